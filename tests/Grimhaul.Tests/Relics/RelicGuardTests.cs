using System.Reflection;
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Every relic that a mode offers does something there, and some test measures it through that mode's game against
/// the row the mode reads; and each offered row's weapons and moment are the ones its words name.
/// </summary>
public sealed class RelicGuardTests
{
    /// <summary>
    /// The shared rows whose ids the campaign gives a rule of its own and no minigame offers: no mode plays them, so
    /// they have no rule to measure. A pool that took one up would owe it an effect and a test.
    /// </summary>
    private static readonly RelicId[] Unplayed =
    [
        EngineeringManual,
        CruisingWorkshop,
        TravelLight,
        RammingEngine,
        EngineTurret,
        RollingSalvage,
        EmergencyTow,
        GamblersDice,
        ReactiveShield,
        GlassCannon,
    ];

    private static readonly (MeasuresAttribute Claim, MethodInfo Test)[] Claims =
    [
        .. TestsClaiming<MeasuresAttribute>(),
    ];

    private static readonly (MeasuresEveryRowRaisingAttribute Claim, MethodInfo Test)[] TableClaims =
    [
        .. TestsClaiming<MeasuresEveryRowRaisingAttribute>(),
    ];

    /// <summary>A relic added to any pool, or after the last (the campaign offers every id), needs a test here.</summary>
    [Fact]
    public void EveryRelicAModeOffersIsMeasuredThere()
    {
        string[] unmeasured =
        [
            .. from offer in RelicOffers.Offered
            where MeasuredBy(offer.Mode, offer.Row).Length == 0
            select $"{offer.Mode} offers {offer.Row.Id} ({offer.Row.name}), but no test measures what it does there",
        ];
        Assert.True(unmeasured.Length == 0, string.Join('\n', unmeasured));
    }

    /// <summary>A claim is worth only as much as the test behind it: it names a relic the mode offers, on a test.</summary>
    [Fact]
    public void EveryClaimNamesARelicItsModeOffersOnATest()
    {
        string[] stale =
        [
            .. from entry in Claims
            from relic in entry.Claim.Relics
            where !RelicOffers.Pool(entry.Claim.Mode).Contains(relic)
            select $"{Name(entry.Test)} claims {relic} in {entry.Claim.Mode}, which does not offer it",
            .. from entry in Claims.Select(entry => entry.Test).Concat(TableClaims.Select(entry => entry.Test))
            where entry.GetCustomAttribute<FactAttribute>() is null
            select $"{Name(entry)} measures relics but is no test",
        ];
        Assert.True(stale.Length == 0, string.Join('\n', stale));
    }

    /// <summary>
    /// The shared rows that no mode reads are exactly the ones listed, and no pool offers them; any other row that
    /// falls out of every mode, or one listed that a mode takes up, fails here.
    /// </summary>
    [Fact]
    public void OnlyTheListedSharedRowsAreOfferedNowhere()
    {
        RelicId[] nowhere =
        [
            .. GrimhaulSharedCombat.Relics.Except(RelicOffers.PlayedSharedRows).Select(row => row.Id).Order(),
        ];
        Assert.Equal(Unplayed.Order(), nowhere);
        foreach (RelicId id in Unplayed)
        {
            Assert.NotEqual(GrimhaulSharedCombat.Relics[(int)id - RelicIds.First], RelicCatalog.Relic(id));
            foreach (var (mode, row) in RelicOffers.Offered.Where(offer => offer.Row.Id == id))
                Assert.True(row == RelicCatalog.Relic(id), $"{mode} offers the shared row of {id}, which has no rule");
        }
    }

    /// <summary>
    /// An offered row serves the weapon category that its tag and its words (the arena's card among them) name, in
    /// Chinese and in English, and holds while moving or parked exactly when its words say so; a mode offers only what
    /// can hold there.
    /// </summary>
    [Fact]
    public void EveryOfferedRowServesAndHoldsAsItsWordsSay()
    {
        List<string> faults = [];
        foreach (var (mode, row) in RelicOffers.Offered)
        {
            string card = Card(mode, row);
            string[] words = [row.template, row.build, English(row.template), English(row.build), card, English(card)];
            var naming = words.SelectMany(NamedCategories).DistinctBy(found => found.Category).ToArray();
            int[] named = [.. naming.Select(found => found.Category)];
            string relic = $"{mode} {row.Id} ({English(row.name)})";
            string said = naming.Length == 0 ? "no category" : string.Join("; ", naming.Select(Said));
            if (row.Category != WeaponCategoryId.None && !named.SequenceEqual([row.Category]))
                faults.Add($"{relic} serves {CategoryName(row.Category)} weapons, but its words name {said}");
            // A power relic changes some weapons of its style by a rule that names them (saws, shells), so its tag's
            // category is its play style and not every weapon of it.
            if (row.Category == WeaponCategoryId.None && named.Length > 0 && !row.Power)
                faults.Add($"{relic} serves every weapon, but its words name {said}");
            // A tag names the play style, not when it holds: the cruising workshop mends as fast when parked.
            RelicWhen[] moments =
            [
                .. new[] { row.template, English(row.template), card, English(card) }
                    .SelectMany(NamedMoments)
                    .Distinct(),
            ];
            RelicWhen expected = moments.Length == 1 ? moments[0] : RelicWhen.Always;
            if (moments.Length > 1 || row.While != expected)
                faults.Add($"{mode} {row.Id} holds {row.While}, but its words name [{string.Join(", ", moments)}]");
            if (mode == RelicMode.TowerDefence && row.While == RelicWhen.Moving)
                faults.Add($"{mode} offers {row.Id}, which holds while moving, but a tower never moves");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A text says which way each of its numbers goes by the sign or the word before it ("+", "×", "减伤"), so every
    /// number that an offered text shows is above zero; a number turned about shows here, not only in play.
    /// </summary>
    [Fact]
    public void EveryNumberAnOfferedTextShowsIsAboveZero()
    {
        string[] faults =
        [
            .. from offer in RelicOffers.Offered
            from mark in RelicEffectTexts.Numbers(offer.Row)
            where offer.Row.template.Contains(mark.Mark, StringComparison.Ordinal) && !(mark.Number > 0)
            select $"{offer.Mode} {offer.Row.Id} shows {mark.Mark} as {mark.Number}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The words that name a category: the tag's play style, and the weapons the text speaks of (a shotgun's pellets
    /// are bullets), in Chinese and in English.
    /// </summary>
    private static readonly (string Word, int Category)[] CategoryWords =
    [
        ("子弹", WeaponCategoryId.Bullet),
        ("霰弹", WeaponCategoryId.Bullet),
        ("Ballistic", WeaponCategoryId.Bullet),
        ("Bullets", WeaponCategoryId.Bullet),
        ("Shotgun", WeaponCategoryId.Bullet),
        ("能量", WeaponCategoryId.Energy),
        ("Energy", WeaponCategoryId.Energy),
        ("机械", WeaponCategoryId.Mechanical),
        ("Mechanical", WeaponCategoryId.Mechanical),
        ("生化", WeaponCategoryId.Bio),
        ("Biochemical", WeaponCategoryId.Bio),
        // Not the word alone: a blast of any weapon is an explosion too.
        ("爆炸类", WeaponCategoryId.Explosive),
        ("爆炸武器", WeaponCategoryId.Explosive),
        ("Explosive", WeaponCategoryId.Explosive),
    ];

    /// <summary>
    /// The words that say when a gain holds, the arena's for its tank among them; not those that say when it is lost
    /// ("停下后加成消失", "移动后立即失效").
    /// </summary>
    private static readonly (string Word, RelicWhen When)[] MomentWords =
    [
        ("行驶时", RelicWhen.Moving),
        ("移动时", RelicWhen.Moving),
        ("while moving", RelicWhen.Moving),
        ("停车时", RelicWhen.Parked),
        ("停车后", RelicWhen.Parked),
        ("停下时", RelicWhen.Parked),
        ("连续停下", RelicWhen.Parked),
        ("while stopped", RelicWhen.Parked),
        ("once stopped", RelicWhen.Parked),
        ("while standing still", RelicWhen.Parked),
        ("at a standstill", RelicWhen.Parked),
    ];

    /// <summary>The template of the arena's own card for the relic, which it shows instead of the text; or nothing.</summary>
    private static string Card(RelicMode mode, RelicDefinition row) =>
        mode == RelicMode.Arena ? SurvivorRelics.ArenaCards.GetValueOrDefault(row.Id, "") : "";

    /// <summary>Each category that the words name, with the word that names it and the words it stands in.</summary>
    private static IEnumerable<(int Category, string Word, string Words)> NamedCategories(string words) =>
        CategoryWords
            .Where(entry => words.Contains(entry.Word, StringComparison.Ordinal))
            .Select(entry => (entry.Category, entry.Word, words));

    private static string Said((int Category, string Word, string Words) found) =>
        $"{CategoryName(found.Category)} (\"{found.Word}\" in \"{found.Words.ReplaceLineEndings(" / ")}\")";

    /// <summary>A category as the English cards call it.</summary>
    private static string CategoryName(int category) => English(WeaponLabels.weaponCategories[category]);

    private static IEnumerable<RelicWhen> NamedMoments(string words) =>
        MomentWords.Where(entry => words.Contains(entry.Word, StringComparison.Ordinal)).Select(entry => entry.When);

    private static string English(string source) => EnglishCatalog.Rows.GetValueOrDefault(source, source);

    /// <summary>The tests that measure the row in the mode, by its id or by what it raises.</summary>
    private static MethodInfo[] MeasuredBy(RelicMode mode, RelicDefinition row) =>
        [
            .. Claims
                .Where(entry => entry.Claim.Mode == mode && entry.Claim.Relics.Contains(row.Id))
                .Select(entry => entry.Test),
            .. TableClaims
                .Where(entry =>
                    entry.Claim.Mode == mode
                    && row.Raises != RelicStat.Nothing
                    && entry.Claim.Stats.Contains(row.Raises)
                )
                .Select(entry => entry.Test),
        ];

    private static IEnumerable<(T Claim, MethodInfo Test)> TestsClaiming<T>()
        where T : Attribute =>
        from type in typeof(RelicGuardTests).Assembly.GetTypes()
        from method in type.GetMethods(
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        )
        from claim in method.GetCustomAttributes<T>()
        select (claim, method);

    private static string Name(MethodInfo test) => $"{test.DeclaringType?.Name}.{test.Name}";
}
