/*
 * Sends a carriage's shot to the arsenal named by its Fire entry in CarriageTable, and advances or
 * ends what such shots leave behind. The arsenals share one FlameJets, one Shells and one
 * SporeClouds, so a single update or reset here reaches the plumes and clouds of whichever weapon
 * started them. TurretControl calls in through FireExtendedWeapon for kinds it does not fire
 * itself.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Core.Services;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Train;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>The weapons beyond the three starting ones: what each fires, and what its shots leave under way.</summary>
internal sealed class SpecialWeapons(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    PowerRelics powerRelics
)
{
    /// <summary>
    /// Each of these properties builds its object on first use and keeps it. Asking for the
    /// intermediate arsenal therefore also builds the jets, shells and clouds it takes.
    /// </summary>
    internal FlameJets flameJets => field ??= new(feedback, battle);
    internal SporeClouds sporeClouds => field ??= new(feedback, battle, combat);
    internal Shells shells => field ??= new(feedback, battle, combat, powerRelics.bomblets);
    internal ThermalWeapons thermalWeapons => field ??= new(feedback, battle, combat, flameJets, powerRelics);
    internal IntermediateArsenal intermediateWeapons =>
        field ??= new(feedback, battle, combat, flameJets, shells, sporeClouds);
    internal AdvancedArsenal advancedWeapons => field ??= new(feedback, battle, combat);
    private BasicArsenal basicWeapons => field ??= new(feedback, battle, combat, shells, sporeClouds);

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

    /// <summary>
    /// The thermal weapons need no step of their own: they keep nothing between shots, and their
    /// plumes live in flameJets.
    /// </summary>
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
        // A part that has not been used yet is built here and then reset, so this may run before
        // the first shot.
        flameJets.ResetFlameJets();
        feedback.fx.ResetEnergyVisuals();
        feedback.fx.ResetFxSprites();
        sporeClouds.Reset();
        intermediateWeapons.Reset();
        advancedWeapons.Reset();
    }
}
