using Grimhaul.Art.Structures;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Map;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Track;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Route.Levels;

namespace Grimhaul.Route.Stations;

/// <summary>
/// Where the route's stations stand: raised anew for a run or sector at a site clear of the other stops, with no
/// resource node in their way, and kept at their sites as the route moves under the train. A distance of -1 means that
/// the route has no such station.
/// </summary>
internal sealed class StationGrounds(
    IBattlefield battle,
    IRouteMarkers markers,
    IStationStop stop,
    IStationPurse purse,
    IHarvestField harvest,
    RoadsideShops shops,
    TollGate toll,
    ConversionStation conversion,
    RecyclingYard recycling,
    RailObstacles railObstacles,
    DamagedRail damagedRail,
    RouteLine routeLine,
    RouteForks routeForks,
    WorldSigns worldSigns,
    ConvoyLook convoyLook,
    StructureStylizer stylizer,
    TrainCarriages carriages
)
{
    /// <summary>Resource nodes within this many stations make way for a building.</summary>
    private const float BuildingNodeClearance = 8;

    /// <summary>The stops on the route as planned so far, which a new station keeps clear of.</summary>
    public RouteStops PlannedStops =>
        new(
            battle.Stage.FinishDistance,
            markers.Stage.SupplyDistance,
            markers.Stage.ShopDistance(0),
            markers.Stage.ShopDistance(1),
            recycling,
            railObstacles,
            damagedRail
        );

    /// <summary>The supply yard measured along the route, where the stage's pacing puts it.</summary>
    public SupplyYardFrame SupplyYard =>
        new(routeLine, routeForks, markers.Stage.SupplyDistance / TrackScale.MetresPerStation);

    /// <summary>A node there would stand in the way of a station.</summary>
    public bool ResourceNearStation(TimberPoint node)
    {
        NodeGround ground = new(routeLine, routeForks);
        Stage stage = markers.Stage;
        return recycling.Near(node.station * TrackScale.MetresPerStation, 45)
            || SupplyYard.HoldsResource(ground.NodeRoutePoint(node))
            || ground.ResourceOverlapsShop(node, stage.ShopDistance(0), stage.ShopDistance(1))
            || !purse.Endless
                && ground.ResourceOverlapsHaven(
                    node,
                    stage.FinishDistance / TrackScale.MetresPerStation + HavenGrounds.HavenGateLead,
                    HavenGrounds.HavenDepth(carriages)
                );
    }

    public void ResetRoadsideShops()
    {
        shops.Reset();
        shops.RefreshServiceBuildings(markers.Stage.Level, battle.phase2Mode, worldSigns, convoyLook, stylizer);
    }

    public void ResetTollGate()
    {
        toll.Clear();
        LevelId stage = markers.Stage.Level;
        if (stage is not (LevelId.FrozenOutpost or LevelId.FogboundHarbour))
            return;
        RunState run = stop.Run;
        toll.Plan(
            StationSites.PlanTollGateDistance(
                PlannedStops,
                run.wagonSchedule,
                run.relicSchedule,
                levelPacing.Of(stage).firstCar
            )
        );
        if (toll.Distance < 0)
        {
            Log.Error("No safe toll gate slot");
            return;
        }
        toll.Build(battle.root, worldSigns);
        ClearResourceNodesAround(toll.Distance);
        UpdateTollGatePosition();
        stylizer.StylizeStructure(toll.Building, toll.LiveParts);
    }

    public void ResetConversionStation()
    {
        conversion.Clear();
        if (markers.Stage.Level is not (LevelId.FogboundHarbour or LevelId.ScorchedFactory))
            return;
        RunState run = stop.Run;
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
        conversion.Build(site, battle.root, worldSigns);
        ClearResourceNodesAround(site);
        UpdateConversionStationPosition();
        stylizer.StylizeStructure(conversion.Building, [ConversionStation.SignName]);
    }

    public void ResetRecyclingYard()
    {
        recycling.Clear();
        if (purse.Endless && recycling.Distance >= 0)
            BuildRecyclingYard();
    }

    public void BuildRecyclingYard()
    {
        recycling.Build(battle.root, worldSigns);
        UpdateRecyclingYardPosition();
        stylizer.StylizeStructure(recycling.Building, [RecyclingYard.SignName]);
    }

    public void UpdateTollGatePosition() => PlaceStation(toll.Building, toll.Distance, TollGate.SignName);

    public void UpdateConversionStationPosition() =>
        PlaceStation(conversion.Building, conversion.Distance, ConversionStation.SignName);

    public void UpdateRecyclingYardPosition() =>
        PlaceStation(recycling.Building, recycling.Distance, RecyclingYard.SignName);

    /// <summary>Each building's gates reach to the track on either side, wherever it bends.</summary>
    public void UpdateShopPositions()
    {
        for (int i = 0; i < shops.Buildings.Length; i++)
        {
            ShopBuilding building = shops.Buildings[i];
            float metres = markers.Stage.ShopDistance(i);
            float station = metres / TrackScale.MetresPerStation;
            PlaceStation(building.root, metres, ShopBuilding.SignName);
            foreach (int end in PropPart.Sides)
            {
                Vector2 toGate =
                    routeLine.ActiveForkWorldPoint(routeForks, station + ShopBuilding.HalfLength * end)
                    - routeLine.ActiveForkWorldPoint(routeForks, station);
                building.FitGate(end, building.root.WorldToLocalVector(toGate).X);
            }
        }
    }

    /// <summary>Stands a built station at its site, its sign turned to face the camera.</summary>
    private void PlaceStation(SceneObject? station, float metres, string signName)
    {
        if (station is not { Exists: true })
            return;
        battle.PlaceOnRoute(station, metres / TrackScale.MetresPerStation);
        station.Find(signName)?.Rotation = battle.cam.Rotation;
    }

    private void ClearResourceNodesAround(float metres)
    {
        List<TimberPoint> inTheWay = [];
        foreach (TimberPoint node in harvest.ResourceNodes.timberPoints)
            if (Abs(node.station - metres / TrackScale.MetresPerStation) < BuildingNodeClearance)
                inTheWay.Add(node);
        foreach (TimberPoint node in inTheWay)
            harvest.ResourceNodes.RemoveResourceNode(node);
    }
}
