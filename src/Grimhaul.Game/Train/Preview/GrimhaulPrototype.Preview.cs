using Grimhaul.Train.Preview;
using static Grimhaul.Core.FrameStep;

namespace Grimhaul;

// The carriage preview fights with the run's own battle code: its horde bites through the run's shields and hulls.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Made in the constructor, as every hit in the game asks it for its horde.</summary>
    internal readonly UnlockPreview carPreview;

    public void UpdateCarPreview() =>
        carPreview.UpdateCarPreview(researchScreen.Result, rangeActive || started && !run.ended, UnscaledStep);

    public void DrawCarUnlockPreview(Rect area, Colour accent, float panelAlpha) =>
        carPreview.DrawCarUnlockPreview(area, accent, panelAlpha);
}
