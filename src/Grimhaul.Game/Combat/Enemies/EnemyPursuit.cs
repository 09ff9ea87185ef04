namespace Grimhaul.Combat.Enemies;

/// <summary>How a zombie keeps up with the train it chases.</summary>
internal static class EnemyPursuit
{
    /// <summary>The gap up to which a zombie walks on its own; beyond it the pursuit pulls it in.</summary>
    private const float PursuitSlack = 6;

    /// <summary>The gap up to which a flanker keeps the body it has aimed at.</summary>
    public const float TargetKeepRange = 15;

    /// <summary>A body sheltered by a fence is chosen only when no other is left.</summary>
    public const float ProtectedTargetPenalty = 100000;

    /// <summary>One more attacker on a carriage weighs like this much squared distance.</summary>
    public const float AttackerPenalty = 6;

    /// <summary>A wind-up, a dash, a latch or a vine holds it to the body it has chosen.</summary>
    public static bool IsCommitted(Enemy enemy) =>
        enemy.windup > 0
        || enemy.dashTime > 0
        || enemy.latchedCar is { Exists: true }
        || enemy.vineCar is { Exists: true };

    /// <summary>A straggler is pulled up to the train; a flanker beside it keeps most of the train's motion.</summary>
    public static Vector2 CentralEnemyPursuitStep(
        Vector2 position,
        Vector2 target,
        Vector2 travel,
        float dt,
        float chaseScale,
        bool flankMatch
    )
    {
        float gap = Vector2.Distance(position, target);
        if (gap > PursuitSlack)
            return Approach(position, target, Min(gap - PursuitSlack, 1.5f * chaseScale * dt + travel.Length()));
        return flankMatch && chaseScale > 0 && travel.LengthSquared() > 1e-6f
            ? position + 0.82f * chaseScale * travel
            : position;
    }
}
