/*
 * Lays out one piece as data: constant chord and tune strings, voice lists that grow by spreading
 * an earlier list into a later one, and a Score that pairs them in five sections. Program passes
 * that Score to the mixer and the encoder. Static fields initialise in textual order, so TrainBeat
 * must stay above Picking, Picking above Vista, and Score below them all; spreading a list that is
 * still null throws.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>D major. The journey sets out: flute and banjo over a brushed train beat.</summary>
internal static class GreenHorizon
{
    private const string SettingOutChords = "D G D A Bm G A D";
    /// <summary>
    /// Each bar must total eight eighths (1+2+1+2+2 in the first) and the eight bars must match the
    /// eight chords, or Melody.Notes throws. The bar line ending the first literal keeps its last
    /// bar apart from the next.
    /// </summary>
    private const string SettingOut =
        "A4 D5:2 E5 F#5:2 A5:2 | B5:3 A5 G5:2 D5:2 | F#5:2 A5 F#5 D5:2 E5 F#5 | E5:6 r:2 | "
        + "B4 D5:2 E5 F#5:2 B5:2 | B5:3 A5 G5:2 F#5 G5 | A5:2 E5 F#5 G5:2 C#5:2 | D5:6 r:2";

    private const string HilltopChords = "G A F#m Bm G D C A";
    private const string Hilltop =
        "B4:2 D5:2 G5:3 F#5 | E5:3 F#5 E5:2 C#5:2 | A4:2 C#5:2 F#5:3 E5 | D5:3 C#5 B4:4 | "
        + "G5:3 A5 B5:2 G5:2 | A5:3 F#5 D5:2 F#5:2 | G5:3 E5 C5:2 G5:2 | A5:4 G5 F#5 E5:2";

    private static readonly Voice[] TrainBeat =
    [
        new Bass(UprightBass, "0-.02-.2"),
        new Drum(SoftKick, "x...x..."),
        new Drum(Brush, "ooxoooxoooxoooxo", "ooxoooxoxoxoxxxx"),
        new Harmony(Guitar, "..C...CC", 54, 0.4f, -0.4f),
    ];

    private static readonly Voice[] Picking =
    [
        .. TrainBeat,
        new Harmony(Banjo, "0230230202302342", 55, 0.33f, 0.45f),
        new Drum(Snare, "..o...x."),
    ];

    private static readonly Voice[] Vista = [.. Picking, new Harmony(Strings, "C", 57, 0.35f), new Accent(Cymbal)];

    public static readonly Score Score = new(
        "GreenHorizon_Meadow",
        BeatsPerMinute: 120,
        BeatsPerBar: 4,
        Reverb: 0.3f,
        new Section(SettingOutChords, [new Melody(Flute, SettingOut, Level: 0.9f), .. TrainBeat]),
        new Section(
            SettingOutChords,
            [new Melody(Flute, SettingOut, Level: 0.85f), new Melody(Marimba, SettingOut, -1, 0.45f, 0.2f), .. Picking]
        ),
        new Section(HilltopChords, [new Melody(Harmonica, Hilltop, Level: 0.9f), .. Vista]),
        new Section(
            SettingOutChords,
            [new Melody(Piano, SettingOut), new Harmony(Strings, "C", 57, 0.3f, 0.3f), .. TrainBeat]
        ),
        new Section(
            HilltopChords,
            [new Melody(Flute, Hilltop, Level: 0.85f), new Melody(Horn, Hilltop, -1, 0.55f, -0.2f), .. Vista]
        )
    )
    {
        GameVolume = 1.35f,
    };
}
