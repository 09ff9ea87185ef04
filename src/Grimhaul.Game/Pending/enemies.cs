namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The mid-boss.

    // Relics.

    // Research.

    // Developer tools.
}
