/*
 * Runs lures from charge to ruin. UpdateLureLaunchers charges the launchers while the train moves
 * and throws their volleys, UpdateThrownLures moves the beacons and clears away spent ones, and
 * UpdateEnemyLureTarget lets a zombie walk to the nearest landed lure and bite it. They share the
 * thrownLures list, which owns each beacon's scene object until it is removed.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Train.Utility;

/// <summary>Lure launchers, the beacons they throw and the zombies that fall for them.</summary>
internal sealed class ThrownLures(IBattleFeedback feedback, IBattlefield battle)
{
    public const int MaxCharges = 3;
    public const float LureHull = 120;
    private static readonly CarriageRow Launcher = CarriageTable.Of(CarriageType.LureLauncher);
    private static float ChargeTime => Launcher.Period;
    private static float PullRadius => Launcher.Radius;
    /// <summary>
    /// Distance from the train's centre past which a lure is dropped, even if it still has health.
    /// </summary>
    private const float ForgottenBeyond = 70;

    /// <summary>The least that a biting zombie's bite takes out of a lure.</summary>
    private const float LurePlainBite = 5;

    /// <summary>Where the lures of a volley land, in the launcher's frame.</summary>
    private static readonly Vector2[] VolleySpots = [new(-4, 1), new(4, 1), new(0, -4)];

    public readonly List<ThrownLure> thrownLures = [];

    /// <summary>
    /// The scene objects go first, because clearing the list alone would leave them in the world.
    /// </summary>
    public void ResetThrownLures()
    {
        foreach (ThrownLure lure in thrownLures)
            lure.root.Destroy();
        thrownLures.Clear();
    }

    /// <summary>
    /// The landing point is fixed here from the launcher's present position and angle. The hull
    /// grows with the launcher's support scale, which is 1 when no carriage is found for the body.
    /// </summary>
    public void ThrowLure(SceneObject body, int index, int count)
    {
        // A single lure lands 4 to the right; in a volley, an index beyond the spots reuses the
        // last one.
        Vector2 spot = count == 1 ? new(4, 0) : VolleySpots[Min(index, VolleySpots.Length - 1)];
        thrownLures.Add(
            new ThrownLure(
                battle.root,
                body.Position,
                body.LocalToWorld(spot),
                LureHull * SupportRows.FusionSupportScale(battle.FindWeaponCar(body))
            )
        );
        feedback.PlaySfxVoice(Sfx.Whoosh, body.Position, 0.55f);
    }

    public void UpdateLureLaunchers(float dt)
    {
        if (dt <= 0 || battle.rangeActive)
            return;
        foreach (WeaponCar car in battle.weaponCars)
        {
            if (car.type != CarriageType.LureLauncher)
                continue;
            // A launcher out of action keeps its charges but forgets that it was moving, so a stop
            // in the meantime sets off no volley when it works again.
            if (battle.CarOperational(car.body))
                StepLauncher(car, dt, battle.IsTrainMoving);
            else
                car.lureWasMoving = false;
        }
    }

    public void UpdateThrownLures(float dt)
    {
        // Runs backwards so that RemoveAt does not shift lures still to be visited.
        for (int i = thrownLures.Count - 1; i >= 0; i--)
        {
            ThrownLure lure = thrownLures[i];
            lure.Step(dt, battle.frameTravel, battle.cam.Up);
            // A spent lure sparks and falls through to removal; a living one within range is kept
            // by the continue; one too far off goes without sparks.
            if (lure.health <= 0)
                feedback.HitSparks(lure.pos, Vector2.UnitY, amber, 6);
            else if (Vector2.Distance(lure.pos, battle.TrainCenter) <= ForgottenBeyond)
                continue;
            lure.root.Destroy();
            thrownLures.RemoveAt(i);
        }
    }

    /// <summary>True when the zombie spent this step on a lure.</summary>
    public bool UpdateEnemyLureTarget(Enemy enemy, float dt)
    {
        if (NearestLure(enemy.pos) is not { } lure)
            return false;
        // Repeated in each step spent on a lure, so the zombie can't keep a hold or build up a
        // charge meanwhile.
        Diversions.ShakeOff(enemy);
        enemy.flash = Max(0, enemy.flash - dt);
        enemy.attack = Max(0, enemy.attack - dt);
        enemy.animation += 9 * dt;
        enemy.frame = FloorToInt(enemy.animation) % WalkFrames;
        // Walking stops 0.45 short of the lure, well within the bite's reach of 0.7. From 0.6
        // away, at most 0.15 is walked.
        float room = Max(0, Vector2.Distance(enemy.pos, lure.pos) - 0.45f);
        enemy.pos = Approach(enemy.pos, lure.pos, Min(room, ChilledSpeed(enemy) * dt)) + enemy.knockback * dt;
        enemy.knockback = Approach(enemy.knockback, Vector2.Zero, 16 * dt);
        // The bite timer runs only within reach, since the distance is tested first.
        if (Vector2.Distance(enemy.pos, lure.pos) <= 0.7f && (enemy.bite -= dt) <= 0)
            Bite(enemy, lure);
        feedback.UpdateEnemyVisual(enemy, lure.pos);
        return true;
    }

    /// <summary>A launcher throws all it holds when it is full, or when the train stops.</summary>
    private void StepLauncher(WeaponCar car, float dt, bool moving)
    {
        // Charging comes before the throw, so a launcher that fills up in this step empties in it
        // too.
        if (moving)
            ChargeLures(car, dt * SupportRows.FusionSupportScale(car));
        // The second case is the step in which the train stops: a launcher then throws the one or
        // two lures it has, or none.
        if (car.lureCharges == MaxCharges || car.lureWasMoving && !moving)
        {
            for (int i = 0; i < car.lureCharges; i++)
                ThrowLure(car.body, i, car.lureCharges);
            car.lureCharges = 0;
        }
        car.lureWasMoving = moving;
        for (int i = 0; i < MaxCharges; i++)
            car.body.Find(UtilityArt.LureLights[i])?.SpriteRenderer!.Colour =
                i < car.lureCharges ? amber : UtilityArt.LureLightOff;
    }

    /// <summary>
    /// Turns work into whole charges and keeps the rest: with no charges and 1.4 charge times
    /// stored, it gains one and carries over 0.4.
    /// </summary>
    private static void ChargeLures(WeaponCar car, float work)
    {
        car.lureChargeTime += work;
        car.lureCharges = Min(MaxCharges, car.lureCharges + FloorToInt(car.lureChargeTime / ChargeTime));
        // A full launcher drops the surplus, so the next volley starts from nothing.
        car.lureChargeTime = car.lureCharges == MaxCharges ? 0 : car.lureChargeTime % ChargeTime;
    }

    /// <summary>
    /// Compares squared distances, which spares the roots. A lure exactly at the pull radius is out
    /// of reach, and of two equally near the earlier in the list wins.
    /// </summary>
    private ThrownLure? NearestLure(Vector2 point)
    {
        ThrownLure? nearest = null;
        float best = Square(PullRadius);
        foreach (ThrownLure lure in thrownLures)
        {
            float gap = Vector2.DistanceSquared(lure.pos, point);
            if (lure.Attracts && gap < best)
                (nearest, best) = (lure, gap);
        }
        return nearest;
    }

    private void Bite(Enemy enemy, ThrownLure lure)
    {
        // A biter takes at least a plain bite out of a lure, a heavy its whole one; the kinds without a plain bite tear at it
        // with their whole weight.
        var (damage, interval) = EnemyStats.Of(enemy.type).Bites
            ? (Max(LurePlainBite, EnemyStats.BiteDamage(enemy.type)), 0.85f)
            : (28, 1.4f);
        // Health stops at zero, which ends the pull at once; the beacon itself goes at the next
        // UpdateThrownLures.
        lure.health = Max(0, lure.health - damage * battle.CurrentEnemyAttackScale * enemy.encounterAttackScale);
        (enemy.attack, enemy.bite) = (0.22f, interval);
        feedback.HitSparks(lure.pos, (lure.pos - enemy.pos).Normalized(), amber, 3);
    }
}
