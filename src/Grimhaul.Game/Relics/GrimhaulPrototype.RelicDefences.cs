using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.RelicFactors;

namespace Grimhaul;

// The relics that change hulls, shields, repairs and what becomes of a wreck.
internal sealed partial class GrimhaulPrototype
{
    // Shield caps, as shares of the maximum hull.
    private const float RepairShieldCap = 0.2f;
    private const float EntryShieldCap = 0.1f;

    internal bool WreckTurretsActive => HasRelic(RelicId.WreckTurret);

    private SceneObject? ArmouredTail => HasRelic(RelicId.TailArmour) ? LastAttachedCar : null;

    public bool CarTargetable(SceneObject? body) =>
        GetCarState(body) is { } state && (!state.wrecked || IsRelicLure(body)) && !StealthAttackBlocked(state.car);

    /// <summary>Whether a relic makes the carriage draw zombies as a decoy does.</summary>
    /// <remarks>Asked of every carriage for every zombie, so the relics are checked before the carriage is looked up.</remarks>
    internal bool IsRelicLure(SceneObject? body) =>
        (HasRelic(RelicId.WreckBulwark) || body == ArmouredTail)
        && body != carriages.Locomotive
        && GetCarState(body) is { } state
        && (state.wrecked ? HasRelic(RelicId.WreckBulwark) : body == ArmouredTail);

    /// <summary>Shots and beams under way stop once this is false.</summary>
    public bool WeaponOwnerActive(WeaponCar? car) =>
        car is { body.Exists: true, mount.Exists: true }
        && GetCarState(car.body) is { } state
        && (!state.wrecked || (WreckTurretsActive && IsWeaponCar(car.type)));

    /// <summary>Call after every change of the train's make-up. A hull that is rescaled keeps its health fraction.</summary>
    internal void UpdateFormationRelics()
    {
        var tail = ArmouredTail;
        foreach (var state in carriages.States)
        {
            state.tailRelicBoosted = state.car == tail;
            state.ScaleFormationHull(
                (state.tailRelicBoosted ? 2 : 1) * RelicFactor(run.upgrades, RelicId.GlassCannon, 0.5f)
            );
            state.repairShield = state.wrecked ? 0 : Min(state.repairShield, RepairShieldCap * state.maxHealth);
            state.entryShield = state.wrecked ? 0 : Min(state.entryShield, EntryShieldCap * state.maxHealth);
        }
    }

    /// <summary>One pulse of a repair carriage.</summary>
    internal void RepairSupportCars(float amount)
    {
        foreach (var state in carriages.States)
        {
            if (state.wrecked || !HasRelic(RelicId.RepairSurplus))
                continue;
            float overflow = Max(0, amount - Max(0, state.maxHealth - state.health));
            state.repairShield = Min(RepairShieldCap * state.maxHealth, state.repairShield + overflow);
        }
        RestoreCarHealth(amount, playSound: true);
    }
}
