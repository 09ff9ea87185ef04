namespace Grimhaul.Core.Devices;

/// <summary>The logical gamepad buttons. The first ten have their joystick button's number.</summary>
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
    LT,
    RT,
    DUp,
    DDown,
    DLeft,
    DRight,
    Count,
}
