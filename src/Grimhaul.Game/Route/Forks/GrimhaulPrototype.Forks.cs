/*
 * Joins the run to its route forks: it builds the fork objects on first use, plans the forks for
 * the stage and redraws the route. Planning, the screen and the events share one RouteForks, hence
 * one list of forks. Once a branch is chosen, RouteForks calls back through RedrawRoute.
 */
using Grimhaul.Route;
using Grimhaul.Route.Forks;

namespace Grimhaul;

// The route's forks, the screen at each switch, and the events halfway along a chosen branch.
internal sealed partial class GrimhaulPrototype : IForkSwitch
{
    internal RouteForks routeForks => field ??= new(this, this, this, gatherers, railSupplyBoxes);

    internal ForkScreen forkScreen => field ??= new(routeForks, routeForks, this);

    internal ForkEvents ForkEvents => field ??= new(routeForks, cardChoice, TrainChoice, this, this, this, this);

    void IForkSwitch.RedrawRoute()
    {
        routeMap.Invalidate();
        trackPieces.BuildRoute(Stage, run.distance);
        UpdateRouteTransforms();
    }

    private void PlanRouteForks()
    {
        // These distances are read here, before planning starts, so the stations must be sited
        // first.
        float[] buildings =
        [
            Stage.ShopDistance(0),
            Stage.ShopDistance(1),
            conversion.Distance,
            toll.Distance,
            recycling.Distance,
        ];
        float? bossSite = selectedLevel == LevelId.ScorchedFactory ? BossArena.MidBossDistance(run.boss) : null;
        routeForks.PlanRouteForks(
            selectedLevel,
            endlessMode,
            run.runSeed,
            Stage.FinishDistance,
            (start, end) => ForkPlanner.IsForkIntervalClear(start, end, Stage.SupplyDistance, buildings, bossSite),
            worldSigns
        );
    }
}
