/*
 * Moves projectiles and applies the lasting damage of poison, fire and spores. UpdateProjectiles
 * sends each projectile through Fly, which steers, moves and ages it, then lets StrikeAlongPath
 * hit whatever the step swept over. There a shot explodes, pierces, bounces or stops, and the
 * answer false travels back up to have it removed. A projectile carries its own remaining life,
 * pierces, bounces and list of struck enemies from step to step.
 */
namespace Grimhaul.Modes.Survivor.Rules;

// What a shot leaves in the world: projectiles, poison, fire and spores.
internal sealed partial class GrimhaulSurvivor
{
    private const int MaxProjectiles = 300;
    private const float HomingRange = 700;
    private const float BounceRange = 180;

    public List<Projectile> Projectiles { get; } = [];
    public List<SporeField> SporeFields { get; } = [];

    private void FireProjectile(Projectile projectile)
    {
        // At the limit new shots are dropped, while those in flight stay.
        if (Projectiles.Count < MaxProjectiles)
            Projectiles.Add(projectile);
    }

    private void UpdateWeaponStatuses(float dt)
    {
        foreach (Zombie enemy in Enemies)
            if (enemy.Poison.Active || enemy.Burn.Active)
                DamageEnemy(enemy, enemy.Poison.Run(dt) + enemy.Burn.Run(dt), direction: null);
        foreach (SporeField spores in SporeFields)
        {
            // The last step pays only for the time left: with 0.01 remaining, a step of 0.016 and
            // a damage of 20, the field deals 0.2 and not 0.32. Overlapping fields each deal their
            // own.
            float damage = Min(dt, spores.Remaining) * spores.Damage;
            spores.Remaining -= dt;
            foreach (Zombie enemy in Enemies)
                if (Vector2.Distance(enemy.Position, spores.Position) <= spores.Radius)
                    DamageEnemy(enemy, damage, direction: null);
        }
        SporeFields.RemoveAll(static spores => spores.Remaining <= 0);
    }

    private void UpdateProjectiles(float dt)
    {
        // Runs backwards so that a removal shifts only projectiles already handled.
        for (int i = Projectiles.Count - 1; i >= 0; i--)
            if (!Fly(Projectiles[i], dt))
                Projectiles.RemoveAt(i);
    }

    /// <summary>False once it is spent.</summary>
    private bool Fly(Projectile shot, float dt)
    {
        if (shot.Kind == WeaponKind.HomingMissile)
            Home(shot);
        Vector2 from = shot.Position;
        shot.Position += shot.Speed * dt * shot.Direction;
        shot.Life -= dt;
        // A shell with a landing point flies over enemies and acts only when its life ends.
        if (shot.LandingPoint == null && !StrikeAlongPath(shot, from))
            return false;
        if (shot.Life > 0)
            return true;
        // Explosive shots that hit nobody still go off where they end; plain bullets just vanish.
        if (shot.BlastRadius > 0)
            ExplodeProjectile(shot, shot.LandingPoint ?? shot.Position);
        return false;
    }

    private void Home(Projectile missile)
    {
        // The pattern fails for null as well as for a dead target, so either one starts a new
        // search.
        if (missile.HomingTarget is not { Dead: false })
            missile.HomingTarget = NearestEnemy(missile.Position, HomingRange);
        // Turns at once towards the target. With nobody in reach the missile keeps its last
        // direction.
        if (missile.HomingTarget is { } target)
            missile.Direction = Arena.Towards(missile.Position, target.Position);
    }

    /// <summary>Hits what lay on this step's path, nearest first. False if that stopped it.</summary>
    private bool StrikeAlongPath(Projectile shot, Vector2 from)
    {
        // The loop ends because each pass either returns or spends a pierce and adds the enemy to
        // Struck, which FirstOnPath skips.
        while (FirstOnPath(shot, from) is { } enemy)
        {
            if (shot.BlastRadius > 0)
            {
                ExplodeProjectile(shot, enemy.Position);
                return false;
            }
            Fx(
                new(
                    FxKind.BulletHit,
                    shot.Kind,
                    enemy.Position,
                    shot.Direction,
                    Hop: shot.Kind == WeaponKind.RicochetShotgun ? 1 : 0
                )
            );
            DamageEnemy(enemy, shot.Damage, shot.Direction);
            // With neither pierces nor bounces left, this hit was the last. A pierce of 2
            // therefore allows three hits.
            if (shot.Pierce + shot.Bounces == 0)
                return false;
            (shot.Struck ??= []).Add(enemy);
            // Pierces are used up before the first bounce.
            if (shot.Pierce == 0)
                return Ricochet(shot, enemy.Position);
            shot.Pierce--;
        }
        return true;
    }

    private bool Ricochet(Projectile pellet, Vector2 from)
    {
        // Leaves out all the pellet has struck, so it cannot bounce back. With no one else near,
        // it is spent.
        if (NearestEnemy(from, BounceRange, pellet.Struck) is not { } next)
            return false;
        pellet.Bounces--;
        // The pellet restarts from the struck enemy and gives up the rest of this step's movement.
        pellet.Position = from;
        pellet.Direction = Arena.Towards(from, next.Position);
        // Fly tests the life right after this, so a pellet at the end of its range would vanish
        // without the minimum. At the speed of 650, 0.35 covers 227 units, more than the bounce
        // range.
        pellet.Life = Max(0.35f, pellet.Life);
        return true;
    }

    /// <summary>
    /// Tests the whole stretch flown in this step, not just its end, so a fast shot cannot jump
    /// over an enemy. Nearest means nearest to the start of the step.
    /// </summary>
    private Zombie? FirstOnPath(Projectile shot, Vector2 from)
    {
        Zombie? first = null;
        float best = float.MaxValue;
        float travelled = Vector2.Distance(from, shot.Position);
        foreach (Zombie enemy in Enemies)
        {
            float touching = shot.Radius + enemy.Stats.Radius;
            float squared = Vector2.DistanceSquared(from, enemy.Position);
            // Cheap rejection before the segment test: having travelled 12 with a touching
            // distance of 20, the shot cannot meet anyone centred more than 32 from its start.
            if (squared >= best || squared > Square(travelled + touching) || enemy.Dead)
                continue;
            if (
                DistanceToSegment(enemy.Position, from, shot.Position) <= touching
                && shot.Struck?.Contains(enemy) != true
            )
                (first, best) = (enemy, squared);
        }
        return first;
    }

    private void ExplodeProjectile(Projectile shot, Vector2 centre)
    {
        Fx(new(FxKind.Detonation, shot.Kind, centre, shot.Direction, shot.BlastRadius));
        foreach (Zombie enemy in Enemies)
        {
            // Measured to the enemy's centre, without its radius. Inside the circle everyone takes
            // the full damage, however far from the middle.
            if (Vector2.Distance(centre, enemy.Position) > shot.BlastRadius)
                continue;
            DamageEnemy(enemy, shot.Damage, enemy.Position - centre);
            if (shot.Kind == WeaponKind.Acid)
                enemy.Poison.Inflict(4, 0.625f * shot.Damage);
        }
    }
}
