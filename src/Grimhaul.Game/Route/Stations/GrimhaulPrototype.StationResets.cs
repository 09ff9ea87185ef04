using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The stations, each of which keeps its own state, and the resets that site and build them anew for a run or sector.
// A distance of -1 means that the route has no such station.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Resource nodes within this many stations make way for a building.</summary>
    private const float BuildingNodeClearance = 8;

    internal readonly SupplyStation supply = new();

    internal readonly RoadsideShops shops = new();

    internal readonly TollGate toll = new();

    internal readonly ConversionStation conversion = new();

    internal readonly RecyclingYard recycling = new();

    /// <summary>The stops on the route as planned so far, which a new station keeps clear of.</summary>
    private RouteStops PlannedStops =>
        new(FinishDistance, SupplyDistance, ShopDistance(0), ShopDistance(1), recycling, railObstacles, damagedRail);

    internal void ResetRoadsideShops()
    {
        shops.Reset();
        shops.RefreshServiceBuildings(selectedLevel, phase2Mode, worldSigns, convoyLook, stylizer);
    }

    internal void ResetTollGate()
    {
        toll.Clear();
        if (selectedLevel is not (LevelId.FrozenOutpost or LevelId.FogboundHarbour))
            return;
        toll.Plan(
            StationSites.PlanTollGateDistance(
                PlannedStops,
                run.wagonSchedule,
                run.relicSchedule,
                CurrentPacing.firstCar
            )
        );
        if (toll.Distance < 0)
        {
            Log.Error("No safe toll gate slot");
            return;
        }
        toll.Build(root, worldSigns);
        ClearResourceNodesAround(toll.Distance);
        UpdateTollGatePosition();
        stylizer.StylizeStructure(toll.Building, toll.LiveParts);
    }

    internal void ResetConversionStation()
    {
        conversion.Clear();
        if (selectedLevel is not (LevelId.FogboundHarbour or LevelId.ScorchedFactory))
            return;
        float site = StationSites.PlanConversionStationDistance(
            PlannedStops,
            toll.Distance,
            run.wagonSchedule,
            run.relicSchedule
        );
        if (site < 0)
        {
            Log.Error("No safe conversion station slot");
            return;
        }
        conversion.Build(site, root, worldSigns);
        ClearResourceNodesAround(site);
        UpdateConversionStationPosition();
        stylizer.StylizeStructure(conversion.Building, [ConversionStation.SignName]);
    }

    internal void ResetRecyclingYard()
    {
        recycling.Clear();
        if (endlessMode && recycling.Distance >= 0)
            BuildRecyclingYard();
    }

    internal void ClearResourceNodesAround(float metres)
    {
        foreach (
            TimberPoint node in timberPoints.FindAll(node =>
                Abs(node.station - metres / MetresPerStation) < BuildingNodeClearance
            )
        )
            RemoveResourceNode(node);
    }
}
