namespace Grimhaul.Playtest.Driving;

// A pad player's hands: the focus is walked onto a button with the D-pad and pressed with A.
internal sealed partial class Driver
{
    /// <summary>A pad player has no more steps than this between one button and another.</summary>
    private const int FocusSteps = 40;

    /// <summary>
    /// Refuses the mouse, the keyboard and touches, so that whatever is played from here on is played by the pad
    /// alone.
    /// </summary>
    public bool PadOnly
    {
        get;
        set
        {
            field = value;
            if (value)
                ConnectPad();
        }
    }

    /// <summary>Return, or for a pad player A.</summary>
    public void Confirm()
    {
        if (PadOnly)
            PressPad(JoystickButton.A);
        else
            Press(Key.Return);
    }

    /// <summary>The pad's tap of the D-pad; x is right and y is down, as on the screen.</summary>
    public void TapDPad((int X, int Y) direction)
    {
        if (direction.X != 0)
            TapAxis(JoystickAxis.DPadX, direction.X);
        if (direction.Y != 0)
            TapAxis(JoystickAxis.DPadY, -direction.Y);
    }

    /// <summary>
    /// Walks the focus onto the button under this canvas point by the shortest way of D-pad steps, and presses A;
    /// fails if the focus cannot get there.
    /// </summary>
    public void PadPress(Vector2 point)
    {
        PadFocusOn(point);
        PressPad(JoystickButton.A);
    }

    public void PadPress(Rect area) => PadPress(area.Centre);

    /// <summary>Walks the focus onto the button under this canvas point by the shortest way of D-pad steps.</summary>
    public void PadFocusOn(Vector2 point)
    {
        PadFocus focus = Game.padFocus;
        PadButtonId? tracked = null;
        for (int step = 0; step < FocusSteps; step++)
        {
            if ((Target(point, tracked) ?? AwaitTarget(point, tracked)) is not { } target)
                throw new PlaytestFailure(
                    $"No button at {point} that the pad can reach, on a screen with {Pilots.WayOut.Whereabouts(this)}"
                );
            if (focus.FocusedButton is not { } focused)
            {
                // The first step only wakes the focus.
                TapDPad((0, 1));
                continue;
            }
            if (focused.Id == target.Id)
                return;
            // A button that follows a moving camera, or rides a strip that scrolls after the focus, is followed once
            // it has been found.
            (point, tracked) = (WindowToCanvas(target.Screen.Centre), target.Id);
            if (FirstStep([.. focus.Candidates], focused, target) is not { } direction)
                throw new PlaytestFailure(
                    $"No D-pad steps lead the focus from {focused.Screen} to {target.Screen}, on a screen with {Pilots.WayOut.Whereabouts(this)}"
                );
            TapDPad(direction);
        }
        throw new PlaytestFailure($"The pad's focus never reached the button at {point}.");
    }

    /// <summary>The first of the fewest D-pad steps from one button to another, as the game would take them.</summary>
    private static (int X, int Y)? FirstStep(List<PadCandidate> buttons, PadCandidate from, PadCandidate to) =>
        FocusWalk.Reach(buttons, from).TryGetValue(to.Id, out var first) ? first : null;

    /// <summary>Presses A on the first button it wakes the focus on: for screens where any answer will do.</summary>
    public void PadPressAnyButton()
    {
        if (Game.padFocus.FocusedButton == null)
            TapDPad((0, 1));
        PressPad(JoystickButton.A);
    }

    /// <summary>
    /// The button that a pointer at this canvas point would press, or while tracking one that has just moved off it:
    /// the one of the same id, which a scrolling strip keeps while it moves its buttons, else the one beside the point,
    /// as a button that follows a moving camera. A large button beside the point must not win over the one tracked.
    /// </summary>
    private PadCandidate? Target(Vector2 point, PadButtonId? tracked)
    {
        Vector2 at = ToScreen(point);
        PadCandidate? near = null;
        foreach (PadCandidate candidate in Game.padFocus.Candidates.Reverse())
        {
            if (!candidate.Enabled)
                continue;
            if (candidate.Screen.Contains(at))
                return candidate;
            if (candidate.Screen.Grown(Max(candidate.Screen.Width, candidate.Screen.Height) / 2).Contains(at))
                near ??= candidate;
        }
        if (tracked == null)
            return null;
        foreach (PadCandidate candidate in Game.padFocus.Candidates)
        {
            if (candidate.Enabled && candidate.Id == tracked)
                return candidate;
        }
        return near;
    }

    /// <summary>A button that is greyed out for a moment, or comes alive, shows so only in the frame after.</summary>
    private PadCandidate? AwaitTarget(Vector2 point, PadButtonId? tracked)
    {
        for (int frame = 0; frame < FrameRate; frame++)
        {
            Step();
            if (Target(point, tracked) is { } target)
                return target;
        }
        return null;
    }

    private void RefuseWhilePadOnly(string what)
    {
        if (PadOnly)
            throw new PlaytestFailure($"A pad player cannot use {what}.");
    }
}
