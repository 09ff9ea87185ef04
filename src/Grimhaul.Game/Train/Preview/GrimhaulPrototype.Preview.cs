using Grimhaul.Train.Damage;
using Grimhaul.Train.Preview;

namespace Grimhaul;

// The carriage preview fights with the run's own battle code, so its hits on the train go through the run's shields.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Made in the constructor, as every hit in the game asks it for its horde.</summary>
    internal readonly UnlockPreview carPreview;

    public void UpdateCarPreview() =>
        carPreview.UpdateCarPreview(researchScreen.Result, rangeActive || started && !run.ended, UnscaledStep);

    /// <summary>A bite in the preview: shields work as ever, but no hull falls below 1.</summary>
    internal void PvDamageCar(CarState state, float amount)
    {
        if (StealthAttackBlocked(state.car))
            return;
        (state.noHitTime, state.hitShake) = (0, HullMarks.HitShakeTime);
        if (Min(amount - AbsorbWithShields(state, amount), state.health - 1) is > 0 and var damage)
            DamageHull(state, damage);
    }

    public void DrawCarUnlockPreview(Rect area, Colour accent, float panelAlpha) =>
        carPreview.DrawCarUnlockPreview(area, accent, panelAlpha);
}
