/*
 * Applies the relic effects that follow weapon hits, kills and long service. OnRelicWeaponHit and
 * OnRelicKill read the current shot from combat.Shot, pass the event to PowerRelics, then test the
 * relics handled here. Some effects are immediate, while others wait in pendingBlasts or in the
 * shove fields on the enemy until Update advances them. Damage from steam bursts and collisions is
 * dealt inside a RelicDamageScope, because OnRelicWeaponHit turns away hits whose relicDepth is
 * above zero. Reset clears this class's counters and blasts, and PowerRelics has its own reset.
 */
using System.Globalization;
using Grimhaul.Audio;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Relics.Collection;
using Grimhaul.Train;
using static Grimhaul.Combat.HitShapes;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Relics.Mechanics;

/// <summary>The relics that answer a hit, a kill or a weapon's time in service.</summary>
internal sealed class CombatRelics(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    PowerRelics powerRelics,
    RelicGuns relicGuns,
    RelicFeedback relicFeedback,
    SporeClouds sporeClouds
)
{
    private const int PendingBlastLimit = 80;
    private const float CollisionReach = 0.6f;
    private const float RicochetSpeed = 20;
    /// <summary>
    /// At a speed of 20 this life carries a ricochet about 7 units.
    /// </summary>
    private const float RicochetLife = 0.35f;
    private static readonly Colour RicochetColour = new(1, 0.86f, 0.45f);

    private static RelicDefinition SecondCharge => RelicCatalog.Relic(RelicId.SecondCharge);
    private static RelicDefinition HeavySlug => RelicCatalog.Relic(RelicId.HeavySlug);
    private static RelicDefinition RicochetAlloy => RelicCatalog.Relic(RelicId.RicochetAlloy);
    private static RelicDefinition HydraulicBooster => RelicCatalog.Relic(RelicId.HydraulicBooster);
    private static RelicDefinition CultureDish => RelicCatalog.Relic(RelicId.CultureDish);

    /// <summary>
    /// Grows only while Blood Gear is held, and its total is what BloodGearSteps turns into the
    /// fire-rate gain.
    /// </summary>
    public int bloodGearKills;
    private readonly List<PendingBlast> pendingBlasts = [];
    /// <summary>
    /// Scratch set for SpawnRicochet, which empties it again after its search, so it holds nothing
    /// between calls.
    /// </summary>
    private readonly HashSet<Enemy> ricochetExcluded = [];
    /// <summary>
    /// Holds indices into battle.enemies, so it must be rebuilt before a frame's first lookup.
    /// </summary>
    private readonly HitGrid crowd = new();
    private float blastSoundAt;

    public void OnRelicWeaponHit(Enemy enemy, float amount, Vector2 direction)
    {
        int category = combat.Shot.hitCategory;
        // Stops a relic's own damage from setting off relics again, and leaves out hits with no
        // weapon category, hits that did no damage and anything on the range.
        if (combat.Shot.relicDepth > 0 || category < 0 || amount <= 0 || battle.rangeActive)
            return;
        bool bullet = category == WeaponCategoryId.Bullet;
        powerRelics.OnPowerRelicHit(enemy, amount, category);
        // The blast is later dealt as Explosive, which this test does not accept, so a second
        // charge cannot queue another one.
        if (
            battle.HasRelic(RelicId.SecondCharge)
            && (bullet || category == WeaponCategoryId.Energy)
            && pendingBlasts.Count < PendingBlastLimit
        )
            QueueSecondCharge(enemy.pos, amount);
        if (battle.HasRelic(RelicId.RicochetAlloy) && bullet)
            SpawnRicochet(enemy, amount);
        // The effects above need just the place of the hit and so also answer a killing blow.
        // Those below push or burn the enemy and need it alive.
        if (enemy.dead)
            return;
        if (battle.HasRelic(RelicId.HeavySlug) && bullet)
            combat.Shove(enemy, HeavySlug.PerSecond * direction, HeavySlug.Effect * amount);
        if (battle.HasRelic(RelicId.HydraulicBooster) && category == WeaponCategoryId.Mechanical)
            combat.Shove(enemy, HydraulicBooster.Factor * enemy.knockback, HydraulicBooster.Effect * amount);
        if (battle.HasRelic(RelicId.IncendiaryAmmo) && (bullet || category == WeaponCategoryId.Explosive))
            combat.Ignite(enemy, amount);
    }

    public void OnRelicKill(Enemy enemy)
    {
        powerRelics.OnPowerRelicKill(enemy);
        // LocomotiveRam keeps ramHit set through its own blow and the plough's shock, so a kill by
        // either hastens the guns.
        if (combat.ramHit && battle.HasRelic(RelicId.RammingEngine))
            HastenWeapons(enemy.pos);
        if (battle.HasRelic(RelicId.CultureDish))
            SpreadSpores(enemy);
        // The increment comes after the relic test, so kills made without the relic are not
        // counted. With a Threshold of 10, for example, kills 10, 20 and 30 would announce.
        if (
            battle.HasRelic(RelicId.BloodGear)
            && ++bloodGearKills % RoundToInt(RelicCatalog.Relic(RelicId.BloodGear).Threshold) == 0
        )
            AnnounceBloodGear();
    }

    public void Update(float dt)
    {
        UpdateDelayedBlasts(dt);
        UpdateShoves(dt);
    }

    /// <summary>
    /// The grid and the ricochet set need no clearing, since one is rebuilt before use and the
    /// other is left empty after it.
    /// </summary>
    public void Reset()
    {
        bloodGearKills = 0;
        blastSoundAt = 0;
        pendingBlasts.Clear();
    }

    /// <summary>The incendiary ammunition's burst on a chilled zombie, across its row's metres.</summary>
    public void SteamBurst(Vector2 position, float damage)
    {
        float radius = RelicCatalog.Relic(RelicId.IncendiaryAmmo).Metres;
        using var relicDamage = new RelicDamageScope(combat);
        feedback.Burst(position, 2 * radius, new(0.86f, 0.95f, 1, 0.65f));
        feedback.EnergyRing(position, radius, new(0.7f, 0.92f, 1, 0.8f), 0.35f);
        feedback.HitSparks(position, Vector2.UnitY, new(0.85f, 0.95f, 1), 8);
        feedback.PlaySfxVoice(Sfx.Explosion, position, 0.55f);
        combat.DamageCircle(position, radius, damage);
    }

    public void UpdateVeteranMedal(WeaponCar car, CarState section, float dt)
    {
        // A wrecked section stops gaining service time but keeps what it has.
        if (!battle.HasRelic(RelicId.VeteranMedal) || section.wrecked)
            return;
        RelicDefinition medal = RelicCatalog.Relic(RelicId.VeteranMedal);
        car.veteranTime += dt;
        // With 60 Seconds per tier and a Cap of 5, for example, 150 seconds of service give tier
        // 2, and from 300 on the tier stays at 5 while the time still grows.
        int tier = Min(RoundToInt(medal.Cap), FloorToInt(car.veteranTime / medal.Seconds));
        // Lets each new tier be announced once rather than on every frame.
        if (tier <= car.veteranTier)
            return;
        car.veteranTier = tier;
        relicFeedback.Announce(car.body, $"老兵勋章 · 伤害 +{Percent(tier * medal.Effect)}%", RelicId.VeteranMedal);
    }

    public void ResetVeteranMedal(SceneObject body)
    {
        CarState? section = battle.GetCarState(body);
        // The body may be a weapon car itself or a section that carries a weapon on either side,
        // so all three lookups are tried and the empty ones skipped. Time and tier go back
        // together, because a tier left high would silence the announcements until the time caught
        // up.
        foreach (
            WeaponCar? car in (ReadOnlySpan<WeaponCar?>)
                [battle.FindWeaponCar(body), section?.leftWeapon, section?.rightWeapon]
        )
            if (car != null)
                (car.veteranTime, car.veteranTier) = (0, 0);
    }

    /// <summary>A blast that a second charge leaves where a hit of <paramref name="amount"/> landed.</summary>
    private void QueueSecondCharge(Vector2 position, float amount) =>
        pendingBlasts.Add(
            new(
                combat.Shot.damageOwner,
                position,
                SecondCharge.Effect * amount,
                SecondCharge.Seconds,
                SecondCharge.Metres
            )
        );

    /// <param name="amount">The hit that bounces, of which the ricochet carries its row's share.</param>
    private void SpawnRicochet(Enemy from, float amount)
    {
        float damage = RicochetAlloy.Effect * amount;
        // Without this the nearest enemy to the hit would be the one just struck, at distance
        // zero.
        ricochetExcluded.Add(from);
        Enemy? next = battle.Nearest(from.pos, RicochetAlloy.Metres, ricochetExcluded);
        ricochetExcluded.Clear();
        if (next == null)
            return;
        Vector2 way = (next.pos - from.pos).Normalized();
        if (
            combat.LaunchBullet(
                "Ricochet tracer",
                new(0.09f, 0.3f),
                RicochetColour,
                SortingOrder.Bullet,
                from.pos,
                RicochetSpeed * way,
                RicochetLife,
                damage
            )
            is not { } bullet
        )
            return;
        // Keeps the ricochet from scattering bomblets or flying back at the end of its life, as
        // both of those refuse a relicChild.
        bullet.relicChild = true;
        // The bullet starts at the struck enemy's own position, so that enemy is entered as
        // already hit.
        bullet.hit.Add(from);
        feedback.fx.ApplyTracerSprite(bullet.body, CarriageType.Shotgun);
        feedback.HitSparks(from.pos, way, RicochetColour, 2);
    }

    private void HastenWeapons(Vector2 corpse)
    {
        float seconds = RelicCatalog.Relic(RelicId.RammingEngine).Seconds;
        // The cooldown is not held at zero, so time taken from a gun that is nearly ready carries
        // over as a negative value.
        foreach (WeaponCar car in battle.weaponCars)
            car.cooldown -= seconds;
        relicGuns.locomotiveGun?.cooldown -= seconds;
        relicGuns.mirrorGun?.cooldown -= seconds;
        feedback.HitSparks(corpse, Vector2.UnitY, new(1, 0.86f, 0.2f), 6);
    }

    private void SpreadSpores(Enemy corpse)
    {
        // Poison counts while it is still running, and a spore mark while it is younger than
        // Interval. The stronger one sets the damage and names the owner, with ties going to the
        // poison: 30 poison against 20 spores gives a cloud based on 30, credited to poisonOwner.
        float poison = corpse.poisonTime > 0 ? corpse.poisonDamage : 0;
        float spores = battle.elapsed - corpse.sporeMarkAt < CultureDish.Interval ? corpse.sporeMark : 0;
        float damage = CultureDish.Effect * Max(poison, spores);
        if (damage >= CultureDish.Threshold)
            sporeClouds.SpawnRelicSporeCloud(
                corpse.pos,
                damage,
                poison >= spores ? corpse.poisonOwner : corpse.sporeOwner,
                CultureDish.Metres,
                CultureDish.Seconds
            );
    }

    private void AnnounceBloodGear()
    {
        // The share comes from the kill total, so it is the whole gain so far and not the latest
        // step.
        float share = RelicCatalog.Relic(RelicId.BloodGear).Effect * RelicFactors.BloodGearSteps(bloodGearKills);
        string text = $"嗜血齿轮 · 射速 +{Percent(share)}%";
        foreach (WeaponCar car in battle.weaponCars)
            if (IsWeaponCar(car.type) && battle.CarOperational(car.body))
                relicFeedback.Announce(car.body, text, RelicId.BloodGear);
    }

    /// <summary>A share as the percentage that the announcements show, to a tenth where it has one.</summary>
    private static string Percent(float share) => (100 * share).ToString("0.#", CultureInfo.InvariantCulture);

    private void UpdateDelayedBlasts(float dt)
    {
        for (int i = pendingBlasts.Count - 1; i >= 0; i--)
        {
            // PendingBlast is a readonly value, so the aged and moved copy has to be written back
            // to the list.
            PendingBlast blast = pendingBlasts[i] = pendingBlasts[i].After(dt, battle.frameTravel);
            if (blast.timer > 0)
                continue;
            // Taken out before it detonates, so the list no longer holds it while its damage is
            // being dealt.
            pendingBlasts.RemoveAt(i);
            Detonate(blast);
        }
    }

    private void Detonate(PendingBlast blast)
    {
        // Explode deals its damage whatever it returns. False means just that the fireball could
        // not be shown, and the sparks make up for it.
        if (!blast.Explode(feedback, combat))
            feedback.HitSparks(blast.pos, Vector2.UnitY, new(1, 0.7f, 0.3f), 3);
        // Limits the sound alone, to one per 0.08 seconds however many blasts go off together.
        if (battle.elapsed < blastSoundAt)
            return;
        blastSoundAt = battle.elapsed + 0.08f;
        feedback.PlaySfxVoice(Sfx.Explosion, blast.pos, 0.3f);
    }

    private void UpdateShoves(float dt)
    {
        bool crowdKnown = false;
        foreach (Enemy enemy in battle.LiveEnemies)
        {
            if (enemy.shoveTime <= 0)
                continue;
            // The grid is built when the first shoved enemy is met, so a frame without shoves
            // costs no rebuild and a frame with many costs one.
            if (!crowdKnown)
                crowd.Rebuild(battle.enemies);
            crowdKnown = true;
            // Time is taken off before the search, so a shove gets one last collision test in the
            // frame it runs out.
            enemy.shoveTime -= dt;
            if (FirstTouching(enemy) is { } other)
                Collide(enemy, other);
        }
    }

    private Enemy? FirstTouching(Enemy shoved)
    {
        foreach (
            int index in crowd.Near(shoved.pos - new Vector2(CollisionReach), shoved.pos + new Vector2(CollisionReach))
        )
        {
            Enemy other = battle.enemies[index];
            // The searched square reaches about 0.85 at its corners, so the true distance is
            // tested here. Death is tested too, as an earlier collision in this frame may have
            // killed an enemy still in the grid. The first match is taken, which need not be the
            // nearest.
            if (
                other != shoved
                && !other.dead
                && other.burrowLeft <= 0
                && Vector2.DistanceSquared(other.pos, shoved.pos) <= Square(CollisionReach)
            )
                return other;
        }
        return null;
    }

    private void Collide(Enemy shoved, Enemy other)
    {
        // Credits both hits to whoever caused the shove, since the shot that began it is over by
        // now.
        using var credit = combat.Shot.AttributeDamageTo(shoved.shoveOwner);
        using var relicDamage = new RelicDamageScope(combat);
        Vector2 way = AwayFrom(shoved.pos, other.pos);
        // Ends the shove at its first collision, so it cannot deal its damage again next frame.
        shoved.shoveTime = 0;
        combat.DamageFromSource(other, shoved.shoveDamage, way, playerOwned: true);
        combat.DamageFromSource(shoved, shoved.shoveDamage, -way, playerOwned: true);
        feedback.HitSparks((shoved.pos + other.pos) / 2, way, amber, 5);
    }
}
