/*
 * Checks that the privacy gate holds back the game, the ads and the analytics until the player
 * accepts, and that the desktop runs without it. The tests click through the gate with the driver,
 * while a fake phone counts the calls that reach the ad and TapTap clients. Android cases start at
 * the gate, so the game object exists only after acceptance.
 */
using Grimhaul.Playtest.Fakes;
using Grimhaul.Services;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Privacy;
using Grimhaul.Services.TapTap;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Services.Privacy.GrimhaulPrivacyGate;

namespace Grimhaul.Tests.Services;

public sealed class PrivacyGateTests
{
    private readonly FakePhone phone = new();

    [Fact]
    public void NothingStartsBeforeConsent()
    {
        using var driver = new Driver();
        // Accepting stores 1, as the last assertion reads, so a 2 does not count as consent.
        StoredSettings.SetInt(AcceptedKey, 2);
        phone.Boot(driver, consented: false);
        // The services are called directly here, past the gate's buttons, and still nothing may
        // reach the clients.
        RadoAdsService.Instance.SetPrivacyConsent(true);
        Assert.False(RadoAdsService.Instance.RequestRewarded(() => { }, _ => { }, () => true));
        new GrimhaulTapTapAnalytics(ServiceClients.Current).Initialize();
        driver.Click(LinkButton);
        Assert.Equal([FakePhone.PolicyUrl], driver.Host.OpenedUrls);
        driver.Click(DeclineButton);
        driver.Click(BackButton);
        Assert.Null(App.Find<GrimhaulPrototype>());
        Assert.Equal((0, 0), (phone.Ads.Calls, phone.TapTap.Calls.Count));

        driver.Click(AcceptButton);
        driver.Step(2);
        Assert.Null(App.Find<GrimhaulPrivacyGate>());
        Assert.False(driver.Game.Privacy.Required);
        Assert.True(RadoAdsService.Instance.IsRewardedReady && driver.Game.analytics.IsReady);
        // The value is read after a restart to show that the acceptance outlives the session.
        driver.Restart();
        Assert.Equal(1, StoredSettings.GetInt(AcceptedKey));
    }

    [Fact]
    public void DecliningQuitsAndAsksAgainNextTime()
    {
        using var driver = Driver.StartGame(new() { Platform = PlatformKind.Android });
        driver.Click(DeclineButton);
        driver.Click(QuitButton);
        Assert.True(App.QuitRequested);
        driver.Restart();
        Assert.NotNull(App.Find<GrimhaulPrivacyGate>());
    }

    [Theory]
    [InlineData("zh-CN", "PrivacyPolicy")]
    [InlineData("zh-TW", "PrivacyPolicy")]
    [InlineData("en", "PrivacyPolicy-en")]
    [InlineData("de", "PrivacyPolicy-en")]
    public void ThePolicyIsShownAsWritten(string language, string document)
    {
        using var driver = Driver.StartGame(new() { Platform = PlatformKind.Android, Language = language });
        // Line endings are evened out because a checkout may hold either kind.
        Assert.Equal(GameResources.Text(document)!.ReplaceLineEndings("\n"), App.Find<GrimhaulPrivacyGate>()!.policy);
    }

    /// <summary>
    /// A travel of 7 is too short to be a drag, and a start at 530 lies outside the policy text.
    /// </summary>
    [Theory]
    [InlineData(400, 7, false)]
    [InlineData(400, 100, true)]
    [InlineData(530, 100, false)]
    public void OnlyARealDragInsideThePolicyScrollsIt(float from, float travel, bool scrolls)
    {
        using var driver = Driver.StartGame(new() { Platform = PlatformKind.Android });
        driver.Drag(new(600, from), new(600, from - travel));
        Assert.Equal(scrolls, App.Find<GrimhaulPrivacyGate>()!.scroll.Y > 0);
    }

    [Fact]
    public void TheDesktopHasNoGateNoAdsAndNoLeaderboard()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun();
        game.ads.OpenAdOffer(AdOffer.Coins);
        game.leaderboard.Open(100);
        Assert.False(game.ads.AdDialogOpen);
        Assert.Null(App.Find<RadoAdsService>());
        // The status is held as source text, so it is translated before the comparison.
        Assert.Equal("Leaderboard not configured", L(game.leaderboard.Status));
    }
}
