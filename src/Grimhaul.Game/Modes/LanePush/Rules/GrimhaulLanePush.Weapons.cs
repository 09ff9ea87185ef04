/*
 * Turns a carriage's shot into damage on zombies and the nest. Fire works out the damage once and
 * picks a route by the carriage's numbers: flame, nest, rail, cluster, splash or bullet. The
 * routes reach zombies through Hit, which adds the ammunition relics for an aimed hit and leaves
 * the health loss to HurtZombie. Ricochets, delayed blasts and corpse bursts call HurtZombie
 * directly and so set off no ammunition relics. Nothing here takes a zombie out of Zombies, which
 * lets these loops deal damage while they walk that list; RemoveDeadZombies does that separately.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Modes.LanePush.Rules.LaneField;

namespace Grimhaul.Modes.LanePush.Rules;

// What each weapon's shot does, and the one path by which zombies and the nest take damage.
internal sealed partial class GrimhaulLanePush
{
    public const float ZombieHitPulseTime = 0.12f;

    private const int MaxNumbers = 60;

    private readonly List<Blast> blasts = [];
    /// <summary>
    /// A shared buffer that LineUp refills, so its content holds only until the next LineUp.
    /// </summary>
    private readonly List<Zombie> lineOfFire = [];

    public int ShotsFired { get; private set; }
    public CarriageType LastShotWeapon { get; private set; }

    private void CountShot(CarriageType weapon) => (ShotsFired, LastShotWeapon) = (ShotsFired + 1, weapon);

    private void Fire(Carriage carriage, Zombie? target, bool atBase)
    {
        CarriageStats stats = carriage.Stats;
        float damage = stats.Damage * DamageScale(carriage);
        CountShot(stats.Weapon);
        // Flame leaves before the recoil and the shot trace, and keeps its own FlameHold instead.
        if (stats.Weapon == CarriageType.Flamethrower)
        {
            FireFlame(carriage, target, atBase, damage);
            return;
        }
        carriage.Recoil = 1;
        // Without a zombie to aim at, the shot counts as one at the nest, with no range check
        // here.
        if (target == null || atBase)
        {
            TraceShot(carriage, new(1140, carriage.Y - 20), stats.ShotDuration, stats.Splash);
            HurtBase(damage, carriage.Y);
            return;
        }
        TraceShot(carriage, target.Torso, stats.ShotDuration, stats.Splash);
        // The order decides for weapons that fit several routes: pierce goes before splash, and
        // the mortar's cluster replaces its plain splash.
        if (stats.Pierce > 0)
            FireRail(carriage, target, damage);
        else if (stats.Weapon == CarriageType.Mortar && Has(RelicId.ClusterCharge))
            FireCluster(carriage, target, damage);
        else if (stats.Splash > 0)
            Splash(carriage, target.Position, damage, stats.Splash, target);
        else
            FireBullet(carriage, target, damage);
    }

    private void TraceShot(Carriage carriage, Vector2 to, float duration, float splash) =>
        Shots.Add(new Shot(carriage.Stats.Weapon, new(carriage.X - 4, carriage.Y - 6), to, duration, splash));

    private void FireBullet(Carriage carriage, Zombie target, float damage)
    {
        Hit(carriage, target, damage, primary: true);
        // Every bullet here takes the pierce of the machine gun's family.
        int further = BulletRelics.Campaign.ExtraPierce(
            relicRanks,
            WeaponCatalog.WeaponFamily(CarriageType.MachineGun)
        );
        if (further == 0)
            return;
        // Both ends are open. The next float above the target's X keeps the target, already hit,
        // out of the line, and the far end stops just short of 10 metres.
        LineUp(target.Lane, float.BitIncrement(target.X), float.BitDecrement(target.X + 10 * Metre));
        // These hits are not primary, so the bullets passing through neither ignite nor ricochet
        // nor leave charges.
        for (int i = 0; i < Min(further, lineOfFire.Count); i++)
            Hit(carriage, lineOfFire[i], damage, primary: false);
    }

    private void FireRail(Carriage carriage, Zombie target, float damage)
    {
        // A target further behind than contact reach lies outside the line built below, so it is
        // hit alone.
        if (target.X < carriage.X - ContactReach)
        {
            Hit(carriage, target, damage, primary: true);
            return;
        }
        float range = CarriageRange(carriage);
        LineUp(carriage.Lane, carriage.X - ContactReach, carriage.X + range);
        // The leftmost zombie in line counts as primary, whichever one was aimed at. With a pierce
        // of 3 and five in line, the first three are hit.
        for (int i = 0; i < Min(carriage.Stats.Pierce, lineOfFire.Count); i++)
            Hit(carriage, lineOfFire[i], damage, primary: i == 0);
        // The nest takes the full damage whenever it is in range, however much of the pierce was
        // used up.
        if (NestInRange(carriage, range))
            HurtBase(damage, carriage.Y);
    }

    /// <summary>Fills the line of fire from left to right. Those who died in this step still take up a place.</summary>
    private void LineUp(int lane, float from, float to)
    {
        // Callers take places from the front, so the sort decides who is hit when there are more
        // zombies than pierce.
        lineOfFire.Clear();
        foreach (Zombie zombie in Zombies)
            if (zombie.Lane == lane && zombie.X >= from && zombie.X <= to)
                lineOfFire.Add(zombie);
        lineOfFire.Sort(static (a, b) => a.X.CompareTo(b.X));
    }

    /// <summary>The cluster charge's small shells in a line across the target, each with its row's shares.</summary>
    private void FireCluster(Carriage carriage, Zombie target, float damage)
    {
        RelicDefinition row = LanePushRelicTexts.Of(RelicId.ClusterCharge);
        float radius = row.Bonus * carriage.Stats.Splash;
        for (int shell = 0; shell < row.Count; shell++)
        {
            // Centres the row on the target: three shells land at (-28, -10), (0, 0) and (28, 10)
            // from it, and two at half those distances. Where radii overlap, a zombie is hurt by
            // several shells.
            Vector2 spread = (shell - (row.Count - 1) / 2f) * new Vector2(28, 10);
            TraceShot(carriage, target.Torso + spread, 0.5f + 0.05f * shell, radius);
            Splash(carriage, target.Position + spread, row.Effect * damage, radius, target);
        }
    }

    private void FireFlame(Carriage carriage, Zombie? target, bool atBase, float damage)
    {
        // Straight ahead along the rail, unless the target stands in another lane.
        Vector2 aim =
            target != null && target.Lane != carriage.Lane && !atBase
                ? target.Position - carriage.Centre
                : Vector2.UnitX;
        carriage.Aim = aim.Normalized();
        carriage.FlameHold = 0.19f;
        float range = CarriageRange(carriage);
        foreach (Zombie zombie in Zombies)
        {
            Vector2 offset = zombie.Position - carriage.Centre;
            // In the carriage's own lane the flame also reaches a little behind its centre, where
            // the cone need not; elsewhere the cone alone decides. A zombie meeting both tests is
            // still hit once.
            bool alongRail =
                zombie.Lane == carriage.Lane && offset.X >= -(CarLength / 2 + ContactReach) && offset.X <= range;
            if (alongRail || CarriageStats.InFlameCone(offset, carriage.Aim, range))
                Hit(carriage, zombie, damage, zombie == target);
        }
        // The nest burns along with the zombies whenever it is in range, even if a zombie was the
        // target.
        if (!atBase && !NestInRange(carriage, range))
            return;
        // No number: eight of them a second would bury the nest.
        ZombieBase -= damage;
        ZombieBaseHitPulse = BaseHitPulseTime;
    }

    private void Splash(Carriage carriage, Vector2 centre, float damage, float radius, Zombie primary)
    {
        foreach (Zombie zombie in Zombies)
            if (Vector2.DistanceSquared(zombie.Position, centre) <= Square(radius))
                Hit(carriage, zombie, damage, zombie == primary);
    }

    /// <param name="primary">It was aimed at, so the ammunition relics act on it.</param>
    private void Hit(Carriage carriage, Zombie zombie, float damage, bool primary)
    {
        // Lines and overlapping shells can hold zombies already killed in this step. Without this
        // check a corpse would still set off charges and ricochets.
        if (!zombie.Living)
            return;
        HurtZombie(zombie, damage);
        CarriageStats stats = carriage.Stats;
        // A hit that has just killed still goes on from here, so a dying target can leave a blast
        // or a ricochet.
        if (!primary || stats.Category is not (WeaponCategoryId.Bullet or WeaponCategoryId.Explosive))
            return;
        if (stats.Bullet && Has(RelicId.SecondCharge))
            blasts.Add(ChargedBlast(zombie.Position, damage));
        if (Has(RelicId.IncendiaryAmmo))
            Ignite(zombie, damage);
        if (stats.Bullet && Has(RelicId.RicochetAlloy))
            Ricochet(stats, zombie, damage);
    }

    /// <summary>The second charge's blast: its row's share of the hit, after its seconds, across its metres.</summary>
    private static Blast ChargedBlast(Vector2 position, float damage)
    {
        RelicDefinition row = LanePushRelicTexts.Of(RelicId.SecondCharge);
        // The blast stores a position and not the zombie, so it goes off where the hit landed even
        // if the zombie has walked on.
        return new Blast(position, row.Effect * damage, row.Seconds, row.Metres * Metre);
    }

    /// <summary>The incendiary ammunition's burn: its row's share of the hit over its seconds.</summary>
    private static void Ignite(Zombie zombie, float damage)
    {
        // Burns do not add up: the stronger rate stays and the time starts again. With an effect
        // of 0.5 over 5 seconds, a hit of 100 burns at 10 a second, and a later hit of 40 would
        // give 4, so 10 stays.
        RelicDefinition row = LanePushRelicTexts.Of(RelicId.IncendiaryAmmo);
        (zombie.BurnDps, zombie.BurnTime) = (Max(zombie.BurnDps, row.Effect * damage / row.Seconds), row.Seconds);
    }

    /// <summary>The bullet bounces on with its row's share to the nearest zombie within its metres.</summary>
    private void Ricochet(CarriageStats stats, Zombie zombie, float damage)
    {
        RelicDefinition row = LanePushRelicTexts.Of(RelicId.RicochetAlloy);
        // The zombie just hit is left out of the search. With nobody else near enough, the bullet
        // ends here.
        if (NearestLiving(zombie.Position, row.Metres * Metre, zombie) is not { } next)
            return;
        CarriageType look = stats.Weapon == CarriageType.Shotgun ? CarriageType.Shotgun : CarriageType.MachineGun;
        Shots.Add(new Shot(look, zombie.Torso, next.Torso, 0.08f));
        HurtZombie(next, row.Effect * damage);
    }

    private void UpdateBlasts(float dt)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = blasts.Count - 1; i >= 0; i--)
        {
            Blast blast = blasts[i];
            // Lowered through the local variable, which reaches the stored blast only as long as
            // Blast is a class.
            blast.Timer -= dt;
            if (blast.Timer > 0)
                continue;
            blasts.RemoveAt(i);
            Explode(Shot.DelayedBlast, blast.Position, blast.Radius, blast.Damage, 0.25f);
        }
    }

    private void Explode(CarriageType look, Vector2 centre, float radius, float damage, float shownFor)
    {
        Shots.Add(new Shot(look, centre, centre - new Vector2(0, 10), shownFor, radius));
        foreach (Zombie zombie in Zombies)
            if (Vector2.DistanceSquared(zombie.Position, centre) <= Square(radius))
                HurtZombie(zombie, damage);
    }

    private void HurtZombie(Zombie zombie, float amount)
    {
        // Keeps corpses from showing further numbers while they wait for removal.
        if (!zombie.Living)
            return;
        zombie.Health -= amount;
        zombie.HitPulse = ZombieHitPulseTime;
        // Shows the whole hit, even where it exceeds the health that was left.
        AddNumber(zombie.X, zombie.Y - 50, amount, hostile: false);
    }

    private void HurtBase(float amount, float y)
    {
        ZombieBase -= amount;
        ZombieBaseHitPulse = BaseHitPulseTime;
        AddNumber(1150, y - 40, amount, hostile: false);
    }

    private void AddNumber(float x, float y, float amount, bool hostile)
    {
        // At the limit the oldest number makes room for the new one.
        if (Numbers.Count >= MaxNumbers)
            Numbers.RemoveAt(0);
        Numbers.Add(new HitNumber(new(x + random.NextSingle() * 16 - 8, y), RoundToInt(amount), hostile));
    }
}
