using Grimhaul.Route.Map;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;

namespace Grimhaul.Frontend.Story.Dialogue;

/// <summary>The horde's and the route's parts in whether the third stage is calm enough for small talk.</summary>
internal static class CalmStretch
{
    private const float CalmRadius = 12;

    /// <summary>Whether a live zombie stands close to the train's centre.</summary>
    public static bool EnemyNearTrain(List<Enemy> enemies, Vector2 centre)
    {
        foreach (Enemy enemy in enemies)
            if (!enemy.dead && Vector2.DistanceSquared(enemy.pos, centre) < Square(CalmRadius))
                return true;
        return false;
    }

    /// <summary>
    /// Whether something is about to happen on the route: the finish, an unvisited stop, a pickup or an uncleared heap
    /// just ahead of the train.
    /// </summary>
    public static bool RouteEventNear(
        RunState run,
        float finish,
        IRouteMarkers markers,
        bool supplyVisited,
        RoadsideShops shops,
        RailObstacles obstacles
    )
    {
        if (finish - run.distance <= 65 || !supplyVisited && Abs(markers.Stage.SupplyDistance - run.distance) < 45)
            return true;
        if (PickupNear(run.nextWagonDistance) || PickupNear(run.nextRelicDistance))
            return true;
        for (int shop = 0; shop < shops.Count; shop++)
            if (!shops.Visited(shop) && JustAhead(markers.Stage.ShopDistance(shop), 25))
                return true;
        foreach (RailObstacle obstacle in obstacles)
            if (!obstacle.cleared && JustAhead(obstacle.distance, 45))
                return true;
        return false;

        bool PickupNear(float place) => place < finish && place - run.distance < 20;
        bool JustAhead(float place, float metres) => place >= run.distance && place - run.distance < metres;
    }
}
