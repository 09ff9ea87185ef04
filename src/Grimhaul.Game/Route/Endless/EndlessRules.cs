using Grimhaul.Route.Obstacles;

namespace Grimhaul.Route.Endless;

/// <summary>The formulas by which endless mode grows harder.</summary>
internal static class EndlessRules
{
    /// <summary>The horde's attack grows with the kilometres, and between two buildings towards the next.</summary>
    /// <param name="progress">How far the train has come from the last building towards the next, 0 to 1.</param>
    public static float AttackScale(float kilometres, float progress) =>
        (1.6f + 0.12f * Max(0, kilometres)) * (1 + 0.5f * Clamp01(progress));

    /// <summary>Stations of track and trackside kept behind the locomotive of a train so many carriages long.</summary>
    public static float EndlessTailLength(int carriages) => Max(160, 80 + 3 * carriages);

    /// <summary>The part of every hit that passes all of a carriage's shields.</summary>
    public static float HullBypass(float damage) => 0.25f * Max(0, damage);

    /// <summary>How far a point of the sector has come from the last building or rubble towards the next, 0 to 1.</summary>
    /// <param name="buildings">Where the sector's buildings stand; one that is not built is at 0 or past the finish.</param>
    public static float EndlessBuildingProgress(
        float at,
        float finish,
        ReadOnlySpan<float> buildings,
        ListView<RailObstacle> obstacles
    )
    {
        float previous = 0,
            next = finish;
        foreach (float site in buildings)
            Narrow(site);
        foreach (var obstacle in obstacles)
            Narrow(obstacle.distance);
        return Clamp01((at - previous) / Max(1, next - previous));

        void Narrow(float site)
        {
            if (site > at)
                next = Min(next, site);
            else if (site < finish)
                previous = Max(previous, site);
        }
    }
}
