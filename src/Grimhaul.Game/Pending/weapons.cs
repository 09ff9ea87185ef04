namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Special weapon families.

    // Relic mechanics.

    // The mid-boss.

    // The carriage preview.

    // Developer tools.
    internal readonly HashSet<Enemy> rangeTargets = [];

    internal void RecordRangeHit(Enemy enemy, float amount, Vector2 direction) { }
}
