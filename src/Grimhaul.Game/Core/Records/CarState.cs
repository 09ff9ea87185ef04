using Grimhaul.Train.Damage;

namespace Grimhaul.Core;

/// <summary>The condition of one train body: the locomotive or a carriage.</summary>
internal sealed class CarState
{
    public SceneObject car = null!;
    public bool markII;
    public WeaponCar? leftWeapon;
    public WeaponCar? rightWeapon;

    /// <summary>Player damage credited to this body in the run.</summary>
    public double damageDealt;

    // Hull
    public float health;
    public float maxHealth;
    public float formationHullScale = 1;
    public bool tailRelicBoosted;

    /// <summary>The retrofit rank used as armour; the locomotive's rank lives only here.</summary>
    public int retrofitArmor;
    public float noHitTime;
    public bool wrecked;
    public float revivalRemaining;

    // Shields
    public float shield;
    public float shieldDelay;
    public float shieldCapacity;
    public float acquisitionShield;
    public float repairShield;
    public float entryShield;
    public float fortressShield;
    public bool fortressUp;

    /// <summary>On the run clock: when the reactive shield may burst again.</summary>
    public float reactiveReadyAt;

    // Picture
    /// <summary>The body's main sprite, which hit flashes and the wreck tint act on.</summary>
    public SpriteRenderer armor = null!;
    public Colour color;

    /// <summary>Seconds of hit flash left.</summary>
    public float timer;
    public float hitShake;
    public DamageVisual? damageVisual;
    public SceneObject? shieldVisual;
    public SpriteRenderer? shieldRenderer;
    public float shieldFlash;
    public SceneObject? wreckMarker;
    public SpriteRenderer[]? wreckRenderers;

    /// <summary>The colours of <see cref="wreckRenderers"/> before the wreck tint.</summary>
    public Colour[]? originalColors;

    // Health bar and repair read-out
    public SceneObject? healthBar;
    public SceneObject? healthFill;
    public readonly List<SceneObject> healthDividers = [];

    /// <summary>The maximum health that the dividers were built for; -1 before the first.</summary>
    public float healthDividerMaximum = -1;
    public float repairShown;

    /// <summary>Unscaled time.</summary>
    public float repairShownAt = -100;

    public float TotalShield => shield + acquisitionShield + entryShield + fortressShield + repairShield;

    /// <summary>Scales the hull, its health and the shield that came with the carriage alike.</summary>
    public void MultiplyHull(float factor)
    {
        health *= factor;
        maxHealth *= factor;
        acquisitionShield *= factor;
    }

    /// <summary>Rescales the hull to the train's formation relics, keeping its health fraction.</summary>
    public void ScaleFormationHull(float scale)
    {
        if (Abs(scale - formationHullScale) <= 0.0001f)
            return;
        MultiplyHull(scale / formationHullScale);
        formationHullScale = scale;
    }

    /// <returns>True in the step in which a wreck's reassembly finishes.</returns>
    public bool AdvanceRevival(float dt)
    {
        bool reassembling = wrecked && revivalRemaining > 0;
        revivalRemaining = reassembling ? Max(0, revivalRemaining - dt) : 0;
        return reassembling && revivalRemaining == 0;
    }
}
