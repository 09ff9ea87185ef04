using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Inputs;

/// <summary>
/// Keyboard, mouse, touches and gamepads as they stand for this frame. "Down" and "Up" mean in this frame.
/// What the interface consumes is still seen here.
/// </summary>
public static class Input
{
    internal static readonly ButtonBank Keys = new(Enum.GetValues<Key>().Length);
    internal static readonly ButtonBank MouseButtons = new(MouseButton.Count);
    internal static readonly ButtonBank JoystickButtons = new(JoystickButton.Count);
    internal static readonly float[] Axes = new float[Enum.GetValues<JoystickAxis>().Length];
    internal static readonly List<Touch> TouchList = [];
    internal static readonly List<InputEvent> EventList = [];

    /// <summary>The mouse in screen pixels from the top left corner, as the interface counts.</summary>
    public static Vector2 Pointer { get; internal set; }

    /// <summary>The mouse in screen pixels from the bottom left corner, as the camera counts.</summary>
    public static Vector2 MousePosition => new(Pointer.X, Screen.Height - Pointer.Y);

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>The first finger also acts as the mouse with its left button.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(TouchList);

    /// <summary>The connected gamepads. They all act as one.</summary>
    public static IReadOnlyList<string> JoystickNames { get; internal set; } = [];

    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(EventList);

    /// <summary>Whether a key, a mouse button or a gamepad button was pressed.</summary>
    public static bool AnyKeyDown => Keys.AnyPressed || MouseButtons.AnyPressed || JoystickButtons.AnyPressed;

    public static bool KeyDown(Key key) => Keys.Pressed[(int)key];

    public static bool KeyHeld(Key key) => Keys.Held[(int)key];

    public static bool KeyUp(Key key) => Keys.Released[(int)key];

    public static bool MouseDown(int button = MouseButton.Left) => MouseButtons.Pressed[button];

    public static bool MouseHeld(int button = MouseButton.Left) => MouseButtons.Held[button];

    public static bool MouseUp(int button = MouseButton.Left) => MouseButtons.Released[button];

    public static bool JoystickDown(int button) => JoystickButtons.Pressed[button];

    /// <summary>Also true for a tap that began and ended within this frame.</summary>
    public static bool JoystickHeld(int button) => JoystickButtons.Held[button] || JoystickButtons.Pressed[button];

    /// <summary>The raw value, without a dead zone.</summary>
    public static float Axis(JoystickAxis axis) => Axes[(int)axis];

    internal static void BeginFrame()
    {
        Keys.ClearEdges();
        MouseButtons.ClearEdges();
        JoystickButtons.ClearEdges();
        EventList.Clear();
        Wheel = Vector2.Zero;
        TouchList.RemoveAll(static touch => !touch.Live);
        foreach (ref var touch in CollectionsMarshal.AsSpan(TouchList))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        InputFeed.Deliver();
    }

    internal static void Reset()
    {
        InputFeed.Discard();
        Keys.Reset();
        MouseButtons.Reset();
        JoystickButtons.Reset();
        Array.Clear(Axes);
        TouchList.Clear();
        EventList.Clear();
        Pointer = Wheel = Vector2.Zero;
        JoystickNames = [];
    }
}
