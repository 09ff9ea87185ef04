/*
 * Keeps ad and privacy state for the game class, while its methods draw nothing and offer no
 * revive.
 */
namespace Grimhaul;

// Ads and the privacy gate.
internal sealed partial class GrimhaulPrototype
{
    internal AdOffer adOffer;

    internal bool adRevivePrompt;

    internal float adReviveProtection;

    internal bool privacyPolicyRequired;

    internal void InitializePrivacyPolicy() { }

    internal bool TryOfferAdRevive() => false;

    internal void DrawAdOfferGUI() { }

    internal void DrawAdReviveProtection() { }
}

internal enum AdOffer
{
    /// <summary>
    /// Stays first because adOffer starts at zero, which is None.
    /// </summary>
    None,
    Coins,
    ShopRefresh,
    Settlement,
    Airdrop,
    RelicRefresh,
    TakeAll,
    Revive,
}
