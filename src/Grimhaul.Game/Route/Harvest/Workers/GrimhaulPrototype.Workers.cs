using Grimhaul.Route.Harvest.Workers;

namespace Grimhaul;

// The engines' crews, who gather while the train stands, and the control that starts the train and calls them back.
internal sealed partial class GrimhaulPrototype
{
    internal readonly WorkerCrew gatherers = new();

    internal CrewWork CrewWork =>
        field ??= new(
            this,
            this,
            this,
            this,
            gatherers,
            drones,
            railObstacles,
            RuleRelics.protectiveRelics,
            talks,
            shops,
            supply,
            recycling
        );

    public TrainControl TrainControl =>
        field ??= new(this, this, this, CrewWork, gatherers, hooks, harvestGuide, talks, toll, conversion, recycling);

    public bool EngineIntact(SceneObject engine) => engine.Exists && GetCarState(engine) is { wrecked: false };
}
