/*
 * Flies the bullets and shells that the guns launch. Both share one list and one record type, and
 * a landing point marks a shell: bullets test the path of each step against the horde, shells
 * follow a timed arc and explode at its end. The scene calls Travel before UpdateMenuSiegeShots,
 * which keeps shots in step with the moving ground.
 */
using Grimhaul.Train;

namespace Grimhaul.Frontend.Siege;

/// <summary>The bullets and shells in the air over the title's battle.</summary>
internal sealed class MenuSiegeShots(
    IBattleFeedback feedback,
    IBattlefield battle,
    MenuSiegeScene scene,
    MenuSiegeHorde horde
)
{
    /// <summary>
    /// Counts bullets and shells together; at the limit further shots are dropped silently.
    /// </summary>
    private const int MaxShots = 220;
    private const float ShellFlight = 0.85f;
    private const float BlastRadius = 3;
    /// <summary>
    /// Enough for a Walker with 78 health, but not for a Heavy with 221.
    /// </summary>
    private const float BlastDamage = 85;
    private readonly List<MenuSiegeShot> menuSiegeShots = [];

    public void FireMenuSiegeBullet(Vector2 mount, Vector2 direction, bool pellet)
    {
        if (menuSiegeShots.Count >= MaxShots)
            return;
        Vector2 muzzle = mount + direction * 1.08f;
        SceneObject body = Shape(
            "Menu tracer",
            muzzle,
            new(0.1f, 0.34f),
            pellet ? mint : amber,
            order: 11,
            parent: scene.menuSiegeRoot
        );
        feedback.fx.ApplyTracerSprite(body, pellet ? CarriageType.Shotgun : CarriageType.MachineGun);
        body.Rotation = direction.Heading();
        // Speed times life sets the reach: 7 for a pellet and 20.4 for a bullet, counted from the
        // muzzle.
        menuSiegeShots.Add(
            new()
            {
                body = body,
                pos = muzzle,
                velocity = direction * (pellet ? 14 : 17),
                life = pellet ? 0.5f : 1.2f,
                damage = pellet ? 13 : 14,
            }
        );
    }

    public void FireMenuSiegeMortar(Vector2 mount, Vector2 landing, float delay)
    {
        if (menuSiegeShots.Count >= MaxShots)
            return;
        // Starts at size zero, which keeps the shell unseen until its delay is over and FlyShell
        // scales it.
        SceneObject body = Shape(
            "Menu mortar shell",
            mount,
            Vector2.Zero,
            new(0.22f, 0.2f, 0.19f),
            order: 15,
            round: true,
            scene.menuSiegeRoot
        );
        // A negative age is the delay; FlyShell counts it up to zero before the shell leaves.
        menuSiegeShots.Add(
            new()
            {
                body = body,
                pos = mount,
                landing = landing,
                age = -delay,
            }
        );
    }

    public void Travel(Vector2 travel)
    {
        // A shell's landing point moves too, so it strikes the spot on the ground it was aimed at.
        // For a bullet the landing is null and stays null.
        foreach (MenuSiegeShot shot in menuSiegeShots)
            (shot.pos, shot.landing) = (shot.pos - travel, shot.landing - travel);
    }

    public void UpdateMenuSiegeShots(float dt)
    {
        // Runs backwards because RemoveAt shifts the later entries, which have been handled by
        // then.
        for (int i = menuSiegeShots.Count - 1; i >= 0; i--)
        {
            MenuSiegeShot shot = menuSiegeShots[i];
            // Both flights return true while the shot lives; false destroys its body and removes
            // it.
            if (shot.landing is { } landing ? FlyShell(shot, landing, dt) : FlyBullet(shot, dt))
                continue;
            shot.body.Destroy();
            menuSiegeShots.RemoveAt(i);
        }
    }

    private bool FlyShell(MenuSiegeShot shell, Vector2 landing, float dt)
    {
        if ((shell.age += dt) < 0)
            return true;
        float flown = Clamp01(shell.age / ShellFlight),
            height = Sin(Pi * flown);
        // A straight line over the ground plus an arch along the camera's up, 2.6 high at half
        // time. The shell also grows from 0.36 to 0.52 there, as if nearer to the viewer.
        shell.body.Position = Lerp(shell.pos, landing, flown) + battle.cam.Up * 2.6f * height;
        shell.body.LocalScale = new(0.36f + 0.16f * height);
        if (Dice.Value < 0.5f)
            feedback.EnergyPixel(
                shell.body.Position,
                new(0.2f),
                new(0.35f, 0.33f, 0.3f, 0.35f),
                0.4f,
                45,
                battle.cam.Up * -0.3f,
                order: 17
            );
        if (flown >= 1)
            MenuSiegeExplode(landing);
        return flown < 1;
    }

    private bool FlyBullet(MenuSiegeShot bullet, float dt)
    {
        // The whole path of the step is tested, so a fast bullet cannot jump over a zombie in a
        // long frame.
        Vector2 from = bullet.pos;
        bullet.body.Position = bullet.pos += bullet.velocity * dt;
        // A cheap first test: 0.57 is the largest hit radius, so whoever is further from the start
        // than that plus the step cannot be touched.
        float reach = Square(0.57f + Vector2.Distance(from, bullet.pos));
        foreach (MenuSiegeZombie zombie in horde.menuSiegeZombies)
        {
            if (
                zombie.e.dead
                || Vector2.DistanceSquared(zombie.e.pos, from) > reach
                || DistanceToSegment(zombie.e.pos, from, bullet.pos) >= (zombie.Bulky ? 0.57f : 0.42f)
            )
                continue;
            Vector2 direction = bullet.velocity.Normalized();
            feedback.fx.DrawBulletContact(zombie.e.pos, direction, ricochet: false);
            horde.DamageMenuSiegeZombie(zombie, bullet.damage, direction);
            // A bullet is spent on the first match in list order, which need not be the nearest.
            return false;
        }
        return (bullet.life -= dt) > 0;
    }

    private void MenuSiegeExplode(Vector2 point)
    {
        // If no explosion was played, a plain burst takes its place. Its shake is zero because the
        // scene's own shake follows below.
        if (!feedback.PlayExplosion(point, BlastRadius, shake: 0, heavy: false))
            feedback.Burst(point, BlastRadius, new(1, 0.73f, 0.43f, 0.65f));
        feedback.HitSparks(point, Vector2.UnitY, amber, 8);
        scene.MenuSiegeShake(0.22f, 0.22f);
        foreach (MenuSiegeZombie zombie in horde.menuSiegeZombies)
        {
            Vector2 away = zombie.e.pos - point;
            // Damage is the same throughout the radius. Dividing by gap gives the unit direction;
            // within 0.1 of the centre it would mean little, so a random one is used.
            if (away.Length() is < BlastRadius and var gap)
                horde.DamageMenuSiegeZombie(
                    zombie,
                    BlastDamage,
                    gap > 0.1f ? away / gap : Direction(Dice.Between(0, 360))
                );
        }
    }

    private sealed class MenuSiegeShot
    {
        public required SceneObject body;

        /// <summary>Where a bullet is, or where a shell was launched.</summary>
        public Vector2 pos;
        public Vector2 velocity;

        /// <summary>Null for a bullet.</summary>
        public Vector2? landing;
        /// <summary>
        /// Seconds a bullet has left. Shells leave this, velocity and damage at zero, since their
        /// age and the blast constants decide.
        /// </summary>
        public float life;

        /// <summary>Negative while a shell waits in its barrel.</summary>
        public float age;
        public float damage;
    }
}
