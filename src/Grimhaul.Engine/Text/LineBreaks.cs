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

    /// <summary>Whether a line may end before the letter at the index, which is no first letter of the text.</summary>
    public static bool AllowedBefore(ReadOnlySpan<TextLayout.Letter> letters, int index)
    {
        int after = letters[index].Character;
        int before = letters[index - 1].Character;
        int earlier = 0;
        for (int i = index - 2; i >= 0 && earlier == 0; i--)
            if (!IsSpace(letters[i].Character))
                earlier = letters[i].Character;
        if (!IsSpace(before))
            return AllowedBetween(earlier, before, after);
        ReadOnlySpan<TextLayout.Letter> word = letters[index..];
        // A figure keeps its unit, "3 s", "50 m"; a longer word after it may start the next line.
        return AllowedBetween(IsUnit(word) ? earlier : 0, before, after) && !LeadsOffANumber(FirstAfterShortWord(word));
    }

    /// <param name="earlier">The last letter before <paramref name="before"/> that is no space, or 0.</param>
    private static bool AllowedBetween(int earlier, int before, int after)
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

    /// <summary>Whether the text starts with a word as short as a unit's sign.</summary>
    private static bool IsUnit(ReadOnlySpan<TextLayout.Letter> text)
    {
        for (int i = 0; i <= LongestUnit; i++)
            if (i == text.Length || IsSpace(text[i].Character) || text[i].Character == '\n')
                return true;
        return false;
    }

    /// <summary>
    /// The first letter after the word that the text starts with and the space behind it, when the word is short
    /// enough to lead to a number as "les" in "toutes les 3 s" does; 0 for a longer word.
    /// </summary>
    private static int FirstAfterShortWord(ReadOnlySpan<TextLayout.Letter> text)
    {
        for (int i = 0; i < Min(text.Length, ShortWord + 1); i++)
            if (IsSpace(text[i].Character))
                return i > 0 && i + 1 < text.Length ? text[i + 1].Character : 0;
        return 0;
    }

    /// <summary>The longest word that stays with the number after it and the word before it.</summary>
    private const int ShortWord = 3;

    /// <summary>The longest word after a number that is taken for its unit and kept with it.</summary>
    private const int LongestUnit = 2;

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
