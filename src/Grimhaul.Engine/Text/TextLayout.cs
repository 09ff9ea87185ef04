using System.Runtime.InteropServices;
using System.Text;

namespace Grimhaul.Engine.Text;

/// <summary>
/// A text broken into lines. There is one layout, refilled by every call: arranging is cheap, and so a label that
/// changes each frame allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    // As fractions of the font size. They are fixed so that a screen keeps its layout whichever font was found.
    public const float LineHeight = 1.32f;
    private const float Ascent = 1.06f;

    /// <summary>Lets a text wrap at its own measured width without losing its last letter to rounding.</summary>
    private const float WrapTolerance = 0.01f;

    private static readonly TextLayout shared = new();

    private readonly RichTextReader tags = new();
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public TextExtent Extent { get; private set; }
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The result is valid until the next call.</summary>
    public static TextLayout Arrange(Font font, string text, TextFormat format)
    {
        shared.ReadLetters(font, text, format);
        shared.BreakLines(format);
        return shared;
    }

    private void ReadLetters(Font font, ReadOnlySpan<char> text, TextFormat format)
    {
        letters.Clear();
        tags.Start(format);
        bool western = !LineBreaks.HasUnspacedScript(text);
        while (!text.IsEmpty)
        {
            int length = tags.ReadTag(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                int character = rune.Value == '\t' ? ' ' : rune.Value;
                bool unseen = character is < ' ' or '\u200B' or '\uFE0F' or '\uFEFF';
                Glyph? glyph = unseen ? null : font.GlyphOf(character, tags.Bold, western && IsSharedMark(character));
                letters.Add(new Letter(character, glyph, tags.Size, (glyph?.Advance ?? 0) * tags.Size, tags.Colour));
            }
            text = text[length..];
        }
    }

    /// <summary>Chinese fonts set these full-width, which would tear holes in a western sentence.</summary>
    private static bool IsSharedMark(int character) => character is '‘' or '’' or '“' or '”' or '·' or '×';

    private void BreakLines(TextFormat format)
    {
        lines.Clear();
        Extent = default;
        ReadOnlySpan<Letter> all = Letters;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < all.Length; i++)
        {
            int character = all[i].Character;
            if (character == '\n')
            {
                AddLine(start, i, format.Size, wrapped: false);
                start = i + 1;
                width = 0;
                continue;
            }
            if (i > start && LineBreaks.AllowedBefore(all[start..], i - start))
                lastBreak = i;
            width += all[i].Advance;
            if (width <= format.WrapWidth + WrapTolerance || i == start || LineBreaks.IsSpace(character))
                continue;

            if (lastBreak <= start)
            {
                lastBreak = i;
                Extent = Extent with { SplitsWord = true };
            }
            AddLine(start, lastBreak, format.Size, wrapped: true);
            start = lastBreak;
            i = start - 1;
            width = 0;
        }
        AddLine(start, all.Length, format.Size, wrapped: false);
    }

    private void AddLine(int start, int end, float baseSize, bool wrapped)
    {
        while (wrapped && end > start && LineBreaks.IsSpace(letters[end - 1].Character))
            end--;
        float width = 0;
        float size = end > start ? 0 : baseSize;
        foreach (ref readonly Letter letter in Letters[start..end])
        {
            width += letter.Advance;
            size = Max(size, letter.Size);
        }
        lines.Add(new Line(start, end, width, Extent.Height + size * Ascent));
        Extent = new TextExtent(
            Max(Extent.Width, width),
            Extent.Height + size * LineHeight,
            lines.Count,
            Extent.SplitsWord
        );
    }

    /// <param name="Colour">Set inside a colour tag.</param>
    public readonly record struct Letter(int Character, Glyph? Glyph, float Size, float Advance, Colour? Colour);

    /// <param name="Baseline">Measured down from the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
