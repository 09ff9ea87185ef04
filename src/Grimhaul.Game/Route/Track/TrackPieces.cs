using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Forks;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul.Route.Track;

/// <summary>One short straight of track, in route coordinates.</summary>
internal readonly struct TrackSpan(Vector2 from, Vector2 to)
{
    public readonly Vector2 Centre = (from + to) / 2;
    public readonly Vector2 Right = -(to - from).Normalized().Perpendicular();
    public readonly float Rotation = (to - from).Heading();

    /// <summary>Overlaps its neighbours, so that bends show no gaps.</summary>
    public readonly float Length = Vector2.Distance(from, to) + 0.1f;
}

/// <summary>
/// The pooled shapes of the track, laid along the route's line and both branches of every fork. A redraw reuses them in
/// order.
/// </summary>
internal sealed class TrackPieces(
    SceneObject routeRoot,
    RouteLine routeLine,
    ListView<RouteFork> routeForks,
    DamagedRail damagedRail,
    TrainCarriages carriages,
    ConvoyLook convoyLook
)
{
    /// <summary>The track starts this many segments behind the start of the route.</summary>
    public const int TrackLeadInSegments = 100;

    /// <summary>In stations.</summary>
    public const float TrackSegmentLength = 0.65f;

    private readonly List<SceneObject> routePieces = [];
    private readonly Dictionary<(Colour, Colour), Sprite> trackSprites = [];
    private int routePieceIndex;

    public Sprite TrackSegmentSprite(Colour bed, Colour sleeper)
    {
        var key = (bed.WithAlpha(1), sleeper.WithAlpha(1));
        if (!trackSprites.TryGetValue(key, out Sprite? sprite) || !sprite.Exists)
            trackSprites[key] = sprite = TrackArt.Bake(bed, sleeper);
        return sprite;
    }

    /// <summary>
    /// Lays the track of a stage from before its start to past the haven, or an endless run's around the train, which
    /// keeps its tail behind the last carriage.
    /// </summary>
    /// <param name="distance">The train's metres along the route.</param>
    public void BuildRoute(Stage stage, float distance)
    {
        float centre = distance / MetresPerStation;
        int first = stage.Endless
            ? FloorToInt((centre - EndlessRules.EndlessTailLength(carriages.Order.Count)) / TrackSegmentLength)
            : -TrackLeadInSegments;
        float end = stage.Endless ? centre + 85 : stage.FinishDistance / MetresPerStation + 45;
        Sprite sprite = stage.Convoy
            ? convoyLook.phase2HighwayPlain
            : BiomeTrackSprite(stage.CurrentBiome, plain: stage.Endless || stage.Level < LevelId.OldForestTrail);
        LayTrack(first, end, centre, sprite, stage.Level, stage.Convoy);
    }

    /// <param name="plain">The plain track of the first stages and of endless runs, which every biome shares.</param>
    public Sprite BiomeTrackSprite(LevelId biome, bool plain)
    {
        var timber = new Colour(0.36f, 0.27f, 0.2f);
        if (plain)
            return TrackSegmentSprite(new Colour(0.16f, 0.215f, 0.27f), timber);
        return TrackSegmentSprite(
            biomeGround.Of(biome).Shaded(0.65f),
            Colour.Lerp(biomeAccent.Of(biome).Shaded(0.45f), timber, 0.5f)
        );
    }

    /// <summary>Whether the track was last laid as the convoy's road.</summary>
    public bool BuiltForPhase2 { get; private set; }

    /// <summary>The station around which the track was last laid.</summary>
    public float EndlessRailCentre { get; private set; }

    /// <summary>
    /// Lays the track afresh, as the convoy's road or not, around a station: from segment <paramref name="first"/> to
    /// the station <paramref name="end"/>.
    /// </summary>
    /// <param name="stage">The stage whose broken track shows.</param>
    public void LayTrack(int first, float end, float centre, Sprite sprite, LevelId stage, bool phase2)
    {
        (routePieceIndex, BuiltForPhase2, EndlessRailCentre) = (0, phase2, centre);
        for (int index = first; index * TrackSegmentLength < end; index++)
            LayTrackSegment(index, sprite, stage, phase2);
        for (int i = routePieceIndex; i < routePieces.Count; i++)
            routePieces[i].Active = false;
    }

    private void LayTrackSegment(int index, Sprite sprite, LevelId stage, bool phase2)
    {
        float from = index * TrackSegmentLength;
        float to = from + TrackSegmentLength;
        float metres = from * TrackScale.MetresPerStation;
        bool damaged = damagedRail.DamagedRailAt(stage, routeForks, metres);
        if (RouteFork.FindForkAtMetres(routeForks, metres) is not { } fork)
        {
            var span = new TrackSpan(
                routeLine.ActiveForkWorldPoint(routeForks, from),
                routeLine.ActiveForkWorldPoint(routeForks, to)
            );
            LayTrackPiece(span, index, sprite, damaged, idle: false, phase2);
            LayBeacons(span, index, phase2 ? new Colour(0.56f, 0.3f, 0.14f) : mint, phase2);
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
            LayTrackPiece(span, index, sprite, !idle && damaged, idle, phase2);
            LayBeacons(span, index, idle ? new Colour(0.32f, 0.38f, 0.44f, 0.55f) : fork.Branch(branch).accent, phase2);
        }
    }

    /// <summary>Lays the next piece <paramref name="across"/> units right of the span's centre; a rounded tile unless given a sprite.</summary>
    public void RouteShape(
        string name,
        in TrackSpan span,
        float across,
        Vector2 size,
        Colour colour,
        int order,
        float tilt = 0,
        Sprite? sprite = null
    )
    {
        if (routePieceIndex == routePieces.Count)
            routePieces.Add(Shape(name, Vector2.Zero, size, colour, order, false, routeRoot));
        SceneObject piece = routePieces[routePieceIndex++];
        piece.Name = name;
        piece.LocalPosition = span.Centre + span.Right * across;
        piece.LocalScale = size;
        piece.LocalRotation = span.Rotation + tilt;
        piece.Active = true;
        SpriteRenderer picture = piece.SpriteRenderer!;
        (picture.Sprite, picture.Colour, picture.Order) = (sprite ?? rounded, colour, order);
    }

    /// <param name="index">The segment's place along the route, which patterns the broken track.</param>
    /// <param name="convoy">The convoy's road, which shows no broken track.</param>
    private void LayTrackPiece(in TrackSpan span, int index, Sprite sprite, bool damaged, bool idle, bool convoy)
    {
        if (damaged && !convoy)
        {
            DamagedRailArt.DrawDamagedRailPiece(this, span, index);
            return;
        }
        var size = new Vector2(1, (span.Length + 0.06f) / TrackArt.TrackSpriteLength);
        Colour tint = idle ? new Colour(0.52f, 0.56f, 0.6f, 0.72f) : Colour.White;
        RouteShape(
            "Track segment",
            span,
            0,
            size,
            tint,
            idle ? SortingOrder.IdleTrack : SortingOrder.Track,
            sprite: sprite
        );
    }

    /// <param name="convoy">The convoy's road, whose beacons stand wider apart and further out.</param>
    private void LayBeacons(in TrackSpan span, int index, Colour colour, bool convoy)
    {
        var (spacing, across) = convoy ? (14, 6.15f) : (7, 1.8f);
        if ((index + TrackLeadInSegments) % spacing != 0)
            return;
        for (int side = -1; side <= 1; side += 2)
            RouteShape("Route beacon", span, side * across, new(0.14f, 0.28f), colour, SortingOrder.Beacon);
    }
}
