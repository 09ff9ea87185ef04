/*
 * Sets up a call-and-answer piece in four sections. Each bar of Call ends in three eighths of
 * rest, and Echo's bell and harp sound there, so Echo is added to the two Call sections and left
 * out of Canopy, which also backs Clearing. Canopy spreads Sleepers and must be declared after it,
 * with Score below every list, because static fields initialise in textual order.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>G Dorian. A marimba calls, the trees answer, and the sleepers tick by underneath.</summary>
internal static class SleeperEchoes
{
    private const string CallChords = "Gm C Gm F Bb C Dm Dm";
    private const string Call =
        "G4 Bb4 D5 G5:2 r:3 | E5 D5 C5 G4:2 r:3 | G4 Bb4 D5 A5 G5 r:3 | F5 C5 A4 C5:2 r:3 | "
        + "Bb4 D5 F5 Bb5:2 r:3 | G5 E5 C5 E5:2 r:3 | F5 E5 D5 A4:2 r:3 | C5 A4 C5 D5:2 r:3";

    private const string ClearingChords = "Bb F C Gm Bb F C D";
    private const string Clearing =
        "F5:3 G5 F5:2 D5:2 | C5:3 D5 C5:2 A4:2 | G4:2 C5:2 E5:2 F5 E5 | D5:6 r:2 | "
        + "F5:3 G5 Bb5:2 A5 G5 | A5:3 G5 F5:2 C5:2 | E5:3 F5 G5:2 E5:2 | D5:4 F#5:2 A5:2";

    private static readonly Voice[] Sleepers =
    [
        new Bass(UprightBass, "0--0--2-"),
        new Drum(SoftKick, "x..ox..."),
        new Drum(Woodblock, "....xo......xo.."),
        new Drum(Shaker, "xoooxoooxoooxooo"),
        new Harmony(Choir, "C", Level: 0.33f),
    ];

    /// <summary>
    /// Eight steps match eight eighths: the bell's 4, 3, 2 land on steps 5 to 7, exactly the rest,
    /// and the harp joins for the last two. Moving a rest in Call means moving these. For Gm the
    /// bell's root is 67, so it falls 82, 79, 74.
    /// </summary>
    private static readonly Voice[] Echo =
    [
        new Harmony(Bell, ".....432", 60, 0.4f, 0.6f),
        new Harmony(Harp, "......43", 55, 0.3f, -0.6f),
    ];

    private static readonly Voice[] Canopy =
    [
        .. Sleepers,
        new Harmony(Marimba, "0.23.23.0.23.432", 53, 0.45f, -0.4f),
        new Drum(HandDrum, "...o..x....o.xo.", "...o..x.x.xoxoxx"),
    ];

    public static readonly Score Score = new(
        "SleeperEchoes_Forest",
        BeatsPerMinute: 112,
        BeatsPerBar: 4,
        Reverb: 0.48f,
        new Section(CallChords, [new Melody(Marimba, Call), .. Echo, .. Sleepers]),
        new Section(ClearingChords, [new Melody(Flute, Clearing, Level: 0.9f), .. Canopy]),
        new Section(CallChords, [new Melody(Clarinet, Call, Level: 0.85f), .. Echo, .. Canopy]),
        new Section(
            ClearingChords,
            [new Melody(Flute, Clearing, Level: 0.85f), new Melody(Guitar, Clearing, -1, 0.55f, 0.4f), .. Canopy]
        )
    )
    {
        GameVolume = 1.35f,
    };
}
