using Grimhaul.Services;
using Grimhaul.Services.TapTap;

namespace Grimhaul;

// The outside services, none of which starts before the player's consent.
internal sealed partial class GrimhaulPrototype
{
    internal readonly GrimhaulTapTapAnalytics analytics = new(ServiceClients.Current);

    internal ServiceConsent Privacy => field ??= new(analytics);

    internal GrimhaulTapTapLeaderboard leaderboard => field ??= new(ServiceClients.Current, analytics);
}
