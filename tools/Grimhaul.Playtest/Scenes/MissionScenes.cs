/*
 * Shows mission progress by feeding records to a run instead of playing for them. Toast records
 * gathered wood and waits for the message. Sheet records kills, pauses the game and draws the
 * mission widgets side by side in a callback that reads the mission state whenever it draws.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;

namespace Grimhaul.Playtest.Scenes;

internal static class MissionScenes
{
    [Scene("mission-toast")]
    private static void Toast(Driver driver)
    {
        driver.StartRun().run.missions.RecordMaterial(ResourceKind.Wood, 25);
        driver.Wait(1);
    }

    /// <summary>The settlement's list, the stage panel's rows and the card of a hunted zombie.</summary>
    [Scene("sheet-missions")]
    private static void Sheet(Driver driver)
    {
        // One constant serves both the run and the rows drawn, so that the recorded kills and the
        // listed missions belong to the same stage.
        const LevelId Stage = LevelId.FogboundHarbour;
        GrimhaulPrototype game = driver.StartRun(Stage);
        for (int i = 0; i < 4; i++)
            game.run.missions.RecordKill(EnemyKind.Giant, early: false);
        game.pauseMenu.paused = true;
        var panel = new Rect(760, 300, 400, 220);
        Rect rows = panel.Inner(20, 20, 360, 180);
        driver.Draw(() =>
        {
            DrawScreenBackdrop(ink);
            game.missionCards.DrawSettlementMissions(game.selectedLevel, game.Missions);
            game.missionCards.DrawMissionStars(200, 400, 96, 110, 0b011);
            // The rows and the enemy preview get the same rectangle, so the preview looks for the
            // pointer where the rows are drawn.
            game.missionCards.DrawMissionRows(rows, (int)Stage, game.Missions.CurrentMissionMask);
            game.missionCards.DrawMissionEnemyPreview(rows, (int)Stage, panel, game.zombieSprites.zombieArt);
        });
        // The centre of the rows is (960, 410); the pointer is put there to bring up the enemy's
        // card.
        driver.MoveMouse(rows.Centre.X, rows.Centre.Y);
    }
}
