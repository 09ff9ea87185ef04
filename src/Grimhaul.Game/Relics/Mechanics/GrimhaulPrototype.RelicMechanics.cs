using Grimhaul.Combat.Weapons;
using Grimhaul.Relics.Mechanics;

namespace Grimhaul;

// Joins the relics that add rules, rather than factors, to the run.
internal sealed partial class GrimhaulPrototype
{
    public CombatRelics combatRelics =>
        field ??= new(this, this, this, powerRelics, relicGuns, relicFeedback, SpecialWeapons.sporeClouds);
    internal PowerRelics powerRelics => field ??= new(this, this, this, carriages);
    internal RelicGuns relicGuns => field ??= new(this, this, carriages);
    internal ProtectiveRelics protectiveRelics => field ??= new(this);
    internal LocomotiveRam ram => field ??= new(this, this, this, Convoy.turbo);

    internal void UpdateRelicEffects(float dt)
    {
        powerRelics.UpdatePowerRelics(dt);
        combatRelics.Update(dt);
        protectiveRelics.Update(dt);
    }

    internal void ResetRelicMechanics()
    {
        Shot.Forget();
        relicGuns.Remove();
        combatRelics.Reset();
        protectiveRelics.Reset();
        ram.Reset();
        powerRelics.ResetPowerRelics();
    }
}
