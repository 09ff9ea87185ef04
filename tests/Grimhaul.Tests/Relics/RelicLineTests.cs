using System.Text.RegularExpressions;
using Grimhaul.Combat;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Relics.Collection;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The lines a relic shows beside its text, over a carriage and on an arena card, take every figure from the row in
/// every language; and a translation names a counted noun in the form its language gives the row's number.
/// </summary>
public sealed partial class RelicLineTests : IDisposable
{
    private static readonly RelicId[] CarriageRelics =
    [
        PiercingCore,
        TungstenBelt,
        TwinBolt,
        ExtendedShell,
        HiveMagazine,
        ForkedWire,
        LongCoil,
        StormCore,
    ];

    private static readonly RelicId[] EveryWeaponRelics = [PairedCars, SpecialistCore, AlternatingBelt];

    private static readonly RelicId[] MendingRelics = [RepairKit, NanoRepair];

    private static readonly RelicId[] ArenaCards =
    [
        RepairKit,
        NanoRepair,
        SurvivorRelics.LifeBattery,
        PairedCars,
        SpecialistCore,
        AlternatingBelt,
        SteadyFeed,
        SurvivorRelics.ParkedSight,
        SurvivorRelics.ParkedFireControl,
        CruisingFireControl,
        SurvivorRelics.SelfHealingLines,
    ];

    private readonly Driver driver = new(new DriverOptions { Language = "zh-Hans-CN" });

    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    public void Dispose()
    {
        GrimhaulLocalization.SetLanguage("en", save: false);
        driver.Dispose();
    }

    /// <summary>
    /// Each line, with every number of its row doubled, changes every figure it shows and keeps every other letter; in
    /// every language the translation changes as many figures and keeps its words, so no figure is written into a
    /// line or a translation, and none lacks its mark.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryFigureOfALineComesFromTheRow(string code)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        List<string> faults = [];
        foreach (var (name, line, row) in Lines())
        {
            string source = line(row);
            int figures = Changed(source, line(Doubled(row)));
            if (figures == 0 || figures != Figures(source).Length)
                faults.Add($"{name}: \"{source}\" takes {figures} of its figures from the row");
            string shown = L(source);
            if (shown.Contains('{') || shown.Contains('}'))
                faults.Add($"{name} shows a mark: \"{shown}\"");
            if (code is not ("zh-CN" or "zh-TW" or "ja") && Phrasebook.HasIdeograph(shown))
                faults.Add($"{name} is not translated: \"{shown}\"");
            if (Changed(shown, L(line(Doubled(row)))) != figures)
                faults.Add($"{name}: \"{shown}\" became \"{L(line(Doubled(row)))}\"");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>How many figures differ between two texts alike in every other letter, or -1 for texts not alike.</summary>
    private static int Changed(string text, string other) =>
        Skeleton(text) != Skeleton(other)
            ? -1
            : Figures(text).Zip(Figures(other)).Count(pair => pair.First != pair.Second);

    /// <summary>The kinds of number of each language's rule, at the ends of their ranges.</summary>
    [Theory]
    [InlineData("en", "1 2 0 1.5 21", "0 1 1 1 1")]
    [InlineData("de", "1 2 1,5", "0 1 1")]
    [InlineData("fr", "0 1 1,5 2", "0 0 0 1")]
    [InlineData("pt-BR", "0 1 2", "0 0 1")]
    [InlineData("ru", "1 21 101 2 4 22 0 5 11 12 14 111 1,5", "0 0 0 1 1 1 2 2 2 2 2 2 3")]
    [InlineData("pl", "1 21 2 4 22 0 5 11 12 14 1,5", "0 2 1 1 1 2 2 2 2 2 3")]
    [InlineData("ja", "1 2", "0 0")]
    public void ALanguageChoosesItsFormByTheFigure(string code, string figures, string forms) =>
        Assert.Equal(forms, string.Join(' ', figures.Split(' ').Select(figure => PluralForms.FormOf(code, figure))));

    /// <summary>
    /// A line composed in one language and still on screen shows in the next one chosen, before anything composes it
    /// again.
    /// </summary>
    [Fact]
    public void ALineOnScreenFollowsTheLanguage()
    {
        RelicDefinition row = RelicCatalog.Relic(RepairKit) with { Amount = 71 };
        const string Template = "维修 +{amount}\n维修 +{per second}/秒";
        Assert.True(GrimhaulLocalization.SetLanguage("ru", save: false));
        string shown = RelicEffectTexts.Line(Template, row);
        Assert.True(GrimhaulLocalization.SetLanguage("de", save: false));
        Assert.Equal(L(Template).Replace("{amount}", "71").Replace("{per second}", "0,5"), L(shown));
    }

    /// <summary>
    /// The tally under a label over several carriages names them in the form its language gives the number, and in no
    /// language takes a sign that would read as a factor of the line above it.
    /// </summary>
    [Theory]
    [InlineData("en", 2, "2 carriages")]
    [InlineData("fr", 11, "11 wagons")]
    [InlineData("ru", 2, "2 вагона")]
    [InlineData("ru", 5, "5 вагонов")]
    [InlineData("ru", 21, "21 вагон")]
    [InlineData("pl", 5, "5 wagonów")]
    [InlineData("pl", 22, "22 wagony")]
    [InlineData("ja", 3, "3両")]
    [InlineData("zh-CN", 3, "3 节车厢")]
    public void ATallyOfCarriagesTakesItsNounsForm(string code, int count, string shown)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        Assert.Equal(shown, new RelicBoostLabel().Tally(count));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTallyReadsAsAFactor(string code)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        var label = new RelicBoostLabel();
        string[] faults =
        [
            .. from count in Enumerable.Range(2, 30)
            let tally = label.Tally(count)
            where
                tally.IndexOfAny(['×', '*', '{', '}']) >= 0
                || Figures(tally).SingleOrDefault() != count.ToString(NumberMarks.For(code))
            select tally,
        ];
        Assert.Empty(faults);
    }

    /// <summary>The pellet relics' text names the pellets in the form that each count takes.</summary>
    [Theory]
    [InlineData("en", 1, "Shotguns fire +1 pellet")]
    [InlineData("en", 6, "Shotguns fire +6 pellets")]
    [InlineData("fr", 1, "Fusils : +1 plomb")]
    [InlineData("ru", 1, "Дробовики: +1 дробина")]
    [InlineData("ru", 2, "Дробовики: +2 дробины")]
    [InlineData("ru", 6, "Дробовики: +6 дробин")]
    [InlineData("ru", 12, "Дробовики: +12 дробин")]
    [InlineData("ru", 21, "Дробовики: +21 дробина")]
    [InlineData("pl", 1, "Strzelby: +1 śrucina")]
    [InlineData("pl", 2, "Strzelby: +2 śruciny")]
    [InlineData("pl", 6, "Strzelby: +6 śrucin")]
    [InlineData("pl", 22, "Strzelby: +22 śruciny")]
    [InlineData("ja", 1, "散弾の弾数 +1")]
    public void APelletCountTakesItsNounsForm(string code, int count, string shown)
    {
        Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
        foreach (RelicId relic in (RelicId[])[ExtendedShell, HiveMagazine])
            Assert.Equal(shown, RelicEffectTexts.Translated(RelicCatalog.Relic(relic) with { Count = count }));
    }

    /// <summary>
    /// A locale file's choice of forms is taken when it chooses by a mark of its template and lists a form for each
    /// kind of number its language has; otherwise the text shows in English, as a broken mark does.
    /// </summary>
    [Theory]
    [InlineData("ru", "+{count} {count|дробина|дробины|дробин|дробины}", true)]
    [InlineData("ru", "+{count} {count|дробина|дробины|дробин}", false)]
    [InlineData("ru", "+{count} {metres|дробина|дробины|дробин|дробины}", false)]
    [InlineData("en", "+{count} {count|pellet|pellets}", true)]
    [InlineData("en", "+{count} {count|pellet}", false)]
    [InlineData("ja", "弾数 +{count}{count|発}", true)]
    [InlineData("de", "+{count} {count|Kugel|Kugeln", false)]
    public void AChoiceOfFormsFitsItsLanguage(string code, string text, bool taken) =>
        Assert.Equal(
            taken,
            LocaleFile.FillsLikeEnglish(code, "霰弹 +{count} 弹丸", text, "Shotguns fire +{count} pellets")
        );

    /// <summary>Every line that this test owns, named, with what composes it from a row, and the table's row.</summary>
    private IEnumerable<(string Name, Func<RelicDefinition, string> Line, RelicDefinition Row)> Lines()
    {
        foreach (RelicId relic in CarriageRelics)
        foreach (
            CarriageType car in Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(car => RelicCatalog.RelicAppliesToWeapon(relic, car))
        )
            yield return (
                $"{relic} over {car}",
                row => RelicFeedbackPhrases.StandIn(relic, car, row),
                RelicCatalog.Relic(relic)
            );
        foreach (RelicId relic in EveryWeaponRelics)
            yield return (
                $"{relic} over a weapon",
                row => RelicFeedbackPhrases.ForEveryWeapon(relic, row)!,
                RelicCatalog.Relic(relic)
            );
        foreach (RelicId relic in MendingRelics)
            yield return (
                $"{relic} over a hull",
                row => RelicFeedbackPhrases.Mending(relic, row)!,
                RelicCatalog.Relic(relic)
            );
        foreach (RelicId relic in ArenaCards)
            yield return (
                $"{relic}'s arena card",
                row => SurvivorRelics.RelicDescription(relic, row),
                SurvivorRelics.Definition(relic)
            );
    }

    /// <summary>The row with every number doubled.</summary>
    private static RelicDefinition Doubled(RelicDefinition row) =>
        row with
        {
            Effect = 2 * row.Effect,
            Count = 2 * row.Count,
            Metres = 2 * row.Metres,
            Amount = 2 * row.Amount,
            PerSecond = 2 * row.PerSecond,
            Seconds = 2 * row.Seconds,
            Factor = 2 * row.Factor,
            Chance = 2 * row.Chance,
            Cap = 2 * row.Cap,
            Threshold = 2 * row.Threshold,
            Bonus = 2 * row.Bonus,
            Interval = 2 * row.Interval,
        };

    private static string[] Figures(string text) => [.. Figure().Matches(text).Select(figure => figure.Value)];

    private static string Skeleton(string text) => Figure().Replace(text, "#");

    private static Regex Figure() => new(@"\d+(?:[.,]\d+)?");
}
