/*
 * Plans broken stretches of track for a stage and measures the jolt they give a carriage. Planned
 * runs the real planner with a fixed seed and stops, while Stretch lays one known stretch by hand
 * so that jolts can be compared exactly. A stretch is a vector whose X is its start and Y its end,
 * in metres.
 */
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul.Tests.Route;

/// <summary>Where a stage's broken track lies, and how a carriage shakes on it.</summary>
public sealed class DamagedRailTests
{
    private const float Finish = 3000;

    /// <summary>The supply station at 1.5 km and the shops at 800 m and 2.3 km, as the stretches are asked to spare.</summary>
    private static readonly float[] Stops = [1500, 800, 2300];

    private static readonly List<RouteFork> NoForks = [];

    private static DamagedRail Planned(LevelId stage, ObstacleState? obstacles = null)
    {
        // The stops and the planner share this one rail, so the stops see the stretches as they
        // are added.
        var rail = new DamagedRail();
        var stops = new RouteStops(Finish, Stops[0], Stops[1], Stops[2], new(), [], rail);
        rail.PlanDamagedRail(stage, runSeed: 7, Finish, stops, obstacles ?? new());
        return rail;
    }

    /// <summary>
    /// Lays a stretch reaching 30 m to either side of its centre: 100 gives 70 to 130.
    /// </summary>
    private static DamagedRail Stretch(float centre)
    {
        var rail = new DamagedRail();
        rail.Add(centre, 30);
        return rail;
    }

    [Theory]
    [InlineData((int)LevelId.OldForestTrail)]
    [InlineData((int)LevelId.WindsweptCanyon)]
    [InlineData((int)LevelId.FinalFurnace)]
    public void AStagesStretchesLieApartOnTheRouteAndSpareItsStops(int stage)
    {
        Vector2[] stretches = [.. Planned((LevelId)stage).Sections];

        Assert.NotEmpty(stretches);
        // The bound is on where a stretch starts, not on where it ends.
        Assert.All(stretches, stretch => Assert.InRange(stretch.X, 100, Finish - 100));
        // The start counts as part of the stretch and the end does not, so a stretch may end
        // exactly at a stop.
        Assert.All(stretches, stretch =>
            Assert.All(Stops, stop => Assert.False(stretch.X <= stop && stop < stretch.Y))
        );
        Assert.All(stretches.Zip(stretches.Skip(1)), pair => Assert.True(pair.First.Y < pair.Second.X));
    }

    [Fact]
    public void TheCanyonAlsoBreaksTheTrackWhereItsRubbleWasPlannedAndEarlyStagesHaveNone()
    {
        var obstacles = new ObstacleState();
        obstacles.ConvertToDamagedRail(1234);

        // The rubble at 1234 m becomes 1204 to 1264. The early stage gets the same obstacles and
        // still plans nothing.
        Assert.Contains(new Vector2(1204, 1264), Planned(LevelId.WindsweptCanyon, obstacles).Sections);
        Assert.Empty(Planned(LevelId.VerdantFrontier, obstacles).Sections);
    }

    /// <summary>
    /// The rows are a carriage 70 m past the stretch's end, one standing still on it, and one on it
    /// in a stage without broken track. At a standstill the track still counts as broken though the
    /// jolt is zero.
    /// </summary>
    [Theory]
    [InlineData((int)LevelId.OldForestTrail, 200, 5, false)]
    [InlineData((int)LevelId.OldForestTrail, 100, 0, true)]
    // A stage without broken track ignores what an earlier stage left planned.
    [InlineData((int)LevelId.VerdantFrontier, 100, 5, false)]
    public void ACarriageRunsSmoothlyOffTheStretchAtAStandstillOrOnAStageWithout(
        int stage,
        float metres,
        float speed,
        bool broken
    )
    {
        DamagedRail rail = Stretch(100);
        Assert.Equal(Vector3.Zero, rail.DamagedRailJolt((LevelId)stage, NoForks, 0, metres, speed));
        Assert.Equal(broken, rail.DamagedRailAt((LevelId)stage, NoForks, metres));
    }

    [Fact]
    public void AJoltGrowsWithSpeedUpToFullSpeedAndFadesInOverTheStretchsFirstMetres()
    {
        // Takes the stretch's centre apart from the carriage's place, so the fade can be tested by
        // moving the stretch. The carriage stays at 71 m, well inside a stretch centred there but
        // one metre into one centred at 100.
        Vector3 Jolt(float centre, float metres, float speed) =>
            Stretch(centre).DamagedRailJolt(LevelId.OldForestTrail, NoForks, 2, metres, speed);

        Vector3 full = Jolt(100, 100, 5);
        Assert.NotEqual(Vector3.Zero, full);
        // Speed 5 already gives the full jolt, so 12 adds nothing and 2.5 gives half.
        Assert.Equal(full, Jolt(100, 100, 12));
        AssertNear(full / 2, Jolt(100, 100, 2.5f));
        // A metre in, a quarter of the way through the fade.
        AssertNear(Jolt(71, 71, 5) / 4, Jolt(100, 71, 5));

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-6f, $"{expected} against {actual}");
    }
}
