/*
 * Renders one death sound in a single pass over a sample buffer. The heavy flag picks a recipe of
 * constants and adds a third snap and a low thump. Phase and filter states carry over from one
 * sample to the next, so the samples must be computed in order. The fixed seed makes the noise
 * repeat exactly for the same flag and rate.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The splat of a dying zombie: a falling body tone, a wet band of noise and cracking bone.</summary>
internal static class KillSynth
{
    private sealed record Recipe(
        double Seconds,
        int Seed,
        double BaseHertz,
        double SweepHertz,
        double BodyDecay,
        double GurgleHertz,
        double GoreDecay,
        float Peak
    );

    private static readonly Recipe Light = new(0.3, 6271, 52, 150, 17, 38, 13, 0.6f);
    private static readonly Recipe Heavy = new(0.46, 9157, 42, 120, 11, 26, 9, 0.66f);

    public static float[] BuildKillSamples(bool heavy, int rate)
    {
        Recipe recipe = heavy ? Heavy : Light;
        var samples = new float[(int)Math.Ceiling(recipe.Seconds * rate)];
        var hiss = new Hiss(recipe.Seed);
        double drift = OnePole(25, rate);
        double phase = 0,
            upper = 0,
            lower = 0,
            dull = 0,
            offset = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / rate;
            double noise = hiss.Next();
            Advance(ref phase, recipe.BaseHertz + recipe.SweepHertz * Decay(32, time), rate);
            double body = (Sine(phase) + 0.35 * Sine(2 * phase)) * Decay(recipe.BodyDecay, time);

            double cutOff = 500 + 2400 * Decay(16, time);
            // Subtracting the lower low-pass from the upper one leaves a band two octaves wide,
            // which slides from about 725-2900 Hz down towards 125-500 Hz.
            double band =
                Follow(ref upper, noise, OnePole(cutOff, rate)) - Follow(ref lower, noise, OnePole(cutOff / 4, rate));
            double gurgle = 0.65 + 0.35 * Sine(recipe.GurgleHertz * time);
            double gore = 3.2 * band * gurgle * Ramp(time, 0.004) * Decay(recipe.GoreDecay, time);

            double snaps =
                Decay(260, time) + 0.45 * Burst(0.028, 420, time) + (heavy ? 0.35 * Burst(0.06, 380, time) : 0);
            // Noise less its own smoothed copy keeps just the sharp, high part.
            double crack = snaps * (noise - Follow(ref dull, noise, 0.5));
            double thump = heavy ? Sine(48 * time) * Decay(7, time) * Ramp(time, 0.01) : 0;

            double fade = Ramp(time, 0.001) * Ramp(samples.Length - 1 - i, 0.03 * rate);
            double level = (0.75 * body + 0.85 * gore + 0.55 * crack + 0.6 * thump) * fade;
            // The slow follower tracks drift below about 25 Hz, which is taken off before the
            // saturation so that the curve bends both sides alike.
            samples[i] = (float)Saturate(1.6 * (level - Follow(ref offset, level, drift)));
        }
        return Normalise(samples, recipe.Peak, floor: 0.1f);
    }
}
