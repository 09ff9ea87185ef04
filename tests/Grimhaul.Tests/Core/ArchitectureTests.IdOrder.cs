using System.Text.RegularExpressions;
using Grimhaul.Train;

namespace Grimhaul.Tests.Core;

/// <summary>
/// A rule chooses a carriage by a property of its row. Type numbers only say where a carriage is stored, so no code
/// orders them or counts from one: a carriage added at the end would inherit the behaviour of its neighbours.
/// </summary>
public sealed partial class ArchitectureTests
{
    [Fact]
    public void NoRuleOrdersCarriageTypes()
    {
        string[] found =
        [
            .. from path in AllSources()
            let relative = Path.GetRelativePath(Root.Value, path).Replace('\\', '/')
            where !relative.StartsWith("tests/")
            let code = WithoutComments(File.ReadAllText(path))
            from match in CarriageOrdering(code).Matches(code)
            select $"{relative}: {match.Value.Trim()}",
        ];
        AssertNone(
            (
                "These compare or count carriage type numbers. Give the carriage's row a property that says what the "
                    + "rule needs (its tier, family, fire kind or blueprint) and read that instead:",
                found
            )
        );
    }

    [Theory]
    [InlineData("if (type is >= CarriageType.Railgun and <= CarriageType.CarpetBomber)")]
    [InlineData("bool aimed = bullet.kind >= CarriageType.Acid;")]
    [InlineData("case < CarriageType.TripleAutocannon:")]
    [InlineData("int family = (type - CarriageType.TripleAutocannon) % 10;")]
    [InlineData("var next = CarriageType.AuxiliaryEngine + id;")]
    [InlineData("using static Grimhaul.Train.CarriageType;\nbool late = type > Decoy;")]
    public void TheOrderingRuleSeesEachForm(string code) => Assert.Matches(CarriageOrdering(code), code);

    [Theory]
    [InlineData("bool gun = type == CarriageType.MachineGun;")]
    [InlineData("CarriageType.Laser => Sfx.Laser,")]
    [InlineData("(int)type is >= 0 and < CarriageTypes.Count")]
    [InlineData("bool late = shield > Decoy;")]
    public void TheOrderingRuleLetsEqualityAndBoundsBe(string code) =>
        Assert.DoesNotMatch(CarriageOrdering(code), code);

    private static readonly Regex UsesCarriageTypesStatically = new(
        @"using\s+static\s+Grimhaul\.Train\.CarriageType\s*;"
    );

    /// <summary>
    /// An ordering operator or arithmetic beside a member of <see cref="CarriageType"/>, named in full, or bare where
    /// the file imports the members.
    /// </summary>
    private static Regex CarriageOrdering(string code)
    {
        string members = string.Join('|', Enum.GetNames<CarriageType>());
        string member = UsesCarriageTypesStatically.IsMatch(code)
            ? $@"(?<![\w.])(?:CarriageType\.)?(?:{members})\b"
            : $@"\bCarriageType\.(?:{members})\b";
        const string Ordering = @"(?:<=|>=|(?<![<=>-])<(?![<=])|(?<![<=>-])>(?![>=]))";
        const string Arithmetic = @"(?<![+\-])[+\-](?![+\-=>])";
        return new Regex(
            $@"(?:{Ordering}|{Arithmetic})\s*(?:\(int\)\s*)?{member}|{member}\s*(?:{Ordering}|{Arithmetic})"
        );
    }
}
