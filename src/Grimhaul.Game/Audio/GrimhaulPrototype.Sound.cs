/*
 * Turns the state of the run into cues and train noise. UpdateSoundEvents polls that state and
 * asks SoundEffects, which remembers what it has answered, whether a change is new, so a state
 * that lasts does not repeat its cue. UpdateTrainAudio reports the train's speed and whether it
 * should be quiet, or silences it while another scene has the screen.
 */
using Grimhaul.Audio;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Relics.Choices.RoutePickups;

namespace Grimhaul;

// Sound effects: the calls every topic makes, the sounds raised by watching the run, and the running train.
internal sealed partial class GrimhaulPrototype
{
    internal readonly SoundEffects sound = new();

    /// <inheritdoc cref="SoundEffects.Suspended"/>
    public bool sfxSuspended => sound.Suspended;

    private bool AtStation => supply.Docked || shops.Active >= 0;

    /// <summary>Plays an interface cue.</summary>
    public void PlaySfx(Sfx cue) => sound.Play(cue);

    /// <summary>Plays a cue at a place in the world: panned, fainter towards the edges and unheard beyond them.</summary>
    public void PlaySfxVoice(Sfx cue, Vector2 position, float gain = 1) =>
        sound.PlayAt(cue, cam.WorldToViewport(position), gain);

    public void SilenceTrainAudio() => sound.Train?.Silence();

    private void UpdateSoundEvents()
    {
        if (sound.PauseTurned(pauseMenu.paused))
            PlaySfx(Sfx.Open);
        if (sound.HarvestEnded(CrewWork.harvestExhausted))
            PlaySfx(Sfx.Deposit);
        if (supply.Docked && sound.SwapFinished(supply.SwapStarted, Clock.UnscaledTime))
            PlaySfx(Sfx.Snap);
        // A pickup that comes near behind one of these screens is not marked as noticed, so it can
        // still be announced after the screen closes.
        if (RunUnderWay && !cardChoice.Open && !pauseMenu.paused && !researchScreen.Open && !AtStation)
        {
            // PickupNear has to come first: WagonNoticed records the place it is given, so asking
            // it early would use up the cue before the pickup is near.
            if (
                PickupNear(run.nextWagonDistance, run.distance, Stage.FinishDistance)
                && sound.WagonNoticed(run.nextWagonDistance)
            )
                PlaySfx(Sfx.Discover);
            if (
                PickupNear(run.nextRelicDistance, run.distance, Stage.FinishDistance)
                && sound.RelicNoticed(run.nextRelicDistance)
            )
                PlaySfx(Sfx.Discover);
        }
        bool tallyShowing =
            run.ended
            && run.settlement.Ready
            && !run.settlement.Skipped
            && !researchScreen.Open
            && !levelSelection.Open;
        sound.SoundSettlementTally(tallyShowing, run.settlement.OpenedAt, Clock.UnscaledTime);
    }

    private void UpdateTrainAudio(float dt)
    {
        // Comes before the early return, so the grapple audio is updated even while the train is
        // silenced.
        hooks.UpdateGrappleAudio(dt);
        if (interlude.sunsetInterludeActive || ScreenTransitionBusy || fusion.Running || retrofitMotion.Running)
        {
            SilenceTrainAudio();
            return;
        }
        SoundScene scene = SoundSceneNow;
        // Needs at least one carriage, and the first must not be wrecked; an empty list gives
        // false.
        bool underWay = scene.OnRoute && carriages.States is [{ wrecked: false }, ..];
        bool crewTalking = harvestGuide.harvestGuideStep > 0 || talks.DeparturePending;
        bool held = crewTalking || scene.TrainHeld || PlacingVehicle || carriages.Flight is { attached: true };
        sound.Train?.Update(
            new(
                Driving: underWay && run.moving,
                Speed: underWay ? run.currentSpeed * harvestGuide.TutorialSimulationScale : 0,
                Quiet: held || sfxSuspended,
                Turbo: Convoy.turbo.Active,
                effectsVolume
            ),
            dt
        );
        // Any step other than 0 stops the transition, while only steps above 0 count as the crew
        // talking.
        if (harvestGuide.harvestGuideStep != 0)
            sound.Train?.trainTransition.Stop();
        if (crewTalking)
            SilenceTrainAudio();
    }
}
