using Grimhaul.Route.Stations;
using static Grimhaul.Route.Obstacles.ObstacleRules;

namespace Grimhaul.Route.Obstacles;

/// <summary>
/// Where a route's rubble lies: spread along it, clear of its stations and yard and, once they are settled, of its
/// pickups. The canyon and the finale roll extra sites, some of which become broken rail instead. Distances are metres.
/// </summary>
internal static class RailObstaclePlanner
{
    private const float FirstSite = 200;
    private const float FinishClearance = 220;
    private const float SiteStep = 2;
    private const float SupplyClearance = 240;
    private const float RecyclingClearance = 120;
    private const float ShopClearance = 140;
    private const float PickupClearance = 38;

    /// <summary>The rubble heaps on a route; the convoy's road has none.</summary>
    public static int RailObstacleCount(LevelId level, bool endless, bool phase2) =>
        phase2 ? 0
        : !endless ? Count(level)
        : level < LevelId.FrozenSnowfield ? 0
        : 2;

    /// <summary>
    /// The sites for <paramref name="count"/> heaps, and which of the extra ones the obstacle state keeps as broken
    /// rail; empty when none fit.
    /// </summary>
    /// <param name="pickups">The carriage and relic pickups to keep clear of; null while they are still unplanned.</param>
    public static float[] PlanRailObstaclePositions(
        ObstacleState obstacles,
        RouteStops stops,
        LevelId level,
        bool endless,
        int count,
        IEnumerable<float>? pickups
    )
    {
        if (count < 1)
            return [];
        obstacles.ConvertToDamagedRail(seventh: -1);
        bool canyon = level == LevelId.WindsweptCanyon;
        bool finale = level == LevelId.FinalFurnace && !endless;
        List<float> candidates = [];
        for (float at = FirstSite; at <= stops.Finish - FinishClearance; at += SiteStep)
            if (ObstaclePositionClear(at, stops, pickups))
                candidates.Add(at);
        float[] picks = SpreadEvenly(
            candidates,
            canyon || finale ? count + 2 : count,
            level == LevelId.GlowingMarsh ? 200 : 240,
            stops.Finish
        );
        if (picks.Length == 0)
            Log.Error($"No complete safe obstacle layout for level {(int)level}");
        else if (finale)
        {
            obstacles.ConvertToDamagedRail(-1, picks[1], picks[4]);
            return [picks[0], picks[2], picks[3], picks[5]];
        }
        else if (canyon)
        {
            obstacles.ConvertToDamagedRail(picks[2]);
            return [picks[1], picks[3]];
        }
        return picks;
    }

    // The rubble being placed is the only rubble on the route, so it keeps clear of no other.
    private static bool ObstaclePositionClear(float at, RouteStops stops, IEnumerable<float>? pickups) =>
        stops.ClearOfStops(at, SupplyClearance, RecyclingClearance, ShopClearance, obstacles: 0)
        && (pickups is null || pickups.All(pickup => Abs(at - pickup) >= PickupClearance));
}
