namespace Grimhaul.Engine.Text;

/// <summary>Where a line may end: between words in spaced scripts (Korean too), nearly anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "，。、！？；：）】》〉」』〕］｝”’…—～·・％ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?;:)]}%";
    private const string NeverLast = "（【《〈「『〔［｛“‘([{+＋×";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000' or '\u200B';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after))
            return false;
        // French sets a space before these marks.
        if (IsSpace(before))
            return after is not ('!' or '?' or ':' or ';' or '%' or '»');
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

    private static bool IsAmong(string characters, int character) =>
        character <= char.MaxValue && characters.Contains((char)character);

    private static bool IsUnspaced(int character) =>
        character
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}
