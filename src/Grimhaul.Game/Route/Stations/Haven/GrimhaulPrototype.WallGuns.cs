using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using static Grimhaul.Combat.Weapons.TurretMotion;

namespace Grimhaul;

// The turrets of the supply station and the haven. They shoot only at zombies near their own walls.
internal sealed partial class GrimhaulPrototype
{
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
            if (!horde.Value.MayReach(gun.mount.Position, gun.range))
                continue;
            var walls = new GuardedWalls(
                destination,
                HavenDepth,
                supply.Building,
                new Vector2(FenceBox.SupplyFenceHalfWidth, FenceBox.SupplyFenceHalfLength)
            );
            if (WallSight.NearestWallThreat(gun, enemies, in walls) is not { } target)
                continue;
            Vector2 aim = (target.pos - gun.mount.Position).Normalized();
            if (TurnTurret(gun.mount, aim, 720, 8, dt) && gun.cooldown <= 0 && bullets.Count < WallGunBulletCap)
                FireWallGun(gun, aim);
        }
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
