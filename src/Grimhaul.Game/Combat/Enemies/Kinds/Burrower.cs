using Grimhaul.Combat.Enemies.Art;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>A burrower that survives a hit dives under the train to its far side, and rises there.</summary>
internal static class Burrower
{
    private const float DiveSeconds = 1.3f;

    /// <summary>Called on every hit: most of them leave at the first test, before any service is asked.</summary>
    public static void StartEnemyBurrow(IBattlefield battle, IBattleFeedback feedback, Enemy enemy)
    {
        if (
            enemy is not { hp: > 0, emergence: <= 0, burrowLeft: <= 0, burrowCooldown: <= 0 }
            || !EnemyStats.Of(enemy.type).Burrows
        )
            return;
        enemy.burrowLeft = DiveSeconds;
        enemy.burrowCooldown = 7;
        enemy.burrowScale = enemy.body.LocalScale;
        enemy.knockback = Vector2.Zero;
        Vector2 centre = battle.TrainCenter;
        Vector2 outward = enemy.pos - centre;
        outward = outward.Length() > 0.1f ? outward.Normalized() : battle.cam.Right;
        enemy.burrowGoal = battle.ConfineOutsideHaven(centre - 4.5f * outward, battle.HavenMargin(enemy.type));
        enemy.renderer.Sprite = disc;
        enemy.renderer.Colour = new(0.42f, 0.29f, 0.17f);
        enemy.body.LocalScale = new(0.85f, 0.18f);
        feedback.HitSparks(enemy.pos, Vector2.UnitY, new(0.6f, 0.43f, 0.24f), 5);
    }

    /// <summary>True when the enemy was underground at the start of the call.</summary>
    /// <remarks>Called for every zombie in each step: the services are asked only of one underground.</remarks>
    public static bool UpdateEnemyBurrow(IBattlefield battle, ZombieSprites sprites, Enemy enemy, float dt)
    {
        if (enemy.burrowLeft <= 0)
            return false;
        enemy.burrowLeft = Max(0, enemy.burrowLeft - dt);
        enemy.burrowGoal -= battle.frameTravel;
        enemy.body.Position = enemy.pos = Approach(enemy.pos, enemy.burrowGoal, 14 * ChillMovementScale(enemy) * dt);
        enemy.body.Rotation = battle.cam.Rotation;
        enemy.body.LocalScale = new(0.85f + 0.12f * Sin(32 * enemy.burrowLeft), 0.18f);
        if (enemy.burrowLeft > 0)
            return true;
        enemy.body.LocalScale = enemy.burrowScale;
        enemy.renderer.Colour = Colour.White;
        enemy.renderer.Sprite = sprites.zombieArt[enemy.type, 0];
        // Or it would stand there whole for one frame before it starts to rise.
        enemy.renderer.Enabled = false;
        enemy.emergence = enemy.emergenceDuration = 0.65f;
        return true;
    }
}
