/*
 * Looks a weapon cue up in a table, whose index gives its duration and noise seed, and hands a
 * matching recipe to HeavySynth.RenderShot. A recipe is a method bound to a new instance that
 * returns the level at a given time. Recipes also step the instance's noise, oscillator and
 * filters, so the levels depend on being asked for once per sample in rising time. The helpers
 * Filter, Oscillate and ColouredNoise do that stepping at the instance's rate.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The ten weapon families that have a sound of their own. An instance renders one sound.</summary>
internal sealed class WeaponSynth
{
    /// <summary>Seconds, for the cues from <see cref="Sfx.Laser"/> to <see cref="Sfx.MortarThump"/>.</summary>
    private static readonly double[] WeaponSoundDurations = [0.3, 0.8, 0.5, 0.45, 0.36, 0.4, 0.42, 0.55, 0.65, 0.48];

    private readonly Hiss hiss;
    private readonly int rate;

    // One oscillator and three filters, which every recipe uses in its own way.
    private double phase;
    /// <summary>
    /// Belongs to ColouredNoise in the recipes that call it. Laser and SawBlade don't, and so are
    /// free to filter their tones with it.
    /// </summary>
    private double colour;
    private double upper;
    private double lower;

    private WeaponSynth(int seed, int rate)
    {
        hiss = new Hiss(seed);
        this.rate = rate;
    }

    /// <summary>The weapons' cues with a synthesis of their own, by the index of their durations and seeds.</summary>
    private static readonly Sfx[] DedicatedWeaponCues =
    [
        Sfx.Laser,
        Sfx.Railgun,
        Sfx.Flame,
        Sfx.Frost,
        Sfx.Acid,
        Sfx.Spore,
        Sfx.SawBlade,
        Sfx.HammerClang,
        Sfx.RocketLaunch,
        Sfx.MortarThump,
    ];

    public static bool IsDedicatedWeaponCue(Sfx cue) => Array.IndexOf(DedicatedWeaponCues, cue) >= 0;

    /// <summary>
    /// The cue must be one that IsDedicatedWeaponCue accepts: any other has index -1, and reading
    /// its duration throws. Seeds are 131 apart, so Laser gets 9001 and Railgun 9132.
    /// </summary>
    public static float[] BuildWeaponSamplesV2(Sfx cue, int rate)
    {
        int kind = Array.IndexOf(DedicatedWeaponCues, cue);
        var synth = new WeaponSynth(kind * 131 + 9001, rate);
        return HeavySynth.RenderShot(WeaponSoundDurations[kind], rate, synth.RecipeOf(cue));
    }

    /// <summary>
    /// The last arm serves MortarThump. A new cue needs an arm here besides its entries at the same
    /// index of both tables, or it would sound like the mortar.
    /// </summary>
    private Func<double, double> RecipeOf(Sfx cue) =>
        cue switch
        {
            Sfx.Laser => Laser,
            Sfx.Railgun => Railgun,
            Sfx.Flame => Flame,
            Sfx.Frost => Frost,
            Sfx.Acid => Acid,
            Sfx.Spore => Spore,
            Sfx.SawBlade => SawBlade,
            Sfx.HammerClang => HammerClang,
            Sfx.RocketLaunch => RocketLaunch,
            _ => MortarThump,
        };

    /// <summary>
    /// The share is worked out anew on every call, which lets a recipe sweep the cut-off as it
    /// goes.
    /// </summary>
    private double Filter(ref double state, double input, double cutOff) =>
        Follow(ref state, input, OnePole(cutOff, rate));

    private double Oscillate(double hertz) => Sine(Advance(ref phase, hertz, rate));

    /// <summary>
    /// Each call draws a noise value and steps the filter, so a recipe calls it once a sample and
    /// keeps the result if it needs it twice.
    /// </summary>
    private double ColouredNoise(double cutOff) => Filter(ref colour, hiss.Next(), cutOff);

    /// <summary>Two detuned square waves diving in pitch, over a hum.</summary>
    private double Laser(double time)
    {
        Advance(ref phase, 600 + 1300 * Decay(22, time), rate);
        // Saturating a tripled sine flattens its tops into a near square. The 1.2% detuning makes
        // the two waves beat.
        double squares = 0.5 * (Saturate(3 * Sine(phase)) + Saturate(3 * Sine(1.012 * phase)));
        return 0.35 * Sine(220 * time) * Decay(14, time) + 0.55 * Filter(ref colour, squares, 3000) * Decay(9, time);
    }

    /// <summary>A rising whine while it charges, then a boom with a metallic ring.</summary>
    private double Railgun(double time)
    {
        const double ChargeSeconds = 0.12;
        if (time < ChargeSeconds)
        {
            // The charge runs from 0 to 1. Squaring it holds the pitch back at first: 300 Hz at
            // the start, 575 Hz halfway and close to 1400 Hz at the shot.
            double charge = time / ChargeSeconds;
            return 0.22 * charge * Oscillate(300 + 1100 * charge * charge);
        }
        double since = time - ChargeSeconds;
        double ring = 0.18 * Sine(880 * since) * Decay(11, since) + 0.12 * Sine(1318 * since) * Decay(14, since);
        // The phase of a tone falling from 115 to 55 Hz, starting afresh at the shot.
        double boom = Sine(55 * since + 3 * (1 - Decay(20, since)));
        return ring + 0.75 * boom * Decay(6, since) + 1.6 * ColouredNoise(2500) * Decay(38, since);
    }

    private double Flame(double time)
    {
        double roar = Filter(ref lower, ColouredNoise(900), 900);
        // Dividing by Tau turns a swing of 1.3 radians into cycles, the unit Sine takes.
        double flutter = 0.7 + 0.3 * Sine(23 * time + 1.3 / Math.Tau * Sine(7 * time));
        return Ramp(time, 0.04) * DecayAfter(0.15, 6, time) * (0.25 * Oscillate(60) + 3.2 * flutter * roar);
    }

    private double Frost(double time)
    {
        double noise = ColouredNoise(3000);
        // Both filters take the same noise, so their difference is the band between roughly 1100
        // and 3000 Hz.
        double spray = Filter(ref upper, noise, 3000) - Filter(ref lower, noise, 1100);
        double chime =
            Sine(2093 * time) * Decay(14, time)
            + Sine(2637 * time) * Decay(18, time)
            + Sine(3136 * time) * Decay(22, time);
        return 2.6 * spray * Decay(7, time) * Ramp(time, 0.02) + 0.09 * Ramp(time, 0.004) * chime;
    }

    private double Acid(double time)
    {
        double noise = ColouredNoise(1200);
        double fizz = (noise - Filter(ref lower, noise, 500)) * (0.6 + 0.4 * Sine(38 * time));
        return 0.45 * Oscillate(150 + 170 * Decay(12, time)) * Decay(10, time) + 2.2 * fizz * Decay(9, time);
    }

    private double Spore(double time) =>
        (2.6 * ColouredNoise(700) + 0.3 * Oscillate(110 + 8 * Sine(9 * time))) * Ramp(time, 0.025) * Decay(8, time);

    private double SawBlade(double time)
    {
        // The return value is not needed, because the next line reads the new state from the
        // field.
        Filter(ref upper, hiss.Next(), 2000);
        double rasp = upper - Filter(ref lower, upper, 900);
        // A second noise value each sample shakes the motor's pitch by up to 10 Hz, on top of a
        // slow 4% wobble.
        Advance(ref phase, 140 * (1 + 0.04 * Sine(31 * time)) + 10 * hiss.Next(), rate);
        double motor = Filter(ref colour, SawTooth(phase), 2500);
        return Ramp(time, 0.03) * DecayAfter(0.1, 7, time) * (1.3 * rasp + 0.55 * motor);
    }

    private double HammerClang(double time)
    {
        // The higher a partial is, the faster it fades, as in struck metal.
        double ring =
            0.3 * Sine(523 * time) * Decay(8, time)
            + 0.2 * Sine(1120 * time) * Decay(11, time)
            + 0.13 * Sine(1690 * time) * Decay(14, time)
            + 0.08 * Sine(2410 * time) * Decay(18, time);
        double thud = 0.9 * Oscillate(48 + 50 * Decay(30, time)) * Decay(12, time);
        return ring + thud + 1.4 * ColouredNoise(2500) * Decay(60, time);
    }

    private double RocketLaunch(double time)
    {
        double cutOff = 400 + 2100 * Ramp(time, 0.25);
        // Both filters share the rising cut-off, so the exhaust brightens from 400 to 2500 Hz in
        // the first quarter of a second.
        double exhaust = Filter(ref lower, ColouredNoise(cutOff), cutOff);
        double kick = 0.7 * Oscillate(80 * Decay(3, time)) * Decay(16, time);
        return kick + 2.6 * exhaust * Ramp(time, 0.05) * DecayAfter(0.2, 5, time);
    }

    /// <summary>
    /// The main tone drops from 95 towards 45 Hz, while the 220 Hz knock is nearly gone after 0.05
    /// s.
    /// </summary>
    private double MortarThump(double time) =>
        0.35 * Sine(220 * time) * Decay(60, time)
        + Oscillate(45 + 50 * Decay(14, time)) * Decay(9, time)
        + 2.2 * ColouredNoise(400) * Decay(14, time);
}
