using Grimhaul.Services.Localization;
using static Grimhaul.Route.Stations.StationSigns;

namespace Grimhaul.Route.Stations;

/// <summary>The toll gate of one run: where it stands, and whether the train has paid its way through.</summary>
internal sealed class TollGate
{
    public const string SignName = "Toll passage sign";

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

    /// <summary>Raises the gate and its barrier under the world's root, with the sign over the passage.</summary>
    public void Build(SceneObject root, WorldSigns signs)
    {
        (SceneObject gate, SceneObject closedBarrier) = StationProps.TollGate(root);
        (building, barrier) = (gate, closedBarrier);
        AddStationSign(signs, gate, SignName, "墙道 · 交出一节车厢", 4.4f, amber);
    }

    /// <summary>What moves or is lettered, and so is left out when the gate is baked.</summary>
    public string[] LiveParts => [barrier!.Name, SignName];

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
