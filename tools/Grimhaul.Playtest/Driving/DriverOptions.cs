namespace Grimhaul.Playtest.Driving;

internal sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The system's language, which the game follows until the player picks one.</summary>
    public string Language { get; init; } = "en";
    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    /// <summary>Switches the developer tools on.</summary>
    public bool TestFeatures { get; init; }

    /// <summary>
    /// The name of a data folder that is the same on every run, for a picture that may show it; by default each driver
    /// makes one of a random name.
    /// </summary>
    public string? DataFolderName { get; init; }

    /// <summary>
    /// The hand the scene's picture is shot for, if one: the prompts are worded for it, and one that names a control
    /// it does not have is a logged error.
    /// </summary>
    public Hand? Hand { get; init; }

    /// <summary>Where to write a hash of each frame's drawing, if anywhere.</summary>
    public string? Trace { get; init; }

    /// <summary>A measured frame slower than this many milliseconds is reported with its causes; 0 reports none.</summary>
    public int SlowFrameMs { get; init; }
}
