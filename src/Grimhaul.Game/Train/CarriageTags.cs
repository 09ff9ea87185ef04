using Grimhaul.Modes.PhaseTwo;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;

namespace Grimhaul.Train;

/// <summary>
/// A carriage type's words on cards and pages: its tag line (its role, and a weapon's grade before it) and its card. A
/// convoy's run words them for the road.
/// </summary>
internal static class CarriageTags
{
    /// <param name="convoy">A convoy's run, which words the role for the road.</param>
    public static string CarCategory(CarriageType type, bool convoy) => Worded(CarFunction(type), convoy);

    /// <param name="compact">The short form, for narrow cards.</param>
    public static string CarEquipmentTag(CarriageType type, bool convoy, bool compact) =>
        IsWeaponCar(type) ? WeaponTag(type, compact) : CarCategory(type, convoy);

    /// <summary>A carriage's card, as the mode words it.</summary>
    public static string CarEffect(CarriageType type, bool convoy) => Worded(CarriageTable.Card(type), convoy);

    private static string Worded(string text, bool convoy) => convoy ? Phase2Vehicles.Reword(text) : text;
}
