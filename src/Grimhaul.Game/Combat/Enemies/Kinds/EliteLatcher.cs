/*
 * Takes a zombie from walking through a wind-up and a homing dash to being latched, where Devour
 * takes over. The tests run from the last phase to the first, so a latched one never winds up or
 * walks.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>A huge parasite that leaps from afar and eats into its carriage.</summary>
internal static class EliteLatcher
{
    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        if (move.Latched)
            Devour(move);
        else if (e.windup > 0)
        {
            if (move.WindUp())
                e.dashTime = 0.8f;
        }
        else if (e.dashTime > 0)
        {
            // Only a dash that gets home latches; until then each step just carries it on.
            if (!move.DashHome(11, 0.7f))
                return;
            move.Latch(1.2f, 0.4f, firstBite: 1);
            move.Burst(1.6f, new(0.9f, 0.2f, 0.3f));
        }
        else if (move.Range < 7 && move.Ready)
        {
            // Set as the wind-up starts, not after the dash, so the 5 covers the whole leap.
            e.specialTimer = 5;
            e.windup = 1.1f;
            move.Telegraph(0.2f, new(1, 0.25f, 0.3f, 0.6f));
        }
        else
            move.Walk();
    }

    private static void Devour(in EnemyMove move)
    {
        // BiteDue is asked only while the cling holds.
        if (!move.Cling(move.Battle.CarTargetable(move.Car), rest: 3) || !move.BiteDue(1.6f))
            return;
        move.Strike(18);
        move.Enemy.attack = 0.3f;
        move.Spray(new(0.9f, 0.15f, 0.25f), 10);
    }
}
