/*
 * Measures the redesigned combat relics in an Arena against their catalogue rows. Some tests hold
 * the relic and strike a zombie with a hit of known size through Strike, then step time and
 * compare the losses. Others attach a turret, and several of these fire it before the relic is
 * held as well, to get the plain value that the row's factor applies to. Zombies whose losses go
 * through Near must start with 1000 health, and those of Harm and Discharge with Tough. Strike
 * restores the shot's category, so one hit does not change the kind of the next.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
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
public sealed partial class RedesignedCombatRelicTests : IDisposable
{
    private const float Hit = 20;

    /// <summary>Health that a dozen shots do not end, small enough that a float still counts a single hit exactly.</summary>
    private const float Tough = 10_000;

    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;
    private CarState Engine => Game.carriages.States[0];

    public void Dispose() => arena.Dispose();

    [Measures(RelicMode.Campaign, RelicId.SecondCharge)]
    [Fact]
    public void ASecondChargeBlastsItsShareOfTheHitAcrossItsMetresAfterItsSeconds()
    {
        // Hold grants the relic and gives its row. The neighbours stand on opposite sides of the
        // struck zombie, at 0.8 and 1.25 of the blast's reach.
        RelicDefinition row = Hold(SecondCharge);
        Enemy struck = arena.Zombie(new(9, 0)),
            near = arena.Zombie(new(9 + 0.8f * row.Metres, 0)),
            beyond = arena.Zombie(new(9 - 1.25f * row.Metres, 0));
        Strike(struck, WeaponCategoryId.Bullet);
        // Ends two steps before the blast is due, when only the direct hit may show. The four
        // steps that follow end two steps after it.
        Arena.Run(row.Seconds - 2 * Arena.Step, arena.StepShots);
        Near([Hit, 0, 0], struck, near, beyond);
        Arena.Run(4 * Arena.Step, arena.StepShots);
        // The blast hurts the struck zombie as well, on top of its hit: with a share of 0.5 it
        // loses 20 + 10 and its neighbour 10.
        Near([Hit + row.Effect * Hit, row.Effect * Hit, 0], struck, near, beyond);
    }

    [Measures(RelicMode.Campaign, RelicId.HeavySlug)]
    [Fact]
    public void AHeavySlugThrowsItsZombieAtItsSpeedIntoANeighbourForItsShare()
    {
        RelicDefinition row = Hold(HeavySlug);
        Enemy struck = arena.Zombie(new(9, 0)),
            neighbour = arena.Zombie(new(9.5f, 0));
        Strike(struck, WeaponCategoryId.Bullet);
        // The strike goes along x, so the throw does too, towards the neighbour half a metre
        // further on.
        Assert.Equal(new Vector2(row.PerSecond, 0), struck.knockback);
        // The collision is found by the relics' own update, so a single step of it is enough and
        // no shots are stepped.
        Game.RuleRelics.Update(Arena.Step);
        Near([Hit + row.Effect * Hit, row.Effect * Hit], struck, neighbour);
    }

    [Measures(RelicMode.Campaign, RelicId.HydraulicBooster)]
    [Fact]
    public void AHydraulicBoosterMultipliesAMechanicalKnockAndHurtsANeighbourForItsShare()
    {
        RelicDefinition row = RelicCatalog.Relic(HydraulicBooster);
        WeaponCar saw = arena.Attach(Saw);
        // Clears the field first, so the zombie of the earlier measurement cannot be hit or run
        // into. It is called once without the relic and once with it.
        Vector2 Knocked()
        {
            Game.ClearBattlefield();
            Enemy enemy = arena.Zombie(saw.mount.Position + new Vector2(1, 0));
            arena.Shoot(saw, enemy);
            return enemy.knockback;
        }
        Vector2 plain = Knocked();
        Hold(HydraulicBooster);
        // Compares whole vectors, so the direction of the knock has to stay the same as well as
        // its length be multiplied.
        Assert.Equal(row.Factor * plain, Knocked());

        Game.ClearBattlefield();
        Enemy struck = arena.Zombie(new(9, 0)),
            neighbour = arena.Zombie(new(9.5f, 0));
        Strike(struck, WeaponCategoryId.Mechanical);
        // KnockbackSpeed gives this zombie's ordinary speed, which the relic's factor then
        // multiplies, whereas the heavy slug's throw takes its speed from the row.
        Assert.Equal(new Vector2(row.Factor * HitResponse.KnockbackSpeed(struck), 0), struck.knockback);
        Game.RuleRelics.Update(Arena.Step);
        Near([Hit + row.Effect * Hit, row.Effect * Hit], struck, neighbour);
    }

    [Measures(RelicMode.Campaign, RelicId.DrumFire)]
    [Fact]
    public void ADrumDividesTheWaitByItsFactorForItsCountThenReloadsForItsSeconds()
    {
        RelicDefinition row = RelicCatalog.Relic(DrumFire);
        WeaponCar gun = arena.Attach(MachineGun);
        // Enough health to outlast two drums of shots; only the cooldown is measured here.
        Enemy target = arena.Zombie(gun.mount.Position + new Vector2(6, 0), 1e9f);
        arena.Shoot(gun, target);
        // Has to be read before the relic is held, because it is the wait that the factor divides.
        float plain = gun.cooldown;
        Hold(DrumFire);
        for (int shot = 1; shot <= 2 * row.Count; shot++)
        {
            arena.Shoot(gun, target);
            // The last shot of a drum replaces the wait with the reload. With a count of 6 that is
            // shots 6 and 12, and the others wait the plain time divided by the factor.
            Assert.Equal(shot % row.Count == 0 ? row.Seconds : plain / row.Factor, gun.cooldown, 5);
        }
        // The text writes its factor as a word, so this says whether it still tells the truth.
        Assert.Contains($"×{row.Factor}", L(row.effect));
    }

    [Measures(RelicMode.Campaign, RelicId.RicochetAlloy)]
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ARicochetCarriesItsShareToTheNearestZombieWithinItsMetres(float reach, bool bounces)
    {
        RelicDefinition row = Hold(RicochetAlloy);
        // The second zombie stands to the side of the strike's direction, so only a bounce can
        // reach it.
        Enemy struck = arena.Zombie(new(9, 0)),
            next = arena.Zombie(new(9, reach * row.Metres));
        Strike(struck, WeaponCategoryId.Bullet);
        // The bounce needs time to travel, so a second of shots is stepped before the losses are
        // read.
        Arena.Run(1, arena.StepShots);
        Near([Hit, bounces ? row.Effect * Hit : 0], struck, next);
    }

    /// <summary>An arc idle for a share of the capacitor's seconds, then fired down a file of zombies.</summary>
    [Measures(RelicMode.Campaign, RelicId.Capacitor)]
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void ACapacitorStoresUpToItsSecondsAndAddsItsShareAndJumps(float idle)
    {
        RelicDefinition row = RelicCatalog.Relic(Capacitor);
        WeaponCar arc = arena.Attach(Arc);
        // The plain discharge has no idle time and comes before the relic is held.
        float[] plain = Discharge(arc, 0);
        Hold(Capacitor);
        // Storage stops at the row's seconds: an idle share of 1.5 stores no more than a share of
        // 1 would.
        float stored = Min(idle, 1) * row.Seconds;
        float[] charged = Discharge(arc, idle * row.Seconds);
        // Jumps come in whole numbers, growing with the stored share: for a count of 2, a share of
        // 0.75 gives floor(1.5) = 1 and a full store gives 2.
        int jumps = FloorToInt(stored / row.Seconds * row.Count);
        Assert.Equal(plain.Count(lost => lost > 0) + jumps, charged.Count(lost => lost > 0));
        // The effect is counted per stored second: 0.5 with 3 seconds stored makes the first hit
        // 2.5 times the plain one.
        Assert.Equal(1 + row.Effect * stored, charged[0] / plain[0], 3);
    }

    [Measures(RelicMode.Campaign, RelicId.IncendiaryAmmo)]
    [Fact]
    public void IncendiaryAmmoBurnsItsShareOverItsSeconds()
    {
        RelicDefinition row = Hold(IncendiaryAmmo);
        Enemy struck = arena.Zombie(new(9, 0));
        Strike(struck, WeaponCategoryId.Bullet);
        Assert.Equal(row.Seconds, struck.burnTime);
        Burn(struck, row.Seconds / 2);
        Assert.Equal(Hit + row.Effect * Hit / 2, 1000 - struck.hp, 2);
        // One second more than the burn has left, so that a burn which did not stop would exceed
        // the share.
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
        // The near zombie is never struck itself, so whatever it lost came from the steam.
        float Steamed() => 1000 - near.hp;
        // Each pair holds a wait, as a share of the interval, and the bursts expected so far. The
        // third strike comes 0.9 + 0.2 = 1.1 intervals after the first, so it bursts again.
        foreach (var (wait, bursts) in new[] { (0f, 1), (0.9f, 1), (0.2f, 2) })
        {
            Game.run.elapsed += wait * row.Interval;
            // Chilled again before each strike, so that only the interval can hold a burst back.
            struck.chillTime = 1;
            Strike(struck, WeaponCategoryId.Bullet);
            Assert.Equal(bursts * row.Factor * Hit, Steamed(), 3);
        }
        Assert.Equal(1000, beyond.hp);
    }

    [Measures(RelicMode.Campaign, RelicId.FocusCrystal)]
    [Fact]
    public void AFocusCrystalAddsItsShareForEachShotInARowUpToItsCap()
    {
        RelicDefinition row = Hold(FocusCrystal);
        WeaponCar laser = arena.Attach(Laser);
        Enemy target = arena.Zombie(laser.mount.Position + new Vector2(6, 0), Tough),
            other = arena.Zombie(laser.mount.Position + new Vector2(6, 6), Tough);
        // Fires three shots more than the cap, so the last three must all deal the same capped
        // damage. The first shot adds nothing and is the base of the ratios.
        float[] harm = [.. Enumerable.Range(0, (int)row.Cap + 3).Select(_ => Harm(laser, target))];
        for (int shot = 0; shot < harm.Length; shot++)
            Assert.Equal(1 + row.Effect * Min(shot, row.Cap), harm[shot] / harm[0], 4);
        // One shot at another zombie breaks the row, so the next at the old target is back to the
        // first shot's damage.
        Harm(laser, other);
        Assert.Equal(harm[0], Harm(laser, target), 3);
    }

    /// <summary>A corpse's puff: its share of the dose, from the threshold, within the interval, for its seconds.</summary>
    [Measures(RelicMode.Campaign, RelicId.CultureDish)]
    [Theory]
    [InlineData(1.1f, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1.1f, 0.9f, true)]
    [InlineData(1.1f, 1.1f, false)]
    public void ACultureDishCorpseLeavesAPuffByItsRow(float dose, float sporesAgo, bool puff)
    {
        RelicDefinition row = Hold(CultureDish);
        // The puff's reach also grows with the research's range, so both distances include it.
        Enemy corpse = arena.Zombie(new(9, 0), 1),
            near = arena.Zombie(new(9 + 0.9f * row.Metres * Game.ResearchRange, 0)),
            beyond = arena.Zombie(new(9 - 1.1f * row.Metres * Game.ResearchRange, 0));
        // Chosen so that the puff's own strength is the dose times the threshold. With a threshold
        // of 2 and a share of 0.5, a dose of 1.1 poisons at 4.4 per second, and the puff carries
        // 2.2.
        float perSecond = dose * row.Threshold / row.Effect;
        // Zero puts the weapon's poison on the living zombie. Any other value writes an older
        // spore mark instead, dated back by that share of the interval.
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
        // One step is enough for the cloud's first status tick, so the near zombie has lost one
        // tick's worth of poison.
        arena.StepShots(Arena.Step);
        Near([row.Effect * perSecond * StatusTicks.StatusTickSeconds, 0], near, beyond);
        // Still there at about 0.9 of its life and gone at about 1.1.
        Arena.Run(0.9f * row.Seconds, arena.StepShots);
        Assert.Single(clouds);
        Arena.Run(0.2f * row.Seconds, arena.StepShots);
        Assert.Empty(clouds);
    }

    [Measures(RelicMode.Campaign, RelicId.ClusterCharge)]
    [Theory]
    [InlineData((int)Rocket)]
    [InlineData((int)Mortar)]
    [InlineData((int)HomingMissile)]
    public void AClusterChargeFiresItsCountOfShellsWithItsSharesOfDamageAndBlast(int type)
    {
        RelicDefinition row = RelicCatalog.Relic(ClusterCharge);
        WeaponCar car = arena.Attach((CarriageType)type);
        // The volley without the relic has to come first: its first shell gives the damage and the
        // blast that the shares apply to.
        Bullet[] whole = Volley(car);
        Hold(ClusterCharge);
        Bullet[] cluster = Volley(car);
        Assert.Equal(row.Count, cluster.Length);
        Assert.All(cluster, shell => Assert.Equal(row.Effect * whole[0].damage, shell.damage, 3));
        Assert.All(cluster, shell => Assert.Equal(row.Bonus * whole[0].radius, shell.radius, 4));
    }

    private Bullet[] Volley(WeaponCar car)
    {
        // Shells of the earlier volley would otherwise be counted with this one.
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
        // The field is still empty while this time passes, so the turret has nothing to shoot at.
        // The zombies are placed only afterwards.
        arena.Fight(idle);
        // Eight zombies a metre apart, from 3 to 10 from the mount, so that the number of them
        // hurt shows how far the arc jumped.
        Enemy[] file =
        [
            .. Enumerable.Range(0, 8).Select(i => arena.Zombie(car.mount.Position + new Vector2(3 + i, 0), Tough)),
        ];
        arena.Shoot(car, file[0]);
        return [.. file.Select(enemy => Tough - enemy.hp)];
    }

    /// <summary>
    /// Steps the zombie's burn alone, without moving shots or running other statuses.
    /// </summary>
    private void Burn(Enemy enemy, float seconds) => Arena.Run(seconds, dt => Game.UpdateBurn(enemy, dt));

    /// <summary>A hit along x by a weapon of the category, credited to the locomotive.</summary>
    private void Strike(Enemy enemy, int category)
    {
        // Kept and put back after the scope has closed, so a test's later hits do not inherit this
        // category.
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

    /// <summary>
    /// Compares element by element, so both arrays need the same length. The lane push's tests use
    /// it too.
    /// </summary>
    private static void Close(float[] expected, float[] actual) =>
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 1e-3f);

    /// <summary>
    /// Returns the row to save a lookup. Tests that need a plain measurement first take the row
    /// from the catalogue and call this later.
    /// </summary>
    private RelicDefinition Hold(RelicId relic)
    {
        Game.run.upgrades.Of(relic) = 1;
        return RelicCatalog.Relic(relic);
    }
}
