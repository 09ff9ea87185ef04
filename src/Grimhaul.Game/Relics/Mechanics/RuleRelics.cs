using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Modes.PhaseTwo.Turbo;
using Grimhaul.Relics.Collection;
using Grimhaul.Train;

namespace Grimhaul.Relics.Mechanics;

/// <summary>The relics that add rules, rather than factors, to the run: each group made on first use.</summary>
/// <param name="sporeClouds">Asked for late: the special weapons are built from the power relics.</param>
/// <param name="turbo">Asked for at the first ram, so that making these relics makes no convoy.</param>
internal sealed class RuleRelics(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    TrainCarriages train,
    RelicFeedback relicFeedback,
    ProtectiveRelics protective,
    Func<SporeClouds> sporeClouds,
    Func<Phase2Turbo> turbo
)
{
    public CombatRelics combatRelics =>
        field ??= new(feedback, battle, combat, powerRelics, relicGuns, relicFeedback, sporeClouds());
    public PowerRelics powerRelics => field ??= new(feedback, battle, combat, train);
    public RelicGuns relicGuns => field ??= new(feedback, battle, train);
    public ProtectiveRelics protectiveRelics { get; } = protective;
    public LocomotiveRam ram => field ??= new(feedback, battle, combat, turbo());

    public void Update(float dt)
    {
        powerRelics.UpdatePowerRelics(dt);
        combatRelics.Update(dt);
        protectiveRelics.Update(dt);
    }

    /// <summary>Also forgets the shot under way, which the relics' hits read.</summary>
    public void Reset()
    {
        combat.Shot.Forget();
        relicGuns.Remove();
        combatRelics.Reset();
        protectiveRelics.Reset();
        ram.Reset();
        powerRelics.ResetPowerRelics();
    }
}
