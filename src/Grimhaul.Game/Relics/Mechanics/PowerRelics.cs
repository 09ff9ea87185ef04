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
    private const float IceBurstChance = 0.35f;
    private const float IceBurstRadius = 2.5f;
    private const float IceBurstDamage = 40;
    private const float IceBurstChill = 2;
    private const float BoomerangDamage = 0.7f;
    private const int SawStormMaxStacks = 10;
    private const float SawStormDamagePerStack = 0.1f;
    private const float SawStormRatePerStack = 0.05f;
    private const float SawStormTimeout = 2;
    private const float ChainGrappleDamage = 30;
    private const float FleshFuelPerKill = 0.005f;
    private const float FleshFuelMax = 0.25f;
    private const float FleshFuelDecayDelay = 3;
    private const float FleshFuelDecay = 0.05f;
    private const float BerserkDrainPerSecond = 1;
    private const float BerserkHealthFloor = 0.15f;
    private const float LureHeartIncomingScale = 0.4f;
    private const int LureHeartMaxStacks = 40;

    public readonly ThermalGround ground = new(feedback, battle, combat);
    public readonly Bomblets bomblets = new(feedback, battle, combat);
    private readonly Conduction conduction = new(feedback, battle, combat);

    private int sawStormStacks;
    private float fleshFuel;
    private float lureHeartStacks;

    // When each of the three counters last grew, on the run clock.
    private float sawStormAt;
    private float fleshFuelAt;
    private float lureHeartAt;
    private float decoyPulseAt;

    public float BerserkDamageScale => battle.HasRelic(RelicId.BerserkCore) ? 2 : 1;
    public float BerserkRepairScale => battle.HasRelic(RelicId.BerserkCore) ? 0.5f : 1;
    public float FleshFuelSpeed => 1 + fleshFuel;

    public float PowerRelicCarDamage(WeaponCar car) => 1 + SawStormDamagePerStack * SawStacksOf(car);

    public float PowerRelicCarFireRate(WeaponCar car) =>
        (1 + SawStormRatePerStack * SawStacksOf(car))
        * (battle.HasRelic(RelicId.LureHeart) ? 1 + 0.01f * Floor(lureHeartStacks) : 1);

    public bool BackSprayActive(WeaponCar car) => battle.HasRelic(RelicId.RearJet) && IsThermalWeapon(car.type);

    /// <summary>The tail's index among the weapon cars for the half of the horde that it draws, else -1.</summary>
    public int LureHeartTarget(Enemy enemy) =>
        battle.HasRelic(RelicId.LureHeart)
        && enemy != battle.midBoss
        && FlameHash(enemy.body.Id, 0, 83) < 0.5f
        && train.CarOf(train.LastAttachedCar) is { } tail
        && battle.CarTargetable(tail.body)
            ? battle.weaponCars.IndexOf(tail)
            : -1;

    /// <summary>Counts a hit on the tail, and returns the factor on its damage.</summary>
    public float LureHeartIncoming(SceneObject body)
    {
        if (!battle.HasRelic(RelicId.LureHeart) || body != train.LastAttachedCar)
            return 1;
        lureHeartStacks = Min(lureHeartStacks + 1, LureHeartMaxStacks);
        lureHeartAt = battle.elapsed;
        return LureHeartIncomingScale;
    }

    /// <summary>Asked when a bullet's life runs out. True when it flies back instead.</summary>
    public bool TryReturnBullet(Bullet bullet)
    {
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
        bullet.life = bullet.maxLife;
        bullet.returned = true;
        bullet.velocity = -bullet.velocity;
        bullet.damage = BoomerangDamage * BulletFlight.DamageOf(bullet, battle);
        bullet.hit.Clear();
        bullet.body.Rotation += 180;
        return true;
    }

    public void ChainGrappleSweep(Grapple grapple)
    {
        if (!battle.HasRelic(RelicId.FlailGrapple) || grapple.state == GrappleState.Latched)
            return;
        using var credit = combat.Shot.AttributeDamageTo(battle.GetCarState(grapple.home));
        float damage = ChainGrappleDamage * battle.DamageScale;
        foreach (Enemy enemy in battle.EnemiesWithin(grapple.head, grapple.state == GrappleState.Haul ? 1.4f : 0.95f))
        {
            if (enemy.burrowLeft > 0 || enemy.emergence > 0 || battle.elapsed < enemy.chainHitAt)
                continue;
            Vector2 way = AwayFrom(grapple.head, enemy.pos);
            enemy.chainHitAt = battle.elapsed + 0.5f;
            combat.DamageFromSource(enemy, damage, way, playerOwned: true);
            if (!enemy.dead)
                combat.Shove(enemy, 8 * way, damage / 2);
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
        if (battle.HasRelic(RelicId.IceBurst) && burnt && enemy.chillTime > 0 && Dice.Value < IceBurstChance)
            IceCrystalBurst(enemy.pos);
        if (battle.HasRelic(RelicId.SawStorm) && combat.Shot.hitCar is { } killer && IsSawWeapon(killer.type))
            StackSawStorm();
        if (battle.HasRelic(RelicId.FleshFuel))
            (fleshFuel, fleshFuelAt) = (Min(fleshFuel + FleshFuelPerKill, FleshFuelMax), battle.elapsed);
    }

    public void UpdatePowerRelics(float dt)
    {
        UpdateDecoyPulse();
        ground.UpdateGroundZones(dt);
        bomblets.UpdateBomblets(dt);
        if (battle.elapsed - sawStormAt > SawStormTimeout)
            sawStormStacks = 0;
        BurnFleshFuel(dt);
        if (battle.elapsed - lureHeartAt > 3)
            lureHeartStacks = Max(0, lureHeartStacks - 4 * dt);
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
        using var relicDamage = new RelicDamageScope(combat);
        var frost = new Colour(0.8f, 0.96f, 1);
        feedback.Burst(position, 4, frost.WithAlpha(0.55f));
        feedback.EnergyRing(position, IceBurstRadius, new(0.5f, 0.85f, 1, 0.9f), 0.35f);
        feedback.EnergyRing(position, 0.55f * IceBurstRadius, Colour.White, 0.22f);
        for (int i = 0; i < 10; i++)
        {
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
        foreach (Enemy enemy in battle.EnemiesWithin(position, IceBurstRadius))
            enemy.chillTime = Max(enemy.chillTime, IceBurstChill);
        combat.DamageCircle(position, IceBurstRadius, IceBurstDamage * battle.DamageScale);
    }

    private void StackSawStorm()
    {
        sawStormAt = battle.elapsed;
        if (sawStormStacks >= SawStormMaxStacks)
            return;
        sawStormStacks++;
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
        if (battle.elapsed - fleshFuelAt > FleshFuelDecayDelay)
            fleshFuel = Max(0, fleshFuel - FleshFuelDecay * dt);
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
            float floor = BerserkHealthFloor * state.maxHealth;
            if (!state.wrecked && state.car.Exists && state.health > floor)
                state.health = Max(floor, state.health - BerserkDrainPerSecond * dt);
        }
    }

    /// <summary>The decoy carriage's beacon, which needs no relic.</summary>
    private void UpdateDecoyPulse()
    {
        if (battle.elapsed < decoyPulseAt)
            return;
        decoyPulseAt = battle.elapsed + 1.4f;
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
