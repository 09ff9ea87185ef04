using Grimhaul.Relics.Choices;
using Grimhaul.Relics.Collection;
using Grimhaul.Route.Map;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul.Route.Crates;

/// <summary>
/// The crates the train has splintered, opened one by one as a choice of materials and relics: dealt, rolled again,
/// taken, and closed to open the next.
/// </summary>
internal sealed class CrateOpening(
    ICrateOpener opener,
    IRouteMarkers markers,
    IBattlefield battle,
    CardChoice cardChoice,
    RelicCollection relics
)
{
    public void OpenNextCrate()
    {
        if (opener.Run.pendingCrates.TryDequeue(out RailSupplyBox? crate))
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
            relics.GrantRelic(cardChoice.Crate!.Relic(slot));
        else
            DepositCrateMaterial(slot);
        CloseCrate();
    }

    private void OpenCrate(RailSupplyBox crate)
    {
        CrateCards cards = CrateDeal.Deal(crate, markers.Stage.Level, opener.Research, opener.Run.upgrades);
        opener.BeginChoice(weapon: false);
        cardChoice.MarkCrate(cards);
        for (int card = 0; card < cardChoice.Count; card++)
            cardChoice.DealId(card, Max((int)cards.Relic(card), 0));
    }

    /// <summary>Books the material card in the slot at the locomotive.</summary>
    public void DepositCrateMaterial(int slot) =>
        opener.DepositResource(
            battle.locomotive.Position,
            cardChoice.Crate!.Material(slot),
            amount: CrateMaterialAmount
        );

    /// <summary>Closes the crate's choice, and opens the next crate that is waiting.</summary>
    public void CloseCrate()
    {
        cardChoice.Close();
        OpenNextCrate();
    }
}
