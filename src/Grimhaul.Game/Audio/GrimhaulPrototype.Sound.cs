using Grimhaul.Audio;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul;

// Sound effects: the calls every topic makes, the sounds raised by watching the run, and the running train.
internal sealed partial class GrimhaulPrototype
{
    internal readonly SoundEffects sound = new();

    /// <inheritdoc cref="SoundEffects.Suspended"/>
    public bool sfxSuspended => sound.Suspended;

    private bool AtStation => supplyDocked || activeShop >= 0;

    /// <summary>Plays an interface cue.</summary>
    public void PlaySfx(Sfx cue) => sound.Play(cue);

    /// <summary>Plays a cue at a place in the world: panned, fainter towards the edges and unheard beyond them.</summary>
    public void PlaySfxVoice(Sfx cue, Vector2 position, float gain = 1) =>
        sound.PlayAt(cue, cam.WorldToViewport(position), gain);

    internal void PlayKillSound(Vector2 position, bool heavy) =>
        PlaySfxVoice(heavy ? Sfx.KillSplatHeavy : Sfx.KillSplat, position);

    internal void ApplyEffectsVolume() => sound.SetVolume(effectsVolume);

    public void SilenceTrainAudio() => sound.Train?.Silence();

    internal void SyncPhase2ConvoyAudio(bool enable) => sound.Train?.UseConvoy(enable);

    private void UpdateSoundEvents()
    {
        if (sound.PauseTurned(paused))
            PlaySfx(Sfx.Open);
        if (sound.HarvestEnded(harvestExhausted))
            PlaySfx(Sfx.Deposit);
        if (supplyDocked && sound.SwapFinished(stationSwapStarted, Clock.UnscaledTime))
            PlaySfx(Sfx.Snap);
        if (started && !ended && !choosing && !paused && !researchOpen && !AtStation)
        {
            if (PickupNear(nextWagonDistance) && sound.WagonNoticed(nextWagonDistance))
                PlaySfx(Sfx.Discover);
            if (PickupNear(nextRelicDistance) && sound.RelicNoticed(nextRelicDistance))
                PlaySfx(Sfx.Discover);
        }
        SoundSettlementTally();
    }

    private bool PickupNear(float pickup)
    {
        const float NearMetres = 85;
        return pickup < FinishDistance && pickup - distance is > 0 and < NearMetres;
    }

    private void SoundSettlementTally()
    {
        float now = Clock.UnscaledTime;
        bool showing = ended && settlementReady && !settlement.Skipped && !researchOpen && !levelSelectionOpen;
        bool countingUp = now - settlement.OpenedAt is > 0.22f and < 2.25f;
        if (showing && countingUp && sound.TallyDue(now))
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
        sound.Train?.Update(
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
            sound.Train?.trainTransition.Stop();
        if (crewTalking)
            SilenceTrainAudio();
    }
}
