namespace Grimhaul;

// The frame chain. The game has no state enumeration: each frame walks its flags from the highest priority to the
// lowest, and a step that returns true has owned the frame.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The longest step, in seconds. A slower frame slows the game down, so nothing tunnels.</summary>
    internal const float MaxStep = 0.05f;

    /// <summary>How long a picked card takes to close before it is granted, in seconds.</summary>
    private const float ChoiceClosingTime = ChoiceLayout.ChoiceSelectionHold + ChoiceLayout.ChoiceExitDuration;

    /// <summary>The step of sequences that own the screen: real time, capped.</summary>
    internal static float UnscaledStep => Min(Clock.UnscaledFrameTime, MaxStep);

    private static bool EscapePressed => GrimhaulGamepad.KeyDown(Key.Escape);
    private static bool ReturnPressed => GrimhaulGamepad.KeyDown(Key.Return);

    public bool AdDialogOpen => adOffer != AdOffer.None || adRevivePrompt;
    private bool ResearchResultOpen => researchOpen && researchResult != null;
    internal bool RoadsideStopOpen => activeShop >= 0 || tollOpen || conversionOpen || recyclingOpen;

    /// <summary>The train is held at a station or a fork whose screen is showing.</summary>
    internal bool StopScreenOpen => RoadsideStopOpen || activeForkChoice >= 0 || supplyDocked;

    public override void SimulationStep()
    {
        if (AdDialogOpen)
            return;
        RemoveCameraShakeOffset();
        if (pvActive && !ResearchResultOpen)
            StopCarPreview();
        if (privacyPolicyRequired || StepMiniGame())
            return;
        chatter.UpdateThirdStageTravelChatter(UnscaledStep, ThirdStageTravelQuiet, kills);
        if (StepTestShortcuts() || StepSettings() || StepStory() || StepHarvestGuide() || StepYardAnimations())
            return;
        UpdateAutomaticFusion();
        UpdateMissionNotifications();
        if (StepSequences() || StepDialogs() || StepMenus() || StepRunInterruptions())
            return;
        StepRun();
    }

    public override void PresentationStep()
    {
        if (AdDialogOpen)
            return;
        float dt = Clock.UnscaledFrameTime;
        UpdateTrainChassis();
        UpdateHarvestRange();
        UpdateEndlessScenery();
        UpdateBalanceRecording();
        UpdateMainMenuEnvironment(dt);
        AdvanceScreenTransition(dt);
        UpdateBackgroundMusic(dt);
        stylizer.BakeNext();
        UpdateLivingGround();
        UpdateSoundEvents();
        UpdateTrainAudio(dt);
        UpdateCloudShadows(dt);
        UpdateWindEnvironment(dt);
        // Last, because the next simulation step takes exactly this offset off the camera again.
        UpdateCameraShake(dt);
    }

    private bool StepMiniGame()
    {
        if (towerDefenseOpen)
            UpdateTowerDefense();
        else if (survivorOpen)
            UpdateSurvivor();
        else if (lanePushOpen)
            UpdateLanePush();
        else
            return false;
        return true;
    }

    private bool StepSettings()
    {
        if (!settingsOpen)
            return false;
        if (!EscapePressed)
            return true;
        if (languageSelectionOpen)
            languageSelectionOpen = false;
        else
            CloseSettings();
        return true;
    }

    private bool StepStory()
    {
        if (openingStoryActive)
            opening.UpdateOpeningStory();
        else if (sunsetInterludeActive)
            interlude.UpdateSunsetInterlude();
        else if (storyGalleryOpen)
            gallery.UpdateStoryGallery();
        else
            return false;
        return true;
    }

    /// <summary>A negative step is the guide's slow-down, during which the battle still runs.</summary>
    private bool StepHarvestGuide()
    {
        if (harvestGuideStep == 0)
            return false;
        harvestGuide.UpdateHarvestGuide();
        return harvestGuideStep > 0 || musicSuspended;
    }

    private bool StepYardAnimations()
    {
        if (workshopMotion)
            UpdateWorkshopMotion();
        else if (recyclingOpen)
            UpdateRecyclingYard();
        else
            return false;
        return true;
    }

    private bool StepSequences()
    {
        if (fusionSequence)
            return true;
        if (arrivalSequence)
            UpdateArrivalCelebration();
        else if (defeatSequence)
            UpdateDefeatSequence();
        else if (ScreenTransitionBusy)
            return true;
        else if (rangeActive)
            weaponRange.UpdateWeaponRange();
        else
            return false;
        return true;
    }

    /// <summary>Windows that only wait for Esc, and the pause menu, which Esc opens when none of them is up.</summary>
    private bool StepDialogs()
    {
        bool back = EscapePressed;
        if (languageSelectionOpen)
        {
            languageSelectionOpen = !back;
            return true;
        }
        if (testPanel.StepTestPanel())
            return true;
        if (saveConfirmation != SaveAction.None)
        {
            if (back)
                saveConfirmation = SaveAction.None;
            return true;
        }
        if (encyclopediaOpen)
        {
            if (back)
                CloseEncyclopedia();
            return true;
        }
        if (back && (paused || CanOpenPause))
            HandlePauseBack();
        return paused || ScreenTransitionBusy;
    }

    private bool StepMenus()
    {
        if (releaseNotesOpen)
        {
            if (EscapePressed)
                SetReleaseNotes(false);
        }
        else if (researchOpen)
            StepResearchScreen();
        else if (levelSelectionOpen)
            UpdateLevelSelectionInput();
        else if (ended)
            StepSettlementScreen();
        else
            return false;
        return true;
    }

    private void StepSettlementScreen()
    {
        BeginSettlement();
        if (researchConversation)
            talks.UpdateDepartureConversation();
        else if (levelUnlockPopup < 0)
        {
            if (GrimhaulGamepad.KeyDown(Key.R))
                RestartJourney();
        }
        else if (settlementConfirmed && (ReturnPressed || EscapePressed))
            DismissLevelUnlockPopup();
    }

    /// <summary>The title, and everything within a run that holds the battle still.</summary>
    private bool StepRunInterruptions()
    {
        if (supplyDocked)
            return true;
        UpdateRelicCollection(UnscaledStep);
        UpdateCarriageAcquisition(UnscaledStep);
        if (carriageFlight is { attached: true })
            return true;
        if (!started)
        {
            if (ReturnPressed)
                OpenLevelSelection();
        }
        else if (departurePending)
            talks.UpdateDepartureConversation();
        else if (PlacingVehicle)
            UpdatePhase2Placement();
        else if (shopSideWeaponMount && selectedSideWeapon >= 0)
            StepMounting(cancellable: false);
        else if (RoadsideStopOpen)
            UpdatePhase2CameraReturn(true);
        else if (activeForkChoice >= 0)
            forkScreen.UpdateRouteForkInput();
        else if (choosing)
            StepCardChoice();
        else
            return talks.TryBeginFirstLevelConversation() || talks.TryBeginHarvestConversation();
        return true;
    }

    private bool PlacingVehicle => phase2Mode && phase2PlaceType >= 0;

    private void StepMounting(bool cancellable)
    {
        if (installHost != null)
            UpdateSideInstallation(UnscaledStep);
        else if (cancellable && EscapePressed)
            CloseMountView(immediate: false);
        else
            UpdateMountView();
    }

    private void StepCardChoice()
    {
        UpdatePhase2CameraReturn(true);
        if (sideWeaponChoice && selectedSideWeapon >= 0)
        {
            StepMounting(cancellable: !adAllPlacementActive);
            return;
        }
        if (relicChoiceHidden)
            return;
        if (pendingChoice >= 0)
        {
            if (Clock.UnscaledTime - choiceClosingAt >= ChoiceClosingTime)
                ApplyChoice(pendingChoice);
            return;
        }
        int card = PressedCardKey();
        if (ChoiceRevealReady)
        {
            if (card >= 0)
                Choose(card);
            return;
        }
        bool skipPressed = card >= 0 || Input.MouseDown() || GrimhaulGamepad.KeyDown(Key.Space);
        if (skipPressed && Clock.UnscaledTime - choiceOpenedAt >= 0.1f)
            SkipChoiceReveal();
    }

    /// <summary>The card whose digit was pressed in this frame, or -1.</summary>
    private static int PressedCardKey() =>
        GrimhaulGamepad.KeyDown(Key.Digit1) ? 0
        : GrimhaulGamepad.KeyDown(Key.Digit2) ? 1
        : GrimhaulGamepad.KeyDown(Key.Digit3) ? 2
        : -1;
}
