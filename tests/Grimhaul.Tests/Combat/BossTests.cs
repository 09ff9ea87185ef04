/*
 * Drives a whole game through its mid-boss fights, from planning and emergence to casts, enrage,
 * death and loot, and checks the distance and loot rules on their own. xUnit builds a new instance
 * for each case, so fights share no driver. Fight tests go through StartSector, which parks a
 * locomotive with a huge hull, and then either plan the boss or have BeginFight start it directly.
 * LandNextCast and Hit move the fight on from there.
 */
using Grimhaul.Combat.Bosses;
using Grimhaul.Route;

namespace Grimhaul.Tests.Combat;

public sealed class BossTests : IDisposable
{
    /// <summary>
    /// At 100000 a float still resolves steps of about 0.008, so the damage of one tick can be read
    /// as a difference from it.
    /// </summary>
    private const float Hull = 1e5f;

    private readonly Driver driver = Driver.StartGame();

    private GrimhaulPrototype Game => driver.Game;
    private CarState Engine => Game.carriages.States[0];

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryBossRisesAttacksEnragesAndDies(int kind)
    {
        StartSector((LevelId)(2 * kind + 1));
        // A boss planned at the distance already travelled is due at once, so one step begins the
        // fight although the train stands still.
        Game.run.boss.Plan(Game.run.distance);
        driver.Step();
        MidBoss boss = Game.run.boss.Fight!;
        Assert.Equal((kind, boss.Enemy), (boss.Index, Assert.Single(Game.enemies)));
        // This hit lands while the boss is still rising, so it must leave the health full.
        Hit(boss, 500);
        Assert.Equal((boss.MaxHealth, false), (boss.Enemy.hp, boss.Enemy.renderer.Enabled));

        driver.Wait(4.4);
        Assert.True(boss.Enemy.renderer.Enabled);
        Assert.Contains("已爬出地面", notice);

        // Three casts take a lone locomotive through a whole cycle of skills.
        for (int cast = 0; cast < 3; cast++)
            LandNextCast(boss);
        Assert.True(Engine.health < Hull);
        Assert.False(boss.Enraged);
        // Exactly half of the health is already enough to enrage, within a single step.
        boss.Enemy.hp = boss.MaxHealth / 2;
        driver.Step();
        Assert.True(boss.Enraged);

        // Killing the boss in the middle of a cast shows that its death also clears the marks and
        // hazards.
        driver.WaitUntil(() => boss.Casting);
        int coins = Game.storedCoins;
        Hit(boss, 10 * boss.MaxHealth);
        driver.Step();
        Assert.Equal((false, 0, 0), (Game.run.boss.Active, boss.Marks.Count, boss.Hazards.Count));
        Assert.Empty(Game.enemies);
        Assert.True(Game.storedCoins >= coins + 160 + 80 * kind);
        Assert.Equal(0.18f, Game.BossArena.bossScenery.Death.MidBossKillTimeScale);

        driver.Wait(1.3);
        Assert.Equal((1, false), (Game.BossArena.bossScenery.Death.MidBossKillTimeScale, Game.run.boss.Active));
        Assert.DoesNotContain(Game.root.Descendants(), thing => thing.Name.StartsWith("Boss "));

        // A second fight in the same run must start calm, with nothing kept from the enraged one.
        Game.BossArena.BeginMidBoss(Game.run);
        Assert.False(Game.run.boss.Fight!.Enraged);
    }

    [Theory]
    [InlineData((int)LevelId.GoldenDunes, false)]
    [InlineData((int)LevelId.FrozenSnowfield, true)]
    [InlineData((int)LevelId.ForbiddenSands, true)]
    public void TheCampaignAndOtherSectorsHaveNoBoss(int level, bool endless)
    {
        (endless ? driver.StartEndlessSector((LevelId)level) : driver.StartRun((LevelId)level)).run.boss.Plan(0);
        driver.Step();
        Assert.False(Game.run.boss.Active);
    }

    [Fact]
    public void TheBossTakesTheEarliestPlaceWithTheMostRoom()
    {
        // On a route of 1000, 350 and 650 both lie 150 from 500, and the earlier wins. Measured
        // from 400, 650 has more room, 250 against 50. With no room anywhere the answer is 400.
        Assert.Equal(350, BossRules.PlanDistance(1000, metres => Abs(metres - 500)));
        Assert.Equal(650, BossRules.PlanDistance(1000, metres => Abs(metres - 400)));
        Assert.Equal(400, BossRules.PlanDistance(1000, _ => -1));
        // The supply station counts a hundred metres closer than it is.
        Assert.Equal(400, BossRules.PlanDistance(1000, supply: 560, [350], []));
    }

    [Fact]
    public void EveryBossPaysItsWholeDropInAboutADozenFlightsOfEachResource()
    {
        for (int kind = 0; kind < BossRules.MidBossNames.Length; kind++)
            foreach (var (resource, amount) in BossRules.Loot(kind))
            {
                // Flights of different resources come mixed, so they are filtered before the sum
                // shows that splitting lost or added nothing.
                int[] flights =
                [
                    .. BossRules.LootFlights(kind).Where(f => f.Resource == resource).Select(f => f.Amount),
                ];
                Assert.Equal(amount, flights.Sum());
                Assert.InRange(flights.Length, 10, 12);
                Assert.All(flights, flight => Assert.InRange(flight, 1, flights[0]));
            }
    }

    [Fact]
    public void OverlappingPoolsHurtOnceAndTheOldestMakeRoom()
    {
        MidBoss boss = BeginFight(LevelId.GlowingMarsh);
        // Hitting the car directly with the pools' own 22 measures what one tick really costs it,
        // before the hull is refilled.
        Game.DamageCar(Engine.car, 22);
        float oneTick = Hull - Engine.health;
        Engine.health = Hull;
        // The loop runs Limit + 1 times, so one pool has to give way.
        for (int pool = 0; pool <= BossHazards.Limit; pool++)
            boss.Hazards.AddAcid(Engine.car.Position, 22, life: 5);
        driver.Wait(1);

        Assert.Equal(BossHazards.Limit, boss.Hazards.Count);
        Assert.Equal(oneTick, Hull - Engine.health, 0.1f);
    }

    [Fact]
    public void ATrainThatLeavesALockedMarkEscapes()
    {
        MidBoss boss = BeginFight(LevelId.ScorchedFactory);
        driver.WaitUntil(() => boss.Casting && !boss.Aiming);
        Assert.Equal(1, boss.Marks.Count);
        // The train stands still, so the mark is moved off it instead.
        boss.Marks[0].Position += new Vector2(3, 0);
        driver.Wait(0.8);
        Assert.Equal(Hull, Engine.health);

        driver.Wait(1.1);
        Assert.True(Engine.health < Hull);
    }

    [Fact]
    public void ThePackNeverOutgrowsItsLimit()
    {
        MidBoss boss = BeginFight(LevelId.OldForestTrail);
        for (int i = 0; i < BossAdds.Limit - 3; i++)
        {
            boss.Adds.Summon(i, new(20, 0), Engine.car);
            // The huge health keeps the summoned zombies alive until they are counted.
            Game.enemies[^1].hp = 1e9f;
        }
        LandNextCast(boss);
        // The one above the limit is the boss, which shares the enemy list.
        Assert.Equal(BossAdds.Limit + 1, Game.enemies.Count);
    }

    /// <summary>A standing locomotive that nothing in a test can wreck.</summary>
    private void StartSector(LevelId level)
    {
        driver.StartEndlessSector(level).run.moving = false;
        Game.run.currentSpeed = 0;
        Engine.health = Engine.maxHealth = Hull;
    }

    private MidBoss BeginFight(LevelId level)
    {
        StartSector(level);
        Game.BossArena.BeginMidBoss(Game.run);
        return Game.run.boss.Fight!;
    }

    private void LandNextCast(MidBoss boss)
    {
        // Called during a cast, this waits only for the end of that one.
        driver.WaitUntil(() => boss.Casting);
        driver.WaitUntil(() => !boss.Casting);
    }

    private void Hit(MidBoss boss, float damage) =>
        Game.DamageFromSource(boss.Enemy, damage, Vector2.UnitX, playerOwned: true);
}
