/*
 * Each step indexes the enemies in a grid, then moves every bullet under a shot scope that credits
 * its owner, and tests the path it covered for hits. A hit or the passing of time brings a
 * bullet's life to zero or below; UpdateBullets alone then removes it, after a relic has had the
 * chance to return it and an explosive one has gone off. The grid yields positions in the enemy
 * list, so that list must keep its order until the step's last sweep.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul;

// Every projectile in flight: moving, hitting, bouncing and ending.
internal sealed partial class GrimhaulPrototype
{
    private readonly HitGrid hitGrid = new();

    /// <summary>A plain projectile of the carriage now credited; null when too many are in flight.</summary>
    public Bullet? LaunchBullet(
        string name,
        Vector2 size,
        Colour colour,
        int order,
        Vector2 start,
        Vector2 velocity,
        float life,
        float damage
    )
    {
        // Checked before the shape is made, so a dropped shot leaves nothing to recycle; callers
        // must expect null.
        if (bullets.Count >= BulletFlight.BulletLimit)
            return null;
        SceneObject body = Shape(name, start, size, colour, order);
        body.LocalRotation = velocity.Heading();
        bullets.Add(
            new Bullet
            {
                owner = Shot.damageOwner,
                body = body,
                pos = start,
                velocity = velocity,
                life = life,
                damage = damage,
            }
        );
        return bullets[^1];
    }

    internal void UpdateBullets(float dt)
    {
        if (bullets.Count > 0)
            hitGrid.Rebuild(enemies);
        // From the back: a hit may append bullets, and those first move in the next step.
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            Bullet bullet = bullets[i];
            using var shot = new ShotScope(this, bullet.owner, null, bullet.Category, bullet.relicChild ? 1 : 0);
            FlyBullet(bullet, dt);
            // A bullet that the relic returns stays in the list and flies on in the next step.
            if (bullet.life > 0 || RuleRelics.powerRelics.TryReturnBullet(bullet))
                continue;
            if (IsExplosiveProjectile(bullet.kind))
                SpecialWeapons.shells.ExtendedProjectileImpact(bullet);
            RecycleShape(bullet.body);
            bullets.RemoveAt(i);
        }
    }

    private void FlyBullet(Bullet bullet, float dt)
    {
        // Launching leaves the full life unset, so the first step records it before any is used
        // up.
        if (bullet.maxLife <= 0)
            bullet.maxLife = bullet.life;
        Vector2 start = bullet.pos - run.frameTravel;
        if (bullet.kind == CarriageType.HomingMissile)
            SteerMissile(bullet, start);
        // Aimed shots must come down on their mark rather than a fraction of a frame beyond it. A plain round keeps the
        // machine gun's kind, whichever gun fired it.
        bool aimed = CarriageTable.Of(bullet.kind).Fire is not WeaponFire.Rounds;
        // With 0.01 seconds left in a step of 0.016, an aimed shot moves for 0.01 and a plain
        // round for the full 0.016.
        float flight = aimed ? Clamp(bullet.life, 0, dt) : dt;
        bullet.pos = start + bullet.velocity * flight;
        bullet.life -= dt;
        bullet.body.Position = bullet.Lobbed ? bullet.pos + BulletFlight.LobLift(cam.Up, bullet.life) : bullet.pos;
        fx.UpdateProjectileVisual(bullet, dt);
        if (!bullet.Lobbed)
            SweepBullet(bullet, start);
    }

    private void SteerMissile(Bullet missile, Vector2 from)
    {
        // True for no target as well as a dead one; if no other is found, the missile keeps its
        // course.
        if (missile.homingTarget is not { dead: false })
            missile.homingTarget = Nearest(from, 16);
        if (missile.homingTarget is { } target)
            BulletFlight.Redirect(missile, target.pos - from, 11);
    }

    /// <summary>Tests the whole path of this step, so that a fast bullet cannot skip a zombie.</summary>
    private void SweepBullet(Bullet bullet, Vector2 start)
    {
        foreach (int index in hitGrid.Near(start, bullet.pos))
        {
            Enemy enemy = enemies[index];
            if (enemy.dead || enemy.burrowLeft > 0)
                continue;
            Vector2 contact = NearestOnSegment(enemy.pos, start, bullet.pos);
            // A piercing bullet may overlap the same zombie for several steps, and its hit set
            // lets it strike that zombie only once.
            if (
                Vector2.DistanceSquared(contact, enemy.pos) > Square(HitGrid.HitRadius(enemy.type))
                || bullet.hit.Contains(enemy)
            )
                continue;
            // An explosive deals no damage here: it stops at the contact with no life left, and
            // UpdateBullets sets off its impact.
            if (IsExplosiveProjectile(bullet.kind))
            {
                (bullet.pos, bullet.life, bullet.struck) = (contact, 0, enemy);
                return;
            }
            StrikeWithBullet(bullet, enemy);
            // Tried before piercing, so a bounce costs no pierce; it ends the sweep because the
            // rest of the old path no longer applies.
            if (TryBounce(bullet, enemy, contact))
                return;
            // A pierce of 2 strikes three zombies: the count goes 2, 1, 0, and the third strike
            // finds 0 and ends the bullet.
            if (bullet.pierce-- > 0)
                continue;
            (bullet.life, bullet.spent) = (0, true);
            return;
        }
    }

    private void StrikeWithBullet(Bullet bullet, Enemy enemy)
    {
        Vector2 direction = bullet.velocity.Normalized();
        fx.DrawBulletContact(enemy.pos, direction, bullet.kind == CarriageType.RicochetShotgun);
        bullet.hit.Add(enemy);
        DamageFromSource(enemy, BulletFlight.DamageOf(bullet, this), direction, !bullet.defense);
    }

    private bool TryBounce(Bullet pellet, Enemy from, Vector2 contact)
    {
        if (pellet.kind != CarriageType.RicochetShotgun || pellet.bounces < 1)
            return false;
        // The bounce is used up even when no next target is found; the pellet then falls back on
        // its pierce.
        pellet.bounces--;
        if (Nearest(from.pos, 4, pellet.hit) is not { } next)
            return false;
        pellet.pos = contact;
        // Replaces whatever life was left, so a pellet that hits in its last step still flies on,
        // for up to 0.35 × 17 = 5.95 units.
        pellet.life = 0.35f;
        // The cut compounds: damage of 8 becomes 2 after one bounce and 0.5 after two.
        pellet.damage *= 0.25f;
        BulletFlight.Redirect(pellet, next.pos - contact, 17);
        return true;
    }
}
