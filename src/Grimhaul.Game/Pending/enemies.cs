namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The mid-boss.

    // Relics.

    // Research.
    internal float ResearchObstacleEfficiency => 1;

    // Developer tools.
    internal void QueueBalanceSpawn(Enemy enemy) { }

    internal void ReachBalanceBuilding(string id, string label) { }
}
