namespace Grimhaul.Assets.Music;

/// <summary>
/// Renders a score as an endless loop: whatever rings past the end is heard at the start, so the join is silent.
/// </summary>
internal sealed class Mixer
{
    private const int SampleRate = Instrument.SampleRate;

    // The game plays its music at this share of full scale, times the track's own volume in the game.
    private const float MusicLevel = 0.38f;

    // What the player hears of every track: −21.5 dBFS.
    private const float HeardRootMeanSquare = 0.0841f;

    // −2.5 dBFS before encoding. The encoder's output overshoots by up to a decibel and a half, and the file should
    // still peak at −1 dBFS or below.
    private const float Ceiling = 0.75f;

    private static readonly int[] HallDelays = [1801, 2087, 2383, 2711, 3049, 3433];
    private static readonly int[] DiffuserDelays = [557, 341, 223];

    private readonly double samplesPerBeat;
    private readonly Vector2[] dry;
    private readonly float[] hallSend;
    private readonly Random random = new(1);

    private Mixer(Score score)
    {
        samplesPerBeat = 60.0 * SampleRate / score.BeatsPerMinute;
        dry = new Vector2[(int)Math.Round(score.Beats * samplesPerBeat)];
        hallSend = new float[dry.Length];
    }

    /// <summary>The track's frames, with the left channel in X and the right in Y.</summary>
    public static Vector2[] Render(Score score)
    {
        var mixer = new Mixer(score);
        foreach (var (voice, notes) in score.Performance())
            mixer.Add(voice, notes, score.Reverb);
        float[] left = Hall(mixer.hallSend, 0);
        float[] right = Hall(mixer.hallSend, 61);
        return Master([.. mixer.dry.Select((frame, i) => frame + new Vector2(left[i], right[i]))], score.GameVolume);
    }

    private void Add(Voice voice, Note[] notes, float reverb)
    {
        float[] stem = Perform(voice.Instrument, notes);
        float gain = voice.Level / Loudness(stem, voice.Instrument is Percussion);
        Vector2 pan = Direction(45 + 45 * voice.Pan) * gain;
        float send =
            gain
            * reverb
            * voice switch
            {
                Bass => 0,
                Drum => 0.25f,
                _ => 1,
            };
        for (int i = 0; i < stem.Length; i++)
        {
            dry[i] += pan * stem[i];
            hallSend[i] += send * stem[i];
        }
    }

    private float[] Perform(Instrument instrument, Note[] notes)
    {
        var stem = new float[dry.Length];
        foreach (Note note in notes)
        {
            // Lifting a little early keeps repeated notes apart.
            float seconds = (float)(0.92 * note.Length * samplesPerBeat / SampleRate);
            float[] samples = instrument.Play(note.Pitch, seconds, random);
            int start = (int)Math.Round(note.Beat * samplesPerBeat);
            for (int i = 0; i < samples.Length; i++)
                stem[(start + i) % stem.Length] += samples[i] * note.Strength;
        }
        return stem;
    }

    /// <summary>The level of a drum's hardest stroke, or of a pitched voice while it sounds.</summary>
    private static float Loudness(float[] stem, bool percussive)
    {
        float[] powers = [.. stem.Chunk(SampleRate / 16).Select(window => window.Average(Square))];
        float strongest = powers.Max();
        return Sqrt(percussive ? strongest : powers.Where(power => power > 0.03f * strongest).Average());
    }

    private static float[] Hall(float[] input, int stretch)
    {
        var output = new float[input.Length];
        foreach (int delay in HallDelays)
        {
            float muffled = 0;
            float[] echoes = Circulate(input, delay + stretch, (sample, delayed) =>
            {
                muffled += 0.45f * (delayed - muffled);
                return (sample + 0.8f * muffled, delayed);
            });
            for (int i = 0; i < output.Length; i++)
                output[i] += 0.25f * echoes[i];
        }
        foreach (int delay in DiffuserDelays)
            output = Circulate(output, delay + stretch / 4, (sample, delayed) =>
                (sample + 0.5f * delayed, 0.75f * delayed - 0.5f * sample)
            );
        return output;
    }

    /// <summary>Runs a delay line, first filling it from the loop's last seconds.</summary>
    private static float[] Circulate(float[] input, int delay, Func<float, float, (float Stored, float Heard)> step)
    {
        var line = new float[delay];
        var output = new float[input.Length];
        for (int i = -6 * SampleRate; i < input.Length; i++)
        {
            int frame = Wrap(i, input.Length);
            int slot = Wrap(i, delay);
            // The tiny offset keeps a fading tail out of the slow denormal range.
            (line[slot], output[frame]) = step(input[frame] + 1e-12f, line[slot]);
        }
        return output;
    }

    /// <summary>
    /// Brings the track to the level at which the game, with its own volume for it, plays it as loud as every
    /// other. The quieter the game plays a track, the hotter it is mastered.
    /// </summary>
    private static Vector2[] Master(Vector2[] frames, float gameVolume)
    {
        float target = HeardRootMeanSquare / (MusicLevel * gameVolume);
        float gain = target / RootMeanSquare(frames);
        for (int round = 0; round < 20; round++)
        {
            Vector2[] mastered = Limiter.Apply(frames, gain, Ceiling);
            // The limiter takes a little off the level, which a little more gain gives back.
            float level = RootMeanSquare(mastered);
            if (Abs(level / target - 1) < 0.001f)
                return mastered;
            gain *= target / level;
        }
        throw new InvalidOperationException("The track is too dense to reach its level under the ceiling.");
    }

    private static float RootMeanSquare(Vector2[] frames) => Sqrt(frames.Average(frame => frame.LengthSquared()) / 2);
}
