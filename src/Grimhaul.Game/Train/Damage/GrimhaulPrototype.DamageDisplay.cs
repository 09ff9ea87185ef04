using Grimhaul.Train.Damage;

namespace Grimhaul;

// What is seen of the train's hurts: the repair readouts, the hit effects, and clearing the marks away.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Made in the constructor, with the game as the battlefield it reads.</summary>
    internal readonly RepairReadouts repairReadouts;

    internal CarHitFx carHitFx => field ??= new(this, this);

    public void ResetDamagePresentation()
    {
        EffectPools.stains.Reset();
        foreach (CarState state in carriages.States)
        {
            state.damageVisual?.root.Destroy();
            state.damageVisual = null;
        }
    }
}
