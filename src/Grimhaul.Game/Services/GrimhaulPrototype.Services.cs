using Grimhaul.Services;
using Grimhaul.Services.Ads;
using Grimhaul.Services.TapTap;

namespace Grimhaul;

// The outside services, none of which starts before the player's consent.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Holds the frame until start-up has dealt with consent.</summary>
    internal bool privacyPolicyRequired = true;

    internal readonly GrimhaulTapTapAnalytics analytics = new(ServiceClients.Current);

    internal GrimhaulTapTapLeaderboard leaderboard => field ??= new(ServiceClients.Current, analytics);

    private void InitializePrivacyPolicy()
    {
        privacyPolicyRequired = false;
        analytics.Initialize();
        RadoAdsService.InitializeAfterGameConsent();
    }
}
