namespace Grimhaul.Core.Devices;

/// <summary>What the player works the game with, so that a prompt can name the control under their hand.</summary>
internal enum Hand
{
    Mouse,
    Touch,
    Keyboard,
    Pad,
}

/// <summary>One prompt as each hand would be told it, by the texts' source wording.</summary>
internal sealed record HandPrompt(string Mouse, string Touch, string Keyboard, string Pad)
{
    public string For(Hand hand) =>
        hand switch
        {
            Hand.Touch => Touch,
            Hand.Keyboard => Keyboard,
            Hand.Pad => Pad,
            _ => Mouse,
        };

    /// <summary>A prompt that names no control, so every hand is told it alike.</summary>
    public static HandPrompt Alike(string wording) => new(wording, wording, wording, wording);

    /// <summary>Whether a text is this prompt as some hand is told it.</summary>
    public bool Worded(string text) => text == Mouse || text == Touch || text == Keyboard || text == Pad;

    /// <summary>The wording for the hand in use.</summary>
    public string Now => For(HandInUse.Current);
}

/// <summary>
/// The hand in use: the pad while it is active, a finger on a phone, and otherwise whichever of the pointer and the
/// keys was used last (a touch on a desktop included).
/// </summary>
internal static class HandInUse
{
    public static Hand Current =>
        GrimhaulGamepad.Active ? Hand.Pad
        : Platform.IsMobile ? Hand.Touch
        : GrimhaulGamepad.LastHand;

    /// <summary>The desktop's pointer and keys go together: a key can be named to either of them.</summary>
    public static bool KeysAtHand => Current is Hand.Mouse or Hand.Keyboard;

    /// <summary>Called once a frame with what the pointer and the keys did in it.</summary>
    public static Hand Next(Hand last, bool pointerUsed, bool keyed) =>
        Input.Touches.Length > 0 ? Hand.Touch
        : pointerUsed ? Hand.Mouse
        : keyed ? Hand.Keyboard
        : last;
}
