using Grimhaul.Audio;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The recycling yard of endless mode: each crushed carriage strengthens all that remain.
internal sealed partial class GrimhaulPrototype : ICarriageRecycling
{
    internal RecyclingScreen recyclingScreen =>
        field ??= new(this, this, WorkshopIcons, CarriageNames, recycling, this);

    internal void BuildRecyclingYard()
    {
        recycling.Build(root, worldSigns);
        UpdateRecyclingYardPosition();
        stylizer.StylizeStructure(recycling.Building, [RecyclingYard.SignName]);
    }

    internal void UpdateRecyclingYardPosition() =>
        PlaceStation(recycling.Building, recycling.Distance, RecyclingYard.SignName);

    internal void TryEnterRecyclingYard(float previous)
    {
        if (!endlessMode || recycling.Visited || recycling.Open || !TryHaltAt(recycling.Distance, previous))
            return;
        recycling.Enter();
        balanceRecorder.Record("enter_recycling", "");
        PlaySfx(Sfx.Open);
    }

    public bool CanRecycleCar(int index) =>
        endlessMode
        && recycling.Idle
        && recycling.Uses < RecyclingYard.RecyclingLimit
        && !fusion.Running
        && !fusion.InPrelude
        && carriages.Flight == null
        && !supply.SwapBusy(Clock.UnscaledTime)
        && carriages.Cars.Count >= 2
        && CanSurrenderCar(index);

    public bool RecycleCar(int index)
    {
        if (!CanRecycleCar(index))
            return false;
        WeaponCar car = carriages.Cars[index];
        recycling.Crush(RecordOf(car));
        GiveUpCarriage(car);
        foreach (WeaponCar remaining in carriages.Cars)
            remaining.recyclingStacks++;
        balanceRecorder.Record(
            "car_recycled",
            $"type={(int)car.type};uses={recycling.Uses};recipients={carriages.Cars.Count}"
        );
        PlaySfx(Sfx.Hammer);
        return true;
    }

    private RecycledCarRecord RecordOf(WeaponCar car) =>
        new(
            car.type,
            carriages.Order.IndexOf(car.body) + 1,
            WorldToHud(car.body.Position),
            CarriageNames.CarModelName(car),
            RecyclingScreen.Details(car)
        );

    internal void UpdateRecyclingYard()
    {
        if (recycling.DepartureAge >= 0)
        {
            if (recycling.StepDeparture(UnscaledStep, this))
                FinishRecyclingDeparture();
        }
        else if (recycling.CrusherAge >= 0 && recycling.StepCrusher(UnscaledStep, this))
            Notice("回收完成：其余车厢伤害 +10% · 攻速 +10%");
    }

    public void LeaveRecyclingYard()
    {
        if (!recycling.Idle)
            return;
        if (recycling.RecycledCars.Count == 0)
        {
            FinishRecyclingDeparture();
            return;
        }
        recycling.BeginDeparture();
        PlaySfx(Sfx.Open);
    }

    private void FinishRecyclingDeparture()
    {
        recycling.Leave();
        SetOff();
    }
}
