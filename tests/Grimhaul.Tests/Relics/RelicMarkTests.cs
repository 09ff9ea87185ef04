using System.Text.RegularExpressions;
using Grimhaul.Combat;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Where each figure of a relic's words stands in every language. Its text, its arena card, the lines it shows over
/// carriages and its notices are templates whose marks take the row's numbers, so a translation that swaps two marks
/// puts one number under the other's words, one that drops a sign turns a gain into an absolute value, and one that
/// writes a counted noun in a single form reads right only at today's number. Every template of the catalogue that
/// takes a relic's marks is walked, as the active language shows it.
/// </summary>
public sealed partial class RelicMarkTests : IDisposable
{
    private readonly Driver driver = new(new DriverOptions { Language = "zh-Hans-CN" });

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    public void Dispose()
    {
        GrimhaulLocalization.SetLanguage("en", save: false);
        driver.Dispose();
    }

    /// <summary>
    /// The texts whose language says their numbers in another order, with that order and the languages that say it so:
    /// most put what a text does before how often or after how long, and the saw storm's wait beside its cap.
    /// </summary>
    private static readonly Dictionary<string, (string Order, string[] Languages)> reordered = new()
    {
        ["维修 +{amount}/{seconds}秒"] = ("{seconds} {amount}", ["ja", "ko"]),
        ["每 {seconds} 秒修复 {amount} 耐久"] = (
            "{amount} {seconds}",
            ["en", "de", "es", "fr", "it", "pt-BR", "ru", "pl"]
        ),
        ["每 {seconds} 秒修复坦克和存活武器 {amount} 耐久"] = (
            "{amount} {seconds}",
            ["en", "es", "fr", "it", "pt-BR", "ru", "pl"]
        ),
        ["锯类武器每击杀叠 1 层，最多 {cap} 层\n每层伤害 +{effect %}%、攻速 +{bonus %}%，{seconds} 秒无击杀清空"] = (
            "{cap} {seconds} {effect %} {bonus %}",
            ["en", "de", "es", "fr", "it", "pt-BR", "ru", "pl", "ja", "ko"]
        ),
        ["每击杀 {threshold} 只僵尸，射速 +{effect %}%"] = (
            "{effect %} {threshold}",
            ["en", "de", "es", "fr", "it", "pt-BR", "ru", "pl"]
        ),
        ["连续停下 {seconds} 秒后，所有武器射程 +{effect %}%\n移动后立即失效"] = (
            "{effect %} {seconds}",
            ["en", "de", "es", "fr", "it", "pt-BR", "ru", "pl"]
        ),
        ["武器连续 {seconds} 秒未受击，射速 +{effect %}%\n再次受击时失效"] = (
            "{effect %} {seconds}",
            ["en", "de", "es", "fr", "it", "pt-BR", "ru", "pl"]
        ),
    };

    /// <summary>
    /// The words that may follow a number without a choice of forms, since the number does not change them: units,
    /// a mass noun in the form every number takes, and the words that join a number to the next clause.
    /// </summary>
    private static readonly Dictionary<string, string[]> unchanged = new()
    {
        ["en"] = ["m", "s", "hull", "every", "at"],
        ["de"] = ["m", "s", "Hülle", "alle", "zugleich"],
        ["es"] = ["m", "s", "de", "a", "al", "cada"],
        ["fr"] = ["m", "s", "de", "à", "toutes", "aussitôt"],
        ["it"] = ["m", "s", "scafo", "ogni"],
        ["pt-BR"] = ["m", "s", "de", "a", "do", "no"],
        ["ru"] = ["м", "с", "прочности"],
        ["pl"] = ["m", "s", "pancerza", "co", "naraz"],
    };

    /// <summary>The marks of each translation stand in the order of its Chinese template's, or as its language orders them.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EachMarkStandsWhereItsTemplatePutsIt(string code) => AssertEvery(code, (template, shown) =>
        {
            string expected =
                reordered.TryGetValue(template, out var listed) && listed.Languages.Contains(code)
                    ? listed.Order
                    : Order(template);
            return Order(shown) == expected ? null : $"has {Order(shown)}, not {expected}";
        });

    /// <summary>
    /// The texts whose translation says a factor in words rather than with its sign, with the languages that say it so:
    /// "repair in N times more often", "splits into N".
    /// </summary>
    private static readonly Dictionary<string, string[]> factorsInWords = new()
    {
        ["维修车厢维修频率 ×{factor}"] = ["ru"],
        ["落地分裂 ×{count}"] = ["ru"],
    };

    /// <summary>
    /// A sign right before a mark of the template (a gain, a loss or a factor) stands right before it in every
    /// translation, but where a language says the factor in words.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ASignBeforeAMarkStaysInEveryLanguage(string code) => AssertEvery(code, (template, shown) =>
        {
            string plain = WithoutChoices(shown);
            bool inWords = factorsInWords.TryGetValue(template, out var languages) && languages.Contains(code);
            string[] lost =
            [
                .. from Match mark in Signed().Matches(template)
                where !plain.Contains(mark.Value, StringComparison.Ordinal) && !(inWords && mark.Value[0] == '×')
                select mark.Value,
            ];
            return lost.Length == 0 ? null : $"lacks {string.Join(", ", lost)}";
        });

    /// <summary>
    /// In a language whose nouns change with their number, a word that a mark's number counts is a choice of forms by
    /// that mark; only the words that no number changes follow a figure as they are.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ACountedNounTakesTheFormOfItsNumber(string code)
    {
        if (PluralForms.Kinds(code).Count == 1)
            return;
        AssertEvery(
            code,
            (_, shown) =>
            {
                string[] fixedForms =
                [
                    .. from Match counted in Counted().Matches(shown)
                    let mark = counted.Groups["mark"].Value
                    let word = counted.Groups["word"].Value
                    where
                        !word.StartsWith(mark[..^1] + "|", StringComparison.Ordinal)
                        && !unchanged[code].Contains(word)
                        && !ChoosesForTheNextNumber(shown, counted)
                    select word.StartsWith('{')
                        ? $"counts by {mark} with {word}, a choice by another mark"
                        : $"takes \"{word}\", the word after {mark}, for the noun it counts, in one form",
                ];
                return fixedForms.Length == 0 ? null : string.Join("; ", fixedForms);
            },
            "Write the counted noun as a choice by its mark, {count|form|form…}, or, for a word that no number "
                + $"changes, add it to {nameof(unchanged)}[\"{code}\"] here"
        );
    }

    /// <summary>
    /// The words that stand right before a number and agree with it, in the languages whose nouns change with their
    /// number: "каждую 1 с" but "каждые 3 с".
    /// </summary>
    private static readonly Dictionary<string, string[]> agreeing = new() { ["ru"] = ["каждую", "каждые", "каждый"] };

    /// <summary>A word that agrees with the number after it is a choice of forms by that number's mark.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AWordBeforeANumberTakesItsForm(string code) => AssertEvery(code, (_, shown) =>
        {
            string[] fixedForms =
            [
                .. from Match before in Preceding().Matches(shown)
                where agreeing.GetValueOrDefault(code, []).Contains(before.Groups["word"].Value)
                select before.Value,
            ];
            return fixedForms.Length == 0 ? null : $"agrees in one form: {string.Join(", ", fixedForms)}";
        });

    /// <summary>The repair's wait reads right at every kind of number, the ones ending in 1 first among them.</summary>
    [Theory]
    [InlineData(1, "Ремонт +2 каждую 1 с")]
    [InlineData(21, "Ремонт +2 каждую 21 с")]
    [InlineData(3, "Ремонт +2 каждые 3 с")]
    [InlineData(11, "Ремонт +2 каждые 11 с")]
    [InlineData(1.5f, "Ремонт +2 каждые 1,5 с")]
    public void TheRussianWaitTakesTheFormOfItsSeconds(float seconds, string shown)
    {
        Assert.True(GrimhaulLocalization.SetLanguage("ru", save: false));
        RelicDefinition row = RelicCatalog.Relic(RelicId.NanoRepair) with { Amount = 2, Seconds = seconds };
        Assert.Equal(shown, L(RelicEffectTexts.Line("维修 +{amount}/{seconds}秒", row)));
    }

    /// <summary>The walk reaches every template of the relics' tables, in the campaign and the lane push.</summary>
    [Fact]
    public void EveryRelicTemplateIsWalked()
    {
        HashSet<string> walked = [.. Templates()];
        string[] missed =
        [
            .. GrimhaulSharedCombat
                .Relics.Concat(RelicCatalog.mainRelicCatalog)
                .Concat(LanePushRelicTexts.Table)
                .Select(row => row.template)
                .Where(template => Mark().IsMatch(template) && !walked.Contains(template))
                .Distinct(),
        ];
        Assert.Empty(missed);
    }

    /// <summary>
    /// The lane's shotgun has no pellets for the expanded shell to add, so the shell adds to its damage; the card in
    /// every language shows the share that a shotgun's damage gains from one copy.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLanesExpandedShellCardShowsTheShareItsRuleGives(string code)
    {
        var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
        var shotgun = new Carriage
        {
            Tier = Array.FindIndex(CarriageStats.Roster, row => row.Weapon == CarriageType.Shotgun),
        };
        shotgun.FillHealth(100);
        battle.Carriages.Add(shotgun);
        float plain = battle.DamageScale(shotgun);
        battle.GrantOfferedRelic(RelicId.ExtendedShell);
        string share = (100 * (battle.DamageScale(shotgun) / plain - 1)).ToString("0.#", NumberMarks.For(code));

        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        string card = L(LanePushRelicTexts.Of(RelicId.ExtendedShell).effect);
        Assert.Contains($"+{share}%", card, StringComparison.Ordinal);
        Assert.NotEqual(L(RelicCatalog.Relic(RelicId.ExtendedShell).effect), card);
        Assert.False(Phrasebook.HasIdeograph(card) && code is not ("zh-CN" or "zh-TW" or "ja"), card);
    }

    /// <param name="mend">What mends a fault that the check finds, said once after them.</param>
    private static void AssertEvery(string code, Func<string, string, string?> fault, string? mend = null)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        string[] faults =
        [
            .. from template in Templates()
            let shown = L(template)
            let found = fault(template, shown)
            where found != null
            select $"\"{template}\" shows \"{shown}\", which {found}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', mend == null ? faults : [.. faults, mend]));
    }

    /// <summary>Every catalogue source that takes a relic's marks and no other.</summary>
    private static IEnumerable<string> Templates() =>
        EnglishCatalog.Rows.Keys.Where(source =>
            Mark().IsMatch(source) && Mark().Matches(source).All(mark => RelicEffectTexts.Marks.Contains(mark.Value))
        );

    /// <summary>Whether the word after a number is a choice by the mark that stands right after it.</summary>
    private static bool ChoosesForTheNextNumber(string shown, Match counted)
    {
        string word = counted.Groups["word"].Value;
        int bar = word.IndexOf('|');
        return bar > 0
            && shown
                .AsSpan(counted.Index + counted.Length)
                .StartsWith(" " + word[..bar] + "}", StringComparison.Ordinal);
    }

    /// <summary>The marks of a text in the order they first stand, its choices of forms left out.</summary>
    private static string Order(string text) =>
        string.Join(' ', Mark().Matches(WithoutChoices(text)).Select(mark => mark.Value).Distinct());

    private static string WithoutChoices(string text) => Choice().Replace(text, "");

    [GeneratedRegex(@"\{[^{}|\d][^{}|]*\}")]
    private static partial Regex Mark();

    [GeneratedRegex(@"[+\-×]\{[^{}|\d][^{}|]*\}")]
    private static partial Regex Signed();

    [GeneratedRegex(@"\{[^{}|\d][^{}|]*\|[^{}]*\}")]
    private static partial Regex Choice();

    /// <summary>A word right before a mark.</summary>
    [GeneratedRegex(@"(?<word>\p{L}+) \{[^{}|\d][^{}|]*\}")]
    private static partial Regex Preceding();

    /// <summary>A mark, not a factor's, followed by a space and a word or a choice of forms.</summary>
    [GeneratedRegex(@"(?<!×)(?<mark>\{[^{}|\d][^{}|]*\}) (?<word>\{[^{}]*\}|\p{L}+)")]
    private static partial Regex Counted();
}
