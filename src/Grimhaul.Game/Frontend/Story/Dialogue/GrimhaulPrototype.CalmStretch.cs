using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Route.Obstacles;

namespace Grimhaul;

// Whether the third stage is calm enough for small talk. The lists are walked last, once everything else is calm.
internal sealed partial class GrimhaulPrototype
{
    private const float CalmRadius = 12;

    internal bool ThirdStageTravelQuiet =>
        InCampaignStage(LevelId.FrozenSnowfield)
        && started
        && !ended
        && !paused
        && currentSpeed > 0.01f
        && LocomotiveIntact
        && !ScreenOverBattle
        && !RunEventUnderWay
        && !RouteEventNear()
        && !EnemyNearTrain();

    private bool ScreenOverBattle =>
        musicSuspended
        || ScreenTransitionBusy
        || departurePending
        || sunsetInterludeActive
        || openingStoryActive
        || storyGalleryOpen
        || researchOpen
        || levelSelectionOpen
        || releaseNotesOpen
        || encyclopediaOpen
        || testPanelOpen
        || saveConfirmation != SaveAction.None
        || choosing;

    private bool RunEventUnderWay =>
        supplyDocked
        || RoadsideStopOpen
        || ObstacleStopActive
        || arrivalSequence
        || run.defeat.Active
        || fusionSequence
        || workshopMotion
        || harvestGuideStep != 0
        || carriageFlight != null
        || hitFlash > 0
        || run.waves.Remaining > 0;

    private bool RouteEventNear()
    {
        if (FinishDistance - distance <= 65 || !supplyVisited && Abs(SupplyStationDistance - distance) < 45)
            return true;
        if (PickupNear(nextWagonDistance) || PickupNear(nextRelicDistance))
            return true;
        for (int shop = 0; shop < shops.Count; shop++)
            if (!shops.Visited(shop) && JustAhead(ShopDistance(shop), 25))
                return true;
        foreach (RailObstacle obstacle in railObstacles)
            if (!obstacle.cleared && JustAhead(obstacle.distance, 45))
                return true;
        return false;

        bool PickupNear(float place) => place < FinishDistance && place - distance < 20;
        bool JustAhead(float place, float metres) => place >= distance && place - distance < metres;
    }

    private bool EnemyNearTrain()
    {
        Vector2 centre = TrainCenter;
        foreach (Enemy enemy in enemies)
            if (!enemy.dead && Vector2.DistanceSquared(enemy.pos, centre) < Square(CalmRadius))
                return true;
        return false;
    }
}
