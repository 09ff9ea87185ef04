using Grimhaul.Core.Devices;
using Grimhaul.Route;
using Grimhaul.Services.Localization;

namespace Grimhaul.Tests.Core;

/// <summary>Screens on which a text was cut or ran over its box, in the language that showed it.</summary>
public sealed class TextFitTests
{
    [Theory]
    [InlineData("choice-relic", "ru")]
    [InlineData("choice-crate", "ru")]
    [InlineData("encyclopedia", "ru")]
    [InlineData("encyclopedia", "es")]
    [InlineData("encyclopedia", "en")]
    [InlineData("weapon-range", "pl")]
    [InlineData("weapon-range", "zh-CN")]
    [InlineData("privacy-gate", "ru")]
    [InlineData("convoy-turbo", "zh-CN")]
    [InlineData("survivor-board", "zh-CN")]
    public void EveryTextOfTheSceneFitsItsBox(string scene, string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        CaseAttribute.Scenes()[scene](driver);
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
    }

    /// <summary>In a square window the research tree and the convoy's map leave out what the window's edge would cut.</summary>
    [Theory]
    [InlineData("research")]
    [InlineData("research-market")]
    [InlineData("convoy-map")]
    [InlineData("convoy-map-planned")]
    public void AScrollingMapShowsNoTextTheWindowsEdgeCuts(string scene)
    {
        using var driver = new Driver(
            new DriverOptions
            {
                Language = "ja",
                Width = 720,
                Height = 720,
            }
        );
        CaseAttribute.Scenes()[scene](driver);
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
    }

    /// <summary>However square or wide the window, the convoy's placement frames its cells below the header.</summary>
    [Theory]
    [InlineData("convoy-placement", 720, 720)]
    [InlineData("convoy-placement-long", 720, 720)]
    [InlineData("convoy-placement-long", 1024, 768)]
    [InlineData("convoy-placement-long", 2400, 1080)]
    public void TheConvoysCellsLeaveThePlacementsHeaderWhole(string scene, int width, int height)
    {
        using var driver = new Driver(new DriverOptions { Width = width, Height = height });
        CaseAttribute.Scenes()[scene](driver);
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
    }

    /// <summary>
    /// The frame a pad is taken up, its button line already shows and leaves out the stations it stands on, on both
    /// campaigns' maps.
    /// </summary>
    [Theory]
    [InlineData("endless-details", "en")]
    [InlineData("endless-details", "ru")]
    [InlineData("stage-details", "zh-CN")]
    [InlineData("convoy-map", "de")]
    public void ThePadsButtonLineCoversNoStationTheFrameThePadIsTakenUp(string scene, string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language, Hand = Hand.Pad });
        CaseAttribute.Scenes()[scene](driver);
        Assert.Empty(driver.ExpectErrors(driver.StepPicture));
    }

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    /// <summary>
    /// A relic that says one line over the weapons and another over the rest, over a train of both: the two labels
    /// stand apart and each shows whole, in every language and in a square window as in a wide one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLinesOverAMixedTrainStandApartAndWhole(string language)
    {
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (720, 720)])
        {
            using var driver = new Driver(
                new DriverOptions
                {
                    Language = language,
                    Width = width,
                    Height = height,
                }
            );
            CaseAttribute.Scenes()["relic-lines-mixed-train"](driver);
            Assert.Empty(driver.ExpectErrors(driver.StepPicture));
        }
    }

    /// <summary>Each stage's panel names what the stage yields whole, however long a material's name runs.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryStagesYieldsFitTheirChips(string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        GrimhaulPrototype game = driver.OpenStageMap(LevelIds.Count);
        for (int stage = 0; stage < LevelIds.Count; stage++)
        {
            game.stageMap.FocusLevelStation(stage);
            driver.Wait(0.5);
            Assert.Empty(driver.ExpectErrors(driver.StepPicture));
        }
    }
}
