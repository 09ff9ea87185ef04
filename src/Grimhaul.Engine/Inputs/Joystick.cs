namespace Grimhaul.Engine.Inputs;

/// <summary>Sticks run from -1 to 1, positive right and down; the D-pad is positive right and up; triggers run from 0 to 1.</summary>
public enum JoystickAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    DPadX,
    DPadY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>The numbers of a gamepad's buttons. The face buttons go by their place: A is the bottom one.</summary>
public static class JoystickButton
{
    public const int A = 0;
    public const int B = 1;
    public const int X = 2;
    public const int Y = 3;
    public const int LeftBumper = 4;
    public const int RightBumper = 5;
    public const int View = 6;
    public const int Menu = 7;
    public const int LeftStick = 8;
    public const int RightStick = 9;
    public const int Guide = 10;
    public const int Count = 20;
}
