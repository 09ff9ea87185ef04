/*
 * Runs the weapons that mark a place and strike it in timed pulses. FireAdvancedWeapon stores a
 * shot with its damage, direction and first pulse time fixed at that moment. UpdateAdvancedShots
 * then ages the stored shots; Step moves the marker and passes each due pulse to Strike, which
 * turns it into a line, a ring or one or more blasts. Cooldowns, damage, pulse counts and
 * intervals come from tables indexed by WeaponFamily. A shot and its marker live and die together,
 * so removing one from advancedShots means giving up its body as well.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Combat.HitShapes;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Weapons.Special;

/// <summary>
/// One shot under way, from firing until its last pulse or until its carriage drops out.
/// </summary>
internal sealed class AdvancedShot
{
    public CarriageType type;
    /// <summary>
    /// Read again at every pulse for its mount, range and credit, so the shot cannot outlast it.
    /// </summary>
    public required WeaponCar owner;
    /// <summary>
    /// After firing only the plague injector follows it; the other shots keep to the marked place
    /// even if it walks off.
    /// </summary>
    public required Enemy target;

    /// <summary>The marker on the ground.</summary>
    public required SceneObject body;
    /// <summary>
    /// Shifted by battle.frameTravel at each step, so the place does not ride along with the
    /// turret.
    /// </summary>
    public Vector2 pos;
    public Vector2 direction;
    /// <summary>
    /// Damage of one pulse to one enemy, with the carriage's scale and the relics' factor already
    /// in it. Multiplying by ShotDamageScale again would count them twice.
    /// </summary>
    public float damage;

    /// <summary>Of the saws' orbit.</summary>
    public float radius;

    /// <summary>The pulses struck so far.</summary>
    public int step;
    /// <summary>
    /// Seconds since firing, on the same scale as next.
    /// </summary>
    public float age;

    /// <summary>The age of the next pulse.</summary>
    public float next;
}

/// <summary>The ten tier III weapons. Each marks a point and strikes it in pulses; only the shape of a pulse differs.</summary>
internal sealed class AdvancedArsenal(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    /// <summary>
    /// Shots under way at once, over all carriages together.
    /// </summary>
    private const int ShotLimit = 128;

    /// <summary>How far a pulse of the thunderstorm array reaches with no relic, before research.</summary>
    public const float StormPulseMetres = 3.2f;

    /// <summary>
    /// Holds the shots of all carriages; the order has no meaning beyond the time of firing.
    /// </summary>
    public readonly List<AdvancedShot> advancedShots = [];

    /// <summary>
    /// Starts a shot without hurting anyone yet: even the railgun, whose first pulse is due at age
    /// 0, strikes in the next UpdateAdvancedShots.
    /// </summary>
    public void FireAdvancedWeapon(WeaponCar car, Enemy target, Vector2 direction)
    {
        int family = WeaponFamily(car.type);
        // Set before the limit is tested, so a turret refused a shot still waits its full cooldown
        // instead of trying again at once. A fire rate of 2 halves the wait.
        car.cooldown = AdvancedCooldown[family] / battle.CategoryFireRate(car.type);
        if (advancedShots.Count >= ShotLimit)
            return;
        // The saws' marker is stretched over their whole orbit in Step, hence the much fainter
        // tint than for the small pulsating one.
        Colour tint = WeaponTint(car.type).WithAlpha(car.type == OrbitingSaws ? 0.035f : 0.16f);
        advancedShots.Add(
            new AdvancedShot
            {
                type = car.type,
                owner = car,
                target = target,
                body = Shape(
                    "Advanced targeting field",
                    target.pos,
                    new(0.65f),
                    tint,
                    SortingOrder.ProjectileGlow,
                    disc
                ),
                pos = target.pos,
                direction = direction,
                damage =
                    AdvancedDamage[family] * battle.ShotDamageScale(car) * FamilyRelicFactor(car.type, battle.upgrades),
                radius = Clamp(Vector2.Distance(car.mount.Position, target.pos), 1, battle.CarWeaponRange(car)),
                next = car.type switch
                {
                    Railgun => 0,
                    AirburstShotgun => 0.18f,
                    PlagueInjector => 0.35f,
                    TwinBlast or CarpetBomber => 0.45f,
                    _ => 0.1f,
                },
            }
        );
        if (car.type == PlagueInjector)
            feedback.fx.DrawInjection(car.mount.Position, target.pos);
    }

    public void UpdateAdvancedShots(float dt)
    {
        // Runs backwards, so that RemoveAt shifts only shots already handled.
        for (int i = advancedShots.Count - 1; i >= 0; i--)
        {
            AdvancedShot shot = advancedShots[i];
            // The owner is tested first: once it is inactive the shot ends without another pulse.
            if (battle.WeaponOwnerActive(shot.owner) && Step(shot, dt))
                continue;
            RecycleShape(shot.body);
            advancedShots.RemoveAt(i);
        }
    }

    /// <summary>
    /// Drops all shots without striking their remaining pulses; the markers are destroyed here, not
    /// recycled as they are when a shot ends by itself.
    /// </summary>
    public void Reset()
    {
        advancedShots.ForEach(shot => shot.body.Destroy());
        advancedShots.Clear();
    }

    /// <summary>These weapons have no bullets, pellets or chains to add to, so the relics that would give damage instead.</summary>
    private static float FamilyRelicFactor(CarriageType type, IReadOnlyList<int> ranks) =>
        type switch
        {
            Railgun => StandIn(RelicId.TungstenBelt, ranks)
                * StandIn(RelicId.TwinBolt, ranks)
                * StandIn(RelicId.PiercingCore, ranks),
            AirburstShotgun => StandIn(RelicId.PiercingCore, ranks)
                * (ranks.Of(RelicId.HiveMagazine) > 0 ? 1 + RelicCatalog.Relic(RelicId.HiveMagazine).Effect : 1)
                * (1 + Pellets(RelicId.HiveMagazine, ranks) + Pellets(RelicId.ExtendedShell, ranks)),
            ThunderstormArray => ChainRelics.Campaign.JumplessDamage(ranks),
            _ => 1,
        };

    /// <summary>
    /// The extra pellets of one relic as a share of a shot; the caller adds the shares to 1 before
    /// multiplying, so two relics' pellets add up rather than compound.
    /// </summary>
    private static float Pellets(RelicId relic, IReadOnlyList<int> ranks) =>
        PelletShare(RelicCatalog.Relic(relic), ranks.Of(relic));

    /// <summary>The damage factor that a relic's copies give, by its row's share, to a weapon that lacks what it adds.</summary>
    private static float StandIn(RelicId relic, IReadOnlyList<int> ranks) =>
        1 + RelicCatalog.Relic(relic).Effect * ranks.Of(relic);

    /// <summary>True while the shot has pulses left.</summary>
    private bool Step(AdvancedShot shot, float dt)
    {
        // Until the method returns, damage counts as the owner's. Blast also reads
        // combat.Shot.damageOwner, so Strike must run inside this scope.
        using var credit = ShotScope.Resume(combat, battle, shot.owner);
        int family = WeaponFamily(shot.type);
        Vector2 mount = shot.owner.mount.Position;
        bool orbit = shot.type == OrbitingSaws;
        shot.age += dt;
        // The injector's point sticks to its target; when the target dies it stays where it last
        // was and from then on shifts like the others.
        shot.pos = shot.type == PlagueInjector && !shot.target.dead ? shot.target.pos : shot.pos - battle.frameTravel;
        shot.body.Position = orbit ? mount : shot.pos;
        shot.body.LocalRotation += 180 * dt;
        // The saws' disc takes the orbit's diameter, while the other markers swing between 0.25
        // and 0.75.
        shot.body.LocalScale = new(orbit ? 2 * shot.radius : 0.5f + 0.25f * Sin(12 * shot.age));
        // A long dt strikes every pulse it has passed. With next at 0.1, an interval of 0.2 and an
        // age of 0.55, the pulses of 0.1, 0.3 and 0.5 all land in this call, as far as the count
        // allows.
        for (; shot.age >= shot.next && shot.step < AdvancedPulses[family]; shot.step++)
        {
            Strike(shot, mount);
            // Counted from the due time and not from the age, so late updates do not slow the
            // rhythm.
            shot.next += AdvancedInterval[family];
        }
        return shot.step < AdvancedPulses[family];
    }

    /// <summary>
    /// Here shot.step is the number of the pulse counted from 0, since Step raises it only
    /// afterwards.
    /// </summary>
    private void Strike(AdvancedShot shot, Vector2 mount)
    {
        switch (shot.type)
        {
            case Railgun or SweepingLance:
                StrikeLine(shot, mount);
                break;
            case OrbitingSaws:
                StrikeOrbit(shot, mount);
                break;
            case DrillHammer or CarpetBomber:
                // The blasts walk forwards through the marked point, one unit a pulse: 1.5 behind
                // it, 0.5 behind, 0.5 beyond, 1.5 beyond.
                Blast(shot, shot.pos + shot.direction * (shot.step - 1.5f));
                break;
            case FungalMat:
                // Three blasts side by side, 1.2 apart. Each deals its damage independently, so an
                // enemy where they overlap is hit more than once.
                for (int side = -1; side <= 1; side++)
                    Blast(shot, shot.pos + shot.direction.Perpendicular() * 1.2f * side);
                break;
            default:
                Blast(shot, shot.pos);
                break;
        }
    }

    /// <summary>
    /// Both weapons strike from the turret's present mount along the direction of firing; the
    /// marked point plays no part.
    /// </summary>
    private void StrikeLine(AdvancedShot shot, Vector2 mount)
    {
        const float SweepDegrees = 3;
        bool lance = shot.type == SweepingLance;
        float range = battle.CarWeaponRange(shot.owner);
        // The lance turns 3 degrees a pulse, starting 6 degrees to one side: -6, -3, 0, 3 and so
        // on, so its third pulse runs along the aimed direction.
        Vector2 way = shot.direction.Rotated(lance ? SweepDegrees * (shot.step - 2) : 0);
        feedback.fx.DrawWeaponBeam(mount, mount + way * range, shot.type);
        // The sweep joins the previous pulse's bearing to this one, so the first pulse has none to
        // draw.
        if (lance && shot.step > 0)
            feedback.fx.DrawLanceSweep(mount, mount + way.Rotated(-SweepDegrees) * range, mount + way * range);
        combat.DamageBeam(mount, way, range, 0.8f, shot.damage);
    }

    /// <summary>
    /// The three blades are only drawn; the damage falls on the whole ring at once, wherever the
    /// blades happen to be.
    /// </summary>
    private void StrikeOrbit(AdvancedShot shot, Vector2 mount)
    {
        for (int saw = 0; saw < 3; saw++)
        {
            // A third of a turn between blades, and about 72 degrees further at each pulse.
            float bearing = Tau / 3 * saw + 1.26f * shot.step;
            Vector2 blade = mount + shot.radius * DirectionRadians(bearing);
            feedback.fx.MechSawDisc(blade, bearing);
            feedback.fx.MechSawArc(blade, 0.7f, bearing * DegreesPerRadian + 90);
            feedback.EnergySegment(mount, blade, 0.03f, MechanicalArt.MechSteel.WithAlpha(0.35f), 0.16f);
        }
        feedback.EnergyRing(mount, shot.radius, WeaponTint(shot.type).WithAlpha(0.3f), 0.18f);
        // Half the ring's width. With a radius of 5 and a research factor of 1, enemies between
        // 3.8 and 6.2 from the mount are hit; at the smallest radius, 1, the ring closes over the
        // mount itself.
        float band = 1.2f * battle.ResearchRange;
        // The search reaches the ring's outer edge, and the test below leaves out those inside its
        // inner edge.
        foreach (Enemy enemy in battle.EnemiesWithin(mount, shot.radius + band))
        {
            if (Abs(Vector2.Distance(enemy.pos, mount) - shot.radius) >= band)
                continue;
            combat.Damage(enemy, shot.damage);
            feedback.fx.MechanicalCut(enemy.pos, (enemy.pos - mount).Normalized().Perpendicular());
        }
    }

    /// <summary>
    /// Strikes everyone within one circle. Radius, storm growth and poison are worked out anew for
    /// each call, while the base damage stays as it was at firing.
    /// </summary>
    private void Blast(AdvancedShot shot, Vector2 centre)
    {
        float radius = BlastRadius(shot) * battle.ResearchRange;
        // The storm has no jumps, so its pulse number stands in for the jump number in the relics'
        // growth.
        float damage =
            shot.damage
            * (shot.type == ThunderstormArray ? ChainRelics.Campaign.Growth(battle.upgrades, shot.step) : 1);
        // Scaled by the carriage as it is now, as the row's poison is not part of shot.damage;
        // zero means that no poison is applied.
        float poison =
            shot.type == PlagueInjector
                ? CarriageTable.Of(PlagueInjector).Poison * battle.ShotDamageScale(shot.owner)
                : 0;
        feedback.fx.DrawWeaponDetonation(centre, radius, shot.type, shot.direction);
        if (shot.type == ThunderstormArray)
            feedback.HitSparks(centre, Vector2.UnitY, new(0.8f, 0.62f, 1), 6);
        else if (shot.type is TwinBlast or CarpetBomber)
            feedback.PlaySfxVoice(Sfx.Explosion, centre, 0.85f);
        foreach (Enemy enemy in battle.EnemiesWithin(centre, radius))
        {
            // An airburst's fragments fan out forwards from just behind the burst.
            if (shot.type == AirburstShotgun && !InCone(enemy.pos - centre + shot.direction, shot.direction, 0.25f))
                continue;
            if (poison > 0)
                StatusTicks.ApplyWeaponPoison(enemy, combat.Shot.damageOwner, poison);
            combat.Damage(enemy, damage);
            if (shot.type == DrillHammer)
                HitResponse.Knock(battle, enemy, 6 * shot.direction);
        }
    }

    /// <summary>
    /// Before the research factor, which Blast applies. The mat grows from 1.5 to 2.5 by its fifth
    /// pulse and then stays; the twin blast goes from 2.2 to 3.2 at its second.
    /// </summary>
    private float BlastRadius(AdvancedShot shot) =>
        shot.type switch
        {
            AirburstShotgun => 3,
            ThunderstormArray => StormPulseMetres + ChainRelics.Campaign.ExtraReach(battle.upgrades),
            DrillHammer => 2.875f,
            PlagueInjector => 2,
            FungalMat => 1.5f + 0.25f * Min(shot.step, 4),
            TwinBlast => 2.2f + shot.step,
            _ => 2.5f,
        };
}
