/*
 * Takes the stage map's input and draw calls, and does nothing with them.
 */
namespace Grimhaul;

// The stage map.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateLevelSelectionInput() { }

    internal void DrawLevelSelection() { }
}
