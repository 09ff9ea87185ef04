using Grimhaul.Train.Damage;
using Grimhaul.Train.Utility;

namespace Grimhaul.Train.Fusion;

/// <summary>What a grade does to a carriage: each doubles its hull and changes its insignia; a fusion mends it whole.</summary>
internal static class FusionGrades
{
    private const float MarkIIHullMultiplier = 2;

    /// <summary>The kept carriage takes over a consumed one's factory work, and the longer cooldown and recycling.</summary>
    public static void Absorb(WeaponCar kept, WeaponCar consumed)
    {
        if (kept.type == CarriageType.Factory)
            kept.factoryProgress = Min(SupportRows.FactoryWork, kept.factoryProgress + consumed.factoryProgress);
        kept.cooldown = Max(0, Max(kept.cooldown, consumed.cooldown));
        kept.recyclingStacks = Max(kept.recyclingStacks, consumed.recyclingStacks);
    }

    /// <param name="state">The carriage's state; without one it stays as it is.</param>
    public static void PromoteCarToMarkII(WeaponCar car, CarState? state)
    {
        if (car.markII || state == null)
            return;
        car.markII = state.markII = true;
        state.MultiplyHull(MarkIIHullMultiplier);
        GradeInsignia.BuildMarkII(car.body);
    }

    /// <summary>A Mark I carriage passes through Mark II on the way.</summary>
    public static void PromoteCarToMarkIII(WeaponCar car, CarState? state)
    {
        if (car.markIII || state == null)
            return;
        PromoteCarToMarkII(car, state);
        car.markIII = true;
        state.MultiplyHull(MarkIIHullMultiplier);
        GradeInsignia.RaiseToMarkIII(car.body);
    }

    /// <summary>Revives and fully repairs a carriage.</summary>
    /// <param name="cameraRotation">The battle camera's turn, which the damage marks follow.</param>
    public static void RestoreFusionHull(CarState state, float cameraRotation)
    {
        if (state is { wreckRenderers: { } sprites, originalColors: { } colours })
            foreach (var (sprite, colour) in sprites.Zip(colours))
                sprite.Colour = colour;
        (state.wreckRenderers, state.originalColors) = (null, null);
        state.wrecked = false;
        state.timer = state.hitShake = state.revivalRemaining = 0;
        state.health = state.maxHealth;
        state.armor.Colour = state.color;
        state.wreckMarker?.Active = false;
        DamageVisual.UpdateDamageVisual(state, cameraRotation);
    }
}
