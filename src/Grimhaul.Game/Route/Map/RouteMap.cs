/*
 * Fits the whole route into a fixed panel and strokes it as thin rotated rectangles.
 * DrawRouteProgress is the way in; on a repaint, Draw first rebuilds the cached scale, origin and
 * corners if Invalidate has emptied mapTrack, then lays down the main line, forks, damaged rail
 * and markers, each over the last. Points pass from metres to stations, through RouteLine to route
 * coordinates, and through ToMap to the canvas. The train's progress isn't cached: strokes compare
 * their metres with battle.distance as they are drawn.
 */
using Grimhaul.Route.Endless;
using Grimhaul.Route.Endless.Screens;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul.Route.Map;

/// <summary>
/// The HUD's small map of the whole route. This file fits it to its panel and draws its lines; its markers pin every
/// station, shop, fork and pickup on the route.
/// </summary>
internal sealed partial class RouteMap(
    IBattlefield battle,
    RouteLine routeLine,
    ListView<RouteFork> routeForks,
    IRouteMarkers markers,
    RailObstacles railObstacles,
    IEndlessProgress endless,
    DamagedRail damagedRail,
    RoadsideShops shops,
    TollGate toll,
    ConversionStation conversion,
    RecyclingYard recycling,
    EndlessRecord endlessRecord
)
{
    public static readonly Rect RouteMapPanel = new(846, 80, 424, 296);

    private const int Steps = 128;
    private const int BranchSteps = 24;
    private const float OutlineWidth = 12;
    private const float LineWidth = 7.5f;
    private const float CornerTolerance = 0.45f;

    private static readonly Colour Outline = new(0.02f, 0.045f, 0.07f, 0.96f);
    private static readonly Colour Travelled = new(0.18f, 1, 0.78f);
    private static readonly Colour Untravelled = new(0.95f, 0.98f, 1);

    /// <summary>Evenly spaced canvas points along the route; empty until the next draw rebuilds them.</summary>
    private readonly List<Vector2> mapTrack = [];
    /// <summary>
    /// Indices into mapTrack, ascending from 0 to Steps, that are enough to draw a route without
    /// forks.
    /// </summary>
    private readonly List<int> mapCorners = [];
    /// <summary>
    /// Scale and origin are set by PrepareRouteMap alone. Before the first repaint both are zero,
    /// so MapAtDistance returns the canvas origin; after Invalidate they keep their old values
    /// until the next repaint.
    /// </summary>
    private float mapScale;
    private Vector2 mapOrigin;

    /// <summary>
    /// Needed whenever the route's shape or length changes. Emptying this one list is enough,
    /// because Draw takes its count as the sign to rebuild the rest.
    /// </summary>
    public void Invalidate() => mapTrack.Clear();

    /// <summary>The HUD's line of the journey: an endless run's distance and record over the map.</summary>
    public void DrawRouteProgress()
    {
        if (endless.endlessMode)
            EndlessHud.DrawEndlessHud(
                endless.TotalDistance,
                markers.Stage.Level,
                endless.endlessAssisted,
                endlessRecord
            );
        Draw();
    }

    private void Draw()
    {
        if (!Gui.IsRepaint)
            return;
        if (mapTrack.Count == 0)
            PrepareRouteMap();
        // Two passes, so that the dark edge of one stroke can't cover the fill of its neighbour.
        DrawMainLine(outline: true);
        DrawMainLine(outline: false);
        foreach (RouteFork fork in routeForks)
            DrawFork(fork);
        // A section holds its start and end in metres. It is drawn in pieces of 20 m to follow the
        // bends, the last one cut short: 100 to 150 gives 100-120, 120-140 and 140-150.
        foreach (Vector2 section in damagedRail.Sections)
            for (float metres = section.X; metres < section.Y; metres += 20)
                MapStroke(MapAtDistance(metres), MapAtDistance(Min(metres + 20, section.Y)), 4.5f, amber);
        DrawMarkers();
    }

    public Vector2 MapAtDistance(float metres) =>
        ToMap(
            routeLine.ActiveForkWorldPoint(routeForks, Clamp(metres, 0, battle.Stage.FinishDistance) / MetresPerStation)
        );

    /// <summary>Turns the world as the rolled camera shows it, with y pointing down.</summary>
    private static Vector2 RouteMapAxes(Vector2 point) => new Vector2(point.X + point.Y, point.X - point.Y) / Sqrt(2);

    private Vector2 ToMap(Vector2 routePoint) => mapOrigin + RouteMapAxes(routePoint) * mapScale;

    private Vector2 BranchPoint(RouteFork fork, int branch, float metres) =>
        routeLine.RoutePointForBranch(metres / MetresPerStation, fork, branch);

    private float StepMetres(int step) => battle.Stage.FinishDistance * step / Steps;

    private void PrepareRouteMap()
    {
        // The first Steps + 1 entries are the main way, which the loop into mapTrack reads back by
        // index, so fork points have to be added after them.
        List<Vector2> extent = [];
        for (int i = 0; i <= Steps; i++)
            extent.Add(RouteMapAxes(routeLine.ActiveForkWorldPoint(routeForks, StepMetres(i) / MetresPerStation)));
        // Both branches count towards the extent, so the one not taken stays inside the panel too.
        foreach (RouteFork fork in routeForks)
            for (int eighth = 1; eighth < 8; eighth++)
            for (int branch = RouteFork.Left; branch <= RouteFork.Right; branch++)
                extent.Add(RouteMapAxes(BranchPoint(fork, branch, fork.MetresAt(eighth / 8f))));
        Vector2 low = extent.Aggregate(Vector2.Min),
            high = extent.Aggregate(Vector2.Max);
        // The margin leaves 394 by 264 for the route, and the floor of one keeps a route that is
        // straight along an axis from dividing by zero. Taking the smaller ratio keeps the shape
        // true: an extent of 2000 by 600 gives 0.197 and 0.44, so 0.197 is used.
        Vector2 fit = (RouteMapPanel.Size - new Vector2(30, 32)) / Vector2.Max(Vector2.One, high - low);
        mapScale = Min(fit.X, fit.Y);
        mapOrigin = RouteMapPanel.Centre - (low + high) / 2 * mapScale;
        for (int i = 0; i <= Steps; i++)
            mapTrack.Add(mapOrigin + extent[i] * mapScale);
        // Invalidate leaves the corners alone, so old ones go here. Index 0 is added by hand
        // because KeepCorners adds only the ends of stretches.
        mapCorners.Clear();
        mapCorners.Add(0);
        KeepCorners(0, Steps);
    }

    /// <summary>Ramer-Douglas-Peucker: adds the corners after <paramref name="first"/>, in order.</summary>
    private void KeepCorners(int first, int last)
    {
        // Starting from the tolerance means that a point within 0.45 canvas units of the chord
        // can't become a corner; -1 means that none has.
        var (farthest, deviation) = (-1, CornerTolerance);
        for (int i = first + 1; i < last; i++)
        {
            float gap = DistanceToSegment(mapTrack[i], mapTrack[first], mapTrack[last]);
            if (gap > deviation)
                (farthest, deviation) = (i, gap);
        }
        if (farthest < 0)
        {
            mapCorners.Add(last);
            return;
        }
        // The left half goes first and ends by adding the split point, which the right half
        // doesn't add again. With one corner at 40, the list becomes 0, 40, 128.
        KeepCorners(first, farthest);
        KeepCorners(farthest, last);
    }

    private void DrawMainLine(bool outline)
    {
        if (routeForks.Count == 0)
        {
            for (int i = 1; i < mapCorners.Count; i++)
                DrawMainStroke(StepMetres(mapCorners[i - 1]), StepMetres(mapCorners[i]), outline);
            return;
        }
        // With forks, the main line fills just the gaps between them, as DrawFork draws both ways
        // through. This relies on the forks being sorted by start.
        float from = 0;
        foreach (RouteFork fork in routeForks)
        {
            DrawMainMapPolyline(from, fork.startDistance, outline);
            from = fork.endDistance;
        }
        DrawMainMapPolyline(from, battle.Stage.FinishDistance, outline);
    }

    private void DrawMainMapPolyline(float from, float to, bool outline)
    {
        // Pieces are no longer than one map step, and there are at least two. On a 1200 m route a
        // step is 9.375 m, so a 100 m gap gets 11 pieces. An empty gap gives strokes of no length,
        // which MapStroke drops.
        int count = Max(2, CeilToInt((to - from) / StepMetres(1)));
        for (int i = 0; i < count; i++)
            DrawMainStroke(Lerp(from, to, (float)i / count), Lerp(from, to, (i + 1f) / count), outline);
    }

    private void DrawMainStroke(float from, float to, bool outline)
    {
        if (outline)
            MapStroke(MapAtDistance(from), MapAtDistance(to), OutlineWidth, Outline);
        else
            DrawProgressStroke(from, to, Untravelled);
    }

    /// <summary>A stroke of the train's own way, green as far as the train has come.</summary>
    private void DrawProgressStroke(float from, float to, Colour ahead)
    {
        Vector2 start = MapAtDistance(from);
        MapStroke(start, MapAtDistance(to), LineWidth, to <= battle.distance ? Travelled : ahead);
        // The train is within this stroke, so the part behind it is painted over: from 90 to 110
        // with the train at 100, the piece 90-100 turns green.
        if (from < battle.distance && battle.distance < to)
            MapStroke(start, MapAtDistance(battle.distance), LineWidth, Travelled);
    }

    private void DrawFork(RouteFork fork)
    {
        // The chosen branch is drawn second to lie on top where the two meet; before a choice,
        // that is the right one. Taking 1 - upper for the other side needs Left and Right to be 0
        // and 1.
        int upper = fork.chosenBranch == RouteFork.Left ? RouteFork.Left : RouteFork.Right;
        DrawBranch(fork, 1 - upper);
        DrawBranch(fork, upper);
        DrawDot(MapAtDistance(fork.startDistance), 12, 8, fork.ChosenInfo == null ? amber : mint);
        DrawDot(
            MapAtDistance(fork.endDistance),
            8,
            6,
            battle.distance >= fork.endDistance ? Travelled : new Colour(0.85f, 0.95f, 1)
        );
    }

    private void DrawBranch(RouteFork fork, int branch)
    {
        Colour accent = fork.Branch(branch).accent;
        bool idle = fork.PassedOver(branch);
        bool chosen = fork.chosenBranch == branch;
        var (rim, width) =
            idle ? (6.5f, 4)
            : chosen ? (OutlineWidth, LineWidth)
            : (10, 6);
        Colour line = idle
            ? new Colour(0.36f, 0.42f, 0.48f, 0.52f)
            : Colour.Lerp(accent, Colour.White, chosen ? 0.2f : 0.28f);
        // All the rims come before any fill, for the same reason as on the main line.
        for (int i = 0; i < BranchSteps; i++)
            MapStroke(Point(i), Point(i + 1), rim, idle ? Outline.WithAlpha(0.48f) : Outline);
        // DrawProgressStroke places its points through MapAtDistance, which follows the active
        // way, so it suits the chosen branch only. The other branch takes its points from
        // BranchPoint.
        for (int i = 0; i < BranchSteps; i++)
            if (chosen)
                DrawProgressStroke(Metres(i), Metres(i + 1), line);
            else
                MapStroke(Point(i), Point(i + 1), width, line);
        if (!idle)
            DrawDot(Point(BranchSteps / 2), 10, 8, accent);

        float Metres(int step) => fork.MetresAt((float)step / BranchSteps);
        Vector2 Point(int step) => ToMap(BranchPoint(fork, branch, Metres(step)));
    }

    private static void MapStroke(Vector2 from, Vector2 to, float width, Colour colour)
    {
        float length = Vector2.Distance(from, to);
        // Points this close give no usable direction to turn the rectangle to.
        if (length < 0.01f)
            return;
        // The overhang at both ends joins one stroke to the next.
        using (Gui.RotateAround(from, (to - from).Angle()))
            HudPixel(from.X - 0.35f * width, from.Y - width / 2, length + 0.7f * width, width, colour);
    }
}
