/*
 * Describes a looping track as data: two eight-bar passages, each played twice with different lead
 * instruments over shared backing voices. Score.Performance places the sections one after another,
 * and Mixer renders them. March, Rally and Score must keep this order, since each one spreads or
 * uses arrays initialised above it.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>F minor turning to A-flat major. A garrison march for horns, fife and side drum.</summary>
internal static class BastionHold
{
    private const string MusterChords = "Fm Fm Db Eb Fm Bbm C C";
    /// <summary>
    /// Each group between the bar signs belongs to one chord symbol, and its lengths add up to 8,
    /// counting a bare note as 1.
    /// </summary>
    private const string Muster =
        "F4:1.5 F4:0.5 C5:2 C5:1.5 Bb4:0.5 Ab4 Bb4 | C5:4 F4:2 r:2 | Db5:1.5 Db5:0.5 F5:2 Eb5 Db5 C5 Db5 | Bb4:4 Eb4:2 G4:2 | "
        + "F4:1.5 F4:0.5 C5:2 F5:3 Eb5 | Db5:2 F5 Db5 Bb4:2 Db5:2 | C5:1.5 C5:0.5 G4:2 E4:2 G4:2 | C5:6 r:2";

    private const string BannersChords = "Ab Eb Db Ab Bbm Fm Db C";
    private const string Banners =
        "Eb5:3 C5 Ab4:2 C5 Eb5 | G5:3 F5 Eb5:4 | F5:1.5 F5:0.5 Ab5:2 G5 F5 Eb5 Db5 | Eb5:4 C5:4 | "
        + "Db5:3 C5 Bb4:2 Db5 F5 | Ab5:3 G5 F5:2 C5:2 | Db5:2 F5:2 Ab5:2 F5:2 | G5:2 E5:1.5 E5:0.5 C5:3 r";

    /// <summary>
    /// Mixer sends none of a Bass to the hall and a quarter of a Drum's share, so the low end stays
    /// dry.
    /// </summary>
    private static readonly Voice[] March =
    [
        new Bass(UprightBass, "0-2-0-20"),
        new Drum(WarDrum, "x...x..o"),
        new Drum(Snare, "o.oox.o.o.oox.oo", "x.oox.ooxoooxoxx"),
        new Harmony(Horn, "..C...CC..C...C.", 53, 0.4f, -0.35f),
    ];

    private static readonly Voice[] Rally =
    [
        .. March,
        new Harmony(Strings, "C", 60, 0.35f, 0.35f),
        new Harmony(Harp, "02320232", 60, 0.28f, 0.5f),
        new Accent(Cymbal),
    ];

    /// <summary>
    /// The chord symbols alone set the length: 4 sections of 8 bars of 4 beats make 128 beats,
    /// about 66 seconds. The closing C leads back to the opening F minor.
    /// </summary>
    public static readonly Score Score = new(
        "BastionHold_TowerDefense",
        BeatsPerMinute: 116,
        BeatsPerBar: 4,
        Reverb: 0.33f,
        new Section(MusterChords, [new Melody(Horn, Muster), .. March]),
        new Section(BannersChords, [new Melody(Horn, Banners), .. Rally]),
        new Section(
            MusterChords,
            [new Melody(Flute, Muster, 1, 0.7f), new Melody(Clarinet, Muster, 0, 0.6f, 0.3f), .. March]
        ),
        new Section(
            BannersChords,
            [
                new Melody(SquareLead, Banners, Level: 0.75f),
                new Melody(Horn, Banners, -1, 0.7f, -0.2f),
                new Melody(Bell, Banners, 1, 0.25f, 0.4f),
                .. Rally,
            ]
        )
    );
}
