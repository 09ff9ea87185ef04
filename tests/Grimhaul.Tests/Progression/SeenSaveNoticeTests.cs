using Grimhaul.Progression;
using Grimhaul.Progression.Research;

namespace Grimhaul.Tests.Progression;

public sealed class SeenSaveNoticeTests
{
    /// <summary>Killed at once after the card has shown its time, the game leaves on the disk only what it wrote by then.</summary>
    [Fact]
    public void ACardShownForItsFullTimeIsNotToldAgainAfterAKill()
    {
        using var driver = Driver.StartGame();
        driver.Game.SaveResearch();
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, """{"version":42,"nodes":[true]}""");
        StoredSettings.Save();
        driver.Restart();
        Assert.True(driver.Game.saveNotice.Showing);
        driver.Wait(13);
        Assert.False(driver.Game.saveNotice.Showing);

        var onDisk = Directory.GetFiles(driver.DataFolder).ToDictionary(file => file, File.ReadAllBytes);
        driver.Restart(() =>
        {
            foreach (var (file, bytes) in onDisk)
                File.WriteAllBytes(file, bytes);
        });
        Assert.False(driver.Game.saveNotice.Showing);
        Assert.False(StoredSettings.Has(SaveNotice.PendingKey));
    }
}
