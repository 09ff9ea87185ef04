using Grimhaul.Combat.Bosses.Kinds;

namespace Grimhaul.Combat.Bosses;

/// <summary>Where the boss wants to stand.</summary>
internal static class BossPursuit
{
    /// <summary>The view never drags a boss that fights at close quarters further than this from its carriage.</summary>
    private const float MeleeLeash = 4.4f;

    /// <summary>Beside the carriage, but near the middle of the view.</summary>
    public static Vector2 Goal(Vector2 carriage, BossStats stats, Camera cam)
    {
        Vector2 flank = carriage + cam.Right * stats.Flank - cam.Up * 0.6f;
        Vector2 inView = CentralBossPosition(flank, cam, stats.BodySize);
        if (stats.Swing == null)
            return inView;
        return flank + (inView - flank).Limited(Max(0, MeleeLeash - Vector2.Distance(flank, carriage)));
    }

    private static Vector2 CentralBossPosition(Vector2 desired, Camera cam, Vector2 bodySize)
    {
        Vector2 room = cam.HalfExtent - 0.65f * bodySize - new Vector2(1, 2.6f);
        Vector2 limit = Vector2.Max(Vector2.Zero, Vector2.Min(cam.HalfExtent * new Vector2(0.3f, 0.26f), room));
        Vector2 onScreen = (desired - cam.Position).Rotated(-cam.Rotation);
        return cam.Position + Vector2.Clamp(onScreen, -limit, limit).Rotated(cam.Rotation);
    }
}
