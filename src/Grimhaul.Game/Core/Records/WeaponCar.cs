using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Core;

/// <summary>The equipment of one carriage, weapon and utility alike, or of one side gun.</summary>
internal sealed class WeaponCar
{
    public SceneObject body = null!;

    /// <summary>The turret or equipment that aiming turns.</summary>
    public SceneObject mount = null!;
    public CarriageType type;

    // Grade
    public bool markII;
    public bool markIII;
    public int retrofitRank;
    public SceneObject? retrofitVisual;
    public int recyclingStacks;
    public int veteranTier;
    public float veteranTime;

    // Firing
    public float cooldown;

    /// <summary>The damage scale of the shot being fired; 1 between shots.</summary>
    public float shotScale = 1;
    public Enemy? focusTarget;
    public int focusStacks;
    public int drumCount;
    public int bonusChains;
    public float capacitor;

    // Aim, in degrees, and the recoil springs
    public bool aimInitialized;
    public float aimAngle;
    public float aimVelocity;
    public float recoilPitch;
    public float recoilPitchVel;
    public float recoilSquash;
    public float recoilSquashVel;
    public Vector2 recoilOffset;
    public Vector2 recoilVelocity;
    public int recoilKickSign;

    // Utility carriages
    /// <summary>Waits to be activated once its hull is intact.</summary>
    public bool functionalActivationPending;
    public float supportTimer;
    public float factoryProgress;
    public float reinforcementElapsed;
    public bool nitroInitialBurst;
    public float nitroCharge;
    public float nitroBoost;
    public float nitroFx;
    public float smelterElapsed;
    public int smelterProduced;
    public int lureCharges;
    public float lureChargeTime;
    public bool lureWasMoving;

    /// <summary>Each veteran tier adds a tenth to the damage.</summary>
    public float VeteranDamage => 1 + RelicCatalog.Relic(RelicId.VeteranMedal).Effect * veteranTier;

    /// <summary>Each carriage recycled into this one adds a tenth to its damage and its rate of fire.</summary>
    public float RecyclingScale => 1 + 0.1f * Max(0, recyclingStacks);

    /// <summary>1, 2 or 3 for Mark I, II or III.</summary>
    public int MarkLevel =>
        markIII ? 3
        : markII ? 2
        : 1;
}
