/*
 * Steps a zombie through walking, winding up and dashing, with windup and dashTime telling which
 * phase it is in. It walks when 2 or nearer, when 7 or farther, or when not ready.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Winds up a few paces off, then dashes in a straight line.</summary>
internal static class Charger
{
    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            // The heading is taken once, as the wind-up ends, so the dash doesn't follow a target
            // that moves aside.
            if (move.WindUp())
                (e.dashTime, e.dashDirection) = (0.48f, move.Heading);
        }
        else if (e.dashTime > 0)
            Dash(move);
        else if (move.Range is > 2 and < 7 && move.Ready)
        {
            e.specialTimer = 4;
            e.windup = 0.6f;
            move.Feedback.HitSparks(e.pos, move.Heading, new(1, 0.3f, 0.15f), 8);
            move.Burst(1.3f, new(1, 0.35f, 0.12f, 0.7f));
        }
        else
            move.Walk(move.Frenzy);
    }

    private static void Dash(in EnemyMove move)
    {
        move.DashStraight(13);
        if (!move.Within(0.85f))
            return;
        move.Strike(14);
        // Ends the dash on contact, or the next step could strike again.
        move.Enemy.dashTime = 0;
        move.Enemy.bite = 1;
        move.Feedback.HitSparks(move.Target, move.Enemy.dashDirection, amber, 8);
    }
}
