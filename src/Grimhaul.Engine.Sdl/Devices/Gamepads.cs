/*
 * Merges the connected gamepads into one set of buttons and axes on InputFeed. Buttons follow
 * events, passed on by Handle as they arrive; axes and the D-pad are polled by FeedAxes, which the
 * event pump calls once its queue is empty. Both rest on the table of open pads, which Connect and
 * Disconnect keep in step with what SDL reports.
 */
using Grimhaul.Engine.Hosting;
using Grimhaul.Engine.Inputs;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl.Devices;

/// <summary>Follows gamepads as they are plugged in and out, and feeds them to the engine as one.</summary>
internal sealed unsafe class Gamepads
{
    /// <summary>
    /// The D-pad's four buttons are left out on purpose: FeedAxes turns them into two axes.
    /// </summary>
    private static readonly (SDL_GamepadButton Source, int Number)[] Buttons =
    [
        (SDL_GAMEPAD_BUTTON_SOUTH, JoystickButton.A),
        (SDL_GAMEPAD_BUTTON_EAST, JoystickButton.B),
        (SDL_GAMEPAD_BUTTON_WEST, JoystickButton.X),
        (SDL_GAMEPAD_BUTTON_NORTH, JoystickButton.Y),
        (SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, JoystickButton.LeftBumper),
        (SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, JoystickButton.RightBumper),
        (SDL_GAMEPAD_BUTTON_BACK, JoystickButton.View),
        (SDL_GAMEPAD_BUTTON_START, JoystickButton.Menu),
        (SDL_GAMEPAD_BUTTON_LEFT_STICK, JoystickButton.LeftStick),
        (SDL_GAMEPAD_BUTTON_RIGHT_STICK, JoystickButton.RightStick),
        (SDL_GAMEPAD_BUTTON_GUIDE, JoystickButton.Guide),
    ];

    private static readonly (SDL_GamepadAxis Source, JoystickAxis Axis)[] Axes =
    [
        (SDL_GAMEPAD_AXIS_LEFTX, JoystickAxis.LeftX),
        (SDL_GAMEPAD_AXIS_LEFTY, JoystickAxis.LeftY),
        (SDL_GAMEPAD_AXIS_RIGHTX, JoystickAxis.RightX),
        (SDL_GAMEPAD_AXIS_RIGHTY, JoystickAxis.RightY),
        (SDL_GAMEPAD_AXIS_LEFT_TRIGGER, JoystickAxis.LeftTrigger),
        (SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, JoystickAxis.RightTrigger),
    ];

    /// <summary>
    /// Holds each open SDL_Gamepad pointer as nint, since a pointer type cannot be a generic
    /// argument. An entry is owned here from SDL_OpenGamepad until Disconnect closes it.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> connected = [];

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"[Gamepad] Gamepads are unavailable: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            // SDL also reports pads that were plugged in before start-up this way, so no separate
            // scan is needed.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Connect(report.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Disconnect(report.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                foreach (var (source, number) in Buttons)
                    if (source == report.gbutton.Button)
                        InputFeed.SetJoystickButton(number, report.gbutton.down);
                break;
        }
    }

    public void FeedAxes()
    {
        foreach (var (source, axis) in Axes)
            InputFeed.SetAxis(axis, Strongest(source));
        // Each direction counts 1 or 0, so right alone gives 1, left alone -1, and both together,
        // even from two pads, cancel to 0.
        InputFeed.SetAxis(JoystickAxis.DPadX, Held(SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GAMEPAD_BUTTON_DPAD_LEFT));
        InputFeed.SetAxis(JoystickAxis.DPadY, Held(SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GAMEPAD_BUTTON_DPAD_DOWN));
    }

    private void Connect(SDL_JoystickID id)
    {
        // A pad must be open before SDL reports its buttons and axes; one that fails to open is
        // left out of the table and the names.
        var pad = SDL_OpenGamepad(id);
        if (pad == null)
            return;
        connected[id] = (nint)pad;
        FeedNames();
    }

    private void Disconnect(SDL_JoystickID id)
    {
        // Taken out of the table first, so that the Held calls below ask only the pads that
        // remain, and not the closed one.
        if (!connected.Remove(id, out nint pad))
            return;
        SDL_CloseGamepad((SDL_Gamepad*)pad);
        // Releases what the lost pad may have left pressed, but keeps a button down while another
        // pad still holds it.
        foreach (var (source, number) in Buttons)
            if (Held(source) == 0)
                InputFeed.SetJoystickButton(number, false);
        FeedNames();
    }

    private void FeedNames() =>
        InputFeed.SetJoysticks([.. connected.Keys.Select(id => SDL_GetGamepadNameForID(id) ?? "Gamepad")]);

    /// <summary>
    /// Picks the raw value farthest from zero, keeping its sign: pads at 8000 and -20000 give
    /// -20000 / 32767, about -0.61. With no pads the axis rests at 0.
    /// </summary>
    private float Strongest(SDL_GamepadAxis axis)
    {
        float strongest = 0;
        foreach (nint pad in connected.Values)
            strongest = MathF.MaxMagnitude(strongest, SDL_GetGamepadAxis((SDL_Gamepad*)pad, axis));
        // SDL's range is lopsided: -32768 / 32767 falls just below -1, so the low end is clamped;
        // the high end is exactly 1.
        return Math.Max(-1, strongest / short.MaxValue);
    }

    private int Held(SDL_GamepadButton button)
    {
        foreach (nint pad in connected.Values)
            if (SDL_GetGamepadButton((SDL_Gamepad*)pad, button))
                return 1;
        return 0;
    }
}
