using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The supply station: the train docks once a run, to be repaired, reordered and lightened.
internal sealed partial class GrimhaulPrototype : ISupplyDock
{
    internal SupplyScreen supplyScreen =>
        field ??= new(
            this,
            this,
            missionCards,
            CarriageNames,
            this,
            carriages,
            supply,
            gatherers,
            repairReadouts,
            this,
            ads,
            this,
            ServiceCoins
        );

    bool ISupplyDock.ReorderUnlocked => research.StationReorderUnlocked;

    bool ISupplyDock.UnloadUnlocked => research.StationUnloadUnlocked;

    public bool CanLeaveSupplyStation => supply.Docked && LocomotiveIntact && !supply.SwapBusy(Clock.UnscaledTime);
    private bool CanRearrangeTrain => supply.Docked && gatherers.WorkersBoarded && !supply.SwapBusy(Clock.UnscaledTime);

    internal void EnterSupplyStation()
    {
        if (supply.Visited || QueueScreenTransition(EnterSupplyStation))
            return;
        PlaySfx(Sfx.Open);
        balanceRecorder.Record("enter_supply", "");
        supply.Dock(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
        HaltTrain();
        ApplyResearchBuildingRepair();
        foreach (Gatherer worker in gatherers)
        {
            worker.ReleaseTarget();
            CrewWork.UnloadWorkerCargo(worker);
            worker.Board();
            worker.timer = 0;
            worker.pos = worker.home.Position;
        }
    }

    public void LeaveSupplyStation()
    {
        if (!CanLeaveSupplyStation || QueueScreenTransition(LeaveSupplyStation))
            return;
        supply.Undock();
        SetOff(breather: 6);
    }

    public void StationRepair(SceneObject body)
    {
        int cost = RepairPrices.StationRepairCost(GetCarState(body), endlessMode, EndlessKilometres, selectedLevel);
        if (!supply.Docked || GetCarState(body) is not { } state || cost <= 0 || !SpendCoins(cost))
            return;
        ApplyStationRepair(state, cost, null);
        UpdateFunctionalCars(0);
    }

    public void StationRepairAll()
    {
        long total = RepairPrices.StationTotalRepairCost(
            carriages.States,
            endlessMode,
            EndlessKilometres,
            selectedLevel
        );
        if (!supply.Docked || total <= 0)
            return;
        if (total > int.MaxValue)
        {
            ads.OnInsufficientCoins();
            return;
        }

        // Priced before the first repair, so that the items add up to what was paid.
        (CarState state, int cost)[] bill =
        [
            .. carriages.States.Select(state =>
                (
                    state,
                    RepairPrices.StationRepairCost(
                        GetCarState(state.car),
                        endlessMode,
                        EndlessKilometres,
                        selectedLevel
                    )
                )
            ),
        ];
        int balance = storedCoins;
        if (!SpendCoins((int)total))
            return;
        foreach (var (state, cost) in bill)
            if (cost > 0)
                ApplyStationRepair(state, cost, balance -= cost);
        UpdateFunctionalCars(0);
    }

    private void ApplyStationRepair(CarState state, int cost, int? coinsAfter)
    {
        balanceRecorder.RecordPurchase(
            "repair",
            (int)SupplyStation.CarModuleType(carriages, state.car),
            state.car == carriages.Locomotive ? "维修车头" : "维修车厢",
            cost,
            coinsAfter
        );
        PlaySfx(Sfx.Repair);
        if (state.wrecked)
            ReviveCar(state, state.maxHealth);
        else
            HealCar(state, state.maxHealth);
        state.timer = 0;
        state.armor.Colour = state.color;
        state.healthBar?.Active = false;
        fusion.RequestCheck();
        Burst(state.car.Position, 1.4f, new Colour(0.5f, 1, 0.7f, 0.7f));
    }

    /// <param name="delta">-1 towards the locomotive, +1 towards the tail.</param>
    public bool CanMoveStationCar(int index, int delta) =>
        research.StationReorderUnlocked
        && CanRearrangeTrain
        && Abs(delta) == 1
        && Min(index, index + delta) >= 0
        && Max(index, index + delta) < carriages.Order.Count
        && carriages.CanSwap(index, index + delta);

    public void MoveStationCar(int index, int delta)
    {
        if (!CanMoveStationCar(index, delta))
            return;
        PlaySfx(Sfx.Reorder);
        (SceneObject first, SceneObject second) = (carriages.Order[index], carriages.Order[index + delta]);
        supply.BeginSwap(index, index + delta, first, second, Clock.UnscaledTime);
        carriages.Swap(index, index + delta);
        SettleTrainOrder();
    }

    public bool CanUnloadStationCar(SceneObject body) =>
        research.StationUnloadUnlocked
        && CanRearrangeTrain
        && FindWeaponCar(body) is { } car
        && CanSurrenderCar(carriages.Cars.IndexOf(car));

    /// <summary>The first press asks, the second removes.</summary>
    public void UnloadStationCar(SceneObject body)
    {
        if (!CanUnloadStationCar(body))
            return;
        if (!supply.IsUnloadArmed(body, Clock.UnscaledTime))
        {
            supply.ArmUnload(body, Clock.UnscaledTime);
            return;
        }

        supply.DisarmUnload();
        WeaponCar car = FindWeaponCar(body)!;
        string name = CarriageNames.CarModelName(car);
        GiveUpCarriage(car);
        supply.ClampScroll(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
        balanceRecorder.Record("station_unload", name);
        Notice("已卸下：" + name);
        PlaySfx(Sfx.Purchase);
    }
}
