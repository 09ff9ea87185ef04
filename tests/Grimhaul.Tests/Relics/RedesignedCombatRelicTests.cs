using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using Grimhaul.Tests.Combat;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The campaign's own rules for the combat relics it redesigns, and the lane push's forms of those it offers, each
/// measured through the game against the main game's row, which both read: a rule that lost one of its row's numbers,
/// kept an old figure of it or changed its sign fails here.
/// </summary>
public sealed class RedesignedCombatRelicTests : IDisposable
{
    private const float Hit = 20;

    /// <summary>Health that a dozen shots do not end, small enough that a float still counts a single hit exactly.</summary>
    private const float Tough = 10_000;

    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;
    private CarState Engine => Game.carriages.States[0];

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ASecondChargeBlastsItsShareOfTheHitAcrossItsMetresAfterItsSeconds()
    {
        RelicDefinition row = Hold(SecondCharge);
        Enemy struck = arena.Zombie(new(9, 0)),
            near = arena.Zombie(new(9 + 0.8f * row.Metres, 0)),
            beyond = arena.Zombie(new(9 - 1.25f * row.Metres, 0));
        Strike(struck, WeaponCategoryId.Bullet);
        Arena.Run(row.Seconds - 2 * Arena.Step, arena.StepShots);
        Near([Hit, 0, 0], struck, near, beyond);
        Arena.Run(4 * Arena.Step, arena.StepShots);
        Near([Hit + row.Effect * Hit, row.Effect * Hit, 0], struck, near, beyond);
    }

    [Fact]
    public void AHeavySlugThrowsItsZombieAtItsSpeedIntoANeighbourForItsShare()
    {
        RelicDefinition row = Hold(HeavySlug);
        Enemy struck = arena.Zombie(new(9, 0)),
            neighbour = arena.Zombie(new(9.5f, 0));
        Strike(struck, WeaponCategoryId.Bullet);
        Assert.Equal(new Vector2(row.PerSecond, 0), struck.knockback);
        Game.RuleRelics.Update(Arena.Step);
        Near([Hit + row.Effect * Hit, row.Effect * Hit], struck, neighbour);
    }

    [Fact]
    public void AHydraulicBoosterMultipliesAMechanicalKnockAndHurtsANeighbourForItsShare()
    {
        RelicDefinition row = RelicCatalog.Relic(HydraulicBooster);
        WeaponCar saw = arena.Attach(Saw);
        Vector2 Knocked()
        {
            Game.ClearBattlefield();
            Enemy enemy = arena.Zombie(saw.mount.Position + new Vector2(1, 0));
            arena.Shoot(saw, enemy);
            return enemy.knockback;
        }
        Vector2 plain = Knocked();
        Hold(HydraulicBooster);
        Assert.Equal(row.Factor * plain, Knocked());

        Game.ClearBattlefield();
        Enemy struck = arena.Zombie(new(9, 0)),
            neighbour = arena.Zombie(new(9.5f, 0));
        Strike(struck, WeaponCategoryId.Mechanical);
        Assert.Equal(new Vector2(row.Factor * HitResponse.KnockbackSpeed(struck), 0), struck.knockback);
        Game.RuleRelics.Update(Arena.Step);
        Near([Hit + row.Effect * Hit, row.Effect * Hit], struck, neighbour);
    }

    [Fact]
    public void ADrumDividesTheWaitByItsFactorForItsCountThenReloadsForItsSeconds()
    {
        RelicDefinition row = RelicCatalog.Relic(DrumFire);
        WeaponCar gun = arena.Attach(MachineGun);
        Enemy target = arena.Zombie(gun.mount.Position + new Vector2(6, 0), 1e9f);
        arena.Shoot(gun, target);
        float plain = gun.cooldown;
        Hold(DrumFire);
        for (int shot = 1; shot <= 2 * row.Count; shot++)
        {
            arena.Shoot(gun, target);
            Assert.Equal(shot % row.Count == 0 ? row.Seconds : plain / row.Factor, gun.cooldown, 5);
        }
        // The text writes its factor as a word, so this says whether it still tells the truth.
        Assert.Contains($"×{row.Factor}", L(row.effect));
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ARicochetCarriesItsShareToTheNearestZombieWithinItsMetres(float reach, bool bounces)
    {
        RelicDefinition row = Hold(RicochetAlloy);
        Enemy struck = arena.Zombie(new(9, 0)),
            next = arena.Zombie(new(9, reach * row.Metres));
        Strike(struck, WeaponCategoryId.Bullet);
        Arena.Run(1, arena.StepShots);
        Near([Hit, bounces ? row.Effect * Hit : 0], struck, next);
    }

    /// <summary>An arc idle for a share of the capacitor's seconds, then fired down a file of zombies.</summary>
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void ACapacitorStoresUpToItsSecondsAndAddsItsShareAndJumps(float idle)
    {
        RelicDefinition row = RelicCatalog.Relic(Capacitor);
        WeaponCar arc = arena.Attach(Arc);
        float[] plain = Discharge(arc, 0);
        Hold(Capacitor);
        float stored = Min(idle, 1) * row.Seconds;
        float[] charged = Discharge(arc, idle * row.Seconds);
        int jumps = FloorToInt(stored / row.Seconds * row.Count);
        Assert.Equal(plain.Count(lost => lost > 0) + jumps, charged.Count(lost => lost > 0));
        Assert.Equal(1 + row.Effect * stored, charged[0] / plain[0], 3);
    }

    [Fact]
    public void IncendiaryAmmoBurnsItsShareOverItsSeconds()
    {
        RelicDefinition row = Hold(IncendiaryAmmo);
        Enemy struck = arena.Zombie(new(9, 0));
        Strike(struck, WeaponCategoryId.Bullet);
        Assert.Equal(row.Seconds, struck.burnTime);
        Burn(struck, row.Seconds / 2);
        Assert.Equal(Hit + row.Effect * Hit / 2, 1000 - struck.hp, 2);
        Burn(struck, row.Seconds / 2 + 1);
        Assert.Equal(Hit + row.Effect * Hit, 1000 - struck.hp, 2);
    }

    [Fact]
    public void IncendiaryAmmoBurstsAChilledZombieInSteamByItsFactorAcrossItsMetresOnceInItsInterval()
    {
        RelicDefinition row = Hold(IncendiaryAmmo);
        Enemy struck = arena.Zombie(new(9, 0)),
            near = arena.Zombie(new(9 + 0.9f * row.Metres, 0)),
            beyond = arena.Zombie(new(9 - 1.1f * row.Metres, 0));
        float Steamed() => 1000 - near.hp;
        foreach (var (wait, bursts) in new[] { (0f, 1), (0.9f, 1), (0.2f, 2) })
        {
            Game.run.elapsed += wait * row.Interval;
            struck.chillTime = 1;
            Strike(struck, WeaponCategoryId.Bullet);
            Assert.Equal(bursts * row.Factor * Hit, Steamed(), 3);
        }
        Assert.Equal(1000, beyond.hp);
    }

    [Fact]
    public void AFocusCrystalAddsItsShareForEachShotInARowUpToItsCap()
    {
        RelicDefinition row = Hold(FocusCrystal);
        WeaponCar laser = arena.Attach(Laser);
        Enemy target = arena.Zombie(laser.mount.Position + new Vector2(6, 0), Tough),
            other = arena.Zombie(laser.mount.Position + new Vector2(6, 6), Tough);
        float[] harm = [.. Enumerable.Range(0, (int)row.Cap + 3).Select(_ => Harm(laser, target))];
        for (int shot = 0; shot < harm.Length; shot++)
            Assert.Equal(1 + row.Effect * Min(shot, row.Cap), harm[shot] / harm[0], 4);
        Harm(laser, other);
        Assert.Equal(harm[0], Harm(laser, target), 3);
    }

    /// <summary>A corpse's puff: its share of the dose, from the threshold, within the interval, for its seconds.</summary>
    [Theory]
    [InlineData(1.1f, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1.1f, 0.9f, true)]
    [InlineData(1.1f, 1.1f, false)]
    public void ACultureDishCorpseLeavesAPuffByItsRow(float dose, float sporesAgo, bool puff)
    {
        RelicDefinition row = Hold(CultureDish);
        Enemy corpse = arena.Zombie(new(9, 0), 1),
            near = arena.Zombie(new(9 + 0.9f * row.Metres * Game.ResearchRange, 0)),
            beyond = arena.Zombie(new(9 - 1.1f * row.Metres * Game.ResearchRange, 0));
        float perSecond = dose * row.Threshold / row.Effect;
        if (sporesAgo == 0)
            StatusTicks.ApplyWeaponPoison(corpse, Engine, perSecond);
        else
            (corpse.sporeMark, corpse.sporeMarkAt) = (perSecond, Game.run.elapsed - sporesAgo * row.Interval);
        using (Game.Shot.AttributeDamageTo(Engine))
            Game.Damage(corpse, 1);
        var clouds = Game.SpecialWeapons.sporeClouds.bioClouds;
        Assert.Equal(puff ? 1 : 0, clouds.Count);
        if (!puff)
            return;
        arena.StepShots(Arena.Step);
        Near([row.Effect * perSecond * StatusTicks.StatusTickSeconds, 0], near, beyond);
        Arena.Run(0.9f * row.Seconds, arena.StepShots);
        Assert.Single(clouds);
        Arena.Run(0.2f * row.Seconds, arena.StepShots);
        Assert.Empty(clouds);
    }

    [Theory]
    [InlineData((int)Rocket)]
    [InlineData((int)Mortar)]
    [InlineData((int)HomingMissile)]
    public void AClusterChargeFiresItsCountOfShellsWithItsSharesOfDamageAndBlast(int type)
    {
        RelicDefinition row = RelicCatalog.Relic(ClusterCharge);
        WeaponCar car = arena.Attach((CarriageType)type);
        Bullet[] whole = Volley(car);
        Hold(ClusterCharge);
        Bullet[] cluster = Volley(car);
        Assert.Equal(row.Count, cluster.Length);
        Assert.All(cluster, shell => Assert.Equal(row.Effect * whole[0].damage, shell.damage, 3));
        Assert.All(cluster, shell => Assert.Equal(row.Bonus * whole[0].radius, shell.radius, 4));
    }

    [Fact]
    public void ALaneSecondChargeBlastsItsShareAcrossItsMetresAfterItsSeconds()
    {
        RelicDefinition row = LanePushRelicTexts.Of(SecondCharge);
        float[] xs = [750, 750 + 0.8f * row.Metres * LaneField.Metre, 750 + 1.25f * row.Metres * LaneField.Metre];
        var (plain, held) = (new Lane(LaneGun, xs), new Lane(LaneGun, xs, SecondCharge));
        float hit = plain.FireOnce()[0];
        held.FireOnce();
        Lane.Step(row.Seconds - 0.02f, plain, held);
        Close([0, 0, 0], held.LostBeyond(plain));
        Lane.Step(0.04f, plain, held);
        Close([row.Effect * hit, row.Effect * hit, 0], held.LostBeyond(plain));
    }

    [Fact]
    public void ALaneIncendiaryHitBurnsItsShareOverItsSeconds()
    {
        RelicDefinition row = LanePushRelicTexts.Of(IncendiaryAmmo);
        var (plain, held) = (new Lane(LaneGun, [750]), new Lane(LaneGun, [750], IncendiaryAmmo));
        float hit = plain.FireOnce()[0];
        held.FireOnce();
        Lane.Step(row.Seconds / 2, plain, held);
        Assert.Equal(row.Effect * hit / 2, held.LostBeyond(plain)[0], 0.05f);
        Lane.Step(row.Seconds / 2 + 1, plain, held);
        Assert.Equal(row.Effect * hit, held.LostBeyond(plain)[0], 0.05f);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ALaneRicochetCarriesItsShareToAZombieWithinItsMetres(float reach, bool bounces)
    {
        RelicDefinition row = LanePushRelicTexts.Of(RicochetAlloy);
        float[] lost = new Lane(LaneGun, [750, 750 + reach * row.Metres * LaneField.Metre], RicochetAlloy).FireOnce();
        Assert.Equal(bounces ? row.Effect * lost[0] : 0, lost[1], 0.001f);
    }

    [Fact]
    public void ALaneDrumDividesTheWaitByItsFactorForItsCountThenReloadsForItsSeconds()
    {
        RelicDefinition row = LanePushRelicTexts.Of(DrumFire);
        var plain = new Lane(LaneGun, [750]);
        plain.FireOnce();
        float wait = plain.Carriage.Cooldown;
        var held = new Lane(LaneGun, [750], DrumFire);
        for (int shot = 1; shot <= 2 * row.Count; shot++)
        {
            held.FireOnce(keep: true);
            Assert.Equal(wait / row.Factor, held.Carriage.Cooldown, 5);
            Assert.Equal(shot % row.Count == 0 ? row.Seconds : 0, held.Carriage.Reload, 5);
            (held.Carriage.Cooldown, held.Carriage.Reload) = (0, 0);
        }
    }

    [Fact]
    public void ALaneClusterChargeFiresItsCountOfShellsWithItsSharesOfDamageAndBlast()
    {
        RelicDefinition row = LanePushRelicTexts.Of(ClusterCharge);
        var (plain, held) = (new Lane(LaneMortar, [750]), new Lane(LaneMortar, [750], ClusterCharge));
        float whole = plain.FireOnce()[0];
        Assert.Equal(row.Count * row.Effect * whole, held.FireOnce()[0], 0.01f);
        float splash = Assert.Single(plain.Battle.Shots).Splash;
        Shot[] small = [.. held.Battle.Shots.Where(shot => shot.Splash != splash)];
        Assert.Equal(row.Count, small.Length);
        Assert.All(small, shot => Assert.Equal(row.Bonus * splash, shot.Splash, 3));
    }

    private const int LaneGun = 0,
        LaneMortar = 3;

    /// <summary>A lane push battle with one carriage at 700 and brutes held where they stand on its lane.</summary>
    private sealed class Lane
    {
        public GrimhaulLanePush Battle { get; } = new(7, [], new bool[RelicIds.Slots]);
        public Carriage Carriage { get; }
        private readonly Zombie[] zombies;
        private readonly float[] xs;

        public Lane(int tier, float[] xs, params RelicId[] relics)
        {
            this.xs = xs;
            Carriage = new Carriage { Tier = tier, X = 700 };
            Carriage.FillHealth(100);
            Battle.Carriages.Add(Carriage);
            zombies = [.. xs.Select(x => Battle.SpawnZombie(ZombieKind.Brute, 0))];
            foreach (Zombie zombie in zombies)
                (zombie.MaxHealth, zombie.Health, zombie.LaneOffset) = (1000, 1000, 0);
            Array.ForEach(relics, Battle.GrantOfferedRelic);
            Hold();
        }

        /// <summary>One shot of the carriage, which then leaves the field unless kept; what each zombie lost.</summary>
        public float[] FireOnce(bool keep = false)
        {
            Battle.Tick(0.001f);
            Hold();
            if (!keep)
                Battle.Carriages.Clear();
            return Lost;
        }

        public float[] Lost => [.. zombies.Select(zombie => zombie.MaxHealth - zombie.Health)];

        /// <summary>What each zombie lost beyond its twin in the other battle.</summary>
        public float[] LostBeyond(Lane twin) => [.. Lost.Zip(twin.Lost, (own, other) => own - other)];

        public static void Step(float seconds, params Lane[] lanes)
        {
            for (int step = RoundToInt(seconds / 0.01f); step > 0; step--)
                foreach (Lane lane in lanes)
                {
                    lane.Battle.Tick(0.01f);
                    lane.Hold();
                }
        }

        private void Hold()
        {
            for (int i = 0; i < zombies.Length; i++)
                zombies[i].X = xs[i];
        }
    }

    private Bullet[] Volley(WeaponCar car)
    {
        Game.ClearBattlefield();
        arena.Shoot(car, arena.Zombie(car.mount.Position + new Vector2(8, 0)));
        return [.. Game.bullets.Where(bullet => bullet.kind == car.type)];
    }

    /// <summary>What one shot of the turret takes from the target.</summary>
    private float Harm(WeaponCar car, Enemy target)
    {
        float before = target.hp;
        arena.Shoot(car, target);
        return before - target.hp;
    }

    /// <summary>What each of a file of zombies lost to one shot after the turret stood idle for the seconds.</summary>
    private float[] Discharge(WeaponCar car, float idle)
    {
        Game.ClearBattlefield();
        arena.Fight(idle);
        Enemy[] file =
        [
            .. Enumerable.Range(0, 8).Select(i => arena.Zombie(car.mount.Position + new Vector2(3 + i, 0), Tough)),
        ];
        arena.Shoot(car, file[0]);
        return [.. file.Select(enemy => Tough - enemy.hp)];
    }

    private void Burn(Enemy enemy, float seconds) => Arena.Run(seconds, dt => Game.UpdateBurn(enemy, dt));

    /// <summary>A hit along x by a weapon of the category, credited to the locomotive.</summary>
    private void Strike(Enemy enemy, int category)
    {
        int before = Game.Shot.hitCategory;
        using (Game.Shot.AttributeDamageTo(Engine))
        {
            Game.Shot.hitCategory = category;
            Game.DamageFromSource(enemy, Hit, Vector2.UnitX, playerOwned: true);
        }
        Game.Shot.hitCategory = before;
    }

    /// <summary>What each zombie, put down with 1000, has lost.</summary>
    private static void Near(float[] expected, params Enemy[] zombies) =>
        Close(expected, [.. zombies.Select(enemy => 1000 - enemy.hp)]);

    private static void Close(float[] expected, float[] actual) =>
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 1e-3f);

    private RelicDefinition Hold(RelicId relic)
    {
        Game.run.upgrades.Of(relic) = 1;
        return RelicCatalog.Relic(relic);
    }
}
