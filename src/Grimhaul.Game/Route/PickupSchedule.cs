using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;

namespace Grimhaul.Route;

/// <summary>
/// Where a route's carriage and relic pickups wait: at the stage's pacing, pushed past the buildings and the rubble,
/// topped up on the later stages and thinned on an endless one. Distances are metres.
/// </summary>
internal static class PickupSchedule
{
    /// <summary>The metres of a schedule's next pickup beyond a point; beyond the finish when none is left.</summary>
    public static float NextScheduledPickup(List<float> schedule, float after, float finish)
    {
        foreach (float metres in schedule)
            if (metres > after + 0.01f)
                return metres;
        return finish + 1;
    }

    /// <summary>Both pickups wait at the first entry of their schedule.</summary>
    public static void AimAtFirstPickups(RunState run, float finish)
    {
        run.nextWagonDistance = NextScheduledPickup(run.wagonSchedule, after: -1, finish);
        run.nextRelicDistance = NextScheduledPickup(run.relicSchedule, after: -1, finish);
    }

    /// <summary>Reserves the route's rubble, then fills the pickups' schedules around it.</summary>
    public static void BuildEncounterSchedule(RunState run, Stage stage, RouteStops stops)
    {
        run.obstacles.Reserve(
            stage.Level < LevelId.GlowingMarsh
                ? []
                : RailObstaclePlanner.PlanRailObstaclePositions(
                    run.obstacles,
                    stops,
                    stage.Level,
                    stage.Endless,
                    RailObstaclePlanner.RailObstacleCount(stage.Level, stage.Endless, stage.Convoy),
                    pickups: null
                )
        );
        Plan(
            stage.Level,
            stage.Endless,
            stage.CurrentPacing,
            stops,
            run.obstacles.Reserved,
            run.wagonSchedule,
            run.relicSchedule
        );
    }

    /// <summary>Fills the two schedules afresh, each in ascending order.</summary>
    /// <param name="obstacles">The rubble reserved on the route, which the pickups keep clear of.</param>
    public static void Plan(
        LevelId level,
        bool endless,
        LevelPacing pacing,
        RouteStops stops,
        float[] obstacles,
        List<float> wagons,
        List<float> relics
    )
    {
        wagons.Clear();
        relics.Clear();
        (float Metres, List<float> Schedule)[] wanted =
        [
            (pacing.firstCar, wagons),
            .. pacing.cars.Select(fraction => (fraction * stops.Finish, wagons)),
            .. pacing.relics.Select(fraction => (fraction * stops.Finish, relics)),
        ];
        float last = -100;
        foreach (var (metres, schedule) in wanted.OrderBy(pickup => pickup.Metres))
        {
            float at = PushPastBuildings(Max(metres, last + CarriageDensity.PickupSpacing), stops, obstacles);
            if (at >= stops.Finish - CarriageDensity.FinishClearance)
                continue;
            schedule.Add(at);
            last = at;
        }
        TopUpCarriagePickups(level, stops, obstacles, wagons, relics);
        ReduceEndlessPickupFrequency(level, endless, wagons, relics);
    }

    private static float PushPastBuildings(float metres, RouteStops stops, float[] obstacles)
    {
        // Leaving one building's zone can land in another's.
        const int Passes = 8;
        for (int pass = 0; pass < Passes; pass++)
        {
            Avoid(stops.Supply, CarriageDensity.SupplyClearance);
            if (stops.Recycling.Distance >= 0)
                Avoid(stops.Recycling.Distance, CarriageDensity.RecyclingClearance);
            Avoid(stops.FirstShop, CarriageDensity.ShopClearance);
            Avoid(stops.SecondShop, CarriageDensity.ShopClearance);
            foreach (float obstacle in obstacles)
                Avoid(obstacle, CarriageDensity.ObstacleClearance);
        }
        return metres;

        void Avoid(float site, float clearance) => metres = Abs(metres - site) < clearance ? site + clearance : metres;
    }

    /// <summary>Adds the later stages' extra carriage pickups to a freshly built schedule.</summary>
    private static void TopUpCarriagePickups(
        LevelId level,
        RouteStops stops,
        float[] obstacles,
        List<float> wagons,
        List<float> relics
    )
    {
        var density = new CarriageDensity(
            level,
            stops.Finish,
            stops.Supply,
            [stops.FirstShop, stops.SecondShop],
            stops.Recycling.Distance,
            obstacles,
            wagons,
            relics
        );
        density.EnsureLaterCarriageDensity();
        density.AddEarlyCarriages();
    }

    private static void ReduceEndlessPickupFrequency(
        LevelId level,
        bool endless,
        List<float> wagons,
        List<float> relics
    )
    {
        if (!endless)
            return;
        int period = level == LevelId.VerdantFrontier ? 4 : 2;
        RouteSites.DropEveryNth(wagons, period);
        RouteSites.DropEveryNth(relics, period);
        if (level > LevelId.FrozenSnowfield)
            return;
        RouteSites.LimitEndlessOpeningChoices(wagons, 3);
        RouteSites.LimitEndlessOpeningChoices(relics, 2);
    }
}
