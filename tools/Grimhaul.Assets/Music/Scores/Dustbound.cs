/*
 * Describes a looping track as data: a caravan tune and a mirage tune alternate, and each returns
 * with new lead instruments. The backing grows from Walk to Canter, which contains all of Walk, so
 * a change to Walk is heard in every section. Walk must be initialised before Canter, and both
 * before Score.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>A Phrygian dominant. A plucked caravan tune and a lone whistle over hand drums and hooves.</summary>
internal static class Dustbound
{
    private const string CaravanChords = "A Bb A Gm Dm Gm Bb A";
    /// <summary>
    /// Eight groups face eight chords, and the lengths in each group add up to 8, counting a bare
    /// note as 1.
    /// </summary>
    private const string Caravan =
        "A4:2 Bb4 C#5 E5:3 D5:0.5 C#5:0.5 | D5:2 C#5 Bb4 D5:2 F5:2 | E5:3 F5:0.5 E5:0.5 D5 C#5 Bb4 C#5 | Bb4:3 A4 G4:4 | "
        + "A4:2 D5 E5 F5:3 E5:0.5 F5:0.5 | G5:2 F5 E5 D5:2 Bb4:2 | D5 F5 E5 D5 C#5 D5 Bb4:2 | A4:6 r:2";

    private const string MirageChords = "Dm C Bb A Dm Gm Bb A";
    private const string Mirage =
        "D5 A5:5 G5 F5 | G5:4 E5:2 C5:2 | D5 F5:5 E5 D5 | E5:6 r:2 | "
        + "D5 A5:3 D6:3 A5 | Bb5:4 A5:2 G5:2 | F5:3 G5 F5 E5 D5:2 | C#5:2 Bb4 C#5 A4:3 r";

    /// <summary>
    /// The hand drum's two patterns share their first eight steps and differ only after them.
    /// </summary>
    private static readonly Voice[] Walk =
    [
        new Bass(UprightBass, "0--20-2-"),
        new Harmony(Guitar, ".C.C..C.", 52, 0.4f, 0.35f),
        new Drum(SoftKick, "x...x..."),
        new Drum(HandDrum, "..x.o.x....ox.oo", "..x.o.x.xoxoxxxx"),
        new Drum(Shaker, "xoxoxoxo"),
    ];

    private static readonly Voice[] Canter =
    [
        .. Walk,
        new Harmony(Strings, "C", Level: 0.35f, Pan: -0.3f),
        new Drum(Woodblock, "x.oox.oox.oox.oo"),
        new Drum(WarDrum, "x.....o."),
    ];

    public static readonly Score Score = new(
        "Dustbound_Desert",
        BeatsPerMinute: 104,
        BeatsPerBar: 4,
        Reverb: 0.36f,
        new Section(CaravanChords, [new Melody(Guitar, Caravan), new Accent(Gust), .. Walk]),
        new Section(MirageChords, [new Melody(Flute, Mirage, Level: 0.9f), .. Canter]),
        new Section(
            CaravanChords,
            [new Melody(Harmonica, Caravan, Level: 0.85f), new Melody(Banjo, Caravan, -1, 0.5f, -0.4f), .. Walk]
        ),
        new Section(
            MirageChords,
            [new Melody(Horn, Mirage, -1), new Melody(Wisp, Mirage, 0, 0.4f, 0.3f), new Accent(Cymbal), .. Canter]
        )
    )
    {
        // The game plays this track louder, so Mixer aims lower: 0.0841 / (0.38 * 1.35) gives a
        // level of about 0.164, against 0.221 at the default volume of 1.
        GameVolume = 1.35f,
    };
}
