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
/// train's motion, which they stop and give back, and the pieces of the HUD that they leave in sight or light up.
/// </summary>
internal interface IStoryRun
{
    bool RunUnderWay { get; }

    /// <summary>The stage is played as a stage of the campaign, not endless, the convoy or the weapon range.</summary>
    bool InCampaignStage(LevelId level);

    /// <summary>Whether the train drives; a talk that stops it gives this back when it ends.</summary>
    bool TrainMoving { get; set; }

    /// <summary>Rubble lies on the rails, and the workers are clearing it.</summary>
    bool RailBlocked { get; }

    /// <summary>No fusion, or its prelude, and no retrofit is under way.</summary>
    bool WorkshopIdle { get; }

    GrappleHooks Hooks { get; }

    TrainControlPanel ControlPanel { get; }

    RouteMap RouteMap { get; }

    ResourceHud ResourceHud { get; }

    /// <summary>Stands the train still where it is, its control released.</summary>
    void StopTrain();

    /// <summary>Holds the world still for this step.</summary>
    void HoldTravel();

    PauseMenu PauseMenu { get; }
}
