/*
 * Takes one enemy through windup, rush and walk, chosen each step by its timers. The heading is
 * stored as the windup starts and the rush never aims again, so a target can leave the line. A
 * windup begins only between 1.2 and 6 from the target; otherwise the enemy walks, and bites under
 * 0.5.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Shows the line of its rush, then keeps to it whatever the train does.</summary>
internal static class Rammer
{
    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            if (move.WindUp(pose: 0.15f))
                (e.dashTime, e.specialTimer) = (0.55f, 4.8f);
        }
        else if (e.dashTime > 0)
            Rush(move);
        else if (move.Range is > 1.2f and < 6 && move.Ready)
        {
            e.windup = 0.8f;
            e.dashDirection = move.Heading;
            move.Telegraph(0.09f, new(1, 0.35f, 0.12f, 0.6f), SortingOrder.GroundWarning, e.pos + 7 * e.dashDirection);
        }
        else
        {
            move.Walk();
            if (move.Range < 0.5f && move.BiteDue(1.3f))
                move.Strike(5);
        }
    }

    private static void Rush(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        Vector2 from = e.pos;
        move.DashStraight(14);
        // Swept, because a long step could carry it past the point.
        if (DistanceToSegment(move.Target, from, e.pos) >= 0.85f)
            return;
        move.Strike(18);
        // Ending the dash makes a rush strike once; left running, it would deal another 18 on each
        // later step near the target.
        e.dashTime = 0;
        e.bite = 1.4f;
        move.Feedback.HitSparks(move.Target, e.dashDirection, amber, 9);
        move.Feedback.Burst(move.Target, 1.1f, amber);
    }
}
