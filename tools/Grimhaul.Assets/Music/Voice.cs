using System.Globalization;

namespace Grimhaul.Assets.Music;

/// <summary>One player in one section. The mixer brings it to <paramref name="Level"/>, whatever the instrument.</summary>
internal abstract record Voice(Instrument Instrument, float Level, float Pan)
{
    public abstract IEnumerable<Note> Notes(Chord[] bars, int beatsPerBar);
}

/// <summary>
/// A written tune. "F#5:3" lasts three eighths and a bare "F#5" one; "r" is a rest; "|" ends a bar.
/// </summary>
internal sealed record Melody(Instrument Instrument, string Tune, int Octaves = 0, float Level = 1, float Pan = 0)
    : Voice(Instrument, Level, Pan)
{
    public override IEnumerable<Note> Notes(Chord[] bars, int beatsPerBar)
    {
        string[] written = Tune.Split('|');
        if (written.Length != bars.Length)
            throw new FormatException($"{written.Length} bars of tune over {bars.Length} chords: {Tune}");
        double beat = 0;
        foreach (var (index, bar) in written.Index())
        {
            foreach (string token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] fields = token.Split(':');
                double length = (fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1) / 2;
                if (fields[0] != "r")
                    yield return new(beat, length, Pitch(fields[0]), beat % 1 == 0 ? 1 : 0.86f);
                beat += length;
            }
            if (beat != (index + 1) * beatsPerBar)
                throw new FormatException("This bar does not add up: " + bar);
        }
    }

    private int Pitch(string name)
    {
        var (semitones, octave) = Chord.SplitPitchClass(name);
        return semitones + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1 + Octaves);
    }
}

/// <summary>
/// A rhythm repeated every bar, one character a step: "-" holds the last sound and "." rests.
/// A <paramref name="Fill"/> replaces it in the section's last bar.
/// </summary>
internal abstract record Pattern(Instrument Instrument, string Steps, string? Fill, float Level, float Pan)
    : Voice(Instrument, Level, Pan)
{
    public override IEnumerable<Note> Notes(Chord[] bars, int beatsPerBar)
    {
        foreach (var (bar, chord) in bars.Index())
        {
            string steps = bar == bars.Length - 1 ? Fill ?? Steps : Steps;
            double stepBeats = (double)beatsPerBar / steps.Length;
            foreach (var (index, step) in steps.Index().Where(entry => entry.Item is not ('-' or '.')))
            {
                int held = 1 + steps.Skip(index + 1).TakeWhile(next => next == '-').Count();
                foreach (int pitch in Pitches(step, chord))
                    yield return new(
                        bar * beatsPerBar + index * stepBeats,
                        held * stepBeats,
                        pitch,
                        step == 'o' ? 0.45f : 1
                    );
            }
        }
    }

    protected abstract IEnumerable<int> Pitches(char step, Chord chord);
}

/// <summary>
/// Accompaniment drawn from each bar's chord: 0, 1 and 2 are root, third and fifth, 3 to 6 go on upwards, and
/// "C" is the whole chord in the inversion that fits the octave above <paramref name="Lowest"/>.
/// </summary>
internal record Harmony(Instrument Instrument, string Steps, int Lowest = 55, float Level = 0.45f, float Pan = 0)
    : Pattern(Instrument, Steps, null, Level, Pan)
{
    protected override IEnumerable<int> Pitches(char step, Chord chord) =>
        step == 'C'
            ? Enumerable.Range(0, 3).Select(tone => InRange(chord.Root + chord.Tone(tone)))
            : [InRange(chord.Root) + chord.Tone(step - '0')];

    private int InRange(int pitch) => Lowest + Wrap(pitch - Lowest, 12);
}

internal sealed record Bass(Instrument Instrument, string Steps) : Harmony(Instrument, Steps, Lowest: 34, Level: 0.85f);

/// <summary>"x" is a full stroke and "o" a soft one.</summary>
internal sealed record Drum(Percussion Piece, string Steps, string? Fill = null)
    : Pattern(Piece, Steps, Fill, Piece.Level, Piece.Pan)
{
    protected override IEnumerable<int> Pitches(char step, Chord chord) => [0];
}

/// <summary>A single stroke that opens a section.</summary>
internal sealed record Accent(Percussion Piece) : Voice(Piece, Piece.Level, Piece.Pan)
{
    public override IEnumerable<Note> Notes(Chord[] bars, int beatsPerBar) => [new(0, 1, 0)];
}
