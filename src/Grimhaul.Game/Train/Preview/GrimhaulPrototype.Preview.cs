using Grimhaul.Progression.Research.Screens;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Preview;

namespace Grimhaul;

// When the carriage preview runs: during the unlock show of one carriage, and never during a run.
internal sealed partial class GrimhaulPrototype
{
    private const float PreviewDelay = 0.99f;

    internal CarPreview? carPreview;

    /// <summary>The result that a preview was last started for, so that one that failed is not tried every frame.</summary>
    private ResearchResultCard? pvKey;

    internal void UpdateCarPreview()
    {
        if (researchScreen.Result != pvKey)
            StopCarPreview();
        if (
            researchScreen.Result is not { PreviewType: >= 0 } result
            || rangeActive
            || started && !run.ended
            || Clock.UnscaledTime - result.researchResultOpenedAt < PreviewDelay
        )
            return;
        try
        {
            if (pvKey != result)
            {
                pvKey = result;
                carPreview = new CarPreview(this, result.PreviewType);
            }
            carPreview?.StepCarPreview(UnscaledStep);
        }
        catch
        {
            StopCarPreview();
            throw;
        }
    }

    internal void StopCarPreview()
    {
        carPreview?.Dispose();
        carPreview = null;
    }

    /// <summary>A bite in the preview: shields work as ever, but no hull falls below 1.</summary>
    internal void PvDamageCar(CarState state, float amount)
    {
        if (StealthAttackBlocked(state.car))
            return;
        (state.noHitTime, state.hitShake) = (0, HullMarks.HitShakeTime);
        if (Min(amount - AbsorbWithShields(state, amount), state.health - 1) is > 0 and var damage)
            DamageHull(state, damage);
    }

    public void DrawCarUnlockPreview(Rect area, Colour accent, float panelAlpha)
    {
        if (panelAlpha <= 0 || !Gui.IsRepaint)
            return;
        using var fade = Gui.Fade(panelAlpha);
        CutCard(area.Grown(5), accent.WithAlpha(0.6f), 8);
        CutCard(area, new Colour(0.05f, 0.07f, 0.08f), 6);
        carPreview?.Draw(area.Grown(-3));
    }
}
