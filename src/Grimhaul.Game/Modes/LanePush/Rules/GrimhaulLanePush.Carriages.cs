/*
 * Moves the carriages towards the nest at the right end, aims and fires their guns, mends them,
 * and runs the camp's turrets. For each carriage, Look judges the zombies once and returns a
 * Sighting; Advance uses it to go or stand, and WorkGun to shoot. Repairs follow when all have
 * acted. Look and the turrets' search share Nearest, which keeps the closest candidate within a
 * limit.
 */
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Modes.LanePush.Rules.LaneField;

namespace Grimhaul.Modes.LanePush.Rules;

// How carriages advance, choose a target and mend, and how the camp's turrets help.
internal sealed partial class GrimhaulLanePush
{
    public const float TurretRange = 300;
    public const float TurretDamage = 10;
    public const float TurretInterval = 0.3f;

    /// <summary>
    /// One timer for all carriages, running with or without the relic, so the pulses of NanoRepair
    /// reach them together.
    /// </summary>
    private float repairTick;

    private void UpdateCarriages(float dt)
    {
        // Front first, so that each carriage closes up to where the one ahead has already moved.
        Carriages.Sort(static (a, b) => a.X == b.X ? a.Id.CompareTo(b.Id) : b.X.CompareTo(a.X));
        // The furthest X that the next carriage on each lane may take. The first is bound by the
        // rail's end, each later one by the carriage ahead less a length and a gap.
        Span<float> limits = stackalloc float[LaneCount];
        limits.Fill(RailEndX);
        foreach (Carriage carriage in Carriages)
        {
            carriage.NoHitTime += dt;
            carriage.AliveTime += dt;
            Sighting seen = Look(carriage);
            // Called with a step of 0 for a carriage that holds, since the standing time and the
            // parked shield still have to grow.
            Advance(carriage, seen.Holds ? 0 : carriage.Stats.Speed * dt, limits[carriage.Lane], dt);
            limits[carriage.Lane] = carriage.X - CarLength - CarGap;
            WorkGun(carriage, seen, dt);
        }
        RepairCarriages(dt);
    }

    private Sighting Look(Carriage carriage)
    {
        float range = CarriageRange(carriage);
        // The first and last compare squared distances and the middle one plain distance along the
        // lane, so their limits differ to match.
        Nearest atCamp = new(Square(range)),
            ahead = new(range),
            beside = new(Square(range));
        bool campAttackedOnLane = false;
        foreach (Zombie zombie in Zombies)
        {
            if (!zombie.Living)
                continue;
            bool sameLane = zombie.Lane == carriage.Lane;
            float squared = Vector2.DistanceSquared(zombie.Position, carriage.Centre);
            if (zombie.AttackingBase)
            {
                atCamp.Offer(zombie, squared);
                // Set whatever the range: a carriage stands still while its own lane's camp is
                // attacked, even if it cannot reach the attacker.
                campAttackedOnLane |= sameLane;
            }
            // A zombie slightly behind the carriage's X still counts as ahead. Carriages that
            // pierce skip the other lanes here, as their shot runs along their own.
            if (sameLane && zombie.X >= carriage.X - ContactReach)
                ahead.Offer(zombie, zombie.X - carriage.X);
            else if (!sameLane && carriage.Stats.Pierce == 0 && zombie.X - carriage.CenterX > -ContactReach)
                beside.Offer(zombie, squared);
        }
        bool nestInRange = NestInRange(carriage, range);
        // Attackers of the camp come first, on any lane, then zombies ahead; the nest comes next
        // and neighbouring lanes last. A zombie that is only beside is shot at without stopping
        // the carriage.
        Zombie? urgent = atCamp.Zombie ?? ahead.Zombie;
        return new Sighting(
            urgent ?? beside.Zombie,
            AtBase: nestInRange && urgent == null,
            Holds: campAttackedOnLane || ahead.Zombie != null || nestInRange
        );
    }

    private static bool NestInRange(Carriage carriage, float range) => ZombieBaseX - carriage.X <= range;

    private void Advance(Carriage carriage, float step, float limit, float dt)
    {
        float from = carriage.X;
        // The limit wins even over the present place, so a carriage too close to the one ahead is
        // set back and counts as standing.
        carriage.X = Min(limit, from + step);
        carriage.Moving = carriage.X - from > 0.01f;
        carriage.StoppedTime = carriage.Moving ? 0 : carriage.StoppedTime + dt;
        RelicDefinition fortress = LanePushRelicTexts.Of(RelicId.CruisingFortress);
        var now = new RelicState(carriage.Moving, carriage.StoppedTime >= fortress.Seconds);
        // With 560 maximum health a parked carriage gains 0.05 × 560 = 28 shield a second, up to
        // its cap.
        if (Has(RelicId.CruisingFortress) && now.Holds(fortress.While))
            carriage.Shield = Min(carriage.ShieldCap, carriage.Shield + fortress.PerSecond * carriage.MaxHealth * dt);
    }

    private void WorkGun(Carriage carriage, Sighting seen, float dt)
    {
        // Set before the waits are checked, so it stays true between shots and during a reload.
        carriage.Firing = seen.Target != null || seen.AtBase;
        carriage.Reload = Max(0, carriage.Reload - dt);
        carriage.Cooldown -= dt;
        if (!carriage.Firing || carriage.Reload > 0 || carriage.Cooldown > 0)
            return;
        // Assigned and not added, so time spent idle below zero does not store up extra shots.
        carriage.Cooldown = carriage.Stats.Interval / FireRateScale(carriage);
        // Has to follow the line above, because the drum shortens the wait just set.
        if (carriage.Stats.Bullet && Has(RelicId.DrumFire))
            TurnDrum(carriage);
        Fire(carriage, seen.Target, seen.AtBase);
    }

    /// <summary>The drum divides the wait by its row's factor, and reloads for its seconds after its count of shots.</summary>
    private static void TurnDrum(Carriage carriage)
    {
        RelicDefinition drum = LanePushRelicTexts.Of(RelicId.DrumFire);
        carriage.Cooldown /= drum.Factor;
        // The shot that reaches the count is still fired; the reload holds back the one after it.
        if (++carriage.MagazineShots >= drum.Count)
            (carriage.MagazineShots, carriage.Reload) = (0, drum.Seconds);
    }

    private void RepairCarriages(float dt)
    {
        RelicDefinition nano = LanePushRelicTexts.Of(RelicId.NanoRepair);
        float repair = LanePushRelicTexts.Of(RelicId.RepairKit).PerSecond * RelicRank(RelicId.RepairKit) * dt;
        repairTick += dt;
        if (repairTick >= nano.Seconds)
        {
            // Keeps the overshoot instead of starting from zero, so the pulses hold their average
            // pace.
            repairTick -= nano.Seconds;
            repair += nano.Amount * RelicRank(RelicId.NanoRepair);
        }
        foreach (Carriage carriage in Carriages)
            carriage.Heal(repair);
    }

    private void UpdateTurrets(float dt)
    {
        foreach (Turret turret in Turrets)
        {
            turret.Cooldown -= dt;
            // The wait runs down without a target too, so a rested turret fires at the first
            // zombie to come in range.
            if (NearestLiving(turret.Position, TurretRange) is not { } target)
                continue;
            turret.Aim = target.Torso;
            if (turret.Cooldown > 0)
                continue;
            (turret.Cooldown, turret.Recoil) = (TurretInterval, 1);
            CountShot(CarriageType.MachineGun);
            Shots.Add(new Shot(CarriageType.MachineGun, turret.Position, turret.Aim, 0.1f));
            HurtZombie(target, TurretDamage);
        }
    }

    private Zombie? NearestLiving(Vector2 point, float within, Zombie? except = null)
    {
        // Nearest accepts a distance equal to its limit, so the limit is lowered by the smallest
        // float step: a zombie at exactly 300 is out of a turret's range.
        Nearest nearest = new(float.BitDecrement(Square(within)));
        foreach (Zombie zombie in Zombies)
            if (zombie.Living && zombie != except)
                nearest.Offer(zombie, Vector2.DistanceSquared(zombie.Position, point));
        return nearest.Zombie;
    }

    /// <param name="AtBase">The nest is in range and nothing is more urgent.</param>
    private readonly record struct Sighting(Zombie? Target, bool AtBase, bool Holds);

    /// <summary>Keeps the first of the nearest zombies offered, up to a limit.</summary>
    private struct Nearest(float limit)
    {
        private float best = limit;

        public Zombie? Zombie { get; private set; }

        public void Offer(Zombie zombie, float distance)
        {
            // With a limit of 100, a first offer of 100 is taken, a second 100 is refused and 80
            // replaces it.
            if (distance < best || distance == best && Zombie == null)
                (Zombie, best) = (zombie, distance);
        }
    }
}
