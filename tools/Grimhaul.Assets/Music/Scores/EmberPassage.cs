/*
 * Describes a looping track as data: five sections built from two tunes, with the rift tune heard
 * three times and the sparks tune twice. Eruption spreads Forge and adds to it, so it must stay
 * below Forge and above Score. Mixer levels each voice anew in each section.
 */
using static Grimhaul.Assets.Music.Band;

namespace Grimhaul.Assets.Music.Scores;

/// <summary>F-sharp Phrygian. Low brass, war drums and an anvil, with sparks flying above.</summary>
internal static class EmberPassage
{
    private const string RiftChords = "F#m G F#m Em F#m G Em F#m";
    private const string Rift =
        "F#4:3 F#4 C#5:3 B4:0.5 A4:0.5 | B4:3 A4 G4:4 | F#4:3 A4 C#5:2 E5 D5 | B4:6 r:2 | "
        + "F#5:3 E5 C#5:3 A4 | D5:3 C#5 B4:2 G4:2 | E4:2 G4:2 B4 A4 G4:2 | F#4:6 r:2";

    private const string SparksChords = "Bm D G F#m Bm D G C#";
    /// <summary>
    /// E#5 sounds as F5 and is the third of the closing C# chord: root 1 plus 4 semitones is 5.
    /// </summary>
    private const string Sparks =
        "B4 D5 F#5:4 E5 D5 | A5:3 G5 F#5:2 D5:2 | G5:3 F#5 D5:2 B4:2 | C#5:4 A4:2 C#5:2 | "
        + "B4 D5 F#5:3 G5 F#5 B5 | A5:4 F#5:2 A5:2 | B5:3 A5 G5:2 D5:2 | C#5:2 E#5:2 G#5:3 r";

    /// <summary>
    /// The PowerChord tone already holds the fifth as a partial at 1.5 times the pitch, so one note
    /// sounds as two.
    /// </summary>
    private static readonly Voice[] Forge =
    [
        new Bass(SawBass, "0-.00-.00-0-3-0-"),
        new Drum(WarDrum, "x..o..x.x..o..o.", "x..o..x.xoxoxxxx"),
        new Drum(Anvil, "....x.......x..o"),
        new Harmony(PowerChord, "0--0--0-0-..0-0-", 42, 0.5f, -0.4f),
        new Harmony(Choir, "C", 57, 0.35f, 0.3f),
    ];

    private static readonly Voice[] Eruption =
    [
        .. Forge,
        new Drum(Kick, "x..x..x."),
        new Drum(Snare, "..x...x."),
        new Drum(Hat, "xoxoxoxoxoxoxoxo"),
        new Harmony(Harp, "3203203243243254", 60, 0.3f, 0.5f),
        new Accent(Cymbal),
    ];

    /// <summary>
    /// Five sections of 32 beats make 160 beats, about 76 seconds. Cymbal tails that ring past the
    /// end are wrapped round to the start.
    /// </summary>
    public static readonly Score Score = new(
        "EmberPassage_Lava",
        BeatsPerMinute: 126,
        BeatsPerBar: 4,
        Reverb: 0.32f,
        new Section(RiftChords, [new Melody(Horn, Rift), .. Forge]),
        new Section(SparksChords, [new Melody(SawLead, Sparks), .. Eruption]),
        new Section(RiftChords, [new Melody(Bell, Rift, 1, 0.7f), new Melody(Clarinet, Rift, -1, 0.6f), .. Forge]),
        new Section(RiftChords, [new Melody(Horn, Rift), new Melody(SquareLead, Rift, 1, 0.45f, 0.3f), .. Eruption]),
        new Section(
            SparksChords,
            [new Melody(SawLead, Sparks, Level: 0.9f), new Melody(Horn, Sparks, -1, 0.6f, -0.2f), .. Eruption]
        )
    )
    {
        GameVolume = 1.35f,
    };
}
