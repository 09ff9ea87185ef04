using Grimhaul.Combat.Gore;

namespace Grimhaul.Train.Damage;

/// <summary>What is seen of the train's hurts: the repair read-outs, the hit effects, and clearing the marks away.</summary>
internal sealed class DamageMarks(
    IBattleFeedback feedback,
    IBattlefield battle,
    BloodStains stains,
    TrainCarriages carriages
)
{
    public readonly RepairReadouts repairReadouts = new(battle, CarRevival.CarReassemblyDuration);

    public readonly CarHitFx carHitFx = new(feedback, battle);

    /// <summary>Clears the stains and the carriages' damage marks.</summary>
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
