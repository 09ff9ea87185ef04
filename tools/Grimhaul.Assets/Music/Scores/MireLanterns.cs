/*
 * Scores a shuffled four-section piece whose rhythm strings have twelve steps to a four-beat bar,
 * making each step a third of a beat. Wade carries the Creep sections and Glow, which spreads
 * Wade, the Lanterns ones, so Wade must be initialised first and Score last. A lone "C" still
 * fills the bar, since step length comes from each string's own length.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>C minor, swung in twelve steps a bar. A clarinet creeps through the reeds after a will-o'-the-wisp.</summary>
internal static class MireLanterns
{
    private const string CreepChords = "Cm Cm Fm Cm Ab G Cm G";
    /// <summary>
    /// Swing is written as 1.25 and 0.75 eighths, which total 2 and become 0.625 and 0.375 beats.
    /// Binary fractions hold these exactly, so the exact end-of-bar comparison in Melody.Notes
    /// succeeds; rounded thirds could miss it and throw.
    /// </summary>
    private const string Creep =
        "C4:2 Eb4:2 G4:1.25 F#4:0.75 G4:2 | Bb4:1.25 G4:0.75 F#4:1.25 F4:0.75 Eb4:2 r:2 | F4:2 Ab4:2 C5:1.25 B4:0.75 C5:2 | G4:6 r:2 | "
        + "Eb5:3.25 D5:0.75 C5:2 Ab4:2 | B4:2 D5:1.25 B4:0.75 G4:2 F4:2 | Eb4:1.25 F4:0.75 F#4:1.25 G4:0.75 Eb4:2 C4:2 | D4:4 B3:2 r:2";

    private const string LanternsChords = "Fm Cm Db Cm Fm Ab Ddim G";
    private const string Lanterns =
        "Ab5:6 G5:1.25 F5:0.75 | G5:4 Eb5:4 | F5:4 Ab5:2 Db5:2 | Eb5:2 D5:2 C5:4 | "
        + "C5:2 F5:2 Ab5:2 C6:2 | C6:3.25 Bb5:0.75 Ab5:2 Eb5:2 | F5:4 Ab5:2 F5:2 | D5:4 B4:2 r:2";

    private static readonly Voice[] Wade =
    [
        new Bass(UprightBass, "0--2-.3--2-1"),
        new Harmony(Banjo, "...C.....C.C", 55, 0.35f, -0.4f),
        new Drum(SoftKick, "x....ox....."),
        new Drum(Brush, "..ox.o..ox.o"),
        new Drum(Drip, ".....x..o..."),
    ];

    /// <summary>
    /// The hand drum's fill also needs twelve characters: sixteen would turn the last bar's steps
    /// into quarter beats against the thirds of the other parts.
    /// </summary>
    private static readonly Voice[] Glow =
    [
        .. Wade,
        new Harmony(Choir, "C", Level: 0.4f),
        new Harmony(Bell, "3....5..4...", 60, 0.25f, 0.5f),
        new Drum(HandDrum, "...x.....x.o", "...x..xooxox"),
    ];

    public static readonly Score Score = new(
        "MireLanterns_Swamp",
        BeatsPerMinute: 92,
        BeatsPerBar: 4,
        Reverb: 0.5f,
        new Section(CreepChords, [new Melody(Clarinet, Creep), .. Wade]),
        new Section(LanternsChords, [new Melody(Wisp, Lanterns, Level: 0.8f), .. Glow]),
        new Section(
            CreepChords,
            [
                new Melody(Harmonica, Creep, Level: 0.8f),
                new Melody(Marimba, Creep, 1, 0.5f, 0.4f),
                new Harmony(Organ, "C", Level: 0.25f),
                .. Wade,
            ]
        ),
        new Section(
            LanternsChords,
            [new Melody(Wisp, Lanterns, Level: 0.65f), new Melody(Clarinet, Lanterns, -1, 0.6f, -0.3f), .. Glow]
        )
    )
    {
        GameVolume = 1.35f,
    };
}
