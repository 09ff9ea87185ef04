namespace Grimhaul.Assets.Music;

internal abstract record Instrument
{
    public const int SampleRate = 44100;

    /// <summary>The samples of one note, including its release; they start and end in silence.</summary>
    public abstract float[] Play(int pitch, float seconds, Random random);
}

/// <summary>An additive voice: a sum of sine partials under one envelope. Times are in seconds.</summary>
internal sealed record Tone(params float[] Partials) : Instrument
{
    private const float HighestPartialHertz = 11000;
    private const float VibratoHertz = 5.3f;

    /// <summary>The partials' frequencies over the fundamental; the harmonic series when absent.</summary>
    public float[]? Ratios { get; init; }
    public float Attack { get; init; } = 0.005f;
    public float Release { get; init; } = 0.08f;

    /// <summary>How fast a held note dies away, per second.</summary>
    public float Decay { get; init; }

    /// <summary>How much faster each higher partial dies, which makes a note sound plucked or struck.</summary>
    public float Damping { get; init; }
    public float Vibrato { get; init; }

    /// <summary>Above zero, two more players join, this share sharp and flat.</summary>
    public float Detune { get; init; }
    public float Breath { get; init; }

    public override float[] Play(int pitch, float seconds, Random random)
    {
        float hertz = 440 * Pow(2, (pitch - 69) / 12f);
        var samples = new float[(int)((seconds + Release) * SampleRate)];
        AddPlayer(samples, hertz, 1, 0);
        if (Detune > 0)
        {
            AddPlayer(samples, hertz * (1 + Detune), 0.45f, random.NextSingle());
            AddPlayer(samples, hertz * (1 - 0.83f * Detune), 0.45f, random.NextSingle());
        }
        float air = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SampleRate;
            air += 0.25f * (2 * random.NextSingle() - 1 - air);
            float envelope =
                Smooth(time / Attack) * Exp(-Decay * time) * Square(1 - Progress(seconds, seconds + Release, time));
            samples[i] = (samples[i] + Breath * air) * envelope;
        }
        return samples;
    }

    private void AddPlayer(float[] samples, float hertz, float gain, double cycles)
    {
        float[] ratios = Ratios ?? [.. Partials.Select((_, index) => index + 1f)];
        float[] levels =
        [
            .. Partials.Select((level, index) => hertz * ratios[index] < HighestPartialHertz ? level * gain : 0),
        ];
        float[] fades = [.. Partials.Select((_, index) => Exp(-Damping * index / SampleRate))];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SampleRate;
            cycles +=
                hertz * (1 + Vibrato * Progress(0.12f, 0.45f, time) * Sin(Tau * VibratoHertz * time)) / SampleRate;
            for (int partial = 0; partial < levels.Length; partial++)
            {
                if (levels[partial] < 1e-4f)
                    continue;
                double turns = cycles * ratios[partial];
                samples[i] += levels[partial] * Sin(Tau * (float)(turns - Math.Floor(turns)));
                levels[partial] *= fades[partial];
            }
        }
    }
}

/// <summary>A drum: a skin that falls from one pitch to another, plus noise in a band of frequencies.</summary>
internal sealed record Percussion(float Seconds, float Level, float Pan = 0) : Instrument
{
    public (float From, float To) SkinHertz { get; init; }
    public float Noise { get; init; }
    public (float Low, float High) NoiseHertz { get; init; } = (200, 3000);
    public float Attack { get; init; } = 0.001f;

    /// <summary>The level of two clashing overtones, for metal.</summary>
    public float Ring { get; init; }

    public override float[] Play(int pitch, float seconds, Random random)
    {
        var samples = new float[(int)(Seconds * SampleRate)];
        float lowCut = 1 - Exp(-Tau * NoiseHertz.Low / SampleRate);
        float highCut = 1 - Exp(-Tau * NoiseHertz.High / SampleRate);
        float angle = 0;
        float hiss = 0;
        float rumble = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SampleRate;
            angle += Tau * Lerp(SkinHertz.To, SkinHertz.From, Exp(-38 * time)) / SampleRate;
            hiss += highCut * (2 * random.NextSingle() - 1 - hiss);
            rumble += lowCut * (hiss - rumble);
            float body = Sin(angle) + Ring * (Sin(2.76f * angle) + 0.6f * Sin(4.07f * angle));
            float age = time / Seconds;
            samples[i] = (body + Noise * (hiss - rumble)) * Clamp01(time / Attack) * Exp(-4 * age) * (1 - age);
        }
        return samples;
    }
}
