using Grimhaul.Combat;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// A relic's text is translated as its template and takes its row's numbers afterwards, so a number changed in a row
/// changes the text in every language and no translation names it.
/// </summary>
public sealed class RelicLanguageTests : IDisposable
{
    private readonly Driver driver = new(new DriverOptions { Language = "zh-Hans-CN" });

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    public void Dispose()
    {
        GrimhaulLocalization.SetLanguage("en", save: false);
        driver.Dispose();
    }

    /// <summary>
    /// What the game shows for a relic is its template's translation with the row's number, and a doubled number
    /// shows doubled in its place while every other letter stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ADoubledNumberChangesTheRelicsTextInEveryLanguage(string code)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        List<string> faults = [];
        foreach (RelicDefinition row in GrimhaulSharedCombat.Relics.Concat(RelicCatalog.mainRelicCatalog))
        {
            string shown = RelicEffectTexts.Translated(row);
            if (L(row.effect) != shown)
                faults.Add($"{row.Id} shows \"{L(row.effect)}\", not its template's \"{shown}\"");
            if (!RelicEffectTexts.Marks.Any(row.template.Contains))
                continue;
            var doubled = RelicTable.Composed(row with { Effect = 2 * row.Effect });
            Compare(row, row.effect, doubled.effect, shown, RelicEffectTexts.Translated(doubled), faults);
            if (RelicEffectTexts.ShareLine(row, GrimhaulLocalization.SourceCode) is not { } line)
                continue;
            string lineShown = RelicEffectTexts.ShareLine(row, code)!;
            if (row == RelicCatalog.Relic(row.Id) && L(line) != lineShown)
                faults.Add($"{row.Id}'s carriage line shows \"{L(line)}\", not its template's \"{lineShown}\"");
            string lineDoubled = RelicEffectTexts.ShareLine(doubled, GrimhaulLocalization.SourceCode)!;
            Compare(row, line, lineDoubled, lineShown, RelicEffectTexts.ShareLine(doubled, code)!, faults);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The translation shows the Chinese text's changed figure in its place and changes nothing else.</summary>
    private static void Compare(
        RelicDefinition row,
        string chinese,
        string chineseDoubled,
        string shown,
        string shownDoubled,
        List<string> faults
    )
    {
        string figure = Figure(chinese, chineseDoubled, out string twice);
        if (!shown.Contains(figure, StringComparison.Ordinal))
            faults.Add($"{row.Id}: \"{shown}\" lacks {figure}");
        else if (shownDoubled != shown.Replace(figure, twice, StringComparison.Ordinal))
            faults.Add($"{row.Id}: \"{shown}\" became \"{shownDoubled}\"");
    }

    /// <summary>The one figure that differs between two Chinese texts, and what it became.</summary>
    private static string Figure(string before, string after, out string became)
    {
        int start = 0;
        while (before[start] == after[start])
            start++;
        while (start > 0 && char.IsAsciiDigit(before[start - 1]))
            start--;
        int end = start;
        while (end < before.Length && char.IsAsciiDigit(before[end]))
            end++;
        int endAfter = start;
        while (endAfter < after.Length && char.IsAsciiDigit(after[endAfter]))
            endAfter++;
        became = after[start..endAfter];
        return before[start..end];
    }
}
