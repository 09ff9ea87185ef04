using Grimhaul.Relics.Mechanics;

namespace Grimhaul;

// Joins the relics that add rules, rather than factors, to the run.
internal sealed partial class GrimhaulPrototype
{
    public RuleRelics RuleRelics =>
        field ??= new(
            this,
            this,
            this,
            carriages,
            Relics.relicFeedback,
            new ProtectiveRelics(this),
            () => SpecialWeapons.sporeClouds,
            () => Convoy.turbo
        );
}
