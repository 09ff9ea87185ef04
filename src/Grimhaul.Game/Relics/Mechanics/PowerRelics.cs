/*
 * Keeps the counters behind the power relics and gives the battle the factors and hooks that
 * depend on them. Hits and kills arrive through CombatRelics and raise the counters or set off
 * bursts, while UpdatePowerRelics lets the counters lapse and runs the ground zones, bomblets and
 * lightning marks. The factor properties and methods can be read at any time and fall back to a
 * neutral value when their relic is not held or its counter is empty. ResetPowerRelics must clear
 * all of this between runs, including the times, which are compared with battle.elapsed.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Weapons;
using Grimhaul.Route.Harvest.Grapples;
using Grimhaul.Train;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.HitShapes;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Relics.Mechanics;

/// <summary>The twelve relics of the power packs: their counters, and the hooks that the rest of the battle calls.</summary>
internal sealed class PowerRelics(IBattleFeedback feedback, IBattlefield battle, ICombat combat, TrainCarriages train)
{
    // Whether a zombie goes for the tail is its own hash's choice, so that it keeps its mind from frame to frame.
    private const int LureHeartHashSalt = 83;

    // Two of the flail's numbers that its row does not hold: the hauled load sweeps wider than the flying head, and
    // what it strikes is shoved away at this speed.
    private const float FlailHaulReach = 1.4f;
    private const float FlailShove = 8;

    public readonly ThermalGround ground = new(feedback, battle, combat);
    public readonly Bomblets bomblets = new(feedback, battle, combat);
    private readonly Conduction conduction = new(feedback, battle, combat);

    private int sawStormStacks;
    /// <summary>
    /// Stored as a fraction of speed, so 0.2 makes FleshFuelSpeed 1.2.
    /// </summary>
    private float fleshFuel;
    /// <summary>
    /// Held as a float so that it can drain smoothly, though the fire rate counts whole hits.
    /// </summary>
    private float lureHeartStacks;

    // When each of the three counters last grew, on the run clock.
    private float sawStormAt;
    private float fleshFuelAt;
    private float lureHeartAt;
    private float decoyPulseAt;

    public float BerserkDamageScale => battle.HasRelic(RelicId.BerserkCore) ? Berserk.Factor : 1;
    public float BerserkRepairScale => battle.HasRelic(RelicId.BerserkCore) ? 1 - Berserk.Effect : 1;
    public float FleshFuelSpeed => 1 + fleshFuel;

    /// <summary>
    /// With an Effect of 0.04, for example, five stacks give a factor of 1.2, and a car that is no
    /// saw weapon gets 1.
    /// </summary>
    public float PowerRelicCarDamage(WeaponCar car) => 1 + SawStorm.Effect * SawStacksOf(car);

    /// <summary>
    /// The two gains multiply. Floor makes the lure gain fall in steps while it drains, so 3.7 hits
    /// count as 3.
    /// </summary>
    public float PowerRelicCarFireRate(WeaponCar car) =>
        (1 + SawStorm.Bonus * SawStacksOf(car))
        * (battle.HasRelic(RelicId.LureHeart) ? 1 + LureHeart.Bonus * Floor(lureHeartStacks) : 1);

    private static RelicDefinition IceBurst => RelicCatalog.Relic(RelicId.IceBurst);
    private static RelicDefinition Boomerang => RelicCatalog.Relic(RelicId.BoomerangBarrage);
    private static RelicDefinition SawStorm => RelicCatalog.Relic(RelicId.SawStorm);
    private static RelicDefinition Flail => RelicCatalog.Relic(RelicId.FlailGrapple);
    private static RelicDefinition FleshFuel => RelicCatalog.Relic(RelicId.FleshFuel);
    private static RelicDefinition Berserk => RelicCatalog.Relic(RelicId.BerserkCore);
    private static RelicDefinition LureHeart => RelicCatalog.Relic(RelicId.LureHeart);

    /// <summary>The hits on the tail that its fire-rate gain counts, at most: its cap in steps of its bonus.</summary>
    private static int LureHeartMostHits => RoundToInt(LureHeart.Cap / LureHeart.Bonus);

    public bool BackSprayActive(WeaponCar car) => battle.HasRelic(RelicId.RearJet) && IsThermalWeapon(car.type);

    /// <summary>The tail's index among the weapon cars for the half of the horde that it draws, else -1.</summary>
    public int LureHeartTarget(Enemy enemy) =>
        battle.HasRelic(RelicId.LureHeart)
        && enemy != battle.midBoss
        && FlameHash(enemy.body.Id, 0, LureHeartHashSalt) < LureHeart.Chance
        && train.CarOf(train.LastAttachedCar) is { } tail
        && battle.CarTargetable(tail.body)
            ? battle.weaponCars.IndexOf(tail)
            : -1;

    /// <summary>Counts a hit on the tail, and returns the factor on its damage.</summary>
    public float LureHeartIncoming(SceneObject body)
    {
        // Each call that passes this test adds a stack, so it must be made once per hit and not to
        // preview the damage.
        if (!battle.HasRelic(RelicId.LureHeart) || body != train.LastAttachedCar)
            return 1;
        lureHeartStacks = Min(lureHeartStacks + 1, LureHeartMostHits);
        lureHeartAt = battle.elapsed;
        return 1 - LureHeart.Effect;
    }

    /// <summary>Asked when a bullet's life runs out. True when it flies back instead.</summary>
    public bool TryReturnBullet(Bullet bullet)
    {
        // The returned flag allows one flight back per bullet. A bullet without a positive maxLife
        // has no flight time to restore.
        if (
            !battle.HasRelic(RelicId.BoomerangBarrage)
            || bullet.returned
            || bullet.spent
            || bullet.relicChild
            || bullet.maxLife <= 0
            || bullet.kind == CarriageType.RicochetShotgun
            || bullet.Category != WeaponCategoryId.Bullet
        )
            return false;
        // Restoring the full life gives the way back the same flight time as the way out.
        bullet.life = bullet.maxLife;
        bullet.returned = true;
        bullet.velocity = -bullet.velocity;
        bullet.damage = Boomerang.Effect * BulletFlight.DamageOf(bullet, battle);
        // Lets the bullet strike again the enemies it hit on the way out.
        bullet.hit.Clear();
        bullet.body.Rotation += 180;
        return true;
    }

    public void ChainGrappleSweep(Grapple grapple)
    {
        // A latched grapple does not strike, but it does while flying out or hauling.
        if (!battle.HasRelic(RelicId.FlailGrapple) || grapple.state == GrappleState.Latched)
            return;
        using var credit = combat.Shot.AttributeDamageTo(battle.GetCarState(grapple.home));
        float damage = Flail.Amount * battle.DamageScale;
        float reach = grapple.state == GrappleState.Haul ? FlailHaulReach : Flail.Metres;
        foreach (Enemy enemy in battle.EnemiesWithin(grapple.head, reach))
        {
            // The delay is kept on the enemy and not on the grapple, so two grapples sweeping the
            // same enemy share it.
            if (enemy.burrowLeft > 0 || enemy.emergence > 0 || battle.elapsed < enemy.chainHitAt)
                continue;
            Vector2 way = AwayFrom(grapple.head, enemy.pos);
            enemy.chainHitAt = battle.elapsed + Flail.Seconds;
            combat.DamageFromSource(enemy, damage, way, playerOwned: true);
            // Half the blow is passed on as the shove's damage, and a dead enemy is not shoved.
            if (!enemy.dead)
                combat.Shove(enemy, FlailShove * way, damage / 2);
            feedback.HitSparks(enemy.pos, way, amber, 4);
            feedback.TriggerCameraShake(0.04f, 0.06f);
        }
    }

    public void OnPowerRelicHit(Enemy enemy, float amount, int category)
    {
        if (battle.HasRelic(RelicId.LightningMark))
            conduction.OnHit(enemy, amount, category);
    }

    public void OnPowerRelicKill(Enemy enemy)
    {
        // A burst chills whom it kills, so its own kills must not count as the flamethrower's.
        bool burnt = combat.Shot.hitCar?.type == CarriageType.Flamethrower && combat.Shot.relicDepth == 0;
        // The dice come last, so chance is rolled only for a chilled enemy killed directly by the
        // flamethrower.
        if (battle.HasRelic(RelicId.IceBurst) && burnt && enemy.chillTime > 0 && Dice.Value < IceBurst.Chance)
            IceCrystalBurst(enemy.pos);
        if (battle.HasRelic(RelicId.SawStorm) && combat.Shot.hitCar is { } killer && IsSawWeapon(killer.type))
            StackSawStorm();
        // Each kill adds fuel up to the cap and restarts the wait before it drains, even when the
        // cap is already reached.
        if (battle.HasRelic(RelicId.FleshFuel))
            (fleshFuel, fleshFuelAt) = (Min(fleshFuel + FleshFuel.Effect, FleshFuel.Cap), battle.elapsed);
    }

    public void UpdatePowerRelics(float dt)
    {
        // Called without a relic test, as the decoy's beacon belongs to a carriage.
        UpdateDecoyPulse();
        ground.UpdateGroundZones(dt);
        bomblets.UpdateBomblets(dt);
        // Saw stacks are lost all at once when the time since the last saw kill runs out, unlike
        // the fuel and lure counters, which drain gradually.
        if (battle.elapsed - sawStormAt > SawStorm.Seconds)
            sawStormStacks = 0;
        BurnFleshFuel(dt);
        // With a PerSecond of 2, for example, five stacks would be gone two and a half seconds
        // after the wait ends.
        if (battle.elapsed - lureHeartAt > LureHeart.Seconds)
            lureHeartStacks = Max(0, lureHeartStacks - LureHeart.PerSecond * dt);
        // The hull drain pauses while revive protection is running.
        if (battle.HasRelic(RelicId.BerserkCore) && battle.adReviveProtection <= 0)
            DrainHulls(dt);
        if (battle.HasRelic(RelicId.LightningMark))
            conduction.ShowMarks();
    }

    public void ResetPowerRelics()
    {
        ground.Reset();
        bomblets.Reset();
        conduction.Reset();
        sawStormStacks = 0;
        sawStormAt = fleshFuel = fleshFuelAt = lureHeartStacks = lureHeartAt = decoyPulseAt = 0;
    }

    private int SawStacksOf(WeaponCar car) =>
        IsSawWeapon(car.type) && battle.HasRelic(RelicId.SawStorm) ? sawStormStacks : 0;

    private void IceCrystalBurst(Vector2 position)
    {
        // Raises the burst above direct weapon fire, which OnPowerRelicKill checks through
        // relicDepth, so one burst cannot set off the next.
        using var relicDamage = new RelicDamageScope(combat);
        var frost = new Colour(0.8f, 0.96f, 1);
        feedback.Burst(position, 4, frost.WithAlpha(0.55f));
        float radius = IceBurst.Metres;
        feedback.EnergyRing(position, radius, new(0.5f, 0.85f, 1, 0.9f), 0.35f);
        feedback.EnergyRing(position, 0.55f * radius, Colour.White, 0.22f);
        for (int i = 0; i < 10; i++)
        {
            // The shards stand 36 degrees apart and stray by up to about 11.5 either way, so the
            // ring looks uneven but neighbours never cross.
            Vector2 outward = DirectionRadians(Tau / 10 * i + Dice.Between(-0.2f, 0.2f));
            feedback.EnergyPixel(
                position + 0.3f * outward,
                new(0.13f, 0.46f),
                i % 2 == 0 ? frost : energyCyan,
                0.32f,
                outward.Heading(),
                7 * outward,
                order: SortingOrder.Flash
            );
        }
        feedback.PlaySfxVoice(Sfx.Crystal, position, 0.8f);
        feedback.PlaySfxVoice(Sfx.Explosion, position, 0.35f);
        feedback.TriggerCameraShake(0.08f, 0.12f);
        // The chill is given before the damage, so survivors and victims alike are chilled. Max
        // keeps a longer chill that is already running.
        foreach (Enemy enemy in battle.EnemiesWithin(position, radius))
            enemy.chillTime = Max(enemy.chillTime, IceBurst.Seconds);
        combat.DamageCircle(position, radius, IceBurst.Amount * battle.DamageScale);
    }

    private void StackSawStorm()
    {
        // Renewed before the cap is tested, so kills at full stacks still keep them alive.
        sawStormAt = battle.elapsed;
        if (sawStormStacks >= SawStorm.Cap)
            return;
        sawStormStacks++;
        // Integer division adds a spark per three stacks, so seven stacks throw four.
        foreach (WeaponCar car in battle.weaponCars)
            if (IsSawWeapon(car.type))
                feedback.HitSparks(
                    car.mount.Position,
                    feedback.fx.ViewUp,
                    new(1, 0.82f, 0.35f),
                    2 + sawStormStacks / 3
                );
    }

    private void BurnFleshFuel(float dt)
    {
        if (battle.elapsed - fleshFuelAt > FleshFuel.Seconds)
            fleshFuel = Max(0, fleshFuel - FleshFuel.PerSecond * dt);
        // Scaling the chance by dt keeps the exhaust independent of frame rate: fuel of 0.3 gives
        // about six puffs a second. At 0.08 or less there are none.
        if (fleshFuel <= 0.08f || Dice.Value >= 20 * fleshFuel * dt)
            return;
        SceneObject engine = battle.locomotive;
        feedback.EnergyPixel(
            engine.Position - 1.2f * engine.Up + Dice.Between(-0.3f, 0.3f) * engine.Right,
            new(0.2f),
            new(1, 0.35f, 0.2f, 0.8f),
            0.3f,
            45,
            -3 * engine.Up
        );
    }

    private void DrainHulls(float dt)
    {
        foreach (CarState state in battle.carStates)
        {
            // The drain stops at this share of full health and cannot wreck a carriage. A hull
            // already below it is left as it is, not raised to it.
            float floor = Berserk.Threshold * state.maxHealth;
            if (!state.wrecked && state.car.Exists && state.health > floor)
                state.health = Max(floor, state.health - Berserk.PerSecond * dt);
        }
    }

    /// <summary>The decoy carriage's beacon, which needs no relic.</summary>
    private void UpdateDecoyPulse()
    {
        if (battle.elapsed < decoyPulseAt)
            return;
        decoyPulseAt = battle.elapsed + 1.4f;
        // An index is used because targetCar is compared with the car's position in weaponCars,
        // the same index that LureHeartTarget returns.
        for (int index = 0; index < battle.weaponCars.Count; index++)
        {
            WeaponCar car = battle.weaponCars[index];
            if (car.type != CarriageType.Decoy || !battle.CarOperational(car.body))
                continue;
            Vector2 centre = car.body.Position;
            feedback.EnergyRing(centre, 1.4f, new(1, 0.45f, 0.2f, 0.85f), 0.45f);
            feedback.EnergyRing(centre, 3.2f, new(1, 0.55f, 0.25f, 0.45f), 0.6f);
            int lured = 0;
            foreach (Enemy enemy in battle.LiveEnemies)
                lured += enemy.targetCar == index ? 1 : 0;
            // The sparks show how many enemies are drawn, from 2 up to 6: ten lured give 4, and
            // sixteen or more give 6.
            if (lured > 0)
                feedback.HitSparks(
                    centre + 0.6f * feedback.fx.ViewUp,
                    feedback.fx.ViewUp,
                    new(1, 0.6f, 0.25f),
                    2 + Min(lured / 4, 4)
                );
        }
    }
}
