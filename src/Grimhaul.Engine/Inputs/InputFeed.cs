namespace Grimhaul.Engine.Inputs;

/// <summary>
/// The host's side of <see cref="Input"/>. What is fed here shows, in order, in the next frame.
/// Points are screen pixels from the top left corner.
/// </summary>
internal static class InputFeed
{
    private static readonly Queue<Action> Waiting = new();

    public static void SetKey(Key key, bool down) => Waiting.Enqueue(() => ApplyKey(key, down));

    /// <summary>The system's repeat of a held key: the interface hears it, polling does not.</summary>
    public static void RepeatKey(Key key) => Waiting.Enqueue(() => Raise(InputEventKind.KeyDown, key: key));

    public static void MovePointer(Vector2 point) => Waiting.Enqueue(() => ApplyPointer(point));

    public static void SetMouseButton(int button, bool down) => Waiting.Enqueue(() => ApplyMouseButton(button, down));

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
                ApplyMouseButton(button, false);
        });

    public static void Deliver()
    {
        while (Waiting.TryDequeue(out var apply))
            apply();
    }

    public static void Discard() => Waiting.Clear();

    private static void ApplyKey(Key key, bool down)
    {
        if (Input.Keys.Set((int)key, down))
            Raise(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key: key);
    }

    private static void ApplyMouseButton(int button, bool down)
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
