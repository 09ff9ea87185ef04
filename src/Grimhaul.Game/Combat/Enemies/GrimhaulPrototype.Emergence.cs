/*
 * Steps an enemy's rise out of the ground: a timer counts down, and the share already elapsed
 * drives the body, its sprite and the heaving earth until the enemy stands. StepEnemy ends an
 * enemy's step when this returns true, so a rising one chooses no target and does not bite.
 */
using Grimhaul.Combat.Bosses.Kinds;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul;

// Rising out of the ground.
internal sealed partial class GrimhaulPrototype
{
    private readonly EmergenceArt emergenceArt = new();

    /// <summary>True while the enemy rises, including the step in which it finishes.</summary>
    public bool UpdateEnemyEmergence(Enemy enemy, float dt)
    {
        if (enemy.emergence <= 0)
            return false;
        bool focusedBoss = enemy == midBoss && run.boss.Fight!.Kind is FocusedBoss;
        SceneObject earth = enemy.emergenceGround ??= EmergenceArt.BreakGround(
            enemy,
            biomeGround.Of(Stage.CurrentBiome),
            hands: !focusedBoss
        );
        enemy.emergence = Max(0, enemy.emergence - dt);
        // Runs up to exactly 1, as the timer is held at zero: with 0.5 seconds left of 2 it is
        // 0.75.
        float progress = 1 - enemy.emergence / enemy.emergenceDuration;
        int step = EmergenceArt.StepAt(progress);
        enemy.body.Position = enemy.pos - cam.Up * ((focusedBoss ? 0.5f : 0.625f) * enemy.emergenceScale.Y);
        enemy.body.Rotation = cam.Rotation;
        enemy.renderer.Enabled = progress > EmergenceArt.HandsOnlyShare;
        // The cap keeps the sprite index in range should the step reach the count.
        enemy.renderer.Sprite = emergenceArt.EmergenceSprite(StandingSprite(enemy), Min(step, EmergenceArt.Steps - 1));
        earth.LocalScale = EmergenceArt.EarthHeave(progress);
        if (enemy.emergence <= 0)
            EmergenceArt.FinishEmergence(enemy, StandingSprite(enemy));
        return true;
    }

    private Sprite StandingSprite(Enemy enemy) =>
        enemy == midBoss ? run.boss.Fight!.MidBossVisualSprite(white: false) : zombieSprites.zombieArt[enemy.type, 0];
}
