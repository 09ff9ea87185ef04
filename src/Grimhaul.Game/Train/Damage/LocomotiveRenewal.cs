using Grimhaul.Progression.Research;

namespace Grimhaul.Train.Damage;

/// <summary>
/// The locomotive is the one body a new run keeps: it starts sound, at the hull its research gives, with none of the
/// last run's shields, marks or boosts.
/// </summary>
internal static class LocomotiveRenewal
{
    public static void RenewLocomotive(CarState state, ResearchSave research)
    {
        HullMarks.LiftWreckTint(state);
        state.shieldFlash = state.shieldDelay = state.shieldCapacity = state.shield = 0;
        state.shieldVisual?.Active = false;
        state.damageDealt = 0;
        state.retrofitArmor = 0;
        state.revivalRemaining = state.repairShield = state.entryShield = state.noHitTime = 0;
        // A stamp on the run clock, which starts again from zero.
        state.reactiveReadyAt = 0;
        state.formationHullScale = 1;
        state.tailRelicBoosted = false;
        state.maxHealth = state.health = research.ResearchHull(CarriageType.Locomotive) * CarriageTable.LocomotiveHull;
        state.acquisitionShield = research.InitialCarShield(state.maxHealth);
        state.repairShown = 0;
        state.repairShownAt = -100;
        state.wrecked = false;
        state.timer = state.hitShake = 0;
        state.armor.Colour = state.color;
        state.healthBar?.Active = false;
        state.wreckMarker?.Active = false;
    }
}
