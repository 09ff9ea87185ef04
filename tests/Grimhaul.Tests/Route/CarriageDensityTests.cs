/*
 * Checks how extra carriage pickups are added to a route's list of positions in metres. Each test
 * hands CarriageDensity a list, which it fills in place, and then reads that same list. The later
 * pass must keep clear of stations, obstacles, relics and the finish, while the early pass splits
 * gaps.
 */
using Grimhaul.Route;

namespace Grimhaul.Tests.Route;

public sealed class CarriageDensityTests
{
    [Fact]
    public void ExtraPickupsReachTheMinimumAndKeepClear()
    {
        List<float> carriages = [45];
        new CarriageDensity(
            LevelId.FrozenOutpost,
            2600,
            supply: 1170,
            shops: [2002, 702],
            recyclingYard: 1600,
            obstacles: [400],
            carriages,
            relics: [2300]
        ).EnsureLaterCarriageDensity();

        Assert.Equal(24, carriages.Count);
        // Neighbours are compared in list order, so this also proves that the list ends up sorted.
        Assert.All(carriages.Zip(carriages.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 28));
        foreach (
            var (place, clearance) in new[]
            {
                (1170, 135),
                (2002, 40),
                (702, 40),
                (1600, 55),
                (400, 38),
                (2300, 28),
                (2600, 55),
            }
        )
            Assert.DoesNotContain(carriages, metres => Abs(metres - place) < clearance);
    }

    [Fact]
    public void EarlyPickupsSplitTheWidestGapsAndAFullRouteWarns()
    {
        using var driver = new Driver();
        List<float> carriages = [65, 465, 865];
        new CarriageDensity(LevelId.WindsweptCanyon, 2400, 1584, [], -1, [], carriages, []).AddEarlyCarriages();
        // Each gap of 400 m is halved: 65 to 465 gives 265, and 465 to 865 gives 665.
        Assert.Equal([65, 265, 465, 665, 865], carriages);

        // The five pickups from before are passed on to a 400 m route, where no more fit: the
        // count stays and a warning is logged.
        new CarriageDensity(LevelId.WindsweptCanyon, 400, 100, [], -1, [], carriages, []).AddEarlyCarriages();
        Assert.Equal(5, carriages.Count);
        Assert.Contains(driver.Logged, line => line.Message == "No safe slot for early carriage.");
    }
}
