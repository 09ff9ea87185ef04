using Grimhaul.Art.Props;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul.Route.Harvest;

/// <summary>
/// The run's resource nodes beside the route: planted with each route, placed along it every frame, and shown once the
/// train is long enough to gather from them. The convoy's oil drums are nodes too, shown from the start.
/// </summary>
internal sealed class ResourceNodes(
    IBattlefield battle,
    SceneObject root,
    RouteLine routeLine,
    RouteForks routeForks,
    TrainCarriages carriages,
    Phase2OilDrums oilDrums
)
{
    private const int CarriagesBeforeNodesAppear = 2;

    internal readonly List<TimberPoint> timberPoints = [];

    /// <summary>Lays out the nodes of a route just laid, each dressed for the stage's ground.</summary>
    /// <param name="finish">The route's length in stations.</param>
    /// <param name="accent">The ground's accent colour, which tints the nodes.</param>
    /// <param name="props">The ground's plants, of which the wood nodes grow.</param>
    public void Plant(LevelId level, int seed, float finish, Colour accent, IBiomeProps props)
    {
        foreach (TimberPoint node in ResourcePlanner.Plan(level, seed, finish))
        {
            ResourceNodeArt.Build(node, root, accent);
            if (node.kind == ResourceKind.Wood)
                props.BuildPlant(node.canopy, harvestable: true);
            timberPoints.Add(node);
        }
    }

    public void AddResourceNode(TimberPoint node) => timberPoints.Add(node);

    public void RemoveResourceNode(TimberPoint node)
    {
        node.root.Destroy();
        timberPoints.Remove(node);
    }

    /// <summary>Removes what has fallen behind a station, unless someone is still working on it.</summary>
    public void Prune(float tail)
    {
        foreach (TimberPoint node in timberPoints.FindAll(node => node.station < tail && !node.reserved))
            RemoveResourceNode(node);
    }

    public void Clear()
    {
        foreach (TimberPoint node in timberPoints)
            node.root.Destroy();
        timberPoints.Clear();
    }

    /// <summary>Places every node at its point of the route, shown once the train is long enough.</summary>
    public void UpdateTimberPositions()
    {
        bool shown = carriages.Cars.Count >= CarriagesBeforeNodesAppear;
        // A stage lays out a couple of hundred nodes, and the camera's turn and the train's point are the same for all.
        Camera cam = battle.cam;
        Vector2 viewUp = cam.Up;
        float viewRotation = cam.Rotation;
        Vector2 train = routeLine.ActiveForkWorldPoint(routeForks, battle.distance / MetresPerStation);
        NodeGround ground = new(routeLine, routeForks);
        foreach (TimberPoint node in timberPoints)
        {
            if (node.hauled)
                continue;
            node.root.Active = shown || oilDrums.Contains(node);
            Vector2 at = routeLine.ActiveForkWorldPoint(routeForks, node.station) - train + TrainAnchor;
            node.Place(at + ground.LateralOffset(node), viewUp, viewRotation);
            node.canopy.Active = node.remaining > 0;
        }
    }
}
