namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Liveries.

    // Relic mechanics.

    // Skills.

    // Developer tools.
    internal bool testInvincible = false;
}
