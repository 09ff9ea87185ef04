/*
 * Checks the tower defence rules directly on GrimhaulTowerDefense, without host or screen. Each
 * test gets a battle with a fixed reward seed and 1000 coins. Build puts a tower on one pad and
 * takes it through a list of branches, and Place sets a zombie at a distance along the path. On
 * the first straight that distance equals x, so Place(440) stands level with the pad. Tests then
 * start a wave, tick the clock and read health, coins or state.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Modes;

public sealed class TowerDefenceRuleTests
{
    /// <summary>Beside the first straight, 76 units below it at x = 440.</summary>
    private const int Pad = 2;

    private readonly GrimhaulTowerDefense battle = new(rewardSeed: 1) { Coins = 1000 };

    /// <summary>
    /// The branch list is walked in order, one upgrade per entry, so { 1, 0 } takes branch 1 and
    /// then branch 0. The sale value counts the upgrades: a plain gun returns 42, with branch 1 it
    /// returns 175, and with branch 0 twice 266.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], (int)MachineGun, 12, 0.27, 13, 42)]
    [InlineData(0, new[] { 0, 0 }, (int)TripleAutocannon, 32, 0.432, 15.6, 266)]
    [InlineData(0, new[] { 1 }, (int)Railgun, 96, 0.54, 15, 175)]
    [InlineData(1, new int[0], (int)Mortar, 70, 2.2, 16, 63)]
    [InlineData(1, new[] { 0, 0 }, (int)CarpetBomber, 70, 2.2, 17, 318)]
    [InlineData(1, new[] { 1, 0 }, (int)TwinBlast, 96, 1.5, 14, 339)]
    [InlineData(2, new[] { 0 }, (int)IceMaker, 4.8, 0.096, 7.2, 122)]
    [InlineData(2, new[] { 1, 0 }, (int)Flamethrower, 19.2, 0.0768, 8.4, 259)]
    public void EachBranchHasItsWeaponNumbersAndResaleValue(
        int kind,
        int[] branches,
        int weapon,
        double damage,
        double interval,
        double metres,
        int resale
    )
    {
        Tower tower = Build((TowerKind)kind, branches);
        Assert.Equal(((CarriageType)weapon, resale), (tower.Weapon, tower.SellValue));
        Assert.Equal(damage, battle.TowerDamage(tower), 3);
        Assert.Equal(interval, battle.TowerInterval(tower), 4);
        // Ranges are kept in board units and turned into metres only for the comparison.
        Assert.Equal(metres, battle.TowerRange(tower) / Board.BoardUnitsPerMetre, 3);
    }

    [Fact]
    public void RefusedCommandsCostNothing()
    {
        Build(TowerKind.Gun);
        // Too little for branch 1, which is accepted elsewhere with 1000 coins, so here the money
        // alone is the reason for that refusal.
        battle.Coins = 189;
        // Refused in turn: a pad already taken, a pad number that is not on the board, and a sale
        // where nothing stands.
        Assert.False(battle.Build(Pad, TowerKind.Gun) || battle.Build(12, TowerKind.Gun) || battle.Sell(0));
        // Branches 2 and -1 do not exist, and relics can be rolled again only while a choice is
        // open.
        Assert.False(
            battle.Upgrade(Pad, 1) || battle.Upgrade(Pad, 2) || battle.Upgrade(Pad, -1) || battle.RefreshRelicChoices()
        );
        // From here on the wave itself is the reason: building on a free pad, upgrading and
        // selling are all closed until it ends.
        battle.StartWave();
        Assert.False(
            battle.Build(0, TowerKind.Gun) || battle.Upgrade(Pad, 0) || battle.Sell(Pad) || battle.CanAffordPadAction(0)
        );
        Assert.Equal(189, battle.Coins);
    }

    [Theory]
    [InlineData(1, 16, 0, 0, 192)]
    [InlineData(3, 17, 6, 5, 1128.96)]
    [InlineData(5, 36, 12, 12, 3689.63)]
    [InlineData(6, 25, 9, 38, 11657.95)]
    public void WavesHaveTheirMixAndToughestZombie(int wave, int walkers, int runners, int brutes, double toughest)
    {
        // Waves are numbered from 1 but stored from 0. Every index of the plan is spawned, so the
        // counts cover the whole wave and the three kinds add up to its size.
        WavePlan plan = WavePlan.All[wave - 1];
        TdEnemy[] all = [.. Enumerable.Range(0, plan.Size).Select(index => plan.Spawn(index, index))];
        Assert.Equal(
            [walkers, runners, brutes],
            Enumerable.Range(0, 3).Select(kind => all.Count(enemy => (int)enemy.Kind == kind))
        );
        Assert.Equal(toughest, all.Max(enemy => enemy.MaxHealth), tolerance: 0.1);
        // Only the last wave has a boss, and just one.
        Assert.Equal(wave == TotalWaves ? 1 : 0, all.Count(enemy => enemy.IsBoss));
    }

    [Fact]
    public void ALeakThatTakesTheLastLifeEndsTheGameUnpaid()
    {
        battle.Lives = 2;
        battle.StartWave();
        // One unit from the end, so a single tick takes it through. This one leak costs both
        // remaining lives, and the coins stay at 1000 because a lost wave pays nothing.
        battle.Enemies.Add(new(100, kind: EnemyKind.Heavy, health: 10) { Progress = Board.PathLength - 1 });
        battle.Tick(1);
        Assert.Equal((Phase.Defeat, 0, 1000), (battle.State, battle.Lives, battle.Coins));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void ABulletHitsOneZombieMoreThanItPiercesAndEachOnce(int pierce, int struck)
    {
        battle.StartWave();
        // Five zombies 5 units apart, from 200 to 220. The slug starts at x = 150 and flies along
        // their line, and no tower is built that could add damage.
        TdEnemy[] file = [.. Enumerable.Range(0, 5).Select(i => Place(200 + 5 * i))];
        battle.Shots.Add(
            new Slug
            {
                Weapon = MachineGun,
                Position = new(150, 90),
                Direction = Vector2.UnitX,
                Damage = 10,
                Life = 1,
                Pierce = pierce,
            }
        );
        battle.Tick(1);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < struck ? 990f : 1000), file.Select(enemy => enemy.Health));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AJetCoversThirtyDegreesEachSideAndOnlyFrostSlows(int branch, bool slows)
    {
        Build(TowerKind.Frost, branch);
        battle.StartWave();
        // This zombie is straight above the tower and draws the jet upwards, which fixes the
        // middle of the cone for the other two.
        Place(440);
        // The path runs 76 units from the tower, so an angle turns into a distance along it: 29
        // degrees is 42.1 units to the side and 31 degrees is 45.7, just within and just beyond
        // the 30-degree edge.
        TdEnemy inside = Place(440 - 76 * Tan(29 * RadiansPerDegree)),
            outside = Place(440 - 76 * Tan(31 * RadiansPerDegree));
        battle.Tick(0.01f);
        Assert.Equal((true, slows, 1000f), (inside.Health < 1000, inside.SlowRemaining > 0, outside.Health));
    }

    [Theory]
    [InlineData(0, new int[0], 0.26, 12)]
    [InlineData(0, new[] { 0 }, 0.5, 48)]
    [InlineData(0, new[] { 1 }, 0.5, 96)]
    [InlineData(1, new[] { 1 }, 1, 96)]
    [InlineData(1, new[] { 1, 0 }, 1, 192)]
    public void OneVolleyLandsOnAWalkingTarget(int kind, int[] branches, float firing, float damage)
    {
        Build((TowerKind)kind, branches);
        battle.StartWave();
        TdEnemy target = Place(400);
        // The firing time is shorter than the tower's interval, 0.26 against 0.27 for the plain
        // gun, so there is no second volley.
        battle.Tick(firing);
        // Removing the tower leaves its shots in the air, and the next tick lets them arrive.
        // TwinBlast fires two of 96, which gives the 192 in the last row.
        battle.Towers.Clear();
        battle.Tick(1);
        Assert.Equal(1000 - damage, target.Health);
    }

    [Fact]
    public void OffersNeverRepeatARelicOrBringBackTheUniqueOne()
    {
        battle.GrantOfferedRelic(RelicId.TerminusFireControl);
        battle.StartWave();
        // No tower stands, so the wave runs out by itself and leads to the relic choice.
        while (battle.State == Phase.Wave)
            battle.Tick(1);
        for (int roll = 0; roll < 200; roll++)
        {
            Assert.True(battle.RefreshRelicChoices());
            // Except drops duplicates as well as the unique relic, so a count of 3 means three
            // different relics, none of them the one already owned.
            Assert.Equal(3, battle.RelicChoices.Except([RelicId.TerminusFireControl]).Count());
        }
        Assert.False(battle.ChooseRelic(3));
        Assert.True(battle.ChooseAllRelics());
        // The three offered and the one granted make 4. The finished wave paid 45 coins, and 200
        // new rolls cost nothing.
        Assert.Equal((Phase.Preparation, 4, 1045), (battle.State, battle.RelicsChosen, battle.Coins));
    }

    [Fact]
    public void QuickHitsShareANumberAndAZombieShowsTwoAtMost()
    {
        TdEnemy enemy = Place(0);
        // The hits fall at 0, 0.2, 0.3 and 0.4. The 3 comes 0.1 after the 2 and joins it as 5. The
        // 7 comes 0.1 after that hit but 0.2 after the number began, so it needs a new one and
        // takes the place of the 1, as only two may show.
        foreach (var (damage, wait) in ((float, float)[])[(1, 0.2f), (2, 0.1f), (3, 0.1f), (7, 0)])
        {
            battle.Hit(enemy, damage, Vector2.UnitX);
            battle.Feedback.AdvanceDamageNumbers(wait, battle.Enemies);
        }
        Assert.Equal(
            [7, 5],
            battle.Feedback.DamageNumbers.Where(number => number.Active).Select(number => number.Shown)
        );
    }

    [Fact]
    public void TheNumbersOfACrowdStandApartAndAddUpToTheDamage()
    {
        // Zombies 12 units apart are much closer than a number is wide, so their numbers have to
        // be spread over rows.
        TdEnemy[] crowd = [.. Enumerable.Range(0, 8).Select(i => Place(12 * i))];
        for (int volley = 0; volley < 3; volley++)
            foreach (TdEnemy enemy in crowd)
            {
                battle.Hit(enemy, 10, Vector2.UnitX);
                battle.Feedback.AdvanceDamageNumbers(0.03f, battle.Enemies);
            }

        TdDamageNumber[] shown = [.. battle.Feedback.DamageNumbers.Where(number => number.Active)];
        // Three volleys on eight zombies at 10 each make 240, so merging or moving a number must
        // not lose damage.
        Assert.Equal(240, shown.Sum(number => number.Amount));
        Assert.All(shown, number => Assert.InRange(number.Row, 0, TdDamageNumber.Rows - 1));
        // Two numbers less than 170 apart sideways must differ by a full row in height, lift
        // included. The 0.01 allows for rounding.
        foreach (TdDamageNumber number in shown)
            Assert.DoesNotContain(shown, other =>
                other != number
                && Math.Abs(other.Head.X - number.Head.X) < 170
                && Math.Abs(other.Head.Y - other.Lift - (number.Head.Y - number.Lift))
                    < TdDamageNumber.RowHeight - 0.01f
            );
    }

    /// <summary>
    /// Each command must be accepted, so a wrong branch list fails here and not in a later number.
    /// The first tower is returned, which is right as long as the test builds only one.
    /// </summary>
    private Tower Build(TowerKind kind, params int[] branches)
    {
        Assert.True(battle.Build(Pad, kind));
        Assert.All(branches, branch => Assert.True(battle.Upgrade(Pad, branch)));
        return battle.Towers[0];
    }

    private TdEnemy Place(float progress)
    {
        // Ids start at 100 and grow with the list, which keeps placed zombies apart from one
        // another. With 1000 health they outlive the shots in these tests, so the damage can be
        // read from what is left.
        battle.Enemies.Add(new(100 + battle.Enemies.Count, EnemyKind.Walker, health: 1000) { Progress = progress });
        return battle.Enemies[^1];
    }
}
