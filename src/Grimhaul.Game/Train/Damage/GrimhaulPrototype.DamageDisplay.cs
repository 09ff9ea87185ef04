using Grimhaul.Train.Damage;
using Grimhaul.Train.Workshop;

namespace Grimhaul;

// Keeps what is seen of each carriage in step with its hull.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Made in the constructor, with the game as the battlefield it reads.</summary>
    internal readonly RepairReadouts repairReadouts;

    internal CarHitFx carHitFx => field ??= new(this, this);

    internal void UpdateCarImpacts(float dt)
    {
        UpdateFormationRelics();
        RetrofitArt.UpdateRetrofitVisuals(carriages, run.elapsed);
        foreach (CarState state in carriages.States)
        {
            DamageVisual.UpdateDamageVisual(state, cam.Rotation, dt);
            state.timer = Max(0, state.timer - dt);
            state.hitShake = Max(0, state.hitShake - dt);
            HullMarks.Show(state, cam);
        }
    }

    public void ResetDamagePresentation()
    {
        stains.Reset();
        foreach (CarState state in carriages.States)
        {
            state.damageVisual?.root.Destroy();
            state.damageVisual = null;
        }
    }
}
