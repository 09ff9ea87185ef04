using System.Diagnostics;

namespace Grimhaul.Tests.Engine;

/// <summary>Fonts pass the same plain-file and size check as every other resource.</summary>
public sealed class FontFileTests
{
    private const string Family = "DejaVu Sans";
    private const string Shipped = "Fonts/DejaVuSans.ttf";

    /// <summary>
    /// A pipe at the font, its bold face or a fallback of its folder would hold the load up for ever; a font too large
    /// to be one is refused as well. The font itself refused, the caller falls back on the system's.
    /// </summary>
    [Theory]
    [InlineData("Game-Regular.ttf", "pipe", false)]
    [InlineData("Game-Regular.ttf", "huge", false)]
    [InlineData("Game-Bold.ttf", "pipe", true)]
    [InlineData("Other.ttf", "pipe", true)]
    public void AFontThatIsNoPlainFileOfAFontsSizeIsRefusedWithAWarning(string bad, string kind, bool loads)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var driver = new Driver();
        string folder = Path.Combine(driver.DataFolder, "Fonts");
        Directory.CreateDirectory(folder);
        foreach (string good in (string[])["Game-Regular.ttf", "Game-Bold.ttf", "Other.ttf"])
            if (good != bad)
                File.Copy(Path.Combine(GameResources.Folder, Shipped), Path.Combine(folder, good));
        string badFile = Path.Combine(folder, bad);
        Make(kind, badFile);

        Font? font = null;
        var loading = new Thread(() => font = Font.Load(Path.Combine(folder, "Game-Regular"), Family));
        loading.Start();
        bool ended = loading.Join(TimeSpan.FromSeconds(20));
        if (!ended)
            Release(badFile, loading);

        Assert.True(ended, "The font's load waited on a pipe.");
        Assert.Equal(loads, font != null);
        Assert.Contains(driver.Logged, line =>
            line.Level == LogLevel.Warning && line.Message.Contains($"{bad} is refused")
        );
    }

    private static void Make(string kind, string file)
    {
        if (kind == "pipe")
        {
            Process.Start("mkfifo", file).WaitForExit();
            return;
        }
        using var huge = File.Create(file);
        huge.SetLength(Font.MostBytes + 1);
    }

    /// <summary>
    /// A writer that comes and goes lets a reader stuck on the pipe go on, so that a failing test ends; it comes again
    /// for each time the pipe is opened.
    /// </summary>
    private static void Release(string pipe, Thread loading)
    {
        var writer = new Thread(() =>
        {
            while (loading.IsAlive)
                using (new FileStream(pipe, FileMode.Open, FileAccess.Write)) { }
        })
        {
            IsBackground = true,
        };
        writer.Start();
        loading.Join();
    }
}
