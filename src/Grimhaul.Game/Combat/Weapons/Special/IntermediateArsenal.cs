/*
 * Fires one shot of a tier II carriage: FireIntermediateWeapon sets the damage and the cooldown,
 * then branches on the carriage type. Beams, cones and bullets are dealt with on the spot, while
 * spores, missiles and cluster shells are handed to the SporeClouds and Shells passed in. A shot
 * that needs time becomes an IntermediateShot, which BeginShot adds to intermediateShots for
 * UpdateIntermediateShots to carry on. Reset destroys the bodies of those shots and empties the
 * list.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.HitShapes;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>The ten tier II weapons. This file fires them.</summary>
internal sealed partial class IntermediateArsenal(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    FlameJets flameJets,
    Shells shells,
    SporeClouds sporeClouds
)
{
    /// <summary>
    /// At this many lasting shots BeginShot adds nothing more, though the carriage has already paid
    /// its cooldown.
    /// </summary>
    private const int ShotLimit = 128;
    private const int PrismForks = 3;

    public readonly List<IntermediateShot> intermediateShots = [];
    /// <summary>
    /// Scratch set for FirePrism, which must hand it back empty: an enemy left in it would be
    /// passed over by the forks of the next shot.
    /// </summary>
    private readonly HashSet<Enemy> forked = [];

    public void FireIntermediateWeapon(WeaponCar car, Enemy target, Vector2 direction)
    {
        int family = WeaponFamily(car.type);
        Vector2 mount = car.mount.Position;
        float damage = IntermediateDamage[family] * battle.ShotDamageScale(car);
        // Set before the switch, so a shot costs its cooldown even if a bullet or shot limit stops
        // it. The rate divides: at 1.25, one second becomes 0.8.
        car.cooldown = IntermediateCooldown[family] / battle.CategoryFireRate(car.type);
        switch (car.type)
        {
            case TripleAutocannon:
                // The first round leaves at once and BeginShot records two more, so a burst has
                // three.
                SpawnIntermediateBullet(car, direction, damage);
                BeginShot(car, target, direction, damage);
                break;
            case RicochetShotgun:
                // Extra pellets come from this loop alone; SpawnIntermediateBullet gives this
                // carriage a single barrel per call.
                for (int i = 0; i < PelletCount(battle.upgrades); i++)
                    SpawnIntermediateBullet(car, PelletDirection(direction, i, battle.upgrades), damage);
                break;
            case PrismCannon:
                FirePrism(mount, direction, battle.CarWeaponRange(car), target, damage);
                break;
            case CorrosiveJet:
                SprayAcid(car, direction, damage);
                break;
            case HuntingSpores:
                // The cloud opens on the target itself, with no flight from the mount.
                sporeClouds.Release(target.pos, damage, seeking: true);
                break;
            case HomingMissile:
                shells.FireMissiles(mount, direction, target, damage);
                break;
            case ClusterBomb:
                shells.FireCluster(mount, direction, target.pos, damage);
                break;
            default:
                // Carriages without a case above do all their work as a lasting shot, and
                // BeginShot picks the body by type.
                BeginShot(car, target, direction, damage);
                break;
        }
    }

    public void Reset()
    {
        // A burst has no body, hence the null check.
        intermediateShots.ForEach(shot => shot.body?.Destroy());
        intermediateShots.Clear();
    }

    private void SpawnIntermediateBullet(WeaponCar car, Vector2 direction, float damage)
    {
        bool burst = car.type == TripleAutocannon;
        int barrels = burst ? 1 + BulletRelics.Campaign.ExtraBarrels(battle.upgrades) : 1;
        for (int i = 0; i < barrels; i++)
        {
            // Barrels are laid out to one side: the first lies on the line of fire, the second
            // 0.12 beside it, the third 0.24.
            Vector2 start = car.mount.Position + 1.05f * direction + 0.12f * i * direction.Perpendicular();
            // Life sets the range, since the speed is fixed at 17: without research a burst round
            // flies 17 * 1.2 = 20.4 and a pellet 10.2.
            float life = (burst ? 1.2f : 0.6f) * battle.ResearchRange;
            // No bullet comes back when too many are in flight, and the remaining barrels would
            // fare no better, so the loop ends.
            if (
                combat.LaunchBullet(
                    burst ? "Burst round" : "Ricochet pellet",
                    new(0.13f, 0.4f),
                    WeaponTint(car.type),
                    SortingOrder.Projectile,
                    start,
                    17 * direction,
                    life,
                    damage
                )
                is not { } bullet
            )
                return;
            bullet.kind = car.type;
            bullet.bounces = burst ? 0 : CarriageTable.Of(RicochetShotgun).Bounces;
            bullet.pierce = BulletRelics.Campaign.ExtraPierce(battle.upgrades, WeaponFamily(car.type));
            feedback.fx.ApplyTracerSprite(bullet.body, car.type);
        }
    }

    /// <summary>
    /// The beam deals full damage along its whole range, then up to three forks leave the target at
    /// 0.35 of it: a shot of 100 gives forks of 35. The forks fan out from the target rather than
    /// chaining from victim to victim. Enemies struck by the beam are not noted, so one beside the
    /// target can take both beam and fork.
    /// </summary>
    private void FirePrism(Vector2 mount, Vector2 direction, float range, Enemy target, float damage)
    {
        feedback.fx.DrawWeaponBeam(mount, mount + direction * range, PrismCannon);
        combat.DamageBeam(mount, direction, range, 0.55f, damage);
        feedback.fx.DrawPrismSplit(target.pos);
        // Listed first, or the nearest enemy to the target would be the target itself.
        forked.Add(target);
        for (
            int fork = 0;
            fork < PrismForks && battle.Nearest(target.pos, 5 * battle.ResearchRange, forked) is { } victim;
            fork++
        )
        {
            forked.Add(victim);
            feedback.fx.DrawPrismFork(target.pos, victim.pos, fork);
            combat.Damage(victim, 0.35f * damage);
        }
        forked.Clear();
    }

    private void SprayAcid(WeaponCar car, Vector2 direction, float damage)
    {
        Vector2 mount = car.mount.Position;
        float range = battle.CarWeaponRange(car);
        // The table's poison needs the shot scale applied here; the damage passed in already has
        // it.
        float poison = CarriageTable.Of(CorrosiveJet).Poison * battle.ShotDamageScale(car);
        // Only the picture differs between the branches; the hits below follow either way.
        if (feedback.fx.Capturing)
            feedback.fx.DrawAcidSpray(mount, direction, range);
        else
            flameJets.RefreshFlameJet(car, range, JetStyle.Acid, 0.42f);
        foreach (Enemy enemy in battle.EnemiesWithin(mount, range))
        {
            // The search covers a full circle around the mount, and this test cuts it down to the
            // spray.
            if (!InCone(enemy.pos - mount, direction, 0.87f))
                continue;
            // Applied before the damage, so an enemy that the hit kills already carries the
            // poison.
            StatusTicks.ApplyWeaponPoison(enemy, combat.Shot.damageOwner, poison);
            combat.Damage(enemy, damage);
        }
    }

    private void BeginShot(WeaponCar car, Enemy target, Vector2 direction, float damage)
    {
        if (intermediateShots.Count >= ShotLimit)
            return;
        Vector2 mount = car.mount.Position;
        Colour tint = WeaponTint(car.type);
        // Damage and bonus chains are copied now because SettleWeaponShot resets the turret's
        // scale and chains when the shot ends, while this object lives on.
        var shot = new IntermediateShot
        {
            type = car.type,
            owner = car,
            target = target,
            pos = mount,
            origin = mount,
            direction = direction,
            damage = damage,
            next = PulseInterval,
            bonusChains = car.bonusChains,
        };
        intermediateShots.Add(shot);
        switch (car.type)
        {
            // Replaces the pulse interval set above with the shorter-lived burst's own, and leaves
            // the body null.
            case TripleAutocannon:
                (shot.steps, shot.next) = (2, BurstInterval);
                break;
            case BallLightning:
                shot.body = Shape("Ball lightning", mount, new(0.7f), tint, SortingOrder.Blade, disc);
                shot.ballVisual = feedback.fx.BuildBallLightningVisual(shot.body);
                break;
            case BoomerangSaw:
                shot.body = Shape("Returning saw", mount, new(0.85f), tint, SortingOrder.Blade, disc);
                feedback.fx.BuildSawProjectile(shot.body);
                break;
            default:
                // Starts as a small, nearly clear disc at the mount; the shock ring drawn below
                // spans the carriage's full range.
                shot.body = Shape(
                    "Expanding shockwave",
                    mount,
                    new(0.1f),
                    tint.WithAlpha(0.08f),
                    SortingOrder.Blade,
                    disc
                );
                feedback.fx.MechanicalSlam(mount + 0.8f * direction, 1.1f, direction, 0.05f);
                feedback.fx.MechShockRing(mount, battle.CarWeaponRange(car), ShockwaveSeconds);
                break;
        }
    }
}
