namespace Grimhaul.Engine.Audio;

/// <summary>
/// One voice of the <see cref="Mixer"/>. Volume, pitch and pan may change while it plays.
/// It needs no scene object and costs nothing while stopped.
/// </summary>
public sealed class AudioSource(string name = "")
{
    private AudioClip? clip;
    private Playback? playback;
    private int startSample;

    public string Name => name;
    public bool Loop { get; set; }

    /// <summary>0 to 1. A silent source keeps its place in the clip without decoding it.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 8);
    } = 1;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, -1, 1);
    }

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    /// <summary>True also while waiting for a scheduled start; false while paused.</summary>
    public bool Playing => playback is { Active: true, Paused: false };

    /// <summary>The place in the clip. Set on a stopped source, it is where the next play starts.</summary>
    public int SamplePosition
    {
        get => playback is { Active: true } ? (int)playback.Position : startSample;
        set
        {
            int sample = Math.Clamp(value, 0, Math.Max(0, (clip?.SampleCount ?? 0) - 1));
            lock (Mixer.Gate)
            {
                if (playback is { Active: true })
                    playback.Position = sample;
                else
                    startSample = sample;
            }
        }
    }

    /// <summary><see cref="SamplePosition"/> in seconds.</summary>
    public float Time
    {
        get => clip == null ? 0 : SamplePosition / (float)clip.SampleRate;
        set => SamplePosition = (int)(value * (clip?.SampleRate ?? 0));
    }

    /// <summary>Starts the clip, afresh if it was playing. Without a clip nothing happens.</summary>
    public void Play() => PlayAt(0);

    /// <summary>Starts the clip at a moment of <see cref="Mixer.Time"/>, exact to the sample.</summary>
    public void PlayAt(double mixerTime)
    {
        if (clip is not { SampleCount: > 0 })
            return;
        lock (Mixer.Gate)
        {
            playback ??= new Playback(this);
            playback.Begin(clip, startSample, (long)Math.Round(mixerTime * Mixer.SampleRate));
            Mixer.Add(playback);
            startSample = 0;
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            playback?.End();
            startSample = 0;
        }
    }

    public void Pause() => playback?.Paused = true;

    public void Resume() => playback?.Paused = false;

    public void SetPaused(bool paused) => playback?.Paused = paused;
}
