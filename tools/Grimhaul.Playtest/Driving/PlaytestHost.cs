namespace Grimhaul.Playtest.Driving;

/// <summary>The headless host, with the real renderer for the frames that somebody looks at.</summary>
internal sealed class PlaytestHost(string dataFolder, DriverOptions options, Rasteriser? rasteriser)
    : HeadlessHost(dataFolder, options.Seed, options.Width, options.Height, options.Language)
{
    public override Texture CaptureScreen() => rasteriser?.Capture() ?? base.CaptureScreen();
}
