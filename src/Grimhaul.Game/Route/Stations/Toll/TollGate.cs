namespace Grimhaul.Route.Stations;

/// <summary>The toll gate of one run: where it stands, and whether the train has paid its way through.</summary>
internal sealed class TollGate
{
    private SceneObject? building,
        barrier;

    /// <summary>Metres along the route, or -1 when the route has no toll gate.</summary>
    public float Distance { get; private set; } = -1;

    /// <summary>The train stands at the gate and the screen is open.</summary>
    public bool Open { get; private set; }

    public bool Paid { get; private set; }

    /// <summary>The carriage chosen to pay with, or -1.</summary>
    public int Selection { get; private set; } = -1;

    public SceneObject? Building => building;

    /// <summary>The gate stops the train once, when it is open for business.</summary>
    public bool Waiting => !Open && !Paid;

    /// <summary>Takes the gate off the route.</summary>
    public void Clear()
    {
        building?.Destroy();
        building = barrier = null;
        Distance = Selection = -1;
        Open = Paid = false;
    }

    public void Plan(float metres) => Distance = metres;

    public void Build(SceneObject gate, SceneObject closedBarrier) => (building, barrier) = (gate, closedBarrier);

    public void Enter()
    {
        Open = true;
        Selection = -1;
    }

    public void Select(int index) => Selection = index;

    /// <summary>The barrier lifts and the train may go.</summary>
    public void Pay()
    {
        Open = false;
        Paid = true;
        barrier?.Active = false;
    }

    /// <summary>A jump along the route that passes the gate counts it as paid.</summary>
    public void MarkPassed() => Paid = true;

    /// <summary>Leaves the screen without paying, for the developer panel.</summary>
    public void Dismiss() => Open = false;
}
