using Grimhaul.Services.Ads;
using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul.Relics.Choices;

/// <summary>
/// Which choice the ads under the cards are for, the train's own or an open minigame's; whether it is still the one
/// that an offer was opened for; and what a paid offer does to it.
/// </summary>
internal sealed class ChoiceAds(
    CardChoice cardChoice,
    TrainCarriages carriages,
    AdOffers ads,
    IChoiceAdStage stage,
    TrainChoice trainChoice
)
{
    public ChoiceAdKind CurrentChoiceAdKind
    {
        get
        {
            if (stage.MiniGameOpen)
                return stage.OpenMiniGameChoice?.Kind ?? ChoiceAdKind.None;
            bool placing = stage.PlacingOnTrain || cardChoice.PlacingAll;
            return cardChoice.Open && !cardChoice.Hidden && cardChoice.Pending < 0 && !placing
                ? ChoiceAdKind.Train
                : ChoiceAdKind.None;
        }
    }

    /// <summary>A take-all has a place for each of the cards.</summary>
    public bool CanTakeAllChoices =>
        CurrentChoiceAdKind != ChoiceAdKind.Train || !cardChoice.SideWeapons || carriages.FreeSideMounts >= CardCount;

    /// <summary>The choice is still the one that the open offer was opened for.</summary>
    public bool ChoiceAdContextValid()
    {
        AdSituation opened = ads.Rewarded.OpenedIn;
        if (opened.ChoiceKind == ChoiceAdKind.None || opened.ChoiceKind != CurrentChoiceAdKind)
            return false;
        if (ads.Rewarded.Offer == AdOffer.TakeAll && !CanTakeAllChoices)
            return false;
        return stage.OpenMiniGameChoice is { } choice
            ? choice.Owner == opened.ChoiceOwner && choice.Stamp == opened.ChoiceStamp
            : stage.ResearchRunId == opened.Run && cardChoice.Version == opened.ChoiceVersion;
    }

    public void RefreshAdChoices()
    {
        if (ads.Rewarded.OpenedIn.ChoiceKind == ChoiceAdKind.Train)
            trainChoice.RerollChoices(fromAd: true);
        else
            stage.OpenMiniGameChoice?.RefreshOffers();
    }

    public void TakeAllAdChoices()
    {
        if (ads.Rewarded.OpenedIn.ChoiceKind == ChoiceAdKind.Train)
            trainChoice.TakeAllTrainChoices();
        else
            stage.OpenMiniGameChoice?.TakeAllOffers();
    }
}
