/*
 * Keeps the speed notice's target and time, and reports the pointer as never over the train
 * control.
 */
namespace Grimhaul;

// The run HUD.
internal sealed partial class GrimhaulPrototype
{
    internal float speedNoticeTarget = -1;

    internal float speedNoticeAt = -10;

    internal bool PointerOverTrainControl(Vector2 canvasPoint) => false;

    internal void DrawTrainControl() { }
}
