namespace Grimhaul.Combat.Enemies.Art;

/// <summary>What becomes of a zombie's body once it has been removed from the horde.</summary>
internal static class ZombieBodies
{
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
        RecycleParts(enemy.emergenceGround);
        body.Destroy();
    }
}
