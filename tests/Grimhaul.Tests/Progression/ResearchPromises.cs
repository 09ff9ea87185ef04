/*
 * Reads a node's Chinese description and works out the figures a save should show once the node is
 * owned. Expected first tries the fixed forms for blueprints, relics and hull points, then runs
 * each line through a table of phrases, each paired with a function that changes the readings.
 * Total finds descriptions that state a combined figure and rewrites them as the text of one node,
 * which can go back through Expected. Names in the text are resolved against the game's own
 * catalogues, and an unknown or ambiguous one fails the test.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// Turns what a node's description says into the figures it promises: every number comes from the text, and the
/// only knowledge here is which figure each phrase names.
/// </summary>
internal static partial class ResearchPromises
{
    /// <summary>
    /// Captures a whole or decimal number without its sign; it stands in for each capital N of a
    /// phrase.
    /// </summary>
    private const string Number = @"(\d+(?:\.\d+)?)";

    /// <summary>
    /// Keep receives the readings so far and a function giving the captured number at an index,
    /// counted from zero.
    /// </summary>
    private sealed record Promise(Regex Phrase, Func<ResearchReadings, Func<int, float>, ResearchReadings> Keep);

    /// <summary>
    /// Each rule must combine as the measured figure does. Some bonuses multiply, so damage 1.2
    /// with +10% becomes 1.32; others add, so speed 1.2 with +10% becomes 1.3. A few phrases state
    /// the final value and replace the old one, such as the market price or the kept slime speed.
    /// Groups that are not numbers must be non-capturing, or they would be parsed as numbers.
    /// </summary>
    private static readonly Promise[] promises =
    [
        Percent(@"所有武器(?:攻击)?伤害 \+N%", (r, x) => r with { Damage = r.Damage * (1 + x) }),
        Percent(@"所有武器(?:射速|攻速) \+N%", (r, x) => r with { FireRate = r.FireRate * (1 + x) }),
        Percent(@"所有武器射程 \+N%", (r, x) => r with { Range = r.Range + x }),
        Percent(@"(?:列车|全列)行驶速度 \+N%", (r, x) => r with { Speed = r.Speed + x }),
        Percent(@"(?:所有车厢|全车|全列)最大耐久 \+N%", (r, x) =>
            r with
            {
                LocomotiveHull = r.LocomotiveHull * (1 + x),
                WeaponHull = r.WeaponHull * (1 + x),
                UtilityHull = r.UtilityHull * (1 + x),
            }
        ),
        Percent(@"仅主车头最大耐久 \+N%", (r, x) => r with { LocomotiveHull = r.LocomotiveHull * (1 + x) }),
        Percent(@"功能车厢最大耐久 \+N%", (r, x) => r with { UtilityHull = r.UtilityHull * (1 + x) }),
        Percent(@"护盾.*最大耐久的 N%|最大耐久 N% 的护盾", (r, x) => r with { Shield = r.Shield + 100 * x }),
        Percent(@"所有车厢武器伤害 \+N%", (r, x) => r with { CarDamage = r.CarDamage * (1 + x) }),
        Percent(@"二型车厢伤害额外 \+N%", (r, x) => r with { MarkIIDamage = r.MarkIIDamage * (1 + x) }),
        Percent(@"(?:障碍的效率|清障速度) \+N%", (r, x) => r with { ObstacleClearing = r.ObstacleClearing * (1 + x) }),
        Percent(@"抓钩拖拽速度 \+N%", (r, x) => r with { HookDrag = r.HookDrag * (1 + x) }),
        Percent(@"掉落资源概率 \+N%", (r, x) => r with { KillMaterialChance = r.KillMaterialChance + x }),
        Percent(@"有 \+N% 概率额外多得", (r, x) => r with { DoubleYieldChance = r.DoubleYieldChance + x }),
        Percent(@"保留 N% 车速", (r, x) => r with { SlimeSpeed = x }),
        Percent(@"初级武器车厢有 N% 概率|初级武器二星出现概率额外 \+N 个百分点", (r, x) =>
            r with
            {
                BasicMarkII = r.BasicMarkII + x,
            }
        ),
        Percent(@"中级武器车厢有 N% 概率", (r, x) => r with { IntermediateMarkII = r.IntermediateMarkII + x }),
        Count(@"全车各维修 \+N 耐久", (r, n) => r with { BuildingRepair = r.BuildingRepair + n }),
        Count(@"\+N 名装卸工", (r, n) => r with { Workers = r.Workers + n }),
        Count(@"每钩额外多得 N 份资源", (r, n) => r with { HaulBonus = r.HaulBonus + n }),
        Count(@"\+N 根抓钩", (r, n) => r with { Hooks = r.Hooks + n }),
        Count(@"最多禁用 N 种车厢", (r, n) => r with { BanCapacity = n }),
        Count(@"禁用(?:车厢)?上限(?:额外)? \+N", (r, n) => r with { BanCapacity = r.BanCapacity + n }),
        Count(@"N 换 1", (r, n) => r with { MarketPrice = n }),
        Count(@"额外获得 N 节普通辅助车头", (r, n) => r with { StartingAuxiliaries = r.StartingAuxiliaries + n }),
        Count(@"报废 N 秒后重组", (r, n) => r with { Revival = n }),
        new(
            Phrase(@"半径 N 内敌人受到 N 伤害|半径 \S+ → N 米，伤害 \S+ → N|半径提升至 N 米，伤害提升至 N"),
            (r, number) => r with { WrecksExplode = true, WreckRadius = number(0), WreckDamage = number(1) }
        ),
        Flag(@"车厢三选一时，可免费刷新", r => r with { CarReroll = true }),
        Flag(@"遗物三选一时，可免费刷新", r => r with { RelicReroll = true }),
        Flag(@"可以选择跳过", r => r with { CarSkip = true }),
        Flag(@"3节合二型", r => r with { Fusion = true }),
        Flag(@"车厢前移、后移", r => r with { Reorder = true }),
        Flag(@"卸下车厢", r => r with { Unload = true }),
    ];

    /// <summary>The figures that owning the node should leave, from those without it.</summary>
    /// <param name="plainLocomotiveHull">What a locomotive holds with no research, for a promise in hull points.</param>
    /// <returns>Null when the text promises nothing that can be read.</returns>
    public static ResearchReadings? Expected(string description, ResearchReadings without, float plainLocomotiveHull)
    {
        string[] lines = description.Split('\n');
        // The second line lists the carriages by short name, separated by " · ".
        if (lines[0] == "解锁三把蓝图：")
            return without with { Carriages = With(without.Carriages, lines[1].Split(" · ").Select(ShortCarriage)) };
        // Must come before the single carriage test below, because a pack's heading also starts
        // with "解锁 " and would be looked up as a carriage name.
        if (PackPhrase().Match(lines[0]) is { Success: true } pack)
        {
            RelicId[] relics = [.. lines[1..].SelectMany(line => line.Split(" · ")).Select(NamedRelic)];
            // The count in the heading must equal the number of relics listed under it.
            Assert.Equal(int.Parse(pack.Groups[1].Value, CultureInfo.InvariantCulture), relics.Length);
            return without with { Relics = With(without.Relics, relics) };
        }
        if (lines[0].StartsWith("解锁遗物：", StringComparison.Ordinal))
            return without with { Relics = With(without.Relics, [NamedRelic(lines[0]["解锁遗物：".Length..])]) };
        if (lines[0].StartsWith("解锁 ", StringComparison.Ordinal))
            return without with { Carriages = With(without.Carriages, [NamedCarriage(lines[0]["解锁 ".Length..])]) };
        // The hull figure is a multiple of the plain hull, so points are divided by it: 50 points
        // on a plain hull of 500 add 0.1. The plain hull must therefore have been measured
        // already.
        if (LocomotivePointsPhrase().Match(description) is { Success: true } points)
            return without with
            {
                LocomotiveHull = without.LocomotiveHull + Parse(points.Groups[1].Value) / plainLocomotiveHull,
            };

        ResearchReadings expected = without;
        int kept = 0;
        // Each line is tried against every phrase, so one line may keep several promises, and each
        // builds on the result of the one before.
        foreach (string line in lines)
        foreach (Promise promise in promises)
        {
            if (promise.Phrase.Match(line) is not { Success: true } match)
                continue;
            // A phrase with alternatives has number groups for each, and only those of the
            // alternative that matched succeed. Dropping the rest makes index 0 the first number
            // read, whichever wording was used.
            float[] numbers =
            [
                .. match.Groups.Values.Skip(1).Where(group => group.Success).Select(g => Parse(g.Value)),
            ];
            expected = promise.Keep(expected, index => numbers[index]);
            kept++;
        }
        return kept > 0 ? expected : null;
    }

    /// <summary>
    /// A total that a description promises for the node together with others: the nodes of the same text ("同类"),
    /// the node it names by its title, or every node whose title holds the word; null when it promises none.
    /// </summary>
    /// <param name="titles">Every node's title, by id.</param>
    /// <returns>The nodes to own together, and the description of the one node that would give all of it.</returns>
    public static (int[] Nodes, string Description)? Total(int id, Func<int, string> describe, string[] titles)
    {
        string description = describe(id);
        string[] lines = description.Split('\n');
        if (TotalPhrase().Match(description) is not { Success: true } total)
            return null;
        // The three wordings exclude one another, as only one alternative of the pattern can
        // match. The last arm is reached when neither "alike" nor "with" was captured, so "every"
        // was.
        int[] nodes = total.Groups switch
        {
            var g when g["alike"].Success =>
            [
                .. Enumerable.Range(0, titles.Length).Where(n => describe(n) == description),
            ],
            var g when g["with"].Success => [id, Array.IndexOf(titles, g["with"].Value)],
            var g => [.. Enumerable.Range(0, titles.Length).Where(n => titles[n].Contains(g["every"].Value))],
        };
        // The wording "同类三项" speaks of three nodes, so exactly three must share the text, this
        // node included.
        if (total.Groups["alike"].Success)
            Assert.Equal(3, nodes.Length);
        // Array.IndexOf gives -1 for a title that no node bears.
        Assert.DoesNotContain(-1, nodes);
        // Puts the total in place of the first number of the first line: "+8%" with a total of 24
        // becomes "+24%". The other lines are left out, so their wording is not read as further
        // promises.
        string first = FirstNumber().Replace(lines[0], total.Groups["total"].Value, 1);
        return (nodes, first);
    }

    /// <summary>
    /// Hands the rule a fraction, so 12% arrives as 0.12.
    /// </summary>
    private static Promise Percent(string phrase, Func<ResearchReadings, float, ResearchReadings> keep) =>
        new(Phrase(phrase), (r, number) => keep(r, number(0) / 100));

    /// <summary>
    /// Hands the rule the number as an integer, for things that are counted.
    /// </summary>
    private static Promise Count(string phrase, Func<ResearchReadings, int, ResearchReadings> keep) =>
        new(Phrase(phrase), (r, number) => keep(r, (int)number(0)));

    private static Promise Flag(string phrase, Func<ResearchReadings, ResearchReadings> keep) =>
        new(Phrase(phrase), (r, _) => keep(r));

    /// <summary>
    /// Every capital N in the pattern is replaced, so a phrase cannot use that letter for anything
    /// else.
    /// </summary>
    private static Regex Phrase(string pattern) => new(pattern.Replace("N", Number), RegexOptions.CultureInvariant);

    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds a new set, which leaves the readings passed in unchanged for later comparisons;
    /// members already present are not doubled.
    /// </summary>
    private static HashSet<T> With<T>(IReadOnlySet<T> set, IEnumerable<T> more) => [.. set, .. more];

    private static CarriageType NamedCarriage(string name) => Carriage(name, type => wagonNames.Of(type));

    /// <summary>
    /// Lists of three leave "车厢" out of the names, so it is removed from the catalogue's names
    /// before comparing.
    /// </summary>
    private static CarriageType ShortCarriage(string name) =>
        Carriage(name, type => wagonNames.Of(type).Replace("车厢", ""));

    /// <summary>
    /// Assert.Single fails when no carriage type bears the name, and also when two do.
    /// </summary>
    private static CarriageType Carriage(string name, Func<CarriageType, string> nameOf) =>
        Assert.Single(Enumerable.Range(0, CarriageTypes.Count).Select(type => (CarriageType)type), type =>
            nameOf(type) == name
        );

    private static RelicId NamedRelic(string name) =>
        Assert.Single(Enumerable.Range(RelicIds.First, RelicIds.Count).Select(id => (RelicId)id), relic =>
            RelicName(relic) == name
        );

    /// <summary>
    /// "with" may not contain "已", which keeps "与已有…" for the "every" form, nor a comma, which
    /// keeps the title within one clause.
    /// </summary>
    [GeneratedRegex(
        @"(?:(?<alike>同类三项)累计 \+|与(?<with>[^已，]+)叠加后为 |与已有(?<every>\S+?)叠加最高 )(?<total>\d+(?:\.\d+)?)%"
    )]
    private static partial Regex TotalPhrase();

    [GeneratedRegex(@"\d+(?:\.\d+)?")]
    private static partial Regex FirstNumber();

    [GeneratedRegex(@"^解锁 (\d+) 件被动遗物")]
    private static partial Regex PackPhrase();

    /// <summary>
    /// Without the multiline option "$" matches only at the end of the text, so the hull points
    /// must close the whole description.
    /// </summary>
    [GeneratedRegex(@"初始车头最大耐久 \+(\d+)$")]
    private static partial Regex LocomotivePointsPhrase();
}
