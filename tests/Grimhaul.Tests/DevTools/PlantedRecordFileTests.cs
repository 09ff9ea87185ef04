/*
 * Puts named pipes and symbolic links at the paths the balance recorder and the picture capture
 * write to, then triggers a write. Each case expects one logged error; the link cases also expect
 * the folder behind the link to stay empty. The pipes are made with mkfifo, so that command has to
 * be available.
 */
using System.Diagnostics;
using Grimhaul.DevTools;
using Grimhaul.DevTools.Balance;
using Grimhaul.Playtest.Scenes;

namespace Grimhaul.Tests.DevTools;

/// <summary>
/// A pipe or a link planted where the records and pictures go neither holds the game up nor takes what is written
/// elsewhere: the writing fails, is logged, and the game goes on.
/// </summary>
public sealed class PlantedRecordFileTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame(
        new()
        {
            TestFeatures = true,
            Width = 160,
            Height = 90,
        }
    );
    private readonly string elsewhere = Directory.CreateTempSubdirectory("grimhaul-elsewhere-").FullName;

    /// <summary>
    /// The game is shut down before the folder its links lead to is removed.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void APipeAtTheTableOfRunsEndsTheRecordingAndNotTheGame()
    {
        Directory.CreateDirectory(BalanceRecorder.BalanceRoot);
        string runs = Path.Combine(BalanceRecorder.BalanceRoot, "runs.csv");
        // Opening a pipe for writing normally blocks until someone reads it, and nobody does here,
        // so a plain open would hang the test instead of failing it.
        Process.Start("mkfifo", runs).WaitForExit();
        GrimhaulPrototype game = StationScenes.StartWithTrain(driver, level: 0, carriages: 2);
        game.balanceRecorder.Begin();
        Assert.Single(driver.ExpectErrors(() => game.balanceRecorder.End("victory")));
        Assert.Null(game.balanceRecorder.Recording);
    }

    [Fact]
    public void ALinkedFolderOfRecordsIsNotWrittenThrough()
    {
        File.CreateSymbolicLink(BalanceRecorder.BalanceRoot, elsewhere);
        GrimhaulPrototype game = StationScenes.StartWithTrain(driver, level: 0, carriages: 2);
        Assert.Single(driver.ExpectErrors(game.balanceRecorder.Begin));
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
    }

    [Fact]
    public void ALinkedFolderOfPicturesOrAPipeAtAClipIsNotWrittenThrough()
    {
        // Deletes without recursion, so the folder must exist and be empty at this point.
        Directory.Delete(PromoCapture.OutputDir);
        File.CreateSymbolicLink(PromoCapture.OutputDir, elsewhere);
        Assert.Single(driver.ExpectErrors(() => driver.Press(Key.F5)));
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));

        File.Delete(PromoCapture.OutputDir);
        Directory.CreateDirectory(PromoCapture.OutputDir);
        // The name must equal the one the capture will choose, down to the second, so the key has
        // to be pressed while the clock still shows that time.
        string clip = Path.Combine(PromoCapture.OutputDir, $"clip_{Clock.LocalNow:yyyyMMdd_HHmmss}_30fps.mjpeg");
        Process.Start("mkfifo", clip).WaitForExit();
        Assert.Single(driver.ExpectErrors(() => driver.Press(Key.F12)));
        Assert.Equal(0, Clock.CaptureFrameRate);
    }
}
