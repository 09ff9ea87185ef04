using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Map;
using Grimhaul.Route.Obstacles;

namespace Grimhaul;

// The HUD's view of the journey. The fields it reads are shown here; the methods implement its services directly.
internal sealed partial class GrimhaulPrototype : IRouteChart, IRouteMarkers, IEndlessProgress
{
    internal RouteMap routeMap =>
        field ??= new(this, this, this, this, damagedRail, shops, toll, conversion, recycling, endlessRecord);

    ListView<RouteFork> IRouteChart.routeForks => routeForks;

    Vector2 IRouteChart.RoutePointForBranch(float station, RouteFork fork, int branch) =>
        routeLine.RoutePointForBranch(station, fork, branch);

    LevelId IRouteMarkers.selectedLevel => selectedLevel;

    float? IRouteMarkers.NextSideWeaponNode => sideWeaponSchedule.NextFrom(run.nextWagonDistance);
    ListView<RailObstacle> IRouteMarkers.railObstacles => railObstacles;
    int IRouteMarkers.ActiveObstacle => run.obstacles.Active;

    bool IEndlessProgress.endlessMode => endlessMode;
    bool IEndlessProgress.Started => started;
    double IEndlessProgress.TotalDistance => run.TotalDistance;
    bool IEndlessProgress.endlessAssisted => run.endlessAssisted;
}
