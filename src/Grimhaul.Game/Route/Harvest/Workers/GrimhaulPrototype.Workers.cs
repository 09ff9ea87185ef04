using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Route.Harvest.Workers;

namespace Grimhaul;

// The engines' crews, who gather while the train stands, and the control that starts the train and calls them back.
internal sealed partial class GrimhaulPrototype
{
    internal readonly WorkerCrew gatherers = new();

    internal CrewWork CrewWork =>
        field ??= new(this, this, this, gatherers, railObstacles, RuleRelics.protectiveRelics, talks);

    public TrainControl TrainControl =>
        field ??= new(this, this, this, CrewWork, gatherers, hooks, harvestGuide, talks, toll, conversion, recycling);

    public bool CanHarvest =>
        !run.obstacles.Blocked
        && shops.Active < 0
        && !supply.Docked
        && !recycling.Open
        && !run.moving
        && run.currentSpeed <= 0.01f
        && LocomotiveIntact
        && !run.ended;

    public bool EngineIntact(SceneObject engine) => engine.Exists && GetCarState(engine) is { wrecked: false };

    /// <summary>For a carriage that leaves the train: its crew and its drone hand in their loads and go with it.</summary>
    internal void DismissHarvesters(SceneObject home)
    {
        gatherers.DismissHarvesters(home, CrewWork.UnloadWorkerCargo);
        drones.RemoveHarvestDrone(home);
    }
}
