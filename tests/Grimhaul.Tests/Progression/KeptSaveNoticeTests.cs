using Grimhaul.Progression;
using Grimhaul.Progression.Research;

namespace Grimhaul.Tests.Progression;

/// <summary>A save found damaged is told, and told again at the next start until the card has shown its time.</summary>
public sealed class KeptSaveNoticeTests
{
    [Fact]
    public void AResearchRecordDamagedInsideGoodSettingsIsToldWithTheBackupsLoaded()
    {
        using var driver = Driver.StartGame();
        driver.Game.research.wallet[Wallet.Wood] = 77;
        driver.Game.SaveResearch();
        // Settings that are whole, holding a record whose nodes were cut short.
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Record(ResearchSave.CurrentVersion, nodes: 1));
        StoredSettings.Save();

        driver.Restart();
        Assert.Equal(77, driver.Game.research.wallet[Wallet.Wood]);
        Assert.True(driver.Game.saveNotice.Showing);
        Assert.Contains(ResearchStore.UnreadableFilePrefix, driver.Game.saveNotice.LostLines().Copy);
    }

    /// <summary>
    /// Killed in its first seconds, the game leaves on the disk only what it wrote by then: its shutdown never saves.
    /// The next start still tells the player, and once the card has shown its time, the start after that does not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoticeOfADamagedSaveSurvivesAKillUntilItIsSeen(bool settingsTorn)
    {
        using var driver = Driver.StartGame();
        driver.Game.SaveResearch();
        StoredSettings.SetFlag("saved once", true);
        StoredSettings.Save();
        StoredSettings.SetFlag("saved twice", true);
        StoredSettings.Save();
        driver.Restart(() => Damage(driver, settingsTorn));
        Assert.True(driver.Game.saveNotice.Showing);
        string atTheKill = driver.Game.saveNotice.LostLines().Copy;
        var onDisk = Snapshot(driver.DataFolder);

        driver.Restart(() => PutBack(driver.DataFolder, onDisk));
        Assert.True(driver.Game.saveNotice.Showing);
        Assert.Equal(atTheKill, driver.Game.saveNotice.LostLines().Copy);
        driver.Wait(13);
        Assert.False(driver.Game.saveNotice.Showing);

        driver.Restart();
        Assert.False(driver.Game.saveNotice.Showing);
        Assert.False(StoredSettings.Has(SaveNotice.PendingKey));
    }

    private static void Damage(Driver driver, bool settingsTorn)
    {
        if (settingsTorn)
        {
            File.WriteAllText(Path.Combine(driver.DataFolder, SettingsFile.FileName), "torn");
            return;
        }
        StoredSettings.Load(driver.DataFolder);
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Record(ResearchSave.CurrentVersion, nodes: 2));
        StoredSettings.Save();
    }

    private static string Record(int version, int nodes) =>
        $$"""{"version":{{version}},"nodes":[{{string.Join(',', Enumerable.Repeat("true", nodes))}}]}""";

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);

    private static void PutBack(string folder, Dictionary<string, byte[]> files)
    {
        foreach (string file in Directory.GetFiles(folder))
            File.Delete(file);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(file, bytes);
    }
}
