namespace Grimhaul.Assets.Music;

/// <summary>One looping track. <paramref name="Reverb"/> is the share of the sound that goes to the hall, 0..1.</summary>
internal sealed record Score(string Name, int BeatsPerMinute, int BeatsPerBar, float Reverb, params Section[] Sections)
{
    /// <summary>How much louder than the menu's the game plays the track; the track is mastered that much quieter.</summary>
    public float GameVolume { get; init; } = 1;

    public int Beats => BeatsPerBar * Sections.Sum(section => section.Bars.Length);

    /// <summary>Every voice of every section with its notes, timed from the start of the track.</summary>
    public IEnumerable<(Voice Voice, Note[] Notes)> Performance()
    {
        int start = 0;
        foreach (Section section in Sections)
        {
            foreach (Voice voice in section.Voices)
                yield return (
                    voice,
                    [.. voice.Notes(section.Bars, BeatsPerBar).Select(note => note with { Beat = note.Beat + start })]
                );
            start += section.Bars.Length * BeatsPerBar;
        }
    }
}

/// <summary>A passage: one chord symbol a bar, and the voices that play over them.</summary>
internal sealed record Section(string Chords, params Voice[] Voices)
{
    public Chord[] Bars => [.. Chords.Split(' ').Select(Chord.Parse)];
}

/// <summary>Times are in beats; the pitch is in semitones with middle C at 60.</summary>
internal readonly record struct Note(double Beat, double Length, int Pitch, float Strength = 1);

/// <summary>A triad, written C, F#m or Bbdim.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth)
{
    public static Chord Parse(string symbol)
    {
        var (root, quality) = SplitPitchClass(symbol);
        return quality switch
        {
            "" => new(root, 4, 7),
            "m" => new(root, 3, 7),
            "dim" => new(root, 3, 6),
            _ => throw new FormatException("Unknown chord " + symbol),
        };
    }

    /// <summary>The semitones above C of a leading note name, and the text that follows it.</summary>
    public static (int Semitones, string Suffix) SplitPitchClass(string text)
    {
        int natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException("Unknown note " + text);
        return text[1..] switch
        {
            ['#', ..] => (natural + 1, text[2..]),
            ['b', ..] => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }

    /// <summary>Semitones above the root of the nth tone, counting on into higher octaves.</summary>
    public int Tone(int index) =>
        12 * (index / 3)
        + (index % 3) switch
        {
            0 => 0,
            1 => Third,
            _ => Fifth,
        };
}
