using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Route.Crates;
using Grimhaul.Route.Stations;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul;

// Supply crates: the train drives over one, and it opens as a choice of materials and relics.
internal sealed partial class GrimhaulPrototype
{
    internal readonly RailSupplyBoxes railSupplyBoxes;

    internal void ResetRailSupplyBoxes()
    {
        run.pendingCrates.Clear();
        RouteStops stops = StationGrounds.PlannedStops;
        railSupplyBoxes.Lay(
            PlanCrates(selectedLevel, run.runSeed, FinishDistance, metres => TooNearStationForCrate(stops, metres))
        );
    }

    internal void OpenNextCrate()
    {
        if (run.pendingCrates.TryDequeue(out RailSupplyBox? crate))
            OpenCrate(crate);
    }

    /// <summary>Rolls the open crate's rewards again.</summary>
    public void RollOpenCrate()
    {
        if (cardChoice.Crate?.Box is { } crate)
            OpenCrate(crate);
    }

    public void TakeCrateReward(int slot)
    {
        if (cardChoice.OffersCrateRelic(slot))
            GrantRelic(cardChoice.Crate!.Relic(slot));
        else
            DepositCrateMaterial(slot);
        CloseCrate();
    }

    private void OpenCrate(RailSupplyBox crate)
    {
        CrateCards cards = CrateDeal.Deal(crate, selectedLevel, research, run.upgrades);
        TrainChoice.BeginChoice(weapon: false);
        cardChoice.MarkCrate(cards);
        for (int card = 0; card < cardChoice.Count; card++)
            cardChoice.DealId(card, Max((int)cards.Relic(card), 0));
    }

    public void DepositCrateMaterial(int slot) =>
        DepositResource(carriages.Locomotive.Position, cardChoice.Crate!.Material(slot), amount: CrateMaterialAmount);

    public void CloseCrate()
    {
        cardChoice.Close();
        OpenNextCrate();
    }
}
