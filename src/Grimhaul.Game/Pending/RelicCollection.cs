/*
 * Takes the relic collection's update, reset and draw calls without keeping state or drawing.
 */
namespace Grimhaul;

// The relic collection.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateRelicCollection(float dt) { }

    internal void ResetRelicCollection() { }

    internal void DrawRelicCollection() { }

    internal void DrawRelicCarFeedback() { }
}
