/*
 * Describes a five-section piece whose energy comes from how many voices are stacked under each
 * tune. FullSteam spreads Pistons and Soaring spreads FullSteam, so an edit to Pistons is heard in
 * all five sections, the third of which uses it bare. Those lists must stay in that order, above
 * Score, because static fields initialise from top to bottom.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>E minor. Pistons at full steam: a galloping bass under a square-wave charge.</summary>
internal static class IronRush
{
    private const string ChargeChords = "Em Em C D Em Em C B";
    private const string Charge =
        "E5 r E5 G5 B5:2 A5 G5 | F#5 G5 E5:4 B4 D5 | E5 r E5 G5 C6:2 B5 G5 | A5:3 F#5 D5:2 r:2 | "
        + "E5 r E5 G5 B5:2 A5 G5 | F#5 G5 B5:4 A5 G5 | E5:2 G5 E5 C5:2 E5:2 | D#5:3 F#5:3 B4:2";

    private const string OpenLineChords = "C D G Em Am C B B";
    private const string OpenLine =
        "G5:6 E5 G5 | A5:4 F#5:2 A5:2 | B5:3 A5:3 G5 F#5 | G5:4 E5:4 | "
        + "A5:3 B5:3 C6:2 | C6:3 B5:3 G5:2 | F#5:4 E5:2 F#5:2 | D#5:2 F#5:2 A5:2 B5:2";

    private const string TunnelChords = "Em Em F F Em Em C B";
    private const string Tunnel =
        "B4:3 E5:3 G5:2 | E5:6 r:2 | C5:3 F5:3 A5:2 | F5:6 r:2 | "
        + "B4:3 E5:3 G5:2 | B5:4 G5:4 | C6:2 B5:2 G5:2 E5:2 | B4 D#5 F#5 A5 B5:2 r:2";

    /// <summary>
    /// Sixteen steps over four beats make each a quarter of a beat, so "0-00" is a half-beat root
    /// and two short ones, the gallop. The hat strikes on exactly the steps where the bass sounds a
    /// note; change one string and the other must follow to keep them locked.
    /// </summary>
    private static readonly Voice[] Pistons =
    [
        new Bass(SawBass, "0-000-000-003-20"),
        new Drum(Kick, "x...x...x...x..."),
        new Drum(Hat, "o.xoo.xoo.xoo.xo"),
    ];

    /// <summary>
    /// The power chord's eight steps group as 3+3+2, starting on beats 0, 1.5 and 3. The snare's
    /// second string replaces the first in a section's last bar.
    /// </summary>
    private static readonly Voice[] FullSteam =
    [
        .. Pistons,
        new Harmony(PowerChord, "0--0--0-", 45, 0.5f, -0.4f),
        new Drum(Snare, "....x.......x...", "....x...x.xoxoxx"),
        new Accent(Cymbal),
    ];

    private static readonly Voice[] Soaring =
    [
        .. FullSteam,
        new Harmony(Strings, "C", 59, 0.35f),
        new Harmony(Banjo, "0123212301232123", 60, 0.3f, 0.5f),
    ];

    public static readonly Score Score = new(
        "IronRush_Battle",
        BeatsPerMinute: 144,
        BeatsPerBar: 4,
        Reverb: 0.22f,
        new Section(ChargeChords, [new Melody(SquareLead, Charge), .. FullSteam]),
        new Section(OpenLineChords, [new Melody(SawLead, OpenLine), .. Soaring]),
        new Section(
            TunnelChords,
            [
                new Melody(Horn, Tunnel, -1),
                new Harmony(Organ, "..C...C.", 59, 0.35f, 0.4f),
                new Drum(WarDrum, "...o..x.", "x.x.xxxx"),
                .. Pistons,
            ]
        ),
        new Section(
            ChargeChords,
            [new Melody(SquareLead, Charge), new Melody(Horn, Charge, -1, 0.5f, 0.3f), .. FullSteam]
        ),
        new Section(
            OpenLineChords,
            [new Melody(SawLead, OpenLine, Level: 0.9f), new Melody(Horn, OpenLine, -1, 0.5f, 0.3f), .. Soaring]
        )
    );
}
