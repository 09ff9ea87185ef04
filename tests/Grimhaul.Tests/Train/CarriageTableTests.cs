using System.Globalization;
using System.Text.RegularExpressions;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Train;

public sealed partial class CarriageTableTests
{
    public static TheoryData<int> Types => [.. Enumerable.Range(0, Count)];

    /// <summary>
    /// A card is composed again from its row with one number doubled: every figure that showed the old number shows the
    /// new one, and every other figure stays. A number copied into the text by hand would stay, and fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void EveryCardShowsTheNumbersOfItsRow(int type)
    {
        CarriageRow row = CarriageTable.Of(type);
        CarriageRow[] changed =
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
        ];
        string card = CarriageTable.ComposeCard(row);
        foreach (CarriageRow fixture in changed)
            AssertFiguresFollow(card, row, CarriageTable.ComposeCard(fixture), fixture);
        // The starting weapons' cards give no figures at all; any other weapon's gives its damage.
        if (row.IsWeapon && Figure().IsMatch(card))
            Assert.NotEqual(card, CarriageTable.ComposeCard(changed[0]));
    }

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
        Assert.Equal(
            [MachineGun, Shotgun, Arc, Laser, Saw, Hammer, Acid, Spore, Rocket, Mortar],
            IntermediateBaseTypes
        );
        Assert.Equal(140f / 3, IntermediateDamage[WeaponFamily(ClusterBomb)]);
        Assert.Equal(AdvancedCooldown, IntermediateCooldown);
        Assert.Equal(CarriageTable.Of(FungalMat).Interval, AdvancedInterval[WeaponFamily(FungalMat)]);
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
        Assert.Equal("无人机侦察摩托", Phase2Vehicles.Names[CarriageType.HarvestDrone]);
    }

    private static void AssertFiguresFollow(string card, CarriageRow row, string changedCard, CarriageRow changed)
    {
        string[] figures = [.. Figure().Matches(card).Select(match => match.Value)];
        string[] changedFigures = [.. Figure().Matches(changedCard).Select(match => match.Value)];
        Assert.Equal(Figure().Replace(card, "#"), Figure().Replace(changedCard, "#"));
        for (int i = 0; i < figures.Length; i++)
        {
            float shown = float.Parse(figures[i], CultureInfo.InvariantCulture);
            float expected =
                Shows(row.Damage) ? changed.Damage
                : Shows(row.Cooldown) ? changed.Cooldown
                : Shows(row.DamagePerSecond) ? changed.DamagePerSecond
                : Shows(row.Blast) ? changed.Blast
                : Shows(row.Hull) ? changed.Hull
                : shown;
            Assert.Equal(expected, float.Parse(changedFigures[i], CultureInfo.InvariantCulture), 0.05f);

            bool Shows(float number) => number > 0 && Math.Abs(number - shown) < 0.05f;
        }
    }

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Figure();
}
