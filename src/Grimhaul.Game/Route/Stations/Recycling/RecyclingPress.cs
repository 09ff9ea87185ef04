/*
 * Crushes carriages at the yard and takes the train out of it, with all clocks and counts kept in
 * RecyclingYard. A crush starts the crusher's clock, so the yard is not idle and refuses both
 * another crush and leaving until UpdateRecyclingYard has run that clock out. Leaving after a
 * crush starts the summary's clock, which UpdateRecyclingYard also steps before it sets the train
 * off.
 */
using Grimhaul.Audio;
using Grimhaul.Core;
using Grimhaul.DevTools.Balance;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;

namespace Grimhaul.Route.Stations;

/// <summary>The crusher of the recycling yard: which carriage it may take, crushing it, and the way out of the yard.</summary>
internal sealed class RecyclingPress(
    IStationStop stop,
    IStationPurse purse,
    IBattlefield battle,
    IScreenFlow flow,
    ICarriageNames names,
    RecyclingYard recycling,
    TrainCarriages carriages,
    SupplyStation supply,
    AutomaticFusion fusion,
    BalanceRecorder balanceRecorder
) : ICarriageRecycling
{
    /// <summary>
    /// Two carriages are the least allowed, so that one is left to gain from the crush.
    /// </summary>
    public bool CanRecycleCar(int index) =>
        purse.Endless
        && recycling.Idle
        && recycling.Uses < RecyclingYard.RecyclingLimit
        && !fusion.Running
        && !fusion.InPrelude
        && carriages.Flight == null
        && !supply.SwapBusy(Clock.UnscaledTime)
        && carriages.Cars.Count >= 2
        && CarSurrender.CanSurrenderCar(carriages, index);

    public bool RecycleCar(int index)
    {
        if (!CanRecycleCar(index))
            return false;
        WeaponCar car = carriages.Cars[index];
        // The record comes before the carriage is given up, because its slot and HUD position are
        // read from its place in the train.
        recycling.Crush(RecordOf(car));
        stop.GiveUpCarriage(car);
        // Runs once the carriage is off the train, so that only those remaining gain a stack.
        foreach (WeaponCar remaining in carriages.Cars)
            remaining.recyclingStacks++;
        balanceRecorder.Record(
            "car_recycled",
            $"type={(int)car.type};uses={recycling.Uses};recipients={carriages.Cars.Count}"
        );
        flow.PlaySfx(Sfx.Hammer);
        return true;
    }

    private RecycledCarRecord RecordOf(WeaponCar car) =>
        new(
            car.type,
            carriages.Order.IndexOf(car.body) + 1,
            battle.WorldToHud(car.body.Position),
            names.CarModelName(car),
            RecyclingScreen.Details(car)
        );

    public void UpdateRecyclingYard()
    {
        if (recycling.DepartureAge >= 0)
        {
            if (recycling.StepDeparture(FrameStep.UnscaledStep, flow))
                FinishRecyclingDeparture();
        }
        else if (recycling.CrusherAge >= 0 && recycling.StepCrusher(FrameStep.UnscaledStep, flow))
            Notice("回收完成：其余车厢伤害 +10% · 攻速 +10%");
    }

    public void LeaveRecyclingYard()
    {
        if (!recycling.Idle)
            return;
        if (recycling.RecycledCars.Count == 0)
        {
            // With nothing crushed there is no summary to show, so the train sets off at once.
            FinishRecyclingDeparture();
            return;
        }
        recycling.BeginDeparture();
        flow.PlaySfx(Sfx.Open);
    }

    private void FinishRecyclingDeparture()
    {
        recycling.Leave();
        stop.SetOff();
    }
}
