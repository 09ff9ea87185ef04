namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The mid-boss.

    // Relics.

    // The convoy.
    internal bool TrySpawnPhase2Enemy(int forcedType) => false;

    internal bool TryMovePhase2Raider(Enemy e, Vector2 target, SceneObject car, float dt) => false;

    // Research.
    internal float ResearchObstacleEfficiency => 1;

    // Developer tools.
    internal void QueueBalanceSpawn(Enemy enemy) { }

    internal void ReachBalanceBuilding(string id, string label) { }
}
