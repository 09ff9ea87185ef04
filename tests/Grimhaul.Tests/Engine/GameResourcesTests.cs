/*
 * Checks that the resource loader answers an absent, broken or unsuitable file with null and
 * records its name, without throwing or hanging. Each test points GameResources at the driver's
 * own data folder with Reset before it asks for anything, then compares the results with the
 * Missing list, which collects names across calls.
 */
using System.Diagnostics;

namespace Grimhaul.Tests.Engine;

public class GameResourcesTests
{
    [Fact]
    public void MissingAndBrokenResourcesGiveNullAndAreNotedUnlessOptional()
    {
        using var driver = new Driver();
        GameResources.Reset(driver.DataFolder);
        File.WriteAllText(Path.Combine(driver.DataFolder, "broken.png"), "not a picture");
        File.WriteAllText(Path.Combine(driver.DataFolder, "noise.ogg"), "not a sound");
        File.WriteAllText(Path.Combine(driver.DataFolder, "note.txt"), "列车");

        Assert.Equal("列车", GameResources.Text("note"));
        Assert.Null(GameResources.Image("broken"));
        Assert.Null(GameResources.Clip("noise"));
        Assert.Null(GameResources.Text("absent"));
        Assert.Null(GameResources.Text("extra", optional: true));
        // The names come out sorted, not in the order they were asked for, and the optional one is
        // left out.
        Assert.Equal(["absent", "broken", "noise"], GameResources.Missing);
    }

    [Fact]
    public void APipeADeviceOrAHugeFileIsRefusedWithAWarning()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var driver = new Driver();
        GameResources.Reset(driver.DataFolder);
        // Were it opened, start-up would wait for a writer for ever.
        Process.Start("mkfifo", Path.Combine(driver.DataFolder, "pipe.json")).WaitForExit();
        // A link to a device that never ends: its content has no last byte, so reading it whole
        // would not finish.
        File.CreateSymbolicLink(Path.Combine(driver.DataFolder, "endless.glsl"), "/dev/zero");
        using (var huge = File.Create(Path.Combine(driver.DataFolder, "huge.png")))
            huge.SetLength(GameResources.MostBytes + 1);
        using (var largest = File.Create(Path.Combine(driver.DataFolder, "largest.txt")))
            largest.SetLength(GameResources.MostBytes);

        Assert.Null(GameResources.Text("pipe"));
        Assert.Null(GameResources.Text("endless"));
        Assert.Null(GameResources.Image("huge"));
        Assert.NotNull(GameResources.Text("largest"));
        Assert.Equal(["endless", "huge", "pipe"], GameResources.Missing);
        // One warning for each refused file, so the largest permitted one must not cause a fourth.
        Assert.Equal(
            3,
            driver.Logged.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("is refused"))
        );
    }
}
