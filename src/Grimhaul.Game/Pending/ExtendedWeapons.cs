namespace Grimhaul;

// Special weapon families.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateExtendedWeapons(float dt) { }

    internal void ResetExtendedWeapons() { }
}
