namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Train building.

    // Liveries.

    // The convoy.
    internal void BuildPhase2LeadWarRigVisual(SceneObject root) { }
}
