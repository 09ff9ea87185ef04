namespace Grimhaul.Route.Stations;

/// <summary>Where the toll gate and the conversion station stand on a route; -1 when there is no room for them.</summary>
internal static class StationSites
{
    private const float TollPickupClearance = 55;

    /// <summary>
    /// The free site nearest 68% of the route that disturbs the fewest pickups, or -1. Moves those pickups away, and
    /// keeps each schedule sorted.
    /// </summary>
    /// <param name="firstCar">Metres to the first carriage pickup, before which no pickup moves.</param>
    public static float PlanTollGateDistance(RouteStops stops, List<float> wagons, List<float> relics, float firstCar)
    {
        float finish = stops.Finish;
        float gate = -1,
            bestScore = float.MaxValue;
        for (float at = 220; at < finish - 180; at += 2)
        {
            if (
                !stops.ClearOfStops(at, supply: 240, recycling: 130, shops: 140, obstacles: 120)
                || stops.DamagedRail.Near(at, 80)
            )
                continue;
            int disturbed = wagons.Concat(relics).Count(pickup => Abs(pickup - at) < TollPickupClearance);
            float score = finish * disturbed + Abs(at - 0.68f * finish);
            if (score < bestScore)
                (gate, bestScore) = (at, score);
        }
        if (gate >= 0)
        {
            MovePickupsAwayFromToll(stops, wagons, relics, gate, firstCar);
            MovePickupsAwayFromToll(stops, relics, wagons, gate, firstCar);
        }
        return gate;
    }

    /// <summary>
    /// The site nearest 42% of the route where the conversion station fits, clear of the toll gate (-1 for none) and of
    /// every pickup, or -1.
    /// </summary>
    public static float PlanConversionStationDistance(
        RouteStops stops,
        float toll,
        List<float> wagons,
        List<float> relics
    ) =>
        RouteSites.Nearest(180, stops.Finish - 120, 0.42f * stops.Finish, at =>
            ConversionStationFits(stops, toll, wagons, relics, at)
        ) ?? -1;

    private static bool ConversionStationFits(
        RouteStops stops,
        float toll,
        List<float> wagons,
        List<float> relics,
        float at
    )
    {
        return stops.ClearOfStops(at, supply: 240, recycling: 120, shops: 130, obstacles: 100)
            && Clear(toll, 130)
            && wagons.Concat(relics).All(pickup => Clear(pickup, 40))
            && !stops.DamagedRail.Near(at, 40);

        bool Clear(float site, float margin) => site < 0 || Abs(at - site) >= margin;
    }

    private static void MovePickupsAwayFromToll(
        RouteStops stops,
        List<float> schedule,
        List<float> otherSchedule,
        float gate,
        float firstCar
    )
    {
        for (int i = 0; i < schedule.Count; i++)
        {
            if (Abs(schedule[i] - gate) >= TollPickupClearance)
                continue;
            List<float> others = [.. schedule, .. otherSchedule];
            others.RemoveAt(i);
            if (RouteSites.Nearest(firstCar, stops.Finish - 55, schedule[i], Fits, step: 1) is { } site)
                schedule[i] = site;
            else
                Log.Error("No safe pickup relocation for toll gate");

            bool Fits(float at) =>
                Abs(at - gate) >= TollPickupClearance
                && stops.ClearOfStops(at, supply: 135, recycling: 55, shops: 40, obstacles: 38)
                && others.TrueForAll(other => Abs(at - other) >= 28);
        }
        schedule.Sort();
    }
}
