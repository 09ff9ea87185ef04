namespace Grimhaul.Engine.Hosting;

/// <summary>
/// What the engine needs from the machine. A host also drives it: it feeds <see cref="InputFeed"/>,
/// calls <see cref="App.Frame"/> and pulls sound from the <see cref="Mixer"/>.
/// </summary>
public abstract class Host
{
    public abstract string DataFolder { get; }
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    public PlatformKind PlatformKind { get; init; } = PlatformKind.Desktop;

    /// <summary>Whether log lines also go to the console.</summary>
    public bool EchoLog { get; init; }

    /// <summary>The seed of the global random source.</summary>
    public abstract int Seed { get; }

    /// <summary>The size of the screen at start-up, in pixels.</summary>
    public abstract int Width { get; }
    public abstract int Height { get; }

    public abstract string SystemLanguage { get; }
    public abstract DateTimeOffset Now { get; }

    /// <summary>Seconds since start-up.</summary>
    public abstract double RealTime { get; }

    public abstract void OpenUrl(string url);

    /// <summary>Draws the frame that was just built.</summary>
    public abstract void Render();

    /// <summary>The frame last drawn, as a new texture.</summary>
    public abstract Texture CaptureScreen();
}
