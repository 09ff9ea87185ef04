namespace Grimhaul;

// Relics.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateNanoRepair(float dt) { }

    internal void UpdateRelicEffects(float dt) { }

    internal void ResetRelicMechanics() { }
}
