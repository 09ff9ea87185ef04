namespace Grimhaul;

// Sound and music.
internal sealed partial class GrimhaulPrototype
{
    internal void InitializeSoundEffects() { }

    internal void ResetSoundEffects() { }

    internal void SuspendSoundEffects(bool suspended) { }

    internal void DestroySoundEffects() { }

    internal void PlaySfx(Sfx cue) { }

    internal void PlaySfxVoice(Sfx cue, Vector2 position, float gain) { }

    internal void UpdateSoundEvents() { }

    internal void UpdateTrainAudio(float dt) { }

    internal void InitializeMusic() { }

    internal void UpdateBackgroundMusic(float dt) { }

    /// <summary>Pauses every track; resuming restarts them silent, at music gain 0, for the mix to raise.</summary>
    internal void SuspendMusic(bool suspended) { }
}
