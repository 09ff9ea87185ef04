using Grimhaul.Route.Endless.Screens;
using Grimhaul.Route.Map;

namespace Grimhaul;

// The HUD's view of the journey.
internal sealed partial class GrimhaulPrototype
{
    internal RouteMap routeMap => field ??= new(this);

    internal void DrawRouteProgress()
    {
        if (endlessMode)
            EndlessHud.DrawEndlessHud(run.TotalDistance, selectedLevel, run.endlessAssisted, endlessRecord);
        routeMap.Draw();
    }
}
