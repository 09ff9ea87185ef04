using System.Globalization;
using System.Text;
using Grimhaul.Combat;
using Grimhaul.Services.Localization;

namespace Grimhaul.Relics;

/// <summary>
/// A relic's text: its row's template with the row's numbers written in. The template is translated with its marks
/// and the numbers written in after, so a changed number changes the text in every language and no translation names
/// it.
/// </summary>
internal static class RelicEffectTexts
{
    /// <summary>Every mark a relic's template may take.</summary>
    public static readonly string[] Marks =
    [
        .. MarkValues(RelicTable.Stacks("", "", "", 0), "").Select(mark => mark.Mark),
    ];

    /// <summary>The template with the row's numbers, in Chinese with the invariant marks.</summary>
    public static string Compose(RelicDefinition row) => Fill(row.template, row, GrimhaulLocalization.SourceCode);

    /// <summary>The text as the active language shows it.</summary>
    public static string Translated(RelicDefinition row) =>
        Fill(Translation.L(row.template), row, GrimhaulLocalization.Language);

    /// <summary>
    /// Every composed text of a template with marks, in the campaign and the minigames, with its translation into the
    /// active language, so that it is found whole or within a longer text.
    /// </summary>
    public static IEnumerable<(string Source, string Translation)> Translations() =>
        from row in GrimhaulSharedCombat.Relics.Concat(RelicCatalog.mainRelicCatalog)
        where row.template != row.effect
        select (row.effect, Translated(row));

    private static string Fill(string template, RelicDefinition row, string language)
    {
        var builder = new StringBuilder(template);
        foreach (var (mark, number) in MarkValues(row, language))
            builder.Replace(mark, number);
        return builder.ToString();
    }

    /// <summary>Each mark a template may take, with the number it shows for the row in the language.</summary>
    private static IEnumerable<(string Mark, string Number)> MarkValues(RelicDefinition row, string language)
    {
        IFormatProvider marks =
            language == GrimhaulLocalization.SourceCode ? NumberFormatInfo.InvariantInfo : NumberMarks.For(language);
        yield return ("{effect %}", (100 * row.Effect).ToString("0", marks));
    }

    /// <summary>The marks of a template that its row gives no number for.</summary>
    public static IEnumerable<string> Unnamed(RelicDefinition row)
    {
        if (row.template.Contains("{effect %}", StringComparison.Ordinal) && row.Effect == 0)
            yield return "{effect %}";
    }
}
