using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Route.Obstacles;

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
        && !RouteEventNear()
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

    private bool RunEventUnderWay =>
        supply.Docked
        || RoadsideStopOpen
        || run.obstacles.Blocked
        || arrival.Running
        || run.defeat.Active
        || fusion.Running
        || retrofitMotion.Running
        || harvestGuide.harvestGuideStep != 0
        || carriages.Flight != null
        || run.hitFlash > 0
        || run.waves.Remaining > 0;

    private bool RouteEventNear()
    {
        if (FinishDistance - run.distance <= 65 || !supply.Visited && Abs(SupplyDistance - run.distance) < 45)
            return true;
        if (PickupNear(run.nextWagonDistance) || PickupNear(run.nextRelicDistance))
            return true;
        for (int shop = 0; shop < shops.Count; shop++)
            if (!shops.Visited(shop) && JustAhead(ShopDistance(shop), 25))
                return true;
        foreach (RailObstacle obstacle in railObstacles)
            if (!obstacle.cleared && JustAhead(obstacle.distance, 45))
                return true;
        return false;

        bool PickupNear(float place) => place < FinishDistance && place - run.distance < 20;
        bool JustAhead(float place, float metres) => place >= run.distance && place - run.distance < metres;
    }
}
