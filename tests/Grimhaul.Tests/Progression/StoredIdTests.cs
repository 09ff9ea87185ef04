/*
 * Boots the game on a settings file whose stages are bare numbers and checks which stages they
 * become. It then changes stars and selection through the campaign and restarts, so that the last
 * reads show what went through storage under the same keys.
 */
using Grimhaul.Progression;
using Grimhaul.Route;

namespace Grimhaul.Tests.Progression;

/// <summary>Ids are stored as their numbers: a save written before they had types of their own reads the same.</summary>
public sealed class StoredIdTests : IDisposable
{
    private const string EarlierSave = """
        {
          "ints": {
            "Grimhaul.LevelProgress.v1": 6,
            "Grimhaul.LevelSelection.v1": 4,
            "Grimhaul.LevelMissions.v2.4": 5
          },
          "floats": {},
          "strings": {}
        }
        """;

    private readonly Driver driver = Driver.StartGame();

    private string MainFile => Path.Combine(driver.DataFolder, SettingsFile.FileName);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void StagesAreReadAndWrittenByNumber()
    {
        driver.Restart(() => File.WriteAllText(MainFile, EarlierSave));
        GrimhaulPrototype game = driver.Game;
        Assert.Equal(
            (LevelId.WindsweptCanyon, LevelId.EmberTerminus, 0b101),
            (game.campaign.HighestUnlocked, game.campaign.Preferred, game.campaign.Stars[LevelId.EmberTerminus])
        );

        game.campaign.Stars.Award(LevelId.EmberTerminus, 0b010);
        game.campaign.RememberLevelSelection(LevelId.WindsweptCanyon);
        driver.Restart();
        // Stars are bits that add up: 0b101 from the file and 0b010 awarded give 0b111, stored as
        // 7 under the key ending in 4.
        Assert.Equal(0b111, StoredSettings.GetInt("Grimhaul.LevelMissions.v2.4"));
        Assert.Equal(6, StoredSettings.GetInt(CampaignProgress.LevelSelectionKey));
    }
}
