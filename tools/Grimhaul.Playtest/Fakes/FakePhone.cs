/*
 * Puts the game on the Android platform with fake ad and TapTap clients, which a test steers and
 * inspects through the two properties. Boot comes first; Watch then plays out a video the game has
 * requested.
 */
using Grimhaul.Services;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Privacy;

namespace Grimhaul.Playtest.Fakes;

/// <summary>Boots the game as an Android build would, with fake services behind it.</summary>
internal sealed class FakePhone
{
    /// <summary>
    /// Fills five id and token fields alike, so one search of a log finds any of them.
    /// </summary>
    public const string Secret = "not-for-the-log";
    public const string PolicyUrl = "https://example.invalid/privacy";

    public FakeAdClient Ads { get; } = new();
    public FakeTapTapClient TapTap { get; } = new();

    public void Boot(Driver driver, bool consented = true)
    {
        // Platform, consent and clients are all set before BootGame, so the game starts up with
        // them in place.
        Platform.Kind = PlatformKind.Android;
        if (consented)
            StoredSettings.SetInt(GrimhaulPrivacyGate.AcceptedKey, 1);
        driver.Add(
            new ServiceClients
            {
                Ads = Ads,
                TapTap = TapTap,
                AdConfig = new()
                {
                    appId = Secret,
                    appKey = Secret,
                    rewardedPlacementId = FakeAdClient.Placement,
                    privacyPolicyUrl = PolicyUrl,
                },
                TapTapConfig = new()
                {
                    clientId = Secret,
                    clientToken = Secret,
                    leaderboardId = Secret,
                },
            }
        );
        driver.BootGame();
    }

    /// <summary>Plays the video that has been asked for to its end.</summary>
    public void Watch(Driver driver)
    {
        driver.WaitUntil(() => RadoAdsService.Instance.IsShowing);
        Ads.Report(AdEvent.Rewarded);
        // The reward is reported before the closing, which repeats it; the step then gives the
        // game a frame to respond.
        Ads.Report(AdEvent.Closed, rewarded: true);
        driver.Step();
    }
}
