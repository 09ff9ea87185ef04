namespace Grimhaul.Core.Devices;

/// <summary>
/// Where the focus goes back to when a screen closes: to the control whose press opened it. A screen, here, is the
/// set of controls that a frame shows. A press by pad or keys that takes its screen away remembers its control; a
/// press or a step back that brings that screen back hands the control to the focus again. Any other screen, as a
/// station the train reaches or the run that a confirmation's answer began, forgets what lay beneath, so that no focus
/// goes back to a control that only looks the same.
/// </summary>
internal sealed class FocusHome
{
    /// <summary>A press brings its screen within this long, in seconds, a slow transition included.</summary>
    private const float PressReach = 2.5f;

    /// <summary>The share of the controls that must stay for a screen to be the same one.</summary>
    private const float SameShare = 0.6f;

    /// <summary>Screens opened one from another, deeper than any menu goes.</summary>
    private const int Depth = 8;

    private readonly List<Opener> openers = [];
    private HashSet<PadButtonId> shown = [];
    private Opener? pressed;
    private float pressedAt = float.MinValue;

    /// <summary>The focus has pressed this control, on the screen in view.</summary>
    public void Pressed(PadCandidate control) =>
        (pressed, pressedAt) = (new Opener(control.Id, shown), Clock.UnscaledTime);

    /// <summary>The player has stepped back with Esc or B, which may close the screen in view.</summary>
    public void SteppedBack() => (pressed, pressedAt) = (null, Clock.UnscaledTime);

    /// <summary>
    /// Follows the screens as the frames show them; returns the control that the focus goes home to when these
    /// controls bring back the screen that opened the one just closed.
    /// </summary>
    public PadButtonId? Arrive(List<PadCandidate> controls)
    {
        if (controls.Count == 0 || SameControls(controls))
            return null;
        HashSet<PadButtonId> was = shown;
        shown = [.. controls.Select(control => control.Id)];
        bool byPlayer = Clock.UnscaledTime - pressedAt < PressReach;
        if (byPlayer && openers.Count > 0 && openers[^1] is var home && Home(home))
        {
            openers.RemoveAt(openers.Count - 1);
            pressed = null;
            return home.Control;
        }
        if (byPlayer && pressed is { } opener)
        {
            // A press that changes its own screen, as a tab does, opens nothing to come back from.
            if (shown.Contains(opener.Control))
                return null;
            if (openers.Count == Depth)
                openers.RemoveAt(0);
            openers.Add(opener);
            pressed = null;
        }
        // Another screen that neither brings back the last one nor was opened by a press, as the run that a
        // confirmation's answer began, leaves nothing beneath that the focus could go back to.
        else if (Share(was, shown) < SameShare)
            openers.Clear();
        return null;
    }

    private bool SameControls(List<PadCandidate> controls)
    {
        if (controls.Count != shown.Count)
            return false;
        foreach (PadCandidate control in controls)
        {
            if (!shown.Contains(control.Id))
                return false;
        }
        return true;
    }

    private bool Home(Opener opener) => shown.Contains(opener.Control) && Share(opener.Screen, shown) >= SameShare;

    /// <summary>How much of the larger of two screens the other one shares.</summary>
    private static float Share(HashSet<PadButtonId> one, HashSet<PadButtonId> other) =>
        one.Count(other.Contains) / (float)Max(1, Max(one.Count, other.Count));

    /// <param name="Screen">The controls of the screen it was pressed on.</param>
    private readonly record struct Opener(PadButtonId Control, HashSet<PadButtonId> Screen);
}
