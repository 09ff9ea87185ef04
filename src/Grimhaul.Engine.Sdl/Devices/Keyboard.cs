/*
 * Turns one SDL key report into at most one call on InputFeed. Handle looks the scancode up
 * through Translate, drops keys the engine has no name for, and tells a held key's repeats apart
 * from real presses and releases. It keeps no state of its own.
 */
using Grimhaul.Engine.Inputs;
using SDL;
using static SDL.SDL_Scancode;

namespace Grimhaul.Engine.Sdl.Devices;

/// <summary>Feeds keys by their place, so W, A, S and D keep their shape on every layout.</summary>
internal static class Keyboard
{
    public static void Handle(in SDL_KeyboardEvent report)
    {
        // The scancode names the physical key, whatever letter the layout prints on it; the
        // keycode would follow the layout.
        var key = Translate(report.scancode);
        if (key == Key.None)
            return;
        // A repeat also arrives as a key-down, so it must be sorted out first, or holding a key
        // would feed SetKey a fresh press each time.
        if (report.repeat)
            InputFeed.RepeatKey(key);
        else
            InputFeed.SetKey(key, report.down);
    }

    /// <summary>
    /// The four ranges map by offset, so they need Key's letters, digits, keypad digits and
    /// function keys to be consecutive and in SDL's order: C lies 2 after A and becomes Key.A + 2.
    /// Both zeros stand apart because SDL numbers 0 after 9, not before 1. A key added to the
    /// engine needs its arm here, or it falls through to Key.None and is ignored.
    /// </summary>
    private static Key Translate(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_KP_0 => Key.Keypad0,
            SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_SCANCODE_UP => Key.UpArrow,
            SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_SCANCODE_RETURN => Key.Return,
            SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_INSERT => Key.Insert,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_MINUS => Key.Minus,
            SDL_SCANCODE_EQUALS => Key.Equals,
            SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
            SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
            SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
            SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
            SDL_SCANCODE_BACKSLASH => Key.Backslash,
            SDL_SCANCODE_SEMICOLON => Key.Semicolon,
            SDL_SCANCODE_APOSTROPHE => Key.Quote,
            SDL_SCANCODE_GRAVE => Key.Backquote,
            SDL_SCANCODE_COMMA => Key.Comma,
            SDL_SCANCODE_PERIOD => Key.Period,
            SDL_SCANCODE_SLASH => Key.Slash,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_RALT => Key.RightAlt,
            _ => Key.None,
        };
}
