using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Train.Fusion;

/// <summary>The fusing itself: three carriages of one type and grade become one of the next grade.</summary>
internal sealed class FusionBench(
    IFusionYard yard,
    IBattlefield battle,
    IBattleFeedback feedback,
    ICarriageNames names,
    UtilityCars utilityCars,
    ConvoyRun convoy,
    TrainCarriages carriages,
    SupplyStation supply,
    BalanceRecorder balanceRecorder
) : IFusionBench
{
    /// <summary>The supply station's cards are given 0.3 s to finish changing places.</summary>
    private const float SwapSettleTime = 0.3f;

    /// <summary>A run is under way on the rails or the road, and no carriage is flying in or changing places.</summary>
    public bool FusionPossible =>
        yard.Research.FusionUnlocked
        && yard.RunUnderWay
        && !battle.rangeActive
        && carriages.Flight == null
        && !(supply.Docked && Clock.UnscaledTime - supply.SwapStarted < SwapSettleTime);

    public bool FuseCarriages(CarriageType type)
    {
        if (
            !FusionPossible || FusionRule.FusionCandidates(carriages, type) is not [var kept, var second, var third, ..]
        )
            return false;
        FusionGrades.Absorb(kept, second);
        RemoveFusionIngredient(second);
        FusionGrades.Absorb(kept, third);
        RemoveFusionIngredient(third);
        convoy.CompactPhase2Formation();
        CarState state = carriages.StateOf(kept.body)!;
        FusionGrades.RestoreFusionHull(state, battle.cam.Rotation);
        if (kept.markII)
            FusionGrades.PromoteCarToMarkIII(kept, state);
        else
            FusionGrades.PromoteCarToMarkII(kept, state);
        kept.functionalActivationPending |= !IsWeaponCar(type);
        SettleFusedTrain();
        AnnounceFusion(kept);
        return true;
    }

    /// <summary>Takes a carriage out of a running battle: the horde and the convoy forget it too.</summary>
    private void RemoveFusionIngredient(WeaponCar car)
    {
        foreach (Enemy enemy in battle.enemies)
            if (enemy.latchedCar == car.body)
                enemy.latchedCar = null;
        yard.RemoveCarriage(car.body);
    }

    /// <summary>The run stays frozen for the show, so the shorter train is put in order at once.</summary>
    private void SettleFusedTrain()
    {
        RunState run = yard.Run;
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        utilityCars.UpdateFunctionalCars(0);
        yard.UpdateRouteTransforms();
        CarImpacts.UpdateCarImpacts(carriages, run.upgrades, battle.cam, run.elapsed, 0);
        supply.ClampScroll(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
    }

    private void AnnounceFusion(WeaponCar kept)
    {
        feedback.Burst(kept.body.Position, 2.2f, amber);
        feedback.PlaySfx(Sfx.Select);
        Notice(names.CarModelName(kept) + " 合成成功 · 保留改装等级 " + kept.retrofitRank);
        balanceRecorder.Record(
            "car_fusion",
            $"type={(int)kept.type};" + (kept.markIII ? "model=III;weight=2.25" : "model=II;weight=1.5")
        );
    }
}
