namespace Grimhaul.Engine.Audio;

/// <summary>The mixer's side of an <see cref="AudioSource"/>: where it is in its clip and how it is resampled.</summary>
internal sealed class Playback(AudioSource source)
{
    private AudioClip clip = null!;
    private OggStream? stream;
    private bool streamOpened;
    private long startsAt;

    /// <summary>The gains the last block ended on; null before the first block.</summary>
    private Vector2? lastGains;

    // The two samples around the position. Keeping them means a stream is only ever read forwards.
    private int pairIndex;
    private Vector2 earlier;
    private Vector2 later;

    public bool Active { get; private set; }
    public bool Paused { get; set; }
    public double Position { get; set; }

    private double Speed => source.Pitch * (double)clip.SampleRate / Mixer.SampleRate;

    public void Begin(AudioClip newClip, int sample, long mixerSample)
    {
        End();
        (clip, Position, startsAt) = (newClip, sample, mixerSample);
        (Active, Paused, lastGains, pairIndex) = (true, false, null, int.MinValue);
    }

    public void End()
    {
        stream?.Dispose();
        (stream, streamOpened, Active) = (null, false, false);
    }

    /// <summary>Moves on by a block of the mixer's samples, adding them to <paramref name="output"/> unless it is empty.</summary>
    public void Advance(Span<Vector2> output, int length, long blockStart)
    {
        int delay = (int)Math.Clamp(startsAt - blockStart, 0, length);
        if (!Active || Paused || delay == length)
            return;
        var gains =
            source.Volume
            * Mixer.ListenerVolume
            * new Vector2(Math.Min(1, 1 - source.Pan), Math.Min(1, 1 + source.Pan));
        var from = lastGains ?? gains;
        lastGains = gains;
        if (output.IsEmpty || (from == Vector2.Zero && gains == Vector2.Zero))
            Move(Speed * (length - delay));
        else
            Mix(output[delay..], from, gains);
    }

    /// <summary>The gains glide over the block, because a step in volume clicks.</summary>
    private void Mix(Span<Vector2> output, Vector2 gains, Vector2 finalGains)
    {
        if (!streamOpened)
            (stream, streamOpened) = (clip.OpenStream(), true);
        var glide = (finalGains - gains) / output.Length;
        double speed = Speed;
        for (int i = 0; i < output.Length && Active; i++)
        {
            int index = (int)Position;
            if (index != pairIndex)
                LoadPair(index);
            gains += glide;
            output[i] += Vector2.Lerp(earlier, later, (float)(Position - index)) * gains;
            Move(speed);
        }
    }

    private void LoadPair(int index)
    {
        earlier = index == pairIndex + 1 ? later : Sample(index);
        if (index + 1 < clip.SampleCount)
            later = Sample(index + 1);
        else
            later = source.Loop ? Sample(0) : Vector2.Zero;
        pairIndex = index;
    }

    private Vector2 Sample(int index) => stream?[index] ?? new Vector2(clip.Samples[index]);

    private void Move(double samples)
    {
        double position = Position + samples;
        if (position < clip.SampleCount)
            Position = position;
        else if (source.Loop)
            Position = position % clip.SampleCount;
        else
            End();
    }
}
