/*
 * Plays the lane-push battle through the input a player would use: a Driver sends mouse, key and
 * pad events to the running game, and the tests read what came of them from the session and its
 * battle. Scrap, chests and the nest's health are set straight on the battle, so that a test need
 * not play its way there. Rules by themselves are not the point here, but input, focus, pauses,
 * animation times and stored results. The helpers at the end plug in a pad, open a chest and read
 * the focus frame and the hints back from what was drawn.
 */
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using Grimhaul.Services.Ads;
using static Grimhaul.Modes.Hub.MiniGames;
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
        // The field keeps the battle that was open at this moment, so a test that starts the
        // battle again has to read the current one from the host.
        battle = session.Battle;
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void CardsAreTappedDraggedAndKeyedOntoLanesButNotWhilePaused()
    {
        battle.Scrap = 450;
        // The drag is let go at y 650, down among the cards (FramedCard counts y above 590 as the
        // bar) and not on a rail, so nothing may be sent.
        driver.Drag(LpCardRect(0).Centre, new(600, 650));
        Assert.Empty(battle.Carriages);
        driver.Click(LpCardRect(0));
        driver.Drag(LpCardRect(1).Centre, new(600, 500));
        driver.Press(Key.W);
        driver.Press(Key.Digit3);
        // Sorted by tier, the lanes read 1, 3, 2: the click used the lane selected at the start,
        // the drag took the rail under its release point, and W moved up from that lane 3 to 2
        // before the third card was keyed.
        Assert.Equal([1, 3, 2], battle.Carriages.OrderBy(carriage => carriage.Tier).Select(carriage => carriage.Lane));

        driver.Press(Key.Space);
        float pausedAt = battle.Elapsed;
        driver.Click(LpEconomyRect);
        // The elapsed time is compared exactly, so no tick may pass in the pause. The same click
        // succeeds after Escape, which shows that the pause refused it and not a lack of scrap.
        Assert.Equal((pausedAt, 1), (battle.Elapsed, battle.EconomyLevel));
        driver.Press(Key.Escape);
        driver.Click(LpEconomyRect);
        Assert.Equal(2, battle.EconomyLevel);
    }

    [Fact]
    public void APadChoosesACardInItsFocusFrameSendsItDownTheSelectedLaneAndUpgradesTheCamp()
    {
        ConnectPad();
        battle.Scrap = 450;
        driver.TapAxis(JoystickAxis.DPadX, 1);
        driver.TapAxis(JoystickAxis.DPadY, -1);
        // One step right goes from card 0 to card 1, and -1 on the D-pad's vertical axis goes from
        // lane 1 to lane 2.
        Assert.Equal(LpCardRect(1), FramedCard());
        driver.PressPad(JoystickButton.A);
        Assert.Equal([(1, 2)], battle.Carriages.Select(carriage => (carriage.Tier, carriage.Lane)));

        // The D-pad stops at both ends of the roster, and the frame goes when the mouse takes over.
        for (int step = 0; step < 6; step++)
            driver.TapAxis(JoystickAxis.DPadX, -1);
        Assert.Equal(LpCardRect(0), FramedCard());
        driver.MoveMouse(640, 300);
        Assert.Null(FramedCard());

        // The stick steps at once, and again after a pause while it is held.
        driver.HoldAxis(JoystickAxis.LeftX, 1);
        driver.Wait(0.45);
        driver.HoldAxis(JoystickAxis.LeftX, 0);
        driver.HoldAxis(JoystickAxis.LeftY, -1);
        driver.HoldAxis(JoystickAxis.LeftY, 0);
        // In 0.45 seconds the stick makes its first step and one repeat, from card 0 to 2. Its
        // vertical sign is the reverse of the D-pad's: here -1 goes back from lane 2 to lane 1.
        Assert.Equal((2, 1), (session.PadCard, session.SelectedLane));

        driver.PressPad(JoystickButton.RightBumper);
        Assert.Equal(2, battle.EconomyLevel);
        driver.PressPad(JoystickButton.LeftBumper);
        Assert.Equal(2, session.Speed);
    }

    [Fact]
    public void APadOpensTheOldestChestAndPicksARelicThroughTheFocus()
    {
        ConnectPad();
        battle.Chests.Add(new Chest(-1, 1, new(700, 500)));
        battle.Chests.Add(new Chest(-1, 1, new(400, 300)));
        driver.PressPad(JoystickButton.Y);
        // The two chests differ in nothing but their place, so the place tells that the one added
        // first was opened.
        Assert.Equal(new Vector2(700, 500), session.Choice.ChestAt);
        driver.WaitUntil(() => session.Choice.AcceptsPick);
        driver.TapAxis(JoystickAxis.DPadX, 1);
        driver.TapAxis(JoystickAxis.DPadX, 1);
        // Two steps right move the focus to the third offer, index 2. Its id is read before the
        // pick, because the choice is over by the time it is compared.
        RelicId offered = battle.RelicChoices[2];
        driver.PressPad(JoystickButton.A);
        driver.Wait(0.6);
        Assert.Equal([offered], battle.OwnedRelics);
        Assert.False(battle.ChoosingRelic);
    }

    [Fact]
    public void ThePadsHintsShowWhileThePadIsInUseAndTheMousesOtherwise()
    {
        // The lists are searched for a whole text, not a part of one, so both hints must match
        // what is drawn down to the spaces.
        const string Pad = "D-pad Rail/Carriage    A Send    Y Chest    RB Upgrade camp    LB Speed    B Pause";
        const string Mouse = "Drag a carriage onto a rail · Click its card to send it down the selected rail";
        Assert.Contains(Mouse, TextsShown());
        Assert.DoesNotContain(Pad, TextsShown());
        // A pad plugged in but lying by leaves the mouse's hint.
        ConnectPad();
        Assert.Contains(Mouse, TextsShown());
        driver.TakeUpPad();
        driver.Wait(0.2);
        Assert.Contains(Pad, TextsShown());
        Assert.DoesNotContain(Mouse, TextsShown());
    }

    [Fact]
    public void KeysInThePauseResumeTheBattleBeforeTheyLeaveIt()
    {
        driver.Press(Key.Escape);
        driver.Press(Key.DownArrow);
        driver.Press(Key.Return);
        // Down and Return together must choose to resume: the host is still open and no transition
        // to another screen has begun.
        Assert.True(driver.Game is { MiniGameHosts.lanePush.Open: true, ScreenTransitionBusy: false });
        Assert.False(session.Paused);
    }

    [Fact]
    public void APickWaitsForTheCardsAndThenFliesToTheBar()
    {
        OpenChest();
        RelicId offered = battle.RelicChoices[1];
        driver.Press(Key.Digit2);
        driver.Press(Key.Escape);
        // Straight after the chest opens, the cards take no pick yet: the key leaves Pending at
        // -1, and Escape does not pause. The same key works 0.6 seconds later.
        Assert.Equal((-1, false), (session.Choice.Pending, session.Paused));
        driver.Wait(0.6);
        driver.Press(Key.Digit2);
        driver.Wait(0.6);
        Assert.Equal([offered], battle.OwnedRelics);
        // The relic is owned before its picture reaches the bar, so ownership and landing are
        // checked at different times.
        Assert.False(session.Choice.SlotLanded(0));
        driver.Wait(0.4);
        Assert.True(session.Choice.SlotLanded(0));
    }

    [Fact]
    public void RelicsTakenAllAtOnceShowOnTheBar()
    {
        OpenChest();
        driver.Game.ads.Rewarded.Open(AdOffer.RelicRefresh, driver.Game.AdStage.AdSituationNow);
        driver.Game.ChoiceAds.RefreshAdChoices();
        // Copied after the refresh, since the refresh replaces the choices and the relics taken
        // must be the new ones. Nothing is waited for below: relics taken this way count as landed
        // at once.
        RelicId[] rerolled = [.. battle.RelicChoices];
        driver.Game.ChoiceAds.TakeAllAdChoices();
        Assert.Equal(rerolled, battle.OwnedRelics);
        Assert.All([0, 1, 2], slot => Assert.True(session.Choice.SlotLanded(slot)));
    }

    [Fact]
    public void EachVictoryPaysOnceAndOnlyAFasterOneIsKept()
    {
        GrimhaulPrototype game = driver.Game;
        // A first win at 3 seconds is stored and pays, one at 5 leaves the 3 alone, and one at 2
        // replaces it without paying again.
        foreach (var (seconds, best, firstClear) in new[] { (3, 3, true), (5, 3, false), (2, 2, false) })
        {
            driver.Wait(seconds);
            // Read through the host in each round, because R has started the battle again since
            // the last one.
            game.MiniGameHosts.lanePush.Session!.Battle.ZombieBase = 0;
            driver.Step(5);
            Assert.Equal(
                (best, firstClear),
                (StoredSettings.GetInt(LanePushHost.LanePushBestKey), game.miniGameHub.miniGameRewardNewCar)
            );
            // R plays again after the first two rounds and Escape leaves after the last, which is
            // why the level selection is open at the end. The transition has to finish before the
            // next round may count its seconds.
            driver.Press(seconds == 2 ? Key.Escape : Key.R);
            driver.FinishTransition();
        }
        Assert.True(LanePushGame.Cleared && game.levelSelection.Open && !game.MiniGameHosts.lanePush.Open);
    }

    /// <summary>Plugs a pad in, and waits until the game has looked for one.</summary>
    private void ConnectPad()
    {
        driver.ConnectPad();
        driver.Wait(1.5);
    }

    /// <summary>The roster card that wears the focus frame; null for none.</summary>
    private static Rect? FramedCard()
    {
        // The frame pulses between gold and white; the bar's own gold is darker.
        Vector2[] gold =
        [
            .. Screen
                .Frame.DrawList.Vertices.ToArray()
                .Where(vertex =>
                    vertex.Colour is { R: 255, G: >= 218 and <= 240, B: >= 85 and <= 175, A: 255 }
                    && vertex.Position.Y > 590
                )
                .Select(vertex => vertex.Position),
        ];
        if (gold.Length == 0)
            return null;
        // The corners of the box around the gold vertices. Both must lie within one card, grown by
        // 10 to take in a frame drawn outside its edge; Single throws if no card fits or more than
        // one does.
        Vector2 low = gold.Aggregate(Vector2.Min),
            high = gold.Aggregate(Vector2.Max);
        return Enumerable
            .Range(0, CarriageStats.Roster.Length)
            .Select(LpCardRect)
            .Single(card => card.Grown(10).Contains(low) && card.Grown(10).Contains(high));
    }

    /// <summary>The texts drawn in the next frame.</summary>
    private List<string> TextsShown()
    {
        var shown = new List<string>();
        // The hook is static and may already have a listener, so that one is still called for each
        // text and is put back after the single frame.
        Action<string>? checking = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text =>
        {
            shown.Add(text);
            checking?.Invoke(text);
        };
        driver.Step();
        GlyphQuads.Drawing = checking;
        return shown;
    }

    private void OpenChest()
    {
        battle.Chests.Add(new Chest(-1, 1, new(700, 500)));
        // The chest lies at the height of lane 3, yet the click must open it and leave lane 1
        // selected.
        driver.Click(battle.Chests[0].Centre);
        Assert.Equal(1, session.SelectedLane);
        // Returns when the chest has opened, which is before the cards accept a pick; a caller
        // that picks by key has to wait longer.
        driver.WaitUntil(() => !session.Choice.ChestOpening);
    }
}
