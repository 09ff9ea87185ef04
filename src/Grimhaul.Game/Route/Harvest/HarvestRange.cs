/*
 * Draws the outline of several overlapping circles as one shape. After Clear and Add have listed
 * the circles, Show scales them by the reveal's progress into harvestRangeCache. DrawOuterArcs
 * then cuts each cached circle at its crossings and passes the outer pieces to a pool of line
 * renderers. The cache is also the record of what was last drawn, which lets Show skip the work
 * when nothing changed.
 */
using Grimhaul.Route.Harvest.Workers;

namespace Grimhaul.Route.Harvest;

/// <summary>One outline around the reach of every engine and drone carrier. Each frame: clear, add, show.</summary>
internal sealed class HarvestRange(SceneObject parent)
{
    private const float RevealTime = 0.6f;
    private const float Tolerance = 1e-5f;
    private const float PointSpacing = 0.22f;

    private readonly SceneObject harvestRangeRoot = new("Merged harvest range", parent);
    private readonly List<Circle> harvestRangeCircles = [];
    private readonly List<Circle> harvestRangeCache = [];
    private readonly List<float> harvestRangeAngles = [];
    private readonly List<LineRenderer> harvestRangeLines = [];
    private bool harvestRangeShowing;
    private float harvestRangeRevealStart;
    private float harvestRangeRevealProgress;

    public void Clear() => harvestRangeCircles.Clear();

    public void Add(Vector2 centre, float radius)
    {
        var circle = new Circle(centre, radius);
        // Duplicates must go: of two equal circles each counts as lying inside the other, so
        // DrawOuterArcs would draw neither.
        foreach (Circle listed in harvestRangeCircles)
        {
            if (listed.Matches(circle))
                return;
        }
        harvestRangeCircles.Add(circle);
    }

    /// <summary>The reach of every working engine's crew while the crews may gather, and of every drone carrier.</summary>
    public void AddCrewReach(bool crewsGather, WorkerCrew crews, HarvestDrones drones, IBattlefield battle)
    {
        if (crewsGather)
        {
            // Workers who share a home give the same circle, and Add keeps one of them.
            foreach (Gatherer worker in crews)
                AddReach(worker.home, CrewWork.HarvestRadius, battle);
        }
        foreach (HarvestDrone drone in drones.harvestDrones)
            AddReach(drone.home, drones.Reach(drone.home), battle);
    }

    private void AddReach(SceneObject home, float radius, IBattlefield battle)
    {
        if (home.ActiveInHierarchy && battle.EngineIntact(home))
            Add(home.Position, radius);
    }

    /// <summary>
    /// Also drops the showing flag, so the next Show with circles plays the reveal from the start.
    /// </summary>
    public void HideHarvestRange() => harvestRangeRoot.Active = harvestRangeShowing = false;

    public void Show()
    {
        if (harvestRangeCircles.Count == 0)
        {
            HideHarvestRange();
            return;
        }
        if (!harvestRangeShowing)
        {
            harvestRangeRoot.Active = harvestRangeShowing = true;
            harvestRangeRevealStart = Clock.UnscaledTime;
            harvestRangeRevealProgress = 0;
        }
        // Once the reveal is complete the cache holds full radii and can be compared with the new
        // circles. Before that it must be redrawn each frame as it grows.
        if (harvestRangeRevealProgress >= 1 && CirclesUnchanged())
            return;
        harvestRangeRevealProgress = Clamp01((Clock.UnscaledTime - harvestRangeRevealStart) / RevealTime);
        // Fast at first, then slowing: halfway through the time the radius is already at 1 - 0.125
        // = 0.875 of its full size.
        float growth = 1 - Pow(1 - harvestRangeRevealProgress, 3);
        harvestRangeCache.Clear();
        foreach (Circle circle in harvestRangeCircles)
            harvestRangeCache.Add(circle with { Radius = circle.Radius * growth });
        int drawn = 0;
        for (int i = 0; growth > 0 && i < harvestRangeCache.Count; i++)
            DrawOuterArcs(i, ref drawn);
        // Lines left over from a frame with more arcs are switched off and kept for reuse.
        for (int i = drawn; i < harvestRangeLines.Count; i++)
            harvestRangeLines[i].Enabled = false;
    }

    private bool CirclesUnchanged()
    {
        bool same = harvestRangeCache.Count == harvestRangeCircles.Count;
        // Compares by position in the list, so the same circles in another order count as changed
        // and cause a redraw.
        for (int i = 0; same && i < harvestRangeCache.Count; i++)
            same = harvestRangeCache[i].Matches(harvestRangeCircles[i]);
        return same;
    }

    /// <summary>Cuts a circle wherever another crosses it, and draws the pieces that lie inside no other.</summary>
    private void DrawOuterArcs(int index, ref int drawn)
    {
        Circle circle = harvestRangeCache[index];
        harvestRangeAngles.Clear();
        // The two ends make a circle without crossings come out as one full piece.
        harvestRangeAngles.Add(0);
        harvestRangeAngles.Add(Tau);
        for (int i = 0; i < harvestRangeCache.Count; i++)
        {
            Circle other = harvestRangeCache[i];
            Vector2 offset = other.Centre - circle.Centre;
            float gap = offset.Length();
            // A circle wholly inside another has no outer piece.
            if (i != index && circle.Radius + gap <= other.Radius + Tolerance)
                return;
            // No cut is needed when the circles are apart or just touch, or when the other lies
            // inside this one.
            if (gap >= circle.Radius + other.Radius || gap <= Abs(circle.Radius - other.Radius))
                continue;
            float towards = Atan2(offset.Y, offset.X);
            // The law of cosines gives the angle from the line between the centres to each
            // crossing. Two circles of radius 5 with a gap of 6 give 36 / 60 = 0.6, or about 0.93
            // radians either side. The clamp keeps rounding from pushing Acos into NaN.
            float spread = MathF.Acos(
                Clamp((Square(circle.Radius) + Square(gap) - Square(other.Radius)) / (2 * circle.Radius * gap), -1, 1)
            );
            harvestRangeAngles.Add(Wrap(towards - spread, Tau));
            harvestRangeAngles.Add(Wrap(towards + spread, Tau));
        }
        harvestRangeAngles.Sort();
        for (int i = 1; i < harvestRangeAngles.Count; i++)
        {
            var (from, to) = (harvestRangeAngles[i - 1], harvestRangeAngles[i]);
            // No circle's edge is crossed between neighbouring cuts, so the midpoint speaks for
            // the whole piece. Slivers below the tolerance are skipped.
            if (to - from >= Tolerance && !InsideAnother(circle.At((from + to) / 2), index))
                DrawHarvestRangeArc(drawn++, circle, from, to);
        }
    }

    private bool InsideAnother(Vector2 point, int own)
    {
        for (int i = 0; i < harvestRangeCache.Count; i++)
        {
            if (i != own && Vector2.Distance(point, harvestRangeCache[i].Centre) < harvestRangeCache[i].Radius)
                return true;
        }
        return false;
    }

    private void DrawHarvestRangeArc(int index, Circle circle, float from, float to)
    {
        // The index rises by one per arc, so the pool is at most one line short.
        if (index == harvestRangeLines.Count)
            harvestRangeLines.Add(
                new LineRenderer(new SceneObject("Harvest boundary", harvestRangeRoot), 0.075f, order: 1)
            );
        LineRenderer line = harvestRangeLines[index];
        line.Enabled = true;
        line.Colour = new Colour(0.42f, 0.94f, 0.76f, Smooth(harvestRangeRevealProgress));
        line.Points.Clear();
        // Keeps points about 0.22 apart: radius 5 over 1 radian gives 22.7, so 23 segments and 24
        // points.
        int segments = Max(1, CeilToInt(circle.Radius * (to - from) / PointSpacing));
        for (int i = 0; i <= segments; i++)
            line.Points.Add(circle.At(Lerp(from, to, (float)i / segments)));
    }

    private readonly record struct Circle(Vector2 Centre, float Radius)
    {
        public Vector2 At(float radians) => Centre + DirectionRadians(radians) * Radius;

        /// <summary>
        /// Adds the squared differences of centre and radius, so together they may differ by just
        /// under 0.001.
        /// </summary>
        public bool Matches(Circle other) =>
            Vector2.DistanceSquared(Centre, other.Centre) + Square(Radius - other.Radius) < 1e-6f;
    }
}
