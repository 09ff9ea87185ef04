using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul;

// Settles where things happen along the route, once for each run and each endless sector.
internal sealed partial class GrimhaulPrototype
{
    /// <param name="seamless">An endless sector continues the previous one.</param>
    internal void PrepareRunLayout(bool seamless)
    {
        run.runSeed = Dice.Whole(int.MinValue, int.MaxValue);
        run.encounterRandom = new Random(run.runSeed ^ 0x2C9);
        run.coinDropRandom = new Random(run.runSeed ^ 0xC017);
        recycling.Plan(
            endlessMode
                ? RouteSites.PlanRecyclingSite(
                    Stage.FinishDistance,
                    Stage.SupplyDistance,
                    Stage.ShopDistance(0),
                    Stage.ShopDistance(1)
                )
                : -1
        );
        damagedRail.Clear();
        routeForks.ClearRouteForks();
        PickupSchedule.BuildEncounterSchedule(run, Stage, StationGrounds.PlannedStops);
        routeLine.GenerateDirectionalRoute(Stage, run.runSeed);
        routeMap.Invalidate();
        trackPieces.BuildRoute(Stage, run.distance);
        FitSupplyGates();
        stageScenery.LayOutScenery(seamless, selectedLevel, phase2Mode, run.runSeed, cam);
    }

    /// <summary>
    /// Sites the rubble, broken rail, ambushes, toll gate, side-weapon pickups, conversion station, recycling yard and
    /// crates along the route just laid out, in this order: each later one keeps clear of those before it.
    /// </summary>
    /// <param name="finishedSector">The metres of the endless sector just left behind; null for a fresh run.</param>
    private void FurnishRoute(float? finishedSector)
    {
        bool sectorChange = finishedSector is not null;
        railObstacles.ResetRailObstacles(StationGrounds.PlannedStops, selectedLevel, endlessMode);
        if (sectorChange)
            run.waves.Calm(SectorCalm);
        damagedRail.PlanDamagedRail(
            selectedLevel,
            run.runSeed,
            Stage.FinishDistance,
            StationGrounds.PlannedStops,
            run.obstacles
        );
        FinalAmbushes.Reset(preserve: sectorChange, finishedSector ?? 0, ref run.finalCrawlerSpawn);
        // A fresh run's track was drawn with its layout and needs drawing again only to show broken rail.
        if (sectorChange || DamagedRail.StageHasDamagedRail(selectedLevel))
            trackPieces.BuildRoute(Stage, run.distance);
        StationGrounds.ResetTollGate();
        sideWeaponSchedule.AssignSideWeaponNodes(selectedLevel, run.runSeed, run.wagonSchedule);
        StationGrounds.ResetConversionStation();
        StationGrounds.ResetRecyclingYard();
        railSupplyBoxes.ResetRailSupplyBoxes(
            run.pendingCrates,
            StationGrounds.PlannedStops,
            selectedLevel,
            run.runSeed,
            Stage.FinishDistance
        );
    }
}
