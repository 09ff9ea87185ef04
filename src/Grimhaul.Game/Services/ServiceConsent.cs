using Grimhaul.Services.Ads;
using Grimhaul.Services.TapTap;

namespace Grimhaul.Services;

/// <summary>Holds the frame until start-up has dealt with the player's consent, and then starts the outside services.</summary>
internal sealed class ServiceConsent(GrimhaulTapTapAnalytics analytics)
{
    /// <summary>While set, the frame waits.</summary>
    public bool Required { get; set; } = true;

    public void InitializePrivacyPolicy()
    {
        Required = false;
        analytics.Initialize();
        RadoAdsService.InitializeAfterGameConsent();
    }
}
