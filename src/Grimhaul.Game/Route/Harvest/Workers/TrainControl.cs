using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Route.Harvest.Workers;

/// <summary>
/// The control that starts a standing train and calls its crews back, or throws the hooks of a moving one. It never
/// stops the train.
/// </summary>
internal sealed class TrainControl(
    ITrainRun runs,
    IBattlefield battle,
    IHarvestField harvest,
    CrewWork crewWork,
    WorkerCrew gatherers,
    GrappleHooks hooks,
    HarvestGuide harvestGuide,
    DepartureTalks talks,
    TollGate toll,
    ConversionStation conversion,
    RecyclingYard recycling
)
{
    /// <summary>Whether the control button starts the train rather than throwing the hooks.</summary>
    public bool TrainControlStarts => talks.DeparturePending || !runs.Run.moving;

    public void ToggleTrainMovement()
    {
        if (harvestGuide.harvestGuideStep != 0)
        {
            harvestGuide.FireGrappleForHarvestGuide();
            return;
        }
        RunState run = runs.Run;
        if (
            !battle.LocomotiveIntact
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
            if (harvest.CanUseGrapple)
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
        crewWork.Resume();
        gatherers.RecallWorkers();
    }
}
