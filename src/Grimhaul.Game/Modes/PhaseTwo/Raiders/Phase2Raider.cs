/*
 * Steers one raider and times its attacks, while its health, speed and position stay in the Enemy
 * it wraps. Move is the per-frame entry: bikers harry the hull, oil bombers hold a distant flank
 * and throw, and the other kinds cruise, wind up and dash. The two ram timers say which of those
 * three stages is running, and cruising is what remains when both have run out. Oil bombs go
 * through the shared fire pools, and rams damage the vehicle directly.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Modes.PhaseTwo.Formation;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Modes.PhaseTwo.Raiders;

/// <summary>How one raider drives and attacks. In all else it is an ordinary enemy.</summary>
internal sealed class Phase2Raider
{
    public readonly Phase2RaiderKind kind;

    /// <summary>Seconds until it may ram or bomb again.</summary>
    public float ramCooldown;

    private readonly IBattleFeedback feedback;
    private readonly IBattlefield battle;
    private readonly ICombat combat;
    private readonly Phase2FirePools firePools;
    private readonly Enemy enemy;
    private readonly SceneObject chassis;

    /// <summary>The flank it keeps to: -1 is the convoy's left and 1 its right.</summary>
    private readonly int side;

    /// <summary>How far ahead of its victim it likes to drive.</summary>
    private readonly float alongOffset;

    /// <summary>
    /// A random start keeps raiders that spawn together from swaying in step.
    /// </summary>
    private float weavePhase = Dice.Between(0, Tau);
    private float smokeTimer;
    /// <summary>
    /// Above zero while the raider stands and shows its warning; ramDash takes over when it runs
    /// out.
    /// </summary>
    private float ramWindup;
    private float ramDash;
    /// <summary>
    /// Fixed when the wind-up begins and not corrected afterwards, so a vehicle can get out of the
    /// line.
    /// </summary>
    private Vector2 ramDir;
    private SceneObject? warningLine;

    /// <summary>
    /// The kind must be stored before the offsets are chosen, because IsBoss reads it. The boss
    /// gets a fixed post 3.5 ahead; others roll theirs between 6 behind and 4 ahead.
    /// </summary>
    public Phase2Raider(
        IBattleFeedback feedback,
        IBattlefield battle,
        ICombat combat,
        Phase2FirePools firePools,
        Enemy enemy,
        Phase2RaiderKind kind,
        int side
    )
    {
        (this.feedback, this.battle, this.combat, this.firePools) = (feedback, battle, combat, firePools);
        (this.enemy, this.kind, this.side) = (enemy, kind, side);
        (alongOffset, ramCooldown) = IsBoss ? (3.5f, 4.2f) : (Dice.Between(-6, 4), Dice.Between(2.2f, 3.8f));
        chassis = RaiderArt.BuildPhase2VehicleChassis(enemy.body, kind);
    }

    private bool IsBoss => kind == Phase2RaiderKind.WarRigBoss;
    private RamStyle Ram => IsBoss ? RamStyle.Boss : RamStyle.Buggy;

    /// <param name="target">The point on the victim's hull that it would bite.</param>
    public void Move(Vector2 target, SceneObject car, in RoadSample road, float dt)
    {
        // A full sway takes about 1.5 seconds for a biker and 2.9 for the rest.
        weavePhase += (kind == Phase2RaiderKind.Biker ? 4.2f : 2.2f) * dt;
        ramCooldown -= dt;
        Smoke(road.Forward, dt);
        // Mirrors the chassis when the victim lies to the left on the screen.
        chassis.LocalScale = new(Vector2.Dot(car.Position - enemy.pos, battle.cam.Right) < 0 ? -1 : 1, 1);
        if (kind == Phase2RaiderKind.Biker)
            Harry(target, car, road, dt);
        else if (kind == Phase2RaiderKind.OilBomber)
            Bombard(car, road, dt);
        else if (ramWindup > 0)
            WindUp(dt);
        else if (ramDash > 0)
            Dash(target, car, dt);
        else
            Cruise(car, road, dt);
    }

    /// <summary>
    /// The warning is a shape of its own, not part of the enemy's body, so it must be removed here
    /// if the raider goes in mid wind-up. Calling it without a warning does nothing.
    /// </summary>
    public void RemoveWarning()
    {
        warningLine?.Destroy();
        warningLine = null;
    }

    /// <summary>
    /// Outwards is measured on the raider's own flank: with side -1, an outwards of 2.6 lies 2.6 to
    /// the left of the road's direction.
    /// </summary>
    private Vector2 Beside(SceneObject car, in RoadSample road, float ahead, float outwards) =>
        car.Position + ahead * road.Forward + side * outwards * road.Right;

    /// <summary>
    /// Steps towards the point by no more than the chilled speed allows in this frame.
    /// </summary>
    private void DriveTo(Vector2 point, float dt) => enemy.pos = Approach(enemy.pos, point, ChilledSpeed(enemy) * dt);

    private void Smoke(Vector2 forward, float dt)
    {
        // At most one puff a frame, left half a unit behind the raider and drifting backwards.
        if ((smokeTimer -= dt) > 0)
            return;
        smokeTimer = IsBoss ? 0.07f : 0.14f;
        Colour colour =
            kind == Phase2RaiderKind.OilBomber ? new(1, 0.48f, 0.12f, 0.75f) : new(0.22f, 0.18f, 0.15f, 0.55f);
        Vector2 pipe = enemy.pos - 0.5f * forward + 0.25f * Dice.InDisc;
        feedback.EnergyPixel(
            pipe,
            new(IsBoss ? 0.36f : 0.2f),
            colour,
            0.34f,
            0,
            0.6f * Dice.InDisc - 2.4f * forward,
            order: 4
        );
    }

    private void Harry(Vector2 target, SceneObject car, in RoadSample road, float dt)
    {
        // Within 4.2 of the hull it goes straight for the bite. Otherwise it weaves 1.2 to 4.0 out
        // from the vehicle and up to 2.5 ahead or behind, which brings it into that range again
        // and again.
        bool pounces = Vector2.Distance(enemy.pos, target) <= 4.2f;
        DriveTo(pounces ? target : Beside(car, road, 2.5f * Cos(0.7f * weavePhase), 2.6f + 1.4f * Sin(weavePhase)), dt);
    }

    private void Bombard(SceneObject car, in RoadSample road, float dt)
    {
        DriveTo(Beside(car, road, alongOffset + 2.2f * Sin(weavePhase), 8.6f), dt);
        // The cooldown isn't spent when there is no room for a bomb, so the throw follows as soon
        // as one is free.
        if (ramCooldown > 0 || Vector2.Distance(enemy.pos, car.Position) > 13 || !firePools.BombsHaveRoom)
            return;
        ramCooldown = 4;
        // Aimed ahead of the vehicle, with a scatter of up to 1.2.
        firePools.LaunchPhase2OilBomb(enemy.pos, car.Position + 3.2f * road.Forward + 1.2f * Dice.InDisc, giant: false);
    }

    private void Cruise(SceneObject car, in RoadSample road, float dt)
    {
        Vector2 post = Beside(car, road, alongOffset + 1.8f * Sin(weavePhase), Ram.Flank);
        DriveTo(post, dt);
        // An attack starts only near its post, so a raider still catching up doesn't ram from
        // afar.
        if (ramCooldown > 0 || Vector2.Distance(enemy.pos, post) > 3.5f)
            return;
        // Only the boss rolls here, and throws in 48% of its attacks; for others the test stops
        // before the dice.
        if (IsBoss && Dice.Value < 0.48f)
            ThrowVolley(car, road);
        else
            BeginRam(car);
    }

    private void ThrowVolley(SceneObject car, in RoadSample road)
    {
        ramCooldown = 4.2f;
        // The bombs land in a row along the road, at -1.7, 1.5 and 4.7 from the vehicle's centre.
        for (int bomb = -1; bomb <= 1; bomb++)
            firePools.LaunchPhase2OilBomb(
                enemy.pos,
                Beside(car, road, 3.2f * bomb + 1.5f, Dice.Between(-1.4f, 1.4f)),
                giant: true
            );
    }

    private void BeginRam(SceneObject car)
    {
        ramWindup = Ram.Windup;
        ramDir = (car.Position - enemy.pos).Normalized();
        warningLine = Shape("Side ram telegraph", enemy.pos, Ram.Telegraph, new(1, 0.26f, 0.08f, 0.45f), 2);
        PlaceWarning();
    }

    private void PlaceWarning()
    {
        warningLine?.Position = enemy.pos + Ram.Telegraph.X / 2 * ramDir;
        warningLine?.Rotation = ramDir.Angle();
    }

    private void WindUp(float dt)
    {
        // Placed anew each frame, as the raider doesn't drive now but may still be moved from
        // outside, by knockback for instance.
        PlaceWarning();
        if ((ramWindup -= dt) > 0)
            return;
        RemoveWarning();
        // The dash itself begins with the next Move.
        ramDash = Ram.DashTime;
        feedback.PlaySfxVoice(Sfx.Wave, enemy.pos, 0.45f);
        feedback.Burst(enemy.pos, IsBoss ? 2.4f : 1.3f, new Colour(1, 0.45f, 0.12f, 0.65f));
    }

    private void Dash(Vector2 target, SceneObject car, float dt)
    {
        ramDash -= dt;
        // The chill shortens the dash as well as slowing it, because its time runs on unscaled: at
        // half speed it covers half the distance.
        enemy.pos += ramDir * Ram.DashSpeed * ChillMovementScale(enemy) * dt;
        // A dash that runs out without a hit leaves the cooldown spent, so the next attack may
        // begin once the raider is back near its post.
        if (Vector2.Distance(enemy.pos, target) >= Ram.Reach)
            return;
        (ramDash, ramCooldown, enemy.knockback) = (0, Ram.Cooldown, -4.5f * ramDir);
        // Hits the vehicle passed in this frame, which need not be the one that the ram was aimed
        // at.
        combat.DamageCar(car, Ram.Damage);
        feedback.TriggerCameraShake(IsBoss ? 0.24f : 0.12f, 0.2f);
        feedback.HitSparks(target, ramDir, amber, IsBoss ? 16 : 9);
        feedback.Burst(target, IsBoss ? 2.6f : 1.4f, new Colour(1, 0.52f, 0.14f, 0.75f));
    }
}
