namespace Grimhaul.Engine.Inputs;

public enum InputEventKind
{
    MouseDown,
    MouseUp,
    MouseMove,

    /// <summary>The mouse moved with a button held.</summary>
    MouseDrag,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>One thing the player did, as the interface hears of it.</summary>
/// <param name="Pointer">In screen pixels from the top left corner.</param>
/// <param name="Delta">The pointer's movement (y down), or the wheel's notches (y positive away from the player).</param>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Pointer,
    Vector2 Delta = default,
    int Button = 0,
    Key Key = Key.None
);

public static class MouseButton
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Middle = 2;
    public const int Count = 3;
}
