using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul;

// Joins the weapons beyond the three starting ones to the run.
internal sealed partial class GrimhaulPrototype
{
    internal FlameJets flameJets => field ??= new(this, this);
    internal SporeClouds sporeClouds => field ??= new(this, this, this);
    internal Shells shells => field ??= new(this, this, this, powerRelics.bomblets);
    internal ThermalWeapons thermalWeapons => field ??= new(this, this, this, flameJets, powerRelics);
    internal IntermediateArsenal intermediateWeapons => field ??= new(this, this, this, flameJets, shells, sporeClouds);
    internal AdvancedArsenal advancedWeapons => field ??= new(this, this, this);
    private BasicArsenal basicWeapons => field ??= new(this, this, this, shells, sporeClouds);

    /// <summary>The factor on the base damage of the shot that the turret is firing.</summary>
    public float ShotDamageScale(WeaponCar car) => CategoryDamageScale(car.type) * CarDamageMod(car);

    internal void FireExtendedWeapon(WeaponCar car, Enemy target, Vector2 direction)
    {
        switch (CarriageTable.Of(car.type).Fire)
        {
            case WeaponFire.Jet:
                thermalWeapons.FireThermalWeapon(car, direction);
                break;
            case WeaponFire.Strikes:
                advancedWeapons.FireAdvancedWeapon(car, target, direction);
                break;
            case WeaponFire.Shot:
                intermediateWeapons.FireIntermediateWeapon(car, target, direction);
                break;
            default:
                basicWeapons.Fire(car, target, direction);
                break;
        }
    }

    internal void UpdateExtendedWeapons(float dt)
    {
        flameJets.UpdateFlameJets(dt);
        intermediateWeapons.UpdateIntermediateShots(dt);
        advancedWeapons.UpdateAdvancedShots(dt);
        sporeClouds.Update(dt);
    }

    /// <summary>Ends every plume, cloud and shot under way, bullets apart.</summary>
    internal void ResetExtendedWeapons()
    {
        flameJets.ResetFlameJets();
        fx.ResetEnergyVisuals();
        fx.ResetFxSprites();
        sporeClouds.Reset();
        intermediateWeapons.Reset();
        advancedWeapons.Reset();
    }

    /// <summary>Lets the hits that follow count as the turret's own, for a shot that outlives the step it was fired in.</summary>
    public ShotScope ResumeShotOf(WeaponCar owner) =>
        new(this, GetCarState(owner.body), owner, WeaponCategory(owner.type), relicDepth: 0);
}
