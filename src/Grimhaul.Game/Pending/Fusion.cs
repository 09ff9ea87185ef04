namespace Grimhaul;

// Carriage flight and fusion.
internal sealed partial class GrimhaulPrototype
{
    internal float FusionSupportScale(SceneObject body) => 1;

    internal CarriageFlight? carriageFlight;

    internal bool fusionSequence;

    internal void UpdateCarriageAcquisition(float dt) { }

    internal void ResetCarriageAcquisition() { }

    internal void DrawCarriageAcquisition() { }

    internal void UpdateScheduledWagonVisual() { }

    internal void UpdateAutomaticFusion() { }

    internal void DrawAutomaticFusion() { }
}

internal sealed class CarriageFlight
{
    public bool attached;
    public float age = 0;
}
