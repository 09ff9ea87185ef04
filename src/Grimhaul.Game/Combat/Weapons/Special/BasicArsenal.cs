using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>The tier I weapons from the laser to the mortar.</summary>
internal sealed class BasicArsenal(GrimhaulPrototype game)
{
    public void Fire(WeaponCar car, Enemy target, Vector2 direction)
    {
        Vector2 mount = car.mount.Position;
        float scale = game.ShotDamageScale(car);
        float range = game.CarWeaponRange(car);
        switch (car.type)
        {
            case Laser:
                FireLaser(mount, direction, range, 34 * scale);
                break;
            case Saw:
                SwingSaw(mount, range, 16 * scale);
                break;
            case Hammer:
                SwingHammer(mount, direction, range, 55 * scale);
                break;
            case Spore:
                game.sporeClouds.Release(target.pos, 12 * scale, seeking: false);
                game.Burst(target.pos, 1.2f, WeaponTint(Spore));
                break;
            default:
                game.shells.FireVolley(car.type, mount, direction, target.pos, scale);
                break;
        }
        car.cooldown = car.type switch
        {
            Laser => 0.85f,
            Saw => 0.4f,
            Hammer => 1.6f,
            Acid => 0.9f,
            Spore => 2.8f,
            Rocket => 1.5f,
            _ => 2.2f,
        };
    }

    private void FireLaser(Vector2 mount, Vector2 direction, float range, float damage)
    {
        game.fx.DrawBasicLaser(mount, mount + direction * range);
        foreach (Enemy enemy in game.LiveEnemies)
        {
            if (!OnBeam(enemy.pos - mount, direction, range, 0.7f))
                continue;
            game.fx.EnergyContact(enemy.pos, direction, laser: true);
            game.fx.LaserScorch(enemy.pos);
            game.Damage(enemy, damage);
        }
    }

    private void SwingSaw(Vector2 mount, float range, float damage)
    {
        foreach (Enemy enemy in game.EnemiesWithin(mount, range))
        {
            Vector2 outward = (enemy.pos - mount).Normalized();
            game.Damage(enemy, damage);
            game.Knock(enemy, 2.5f * outward);
            game.fx.MechanicalCut(enemy.pos, outward.Perpendicular());
        }
        float angle = 690 * Clock.UnscaledTime % 360;
        game.fx.MechSawArc(mount, 0.85f * range, angle);
        game.fx.MechSawArc(mount, 0.85f * range, angle + 180);
    }

    private void SwingHammer(Vector2 mount, Vector2 direction, float range, float damage)
    {
        const float SlamRadius = 2.5f;
        Vector2 slam = mount + 2.25f * direction;
        foreach (Enemy enemy in game.EnemiesWithin(mount, range))
        {
            Vector2 outward = (enemy.pos - mount).Normalized();
            bool ahead = InCone(outward, direction, 0.35f);
            if (!ahead && Vector2.Distance(enemy.pos, slam) > SlamRadius)
                continue;
            game.Damage(enemy, ahead ? damage : 0.35f * damage);
            game.Knock(enemy, (ahead ? 8 : 4) * outward);
            game.HitSparks(enemy.pos, outward, WeaponTint(Hammer), 4);
        }
        game.fx.MechanicalSlam(slam, SlamRadius, direction, 0.1f);
    }
}
