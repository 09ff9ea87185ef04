using Grimhaul.Audio;
using static Grimhaul.Combat.Weapons.TurretMotion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat.Weapons;

/// <summary>What a player sees and hears of a carriage's shot.</summary>
internal static class ShotFeedback
{
    /// <summary>The sound, muzzle flash and recoil of one shot. A jet only nudges its turret; a gun kicks back.</summary>
    public static void WeaponShotFeedback(IBattleFeedback feedback, WeaponCar car, Vector2 direction)
    {
        Vector2 mount = car.mount.Position;
        bool thermal = IsThermalWeapon(car.type);
        feedback.PlaySfxVoice(CueRules.WeaponFireCue(car.type), mount, thermal ? 0.5f : 1);
        if (thermal)
            NudgeTurret(car, direction);
        else
            KickTurret(
                car,
                direction,
                feedback.fx.WeaponMuzzleFeedback(mount, car.type, direction, car.mount.Rotation)
            );
    }
}
