using Grimhaul.Audio;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Route.Stations.RecyclingShow;
using static Grimhaul.Route.Stations.StationSigns;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The recycling yard of one endless sector: where it stands, what has been crushed at this visit, and the two
/// animations' clocks, in unscaled seconds.
/// </summary>
internal sealed class RecyclingYard
{
    public const string SignName = "Recycling yard sign";

    /// <summary>Carriages that one yard crushes at most.</summary>
    public const int RecyclingLimit = 2;

    private readonly List<RecycledCarRecord> recycledCars = [];
    private SceneObject? building;
    private Vector2 recyclingScroll;

    /// <summary>Metres along the route, or -1 when the route has none.</summary>
    public float Distance { get; private set; } = -1;

    /// <summary>The train stands at the yard and the screen is open.</summary>
    public bool Open { get; private set; }

    /// <summary>The yard stops the train once a sector.</summary>
    public bool Visited { get; private set; }

    /// <summary>Carriages crushed at this yard.</summary>
    public int Uses { get; private set; }

    /// <summary>The carriage chosen to crush, or -1.</summary>
    public int Selection { get; private set; } = -1;

    /// <summary>Seconds into the crusher's animation, or -1.</summary>
    public float CrusherAge { get; private set; } = -1;

    /// <summary>Seconds into the departure summary, or -1.</summary>
    public float DepartureAge { get; private set; } = -1;

    /// <summary>The name of the carriage last crushed.</summary>
    public string Result { get; private set; } = "";

    /// <summary>The type of the carriage last crushed, whose icon the crusher shows.</summary>
    public CarriageType ScrapType { get; private set; }

    /// <summary>The carriages crushed at this visit, for the departure summary.</summary>
    public IReadOnlyList<RecycledCarRecord> RecycledCars => recycledCars;

    public SceneObject? Building => building;

    /// <summary>The scroll of the carriage strip.</summary>
    public ref Vector2 Scroll => ref recyclingScroll;

    /// <summary>Open, with neither animation running.</summary>
    public bool Idle => Open && CrusherAge < 0 && DepartureAge < 0;

    public void Plan(float metres) => Distance = metres;

    /// <summary>Whether a point lies within <paramref name="clearance"/> metres of the yard; never on a route without one.</summary>
    public bool Near(float metres, float clearance) => Distance >= 0 && Abs(metres - Distance) < clearance;

    /// <summary>Takes the yard off the route and forgets the last visit. Its site stays as planned.</summary>
    public void Clear()
    {
        ResetDeparture();
        building?.Destroy();
        building = null;
        Open = Visited = false;
        Uses = 0;
        CrusherAge = Selection = -1;
        Result = "";
        recyclingScroll = Vector2.Zero;
    }

    /// <summary>Raises the yard under the world's root, with its sign.</summary>
    public void Build(SceneObject root, WorldSigns signs)
    {
        SceneObject yard = building = RecyclingProps.Yard(root);
        AddStationSign(signs, yard, SignName, "回收场 · 碾碎车厢强化列车", 5.5f, amber);
    }

    public void Enter()
    {
        Open = Visited = true;
        Selection = -1;
    }

    public void Select(int index) => Selection = index;

    /// <summary>Starts the crusher on a carriage that has left the train.</summary>
    public void Crush(RecycledCarRecord record)
    {
        Result = record.name;
        ScrapType = record.type;
        recycledCars.Add(record);
        CrusherAge = 0;
        Uses++;
        Selection = -1;
    }

    /// <summary>Runs the crusher on, heard as it strikes and as it ends.</summary>
    /// <returns>Whether the crusher ended at this step.</returns>
    public bool StepCrusher(float step, IScreenFlow flow)
    {
        float before = CrusherAge;
        CrusherAge += step;
        if (before < CrusherImpactAt && CrusherAge >= CrusherImpactAt)
            flow.PlaySfx(Sfx.Explosion);
        if (CrusherAge < CrusherDuration)
            return false;
        CrusherAge = -1;
        flow.PlaySfx(Sfx.Research);
        return true;
    }

    public void BeginDeparture()
    {
        DepartureAge = 0;
        Selection = -1;
    }

    /// <summary>Runs the departure summary on, heard as the carriages are crushed and as the train grows stronger.</summary>
    /// <returns>Whether the summary has run its time, and the train may leave.</returns>
    public bool StepDeparture(float step, IScreenFlow flow)
    {
        float before = DepartureAge;
        DepartureAge += step;
        if (before < SummaryCrushAt && DepartureAge >= SummaryCrushAt)
            flow.PlaySfx(Sfx.Explosion);
        if (before < SummaryBoostAt && DepartureAge >= SummaryBoostAt)
            flow.PlaySfx(Sfx.Research);
        return DepartureAge >= RecyclingDepartureDuration;
    }

    /// <summary>The train leaves the yard.</summary>
    public void Leave()
    {
        ResetDeparture();
        Open = false;
        Selection = -1;
    }

    public void ResetDeparture()
    {
        recycledCars.Clear();
        DepartureAge = -1;
    }

    /// <summary>A jump along the route that passes the yard counts it as visited.</summary>
    public void MarkPassed() => Visited = true;

    /// <summary>Leaves the screen at once, for the developer panel.</summary>
    public void Dismiss() => Open = false;
}
