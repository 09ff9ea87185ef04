using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The weapons that take a relic's number in a rule of their own: the ball lightning's and the thunderstorm array's
/// pulses under the chain relics, and the damage that the rail and the airburst take instead of pierce, barrels and
/// pellets, each measured through one shot against the row, so that a flipped sign or a lost number at that weapon
/// fails here.
/// </summary>
public sealed class HeavyWeaponRelicTests
{
    /// <summary>Every chain relic on each of the two weapons that chain by pulses.</summary>
    public static TheoryData<int, int> PulsingChains =>
        [
            .. from row in RelicCatalog.mainRelicCatalog
            where row.Raises is RelicStat.ChainJumps or RelicStat.ChainReach or RelicStat.ChainGrowth
            from weapon in new[] { BallLightning, ThunderstormArray }
            select ((int)row.Id, (int)weapon),
        ];

    /// <summary>Every bullet relic on the two weapons that have no bullets, pellets or barrels to add to.</summary>
    public static TheoryData<int, int> StandIns =>
        [
            .. from row in RelicCatalog.mainRelicCatalog
            where row.Raises is RelicStat.Pierce or RelicStat.Pellets or RelicStat.Barrels
            from weapon in new[] { Railgun, AirburstShotgun }
            select ((int)row.Id, (int)weapon),
        ];

    [Theory]
    [MemberData(nameof(PulsingChains))]
    public void APulsingChainGainsWhatItsRowSays(int id, int weapon)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        var type = (CarriageType)weapon;
        bool ball = type == BallLightning;
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
            switch (row.Raises)
            {
                // The ball strikes more zombies at each pulse; the array, which strikes all in reach, hits harder.
                case RelicStat.ChainJumps when ball:
                    Assert.Equal(
                        Struck(Cluster(type, row.Id, 0)) + copies * row.Count,
                        Struck(Cluster(type, row.Id, copies))
                    );
                    break;
                case RelicStat.ChainJumps:
                    Assert.Equal(
                        1 + copies * row.Effect,
                        Cluster(type, row.Id, copies)[0] / Cluster(type, row.Id, 0)[0],
                        4
                    );
                    break;
                case RelicStat.ChainReach:
                    float reach =
                        (ball ? ChainRelics.JumpMetres : AdvancedArsenal.StormPulseMetres) + copies * row.Metres;
                    Assert.True(Beside(type, row.Id, copies, reach - 0.05f) > 0, $"{row.Id} ×{copies} falls short");
                    Assert.Equal(0, Beside(type, row.Id, copies, reach + 0.05f));
                    break;
                case RelicStat.ChainGrowth when ball:
                    float[] taken = Ladder(row.Id, copies);
                    for (int hop = 1; hop < taken.Length; hop++)
                        Assert.Equal(1 + row.Effect * hop * copies, taken[hop] / taken[0], 4);
                    break;
                default:
                    // Pulse n of the array is n times the growth stronger than the first.
                    int pulses = WeaponCatalog.AdvancedPulses[WeaponCatalog.WeaponFamily(type)];
                    Assert.Equal(
                        1 + row.Effect * copies * (pulses - 1) / 2,
                        Cluster(type, row.Id, copies)[0] / Cluster(type, row.Id, 0)[0],
                        4
                    );
                    break;
            }
    }

    [Theory]
    [MemberData(nameof(StandIns))]
    public void ARailOrAnAirburstTakesAsDamageWhatTheRowSays(int id, int weapon)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        var type = (CarriageType)weapon;
        float plain = Cluster(type, row.Id, 0)[0];
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
            Assert.Equal(StandIn(row, type, copies), Cluster(type, row.Id, copies)[0] / plain, 4);
    }

    [Fact]
    public void TheHiveMagazineNarrowsTheBlastAsItsRowSays()
    {
        RelicDefinition hive = RelicCatalog.Relic(RelicId.HiveMagazine);
        int[] ranks = new int[RelicIds.Slots];
        float Fan() =>
            MathF.Acos(
                Vector2.Dot(
                    WeaponCatalog.PelletDirection(Vector2.UnitX, 0, ranks),
                    WeaponCatalog.PelletDirection(Vector2.UnitX, WeaponCatalog.PelletCount(ranks) - 1, ranks)
                )
            );
        float plain = Fan();
        ranks.Of(hive.Id) = 1;
        Assert.Equal(1 + hive.Bonus, Fan() / plain, 3);
    }

    /// <summary>What one copy's row makes of the weapon's damage; a relic for another family makes nothing of it.</summary>
    private static float StandIn(RelicDefinition row, CarriageType weapon, int copies) =>
        !RelicCatalog.RelicAppliesToWeapon(row.Id, weapon) ? 1
        : row.Raises == RelicStat.Pellets ? (1 + row.Effect) * (1 + WeaponCatalog.PelletShare(row, copies))
        : 1 + copies * row.Effect;

    /// <summary>Enough that no shot here kills.</summary>
    private const float Health = 4000;

    private static int Struck(float[] taken) => taken.Count(damage => damage > 0);

    /// <summary>
    /// What each of ten zombies standing together at the aim took from one shot: the first is the one aimed at.
    /// </summary>
    private static float[] Cluster(CarriageType weapon, RelicId relic, int copies)
    {
        using var arena = new Combat.Arena();
        arena.Game.run.upgrades.Of(relic) = copies;
        WeaponCar car = arena.Attach(weapon);
        Vector2 aim = car.mount.Position + new Vector2(5, 0);
        Enemy[] zombies =
        [
            .. Enumerable.Range(0, 10).Select(i => arena.Zombie(aim + new Vector2(0, 0.01f * i), Health)),
        ];
        return Fire(arena, car, zombies);
    }

    /// <summary>What a zombie took that stood the metres (before research) beside the one aimed at.</summary>
    private static float Beside(CarriageType weapon, RelicId relic, int copies, float metres)
    {
        using var arena = new Combat.Arena();
        arena.Game.run.upgrades.Of(relic) = copies;
        WeaponCar car = arena.Attach(weapon);
        Vector2 aim = car.mount.Position + new Vector2(5, 0);
        Enemy target = arena.Zombie(aim, Health);
        Enemy beside = arena.Zombie(aim + new Vector2(0, metres * arena.Game.ResearchRange), Health);
        return Fire(arena, car, [target, beside])[1];
    }

    /// <summary>What the ball took from three zombies a metre apart, struck in the order of their distance.</summary>
    private static float[] Ladder(RelicId relic, int copies)
    {
        using var arena = new Combat.Arena();
        arena.Game.run.upgrades.Of(relic) = copies;
        WeaponCar car = arena.Attach(BallLightning);
        Vector2 aim = car.mount.Position + new Vector2(5, 0);
        Enemy[] ladder = [.. Enumerable.Range(0, 3).Select(i => arena.Zombie(aim + new Vector2(0, i), Health))];
        return Fire(arena, car, ladder);
    }

    private static float[] Fire(Combat.Arena arena, WeaponCar car, Enemy[] zombies)
    {
        arena.Shoot(car, zombies[0]);
        Combat.Arena.Run(4.5f, arena.StepShots);
        return [.. zombies.Select(zombie => Health - zombie.hp)];
    }
}
