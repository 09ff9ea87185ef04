/*
 * Plays a run through the Driver and checks how far a frame moves time, which window takes a key,
 * when a pause opens and what a reset leaves behind. xUnit builds the class anew for each test
 * case, so the constructor's fresh run is the starting point and Dispose shuts the driver
 * afterwards. A test sets fields on the game or sends input, lets frames pass with Step, Wait or
 * FinishTransition, then reads the game's state. Leaving those frames out would read the state
 * before a queued screen change has run.
 */
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul.Tests.Core;

public sealed class FrameChainTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly GrimhaulPrototype game;

    public FrameChainTests() => game = driver.StartRun();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ASlowFrameSlowsTheRunAndAnAdDialogStopsIt()
    {
        // A frame of 0.3 s adds just 0.05 s to the run's clock: a slow frame is cut short, so the
        // run slows down instead of leaping ahead.
        float before = game.run.elapsed;
        driver.FrameTime = 0.3;
        driver.Step();
        Assert.Equal(before + 0.05f, game.run.elapsed, 4);

        // With the revive prompt up, the frames of the key press add nothing to the clock, and
        // Escape starts no screen transition behind the dialog.
        game.ads.Revive.Prompt();
        driver.Press(Key.Escape);
        Assert.Equal(before + 0.05f, game.run.elapsed, 4);
        Assert.False(game.ScreenTransitionBusy);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopmostWindow()
    {
        // Three layers lie on top of each other: pause, settings, languages. One Escape takes off
        // the last and leaves the two below, without a transition.
        game.pauseMenu.paused = true;
        game.settingsScreen.OpenSettings();
        game.settingsScreen.OpenLanguageSelection();
        driver.Press(Key.Escape);
        Assert.Equal(
            (true, true, false),
            (game.pauseMenu.paused, game.settingsScreen.Open, game.settingsScreen.LanguageSelectionOpen)
        );
        Assert.False(game.ScreenTransitionBusy);
    }

    [Fact]
    public void PauseHoldsTheRunAndEscapeBacksOutOneStepAtATime()
    {
        // The first Escape pauses. The click asks for the main menu but merely sets the
        // confirmation, so the second Escape withdraws that and the game stays paused with its
        // clock unmoved. The third resumes, and the extra Step gives the clock a frame to move in.
        Escape();
        float frozenAt = game.run.elapsed;
        driver.Click(940, 500);
        Assert.Equal(PauseAction.MainMenu, game.pauseMenu.pauseConfirmation);
        Escape();
        Assert.Equal(
            (true, PauseAction.None, frozenAt),
            (game.pauseMenu.paused, game.pauseMenu.pauseConfirmation, game.run.elapsed)
        );
        Escape();
        driver.Step();
        Assert.True(game.run.elapsed > frozenAt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeWhileACardFliesInOrAShopIsLeftPausesOnceThatEnds(bool shop)
    {
        // Puts the next wagon and relic out of reach, so that no other card choice can open and
        // disturb the pause under test.
        game.run.nextWagonDistance = game.run.nextRelicDistance = float.MaxValue;
        if (shop)
        {
            (game.run.distance, game.run.currentSpeed) = (game.Stage.ShopDistance(0) - 0.02f, 5);
            driver.Step();
            driver.FinishTransition();
            driver.Wait(1.5);
            // The shop holds the pause for as long as it is open, so this press is not kept.
            Escape();
            // Leaving starts here and is still under way when Escape is pressed below, just as the
            // card is in the other case.
            driver.Click(ShopScreen.ContinueButton);
        }
        else
        {
            game.TrainChoice.BeginChoice(true);
            game.cardChoice.DealIds([(int)CarriageType.Laser, (int)CarriageType.Saw, (int)CarriageType.Shotgun]);
            driver.Wait(1.2);
            driver.Press(Key.Digit2);
        }

        driver.Press(Key.Escape);
        // The press is held rather than acted on, and the pause then opens by itself. After the
        // second Escape closes it, the wait of 3 s shows that the held press was used up and does
        // not pause again.
        Assert.False(game.pauseMenu.paused);
        driver.WaitUntil(() => game.pauseMenu.paused, seconds: 5);
        driver.FinishTransition();
        Escape();
        driver.Wait(3);
        Assert.False(game.pauseMenu.paused);
    }

    /// <summary>A press of the pause while a picked card closes is kept, whichever hand makes it.</summary>
    [Theory]
    [InlineData("click", 0.05)]
    [InlineData("click", 0.25)]
    [InlineData("click", 0.35)]
    [InlineData("click", 0.6)]
    [InlineData("escape", 0.3)]
    [InlineData("pad", 0.3)]
    public void APauseAsAPickedCardClosesOpensOnceItHasClosed(string hand, double after)
    {
        game.run.nextWagonDistance = game.run.nextRelicDistance = float.MaxValue;
        game.TrainChoice.BeginChoice(true);
        game.cardChoice.DealIds([(int)CarriageType.Laser, (int)CarriageType.Saw, (int)CarriageType.Shotgun]);
        driver.Wait(1.2);
        driver.Press(Key.Digit2);
        driver.Wait(after);
        // Guards the test itself: each delay from 0.05 to 0.6 s must still fall while the picked
        // card is closing, or the press below would be an ordinary pause and prove nothing.
        Assert.True(game.pauseMenu.PauseHeldInPassing);
        if (hand == "click")
            driver.Click(CornerButtons.PauseButtonRect);
        else if (hand == "escape")
            driver.Press(Key.Escape);
        else
            driver.PressPad(JoystickButton.B);
        driver.WaitUntil(() => game.pauseMenu.paused, seconds: 5);
    }

    [Theory]
    [InlineData(false, 345, true, false)] // restart
    [InlineData(false, 500, false, false)] // main menu
    [InlineData(true, 330, true, true)] // end the expedition
    public void ThePauseMenuLeavesTheRunOnceConfirmed(bool endless, int buttonY, bool started, bool ended)
    {
        // Replaces the constructor's run, since the endless flag has to be given at the start.
        driver.StartRun(endless: endless);
        // Seven kills mark this run: ending the expedition keeps them for the result, while a
        // restart or the main menu brings the count back to 0.
        game.run.kills = 7;
        driver.Click(CornerButtons.PauseButtonRect);
        driver.FinishTransition();
        // The first click picks the menu row by its height, the second confirms it. Without the
        // second the run would go on.
        driver.Click(940, buttonY);
        driver.Click(750, 435);
        driver.FinishTransition();
        Assert.Equal(
            (false, started, ended, ended ? 7 : 0),
            (game.pauseMenu.paused, game.started, game.run.ended, game.run.kills)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoingToTheBackgroundPausesUnlessCardsAreOpen(bool choosing)
    {
        // An open card choice already holds the run, so going to the background then adds no pause
        // on top of it.
        if (choosing)
            game.cardChoice.Begin(carriages: false);
        App.SetSuspended(true);
        Assert.Equal(!choosing, game.pauseMenu.paused);
    }

    [Fact]
    public void ATransitionRunsItsActionOnceDropsOthersAndSurvivesAFault()
    {
        int runs = 0;
        void Change()
        {
            // The action queues itself: true means the transition has taken the call and will run
            // Change later, false means it is being run from inside that transition, so the body
            // goes on.
            if (game.QueueScreenTransition(Change))
                return;
            runs++;
            throw new InvalidOperationException();
        }
        Change();
        // Both further requests come while the first is pending and are dropped. Had the last one
        // been kept, runs would reach 11 instead of 1.
        Change();
        game.QueueScreenTransition(() => runs += 10);
        driver.Wait(0.15);
        Assert.Equal(0, runs);
        // The action's exception is reported once and the transition still finishes. The last line
        // shows that a new one can be queued afterwards, so a fault does not leave the screen
        // locked.
        Assert.Single(driver.ExpectErrors(() => driver.Wait(0.5)));
        Assert.Equal((1, false), (runs, game.ScreenTransitionBusy));
        Assert.True(game.QueueScreenTransition(Change));
    }

    [Theory]
    [InlineData(3, 1, new[] { 1, 2 })]
    [InlineData(-1, 1, new[] { 2 })]
    [InlineData(3, -1, new[] { 1 })]
    public void UnlockPopupsSkipWhatWasNotEarned(int miniGame, int skill, int[] phases)
    {
        // A value of -1 marks something not earned. With (-1, 1) the first Dismiss jumps over
        // phase 1 straight to 2, and with (3, -1) the popups end after phase 1. The Dismiss after
        // the last phase clears the stage to -1 and the phase to 0.
        game.StageUnlocks.unlockPopups.Earn(4, miniGame, skill);
        foreach (int phase in phases)
        {
            game.StageUnlocks.unlockPopups.Dismiss();
            Assert.Equal(phase, game.StageUnlocks.unlockPopups.Phase);
        }
        game.StageUnlocks.unlockPopups.Dismiss();
        Assert.Equal((-1, 0), (game.StageUnlocks.unlockPopups.Stage, game.StageUnlocks.unlockPopups.Phase));
    }

    [Fact]
    public void ALongChainOfExplosionsSpreadsOverFrames()
    {
        // One step takes 200 of the 250 queued explosions and leaves 50 for later frames, which
        // bounds the work of a single frame.
        for (int i = 0; i < 250; i++)
            game.run.explosions.Enqueue((new Vector2(90), null));
        driver.Step();
        Assert.Equal(50, game.run.explosions.Count);
    }

    [Fact]
    public void LosingTheLocomotiveBlowsItUpThenEndsTheRunAndTheResetClearsTheWreck()
    {
        // Zero health starts the defeat sequence rather than ending the run at once: at 2.1 s it
        // is still active with the locomotive hidden and its wreck in the scene, and by 2.9 s the
        // run has ended.
        game.carriages.States[0].health = 0;
        driver.Wait(2.1);
        Assert.Equal(
            (true, false, false),
            (game.run.defeat.Active, game.carriages.Locomotive.Active, game.ScreenTransitionBusy)
        );
        Assert.NotNull(game.root.Find("Persistent train wreckage"));
        driver.Wait(0.8);
        Assert.Equal((false, true, false), (game.run.defeat.Active, game.run.ended, game.run.victory));

        game.ResetRun();
        Assert.Null(game.root.Find("Persistent train wreckage"));
        Assert.Equal((true, 320f), (game.carriages.Locomotive.Active, game.carriages.States[0].health));
    }

    [Fact]
    public void TheResetForgetsTheLastRunsWreckColoursAndShieldCooldown()
    {
        CarState engine = game.carriages.States[0];
        // The reset paints the listed wreck renderers back in their saved colours, so the trim
        // turns mint. It must also forget the list: the ink given afterwards survives a second
        // reset, which would otherwise paint mint over it.
        SpriteRenderer trim = game.carriages.Locomotive.Find("Front bumper")!.SpriteRenderer!;
        (engine.wreckRenderers, engine.originalColors, engine.reactiveReadyAt) = ([trim], [mint], 400);
        game.ResetRun();
        Assert.Equal((mint, 0f), (trim.Colour, engine.reactiveReadyAt));

        trim.Colour = ink;
        game.ResetRun();
        Assert.Equal(ink, trim.Colour);
    }

    [Fact]
    public void TheWheelZoomsAndADragPansWithinLimitsUntilRecentred()
    {
        // Fifty notches go far past the zoom limit, so the size settles at 20.4 once the wait has
        // let it glide there.
        driver.TurnWheel(-50);
        driver.Wait(1);
        Assert.Equal(20.4f, game.cam.Size, 2);

        driver.Drag(new(1000, 360), new(200, 360), button: MouseButton.Right);
        // The view is 20.4 high, so half its width is 20.4 / 2 * 16 / 9 = 18.13, and the pan stops
        // at three quarters of that, 13.6. The drag of 800 pixels would have given about 22.7.
        Assert.Equal(20.4f / 2 * 0.75f * 16 / 9, Vector2.Dot(game.battleView.battlePan, game.cam.Right), 2);
        driver.Click(CornerButtons.RecenterButtonRect);
        Assert.Equal(Vector2.Zero, game.battleView.battlePan);
    }

    [Fact]
    public void AFingerPansOnlyOnceItHasClearlyMoved()
    {
        driver.Touch(0, TouchPhase.Began, 600, 300);
        // Seven pixels still count as a resting finger. At nine the pan begins and takes in the
        // whole way from the first touch: 9 * 34 / 720 = 0.425, against the finger's direction.
        driver.Touch(0, TouchPhase.Moved, 607, 300);
        Assert.Equal(Vector2.Zero, game.battleView.battlePan);
        driver.Touch(0, TouchPhase.Moved, 609, 300);
        Assert.Equal(-9 * 34f / 720, Vector2.Dot(game.battleView.battlePan, game.cam.Right), 3);
    }

    [Fact]
    public void APooledShapeComesBackCleanAndOneWithChildrenIsDestroyed()
    {
        // The shape goes back turned, flipped and disabled, and the same object must come out with
        // none of that and with the round sprite asked for.
        SceneObject used = Shape("Spark", Vector2.One, Vector2.One, amber, 3);
        (used.LocalRotation, used.SpriteRenderer!.FlipX, used.SpriteRenderer.Enabled) = (30, true, false);
        RecycleShape(used);
        Assert.Same(used, Shape("Impact", Vector2.Zero, Vector2.One, mint, 8, round: true));
        Assert.Equal(
            (0f, false, true, disc),
            (used.LocalRotation, used.SpriteRenderer.FlipX, used.SpriteRenderer.Shown, used.SpriteRenderer.Sprite)
        );

        // A shape that has gained a child is destroyed instead of pooled, as its next user would
        // get the child along with it.
        Shape("Digit", Vector2.Zero, Vector2.One, mint, 8, parent: used);
        RecycleShape(used);
        Assert.False(used.Exists);
    }

    [Fact]
    public void ASecondBootAddsNothingAndShutdownLeavesNothing()
    {
        int objects = SceneGraph.ObjectCount;
        GrimhaulPrototype.Boot();
        Assert.Equal(objects, SceneGraph.ObjectCount);
        // Held from before the shutdown, so that the check looks at the very sprite the game was
        // using.
        Sprite tile = rounded;
        game.Destroy();
        Assert.False(tile.Exists || game.carriages.Locomotive.Exists || game.cam.Exists);
    }

    /// <summary>
    /// Presses Escape and sits out the transition. Tests that need the moment in between use
    /// driver.Press instead.
    /// </summary>
    private void Escape()
    {
        driver.Press(Key.Escape);
        driver.FinishTransition();
    }
}
