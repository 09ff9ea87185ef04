namespace Grimhaul;

// Sound effects: the calls every topic makes, the sounds raised by watching the run, and the running train.
internal sealed partial class GrimhaulPrototype
{
    // Absent until the world has been built; cues asked for before then are dropped.
    internal SfxPlayer? sfx;
    internal TrainAudio? trainAudio;

    internal bool sfxSuspended;

    // What the sound events have already answered.
    private bool sfxWasPaused;
    private bool sfxHarvestDone;
    private float sfxLastSwap;
    private float sfxSeenWagon;
    private float sfxSeenRelic;
    private float sfxNextTally;

    private bool AtStation => supplyDocked || activeShop >= 0;

    /// <summary>Plays an interface cue.</summary>
    public void PlaySfx(Sfx cue)
    {
        if (!sfxSuspended)
            sfx?.Play(cue);
    }

    /// <summary>Plays a cue at a place in the world: panned, fainter towards the edges and unheard beyond them.</summary>
    public void PlaySfxVoice(Sfx cue, Vector2 position, float gain = 1)
    {
        if (!sfxSuspended)
            sfx?.PlayAt(cue, cam.WorldToViewport(position), gain);
    }

    internal void PlayKillSound(Vector2 position, bool heavy) =>
        PlaySfxVoice(heavy ? Sfx.KillSplatHeavy : Sfx.KillSplat, position);

    internal void ApplyEffectsVolume() => sfx?.SetVolume(effectsVolume);

    public void SilenceTrainAudio() => trainAudio?.Silence();

    internal void SyncPhase2ConvoyAudio(bool enable) => trainAudio?.UseConvoy(enable);

    private void InitializeSoundEffects()
    {
        sfx = new SfxPlayer(SoundBank.Shared);
        trainAudio = new TrainAudio(SoundBank.Shared);
    }

    internal void ResetSoundEffects()
    {
        trainAudio?.Reset();
        sfx?.Reset();
        sfxLastSwap = -100;
        sfxSeenWagon = sfxSeenRelic = -1;
        sfxNextTally = 0;
        sfxHarvestDone = false;
    }

    private void SuspendSoundEffects(bool suspended)
    {
        sfxSuspended = suspended;
        trainAudio?.SuspendTrainAudio(suspended);
        if (suspended)
            sfx?.StopAll();
    }

    private void DestroySoundEffects()
    {
        trainAudio?.DestroyTrainAudio();
        sfx?.StopAll();
    }

    private void UpdateSoundEvents()
    {
        if (paused != sfxWasPaused)
            PlaySfx(Sfx.Open);
        sfxWasPaused = paused;
        if (harvestExhausted && !sfxHarvestDone)
            PlaySfx(Sfx.Deposit);
        sfxHarvestDone = harvestExhausted;
        SoundFinishedSwap();
        if (started && !ended && !choosing && !paused && !researchOpen && !AtStation)
        {
            SoundNearPickup(nextWagonDistance, ref sfxSeenWagon);
            SoundNearPickup(nextRelicDistance, ref sfxSeenRelic);
        }
        SoundSettlementTally();
    }

    private void SoundFinishedSwap()
    {
        const float SwapSeconds = 0.3f;
        bool unanswered = supplyDocked && stationSwapStarted >= 0 && stationSwapStarted != sfxLastSwap;
        if (!unanswered || Clock.UnscaledTime - stationSwapStarted < SwapSeconds)
            return;
        sfxLastSwap = stationSwapStarted;
        PlaySfx(Sfx.Snap);
    }

    private void SoundNearPickup(float pickup, ref float announced)
    {
        const float NearMetres = 85;
        if (pickup == announced || pickup >= FinishDistance || pickup - distance is not (> 0 and < NearMetres))
            return;
        announced = pickup;
        PlaySfx(Sfx.Discover);
    }

    private void SoundSettlementTally()
    {
        float now = Clock.UnscaledTime;
        bool showing = ended && settlementReady && !settlementSkip && !researchOpen && !levelSelectionOpen;
        bool countingUp = now - settlementOpenedAt is > 0.22f and < 2.25f;
        if (!showing || !countingUp || now <= sfxNextTally)
            return;
        sfxNextTally = now + 0.13f;
        PlaySfx(Sfx.Tally);
    }

    private void UpdateTrainAudio(float dt)
    {
        hooks.UpdateGrappleAudio(dt);
        if (sunsetInterludeActive || ScreenTransitionBusy || fusionSequence || workshopMotion)
        {
            SilenceTrainAudio();
            return;
        }
        bool underWay = started && !ended && !AtStation && carStates is [{ wrecked: false }, ..];
        bool crewTalking = harvestGuideStep > 0 || departurePending;
        bool held =
            crewTalking
            || paused
            || choosing
            || PlacingVehicle
            || researchOpen
            || levelSelectionOpen
            || releaseNotesOpen
            || carriageFlight is { attached: true };
        trainAudio?.Update(
            new(
                Driving: underWay && moving,
                Speed: underWay ? currentSpeed * harvestGuide.TutorialSimulationScale : 0,
                Quiet: held || sfxSuspended,
                Turbo: Phase2TurboActive,
                effectsVolume
            ),
            dt
        );
        if (harvestGuideStep != 0)
            trainAudio?.trainTransition.Stop();
        if (crewTalking)
            SilenceTrainAudio();
    }
}
