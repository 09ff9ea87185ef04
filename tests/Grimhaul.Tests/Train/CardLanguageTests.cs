using System.Globalization;
using System.Text.RegularExpressions;
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Train;

/// <summary>
/// Every carriage card as each language shows it, on the rails and on the road, against the Chinese card it is
/// translated from. A card is translated line by line, and the convoy's lines are rows of their own, so a rule can
/// go missing from one language or one mode while the rest still read well.
/// </summary>
public sealed partial class CardLanguageTests : IDisposable
{
    private readonly Driver driver = new(new DriverOptions { Language = "zh-Hans-CN" });

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    public void Dispose()
    {
        GrimhaulLocalization.SetLanguage("en", save: false);
        driver.Dispose();
    }

    /// <summary>
    /// Each line keeps the figures of its Chinese line. A lone 1 may become a word ("a lure"), and the counts that
    /// the Chinese writes in words are words in every language, so neither is compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EachLineKeepsTheFiguresOfItsChineseLine(string code)
    {
        List<string> faults = [];
        var source = Cards(GrimhaulLocalization.SourceCode);
        var translated = Cards(code);
        foreach (var ((name, convoy, chinese), (_, _, shown)) in source.Zip(translated))
        {
            if (shown.Length != chinese.Length)
                faults.Add($"{name} ({Mode(convoy)}): {shown.Length} lines for {chinese.Length}");
            else
                faults.AddRange(
                    from line in Enumerable.Range(0, chinese.Length)
                    let missing = Figures(chinese[line]).Where(figure => figure != "1").Except(Figures(shown[line]))
                    where missing.Any()
                    select $"{name} ({Mode(convoy)}) \"{shown[line]}\" lacks {string.Join(", ", missing)}"
                );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The convoy's card renames the vehicles and nothing else: the same figures and clauses on each line.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheConvoysCardKeepsEveryClauseOfTheRailways(string code)
    {
        var cards = Cards(code).ToLookup(card => card.Name);
        List<string> faults = [];
        foreach (var pair in cards)
        {
            string[] railway = pair.Single(card => !card.Convoy).Lines;
            string[] road = pair.Single(card => card.Convoy).Lines;
            faults.AddRange(
                from line in Enumerable.Range(0, Math.Max(railway.Length, road.Length))
                let rail = line < railway.Length ? railway[line] : ""
                let convoy = line < road.Length ? road[line] : ""
                where
                    Clauses(rail) != Clauses(convoy)
                    || !Figures(rail).Order().SequenceEqual(Figures(convoy).Order(), StringComparer.Ordinal)
                select $"{pair.Key}: \"{rail}\" on the rails, \"{convoy}\" on the road"
            );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A card is translated as its template and takes its row's numbers afterwards, so a number changed in a row
    /// changes the card in every language and no translation names it. Each number is doubled in turn: every figure
    /// that changes on the Chinese card changes alike in the language, and every other figure stays. The card shown
    /// for the unchanged row is the one the template gives.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ADoubledNumberChangesTheCardInEveryLanguage(string code)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        List<string> faults = [];
        foreach (CarriageRow row in CarriageTable.Rows)
        foreach (bool convoy in new[] { false, true })
        {
            string card = CarriageTable.Card(row.Type);
            string shown = CarriageTable.TranslatedCard(row, convoy);
            if (L(convoy ? Phase2Vehicles.Reword(card) : card) != shown)
                faults.Add($"{row.Type} ({Mode(convoy)}) shows \"{L(card)}\", not its template's \"{shown}\"");
            foreach (CarriageRow changed in CarriageTableTests.Doubled(row).Append(row with { Range = 2 * row.Range }))
            {
                var moved = Moved(CarriageTable.ComposeCard(row), CarriageTable.ComposeCard(changed));
                if (WordsItsCount(code, row, changed))
                    moved.Remove(row.Pulses.ToString(CultureInfo.InvariantCulture));
                string[] expected = [.. Values(shown).Select(value => moved.GetValueOrDefault(value, value)).Order()];
                string now = CarriageTable.TranslatedCard(changed, convoy);
                if (!expected.SequenceEqual(Values(now).Order()))
                    faults.Add($"{row.Type} ({Mode(convoy)}): \"{shown}\" became \"{now}\"");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each mark of a card stands where its language puts it: a line keeps the order of its Chinese line's marks, but
    /// where the language's word order puts them otherwise, as <see cref="ExpectedMarks"/> tells. A swap of two marks in
    /// any line of any language moves a figure under another's words, and shows here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EachMarkStandsInItsPlace(string code)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        List<string> faults = [];
        foreach (CarriageRow row in CarriageTable.Rows)
        foreach (bool convoy in new[] { false, true })
        {
            string template = convoy ? Phase2Vehicles.Reword(row.Card) : row.Card;
            string[] chinese = template.Split('\n');
            string[] shown = L(template).Split('\n');
            faults.AddRange(
                from line in Enumerable.Range(0, Math.Min(chinese.Length, shown.Length))
                let expected = ExpectedMarks(code, row, chinese[line])
                where Marks(shown[line]) != expected
                select $"{row.Type} ({Mode(convoy)}) \"{shown[line]}\" has {Marks(shown[line])}, not {expected}"
            );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The languages that say what a line opening "every so many seconds" does first, and when after.</summary>
    private static readonly string[] periodLast = ["en", "es", "fr", "it", "pl", "pt-BR", "ru"];

    /// <summary>The lines whose language orders their marks otherwise still, by language and Chinese line.</summary>
    private static readonly Dictionary<(string Language, string Chinese), string> reordered = new()
    {
        [("ja", "{pulses}次各 {damage} 环带伤害")] = "{damage} {pulses}",
        [("ja", "全列速度 +{effect %}%，持续 {lasting} 秒")] = "{lasting} {effect %}",
        [("ja", "全车队速度 +{effect %}%，持续 {lasting} 秒")] = "{lasting} {effect %}",
        [("ja", "基础伤害 {per second} / 秒 · 减速 {chill %}%，持续 {lasting} 秒")] =
            "{per second} {lasting} {chill %}",
        [("ja", "每块 {per second} / 秒，持续 {pulse seconds} 秒")] = "{pulse seconds} {per second}",
        [("ja", "腐蚀 {poison} / 秒，持续 {poison seconds} 秒")] = "{poison seconds} {poison}",
        [("ko", "基础伤害 {per second} / 秒 · 减速 {chill %}%，持续 {lasting} 秒")] =
            "{per second} {lasting} {chill %}",
    };

    /// <summary>The marks of a translated line in the order its language says them.</summary>
    private static string ExpectedMarks(string code, CarriageRow row, string chinese)
    {
        if (reordered.TryGetValue((code, chinese), out string? listed))
            return listed;
        List<string> marks = [.. Mark().Matches(chinese).Select(mark => mark.Value)];
        if (row.Type == CarriageType.TwinBlast && WordsItsCount(code))
            marks.Remove("{pulses}");
        if (periodLast.Contains(code) && chinese.StartsWith("每 {period} 秒", StringComparison.Ordinal))
        {
            marks.Remove("{period}");
            marks.Add("{period}");
        }
        return string.Join(' ', marks);
    }

    private static string Marks(string line) => string.Join(' ', Mark().Matches(line).Select(mark => mark.Value));

    /// <summary>A mark; a choice of forms by one (<c>{period|каждую|каждые|…}</c>) writes no number of its own.</summary>
    [GeneratedRegex(@"\{[^}|]+\}")]
    private static partial Regex Mark();

    /// <summary>Most languages say the twin blast's two blasts in words ("a blast, then a wider one").</summary>
    private static bool WordsItsCount(string code, CarriageRow row, CarriageRow changed) =>
        row.Type == CarriageType.TwinBlast && changed.Pulses != row.Pulses && WordsItsCount(code);

    private static bool WordsItsCount(string code) =>
        code is not (GrimhaulLocalization.SourceCode or GrimhaulLocalization.TraditionalCode or "ja");

    /// <summary>The figures that a change moved, from their old value to their new, the card read in order.</summary>
    private static Dictionary<string, string> Moved(string card, string changed)
    {
        string[] before = Values(card);
        string[] after = Values(changed);
        Assert.Equal(before.Length, after.Length);
        Dictionary<string, string> moved = [];
        foreach (var (old, now) in before.Zip(after).Where(pair => pair.First != pair.Second))
            Assert.Equal(now, moved[old] = moved.GetValueOrDefault(old, now));
        return moved;
    }

    /// <summary>The figures of a text as numbers, a decimal comma read as a point and a Chinese count as its value.</summary>
    private static string[] Values(string text) =>
        [
            .. FigureOrCount()
                .Matches(text)
                .Select(figure =>
                    char.IsAsciiDigit(figure.Value[0]) ? figure.Value.Replace(',', '.')
                    : figure.Value is "两" or "兩" ? "2"
                    : (CountWords.IndexOf(figure.Value, StringComparison.Ordinal) + 1).ToString(
                        CultureInfo.InvariantCulture
                    )
                ),
        ];

    private const string CountWords = "一二三四五六七八九十";

    [GeneratedRegex(@"\d+(?:[.,]\d+)?|[一两兩二三四五六七八九十]")]
    private static partial Regex FigureOrCount();

    /// <summary>Every card in one language, both modes; composed at once, since composing reads the language.</summary>
    private static (string Name, bool Convoy, string[] Lines)[] Cards(string code)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        return
        [
            .. from row in CarriageTable.Rows
            let card = CarriageTable.Card(row.Type)
            from convoy in new[] { false, true }
            select (row.Type.ToString(), convoy, L(convoy ? Phase2Vehicles.Reword(card) : card).Split('\n')),
        ];
    }

    private static string Mode(bool convoy) => convoy ? "convoy" : "railway";

    /// <summary>The figures of a text, with a decimal comma read as a point.</summary>
    private static string[] Figures(string text) =>
        [.. Figure().Matches(text).Select(figure => figure.Value.Replace(',', '.'))];

    /// <summary>Clauses are parted by the punctuation of any of the languages; a decimal comma parts none.</summary>
    private static int Clauses(string text) => ClauseMark().Split(text).Count(clause => clause.Trim() != "");

    [GeneratedRegex(@"\d+(?:[.,]\d+)?")]
    private static partial Regex Figure();

    [GeneratedRegex(@"(?<!\d),|,(?!\d)|[;，；、·。]")]
    private static partial Regex ClauseMark();
}
