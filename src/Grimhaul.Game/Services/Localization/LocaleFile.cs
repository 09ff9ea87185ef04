using System.Text.Json;

namespace Grimhaul.Services.Localization;

internal sealed record LocaleEntry(string? source, string? text);

/// <summary>The JSON file of one language other than Simplified Chinese and English.</summary>
internal sealed record LocaleFile(string? language, LocaleEntry?[]? entries)
{
    /// <summary>The file's texts by their source, or null when it is missing, broken or for another language.</summary>
    public static Dictionary<string, string>? Parse(string? json, string code)
    {
        if (json is null || Deserialize(json) is not { entries: { } entries } file || file.language != code)
            return null;
        Dictionary<string, string> texts = [];
        foreach (var entry in entries)
        {
            if (entry is { source.Length: > 0, text.Length: > 0 })
                texts[entry.source] = entry.text;
        }
        return texts;
    }

    private static LocaleFile? Deserialize(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<LocaleFile>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
