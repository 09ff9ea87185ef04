namespace Grimhaul.Assets.Music;

/// <summary>
/// Keeps a loop's peaks under a ceiling by turning it down a little just ahead of each one and back up within a
/// tenth of a second, so that the waveform keeps its shape instead of being bent. The gain runs round the loop, so
/// the join stays seamless.
/// </summary>
internal static class Limiter
{
    private const int SampleRate = Instrument.SampleRate;

    // The dip begins this long before a peak, so that it is a smooth ramp rather than a click.
    private const int LookAhead = SampleRate * 5 / 1000;

    // Quick enough that a dip is over before the next beat, so the music does not throb with its drums; slow enough
    // that the gain does not follow the bass's waves and distort it.
    private const float ReleaseSeconds = 0.1f;

    // The gain lets peaks through up to a decibel over the ceiling, and the rounding bends that decibel under it,
    // from this share of the ceiling up.
    private const float Overshoot = 1.12f;
    private const float Knee = 0.85f;

    /// <summary>The frames times <paramref name="gain"/>, with no sample louder than <paramref name="ceiling"/>.</summary>
    public static Vector2[] Apply(Vector2[] frames, float gain, float ceiling)
    {
        float[] reduction = Smooth(Recover(Hold(Needed(frames, gain, ceiling * Overshoot))));
        return
        [
            .. frames
                .Select((frame, i) => frame * (gain * reduction[i]))
                .Select(frame => new Vector2(Round(frame.X, ceiling), Round(frame.Y, ceiling))),
        ];
    }

    /// <summary>Rounds off the last decibel of a peak, which spares the gain the dip for the sharpest transients.</summary>
    private static float Round(float sample, float ceiling)
    {
        float knee = Knee * ceiling;
        return Abs(sample) <= knee
            ? sample
            : Sign(sample) * (knee + (ceiling - knee) * MathF.Tanh((Abs(sample) - knee) / (ceiling - knee)));
    }

    /// <summary>The gain each frame would need by itself; both channels move together, so the image stays put.</summary>
    private static float[] Needed(Vector2[] frames, float gain, float ceiling) =>
        [.. frames.Select(frame => Min(1, ceiling / Max(1e-9f, gain * Max(Abs(frame.X), Abs(frame.Y)))))];

    /// <summary>Each frame takes the lowest need of the frames just ahead of it.</summary>
    private static float[] Hold(float[] needed)
    {
        var held = (float[])needed.Clone();
        for (int i = 0; i < needed.Length; i++)
        {
            if (needed[i] >= 1)
                continue;
            for (int before = 1; before < LookAhead; before++)
            {
                int frame = Wrap(i - before, needed.Length);
                held[frame] = Min(held[frame], needed[i]);
            }
        }
        return held;
    }

    /// <summary>Falls at once, rises slowly. The first lap only carries the loop's end round to its start.</summary>
    private static float[] Recover(float[] held)
    {
        float rise = 1 - Exp(-1f / (ReleaseSeconds * SampleRate));
        var recovered = new float[held.Length];
        float level = 1;
        for (int lap = 0; lap < 2; lap++)
        {
            for (int i = 0; i < held.Length; i++)
            {
                level = Min(held[i], level + rise * (1 - level));
                recovered[i] = level;
            }
        }
        return recovered;
    }

    /// <summary>
    /// The average over the look-ahead, which turns each fall into a ramp. Every frame of the ramp before a peak
    /// already holds that peak's need, so the ramp arrives in time.
    /// </summary>
    private static float[] Smooth(float[] recovered)
    {
        var smoothed = new float[recovered.Length];
        double sum = 0;
        for (int i = 1 - LookAhead; i < 0; i++)
            sum += recovered[Wrap(i, recovered.Length)];
        for (int i = 0; i < recovered.Length; i++)
        {
            sum += recovered[i];
            smoothed[i] = (float)(sum / LookAhead);
            sum -= recovered[Wrap(i + 1 - LookAhead, recovered.Length)];
        }
        return smoothed;
    }
}
