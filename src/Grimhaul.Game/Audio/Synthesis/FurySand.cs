/*
 * Renders the convoy's music one sample at a time. CreatePhase2WastelandMusic hands the Next
 * method of a new instance to Render; Next turns the time into a place in the bar, then adds up
 * drums, bass, lead, drone and wind. Filter levels and phases are fields that carry over between
 * samples, so Next relies on rising time and an instance serves one rendering.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>"Fury Sand", the convoy's music: eight bars of drums and fuzz bass, with a lead over the last four.</summary>
internal sealed class FurySand
{
    private const double Seconds = 15;
    /// <summary>
    /// A beat lasts 0.46875 seconds, so eight bars of four beats fill the 15 seconds exactly.
    /// Changing one of the two numbers alone breaks that fit.
    /// </summary>
    private const double BeatSeconds = 60.0 / 128;

    // Hertz for each eighth of a bar; 0 is a rest.
    private static readonly double[] BassCall = [73.42, 73.42, 77.78, 73.42, 87.31, 73.42, 110, 103.83];
    private static readonly double[] BassAnswer = [73.42, 73.42, 116.54, 110, 87.31, 77.78, 73.42, 65.41];
    private static readonly double[] Melody = [293.66, 0, 311.13, 293.66, 349.23, 0, 440, 311.13];

    private readonly Hiss hiss = new(2026);
    private double rattle;
    private double wind;
    private double bassPhase;
    private double leadPhase;

    public static float[] CreatePhase2WastelandMusic() => Render(Seconds, 0.02, 0.02, 0.72, new FurySand().Next);

    private double Next(double time)
    {
        double noise = hiss.Next();
        Follow(ref rattle, noise, 0.28);
        Follow(ref wind, noise, 0.035);

        double beats = time / BeatSeconds;
        // At 10 seconds beats is 21.33, which gives bar 5, eighth 2 and sixteenth 5, with the
        // eighth 0.156 seconds old. The bass then plays 77.78 hertz and the lead 311.13.
        int bar = (int)(beats / 4) % 8;
        double eighths = beats % 4 * 2;
        double sixteenths = eighths * 2;
        double noteAge = eighths % 1 * BeatSeconds / 2;
        double drums = Drums(bar, (int)sixteenths, sixteenths % 1 * BeatSeconds / 4, noise);
        double drone = Sine(44 * time) * (0.045 + 0.025 * Sine(2 * time));
        double gusts = (0.65 + 0.35 * Math.Sin(0.9 * time)) * 0.05 * wind;
        return drums + Bass(bar, (int)eighths, noteAge) + Lead(bar, (int)eighths, noteAge, time) + drone + gusts;
    }

    private double Drums(int bar, int sixteenth, double age, double noise)
    {
        double level = 0;
        bool kicks = sixteenth is 0 or 6 or 8 or 10 || (sixteenth == 14 && bar % 2 == 1);
        if (kicks)
            level += 0.42 * Decay(19, age) * Sine(age * (135 - 93 * Ramp(age, 0.09)));
        if (sixteenth is 4 or 12)
            level += 0.3 * Decay(24, age) * (0.35 * Sine(390 * age) + 0.2 * Sine(920 * age) + 0.7 * rattle);
        if (age < 0.045)
            level += (sixteenth % 2 == 1 ? 0.55 : 1) * Decay(68, age) * (noise - rattle) * 0.11;
        return level;
    }

    private double Bass(int bar, int eighth, double age)
    {
        const double Fifth = 1.498;
        Advance(ref bassPhase, (bar % 4 < 2 ? BassCall : BassAnswer)[eighth]);
        double chord = 0.65 * SawTooth(bassPhase) + 0.45 * SawTooth(Fifth * bassPhase);
        return 0.26 * Saturate(2.1 * chord * Decay(4.2, age) * Ramp(age, 0.008));
    }

    private double Lead(int bar, int eighth, double age, double time)
    {
        // A rest returns before the phase moves, so the next note carries on from where the last
        // one stopped.
        if (bar < 4 || Melody[eighth] == 0)
            return 0;
        // Math.Sin takes radians, so 36 makes about 5.7 swings a second, each 1.2% up and down.
        Advance(ref leadPhase, Melody[eighth] * (1 + 0.012 * Math.Sin(36 * time)));
        return 0.14
            * Decay(2.8, age)
            * Ramp(age, 0.015)
            * Saturate(2.4 * (Sine(leadPhase) + 0.45 * Sine(3 * leadPhase)));
    }
}
