/*
 * Walks at its carriage and, once within 0.45, strikes it and marks itself dead, so it hits only
 * once.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Crashes into its carriage and is spent.</summary>
internal static class DiveBird
{
    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        move.Walk(move.Frenzy);
        if (!move.Within(0.45f))
            return;
        move.Strike(8);
        move.Feedback.HitSparks(e.pos, move.Heading, amber, 6);
        e.dead = true;
    }
}
