/*
 * Holds the run's gathering parts, keeps each one after its first use, and drives them through
 * reset and step. ResetHarvesting clears or prunes the old field, plants the new route's nodes and
 * places them. UpdateHarvesting then advances hooks, nodes and workers in that order.
 * UpdateHarvestRange is a separate pass that rebuilds the reach outline while the train stands.
 */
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
    public ResourceNodes ResourceNodes => field ??= new(this, root, routeLine, routeForks, carriages, Convoy.oilDrums);

    internal GrappleHooks hooks =>
        field ??= new(
            this,
            this,
            this,
            new GrappleAudio(this, () => GrappleWinchLive),
            RuleRelics.powerRelics,
            Convoy.oilDrums,
            talks
        );
    internal HarvestDrones drones => field ??= new(this, this);
    internal HarvestRange harvestRange => field ??= new(root);
    /// <summary>
    /// Built anew from research.nodes on each read, whereas the parts above are kept after the
    /// first.
    /// </summary>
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

    /// <summary>
    /// Stricter than GrappleWinchLive about the train, which must be moving with an intact
    /// locomotive and no stop open. Any shops.Active from 0 up blocks the hooks; only a negative
    /// value passes.
    /// </summary>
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

    ListView<Gatherer> IHarvestField.gatherers => gatherers.View;

    /// <param name="preserveTrain">True for the next endless sector, which keeps the crews and the wallet.</param>
    internal void ResetHarvesting(bool preserveTrain)
    {
        // Comes before nodes are pruned or cleared, so that hooks are not reset against nodes
        // already destroyed.
        hooks.ResetGrapples();
        if (preserveTrain)
            PruneEndlessResources();
        else
            ClearHarvest();
        CrewWork.Resume();
        ResourceNodes.Plant(
            selectedLevel,
            run.runSeed,
            Stage.FinishDistance / MetresPerStation,
            biomeAccent.Of(Stage.CurrentBiome),
            biomeProps.Of(Stage.CurrentBiome)
        );
        List<TimberPoint> nodes = ResourceNodes.timberPoints;
        // Runs backwards because RemoveResourceNode shortens this same list.
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            // With preserveTrain, nodes at a negative station skip the test and stay; otherwise
            // all nodes are tested.
            if ((!preserveTrain || nodes[i].station >= 0) && StationGrounds.ResourceNearStation(nodes[i]))
                ResourceNodes.RemoveResourceNode(nodes[i]);
        }
        if (!preserveTrain)
            gatherers.CreateGatherers(carriages.Locomotive, Gathering.InitialWorkerCount, root);
        // Gives the new nodes their place and visibility now instead of at the next step.
        ResourceNodes.UpdateTimberPositions();
    }

    internal void UpdateHarvesting(float dt)
    {
        resourceHud.UpdateWoodFeedback(dt);
        // Hooks go first, then the nodes are placed for this step, and the workers come last so
        // that they act on the new positions. Nodes marked as hauled are skipped by the placing.
        hooks.UpdateGrapples(dt);
        ResourceNodes.UpdateTimberPositions();
        CrewWork.UpdateWorkers(dt);
    }

    private void ClearHarvest()
    {
        harvestGuide.ResetHarvestGuide();
        // The drones drop their targets while the nodes still exist; ResourceNodes.Clear destroys
        // them next.
        drones.ResetHarvestDrones();
        ResourceNodes.Clear();
        gatherers.Clear();
        resourceHud.ResetWoodFeedback();
    }

    private void UpdateHarvestRange()
    {
        bool standing = started && !run.ended && !run.moving && run.currentSpeed <= 0.01f;
        // Cleared before the conditions are tested, so when they fail Show finds no circles and
        // hides the outline.
        harvestRange.Clear();
        if (
            standing
            && !rangeActive
            && !levelSelection.Open
            && !researchScreen.Open
            && !arrival.Running
            && !run.defeat.Active
        )
            harvestRange.AddCrewReach(CrewWork.CanHarvest, gatherers, drones, this);
        harvestRange.Show();
    }
}
