/*
 * Gives each tower its turn in the combat step: its timers run down, the zombie farthest along the
 * road within range is picked, the tower reloads, and its weapon decides the kind of attack. Slugs
 * and shells only join Shots here and do their damage in later steps, while jets and rails strike
 * within the same call. Both ways end in Hit, which can take a zombie out of Enemies.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Modes.TowerDefence.Rules;

// How towers choose a target and fire. Zombies are scanned from the last, since a hit may remove one.
internal sealed partial class GrimhaulTowerDefense
{
    private const float BurstGap = 0.08f;
    private const float SlowDuration = 1.5f;
    private const float RailHalfWidth = 12.8f;

    /// <summary>Of 30 degrees, half a jet's spread.</summary>
    private const float JetCosine = 0.8660254f;

    private void FireTower(Tower tower, float dt)
    {
        tower.Cooldown = Max(0, tower.Cooldown - dt);
        // BurstTimer may run below zero, since only Reload sets it again. In steps of 1/30 s a gap
        // of 0.08 s ends on the third step, so burst rounds leave about 0.1 s apart.
        tower.BurstTimer -= dt;
        bool burstDue = tower.BurstRemaining > 0 && tower.BurstTimer <= 0;
        if (tower.Cooldown > 0 && !burstDue)
            return;
        float range = TowerRange(tower);
        if (Foremost(tower.Position, range) is not { } target)
        {
            // The rest of a burst is dropped rather than saved for the next zombie. A cooldown
            // that has run out stays at zero, so the tower fires in the first step that finds a
            // target.
            if (burstDue)
                tower.BurstRemaining = 0;
            return;
        }
        Reload(tower, burstDue);
        Fire(tower, target, range);
    }

    private TdEnemy? Foremost(Vector2 origin, float range)
    {
        // Starting from -1 lets a zombie at progress 0 count; on equal progress the one earlier in
        // the list stays chosen.
        TdEnemy? foremost = null;
        foreach (TdEnemy enemy in Enemies)
            if (
                Vector2.DistanceSquared(enemy.Position, origin) <= Square(range)
                && enemy.Progress > (foremost?.Progress ?? -1)
            )
                foremost = enemy;
        return foremost;
    }

    private void Reload(Tower tower, bool inBurst)
    {
        // The cooldown starts with the first round, not the last: a triple autocannon fires once,
        // then twice more on the burst timer while the cooldown runs.
        if (inBurst)
            tower.BurstRemaining--;
        else
        {
            tower.Cooldown = TowerInterval(tower);
            tower.BurstRemaining = tower.Weapon == TripleAutocannon ? 2 : 0;
        }
        tower.BurstTimer = BurstGap;
    }

    private void Fire(Tower tower, TdEnemy target, float range)
    {
        bool firesSlugs = tower.Weapon is MachineGun or TripleAutocannon;
        tower.Aim = firesSlugs ? Lead(tower.Position, target) : target.Position;
        Vector2 direction = (tower.Aim - tower.Position).Normalized();
        float damage = TowerDamage(tower);
        Feedback.EmitFx(new(FxKind.Fire, tower.Position, direction, tower.Weapon, range, tower.Pad));
        if (firesSlugs)
            FireSlugs(tower, direction, damage);
        else if (tower.Kind == TowerKind.Cannon)
            FireShells(tower, target, direction, damage);
        else if (tower.Kind == TowerKind.Frost)
            FireJet(tower, direction, range, damage);
        else
            FireRail(tower, direction, range, damage);
    }

    /// <summary>Where a bullet will meet the target, refined a few times because the road bends.</summary>
    private static Vector2 Lead(Vector2 origin, TdEnemy target)
    {
        // Each pass takes the flight time to the last guess and moves the guess to where the
        // target will be by then. PointOnPath stops at the road's end, so the aim never leaves the
        // road.
        Vector2 aim = target.Position;
        for (int i = 0; i < 4; i++)
            aim = Board.PointOnPath(target.ProgressAfter(Vector2.Distance(aim, origin) / Slug.Speed));
        return aim;
    }

    private void FireSlugs(Tower tower, Vector2 direction, float damage)
    {
        // Barrels are centred on the line of fire: one extra gives offsets of -1.44 and 1.44, two
        // give -2.88, 0 and 2.88. Each slug carries the full damage.
        int extra = BulletRelics.Shared.ExtraBarrels(relicRanks);
        for (int i = 0; i <= extra; i++)
            Shots.Add(
                new Slug
                {
                    Weapon = tower.Weapon,
                    Position = tower.Position + direction.Perpendicular() * (i - extra / 2f) * 2.88f,
                    Direction = direction,
                    Damage = damage,
                    Life = 1.2f * RangeFactor(tower),
                    // Every slug here takes the pierce of the machine gun's family.
                    Pierce = BulletRelics.Shared.ExtraPierce(relicRanks, WeaponFamily(CarriageType.MachineGun)),
                }
            );
    }

    private void FireShells(Tower tower, TdEnemy target, Vector2 direction, float damage)
    {
        int count = tower.Weapon switch
        {
            TwinBlast => 2,
            ClusterBomb => 3,
            CarpetBomber => 4,
            _ => 1,
        };
        // Cluster bombs land together across the line of fire, at -14.4, 0 and 14.4. Carpet bombs
        // run along it from -24 to 24, landing after 0.45, 0.63, 0.81 and 0.99 s. Twin blasts hit
        // one spot twice, with radii of 35.2 and 51.2. A homing missile's 2.5 s is only its
        // longest flight.
        for (int i = 0; i < count; i++)
        {
            (Vector2 offset, float radius, float seconds) = tower.Weapon switch
            {
                ClusterBomb => (direction.Perpendicular() * (i - 1) * 14.4f, 35.2f, 0.7f),
                CarpetBomber => (direction * (i - 1.5f) * 16, 40, 0.45f + 0.18f * i),
                TwinBlast => (Vector2.Zero, 35.2f + 16 * i, 0.45f + 0.3f * i),
                HomingMissile => (Vector2.Zero, 35.2f, 2.5f),
                _ => (Vector2.Zero, 48, 0.7f),
            };
            Shots.Add(
                new Shell
                {
                    Weapon = tower.Weapon,
                    From = tower.Position,
                    Position = tower.Position,
                    To = target.Position + offset,
                    Direction = direction,
                    Damage = damage,
                    Radius = radius,
                    Life = seconds,
                    Duration = seconds,
                    Target = tower.Weapon == HomingMissile ? target : null,
                }
            );
        }
    }

    private void FireRail(Tower tower, Vector2 direction, float range, float damage)
    {
        for (int i = Enemies.Count - 1; i >= 0; i--)
        {
            Vector2 offset = Enemies[i].Position - tower.Position;
            float along = Vector2.Dot(offset, direction);
            if (along >= 0 && along <= range && Abs(Vector2.Dot(offset, direction.Perpendicular())) < RailHalfWidth)
                Strike(FxKind.BulletHit, tower.Weapon, Enemies[i], damage, direction);
        }
    }

    private void FireJet(Tower tower, Vector2 direction, float range, float damage)
    {
        for (int i = Enemies.Count - 1; i >= 0; i--)
        {
            Vector2 offset = Enemies[i].Position - tower.Position;
            float distance = offset.Length();
            // Comparing without a division keeps a zombie on the tower's own spot in the jet: 0 <
            // 0 is false, so it is hit.
            if (distance > range || Vector2.Dot(offset, direction) < JetCosine * distance)
                continue;
            // The slow is set before the strike, because a killing hit removes the zombie and
            // index i would then mean another one or none. It is renewed to its full length, not
            // added up.
            if (tower.Weapon == IceMaker)
                Enemies[i].SlowRemaining = SlowDuration;
            Strike(FxKind.ThermalHit, tower.Weapon, Enemies[i], damage, direction);
        }
    }

    private void Strike(FxKind kind, CarriageType weapon, TdEnemy enemy, float damage, Vector2 direction)
    {
        Feedback.EmitFx(new(kind, enemy.Position, direction, weapon, Enemy: enemy));
        Hit(enemy, damage, direction);
    }
}
