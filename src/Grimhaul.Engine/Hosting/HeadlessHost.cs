namespace Grimhaul.Engine.Hosting;

/// <summary>A host without window or devices, on a clock that moves only with the frames.</summary>
public class HeadlessHost(
    string dataFolder,
    int seed = 1,
    int width = 1280,
    int height = 720,
    string language = "en-US"
) : Host
{
    /// <summary>The date at start-up.</summary>
    public DateTimeOffset Epoch { get; set; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);
    public List<string> OpenedUrls { get; } = [];

    public override string DataFolder => dataFolder;
    public override int Seed => seed;
    public override int Width => width;
    public override int Height => height;
    public override string SystemLanguage => language;
    public override DateTimeOffset Now => Epoch.AddSeconds(RealTime);
    public override double RealTime => Clock.PreciseUnscaledTime;

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    public override void Render() { }

    /// <summary>Nothing is rasterised here, so the picture is blank.</summary>
    public override Texture CaptureScreen() => new(Screen.Width, Screen.Height);
}
