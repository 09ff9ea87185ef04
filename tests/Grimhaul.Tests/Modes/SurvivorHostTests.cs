/*
 * Plays the survivor mini game through its host with simulated keys, pad, touches and clicks, and
 * checks what reaches the rules in GrimhaulSurvivor. The constructor connects a pad, opens the
 * mini game and keeps its session and run for the tests. Choices stop the run's clock, and the
 * screens accept input only after a short time, so the waits between presses are part of each
 * sequence. A replay creates a new run, which has to be fetched from the host again.
 */
using Grimhaul.Combat.Effects;
using Grimhaul.Modes.Survivor;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Modes.Survivor.SurvivorLayout;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Modes;

public sealed class SurvivorHostTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly SurvivorSession session;
    private readonly GrimhaulSurvivor run;

    public SurvivorHostTests()
    {
        driver.ConnectPad();
        session = SurvivorPilot.Open(driver);
        run = session.Run;
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AFingerWinsOverTheStickAndTheStickOverTheKeys()
    {
        driver.Hold(Key.W);
        AssertDrives(0, -1);
        driver.HoldAxis(JoystickAxis.LeftX, 1);
        AssertDrives(1, 0);
        // A finger that starts on the right side does not steer, so the stick still decides. The
        // second finger starts on the left, at x = 200, and dragging it down takes over.
        driver.Touch(1, TouchPhase.Began, 900, 500);
        driver.Touch(1, TouchPhase.Moved, 700, 500);
        AssertDrives(1, 0);
        driver.Touch(2, TouchPhase.Began, 200, 500);
        driver.Touch(2, TouchPhase.Moved, 200, 700);
        AssertDrives(0, 1);
        // Space stops the tank and Escape lets it go on. The finger was not lifted, yet its drag
        // no longer counts afterwards, and the held stick steers again.
        driver.Press(Key.Space);
        AssertDrives(0, 0);
        driver.Press(Key.Escape);
        AssertDrives(1, 0);
    }

    [Fact]
    public void AWeaponIsPickedPlacedAndLandsBeforeTheWorldMovesOn()
    {
        run.GainExperience(100);
        float stoppedAt = run.Elapsed;
        // This press comes too soon after the cards appear and must not pick one. The state still
        // being UpgradeChoice shows it.
        driver.Press(Key.Digit1);
        Assert.Equal(Phase.UpgradeChoice, run.State);
        driver.Wait(0.7);
        WeaponKind picked = run.Choices[1];
        driver.Click(WeaponCardButton(SurvivorWeaponCardRect(1)));
        driver.Wait(1.1);
        // The first spot must not be where the weapon ends up. Only (1, -1), clicked last and
        // confirmed with Space, counts.
        driver.Click(BoardPoint(2, 2));
        driver.Click(BoardPoint(1, -1));
        driver.Press(Key.Space);
        driver.Wait(1);
        // A whole wait of 1 after the confirmation leaves Elapsed exactly where it stopped,
        // because the landing plays before the clock resumes.
        Assert.Equal(
            (picked, 1, -1, stoppedAt),
            (run.Modules[1].Kind, run.Modules[1].X, run.Modules[1].Y, run.Elapsed)
        );
        driver.Wait(0.5);
        Assert.True(run.Elapsed > stoppedAt);
    }

    [Fact]
    public void APadAloneGetsThroughCardsBoardAndRelics()
    {
        // 245 points are exactly two levels: two weapons join the starting one, which gives three
        // modules, and reaching level 3 adds one relic.
        run.GainExperience(245);
        driver.TapAxis(JoystickAxis.LeftX, 1);
        // The limit of 30 presses makes a stuck screen fail the check below instead of looping for
        // ever.
        for (int press = 0; press < 30 && run.Choosing; press++)
        {
            driver.PressPad(JoystickButton.A);
            driver.Wait(0.4);
        }
        Assert.Equal((true, 3, 1), (driver.Game.MiniGameHosts.survivor.Open, run.Modules.Count, run.RelicsChosen));
    }

    [Fact]
    public void EveryWeaponShowsInTheArenasLayerAndNotInTheWorld()
    {
        WorldEffectSink world = driver.Game.fx.World;
        var before = (world.FlatCount, world.energyVisuals.Count);
        foreach (WeaponKind weapon in Enum.GetValues<WeaponKind>())
        {
            // Clearing the run and ageing the effect layer by 10 removes what the previous weapon
            // left, so the items found belong to the weapon under test.
            run.Modules.Clear();
            run.Enemies.Clear();
            run.Projectiles.Clear();
            run.SporeFields.Clear();
            session.Effects.Layer.Update(10);
            run.Install(weapon, 1, 0);
            run.AddEnemy(ZombieKind.Brute, run.Player + new Vector2(140, 0));
            driver.Wait(0.05);
            Assert.True(session.Effects.Layer.Items.Length > 0, $"{weapon} shows nothing.");
        }
        Assert.Equal(before, (world.FlatCount, world.energyVisuals.Count));
    }

    [Fact]
    public void AVictoryPaysOnceAndLeadsToTheSameArenaOrTheMap()
    {
        GrimhaulPrototype game = driver.Game;
        // Jumps to the end of the survival time. The wait then covers the clearing wave that comes
        // before the victory.
        run.Elapsed = GrimhaulSurvivor.SurvivalSeconds;
        driver.Wait(4);
        // A second grant would no longer count as the first.
        Assert.True(SurvivorGame.Cleared && game.miniGameHub.miniGameRewardNewCar);
        // The clear opens the prism cannon's blueprint too, and the result says so.
        Assert.StartsWith(
            Phrase.Of("奖励：解锁 {0} 与 {1}\n{2}", L(wagonNames.Of(Smelter)), L(wagonNames.Of(PrismCannon)), ""),
            game.miniGameHub.RewardLine
        );

        driver.Press(Key.R);
        driver.FinishTransition();
        // The field still holds the finished run, so the new one is read from the host. Equal
        // obstacles show that the replay keeps the arena.
        GrimhaulSurvivor again = game.MiniGameHosts.survivor.Session!.Run;
        Assert.Equal(Phase.Combat, again.State);
        Assert.Equal(run.Arena.Obstacles, again.Arena.Obstacles);
        driver.Press(Key.Escape);
        driver.Click(760, 440);
        driver.FinishTransition();
        Assert.True(!game.MiniGameHosts.survivor.Open && game.levelSelection.Open);
    }

    /// <summary>
    /// Compares direction only, so speed does not matter. Y grows downwards, which makes W (0, -1).
    /// For a tank that stands still, (0, 0) matches only because Normalized gives zero for a zero
    /// vector.
    /// </summary>
    private void AssertDrives(int x, int y)
    {
        Vector2 before = run.Player;
        driver.Wait(0.1);
        Assert.True(
            Vector2.Distance(new(x, y), (run.Player - before).Normalized()) < 0.01f,
            $"Drove {run.Player - before}."
        );
    }
}
