/*
 * Closes in on the carriage, winds up and leaps, then gnaws once latched. windup and dashTime
 * carry the phase between steps, and the latched state is tested before either.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Leaps onto a carriage and gnaws until it is a wreck.</summary>
internal static class Clinger
{
    private const float BiteInterval = 0.85f;

    private static readonly Colour violet = new(0.8f, 0.5f, 1);

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (move.Latched)
            Gnaw(move);
        else if (e.windup <= 0)
            Close(move);
        else if (move.WindUp())
            e.dashTime = 0.65f;
    }

    private static void Close(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        // The leap is this same step at speed 12 while dashTime lasts, so it keeps homing on the
        // target.
        move.StepTowards(move.Target, e.dashTime > 0 ? 12 : e.speed);
        e.dashTime = Max(0, e.dashTime - move.Dt);
        if (move.Range is > 0.8f and < 4 && e.dashTime <= 0 && move.Ready)
        {
            e.specialTimer = 4;
            e.windup = 0.6f;
            move.Burst(0.85f, violet);
        }
        // Starting a wind-up sets specialTimer to 4, above this limit, so that step can't latch as
        // well. Below the limit, touching the carriage is enough, with or without a leap.
        if (move.Within(0.65f) && e.specialTimer <= 3.5f)
            move.Latch(0.95f, 0.8f, BiteInterval);
    }

    private static void Gnaw(in EnemyMove move)
    {
        if (
            !move.Cling(move.Battle.GetCarState(move.Car) is { wrecked: false }, rest: 2) || !move.BiteDue(BiteInterval)
        )
            return;
        move.Combat.DamageCar(move.Car, 4 * move.StageDamage);
        move.Enemy.attack = 0.2f;
        move.Spray(violet, 3);
    }
}
