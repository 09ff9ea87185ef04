namespace Grimhaul.Engine.Text;

/// <summary>
/// Where a line may end: between words in spaced scripts (Korean too), nearly anywhere in Chinese and Japanese. A word
/// written in kana stays whole, and a number keeps what it counts or measures and the words that lead to it, in every
/// script.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "，。、！？；：）】》〉」』〕］｝”’…—～·・％ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?;:)]}%";
    private const string NeverLast = "（【《〈「『〔［｛“‘([{+＋−×";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000' or '\u200B';

    /// <param name="earlier">The last letter before <paramref name="before"/> that is no space, or 0.</param>
    public static bool AllowedBetween(int earlier, int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return !IsFigure(earlier)
                && !LeadsOffANumber(after)
                // French sets a space before these marks.
                && after is not ('!' or '?' or ':' or ';' or '%' or '»');
        // "3秒", "3 s" and "+2/s" stay together.
        if (IsFigure(before) || before == '/' && IsFigure(earlier))
            return false;
        if (Kana(before) is { } script && Kana(after) == script)
            return false;
        if (IsUnspaced(before) || IsUnspaced(after))
            return !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before);
        return before is '-' or '—' or '/' && after <= char.MaxValue && char.IsLetter((char)after);
    }

    public static bool HasUnspacedScript(ReadOnlySpan<char> text)
    {
        // The library's range search allocates until the runtime has optimised it.
        foreach (char character in text)
            if (IsUnspaced(character))
                return true;
        return false;
    }

    private static bool IsFigure(int character) => character is >= '0' and <= '9' or >= '０' and <= '９';

    /// <summary>A number or a factor, which stays on the line of the words before it: "toutes les 3 s", "Damage ×2".</summary>
    private static bool LeadsOffANumber(int character) => IsFigure(character) || character == '×';

    /// <summary>
    /// Which kana a letter is written in, the prolonged sound counting with the katakana; null for any other letter.
    /// The middle dot parts words, so it is none.
    /// </summary>
    private static char? Kana(int character) =>
        character switch
        {
            >= 0x3041 and <= 0x309F => 'h',
            >= 0x30A0 and <= 0x30FF and not 0x30FB => 'k',
            >= 0xFF66 and <= 0xFF9F => 'k',
            _ => null,
        };

    private static bool IsAmong(string characters, int character) =>
        character <= char.MaxValue && characters.Contains((char)character);

    private static bool IsUnspaced(int character) =>
        character
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}
