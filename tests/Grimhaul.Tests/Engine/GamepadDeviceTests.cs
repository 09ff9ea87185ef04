/*
 * Attaches a virtual joystick through SDL and checks what the game's input state shows while it is
 * plugged in, pressed and pulled out. A change made through SDL reaches the assertions only by way
 * of Pump, which passes SDL's events to the gamepad layer, feeds the axes and steps the driver.
 * Pump must therefore run after a change and before its effect is read.
 */
using Grimhaul.Engine.Sdl.Devices;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Tests.Engine;

/// <summary>Plugs a virtual gamepad into the real device layer.</summary>
public sealed unsafe class GamepadDeviceTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly Gamepads gamepads = new();

    public void Dispose()
    {
        SDL_Quit();
        driver.Dispose();
    }

    [Fact]
    public void APadPluggedInIsMappedAndLetsGoOfEverythingWhenPulledOut()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        Pump();
        // Pads really connected to the machine are counted too, so later counts are compared with
        // this one and not with zero.
        int padsBefore = Input.JoystickNames.Count;
        var id = SDL_AttachVirtualJoystick(&description);
        Pump();
        Assert.Equal(padsBefore + 1, Input.JoystickNames.Count);
        Assert.Equal(0, Input.Axis(JoystickAxis.RightTrigger));

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Pump();
        Assert.True(Input.JoystickDown(JoystickButton.Menu));
        // Up on the D-pad reads as +1, while the stick at SDL's minimum keeps SDL's sign and reads
        // as -1.
        Assert.Equal(
            (1f, -1f, 1f),
            (Input.Axis(JoystickAxis.DPadY), Input.Axis(JoystickAxis.LeftY), Input.Axis(JoystickAxis.RightTrigger))
        );

        // Nothing is released beforehand, so the button and the stick can only come to rest
        // because the device went away.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.Equal(padsBefore, Input.JoystickNames.Count);
        Assert.False(Input.JoystickHeld(JoystickButton.Menu));
        Assert.Equal(0, Input.Axis(JoystickAxis.LeftY));
    }

    private void Pump()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
            gamepads.Handle(report);
        gamepads.FeedAxes();
        driver.Step();
    }
}
