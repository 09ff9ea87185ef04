using Grimhaul.Core.Interface;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

// What the game pays for a video, and whether the situation an offer was opened in still holds. Once in a campaign
// run, the defeat waits while the player is offered the locomotive back for a video.
internal sealed partial class GrimhaulPrototype : IAdStage
{
    private const int RefreshesPerAd = 2;

    internal readonly AdOffers ads;

    internal AdScreens adScreens => field ??= new(ads);

    public ServiceCoins ServiceCoins => field ??= new(ads, adScreens);

    /// <summary>The situation that an offer opened now would have to find again.</summary>
    public AdSituation AdSituationNow =>
        new(
            run.researchRunId,
            shops.Active,
            cardChoice.Version,
            ChoiceAds.CurrentChoiceAdKind,
            MiniGameHosts.OpenMiniGameChoice?.Owner,
            MiniGameHosts.OpenMiniGameChoice?.Stamp ?? 0
        );

    bool IAdStage.CoinOffersAllowed => RunUnderWay && !rangeActive && !MiniGameHosts.Open;

    bool IAdStage.DefeatAwaitsRevive => !endlessMode && !run.defeat.Active && carriages.TrainDefeated;

    public bool SettlementAdClaimed => run.researchRunId.Length > 0 && run.researchRunId == research.adDoubledRun;

    bool IAdStage.ResearchTalkWaits => talks.researchConversation;

    bool IAdStage.AirdropAdAllowed => !rangeActive;

    private void CaptureAdSettlement()
    {
        for (int i = 0; i < Wallet.ResearchMaterialCount; i++)
            ads.Rewarded.KeepSettlement(i, Max(0, ResourceBalance(MaterialKind(i)) - run.testMaterialsPrebanked[i]));
    }

    private void ResetAdRun()
    {
        ads.Reset();
        shops.ResetAds();
        cardChoice.CountVersion();
    }

    bool IAdStage.AdContextValid(AdOffer offer, AdSituation openedIn)
    {
        bool sameRun = run.researchRunId == openedIn.Run;
        return Exists
            && offer switch
            {
                AdOffer.Coins => sameRun && ads.AdCanOfferCoins,
                AdOffer.ShopRefresh => sameRun
                    && started
                    && !run.ended
                    && shops.Active >= 0
                    && shops.Active == openedIn.Shop
                    && shops.PaidRefreshCapped
                    && shops.AdRefreshes == 0,
                AdOffer.Settlement => sameRun && run.ended && run.settlement.Ready && !SettlementAdClaimed,
                AdOffer.Airdrop => researchScreen.Open && !rangeActive,
                AdOffer.RelicRefresh or AdOffer.TakeAll => ChoiceAds.ChoiceAdContextValid(),
                AdOffer.Revive => sameRun && ads.CanOfferAdRevive,
                _ => false,
            };
    }

    /// <summary>Returns what to tell the player.</summary>
    string IAdStage.PayAdReward(AdOffer offer)
    {
        switch (offer)
        {
            case AdOffer.Coins:
                return $"已领取 {PayAdCoins()} 金币。";
            case AdOffer.ShopRefresh:
                shops.GrantAdRefreshes(RefreshesPerAd);
                return "已获得 2 次免费刷新。";
            case AdOffer.Settlement:
                AdPlacementRules.BankSettlementAgain(research, ads.Rewarded, run.researchRunId);
                SaveResearch();
                return "本局采集材料已额外入库一份。";
            case AdOffer.Airdrop:
                string airdrop = AdPlacementRules.PayAirdrop(research);
                SaveResearch();
                return airdrop;
            case AdOffer.RelicRefresh:
                ChoiceAds.RefreshAdChoices();
                return "候选已刷新。";
            case AdOffer.TakeAll:
                ChoiceAds.TakeAllAdChoices();
                return "已领取全部候选奖励。";
            default:
                ApplyAdRevive();
                return "广告续命成功：车头恢复 40% 耐久，5 秒伤害保护。";
        }
    }

    private void ApplyAdRevive()
    {
        CarState engine = GetCarState(carriages.Locomotive)!;
        engine.health = engine.hitShake = engine.noHitTime = 0;
        CarRevival.ReviveCar(engine, AdRevive.HullShare * engine.maxHealth);
        engine.healthBar?.Active = true;
        carriages.Locomotive.Active = true;
        (run.moving, run.currentSpeed, run.frameTravel) = (true, 0, Vector2.Zero);
        ads.Revive.Grant();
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
}
