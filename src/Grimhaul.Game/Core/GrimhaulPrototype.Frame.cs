/*
 * Splits a frame into SimulationStep, which offers it to the screens and then to the battle, and
 * PresentationStep, which updates scenery, sound, weather and camera shake whichever screen is
 * open. An open ad dialog stops both. The settlement, mounting and card choice steps below handle
 * input for their screens; the card choice hands over to StepMounting while a side weapon is being
 * placed.
 */
using Grimhaul.Progression;
using Grimhaul.Relics.Choices;
using Grimhaul.Services.Ads;
using static Grimhaul.Core.FrameStep;
using static Grimhaul.Core.ScreenTable;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The frame chain. The game has no state enumeration: each frame walks the screen table (ScreenTable) from the
// highest priority to the lowest, with the steps that are not screens between its stages, and the battle runs only
// when no screen kept the frame. The screens' own steps are here.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>How long a picked card takes to close before it is granted, in seconds.</summary>
    private const float ChoiceClosingTime = ChoiceLayout.ChoiceSelectionHold + ChoiceLayout.ChoiceExitDuration;

    public override void SimulationStep()
    {
        if (ads.AdDialogOpen)
            return;
        // Comes before the screens and the battle, so that they work with the camera's unshaken
        // position.
        fx.Shake.RemoveOffset();
        // Stopped before anything else is stepped, because the preview swaps the contents of the
        // battle's lists.
        if (carPreview.Running && !researchScreen.ResultOpen)
            carPreview.StopCarPreview();
        if (StepScreens(ScreensAlone, this))
            return;
        chatter.UpdateThirdStageTravelChatter(UnscaledStep, ThirdStageTravelQuiet, run.kills);
        // A test shortcut that takes the frame also keeps this group of screens from being
        // stepped.
        if (testActions.StepTestShortcuts() || StepScreens(ScreensOverChatter, this))
            return;
        fusion.UpdateAutomaticFusion(UnscaledStep);
        Missions.UpdateMissionNotifications(UnscaledStep);
        pauseMenu.KeepPauseRequest();
        if (StepScreens(ScreensOverNotices, this))
            return;
        // Relics and the carriage dock stand still while any screen of the three groups above
        // keeps the frame.
        Relics.Update(UnscaledStep);
        CarriageDock.UpdateCarriageAcquisition(UnscaledStep);
        if (StepScreens(ScreensOverCollection, this))
            return;
        // The battle steps only if neither conversation begins in this frame; the harvest one is
        // tried only when the first did not begin.
        if (!talks.TryBeginFirstLevelConversation() && !talks.TryBeginHarvestConversation())
            StepRun();
    }

    public override void PresentationStep()
    {
        if (ads.AdDialogOpen)
            return;
        // Not capped, unlike the simulation's step: a 0.2 s frame counts here as 0.2 s, there as
        // 0.05 s.
        float dt = Clock.UnscaledFrameTime;
        motionFx.UpdateTrainChassis();
        UpdateHarvestRange();
        UpdateEndlessScenery();
        balanceRecorder.Watch();
        UpdateMainMenuEnvironment(dt);
        AdvanceScreenTransition(dt);
        UpdateBackgroundMusic(dt);
        stylizer.BakeNext();
        UpdateLivingGround();
        UpdateSoundEvents();
        UpdateTrainAudio(dt);
        weather.Update(
            dt,
            musicSuspended,
            cam,
            ActiveForkWorldPoint(run.distance / MetresPerStation),
            Stage.CurrentBiome
        );
        worldSigns.KeepClear(cam);
        // Last, because the next simulation step takes exactly this offset off the camera again.
        fx.Shake.UpdateCameraShake(cam, dt, CameraMayShake);
    }

    internal void StepSettlementScreen()
    {
        // Runs on every step of this screen, and the defeat and retire paths call it too, so it
        // has to bear repeated calls.
        BeginSettlement();
        if (talks.researchConversation)
            talks.UpdateDepartureConversation();
        else if (StageUnlocks.unlockPopups.Stage < 0)
        {
            // Reached only with no conversation running and no unlock popup open, so R cannot
            // restart past either.
            if (GrimhaulGamepad.KeyDown(Key.R))
                RestartJourney();
        }
        else if (run.settlement.Confirmed && (GrimhaulGamepad.ReturnPressed || GrimhaulGamepad.EscapePressed))
            StageUnlocks.unlockPopups.Dismiss();
    }

    internal void StepMounting(bool cancellable)
    {
        // With a host chosen, the installation plays to its end and Escape is not read.
        if (Mounting.Host != null)
        {
            if (mountOverlay.UpdateSideInstallation(UnscaledStep))
                FinishSideInstallation();
        }
        else if (cancellable && GrimhaulGamepad.EscapePressed)
            Mounting.Close(immediate: false);
        else
            Mounting.UpdateMountView(carriages.Order, UnscaledStep);
    }

    internal void StepCardChoice()
    {
        // Placed before the early returns, so the camera keeps returning while the cards are
        // hidden or closing.
        UpdatePhase2CameraReturn(true);
        if (cardChoice.SideWeapons && Mounting.Type >= 0)
        {
            StepMounting(cancellable: !cardChoice.PlacingAll);
            return;
        }
        if (cardChoice.Hidden)
            return;
        // A card is already picked: input is ignored until the closing time has passed, then the
        // card is granted.
        if (cardChoice.Pending >= 0)
        {
            if (Clock.UnscaledTime - cardChoice.ClosingAt >= ChoiceClosingTime)
                TrainChoice.ApplyChoice(cardChoice.Pending);
            return;
        }
        int card = GrimhaulGamepad.PressedCardKey();
        if (ChoiceReveal.ChoiceRevealReady)
        {
            if (card >= 0)
                TrainChoice.Choose(card);
            return;
        }
        // Until the reveal is ready, a card key only skips it and chooses nothing. Presses in the
        // first 0.1 s are dropped: with cards opened at 10.0, one at 10.05 does nothing and one at
        // 10.2 skips.
        bool skipPressed = card >= 0 || Input.MouseDown() || GrimhaulGamepad.KeyDown(Key.Space);
        if (skipPressed && Clock.UnscaledTime - cardChoice.OpenedAt >= 0.1f)
            choiceCards.SkipChoiceReveal();
    }
}
