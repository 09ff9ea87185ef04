using System.Runtime.InteropServices;
using Grimhaul.Route.Forks;

namespace Grimhaul.Route.Track;

/// <summary>The route's centre line, in its own coordinates. One station is one world unit along it.</summary>
internal sealed class RouteLine
{
    public const int SamplesPerStation = 4;
    public const float SampleStep = 1f / SamplesPerStation;

    private readonly List<Vector2> routeSamples = [];

    /// <summary>The previous endless sector's last stretch, running backwards from the origin.</summary>
    private Vector2[] endlessTail = [];

    /// <summary>The heading at which the previous endless sector ended; null when there was none.</summary>
    public float? endlessJoinHeading { get; private set; }

    /// <summary>Lays the stage's route, bending by the seed from the start to the finish.</summary>
    public void GenerateDirectionalRoute(Stage stage, int seed)
    {
        float finish = stage.FinishDistance / TrackScale.MetresPerStation;
        Lay(finish, new RouteBends(seed, stage.Level, stage.SupplyDistance / TrackScale.MetresPerStation, finish));
    }

    public void Lay(float stations, RouteBends bends)
    {
        routeSamples.Clear();
        routeSamples.Add(Vector2.Zero);
        for (int i = 1; i <= CeilToInt(stations * SamplesPerStation); i++)
        {
            float heading = bends.HeadingAt((i - 0.5f) * SampleStep, endlessJoinHeading);
            routeSamples.Add(routeSamples[^1] + Direction(heading).Perpendicular() * SampleStep);
        }
    }

    /// <summary>Beyond either end the line runs straight on, unless an endless tail lies behind it.</summary>
    public Vector2 SampleRoute(float station)
    {
        if (routeSamples.Count < 2)
            return new Vector2(0, station);
        if (station >= 0)
            return Sample(CollectionsMarshal.AsSpan(routeSamples), station);
        return endlessTail.Length >= 2 ? Sample(endlessTail, -station) : routeSamples[1].Normalized() * station;
    }

    public Vector2 DirectionAt(float station) =>
        (SampleRoute(station + 0.05f) - SampleRoute(station - 0.05f)).Normalized();

    /// <summary>A station's point on one branch of a fork, chosen or not.</summary>
    public Vector2 RoutePointForBranch(float station, RouteFork fork, int branch) =>
        SampleRoute(station)
        - DirectionAt(station).Perpendicular()
            * fork.ForkBranchLateralOffset(station * TrackScale.MetresPerStation, branch);

    /// <summary>A station's point in route coordinates, on the chosen branch where there is one.</summary>
    public Vector2 ActiveForkWorldPoint(ListView<RouteFork> forks, float station) =>
        RouteFork.FindForkAtMetres(forks, station * TrackScale.MetresPerStation) is { ChosenInfo: not null } fork
            ? RoutePointForBranch(station, fork, fork.chosenBranch)
            : SampleRoute(station);

    /// <summary>Keeps the stretch before <paramref name="end"/>, so that the next line laid continues it.</summary>
    public void CaptureEndlessTail(float end, float length)
    {
        var tail = new Vector2[CeilToInt(length * SamplesPerStation) + 1];
        for (int i = 0; i < tail.Length; i++)
            tail[i] = SampleRoute(end - i * SampleStep) - SampleRoute(end);
        endlessJoinHeading = DirectionAt(end + 0.1f).Heading();
        endlessTail = tail;
    }

    public void ForgetTail() => (endlessTail, endlessJoinHeading) = ([], null);

    /// <summary>Whether the line or its tail, tested every second station, comes within the clearance of a point.</summary>
    public bool PassesNear(Vector2 point, float clearance) =>
        PassesNear(CollectionsMarshal.AsSpan(routeSamples), point, clearance)
        || PassesNear(endlessTail, point, clearance);

    private static bool PassesNear(ReadOnlySpan<Vector2> samples, Vector2 point, float clearance)
    {
        const int StationsPerTest = 2;
        for (int i = 0; i < samples.Length; )
        {
            float gap = Vector2.Distance(samples[i], point) - clearance;
            if (gap < 0)
                return true;
            // Every prop asks in every frame. The line closes a gap by at most one unit a station, so skip that far.
            i += Max(1, (int)(gap / StationsPerTest)) * StationsPerTest * SamplesPerStation;
        }
        return false;
    }

    private static Vector2 Sample(ReadOnlySpan<Vector2> samples, float station)
    {
        float at = station * SamplesPerStation;
        int index = FloorToInt(at);
        int last = samples.Length - 1;
        return index < last
            ? Lerp(samples[index], samples[index + 1], at - index)
            : samples[last] + (samples[last] - samples[last - 1]).Normalized() * (station - last * SampleStep);
    }
}
