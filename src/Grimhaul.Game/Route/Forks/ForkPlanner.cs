namespace Grimhaul.Route.Forks;

/// <summary>Where a stage's forks split off: spread along the route, clear of its stops and of one another.</summary>
internal static class ForkPlanner
{
    private const float ShortestFork = 240;

    /// <summary>The route splits from the scorched factory on, but never in an endless run.</summary>
    public static bool RouteForksEnabled(bool endless, LevelId level) => !endless && level >= LevelId.ScorchedFactory;

    /// <summary>Fills the empty list with the stage's forks, sorted by start.</summary>
    /// <param name="clearOfStops">Whether a stretch from one distance to another keeps clear of the route's stops.</param>
    public static void PlanRouteForks(
        List<RouteFork> forks,
        LevelId level,
        int runSeed,
        float finish,
        Func<float, float, bool> clearOfStops
    )
    {
        var (count, length) = RouteFork.StagePlan(level);
        var random = new Random(runSeed ^ (4177 * (int)level + 4177) ^ 0x2F09);
        for (int i = 0; i < count; i++)
            PlanFork(forks, finish * (i + 1) / (count + 1), length, finish, random, clearOfStops);
        forks.Sort((a, b) => a.startDistance.CompareTo(b.startDistance));
    }

    /// <summary>Whether a stretch of the route keeps clear of its stops, and of the boss's site where one is given.</summary>
    /// <param name="buildings">The stations' and shops' distances; one at zero or below is not on this route.</param>
    public static bool IsForkIntervalClear(float start, float end, float supply, float[] buildings, float? bossSite)
    {
        return !Near(supply, 125)
            && !buildings.Any(site => site > 0 && Near(site, 90))
            && !(bossSite is { } boss && Near(boss, 110));

        bool Near(float site, float margin) => Abs(site - Clamp(site, start, end)) < margin;
    }

    /// <summary>Adds the longest fork that fits, as near the target as it can; none when nothing fits.</summary>
    private static void PlanFork(
        List<RouteFork> forks,
        float middle,
        float longest,
        float finish,
        Random random,
        Func<float, float, bool> clearOfStops
    )
    {
        RouteBranchInfo[] kinds = RouteBranchInfo.All;
        for (float length = longest; length >= ShortestFork; length -= 50)
        {
            float latest = finish - 260 - length;
            if (
                RouteSites.Nearest(
                    240,
                    latest + 0.01f,
                    middle - length / 2,
                    at => clearOfStops(at, at + length) && ClearOfForks(forks, at, at + length),
                    step: 16
                )
                is not { } start
            )
                continue;
            int left = random.Next(kinds.Length);
            int right = (left + 1 + random.Next(kinds.Length - 1)) % kinds.Length;
            forks.Add(new RouteFork(start, length, kinds[left], kinds[right]));
            return;
        }
    }

    private static bool ClearOfForks(List<RouteFork> forks, float start, float end) =>
        !forks.Any(other => start < other.endDistance + 120 && end > other.startDistance - 120);
}
