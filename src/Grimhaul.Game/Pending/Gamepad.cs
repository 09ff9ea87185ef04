/*
 * Reports a gamepad that is neither active nor connected, with a centred stick and no button down.
 */
namespace Grimhaul;

// The gamepad input layer.
internal enum Pad
{
    A,
    B,
    X,
    Y,
    LB,
    RB,
    View,
    Menu,
    LS,
    RS,
}

internal static class GrimhaulGamepad
{
    public static bool Active => false;
    public static bool Connected => false;
    public static Vector2 RightStick => Vector2.Zero;

    /// <summary>
    /// Passes straight through to the engine's input, so keys still register while every pad query
    /// answers no.
    /// </summary>
    public static bool KeyDown(Key key) => Input.KeyDown(key);

    public static bool Down(Pad button) => false;

    public static void ClaimRightStick() { }
}
