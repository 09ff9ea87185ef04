using Grimhaul.Combat.Bosses.Kinds;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul;

// Rising out of the ground, and the burrower's way back into it.
internal sealed partial class GrimhaulPrototype
{
    private readonly EmergenceArt emergenceArt = new();

    /// <summary>True while the enemy rises, including the step in which it finishes.</summary>
    public bool UpdateEnemyEmergence(Enemy enemy, float dt)
    {
        if (enemy.emergence <= 0)
            return false;
        bool focusedBoss = enemy == midBoss && run.boss.Fight!.Kind is FocusedBoss;
        SceneObject earth = enemy.emergenceGround ??= BreakGround(enemy, hands: !focusedBoss);
        enemy.emergence = Max(0, enemy.emergence - dt);
        float progress = 1 - enemy.emergence / enemy.emergenceDuration;
        int step = EmergenceArt.StepAt(progress);
        enemy.body.Position = enemy.pos - cam.Up * ((focusedBoss ? 0.5f : 0.625f) * enemy.emergenceScale.Y);
        enemy.body.Rotation = cam.Rotation;
        enemy.renderer.Enabled = progress > EmergenceArt.HandsOnlyShare;
        enemy.renderer.Sprite = EnemyEmergenceSprite(enemy, Min(step, EmergenceArt.Steps - 1));
        earth.LocalScale = EmergenceArt.EarthHeave(progress);
        if (enemy.emergence <= 0)
            FinishEmergence(enemy);
        return true;
    }

    internal Sprite EnemyEmergenceSprite(Enemy enemy, int step) =>
        emergenceArt.EmergenceSprite(StandingSprite(enemy), step);

    private Sprite StandingSprite(Enemy enemy) =>
        enemy == midBoss ? MidBossVisualSprite(enemy, false) : zombieSprites.zombieArt[enemy.type, 0];

    private SceneObject BreakGround(Enemy enemy, bool hands)
    {
        enemy.emergenceScale = enemy.body.LocalScale;
        enemy.emergenceDecor = EmergenceArt.ActiveChildren(enemy.body);
        foreach (SceneObject part in enemy.emergenceDecor)
            part.Active = false;
        return EmergenceArt.BuildBrokenEarth(enemy.body, biomeGround.Of(CurrentBiome), hands);
    }

    private void FinishEmergence(Enemy enemy)
    {
        RecycleParts(enemy.emergenceGround);
        enemy.emergenceGround?.Destroy();
        enemy.emergenceGround = null;
        foreach (SceneObject part in enemy.emergenceDecor ?? [])
            part.Active = true;
        enemy.emergenceDecor = null;
        enemy.body.Position = enemy.pos;
        enemy.renderer.Enabled = true;
        enemy.renderer.Sprite = StandingSprite(enemy);
    }

    /// <summary>A burrower that survives a hit dives under the train to its far side.</summary>
    internal void StartEnemyBurrow(Enemy enemy)
    {
        if (enemy is not { type: EnemyKind.Burrower, hp: > 0, emergence: <= 0, burrowLeft: <= 0, burrowCooldown: <= 0 })
            return;
        enemy.burrowLeft = 1.3f;
        enemy.burrowCooldown = 7;
        enemy.burrowScale = enemy.body.LocalScale;
        enemy.knockback = Vector2.Zero;
        Vector2 outward = enemy.pos - TrainCenter;
        outward = outward.Length() > 0.1f ? outward.Normalized() : cam.Right;
        enemy.burrowGoal = ConfineOutsideHaven(TrainCenter - 4.5f * outward, HavenMargin(enemy.type));
        enemy.renderer.Sprite = disc;
        enemy.renderer.Colour = new(0.42f, 0.29f, 0.17f);
        enemy.body.LocalScale = new(0.85f, 0.18f);
        HitSparks(enemy.pos, Vector2.UnitY, new(0.6f, 0.43f, 0.24f), 5);
    }

    /// <summary>True when the enemy was underground at the start of the call.</summary>
    internal bool UpdateEnemyBurrow(Enemy enemy, float dt)
    {
        if (enemy.burrowLeft <= 0)
            return false;
        enemy.burrowLeft = Max(0, enemy.burrowLeft - dt);
        enemy.burrowGoal -= run.frameTravel;
        enemy.body.Position = enemy.pos = Approach(enemy.pos, enemy.burrowGoal, 14 * ChillMovementScale(enemy) * dt);
        enemy.body.Rotation = cam.Rotation;
        enemy.body.LocalScale = new(0.85f + 0.12f * Sin(32 * enemy.burrowLeft), 0.18f);
        if (enemy.burrowLeft > 0)
            return true;
        enemy.body.LocalScale = enemy.burrowScale;
        enemy.renderer.Colour = Colour.White;
        enemy.renderer.Sprite = zombieSprites.zombieArt[enemy.type, 0];
        // Or it would stand there whole for one frame before it starts to rise.
        enemy.renderer.Enabled = false;
        enemy.emergence = enemy.emergenceDuration = 0.65f;
        return true;
    }
}
