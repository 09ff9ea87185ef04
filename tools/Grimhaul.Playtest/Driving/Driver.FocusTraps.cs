using Grimhaul.Services.Localization;

namespace Grimhaul.Playtest.Driving;

// A pad player's reach, checked in the frame that becomes a picture, as the fit and cover of its labels are.
internal sealed partial class Driver
{
    /// <summary>The labels of the picture's repaint, in window pixels, by which a control is named.</summary>
    private readonly List<(string Text, Rect Area)> labels = [];

    private void HearLabels() => Gui.Labelled = (text, area) => labels.Add((text, area));

    /// <summary>
    /// From where the focus opens, the D-pad must reach every enabled control of the picture; the opening must give
    /// up no more than another control would (act, spend, discard or leave while a harmless one is there); no disabled
    /// control may hold the focus with no way on; and no press may work what the player cannot see coming. It only reads the focus, so the picture and the play that follows stay as they were.
    /// </summary>
    private void CheckFocusWalk()
    {
        Gui.Labelled = null;
        try
        {
            if (App.Find<GrimhaulPrototype>() is not { padFocus: { Held: false } focus })
                return;
            List<PadCandidate> shown = focus.Painted();
            foreach (FocusTrap trap in FocusWalk.Traps(shown, focus.Shown(shown)))
                Hear(
                    new LogLine(
                        LogLevel.Error,
                        $"Focus trap in {GrimhaulLocalization.Language}: {Named(trap.Control)}: {trap.Why}"
                    )
                );
        }
        finally
        {
            labels.Clear();
        }
    }

    /// <summary>A control by the captions drawn on it and its place on the canvas.</summary>
    private string Named(PadCandidate control)
    {
        // The last labels drawn inside it are its own; those before lie on what it is drawn over.
        var captions = labels
            .Where(label => control.Screen.Grown(2).Holds(label.Area) && label.Text.Trim().Length > 0)
            .Select(label => label.Text.ReplaceLineEndings(" "))
            .Distinct()
            .TakeLast(2);
        Rect area = new(WindowToCanvas(control.Screen.Position), control.Screen.Size / CanvasScale);
        string caption = string.Join(" / ", captions);
        string kind = control.Slides ? "the slider" : "the control";
        string where = $"at ({area.X:0}, {area.Y:0}, {area.Width:0}x{area.Height:0})";
        return caption.Length > 0 ? $"{kind} \"{caption}\" {where}" : $"{kind} {where}";
    }
}
