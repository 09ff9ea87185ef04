using Grimhaul.Route.Forks;
using Grimhaul.Route.Obstacles;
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

    /// <summary>
    /// Lays a stage's stretches anew, each clear of the stops and of those before it. The finale and the canyon also
    /// get the places where their planned rubble became broken track.
    /// </summary>
    /// <param name="stops">The route's stops, whose broken track is this one.</param>
    public void PlanDamagedRail(LevelId stage, int runSeed, float finish, RouteStops stops, ObstacleState obstacles)
    {
        Clear();
        if (!StageHasDamagedRail(stage))
            return;
        if (stage == LevelId.FinalFurnace)
            foreach (float centre in obstacles.FinalConvertedRail)
                Add(centre, 40);
        float half = stage == LevelId.OldForestTrail ? 40 : 30;
        foreach (float fraction in DamagedRailTargets(stage, runSeed))
            if (
                RouteSites.Nearest(140, finish - 150, fraction * finish, at => DamagedRailFits(stops, at, half)) is
                { } centre
            )
                Add(centre, half);
        if (stage == LevelId.WindsweptCanyon && obstacles.SeventhConvertedRail >= 0)
            Add(obstacles.SeventhConvertedRail, half);
        Sort();
    }

    /// <summary>Whether the train's track is broken here, on the main route or on a fork's chosen branch.</summary>
    public bool DamagedRailAt(LevelId stage, ListView<RouteFork> forks, float metres) =>
        RouteFork.ForkDamagedRailAt(forks, metres) || DamagedSectionAt(stage, metres) != null;

    /// <summary>A carriage's sideways offset, its bob and its roll in degrees.</summary>
    /// <param name="speed">The train's, in metres a second.</param>
    public Vector3 DamagedRailJolt(LevelId stage, ListView<RouteFork> forks, int index, float metres, float speed)
    {
        const float FadeMetres = 4,
            FullSpeed = 5;
        if (speed <= 0.01f)
            return Vector3.Zero;
        float weight = DamagedSectionAt(stage, metres) is { } section
            ? Min(1, Min(metres - section.X, section.Y - metres) / FadeMetres)
            : 0;
        if (weight <= 0 && RouteFork.ForkDamagedRailAt(forks, metres))
            weight = 1;
        float phase = 2.8f * metres + 0.73f * index;
        float strength = 0.35f * Clamp01(speed / FullSpeed) * weight;
        return strength * new Vector3(0.1f * Sin(phase), 0.075f * Sin(1.63f * phase), 1.6f * Sin(0.87f * phase));
    }

    /// <summary>Shakes a carriage just placed on the route, where its track is broken and the train is moving.</summary>
    /// <param name="viewUp">The camera's up, along which the carriage bobs.</param>
    /// <param name="station">The carriage's place on the route.</param>
    /// <param name="speed">The train's, in metres a second.</param>
    public void ApplyDamagedRailJolt(
        SceneObject body,
        Vector2 viewUp,
        LevelId stage,
        ListView<RouteFork> forks,
        int index,
        float station,
        float speed
    )
    {
        Vector3 jolt = DamagedRailJolt(stage, forks, index, station * TrackScale.MetresPerStation, speed);
        body.Position += body.Right * jolt.X + viewUp * jolt.Y;
        body.Rotation += jolt.Z;
    }

    /// <summary>A stage without broken track ignores what an earlier stage left planned.</summary>
    private Vector2? DamagedSectionAt(LevelId stage, float metres) => StageHasDamagedRail(stage) ? At(metres) : null;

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
