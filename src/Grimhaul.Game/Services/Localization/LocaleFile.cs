using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Grimhaul.Services.Localization;

internal sealed record LocaleEntry(string? source, string? text);

/// <summary>The JSON file of one language other than Simplified Chinese and English.</summary>
internal sealed partial record LocaleFile(string? language, LocaleEntry?[]? entries)
{
    /// <summary>The longest piece of a refused text that its warning quotes.</summary>
    public const int QuotedLength = 160;

    /// <summary>
    /// As <see cref="Parse(string?, string)"/>, for the file as it is stored: a file that is not UTF-8 is refused
    /// whole, since its broken letters would show as marks of their own.
    /// </summary>
    public static Dictionary<string, string>? Parse(byte[]? stored, string code)
    {
        if (stored is null)
            return null;
        var bytes = stored.AsSpan();
        if (bytes.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            return Parse(Utf8.GetString(bytes), code);
        }
        catch (DecoderFallbackException fault)
        {
            return Refuse(code, $"it is not UTF-8 text (byte {stored.Length - bytes.Length + fault.Index})");
        }
    }

    /// <summary>The file's texts by their source, or null when it is missing, broken or for another language.</summary>
    /// <remarks>A file that is there but cannot be used is logged, since the player gets English without a word.</remarks>
    public static Dictionary<string, string>? Parse(string? json, string code)
    {
        if (json is null)
            return null;
        var (file, refusal) = Deserialize(json);
        refusal ??= file switch
        {
            null => "it holds no locale file",
            { entries: null } => "it has no entries",
            { language: var language } when language != code => $"it is for the language {Quoted(language)}",
            _ => null,
        };
        if (refusal != null)
            return Refuse(code, refusal);
        Dictionary<string, string> texts = [];
        foreach (var entry in file!.entries!)
        {
            if (entry is { source.Length: > 0, text.Length: > 0 })
                texts[entry.source] = entry.text;
        }
        return texts;
    }

    /// <summary>
    /// Whether a translation can be filled in wherever its English text is: it asks for no value that the English
    /// does not, or for a card, no mark that its source lacks and no choice of forms (<see cref="PluralForms"/>) but by
    /// such a mark with a form for each kind of number the language has, and its braces are whole. A translation that
    /// fails would blank its screen, so English shows instead.
    /// </summary>
    public static bool FillsLikeEnglish(string code, string source, string text, string english)
    {
        if (!text.Contains('{') && !text.Contains('}'))
            return true;
        // A card's template names its marks; a translation may take any of them, as often as it says it.
        if (NamedMark().IsMatch(source) && TakesOnlyMarksOf(code, text, source))
            return true;
        int supplied = ValuesAskedFor(english) ?? 0;
        if (ValuesAskedFor(text) is { } asked && asked <= supplied)
            return true;
        Log.Warning(
            $"[Localization] {code}: the placeholders of {Quoted(text)} do not fit {Quoted(english)}; it shows in English."
        );
        return false;
    }

    private static Dictionary<string, string>? Refuse(string code, string refusal)
    {
        Log.Warning($"[Localization] Localization/{code}.json is not used, so the game shows English: {refusal}.");
        return null;
    }

    /// <summary>A text in quotes, cut short with its length said when a warning would grow to a screen of it.</summary>
    private static string Quoted(string? text) =>
        text is { Length: > QuotedLength } ? $"\"{text[..QuotedLength]}…\" ({text.Length} characters)" : $"\"{text}\"";

    /// <summary>Strict, where the platform's reader puts a stand-in letter for a broken one.</summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static bool TakesOnlyMarksOf(string code, string text, string source)
    {
        foreach (var (choice, mark, forms) in PluralForms.Choices(text))
        {
            if (!source.Contains(mark, StringComparison.Ordinal) || !PluralForms.Fits(code, forms))
                return false;
            text = text.Replace(choice, "", StringComparison.Ordinal);
        }
        return NamedMark().Matches(text).All(mark => source.Contains(mark.Value, StringComparison.Ordinal))
            && !NamedMark().Replace(text, "").AsSpan().ContainsAny('{', '}');
    }

    /// <returns>One more than the highest placeholder, or null for a text that is no format.</returns>
    private static int? ValuesAskedFor(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static (LocaleFile? File, string? Refusal) Deserialize(string json)
    {
        try
        {
            return (JsonSerializer.Deserialize<LocaleFile>(json), null);
        }
        catch (JsonException fault)
        {
            return (null, $"it is not JSON of a locale file ({fault.Message})");
        }
    }

    [GeneratedRegex(@"\{[^{}\d][^{}]*\}")]
    private static partial Regex NamedMark();
}
