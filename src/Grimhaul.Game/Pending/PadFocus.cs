/*
 * Accepts the calls for pad focus, bindings and usage, and changes nothing.
 */
namespace Grimhaul;

// Gamepad focus.
internal sealed partial class GrimhaulPrototype
{
    internal void CapturePadScreenOrigin() { }

    internal void UpdatePadButtonBindings() { }

    internal void SavePadUsage(bool force) { }
}
