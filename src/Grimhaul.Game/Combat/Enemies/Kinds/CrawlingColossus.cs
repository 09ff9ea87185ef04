/*
 * Crawls until within 3.2 of its carriage, winds up for 1.4 seconds, then slams.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Drags itself after the train in surges and brings its weight down on one carriage.</summary>
internal static class CrawlingColossus
{
    public static void MoveCrawlingColossus(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            if (!move.WindUp())
                return;
            // Distance is measured as the blow lands, so a carriage 5 or more away by then is
            // missed; the burst and the new timer follow regardless.
            if (move.Battle.CarTargetable(move.Car) && Vector2.Distance(e.pos, move.Car.Position) < 5)
                move.Strike(48);
            move.Burst(3, new(0.65f, 0.14f, 0.2f, 0.65f));
            e.attack = 0.5f;
            e.specialTimer = 4.5f;
        }
        else if (move.Range > 3.2f)
            move.Walk(0.45f + 0.75f * Max(0, Sin(Pi / 2 * e.animation)));
        else if (move.Ready)
        {
            e.windup = 1.4f;
            move.Telegraph(0.25f, new(1, 0.2f, 0.2f, 0.7f));
        }
    }
}
