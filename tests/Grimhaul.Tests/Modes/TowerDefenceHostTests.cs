/*
 * Plays the tower defence mini game through its host with keys, clicks and a pad, and checks the
 * screen, the sound, the stored times and the rewards around the battle. Tests open it with
 * TowerDefencePilot and then read Session and Battle, which look up the host's present session
 * each time. Click positions are computed from the same layout helpers the screen uses. Win is the
 * short way to a victory: it jumps to the last wave and kills everything in it.
 */
using Grimhaul.Audio.Synthesis;
using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Modes.TowerDefence.Effects;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression.Research;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;

namespace Grimhaul.Tests.Modes;

public sealed class TowerDefenceHostTests : IDisposable
{
    private readonly Driver driver = new();

    /// <summary>
    /// Read anew on each use, so after a replay it follows the host's session instead of holding on
    /// to the finished one.
    /// </summary>
    private TowerDefenceSession Session => driver.Game.MiniGameHosts.towerDefense.Session!;

    private GrimhaulTowerDefense Battle => Session.Battle;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheGuideCoversTheBoardUntilReadAndThenStaysAway()
    {
        TowerDefencePilot.Open(driver, skipGuide: false);
        // The pad click and the key press must neither reach the board nor turn the page, so the
        // loop still begins at page 0.
        driver.Click(BoardToCanvas(Board.Pads[0]));
        driver.Press(Key.Space);
        for (int page = 0; page < 4; page++)
        {
            Assert.Equal((true, page), (Session.Guide.Open, Session.Guide.Page));
            driver.Click(GuideNextRect);
        }
        driver.Press(Key.Space);
        Assert.Equal((false, false, 0), (Session.Guide.Open, Session.TdHasSelection, Battle.Wave));
        // A new guide is closed from the start, so the fact that it was read is kept outside the
        // instance.
        Assert.False(new TowerGuide().Open);
    }

    [Fact]
    public void PadsAreBuiltOnAndSoldByClickingInAWideWindow()
    {
        TowerDefencePilot.Open(driver);
        driver.Resize(2400, 1080);
        // Computed after the resize, because the board's place on the canvas can depend on the
        // window.
        Vector2 pad = BoardToCanvas(Board.Pads[4]);
        driver.Click(pad);
        driver.Click(BuildButtonRect(BuildOptionRect(TdBuildPanelRect(4, null), TowerKind.Cannon)));
        // The cannon leaves 90 coins and its sale gives back 63, which makes the 153 at the end.
        // Building also clears the selection.
        Assert.Equal((90, false), (Battle.Coins, Session.TdHasSelection));
        driver.Click(pad);
        // A click away from both pad and panel drops the selection, so the pad has to be selected
        // again before the sale.
        driver.Click(100, 600);
        Assert.False(Session.TdHasSelection);
        driver.Click(pad);
        driver.Click(SellRect(TdBuildPanelRect(4, Battle.Towers[0])));
        Assert.Equal((153, 0), (Battle.Coins, Battle.Towers.Count));
    }

    /// <summary>
    /// The pad is chosen with the keyboard and the tower is built with the gamepad, so both devices
    /// have to work with one focus.
    /// </summary>
    [Fact]
    public void TheFocusMovesFromAPadIntoItsPanel()
    {
        TowerDefencePilot.Open(driver);
        driver.ConnectPad();
        // The focus wakes on the play button, and the pads lie below it.
        foreach (Key key in (Key[])[Key.DownArrow, Key.DownArrow, Key.Return])
        {
            driver.Press(key);
            driver.Wait(0.2);
        }
        Assert.True(Session.TdHasSelection);
        // The panel's buttons all spend, so the press after the one that selected the pad only wakes the focus there.
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.2);
        Assert.Empty(Battle.Towers);
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.2);
        Assert.Single(Battle.Towers);
    }

    [Fact]
    public void PausingStopsTheClockAndTheJetsSound()
    {
        TowerDefencePilot.Open(driver);
        ThermalLoop[] loops = driver.Game.MiniGameHosts.towerDefense.Loops;
        Battle.Build(0, TowerKind.Frost);
        driver.Press(Key.Space);
        driver.Wait(2);
        // There are two loops, and the frost jet uses the second. The first has not sounded, so it
        // has no voice at all.
        Assert.True(loops is [{ Voice: null }, { Voice: { Playing: true, Volume: > 0 } }]);
        driver.Press(Key.Escape);
        double elapsed = Battle.CombatElapsed;
        driver.Wait(0.5);
        // Pausing stops the voice but keeps it, which is why it can still be read here.
        Assert.Equal((elapsed, false), (Battle.CombatElapsed, loops[1].Voice!.Playing));
    }

    [Fact]
    public void TheLastPickWinsAndOnlyTheFirstWinUnlocksTheCarriage()
    {
        TowerDefencePilot.Open(driver);
        int first = Win(secondsBefore: 0);
        Assert.True(Session.Result!.RewardJustUnlocked);
        driver.Press(Key.R);
        driver.FinishTransition();
        // The extra 100 seconds make the second win the slower one, so the best time must stay the
        // first and the last time must become the second.
        int second = Win(secondsBefore: 100);
        Assert.False(Session.Result!.RewardJustUnlocked);
        driver.Press(Key.Escape);
        driver.FinishTransition();
        Assert.True(driver.Game is { MiniGameHosts.towerDefense.Open: false, levelSelection.Open: true });

        // After a restart the unlock and both times can only come from what was stored.
        driver.Restart();
        Assert.True(driver.Game.miniGameHub.MiniGameRewardUnlocked(TowerDefenseGame.Stage));
        Assert.Equal(
            (first, second),
            (
                StoredSettings.GetInt(TowerDefenceSession.BestTimeKey),
                StoredSettings.GetInt(TowerDefenceSession.LastTimeKey)
            )
        );
    }

    [Fact]
    public void DropsStillInTheAirAreKeptOnLeaving()
    {
        TowerDefencePilot.Open(driver);
        int before = driver.Game.research.wallet.Sum();
        // The boss's drop is still flying when the exit is clicked. The wallet is loaded from the
        // store again, so the 10 must have been saved and not only counted in memory.
        Session.Effects.Drops.TdOnKill(new(1, kind: EnemyKind.Heavy, health: 1, boss: true));
        driver.Click(ExitRect);
        driver.FinishTransition();
        Assert.Equal(before + 10, ResearchStore.Load().wallet.Sum());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJetsLoopJoinsWithoutAClick(bool ice)
    {
        float[] samples = ThermalSynth.BuildThermalLoopSamples(ice, 44100);
        // Two seconds at 44100 samples per second.
        Assert.Equal(88200, samples.Length);
        Assert.Equal(0.45, samples.Max(Abs), 3);
        // Playback goes from the last sample straight to the first, so a large step between them
        // would be heard as a click.
        Assert.InRange(samples[0] - samples[^1], -0.04, 0.04);
    }

    /// <summary>
    /// Plays only the last wave, starting the combat clock at the given number of seconds, and
    /// returns the completion time that the host stores.
    /// </summary>
    private int Win(int secondsBefore)
    {
        (Battle.Wave, Battle.CombatElapsed) = (TotalWaves - 1, secondsBefore);
        driver.Press(Key.Space);
        while (Battle.State == Phase.Wave)
        {
            // Iterates over a copy because a killing hit can change the list. The update
            // afterwards lets the rest of the wave arrive, so the loop repeats until the wave is
            // over.
            foreach (TdEnemy enemy in Battle.Enemies.ToArray())
                Battle.Hit(enemy, enemy.Health, Vector2.UnitX);
            Session.Update(1);
        }
        driver.Wait(1.5);
        // One press leaves the relic choice open. Victory comes with the second, after a short
        // wait.
        driver.Press(Key.Digit1);
        Assert.Equal(Phase.RelicChoice, Battle.State);
        driver.Wait(0.3);
        driver.Press(Key.Digit1);
        Assert.Equal(Phase.Victory, Battle.State);
        return Battle.CompletionMilliseconds;
    }
}
