using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Stations;

namespace Grimhaul.Route.Harvest;

/// <summary>
/// The resource nodes and the crews as the hooks, the drones, the oil drums and the crews' work see them: where the nodes are, how fast
/// the crews work, and what a unit brought home is worth.
/// </summary>
internal interface IHarvestField
{
    ResourceNodes ResourceNodes { get; }

    ListView<Gatherer> gatherers { get; }

    GatheringResearch Gathering { get; }

    /// <summary>The work speed of workers, hooks and drones.</summary>
    float ResearchHarvest { get; }

    /// <summary>The run lets the hooks fly: it is under way, with the train driving and nothing over it.</summary>
    bool CanUseGrapple { get; }

    /// <summary>Where the stations stand, which the nodes keep clear of.</summary>
    StationGrounds StationGrounds { get; }

    /// <summary>Books one unit that a worker, a drone or a hook brought to <paramref name="home"/>.</summary>
    void DepositHarvestResource(Vector2 position, ResourceKind kind, SceneObject? home);
}
