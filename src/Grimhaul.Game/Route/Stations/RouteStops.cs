using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Track;

namespace Grimhaul.Route.Stations;

/// <summary>The stops already on a route, in metres, which the site of a new station keeps clear of.</summary>
internal sealed record RouteStops(
    float Finish,
    float Supply,
    float FirstShop,
    float SecondShop,
    RecyclingYard Recycling,
    IEnumerable<RailObstacle> Obstacles,
    DamagedRail DamagedRail
)
{
    /// <summary>Whether a site keeps these distances, in metres, from the route's other stops.</summary>
    public bool ClearOfStops(float at, float supply, float recycling, float shops, float obstacles) =>
        Abs(at - Supply) >= supply
        && !Recycling.Near(at, recycling)
        && Abs(at - FirstShop) >= shops
        && Abs(at - SecondShop) >= shops
        && Obstacles.All(obstacle => Abs(at - obstacle.distance) >= obstacles);
}
