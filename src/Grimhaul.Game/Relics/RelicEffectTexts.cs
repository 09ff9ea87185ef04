using System.Collections.Concurrent;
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
        (
            from row in GrimhaulSharedCombat.Relics.Concat(RelicCatalog.mainRelicCatalog)
            where row.template != row.effect
            select (row.effect, Translated(row))
        )
            .Concat(
                from row in RelicCatalog.mainRelicCatalog
                where ShareTemplate(row) != null
                select (ShareLine(row.Id)!, ShareLine(row, GrimhaulLocalization.Language)!)
            )
            // The lines composed so far, so that one still on screen when the language changes shows in the new one.
            .Concat(
                from line in lines
                where line.Value != line.Key.Template
                select (line.Value, Fill(Translation.L(line.Key.Template), line.Key.Row, GrimhaulLocalization.Language))
            );

    /// <summary>
    /// The line a carriage shows when a relic raises it by a share, composed from the row as the relic's text is; null
    /// for a relic whose gain is no plain share.
    /// </summary>
    public static string? ShareLine(RelicId relic) =>
        (
            shareLines ??= RelicCatalog.mainRelicCatalog.ToDictionary(
                row => row.Id,
                row => ShareLine(row, GrimhaulLocalization.SourceCode)
            )
        )[relic];

    private static Dictionary<RelicId, string?>? shareLines;

    /// <summary>The share line of a row: the table's own from the cache, any other composed as a line is.</summary>
    public static string? ShareLine(RelicDefinition row) =>
        ReferenceEquals(row, RelicCatalog.Relic(row.Id)) ? ShareLine(row.Id)
        : ShareTemplate(row) is { } template ? Line(template, row)
        : null;

    /// <summary>The share line of a row as a language shows it, its template translated.</summary>
    public static string? ShareLine(RelicDefinition row, string language) =>
        ShareTemplate(row) is { } template
            ? Fill(language == GrimhaulLocalization.SourceCode ? template : Translation.L(template), row, language)
            : null;

    private static string? ShareTemplate(RelicDefinition row) =>
        (row.Raises, row.While) switch
        {
            (RelicStat.Damage, RelicWhen.Always) => "伤害 +{effect %}%",
            (RelicStat.FireRate, RelicWhen.Always) => "射速 +{effect %}%",
            (RelicStat.Range, RelicWhen.Always) => "射程 +{effect %}%",
            (RelicStat.Damage, RelicWhen.Moving) => "行驶伤害 +{effect %}%",
            (RelicStat.FireRate, RelicWhen.Moving) => "行驶射速 +{effect %}%",
            (RelicStat.Range, RelicWhen.Moving) => "行驶射程 +{effect %}%",
            _ => null,
        };

    /// <summary>
    /// A line in a relic's words other than its text (an arena card, what it says over a carriage), with the row's
    /// numbers written in. Its translation is made from the template's, as the text's is, and joins the active
    /// language's phrasebook when the line is first composed in it.
    /// </summary>
    public static string Line(string template, RelicDefinition row)
    {
        string source = lines.GetOrAdd((template, row), key =>
            Fill(key.Template, key.Row, GrimhaulLocalization.SourceCode)
        );
        if (source != template)
            GrimhaulLocalization.Learn(source, () => Fill(Translation.L(template), row, GrimhaulLocalization.Language));
        return source;
    }

    private static readonly ConcurrentDictionary<(string Template, RelicDefinition Row), string> lines = new();

    private static string Fill(string template, RelicDefinition row, string language)
    {
        (string Mark, string Number)[] values = [.. MarkValues(row, language)];
        var builder = new StringBuilder(PluralForms.Chosen(template, language, Figure));
        foreach (var (mark, number) in values)
            builder.Replace(mark, number);
        return builder.ToString();

        string Figure(string mark) => values.FirstOrDefault(value => value.Mark == mark).Number ?? "";
    }

    /// <summary>Each mark a template may take, with the number it shows for the row in the language.</summary>
    public static IEnumerable<(string Mark, string Number)> MarkValues(RelicDefinition row, string language)
    {
        IFormatProvider marks =
            language == GrimhaulLocalization.SourceCode ? NumberFormatInfo.InvariantInfo : NumberMarks.For(language);
        yield return ("{effect %}", Percent(row.Effect, marks));
        yield return ("{count}", row.Count.ToString(marks));
        yield return ("{metres}", row.Metres.ToString("0.##", marks));
        yield return ("{amount}", row.Amount.ToString("0.##", marks));
        yield return ("{per second}", row.PerSecond.ToString("0.##", marks));
        yield return ("{seconds}", row.Seconds.ToString("0.##", marks));
        yield return ("{factor}", row.Factor.ToString("0.##", marks));
        yield return ("{chance %}", Percent(row.Chance, marks));
        yield return ("{cap}", row.Cap.ToString("0.##", marks));
        yield return ("{cap %}", Percent(row.Cap, marks));
        yield return ("{threshold}", row.Threshold.ToString("0.##", marks));
        yield return ("{threshold %}", Percent(row.Threshold, marks));
        yield return ("{bonus %}", Percent(row.Bonus, marks));
        yield return ("{interval}", row.Interval.ToString("0.##", marks));
    }

    /// <summary>A share as a percentage, to a tenth where it has one (0.005 is "0.5").</summary>
    private static string Percent(float share, IFormatProvider marks) => (100 * share).ToString("0.#", marks);

    /// <summary>The marks of a template that its row gives no number for.</summary>
    public static IEnumerable<string> Unnamed(RelicDefinition row) =>
        from mark in Numbers(row)
        where row.template.Contains(mark.Mark, StringComparison.Ordinal) && mark.Number == 0
        select mark.Mark;

    /// <summary>Each mark with the row's number behind it, unformatted.</summary>
    public static IEnumerable<(string Mark, float Number)> Numbers(RelicDefinition row) =>
        [
            ("{effect %}", row.Effect),
            ("{count}", row.Count),
            ("{metres}", row.Metres),
            ("{amount}", row.Amount),
            ("{per second}", row.PerSecond),
            ("{seconds}", row.Seconds),
            ("{factor}", row.Factor),
            ("{chance %}", row.Chance),
            ("{cap}", row.Cap),
            ("{cap %}", row.Cap),
            ("{threshold}", row.Threshold),
            ("{threshold %}", row.Threshold),
            ("{bonus %}", row.Bonus),
            ("{interval}", row.Interval),
        ];
}
