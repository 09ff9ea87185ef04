using System.Diagnostics;

namespace Grimhaul.Tests.Engine;

public sealed class DataFolderLockTests
{
    [Fact]
    public void AFolderThatAnotherProcessHoldsIsRefusedUntilThatProcessDies()
    {
        if (OperatingSystem.IsWindows())
            return;
        string folder = Directory.CreateTempSubdirectory("grimhaul-locked-").FullName;
        try
        {
            using var holder = Process.Start("flock", [folder, "sleep", "60"]);
            for (int tries = 0; Free(folder) && tries < 500; tries++)
                Thread.Sleep(20);
            Assert.False(DataFolderLock.TryTake(folder));
            Assert.False(Directory.EnumerateFileSystemEntries(folder).Any());

            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
            // Its child, which holds the lock too, may take a moment longer to end.
            for (int tries = 0; !Free(folder) && tries < 500; tries++)
                Thread.Sleep(20);
            Assert.True(DataFolderLock.TryTake(folder));
            Assert.True(DataFolderLock.Held);
            // Even the same process, opening it again, finds it taken.
            Assert.False(DataFolderLock.TryTake(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The lock goes with a folder that is moved or renamed, and a second copy may start on a folder made anew at the
    /// path: the first copy writes there no more, says so, and saves again once its folder is back.
    /// </summary>
    [Fact]
    public void AFolderMovedWhileTheGameRunsIsNoLongerWrittenUntilItIsBack()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var driver = Driver.StartGame();
        string folder = driver.DataFolder;
        string away = folder + "-moved";
        string main = Path.Combine(folder, SettingsFile.FileName);
        Assert.True(DataFolderLock.TryTake(folder));
        StoredSettings.SetInt("kept", 1);
        StoredSettings.Save();
        byte[] saved = File.ReadAllBytes(main);

        Directory.Move(folder, away);
        Directory.CreateDirectory(folder);
        StoredSettings.SetInt("kept", 2);
        StoredSettings.Save();
        driver.Step();
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(away, SettingsFile.FileName)));
        Assert.True(StoredSettings.FolderMoved);
        Assert.False(StoredSettings.Failing);
        Assert.True(driver.Game.saveNotice.Showing);

        Directory.Delete(folder);
        Directory.Move(away, folder);
        StoredSettings.Save();
        driver.Step();
        Assert.False(StoredSettings.FolderMoved);
        Assert.Equal(2, SettingsJson.Read(File.ReadAllBytes(main))["kept"]);
        Assert.False(driver.Game.saveNotice.Showing);
    }

    /// <summary>Whether another process could take the folder now.</summary>
    private static bool Free(string folder)
    {
        using var probe = Process.Start("flock", ["-n", folder, "true"]);
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }
}
