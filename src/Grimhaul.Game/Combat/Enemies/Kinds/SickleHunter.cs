/*
 * Heads for a point 4.5 out from its carriage and 2.5 to one side, worked out afresh from where it
 * stands, which carries it round. Within 6 and ready, it winds up, dashes home and cuts once on
 * arrival.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Circles its carriage and darts in for one cut at a time.</summary>
internal static class SickleHunter
{
    private const float Cooldown = 3;

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        Vector2 away = e.pos - move.Car.Position;
        // Almost on top of the carriage the offset is too short to give a direction, so a fixed
        // one stands in.
        away = away.Length() > 0.1f ? away.Normalized() : Vector2.UnitX;
        if (e.dashTime > 0)
        {
            if (!move.DashHome(14, 0.65f))
                return;
            move.Combat.DamageCar(move.Car, 11 * move.StageDamage);
            e.specialTimer = Cooldown;
            e.attack = 0.3f;
            move.Feedback.HitSparks(move.Target, -away, amber, 7);
        }
        else if (e.windup > 0)
        {
            if (move.WindUp())
                e.dashTime = 0.7f;
        }
        else if (move.Range < 6 && move.Ready)
        {
            e.specialTimer = Cooldown;
            e.windup = 0.65f;
            move.Burst(1.2f, amber);
        }
        else
            move.StepTowards(move.Car.Position + away * 4.5f + away.Perpendicular() * (move.Side * 2.5f), e.speed);
    }
}
