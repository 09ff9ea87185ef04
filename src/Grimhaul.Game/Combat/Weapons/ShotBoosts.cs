using Grimhaul.Audio;
using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat.Weapons;

/// <summary>
/// What scales a turret's shot besides its carriage: a lent or wrecked gun's share, the capacitor's stored charge, the
/// focus crystal's stacks on one target and the drum's quick run of shots before its reload.
/// </summary>
internal static class ShotBoosts
{
    /// <summary>The share of a full shot that the guns lent by relics fire, by their rows.</summary>
    public static float LocomotiveGunScale => RelicCatalog.Relic(RelicId.EngineTurret).Effect;
    public static float MirrorGunScale => RelicCatalog.Relic(RelicId.MirrorAxle).Effect;

    /// <summary>The share that a wreck's turret still fires, where a relic keeps it firing.</summary>
    public static float WreckTurretScale => RelicCatalog.Relic(RelicId.WreckTurret).Effect;

    private static RelicDefinition Capacitor => RelicCatalog.Relic(RelicId.Capacitor);
    private static RelicDefinition FocusCrystal => RelicCatalog.Relic(RelicId.FocusCrystal);
    private static RelicDefinition DrumFire => RelicCatalog.Relic(RelicId.DrumFire);

    private static readonly Colour CapacitorGlow = new(0.45f, 0.85f, 1);

    /// <summary>Energy weapons store charge, except the thermal ones, which burn continuously.</summary>
    public static bool StoresCharge(CarriageType type) =>
        WeaponCategory(type) == WeaponCategoryId.Energy && !IsThermalWeapon(type);

    /// <summary>
    /// Stores charge, in seconds of waiting, while the turret has nothing to shoot, up to the capacitor's seconds, and
    /// shows it now and then.
    /// </summary>
    public static void ChargeCapacitor(WeaponCar car, float dt, Vector2 up, IBattleFeedback feedback)
    {
        float charge = car.capacitor = Min(car.capacitor + dt, Capacitor.Seconds);
        if (Dice.Value < 6 * dt)
            feedback.EnergyPixel(
                car.mount.Position + Dice.InDisc * 0.35f,
                new(0.06f + 0.025f * charge),
                CapacitorGlow.WithAlpha(0.35f + 0.15f * charge),
                0.25f,
                45,
                up * 0.4f
            );
    }

    /// <summary>
    /// Spends the stored charge and returns its damage factor: the capacitor's share for each second stored, and its
    /// extra jumps for a full store, in proportion.
    /// </summary>
    public static float DischargeCapacitor(WeaponCar car, IBattleFeedback feedback)
    {
        float charge = car.capacitor;
        if (charge <= 0 || WeaponCategory(car.type) != WeaponCategoryId.Energy)
            return 1;
        car.capacitor = 0;
        car.bonusChains = FloorToInt(charge / Capacitor.Seconds * Capacitor.Count);
        if (charge >= 1)
            feedback.EnergyRing(car.mount.Position, 0.5f + 0.18f * charge, CapacitorGlow.WithAlpha(0.85f), 0.32f);
        return 1 + Capacitor.Effect * charge;
    }

    /// <summary>The damage factor that a beam earns by staying on one target.</summary>
    public static float StackFocus(WeaponCar car, Enemy target, bool crystalHeld)
    {
        if (
            !crystalHeld
            || car.type is not (CarriageType.Laser or CarriageType.PrismCannon or CarriageType.SweepingLance)
        )
            return 1;
        car.focusStacks =
            target == car.focusTarget && !target.dead ? Min(car.focusStacks + 1, (int)FocusCrystal.Cap) : 0;
        car.focusTarget = target;
        return 1 + FocusCrystal.Effect * car.focusStacks;
    }

    /// <summary>The wait between shots divided by the drum's factor, until the drum is empty and takes its reload.</summary>
    public static void TurnDrum(WeaponCar car, IBattleFeedback feedback)
    {
        if (++car.drumCount < DrumFire.Count)
        {
            car.cooldown /= DrumFire.Factor;
            return;
        }
        car.drumCount = 0;
        car.cooldown = DrumFire.Seconds;
        feedback.PlaySfxVoice(Sfx.Snap, car.mount.Position, 0.35f);
        feedback.HitSparks(car.mount.Position, -car.mount.Up, new Colour(0.75f, 0.82f, 0.86f), 3);
    }
}
