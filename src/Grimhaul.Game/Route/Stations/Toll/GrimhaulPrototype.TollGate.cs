using Grimhaul.Audio;
using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// The toll gate lets the train through for the price of one carriage.
internal sealed partial class GrimhaulPrototype : ITollPayment
{
    private const float TollPickupClearance = 55;

    private TollScreen tollScreen => field ??= new(this, this, this, convoyLook, toll, this);

    /// <summary>The free site nearest 68% of the route that disturbs the fewest pickups, or -1. Moves those pickups away.</summary>
    internal float PlanTollGateDistance()
    {
        float gate = -1,
            bestScore = float.MaxValue;
        for (float at = 220; at < FinishDistance - 180; at += 2)
        {
            if (!ClearOfStops(at, supply: 240, recycling: 130, shops: 140, obstacles: 120) || damagedRail.Near(at, 80))
                continue;
            int disturbed = run
                .wagonSchedule.Concat(run.relicSchedule)
                .Count(pickup => Abs(pickup - at) < TollPickupClearance);
            float score = FinishDistance * disturbed + Abs(at - 0.68f * FinishDistance);
            if (score < bestScore)
                (gate, bestScore) = (at, score);
        }
        if (gate >= 0)
        {
            MovePickupsAwayFromToll(run.wagonSchedule, gate);
            MovePickupsAwayFromToll(run.relicSchedule, gate);
        }
        return gate;
    }

    private void MovePickupsAwayFromToll(List<float> schedule, float gate)
    {
        for (int i = 0; i < schedule.Count; i++)
        {
            if (Abs(schedule[i] - gate) >= TollPickupClearance)
                continue;
            List<float> others =
            [
                .. schedule,
                .. schedule == run.wagonSchedule ? run.relicSchedule : run.wagonSchedule,
            ];
            others.RemoveAt(i);
            if (RouteSites.Nearest(CurrentPacing.firstCar, FinishDistance - 55, schedule[i], Fits, step: 1) is { } site)
                schedule[i] = site;
            else
                Log.Error("No safe pickup relocation for toll gate");

            bool Fits(float at) =>
                Abs(at - gate) >= TollPickupClearance
                && ClearOfStops(at, supply: 135, recycling: 55, shops: 40, obstacles: 38)
                && others.TrueForAll(other => Abs(at - other) >= 28);
        }
        schedule.Sort();
    }

    /// <summary>Whether a site keeps these distances, in metres, from the route's other stops.</summary>
    private bool ClearOfStops(float at, float supply, float recycling, float shops, float obstacles) =>
        Abs(at - SupplyDistance) >= supply
        && !this.recycling.Near(at, recycling)
        && Abs(at - ShopDistance(0)) >= shops
        && Abs(at - ShopDistance(1)) >= shops
        && railObstacles.All(obstacle => Abs(at - obstacle.distance) >= obstacles);

    internal void UpdateTollGatePosition() => PlaceStation(toll.Building, toll.Distance, "Toll passage sign");

    internal void TryEnterTollGate(float previous)
    {
        if (!toll.Waiting || !TryHaltAt(toll.Distance, previous))
            return;
        balanceRecorder.Record("enter_toll", "");
        toll.Enter();
    }

    public bool SurrenderTollCar(int index)
    {
        if (!toll.Open || toll.Paid || !CanSurrenderCar(index))
            return false;
        string name = CarModelName(carriages.Cars[index]);
        GiveUpCarriage(carriages.Cars[index]);
        toll.Pay();
        SetOff();
        Notice($"已交出：{name}，墙道放行。");
        PlaySfx(Sfx.Purchase);
        return true;
    }

    /// <summary>The run is cleared away behind the transition, not in plain view.</summary>
    public void AbandonAtToll()
    {
        if (QueueScreenTransition(AbandonAtToll))
            return;
        ResetRun();
        OpenLevelSelection();
    }
}
