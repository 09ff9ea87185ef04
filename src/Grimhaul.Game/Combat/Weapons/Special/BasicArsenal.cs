/*
 * Resolves a shot of the simpler weapons at the moment of firing. Fire works out damage and range
 * from the carriage's row and the battle's factors, then chooses by the row's Fire value: laser,
 * saw and hammer strike their enemies within the call, while spore clouds and volleys are handed
 * to SporeClouds and Shells, which carry them on. This class keeps no state of its own between
 * shots; the only trace on the carriage is its cooldown.
 */
using System.Runtime.CompilerServices;
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.HitShapes;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>The tier I weapons from the laser to the mortar.</summary>
internal sealed class BasicArsenal(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    Shells shells,
    SporeClouds sporeClouds
)
{
    /// <summary>
    /// The row's Fire value must be one of the cases below, or the call throws before any cooldown
    /// is set.
    /// </summary>
    public void Fire(WeaponCar car, Enemy target, Vector2 direction)
    {
        Vector2 mount = car.mount.Position;
        CarriageRow row = CarriageTable.Of(car.type);
        // The volley is given this factor alone, whereas the other cases take the row's damage
        // already multiplied by it.
        float scale = battle.ShotDamageScale(car);
        float damage = row.Damage * scale;
        float range = battle.CarWeaponRange(car);
        switch (row.Fire)
        {
            case WeaponFire.Laser:
                FireLaser(mount, direction, range, damage);
                break;
            case WeaponFire.Saw:
                SwingSaw(mount, range, damage);
                break;
            case WeaponFire.Hammer:
                SwingHammer(mount, direction, range, damage);
                break;
            case WeaponFire.SporeCloud:
                sporeClouds.Release(target.pos, damage, seeking: false);
                feedback.Burst(target.pos, 1.2f, WeaponTint(car.type));
                break;
            case WeaponFire.Volley:
                shells.FireVolley(car.type, mount, direction, target.pos, scale);
                break;
            default:
                throw new InvalidOperationException(
                    $"Carriage {car.type} fires {row.Fire}, which no tier I shot fires."
                );
        }
        // Overwrites the cooldown with the row's plain value, so anything that shortens it, as
        // ShotBoosts.TurnDrum does, has to come after the shot.
        car.cooldown = row.Cooldown;
    }

    // Fired seldom, each time over the whole horde: compiled quickly at first, it was compiled again in the middle of
    // its loop once a big horde had kept it looping long enough, holding up that one frame by 10 to 30 ms.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FireLaser(Vector2 mount, Vector2 direction, float range, float damage)
    {
        feedback.fx.DrawBasicLaser(mount, mount + direction * range);
        // The beam does not stop at the first enemy: everyone along it takes the full damage.
        foreach (Enemy enemy in battle.LiveEnemies)
        {
            if (!OnBeam(enemy.pos - mount, direction, range, 0.7f))
                continue;
            feedback.fx.EnergyContact(enemy.pos, direction, laser: true);
            feedback.fx.LaserScorch(enemy.pos);
            combat.Damage(enemy, damage);
        }
    }

    /// <summary>
    /// Cuts all round the mount, so it needs no direction, and pushes each enemy away from the
    /// mount.
    /// </summary>
    private void SwingSaw(Vector2 mount, float range, float damage)
    {
        foreach (Enemy enemy in battle.EnemiesWithin(mount, range))
        {
            Vector2 outward = (enemy.pos - mount).Normalized();
            combat.Damage(enemy, damage);
            HitResponse.Knock(battle, enemy, 2.5f * outward);
            feedback.fx.MechanicalCut(enemy.pos, outward.Perpendicular());
        }
        // The angle follows the clock at 690 degrees a second and not the shot, so successive
        // swings start at different bearings; the second arc lies opposite the first.
        float angle = 690 * Clock.UnscaledTime % 360;
        feedback.fx.MechSawArc(mount, 0.85f * range, angle);
        feedback.fx.MechSawArc(mount, 0.85f * range, angle + 180);
    }

    /// <summary>
    /// Full damage in a cone ahead, and a weaker blow to those outside it but close to the point of
    /// the slam.
    /// </summary>
    private void SwingHammer(Vector2 mount, Vector2 direction, float range, float damage)
    {
        const float SlamRadius = 2.5f;
        // With a radius of 2.5 around a point 2.25 ahead, the slam also reaches 0.25 behind the
        // mount.
        Vector2 slam = mount + 2.25f * direction;
        // The weapon's range bounds both zones, so an enemy inside the slam circle but out of
        // range is spared.
        foreach (Enemy enemy in battle.EnemiesWithin(mount, range))
        {
            Vector2 outward = (enemy.pos - mount).Normalized();
            bool ahead = InCone(outward, direction, 0.35f);
            if (!ahead && Vector2.Distance(enemy.pos, slam) > SlamRadius)
                continue;
            // Of 100 damage, an enemy in the cone takes 100 and one caught only by the slam takes
            // 35, with half the push.
            combat.Damage(enemy, ahead ? damage : 0.35f * damage);
            HitResponse.Knock(battle, enemy, (ahead ? 8 : 4) * outward);
            feedback.HitSparks(enemy.pos, outward, WeaponTint(Hammer), 4);
        }
        feedback.fx.MechanicalSlam(slam, SlamRadius, direction, 0.1f);
    }
}
