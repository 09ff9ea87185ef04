using System.Runtime.CompilerServices;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Sends the zombies around it into a frenzy.</summary>
internal static class Howler
{
    private const float Reach = 10;

    // Called a few times a second, each time over the whole horde: left to the runtime, it would run unoptimised and have
    // its loop compiled again inside a frame, twice, before it was met often enough to be optimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Howl(IBattleFeedback feedback, IBattlefield battle, Enemy howler)
    {
        howler.specialTimer = 6;
        howler.attack = EnemyPose.LungeSeconds;
        foreach (Enemy other in battle.enemies)
            if (
                other != howler
                && other is { dead: false, emergence: <= 0 }
                && Vector2.DistanceSquared(other.pos, howler.pos) < Square(Reach)
            )
                other.frenzy = 2.5f;
        feedback.Burst(howler.pos, 2.8f, new(0.95f, 0.77f, 0.27f, 0.4f));
    }
}
