using Grimhaul.Route.Forks;

namespace Grimhaul.Route.Map;

/// <summary>The route's line as the map traces it: the way the train takes, and both branches of every fork.</summary>
internal interface IRouteChart
{
    /// <summary>Sorted by start.</summary>
    ListView<RouteFork> routeForks { get; }

    /// <summary>A station's point in route coordinates, on the chosen branch where there is one.</summary>
    Vector2 ActiveForkWorldPoint(float station);

    /// <summary>A station's point on one branch of a fork, chosen or not.</summary>
    Vector2 RoutePointForBranch(float station, RouteFork fork, int branch);
}
