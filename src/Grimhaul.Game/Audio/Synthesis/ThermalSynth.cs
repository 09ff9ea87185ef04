/*
 * Renders a two-second loop by running one voice slightly past the loop's end and blending that
 * surplus into the head. Each voice is a closure that keeps its own filter states, so it must be
 * called once per sample, in order, and a fresh one is made for every build. The builder supplies
 * time and noise, removes slow drift, softens peaks and scales the result.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The seamless loops of tower defence's jets: a flickering roar, and a hiss with icy chimes.</summary>
internal static class ThermalSynth
{
    private const double LoopSeconds = 2;
    private const double SeamSeconds = 0.08;

    private static readonly (double Start, double Hertz)[] chimes = [(0.3, 1760), (1.05, 2093), (1.62, 1568)];

    public static float[] BuildThermalLoopSamples(bool ice, int rate)
    {
        int length = (int)(LoopSeconds * rate);
        int seam = (int)(SeamSeconds * rate);
        var random = new Random(ice ? 7741 : 7742);
        Func<double, double, double> voice = ice ? Frost(rate) : Flame(rate);
        double offsetShare = OnePole(22, rate);
        double offset = 0;
        var raw = new double[length + seam];
        for (int i = 0; i < raw.Length; i++)
        {
            // Time wraps but noise and filters run on. The steady tones make whole numbers of
            // cycles in two seconds, so they meet the head in step.
            double level = voice((double)i / rate % LoopSeconds, 2 * random.NextDouble() - 1);
            raw[i] = level - Follow(ref offset, level, offsetShare);
        }

        // What runs on past the end fades into the head, so that the loop has no click.
        var samples = new float[length];
        // Sample 0 is wholly raw[length], the natural successor of the loop's last sample. The
        // blend then moves over to raw[i] by the end of the seam.
        for (int i = 0; i < length; i++)
            samples[i] = (float)
                Math.Tanh(1.2 * (i < seam ? double.Lerp(raw[length + i], raw[i], (double)i / seam) : raw[i]));
        return Normalise(samples, target: 0.45f, floor: 0.05f);
    }

    private static Func<double, double, double> Flame(int rate)
    {
        double share = OnePole(700, rate);
        double first = 0,
            second = 0;
        return (time, noise) =>
        {
            // Two equal filters in a row cut the highs more steeply than one.
            double roar = Follow(ref second, Follow(ref first, noise, share), share);
            double flicker = Math.Sin(Math.Tau * 12 * time + 1.1 * Sine(3 * time));
            return 0.18 * Sine(55 * time) + (0.75 + 0.25 * flicker) * roar * 3.4;
        };
    }

    private static Func<double, double, double> Frost(int rate)
    {
        double top = OnePole(1300, rate),
            bottom = OnePole(220, rate);
        double first = 0,
            second = 0,
            third = 0,
            rumble = 0;
        return (time, noise) =>
        {
            double hiss = Follow(ref third, Follow(ref second, Follow(ref first, noise, top), top), top);
            hiss -= Follow(ref rumble, hiss, bottom);
            double ringing = 0;
            // A chime adds nothing before its start, then rises over 4 ms to avoid a click and
            // dies away.
            foreach (var (start, hertz) in chimes)
                if (time - start is >= 0 and var since)
                    ringing += Math.Exp(-9 * since) * Sine(hertz * since) * Math.Min(1, since / 0.004);
            return (0.82 + 0.18 * Sine(time)) * hiss * 4 + 0.035 * ringing;
        };
    }
}
