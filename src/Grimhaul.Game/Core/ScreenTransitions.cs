namespace Grimhaul.Core;

/// <summary>
/// Covers a change of screen. An operation queues itself and returns; when the screen is closed the transition calls
/// it again, and this time <see cref="QueueScreenTransition"/> answers false, so the operation goes ahead:
/// <code>if (QueueScreenTransition(OpenResearch)) return;</code>
/// </summary>
internal sealed class ScreenTransitions(Action playWhoosh)
{
    private const int WipeBands = 12;
    private const int WipeStepPixels = 6;

    private static readonly Colour Cover = new(0.025f, 0.045f, 0.075f);
    private static readonly Timing Wipe = new(0.2f, 0.045f, 0.24f);
    private static readonly Timing Fade = new(0.12f, 0.02f, 0.16f);
    private static readonly Timing SlowFade = new(0.8f, 0.2f, 0.8f);

    private Action? screenTransitionAction;
    private float screenTransitionAge;
    private bool screenTransitionApplied;
    private bool screenTransitionApplying;
    private bool screenTransitionSoft;
    private Timing timing = Wipe;

    public bool ScreenTransitionBusy => screenTransitionAction != null;
    public float TransitionOut => timing.Out;
    public float TransitionHold => timing.Hold;
    public float TransitionIn => timing.In;

    /// <summary>0 when the screen is open, 1 when it is closed.</summary>
    private float Coverage =>
        screenTransitionAge < TransitionOut
            ? screenTransitionAge / TransitionOut
            : 1 - Clamp01((screenTransitionAge - TransitionOut - TransitionHold) / TransitionIn);

    /// <summary>False when the caller should make its change now. A request during another transition is dropped.</summary>
    /// <param name="soft">A fade in place of the banded wipe.</param>
    /// <param name="slow">Long and silent, for the ending.</param>
    public bool QueueScreenTransition(Action action, bool soft = false, bool slow = false)
    {
        if (screenTransitionApplying)
            return false;
        if (ScreenTransitionBusy)
            return true;
        screenTransitionAction = action;
        screenTransitionAge = 0;
        screenTransitionApplied = false;
        screenTransitionSoft = soft;
        timing =
            slow ? SlowFade
            : soft ? Fade
            : Wipe;
        if (!slow)
            playWhoosh();
        return true;
    }

    /// <summary>True in the frame in which the queued action ran.</summary>
    public bool UpdateScreenTransition(float dt)
    {
        if (screenTransitionAction == null)
            return false;
        if (screenTransitionAge < TransitionOut)
        {
            // Stopping exactly here shows one fully closed frame before the action, which may be slow, runs.
            screenTransitionAge = Min(screenTransitionAge + Clamp(dt, 0, FrameStep.MaxStep), TransitionOut);
            return false;
        }
        if (!screenTransitionApplied)
        {
            Apply(screenTransitionAction);
            return true;
        }
        screenTransitionAge += Clamp(dt, 0, FrameStep.MaxStep);
        if (screenTransitionAge >= TransitionOut + TransitionHold + TransitionIn)
            screenTransitionAction = null;
        return false;
    }

    public void DrawScreenTransition()
    {
        if (!ScreenTransitionBusy)
            return;
        using var inPixels = OnWindow();
        // The cover closes over the screen it leaves.
        using var over = Gui.Overlay();
        if (screenTransitionSoft)
            Gui.Fill(new Rect(Vector2.Zero, Screen.Size), Cover.WithAlpha(Smooth(Coverage)));
        else
            DrawWipe(Coverage);
    }

    private void Apply(Action action)
    {
        screenTransitionApplied = screenTransitionApplying = true;
        try
        {
            action();
        }
        finally
        {
            screenTransitionApplying = false;
        }
    }

    /// <summary>Bands close in from both edges, every fourth one leading.</summary>
    private static void DrawWipe(float coverage)
    {
        float bandHeight = (float)Screen.Height / WipeBands;
        for (int band = 0; band < WipeBands; band++)
        {
            float closed = Smooth(1.25f * coverage - 0.065f * (band % 4));
            float width = Ceil(closed * Screen.Width / 2 / WipeStepPixels) * WipeStepPixels;
            if (width <= 0)
                continue;
            var left = new Rect(0, Floor(bandHeight * band), width + 1, Ceil(bandHeight) + 1);
            Gui.Fill(left, Cover);
            Gui.Fill(left with { X = Screen.Width - left.Width }, Cover);
        }
    }

    /// <summary>Seconds spent closing, closed and opening.</summary>
    private readonly record struct Timing(float Out, float Hold, float In);
}
