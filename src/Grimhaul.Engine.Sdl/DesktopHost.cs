using Grimhaul.Engine.Graphics;
using Grimhaul.Engine.Hosting;
using Grimhaul.Engine.Sdl.Devices;
using Grimhaul.Engine.Storage;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl;

/// <summary>Runs an application in a desktop window, on the real clock and devices.</summary>
public sealed unsafe class DesktopHost : Host
{
    private const string DataFolderVariable = "GRIMHAUL_DATA_DIR";
    private const string IconResource = "Icon";
    private const int SuspendedPollMilliseconds = 250;
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    private readonly Window window;
    private readonly FramePacer pacer = new();
    private readonly double startedAt = FramePacer.Now;

    private DesktopHost(Window window, string dataFolder)
    {
        this.window = window;
        DataFolder = dataFolder;
        EchoLog = true;
    }

    public override string DataFolder { get; }
    public override int Seed => (int)Now.Ticks;
    public override int Width => window.PixelSize.Width;
    public override int Height => window.PixelSize.Height;
    public override string SystemLanguage { get; } = PreferredLanguage();
    public override DateTimeOffset Now => TimeProvider.System.GetLocalNow();
    public override double RealTime => FramePacer.Now - startedAt;

    /// <summary>Opens the window, calls <paramref name="boot"/> and runs frames until the application quits.</summary>
    /// <param name="alreadyRunning">
    /// What to tell the player when another copy uses the data folder, in the language of the system given. The stored
    /// settings can be read then, and are never saved.
    /// </param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string title, int width, int height, Action boot, Func<string, string> alreadyRunning)
    {
        RuntimeDiagnostics.TurnOff();
        SDL_SetAppMetadata(title, Platform.Version, title.ToLowerInvariant());
        // The click that brings the window to the front also counts as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through the X Input extension SDL hears each button from the pointer and from the device under it, and when
        // the window manager holds a click to focus the window and then lets press and release go together (a quick
        // click, a tap on a touchpad), the two arrive one whole click after the other: every such click counted
        // twice. The plain X events tell each click once; touch screens then work the pointer with one finger.
        SDL_SetHint(X11InputExtensionHint, "0");
        string dataFolder = FindDataFolder(title);
        // Before anything is written, the log included: the copy that holds the folder is still writing there.
        if (!DataFolderLock.TryTake(dataFolder))
        {
            StoredSettings.LoadWithoutSaving(dataFolder);
            Refuse(title, alreadyRunning(PreferredLanguage()), SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION);
            return 1;
        }
        try
        {
            // Heard from before the window opens until after the last save.
            using var signals = QuitSignals.Listen();
            using var window = new Window(title, width, height);
            new DesktopHost(window, dataFolder).Run(boot, signals);
            return 0;
        }
        catch (HostUnavailableException refusal)
        {
            // Without a display there is no box to show.
            Refuse(title, refusal.Message, OperatingSystem.IsLinux() ? null : SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);
            return 1;
        }
    }

    /// <param name="box">How to show it in a box too, for a game started from an icon, which has no console to say it on.</param>
    private static void Refuse(string title, string message, SDL_MessageBoxFlags? box)
    {
        Console.Error.WriteLine(message);
        if (box is { } kind)
            SDL_ShowSimpleMessageBox(kind, title, message, null);
    }

    public override void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"[Platform] Could not open {url}: {SDL_GetError()}");
    }

    public override void Render() => window.Renderer.Render(Screen.Frame);

    public override Texture CaptureScreen() => window.Renderer.ReadBack();

    private void Run(Action boot, QuitSignals signals)
    {
        App.Start(this, boot);
        if (GameResources.Image(IconResource) is { } icon)
            window.SetIcon(icon);
        if (Environment.GetEnvironmentVariable(InputTrace.Variable) == "1")
            App.Add(new InputTrace());
        try
        {
            using var audio = new AudioDevice();
            Loop(audio, signals);
        }
        finally
        {
            // Even a fault that ends the loop leaves by the shutdown, which saves.
            Log.Info($"[Host] Closed after {Clock.FrameNumber} frames");
            App.Stop();
        }
    }

    private void Loop(AudioDevice audio, QuitSignals signals)
    {
        var (gamepads, pointers, cursor) = (new Gamepads(), new Pointers(window), new SystemCursor());
        using VirtualPad? virtualPad = VirtualPad.FromEnvironment();
        pacer.Restart();
        signals.FramesBegin();
        while (!App.QuitRequested)
        {
            virtualPad?.Step();
            PumpEvents(gamepads, pointers);
            if (App.Suspended)
            {
                SDL_WaitEventTimeout(null, SuspendedPollMilliseconds);
                pacer.Restart();
                continue;
            }
            double seconds = pacer.BeginFrame();
            Screen.Resize(Width, Height);
            App.Frame(seconds);
            audio.Step(seconds);
            cursor.Follow();
            window.Show(Screen.VerticalSync);
            if (Clock.FrameNumber == 1)
                Log.Info($"[Host] First frame, {Screen.Width}x{Screen.Height}, after {RealTime:0.00} s");
            pacer.Wait(FrameRate());
        }
    }

    private int FrameRate()
    {
        if (!Screen.VerticalSync)
            return Screen.FrameLimit;
        // Twice the display's rate never delays a synchronised frame, but reins in a covered window, which stops waiting.
        return window.RefreshRate * (window.Synchronised ? 2 : 1);
    }

    private static void PumpEvents(Gamepads gamepads, Pointers pointers)
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            switch (report.Type)
            {
                case SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.SetFocus(report.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    App.SetSuspended(report.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                    Keyboard.Handle(report.key);
                    break;
                default:
                    pointers.Handle(report);
                    gamepads.Handle(report);
                    break;
            }
        }
        gamepads.FeedAxes();
    }

    private static string FindDataFolder(string title)
    {
        if (Environment.GetEnvironmentVariable(DataFolderVariable) is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.GetFullPath(Path.Combine(userData, title));
    }

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return "";
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country == null ? language ?? "" : $"{language}-{country}";
    }
}
