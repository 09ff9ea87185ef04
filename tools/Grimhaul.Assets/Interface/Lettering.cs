/*
 * Draws words with a pen from a small table of letter strokes. Write looks up each letter, splits
 * its text into strokes, draws each as one line through its points, and moves the pen on by the
 * letter's advance. The returned pen lets a caller continue with another word where the last one
 * ended.
 */
using System.Globalization;

namespace Grimhaul.Assets.Interface;

/// <summary>The title's letters as pen strokes: "x,y x,y ..." with a semicolon between strokes.</summary>
internal static class Lettering
{
    /// <summary>
    /// Advance includes the gap to the next letter: H spans 18 and is 7 thick, so 29 leaves 4
    /// clear.
    /// </summary>
    private sealed record Glyph(float Advance, float Thickness, string Strokes);

    private static readonly Dictionary<char, Glyph> Glyphs = new()
    {
        ['铁'] = new(
            57,
            5,
            "8,1 6,8 1,15; 7,9 17,9; 5,20 16,20; 2,31 17,31; 9,20 9,50 17,44; 28,4 26,13 24,19; 27,13 47,13; 24,28 49,28; 37,1 37,28 33,41 23,51; 37,30 41,42 49,51"
        ),
        ['棘'] = new(
            59,
            4,
            "0,9 22,9; 11,1 11,52; 2,29 2,19 20,19 20,29; 11,32 6,41 0,47; 11,32 20,42; 29,9 51,9; 40,1 40,52; 31,29 31,19 49,19 49,29; 40,32 35,41 27,49; 40,32 45,42 51,48"
        ),
        ['远'] = new(
            57,
            6,
            "22,4 44,4; 19,16 49,16; 27,16 26,28 20,37; 37,16 37,36 39,38 48,38 48,31; 3,3 9,10; 1,22 9,22 9,42 2,50; 9,42 18,50 49,50"
        ),
        ['征'] = new(
            56,
            6,
            "13,2 8,9 2,14; 14,17 8,25 1,31; 8,26 8,51; 22,5 47,5; 36,5 36,50; 36,26 47,26; 24,21 24,50; 19,50 49,50"
        ),
        ['G'] = new(29, 7, "18,8 18,3 15,0 3,0 0,3 0,33 3,36 15,36 18,33 18,20 11,20"),
        ['R'] = new(29, 7, "0,36 0,0 14,0 18,4 18,14 14,18 0,18; 10,18 18,28 18,36"),
        ['I'] = new(15, 7, "2,0 2,36"),
        ['M'] = new(35, 7, "0,36 0,0 2,0 12,20 22,0 24,0 24,36"),
        ['H'] = new(29, 7, "0,0 0,36; 18,0 18,36; 0,18 18,18"),
        ['A'] = new(29, 7, "0,36 0,7 7,0 11,0 18,7 18,36; 0,22 18,22"),
        ['U'] = new(29, 7, "0,0 0,32 4,36 14,36 18,32 18,0"),
        ['L'] = new(29, 7, "0,0 0,36 18,36 18,31"),
    };

    /// <summary>Writes a word and returns the pen moved on to the next letter.</summary>
    public static Pen Write(Pen pen, string word)
    {
        // A letter without a glyph throws KeyNotFoundException when its turn comes, after those
        // before it are drawn; an empty word returns the pen as it came.
        foreach (Glyph glyph in word.Select(letter => Glyphs[letter]))
        {
            // Spaces and commas both split, so "0,0 0,36" becomes 0, 0, 0, 36. A doubled space
            // would give an empty number and throw.
            foreach (string stroke in glyph.Strokes.Split("; "))
                pen.Line(
                    Colour.White,
                    glyph.Thickness,
                    [.. stroke.Split(' ', ',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
                );
            pen = pen.At(glyph.Advance, 0);
        }
        return pen;
    }
}
