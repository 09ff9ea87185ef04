/*
 * Calls the rubble planner directly, without starting a game, and checks both the heap positions
 * it returns and the broken rail it records in the ObstacleState handed to it. The two planning
 * tests work on the same three-kilometre route, built anew by Stops() for each call. They pass the
 * number of heaps in by hand, while the last test checks the separate rule that derives that
 * number from stage, mode and phase.
 */
using Grimhaul.Route;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul.Tests.Route;

/// <summary>Where the rubble lies: spread out, clear of the stops and pickups, and partly broken rail on two stages.</summary>
public sealed class RailObstaclePlannerTests
{
    /// <summary>Three kilometres with the supply station at 1,500 m and the shops at 800 m and 2,300 m.</summary>
    private static RouteStops Stops() => new(3000, 1500, 800, 2300, new(), [], new DamagedRail());

    /// <summary>
    /// The broken rail comes on top of the requested count and does not use it up: the last stage
    /// is asked for 4 heaps, returns 4 and records 2 breaks besides. The same stage run endless
    /// returns its 4 heaps and no breaks.
    /// </summary>
    [Theory]
    [InlineData((int)LevelId.WindsweptCanyon, false, 2, 2, 1)]
    [InlineData((int)LevelId.FinalFurnace, false, 4, 4, 2)]
    [InlineData((int)LevelId.FinalFurnace, true, 4, 4, 0)]
    [InlineData((int)LevelId.GlowingMarsh, false, 3, 3, 0)]
    public void TheRubbleKeepsClearOfTheStopsAndTheExtraSitesBecomeBrokenRail(
        int stage,
        bool endless,
        int count,
        int heaps,
        int brokenRail
    )
    {
        var obstacles = new ObstacleState();
        float[] sites = RailObstaclePlanner.PlanRailObstaclePositions(
            obstacles,
            Stops(),
            (LevelId)stage,
            endless,
            count,
            pickups: null
        );

        Assert.Equal(heaps, sites.Length);
        Assert.Equal(sites.Order(), sites);
        // Breaks are recorded in two places, a collection and a single position that is negative
        // when unset, so both are merged before counting.
        float[] converted = [.. obstacles.FinalConvertedRail];
        if (obstacles.SeventhConvertedRail >= 0)
            converted = [.. converted, obstacles.SeventhConvertedRail];
        Assert.Equal(brokenRail, converted.Length);
        Assert.All(sites.Concat(converted), at =>
        {
            Assert.InRange(at, 200, 2780);
            Assert.True(Abs(at - 1500) >= 240 && Abs(at - 800) >= 140 && Abs(at - 2300) >= 140, $"{at} m");
        });
        // Broken rail lies between heaps, never beyond the last.
        Assert.All(converted, at => Assert.InRange(at, sites[0], sites[^1]));
    }

    [Fact]
    public void OnceThePickupsArePlannedTheRubbleKeepsClearOfThemAndAStaleBreakIsForgotten()
    {
        var obstacles = new ObstacleState();
        // Leaves an earlier break in the state, so that the -1 expected below shows that planning
        // cleared it.
        obstacles.ConvertToDamagedRail(1234);
        // Pickups stand at each 100 m from 100 to 2,700. With 38 m kept on both sides, a gap such
        // as 1,000 to 1,100 leaves only 1,038 to 1,062 for a heap.
        float[] pickups = [.. Enumerable.Range(1, 27).Select(i => i * 100f)];
        float[] sites = RailObstaclePlanner.PlanRailObstaclePositions(
            obstacles,
            Stops(),
            LevelId.FrozenSnowfield,
            endless: false,
            count: 2,
            pickups
        );

        Assert.Equal(2, sites.Length);
        Assert.All(sites, at => Assert.All(pickups, pickup => Assert.True(Abs(at - pickup) >= 38, $"{at} m")));
        Assert.Equal(-1, obstacles.SeventhConvertedRail);
        Assert.Empty(
            RailObstaclePlanner.PlanRailObstaclePositions(obstacles, Stops(), LevelId.FrozenSnowfield, false, 0, null)
        );
    }

    [Theory]
    [InlineData((int)LevelId.FinalFurnace, false, false, 4)]
    [InlineData((int)LevelId.FinalFurnace, true, false, 2)]
    [InlineData((int)LevelId.VerdantFrontier, true, false, 0)]
    [InlineData((int)LevelId.FinalFurnace, false, true, 0)]
    public void TheConvoyHasNoRubbleAndAnEndlessRouteAtMostTwoHeaps(int stage, bool endless, bool phase2, int heaps) =>
        Assert.Equal(heaps, RailObstaclePlanner.RailObstacleCount((LevelId)stage, endless, phase2));
}
