using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The stations, each of which keeps its own state, and the resets that site and build them anew for a run or sector.
// A distance of -1 means that the route has no such station.
internal sealed partial class GrimhaulPrototype
{
    internal const int ShopSlots = RoadsideShops.Slots;

    /// <summary>Resource nodes within this many stations make way for a building.</summary>
    private const float BuildingNodeClearance = 8;

    internal readonly SupplyStation supply = new();

    internal readonly RoadsideShops shops = new();

    internal readonly TollGate toll = new();

    internal readonly ConversionStation conversion = new();

    internal readonly RecyclingYard recycling = new();

    /// <summary>The width of the supply station's carriage strip on the canvas.</summary>
    internal float SupplyContentWidth => Max(888, 174 * carriages.Order.Count + 12);

    internal void ResetRoadsideShops()
    {
        shops.Reset();
        RefreshServiceBuildings();
    }

    internal void ResetTollGate()
    {
        toll.Clear();
        if (selectedLevel is not (LevelId.FrozenOutpost or LevelId.FogboundHarbour))
            return;
        toll.Plan(PlanTollGateDistance());
        if (toll.Distance < 0)
        {
            Log.Error("No safe toll gate slot");
            return;
        }
        (SceneObject gate, SceneObject barrier) = StationProps.TollGate(root);
        toll.Build(gate, barrier);
        AddStationSign(gate, "Toll passage sign", "墙道 · 交出一节车厢", 4.4f, amber);
        ClearResourceNodesAround(toll.Distance);
        UpdateTollGatePosition();
        StylizeStructure(gate, [barrier.Name, "Toll passage sign"]);
    }

    internal void ResetConversionStation()
    {
        conversion.Clear();
        if (selectedLevel is not (LevelId.FogboundHarbour or LevelId.ScorchedFactory))
            return;
        if (
            RouteSites.Nearest(180, FinishDistance - 120, 0.42f * FinishDistance, ConversionStationFits) is not { } site
        )
        {
            Log.Error("No safe conversion station slot");
            return;
        }
        SceneObject station = StationProps.ConversionStation(root);
        conversion.Build(site, station);
        AddStationSign(station, "Conversion sign", "改装站 · 车厢转换", 5, mint);
        ClearResourceNodesAround(site);
        UpdateConversionStationPosition();
        StylizeStructure(station, ["Conversion sign"]);
    }

    internal void ResetRecyclingYard()
    {
        recycling.Clear();
        if (endlessMode && recycling.Distance >= 0)
            BuildRecyclingYard();
    }

    private bool ConversionStationFits(float at)
    {
        return ClearOfStops(at, supply: 240, recycling: 120, shops: 130, obstacles: 100)
            && Clear(toll.Distance, 130)
            && run.wagonSchedule.Concat(run.relicSchedule).All(pickup => Clear(pickup, 40))
            && !damagedRail.Near(at, 40);

        bool Clear(float site, float margin) => site < 0 || Abs(at - site) >= margin;
    }

    private void AddStationSign(SceneObject station, string name, string text, float y, Colour colour) =>
        worldSigns.Show(
            new WorldText(new SceneObject(name, station, new Vector2(0, y)), order: 9)
            {
                Colour = colour,
                CharacterSize = 0.22f,
            },
            text
        );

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
