using Grimhaul.Combat.Enemies.Hazards;
using Grimhaul.Combat.Enemies.Kinds;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Modes.PhaseTwo.Raiders;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Train;

namespace Grimhaul.Modes.PhaseTwo;

/// <summary>
/// The convoy's own part of a run on the road: its raiders, fire, boss, turbo, drums, dust and formation, how they are
/// reset and stepped, and what becomes of a vehicle that is destroyed, which is gone for good and leaves a gap that is
/// closed.
/// </summary>
internal sealed class ConvoyRun(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IGameArt art,
    IHarvestField harvest,
    IConvoyDrive drive,
    IConvoyLosses losses,
    IResearchDesk desk,
    ICarriageNames names,
    TrainCarriages carriages,
    EnemyBombs enemyBombs
)
{
    public Phase2Raiders raiders => field ??= new(feedback, battle, combat, art, firePools, turbo);
    public Phase2FirePools firePools => field ??= new(feedback, battle, combat, enemyBombs);
    public Phase2Boss tarTyrant => field ??= new(feedback, battle, drive, raiders, turbo);
    public Phase2Turbo turbo => field ??= new(feedback, battle, combat, drive, carriages);
    public Phase2OilDrums oilDrums => field ??= new(feedback, battle, harvest, drive, turbo);
    public ConvoyDust convoyDust => field ??= new(battle, drive, turbo, carriages);
    public Phase2Hud phase2Hud => field ??= new(drive, turbo, tarTyrant);
    public Phase2Formation convoyFormation => field ??= new(carriages.Locomotive, carriages.Order);

    /// <summary>Runs in every mode, so that nothing of a convoy outlives it on the railway.</summary>
    public void Reset()
    {
        raiders.Reset();
        oilDrums.Reset();
        convoyFormation.Clear();
        convoyDust.Reset();
        firePools.Reset();
        turbo.Reset();
        tarTyrant.Reset();
    }

    public void UpdatePhase2(float dt)
    {
        if (!battle.phase2Mode)
            return;
        FlushPhase2DestroyedVehicles();
        raiders.ForgetDeparted();
        phase2Hud.streaks.UpdatePhase2Dust(dt, turbo.Active);
        convoyDust.UpdatePhase2DustPuffs(dt);
        firePools.UpdatePhase2FirePools(dt);
        if (GrimhaulGamepad.KeyDown(Key.F) && drive.CanTriggerPhase2Turbo)
            turbo.TriggerPhase2Turbo();
        turbo.Update(dt);
        tarTyrant.Update(dt);
    }

    public void CompactPhase2Formation()
    {
        if (!battle.phase2Mode)
            return;
        convoyFormation.Compact();
    }

    /// <summary>False on the railway, where a carriage stays on as a wreck.</summary>
    public bool TryDestroyPhase2Vehicle(CarState section)
    {
        if (!battle.phase2Mode || !section.car.Exists)
            return false;
        if (section.wrecked)
            return true;
        convoyFormation.Drivers.TakeOffTheRoad(section);
        losses.RuleRelics.combatRelics.ResetVeteranMedal(section.car);
        LetGoOf(section.car);
        VehicleMoments.ShowVehicleBlast(feedback, convoyDust, section.car.Position);
        if (desk.research.WrecksExplode)
            losses.ExplodeWreckedCar(section);
        if (section.car == carriages.Locomotive)
            Notice("领航战车已被摧毁！");
        else
        {
            convoyFormation.Drivers.Destroy(section);
            string name = battle.FindWeaponCar(section.car) is { } car ? names.CarModelName(car) : "随行载具";
            Notice($"损失载具：{name} 已被摧毁！");
        }
        if (!battle.LocomotiveIntact)
        {
            losses.HaltTrain();
            losses.FinishDefeat();
        }
        return true;
    }

    public void FlushPhase2DestroyedVehicles()
    {
        ConvoyDrivers drivers = convoyFormation.Drivers;
        if (drivers.Destroyed.Count == 0)
            return;
        // A revived one has earned its place back.
        foreach (CarState section in drivers.Destroyed)
            if (section.wrecked)
                losses.RemoveCarriage(section.car);
        drivers.Flushed();
        CompactPhase2Formation();
    }

    /// <summary>Whatever held on to the vehicle lets go.</summary>
    private void LetGoOf(SceneObject vehicle)
    {
        foreach (Enemy enemy in battle.enemies)
        {
            if (enemy.latchedCar == vehicle)
                enemy.latchedCar = null;
            if (enemy.vineCar == vehicle)
                VineElite.BreakEnemyVine(enemy);
        }
    }
}
