/*
 * Presses the capture keys in a small running game and checks the files that appear in the output
 * folder, along with the clock's time scale and capture rate. A capture rate of 0 means that no
 * clip is being recorded. The window of 160 by 90 keeps the pictures small and makes enlarged ones
 * easy to tell.
 */
using Grimhaul.Core.Devices;
using Grimhaul.DevTools;

namespace Grimhaul.Tests.DevTools;

public sealed class PromoCaptureTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame(
        new()
        {
            TestFeatures = true,
            Width = 160,
            Height = 90,
        }
    );

    private static string[] Files => [.. Directory.GetFiles(PromoCapture.OutputDir).Order(StringComparer.Ordinal)];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ShotsAreNamedForTheirKindAndSize()
    {
        driver.Press(Key.F5);
        driver.Press(Key.F5);
        driver.Press(Key.F5);
        // Three shots within one second get suffixes from the second on. The unsuffixed first shot
        // sorts last, because a hyphen comes before an underscore in ordinal order.
        Assert.Equal(
            ["gh_20260314_120000-2_ui.png", "gh_20260314_120000-3_ui.png", "gh_20260314_120000_ui.png"],
            Files.Select(Path.GetFileName)
        );
        Array.ForEach(Files, File.Delete);

        driver.Press(Key.F7);
        driver.Press(Key.F6);
        driver.Wait(1);
        Assert.Equal(16, Files.Length);
        // 320 by 180 is twice the window's size; decoding the picture shows that the name tells
        // its true width.
        Assert.EndsWith("_clean_08_320x180.png", Files[^1]);
        Assert.Equal(320, ImageFiles.Decode(File.ReadAllBytes(Files[^1])).Width);
    }

    [Fact]
    public void F10OnlyShowsThePadsStateAndF4AloneSlowsTheGame()
    {
        GamepadMonitor monitor = App.Find<GamepadMonitor>()!;
        driver.Press(Key.F10);
        Assert.Equal((true, 1f), (monitor.OverlayShown, Clock.TimeScale));
        driver.Press(Key.F4);
        Assert.Equal((true, 0.3f), (monitor.OverlayShown, Clock.TimeScale));
        // F8 stops time, and F4 pressed meanwhile must leave it stopped. That press must not flip
        // the slow motion either: on, off, on would end at 0.3, but the test ends at 1.
        driver.Press(Key.F8);
        driver.Press(Key.F4);
        Assert.Equal(0, Clock.TimeScale);
        driver.Press(Key.F8);
        driver.Press(Key.F4);
        driver.Press(Key.F10);
        Assert.Equal((false, 1f), (monitor.OverlayShown, Clock.TimeScale));
    }

    [Fact]
    public void ACleanClipHoldsOnlyFramesInWhichTheRunMovedAndEndsByItself()
    {
        driver.StartRun().testActions.testInvincible = true;
        driver.Game.run.nextWagonDistance = driver.Game.run.nextRelicDistance = 1e6f;
        driver.Press(Key.F12);
        driver.Game.pauseMenu.paused = true;
        // While paused, 400 steps exceed the clip's 360 frames, yet it is still recording
        // afterwards, so paused frames are not counted.
        driver.Step(400);
        Assert.Equal(PromoClip.RecordFps, Clock.CaptureFrameRate);

        driver.Game.pauseMenu.paused = false;
        driver.Step(360);
        Assert.Equal(0, Clock.CaptureFrameRate);
        // A JPEG image opens with these bytes, so counting them in the joined stream counts the
        // frames: 360, or 12 seconds at 30 a second.
        ReadOnlySpan<byte> startOfImage = [0xFF, 0xD8, 0xFF];
        Assert.Equal(360, File.ReadAllBytes(Assert.Single(Files)).AsSpan().Count(startOfImage));
    }

    [Fact]
    public void AFileErrorIsLoggedAndTheGameGoesOn()
    {
        Directory.Delete(PromoCapture.OutputDir);
        List<string> errors = driver.ExpectErrors(() =>
        {
            driver.Press(Key.F6);
            driver.Press(Key.End);
            driver.Wait(1);
        });
        // Two keys, two errors: the second of play that follows must add no more, and no clip may
        // be left running.
        Assert.Equal((2, 0), (errors.Count, Clock.CaptureFrameRate));
    }
}
