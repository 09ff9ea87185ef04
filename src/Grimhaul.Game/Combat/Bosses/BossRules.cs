using Grimhaul.Combat.Bosses.Kinds;
using Grimhaul.Route;
using Grimhaul.Route.Obstacles;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Combat.Bosses;

/// <summary>Which sectors have a boss, where it appears and what it drops.</summary>
internal static class BossRules
{
    public static readonly string[] MidBossNames =
    [
        DuneBreaker.Numbers.Name,
        PlagueMother.Numbers.Name,
        GroveCaller.Numbers.Name,
        FrostBreaker.Numbers.Name,
        CinderBombard.Numbers.Name,
    ];

    /// <summary>The kind of a stage's boss, or -1 when it has none.</summary>
    public static int MidBossIndex(LevelId level) =>
        (int)level % 2 == 1 && (int)level / 2 < BossKind.Count ? (int)level / 2 : -1;

    /// <summary>The whole percentage of the route, 35 to 65, with the most clearance; the earliest among equals.</summary>
    public static float PlanDistance(float routeLength, Func<float, float> clearanceAt)
    {
        var (best, bestClearance) = (0.4f * routeLength, -1f);
        for (int percent = 35; percent <= 65; percent++)
        {
            float candidate = routeLength * percent / 100;
            float clearance = clearanceAt(candidate);
            if (clearance > bestClearance)
                (best, bestClearance) = (candidate, clearance);
        }
        return best;
    }

    /// <summary>
    /// <see cref="PlanDistance(float, Func{float, float})"/> clear of the route's stops, at the distances in metres that
    /// it already has; a stop at a negative distance is not on this route.
    /// </summary>
    public static float PlanDistance(
        float routeLength,
        float supply,
        float[] stops,
        IEnumerable<RailObstacle> obstacles
    ) => PlanDistance(routeLength, metres => ClearanceFromStops(metres, supply, stops, obstacles));

    /// <summary>The room around a place: the supply station counts a hundred metres closer than it is.</summary>
    private static float ClearanceFromStops(
        float metres,
        float supply,
        float[] stops,
        IEnumerable<RailObstacle> obstacles
    )
    {
        float clearance = Abs(metres - supply) - 100;
        foreach (float stop in stops)
            if (stop >= 0)
                clearance = Min(clearance, Abs(metres - stop));
        foreach (var obstacle in obstacles)
            clearance = Min(clearance, Abs(metres - obstacle.distance));
        return clearance;
    }

    public static (ResourceKind Resource, int Amount)[] Loot(int kind) =>
        [
            (ResourceKind.Coin, 160 + 80 * kind),
            (ResourceKind.Wood, 40 + 15 * kind),
            (StageResource(kind, 0), 24 + 12 * kind),
            (StageResource(kind, 1), 24 + 12 * kind),
        ];

    /// <summary>The drop paid in about a dozen flights of each resource, so that it scatters from the body.</summary>
    public static IEnumerable<(ResourceKind Resource, int Amount)> LootFlights(int kind)
    {
        foreach (var (resource, amount) in Loot(kind))
        {
            int chunk = CeilToInt(amount / 12f);
            for (int left = amount; left > 0; left -= chunk)
                yield return (resource, Min(chunk, left));
        }
    }
}
