using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul.Relics.Choices;

// Taking all three cards for an ad: relics and a crate's rewards at once, carriages attached, or placed one by one.
internal sealed partial class TrainChoice
{
    /// <summary>Grants every card of the train's choice and ends it.</summary>
    public void TakeAllTrainChoices()
    {
        if (cardChoice.Crate != null)
            TakeWholeCrate();
        else if (!cardChoice.Carriages)
            TakeAllRelics();
        else if (cardChoice.SideWeapons || desk.Convoy)
            QueueAllPlacements();
        else
        {
            for (int card = 0; card < CardCount; card++)
                run.AttachOfferedCar(cardChoice[card].Carriage, cardChoice[card].MarkII);
            CloseCarriageChoice();
        }
    }

    /// <summary>Opens the next queued placement; false when none is left.</summary>
    public bool ContinueAdAllPlacement()
    {
        if (!cardChoice.TryNextPlacement(out DealtCard next))
            return false;
        if (cardChoice.SideWeapons)
            mounting.OpenMountView(next.Carriage);
        else
            run.OpenPhase2Placement(next.Carriage, next.MarkII, false);
        return true;
    }

    private void TakeWholeCrate()
    {
        for (int slot = 0; slot < CardCount; slot++)
            if (cardChoice.OffersCrateRelic(slot))
                GrantAdChoiceRelic(slot, cardChoice.Crate!.Relic(slot));
            else
                crates.DepositCrateMaterial(slot);
        crates.CloseCrate();
    }

    private void TakeAllRelics()
    {
        const int LastCard = CardCount - 1;
        for (int card = 0; card < LastCard; card++)
            GrantAdChoiceRelic(card, cardChoice[card].Relic);
        // The last one goes the ordinary way, which closes the choice and schedules the next crystal.
        RelicId relic = cardChoice[LastCard].Relic;
        int before = run.State.upgrades.Of(relic);
        ApplyChoice(LastCard);
        if (run.State.upgrades.Of(relic) > before)
            relics.relicStrip.BeginRelicFlight(LastCard, relic);
    }

    private void GrantAdChoiceRelic(int slot, RelicId type)
    {
        int before = run.State.upgrades.Of(type);
        relics.GrantRelic(type);
        if (run.State.upgrades.Of(type) > before)
            relics.relicStrip.BeginRelicFlight(slot, type);
    }

    private void QueueAllPlacements()
    {
        cardChoice.PlaceAll();
        ContinueAdAllPlacement();
    }
}
