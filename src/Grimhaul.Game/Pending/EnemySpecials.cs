namespace Grimhaul;

// Special enemies.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateEnemySpecials(float dt) { }

    internal void ResetEnemySpecials() { }
}
