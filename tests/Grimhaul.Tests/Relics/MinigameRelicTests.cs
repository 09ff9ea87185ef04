using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using Grimhaul.Train;
using LaneZombie = Grimhaul.Modes.LanePush.Rules.Zombie;
using LaneZombieKind = Grimhaul.Modes.LanePush.Rules.ZombieKind;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// What the lane push, the tower defence and the arena make of a relic's numbers where their own rules read them: the
/// bullets' pierce and barrels, the rail's damage instead, the lane's repair, the arena's formation shares and the
/// parked sight's wait, each measured against the row that the mode reads.
/// </summary>
public sealed class MinigameRelicTests
{
    private const float Instant = 0.001f;

    private static readonly int MachineGunFamily = WeaponCatalog.WeaponFamily(CarriageType.MachineGun);

    public static TheoryData<int> LaneBulletRelics => Bullets(GrimhaulLanePush.RelicPool.Select(LanePushRelicTexts.Of));

    public static TheoryData<int> TowerBulletRelics =>
        Bullets(GrimhaulTowerDefense.RelicPool.Select(GrimhaulTowerDefense.Definition));

    public static TheoryData<int> LaneRepairs =>
        [
            .. GrimhaulLanePush
                .RelicPool.Select(LanePushRelicTexts.Of)
                .Where(row => row.Raises == RelicStat.Repair)
                .Select(row => (int)row.Id),
        ];

    /// <summary>Pierce reaches the zombies behind the first in a lane; a rail, which already does, hits harder.</summary>
    [MeasuresEveryRowRaising(RelicMode.LanePush, RelicStat.Pierce, RelicStat.Pellets, RelicStat.Barrels)]
    [Theory]
    [MemberData(nameof(LaneBulletRelics))]
    public void ALaneCarriagesBulletOrRailGainsWhatItsRowSays(int id)
    {
        RelicDefinition row = LanePushRelicTexts.Of((RelicId)id);
        var (plainHit, plainRail) = (LaneShot(Gun, row.Id, 0).Hit, LaneShot(Rail, row.Id, 0).ToFirst);
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
        {
            Assert.Equal(plainHit + Pierce(row, copies), LaneShot(Gun, row.Id, copies).Hit);
            Assert.Equal(RailFactor(row, copies), LaneShot(Rail, row.Id, copies).ToFirst / plainRail, 4);
        }
    }

    [MeasuresEveryRowRaising(RelicMode.TowerDefence, RelicStat.Pierce, RelicStat.Pellets, RelicStat.Barrels)]
    [Theory]
    [MemberData(nameof(TowerBulletRelics))]
    public void ATowersSlugsOrRailGainWhatTheRowSays(int id)
    {
        RelicDefinition row = GrimhaulTowerDefense.Definition((RelicId)id);
        var (plainSlugs, plainRail) = (TowerVolley(row.Id, 0), TowerRail(row.Id, 0));
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
        {
            int barrels = row.Raises == RelicStat.Barrels ? copies * row.Count : 0;
            Slug[] slugs = TowerVolley(row.Id, copies);
            Assert.Equal(plainSlugs.Length + barrels, slugs.Length);
            Assert.All(slugs, slug => Assert.Equal(plainSlugs[0].Pierce + Pierce(row, copies), slug.Pierce));
            Assert.Equal(RailFactor(row, copies), TowerRail(row.Id, copies) / plainRail, 4);
        }
    }

    /// <summary>Beside a twin lane without it, as the campaign's and the arena's repair are measured.</summary>
    [MeasuresEveryRowRaising(RelicMode.LanePush, RelicStat.Repair)]
    [Theory]
    [MemberData(nameof(LaneRepairs))]
    public void ALaneRelicMendsTheCarriagesAsItsRowSays(int id)
    {
        RelicDefinition row = LanePushRelicTexts.Of((RelicId)id);
        float seconds = row.Seconds > 0 ? 2.5f * row.Seconds : 3.5f;
        var (plainFound, plainHeld) = LaneMending(row.Id, 0, seconds);
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
        {
            var (found, held) = LaneMending(row.Id, copies, seconds);
            float pulses = row.Seconds > 0 ? MathF.Floor(seconds / row.Seconds) : 0;
            Assert.Equal(row.Seconds == 0 ? copies * row.Amount : 0, found - plainFound, 0.01f);
            Assert.Equal(copies * (row.PerSecond * seconds + row.Amount * pulses), held - plainHeld, 0.05f);
        }
    }

    /// <summary>Each arena formation relic's share, on a grid of modules that earns it.</summary>
    [Measures(RelicMode.Arena, RelicId.PairedCars, RelicId.SpecialistCore, RelicId.AlternatingBelt)]
    [Theory]
    [InlineData(
        (int)RelicId.PairedCars,
        (int)WeaponKind.MachineGun,
        (int)WeaponKind.MachineGun,
        (int)RelicStat.FireRate
    )]
    [InlineData(
        (int)RelicId.SpecialistCore,
        (int)WeaponKind.MachineGun,
        (int)WeaponKind.Shotgun,
        (int)RelicStat.Damage
    )]
    [InlineData(
        (int)RelicId.AlternatingBelt,
        (int)WeaponKind.MachineGun,
        (int)WeaponKind.Laser,
        (int)RelicStat.FireRate
    )]
    public void AnArenaFormationGivesTheShareItsRowSays(int id, int first, int second, int raises)
    {
        RelicDefinition row = SurvivorRelics.Definition((RelicId)id);
        var run = new GrimhaulSurvivor(seed: 1);
        run.Modules.Clear();
        Module module = run.Install((WeaponKind)first, 2, 0);
        run.Install((WeaponKind)second, 3, 0);
        float Measure() =>
            (RelicStat)raises == RelicStat.Damage ? run.WeaponDamageScale(module) : run.WeaponRateScale(module);
        float plain = Measure();
        run.GrantOfferedRelic(row.Id);
        Assert.Equal(1 + row.Effect, Measure() / plain, 4);
    }

    /// <summary>The parked sight reaches further once the weapons have stood the seconds its row names, not before.</summary>
    [Fact]
    public void TheParkedSightWaitsTheSecondsOfItsRow()
    {
        RelicDefinition arena = SurvivorRelics.Definition(SurvivorRelics.ParkedSight);
        AssertShares([1, 1 + arena.Effect], ArenaRangeAfter(arena, arena.Seconds - 0.05f, arena.Seconds + 0.05f));

        RelicDefinition lane = LanePushRelicTexts.Of(RelicId.CruisingSight);
        var battle = NewLane();
        Carriage carriage = new() { Tier = Gun };
        float[] Ranges() =>
            [
                .. new[] { lane.Seconds - 0.05f, lane.Seconds + 0.05f }.Select(stood =>
                {
                    carriage.StoppedTime = stood;
                    return battle.RangeScale(carriage);
                }),
            ];
        float[] plain = Ranges();
        battle.GrantOfferedRelic(lane.Id);
        AssertShares([1, 1 + lane.Effect], [.. Ranges().Zip(plain, (held, without) => held / without)]);
    }

    private static void AssertShares(float[] expected, float[] actual) =>
        Assert.Equal(expected.Select(share => Math.Round(share, 4)), actual.Select(share => Math.Round(share, 4)));

    private const int Gun = 0;
    private const int Rail = 4;

    /// <summary>The bodies that the copies add to a bullet of the machine gun's family, which every bullet here takes.</summary>
    private static int Pierce(RelicDefinition row, int copies) =>
        row.Raises == RelicStat.Pierce && (row.Family < 0 || row.Family == MachineGunFamily) ? copies * row.Count : 0;

    /// <summary>A rail passes through every body and fires one bolt, so pierce and barrels make it hit harder.</summary>
    private static float RailFactor(RelicDefinition row, int copies) =>
        row.Raises is RelicStat.Pierce or RelicStat.Barrels && (row.Family < 0 || row.Family == MachineGunFamily)
            ? 1 + copies * row.Effect
            : 1;

    private static GrimhaulLanePush NewLane() =>
        new(
            7,
            [],
            [
                .. Enumerable
                    .Range(0, RelicIds.Slots)
                    .Select(id => id >= RelicIds.First && RelicCatalog.UniqueRelic((RelicId)id)),
            ]
        );

    /// <summary>One shot of a lane carriage at a file of brutes: how many it struck, and what the first took.</summary>
    private static (int Hit, float ToFirst) LaneShot(int tier, RelicId relic, int copies)
    {
        var battle = NewLane();
        var carriage = new Carriage { Tier = tier, X = 700 };
        carriage.FillHealth(100);
        battle.Carriages.Add(carriage);
        LaneZombie[] file =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                {
                    LaneZombie zombie = battle.SpawnZombie(LaneZombieKind.Brute, 0);
                    (zombie.X, zombie.LaneOffset) = (750 + 20 * i, 0);
                    return zombie;
                }),
        ];
        for (int copy = 0; copy < copies; copy++)
            battle.GrantOfferedRelic(relic);
        battle.Tick(Instant);
        return (file.Count(zombie => zombie.Health < zombie.MaxHealth), file[0].MaxHealth - file[0].Health);
    }

    /// <summary>What a carriage at a quarter of its health gained when the relic was found, and over the seconds after.</summary>
    private static (float Found, float Held) LaneMending(RelicId relic, int copies, float seconds)
    {
        var battle = NewLane();
        var carriage = new Carriage { Tier = Gun, X = 100 };
        carriage.FillHealth(1000);
        carriage.Health = carriage.MaxHealth / 4;
        battle.Carriages.Add(carriage);
        float start = carriage.Health;
        for (int copy = 0; copy < copies; copy++)
            battle.GrantOfferedRelic(relic);
        float found = carriage.Health;
        for (int step = 0; step < RoundToInt(seconds / 0.05f); step++)
            battle.Tick(0.05f);
        return (found - start, carriage.Health - found);
    }

    /// <summary>The first volley of a machine-gun tower at a zombie in its reach.</summary>
    private static Slug[] TowerVolley(RelicId relic, int copies)
    {
        var battle = NewTowers(relic, copies, TowerKind.Gun);
        battle.StartWave();
        battle.Enemies.Add(new(100, EnemyKind.Walker, health: 1000) { Progress = 400 });
        for (int step = 0; step < 100 && battle.Shots.Count == 0; step++)
            battle.Tick(0.01f);
        return [.. battle.Shots.OfType<Slug>()];
    }

    private static float TowerRail(RelicId relic, int copies)
    {
        var battle = NewTowers(relic, copies, TowerKind.Gun, 1);
        return battle.TowerDamage(battle.Towers[0]);
    }

    private static GrimhaulTowerDefense NewTowers(RelicId relic, int copies, TowerKind kind, params int[] branches)
    {
        const int Pad = 2;
        var battle = new GrimhaulTowerDefense(rewardSeed: 1) { Coins = 1000 };
        Assert.True(battle.Build(Pad, kind));
        Assert.All(branches, branch => Assert.True(battle.Upgrade(Pad, branch)));
        for (int copy = 0; copy < copies; copy++)
            battle.GrantOfferedRelic(relic);
        return battle;
    }

    /// <summary>The arena's range with the relic beside a twin without it, after the tank has stood each while.</summary>
    private static float[] ArenaRangeAfter(RelicDefinition row, params float[] waits)
    {
        float[] Ranges(bool held)
        {
            var run = new GrimhaulSurvivor(seed: 1);
            run.Arena.Obstacles.Clear();
            run.Modules.Clear();
            Module gun = run.Install(WeaponKind.MachineGun, 0, 0);
            if (held)
                run.GrantOfferedRelic(row.Id);
            float stood = 0;
            return
            [
                .. waits.Select(wait =>
                {
                    run.Tick(wait - stood, Vector2.Zero);
                    stood = wait;
                    return run.ModuleRange(gun);
                }),
            ];
        }
        return [.. Ranges(true).Zip(Ranges(false), (held, without) => held / without)];
    }

    private static TheoryData<int> Bullets(IEnumerable<RelicDefinition> rows) =>
        [
            .. rows.Where(row => row.Raises is RelicStat.Pierce or RelicStat.Pellets or RelicStat.Barrels)
                .Select(row => (int)row.Id),
        ];
}
