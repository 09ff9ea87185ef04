using System.Reflection;
using System.Text.RegularExpressions;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Tests.Core;

/// <summary>
/// A rule chooses a carriage, a zombie kind or any other thing named by an id by a property of its row. Id numbers only
/// say where a thing is stored, so no code orders them or counts from one: a member added at the end would inherit the
/// behaviour of its neighbours.
/// </summary>
public sealed partial class ArchitectureTests
{
    /// <summary>The id types whose numbers mean something of their own, which the rules may order and count.</summary>
    private static readonly (Type Id, string Reason)[] OrderedIds =
    [
        (typeof(LevelId), "a stage's number is its place in the campaign, which the rules read as such"),
        (typeof(WeaponTier), "the tiers rank the weapons, from none to divine"),
    ];

    [Fact]
    public void NoRuleOrdersIds()
    {
        string[] found =
        [
            .. from path in AllSources()
            let relative = Path.GetRelativePath(Root.Value, path).Replace('\\', '/')
            where !relative.StartsWith("tests/")
            let code = WithoutComments(File.ReadAllText(path))
            from id in OrderlessIds.Value
            from match in IdOrdering(id, code).Matches(code)
            select $"{relative}: {match.Value.Trim()}",
        ];
        AssertNone(
            (
                "These compare or count id numbers. Give the row behind the id a property that says what the rule "
                    + "needs (a carriage's tier, family, fire kind or blueprint; a zombie kind's hit radius, bite, cap "
                    + "or picture) and read that instead:",
                found
            )
        );
    }

    [Fact]
    public void TheRuleCoversEveryIdButTheOrderedOnes()
    {
        string[] covered = [.. OrderlessIds.Value.Select(id => id.Name)];
        Assert.Contains(nameof(CarriageType), covered);
        Assert.Contains(nameof(EnemyKind), covered);
        Assert.Contains(nameof(ResourceKind), covered);
        Assert.Contains(nameof(RelicId), covered);
        Assert.DoesNotContain(nameof(LevelId), covered);
        Assert.All(OrderedIds, listed => Assert.True(listed.Id.IsEnum, listed.Reason));
    }

    [Theory]
    [InlineData("if (type is >= CarriageType.Railgun and <= CarriageType.CarpetBomber)")]
    [InlineData("bool aimed = bullet.kind >= CarriageType.Acid;")]
    [InlineData("case < CarriageType.TripleAutocannon:")]
    [InlineData("int family = (type - CarriageType.TripleAutocannon) % 10;")]
    [InlineData("var next = CarriageType.AuxiliaryEngine + id;")]
    [InlineData("using static Grimhaul.Train.CarriageType;\nbool late = type > Decoy;")]
    [InlineData("enemy.type is EnemyKind.Giant or EnemyKind.BoulderThrower or >= EnemyKind.EliteLatcher;")]
    [InlineData("if (enemy.type <= EnemyKind.Medic && near)")]
    [InlineData(
        "using static Grimhaul.Combat.Enemies.EnemyKind;\nvar own = type is >= Rusher and <= CrawlingColossus;"
    )]
    [InlineData(
        "public static int IndexOf(ResourceKind kind) => kind > ResourceKind.Coin ? (int)kind - 1 : (int)kind;"
    )]
    [InlineData("int kind = cue - Sfx.Laser;")]
    public void TheOrderingRuleSeesEachForm(string code) =>
        Assert.Contains(OrderlessIds.Value, id => IdOrdering(id, code).IsMatch(code));

    [Theory]
    [InlineData("bool gun = type == CarriageType.MachineGun;")]
    [InlineData("CarriageType.Laser => Sfx.Laser,")]
    [InlineData("(int)type is >= 0 and < CarriageTypes.Count")]
    [InlineData("bool late = shield > Decoy;")]
    [InlineData("for (var button = Pad.A; button < Pad.Count; button++)")]
    [InlineData("if (level < LevelId.GlowingMarsh)")]
    [InlineData("EnemyKind.Heavy or EnemyKind.Rammer => 0.57f,")]
    public void TheOrderingRuleLetsEqualityAndBoundsBe(string code) =>
        Assert.DoesNotContain(OrderlessIds.Value, id => IdOrdering(id, code).IsMatch(code));

    /// <summary>
    /// Every enumeration of the game and its tools but the ordered ones and the flags, whose members combine by their
    /// bits; enumerations that share a name are read as one.
    /// </summary>
    private static readonly Lazy<Type[]> OrderlessIds = new(() =>
        [
            .. from assembly in new[] { typeof(CarriageType).Assembly, typeof(Driver).Assembly }
            from type in assembly.GetTypes()
            where type.IsEnum && type.GetCustomAttribute<FlagsAttribute>() == null
            where !OrderedIds.Any(listed => listed.Id == type)
            group type by type.Name into named
            select named.First(),
        ]
    );

    /// <summary>
    /// An ordering operator or arithmetic beside a member of an id type, named in full, or bare where the file imports
    /// the members. A member called <c>Count</c> is a bound, not an id.
    /// </summary>
    private static Regex IdOrdering(Type id, string code)
    {
        bool imported = Regex.IsMatch(code, $@"using\s+static\s+[\w.]*\b{Regex.Escape(id.Name)}\s*;");
        lock (orderings)
        {
            if (!orderings.TryGetValue((id, imported), out Regex? ordering))
                orderings[(id, imported)] = ordering = BuildIdOrdering(id, imported);
            return ordering;
        }
    }

    private static readonly Dictionary<(Type, bool), Regex> orderings = [];

    private static Regex BuildIdOrdering(Type id, bool imported)
    {
        string members = string.Join(
            '|',
            OrderlessIds
                .Value.Where(type => type.Name == id.Name)
                .SelectMany(Enum.GetNames)
                .Where(name => name != "Count")
                .Distinct()
        );
        string name = Regex.Escape(id.Name);
        string member = imported ? $@"(?<![\w.])(?:{name}\.)?(?:{members})\b" : $@"\b{name}\.(?:{members})\b";
        const string Ordering = @"(?:<=|>=|(?<![<=>-])<(?![<=])|(?<![<=>-])>(?![>=]))";
        const string Arithmetic = @"(?<![+\-])[+\-](?![+\-=>])";
        return new Regex(
            $@"(?:{Ordering}|{Arithmetic})\s*(?:\(int\)\s*)?{member}|{member}\s*(?:{Ordering}|{Arithmetic})",
            RegexOptions.Compiled
        );
    }
}
