/*
 * Plays each power relic out in an Arena and compares the outcome with the numbers of its
 * catalogue row, so the expected values follow the row. A test attaches a weapon carriage, writes
 * the relic into the run's upgrades, places zombies at distances scaled from the row, and then
 * fires, deals damage or steps the shots. xUnit builds a new instance for each test, so the arena
 * is shared only by one test and its helpers, and is disposed after it. Measured zombies get far
 * more health than they can lose, so that their loss of hp is the damage dealt.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Tests.Combat;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Each power relic's effect, measured on a run against the numbers of its row: a rule that lost a number, changed
/// its sign or kept its own figure when the row's changed fails here. The campaign alone holds power relics.
/// </summary>
public sealed partial class PowerRelicRowTests : IDisposable
{
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;
    private CarState Engine => Game.carriages.States[0];
    private PowerRelics Power => Game.RuleRelics.powerRelics;

    public void Dispose() => arena.Dispose();

    private static RelicDefinition Row(RelicId id) => RelicCatalog.Relic(id);

    /// <summary>
    /// Of returns a reference to the relic's slot, so this assignment sets its level directly,
    /// without a call to GrantRelic.
    /// </summary>
    private void Hold(RelicId relic) => Game.run.upgrades.Of(relic) = 1;

    /// <summary>What a zombie has lost of its health.</summary>
    private static float Lost(Enemy enemy, float health) => health - enemy.hp;

    /// <summary>A zombie killed by a shot of the carriage, as its kills are counted.</summary>
    private void KillWith(WeaponCar car, float chill = 0)
    {
        // One point of health against a hit of 10 below makes sure that the victim dies at the
        // first blow. The offset must stay equal to the spot that the ice burst test measures
        // from.
        Enemy victim = arena.Zombie(car.mount.Position + new Vector2(0, -20), 1);
        victim.chillTime = chill;
        // The scope credits the damage to the carriage, so it has to be open when the zombie dies;
        // it closes when the method returns.
        using var shot = Game.TurretControl.BeginWeaponShot(car, Game.GetCarState(car.body), victim, 1);
        Game.Damage(victim, 10);
    }

    [Measures(RelicMode.Campaign, RelicId.RearJet)]
    [Fact]
    public void TheRearJetSpraysBehindForItsShareOfTheFront()
    {
        WeaponCar flame = arena.Attach(Flamethrower);
        Hold(RearJet);
        Vector2 mount = flame.mount.Position;
        // Both zombies stand 3 from the mount on opposite sides, so distance is the same for both
        // and the ratio of their losses is the jet's share alone.
        Enemy front = arena.Zombie(mount + new Vector2(3, 0), 10_000),
            behind = arena.Zombie(mount + new Vector2(-3, 0), 10_000);
        arena.Shoot(flame, front);
        // Without this check a flame that hit nothing would turn the ratio below into a division
        // by zero.
        Assert.True(Lost(front, 10_000) > 0);
        Assert.Equal(Row(RearJet).Effect, Lost(behind, 10_000) / Lost(front, 10_000), 4);
    }

    [Measures(RelicMode.Campaign, RelicId.IceBurst)]
    [Fact]
    public void TheIceBurstStrikesItsOddsOfBurntChilledZombiesWithItsBlowReachAndChill()
    {
        RelicDefinition row = Row(IceBurst);
        WeaponCar flame = arena.Attach(Flamethrower);
        Hold(IceBurst);
        // The point where KillWith puts its victims. The bursts start there, so the watching
        // zombies are placed by shares of the row's reach from it: 0.8 is inside, 1.5 is outside.
        Vector2 spot = flame.mount.Position + new Vector2(0, -20);
        Enemy near = arena.Zombie(spot + new Vector2(0.8f * row.Metres, 0), 100_000),
            far = arena.Zombie(spot + new Vector2(1.5f * row.Metres, 0), 100_000);
        // An unchilled zombie burnt to death does not burst.
        KillWith(flame);
        Assert.Equal((0f, 0f), (Lost(near, 100_000), near.chillTime));

        // A burst comes by chance, so kills are repeated until the first one lands. The limit of
        // 100 ends the loop if none ever does, and the comparison of the blow then fails.
        for (int kill = 0; kill < 100 && Lost(near, 100_000) == 0; kill++)
            KillWith(flame, chill: 1);
        float blow = row.Amount * Game.DamageScale;
        Assert.Equal(blow, Lost(near, 100_000), 3);
        // The chill can be compared exactly because no time is stepped between the burst and this
        // line.
        Assert.Equal((row.Seconds, 0f, 0f), (near.chillTime, far.chillTime, Lost(far, 100_000)));

        const int Kills = 400;
        float before = near.hp;
        for (int kill = 0; kill < Kills; kill++)
            KillWith(flame, chill: 1);
        // Each burst takes one blow from the near zombie, so its loss divided by the blow counts
        // the bursts: 100 blows lost over 400 kills give a share of 0.25.
        float share = (before - near.hp) / blow / Kills;
        // At odds of 0.25 and 400 kills the spread is 4 * sqrt(0.25 * 0.75 / 400), about 0.087, so
        // any share from about 0.163 to 0.337 would pass.
        Assert.InRange(share, row.Chance - Spread(row.Chance, Kills), row.Chance + Spread(row.Chance, Kills));
    }

    /// <summary>Four standard deviations of a share of hits at these odds.</summary>
    private static float Spread(float odds, int tries) => 4 * MathF.Sqrt(odds * (1 - odds) / tries);

    [Measures(RelicMode.Campaign, RelicId.EmberTundra)]
    [Fact]
    public void TheEmberTundrasFireBurnsItsDamageOverItsLifeAndSteamItsFactorOfThat()
    {
        RelicDefinition row = Row(EmberTundra);
        Hold(EmberTundra);
        // The two points lie 30 apart. One gets a fire patch alone and the other both fire and
        // ice, so that the ratio of the losses at the two is the steam's factor.
        Vector2 fire = new(0, -30),
            steam = new(0, -60);
        Lay(Flamethrower, fire, ice: false);
        Lay(Flamethrower, steam, ice: false);
        Lay(IceMaker, steam, ice: true);
        Enemy burnt = arena.Zombie(fire, 10_000),
            edge = arena.Zombie(fire + new Vector2(0.9f * row.Metres, 0), 10_000),
            beyond = arena.Zombie(fire + new Vector2(1.2f * row.Metres, 0), 10_000),
            steamed = arena.Zombie(steam, 10_000);
        // Stops 0.1 seconds before the patches' life ends, when all three must still lie, and then
        // runs to 0.1 seconds after it, when none may.
        Arena.Run(row.Seconds - 0.1f, arena.StepShots);
        Assert.Equal(3, Power.ground.groundZones.Count);
        Arena.Run(0.2f, arena.StepShots);
        Assert.Empty(Power.ground.groundZones);

        float burn = row.PerSecond * row.Seconds * Game.DamageScale;
        Assert.InRange(Lost(burnt, 10_000), 0.9f * burn, 1.1f * burn);
        // The loss at 0.9 of the reach must equal the loss at the centre exactly: the burn does
        // not weaken towards the edge, it only stops there.
        Assert.Equal((Lost(burnt, 10_000), 0f), (Lost(edge, 10_000), Lost(beyond, 10_000)));
        Assert.Equal(row.Factor, Lost(steamed, 10_000) / Lost(burnt, 10_000), 4);
    }

    /// <summary>A patch of ground laid by a new thermal carriage, moved to the point.</summary>
    private void Lay(CarriageType type, Vector2 point, bool ice)
    {
        WeaponCar car = arena.Attach(type);
        // The patch is laid at the carriage's own mount and then moved. Taking the last element of
        // the list relies on the new patch being appended.
        Power.ground.SpawnThermalGround(car, car.mount.Position, Vector2.UnitX, 4, ice);
        Power.ground.groundZones[^1].pos = point;
    }

    [Measures(RelicMode.Campaign, RelicId.BoomerangBarrage)]
    [Fact]
    public void TheBoomerangsBulletFliesBackForItsShareOfTheDamage()
    {
        WeaponCar gun = arena.Attach(MachineGun);
        Hold(BoomerangBarrage);
        // The first shot meets a zombie on its way out and gives the full damage that the
        // returning shot is measured against.
        Bullet outward = Fire(gun);
        Enemy hitOnTheWayOut = ZombieAhead(outward);
        Arena.Run(0.5f, arena.StepShots);
        float there = Lost(hitOnTheWayOut, 10_000);
        Assert.True(there > 0);
        Assert.DoesNotContain(outward, Game.bullets);

        // Moved off the line of fire, the first zombie cannot stop the second bullet, which has to
        // fly on undisturbed until it turns.
        hitOnTheWayOut.pos += new Vector2(0, 50);
        Bullet bullet = Fire(gun);
        for (int frame = 0; frame < 600 && !bullet.returned; frame++)
            arena.StepShots(Arena.Step);
        Assert.True(bullet.returned);
        // The velocity now points back, so the zombie placed half a metre ahead of it stands on
        // the return path.
        Enemy hitOnTheWayBack = ZombieAhead(bullet);
        Arena.Run(0.5f, arena.StepShots);
        Assert.Equal(Row(BoomerangBarrage).Effect, Lost(hitOnTheWayBack, 10_000) / there, 4);
    }

    /// <summary>The bullet of one shot of the gun along x, with nothing in its way.</summary>
    private Bullet Fire(WeaponCar gun)
    {
        // Clears the wait left by an earlier shot, so the gun can fire at once.
        gun.cooldown = 0;
        // The target is only something to aim at: it is never added to the arena, so the bullet
        // has nothing to hit there.
        arena.Shoot(gun, new Enemy { pos = gun.mount.Position + new Vector2(4, 0) });
        return Game.bullets[^1];
    }

    /// <summary>A zombie half a metre ahead of a bullet on its way.</summary>
    private Enemy ZombieAhead(Bullet bullet) => arena.Zombie(bullet.pos + 0.5f * bullet.velocity.Normalized(), 10_000);

    [Measures(RelicMode.Campaign, RelicId.LightningMark)]
    [Fact]
    public void TheLightningMarkArcsItsShareOfAHitAtLeastItsBlowWithinItsReachForItsSeconds()
    {
        RelicDefinition row = Row(LightningMark);
        Hold(LightningMark);
        // The struck zombie is the centre. One neighbour stands at 0.9 of the reach and the other
        // at 1.1 on the opposite side.
        Enemy struck = arena.Zombie(new(0, 30), 10_000),
            near = arena.Zombie(new(0.9f * row.Metres, 30), 10_000),
            far = arena.Zombie(new(-1.1f * row.Metres, 30), 10_000);
        // These two are marked by hand for the whole test. The near one is left out, so only the
        // energy hit below can mark it, and its mark is the one whose seconds are measured.
        struck.conductUntil = far.conductUntil = 1e6f;
        float marked = Game.run.elapsed;
        Hit(near, WeaponCategoryId.Energy, 1);
        float least = row.Amount * Game.DamageScale;
        // A hit whose share is four times the least.
        float heavy = 4 * least / row.Effect;

        Assert.Equal(row.Effect * heavy, Arced(struck, near, heavy), 3);
        Assert.Equal(0, Lost(far, 10_000));
        Assert.Equal(least, Arced(struck, near, 1), 3);

        // The clock is set by hand, 0.05 seconds before the mark ends and then 0.05 after, so
        // nothing moves or burns in between.
        Game.run.elapsed = marked + row.Seconds - 0.05f;
        Assert.Equal(least, Arced(struck, near, 1), 3);
        // The mark that the energy hit gave has run out, and the only zombie marked beyond reach.
        Game.run.elapsed = marked + row.Seconds + 0.05f;
        Assert.Equal(0, Arced(struck, near, heavy));
        Assert.Equal(0, Lost(far, 10_000));
    }

    /// <summary>What the zombie lost when a marked one was hit by a weapon of no energy.</summary>
    private float Arced(Enemy struck, Enemy zombie, float amount)
    {
        // Resets the struck zombie's arc time, so that each call starts from the same state
        // whatever arcs came before.
        struck.conductArcAt = 0;
        float before = zombie.hp;
        Hit(struck, WeaponCategoryId.Bio, amount);
        return before - zombie.hp;
    }

    private void Hit(Enemy enemy, int category, float amount)
    {
        using (Game.Shot.AttributeDamageTo(Engine))
        {
            // The category has to be set before the damage is dealt, since it decides whether the
            // hit marks its zombie or makes a marked one arc.
            Game.Shot.hitCategory = category;
            Game.Damage(enemy, amount);
        }
    }

    [Measures(RelicMode.Campaign, RelicId.SawStorm)]
    [Fact]
    public void TheSawStormStacksItsShareOfDamageAndFireRateUpToItsCapForItsSeconds()
    {
        RelicDefinition row = Row(SawStorm);
        WeaponCar saw = arena.Attach(Saw);
        Hold(SawStorm);
        // Taken with the relic held but before any kill. Dividing by these values removes every
        // other modifier and leaves only the stacks.
        var (damage, rate) = (Game.CarDamageMod(saw), Game.CarFireRateMod(saw));
        for (int kill = 0; kill < 3; kill++)
            KillWith(saw);
        Assert.Equal(1 + 3 * row.Effect, Game.CarDamageMod(saw) / damage, 4);
        Assert.Equal(1 + 3 * row.Bonus, Game.CarFireRateMod(saw) / rate, 4);
        // Together with the first three kills this passes the cap by eight, which shows that
        // further kills add nothing.
        for (int kill = 0; kill < row.Cap + 5; kill++)
            KillWith(saw);
        Assert.Equal(1 + row.Cap * row.Effect, Game.CarDamageMod(saw) / damage, 4);
        Assert.Equal(1 + row.Cap * row.Bonus, Game.CarFireRateMod(saw) / rate, 4);

        // The kills took no simulated time, so the stacks' seconds are counted from here: full 0.1
        // seconds before the end, gone 0.1 after.
        Arena.Run(row.Seconds - 0.1f, arena.StepShots);
        Assert.Equal(1 + row.Cap * row.Effect, Game.CarDamageMod(saw) / damage, 4);
        Arena.Run(0.2f, arena.StepShots);
        Assert.Equal((damage, rate), (Game.CarDamageMod(saw), Game.CarFireRateMod(saw)));
    }

    [Measures(RelicMode.Campaign, RelicId.ClusterShells)]
    [Fact]
    public void ClusterShellsScatterTheirCountOfBombletsOfTheirShare()
    {
        RelicDefinition row = Row(ClusterShells);
        WeaponCar rocket = arena.Attach(Rocket);
        Hold(ClusterShells);
        Enemy target = arena.Zombie(rocket.mount.Position + new Vector2(5, 0), 10_000);
        arena.Shoot(rocket, target);
        Bullet shell = Assert.Single(Game.bullets);
        // Read while the shell is still in flight, before it bursts into the bomblets that are
        // compared with it.
        float damage = shell.damage;
        // Also stops when no bullet is left, so a shell that vanishes without scattering fails the
        // count instead of looping for ever.
        while (Power.bomblets.Waiting.Count == 0 && Game.bullets.Count > 0)
            arena.StepShots(Arena.Step);
        Assert.Equal(row.Count, Power.bomblets.Waiting.Count);
        Assert.All(Power.bomblets.Waiting, bomblet => Assert.Equal(row.Effect * damage, bomblet.damage, 3));
    }
}
