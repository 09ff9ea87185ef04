using Grimhaul.Progression.Research.Screens;

namespace Grimhaul.Train.Preview;

/// <summary>
/// The carriage unlock preview of the research result on show: it starts once the result has been up a moment, and
/// never while a run is under way or the weapon range is open. A result whose preview failed to start is not tried
/// again.
/// </summary>
internal sealed class UnlockPreview(Func<CarriageType, CarPreview> build)
{
    private const float PreviewDelay = 0.99f;

    private CarPreview? shown;

    /// <summary>The result that a preview was last started for, so that one that failed is not tried every frame.</summary>
    private ResearchResultCard? pvKey;

    /// <summary>The running preview's horde. Every hit in the game asks it first, so it is read in one step.</summary>
    public PreviewHorde? Horde { get; private set; }

    public bool Running => shown != null;

    /// <param name="held">A run under way or the weapon range, either of which keeps the preview from starting.</param>
    public void UpdateCarPreview(ResearchResultCard? result, bool held, float dt)
    {
        if (result != pvKey)
            StopCarPreview();
        if (
            result is not { PreviewType: >= 0 }
            || held
            || Clock.UnscaledTime - result.researchResultOpenedAt < PreviewDelay
        )
            return;
        try
        {
            if (pvKey != result)
            {
                pvKey = result;
                Show(build(result.PreviewType));
            }
            shown?.StepCarPreview(dt);
        }
        catch
        {
            StopCarPreview();
            throw;
        }
    }

    /// <summary>Puts a preview on show; any other must have been stopped first, as it borrows the same lists.</summary>
    public void Show(CarPreview preview) => (shown, Horde) = (preview, preview.horde);

    public void StopCarPreview()
    {
        shown?.Dispose();
        (shown, Horde) = (null, null);
    }

    public void DrawCarUnlockPreview(Rect area, Colour accent, float panelAlpha)
    {
        if (panelAlpha <= 0 || !Gui.IsRepaint)
            return;
        using var fade = Gui.Fade(panelAlpha);
        CutCard(area.Grown(5), accent.WithAlpha(0.6f), 8);
        CutCard(area, new Colour(0.05f, 0.07f, 0.08f), 6);
        shown?.Draw(area.Grown(-3));
    }
}
