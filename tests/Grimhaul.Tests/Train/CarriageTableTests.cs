/*
 * Checks that each carriage card takes its figures from its row, and that the name, weapon and
 * range lookups agree with the same rows. The main test composes a card from a row, composes it
 * again from copies that each have one number doubled, and hands both texts to a helper that pairs
 * their figures by position. The helper works out which field a figure came from by its value,
 * then expects that field's new value. Figures are parsed from the source language's text, so the
 * constructor sets that language before each test.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Train;

public sealed partial class CarriageTableTests
{
    public static TheoryData<int> Types => [.. Enumerable.Range(0, CarriageTypes.Count)];

    /// <summary>The tier II and III cards take the language's decimal mark; the figures are read in the source's.</summary>
    public CarriageTableTests() => GrimhaulLocalization.SetLanguage(GrimhaulLocalization.SourceCode, save: false);

    /// <summary>
    /// A card is composed again from its row with one number doubled: every figure that showed the old number shows the
    /// new one, and every other figure stays. A number copied into the text by hand would stay, and fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void EveryCardShowsTheNumbersOfItsRow(int type)
    {
        CarriageRow row = CarriageTable.Of((CarriageType)type);
        // The order matters here: the row with doubled damage comes first, and the last assertion
        // reads it as changed[0].
        CarriageRow[] changed = Doubled(row);
        string card = CarriageTable.ComposeCard(row);
        // A mark the composer does not know would be shown as it is written.
        Assert.DoesNotContain('{', card);
        // A single doubled field can move several figures, such as a total of pulses times
        // interval, so the whole card is compared for each changed row.
        foreach (CarriageRow fixture in changed)
            AssertFiguresFollow(card, row, CarriageTable.ComposeCard(fixture), fixture);
        // The starting weapons' cards give no figures at all; any other weapon's gives its damage.
        if (row.IsWeapon && Figure().IsMatch(card))
            Assert.NotEqual(card, CarriageTable.ComposeCard(changed[0]));
    }

    /// <summary>The row with each of its numbers doubled in turn, in the order of the row's fields.</summary>
    internal static CarriageRow[] Doubled(CarriageRow row) =>
        [
            row with
            {
                Damage = 2 * row.Damage,
            },
            row with
            {
                Cooldown = 2 * row.Cooldown,
            },
            row with
            {
                Blast = 2 * row.Blast,
            },
            row with
            {
                Hull = 2 * row.Hull,
            },
            row with
            {
                Interval = 2 * row.Interval,
            },
            row with
            {
                Pulses = 2 * row.Pulses,
            },
            row with
            {
                Poison = 2 * row.Poison,
            },
            row with
            {
                Bounces = 2 * row.Bounces,
            },
            row with
            {
                Effect = 2 * row.Effect,
            },
            row with
            {
                MarkScale = 2 * row.MarkScale,
            },
            row with
            {
                Period = 2 * row.Period,
            },
            row with
            {
                Radius = 2 * row.Radius,
            },
            row with
            {
                Lasting = 2 * row.Lasting,
            },
        ];

    /// <summary>
    /// Range is not among the fields that Doubled changes, so the saw's reach is checked here with
    /// fixed texts. The card does not print the field as it stands: a Range of 4 is shown as 5
    /// metres.
    /// </summary>
    [Fact]
    public void TheSawsCardGivesItsReachInMetres()
    {
        CarriageRow saw = CarriageTable.Of(Saw);
        Assert.EndsWith("半径 3.75 米", CarriageTable.Card(Saw));
        Assert.EndsWith("半径 5 米", CarriageTable.ComposeCard(saw with { Range = 4 }));
    }

    [Fact]
    public void TheLookupsReadTheRows()
    {
        Assert.Equal(CarriageTable.Rows.Select(row => row.Name), wagonNames);
        // The comparison is by sequence, so a reordering of the base weapons fails as well as a
        // missing one.
        Assert.Equal(
            [MachineGun, Shotgun, Arc, Laser, Saw, Hammer, Acid, Spore, Rocket, Mortar],
            IntermediateBaseTypes
        );
        Assert.Equal(140f / 3, IntermediateDamage[WeaponFamily(ClusterBomb)]);
        Assert.Equal(AdvancedCooldown, IntermediateCooldown);
        Assert.Equal(CarriageTable.Of(FungalMat).Interval, AdvancedInterval[WeaponFamily(FungalMat)]);
        // The locomotive has no weapon tier and a family of -1, yet it still answers with a
        // category and a base range. Code that looks up by family has to allow for that -1.
        Assert.Equal(
            (WeaponTier.None, -1, WeaponCategoryId.Bullet, 13f),
            (
                GetWeaponTier(Locomotive),
                WeaponFamily(Locomotive),
                WeaponCategory(Locomotive),
                BaseWeaponRange(Locomotive)
            )
        );
        Assert.Equal((3.75f, 6f), (WeaponRange(Saw), WeaponRange(IceMaker)));
        Assert.Equal("无人机侦察摩托", Phase2Vehicles.Names.Of(CarriageType.HarvestDrone));
    }

    /// <summary>
    /// Pairs the figures of the two cards by position and checks that each moved exactly as its
    /// field did. When one field is doubled, figures from other fields are expected to stay as
    /// shown.
    /// </summary>
    private static void AssertFiguresFollow(string card, CarriageRow row, string changedCard, CarriageRow changed)
    {
        string[] figures = [.. Figure().Matches(card).Select(match => match.Value)];
        string[] changedFigures = [.. Figure().Matches(changedCard).Select(match => match.Value)];
        // With every figure blanked to "#", the wording must be identical. That also proves both
        // cards have the same number of figures, so the index into changedFigures below stays in
        // range.
        Assert.Equal(Figure().Replace(card, "#"), Figure().Replace(changedCard, "#"));
        for (int i = 0; i < figures.Length; i++)
        {
            float shown = Number(figures[i]);
            // The first field whose value fits the shown figure claims it, so the order of the
            // tests matters. An Effect of 0.3 shown as 30 fits 100 * Effect, and becomes 60 when
            // Effect is doubled. Where two fields of a row show the same number, the earlier one
            // wins, and a figure really taken from the later one would fail. Counts in words
            // follow Pulses only above 1, since a plain "一" may be ordinary wording. A figure that
            // fits no field must stay.
            float expected =
                IsCount(figures[i]) ? (row.Pulses > 1 && Shows(row.Pulses) ? changed.Pulses : shown)
                : Shows(row.Damage) ? changed.Damage
                : Shows(row.Cooldown) ? changed.Cooldown
                : Shows(row.DamagePerSecond) ? changed.DamagePerSecond
                : Shows(row.Blast) ? changed.Blast
                : Shows(row.Hull) ? changed.Hull
                : Shows(row.Poison) ? changed.Poison
                : Shows(row.Effect) ? changed.Effect
                : Shows(100 * row.Effect) ? 100 * changed.Effect
                : Shows(100 * row.Effect * row.MarkScale) ? 100 * changed.Effect * changed.MarkScale
                : Shows(CarriageTable.SupportMarkII * row.Effect) ? CarriageTable.SupportMarkII * changed.Effect
                : row.MarkScale > 1 && Shows(row.MarkScale) ? changed.MarkScale
                : row.MarkScale > 1 && Shows(row.MarkScale * row.MarkScale) ? changed.MarkScale * changed.MarkScale
                : Shows(row.Period) ? changed.Period
                : Shows(row.Radius) ? changed.Radius
                : Shows(row.Lasting) ? changed.Lasting
                : Shows(row.Pulses * row.Interval) ? changed.Pulses * changed.Interval
                : Shows(BasePellets * row.Bounces) ? BasePellets * changed.Bounces
                : shown;
            // The tolerance allows for figures rounded to one decimal: 46.67 shown as 46.7 is only
            // 0.03 off.
            Assert.Equal(expected, Number(changedFigures[i]), 0.05f);

            // Fields left at zero are ruled out, so an unused number cannot claim a figure of 0.
            bool Shows(float number) => number > 0 && Math.Abs(number - shown) < 0.05f;
        }
    }

    /// <summary>A figure in digits, or a count in words as the tier III cards give their strikes.</summary>
    private static float Number(string figure) =>
        IsCount(figure)
            ? (figure == "两" ? 2 : CountWords.IndexOf(figure, StringComparison.Ordinal) + 1)
            : float.Parse(figure, CultureInfo.InvariantCulture);

    /// <summary>
    /// The pattern matches either digits or a single Chinese numeral, so the first character
    /// settles which it is.
    /// </summary>
    private static bool IsCount(string figure) => !char.IsAsciiDigit(figure[0]);

    /// <summary>
    /// A numeral's value is its index plus one: "三" stands at index 2 and gives 3. "两" is not in
    /// the list, so Number handles it separately.
    /// </summary>
    private const string CountWords = "一二三四五六七八九十";

    /// <summary>
    /// The decimal part belongs to the match, so 3.75 is one figure. Chinese numerals match one
    /// character at a time, so "十二" would be read as two figures, 10 and 2.
    /// </summary>
    [GeneratedRegex(@"\d+(\.\d+)?|[一两二三四五六七八九十]")]
    private static partial Regex Figure();
}
