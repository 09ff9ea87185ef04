using Grimhaul.Modes.PhaseTwo;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;

namespace Grimhaul.Train;

/// <summary>A carriage type's tag line on cards and pages: its role, and a weapon's grade before it.</summary>
internal static class CarriageTags
{
    /// <param name="convoy">A convoy's run, which words the role for the road.</param>
    public static string CarCategory(CarriageType type, bool convoy)
    {
        string function = CarFunction(type);
        return convoy ? Phase2Vehicles.Reword(function) : function;
    }

    /// <param name="compact">The short form, for narrow cards.</param>
    public static string CarEquipmentTag(CarriageType type, bool convoy, bool compact) =>
        IsWeaponCar(type) ? WeaponTag(type, compact) : CarCategory(type, convoy);
}
