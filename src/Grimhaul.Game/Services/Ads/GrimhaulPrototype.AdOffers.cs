using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

// What the game pays for a video. An offer notes the situation it was opened in, and pays only if that still holds.
internal sealed partial class GrimhaulPrototype : IAdOffers
{
    private const int RefreshesPerAd = 2;

    internal RewardedAds rewardedAds = new();
    internal readonly InsufficientCoinClicks insufficientCoinClicks = new();

    internal AdScreens adScreens => field ??= new(this);

    /// <summary>The situation that an offer opened now would have to find again.</summary>
    internal AdSituation AdSituationNow =>
        new(
            run.researchRunId,
            shops.Active,
            cardChoice.Version,
            CurrentChoiceAdKind,
            OpenMiniGameChoice?.Owner,
            OpenMiniGameChoice?.Stamp ?? 0
        );

    public bool AdCanOfferCoins =>
        RadoAdsService.Supported
        && started
        && !run.ended
        && !rangeActive
        && !towerDefense.Open
        && !survivor.Open
        && !lanePush.Open;

    public bool SettlementAdClaimed => run.researchRunId.Length > 0 && run.researchRunId == research.adDoubledRun;

    bool IAdOffers.SettlementAdReady =>
        !SettlementAdClaimed && rewardedAds.HasSettlementReward && !talks.researchConversation;

    bool IAdOffers.AirdropAdAllowed => !rangeActive;

    /// <summary>The only way into an ad.</summary>
    public void OpenAdOffer(AdOffer offer)
    {
        if (!RadoAdsService.Supported || AdDialogOpen || ScreenTransitionBusy)
            return;
        rewardedAds.Open(offer, AdSituationNow);
        if (!AdContextValid())
        {
            rewardedAds.Close();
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

    internal void OnInsufficientCoins()
    {
        if (AdCanOfferCoins && !AdDialogOpen && insufficientCoinClicks.Register(Clock.RealTime))
            Notice("金币不足，可点击金币旁的 + 观看广告补给。");
    }

    private void CaptureAdSettlement()
    {
        for (int i = 0; i < Wallet.ResearchMaterialCount; i++)
            rewardedAds.KeepSettlement(i, Max(0, ResourceBalance(MaterialKind(i)) - run.testMaterialsPrebanked[i]));
    }

    private void ResetAdRun()
    {
        (rewardedAds, adRevive) = (new(), new());
        insufficientCoinClicks.Reset();
        shops.ResetAds();
        cardChoice.CountVersion();
    }

    private bool AdContextValid()
    {
        bool sameRun = run.researchRunId == rewardedAds.OpenedIn.Run;
        return Exists
            && rewardedAds.Offer switch
            {
                AdOffer.Coins => sameRun && AdCanOfferCoins,
                AdOffer.ShopRefresh => sameRun
                    && started
                    && !run.ended
                    && shops.Active >= 0
                    && shops.Active == rewardedAds.OpenedIn.Shop
                    && shops.PaidRefreshCapped
                    && shops.AdRefreshes == 0,
                AdOffer.Settlement => sameRun && run.ended && settlement.Ready && !SettlementAdClaimed,
                AdOffer.Airdrop => researchScreen.Open && !rangeActive,
                AdOffer.RelicRefresh or AdOffer.TakeAll => ChoiceAdContextValid(),
                AdOffer.Revive => sameRun && CanOfferAdRevive,
                _ => false,
            };
    }

    private void ApplyAdReward()
    {
        if (rewardedAds.Paid)
            return;
        bool valid = AdContextValid();
        rewardedAds.Settle(valid, valid ? PayAdReward() : "当前场景已变化，无法领取该奖励。");
    }

    /// <summary>Returns what to tell the player.</summary>
    private string PayAdReward()
    {
        switch (rewardedAds.Offer)
        {
            case AdOffer.Coins:
                return $"已领取 {PayAdCoins()} 金币。";
            case AdOffer.ShopRefresh:
                shops.GrantAdRefreshes(RefreshesPerAd);
                return "已获得 2 次免费刷新。";
            case AdOffer.Settlement:
                BankSettlementAgain();
                return "本局采集材料已额外入库一份。";
            case AdOffer.Airdrop:
                return PayAirdrop();
            case AdOffer.RelicRefresh:
                RefreshAdChoices();
                return "候选已刷新。";
            case AdOffer.TakeAll:
                TakeAllAdChoices();
                return "已领取全部候选奖励。";
            default:
                ApplyAdRevive();
                return "广告续命成功：车头恢复 40% 耐久，5 秒伤害保护。";
        }
    }

    private int PayAdCoins()
    {
        const int Coin = (int)ResourceKind.Coin;
        int coins = Min(AdPlacementRules.Coins(selectedLevel), int.MaxValue - Max(0, storedCoins));
        storedCoins += coins;
        run.earned[Coin] = AdPlacementRules.SafeAdd(run.earned[Coin], coins);
        resourceHud.displayedMaterials[Coin] = storedCoins;
        resourceHud.AddCard(ResourceKind.Coin);
        return coins;
    }

    private void BankSettlementAgain()
    {
        for (int i = 0; i < Wallet.ResearchMaterialCount; i++)
            Wallet.Credit(research.wallet, i, rewardedAds.SettlementMaterial(i));
        research.adDoubledRun = run.researchRunId;
        SaveResearch();
    }

    private string PayAirdrop()
    {
        var (index, amount) = AdPlacementRules.RollAirdrop(research.wallet);
        Wallet.Credit(research.wallet, index, amount);
        research.adAirdropNext = "0";
        SaveResearch();
        return $"空投已入库：{ResourceName(MaterialKind(index))} ×{amount}";
    }

    private void OnAdClosed(bool earned)
    {
        // A phone does not always report the return from a video.
        if (App.Focused && !App.Suspended && musicSuspended)
            OnSuspend(false);
        if (!earned)
        {
            FailAdOffer("本次未获得广告奖励，可重试。");
            return;
        }
        rewardedAds.Close();
        Notice(rewardedAds.Message);
    }

    private void FailAdOffer(string message)
    {
        if (rewardedAds.Offer == AdOffer.Revive)
            adRevive.Prompt();
        rewardedAds.Close();
        Notice(message);
    }

    private void CloseAdOffer()
    {
        bool revive = rewardedAds.Offer == AdOffer.Revive;
        rewardedAds.Close();
        if (revive)
            DeclineAdRevive();
    }
}
