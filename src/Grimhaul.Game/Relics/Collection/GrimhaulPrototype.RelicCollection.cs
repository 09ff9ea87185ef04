using Grimhaul.Relics;
using Grimhaul.Relics.Collection;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul;

// The run's relics: granting one, and how they show (the strip in the corner, and the labels and shine on the carriages
// they help).
internal sealed partial class GrimhaulPrototype
{
    internal RelicStrip relicStrip => field ??= new(this, this, cardChoice, resourceHud);
    internal RelicFeedback relicFeedback => field ??= new(this, this, carriages, () => RelicFeedbackVisible);

    /// <summary>Labels wait while anything covers the train.</summary>
    internal bool RelicFeedbackVisible =>
        started
        && !run.ended
        && !pauseMenu.paused
        && !cardChoice.Open
        && shops.Active < 0
        && !(supply.Docked || toll.Open || conversion.Open || recycling.Open)
        && !(fusion.Running || fusion.InPrelude);

    public void GrantRelic(RelicId type)
    {
        const float RepairKitHull = 70;
        if (UniqueRelic(type) && HasRelic(type))
            return;
        run.settlement.CountRelic(type);
        run.upgrades.Of(type)++;
        if (type == RelicId.RepairKit)
            RestoreCarHealth(RepairKitHull, true);
        RelicDefences.UpdateFormationRelics(carriages, run.upgrades);
        relicFeedback.ShowRelicCarFeedback(type);
    }

    internal void UpdateRelicCollection(float dt)
    {
        relicFeedback.UpdateRelicCarFeedback(dt);
        relicStrip.Update(dt);
    }

    internal void ResetRelicCollection()
    {
        relicStrip.Reset();
        relicFeedback.Reset();
    }
}
