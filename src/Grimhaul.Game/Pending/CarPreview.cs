/*
 * Holds the preview flag; StopCarPreview leaves pvActive as it is.
 */
namespace Grimhaul;

// The carriage preview.
internal sealed partial class GrimhaulPrototype
{
    internal bool pvActive;

    internal void UpdateCarPreview() { }

    internal void StopCarPreview() { }
}
