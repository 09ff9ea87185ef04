using Grimhaul.Core.Devices;
using Grimhaul.Modes.PhaseTwo.Map;
using Grimhaul.Progression.StageMap;
using Grimhaul.Relics.Skills;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train.Liveries;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Tests.Progression;

/// <summary>The pad's hint line on both campaigns' maps stands clear of the buttons and the station's card.</summary>
public sealed class MapPadHintTests
{
    private static readonly (int Width, int Height)[] Windows = [(800, 600), (1280, 720), (2400, 1080)];

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheHintLineTouchesNeitherTheCornerButtonsNorTheStationsCard(string language)
    {
        using var driver = new Driver(new() { Language = language });
        GrimhaulPrototype game = driver.OpenStageMap(LevelIds.Count);
        driver.ConnectPad();
        game.levelSelection.levelDetailsOpen = true;
        AssertClear(driver, game.stageMap.padHints, () => game.stageMap.LevelDetailsRect);
        // A station moved low on the screen, whose card would reach down to the line.
        game.stageMap.view.Aim(levelStationPoints[game.levelSelection.previewLevel], new(300, 640));
        AssertClear(driver, game.stageMap.padHints, () => game.stageMap.LevelDetailsRect);

        driver.Click(PhaseTabs.Phase2TabRect);
        driver.Wait(1);
        AssertClear(driver, game.stageMap.phase2Map.padHints, () => game.stageMap.phase2Map.Phase2DetailsRect);
        // The next station is still being built, and its card is placed lower.
        driver.Press(Key.RightArrow);
        driver.Wait(1);
        AssertClear(driver, game.stageMap.phase2Map.padHints, () => game.stageMap.phase2Map.Phase2DetailsRect);
        game.stageMap.phase2Map.view.Aim(
            Phase2MapStage.phase2MapStages[game.stageMap.phase2Map.phase2MapPreview].point,
            new(300, 640)
        );
        AssertClear(driver, game.stageMap.phase2Map.padHints, () => game.stageMap.phase2Map.Phase2DetailsRect);
    }

    private static void AssertClear(Driver driver, MapPadHints hints, Func<Rect> card)
    {
        foreach (var (width, height) in Windows)
        {
            driver.Resize(width, height);
            // The line is the pad player's: the pad is the hand in use, not merely plugged in.
            GrimhaulGamepad.Active = true;
            driver.Wait(0.2);
            Rect line = hints.Shown;
            string where = $"at {width}x{height} the hint line {line}";
            Assert.True(line.Width > 0, $"{where} does not show to a pad player");
            Assert.False(line.Overlaps(SkillLoadoutPanel.SkillMapButtonRect), $"{where} touches the skills button");
            Assert.False(line.Overlaps(PaintShop.PaintMapButtonRect), $"{where} touches the liveries button");
            Assert.False(line.Overlaps(card()), $"{where} touches the station's card {card()}");
            Assert.InRange(line.Right, line.X, WindowOnCanvas.Right);
        }
    }
}
