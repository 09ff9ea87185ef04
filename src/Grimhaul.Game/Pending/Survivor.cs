/*
 * Holds the survivor session as a plain object, so its users must cast it.
 */
namespace Grimhaul;

// The survivor minigame.
internal sealed partial class GrimhaulPrototype
{
    internal bool survivorOpen;

    internal bool survivorPaused;

    internal object? survivor;

    internal void UpdateSurvivor() { }

    internal void DrawSurvivor() { }
}
