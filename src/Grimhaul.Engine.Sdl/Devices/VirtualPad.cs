using Grimhaul.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl.Devices;

/// <summary>
/// A gamepad that exists only for checking the window from outside: SDL plugs it in as a device of its own and reports
/// it as it reports any other, so its presses take the game's whole way from the device. It does what the lines
/// appended to a file say: <c>down a</c>, <c>up dpright</c>, <c>axis leftx -1</c>, with SDL's names of the buttons and
/// axes. Nothing makes one unless the variable names the file.
/// </summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    public const string Variable = "GRIMHAUL_VIRTUAL_PAD";

    private readonly string script;
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* device;
    private readonly Queue<string> pending = [];
    private long readTo;
    private string partial = "";

    private VirtualPad(string script, SDL_JoystickID id, SDL_Joystick* device)
    {
        this.script = script;
        this.id = id;
        this.device = device;
    }

    /// <summary>The pad the variable asks for, or null when it asks for none or SDL cannot make one.</summary>
    public static VirtualPad? FromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } script)
            return null;
        var name = "Virtual pad"u8.ToArray();
        fixed (byte* named = name)
        {
            var desc = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                name = named,
            };
            SDL_JoystickID id = SDL_AttachVirtualJoystick(&desc);
            SDL_Joystick* device = id == 0 ? null : SDL_OpenJoystick(id);
            if (device == null)
            {
                Log.Warning($"[Input] No virtual pad: {SDL_GetError()}");
                return null;
            }
            Log.Info($"[Input] Virtual pad reads {script}");
            return new VirtualPad(Path.GetFullPath(script), id, device);
        }
    }

    /// <summary>
    /// Carries out the next line, before SDL's events are read. One line a frame, so that a press and its release
    /// written in quick succession are still seen as a press.
    /// </summary>
    public void Step()
    {
        ReadAdded();
        if (pending.TryDequeue(out string? line))
            Obey(line);
    }

    private void ReadAdded()
    {
        if (!File.Exists(script))
            return;
#pragma warning disable RS0030 // The script of whoever started the game with it, read as they write it.
        using var file = new FileStream(script, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
#pragma warning restore RS0030
        // A file written afresh is read from its start.
        if (file.Length < readTo)
            (readTo, partial) = (0, "");
        if (file.Length == readTo)
            return;
        file.Position = readTo;
        using var reader = new StreamReader(file);
        string added = partial + reader.ReadToEnd();
        readTo = file.Length;
        int end = added.LastIndexOf('\n');
        partial = added[(end + 1)..];
        foreach (string line in added[..Math.Max(0, end)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            pending.Enqueue(line.Trim());
    }

    public void Dispose()
    {
        SDL_CloseJoystick(device);
        SDL_DetachVirtualJoystick(id);
    }

    private void Obey(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        bool done = words switch
        {
            ["down" or "up", var button] => SDL_GetGamepadButtonFromString(button) is var pressed
                && pressed != SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID
                && SDL_SetJoystickVirtualButton(device, (int)pressed, words[0] == "down"),
            ["axis", var axis, var value] => SDL_GetGamepadAxisFromString(axis) is var moved
                && moved != SDL_GamepadAxis.SDL_GAMEPAD_AXIS_INVALID
                && float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out float share)
                && SDL_SetJoystickVirtualAxis(
                    device,
                    (int)moved,
                    (short)Math.Clamp(share * short.MaxValue, short.MinValue, short.MaxValue)
                ),
            _ => false,
        };
        Log.Info($"[Input] Virtual pad: {line}{(done ? "" : " (not understood)")}");
    }
}
