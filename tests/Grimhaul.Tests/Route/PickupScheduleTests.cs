using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul.Tests.Route;

/// <summary>Where the pickups wait: at the pacing, pushed past the stops and the rubble, and thinned when endless.</summary>
public sealed class PickupScheduleTests
{
    /// <summary>A kilometre with the supply station at 300 m and the shops at 100 m and 600 m.</summary>
    private static readonly RouteStops Kilometre = new(1000, 300, 100, 600, new(), [], new DamagedRail());

    // The second carriage falls on the supply station, the third on the rubble at 700 m.
    private static readonly LevelPacing Pacing = new(
        "",
        0.3f,
        0.1f,
        0.6f,
        50,
        0,
        0,
        [0.3f, 0.7f, 0.8f, 0.99f],
        [0.55f]
    );

    [Fact]
    public void PickupsArePushedPastTheStopsAndTheRubbleAndNoneWaitsAtTheFinish()
    {
        List<float> wagons = [999],
            relics = [999];
        PickupSchedule.Plan(LevelId.VerdantFrontier, false, Pacing, Kilometre, [700], wagons, relics);

        Assert.Equal([550], relics);
        Assert.Equal(wagons.Order(), wagons);
        Assert.Contains(50, wagons);
        Assert.Contains(435, wagons);
        Assert.Contains(738, wagons);
        Assert.DoesNotContain(wagons, at => at >= 1000 - 55);
        Assert.All(wagons, at =>
            Assert.True(
                Abs(at - 300) >= 135 && Abs(at - 100) >= 40 && Abs(at - 600) >= 40 && Abs(at - 700) >= 38,
                $"{at} m"
            )
        );
    }

    [Fact]
    public void AnEndlessSectorOffersFewerPickups()
    {
        List<float> wagons = [],
            relics = [],
            endlessWagons = [],
            endlessRelics = [];
        PickupSchedule.Plan(LevelId.VerdantFrontier, false, Pacing, Kilometre, [], wagons, relics);
        PickupSchedule.Plan(LevelId.VerdantFrontier, true, Pacing, Kilometre, [], endlessWagons, endlessRelics);

        Assert.InRange(endlessWagons.Count, 1, Min(3, wagons.Count - 1));
        Assert.InRange(endlessRelics.Count, 0, 2);
        Assert.Subset(wagons.ToHashSet(), endlessWagons.ToHashSet());
    }
}
