/*
 * Drives a whole game through campaign progress: which stages a win opens, which ones the map will
 * start, and how mission stars are kept and announced. Each test builds its own Driver, stores old
 * progress before the game boots where it needs some, then acts on the game's objects directly.
 * Where a result must last, the driver restarts and the checks read the new game, so a game
 * reference taken before the restart has to be fetched again.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression;
using Grimhaul.Route;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Tests.Progression;

public sealed class CampaignTests
{
    /// <summary>
    /// A popup of -1 means none. Row (3, 3) wins the furthest stage, so stage 4 opens; row (5, 2)
    /// wins an earlier one, so 5 stays; row (14, 14) leaves the furthest stage at 14.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0, -1)]
    [InlineData(3, 3, 4, 4, -1, 3)]
    [InlineData(5, 2, 5, -1, -1, -1)]
    [InlineData(14, 14, 14, -1, -1, -1)]
    public void OnlyWinningTheFurthestStageOpensMore(
        int furthest,
        int won,
        int opened,
        int stagePopup,
        int skillPopup,
        int miniGamePopup
    )
    {
        using var driver = new Driver();
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, furthest);
        GrimhaulPrototype game = driver.StartRun((LevelId)won);
        // A lost run is settled without opening anything.
        game.BeginSettlement();
        Assert.Equal(furthest, (int)game.campaign.HighestUnlocked);
        game.StageUnlocks.RecordLevelVictory((LevelId)won, game.skillLoadout);
        Assert.Equal(
            (stagePopup, skillPopup, miniGamePopup),
            (
                game.StageUnlocks.unlockPopups.Stage,
                game.StageUnlocks.unlockPopups.Skill,
                game.StageUnlocks.unlockPopups.MiniGame
            )
        );

        // The new game has to read the opened stage back from storage, and it carries the stage
        // popup over in researchUnlockNotice.
        driver.Restart();
        game = driver.Game;
        Assert.Equal(
            (opened, opened, stagePopup),
            ((int)game.campaign.HighestUnlocked, (int)game.campaign.Preferred, game.researchUnlockNotice.Stage)
        );
        Assert.Equal((won == 14, won == 14), (game.campaign.EndlessUnlocked, game.campaign.Phase2Unlocked));
    }

    [Fact]
    public void StoredProgressIsClampedAndTheEndingOpensTheLaterModes()
    {
        using var driver = new Driver();
        // Stored before the boot that reads them, both values lie out of range: 99 comes back as
        // FinalFurnace and -4 as VerdantFrontier.
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, 99);
        StoredSettings.SetInt(CampaignProgress.LevelSelectionKey, -4);
        MarkPresentationSeen(PresentationId.FinalInterlude);
        driver.BootGame();
        Assert.True(
            driver.Game
                is {
                    campaign.HighestUnlocked: LevelId.FinalFurnace,
                    campaign.Preferred: LevelId.VerdantFrontier,
                    campaign.EndlessUnlocked: true
                }
        );
        Assert.True(StoredSettings.GetFlag(CampaignProgress.Phase2UnlockedKey));
    }

    [Fact]
    public void TheMapStartsOpenStagesOnly()
    {
        using var driver = new Driver();
        // The run starts as endless, so that endlessMode being false at the end shows that picking
        // a stage changed the mode.
        GrimhaulPrototype game = driver.StartRun(endless: true);
        game.campaign.OpenUpTo(LevelId.GoldenDunes);
        game.OpenLevelSelection();
        driver.FinishTransition();
        // This stage is not open, so the map must still be showing after the time a transition
        // would take.
        game.SelectLevel(LevelId.FrozenSnowfield);
        driver.FinishTransition();
        Assert.True(game.levelSelection.Open);
        game.SelectLevel(LevelId.GoldenDunes);
        driver.FinishTransition();
        Assert.True(
            game
                is {
                    levelSelection.Open: false,
                    started: true,
                    endlessMode: false,
                    selectedLevel: LevelId.GoldenDunes,
                    campaign.Preferred: LevelId.GoldenDunes
                }
        );
    }

    [Fact]
    public void StarsAddUpOverRunsAndSurviveARestart()
    {
        using var driver = new Driver();
        GrimhaulPrototype game = driver.StartRun();
        game.run.missions.RecordMaterial(ResourceKind.Wood, 30);
        Assert.Equal("25 / 25", game.Missions.MissionProgress(1));
        game.Missions.SaveLevelMissionStars();

        driver.StartRun();
        // A new run begins with an empty mask; the star from the wood is kept in campaign.Stars.
        Assert.Equal(0, game.Missions.CurrentMissionMask);
        game.run.victory = true;
        game.Missions.SaveLevelMissionStars();
        driver.StartRun(endless: true).run.runPlayerKills = 80;
        game.Missions.SaveLevelMissionStars();
        driver.Restart();
        // Stars join over the runs: 0b010 from the wood and 0b001 from the victory make 0b011, and
        // the endless run's 80 kills add none.
        Assert.Equal(0b011, driver.Game.campaign.Stars[0]);
    }

    [Fact]
    public void NewStarsAreAnnouncedInTurnAndWaitOutAPause()
    {
        using var driver = new Driver();
        driver.BootGame();
        // Star 1 is owned beforehand, so only missions 0 and 2 are left to announce.
        driver.Game.campaign.Stars.Award(LevelId.GoldenDunes, 0b010);
        GrimhaulPrototype game = driver.StartRun(LevelId.GoldenDunes);
        for (int i = 0; i < 200; i++)
            game.run.missions.RecordKill(EnemyKind.Runner, early: false);
        game.run.missions.RecordSpending(200);
        game.run.missions.RecordMaterial(ResourceKind.Iron, 200);
        game.pauseMenu.paused = true;
        int ShownAfter(double seconds)
        {
            driver.Wait(seconds);
            return game.run.missions.Toasts.ActiveMissionToast;
        }
        Assert.Equal(-1, ShownAfter(1));
        (game.pauseMenu.paused, game.run.moving) = (false, false);
        // The calls run from left to right and their times add up: toast 0 is up 3.3 s after the
        // pause, toast 2 at 3.5 s, and none at 6.9 s.
        Assert.Equal([0, 2, -1], [ShownAfter(3.3), ShownAfter(0.2), ShownAfter(3.4)]);
    }
}
