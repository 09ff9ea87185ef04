namespace Grimhaul.Playtest.Scenes;

internal static class SaveScenes
{
    [Scene("save-notice")]
    private static void SaveNotice(Driver driver)
    {
        driver.BootGame();
        ShowBothNotices(driver);
        driver.MoveMouse(110, 660);
        driver.Wait(2);
    }

    [Scene("save-notice-run")]
    private static void SaveNoticeInARun(Driver driver)
    {
        driver.StartRun();
        ShowBothNotices(driver);
        driver.Wait(2);
    }

    /// <summary>Settings found damaged, and the backup's loaded in their place.</summary>
    [Scene("save-notice-backup")]
    private static void SaveNoticeFromTheBackup(Driver driver)
    {
        driver.BootGame();
        StoredSettings.SetFlag("saved once", true);
        StoredSettings.Save();
        StoredSettings.SetFlag("saved twice", true);
        StoredSettings.Save();
        driver.Restart(() => File.WriteAllText(Path.Combine(driver.DataFolder, SettingsFile.FileName), "torn"));
        driver.MoveMouse(110, 660);
        driver.Wait(2);
    }

    /// <summary>The data folder moved away while the game runs, and back once the save was refused.</summary>
    [Scene("save-notice-moved")]
    private static void SaveNoticeForAMovedFolder(Driver driver)
    {
        driver.BootGame();
        string folder = driver.DataFolder;
        DataFolderLock.TryTake(folder);
        Directory.Move(folder, folder + "-moved");
        StoredSettings.SetFlag("unsaved", true);
        StoredSettings.Save();
        Directory.Move(folder + "-moved", folder);
        driver.MoveMouse(110, 660);
        driver.Wait(2);
    }

    /// <summary>Progress that could not be read, and a disk that keeps nothing: even root cannot make a folder in a file.</summary>
    private static void ShowBothNotices(Driver driver)
    {
        // As deep as a player's folder usually is, so that the line has to shorten.
        string folder = Path.Combine(driver.DataFolder, "home", "player", ".local", "share", "Grimhaul");
        driver.Game.saveNotice.Lost(Path.Combine(folder, SettingsFile.FileName + ".damaged-1"));
        string plain = Path.Combine(driver.DataFolder, "plain");
        File.WriteAllText(plain, "");
        StoredSettings.Load(Path.Combine(plain, "data"));
        StoredSettings.SetFlag("unsaved", true);
        StoredSettings.Save();
    }
}
