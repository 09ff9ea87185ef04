namespace Grimhaul.Modes.Shared;

internal static class MiniGameKeys
{
    /// <summary>A digit on the main row or the keypad; index 0 is the key 1.</summary>
    public static bool NumberKeyDown(int index) =>
        GrimhaulGamepad.KeyDown(Key.Digit1 + index) || GrimhaulGamepad.KeyDown(Key.Keypad1 + index);
}
