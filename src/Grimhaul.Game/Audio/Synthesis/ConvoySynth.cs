/*
 * Synthesises the convoy's two loops and its two transitions as arrays of samples. Each private
 * method gives Render a function of time that mixes tones with filtered noise. These functions
 * keep phases and filter levels in captured locals, so they depend on being called once per
 * sample, in rising order of time.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The road convoy: a V8, tyres on gravel, a rev with a horn and a skid in the dirt.</summary>
internal static class ConvoySynth
{
    private const double Limit = 0.58;

    public static float[] CreateConvoyAudioLoop(bool gravel) => gravel ? GravelLoop() : EngineLoop();

    public static float[] CreateConvoyTransition(bool depart) => depart ? RevAndHorn() : DirtBrake();

    private static float[] EngineLoop()
    {
        var hiss = new Hiss(942, hold: 2);
        double rumble = 0,
            phase = 0;
        return Render(1.2, 0.015, 0.015, Limit, time =>
        {
            // The pitch sways 5% about 46 hertz, from 43.7 to 48.3. In 1.2 seconds the sway makes
            // 6 whole turns, so it ends where it began.
            Advance(ref phase, 46 * (1 + 0.05 * Sine(5 * time)));
            double engine = Saturate(1.4 * (0.42 * SawTooth(phase) + 0.38 * Sine(2 * phase) + 0.14 * Sine(3 * phase)));
            return 0.045 * Follow(ref rumble, hiss.Next(), 0.1) + 0.2 * engine;
        });
    }

    private static float[] GravelLoop()
    {
        var hiss = new Hiss(941, hold: 2);
        double gravel = 0;
        return Render(2, 0.015, 0.015, Limit, time =>
        {
            // Read before Follow overwrites it. The difference below favours quick changes: a
            // level holding steady at 1 leaves only 0.35 of itself.
            double previous = gravel;
            Follow(ref gravel, hiss.Next(), 0.15);
            return (0.8 + 0.2 * Sine(3 * time)) * (0.18 * gravel + 0.14 * (gravel - 0.65 * previous));
        });
    }

    private static float[] RevAndHorn()
    {
        const double Seconds = 0.82;
        var hiss = new Hiss(943, hold: 2);
        double dust = 0,
            phase = 0;
        return Render(Seconds, 0.008, 0.025, Limit, time =>
        {
            // The ramp is full after 0.82 / 1.3, about 0.63 seconds. Halving it keeps Arch to the
            // first half of its curve.
            double throttle = Arch(Ramp(1.3 * time, Seconds) / 2);
            double rev = 0.24 * Saturate(2 * SawTooth(Advance(ref phase, 52 + 66 * throttle))) * Decay(1.4, time);
            double horn = 0.22 * Saturate(0.9 * (SawTooth(185 * time) + SawTooth(233 * time)));
            // The horn enters at 0.06 seconds, is full at 0.1, starts to fall at 0.48 and is gone
            // by 0.62.
            double pressed = Ramp(time - 0.06, 0.04) * Ramp(0.62 - time, 0.14);
            return rev + horn * pressed + 0.12 * Follow(ref dust, hiss.Next(), 0.26) * Decay(3.5, time);
        });
    }

    private static float[] DirtBrake()
    {
        const double Seconds = 0.58;
        var hiss = new Hiss(944, hold: 2);
        double dirt = 0,
            phase = 0;
        return Render(Seconds, 0.008, 0.025, Limit, time =>
        {
            double progress = time / Seconds;
            double sliding = Arch(progress) * Decay(1.4, progress);
            double engine = 0.18 * (1 - progress) * Sine(Advance(ref phase, 95 - 59 * progress));
            double skid = 0.08 * sliding * Sine((780 - 440 * progress) * time);
            return engine + skid + Follow(ref dirt, hiss.Next(), 0.26) * (0.38 * sliding + 0.48 * Burst(0.3, 10, time));
        });
    }
}
