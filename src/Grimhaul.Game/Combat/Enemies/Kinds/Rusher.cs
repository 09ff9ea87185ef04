/*
 * Runs two kinds through one cycle of walk, windup, dash and landing. On landing the parasite
 * latches on, while the rusher strikes for 12 and is thrown back. Being latched is checked before
 * the timers, so a clinging parasite feeds and does nothing else.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>The final stage's dashers: the rusher hits and bounces off, the weeping parasite clings and feeds.</summary>
internal static class Rusher
{
    private const float Cooldown = 3.5f;
    private const float FeedInterval = 1.2f;

    /// <summary>The rusher: strikes its carriage and bounces off.</summary>
    public static void Rushes(in EnemyMove move) => Move(move, parasite: false);

    /// <summary>The weeping parasite: clings to its carriage and feeds.</summary>
    public static void Feeds(in EnemyMove move) => Move(move, parasite: true);

    private static void Move(in EnemyMove move, bool parasite)
    {
        Enemy e = move.Enemy;
        if (move.Latched)
            Feed(move);
        else if (e.windup > 0)
        {
            if (move.WindUp())
                e.dashTime = 0.4f;
        }
        else if (e.dashTime > 0)
        {
            if (move.DashHome(15, 0.6f))
                Land(move, parasite);
        }
        else if (move.Range < 6 && move.Ready)
        {
            // Set here and again on landing, so a dash that never reaches its carriage has still
            // set the timer.
            e.specialTimer = Cooldown;
            e.windup = parasite ? 0.65f : 0.45f;
            move.Burst(0.9f, new(0.9f, 0.3f, 0.45f));
        }
        else
        {
            move.Walk();
            if (!parasite && move.Range < 0.5f && move.BiteDue(1.1f))
                move.Strike(5);
        }
    }

    private static void Land(in EnemyMove move, bool parasite)
    {
        Enemy e = move.Enemy;
        e.specialTimer = Cooldown;
        e.bite = FeedInterval;
        if (parasite)
            move.Latch(1, 0.8f, FeedInterval);
        else
        {
            move.Strike(12);
            // Points from the carriage to the enemy, so the rusher is pushed away from what it
            // hit.
            e.knockback = 5 * (e.pos - move.Car.Position).Normalized();
        }
        move.Feedback.HitSparks(move.Target, move.Heading, new(0.9f, 0.25f, 0.3f), 7);
    }

    private static void Feed(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        // The bite is asked for only when the cling succeeds, so a step that fails to hold on
        // never feeds.
        if (!move.Cling(move.Battle.CarTargetable(move.Car), rest: 2) || !move.BiteDue(FeedInterval))
            return;
        move.Strike(6);
        e.attack = EnemyPose.LungeSeconds;
        // A feeding gives back 3 health up to the kind's full value: 99 of 100 becomes 100, not
        // 102.
        e.hp = Min(move.Battle.EnemyHealth(e.type, e.siegeSite > 0), e.hp + 3);
        move.Spray(new(0.85f, 0.15f, 0.38f), 4);
    }
}
