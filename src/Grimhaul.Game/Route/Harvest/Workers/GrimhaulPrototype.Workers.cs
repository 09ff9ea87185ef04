using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Route.Harvest.Workers;

namespace Grimhaul;

// The engines' crews, who gather while the train stands, and the control that starts the train and calls them back.
internal sealed partial class GrimhaulPrototype
{
    internal readonly WorkerCrew gatherers = new();

    internal CrewWork CrewWork =>
        field ??= new(this, this, this, gatherers, railObstacles, RuleRelics.protectiveRelics, talks);

    public bool CanHarvest =>
        !run.obstacles.Blocked
        && shops.Active < 0
        && !supply.Docked
        && !recycling.Open
        && !run.moving
        && run.currentSpeed <= 0.01f
        && LocomotiveIntact
        && !run.ended;

    /// <summary>Whether the control button starts the train rather than throwing the hooks.</summary>
    public bool TrainControlStarts => talks.DeparturePending || !run.moving;

    public bool EngineIntact(SceneObject engine) => engine.Exists && GetCarState(engine) is { wrecked: false };

    /// <summary>For a carriage that leaves the train: its crew and its drone hand in their loads and go with it.</summary>
    internal void DismissHarvesters(SceneObject home)
    {
        gatherers.DismissHarvesters(home, CrewWork.UnloadWorkerCargo);
        drones.RemoveHarvestDrone(home);
    }

    /// <summary>Starts a standing train, or throws the hooks of a moving one. It never stops the train.</summary>
    public void ToggleTrainMovement()
    {
        if (harvestGuide.harvestGuideStep != 0)
        {
            harvestGuide.FireGrappleForHarvestGuide();
            return;
        }
        if (
            !LocomotiveIntact
            || run.ended
            || run.obstacles.Blocked
            || toll.Open
            || conversion.Open
            || recycling.Open
            || talks.DepartureDialogueActive
        )
            return;
        if (!TrainControlStarts)
        {
            if (CanUseGrapple)
                hooks.FireGrapple(null);
            return;
        }
        if (talks.DeparturePending)
        {
            if (talks.departureButtonAge < Spotlight.DepartureGuideReadyTime)
                return;
            talks.End();
            Notice("第一关 · 出发！");
        }
        run.moving = true;
        CrewWork.Resume();
        gatherers.RecallWorkers();
    }
}
