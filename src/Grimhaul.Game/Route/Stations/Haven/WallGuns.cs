using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.Weapons.TurretMotion;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The turrets of the supply station and the haven, built with their stations and kept from run to run. They shoot
/// only at zombies near their own walls, into the run's bullets.
/// </summary>
internal sealed class WallGuns(
    IBattleFeedback feedback,
    List<Enemy> enemies,
    List<Bullet> bullets,
    HavenGrounds haven,
    SupplyStation supply
)
{
    private const float WallGunStagger = 0.035f;
    private const int WallGunBulletCap = 250;

    private readonly List<HavenGun> havenGuns = [];

    public void Add(HavenGun gun) => havenGuns.Add(gun);

    /// <summary>Each gun starts a run ready, a little after the one before it.</summary>
    public void ResetHavenDefenses()
    {
        for (int i = 0; i < havenGuns.Count; i++)
            havenGuns[i].Reset(WallGunStagger * i);
    }

    /// <param name="endless">An endless run has no haven, whose guns then stand idle.</param>
    /// <param name="havenDepth">How far back along the track the haven's walls run.</param>
    public void UpdateHavenDefenses(float dt, bool endless, float havenDepth)
    {
        var walls = new GuardedWalls(
            haven.Destination,
            havenDepth,
            supply.Building,
            new Vector2(FenceBox.SupplyFenceHalfWidth, FenceBox.SupplyFenceHalfLength)
        );
        // For most of a run both stations stand far along the route, and each of their guns would search the whole
        // horde every frame to find nobody near. One pass for the horde's extent spares them that.
        HordeExtent? horde = null;
        foreach (HavenGun gun in havenGuns)
        {
            if (gun.guardsHaven && endless)
                continue;
            gun.Recover(dt);
            horde ??= HordeExtent.Of(enemies);
            if (!horde.Value.MayReach(gun.mount.Position, gun.range))
                continue;
            if (WallSight.NearestWallThreat(gun, enemies, in walls) is not { } target)
                continue;
            Vector2 aim = (target.pos - gun.mount.Position).Normalized();
            if (TurnTurret(gun.mount, aim, 720, 8, dt) && gun.cooldown <= 0 && bullets.Count < WallGunBulletCap)
                FireWallGun(gun, aim);
        }
    }

    private void FireWallGun(HavenGun gun, Vector2 aim)
    {
        feedback.PlaySfxVoice(Sfx.Gun, gun.mount.Position, 0.55f);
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
            feedback.HitSparks(muzzle, -aim, amber, 2);
    }
}
