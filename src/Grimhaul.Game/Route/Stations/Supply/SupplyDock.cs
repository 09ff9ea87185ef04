/*
 * Carries out what the player orders while the train is docked, with the docked state, swap timing
 * and unload arming held in the shared SupplyStation. Each action checks its own conditions again
 * before changing anything, so a stale button press does nothing. Repairs are priced by
 * RepairPrices, paid through the purse and then applied carriage by carriage, while moves and
 * unloads change the train's order through TrainCarriages and IStationStop. A running swap blocks
 * moving, unloading and leaving until it ends.
 */
using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Fusion;
using Grimhaul.Train.Utility;

namespace Grimhaul.Route.Stations;

/// <summary>What the supply station does for the docked train: repairs, changing the order, unloading, and leaving.</summary>
internal sealed class SupplyDock(
    IStationStop stop,
    IStationPurse purse,
    ITrainRepairs repairs,
    IBattlefield battle,
    IBattleFeedback feedback,
    IScreenFlow flow,
    ICarriageNames names,
    SupplyStation supply,
    TrainCarriages carriages,
    UtilityCars utilityCars,
    CarRevival revival,
    WorkerCrew gatherers,
    AutomaticFusion fusion,
    AdOffers ads,
    BalanceRecorder balanceRecorder
) : ISupplyDock
{
    public bool ReorderUnlocked => purse.Research.StationReorderUnlocked;

    public bool UnloadUnlocked => purse.Research.StationUnloadUnlocked;

    public bool CanLeaveSupplyStation =>
        supply.Docked && battle.LocomotiveIntact && !supply.SwapBusy(Clock.UnscaledTime);

    /// <summary>
    /// Stricter than leaving: the workers must also be aboard before carriages change places or
    /// come off.
    /// </summary>
    private bool CanRearrangeTrain => supply.Docked && gatherers.WorkersBoarded && !supply.SwapBusy(Clock.UnscaledTime);

    public void LeaveSupplyStation()
    {
        // When the flow queues the transition, this call ends here; the method is handed over as
        // the callback, so the conditions are tested again when it runs.
        if (!CanLeaveSupplyStation || flow.QueueScreenTransition(LeaveSupplyStation))
            return;
        supply.Undock();
        stop.SetOff(breather: 6);
    }

    public void StationRepair(SceneObject body)
    {
        int cost = RepairPrices.StationRepairCost(
            battle.GetCarState(body),
            purse.Endless,
            purse.Run.EndlessKilometres,
            purse.Stage
        );
        // Spending comes last because it takes the coins; a whole carriage, or a body that is
        // none, costs 0 and stops before it.
        if (!supply.Docked || battle.GetCarState(body) is not { } state || cost <= 0 || !purse.SpendCoins(cost))
            return;
        ApplyStationRepair(state, cost, null);
        utilityCars.UpdateFunctionalCars(0);
    }

    public void StationRepairAll()
    {
        long total = RepairPrices.StationTotalRepairCost(
            carriages.States,
            purse.Endless,
            purse.Run.EndlessKilometres,
            purse.Stage
        );
        if (!supply.Docked || total <= 0)
            return;
        // The purse takes an int, and casting a larger total would wrap: 3,000,000,000 would
        // become -1,294,967,296. Such a bill counts as unaffordable.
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
                        battle.GetCarState(state.car),
                        purse.Endless,
                        purse.Run.EndlessKilometres,
                        purse.Stage
                    )
                )
            ),
        ];
        // Read before paying, then lowered item by item for the records: 100 coins with costs of
        // 30, 0 and 20 record 70 and 50, and the free item is skipped.
        int balance = purse.Coins;
        if (!purse.SpendCoins((int)total))
            return;
        foreach (var (state, cost) in bill)
            if (cost > 0)
                ApplyStationRepair(state, cost, balance -= cost);
        utilityCars.UpdateFunctionalCars(0);
    }

    /// <summary>
    /// Expects the coins to be already taken. A wreck has to be revived, while a damaged carriage
    /// is only healed; both are given the full hull as the amount.
    /// </summary>
    private void ApplyStationRepair(CarState state, int cost, int? coinsAfter)
    {
        balanceRecorder.RecordPurchase(
            "repair",
            (int)SupplyStation.CarModuleType(carriages, state.car),
            state.car == carriages.Locomotive ? "维修车头" : "维修车厢",
            cost,
            coinsAfter
        );
        flow.PlaySfx(Sfx.Repair);
        if (state.wrecked)
            revival.ReviveCar(state, state.maxHealth);
        else
            repairs.HealCar(state, state.maxHealth);
        state.timer = 0;
        state.armor.Colour = state.color;
        state.healthBar?.Active = false;
        fusion.RequestCheck();
        feedback.Burst(state.car.Position, 1.4f, new Colour(0.5f, 1, 0.7f, 0.7f));
    }

    /// <param name="delta">-1 towards the locomotive, +1 towards the tail.</param>
    public bool CanMoveStationCar(int index, int delta) =>
        ReorderUnlocked
        && CanRearrangeTrain
        && Abs(delta) == 1
        && Min(index, index + delta) >= 0
        && Max(index, index + delta) < carriages.Order.Count
        && carriages.CanSwap(index, index + delta);

    public void MoveStationCar(int index, int delta)
    {
        if (!CanMoveStationCar(index, delta))
            return;
        flow.PlaySfx(Sfx.Reorder);
        (SceneObject first, SceneObject second) = (carriages.Order[index], carriages.Order[index + delta]);
        // Takes both bodies as they stood before the order changes; index 2 with delta -1 swaps
        // places 2 and 1.
        supply.BeginSwap(index, index + delta, first, second, Clock.UnscaledTime);
        carriages.Swap(index, index + delta);
        stop.SettleTrainOrder();
    }

    /// <summary>
    /// The surrender rule wants the position among the weapon cars, which is not the position in
    /// the train's order.
    /// </summary>
    public bool CanUnloadStationCar(SceneObject body) =>
        UnloadUnlocked
        && CanRearrangeTrain
        && battle.FindWeaponCar(body) is { } car
        && CarSurrender.CanSurrenderCar(carriages, carriages.Cars.IndexOf(car));

    /// <summary>The first press asks, the second removes.</summary>
    public void UnloadStationCar(SceneObject body)
    {
        if (!CanUnloadStationCar(body))
            return;
        // The arming is tested for this body at this moment; without it, the press only arms and
        // nothing is removed.
        if (!supply.IsUnloadArmed(body, Clock.UnscaledTime))
        {
            supply.ArmUnload(body, Clock.UnscaledTime);
            return;
        }

        supply.DisarmUnload();
        WeaponCar car = battle.FindWeaponCar(body)!;
        // Taken while the carriage is still on the train, for the record and the notice after it
        // has gone.
        string name = names.CarModelName(car);
        stop.GiveUpCarriage(car);
        // Must follow the removal: the shorter train has a smaller scroll range, which the old
        // scroll position may exceed.
        supply.ClampScroll(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
        balanceRecorder.Record("station_unload", name);
        Notice("已卸下：" + name);
        flow.PlaySfx(Sfx.Purchase);
    }
}
