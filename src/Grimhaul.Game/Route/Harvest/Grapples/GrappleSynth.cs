/*
 * Computes the launch, latch, stow and winch sounds as sample arrays from decaying tones and
 * filtered noise. Each method describes its signal as a function of time, Sample evaluates it, and
 * GrappleFinish removes drift, saturates and sets the peak. The signal functions carry phase and
 * filter state from one sample to the next, so they must be evaluated once each and in order.
 */
using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>The four sounds of a hook, at the high sample rate.</summary>
internal static class GrappleSynth
{
    /// <summary>A thump, a rush of air and the ratchet paying out.</summary>
    public static float[] Launch()
    {
        // A fixed seed gives the same noise and click times on every run.
        var random = new Random(811);
        // Eleven clicks about 0.032 s apart, each delayed by up to 0.012 s so that they don't
        // sound mechanical. The last falls near 0.37 s.
        double[] clicks = [.. Enumerable.Range(0, 11).Select(i => 0.05 + 0.032 * i + 0.012 * random.NextDouble())];
        double phase = 0,
            first = 0,
            second = 0,
            third = 0,
            rumble = 0;
        double high = GP(1500),
            low = GP(250);
        return GrappleFinish(0.5f, Sample(21168, time =>
            {
                // The thump's pitch drops quickly from about 118 Hz towards 48 Hz. Advance
                // accumulates phase, which keeps the wave continuous while its frequency changes.
                double tone = Sine(Advance(ref phase, 70 * Decay(30, time) + 48, HighRate)) * Decay(22, time);
                // Three low-pass steps at 1500 Hz dull the noise; subtracting the 250 Hz part on
                // the next line leaves a band of rushing air.
                double air = Follow(ref third, Follow(ref second, Follow(ref first, White(random), high), high), high);
                double band = (air - Follow(ref rumble, air, low)) * Decay(9, time) * Ramp(time, 0.01);
                double ratchet = 0;
                // Clicks rise from 1500 to 2200 Hz and weaken from full to about 0.29. Ring is
                // silent before its start, so each is heard only from its own time.
                for (int i = 0; i < clicks.Length; i++)
                    ratchet += (1 - i / 14.0) * Ring(1500 + 70 * i, 160, time - clicks[i]);
                return 0.9 * tone + 3 * band + 0.35 * ratchet;
            }));
    }

    public static float[] Latch()
    {
        var random = new Random(812);
        double grit = 0,
            share = GP(2500);
        // Three struck tones for the metal, a low falling thump for the impact, and a very short
        // burst of noise for the bite.
        return GrappleFinish(
            0.5f,
            Sample(18522, time =>
                (0.55 * Ring(520, 16, time) + 0.35 * Ring(1310, 24, time) + 0.22 * Ring(2150, 30, time))
                    * Ramp(time, 0.002)
                + 0.9 * Ring(40 * Decay(40, time) + 62, 14, time)
                + 0.8 * Follow(ref grit, White(random), share) * Decay(90, time)
            )
        );
    }

    public static float[] Stow()
    {
        var random = new Random(814);
        double grit = 0,
            share = GP(1200);
        // A deep thud and a burst of noise, followed by three equal clicks at 0.16, 0.22 and 0.28
        // s.
        return GrappleFinish(
            0.5f,
            Sample(24255, time =>
                Ring(60 * Decay(35, time) + 45, 10, time)
                + 0.9 * Follow(ref grit, White(random), share) * Decay(35, time)
                + 0.3 * (Ring(1250, 90, time - 0.16) + Ring(1250, 90, time - 0.22) + Ring(1250, 90, time - 0.28))
            )
        );
    }

    /// <summary>The winch: a pawl clicking over a labouring motor. Its start is blended with its overrun, so it loops.</summary>
    public static float[] HaulLoop()
    {
        const int Length = 52920,
            Overrun = 2646;
        const double Period = (double)Length / HighRate;
        var random = new Random(813);
        double[] clicks = [.. Enumerable.Range(0, 10).Select(i => 0.12 * i + 0.03 * random.NextDouble())];
        double phase = 0,
            motor = 0,
            hiss = 0,
            motorShare = GP(500),
            hissShare = GP(2200);
        // Renders past the loop's end by Overrun samples, which are used only for the blend below.
        double[] wave = Sample(Length + Overrun, time =>
        {
            // Wrapping the time makes the clicks and swells repeat in the overrun as at the start.
            // The modulations complete 3 and 2 whole cycles per period, so they meet at the seam.
            double within = time % Period,
                pawl = 0;
            foreach (double click in clicks)
                pawl += within - click < 0.05 ? Ring(1450, 120, within - click) : 0;
            // Called for its effect on motor, which the sum below reads.
            Follow(ref motor, SawTooth(Advance(ref phase, 70 + 4 * Sine(3 * within / Period), HighRate)), motorShare);
            return 0.45 * pawl
                + 0.8 * motor * (0.6 + 0.4 * Sine(2 * within / Period))
                + 0.15 * Follow(ref hiss, White(random), hissShare);
        });
        // Motor phase and noise don't repeat after one period, so a plain cut would click. Sample
        // 0 becomes the one that follows the loop's last sample, and over the overrun the blend
        // moves back to the wave's own start.
        for (int i = 0; i < Overrun; i++)
            wave[i] = double.Lerp(wave[i + Length], wave[i], (double)i / Overrun);
        return GrappleFinish(0.45f, wave[..Length]);
    }

    private static double GP(double cutOff) => OnePole(cutOff, HighRate);

    private static double White(Random random) => 2 * random.NextDouble() - 1;

    /// <summary>A struck tone; silent before time 0.</summary>
    private static double Ring(double hertz, double decay, double time) =>
        time < 0 ? 0 : Sine(hertz * time) * Decay(decay, time);

    /// <summary>
    /// Passes the time in seconds, in rising order and once per sample, as the signals' running
    /// state requires.
    /// </summary>
    private static double[] Sample(int count, Func<double, double> signal) =>
        [.. Enumerable.Range(0, count).Select(i => signal((double)i / HighRate))];

    private static float[] GrappleFinish(float peak, double[] wave)
    {
        // Follows only what lies below about 22 Hz. Subtracting it before saturation keeps the
        // wave centred, so both halves are squeezed alike.
        double drift = 0,
            share = GP(22);
        return Normalise(
            Array.ConvertAll(wave, level => (float)Saturate(1.3 * (level - Follow(ref drift, level, share)))),
            peak,
            1e-6f
        );
    }
}
