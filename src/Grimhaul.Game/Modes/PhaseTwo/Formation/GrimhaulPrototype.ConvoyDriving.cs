using Grimhaul.Audio;
using Grimhaul.Combat.Enemies.Kinds;
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Progression.Research;

namespace Grimhaul;

// The convoy on the road: a vehicle that is destroyed is gone for good, and the gap it leaves is closed.
internal sealed partial class GrimhaulPrototype
{
    internal Phase2Formation convoyFormation => field ??= new(carriages.Locomotive, carriages.Order);

    public void CompactPhase2Formation()
    {
        if (!phase2Mode)
            return;
        convoyFormation.Compact();
    }

    /// <summary>False on the railway, where a carriage stays on as a wreck.</summary>
    internal bool TryDestroyPhase2Vehicle(CarState section)
    {
        if (!phase2Mode || !section.car.Exists)
            return false;
        if (section.wrecked)
            return true;
        convoyFormation.Drivers.TakeOffTheRoad(section);
        combatRelics.ResetVeteranMedal(section.car);
        // Whatever held on to it lets go.
        foreach (Enemy enemy in enemies)
        {
            if (enemy.latchedCar == section.car)
                enemy.latchedCar = null;
            if (enemy.vineCar == section.car)
                VineElite.BreakEnemyVine(enemy);
        }
        VehicleMoments.ShowVehicleBlast(this, convoyDust, section.car.Position);
        if (research.WrecksExplode)
            ExplodeWreckedCar(section);
        if (section.car == carriages.Locomotive)
            Notice("领航战车已被摧毁！");
        else
        {
            convoyFormation.Drivers.Destroy(section);
            string name = FindWeaponCar(section.car) is { } car ? CarriageNames.CarModelName(car) : "随行载具";
            Notice($"损失载具：{name} 已被摧毁！");
        }
        if (!LocomotiveIntact)
        {
            run.HaltTrain();
            FinishDefeat();
        }
        return true;
    }

    internal void FlushPhase2DestroyedVehicles()
    {
        ConvoyDrivers drivers = convoyFormation.Drivers;
        if (drivers.Destroyed.Count == 0)
            return;
        // A revived one has earned its place back.
        foreach (CarState section in drivers.Destroyed)
            if (section.wrecked)
                RemoveCarriage(section.car);
        drivers.Flushed();
        CompactPhase2Formation();
    }
}
