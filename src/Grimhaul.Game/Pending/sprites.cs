namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Train building.

    // Liveries.
    internal void ApplyCarriageSkin(SceneObject body, int type, int skin) { }

    // The convoy.
    internal void BuildPhase2LeadWarRigVisual(SceneObject root) { }
}
