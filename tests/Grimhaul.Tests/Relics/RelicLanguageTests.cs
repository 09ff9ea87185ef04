using System.Text.RegularExpressions;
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
    /// What the game shows for a relic is its template's translation with the row's numbers, and each number doubled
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
            foreach (string mark in RelicEffectTexts.Marks.Where(row.template.Contains))
            {
                var doubled = RelicTable.Composed(Doubled(row, mark));
                Compare(row, mark, code, shown, RelicEffectTexts.Translated(doubled), doubled, faults);
            }
            if (RelicEffectTexts.ShareLine(row, GrimhaulLocalization.SourceCode) is not { } line)
                continue;
            string lineShown = RelicEffectTexts.ShareLine(row, code)!;
            if (row == RelicCatalog.Relic(row.Id) && L(line) != lineShown)
                faults.Add($"{row.Id}'s carriage line shows \"{L(line)}\", not its template's \"{lineShown}\"");
            var twice = Doubled(row, "{effect %}");
            Compare(row, "{effect %}", code, lineShown, RelicEffectTexts.ShareLine(twice, code)!, twice, faults);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The row with the number behind one mark doubled.</summary>
    private static RelicDefinition Doubled(RelicDefinition row, string mark) =>
        mark switch
        {
            "{effect %}" => row with { Effect = 2 * row.Effect },
            "{count}" => row with { Count = 2 * row.Count },
            "{metres}" => row with { Metres = 2 * row.Metres },
            "{amount}" => row with { Amount = 2 * row.Amount },
            "{per second}" => row with { PerSecond = 2 * row.PerSecond },
            "{seconds}" => row with { Seconds = 2 * row.Seconds },
            "{factor}" => row with { Factor = 2 * row.Factor },
            "{chance %}" => row with { Chance = 2 * row.Chance },
            "{cap}" or "{cap %}" => row with { Cap = 2 * row.Cap },
            "{threshold}" or "{threshold %}" => row with { Threshold = 2 * row.Threshold },
            "{bonus %}" => row with { Bonus = 2 * row.Bonus },
            "{interval}" => row with { Interval = 2 * row.Interval },
            _ => throw new ArgumentException($"{mark} is a mark this test does not know", nameof(mark)),
        };

    /// <summary>The translation shows the mark's figure as its language writes it, and the doubled row changes that
    /// figure alone.</summary>
    private static void Compare(
        RelicDefinition row,
        string mark,
        string code,
        string shown,
        string shownDoubled,
        RelicDefinition doubled,
        List<string> faults
    )
    {
        string Figure(RelicDefinition of) =>
            RelicEffectTexts.MarkValues(of, code).Single(value => value.Mark == mark).Number;
        string figure = Figure(row);
        if (!shown.Contains(figure, StringComparison.Ordinal))
            faults.Add($"{row.Id}: \"{shown}\" lacks {figure}");
        else if (!ChangedOnlyWhere(Chosen(shown, row), figure, Figure(doubled), Chosen(shownDoubled, row)))
            faults.Add($"{row.Id}: \"{shown}\" became \"{shownDoubled}\"");
    }

    /// <summary>
    /// The text with every form that a choice of the row's translated template may write made alike, since a doubled
    /// number may take another form of its noun.
    /// </summary>
    private static string Chosen(string text, RelicDefinition row) =>
        PluralForms
            .Choices(L(row.template))
            .SelectMany(choice => choice.Forms)
            .OrderByDescending(form => form.Length)
            .Aggregate(text, (chosen, form) => chosen.Replace(form, "§", StringComparison.Ordinal));

    /// <summary>
    /// Whether the doubled text is the text with the figure doubled in some of the places where it stands and nothing
    /// else changed: two numbers of a row may show the same figure (ten stacks of ten per cent), and only one doubles.
    /// </summary>
    private static bool ChangedOnlyWhere(string shown, string figure, string doubledFigure, string shownDoubled) =>
        shownDoubled != shown
        && Regex.IsMatch(
            shownDoubled,
            "^"
                + string.Join(
                    $"(?:{Regex.Escape(figure)}|{Regex.Escape(doubledFigure)})",
                    shown.Split(figure).Select(part => Regex.Escape(part))
                )
                + "$"
        );
}
