/*
 * Turns and fires the turrets of the title's train. UpdateMenuSiegeTurrets derives a behaviour
 * from the carriage type, asks the horde for a target, turns the mount and, once it is aimed and
 * cooled down, calls Fire, whose result becomes the next cooldown. Bullets and shells go to Shots
 * and hit later, while arcs and rails damage the horde at once.
 */
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.TurretMotion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Frontend.Siege;

/// <summary>The weapons of the title's train: six fixed behaviours stand for all the types, with the run's own visuals.</summary>
internal sealed class MenuSiegeGuns(
    IBattleFeedback feedback,
    IBattlefield battle,
    MenuSiegeScene scene,
    MenuSiegeHorde horde
)
{
    /// <summary>
    /// Jumps after the first victim, so one arc strikes at most seven zombies.
    /// </summary>
    private const int ArcJumps = 6;
    /// <summary>
    /// Reused by each arc to save allocations; it must be empty again when FireMenuSiegeArc
    /// returns.
    /// </summary>
    private readonly List<MenuSiegeZombie> menuSiegeChain = [];

    private enum Behaviour
    {
        Burst,
        Pellets,
        ChainArc,
        Rail,
        Barrage,
        ShellPair,
    }

    public MenuSiegeShots Shots { get; } = new(feedback, battle, scene, horde);

    public void UpdateMenuSiegeTurrets(float dt)
    {
        foreach (MenuSiegeCar car in scene.menuSiegeCars)
        {
            if (car.mount is not { } mount)
                continue;
            // Runs down even without a target, so a turret that has idled can fire as soon as it
            // is aimed.
            car.cooldown -= dt;
            // Recoil eases back exponentially, which makes it independent of the frame rate: at 60
            // steps a second about 79% of the offset is left after each step.
            mount.LocalPosition *= Exp(-14 * dt);
            Behaviour behaviour = MenuSiegeBehavior(car.type);
            // Lobbed weapons prefer zombies that hold a slot and spare those closer than 2.5; the
            // others take the nearest.
            MenuSiegeZombie? target = behaviour is Behaviour.Barrage or Behaviour.ShellPair
                ? horde.MenuSiegeCrowdTarget(mount.Position, MenuSiegeRange(behaviour), minRange: 2.5f)
                : horde.MenuSiegeNearest(mount.Position, MenuSiegeRange(behaviour));
            if (target == null)
            {
                mount.LocalRotation += 25 * dt;
                continue;
            }
            Vector2 aim = (target.e.pos - mount.Position).Normalized();
            // TurnTurret stands first in the condition so that the turret keeps tracking its
            // target while the cooldown runs.
            if (
                !TurnTurret(mount, aim, TurretTurnSpeed(car.type) * 1.3f, TurretAimTolerance(car.type) + 4, dt)
                || car.cooldown > 0
            )
                continue;
            // The kick points against the aim in world space; turning it by -car.rotation brings
            // it into the carriage's own space, where LocalPosition is measured.
            mount.LocalPosition =
                -aim.Rotated(-car.rotation)
                * feedback.fx.WeaponMuzzleFeedback(mount.Position, car.type, aim, mount.Rotation);
            car.cooldown = Fire(car, behaviour, mount.Position, aim, target);
        }
    }

    /// <summary>
    /// Named types are matched before the category tests, so they keep their behaviour whatever
    /// category they belong to.
    /// </summary>
    private static Behaviour MenuSiegeBehavior(CarriageType type) =>
        type switch
        {
            CarriageType.Shotgun or CarriageType.RicochetShotgun or CarriageType.AirburstShotgun => Behaviour.Pellets,
            CarriageType.ClusterBomb or CarriageType.CarpetBomber => Behaviour.Barrage,
            CarriageType.Railgun => Behaviour.Rail,
            CarriageType.Flamethrower or CarriageType.IceMaker => Behaviour.Burst,
            _ when WeaponCategory(type) == WeaponCategory(CarriageType.Arc) => Behaviour.ChainArc,
            _ when WeaponCategory(type) == WeaponCategory(CarriageType.Mortar) => Behaviour.ShellPair,
            _ => Behaviour.Burst,
        };

    private static float MenuSiegeRange(Behaviour behaviour) =>
        behaviour switch
        {
            Behaviour.Burst => 13,
            Behaviour.Pellets => 8.5f,
            Behaviour.ChainArc => 9.5f,
            Behaviour.Rail => 16,
            _ => 15,
        };

    /// <summary>Returns the seconds until the next shot.</summary>
    private float Fire(MenuSiegeCar car, Behaviour behaviour, Vector2 mount, Vector2 aim, MenuSiegeZombie target)
    {
        switch (behaviour)
        {
            case Behaviour.Burst:
                // Three bullets leave side by side, at -0.16, 0 and 0.16 across the aim.
                for (int i = -1; i <= 1; i++)
                    Shots.FireMenuSiegeBullet(
                        mount + aim.Perpendicular() * 0.16f * i,
                        ScatterDirection(aim, 3),
                        pellet: false
                    );
                // 24 volleys 0.07 seconds apart take about 1.6 seconds, then comes the longer
                // pause.
                return ++car.burst % 24 == 0 ? Dice.Between(0.3f, 0.5f) : 0.07f;
            case Behaviour.Pellets:
                for (int i = 0; i < 9; i++)
                    Shots.FireMenuSiegeBullet(mount, ScatterDirection(aim, 16), pellet: true);
                return 0.55f;
            case Behaviour.ChainArc:
                FireMenuSiegeArc(mount, aim, target, car.type);
                return 0.6f;
            case Behaviour.Rail:
                FireMenuSiegeRail(mount + aim * 1.2f, aim, MenuSiegeRange(behaviour));
                return 1.3f;
            case Behaviour.Barrage:
                // The shells walk along the aim through the target, at -2.4, -0.8, 0.8 and 2.4
                // before scatter, each 0.12 seconds after the last.
                for (int i = 0; i < 4; i++)
                    Shots.FireMenuSiegeMortar(
                        mount,
                        target.e.pos + aim * 1.6f * (i - 1.5f) + Dice.InDisc * 0.6f,
                        delay: 0.12f * i
                    );
                return 2.4f;
            default:
                Shots.FireMenuSiegeMortar(mount, target.e.pos, delay: 0);
                Shots.FireMenuSiegeMortar(mount, target.e.pos + Dice.InDisc * 1.4f, delay: 0.15f);
                return 1.3f;
        }
    }

    private void FireMenuSiegeArc(Vector2 mount, Vector2 aim, MenuSiegeZombie first, CarriageType beamType)
    {
        Vector2 from = mount + aim * 0.9f;
        // Each jump searches from the latest victim and excludes those already in the chain, so
        // the arc cannot bounce back. It ends early when nobody stands within 4.
        for (
            MenuSiegeZombie? next = first;
            next != null && menuSiegeChain.Count <= ArcJumps;
            next = horde.MenuSiegeNearest(from, range: 4, except: menuSiegeChain)
        )
        {
            feedback.fx.DrawWeaponBeam(from, next.e.pos, beamType, branch: next != first);
            menuSiegeChain.Add(next);
            from = next.e.pos;
        }
        foreach (MenuSiegeZombie zombie in menuSiegeChain)
        {
            // Victims are pushed away from the turret; one standing almost on it has no usable
            // direction and takes the aim instead.
            Vector2 away = zombie.e.pos - mount;
            horde.DamageMenuSiegeZombie(
                zombie,
                zombie == first ? 45 : 30,
                away.Length() > 0.1f ? away.Normalized() : aim
            );
        }
        menuSiegeChain.Clear();
    }

    private void FireMenuSiegeRail(Vector2 muzzle, Vector2 aim, float range)
    {
        feedback.fx.DrawWeaponBeam(muzzle, muzzle + aim * range, CarriageType.Railgun, branch: false);
        scene.MenuSiegeShake(0.12f, 0.14f);
        foreach (MenuSiegeZombie zombie in horde.menuSiegeZombies)
        {
            Vector2 offset = zombie.e.pos - muzzle;
            float along = Vector2.Dot(offset, aim);
            // Hits everyone in a strip that runs from the muzzle to the range and reaches 0.75 to
            // either side. At 140 damage a Walker with 78 health dies, a Heavy with 221 does not.
            if (along >= 0 && along <= range && Abs(Vector2.Dot(offset, aim.Perpendicular())) < 0.75f)
                horde.DamageMenuSiegeZombie(zombie, 140, aim);
        }
    }
}
