/*
 * Chooses a body of the train for an enemy and moves the enemy after it. FindLiveTarget tries the
 * special claims in order and falls back on FindCentralTrainTarget, which scores the targetable
 * bodies and takes the lowest. Bodies go by index: the locomotive is LocomotiveTarget and the
 * carriages count from 0. The spread search needs the attackers tally to leave out the enemy that
 * asks, so it recounts for anyone but steppingEnemy.
 */
using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.Enemies.EnemyPursuit;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul;

// Which body of the train an enemy goes for, and how it keeps up with it.
internal sealed partial class GrimhaulPrototype
{
    internal const int LocomotiveTarget = -1;
    internal const int NoTarget = -2;

    private readonly AttackerTally attackers = new();

    /// <summary>While it takes its step, <see cref="attackers"/> counts everyone else.</summary>
    private Enemy? steppingEnemy;

    /// <summary>
    /// A negative index gives the locomotive, even NoTarget, so a caller has to rule NoTarget out
    /// first.
    /// </summary>
    internal SceneObject? CarTransformByIndex(int index) =>
        index < 0 ? carriages.Locomotive
        : index < carriages.Cars.Count ? carriages.Cars[index].body
        : null;

    private SceneObject? TargetableBody(int index) =>
        CarTransformByIndex(index) is { Exists: true } body && CarTargetable(body) ? body : null;

    internal int FindLiveTarget(Enemy enemy)
    {
        int decoy = FindDecoyTarget(enemy);
        if (decoy >= 0)
            return decoy;
        // A committed enemy ignores lures and nearer bodies until its target can no longer be
        // targeted; only a decoy comes first.
        if (IsCommitted(enemy) && TargetableBody(enemy.targetCar) != null)
            return enemy.targetCar;
        int lure = RuleRelics.powerRelics.LureHeartTarget(enemy);
        return lure >= 0 ? lure : FindCentralTrainTarget(enemy, spread: true);
    }

    /// <param name="spread">True prefers near and little-beset bodies; false the one nearest the middle of the view.</param>
    public int FindCentralTrainTarget(Enemy enemy, bool spread)
    {
        if (spread && KeepsTarget(enemy))
            return enemy.targetCar;
        if (spread && enemy != steppingEnemy)
            attackers.Recount(enemies, carriages.Cars.Count, except: enemy);
        int best = NoTarget;
        float lowest = float.MaxValue;
        for (int index = LocomotiveTarget; index < carriages.Cars.Count; index++)
        {
            if (TargetableBody(index) is not { } body)
                continue;
            float score = spread
                ? Vector2.DistanceSquared(enemy.pos, body.Position)
                    + (attackers.Shelters(this, index, body) ? ProtectedTargetPenalty : 0)
                    + AttackerPenalty * attackers[index]
                : Vector2.DistanceSquared(cam.Position, body.Position);
            // The discount keeps an enemy from flickering between near-equal bodies. Without
            // spread, a target 5 from the middle of the view scores 25 - 4 = 21, so a rival at 4.8
            // (23.04) loses and one at 4.5 (20.25) wins.
            if (index == enemy.targetCar)
                score -= spread ? AttackerPenalty : 4;
            if (score < lowest)
                (best, lowest) = (index, score);
        }
        // Once non-zero the side is kept here, even if the target changes; KeepsTarget refuses an
        // enemy that has none.
        if (spread && best != NoTarget && enemy.flankSide == 0)
            enemy.flankSide = (int)Sign(CarTransformByIndex(best)!.WorldToLocal(enemy.pos).X);
        return best;
    }

    // The fences are asked last: they cost the most, and most of the horde keeps its aim every step.
    private bool KeepsTarget(Enemy enemy) =>
        enemy.flankSide != 0
        && TargetableBody(enemy.targetCar) is { } body
        && Vector2.DistanceSquared(enemy.pos, body.Position) <= Square(TargetKeepRange)
        && !attackers.Shelters(this, enemy.targetCar, body);

    /// <summary>
    /// Knockback is compared squared, so the pursuit waits until its length is down to about 0.32.
    /// </summary>
    internal void AssistEnemyPursuit(Enemy enemy, Vector2 target, float dt)
    {
        if (!IsCommitted(enemy) && enemy.knockback.LengthSquared() <= 0.1f)
            enemy.pos = CentralEnemyPursuitStep(
                enemy.pos,
                target,
                run.frameTravel,
                dt,
                ChillMovementScale(enemy),
                enemy.flankSide != 0
            );
    }
}
