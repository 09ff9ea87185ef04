/*
 * Folds the run's state, the open screens and the events on the route into one answer, read from
 * ThirdStageTravelQuiet. It asks ScreenOverBattle and RunEventUnderWay before the route and the
 * enemies, and a single true from either is enough to refuse. Nothing is stored, so each read
 * reflects the state at that moment.
 */
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Progression;
using Grimhaul.Route;

namespace Grimhaul;

// Whether the third stage is calm enough for small talk. The lists are walked last, once everything else is calm.
internal sealed partial class GrimhaulPrototype
{
    internal bool ThirdStageTravelQuiet =>
        InCampaignStage(LevelId.FrozenSnowfield)
        && started
        && !run.ended
        && !pauseMenu.paused
        && run.currentSpeed > 0.01f
        && LocomotiveIntact
        && !ScreenOverBattle
        && !RunEventUnderWay
        && !CalmStretch.RouteEventNear(run, Stage.FinishDistance, this, supply.Visited, shops, railObstacles)
        && !CalmStretch.EnemyNearTrain(enemies, TrainCenter);

    private bool ScreenOverBattle =>
        musicSuspended
        || ScreenTransitionBusy
        || talks.DeparturePending
        || interlude.sunsetInterludeActive
        || opening.openingStoryActive
        || gallery.storyGalleryOpen
        || researchScreen.Open
        || levelSelection.Open
        || releaseNotes.Open
        || encyclopedia.Open
        || testPanel.Open
        || SaveConfirmation.Open
        || cardChoice.Open;

    /// <summary>
    /// A guide step of either sign counts, so the harvest guide's slowing down (-1) disturbs as
    /// much as its cards (1 and 2).
    /// </summary>
    private bool RunEventUnderWay =>
        supply.Docked
        || ScreenTable.RoadsideStopOpen(this)
        || run.obstacles.Blocked
        || arrival.Running
        || run.defeat.Active
        || fusion.Running
        || retrofitMotion.Running
        || harvestGuide.harvestGuideStep != 0
        || carriages.Flight != null
        || run.hitFlash > 0
        || run.waves.Remaining > 0;
}
