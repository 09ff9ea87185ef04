using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Fusion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Fusion.FusionMarks;

namespace Grimhaul;

// The fusion rule: three carriages of one type and grade become one of the next grade.
internal sealed partial class GrimhaulPrototype : IFusionBench
{
    internal AutomaticFusion fusion => field ??= new(this, this, this, carriages);

    /// <summary>The supply station's cards are given 0.3 s to finish changing places.</summary>
    private bool FusionPossible =>
        research.FusionUnlocked
        && started
        && !run.ended
        && !rangeActive
        && carriages.Flight == null
        && !(supply.Docked && Clock.UnscaledTime - supply.SwapStarted < 0.3f);

    private bool ScreenBlocksFusion =>
        pauseMenu.paused
        || cardChoice.Open
        || PlacingVehicle
        || recycling.Open
        || testPanel.Open
        || researchScreen.Open
        || levelSelection.Open
        || arrival.Running
        || run.defeat.Active
        || encyclopedia.Open
        || releaseNotes.Open
        || SaveConfirmation.Open
        || ScreenTransitionBusy;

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
        Convoy.CompactPhase2Formation();
        CarState state = GetCarState(kept.body)!;
        FusionGrades.RestoreFusionHull(state, cam.Rotation);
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
    internal void RemoveFusionIngredient(WeaponCar car)
    {
        foreach (Enemy enemy in enemies)
            if (enemy.latchedCar == car.body)
                enemy.latchedCar = null;
        RemoveCarriage(car.body);
    }

    internal void UpdateAutomaticFusion()
    {
        if (fusion.Running)
            fusion.Advance(UnscaledStep);
        else if (fusion.CheckPending && FusionPossible && !ScreenBlocksFusion)
            fusion.Check();
    }

    internal FusionShow fusionShow => field ??= new(this, this, CarriageNames, missionCards, fusion);

    /// <summary>The run stays frozen for the show, so the shorter train is put in order at once.</summary>
    private void SettleFusedTrain()
    {
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        UpdateFunctionalCars(0);
        UpdateRouteTransforms();
        CarImpacts.UpdateCarImpacts(carriages, run.upgrades, cam, run.elapsed, 0);
        supply.ClampScroll(SupplyScreen.SupplyScrollRange(carriages.Order.Count));
    }

    private void AnnounceFusion(WeaponCar kept)
    {
        Burst(kept.body.Position, 2.2f, amber);
        PlaySfx(Sfx.Select);
        Notice(CarriageNames.CarModelName(kept) + " 合成成功 · 保留改装等级 " + kept.retrofitRank);
        balanceRecorder.Record(
            "car_fusion",
            $"type={(int)kept.type};" + (kept.markIII ? "model=III;weight=2.25" : "model=II;weight=1.5")
        );
    }
}
