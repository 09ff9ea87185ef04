using Grimhaul.Progression.Research;

namespace Grimhaul.Tests.Progression;

public sealed class SaveNoticeTests
{
    [Fact]
    public void ProgressThatCouldNotBeReadIsToldForAWhile()
    {
        using var driver = Driver.StartGame();
        string main = Path.Combine(driver.DataFolder, SettingsFile.FileName);
        driver.Restart(() =>
        {
            File.WriteAllText(main, "torn");
            File.WriteAllText(Path.Combine(driver.DataFolder, SettingsFile.BackupName), "torn too");
        });
        Assert.True(driver.Game.saveNotice.Showing);
        driver.Wait(13);
        Assert.False(driver.Game.saveNotice.Showing);
    }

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

        File.Delete(folder);
        Directory.Move(folder + "-away", folder);
        driver.Step();
        Assert.True(driver.Game.saveNotice.Showing);
        StoredSettings.Save();
        driver.Step();
        Assert.False(driver.Game.saveNotice.Showing);
    }
}
