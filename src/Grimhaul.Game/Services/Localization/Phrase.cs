using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Services.Localization;

/// <summary>
/// A translated text with its placeholders filled in, remembered so that a screen can ask for it in every pass.
/// Text arguments go in as they are: translate them first. Numbers take the language's decimal mark.
/// </summary>
internal static class Phrase
{
    public static string Of<A>(string source, A first) => Of(source, first, 0, 0);

    public static string Of<A, B>(string source, A first, B second) => Of(source, first, second, 0);

    public static string Of<A, B, C>(string source, A first, B second, C third)
    {
        const int Capacity = 512;
        string pattern = L(source);
        var filled = Memo<A, B, C>.Filled;
        // Two languages may share a pattern but not their decimal marks.
        var key = (GrimhaulLocalization.Language, pattern, first, second, third);
        if (filled.TryGetValue(key, out string? text))
            return text;
        if (filled.Count >= Capacity)
            filled.Clear();
        return filled[key] = string.Format(NumberMarks.Current, pattern, first, second, third);
    }

    private static class Memo<A, B, C>
    {
        public static readonly Dictionary<(string, string, A, B, C), string> Filled = [];
    }
}
