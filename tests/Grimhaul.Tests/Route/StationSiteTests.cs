using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul.Tests.Route;

/// <summary>
/// Where the toll gate stands: clear of the other stops, disturbing as few pickups as it can, and moving those; and where
/// the conversion station stands, clear of all of them.
/// </summary>
public sealed class StationSiteTests
{
    /// <summary>A route of a kilometre with the supply station at 300 m and the shops at 100 m and 600 m.</summary>
    private static RouteStops Kilometre(float finish = 1000) =>
        new(finish, 300, 100, 600, new(), [], new DamagedRail());

    [Fact]
    public void TheGateTakesTheLeastDisturbingSiteAndMovesThePickupsItDisturbs()
    {
        // Every free site lies within reach of a pickup; 740 m, the nearest to 68%, disturbs only the wagon at 760 m.
        List<float> wagons = [760, 800],
            relics = [200];
        float gate = StationSites.PlanTollGateDistance(Kilometre(), wagons, relics, firstCar: 50);

        Assert.Equal(740, gate);
        Assert.Equal(2, wagons.Count);
        Assert.Contains(800, wagons);
        Assert.Equal(wagons.Order(), wagons);
        Assert.All(wagons.Concat(relics), pickup => Assert.True(Abs(pickup - gate) >= 55, $"{pickup} m"));
        Assert.Equal([200], relics);
    }

    [Fact]
    public void ARouteTooShortForAGateHasNoneAndKeepsItsPickups()
    {
        List<float> wagons = [150, 300];
        Assert.Equal(-1, StationSites.PlanTollGateDistance(Kilometre(finish: 400), wagons, [], firstCar: 50));
        Assert.Equal([150, 300], wagons);
    }

    // Clear of the supply station and the shops, the kilometre leaves the conversion station 730 m to 878 m.
    [Theory]
    [InlineData(-1, 0, 730)]
    [InlineData(740, 0, 870)]
    [InlineData(740, 880, -1)]
    public void TheConversionStationStandsClearOfTheGateAndThePickups(float toll, float wagon, float site)
    {
        List<float> wagons = wagon > 0 ? [wagon] : [];
        Assert.Equal(site, StationSites.PlanConversionStationDistance(Kilometre(), toll, wagons, relics: []));
    }
}
