/*
 * Runs the modules' guns: each step UpdateWeapons counts down every module's clocks, picks the
 * nearest living enemy in reach and hands the pair to Engage, which decides whether a shot is due.
 * FireWeapon then packs rank, relics and aim into one Shot and passes it to the method for that
 * weapon kind. Cones, arcs, lasers, saws and hammers damage enemies on the spot, while guns,
 * shells and spores only add objects that later steps move and resolve. Dead enemies can still be
 * in Enemies, so the target searches test for them.
 */
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Modes.Survivor.Rules;

// How each of the fifteen weapons fires.
internal sealed partial class GrimhaulSurvivor
{
    private const int MaxSporeFields = 32;
    /// <summary>
    /// Time between the shots of a burst, before the rate scale: at a rate of 2 it becomes 0.065.
    /// </summary>
    private const float BurstGap = 0.13f;
    /// <summary>
    /// Cosine of 30 degrees, so the cone opens 30 degrees to each side of the aim.
    /// </summary>
    private const float ThermalConeDot = 0.8660254f;

    /// <summary>
    /// Enemies the current arc has already struck. It is reused between shots, so its contents
    /// count only within one FireArc call.
    /// </summary>
    private readonly List<Zombie> arcChain = [];

    public float ModuleRange(Module module) => module.Stats.Range * WeaponRangeScale(module.Stats.Category);

    /// <summary>
    /// Reach is measured to the enemy's edge: with a range of 200 and a radius of 10, an enemy
    /// centred 210 away still counts. Closer than 24 units the angle is ignored, since an enemy
    /// almost on top of the muzzle may lie in any direction.
    /// </summary>
    private static bool EnemyInCone(Zombie enemy, in Shot shot, float minimumDot)
    {
        float distance = Vector2.Distance(shot.Origin, enemy.Position);
        return !enemy.Dead
            && distance <= shot.Range + enemy.Stats.Radius
            && (distance < 24 || Vector2.Dot(Arena.Towards(shot.Origin, enemy.Position), shot.Aim) >= minimumDot);
    }

    /// <summary>
    /// Compares squared distances to spare the roots. The test is strict and uses centres, so an
    /// enemy exactly at the range is not found, and of two equally near the earlier in Enemies
    /// wins. Null means nobody qualifies.
    /// </summary>
    private Zombie? NearestEnemy(Vector2 origin, float range, List<Zombie>? except = null)
    {
        Zombie? nearest = null;
        float best = Square(range);
        foreach (Zombie enemy in Enemies)
        {
            float squared = Vector2.DistanceSquared(origin, enemy.Position);
            if (squared < best && !enemy.Dead && except?.Contains(enemy) != true)
                (nearest, best) = (enemy, squared);
        }
        return nearest;
    }

    private void UpdateWeapons(float dt)
    {
        foreach (Module module in Modules)
        {
            // Clocks stop at zero, so a module that waited long for a target gets one shot at once
            // and not a backlog.
            module.Cooldown = Max(0, module.Cooldown - dt);
            module.BurstCooldown = Max(0, module.BurstCooldown - dt);
            // A wreck gets no target, which also ends its burst below, but its clocks go on
            // running.
            Zombie? target = module.Destroyed ? null : NearestEnemy(ModuleWorldPosition(module), ModuleRange(module));
            module.HasTarget = target != null;
            // The rest of a burst is lost with the target. The full cooldown has been running
            // since the burst's first shot, so the next target waits only for what is left of it.
            if (target == null)
                module.BurstRemaining = 0;
            else
                Engage(module, target);
        }
    }

    /// <summary>
    /// Two clocks share the work: Cooldown gates the first shot and BurstCooldown those that
    /// follow. A TripleGun at rate 1 sets BurstRemaining to 2 on its first shot, fires again about
    /// 0.13 and 0.26 later as the count falls to 1 and 0, then waits for Cooldown.
    /// </summary>
    private void Engage(Module module, Zombie target)
    {
        module.Aim = target.Position;
        bool bursting = module.BurstRemaining > 0;
        if ((bursting ? module.BurstCooldown : module.Cooldown) > 0)
            return;
        FireWeapon(module, target);
        float rate = WeaponRateScale(module);
        module.BurstCooldown = BurstGap / rate;
        if (bursting)
            module.BurstRemaining--;
        else
        {
            // Set on the first shot only, so the length of the burst is part of the interval and
            // not added to it.
            module.Cooldown = module.Stats.FireInterval(module.Rank) / rate;
            module.BurstRemaining = module.Kind == WeaponKind.TripleGun ? 2 : 0;
        }
    }

    private void FireWeapon(Module module, Zombie target)
    {
        Vector2 origin = ModuleWorldPosition(module);
        // Rank 1 gives the plain damage. With Damage 10 and DamagePerRank 3, rank 3 gives 10 + 3 *
        // 2 = 16 before the relics' scale.
        float damage =
            WeaponDamageScale(module) * (module.Stats.Damage + module.Stats.DamagePerRank * (module.Rank - 1));
        var shot = new Shot(
            module.Kind,
            origin,
            Arena.Towards(origin, target.Position),
            ModuleRange(module),
            damage,
            target
        );
        Fx(new(FxKind.Fire, shot.Kind, origin, shot.Aim, Source: module));
        // There is no default case: a new weapon kind needs one here, or it would show its firing
        // effect and spend its cooldown without hitting anything.
        switch (shot.Kind)
        {
            case WeaponKind.MachineGun or WeaponKind.TripleGun:
                FireGunVolley(shot);
                break;
            case WeaponKind.Shotgun or WeaponKind.RicochetShotgun:
                FirePellets(shot);
                break;
            case WeaponKind.Acid or WeaponKind.Rocket or WeaponKind.HomingMissile:
                FireShell(shot);
                break;
            case WeaponKind.Frost or WeaponKind.Flamethrower:
                FireCone(shot);
                break;
            case WeaponKind.Cannon:
                FireMortar(shot);
                break;
            case WeaponKind.Arc:
                FireArc(shot);
                break;
            case WeaponKind.Laser:
                FireLaser(shot);
                break;
            case WeaponKind.Saw:
                SweepSaw(shot);
                break;
            case WeaponKind.Hammer:
                SlamHammer(shot);
                break;
            case WeaponKind.Spore:
                LaySpores(shot);
                break;
        }
    }

    private void FireGunVolley(in Shot shot)
    {
        const float Speed = 760;
        int bullets = 1 + BulletRelics.Shared.ExtraBarrels(relicRanks);
        int pierce = BulletRelics.Shared.ExtraPierce(relicRanks, WeaponFamily(CarriageType.MachineGun));
        for (int i = 0; i < bullets; i++)
        {
            // Barrels lie side by side, 8 units apart and centred on the muzzle: two bullets start
            // at -4 and 4, three at -8, 0 and 8. All fly parallel, each with the full damage.
            Vector2 barrel = shot.Origin + 8 * (i - (bullets - 1) / 2f) * shot.Aim.Perpendicular();
            // A life of range over speed makes the bullet expire just as it has covered the
            // weapon's range.
            FireProjectile(
                new(shot.Kind, barrel, shot.Aim, shot.Damage, Speed, shot.Range / Speed, radius: 7) { Pierce = pierce }
            );
        }
    }

    private void FirePellets(in Shot shot)
    {
        const float Speed = 650;
        int pellets = 6 + BulletRelics.Shared.ExtraPellets(relicRanks);
        // The whole fan is 0.96 radians, about 55 degrees, for up to 11 pellets, and about 41
        // degrees beyond that.
        float spread = (pellets <= 11 ? 0.96f : 0.72f) * DegreesPerRadian;
        for (int i = 0; i < pellets; i++)
        {
            // Spaces the pellets evenly from one edge of the fan to the other. Six pellets take
            // -0.5, -0.3, -0.1, 0.1, 0.3 and 0.5 of the spread. The division needs at least two
            // pellets.
            Vector2 direction = shot.Aim.Rotated(spread * (i / (pellets - 1f) - 0.5f));
            FireProjectile(
                new(shot.Kind, shot.Origin, direction, shot.Damage, Speed, shot.Range / Speed, radius: 8)
                {
                    Pierce = BulletRelics.Shared.ExtraPierce(relicRanks, WeaponFamily(CarriageType.Shotgun)),
                    Bounces = shot.Kind == WeaponKind.RicochetShotgun ? 1 : 0,
                }
            );
        }
    }

    private void FireShell(in Shot shot)
    {
        float speed = shot.Kind == WeaponKind.HomingMissile ? 350 : 450;
        // The extra 0.2 of life carries a shell past the nominal range, by 70 units at speed 350
        // and 90 at 450. All three kinds store the target, but Fly steers only the homing missile.
        FireProjectile(
            new(shot.Kind, shot.Origin, shot.Aim, shot.Damage, speed, shot.Range / speed + 0.2f, radius: 11)
            {
                HomingTarget = shot.Target,
            }
        );
    }

    private void FireMortar(in Shot shot)
    {
        const float Flight = 0.7f;
        Vector2 landing = shot.Target.Position;
        // Speed follows from the distance, so every mortar shell takes 0.7 to land: 350 units away
        // means a speed of 500.
        float speed = Vector2.Distance(shot.Origin, landing) / Flight;
        // The landing point is fixed at launch, so a moving target can walk out from under it.
        // Setting it also makes Fly pass over enemies on the way.
        FireProjectile(
            new(shot.Kind, shot.Origin, shot.Aim, shot.Damage, speed, Flight, radius: 15) { LandingPoint = landing }
        );
        Fx(new(FxKind.MortarLaunch, shot.Kind, landing, shot.Aim));
    }

    private void FireCone(in Shot shot)
    {
        foreach (Zombie enemy in Enemies)
        {
            if (!EnemyInCone(enemy, shot, ThermalConeDot))
                continue;
            Fx(new(FxKind.ThermalHit, shot.Kind, enemy.Position, shot.Aim));
            DamageEnemy(enemy, shot.Damage, enemy.Position - shot.Origin);
            // Frost sets the slow back to 1.5 instead of adding to it, so repeated hits prolong
            // the slow but never stack it.
            if (shot.Kind == WeaponKind.Frost)
                enemy.SlowRemaining = 1.5f;
            else
                enemy.Burn.Inflict(2, shot.Damage);
        }
    }

    private void FireArc(in Shot shot)
    {
        // Hops have their own reach, worked out in metres and then turned into arena units. It
        // takes the range factor for every weapon, not that of the module's category; only the
        // first strike depends on the module's range.
        float hopReach =
            (ChainRelics.JumpMetres + ChainRelics.Shared.ExtraReach(relicRanks))
            * Arena.UnitsPerMetre
            * WeaponRangeScale();
        Vector2 from = shot.Origin;
        Zombie? enemy = shot.Target;
        arcChain.Clear();
        // Hop 0 is the target itself, so without extra jumps the arc strikes three enemies at
        // most. It ends sooner when nobody new is within reach.
        for (int hop = 0; enemy != null && hop < 3 + ChainRelics.Shared.ExtraJumps(relicRanks); hop++)
        {
            Fx(new(FxKind.Arc, shot.Kind, from, enemy.Position, Hop: hop));
            DamageEnemy(enemy, shot.Damage * ChainRelics.Shared.Growth(relicRanks, hop), enemy.Position - from);
            // Recorded before the next search, or the arc would find the enemy it stands on, at
            // distance zero.
            arcChain.Add(enemy);
            from = enemy.Position;
            enemy = NearestEnemy(from, hopReach, arcChain);
        }
    }

    private void FireLaser(in Shot shot)
    {
        // The beam runs the full range, past the target, and hurts everyone on it.
        Vector2 end = shot.Origin + shot.Range * shot.Aim;
        Fx(new(FxKind.Laser, shot.Kind, shot.Origin, end));
        foreach (Zombie enemy in Enemies)
        {
            // The beam is 12 units wide to each side, and touching an enemy's edge is enough.
            if (enemy.Dead || DistanceToSegment(enemy.Position, shot.Origin, end) > enemy.Stats.Radius + 12)
                continue;
            Fx(new(FxKind.LaserHit, shot.Kind, enemy.Position, shot.Aim));
            DamageEnemy(enemy, shot.Damage, shot.Aim);
        }
    }

    private void SweepSaw(in Shot shot)
    {
        Fx(new(FxKind.Saw, shot.Kind, shot.Origin, shot.Aim, shot.Range));
        // No dot product lies below negative infinity, so the saw reaches all round and the aim
        // matters only to its effect.
        StrikeNearby(shot, minimumDot: float.NegativeInfinity, knockBack: 0);
    }

    private void SlamHammer(in Shot shot)
    {
        Fx(new(FxKind.Hammer, shot.Kind, shot.Origin + 72 * shot.Aim, shot.Aim, Radius: 80));
        // A dot product of 0.35 allows about 70 degrees to each side of the aim. The effect's 72
        // and 80 do not decide who is hit; the shot's range does.
        StrikeNearby(shot, minimumDot: 0.35f, knockBack: 36);
    }

    private void StrikeNearby(in Shot shot, float minimumDot, float knockBack)
    {
        foreach (Zombie enemy in Enemies)
        {
            if (!EnemyInCone(enemy, shot, minimumDot))
                continue;
            // Taken before the enemy is moved, so spark, damage and shove share one direction.
            Vector2 away = Arena.Towards(shot.Origin, enemy.Position);
            Fx(new(FxKind.Spark, shot.Kind, enemy.Position, away));
            DamageEnemy(enemy, shot.Damage, away);
            // The shove may carry an enemy over the border, so the clamp has to follow it.
            enemy.Position += knockBack * away;
            ClampEnemyToArena(enemy);
        }
    }

    private void LaySpores(in Shot shot)
    {
        // The field stays where the target stood at this moment. Its damage is a rate per unit of
        // time, which UpdateWeaponStatuses spreads over the steps.
        AddCapped(
            SporeFields,
            new SporeField(shot.Target.Position, shot.Damage, 96 * WeaponRangeScale()),
            MaxSporeFields
        );
        Fx(new(FxKind.SporeBurst, shot.Kind, shot.Target.Position, shot.Aim));
    }

    /// <summary>One pull of a trigger, with ranks and relics worked in.</summary>
    private readonly record struct Shot(
        WeaponKind Kind,
        Vector2 Origin,
        Vector2 Aim,
        float Range,
        float Damage,
        Zombie Target
    );
}
