namespace Grimhaul.Engine.Inputs;

/// <summary>
/// The host's side of <see cref="Input"/>. What is fed here shows, in order, in the next frame.
/// Points are screen pixels from the top left corner.
/// </summary>
internal static class InputFeed
{
    private static readonly Queue<Action> Waiting = new();

    /// <summary>The devices that hold each mouse button down. Every mouse, pen and finger works the one pointer.</summary>
    private static readonly List<uint>[] Holders =
    [
        .. Enumerable.Range(0, MouseButton.Count).Select(_ => new List<uint>()),
    ];

    /// <summary>Devices whose press of a button only repeats a click that another has just made, until they let go.</summary>
    private static readonly List<uint>[] Echoes =
    [
        .. Enumerable.Range(0, MouseButton.Count).Select(_ => new List<uint>()),
    ];

    /// <summary>The device that last let go of each button; it counts only while that release ends the frame's events.</summary>
    private static readonly uint?[] LastClicker = new uint?[MouseButton.Count];

    public static void SetKey(Key key, bool down) => Waiting.Enqueue(() => ApplyKey(key, down));

    /// <summary>The system's repeat of a held key: the interface hears it, polling does not.</summary>
    public static void RepeatKey(Key key) => Waiting.Enqueue(() => Raise(InputEventKind.KeyDown, key: key));

    public static void MovePointer(Vector2 point) => Waiting.Enqueue(() => ApplyPointer(point));

    /// <param name="device">Which of the machine's pointing devices it was; any number that tells them apart.</param>
    public static void SetMouseButton(int button, bool down, uint device = 0) =>
        Waiting.Enqueue(() => ApplyMouseButton(button, down, device));

    public static void TurnWheel(Vector2 notches) => Waiting.Enqueue(() => ApplyWheel(notches));

    public static void SetTouch(int finger, TouchPhase phase, Vector2 point) =>
        Waiting.Enqueue(() => ApplyTouch(finger, phase, point));

    public static void SetJoystickButton(int button, bool down) =>
        Waiting.Enqueue(() => Input.JoystickButtons.Set(button, down));

    public static void SetAxis(JoystickAxis axis, float value) => Input.Axes[(int)axis] = value;

    public static void SetJoysticks(IReadOnlyList<string> names) => Input.JoystickNames = names;

    /// <summary>Lets go of keys and mouse buttons, whose release would go to another window.</summary>
    public static void ReleaseAll() =>
        Waiting.Enqueue(static () =>
        {
            foreach (var key in Enum.GetValues<Key>())
                ApplyKey(key, false);
            for (int button = 0; button < MouseButton.Count; button++)
            {
                Forget(button);
                SetButton(button, false);
            }
        });

    public static void Deliver()
    {
        while (Waiting.TryDequeue(out var apply))
            apply();
    }

    public static void Discard()
    {
        Waiting.Clear();
        for (int button = 0; button < MouseButton.Count; button++)
            Forget(button);
    }

    private static void ApplyKey(Key key, bool down)
    {
        if (Input.Keys.Set((int)key, down))
            Raise(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key: key);
    }

    /// <summary>
    /// The button is down while any device holds it. Some systems report one click twice, through the pointer and
    /// through the device under it, one whole click after the other: a press that comes straight after another
    /// device's click, in the same frame and at the same place, is that click again and is heard neither going down
    /// nor coming up.
    /// </summary>
    private static void ApplyMouseButton(int button, bool down, uint device)
    {
        List<uint> holders = Holders[button];
        if (down)
        {
            // A device that presses again has let go of whatever it repeated, though its release went astray.
            Echoes[button].Remove(device);
            if (EchoesLastClick(button, device))
                Echoes[button].Add(device);
            else if (!holders.Contains(device))
            {
                holders.Add(device);
                SetButton(button, true);
            }
        }
        else if (!Echoes[button].Remove(device) && holders.Remove(device) && holders.Count == 0)
        {
            SetButton(button, false);
            LastClicker[button] = device;
        }
    }

    private static bool EchoesLastClick(int button, uint device) =>
        LastClicker[button] is { } clicker
        && clicker != device
        && Input.EventList is [.., { Kind: InputEventKind.MouseDown } press, { Kind: InputEventKind.MouseUp } release]
        && press.Button == button
        && release.Button == button
        && press.Pointer == Input.Pointer
        && release.Pointer == Input.Pointer;

    private static void Forget(int button)
    {
        Holders[button].Clear();
        Echoes[button].Clear();
        LastClicker[button] = null;
    }

    private static void SetButton(int button, bool down)
    {
        if (Input.MouseButtons.Set(button, down))
            Raise(down ? InputEventKind.MouseDown : InputEventKind.MouseUp, button: button);
    }

    private static void ApplyWheel(Vector2 notches)
    {
        Input.Wheel += notches;
        RaiseMerged(InputEventKind.Wheel, notches);
    }

    private static void ApplyPointer(Vector2 point)
    {
        var delta = point - Input.Pointer;
        if (delta == Vector2.Zero)
            return;
        Input.Pointer = point;
        int held = Array.IndexOf(Input.MouseButtons.Held, true);
        RaiseMerged(held < 0 ? InputEventKind.MouseMove : InputEventKind.MouseDrag, delta, Math.Max(held, 0));
    }

    private static void ApplyTouch(int finger, TouchPhase phase, Vector2 point)
    {
        var touches = Input.TouchList;
        var position = new Vector2(point.X, Screen.Height - point.Y);
        int index = touches.FindIndex(touch => touch.Finger == finger && touch.Live);
        if (index >= 0)
        {
            var old = touches[index];
            // A finger that lands and slides within one frame must still be seen landing.
            bool landing = old.Phase == TouchPhase.Began && phase == TouchPhase.Moved;
            touches[index] = new Touch(
                finger,
                landing ? old.Phase : phase,
                position,
                old.Delta + position - old.Position
            );
        }
        else if (phase == TouchPhase.Began)
            touches.Add(new Touch(finger, phase, position, Vector2.Zero));
    }

    /// <summary>Every event costs an interface pass, and a fast mouse reports a thousand times a second.</summary>
    private static void RaiseMerged(InputEventKind kind, Vector2 delta, int button = 0)
    {
        if (Input.EventList is [.., var last] && last.Kind == kind)
            Input.EventList[^1] = last with { Pointer = Input.Pointer, Delta = last.Delta + delta };
        else
            Raise(kind, delta, button);
    }

    private static void Raise(InputEventKind kind, Vector2 delta = default, int button = 0, Key key = Key.None) =>
        Input.EventList.Add(new InputEvent(kind, Input.Pointer, delta, button, key));
}
