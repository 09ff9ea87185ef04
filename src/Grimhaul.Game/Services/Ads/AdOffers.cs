using Grimhaul.Core.Services;

namespace Grimhaul.Services.Ads;

/// <summary>
/// The run's rewarded ads from the button to the payment: the offer open and the revive prompt, which hold the game
/// while they are up, the clicks on coins the run lacks, and the flow through the ad service. An offer notes the
/// situation it was opened in, and pays only if that still holds. What is offered and paid is the run's.
/// </summary>
internal sealed class AdOffers(IAdStage stage, IScreenFlow flow) : IAdOffers
{
    private readonly InsufficientCoinClicks insufficientCoinClicks = new();

    /// <summary>The offer open and what it has paid; new for each run.</summary>
    public RewardedAds Rewarded { get; private set; } = new();

    /// <summary>The run's one offer of the locomotive back; new for each run.</summary>
    public AdRevive Revive { get; private set; } = new();

    public bool AdDialogOpen => Rewarded.Offer != AdOffer.None || adRevivePrompt;

    public bool AdCanOfferCoins => RadoAdsService.Supported && stage.CoinOffersAllowed;

    public bool SettlementAdClaimed => stage.SettlementAdClaimed;

    public bool SettlementAdReady =>
        !stage.SettlementAdClaimed && Rewarded.HasSettlementReward && !stage.ResearchTalkWaits;

    public bool AirdropAdAllowed => stage.AirdropAdAllowed;

    public bool adRevivePrompt => Revive.Prompting;

    public float AdReviveProtectionShown => stage.RunUnderWay ? Revive.Protection : 0;

    public bool CanOfferAdRevive => AdCanOfferCoins && stage.DefeatAwaitsRevive && Revive.Offerable;

    /// <summary>Forgets the last run's offers, revive and clicks.</summary>
    public void Reset()
    {
        (Rewarded, Revive) = (new(), new());
        insufficientCoinClicks.Reset();
    }

    /// <summary>The only way into an ad.</summary>
    public void OpenAdOffer(AdOffer offer)
    {
        if (!RadoAdsService.Supported || AdDialogOpen || flow.ScreenTransitionBusy)
            return;
        Rewarded.Open(offer, stage.AdSituationNow);
        if (!AdContextValid())
        {
            Rewarded.Close();
            return;
        }
        RadoAdsService service = RadoAdsService.Instance;
        if (!service.HasPrivacyConsent)
            RadoAdsService.InitializeAfterGameConsent();
        Notice("广告加载中，请稍候…");
        if (!service.RequestRewarded(ApplyAdReward, OnAdClosed, AdContextValid))
            FailAdOffer("广告正在准备，请稍后重试。");
    }

    public void CancelAdOffer()
    {
        RadoAdsService service = RadoAdsService.Instance;
        if (service.IsPending)
            service.CancelPending();
        else if (service.IsShowing)
            service.RecoverIfReturned();
        else
            CloseAdOffer();
    }

    public void OnInsufficientCoins()
    {
        if (AdCanOfferCoins && !AdDialogOpen && insufficientCoinClicks.Register(Clock.RealTime))
            Notice("金币不足，可点击金币旁的 + 观看广告补给。");
    }

    /// <summary>A purchase went through, so the clicks on coins the run lacked start counting again.</summary>
    public void OnCoinsSpent() => insufficientCoinClicks.Reset();

    public void AcceptAdRevive()
    {
        Revive.Accept();
        OpenAdOffer(AdOffer.Revive);
    }

    public void DeclineAdRevive()
    {
        Revive.Decline();
        stage.FinishDefeat();
    }

    /// <summary>True while the defeat must wait.</summary>
    public bool TryOfferAdRevive()
    {
        if (Rewarded.Offer == AdOffer.None && CanOfferAdRevive && !flow.ScreenTransitionBusy)
            Revive.Prompt();
        return adRevivePrompt || Rewarded.Offer == AdOffer.Revive;
    }

    private bool AdContextValid() => stage.AdContextValid(Rewarded.Offer, Rewarded.OpenedIn);

    private void ApplyAdReward()
    {
        if (Rewarded.Paid)
            return;
        bool valid = AdContextValid();
        Rewarded.Settle(valid, valid ? stage.PayAdReward(Rewarded.Offer) : "当前场景已变化，无法领取该奖励。");
    }

    private void OnAdClosed(bool earned)
    {
        // A phone does not always report the return from a video.
        if (App.Focused && !App.Suspended && flow.musicSuspended)
            stage.OnSuspend(false);
        if (!earned)
        {
            FailAdOffer("本次未获得广告奖励，可重试。");
            return;
        }
        Rewarded.Close();
        Notice(Rewarded.Message);
    }

    private void FailAdOffer(string message)
    {
        if (Rewarded.Offer == AdOffer.Revive)
            Revive.Prompt();
        Rewarded.Close();
        Notice(message);
    }

    private void CloseAdOffer()
    {
        bool revive = Rewarded.Offer == AdOffer.Revive;
        Rewarded.Close();
        if (revive)
            DeclineAdRevive();
    }
}
