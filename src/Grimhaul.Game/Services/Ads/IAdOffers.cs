namespace Grimhaul.Services.Ads;

/// <summary>What the buttons that open offers, and the dialogs that hold the game while one is open, ask of it.</summary>
internal interface IAdOffers
{
    /// <summary>The coin counter may offer coins for a video.</summary>
    bool AdCanOfferCoins { get; }

    /// <summary>An offer or the revive prompt holds the game.</summary>
    bool AdDialogOpen { get; }

    bool SettlementAdClaimed { get; }

    /// <summary>
    /// The settlement has materials that its ad would bank again, and no research talk waits for the confirm key,
    /// which would otherwise open the offer.
    /// </summary>
    bool SettlementAdReady { get; }

    /// <summary>The research screen may offer an airdrop: not in the test range.</summary>
    bool AirdropAdAllowed { get; }

    bool adRevivePrompt { get; }

    /// <summary>The seconds of the revive's protection to show; 0 outside a run under way.</summary>
    float AdReviveProtectionShown { get; }

    /// <summary>The only way into an ad.</summary>
    void OpenAdOffer(AdOffer offer);

    void CancelAdOffer();

    void AcceptAdRevive();

    void DeclineAdRevive();
}
