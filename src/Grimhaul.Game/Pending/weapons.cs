namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Special weapon families.

    // Relic mechanics.

    // The mid-boss.

    // The carriage preview.

    // Developer tools.

    internal void RecordRangeHit(Enemy enemy, float amount, Vector2 direction) { }
}
