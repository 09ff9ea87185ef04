/*
 * Runs the horde of a survivor run. UpdateSpawning adds zombies just out of sight around the tank,
 * and UpdateEnemies steps them: a zombie either pursues, choosing its target anew and steering
 * round terrain, or winds up a blow that ResolveEnemyAttack lands or misses. Afterwards crowded
 * pairs are pushed apart and the horde is put back on free ground. Damage to zombies goes through
 * DamageEnemy, which shows the hit and, on death, leaves remains and normally a gem. The dead stay
 * listed until the next UpdateEnemies, so code that walks Enemies has to expect them.
 */
using Grimhaul.Relics;

namespace Grimhaul.Modes.Survivor.Rules;

// The horde: where it comes from, how it closes in and strikes, and the one way it is hurt.
internal sealed partial class GrimhaulSurvivor
{
    public const int MaxEnemies = 180;

    private const int MaxGems = 220;
    private const int MaxDamagePopups = 72;
    private const int MaxRemains = 140;
    private const float EnemyMargin = 32;
    /// <summary>
    /// Added to the tank's distance as the search range for weapons: with the tank 200 away, a
    /// module at 310 is still preferred, one at 330 is not.
    /// </summary>
    private const float ModulePreference = 120;
    private const float SteerLookAhead = 22;
    private const float SeparationStrength = 0.55f;
    private const float StrikeTolerance = 8;
    private const float DotPopupInterval = 0.45f;

    /// <summary>How far a wreck draws the horde, by the wreck bulwark's row.</summary>
    private static float WreckLureRange => SurvivorRelics.Definition(RelicId.WreckBulwark).Metres * Arena.UnitsPerMetre;

    // Both are half sizes around the tank: zombies appear on the first, and never inside the second.
    private static readonly Vector2 spawnFrame = new(740, 460);
    private static readonly Vector2 inSight = new(664, 384);

    private float spawnClock;
    private int spawnDirection;
    /// <summary>
    /// Ids also break ties: their parity picks a side in ChooseSlideSide, and a pair of them gives
    /// Separate a direction.
    /// </summary>
    private int nextEnemyId = 1;

    /// <summary>The dead stay in it until the next step.</summary>
    public List<Zombie> Enemies { get; } = [];
    public int Kills { get; private set; }

    /// <summary>
    /// Adds without looking at MaxEnemies; UpdateSpawning tests that before it calls.
    /// </summary>
    public Zombie AddEnemy(ZombieKind kind, Vector2 position, float healthScale = 1)
    {
        Enemies.Add(new Zombie(nextEnemyId++, kind, position, ZombieStats.Of(kind).Health * healthScale));
        return Enemies[^1];
    }

    /// <param name="direction">Of the blow, at any length; null for damage over time.</param>
    public void DamageEnemy(Zombie enemy, float damage, Vector2? direction)
    {
        // Several hits can reach one zombie before it is removed. Without this test a later one
        // would count the kill and drop the gem again.
        if (enemy.Dead)
            return;
        enemy.Health = Max(0, enemy.Health - damage);
        if (direction is { } blow)
            ShowHit(enemy, damage, blow);
        else
            ShowDamageOverTime(enemy, damage);
        if (!enemy.Dead)
            return;
        Kills++;
        AddCapped(Corpses, new Remains(enemy.Position, enemy.HitDirection, enemy.Kind, enemy.Id), MaxRemains);
        // Deaths during the clearing still count and leave remains, but set off no relics and drop
        // no gems.
        if (IsClearing)
            return;
        HandleEnemyRelicDeath(enemy);
        DropGem(enemy.Position, enemy.Stats.Experience);
    }

    private static void AddCapped<T>(List<T> list, T newest, int cap)
    {
        // The oldest entry stands first and makes room for the newest.
        if (list.Count >= cap)
            list.RemoveAt(0);
        list.Add(newest);
    }

    private static int ChooseSlideSide(Zombie enemy, Obstacle obstacle, Vector2 normal, Vector2 step)
    {
        // Along a wall the nearer end is the way round, wherever the target is.
        float pastMiddle = Vector2.Dot(normal.Perpendicular(), enemy.Position - obstacle.Center);
        float drift = Vector2.Dot(normal.Perpendicular(), step);
        // Off walls, the zombie keeps to the side it already drifts towards. In a head-on approach
        // there is no drift, and even and odd ids part to the two sides.
        return obstacle.Kind == TerrainKind.Wall && Abs(pastMiddle) > 1 ? Math.Sign(pastMiddle)
            : Abs(drift) > 0.001f ? Math.Sign(drift)
            : enemy.Id % 2 == 0 ? 1
            : -1;
    }

    private static void Separate(Zombie first, Zombie second)
    {
        // Bodies may overlap by 15 per cent of their joint radii before they push.
        float room = 0.85f * (first.Stats.Radius + second.Stats.Radius);
        Vector2 apart = second.Position - first.Position;
        if (apart.LengthSquared() >= Square(room))
            return;
        float distance = apart.Length();
        // A vector as long as the missing distance. Two zombies on one spot have no direction
        // between them, so their ids supply one, the same in every step.
        Vector2 overlap =
            distance < 0.001f
                ? (room / 2 - 1) * Direction((first.Id * 73 + second.Id * 151) % 360)
                : (room - distance) / distance * apart;
        // Together the two make up 55 per cent of the overlap, split by weight. Radii of 20 and 20
        // give a room of 34; at distance 24 the overlap is 10, and equal weights move 2.75 each.
        // An attacker weighs 0.15 of its usual, so it mostly holds its ground.
        Vector2 share = SeparationStrength * overlap / (SeparationWeight(first) + SeparationWeight(second));
        first.Position -= share * SeparationWeight(first);
        second.Position += share * SeparationWeight(second);

        static float SeparationWeight(Zombie enemy) => enemy.Stats.Mobility * (enemy.IsAttacking ? 0.15f : 1);
    }

    private void UpdateSpawning(float dt)
    {
        // Falls from 0.58 seconds to its floor of 0.12 after about 177 seconds. Each beat brings
        // one zombie more for every full 35 seconds, so at 100 seconds three come every 0.32
        // seconds.
        float interval = Max(0.12f, 0.58f - 0.0026f * Elapsed);
        // Adding the interval to the clock keeps the overshoot, so a long step makes up its missed
        // beats. Beats that find the horde full are not owed later.
        for (spawnClock -= dt; spawnClock <= 0; spawnClock += interval)
        for (int i = 0; i <= (int)(Elapsed / 35) && Enemies.Count < MaxEnemies; i++)
        {
            Vector2 place = Arena.PushOutOfTerrain(RollSpawnPoint(), EnemyMargin);
            AddEnemy(RollEnemyKind(), place, 1 + 1.1f * RunProgress);
        }
    }

    private Vector2 RollSpawnPoint()
    {
        // Successive spawns start from different sides, and a failed attempt moves on to the next
        // side.
        int firstSide = spawnDirection++;
        for (int attempt = 0; attempt < 8; attempt++)
        {
            float along = 2 * random.NextSingle() - 1;
            Vector2 side = ((firstSide + attempt) % 4) switch
            {
                0 => new(-1, along),
                1 => new(1, along),
                2 => new(along, -1),
                _ => new(along, 1),
            };
            // Near the border the clamp can pull the point into view: with the tank at x = 500 the
            // left side ends at 32, only 468 away. Such a point passes only if it lies far enough
            // off vertically.
            Vector2 point = Arena.Inside(Player + side * spawnFrame, EnemyMargin);
            if (Abs(point.X - Player.X) > inSight.X || Abs(point.Y - Player.Y) > inSight.Y)
                return point;
        }
        // Towards the centre of the field there is room for the full frame, so this corner is out
        // of sight wherever the tank stands.
        return Arena.Inside(Player + Vector2.CopySign(spawnFrame, Arena.Centre - Player), EnemyMargin);
    }

    private ZombieKind RollEnemyKind()
    {
        // Runners take the low rolls and brutes the high ones, so the two shares grow towards each
        // other. At a RunProgress of 0.5, once both are unlocked, 0 to 30 are runners, 79 to 99
        // brutes and the rest walkers.
        int roll = random.Next(100);
        return Elapsed > 16 && roll < 18 + 25 * RunProgress ? ZombieKind.Runner
            : Elapsed > 35 && roll > 87 - 18 * RunProgress ? ZombieKind.Brute
            : ZombieKind.Walker;
    }

    private void RemoveTheDead() => Enemies.RemoveAll(static enemy => enemy.Dead);

    private void UpdateEnemies(float dt)
    {
        RemoveTheDead();
        for (int i = Enemies.Count - 1; i >= 0; i--)
        {
            Zombie enemy = Enemies[i];
            enemy.RunTimers(dt);
            if (enemy.IsAttacking)
                WindUp(enemy, dt);
            else
                Pursue(enemy, dt);
        }
        // The horde's cap keeps this to some sixteen thousand distance tests, cheaper than keeping a grid.
        for (int first = 0; first < Enemies.Count; first++)
        for (int second = first + 1; second < Enemies.Count; second++)
            Separate(Enemies[first], Enemies[second]);
        // Has to follow the separation, which may have pushed zombies into terrain or over the
        // border.
        foreach (Zombie enemy in Enemies)
            ClampEnemyToArena(enemy);
    }

    private void Pursue(Zombie enemy, float dt)
    {
        enemy.TargetModule = ChooseTarget(enemy.Position);
        Vector2 target = TargetPoint(enemy);
        Vector2 heading = Arena.Towards(enemy.Position, target);
        float gap = Vector2.Distance(enemy.Position, target) - enemy.StrikeDistance;
        if (gap <= 0 && enemy.ContactCooldown <= 0)
        {
            // The direction is fixed here and the target is not chosen again during the wind-up,
            // so a target that moves away in time can escape the blow.
            enemy.AttackDirection = heading;
            enemy.AttackWindup = enemy.Stats.Windup;
            return;
        }
        // The extra 4 lets a zombie settle slightly inside its reach, so that a small movement of
        // the target does not put it out of range. Once that deep, it stands and waits for its
        // cooldown.
        float advance = Min(gap + 4, enemy.Stats.Speed * (enemy.SlowRemaining > 0 ? 0.55f : 1) * dt);
        if (advance <= 0)
            return;
        enemy.Position += SteerEnemy(enemy, heading * advance);
        ClampEnemyToArena(enemy);
    }

    private Vector2 TargetPoint(Zombie enemy) =>
        enemy.TargetModule is { } module ? ModuleWorldPosition(module) : Player;

    /// <summary>A lure if one is in range, else the nearest working weapon; null for the tank.</summary>
    private Module? ChooseTarget(Vector2 from)
    {
        if (Has(RelicId.WreckBulwark) && NearestModule(from, WreckLureRange, destroyed: true) is { } wreck)
            return wreck;
        // Needs at least one module in the list.
        Module last = Modules[^1];
        if (
            Has(RelicId.TailArmour)
            && !last.Destroyed
            && Vector2.Distance(from, ModuleWorldPosition(last))
                <= SurvivorRelics.Definition(RelicId.TailArmour).Metres * Arena.UnitsPerMetre
        )
            return last;
        return NearestModule(from, Vector2.Distance(from, Player) + ModulePreference, destroyed: false);
    }

    private Module? NearestModule(Vector2 from, float range, bool destroyed)
    {
        Module? nearest = null;
        foreach (Module module in Modules)
        {
            float distance = Vector2.Distance(from, ModuleWorldPosition(module));
            // The range shrinks to the best distance so far, so one variable serves as both limit
            // and record. Of equally near modules the earlier one wins.
            if (module.Destroyed == destroyed && distance < range)
                (nearest, range) = (module, distance);
        }
        return nearest;
    }

    /// <summary>The step it takes instead, so as to slide around whatever is in the way.</summary>
    private Vector2 SteerEnemy(Zombie enemy, Vector2 step)
    {
        if (
            Arena.TerrainContact(enemy.Position + step, enemy.Stats.Radius + SteerLookAhead, out Vector2 normal)
            is not { } obstacle
        )
        {
            // Forgetting the side once clear lets the next obstacle be judged afresh. During
            // contact it is kept, or the zombie could change its mind in every step.
            enemy.SlideSide = 0;
            return step;
        }
        float advance = step.Length();
        // The part of the step that runs into the obstacle, zero or negative. Subtracting it
        // leaves the movement along the surface.
        float blocked = Min(0, Vector2.Dot(step, normal));
        step -= normal * blocked;
        if (enemy.SlideSide == 0)
            enemy.SlideSide = ChooseSlideSide(enemy, obstacle, normal, step);
        Vector2 slide = enemy.SlideSide * advance * normal.Perpendicular();
        // Far enough along a wall the target pulls it back, and it would dither there and never reach the end.
        bool turningBack = blocked < 0 && Vector2.Dot(step, slide) < 0;
        // A step of 10 met at 45 degrees keeps about 7 along the surface and is used as it is. Met
        // head-on it keeps nothing, so the slide replaces it at full length.
        return turningBack || step.Length() < 0.6f * advance ? slide : step;
    }

    /// <summary>
    /// The border comes last and has the final word. Obstacles stand at least 150 from it, so a
    /// body moved to the 32 margin is still 118 or more from any of them.
    /// </summary>
    private void ClampEnemyToArena(Zombie enemy) =>
        enemy.Position = Arena.Inside(Arena.PushOutOfTerrain(enemy.Position, enemy.Stats.Radius), EnemyMargin);

    private void WindUp(Zombie enemy, float dt)
    {
        enemy.AttackWindup = Max(0, enemy.AttackWindup - dt);
        if (!enemy.IsAttacking)
            ResolveEnemyAttack(enemy);
    }

    private void ResolveEnemyAttack(Zombie enemy)
    {
        enemy.AttackFlash = Zombie.AttackFlashDuration;
        enemy.ContactCooldown = enemy.Stats.Recovery;
        // Measured to where the target is now, not where it was when the wind-up began.
        Vector2 reach = TargetPoint(enemy) - enemy.Position;
        // Very close up the angle is ignored, as a small shift of the target would swing it
        // widely.
        bool aimed =
            reach.Length() < enemy.Stats.SureHit || AngleBetween(enemy.AttackDirection, reach) <= enemy.Stats.HalfAngle;
        enemy.AttackMissed = !aimed || reach.Length() > enemy.StrikeDistance + StrikeTolerance;
        if (enemy.AttackMissed)
            return;
        // A blow on the tank while it is invulnerable does nothing, yet it is not marked as
        // missed.
        if (enemy.TargetModule is { } module)
            module.TakeHit(RelicIncomingDamageScale * enemy.Stats.Damage, Elapsed);
        else if (invulnerability <= 0)
            HurtTank(enemy.Stats.Damage);
    }

    private void HurtTank(float damage)
    {
        Health = Max(0, Health - damage);
        // Zombies that strike together therefore hurt the tank once, and the next blow counts
        // after 0.55 seconds.
        invulnerability = 0.55f;
        HurtFlash = 0.18f;
        if (Health <= 0)
            State = Phase.Defeat;
    }

    private void ShowHit(Zombie enemy, float damage, Vector2 direction)
    {
        enemy.HitFlash = Zombie.HitFlashDuration;
        enemy.HitPulse = Zombie.HitPulseDuration;
        enemy.HitKick = Zombie.HitKickDuration;
        enemy.HitDirection = direction.Normalized();
        // The flash shows for any hit, but a number needs at least 1 damage. With 200 health a hit
        // is critical from 40, with 500 from 60.
        if (damage >= 1)
            AddDamagePopup(enemy, damage, critical: damage >= Max(40, 0.12f * enemy.MaxHealth), periodic: false);
    }

    private void ShowDamageOverTime(Zombie enemy, float damage)
    {
        // Small ticks are summed, so that they show as one number now and then: 20 damage a second
        // reads as about 9 every 0.45 seconds.
        enemy.DotAccumulated += damage;
        if (enemy.DotAccumulated < 1 || enemy.DotPopupClock > 0)
            return;
        AddDamagePopup(enemy, enemy.DotAccumulated, critical: false, periodic: true);
        enemy.DotAccumulated = 0;
        enemy.DotPopupClock = DotPopupInterval;
    }

    private void AddDamagePopup(Zombie enemy, float amount, bool critical, bool periodic)
    {
        // Subtracting raises the number above the body, as y counts down.
        Vector2 head = enemy.Position - new Vector2(0, enemy.Kind == ZombieKind.Brute ? 30 : 22);
        AddCapped(DamagePopups, new DamagePopup(head, amount, critical, periodic), MaxDamagePopups);
    }

    /// <summary>When the field is full of gems, the nearest one takes the value, so that none is lost.</summary>
    private void DropGem(Vector2 position, int value)
    {
        if (Gems.Count < MaxGems)
        {
            Gems.Add(new Gem(position, value));
            return;
        }
        // The list is full at this point, so the first gem exists and can start the search.
        Gem nearest = Gems[0];
        foreach (Gem gem in Gems)
            if (Vector2.DistanceSquared(gem.Position, position) < Vector2.DistanceSquared(nearest.Position, position))
                nearest = gem;
        nearest.Value += value;
    }
}
