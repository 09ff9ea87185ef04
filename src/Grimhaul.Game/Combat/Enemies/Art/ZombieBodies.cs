using Grimhaul.Art.Landmarks;
using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies.Art;

/// <summary>A zombie's body: how it is put together, and what becomes of it once it has been removed from the horde.</summary>
internal static class ZombieBodies
{
    /// <summary>Gives a new zombie its body, turned with the view, dressed for the biome, and hidden while it rises.</summary>
    /// <param name="drawnSize">The kind's drawn size on the stage.</param>
    /// <param name="rotation">The camera's rotation.</param>
    public static void BuildEnemyBody(
        Enemy enemy,
        ZombieSprites sprites,
        float drawnSize,
        float rotation,
        LevelId biome
    )
    {
        EnemyKind type = enemy.type;
        var size = drawnSize * new Vector2(1, EnemyStats.Of(type).SeenFromAbove ? 0.85f : 1.25f);
        enemy.body = Shape(
            EnemyStats.Of(type).BodyName,
            enemy.pos,
            size,
            Colour.White,
            SortingOrder.Enemy,
            sprites.zombieArt[type, 0]
        );
        enemy.body.Rotation = rotation;
        enemy.renderer = enemy.body.SpriteRenderer!;
        enemy.renderer.Enabled = enemy.emergence <= 0;
        if (EnemyStats.Of(type).Dressed)
            Costumes.Dress(enemy.body, biome);
        enemy.dressParts = enemy.body.ChildCount;
    }

    /// <summary>
    /// Destroys a dead zombie's body and keeps its dress, shadow and rising earth for the zombies to come, which spares
    /// the collector the horde's turnover. The body itself goes as before, so whatever still holds the dead zombie
    /// reads it as destroyed, and holds none of the kept parts.
    /// </summary>
    public static void Discard(Enemy enemy)
    {
        if (enemy.body is not { Exists: true } body)
            return;
        int dress = enemy.dressParts;
        foreach (SceneObject part in body.Children)
            if (dress-- > 0)
                RecyclePart(part);
        if (enemy.groundShadow?.Owner is { } shadow && shadow.Parent == body)
            RecyclePart(shadow);
        RecycleGroup(enemy.emergenceGround);
        enemy.emergenceGround = null;
        EmergenceArt.ForgetDecor(enemy);
        body.Destroy();
    }

    /// <summary>Discards the dead and closes the gaps in one pass, keeping the spawn order.</summary>
    public static void RemoveDeadEnemies(List<Enemy> enemies)
    {
        int kept = 0;
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            if (enemy.dead)
                Discard(enemy);
            else
                enemies[kept++] = enemy;
        }
        enemies.RemoveRange(kept, enemies.Count - kept);
    }
}
