using Grimhaul.Train;

namespace Grimhaul.Combat;

/// <summary>How long poison and a shove last, and the half-second ticks in which poison and burning hurt.</summary>
internal static class StatusTicks
{
    public const float StatusTickSeconds = 0.5f;
    public const float ShoveSeconds = 0.35f;

    /// <summary>The last tick falls due just as the status ends; rounding must not lose it.</summary>
    private const float StatusTickSlack = 0.001f;

    /// <param name="amount">The damage of the hit that lights it.</param>
    /// <param name="share">What the burn deals over its whole length, as a share of that hit.</param>
    /// <param name="seconds">How long it burns.</param>
    public static float BurnPerTick(float amount, float share, float seconds) =>
        amount * share / (seconds / StatusTickSeconds);

    /// <summary>Poisons a zombie afresh; the strongest dose so far keeps ticking, credited to the carriage behind it.</summary>
    /// <param name="owner">The carriage credited with the shot that poisons.</param>
    /// <param name="damage">Per second.</param>
    public static void ApplyWeaponPoison(Enemy enemy, CarState? owner, float damage)
    {
        if (enemy.poisonTime <= 0)
            enemy.poisonTick = StatusTickSeconds;
        if (enemy.poisonTime <= 0 || damage >= enemy.poisonDamage)
            (enemy.poisonOwner, enemy.poisonDamage) = (owner, damage);
        enemy.poisonTime = CarriageTable.PoisonSeconds;
    }

    /// <summary>Runs the status down by a step; true when a tick falls due in it.</summary>
    public static bool StatusTickDue(ref float timeLeft, ref float toNextTick, float dt)
    {
        if (timeLeft <= 0)
            return false;
        timeLeft = Max(timeLeft - dt, 0);
        toNextTick -= dt;
        if (toNextTick > StatusTickSlack)
            return false;
        toNextTick += StatusTickSeconds;
        return true;
    }
}
