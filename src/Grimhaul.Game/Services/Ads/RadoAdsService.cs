namespace Grimhaul.Services.Ads;

/// <summary>The rewarded-video service.</summary>
internal sealed partial class RadoAdsService
{
    /// <summary>The desktop build has no ad network, so every ad button and offer stays hidden.</summary>
    public static bool Supported { get; internal set; }
}
