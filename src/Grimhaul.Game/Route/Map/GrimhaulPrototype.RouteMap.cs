using Grimhaul.Route;
using Grimhaul.Route.Map;

namespace Grimhaul;

// The HUD's view of the journey: the stops, pickups and obstacles it marks, and the endless run's progress.
internal sealed partial class GrimhaulPrototype : IRouteMarkers, IEndlessProgress
{
    internal RouteMap routeMap =>
        field ??= new(
            this,
            routeLine,
            routeForks,
            this,
            railObstacles,
            this,
            damagedRail,
            shops,
            toll,
            conversion,
            recycling,
            endlessRecord
        );

    float? IRouteMarkers.NextSideWeaponNode => sideWeaponSchedule.NextFrom(run.nextWagonDistance);

    bool IEndlessProgress.endlessMode => endlessMode;
    bool IEndlessProgress.Started => started;
    double IEndlessProgress.TotalDistance => run.TotalDistance;
    bool IEndlessProgress.endlessAssisted => run.endlessAssisted;
}
