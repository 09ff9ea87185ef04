using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Map;
using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// Bringing the train into a station that it has just reached: it stops at the site, its crews come in and the station
/// opens. Each station's own counter lets it go again.
/// </summary>
internal sealed class StationArrivals(
    IStationStop stop,
    IStationPurse purse,
    ITrainRepairs repairs,
    ShopShelves shelves,
    IScreenFlow flow,
    IRouteMarkers markers,
    SupplyStation supply,
    RoadsideShops shops,
    TollGate toll,
    ConversionStation conversion,
    RecyclingYard recycling,
    TrainCarriages carriages,
    WorkerCrew gatherers,
    CrewWork crewWork,
    BalanceRecorder balanceRecorder
)
{
    public void TryEnterTollGate(float previous)
    {
        if (!toll.Waiting || !TryHaltAt(toll.Distance, previous))
            return;
        balanceRecorder.Record("enter_toll", "");
        toll.Enter();
    }

    public void TryEnterConversionStation(float previous)
    {
        if (!conversion.Waiting || !TryHaltAt(conversion.Distance, previous))
            return;
        balanceRecorder.Record("enter_conversion", "");
        conversion.Enter();
        repairs.ApplyResearchBuildingRepair();
    }

    public void TryEnterRecyclingYard(float previous)
    {
        if (!purse.Endless || recycling.Visited || recycling.Open || !TryHaltAt(recycling.Distance, previous))
            return;
        recycling.Enter();
        balanceRecorder.Record("enter_recycling", "");
        flow.PlaySfx(Sfx.Open);
    }

    /// <summary>The crews hand in what they carry and board.</summary>
    public void EnterSupplyStation()
    {
        if (supply.Visited || flow.QueueScreenTransition(EnterSupplyStation))
            return;
        flow.PlaySfx(Sfx.Open);
        balanceRecorder.Record("enter_supply", "");
        supply.Dock(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
        stop.Run.HaltTrain();
        repairs.ApplyResearchBuildingRepair();
        // Once the yard's research has mended what it mends, the strip opens on what is left to repair.
        supply.Scroll.X = SupplyScreen.OpeningScroll(carriages.Order.Count, FirstToRepair());
        foreach (Gatherer worker in gatherers)
        {
            worker.ReleaseTarget();
            crewWork.UnloadWorkerCargo(worker);
            worker.Board();
            worker.timer = 0;
            worker.pos = worker.home.Position;
        }
    }

    /// <summary>The first carriage from the locomotive whose repair the coins pay for, or else the first damaged; -1 for none.</summary>
    private int FirstToRepair()
    {
        int Price(SceneObject body) =>
            RepairPrices.StationRepairCost(
                carriages.StateOf(body),
                purse.Endless,
                purse.Run.EndlessKilometres,
                purse.Stage
            );
        int payable = carriages.Order.FindIndex(body => Price(body) > 0 && Price(body) <= purse.Coins);
        return payable >= 0 ? payable : carriages.Order.FindIndex(body => Price(body) > 0);
    }

    public bool TryEnterRoadsideShop(float previousDistance)
    {
        RunState run = stop.Run;
        for (int i = 0; i < shops.Buildings.Length; i++)
        {
            float site = markers.Stage.ShopDistance(i);
            if (shops.Visited(i) || previousDistance >= site || site > run.distance)
                continue;
            run.distance = site;
            EnterRoadsideShop(i);
            return true;
        }
        return false;
    }

    public void EnterRoadsideShop(int index)
    {
        if (index is not (0 or 1) || shops.Visited(index) || flow.QueueScreenTransition(() => EnterRoadsideShop(index)))
            return;
        flow.PlaySfx(Sfx.Open);
        balanceRecorder.Record("enter_shop", $"shop={index}");
        shops.Enter(index);
        stop.Run.HaltTrain();
        repairs.ApplyResearchBuildingRepair();
        gatherers.RecallWorkers();
        if (!RoadsideShops.IsWorkshop(markers.Stage.Level, index))
            shelves.StockAffordableRelics();
        balanceRecorder.RecordShopOffers("进入商店");
    }

    /// <summary>Stops the train at a site that it has just reached. A negative site is none.</summary>
    private bool TryHaltAt(float site, float previous)
    {
        RunState run = stop.Run;
        if (site < 0 || previous > site || site > run.distance)
            return false;
        run.distance = site;
        run.HaltTrain();
        gatherers.RecallWorkers();
        return true;
    }
}
