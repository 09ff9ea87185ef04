/*
 * Plays the guided start of the game and the crew's talks by mouse, keys and pad, and checks that
 * each guide or talk comes at its moment, takes the right press and does not repeat. Tests with a
 * fresh game go through SkipOpening, ReadTalk or KeysUntil to reach the guide they are about,
 * while StartUntutored begins a run in which talks can still come up. Waits of a little over a
 * second stand before many presses, because a guide that has just appeared does not take one yet.
 * The last two tests feed the chatter and the calm-stretch check directly.
 */
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Frontend.Story.Scripts;
using Grimhaul.Playtest.Fakes;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Progression;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using Grimhaul.Train.Driving.Screens;
using static Grimhaul.Frontend.Story.Scripts.CrewScripts;
using static Grimhaul.Playtest.Scenes.StoryScenes;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Tests.Frontend;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The tests click this one control both to start the train and to throw the grapple.
    /// </summary>
    private static readonly Rect StartControl = TrainControlPanel.TrainDriveButtonRect;

    private readonly Driver driver = new();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AFirstLaunchLeadsToTheFirstGrappleAndNothingRepeats()
    {
        driver.Launch();
        // Left alone, the opening is still on at 23 s and has given way to the run by 25 s.
        driver.Wait(23);
        Assert.True(Game.opening.openingStoryActive);
        driver.WaitUntil(() => Game.started, seconds: 2);
        Assert.Same(departureLines, Game.talks.ActiveDepartureLines);

        ReadTalk(driver);
        // A click straight after the talk must not start the train; the same click 1.2 s later
        // does. This keeps a press meant for the talk from passing the launch guide.
        driver.Click(StartControl);
        Assert.False(Game.run.moving);
        driver.Wait(1.2);
        driver.Click(StartControl);
        Assert.True(Game.run.moving);

        PlayUntil(driver, () => Game.harvestGuide.harvestGuideStep == HarvestGuide.TreeCard);
        // The train stands while the tree card is up. The distance is compared again after the
        // instructions have been opened and closed, some 2.4 s later.
        float halted = Game.run.distance;
        driver.Click(Game.harvestGuide.HowToButton);
        driver.Wait(1.2);
        // With the instructions open, the control beneath them must not take the click, so the
        // guide stays on its card. The next click on the same button closes them.
        driver.Click(StartControl);
        Assert.Equal(HarvestGuide.TreeCard, Game.harvestGuide.harvestGuideStep);
        driver.Click(Game.harvestGuide.HowToButton);
        driver.Wait(1.2);
        Assert.Equal(halted, Game.run.distance);
        driver.Click(StartControl);
        Assert.NotEmpty(Game.hooks.grapples);

        PlayUntil(driver, () => Game.talks.ActiveDepartureLines == harvestConversationLines);
        ReadTalk(driver);
        Assert.True(Game is { run.moving: true, talks.DeparturePending: false });

        // The restart reads stored progress alone: neither the opening nor the talk may come back,
        // and the harvest guide counts as shown.
        driver.Restart();
        Assert.False(Game.opening.openingStoryActive);
        Game.SelectLevel(LevelId.VerdantFrontier);
        driver.FinishTransition();
        Assert.True(Game is { started: true, talks.DeparturePending: false, harvestGuide.harvestGuideShown: true });
    }

    [Fact]
    public void ASaveWithProgressSkipsTheOpening()
    {
        // Even a progress of 0 counts as a save: it is the stored key that skips the opening, not
        // its value.
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, 0);
        driver.Launch();
        Assert.False(Game.opening.openingStoryActive);
    }

    [Fact]
    public void APressFirstRevealsALineAndOnlyLaterPassesIt()
    {
        SkipOpening(driver);
        // The first press comes too early and leaves the line typing. After 0.25 s one press
        // reveals the whole line, and a second at once is ignored, for otherwise the next line
        // would be typing. After another 0.2 s a press passes on.
        driver.Press(Key.Space);
        Assert.True(Game.talks.DepartureTyping);
        driver.Wait(0.25);
        driver.Press(Key.Space);
        driver.Press(Key.Space);
        Assert.False(Game.talks.DepartureTyping);
        driver.Wait(0.2);
        driver.Press(Key.Space);
        Assert.True(Game.talks.DepartureTyping);
    }

    [Fact]
    public void APadReadsTheTalkWithAAndItsPauseMenuStartsOnResume()
    {
        SkipOpening(driver);
        driver.PressPadUntil(JoystickButton.A, () => !Game.talks.DepartureDialogueActive);
        Assert.False(Game.pauseMenu.paused);

        driver.Wait(1.2);
        driver.Click(StartControl);
        driver.PressPad(JoystickButton.Menu);
        driver.FinishTransition();
        Assert.True(Game.pauseMenu.paused);
        // Pressing A twice must leave the game running with no confirmation open, so neither press
        // may fall on an entry that asks for one.
        driver.PressPad(JoystickButton.A);
        driver.PressPad(JoystickButton.A);
        driver.FinishTransition();
        Assert.Equal((false, PauseAction.None), (Game.pauseMenu.paused, Game.pauseMenu.pauseConfirmation));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLaunchGuidesOneButtonTakesReturnOrAAtOnce(bool pad)
    {
        SkipOpening(driver);
        ReadTalk(driver);
        // Sets which hand Confirm uses: A on the pad, or Return on the keyboard.
        driver.PadOnly = pad;
        driver.Wait(1.2);

        driver.Confirm();

        Assert.True(Game is { run.moving: true, talks.DeparturePending: false });
    }

    /// <summary>The launch guide names the control under the hand that last worked the game.</summary>
    [Fact]
    public void TheLaunchGuideNamesTheControlOfTheHandInUse()
    {
        SkipOpening(driver);
        ReadTalk(driver);
        HandPrompt prompt = Spotlight.StartPrompt;
        var seen = new List<(Hand, string)>();
        void After(Action use)
        {
            use();
            // Hand and prompt are recorded together after each input, so the list below also shows
            // that the prompt follows at once.
            seen.Add((HandInUse.Current, prompt.Now));
        }

        After(() => driver.MoveMouse(200, 200));
        After(() => driver.Press(Key.LeftShift));
        After(() => driver.PressPad(JoystickButton.RightStick));
        After(() => driver.Touch(0, TouchPhase.Began, 300, 300));
        // Lifting the finger does not hand control back to the mouse; it takes a mouse movement to
        // do that.
        After(() => driver.Touch(0, TouchPhase.Ended, 300, 300));
        After(() => driver.MoveMouse(260, 240));

        Assert.Equal(
            [
                (Hand.Mouse, prompt.Mouse),
                (Hand.Keyboard, prompt.Keyboard),
                (Hand.Pad, prompt.Pad),
                (Hand.Touch, prompt.Touch),
                (Hand.Touch, prompt.Touch),
                (Hand.Mouse, prompt.Mouse),
            ],
            seen
        );
    }

    /// <summary>
    /// By keys alone: the start taken with Return leaves the focus on the train's control panel, which the tree card
    /// dims; Return still turns the card, and Space throws the grapple on the next, as it does in the run.
    /// </summary>
    [Fact]
    public void TheHarvestGuideGoesOnByKeysAlone()
    {
        SkipOpening(driver);
        // Stops as soon as the talk is over and before the train starts, so that the test itself
        // presses Return for the start.
        KeysUntil(() => !Game.talks.DepartureDialogueActive);
        driver.Wait(1.2);
        driver.Press(Key.Return);
        Assert.True(Game.run.moving);

        KeysUntil(() => Game.harvestGuide.harvestGuideStep == HarvestGuide.TreeCard);
        driver.Wait(1.3);
        // Return turns the tree card to the grapple card and throws nothing yet; Space makes the
        // throw there.
        driver.Press(Key.Return);
        Assert.Equal(HarvestGuide.GrappleCard, Game.harvestGuide.harvestGuideStep);
        driver.Wait(1.3);
        driver.Press(Key.Space);
        Assert.NotEmpty(Game.hooks.grapples);
    }

    /// <summary>
    /// A fresh game by keys: the talk read and the train started with Return, and one Return too many as the first
    /// thing the grapple could reach comes in view. The start leaves no focus on the control that throws the grapple,
    /// so the first tree still brings the harvest guide.
    /// </summary>
    [Fact]
    public void ByKeysAReturnTooManyAfterTheTalkThrowsNoGrappleAndTheHarvestGuideShows()
    {
        SkipOpening(driver);
        KeysUntil(() => !Game.talks.DepartureDialogueActive);
        driver.Wait(1.2);
        driver.Press(Key.Return);
        // Halts at the first moment a throw could succeed, which is when one Return too many would
        // do harm. It also ends if the guide is there already.
        KeysUntil(() => Game.hooks.AnyGrappleTargetInRange || Game.harvestGuide.HarvestGuideActive);

        driver.Press(Key.Return);
        // Waits for either outcome, so that a wrongly thrown grapple fails in the comparison below
        // and not by running out of time.
        KeysUntil(() => Game.harvestGuide.harvestGuideStep == HarvestGuide.TreeCard || Game.hooks.grapples.Count > 0);

        Assert.Equal((HarvestGuide.TreeCard, 0), (Game.harvestGuide.harvestGuideStep, Game.hooks.grapples.Count));
    }

    /// <summary>
    /// Plays on with the keys: the cards by number, the talks and the start that follows them by Return, a station by
    /// walking the focus, which the pad pilot does as the arrows would.
    /// </summary>
    private void KeysUntil(Func<bool> done) =>
        driver.WaitUntil(
            () =>
            {
                // Asked before any key is pressed, so that no further press goes out once the goal
                // is reached.
                if (done())
                    return true;
                // At most one action is taken each time round: an open card choice comes before a
                // talk, and a talk before a station, which is also left alone while the screen
                // changes.
                if (Game.cardChoice.Open)
                    driver.Press(Key.Digit1);
                else if (Game.talks.DeparturePending)
                    driver.Press(Key.Return);
                else if (ScreenTable.StopScreenOpen(Game) && !Game.ScreenTransitionBusy)
                    ByFocus(() => new StationPilot(driver, new Hands(driver), Game, new Taste(Game)).Act());
                // The goal is judged on the next round, after the game has had time to act on the
                // press.
                return false;
            },
            seconds: 90
        );

    private void ByFocus(Action act)
    {
        // The pilot works as a pad just for this one action. Switching back lets the next round
        // press keys again.
        driver.PadOnly = true;
        act();
        driver.PadOnly = false;
    }

    [Fact]
    public void APadReadsTheResearchTalkOverTheSettlement()
    {
        // Ending the run by its flag brings up the settlement without a fight; confirming it
        // starts the research talk within two steps.
        driver.StartRun().run.ended = true;
        driver.Wait(0.2);
        driver.Click(SettlementScreen.ConfirmButton);
        driver.Step(2);
        Assert.True(Game.talks.researchConversation);

        driver.PressPadUntil(JoystickButton.A, () => !Game.talks.researchConversation);
    }

    [Fact]
    public void QueuedTalksPlayInTurnAndOnlyOnce()
    {
        StartUntutored(LevelId.VerdantFrontier);
        // Three carriages and then damage to the engine leave two talks waiting. The one on
        // protecting the engine must play first, though the carriages were attached before the
        // damage.
        foreach (CarriageType type in new[] { CarriageType.Shotgun, CarriageType.Arc, CarriageType.AuxiliaryEngine })
            Game.AttachWeaponCar(type);
        Game.DamageCar(Game.carriages.Locomotive, 1);
        foreach (ScriptLine[] talk in new[] { engineProtectionLines, carriageLoadLines })
        {
            // Gives the next talk in the queue time to begin once the one before it has ended.
            driver.Step(2);
            Assert.Same(talk, Game.talks.ActiveDepartureLines);
            driver.WaitUntil(() =>
            {
                Game.talks.AdvanceDepartureConversation();
                return !Game.talks.DeparturePending;
            });
        }
        // The same cause a second time must bring no talk.
        Game.DamageCar(Game.carriages.Locomotive, 1);
        driver.Step(2);
        Assert.False(Game.talks.DeparturePending);
    }

    /// <summary>The focus sits on a button the talk has greyed out, and must not keep the confirm key from the talk.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettlementsResearchTalkPassesOnReturnWhileTheArrowsHoldTheFocus(bool withAds)
    {
        if (withAds)
            new FakePhone().Boot(driver);
        // Emptying the first carriage's health loses the run. With ads present an offer to revive
        // comes first, and it has to be declined before the run ends.
        driver.StartRun().carriages.States[0].health = 0;
        Game.AddResourceBalance(ResourceKind.Wood, 12);
        driver.WaitUntil(() => Game.run.ended || Game.ads.adRevivePrompt);
        if (withAds)
            driver.Click(AdScreens.DeclineButton);
        driver.WaitUntil(() => Game.run.ended);
        driver.FinishTransition();
        driver.Click(SettlementScreen.ConfirmButton);
        driver.WaitUntil(() => Game.talks.researchConversation, seconds: 2);
        // Puts the focus on a button of the settlement while the talk lies over it.
        driver.Press(Key.DownArrow);

        driver.WaitUntil(() =>
        {
            driver.Press(Key.Return);
            return !Game.talks.researchConversation;
        });
        // The repeated Returns must have gone to the talk and not to the focused button, where
        // they could have opened an ad.
        Assert.False(Game.ads.AdDialogOpen);
    }

    /// <summary>
    /// Of the three, just the normal run on Golden Dunes explains the engine; an endless run on
    /// that same stage does not.
    /// </summary>
    [Theory]
    [InlineData((int)LevelId.GoldenDunes, false, true)]
    [InlineData((int)LevelId.VerdantFrontier, false, false)]
    [InlineData((int)LevelId.GoldenDunes, true, false)]
    public void TheAuxiliaryEngineIsExplainedOnlyOnTheSecondStage(int level, bool endless, bool explained)
    {
        StartUntutored((LevelId)level, endless);
        Game.AttachWeaponCar(CarriageType.AuxiliaryEngine);
        driver.Step(2);
        Assert.Equal(explained, Game.talks.DeparturePending);
    }

    [Fact]
    public void AKillRestartsTheWaitForChatterAndCutsAnExchangeOffForGood()
    {
        var chatter = new TravelChatter();
        Travel(7, kills: 0);
        // The new kill count sets the wait back to nothing. The first exchange therefore starts
        // between 7 and 9 s after the kill, although 14 s have passed in all.
        Travel(7, kills: 1);
        Assert.False(chatter.Playing);
        Travel(2, kills: 1);
        Assert.Equal(0, chatter.thirdChatterEntry);
        // This kill breaks off exchange 0, and the wait is now longer: still silent after 42 s,
        // talking by 44 s. Entry 1 comes next, so the broken exchange is not taken up again.
        Travel(42, kills: 2);
        Assert.False(chatter.Playing);
        Travel(2, kills: 2);
        Assert.Equal(1, chatter.thirdChatterEntry);
        Travel(16, kills: 2);
        Assert.False(chatter.Playing);
        // A reset brings back the short first wait, here under 9 s, but keeps the place in the
        // list, so entry 2 follows.
        chatter.ResetThirdStageTravelChatter();
        Travel(9, kills: 0);
        Assert.Equal(2, chatter.thirdChatterEntry);

        void Travel(int seconds, int kills)
        {
            // Twenty ticks of 0.05 s make one second. The kill count is a running total, and a
            // change in it is what counts as a kill.
            for (int i = 0; i < 20 * seconds; i++)
                chatter.UpdateThirdStageTravelChatter(0.05f, quiet: true, kills);
        }
    }

    [Fact]
    public void SmallTalkWaitsForTheFinishAStopAheadOrAPickupWithinTwentyMetres()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.FrozenSnowfield);
        RunState run = game.run;
        float finish = game.Stage.FinishDistance;
        // Puts both pickups at the finish, out of the way, so that the search below finds a spot
        // quiet in all other respects.
        run.nextWagonDistance = run.nextRelicDistance = finish;

        // Takes the first whole metre with no event near it, so the test does not depend on where
        // this stage has its stops and obstacles.
        float quiet = Enumerable
            .Range(0, (int)finish)
            .Select(metres => (float)metres)
            .First(metres => !EventAt(metres));
        Assert.True(EventAt(finish - 65));
        Assert.True(EventAt(game.Stage.SupplyDistance - 44));
        // A wagon 19 m ahead holds the talk back, while a relic 21 m ahead does not. The wagon
        // returns to the finish in between, so that the relic is tested alone.
        run.nextWagonDistance = quiet + 19;
        Assert.True(EventAt(quiet));
        run.nextWagonDistance = finish;
        run.nextRelicDistance = quiet + 21;
        Assert.False(EventAt(quiet));

        bool EventAt(float metres)
        {
            // Each question moves the train to that place; the next call sets the distance anew,
            // so the order of the checks does not matter.
            run.distance = metres;
            return CalmStretch.RouteEventNear(run, finish, game, game.supply.Visited, game.shops, game.railObstacles);
        }
    }

    private void StartUntutored(LevelId level, bool endless = false)
    {
        driver.StartRun(level, endless);
        // Comes after the start of the run: with the stored record of seen presentations gone, the
        // talks that the callers wait for can play.
        StoredSettings.Delete(PresentationSeenKey);
    }
}
