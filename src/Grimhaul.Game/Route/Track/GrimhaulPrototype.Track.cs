using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul;

// The route's line, the queries that place things on it, and the track drawn along it.
internal sealed partial class GrimhaulPrototype
{
    private const float TrackSegmentLength = 0.65f;

    /// <summary>The track starts this many segments behind the start of the route.</summary>
    private const int TrackLeadInSegments = 100;

    internal readonly RouteLine routeLine = new();
    internal bool routeBuiltForPhase2;

    /// <summary>The station around which the track was last drawn.</summary>
    private float endlessRailCentre;

    private TrackPieces trackPieces => field ??= new(routeRoot ??= new SceneObject("Curved continuous railway", root));

    internal void GenerateDirectionalRoute(int seed)
    {
        float finish = FinishDistance / MetresPerStation;
        routeLine.Lay(finish, new RouteBends(seed, selectedLevel, SupplyDistance / MetresPerStation, finish));
        routeMap.Invalidate();
    }

    /// <summary>A station's point in route coordinates, on the chosen branch where there is one.</summary>
    internal Vector2 ActiveForkWorldPoint(float station) =>
        FindForkAtMetres(station * MetresPerStation) is { ChosenInfo: not null } fork
            ? RoutePointForBranch(station, fork, fork.chosenBranch)
            : routeLine.SampleRoute(station);

    public Vector2 RoutePosition(float station) =>
        ActiveForkWorldPoint(station) - ActiveForkWorldPoint(run.distance / MetresPerStation) + TrainAnchor;

    public Vector2 RouteDirection(float station) =>
        (ActiveForkWorldPoint(station + 0.05f) - ActiveForkWorldPoint(station - 0.05f)).Normalized();

    public float RouteRotation(float station) => RouteDirection(station).Heading();

    internal void BuildRoute()
    {
        routeBuiltForPhase2 = phase2Mode;
        endlessRailCentre = run.distance / MetresPerStation;
        int first = endlessMode
            ? FloorToInt((endlessRailCentre - EndlessTailLength) / TrackSegmentLength)
            : -TrackLeadInSegments;
        float end = endlessMode ? endlessRailCentre + 85 : FinishDistance / MetresPerStation + 45;
        Sprite sprite = phase2Mode ? convoyLook.phase2HighwayPlain : BiomeTrackSprite();
        trackPieces.Begin();
        for (int index = first; index * TrackSegmentLength < end; index++)
            LayTrackSegment(index, sprite);
        trackPieces.End();
    }

    private Sprite BiomeTrackSprite()
    {
        var timber = new Colour(0.36f, 0.27f, 0.2f);
        if (endlessMode || selectedLevel < LevelId.OldForestTrail)
            return trackPieces.TrackSegmentSprite(new Colour(0.16f, 0.215f, 0.27f), timber);
        return trackPieces.TrackSegmentSprite(
            biomeGround.Of(CurrentBiome).Shaded(0.65f),
            Colour.Lerp(biomeAccent.Of(CurrentBiome).Shaded(0.45f), timber, 0.5f)
        );
    }

    private void LayTrackSegment(int index, Sprite sprite)
    {
        float from = index * TrackSegmentLength;
        float to = from + TrackSegmentLength;
        float metres = from * MetresPerStation;
        if (FindForkAtMetres(metres) is not { } fork)
        {
            var span = new TrackSpan(ActiveForkWorldPoint(from), ActiveForkWorldPoint(to));
            LayTrackPiece(span, index, sprite, DamagedRailAt(metres), idle: false);
            LayBeacons(span, index, phase2Mode ? new Colour(0.56f, 0.3f, 0.14f) : mint);
            return;
        }
        for (int branch = RouteFork.Left; branch <= RouteFork.Right; branch++)
        {
            var span = new TrackSpan(RoutePointForBranch(from, fork, branch), RoutePointForBranch(to, fork, branch));
            bool idle = fork.PassedOver(branch);
            // A planned section slows the train on either branch, so it has to show there too.
            LayTrackPiece(span, index, sprite, !idle && DamagedRailAt(metres), idle);
            LayBeacons(span, index, idle ? new Colour(0.32f, 0.38f, 0.44f, 0.55f) : fork.Branch(branch).accent);
        }
    }

    private void LayTrackPiece(in TrackSpan span, int index, Sprite sprite, bool damaged, bool idle)
    {
        if (damaged && !phase2Mode)
        {
            DamagedRailArt.DrawDamagedRailPiece(trackPieces, span, index);
            return;
        }
        var size = new Vector2(1, (span.Length + 0.06f) / TrackArt.TrackSpriteLength);
        Colour tint = idle ? new Colour(0.52f, 0.56f, 0.6f, 0.72f) : Colour.White;
        trackPieces.RouteShape(
            "Track segment",
            span,
            0,
            size,
            tint,
            idle ? SortingOrder.IdleTrack : SortingOrder.Track,
            sprite: sprite
        );
    }

    private void LayBeacons(in TrackSpan span, int index, Colour colour)
    {
        var (spacing, across) = phase2Mode ? (14, 6.15f) : (7, 1.8f);
        if ((index + TrackLeadInSegments) % spacing != 0)
            return;
        for (int side = -1; side <= 1; side += 2)
            trackPieces.RouteShape("Route beacon", span, side * across, new(0.14f, 0.28f), colour, SortingOrder.Beacon);
    }
}
