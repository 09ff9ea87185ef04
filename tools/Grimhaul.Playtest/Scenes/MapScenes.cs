/*
 * Brings up the stage map and what opens from it: stage, endless and minigame details, the paint
 * shop, livery rewards and the convoy map. Scenes open the map with a number of stages won, some
 * through OpenWithStars, which also awards the stars. They then set the view, claim rewards or
 * click, and wait for the screen to settle. Sheet covers the map with its own drawing instead, and
 * Busiest measures the map with all stages won.
 */
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Liveries;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Progression.StageMap.StageMapLayout;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Playtest.Scenes;

internal static class MapScenes
{
    [Scene("stage-map")]
    internal static void Map(Driver driver)
    {
        GrimhaulPrototype game = OpenWithStars(driver, 4);
        game.levelSelection.levelDetailsOpen = false;
        // With four stages won, index 3 is the last of them; its station is brought to (480, 340)
        // on the canvas.
        game.stageMap.view.Aim(levelStationPoints[3], new Vector2(480, 340));
        driver.TakeUpPad();
        driver.Wait(2);
    }

    [Scene("stage-details")]
    private static void Details(Driver driver)
    {
        // The award is a bit mask: 0b101 names the first and third stars and leaves out the
        // second.
        OpenWithStars(driver, 9).campaign.Stars.Award(LevelId.ScorchedFactory, 0b101);
        driver.Wait(1);
    }

    [Scene("endless-details")]
    private static void Endless(Driver driver)
    {
        GrimhaulPrototype game = driver.OpenStageMap(LevelIds.Count);
        game.stageMap.view.ZoomBy(0.1f, CanvasArea.Centre);
        game.stageMap.FocusEndlessEntrance();
        driver.Wait(2);
    }

    [Scene("minigame-details")]
    private static void MiniGame(Driver driver)
    {
        driver.OpenStageMap(12).stageMap.FocusMiniGame(LanePushGame.Stage);
        driver.Wait(2);
    }

    [Scene("paint-shop")]
    private static void Shop(Driver driver)
    {
        GrimhaulPrototype game = OpenWithStars(driver, 9);
        // Claiming a reward brings up its reveal, so the reveal is dismissed before the click on
        // the paint shop's button. The livery equipped next, 2, is among the six claimed here.
        for (int stage = 0; stage < 6; stage++)
            game.liveries.ClaimLevelReward(stage);
        game.liveries.DismissReveal();
        game.liveries.EquipLevelReward(2);
        driver.Click(PaintShop.PaintMapButtonRect);
        Vector2 card = PaintShop.CardArea(1, carriage: true).Centre;
        // The pointer rests on the card without clicking, so the card is seen hovered.
        driver.MoveMouse(card.X, card.Y);
        driver.Wait(0.9);
    }

    [Scene("livery-reveal")]
    private static void Reveal(Driver driver)
    {
        // The reveal is left open here, as it is the subject of the scene.
        OpenWithStars(driver, LevelIds.Count).liveries.ClaimLevelReward((int)LevelId.FinalFurnace);
        driver.Wait(1);
    }

    [Scene("sheet-liveries")]
    private static void Sheet(Driver driver)
    {
        GrimhaulPrototype game = driver.OpenStageMap();
        CarriageType[] types =
        [
            CarriageType.Locomotive,
            CarriageType.MachineGun,
            CarriageType.Arc,
            CarriageType.Repair,
            CarriageType.Shield,
        ];
        // The level selection is closed so that it does not share the canvas with the sheet.
        game.levelSelection.Open = false;
        driver.Draw(() =>
        {
            DrawScreenBackdrop(new Colour(0.3f, 0.36f, 0.34f));
            // Themes run across and carriage types down in 140-pixel cells: theme 2, row 3 sits at
            // (290, 430). The five types end at y = 710, so a sixth row would need smaller cells.
            for (int theme = 0; theme < SkinThemeCount; theme++)
            for (int row = 0; row < types.Length; row++)
                game.skinPreviews.Draw(new Rect(10 + 140 * theme, 10 + 140 * row, 140, 140), theme, types[row]);
        });
        driver.Wait(1);
    }

    [Scene("convoy-map")]
    private static void Convoy(Driver driver)
    {
        driver.OpenStageMap(LevelIds.Count);
        driver.Click(PhaseTabs.Phase2TabRect);
        // With the pad's hints, which also tell how to switch maps.
        driver.TakeUpPad();
        driver.Wait(2);
    }

    [Scene("convoy-map-planned")]
    private static void PlannedStation(Driver driver)
    {
        // Goes on from the state in which the convoy map scene ends, so a change to that scene's
        // last steps also changes where this key press lands.
        Convoy(driver);
        driver.Press(Key.RightArrow);
        driver.Wait(2);
    }

    [Bench("stage-map")]
    private static BenchResult Busiest(Driver driver)
    {
        OpenWithStars(driver, LevelIds.Count).stageMap.view.ZoomBy(0.1f, CanvasArea.Centre);
        return driver.Measure();
    }

    private static GrimhaulPrototype OpenWithStars(Driver driver, int stagesWon)
    {
        GrimhaulPrototype game = driver.OpenStageMap(stagesWon);
        // The index is cast straight to a level, so stages count as won in the order of the enum's
        // values from 0. With zero stages won, no stars are awarded.
        for (int stage = 0; stage < stagesWon; stage++)
            game.campaign.Stars.Award((LevelId)stage, MissionStars.AllStars);
        return game;
    }
}
