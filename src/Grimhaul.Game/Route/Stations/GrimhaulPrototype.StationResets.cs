namespace Grimhaul;

// The stations' state for one run or endless sector, and the resets that site and build them anew.
internal sealed partial class GrimhaulPrototype
{
    private const float LongAgo = -100;
    internal const int ShopSlots = 6;

    /// <summary>Resource nodes within this many stations make way for a building.</summary>
    private const float BuildingNodeClearance = 8;

    internal bool supplyDocked,
        supplyVisited;
    internal Vector2 supplyScroll;
    internal float stationSwapStarted = LongAgo;
    internal SceneObject? stationSwapFirst,
        stationSwapSecond;

    internal int activeShop = -1;
    internal int shopRefreshCount;
    internal float shopPurchaseUntil;
    internal readonly bool[] shopVisited = new bool[2],
        workshopUsed = new bool[2];
    internal readonly int[,] shopOffers = new int[2, ShopSlots];
    internal readonly bool[,] shopCarOffers = new bool[2, ShopSlots],
        shopSideWeaponOffers = new bool[2, ShopSlots],
        shopSold = new bool[2, ShopSlots];
    internal readonly float[] shopBoughtAt = new float[ShopSlots];
    internal int workshopSelection = -1;
    internal bool workshopResultOpen;
    internal WeaponCar? workshopResultCar;

    // A distance of -1 means that the route has no such station.
    internal SceneObject? tollGate,
        tollBarrier;
    internal float tollDistance = -1;
    internal bool tollOpen,
        tollPaid;
    internal int tollSelection = -1;

    internal SceneObject? conversionStation;
    internal float conversionDistance = -1;
    internal bool conversionOpen,
        conversionUsed;
    internal int conversionSource = -1,
        conversionTemplate = -1;
    internal string conversionResult = "";

    internal SceneObject? recyclingYard;
    internal bool recyclingOpen,
        recyclingVisited;
    internal int recyclingUses;
    internal int recyclingSelection = -1;
    internal float recyclingAnimation = -1;
    internal string recyclingResult = "";
    internal Vector2 recyclingScroll;

    /// <summary>The width of the supply station's carriage strip on the canvas.</summary>
    internal float SupplyContentWidth => Max(888, 174 * trainOrder.Count + 12);
    internal bool StationSwapBusy => supplyDocked && Clock.UnscaledTime - stationSwapStarted < StationSwapDuration;

    internal void ResetSupplyStation()
    {
        supplyDocked = supplyVisited = false;
        supplyScroll = Vector2.Zero;
        stationSwapStarted = LongAgo;
        stationSwapFirst = stationSwapSecond = null;
    }

    internal void ResetRoadsideShops()
    {
        activeShop = workshopSelection = -1;
        shopPurchaseUntil = shopRefreshCount = 0;
        foreach (
            Array record in (Array[])
                [shopVisited, workshopUsed, shopOffers, shopCarOffers, shopSideWeaponOffers, shopSold]
        )
            Array.Clear(record);
        Array.Fill(shopBoughtAt, LongAgo);
        workshopResultOpen = false;
        workshopResultCar = null;
        RefreshServiceBuildings();
    }

    internal void ResetTollGate()
    {
        tollGate?.Destroy();
        tollGate = tollBarrier = null;
        tollDistance = tollSelection = -1;
        tollOpen = tollPaid = false;
        if (selectedLevel is not (LevelId.FrozenOutpost or LevelId.FogboundHarbour))
            return;
        tollDistance = PlanTollGateDistance();
        if (tollDistance < 0)
        {
            Log.Error("No safe toll gate slot");
            return;
        }
        (tollGate, tollBarrier) = StationProps.TollGate(root);
        AddStationSign(tollGate, "Toll passage sign", "墙道 · 交出一节车厢", 4.4f, amber);
        ClearResourceNodesAround(tollDistance);
        UpdateTollGatePosition();
        StylizeStructure(tollGate, [tollBarrier.Name, "Toll passage sign"]);
    }

    internal void ResetConversionStation()
    {
        conversionStation?.Destroy();
        conversionStation = null;
        conversionDistance = conversionSource = conversionTemplate = -1;
        conversionOpen = conversionUsed = false;
        conversionResult = "";
        if (selectedLevel is not (LevelId.FogboundHarbour or LevelId.ScorchedFactory))
            return;
        if (
            RouteSites.Nearest(180, FinishDistance - 120, 0.42f * FinishDistance, ConversionStationFits) is not { } site
        )
        {
            Log.Error("No safe conversion station slot");
            return;
        }
        conversionDistance = site;
        conversionStation = StationProps.ConversionStation(root);
        AddStationSign(conversionStation, "Conversion sign", "改装站 · 车厢转换", 5, mint);
        ClearResourceNodesAround(site);
        UpdateConversionStationPosition();
        StylizeStructure(conversionStation, ["Conversion sign"]);
    }

    internal void ResetRecyclingYard()
    {
        ResetRecyclingDeparture();
        recyclingYard?.Destroy();
        recyclingYard = null;
        recyclingOpen = recyclingVisited = false;
        recyclingUses = 0;
        recyclingAnimation = recyclingSelection = -1;
        recyclingResult = "";
        recyclingScroll = Vector2.Zero;
        if (endlessMode && recyclingDistance >= 0)
            BuildRecyclingYard();
    }

    private bool ConversionStationFits(float at)
    {
        return ClearOfStops(at, supply: 240, recycling: 120, shops: 130, obstacles: 100)
            && Clear(tollDistance, 130)
            && wagonSchedule.Concat(relicSchedule).All(pickup => Clear(pickup, 40))
            && !NearDamagedSection(at, 40);

        bool Clear(float site, float margin) => site < 0 || Abs(at - site) >= margin;
    }

    private void AddStationSign(SceneObject station, string name, string text, float y, Colour colour) =>
        SetLocalizedWorldText(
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
