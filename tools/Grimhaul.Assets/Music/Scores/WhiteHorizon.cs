/*
 * Arranges a waltz in four sections: BeatsPerBar is 3, so each tune bar totals six eighths and the
 * six-step patterns advance half a beat a step. Drift spreads Stillness and adds strings, kick and
 * brush for the middle two sections, while the outer two keep the sparser list. Static
 * initialisers run in textual order, so Stillness comes before Drift and both before Score.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>B minor. A slow waltz of bells and harp, calm enough to lie under the story scenes.</summary>
internal static class WhiteHorizon
{
    private const string SnowfallChords = "Bm G D A Em Bm G F#";
    private const string Snowfall =
        "F#5:3 E5 D5:2 | B4:4 D5:2 | A5:3 G5 F#5:2 | E5:6 | "
        + "G5:3 F#5 E5:2 | F#5:2 D5:2 B4:2 | D5:3 E5 D5 B4 | C#5:4 r:2";

    private const string DaybreakChords = "G A F#m Bm Em A D F#";
    private const string Daybreak =
        "B5:4 A5 G5 | A5:4 E5:2 | A5:3 F#5 C#5:2 | D5:2 F#5:2 B5:2 | "
        + "B5:3 A5 G5:2 | E5:2 F#5:2 G5:2 | F#5:4 E5 D5 | C#5:3 A#4 C#5:2";

    /// <summary>
    /// The bass's single step lasts all three beats. An eight-step string would still be accepted,
    /// but its steps would be 3/8 of a beat and leave the tune's half-beat grid.
    /// </summary>
    private static readonly Voice[] Stillness =
    [
        new Bass(SoftBass, "0"),
        new Harmony(Harp, "023432", 50, Pan: -0.35f),
        new Drum(SleighBells, "..x.o."),
        new Accent(Gust),
    ];

    private static readonly Voice[] Drift =
    [
        .. Stillness,
        new Harmony(Strings, "C", 57, 0.4f, 0.3f),
        new Drum(SoftKick, "x....o"),
        new Drum(Brush, "..o.x."),
    ];

    public static readonly Score Score = new(
        "WhiteHorizon_Snow",
        BeatsPerMinute: 78,
        BeatsPerBar: 3,
        Reverb: 0.7f,
        new Section(
            SnowfallChords,
            [new Melody(Bell, Snowfall, Level: 0.85f), new Harmony(Choir, "C", 57, 0.3f, 0.3f), .. Stillness]
        ),
        new Section(DaybreakChords, [new Melody(Piano, Daybreak, Level: 0.9f), .. Drift]),
        new Section(
            SnowfallChords,
            [new Melody(Flute, Snowfall, Level: 0.8f), new Harmony(Bell, "...345", 66, 0.2f, 0.5f), .. Drift]
        ),
        new Section(
            DaybreakChords,
            [
                new Melody(Bell, Daybreak, Level: 0.75f),
                new Melody(Clarinet, Daybreak, -1, 0.5f, 0.2f),
                new Harmony(Choir, "C", 57, 0.35f),
                .. Stillness,
            ]
        )
    )
    {
        GameVolume = 1.35f,
    };
}
