using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Track;
using Grimhaul.Train;

namespace Grimhaul;

// The route's line, the queries that place things on it, and the track drawn along it.
internal sealed partial class GrimhaulPrototype
{
    private const float TrackSegmentLength = 0.65f;

    internal readonly RouteLine routeLine = new();

    internal TrackPieces trackPieces => field ??= new(routeRoot ??= new SceneObject("Curved continuous railway", root));

    internal void GenerateDirectionalRoute(int seed)
    {
        float finish = FinishDistance / MetresPerStation;
        routeLine.Lay(finish, new RouteBends(seed, selectedLevel, SupplyDistance / MetresPerStation, finish));
        routeMap.Invalidate();
    }

    /// <summary>A station's point in route coordinates, on the chosen branch where there is one.</summary>
    public Vector2 ActiveForkWorldPoint(float station) =>
        RouteFork.FindForkAtMetres(routeForks, station * MetresPerStation) is { ChosenInfo: not null } fork
            ? routeLine.RoutePointForBranch(station, fork, fork.chosenBranch)
            : routeLine.SampleRoute(station);

    public Vector2 RoutePosition(float station) =>
        ActiveForkWorldPoint(station) - ActiveForkWorldPoint(run.distance / MetresPerStation) + TrainAnchor;

    public Vector2 RouteDirection(float station) =>
        (ActiveForkWorldPoint(station + 0.05f) - ActiveForkWorldPoint(station - 0.05f)).Normalized();

    public float RouteRotation(float station) => RouteDirection(station).Heading();

    internal void BuildRoute()
    {
        float centre = run.distance / MetresPerStation;
        int first = endlessMode
            ? FloorToInt((centre - EndlessRules.EndlessTailLength(carriages.Order.Count)) / TrackSegmentLength)
            : -TrackPieces.TrackLeadInSegments;
        float end = endlessMode ? centre + 85 : FinishDistance / MetresPerStation + 45;
        Sprite sprite = phase2Mode
            ? convoyLook.phase2HighwayPlain
            : trackPieces.BiomeTrackSprite(CurrentBiome, plain: endlessMode || selectedLevel < LevelId.OldForestTrail);
        trackPieces.Begin(phase2Mode, centre);
        for (int index = first; index * TrackSegmentLength < end; index++)
            LayTrackSegment(index, sprite);
        trackPieces.End();
    }

    private void LayTrackSegment(int index, Sprite sprite)
    {
        float from = index * TrackSegmentLength;
        float to = from + TrackSegmentLength;
        float metres = from * MetresPerStation;
        if (RouteFork.FindForkAtMetres(routeForks, metres) is not { } fork)
        {
            var span = new TrackSpan(ActiveForkWorldPoint(from), ActiveForkWorldPoint(to));
            trackPieces.LayTrackPiece(
                span,
                index,
                sprite,
                damagedRail.DamagedRailAt(selectedLevel, routeForks, metres),
                idle: false,
                phase2Mode
            );
            trackPieces.LayBeacons(span, index, phase2Mode ? new Colour(0.56f, 0.3f, 0.14f) : mint, phase2Mode);
            return;
        }
        for (int branch = RouteFork.Left; branch <= RouteFork.Right; branch++)
        {
            var span = new TrackSpan(
                routeLine.RoutePointForBranch(from, fork, branch),
                routeLine.RoutePointForBranch(to, fork, branch)
            );
            bool idle = fork.PassedOver(branch);
            // A planned section slows the train on either branch, so it has to show there too.
            trackPieces.LayTrackPiece(
                span,
                index,
                sprite,
                !idle && damagedRail.DamagedRailAt(selectedLevel, routeForks, metres),
                idle,
                phase2Mode
            );
            trackPieces.LayBeacons(
                span,
                index,
                idle ? new Colour(0.32f, 0.38f, 0.44f, 0.55f) : fork.Branch(branch).accent,
                phase2Mode
            );
        }
    }
}
