namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The mid-boss.

    // Relics.

    // Research.
    internal float ResearchObstacleEfficiency => 1;

    // Developer tools.
}
