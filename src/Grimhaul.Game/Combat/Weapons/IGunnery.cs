using Grimhaul.Train;

namespace Grimhaul.Combat.Weapons;

/// <summary>What the turrets ask of the run: the factors that the relics, the research and the formation set.</summary>
internal interface IGunnery
{
    /// <summary>Everything that scales a weapon type's damage, whichever carriage carries it.</summary>
    float CategoryDamageScale(CarriageType type);

    /// <summary>What the carriage itself adds to its shot's damage: its mark, research, formation and relics.</summary>
    float CarDamageMod(WeaponCar car);

    /// <summary>The seconds of cooldown that the carriage works off in one second.</summary>
    float WeaponCooldownRate(WeaponCar car);
}
