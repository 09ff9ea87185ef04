namespace Grimhaul.Services.Ads;

/// <summary>What a video is being watched for.</summary>
internal enum AdOffer
{
    None,
    Coins,
    ShopRefresh,
    Settlement,
    Airdrop,
    RelicRefresh,
    TakeAll,
    Revive,
}
