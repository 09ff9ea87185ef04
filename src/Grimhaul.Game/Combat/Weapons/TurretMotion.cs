/*
 * Computes turret turn rates and weights from a carriage's type, and moves mounts by a steady turn
 * or by damped springs. The spring state lives on the WeaponCar: KickTurret and NudgeTurret add to
 * its recoil fields, UpdateWeaponDamping relaxes them each step and poses the mount, and
 * TurnTurretDamped advances the aim angle. The mount's rotation is always rebuilt as aim plus
 * recoil pitch on the damped path, so the kick never leaks into the aim. TurnTurret keeps no state
 * beyond the mount's own rotation.
 */
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat.Weapons;

/// <summary>How turrets swing and recoil. Heavier weapons have softer springs.</summary>
internal static class TurretMotion
{
    private const float MountScale = 1.15f;

    /// <summary>From 0 for the lightest to 1 for the heaviest.</summary>
    public static float WeaponWeight(CarriageType type)
    {
        // Thermal weapons are answered before the category is looked up, so neither their category
        // nor the top-tier bonus affects them.
        if (IsThermalWeapon(type))
            return 0.45f;
        float weight = WeaponCategory(type) switch
        {
            WeaponCategoryId.Bullet => type is CarriageType.Shotgun or CarriageType.RicochetShotgun ? 0.68f : 0.35f,
            WeaponCategoryId.Energy => 0.52f,
            WeaponCategoryId.Mechanical => 0.82f,
            WeaponCategoryId.Bio => 0.62f,
            _ => 0.95f,
        };
        // The cap matters for the fallback category, where 0.95 + 0.18 would pass 1; an advanced
        // mechanical weapon lands on 0.82 + 0.18 = 1. The spring formulas below rely on weight
        // staying at or under 1.
        return IsTopTier(type) ? Min(1, weight + 0.18f) : weight;
    }

    /// <summary>Degrees per second.</summary>
    public static float TurretTurnSpeed(CarriageType type)
    {
        if (IsThermalWeapon(type))
            return 540;
        float speed = WeaponCategory(type) switch
        {
            WeaponCategoryId.Bullet => 720,
            WeaponCategoryId.Energy => 600,
            WeaponCategoryId.Mechanical => 420,
            WeaponCategoryId.Bio => 480,
            _ => 360,
        };
        // An advanced mechanical turret turns at 420 * 0.85 = 357 degrees per second.
        return IsTopTier(type) ? speed * 0.85f : speed;
    }

    public static float TurretAimTolerance(CarriageType type) => IsThermalWeapon(type) ? 20 : 10;

    /// <summary>Turns at a steady rate. True when the mount now points within the tolerance.</summary>
    public static bool TurnTurret(
        SceneObject mount,
        Vector2 direction,
        float degreesPerSecond,
        float tolerance,
        float dt
    )
    {
        float target = direction.Heading();
        // The step is capped by rate times time: 540 degrees per second over 0.02 s allows 10.8
        // degrees.
        float angle = ApproachAngle(mount.Rotation, target, degreesPerSecond * dt);
        mount.Rotation = angle;
        return Abs(AngleDifference(angle, target)) <= tolerance;
    }

    /// <summary>Turns on a damped spring. True when the turret now points within the tolerance.</summary>
    public static bool TurnTurretDamped(
        WeaponCar car,
        Vector2 direction,
        float maxDegreesPerSecond,
        float tolerance,
        float dt
    )
    {
        // The first call starts the spring from where the mount already points; otherwise the
        // turret would jump to the stored angle's initial value.
        if (!car.aimInitialized)
            (car.aimAngle, car.aimInitialized) = (car.mount.Rotation, true);
        float target = direction.Heading();
        float weight = WeaponWeight(car.type);
        float stiffness = 23 - 10 * weight;
        // This is twice the stiffness times a damping ratio, which falls from 0.86 towards 0.72 as
        // weight nears 1. Staying below 1, it lets heavy turrets overshoot more before settling.
        float damping = stiffness * 2 * (0.86f - 0.14f * weight);
        var (steps, step) = SpringSteps(dt);
        for (int i = 0; i < steps; i++)
        {
            float pull = Square(stiffness) * AngleDifference(car.aimAngle, target) - damping * car.aimVelocity;
            // The clamp applies to the velocity before it moves the angle, so the spring cannot
            // turn faster than the weapon's limit.
            car.aimVelocity = Clamp(car.aimVelocity + step * pull, -maxDegreesPerSecond, maxDegreesPerSecond);
            car.aimAngle += step * car.aimVelocity;
        }
        car.mount.Rotation = car.aimAngle + car.recoilPitch;
        // Tests the aim without the recoil pitch, so a kick alone does not put the turret off
        // target.
        return Abs(AngleDifference(car.aimAngle, target)) <= tolerance;
    }

    /// <summary>Relaxes the recoil springs and poses the mount.</summary>
    public static void UpdateWeaponDamping(WeaponCar car, float dt)
    {
        if (!IsWeaponCar(car.type) || car.mount == null)
            return;
        float weight = WeaponWeight(car.type);
        float slideStiffness = 28 - 12 * weight;
        float slideDamping = 2 * (0.7f - 0.12f * weight);
        // A dt of 0.04 gives two steps of 0.02; a dt of 0.1 is cut to 0.05 and gives two of 0.025,
        // so the springs lag behind real time on long frames.
        var (steps, step) = SpringSteps(dt);
        for (int i = 0; i < steps; i++)
        {
            Relax(ref car.recoilPitch, ref car.recoilPitchVel, 32 - 13 * weight, 1.12f, step);
            Relax(ref car.recoilOffset.X, ref car.recoilVelocity.X, slideStiffness, slideDamping, step);
            Relax(ref car.recoilOffset.Y, ref car.recoilVelocity.Y, slideStiffness, slideDamping, step);
            Relax(ref car.recoilSquash, ref car.recoilSquashVel, 34 - 13 * weight, 1.16f, step);
        }
        SnapToRest(car);
        car.mount.LocalPosition = car.recoilOffset;
        // A full squash of 1 widens the mount by 16% and shortens it by 18%, both before
        // MountScale.
        car.mount.LocalScale = new Vector2(1 + 0.16f * car.recoilSquash, 1 - 0.18f * car.recoilSquash) * MountScale;
        // Until TurnTurretDamped has seeded the aim angle, the rotation is left alone.
        if (car.aimInitialized)
            car.mount.Rotation = car.aimAngle + car.recoilPitch;
    }

    /// <summary>Throws the turret back along the line of fire; successive shots tip it to alternate sides.</summary>
    public static void KickTurret(WeaponCar car, Vector2 direction, float recoil)
    {
        float weight = WeaponWeight(car.type);
        Vector2 kick = OnCarriage(car, -recoil * direction);
        // The offset moves at once and is capped at 1.45 times the recoil, so rapid fire cannot
        // push the turret ever further back.
        car.recoilOffset = (car.recoilOffset + 0.82f * kick).Limited(1.45f * recoil);
        car.recoilVelocity += kick * (9.5f + 4 * weight);
        // A sign of 0 or below becomes 1, so the first kick from 0 is positive and later ones
        // alternate.
        car.recoilKickSign = car.recoilKickSign > 0 ? -1 : 1;
        car.recoilPitchVel += (38 + 57 * weight) * car.recoilKickSign;
        car.recoilSquash = Min(1, car.recoilSquash + 0.38f + 0.54f * weight);
        car.recoilSquashVel += 2.2f + 2.3f * weight;
        car.mount.LocalPosition = car.recoilOffset;
    }

    /// <summary>The gentle push of a flame or frost jet.</summary>
    public static void NudgeTurret(WeaponCar car, Vector2 direction)
    {
        car.recoilVelocity += 12 * OnCarriage(car, -0.045f * direction);
        car.recoilSquash = Min(car.recoilSquash + 0.14f, 0.35f);
    }

    /// <summary>The unit direction, turned at random by up to the given degrees either way.</summary>
    public static Vector2 ScatterDirection(Vector2 direction, float degrees) =>
        direction.Rotated(Dice.Between(-degrees, degrees)).Normalized();

    private static bool IsTopTier(CarriageType type) => GetWeaponTier(type) == WeaponTier.Advanced;

    /// <summary>
    /// Turns a world direction into the frame of the mount's parent, since the offset is written to
    /// LocalPosition; a mount without a parent needs no turn.
    /// </summary>
    private static Vector2 OnCarriage(WeaponCar car, Vector2 vector) =>
        vector.Rotated(-(car.mount.Parent?.Rotation ?? 0));

    // The springs are stiff enough to blow up on a long step.
    private static (int Steps, float Step) SpringSteps(float dt) => dt > 0.02f ? (2, Min(dt, 0.05f) / 2) : (1, dt);

    private static void Relax(ref float position, ref float velocity, float stiffness, float damping, float step)
    {
        // Damping here is twice the damping ratio, so 1.12 means 0.56. Velocity is updated first
        // and the new value moves the position, which keeps the spring steadier than using the old
        // one.
        velocity -= step * stiffness * (stiffness * position + damping * velocity);
        position += step * velocity;
    }

    private static void SnapToRest(WeaponCar car)
    {
        // Position and velocity must both be small, because a spring swinging through its rest
        // point has a tiny offset but is still moving.
        if (car.recoilOffset.Length() < 0.002f && car.recoilVelocity.LengthSquared() < 0.00001f)
            car.recoilOffset = car.recoilVelocity = Vector2.Zero;
        if (Abs(car.recoilPitch) < 0.01f && Abs(car.recoilPitchVel) < 0.05f)
            car.recoilPitch = car.recoilPitchVel = 0;
        if (Abs(car.recoilSquash) < 0.001f && Abs(car.recoilSquashVel) < 0.005f)
            car.recoilSquash = car.recoilSquashVel = 0;
    }
}
