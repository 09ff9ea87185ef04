using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route.Stations;
using static Grimhaul.Combat.Weapons.TurretMotion;

namespace Grimhaul;

// The turrets of the supply station and the haven. They shoot only at zombies near their own walls.
internal sealed partial class GrimhaulPrototype
{
    private const float WallGunReach = 8;
    private const float WallGunStagger = 0.035f;
    private const int WallGunBulletCap = 250;

    internal readonly List<HavenGun> havenGuns = [];

    internal void ResetHavenDefenses()
    {
        for (int i = 0; i < havenGuns.Count; i++)
            havenGuns[i].Reset(WallGunStagger * i);
    }

    internal void UpdateHavenDefenses(float dt)
    {
        // For most of a run both stations stand far along the route, and each of their guns would search the whole
        // horde every frame to find nobody near. One pass for the horde's extent spares them that.
        HordeExtent? horde = null;
        foreach (HavenGun gun in havenGuns)
        {
            if (gun.guardsHaven && endlessMode)
                continue;
            gun.Recover(dt);
            horde ??= HordeExtent.Of(enemies);
            if (!horde.Value.MayReach(gun.mount.Position, gun.range) || NearestWallThreat(gun) is not { } target)
                continue;
            Vector2 aim = (target.pos - gun.mount.Position).Normalized();
            if (TurnTurret(gun.mount, aim, 720, 8, dt) && gun.cooldown <= 0 && bullets.Count < WallGunBulletCap)
                FireWallGun(gun, aim);
        }
    }

    internal Enemy? NearestWallThreat(HavenGun gun)
    {
        Vector2 from = gun.mount.Position;
        float best = Square(gun.range);
        Enemy? nearest = null;
        foreach (Enemy enemy in enemies)
        {
            float gap = Vector2.DistanceSquared(enemy.pos, from);
            if (gap < best && !enemy.dead && (gun.guardsHaven ? NearHavenWalls(enemy.pos) : NearSupplyWalls(enemy.pos)))
                (best, nearest) = (gap, enemy);
        }
        return nearest;
    }

    private bool NearHavenWalls(Vector2 point)
    {
        Vector2 local = destination!.WorldToLocal(point);
        return local.Y >= -WallGunReach && local.Y <= HavenDepth + WallGunReach && Abs(local.X) <= 36;
    }

    private bool NearSupplyWalls(Vector2 point)
    {
        Vector2 beyond =
            Vector2.Abs(supply.Building!.WorldToLocal(point))
            - new Vector2(SupplyFenceHalfWidth, SupplyFenceHalfLength);
        return Vector2.Max(beyond, Vector2.Zero).LengthSquared() <= Square(WallGunReach);
    }

    private void FireWallGun(HavenGun gun, Vector2 aim)
    {
        PlaySfxVoice(Sfx.Gun, gun.mount.Position, 0.55f);
        Vector2 muzzle = gun.mount.Position + 1.45f * aim;
        SceneObject tracer = Shape(
            "Haven machine gun tracer",
            muzzle,
            new(0.14f, 0.52f),
            new Colour(1, 0.85f, 0.44f),
            12
        );
        tracer.Rotation = gun.mount.Rotation;
        bullets.Add(
            new Bullet
            {
                body = tracer,
                pos = muzzle,
                velocity = 29 * aim.Rotated(Dice.Between(-1.4f, 1.4f)),
                life = 1,
                damage = gun.damage,
                defense = true,
                pierce = 1,
            }
        );
        gun.Kick();
        if (Dice.Value < 0.3f)
            HitSparks(muzzle, -aim, amber, 2);
    }
}
