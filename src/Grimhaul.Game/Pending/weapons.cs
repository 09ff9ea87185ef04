namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Special weapon families.

    // Relic mechanics.

    // The mid-boss.

    // The carriage preview.

    // The convoy.
    internal void OnPhase2EnemyKilled(Enemy enemy) { }

    // Developer tools.
    internal readonly HashSet<Enemy> rangeTargets = [];

    internal void RecordRangeHit(Enemy enemy, float amount, Vector2 direction) { }

    internal void RecordBalanceEnemyDamage(Enemy enemy, float amount, bool playerOwned) { }
}
