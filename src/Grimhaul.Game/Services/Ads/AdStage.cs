/*
 * Judges whether a rewarded offer still fits the run, and writes its reward into run, research and
 * shop state. AdOffers stores AdSituationNow when an offer opens, and AdContextValid compares it
 * with the live state then, while the video loads and once more before payment. PayAdReward relies
 * on that last check and makes none itself. The settlement's second banking uses amounts that
 * CaptureAdSettlement left in the Rewarded object; ResetAdRun replaces that object, so a capture
 * made before the reset is lost.
 */
using Grimhaul.Modes.Hub;
using Grimhaul.Progression.Research;
using Grimhaul.Relics.Choices;
using Grimhaul.Route;
using Grimhaul.Route.Materials;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Services.Ads;

/// <summary>
/// What the game pays for a video, and whether the situation an offer was opened in still holds. Once in a campaign
/// run, the defeat waits while the player is offered the locomotive back for a video.
/// </summary>
internal sealed class AdStage(
    Component host,
    IAdRun game,
    IStationPurse purse,
    IChoiceAdStage screens,
    IBattlefield battle,
    IResearchPurse desk,
    IResourceWallet wallet,
    RoadsideShops shops,
    CardChoice cardChoice,
    TrainCarriages carriages
) : IAdStage
{
    /// <summary>
    /// The message returned for this reward spells the number out, so change both together.
    /// </summary>
    private const int RefreshesPerAd = 2;

    private RunState Run => purse.Run;

    /// <summary>The situation that an offer opened now would have to find again.</summary>
    public AdSituation AdSituationNow =>
        new(
            Run.researchRunId,
            shops.Active,
            cardChoice.Version,
            game.ChoiceAds.CurrentChoiceAdKind,
            screens.OpenMiniGameChoice?.Owner,
            screens.OpenMiniGameChoice?.Stamp ?? 0
        );

    public bool RunUnderWay => purse.RunUnderWay;

    /// <summary>
    /// Gates the revive as well as the coins, since AdOffers.CanOfferAdRevive starts from
    /// AdCanOfferCoins, which reads this.
    /// </summary>
    public bool CoinOffersAllowed => RunUnderWay && !battle.rangeActive && !screens.MiniGameOpen;

    public bool DefeatAwaitsRevive => !purse.Endless && !Run.defeat.Active && carriages.TrainDefeated;

    /// <summary>
    /// The length test keeps a run without an id from matching a record whose adDoubledRun is also
    /// empty.
    /// </summary>
    public bool SettlementAdClaimed => Run.researchRunId.Length > 0 && Run.researchRunId == purse.Research.adDoubledRun;

    public bool ResearchTalkWaits => game.Talks.researchConversation;

    public bool AirdropAdAllowed => !battle.rangeActive;

    /// <summary>Keeps what the run gathered, apart from what the test range banked beforehand, for a second banking.</summary>
    public void CaptureAdSettlement()
    {
        // With a balance of 12 and 5 prebanked, 7 is kept; with 3 and 5 the floor gives 0, not a
        // negative amount.
        for (int i = 0; i < Wallet.ResearchMaterialCount; i++)
            game.Ads.Rewarded.KeepSettlement(
                i,
                Max(0, wallet.ResourceBalance(MaterialKind(i)) - Run.testMaterialsPrebanked[i])
            );
    }

    /// <summary>Forgets the last run's offers, with the shops' free restocks and the choice they were opened on.</summary>
    public void ResetAdRun()
    {
        game.Ads.Reset();
        shops.ResetAds();
        cardChoice.CountVersion();
    }

    public bool AdContextValid(AdOffer offer, AdSituation openedIn)
    {
        bool sameRun = Run.researchRunId == openedIn.Run;
        // A missing host ends the check before any case runs. A shop offer needs an index of 0 or
        // more, so two negative indexes cannot count as the same shop. The airdrop and the choice
        // offers do not look at sameRun: one depends on the research screen, the others ask
        // ChoiceAds.
        return host.Exists
            && offer switch
            {
                AdOffer.Coins => sameRun && game.Ads.AdCanOfferCoins,
                AdOffer.ShopRefresh => sameRun
                    && RunUnderWay
                    && shops.Active >= 0
                    && shops.Active == openedIn.Shop
                    && shops.PaidRefreshCapped
                    && shops.AdRefreshes == 0,
                AdOffer.Settlement => sameRun && Run.ended && Run.settlement.Ready && !SettlementAdClaimed,
                AdOffer.Airdrop => game.ResearchScreen.Open && !battle.rangeActive,
                AdOffer.RelicRefresh or AdOffer.TakeAll => game.ChoiceAds.ChoiceAdContextValid(),
                AdOffer.Revive => sameRun && game.Ads.CanOfferAdRevive,
                _ => false,
            };
    }

    /// <summary>Returns what to tell the player.</summary>
    public string PayAdReward(AdOffer offer)
    {
        switch (offer)
        {
            case AdOffer.Coins:
                return $"已领取 {PayAdCoins()} 金币。";
            case AdOffer.ShopRefresh:
                shops.GrantAdRefreshes(RefreshesPerAd);
                return "已获得 2 次免费刷新。";
            case AdOffer.Settlement:
                // This also records the run's id in adDoubledRun, which turns SettlementAdClaimed
                // true; the save after it stores the materials and that mark together.
                AdPlacementRules.BankSettlementAgain(purse.Research, game.Ads.Rewarded, Run.researchRunId);
                desk.SaveResearch();
                return "本局采集材料已额外入库一份。";
            case AdOffer.Airdrop:
                string airdrop = AdPlacementRules.PayAirdrop(purse.Research);
                desk.SaveResearch();
                return airdrop;
            case AdOffer.RelicRefresh:
                game.ChoiceAds.RefreshAdChoices();
                return "候选已刷新。";
            case AdOffer.TakeAll:
                game.ChoiceAds.TakeAllAdChoices();
                return "已领取全部候选奖励。";
            // Reached for Revive; None never gets here through AdOffers, because AdContextValid
            // refuses it.
            default:
                ApplyAdRevive();
                return "广告续命成功：车头恢复 40% 耐久，5 秒伤害保护。";
        }
    }

    public void FinishDefeat() => game.FinishDefeat();

    public void OnSuspend(bool suspended) => host.OnSuspend(suspended);

    private void ApplyAdRevive()
    {
        CarState engine = carriages.StateOf(carriages.Locomotive)!;
        engine.health = engine.hitShake = engine.noHitTime = 0;
        // Restores a share of full health: a maximum of 500 gives 200.
        game.CarRevival.ReviveCar(engine, AdRevive.HullShare * engine.maxHealth);
        engine.healthBar?.Active = true;
        carriages.Locomotive.Active = true;
        (Run.moving, Run.currentSpeed, Run.frameTravel) = (true, 0, Vector2.Zero);
        // Marks the offer used, so CanOfferAdRevive is false for the rest of the run, and starts
        // the protection.
        game.Ads.Revive.Grant();
    }

    private int PayAdCoins()
    {
        const int Coin = (int)ResourceKind.Coin;
        // A reference into the wallet array, so adding to it changes the balance itself.
        ref int coins = ref Run.wallet[Coin];
        // Pays no more than the balance can hold: level value 3 asks for 90, but a balance 50
        // below int.MaxValue receives 50, and the message reports 50.
        int paid = Min(AdPlacementRules.Coins(purse.Stage), int.MaxValue - Max(0, coins));
        coins += paid;
        Run.earned[Coin] = AdPlacementRules.SafeAdd(Run.earned[Coin], paid);
        game.ResourceHud.displayedMaterials[Coin] = coins;
        game.ResourceHud.AddCard(ResourceKind.Coin);
        return paid;
    }
}
