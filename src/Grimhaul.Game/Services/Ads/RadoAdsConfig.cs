namespace Grimhaul.Services.Ads;

/// <summary>The ad network's settings, supplied with a build. Not a record, whose text would spell out the key.</summary>
internal sealed class RadoAdsConfig
{
    public string appId { get; init; } = "";
    public string appKey { get; init; } = "";
    public string rewardedPlacementId { get; init; } = "";
    public string channel { get; init; } = "";
    public string privacyPolicyUrl { get; init; } = "";

    /// <summary>Heeded only by a debug build.</summary>
    public bool debugLogging { get; init; }

    public bool Complete =>
        !string.IsNullOrWhiteSpace(appId)
        && !string.IsNullOrWhiteSpace(appKey)
        && !string.IsNullOrWhiteSpace(rewardedPlacementId);
}
