using System.Text.RegularExpressions;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Tests.Core;

/// <summary>
/// A rule asks a zombie's row what its kind does, never which kind it is: a kind's traits live in its row alone, so that
/// the table says all a kind is and a new kind inherits nothing from a comparison somewhere else.
/// </summary>
public sealed partial class ArchitectureTests
{
    /// <summary>The file that holds the rows, which name each kind once.</summary>
    private const string KindTable = "src/Grimhaul.Game/Combat/Enemies/EnemyStats.Kinds.cs";

    [Fact]
    public void NoRuleTellsZombieKindsApart()
    {
        Dictionary<string, string[]> found = new(
            from path in AllSources()
            let relative = Path.GetRelativePath(Root.Value, path).Replace('\\', '/')
            where !relative.StartsWith("tests/") && relative != KindTable
            let code = WithoutComments(File.ReadAllText(path))
            let choices = KindChoices(code)
            where choices.Length > 0
            select KeyValuePair.Create(relative, choices)
        );
        AssertNone(
            (
                "These compare a zombie's kind with one kind or switch on it. Give EnemyStats a trait that says what "
                    + "the rule needs, set it in the rows that have it, and read the row instead:",
                [
                    .. from choice in found
                    where !KindChoosers.Any(listed => listed.File == choice.Key)
                    select $"{choice.Key}: {string.Join(", ", choice.Value)}",
                ]
            ),
            (
                "These files no longer tell kinds apart (or are gone): strike them from ArchitectureTests.KindChoosers:",
                [.. KindChoosers.Where(listed => !found.ContainsKey(listed.File)).Select(listed => listed.File)]
            )
        );
    }

    [Theory]
    [InlineData("if (enemy.type == EnemyKind.Armoured)")]
    [InlineData("bool spent = EnemyKind.DiveBird != e.type;")]
    [InlineData("public bool Bulky => e.type is EnemyKind.Heavy or EnemyKind.Armoured;")]
    [InlineData("if (enemy is not { type: EnemyKind.Burrower, hp: > 0 })")]
    [InlineData("case EnemyKind.Spitter:")]
    [InlineData("EnemyKind.Runner => 13,")]
    [InlineData("is var kind and not (EnemyKind.Walker or EnemyKind.Runner)")]
    [InlineData("using static Grimhaul.Combat.Enemies.EnemyKind;\nif (asked != CrawlingColossus)")]
    public void TheKindRuleSeesEachForm(string code) => Assert.NotEmpty(KindChoices(code));

    [Theory]
    [InlineData("Enemy giant = combat.SpawnEnemy(EnemyKind.Giant);")]
    [InlineData("forcedType != EnemyKind.Any ? forcedType : roll")]
    [InlineData("_ when serial % 6 == 0 => EnemyKind.Heavy,")]
    [InlineData("type = Dice.Value < 0.2f ? EnemyKind.Heavy : EnemyKind.Walker,")]
    [InlineData("is var type && EnemyStats.Of(type).Bites ? type : EnemyKind.Walker,")]
    [InlineData("new(Health: 179, Speed: 34, Art: EnemyKind.Walker),")]
    [InlineData("EnemyKind sourceType = SpawnRules.AllowedKind(type, level, horde);")]
    public void TheKindRuleLetsNamingAKindBe(string code) => Assert.Empty(KindChoices(code));

    /// <summary>
    /// Each comparison with a kind, named in full or bare where the file imports the kinds: an equality, a pattern
    /// (<c>is</c>, <c>or</c>, <c>and</c>, <c>not</c>, a property's <c>type:</c>) or a switch's case or arm. "No kind is
    /// forced" is no kind, and a kind that is only named (spawned, returned, stored) is not told apart.
    /// </summary>
    private static string[] KindChoices(string code)
    {
        bool imported = Regex.IsMatch(code, @"using\s+static\s+[\w.]*\bEnemyKind\s*;");
        return
        [
            .. (imported ? BareKindChoice : KindChoice)
                .Value.Matches(code)
                .Select(match => Regex.Replace(match.Value.Trim(), @"\s+", " ")),
        ];
    }

    private static readonly Lazy<Regex> KindChoice = new(() => BuildKindChoice(imported: false));
    private static readonly Lazy<Regex> BareKindChoice = new(() => BuildKindChoice(imported: true));

    private static Regex BuildKindChoice(bool imported)
    {
        string members = string.Join('|', Enum.GetNames<EnemyKind>().Where(name => name != nameof(EnemyKind.Any)));
        string kind = imported ? $@"(?<![\w.])(?:EnemyKind\.)?(?:{members})\b" : $@"\bEnemyKind\.(?:{members})\b";
        const string Before = @"(?:[=!]=|\bis(?:\s+not)?|\bnot|\bor|\band|\bcase|\b(?:type|kind|Kind):)\s*\(?\s*";
        const string After = @"\s*\)?\s*(?:[=!]=|=>|\bor\b|\band\b|\bwhen\b)";
        return new Regex($"{Before}{kind}|{kind}{After}", RegexOptions.Compiled);
    }
}
