/*
 * Drives the test panel and its shortcut keys through real key presses and clicks, then checks the
 * run, the campaign and the research they change. Game is read from the driver each time instead
 * of being stored, as several tests restart and must look at the state loaded afterwards. The
 * tests also guard the limits of these tools: they do nothing when switched off, and a run they
 * have helped is marked as assisted.
 */
using Grimhaul.DevTools;
using Grimhaul.Frontend;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Tests.DevTools;

public sealed class TestPanelTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame(new() { TestFeatures = true });

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void WithTheSwitchOffNoKeyDoesAnything()
    {
        GrimhaulRelease.TestFeaturesEnabled = false;
        // The restart lets the game start up with the switch off, which is why no PromoCapture is
        // found at the end.
        driver.Restart();
        driver.StartRun(level: LevelId.GoldenDunes);
        foreach (Key key in new[] { Key.T, Key.F9, Key.U, Key.Y, Key.B, Key.F11, Key.Digit5, Key.F5, Key.F8, Key.F12 })
        {
            driver.Press(key);
            Assert.False(
                Game.testPanel.Open || Game.run.ended || Game.run.boss.TestRequested || Game.testActions.testInvincible,
                $"{key}"
            );
        }
        Assert.Empty(Game.carriages.Cars);
        Assert.Null(App.Find<PromoCapture>());
    }

    [Fact]
    public void ThePickerHoldsTheBattleAndAddsCarriagesToARunThatNoLongerCounts()
    {
        driver.StartRun(endless: true);
        driver.Press(Key.U);
        // Taken while the panel is open; the same value after the click proves that the battle
        // stood still.
        float elapsed = Game.run.elapsed;
        driver.Click(520, 210);
        Assert.Equal(CarriageType.Shotgun, Game.carriages.Cars[^1].type);
        Assert.Equal((elapsed, true), (Game.run.elapsed, Game.run.endlessAssisted));

        driver.Press(Key.Escape);
        // Escape must close the panel alone, without the same press opening the pause menu.
        Assert.False(Game.testPanel.Open || Game.pauseMenu.paused);
        // In this endless run Y must not end the battle.
        driver.Press(Key.Y);
        Assert.False(Game.run.ended);
    }

    [Fact]
    public void GrantedMaterialsAreBankedOnceAndAQuickVictoryAddsItsHaul()
    {
        driver.StartRun();
        driver.Press(Key.T);
        driver.Click(TestPanel.RightButton(0));
        Assert.Equal(TestActions.Grant, Game.ResourceBalance(ResourceKind.Wood));
        driver.Click(TestPanel.LeftButton(6));
        Assert.True(
            Game
                is {
                    run.ended: true,
                    run.victory: true,
                    testPanel.Open: false,
                    campaign.HighestUnlocked: LevelId.GoldenDunes
                }
        );
        driver.Restart();
        // The grant is already in the balance during the run, and the victory adds 100 wood.
        // Banking the grant again at settlement would give twice the grant plus 100.
        Assert.Equal(TestActions.Grant + 100, Game.research.wallet[Wallet.Wood]);
    }

    [Fact]
    public void UnlocksSurviveARestart()
    {
        driver.Press(Key.F9);
        driver.Click(TestPanel.LeftButton(0));
        driver.Click(TestPanel.LeftButton(1));
        driver.Restart();
        Assert.True(
            Game
                is {
                    campaign.HighestUnlocked: LevelId.FinalFurnace,
                    campaign.EndlessUnlocked: true,
                    campaign.Phase2Unlocked: true
                }
        );
        // Looks for a node still locked, so it passes only when the whole research tree is open.
        Assert.DoesNotContain(false, Game.research.nodes);
    }

    /// <summary>
    /// Boss 2, for example, must be met on level 5 with at least 12 carriages and 7 relics. The run
    /// starts as a convoy to show that the boss test leaves that mode, and the highest unlocked
    /// level must stay 0.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void ABossTestArmsTheTrainAndMeetsTheBossWithinSeconds(int boss, bool withResearch)
    {
        if (withResearch)
            Game.testActions.TestUnlockResearch();
        driver.StartRun(convoy: true);
        driver.Press(Key.T);
        driver.Click(TestPanel.LeftButton(5));
        driver.Click(TestPanel.BossButton(boss));
        Assert.Equal(
            (2 * boss + 1, false, 0),
            ((int)Game.selectedLevel, Game.phase2Mode, (int)Game.campaign.HighestUnlocked)
        );
        Assert.True(Game.carriages.Cars.Count >= 6 + 3 * boss);
        Assert.True(Game.run.settlement.RunRelics.Sum() >= 3 + 2 * boss);
        DriveToBoss();

        driver.Press(Key.B);
        // B puts the train back short of the boss with no fight active, so the second drive has to
        // meet the same boss anew.
        Assert.True(!Game.run.boss.Active && Game.run.distance < Game.BossArena.MidBossDistance(Game.run.boss));
        DriveToBoss();
        Assert.Equal(boss, Game.run.boss.Fight!.Index);
    }

    [Fact]
    public void TheSiegeCyclesItsPresetsFillsTheHordeAndSpoilsLaterRecords()
    {
        driver.StartRun(level: LevelId.FrozenSnowfield);
        driver.Press(Key.Digit0);
        // Digit 0 picks the preset at index 5; two presses of F11 further down must lead round to
        // index 0.
        Assert.Equal(PromoPresets.All[5].Carriages, Game.carriages.Cars.Select(car => car.type));
        Assert.All(Game.carriages.Cars, car => Assert.True(car.markIII));
        driver.Wait(2);
        Assert.InRange(Game.enemies.Count, 120, 160);

        driver.StartRun(endless: true);
        // Checked before any key is pressed in the new run: the help given in the earlier run
        // already marks this one.
        Assert.True(Game.testActions.testInvincible && Game.run.endlessAssisted);
        driver.Press(Key.F11);
        driver.Press(Key.F11);
        Assert.Equal(PromoPresets.All[0].Carriages, Game.carriages.Cars.Select(car => car.type));
    }

    /// <summary>Takes the first card of whatever the train picks up on the way.</summary>
    private void DriveToBoss()
    {
        // Two limits guard the loop: 30 seconds of run time, and 6000 frames in case the run's
        // clock stops advancing, as it could behind an open choice.
        float deadline = Game.run.elapsed + 30;
        for (int frame = 0; frame < 6000 && !Game.run.boss.Active && Game.run.elapsed < deadline; frame++)
            if (Game.cardChoice.Open)
                driver.Press(Key.Digit1);
            else
                driver.Step();
        Assert.True(
            Game.run.boss.Active,
            $"Still {Game.BossArena.MidBossDistance(Game.run.boss) - Game.run.distance} m short at {Game.run.distance}."
        );
    }
}
