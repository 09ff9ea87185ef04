using static Grimhaul.Audio.CueRules;

namespace Grimhaul.Audio;

/// <summary>Plays cues on sixteen voices. The interface has six to itself, so a battle never drowns a click.</summary>
internal sealed class SfxPlayer(SoundBank bank)
{
    private const int InterfaceVoices = 6;
    private const int VoiceCount = 16;
    private const float InterfaceVolume = 0.65f;
    private const float WorldVolume = 0.48f;

    /// <summary>How far from the centre of the view a sound is still heard, in view sizes.</summary>
    private const float Earshot = 0.65f;

    private readonly AudioSource[] sfxVoices =
    [
        .. Enumerable.Range(0, VoiceCount).Select(i => new AudioSource("Pixel SFX voice " + i)),
    ];
    private readonly float[] sfxBaseVolumes = new float[VoiceCount];
    private readonly Random sfxPitchRandom = new(5150);
    private float volume = 1;

    // In unscaled time, so that voices come free while the run is paused.
    private readonly float[] sfxVoiceUntil = new float[VoiceCount];
    private readonly float[] sfxNextAllowed = new float[(int)Sfx.Count];

    public IReadOnlyList<AudioSource> Voices => sfxVoices;

    /// <summary>Also reaches the cues that are sounding.</summary>
    public void SetVolume(float effectsVolume)
    {
        volume = effectsVolume;
        for (int voice = 0; voice < VoiceCount; voice++)
            sfxVoices[voice].Volume = sfxBaseVolumes[voice] * volume;
    }

    public void Play(Sfx cue)
    {
        if (Ready(cue))
            Start(BestVoice(0, InterfaceVoices), cue, InterfaceVolume, pan: 0);
    }

    /// <param name="viewport">Where the sound is, 0 to 1 across the view.</param>
    public void PlayAt(Sfx cue, Vector2 viewport, float gain)
    {
        Vector2 offset = viewport - new Vector2(0.5f);
        if (!Ready(cue) || !(Abs(offset.X) <= Earshot && Abs(offset.Y) <= Earshot))
            return;
        int voice = BestVoice(InterfaceVoices, VoiceCount);
        bool mustBeHeard = cue is Sfx.Pulse or Sfx.Wreck;
        if (IsFree(voice) || mustBeHeard)
            Start(
                voice,
                cue,
                WorldVolume * gain * Clamp01(1 - 0.65f * offset.Length()),
                Clamp(1.2f * offset.X, -0.65f, 0.65f)
            );
    }

    public void StopAll()
    {
        foreach (AudioSource voice in sfxVoices)
            voice.Stop();
        Array.Clear(sfxVoiceUntil);
    }

    public void Reset()
    {
        StopAll();
        Array.Clear(sfxNextAllowed);
    }

    private bool Ready(Sfx cue) => Clock.UnscaledTime >= sfxNextAllowed[(int)cue];

    private bool IsFree(int voice) => sfxVoiceUntil[voice] <= Clock.UnscaledTime;

    /// <summary>The first free voice of a range, or else the one that ends soonest.</summary>
    private int BestVoice(int first, int end)
    {
        int soonest = first;
        for (int voice = first; voice < end; voice++)
        {
            if (IsFree(voice))
                return voice;
            if (sfxVoiceUntil[voice] < sfxVoiceUntil[soonest])
                soonest = voice;
        }
        return soonest;
    }

    private void Start(int voice, Sfx cue, float baseVolume, float pan)
    {
        AudioSource source = sfxVoices[voice];
        source.Stop();
        source.Clip = bank[cue];
        source.Pan = pan;
        source.Pitch = CueRules.Pitch(cue, sfxPitchRandom);
        source.Volume = baseVolume * volume;
        source.Play();
        sfxBaseVolumes[voice] = baseVolume;
        sfxVoiceUntil[voice] = Clock.UnscaledTime + bank[cue].Length / source.Pitch;
        sfxNextAllowed[(int)cue] = Clock.UnscaledTime + SfxCooldown(cue);
    }
}
