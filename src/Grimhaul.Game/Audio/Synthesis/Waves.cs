namespace Grimhaul.Audio.Synthesis;

/// <summary>What the synthesisers are made of. Phases are in cycles, times in seconds, rates in samples a second.</summary>
internal static class Waves
{
    public const int LowRate = 22050;
    public const int HighRate = 44100;

    public static double Sine(double phase) => Math.Sin(phase * Math.Tau);

    public static double SawTooth(double phase) => 2 * (phase % 1) - 1;

    /// <summary>Rounds off loud peaks, which thickens a sound.</summary>
    public static double Saturate(double level) => Math.Tanh(level);

    /// <summary>Falls from 1 towards 0.</summary>
    public static double Decay(double perSecond, double time) => Math.Exp(-perSecond * time);

    /// <summary>Holds 1 until <paramref name="start"/>, then decays.</summary>
    public static double DecayAfter(double start, double perSecond, double time) =>
        Decay(perSecond, Math.Max(0, time - start));

    /// <summary>A spike that reaches 1 at <paramref name="moment"/>.</summary>
    public static double Burst(double moment, double perSecond, double time) =>
        Decay(perSecond, Math.Abs(time - moment));

    /// <summary>Rises from 0 at time 0 to 1 at <paramref name="length"/>.</summary>
    public static double Ramp(double time, double length) => Math.Clamp(time / length, 0, 1);

    /// <summary>Half a sine: 0 at both ends of the progress, 1 in the middle.</summary>
    public static double Arch(double progress) => Math.Sin(progress * Math.PI);

    /// <summary>The share of the way to its input that a low-pass filter moves each sample.</summary>
    public static double OnePole(double cutOff, int rate) => 1 - Math.Exp(-Math.Tau * cutOff / rate);

    /// <summary>Steps a low-pass filter and returns its new state.</summary>
    public static double Follow(ref double state, double input, double share) => state += share * (input - state);

    /// <summary>Steps an oscillator and returns its new phase.</summary>
    public static double Advance(ref double phase, double hertz, int rate = LowRate) => phase += hertz / rate;

    /// <summary>Samples a signal at the low rate, in order, fading both ends so that it cannot click.</summary>
    public static float[] Render(
        double seconds,
        double fadeIn,
        double fadeOut,
        double limit,
        Func<double, double> signal
    )
    {
        var samples = new float[(int)Math.Round(seconds * LowRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / LowRate;
            double fade = Ramp(time, fadeIn) * Ramp(seconds - time, fadeOut);
            samples[i] = (float)Math.Clamp(signal(time) * fade, -limit, limit);
        }
        return samples;
    }

    /// <summary>Scales a sound to peak at <paramref name="target"/>, taking its peak as at least <paramref name="floor"/>.</summary>
    public static float[] Normalise(float[] samples, float target, float floor)
    {
        float peak = floor;
        foreach (float sample in samples)
            peak = Max(peak, Abs(sample));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= target / peak;
        return samples;
    }
}
