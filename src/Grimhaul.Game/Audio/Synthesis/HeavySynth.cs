/*
 * Builds the shared weapon bangs from a table of recipes. BuildWeaponSamples picks the recipe for
 * a kind and describes the sound as a function of time, and RenderShot calls that function once
 * per sample, in order, then shapes the result. The order matters because the function advances
 * its phase and filters on each call.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The general-purpose bangs: a falling tone under a crack, a body and a rumble of filtered noise.</summary>
internal static class HeavySynth
{
    public enum Kind
    {
        Gun,
        Shotgun,
        Arc,
        Pulse,
        Explosion,
    }

    private sealed record Recipe(
        double Seconds,
        double StartHertz,
        double EndHertz,
        double ToneDecay,
        double BodyDecay,
        double BrightHertz,
        double RumbleDecay
    );

    /// <summary>
    /// Rows stand in the order of Kind, whose number is the index, so a kind added or moved there
    /// needs the same change here. That number also picks the noise in BuildWeaponSamples.
    /// </summary>
    private static readonly Recipe[] recipes =
    [
        new(0.24, 155, 68, 24, 30, 1100, 22),
        new(0.42, 115, 46, 13, 14, 1100, 9),
        new(0.38, 185, 72, 11, 15, 1700, 9),
        new(0.6, 110, 38, 8, 9, 1100, 9),
        new(0.52, 95, 34, 9, 10, 1100, 9),
    ];

    public static float[] BuildWeaponSamples(Kind kind, int rate)
    {
        Recipe recipe = recipes[(int)kind];
        var hiss = new Hiss((int)kind * 197 + 4099);
        double bright = OnePole(recipe.BrightHertz, rate);
        double low = OnePole(180, rate);
        double phase = 0,
            crack = 0,
            body = 0,
            rumble = 0;
        return RenderShot(recipe.Seconds, rate, time =>
        {
            double noise = hiss.Next();
            // The pitch drops quickly from the start towards the end: for Gun, from 155 hertz
            // towards 68.
            Advance(ref phase, recipe.EndHertz + (recipe.StartHertz - recipe.EndHertz) * Decay(38, time), rate);
            Follow(ref crack, noise, bright);
            // Follows crack and not the raw noise, so the noise is filtered twice and body comes
            // out duller. Crack must therefore be updated first.
            Follow(ref body, crack, bright);
            Follow(ref rumble, noise, low);
            double tone = Sine(phase) + 0.34 * Sine(2 * phase) + 0.16 * Sine(3 * phase);
            return 0.67 * tone * Decay(recipe.ToneDecay, time)
                + 0.65 * crack * Decay(160, time)
                + 1.625 * body * Decay(recipe.BodyDecay, time)
                + 1.2 * rumble * Decay(recipe.RumbleDecay, time) * (1 - Decay(65, time))
                + Character(kind, phase, body, time);
        });
    }

    /// <summary>Finishes a weapon sound: fades its ends, takes out its offset, saturates it and caps its peak.</summary>
    public static float[] RenderShot(double seconds, int rate, Func<double, double> signal)
    {
        var samples = new float[(int)Math.Ceiling(seconds * rate)];
        double drift = OnePole(22, rate);
        double offset = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / rate;
            // Rises over the first 1.5 milliseconds and falls over the last 35, reaching 0 at both
            // end samples. It is applied again after the offset is subtracted, because that
            // subtraction can leave a level other than 0 where the signal has already faded out.
            double fade = Ramp(time, 0.0015) * Ramp(samples.Length - 1 - i, 0.035 * rate);
            double level = signal(time) * fade;
            Follow(ref offset, level, drift);
            samples[i] = (float)(fade * Saturate(1.25 * (level - offset)));
        }
        return Normalise(samples, target: 0.52f, floor: 0.52f);
    }

    /// <summary>
    /// Adds what sets Shotgun and Arc apart; the other kinds get 0. Phases count whole turns, so
    /// Arc divides its modulation depth of 1.7 radians by Tau.
    /// </summary>
    private static double Character(Kind kind, double phase, double body, double time) =>
        kind switch
        {
            Kind.Shotgun => 0.26 * Sine(0.75 * phase) * Decay(16, time),
            Kind.Arc => 0.24 * Sine(3 * phase + 1.7 / Math.Tau * Sine(0.5 * phase)) * Decay(13, time)
                + 0.65 * body * (0.5 + 0.5 * Sine(47 * time)) * Decay(18, time),
            _ => 0,
        };
}
