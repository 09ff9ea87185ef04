using static Grimhaul.Route.Stations.RecyclingShow;

namespace Grimhaul;

// The recycling yard of endless mode: each crushed carriage strengthens all that remain.
internal sealed partial class GrimhaulPrototype
{
    internal const int RecyclingLimit = 2;
    private const string RecyclingSignName = "Recycling yard sign";

    internal int recyclingScrapType;
    internal readonly List<RecycledCarRecord> recycledCars = [];

    /// <summary>Seconds into the departure summary, or -1.</summary>
    internal float recyclingDepartureAge = -1;

    private RecyclingScreen recyclingScreen => field ??= new(this);

    private bool RecyclingIdle => recyclingOpen && recyclingAnimation < 0 && recyclingDepartureAge < 0;

    /// <summary>The factor on a carriage's damage and rate of fire.</summary>
    internal static float RecyclingMultiplier(int stacks) => 1 + 0.1f * Max(0, stacks);

    internal void BuildRecyclingYard()
    {
        recyclingYard = RecyclingProps.Yard(root);
        AddStationSign(recyclingYard, RecyclingSignName, "回收场 · 碾碎车厢强化列车", 5.5f, amber);
        UpdateRecyclingYardPosition();
        StylizeStructure(recyclingYard, [RecyclingSignName]);
    }

    internal void UpdateRecyclingYardPosition() => PlaceStation(recyclingYard, recyclingDistance, RecyclingSignName);

    internal void TryEnterRecyclingYard(float previous)
    {
        if (!endlessMode || recyclingVisited || recyclingOpen || !TryHaltAt(recyclingDistance, previous))
            return;
        recyclingOpen = recyclingVisited = true;
        recyclingSelection = -1;
        RecordBalance("enter_recycling", "");
        PlaySfx(Sfx.Open);
    }

    internal bool CanRecycleCar(int index) =>
        endlessMode
        && RecyclingIdle
        && recyclingUses < RecyclingLimit
        && !fusionSequence
        && !fusionPrelude
        && carriageFlight == null
        && !StationSwapBusy
        && weaponCars.Count >= 2
        && CanSurrenderCar(index);

    internal bool RecycleCar(int index)
    {
        if (!CanRecycleCar(index))
            return false;
        WeaponCar car = weaponCars[index];
        recyclingResult = CarModelName(car);
        recyclingScrapType = car.type;
        RememberRecycledCar(car);
        recyclingAnimation = 0;
        recyclingUses++;
        recyclingSelection = -1;
        GiveUpCarriage(car);
        foreach (WeaponCar remaining in weaponCars)
            remaining.recyclingStacks++;
        RecordBalance("car_recycled", $"type={car.type};uses={recyclingUses};recipients={weaponCars.Count}");
        PlaySfx(Sfx.Hammer);
        return true;
    }

    private void RememberRecycledCar(WeaponCar car) =>
        recycledCars.Add(
            new(
                car.type,
                trainOrder.IndexOf(car.body) + 1,
                WorldToHud(car.body.Position),
                CarModelName(car),
                RecyclingScreen.Details(car)
            )
        );

    internal void UpdateRecyclingYard()
    {
        if (recyclingDepartureAge >= 0)
            UpdateRecyclingDeparture();
        else if (recyclingAnimation >= 0)
            UpdateCrusher();
    }

    private void UpdateCrusher()
    {
        float before = recyclingAnimation;
        recyclingAnimation += UnscaledStep;
        if (before < CrusherImpactAt && recyclingAnimation >= CrusherImpactAt)
            PlaySfx(Sfx.Explosion);
        if (recyclingAnimation < CrusherDuration)
            return;
        recyclingAnimation = -1;
        PlaySfx(Sfx.Research);
        Notice("回收完成：其余车厢伤害 +10% · 攻速 +10%");
    }

    internal void LeaveRecyclingYard()
    {
        if (!RecyclingIdle)
            return;
        if (recycledCars.Count == 0)
        {
            FinishRecyclingDeparture();
            return;
        }
        recyclingDepartureAge = 0;
        recyclingSelection = -1;
        PlaySfx(Sfx.Open);
    }

    private void UpdateRecyclingDeparture()
    {
        float before = recyclingDepartureAge;
        recyclingDepartureAge += UnscaledStep;
        if (before < SummaryCrushAt && recyclingDepartureAge >= SummaryCrushAt)
            PlaySfx(Sfx.Explosion);
        if (before < SummaryBoostAt && recyclingDepartureAge >= SummaryBoostAt)
            PlaySfx(Sfx.Research);
        if (recyclingDepartureAge >= RecyclingDepartureDuration)
            FinishRecyclingDeparture();
    }

    private void FinishRecyclingDeparture()
    {
        ResetRecyclingDeparture();
        recyclingOpen = false;
        recyclingSelection = -1;
        SetOff();
    }

    internal void ResetRecyclingDeparture()
    {
        recycledCars.Clear();
        recyclingDepartureAge = -1;
    }

    internal void DrawRecyclingYard() => recyclingScreen.Draw();
}
