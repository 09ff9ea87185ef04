/*
 * Builds the train's four sounds, each as a function of time that Waves.Render samples at the low
 * rate. The two public methods only choose between a pair of sounds. Noise, phases and filter
 * states live in variables captured by each function, so they start afresh on every build and rely
 * on Render calling once per sample in time order.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The steam train: its two running loops, its whistle and its brake.</summary>
internal static class TrainSynth
{
    private const double Limit = 0.55;

    /// <summary>Two axles over a rail joint, twice a second.</summary>
    private static readonly (double Start, double Strength)[] Clacks = [(0, 1), (0.115, 0.73), (0.5, 1), (0.615, 0.73)];

    public static float[] CreateTrainLoop(bool steam) => steam ? SteamLoop() : WheelLoop();

    public static float[] CreateTrainTransition(bool depart) => depart ? Whistle() : Brake();

    private static float[] WheelLoop()
    {
        // The loop is silent at both ends as it is, and a longer fade would soften its first clack.
        const double OneSample = 1.0 / LowRate;
        var hiss = new Hiss(817, hold: 3);
        return Render(1, OneSample, OneSample, Limit, time =>
        {
            double noise = hiss.Next();
            // The squeal sounds twice in the loop, from 0.23 to 0.35 s and from 0.73 to 0.85 s,
            // between the pairs of clacks.
            double level = Squeal(time % 0.5 - 0.23);
            foreach (var (start, strength) in Clacks)
                level += strength * Clack(time - start, noise);
            return level;
        });
    }

    private static double Clack(double age, double noise)
    {
        // By 0.2 s the decay is down to about 0.0006, so the cut is not heard. The last clack ends
        // at 0.815 s, inside the one-second loop.
        if (age is < 0 or > 0.2)
            return 0;
        double ring = Sine(190 * age) + 0.35 * Sine(410 * age) + 0.15 * Sine(980 * age);
        return Decay(37, age) * Ramp(age, 0.002) * (0.22 * noise + 0.23 * ring);
    }

    /// <summary>
    /// The pitch is the slope of the phase, 640 - 1800 * age, so it falls from 640 to 424 Hz.
    /// </summary>
    private static double Squeal(double age) =>
        age is > 0 and < 0.12 ? 0.022 * Sine(640 * age - 900 * age * age) * Arch(age / 0.12) : 0;

    private static float[] SteamLoop()
    {
        var hiss = new Hiss(816, hold: 3);
        double steam = 0;
        return Render(2, 0.012, 0.012, Limit, time =>
        {
            // This and both chassis tones complete whole cycles in two seconds, so the loop's ends
            // match.
            double puff = 0.5 + 0.5 * Sine(2 * time);
            double chassis = 0.045 * Sine(110 * time) + 0.095 * Sine(55 * time);
            return chassis + (0.55 + 0.45 * puff * puff) * 0.38 * Follow(ref steam, hiss.Next(), 0.18);
        });
    }

    private static float[] Whistle()
    {
        var hiss = new Hiss(818, hold: 3);
        double steam = 0,
            phase = 0;
        return Render(0.78, 0.006, 0.024, Limit, time =>
        {
            Advance(ref phase, 294 * (0.94 + 0.06 * Ramp(time, 0.14)) + 2 * Math.Sin(32 * time));
            // The whistle is silent until 0.07 s, full from 0.125 to 0.43 s and gone at 0.55 s,
            // just where the burst of steam peaks.
            double blown = Ramp(time - 0.07, 0.055) * Ramp(0.55 - time, 0.12);
            double vented = 0.45 * Decay(5, time) + 0.35 * Burst(0.55, 18, time);
            return blown * 0.21 * (Sine(phase) + 0.28 * Sine(2 * phase))
                + vented * Follow(ref steam, hiss.Next(), 0.24);
        });
    }

    private static float[] Brake()
    {
        const double Seconds = 0.62;
        var hiss = new Hiss(819, hold: 3);
        double steam = 0,
            phase = 0;
        return Render(Seconds, 0.006, 0.024, Limit, time =>
        {
            double progress = time / Seconds;
            double noise = hiss.Next();
            // The pitch slides from 1100 to 280 Hz over the sound.
            double screech = 0.21 * Sine(Advance(ref phase, 1100 - 820 * progress)) + 0.09 * noise;
            return screech * Arch(progress) * Decay(2, progress)
                + 0.6 * Follow(ref steam, noise, 0.24) * Burst(0.34, 13, time);
        });
    }
}
