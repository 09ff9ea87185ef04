/*
 * Finds a carriage's state by its scene object and fixes the damage scale at 1; the update, repair
 * and drawing methods have empty bodies.
 */
namespace Grimhaul;

// Carriage damage, wrecks and repair.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// Scans carStates in order and returns the first match, or null when none matches, so callers
    /// must check.
    /// </summary>
    internal CarState? GetCarState(SceneObject? body)
    {
        foreach (CarState state in carStates)
            if (state.car == body)
                return state;
        return null;
    }

    internal float DamageScale => 1;

    internal int damagePage;

    internal void UpdateCarRevivals(float dt) { }

    internal void RestoreCarHealth(float amount, bool playSound) { }

    internal void UpdateCarImpacts(float dt) { }

    internal void DrawCarDamagePanel() { }

    internal void ResetDamagePresentation() { }

    internal void ApplyCarHitShake(SceneObject body) { }

    internal void DrawWorldRepairFeedback() { }

    internal void DrawCarReassemblyProgress() { }
}

internal sealed class DamageVisual;
