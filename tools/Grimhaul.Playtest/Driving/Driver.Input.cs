namespace Grimhaul.Playtest.Driving;

// The player's hands. Points are on the 1280x720 canvas, whatever the window's size, and each call runs the frames it needs.
internal sealed partial class Driver
{
    /// <summary>A canvas point in screen pixels from the top left corner.</summary>
    public static Vector2 ToScreen(Vector2 point) => CanvasToWindow(point);

    public void MoveMouse(float x, float y)
    {
        RefuseWhilePadOnly("the mouse");
        InputFeed.MovePointer(ToScreen(new Vector2(x, y)));
        Step();
    }

    public void HoldMouse(int button = MouseButton.Left)
    {
        RefuseWhilePadOnly("the mouse");
        InputFeed.SetMouseButton(button, true);
        Step();
    }

    public void ReleaseMouse(int button = MouseButton.Left)
    {
        InputFeed.SetMouseButton(button, false);
        Step();
    }

    /// <summary>Moves, presses and releases, a frame each.</summary>
    public void Click(float x, float y, int button = MouseButton.Left)
    {
        MoveMouse(x, y);
        HoldMouse(button);
        ReleaseMouse(button);
    }

    public void Click(Vector2 point) => Click(point.X, point.Y);

    public void Click(Rect area) => Click(area.Centre);

    public void Drag(Vector2 from, Vector2 to, int frames = 8, int button = MouseButton.Left)
    {
        MoveMouse(from.X, from.Y);
        HoldMouse(button);
        for (int i = 1; i <= frames; i++)
        {
            var point = Vector2.Lerp(from, to, i / (float)frames);
            MoveMouse(point.X, point.Y);
        }
        ReleaseMouse(button);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches)
    {
        RefuseWhilePadOnly("the wheel");
        InputFeed.TurnWheel(new Vector2(0, notches));
        Step();
    }

    /// <summary>As on a real screen, finger 0 also works the mouse.</summary>
    public void Touch(int finger, TouchPhase phase, float x, float y)
    {
        RefuseWhilePadOnly("a touch");
        var point = ToScreen(new Vector2(x, y));
        InputFeed.SetTouch(finger, phase, point);
        if (finger == 0)
        {
            InputFeed.MovePointer(point);
            InputFeed.SetMouseButton(MouseButton.Left, phase is not (TouchPhase.Ended or TouchPhase.Cancelled));
        }
        Step();
    }

    public void Hold(Key key)
    {
        RefuseWhilePadOnly($"the key {key}");
        InputFeed.SetKey(key, true);
        Step();
    }

    public void Release(Key key)
    {
        InputFeed.SetKey(key, false);
        Step();
    }

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>The pad calls below connect it themselves.</summary>
    public void ConnectPad(bool connected = true) => InputFeed.SetJoysticks(connected ? ["Playtest pad"] : []);

    /// <summary>Plugs a pad in and plays on it, so that the screens word and show what they do for a pad player.</summary>
    public void TakeUpPad()
    {
        ConnectPad();
        GrimhaulGamepad.Active = true;
    }

    /// <param name="button">A <see cref="JoystickButton"/>.</param>
    public void HoldPad(int button, bool down = true)
    {
        ConnectPad();
        InputFeed.SetJoystickButton(button, down);
        Step();
    }

    public void PressPad(int button)
    {
        HoldPad(button);
        HoldPad(button, down: false);
    }

    /// <summary>
    /// Wakes the pad's focus with a tap of the D-pad, as a player would, then presses a button every so often until
    /// the condition holds; fails if it does not in time.
    /// </summary>
    /// <param name="button">A <see cref="JoystickButton"/>.</param>
    public void PressPadUntil(
        int button,
        Func<bool> condition,
        double every = 0.3,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        TapAxis(JoystickAxis.DPadY, 1);
        WaitUntil(
            () =>
            {
                PressPad(button);
                Wait(every);
                return condition();
            },
            what: what
        );
    }

    /// <summary>The axis stays where it is put.</summary>
    public void HoldAxis(JoystickAxis axis, float value)
    {
        ConnectPad();
        InputFeed.SetAxis(axis, value);
        Step();
    }

    /// <summary>Pushes an axis for one frame: a tap of the D-pad or a trigger.</summary>
    public void TapAxis(JoystickAxis axis, float value)
    {
        HoldAxis(axis, value);
        HoldAxis(axis, 0);
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step();
    }

    public void SetFocus(bool focused)
    {
        App.SetFocus(focused);
        Step();
    }

    public void SetSuspended(bool suspended)
    {
        App.SetSuspended(suspended);
        Step();
    }
}
