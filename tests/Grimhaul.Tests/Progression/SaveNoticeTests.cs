/*
 * Starts a game through Driver, spoils its settings folder inside a Restart callback, and reads
 * from the restarted game whether the save notice shows. The callback is the place for damage
 * because the next start is what reads the files. Two tests need no damage: they check how a long
 * folder path is cut to fit. StoredSettings is static, so the tests call it directly and the
 * running game sees the outcome at its next step.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Services.Localization;

namespace Grimhaul.Tests.Progression;

public sealed partial class SaveNoticeTests
{
    [Fact]
    public void ProgressThatCouldNotBeReadIsToldForAWhile()
    {
        using var driver = Driver.StartGame();
        string main = Path.Combine(driver.DataFolder, SettingsFile.FileName);
        driver.Restart(() =>
        {
            // Neither text is JSON, so the backup cannot stand in for the main file.
            File.WriteAllText(main, "torn");
            File.WriteAllText(Path.Combine(driver.DataFolder, SettingsFile.BackupName), "torn too");
        });
        Assert.True(driver.Game.saveNotice.Showing);
        driver.Wait(13);
        Assert.False(driver.Game.saveNotice.Showing);
    }

    [Fact]
    public void TheCopysFolderKeepsItsStartAndItsEndInEveryLanguage()
    {
        using var driver = Driver.StartGame();
        const string Folder = "/home/a-player-with-a-long-name/.var/app/games/.local/share/saves/Grimhaul";
        driver.Game.saveNotice.Lost(Folder + "/settings.json.damaged-1");
        foreach (string code in GrimhaulLocalization.Codes)
        {
            GrimhaulLocalization.SetLanguage(code, save: false);
            var (copy, folder) = driver.Game.saveNotice.LostLines();
            Assert.EndsWith("settings.json.damaged-1", copy);
            Assert.StartsWith("/home/", folder);
            Assert.EndsWith("/Grimhaul", folder);
        }
    }

    /// <summary>
    /// The predicate stands in for the measured width and here counts characters. With room for 22,
    /// "/home/…/share/Grimhaul" fits exactly, while keeping ".local" as well would take 29. The
    /// first and last parts stay even when they do not fit, as with room for 1, and a path of one
    /// part is left whole.
    /// </summary>
    [Theory]
    [InlineData("/home/player/.local/share/Grimhaul", 99, "/home/player/.local/share/Grimhaul")]
    [InlineData("/home/player/.local/share/Grimhaul", 22, "/home/…/share/Grimhaul")]
    [InlineData("/home/player/.local/share/Grimhaul", 1, "/home/…/Grimhaul")]
    [InlineData(@"C:\Users\Player\AppData\Local\Grimhaul", 20, @"C:\…\Local\Grimhaul")]
    [InlineData("Grimhaul", 1, "Grimhaul")]
    public void AFolderIsCutInTheMiddle(string folder, int room, string shown) =>
        Assert.Equal(shown, SaveNotice.CutInTheMiddle(folder, line => line.Length <= room));

    [Fact]
    public void ResearchThatStartsAfreshIsTold()
    {
        using var driver = Driver.StartGame();
        driver.Restart(() =>
        {
            // Settings that are whole, and no backup to take the record from.
            StoredSettings.Load(driver.DataFolder);
            StoredSettings.SetString(ResearchStore.ResearchSaveKey, "{\"version\":99}");
            StoredSettings.Save();
            // Deleted after Save, since a save leaves the file before it as the backup.
            File.Delete(Path.Combine(driver.DataFolder, SettingsFile.BackupName));
        });
        Assert.True(driver.Game.saveNotice.Showing);
    }

    [Fact]
    public void ProgressThatIsNotKeptIsToldUntilASaveSucceeds()
    {
        using var driver = Driver.StartGame();
        string folder = driver.DataFolder;
        // Even root cannot save into a folder that is a plain file.
        driver.Restart(() =>
        {
            Directory.Move(folder, folder + "-away");
            File.WriteAllText(folder, "");
        });
        StoredSettings.SetInt("kept", 1);
        StoredSettings.Save();
        driver.Step();
        Assert.True(driver.Game.saveNotice.Showing);

        // The plain file has to go before the folder can move back to its path. A mended folder
        // alone does not end the notice; the next successful save does.
        File.Delete(folder);
        Directory.Move(folder + "-away", folder);
        driver.Step();
        Assert.True(driver.Game.saveNotice.Showing);
        StoredSettings.Save();
        driver.Step();
        Assert.False(driver.Game.saveNotice.Showing);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFolderThatMayNotBeOpenedIsToldAsNeitherReadNorSaved()
    {
        using var driver = Driver.StartGame();
        string folder = driver.DataFolder;
        StoredSettings.SetInt("kept", 1);
        StoredSettings.Save();
        // As a player of their own: root may open any folder. The file system's user is the thread's alone.
        int root = 0;
        try
        {
            driver.Restart(() =>
            {
                // The mode is set first, because the other user does not own the folder and could
                // not change it. Without root the switch of user has no effect, and the mode alone
                // shuts the owner out.
                File.SetUnixFileMode(folder, UnixFileMode.None);
                root = SetFileSystemUser(Nobody);
            });
        }
        finally
        {
            // Undone in reverse: the owner must be back before the mode can be restored.
            SetFileSystemUser((uint)root);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        // Access is back, but nothing has been saved since, so the failure still stands.
        driver.Step();
        Assert.True(StoredSettings.Failing);
        Assert.NotNull(StoredSettings.LostAt);
        Assert.True(driver.Game.saveNotice.Showing);
    }

    private const uint Nobody = 65534;

    /// <returns>The user it was.</returns>
    [LibraryImport("libc", EntryPoint = "setfsuid")]
    private static partial int SetFileSystemUser(uint user);
}
