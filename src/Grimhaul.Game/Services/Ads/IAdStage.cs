namespace Grimhaul.Services.Ads;

/// <summary>
/// What the ads' flow asks of the run: the situation an offer opens in and whether it still holds, the rewards it
/// pays, and the defeat that waits on the revive.
/// </summary>
internal interface IAdStage
{
    /// <summary>The situation that an offer opened now would have to find again.</summary>
    AdSituation AdSituationNow { get; }

    /// <summary>A run is under way outside the test range and the minigames, where coins may be offered.</summary>
    bool CoinOffersAllowed { get; }

    /// <summary>The run is under way and not yet ended.</summary>
    bool RunUnderWay { get; }

    /// <summary>A campaign run's locomotive has fallen, and no defeat has begun.</summary>
    bool DefeatAwaitsRevive { get; }

    bool SettlementAdClaimed { get; }

    /// <summary>A research talk waits for the confirm key, which would otherwise open the settlement's offer.</summary>
    bool ResearchTalkWaits { get; }

    /// <summary>The research screen may offer an airdrop: not in the test range.</summary>
    bool AirdropAdAllowed { get; }

    /// <summary>Whether the situation the offer was opened in still holds, so that it may open or pay.</summary>
    bool AdContextValid(AdOffer offer, AdSituation openedIn);

    /// <summary>Pays the offer's reward; returns what to tell the player.</summary>
    string PayAdReward(AdOffer offer);

    void FinishDefeat();

    void OnSuspend(bool suspended);
}
