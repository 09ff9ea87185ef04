using Grimhaul.Core;
using Grimhaul.Route;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Route.Map;
using Grimhaul.Route.Materials;
using Grimhaul.Train.Driving;
using Grimhaul.Train.Driving.Screens;

namespace Grimhaul.Frontend.Story;

/// <summary>
/// What the first stage's talks and harvest guide ask of the run they hold: where and whether it is under way, the
/// run's state, whose train they stop and give back, and the pieces of the HUD that they leave in sight or light up.
/// </summary>
internal interface IStoryRun
{
    bool RunUnderWay { get; }

    /// <summary>The stage is played as a stage of the campaign, not endless, the convoy or the weapon range.</summary>
    bool InCampaignStage(LevelId level);

    /// <summary>The run: whether the train drives, its speed and this step's travel, and rubble on the rails.</summary>
    RunState Run { get; }

    /// <summary>No fusion, or its prelude, and no retrofit is under way.</summary>
    bool WorkshopIdle { get; }

    GrappleHooks Hooks { get; }

    TrainControlPanel ControlPanel { get; }

    RouteMap RouteMap { get; }

    ResourceHud ResourceHud { get; }

    PauseMenu PauseMenu { get; }
}
