using Grimhaul.Route.Stations;

namespace Grimhaul.Route.Track;

/// <summary>The stretches of broken track on the main route, planned once for each stage.</summary>
internal sealed class DamagedRail
{
    private readonly List<Vector2> sections = [];

    /// <summary>Half-open stretches in metres, X to Y, sorted by start.</summary>
    public ListView<Vector2> Sections => sections;

    /// <summary>The old forest trail and every stage after it have broken track.</summary>
    public static bool StageHasDamagedRail(LevelId level) => level >= LevelId.OldForestTrail;

    /// <summary>Where a stage's stretches would best lie, as fractions of the route.</summary>
    public static float[] DamagedRailTargets(LevelId level, int runSeed)
    {
        if (level == LevelId.OldForestTrail)
            return [0.18f, 0.5f, 0.82f];
        if (level == LevelId.FinalFurnace)
            return [0.2f, 0.5f, 0.8f];
        var random = new Random(runSeed ^ ((int)level * 913) ^ 0x1B9);
        bool two = random.Next(2) == 1 && level != LevelId.WindsweptCanyon;
        float first = 0.24f + 0.1f * random.NextSingle();
        return two ? [first, 0.7f + 0.1f * random.NextSingle()] : [first];
    }

    /// <summary>
    /// Whether a stretch of <paramref name="half"/> metres to each side of a point keeps clear of the route's stops and
    /// of the stretches laid before it.
    /// </summary>
    public static bool DamagedRailFits(RouteStops stops, float at, float half) =>
        stops.ClearOfStops(at, supply: half + 240, recycling: half + 65, shops: half + 140, obstacles: half + 65)
        && !stops.DamagedRail.Near(at, half + 70);

    public void Clear() => sections.Clear();

    /// <summary>Lays a stretch of <paramref name="half"/> metres to each side; <see cref="Sort"/> follows the last.</summary>
    public void Add(float centre, float half) => sections.Add(new(centre - half, centre + half));

    public void Sort() => sections.Sort((a, b) => a.X.CompareTo(b.X));

    /// <summary>Whether a point lies on a stretch or within <paramref name="margin"/> metres of one.</summary>
    public bool Near(float metres, float margin) =>
        sections.Any(section => metres > section.X - margin && metres < section.Y + margin);

    /// <summary>The stretch under a point, or null.</summary>
    public Vector2? At(float metres)
    {
        foreach (Vector2 section in sections)
            if (metres >= section.X && metres < section.Y)
                return section;
        return null;
    }
}
