/*
 * Carries out each skill on the battle, with Cast choosing the method by id. A method does its
 * immediate part at once, such as a repair or the start of a timer, and spreads the rest over the
 * next moments through QueueSkill or skillRockets. The battle moves on before a queued step runs,
 * so these steps look up the train's centre again or check that their carriage or target is still
 * there. ZombiesInBand and NearestZombies pick the enemies, and damage goes through Strike.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Effects;
using static Grimhaul.Combat.EnemyStatus;
using static Grimhaul.Relics.Skills.SkillEffects;

namespace Grimhaul.Relics.Skills;

// What each of the seven skills does.
internal sealed partial class SkillCaster
{
    /// <summary>
    /// The fan in CastBarrage is centred on rocket 5, the middle of eleven, so a change here needs
    /// a change there.
    /// </summary>
    private const int BarrageRockets = 11;
    private const float FrostRadius = 13;
    private const int FrostRings = 9;
    private const float ThunderRange = 18;
    private const float NovaRadius = 11;
    private const int NovaWaves = 7;
    private static readonly EnergyTone GoldTone = new(
        new Colour(1, 0.7f, 0.2f, 0.25f),
        SkillGold,
        Colour.White,
        SkillGold
    );

    /// <summary>Casts at once, whatever the loadout and the cooldowns.</summary>
    public void Cast(int skill)
    {
        // The last arm takes every id not named above it, so a new skill without an arm of its own
        // would cast the flame nova.
        Action<Vector2> cast = skill switch
        {
            SkillId.Repair => CastRepair,
            SkillId.Barrage => CastBarrage,
            SkillId.FrostPulse => CastFrostPulse,
            SkillId.Overdrive => CastOverdrive,
            SkillId.Barrier => CastBarrier,
            SkillId.Thunder => CastThunder,
            _ => CastFlameNova,
        };
        cast(battle.TrainCenter);
    }

    /// <summary>
    /// Within 0.1 of the centre there is no usable direction, and normalising a zero vector would
    /// fail, so straight up stands in.
    /// </summary>
    private static Vector2 AwayFrom(Vector2 point, Vector2 centre) =>
        Vector2.DistanceSquared(point, centre) > 0.01f ? (point - centre).Normalized() : Vector2.UnitY;

    private void CastRepair(Vector2 centre)
    {
        stage.RepairCars(90);
        feedback.PlaySfxVoice(Sfx.Repair, centre, 1);
        // The health is already restored; only the show runs down the train, 0.05 later for each
        // carriage.
        foreach (var (place, car) in LiveCars().Index())
            QueueSkill(place * 0.05f, () => ShowHealing(car));
        effects.SkillWave(centre, 7, SkillPalette.Heal, 0.5f);
        Notice("紧急维修！全车修复 90 耐久。");
    }

    private void ShowHealing(SceneObject car)
    {
        // The carriage may have gone between the cast and its turn.
        if (!car.Exists)
            return;
        effects.SkillHealPillar(car.Position);
        effects.SkillSpark(car.Position, 1.4f, SkillHeal);
        // Each pass draws a tall and a wide pixel at the same point and speed, which together make
        // a rising plus sign.
        foreach (float speed in (ReadOnlySpan<float>)[1.4f, 1.65f])
        {
            Vector2 point = car.Position + Dice.InDisc * 0.6f;
            feedback.EnergyPixel(
                point,
                new(0.09f, 0.3f),
                SkillHeal,
                0.7f,
                battle.cam.Rotation,
                battle.cam.Up * speed,
                order: 22
            );
            feedback.EnergyPixel(
                point,
                new(0.3f, 0.09f),
                SkillHeal,
                0.7f,
                battle.cam.Rotation,
                battle.cam.Up * speed,
                order: 22
            );
        }
    }

    private void CastBarrage(Vector2 centre)
    {
        List<Enemy> targets = NearestZombies(centre, 10, BarrageRockets);
        for (int i = 0; i < BarrageRockets; i++)
        {
            // The nearest enemies get one rocket each, aimed at where they stand now. Rockets left
            // over fall 3 to 9 from the train; a step of 2.4 radians, close to the golden angle,
            // keeps them from bunching on one side.
            Vector2 spot =
                i < targets.Count
                    ? targets[i].pos
                    : centre + DirectionRadians(i * 2.4f + Dice.Value) * Dice.Between(3, 9);
            // The fan runs from -0.5 to 0.5 and the delays from 0 to 0.7.
            var rocket = new SkillRocket(centre, spot, battle.cam.Up, fan: (i - 5) / 10f, delay: i * 0.07f);
            skillRockets.Add(rocket);
            // Only rockets 0, 3, 6 and 9 are heard, each at its own launch.
            if (i % 3 == 0)
                QueueSkill(rocket.delay, () => feedback.PlaySfxVoice(Sfx.RocketLaunch, battle.TrainCenter, 0.7f));
        }
        Notice("炮火覆盖！火箭齐射！");
    }

    private void Detonate(Vector2 point)
    {
        // The plain burst takes the explosion's place when PlayExplosion returns false.
        if (!feedback.PlayExplosion(point, 2.2f, shake: 0.08f, heavy: false))
            feedback.Burst(point, 3.2f, new Colour(1, 0.58f, 0.25f, 0.6f));
        feedback.PlaySfxVoice(Sfx.Explosion, point, 0.6f);
        foreach (Enemy enemy in ZombiesInBand(point, 0, 2.6f))
            Strike(enemy, 180, point);
    }

    private void CastFrostPulse(Vector2 centre)
    {
        feedback.PlaySfxVoice(Sfx.Pulse, centre, 1);
        effects.SkillSpark(centre, 4.5f, SkillIce);
        effects.SkillWave(centre, FrostRadius, SkillPalette.Ice, 0.45f);
        // Range gives each step a ring variable of its own; the counter of a for loop would be
        // shared, and every queued step would see its last value. The centre is read when the ring
        // runs, so the rings follow a moving train.
        foreach (int ring in Enumerable.Range(0, FrostRings))
            QueueSkill(ring * 0.05f, () => FreezeRing(ring, battle.TrainCenter));
        Notice("冰冻脉冲！附近僵尸减速 6 秒。");
    }

    private void FreezeRing(int ring, Vector2 centre)
    {
        const float Band = FrostRadius / FrostRings;
        for (int i = 0; i < ring / 2 + 4; i++)
        {
            Vector2 outward = Direction(Dice.Between(0, 360));
            feedback.EnergyPixel(
                centre + (ring + 1) * Band * outward,
                new(0.07f, 0.24f),
                i % 2 == 0 ? SkillIce : Colour.White,
                0.35f,
                outward.Heading(),
                2.4f * outward,
                order: 20
            );
        }
        // Each ring covers a band about 1.44 deep: ring 3 takes distances from 4.33 up to 5.78.
        foreach (Enemy enemy in ZombiesInBand(centre, ring * Band, (ring + 1) * Band))
        {
            // Max keeps a longer chill that is already running.
            enemy.chillTime = Max(enemy.chillTime, 6);
            Strike(enemy, 120, centre);
            effects.SkillIceShard(enemy.pos);
        }
    }

    private void CastOverdrive(Vector2 centre)
    {
        skillOverdriveTime = OverdriveDuration;
        flow.PlaySfx(Sfx.Research);
        effects.SkillWave(centre, 7, SkillPalette.Gold, 0.45f);
        List<SceneObject> cars = LiveCars();
        // The last carriage has no next one, so it gets null and ShowCharging draws no bolt from
        // it.
        foreach (var (place, car) in cars.Index())
            QueueSkill(place * 0.06f, () => ShowCharging(car, cars.ElementAtOrDefault(place + 1)));
        Notice("火力过载！8 秒内射速 +80%。");
    }

    private void ShowCharging(SceneObject car, SceneObject? next)
    {
        if (!car.Exists)
            return;
        effects.SkillCharge(car.Position, 2.8f);
        if (next is { Exists: true })
            feedback.fx.PixelBolt(car.Position, next.Position, 1, GoldTone, 0.9f);
    }

    private void CastBarrier(Vector2 centre)
    {
        // Sets the timer and does not add to it, so a second cast restarts the barrier. The notice
        // below gives the seconds as fixed text, which must be kept in step with BarrierDuration.
        skillBarrierTime = BarrierDuration;
        stage.RepairCars(120);
        flow.PlaySfx(Sfx.Shield);
        effects.SkillWave(centre, 6, SkillPalette.Shield, 0.4f);
        List<SceneObject> cars = LiveCars();
        effects.RaiseShieldDomes(cars);
        cars.ForEach(car => effects.SkillSpark(car.Position, 2.2f, SkillShield));
        Notice("护盾屏障！5 秒内免疫伤害并修复 120 耐久。");
    }

    private void CastThunder(Vector2 centre)
    {
        List<Enemy> targets = NearestZombies(centre, ThunderRange, 12);
        feedback.PlaySfxVoice(Sfx.Pulse, centre, 1);
        // Bolts fall one by one, the twelfth at 0.12 + 11 * 0.08 = 1. If a target has died by its
        // turn, the bolt goes to the enemy nearest the train then, which may be hit by another
        // bolt too.
        foreach (var (turn, target) in targets.Index())
            QueueSkill(0.12f + turn * 0.08f, () =>
                StrikeWithLightning(target.dead ? battle.Nearest(battle.TrainCenter, ThunderRange) : target)
            );
        Notice(targets.Count > 0 ? "雷霆打击！" : "雷霆打击：附近没有目标。");
    }

    private void StrikeWithLightning(Enemy? target)
    {
        // No replacement was in range, so the bolt is dropped.
        if (target == null)
            return;
        feedback.fx.DrawStormStrike(target.pos, 1.8f);
        feedback.PlaySfxVoice(Sfx.Explosion, target.pos, 0.35f);
        Strike(target, 450, battle.TrainCenter);
    }

    private void CastFlameNova(Vector2 centre)
    {
        feedback.PlaySfxVoice(Sfx.Explosion, centre, 1);
        foreach (int wave in Enumerable.Range(0, NovaWaves))
            QueueSkill(wave * 0.07f, () => BurnRing(wave, battle.TrainCenter));
        Notice("烈焰新星！附近僵尸陷入灼烧。");
    }

    private void BurnRing(int wave, Vector2 centre)
    {
        const float Band = NovaRadius / NovaWaves;
        float radius = (wave + 1) * Band;
        float turn = Dice.Between(0, 360);
        // The first wave is one heavy blast at the centre. The later ones place 5, 7 and so on up
        // to 15 small blasts evenly around the circle, from a random starting angle.
        int blasts = wave == 0 ? 0 : 2 * wave + 3;
        if (wave == 0)
            feedback.PlayExplosion(centre, 2.6f, shake: 0.35f, heavy: true);
        for (int i = 0; i < blasts; i++)
            feedback.PlayExplosion(
                centre + 0.92f * radius * Direction(turn + 360f * i / blasts),
                1.3f + 0.12f * wave,
                shake: 0,
                heavy: false
            );
        feedback.EnergyRing(centre, radius, new Colour(1, 0.55f, 0.18f, 0.8f), 0.3f);
        foreach (Enemy enemy in ZombiesInBand(centre, wave * Band, radius))
        {
            Strike(enemy, 700, centre);
            // The strike may have killed the enemy, and only survivors burn and are pushed back.
            if (!enemy.dead)
                Scorch(enemy, AwayFrom(enemy.pos, centre));
        }
    }

    private void Scorch(Enemy enemy, Vector2 away)
    {
        const float BurnDamage = 40;
        // The wait for the first tick is set only for a new burn; resetting it on a running one
        // would put off its next tick.
        if (enemy.burnTime <= 0)
            enemy.burnTick = 0.5f;
        // A stronger burn keeps its damage and its owner, though its time may still be extended
        // below.
        if (enemy.burnDamage <= BurnDamage)
            (enemy.burnDamage, enemy.burnOwner) = (BurnDamage, null);
        enemy.burnTime = Max(enemy.burnTime, 6);
        if (enemy != battle.midBoss && !Unshovable(enemy))
            enemy.knockback = 10 * away;
    }

    private void Strike(Enemy enemy, float damage, Vector2 from) =>
        combat.DamageFromSource(enemy, damage, AwayFrom(enemy.pos, from), playerOwned: true);

    /// <summary>
    /// The inner edge is in and the outer one out, so neighbouring bands around one centre never
    /// share an enemy. The result is a new list, so strikes made while walking it cannot upset a
    /// loop over battle.enemies.
    /// </summary>
    private List<Enemy> ZombiesInBand(Vector2 centre, float inner, float outer)
    {
        List<Enemy> band = [];
        foreach (Enemy enemy in battle.enemies)
            if (!enemy.dead && Vector2.Distance(enemy.pos, centre) is var gap && gap >= inner && gap < outer)
                band.Add(enemy);
        return band;
    }

    /// <summary>
    /// Asks for the nearest again and again, passing those already picked so that they are left
    /// out. The list is therefore in order of distance, and shorter than count when the range runs
    /// out of enemies.
    /// </summary>
    private List<Enemy> NearestZombies(Vector2 centre, float range, int count)
    {
        List<Enemy> picked = [];
        while (picked.Count < count && battle.Nearest(centre, range, [.. picked]) is { } next)
            picked.Add(next);
        return picked;
    }
}
