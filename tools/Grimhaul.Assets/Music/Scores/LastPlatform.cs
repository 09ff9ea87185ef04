/*
 * Builds a quiet four-section score from two tunes, each used twice with a different lead
 * instrument. Rolling extends Platform with strings and percussion for the middle two sections,
 * and the last section drops back to Platform, adding its own centred strings. Platform has to be
 * declared before Rolling, and both before Score, since static initialisers run in textual order.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>A minor. A piano and a harmonica wait on an empty platform while wheels knock in the distance.</summary>
internal static class LastPlatform
{
    private const string WaitingChords = "Am F C G Am F Dm E";
    private const string Waiting =
        "E5:3 D5 C5:2 B4 C5 | A4:6 G4 A4 | C5:3 D5 E5:2 G5:2 | D5:6 r:2 | "
        + "E5:3 D5 C5:2 B4 C5 | A4:3 C5 F5:2 E5:2 | D5:3 E5 F5:2 A4:2 | B4:4 G#4:2 r:2";

    private const string FarewellChords = "F G Em Am Dm C E E";
    private const string Farewell =
        "A5:4 G5:2 F5:2 | G5:3 D5 D5:2 F5:2 | G5:4 F5:2 E5:2 | E5:3 C5 A4:2 C5:2 | "
        + "F5:3 E5 D5:2 F5:2 | E5:3 D5 C5:2 E5:2 | B4:3 C5 B4:2 A4:2 | G#4:4 B4:2 r:2";

    /// <summary>
    /// The bass holds the root for six of eight steps, three beats, then the fifth for one. The
    /// harp's root is placed in 48 to 59 and the other steps are added above it, so for Am step 0
    /// is pitch 57 and step 2 is 64.
    /// </summary>
    private static readonly Voice[] Platform =
    [
        new Bass(SoftBass, "0-----2-"),
        new Harmony(Harp, "02343232", 48, Pan: -0.35f),
        new Drum(Brush, "....xo......xo.."),
    ];

    private static readonly Voice[] Rolling =
    [
        .. Platform,
        new Harmony(Strings, "C", Pan: 0.3f),
        new Drum(SoftKick, "x..ox..."),
        new Drum(Shaker, "oxoxoxox"),
    ];

    public static readonly Score Score = new(
        "LastPlatform_Menu",
        BeatsPerMinute: 88,
        BeatsPerBar: 4,
        Reverb: 0.5f,
        new Section(WaitingChords, [new Melody(Piano, Waiting), new Harmony(Choir, "C", Level: 0.25f), .. Platform]),
        new Section(FarewellChords, [new Melody(Piano, Farewell), .. Rolling]),
        new Section(WaitingChords, [new Melody(Harmonica, Waiting, Level: 0.85f), .. Rolling]),
        new Section(
            FarewellChords,
            [
                new Melody(Flute, Farewell, Level: 0.85f),
                new Melody(Piano, Farewell, -1, 0.5f, 0.3f),
                new Harmony(Strings, "C"),
                .. Platform,
            ]
        )
    );
}
