/*
 * Runs one step of a zombie that is either latched, in a hop or waiting for the next one; it has
 * no walk to fall back on. A hop that gets home latches it, and from then on the first branch
 * bites at intervals.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Moves only by hopping, and clings where it lands on a carriage.</summary>
internal static class Bouncer
{
    private const float HopSeconds = 0.45f;
    private const float BiteInterval = 1.1f;

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        e.hopHeight = 0;
        if (move.Latched)
        {
            if (!move.Cling(move.Battle.CarTargetable(move.Car), rest: 1) || !move.BiteDue(BiteInterval))
                return;
            move.Strike(4);
            e.attack = 0.2f;
        }
        else if (e.dashTime > 0)
        {
            if (move.DashHome(8, 0.55f))
                move.Latch(0.95f, 0.8f, BiteInterval);
            else
                e.hopHeight = 0.8f * Sin(Pi * (1 - e.dashTime / HopSeconds));
        }
        else if (move.Ready)
            (e.dashTime, e.specialTimer) = (HopSeconds, 1.05f);
    }
}
