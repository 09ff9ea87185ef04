using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The run's resource nodes, and the step that drives everything that gathers from them.
internal sealed partial class GrimhaulPrototype : IHarvestField
{
    private const int CarriagesBeforeNodesAppear = 2;

    internal readonly List<TimberPoint> timberPoints = [];

    internal GrappleHooks hooks =>
        field ??= new(
            this,
            this,
            this,
            new GrappleAudio(this, () => GrappleWinchLive),
            powerRelics,
            Convoy.oilDrums,
            talks
        );
    internal HarvestDrones drones => field ??= new(this, this);
    internal HarvestRange harvestRange => field ??= new(root);
    public GatheringResearch Gathering => new(research.nodes);

    /// <summary>The work speed of workers, hooks and drones.</summary>
    public float ResearchHarvest => RelicFactors.FortressHarvestScale(run.upgrades) * Gathering.WorkSpeed;

    /// <summary>A run is under way with no screen over it, so that the grapples' winch may be heard.</summary>
    private bool GrappleWinchLive =>
        this
            is {
                started: true,
                run.ended: false,
                pauseMenu.paused: false,
                cardChoice.Open: false,
                researchScreen.Open: false,
                levelSelection.Open: false,
                ScreenTransitionBusy: false,
                harvestGuide.harvestGuideStep: 0,
                talks.DeparturePending: false
            };

    public bool CanUseGrapple =>
        this
            is {
                started: true,
                run.ended: false,
                pauseMenu.paused: false,
                cardChoice.Open: false,
                talks.DeparturePending: false,
                run.moving: true,
                LocomotiveIntact: true
            }
        && this
            is {
                run.obstacles.Blocked: false,
                shops.Active: < 0,
                supply.Docked: false,
                toll.Open: false,
                conversion.Open: false,
                recycling.Open: false
            }
        && this is { ScreenTransitionBusy: false, rangeActive: false };

    ListView<TimberPoint> IHarvestField.timberPoints => timberPoints;
    ListView<Gatherer> IHarvestField.gatherers => gatherers.View;

    /// <param name="preserveTrain">True for the next endless sector, which keeps the crews and the wallet.</param>
    internal void ResetHarvesting(bool preserveTrain)
    {
        hooks.ResetGrapples();
        if (preserveTrain)
            PruneEndlessResources();
        else
            ClearHarvest();
        CrewWork.Resume();
        foreach (
            TimberPoint node in ResourcePlanner.Plan(selectedLevel, run.runSeed, FinishDistance / MetresPerStation)
        )
        {
            ResourceNodeArt.Build(node, root, biomeAccent.Of(CurrentBiome));
            if (node.kind == ResourceKind.Wood)
                biomeProps.Of(CurrentBiome).BuildPlant(node.canopy, harvestable: true);
            timberPoints.Add(node);
        }
        for (int i = timberPoints.Count - 1; i >= 0; i--)
        {
            if ((!preserveTrain || timberPoints[i].station >= 0) && ResourceNearStation(timberPoints[i]))
                RemoveResourceNode(timberPoints[i]);
        }
        if (!preserveTrain)
            gatherers.CreateGatherers(carriages.Locomotive, Gathering.InitialWorkerCount, root);
        UpdateTimberPositions();
    }

    public void AddResourceNode(TimberPoint node) => timberPoints.Add(node);

    public void RemoveResourceNode(TimberPoint node)
    {
        node.root.Destroy();
        timberPoints.Remove(node);
    }

    internal void UpdateHarvesting(float dt)
    {
        resourceHud.UpdateWoodFeedback(dt);
        hooks.UpdateGrapples(dt);
        UpdateTimberPositions();
        CrewWork.UpdateWorkers(dt);
    }

    public void UpdateTimberPositions()
    {
        bool shown = carriages.Cars.Count >= CarriagesBeforeNodesAppear;
        // A stage lays out a couple of hundred nodes, and the camera's turn is the same for all of them.
        Vector2 viewUp = cam.Up;
        float viewRotation = cam.Rotation;
        NodeGround ground = new(routeLine, routeForks);
        foreach (TimberPoint node in timberPoints)
        {
            if (node.hauled)
                continue;
            node.root.Active = shown || Convoy.oilDrums.Contains(node);
            node.Place(RoutePosition(node.station) + ground.LateralOffset(node), viewUp, viewRotation);
            node.canopy.Active = node.remaining > 0;
        }
    }

    public bool ResourceNearStation(TimberPoint node)
    {
        NodeGround ground = new(routeLine, routeForks);
        return recycling.Near(node.station * MetresPerStation, 45)
            || SupplyYard.HoldsResource(ground.NodeRoutePoint(node))
            || ground.ResourceOverlapsShop(node, ShopDistance(0), ShopDistance(1))
            || !endlessMode
                && ground.ResourceOverlapsHaven(
                    node,
                    FinishDistance / MetresPerStation + HavenGrounds.HavenGateLead,
                    HavenDepth
                );
    }

    private void ClearHarvest()
    {
        harvestGuide.ResetHarvestGuide();
        drones.ResetHarvestDrones();
        foreach (TimberPoint node in timberPoints)
            node.root.Destroy();
        gatherers.Clear();
        timberPoints.Clear();
        resourceHud.ResetWoodFeedback();
    }

    private void UpdateHarvestRange()
    {
        bool standing = started && !run.ended && !run.moving && run.currentSpeed <= 0.01f;
        harvestRange.Clear();
        if (
            standing
            && !rangeActive
            && !levelSelection.Open
            && !researchScreen.Open
            && !arrival.Running
            && !run.defeat.Active
        )
            harvestRange.AddCrewReach(CanHarvest, gatherers, drones, this);
        harvestRange.Show();
    }
}
