/*
 * Turns a run's seed and level into a heading for any station, which RouteLine.Lay asks for step
 * by step to build its line. The constructor fixes the random variation once, so later queries are
 * repeatable and may come in any order. HeadingAt takes the level's own heading, found from how
 * much of the turning distance is behind the station, and blends it with the previous sector's
 * heading where there is one.
 */
using static Grimhaul.Route.Levels;

namespace Grimhaul.Route.Track;

/// <summary>How one run's route turns. Headings are degrees, 0 along +y and counter-clockwise; positions are stations.</summary>
internal sealed class RouteBends
{
    // The route runs straight at its start, through the supply station and into the haven.
    private const float StraightStart = 18;
    private const float StraightAroundSupply = 28;
    private const float StraightEnd = 26;

    // A new endless sector keeps the old heading for a while, then eases into its own.
    private const float JoinHold = 75;
    private const float JoinBlend = 60;

    private const LevelId FirstKeyedLevel = LevelId.OldForestTrail;

    /// <summary>
    /// One row for each level from FirstKeyedLevel on, in enum order. KeyedAngle needs progress to
    /// rise from 0 to 1 within a row. Equal neighbouring angles, such as 68 and 68, hold the route
    /// straight between them.
    /// </summary>
    private static readonly (float Progress, float Angle)[][] lateRouteKeys =
    [
        [(0, 0), (0.16f, 58), (0.38f, -62), (0.58f, 30), (0.79f, -48), (1, 15)],
        [(0, 0), (0.16f, -74), (0.38f, 74), (0.61f, -74), (0.84f, 62), (1, 0)],
        [(0, 0), (0.18f, 68), (0.35f, 68), (0.54f, -70), (0.72f, -70), (0.88f, 42), (1, 0)],
        [(0, 0), (0.13f, -62), (0.29f, 25), (0.47f, 76), (0.64f, -72), (0.82f, 48), (1, -20)],
        [(0, 0), (0.13f, 72), (0.28f, -72), (0.43f, 72), (0.58f, -72), (0.75f, 55), (0.89f, -45), (1, 0)],
        [(0, 0), (0.16f, -35), (0.32f, 78), (0.52f, -78), (0.7f, 56), (0.85f, -64), (1, 15)],
        [(0, 0), (0.16f, 80), (0.3f, 80), (0.49f, -80), (0.62f, -80), (0.81f, 70), (1, -30)],
        [(0, 0), (0.12f, -78), (0.27f, 78), (0.43f, -78), (0.6f, 78), (0.77f, -65), (0.9f, 48), (1, 0)],
        [(0, 0), (0.14f, 48), (0.31f, -82), (0.5f, 82), (0.64f, -35), (0.79f, -78), (0.92f, 62), (1, 20)],
        [(0, 0), (0.12f, -80), (0.25f, 80), (0.39f, -80), (0.54f, 80), (0.7f, -80), (0.85f, 75), (1, 0)],
    ];

    private readonly LevelId level;
    private readonly float supply,
        finish;
    private readonly float routeHeading,
        routeSweep,
        routeWobble,
        routeBendScale;

    public RouteBends(int seed, LevelId level, float supply, float finish)
    {
        (this.level, this.supply, this.finish) = (level, supply, finish);
        // The order of these draws is part of the seed's meaning: moving one changes the routes
        // that existing seeds give. The upper bounds are exclusive, so the heading varies by up to
        // 8 degrees and the sweep by up to 10 either way.
        var random = new Random(seed ^ 0x7B9);
        routeHeading = levelPacing.Of(level).heading + random.Next(-8, 9);
        routeSweep = levelPacing.Of(level).sweep + random.Next(-10, 11);
        routeWobble = 10 + 12 * random.NextSingle();
        routeBendScale = 0.96f + 0.07f * random.NextSingle();
    }

    public float HeadingAt(float station, float? joinHeading)
    {
        float heading = BiomeHeadingAt(station);
        // The clamp keeps the old heading up to station 75 and completes the change at station
        // 135.
        return joinHeading is { } join
            ? LerpAngle(join, heading, Smooth(Clamp01((station - JoinHold) / JoinBlend)))
            : heading;
    }

    private float TurnProgress(float station)
    {
        // Progress stands still on the straights, and so does the heading. With supply at 100 and
        // finish at 300, every station from 72 to 128 gives (72 - 18) / 200 = 0.27. The finish
        // must lie beyond station 100 to keep the divisor positive.
        float resume = supply + StraightAroundSupply;
        float before = Max(0, Min(station, supply - StraightAroundSupply) - StraightStart);
        float after = Max(0, Min(station, finish - StraightEnd) - resume);
        return (before + after) / (finish - StraightStart - 2 * StraightAroundSupply - StraightEnd);
    }

    private float BiomeHeadingAt(float station)
    {
        float progress = Clamp01(TurnProgress(station));
        if (level >= FirstKeyedLevel)
            return routeHeading + routeBendScale * KeyedAngle(progress);
        // Each sine is zero at progress 0 and 1, so the wiggle leaves the first and last headings
        // to routeHeading and routeSweep.
        float wiggle = level switch
        {
            < LevelId.FrozenSnowfield => routeWobble * Sin(2 * Tau * progress),
            LevelId.FrozenSnowfield => 65 * Sin(Tau * progress),
            _ => 5 * Sin(2 * Tau * progress),
        };
        return routeHeading + progress * routeSweep + wiggle;
    }

    private float KeyedAngle(float progress)
    {
        var keys = lateRouteKeys[level - FirstKeyedLevel];
        int next = 1;
        // The last key's progress of 1 ends the search, which relies on the caller's clamp. In the
        // first row, 0.27 stops at the key at 0.38, halfway from angle 58 to -62 before smoothing.
        while (progress > keys[next].Progress)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return Lerp(from.Angle, to.Angle, Smooth(Progress(from.Progress, to.Progress, progress)));
    }
}
