/*
 * Holds the side-weapon choice, selection and host carriage; the methods leave these as they are.
 */
namespace Grimhaul;

// Side weapons.
internal sealed partial class GrimhaulPrototype
{
    internal bool shopSideWeaponMount;

    internal bool sideWeaponChoice;

    internal int selectedSideWeapon = -1;

    internal CarState? installHost;

    internal bool NextWagonIsSideWeapon => false;

    /// <summary>
    /// Returns the first text whatever the language; the second argument is unused.
    /// </summary>
    internal static string SideText(string chinese, string english) => chinese;

    internal void ResetSideWeapons() { }

    internal void AssignSideWeaponNodes() { }

    internal void UpdateSideInstallation(float dt) { }

    internal void UpdateMountView() { }

    internal void DrawSideSlots() { }
}
