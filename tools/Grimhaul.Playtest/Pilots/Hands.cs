namespace Grimhaul.Playtest.Pilots;

/// <summary>A pilot's clicks and keys, given with the mouse and keyboard or, for a pad player, with the pad.</summary>
internal sealed class Hands(Driver driver)
{
    /// <summary>In window pixels.</summary>
    private const float SpeckSize = 12;

    public bool Pad => driver.PadOnly;

    /// <summary>
    /// With a pad, the focus is walked onto the button there and A presses it. While nothing on the screen takes a
    /// press, as while a carriage is fitted or crushed, the pad player waits as a click would go unanswered.
    /// </summary>
    public void Click(Vector2 point)
    {
        if (!Pad)
            driver.Click(point);
        else if (driver.Buttons().Count > 0)
            driver.PadPress(point);
    }

    public void Click(Rect area) => Click(area.Centre);

    public void Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>
    /// For the square frames that follow a moving camera, the sockets and the convoy's cells: a pad player takes the
    /// frame nearest the point, within a reach, and waits while there is none. Frames squeezed to a speck by a
    /// neighbour are passed over, as a player would.
    /// </summary>
    public void ClickNear(Vector2 point, float reach)
    {
        if (!Pad)
        {
            driver.Click(point);
            return;
        }
        var near = driver
            .Game.padFocus.Candidates.Where(button =>
                button is { Enabled: true, Screen: var frame }
                && frame.Width >= SpeckSize
                && Abs(frame.Width - frame.Height) < 1
            )
            .Select(button => WindowToCanvas(button.Screen.Centre))
            .Where(button => Vector2.Distance(button, point) < reach)
            .ToList();
        if (near.Count > 0)
            driver.PadPress(near.MinBy(button => Vector2.Distance(button, point)));
    }

    public void ClickAnyButton()
    {
        if (Pad)
            driver.PadPressAnyButton();
        else
            driver.ClickAnyButton();
    }

    /// <summary>With a pad, the button that the game reads as this key.</summary>
    public void Press(Key key)
    {
        if (!Pad)
        {
            driver.Press(key);
            return;
        }
        switch (key)
        {
            case Key.Return:
                driver.PressPad(JoystickButton.A);
                break;
            case Key.Escape:
                driver.PressPad(JoystickButton.B);
                break;
            case Key.Space:
                driver.PressPad(JoystickButton.X);
                break;
            case Key.Q:
                driver.PressPad(JoystickButton.LeftBumper);
                break;
            case Key.E:
                driver.PressPad(JoystickButton.RightBumper);
                break;
            case Key.R:
                driver.PressPad(JoystickButton.View);
                break;
            case Key.F:
                driver.TapAxis(JoystickAxis.LeftTrigger, 1);
                break;
            case Key.G:
                driver.TapAxis(JoystickAxis.RightTrigger, 1);
                break;
            case Key.LeftArrow or Key.RightArrow or Key.UpArrow or Key.DownArrow:
                driver.TapDPad(
                    key switch
                    {
                        Key.LeftArrow => (-1, 0),
                        Key.RightArrow => (1, 0),
                        Key.UpArrow => (0, -1),
                        _ => (0, 1),
                    }
                );
                break;
            default:
                throw new PlaytestFailure($"A pad has no button for {key}.");
        }
    }
}
