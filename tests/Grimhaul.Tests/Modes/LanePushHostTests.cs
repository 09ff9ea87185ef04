using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Playtest.Pilots;
using static Grimhaul.Modes.LanePush.LanePushLayout;

namespace Grimhaul.Tests.Modes;

public sealed class LanePushHostTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly LanePushSession session;
    private readonly GrimhaulLanePush battle;

    public LanePushHostTests()
    {
        session = LanePushPilot.Open(driver);
        battle = session.Battle;
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void CardsAreTappedDraggedAndKeyedOntoLanesButNotWhilePaused()
    {
        battle.Scrap = 450;
        driver.Drag(LpCardRect(0).Centre, new(600, 650));
        Assert.Empty(battle.Carriages);
        driver.Click(LpCardRect(0));
        driver.Drag(LpCardRect(1).Centre, new(600, 500));
        driver.Press(Key.W);
        driver.Press(Key.Digit3);
        Assert.Equal([1, 3, 2], battle.Carriages.OrderBy(carriage => carriage.Tier).Select(carriage => carriage.Lane));

        driver.Press(Key.Space);
        float pausedAt = battle.Elapsed;
        driver.Click(LpEconomyRect);
        Assert.Equal((pausedAt, 1), (battle.Elapsed, battle.EconomyLevel));
        driver.Press(Key.Escape);
        driver.Click(LpEconomyRect);
        Assert.Equal(2, battle.EconomyLevel);
    }

    [Fact]
    public void KeysInThePauseResumeTheBattleBeforeTheyLeaveIt()
    {
        driver.Press(Key.Escape);
        driver.Press(Key.DownArrow);
        driver.Press(Key.Return);
        Assert.True(driver.Game is { lanePushOpen: true, ScreenTransitionBusy: false });
        Assert.False(session.Paused);
    }

    [Fact]
    public void APickWaitsForTheCardsAndThenFliesToTheBar()
    {
        OpenChest();
        int offered = battle.RelicChoices[1];
        driver.Press(Key.Digit2);
        driver.Press(Key.Escape);
        Assert.Equal((-1, false), (session.Choice.Pending, session.Paused));
        driver.Wait(0.6);
        driver.Press(Key.Digit2);
        driver.Wait(0.6);
        Assert.Equal([offered], battle.OwnedRelics);
        Assert.False(session.Choice.SlotLanded(0));
        driver.Wait(0.4);
        Assert.True(session.Choice.SlotLanded(0));
    }

    [Fact]
    public void RelicsTakenAllAtOnceShowOnTheBar()
    {
        OpenChest();
        driver.Game.CaptureChoiceAdContext();
        driver.Game.RefreshAdChoices();
        int[] rerolled = [.. battle.RelicChoices];
        driver.Game.TakeAllAdChoices();
        Assert.Equal(rerolled, battle.OwnedRelics);
        Assert.All([0, 1, 2], slot => Assert.True(session.Choice.SlotLanded(slot)));
    }

    [Fact]
    public void EachVictoryPaysOnceAndOnlyAFasterOneIsKept()
    {
        GrimhaulPrototype game = driver.Game;
        foreach (var (seconds, best, firstClear) in new[] { (3, 3, true), (5, 3, false), (2, 2, false) })
        {
            driver.Wait(seconds);
            game.lanePush.Session!.Battle.ZombieBase = 0;
            driver.Step(5);
            Assert.Equal(
                (best, firstClear),
                (StoredSettings.GetInt(LanePushHost.LanePushBestKey), game.miniGameHub.miniGameRewardNewCar)
            );
            driver.Press(seconds == 2 ? Key.Escape : Key.R);
            driver.FinishTransition();
        }
        Assert.True(LanePushGame.Cleared && game.levelSelectionOpen && !game.lanePushOpen);
    }

    private void OpenChest()
    {
        battle.Chests.Add(new Chest(-1, 1, new(700, 500)));
        driver.Click(battle.Chests[0].Centre);
        Assert.Equal(1, session.SelectedLane);
        driver.WaitUntil(() => !session.Choice.ChestOpening);
    }
}
