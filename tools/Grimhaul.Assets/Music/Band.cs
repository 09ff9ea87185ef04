/*
 * Defines the shared sound recipes that scores hand to their voices and that Mixer plays note by
 * note. A Tone lists the levels of its partials from the fundamental up, written out or computed
 * by Spectrum; where Ratios is set, it needs an entry for every partial, since Tone reads both by
 * the same index. Mixer divides each rendered part by its measured loudness, so partial levels
 * count relative to one another and to Breath, not as volume. A recipe built from another must
 * stand below it, because static fields initialise in source order.
 */
namespace Grimhaul.Assets.Music;

/// <summary>The instruments that the scores call for.</summary>
internal static class Band
{
    public static readonly Tone Flute = new(1, 0.3f, 0.14f, 0.04f)
    {
        Attack = 0.035f,
        Release = 0.12f,
        Decay = 0.2f,
        Vibrato = 0.006f,
        Breath = 0.07f,
    };
    public static readonly Tone Harmonica = new(1, 0.55f, 0.7f, 0.3f, 0.3f, 0.12f, 0.1f, 0.05f)
    {
        Attack = 0.045f,
        Release = 0.14f,
        Decay = 0.3f,
        Vibrato = 0.006f,
        Breath = 0.06f,
    };
    public static readonly Tone Clarinet = new(1, 0.04f, 0.5f, 0.05f, 0.24f, 0.02f, 0.1f)
    {
        Attack = 0.03f,
        Decay = 0.3f,
        Vibrato = 0.004f,
    };
    /// <summary>
    /// Detune makes Play add two quieter copies: at 440 Hz they sound at 440.88 and about 439.27
    /// Hz, and beat slowly against the main one.
    /// </summary>
    public static readonly Tone Horn = new(1, 0.75f, 0.5f, 0.32f, 0.2f, 0.12f, 0.07f, 0.04f)
    {
        Attack = 0.03f,
        Decay = 0.45f,
        Vibrato = 0.004f,
        Detune = 0.002f,
    };
    public static readonly Tone Wisp = new(1, 0.12f, 0.05f)
    {
        Attack = 0.09f,
        Release = 0.3f,
        Vibrato = 0.014f,
    };
    /// <summary>
    /// The even harmonics are cut to 0.15 of their usual level, so the second gets 0.075 while the
    /// third gets 0.33.
    /// </summary>
    public static readonly Tone SquareLead = new(Spectrum(13, 1, evenShare: 0.15f))
    {
        Release = 0.05f,
        Decay = 0.7f,
        Damping = 0.15f,
        Vibrato = 0.007f,
    };
    public static readonly Tone SawLead = new(Spectrum(12, 1.1f))
    {
        Attack = 0.01f,
        Decay = 0.4f,
        Vibrato = 0.007f,
        Detune = 0.004f,
    };
    public static readonly Tone Strings = new(Spectrum(8, 1.3f))
    {
        Attack = 0.3f,
        Release = 0.6f,
        Vibrato = 0.003f,
        Detune = 0.005f,
    };
    public static readonly Tone Choir = new(1, 0.6f, 0.45f, 0.1f, 0.04f, 0.08f)
    {
        Attack = 0.4f,
        Release = 0.8f,
        Vibrato = 0.005f,
        Detune = 0.006f,
        Breath = 0.05f,
    };
    /// <summary>
    /// Decay stays zero, so a held note keeps its full level until the release. The six ratios skip
    /// the fifth and seventh harmonics.
    /// </summary>
    public static readonly Tone Organ = new(1, 0.8f, 0.5f, 0.5f, 0.25f, 0.2f)
    {
        Ratios = [1, 2, 3, 4, 6, 8],
        Attack = 0.015f,
        Detune = 0.002f,
    };
    public static readonly Tone Piano = new(Spectrum(8, 1.4f))
    {
        Release = 0.45f,
        Decay = 1.3f,
        Damping = 0.9f,
        Detune = 0.0008f,
    };
    public static readonly Tone Guitar = new(Spectrum(12, 1))
    {
        Attack = 0.003f,
        Release = 0.25f,
        Decay = 2.2f,
        Damping = 1.3f,
    };
    /// <summary>
    /// A decay of 6 leaves about 5% of the level after half a second, so long notes fade well
    /// before they end.
    /// </summary>
    public static readonly Tone Banjo = new(Spectrum(12, 0.7f))
    {
        Attack = 0.002f,
        Release = 0.15f,
        Decay = 6,
        Damping = 2,
    };
    public static readonly Tone Harp = new(Spectrum(5, 1.7f))
    {
        Release = 0.7f,
        Decay = 2.4f,
        Damping = 2,
    };
    public static readonly Tone Bell = new(1, 0.35f, 0.2f, 0.08f)
    {
        Ratios = [1, 2, 4.01f, 6.27f],
        Attack = 0.002f,
        Release = 1.1f,
        Decay = 1.6f,
        Damping = 1.8f,
    };
    /// <summary>
    /// Damping adds 14 per second for each step up the partials: after 0.1 s the fundamental still
    /// has 58% of its level, the second partial only 14%.
    /// </summary>
    public static readonly Tone Marimba = new(1, 0.45f, 0.15f)
    {
        Ratios = [1, 4, 9.8f],
        Attack = 0.002f,
        Release = 0.3f,
        Decay = 5.5f,
        Damping = 14,
    };

    // A root with its fifth, voiced as the even and every third harmonic of the octave below.
    public static readonly Tone PowerChord = new(1, 0.8f, 0.7f, 0.6f, 0.4f, 0.35f, 0.3f, 0.3f, 0.2f, 0.2f, 0.15f, 0.12f)
    {
        Ratios = [1, 1.5f, 2, 3, 4, 4.5f, 5, 6, 7.5f, 9, 12, 15],
        Release = 0.03f,
        Decay = 3,
        Damping = 0.5f,
        Detune = 0.004f,
    };
    public static readonly Tone UprightBass = new(1, 0.6f, 0.3f, 0.15f, 0.08f)
    {
        Attack = 0.008f,
        Decay = 1.5f,
        Damping = 1.2f,
    };
    public static readonly Tone SoftBass = new(1, 0.45f, 0.15f)
    {
        Attack = 0.04f,
        Release = 0.2f,
        Decay = 0.4f,
    };
    public static readonly Tone SawBass = new(Spectrum(14, 1))
    {
        Release = 0.03f,
        Decay = 2.5f,
        Damping = 1.4f,
    };

    /// <summary>
    /// The skin's pitch drops quickly: from 170 Hz it is down to about 68 Hz after 0.05 s. A drum's
    /// length comes from its first argument, whatever the note's length.
    /// </summary>
    public static readonly Percussion Kick = new(0.28f, 1.2f) { SkinHertz = (170, 50), Noise = 0.08f };
    /// <summary>
    /// Takes the length and attack from Kick, which must already be initialised; moved above it,
    /// this would fail on null.
    /// </summary>
    public static readonly Percussion SoftKick = Kick with { Level = 0.75f, SkinHertz = (110, 52), Noise = 0 };
    public static readonly Percussion Snare = new(0.22f, 0.7f)
    {
        SkinHertz = (260, 180),
        Noise = 3.5f,
        NoiseHertz = (900, 7000),
    };
    public static readonly Percussion Brush = new(0.16f, 0.2f, -0.2f)
    {
        Noise = 1,
        NoiseHertz = (900, 3500),
        Attack = 0.012f,
    };
    /// <summary>
    /// With no SkinHertz the skin's angle stays at zero and adds nothing, so only the band of noise
    /// is heard.
    /// </summary>
    public static readonly Percussion Hat = new(0.07f, 0.11f, 0.3f) { Noise = 1, NoiseHertz = (7000, 12000) };
    public static readonly Percussion Shaker = new(0.1f, 0.09f, 0.4f)
    {
        Noise = 1,
        NoiseHertz = (4500, 8000),
        Attack = 0.015f,
    };
    public static readonly Percussion Cymbal = new(2.2f, 0.35f, -0.3f) { Noise = 1, NoiseHertz = (3500, 9000) };
    public static readonly Percussion WarDrum = new(0.55f, 0.95f, -0.1f)
    {
        SkinHertz = (150, 76),
        Noise = 0.9f,
        NoiseHertz = (100, 900),
    };
    public static readonly Percussion HandDrum = new(0.2f, 0.4f, -0.35f) { SkinHertz = (300, 205), Noise = 0.5f };
    public static readonly Percussion Woodblock = new(0.07f, 0.2f, 0.4f) { SkinHertz = (900, 820), Ring = 0.2f };
    /// <summary>
    /// The second skin pitch is the higher one, so the sound sweeps upward.
    /// </summary>
    public static readonly Percussion Drip = new(0.14f, 0.16f, 0.5f) { SkinHertz = (350, 1250) };
    /// <summary>
    /// Equal skin pitches hold the note still, and Ring adds overtones at 2.76 and 4.07 times it,
    /// here about 2870 and 4233 Hz.
    /// </summary>
    public static readonly Percussion Anvil = new(0.4f, 0.26f, 0.35f)
    {
        SkinHertz = (1040, 1040),
        Ring = 0.8f,
        Noise = 0.8f,
        NoiseHertz = (3000, 8000),
    };
    public static readonly Percussion SleighBells = new(0.3f, 0.08f, 0.4f)
    {
        SkinHertz = (2600, 2600),
        Ring = 0.7f,
        Noise = 5,
        NoiseHertz = (6000, 10000),
        Attack = 0.01f,
    };
    /// <summary>
    /// The three-second attack works against a fade that starts at once, so the swell is loudest
    /// about 1.1 s in, not at 3 s.
    /// </summary>
    public static readonly Percussion Gust = new(6, 0.16f, -0.3f)
    {
        Noise = 1,
        NoiseHertz = (350, 700),
        Attack = 3,
    };

    /// <summary>
    /// Gives harmonic n the level 1 / n^rollOff, times evenShare when n is even. The first entry is
    /// the fundamental, which matches the harmonic series that Tone assumes when Ratios is absent.
    /// A higher rollOff makes a duller sound.
    /// </summary>
    private static float[] Spectrum(int harmonics, float rollOff, float evenShare = 1) =>
        [
            .. Enumerable
                .Range(1, harmonics)
                .Select(harmonic => (harmonic % 2 == 0 ? evenShare : 1) / Pow(harmonic, rollOff)),
        ];
}
