namespace Grimhaul.Playtest.Driving;

internal sealed partial class Driver
{
    private int buttonTurn;

    /// <summary>
    /// Where on the canvas the buttons are that could be pressed in the last frame and show in the window; a strip's
    /// cards beyond its edge are the pad's to reach, not the pointer's.
    /// </summary>
    public List<Vector2> Buttons() =>
        App.Find<GrimhaulPrototype>() is { } game
            ?
            [
                .. game
                    .padFocus.Candidates.Where(button =>
                        button.Enabled && button.Screen.Overlaps(new Rect(Vector2.Zero, Screen.Size))
                    )
                    .Select(button => WindowToCanvas(button.Screen.Centre)),
            ]
            : [];

    /// <summary>For screens where any answer will do. Repeated calls go round all the buttons.</summary>
    public void ClickAnyButton()
    {
        if (Buttons() is { Count: > 0 } buttons)
            Click(buttons[buttonTurn++ % buttons.Count]);
    }
}
