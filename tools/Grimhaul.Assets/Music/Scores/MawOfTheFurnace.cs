/*
 * Composes six sections from three eight-bar tunes, each heard twice. The voice lists grow from
 * Pulse: Blast adds to it, Inferno adds to Blast, and Dread branches off Pulse without Blast's
 * power chord and snare. As each section uses one of those three, the kick, choir and opening
 * cymbal run through the whole piece. Static fields initialise in textual order, so each list must
 * follow the one it spreads and Score must come last.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>D minor, organ and choir. The last stage's ground pulses at this exact tempo: do not change it.</summary>
internal static class MawOfTheFurnace
{
    /// <summary>
    /// The tune's closing "r" is silent but needed: 2+2+3 makes seven eighths, and Melody.Notes
    /// rejects a bar that falls short of eight. Rests advance the beat without yielding a note.
    /// </summary>
    private const string MawChords = "Dm Dm Bb A Dm Eb Gm A";
    private const string Maw =
        "D5 A4 D5 E5 F5:2 E5 D5 | A5:3 G#5 A5:2 F5:2 | Bb5 A5 G5 F5 D5:2 F5:2 | E5:3 C#5 A4:2 C#5:2 | "
        + "D5 A4 D5 E5 F5:2 A5:2 | Bb5:3 G5 Eb5:2 G5:2 | Bb5 A5 G5 D5 G5 F5 E5 D5 | C#5:2 E5:2 A5:3 r";

    private const string LastRunChords = "Dm Bb F C Gm Bb A A";
    private const string LastRun =
        "A5:3 G5 F5:2 E5 F5 | D5:6 C5 D5 | F5:3 G5 A5:2 C6:2 | G5:6 r:2 | "
        + "Bb5:3 A5 G5:2 A5 Bb5 | D6:4 Bb5:2 F5:2 | E5:3 F5 G5:2 Bb5:2 | A5:4 E5:2 C#5:2";

    private const string HeartbeatChords = "Dm Eb Dm C#dim Dm Eb Bb A";
    private const string Heartbeat =
        "D5:6 F5:2 | Eb5:6 G5:2 | F5:4 A5:4 | G5:4 E5:4 | "
        + "A5:6 F5:2 | Bb5:6 G5:2 | F5:4 Bb5:4 | A5:2 G5:2 E5:2 C#5:2";

    private static readonly Voice[] Pulse =
    [
        new Bass(SawBass, "00300302"),
        new Drum(Kick, "x...x...x...x..."),
        new Harmony(Choir, "C", 57, 0.45f, 0.3f),
        new Accent(Cymbal),
    ];

    private static readonly Voice[] Blast =
    [
        .. Pulse,
        new Harmony(PowerChord, "0-000-000-000-00", 45, 0.5f, -0.45f),
        new Drum(Snare, "....x.......x..o", "....x.xoxoxoxxxx"),
        new Drum(Hat, "oxoxoxox"),
    ];

    private static readonly Voice[] Inferno =
    [
        .. Blast,
        new Harmony(Organ, "0123432101234321", 57, 0.3f, 0.5f),
        new Drum(Anvil, "...x...x"),
    ];

    /// <summary>
    /// The soft war drum falls on steps 1, 5, 9 and 13, a quarter of a beat after each kick in
    /// Pulse, which gives a double thud. Both strings need sixteen steps for that spacing.
    /// </summary>
    private static readonly Voice[] Dread =
    [
        .. Pulse,
        new Drum(WarDrum, ".o...o...o...o..", ".o...o..xoxoxxxx"),
        new Harmony(Bell, "0-2-", 60, 0.35f, -0.4f),
    ];

    /// <summary>
    /// At 152 beats a minute a beat lasts 60/152, about 0.395 seconds, so six sections of 32 beats
    /// come to roughly 76 seconds.
    /// </summary>
    public static readonly Score Score = new(
        "MawOfTheFurnace_Final",
        BeatsPerMinute: 152,
        BeatsPerBar: 4,
        Reverb: 0.32f,
        new Section(MawChords, [new Melody(Organ, Maw), .. Blast]),
        new Section(LastRunChords, [new Melody(SawLead, LastRun), .. Inferno]),
        new Section(HeartbeatChords, [new Melody(Horn, Heartbeat, -1), .. Dread]),
        new Section(
            MawChords,
            [new Melody(SquareLead, Maw, Level: 0.85f), new Melody(Organ, Maw, -1, 0.65f), .. Blast]
        ),
        new Section(
            HeartbeatChords,
            [new Melody(Organ, Heartbeat), new Melody(Strings, Heartbeat, -1, 0.5f), .. Blast]
        ),
        new Section(
            LastRunChords,
            [new Melody(SawLead, LastRun, Level: 0.9f), new Melody(Horn, LastRun, -1, 0.7f, -0.2f), .. Inferno]
        )
    )
    {
        GameVolume = 1.15f,
    };
}
