/*
 * Keeps the colour, size and weight in force while a caller walks through a text. Start comes
 * first for each text, since it clears what unclosed tags left behind; ReadTag then changes the
 * state at a tag, and the properties give the style for the next letter.
 */
using System.Globalization;

namespace Grimhaul.Engine.Text;

/// <summary>Follows the tags color, b and size through a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichTextReader
{
    /// <summary>
    /// Bounds the search for '&gt;', so a lone '&lt;' never scans a long text. The longest tag,
    /// &lt;color=#RRGGBBAA&gt;, takes 17.
    /// </summary>
    private const int LongestTag = 18;

    private readonly Stack<Colour> colours = [];
    private readonly Stack<float> sizes = [];
    private TextFormat format;
    private int boldDepth;

    public Colour? Colour => colours.TryPeek(out Colour colour) ? colour : null;
    public float Size => sizes.TryPeek(out float size) ? size : format.Size;
    public bool Bold => format.Bold || boldDepth > 0;

    public void Start(TextFormat baseFormat)
    {
        format = baseFormat;
        colours.Clear();
        sizes.Clear();
        boldDepth = 0;
    }

    /// <summary>Obeys the tag that the text starts with, and returns its length; 0 when there is none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        // With rich text on, the text must not be empty, as its first character is read unchecked.
        if (!format.RichText || text[0] != '<')
            return 0;
        int end = text[..Min(text.Length, LongestTag)].IndexOf('>');
        return end > 0 && Obey(text[1..end]) ? end + 1 : 0;
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // A stray closing tag stops at zero, or it would cancel the next opening one.
                boldDepth = Max(0, boldDepth - 1);
                return true;
            case "/color":
                colours.TryPop(out _);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
        }
        return tag.StartsWith("color=#")
            ? PushColour(tag["color=#".Length..])
            : tag.StartsWith("size=") && PushSize(tag["size=".Length..]);
    }

    private bool PushColour(ReadOnlySpan<char> digits)
    {
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)
        )
            return false;
        // Six digits gain full alpha: FF8000 becomes FF8000FF.
        uint rgba = digits.Length == 6 ? value << 8 | 255 : value;
        colours.Push(Maths.Colour.Hex((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f));
        return true;
    }

    private bool PushSize(ReadOnlySpan<char> digits)
    {
        // Digits only: "-5" and "12.5" fail, and the tag is then shown as text.
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int size))
            return false;
        sizes.Push(size);
        return true;
    }
}
