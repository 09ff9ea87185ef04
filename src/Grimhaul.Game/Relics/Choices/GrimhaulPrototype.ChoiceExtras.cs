/*
 * Carries out what the extras under a choice grant, above all taking all three cards at once.
 * TakeAllTrainChoices sorts the choice by kind: crates and relics are granted on the spot, train
 * carriages are attached, and whatever needs a place chosen is queued. The queue lives in
 * CardChoice, and ContinueAdAllPlacement opens one placement per call, so it has to be called
 * again after each.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Relics.Choices.Screens;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul;

// What the extras under a choice do to the train's choice: new offers, free or for an ad, and taking all three for an ad.
internal sealed partial class GrimhaulPrototype : IChoiceExtras, IChoiceAdStage
{
    internal ChoiceButtons ChoiceButtons => field ??= new(cardChoice, ChoiceReveal, this, ads, this, ChoiceAds);

    internal ChoiceAds ChoiceAds => field ??= new(cardChoice, carriages, ads, this);

    bool IChoiceAdStage.MiniGameOpen => towerDefense.Open || survivor.Open || lanePush.Open;

    public IMiniGameChoice? OpenMiniGameChoice =>
        towerDefense.Open ? towerDefense.Session
        : survivor.Open ? survivor.Session
        : lanePush.Open ? lanePush.Session?.Choice
        : null;

    bool IChoiceAdStage.PlacingOnTrain => Mounting.Type >= 0 || PlacingVehicle;

    string IChoiceAdStage.ResearchRunId => run.researchRunId;

    /// <summary>
    /// The crate is tested first, as its slots can mix relics and materials. Side weapons must
    /// count as Carriages too, or they would be taken for relics.
    /// </summary>
    public void TakeAllTrainChoices()
    {
        if (cardChoice.Crate != null)
            TakeWholeCrate();
        else if (!cardChoice.Carriages)
            TakeAllRelics();
        else if (cardChoice.SideWeapons || phase2Mode)
            QueueAllPlacements();
        else
        {
            for (int card = 0; card < CardCount; card++)
                AttachOfferedCar(cardChoice[card].Carriage, cardChoice[card].MarkII);
            // Closes only after the loop, which still reads the dealt cards.
            CloseCarriageChoice();
        }
    }

    /// <summary>Opens the next queued placement; false when none is left.</summary>
    internal bool ContinueAdAllPlacement()
    {
        if (!cardChoice.TryNextPlacement(out DealtCard next))
            return false;
        // The choice has to keep its SideWeapons flag until the queue is empty, since it decides
        // the view for each placement.
        if (cardChoice.SideWeapons)
            Mounting.OpenMountView(next.Carriage);
        else
            OpenPhase2Placement(next.Carriage, next.MarkII, false);
        return true;
    }

    private void TakeWholeCrate()
    {
        for (int slot = 0; slot < CardCount; slot++)
            if (cardChoice.OffersCrateRelic(slot))
                GrantAdChoiceRelic(slot, cardChoice.Crate!.Relic(slot));
            else
                crateOpening.DepositCrateMaterial(slot);
        // Comes last because the loop reads each slot from the open crate.
        crateOpening.CloseCrate();
    }

    private void TakeAllRelics()
    {
        // With three cards, 0 and 1 are granted directly and only 2 goes through ApplyChoice.
        const int LastCard = CardCount - 1;
        for (int card = 0; card < LastCard; card++)
            GrantAdChoiceRelic(card, cardChoice[card].Relic);
        // The last one goes the ordinary way, which closes the choice and schedules the next crystal.
        RelicId relic = cardChoice[LastCard].Relic;
        // Relic and rank are read before ApplyChoice, as the choice is closed afterwards and the
        // old rank is gone.
        int before = run.upgrades.Of(relic);
        ApplyChoice(LastCard);
        if (run.upgrades.Of(relic) > before)
            relicStrip.BeginRelicFlight(LastCard, relic);
    }

    private void GrantAdChoiceRelic(int slot, RelicId type)
    {
        int before = run.upgrades.Of(type);
        GrantRelic(type);
        // An icon flies only if the grant raised the rank; a relic that stayed at its rank shows
        // none.
        if (run.upgrades.Of(type) > before)
            relicStrip.BeginRelicFlight(slot, type);
    }

    private void QueueAllPlacements()
    {
        // Fills the queue first, so that the call below has a first placement to open.
        cardChoice.PlaceAll();
        ContinueAdAllPlacement();
    }
}
