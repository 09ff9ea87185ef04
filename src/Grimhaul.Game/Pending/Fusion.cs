/*
 * Gives every carriage a support scale of 1 and leaves the fusion flag untouched in update and
 * draw.
 */
namespace Grimhaul;

// Carriage flight and fusion.
internal sealed partial class GrimhaulPrototype
{
    internal float FusionSupportScale(SceneObject body) => 1;

    internal bool fusionSequence;

    internal void UpdateAutomaticFusion() { }

    internal void DrawAutomaticFusion() { }
}
