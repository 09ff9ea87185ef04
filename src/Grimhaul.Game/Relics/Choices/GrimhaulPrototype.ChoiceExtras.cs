using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Relics.Choices.Screens;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul;

// What the extras under a choice do: new offers, free or for an ad, and taking all three for an ad.
internal sealed partial class GrimhaulPrototype : IChoiceExtras
{
    internal ChoiceButtons ChoiceButtons => field ??= new(cardChoice, ChoiceReveal, this, ads, this);

    internal ChoiceAdKind CurrentChoiceAdKind
    {
        get
        {
            if (towerDefense.Open || survivor.Open || lanePush.Open)
                return OpenMiniGameChoice?.Kind ?? ChoiceAdKind.None;
            bool placing = Mounting.Type >= 0 || PlacingVehicle || cardChoice.PlacingAll;
            return cardChoice.Open && !cardChoice.Hidden && cardChoice.Pending < 0 && !placing
                ? ChoiceAdKind.Train
                : ChoiceAdKind.None;
        }
    }

    public bool CanTakeAllChoices =>
        CurrentChoiceAdKind != ChoiceAdKind.Train || !cardChoice.SideWeapons || carriages.FreeSideMounts >= CardCount;

    private IMiniGameChoice? OpenMiniGameChoice =>
        towerDefense.Open ? towerDefense.Session
        : survivor.Open ? survivor.Session
        : lanePush.Open ? lanePush.Session?.Choice
        : null;

    /// <summary>The choice is still the one that the open offer was opened for.</summary>
    internal bool ChoiceAdContextValid()
    {
        AdSituation opened = ads.Rewarded.OpenedIn;
        if (opened.ChoiceKind == ChoiceAdKind.None || opened.ChoiceKind != CurrentChoiceAdKind)
            return false;
        if (ads.Rewarded.Offer == AdOffer.TakeAll && !CanTakeAllChoices)
            return false;
        return OpenMiniGameChoice is { } choice
            ? choice.Owner == opened.ChoiceOwner && choice.Stamp == opened.ChoiceStamp
            : run.researchRunId == opened.Run && cardChoice.Version == opened.ChoiceVersion;
    }

    internal void RefreshAdChoices()
    {
        if (ads.Rewarded.OpenedIn.ChoiceKind == ChoiceAdKind.Train)
            RerollChoices(fromAd: true);
        else
            OpenMiniGameChoice?.RefreshOffers();
    }

    internal void TakeAllAdChoices()
    {
        if (ads.Rewarded.OpenedIn.ChoiceKind == ChoiceAdKind.Train)
            TakeAllTrainChoices();
        else
            OpenMiniGameChoice?.TakeAllOffers();
    }

    internal void TakeAllTrainChoices()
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
            CloseCarriageChoice();
        }
    }

    /// <summary>Opens the next queued placement; false when none is left.</summary>
    internal bool ContinueAdAllPlacement()
    {
        if (!cardChoice.TryNextPlacement(out DealtCard next))
            return false;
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
                DepositCrateMaterial(slot);
        CloseCrate();
    }

    private void TakeAllRelics()
    {
        const int LastCard = CardCount - 1;
        for (int card = 0; card < LastCard; card++)
            GrantAdChoiceRelic(card, cardChoice[card].Relic);
        // The last one goes the ordinary way, which closes the choice and schedules the next crystal.
        RelicId relic = cardChoice[LastCard].Relic;
        int before = run.upgrades.Of(relic);
        ApplyChoice(LastCard);
        if (run.upgrades.Of(relic) > before)
            relicStrip.BeginRelicFlight(LastCard, relic);
    }

    private void GrantAdChoiceRelic(int slot, RelicId type)
    {
        int before = run.upgrades.Of(type);
        GrantRelic(type);
        if (run.upgrades.Of(type) > before)
            relicStrip.BeginRelicFlight(slot, type);
    }

    private void QueueAllPlacements()
    {
        cardChoice.PlaceAll();
        ContinueAdAllPlacement();
    }
}
