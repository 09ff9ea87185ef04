/*
 * Drives ad offers from request to payout against a fake phone, whose ad client reports whatever
 * events a test sends. Most tests call Start, then Open an offer, let the video show or be
 * watched, and compare what was paid. The revive tests must lose the locomotive first, because
 * that brings up the prompt they click. The last two tests check plain rules without a game run.
 */
using Grimhaul.Playtest.Fakes;
using Grimhaul.Route;
using Grimhaul.Services.Ads;
using static Grimhaul.Playtest.Scenes.ServiceScenes;
using static Grimhaul.Playtest.Scenes.StationScenes;

namespace Grimhaul.Tests.Services;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case inherits the driver or phone of
    /// another.
    /// </summary>
    private readonly Driver driver = new();
    private readonly FakePhone phone = new();

    private GrimhaulPrototype Game => driver.Game;
    private FakeAdClient Ads => phone.Ads;
    private static RadoAdsService Service => RadoAdsService.Instance;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("Coins", 70, 70)]
    [InlineData("ShopRefresh", 2, 2)]
    [InlineData("Settlement", 12, 12)]
    [InlineData("Airdrop", 5, 10)]
    [InlineData("RelicRefresh", 1, 1)]
    [InlineData("TakeAll", 3, 3)]
    [InlineData("Revive", 40, 40)]
    public void AnOfferPaysOnceAndOnlyForAVideoWatchedToItsEnd(string name, int least, int most)
    {
        var offer = Enum.Parse<AdOffer>(name);
        // Without fill no video can start, so the first request stays in its dialog until it is
        // cancelled.
        Ads.HasFill = false;
        Start();
        Func<int> paid = Arrange(offer);

        Open(offer);
        driver.Click(AdScreens.CancelButton);
        Ads.HasFill = true;
        // Either event ends the showing unpaid, and the reward reported right after it comes too
        // late to count.
        foreach (AdEvent end in (AdEvent[])[AdEvent.Closed, AdEvent.VideoFailed])
        {
            Open(offer);
            driver.WaitUntil(() => Service.IsShowing, 40);
            Ads.Report(end);
            Ads.Report(AdEvent.Rewarded);
            driver.Step(2);
        }
        Assert.Equal(0, paid());

        Open(offer);
        phone.Watch(driver);
        int reward = paid();
        // Only the airdrop varies, from 5 to 10; every other offer has equal bounds and so an
        // exact amount.
        Assert.InRange(reward, least, most);
        // Once paid, neither a repeated reward nor a close marked as rewarded may raise the total.
        Ads.Report(AdEvent.Rewarded);
        Ads.Report(AdEvent.Closed, rewarded: true);
        driver.Step(2);
        Assert.Equal(reward, paid());
        Assert.False(Game.ads.AdDialogOpen);
    }

    [Fact]
    public void ReportsOfOtherShowingsAndPlacementsEarnNothing()
    {
        Start();
        Open(AdOffer.Coins);
        // The balance already holds the first video's coins, so the final comparison shows that
        // the second showing added none.
        phone.Watch(driver);
        (int coins, string earlier) = (Game.storedCoins, Ads.Impression);

        Open(AdOffer.Coins);
        Ads.Report(AdEvent.Rewarded, impression: "");
        driver.WaitUntil(() => Service.IsShowing);
        // A rewarded close carrying the previous impression must neither pay nor end the current
        // showing, hence the check below that it is still on.
        Ads.Report(AdEvent.Closed, rewarded: true, earlier);
        Ads.Report(AdEvent.Rewarded, impression: "another");
        Ads.Report(AdEvent.Rewarded, placement: "another");
        driver.Step();
        Assert.True(Service.IsShowing);
        Ads.Report(AdEvent.Closed);
        driver.Step();
        Assert.Equal(coins, Game.storedCoins);
    }

    [Fact]
    public void AShowingFreezesTheGameAndEndsByItselfAfterThePlayerReturns()
    {
        Start();
        // Half speed differs from the normal 1, so the last assertion proves that the earlier
        // scale is restored, not reset.
        Clock.TimeScale = 0.5f;
        Open(AdOffer.Coins);
        driver.WaitUntil(() => Service.IsShowing);
        Assert.Equal((0, true), (Clock.TimeScale, Mixer.Paused));
        // No close is reported after this reward. The showing has to end by itself between 2.5 and
        // 3.5 seconds after the player returns, and still pay the 70 coins.
        Ads.Report(AdEvent.Rewarded);
        driver.SetSuspended(true);
        driver.SetSuspended(false);
        driver.Wait(2.5);
        Assert.True(Service.IsShowing);
        driver.Wait(1);
        Assert.Equal(
            (0.5f, false, 70, false),
            (Clock.TimeScale, Mixer.Paused, Game.storedCoins, Game.pauseMenu.paused)
        );
    }

    [Fact]
    public void WithoutFillARequestRetriesBrisklyAndThenGivesUp()
    {
        Ads.HasFill = false;
        Start();
        driver.FrameTime = 0.1;
        Open(AdOffer.Coins);
        driver.Wait(24);
        Assert.True(Game.ads.AdDialogOpen);
        // Eight to ten loads in 24 seconds is one about every 2.4 to 3 seconds; the request gives
        // up before 26.
        Assert.InRange(Ads.Loads, 8, 10);
        driver.Wait(2);
        Assert.False(Game.ads.AdDialogOpen);
        Assert.Equal("本次未获得广告奖励，可重试。", notice);
        Assert.DoesNotContain(driver.Logged, line => line.Message.Contains(FakePhone.Secret));
    }

    [Fact]
    public void AVideoThatCannotStartGivesTheGameBack()
    {
        Ads.ShowThrows = true;
        Start();
        Open(AdOffer.Coins);
        driver.Step(2);
        Assert.Equal((false, 1, 0), (Game.ads.AdDialogOpen, Clock.TimeScale, Game.storedCoins));
        Assert.Equal(
            "Show: No player.",
            driver.Logged.Last(line => line.Level == LogLevel.Warning).Message["[Rado] ".Length..]
        );
    }

    [Fact]
    public void ARewardIsVoidInAnotherRun()
    {
        Start();
        Open(AdOffer.Coins);
        driver.WaitUntil(() => Service.IsShowing);
        // The new run starts while the video is showing, so the reward belongs to a run that is
        // gone.
        driver.StartRun();
        phone.Watch(driver);
        Assert.Equal(0, Game.storedCoins);
        Assert.Equal("当前场景已变化，无法领取该奖励。", notice);
    }

    [Fact]
    public void TheReviveProtectsForFiveSecondsAndComesOnceARun()
    {
        Start();
        // The second pass proves that a new run brings a new revive.
        for (int run = 0; run < 2; run++)
        {
            StartWithTrain(driver, level: 0, carriages: 1);
            LoseLocomotive(driver);
            driver.Click(AdScreens.ReviveButton);
            phone.Watch(driver);
            // A loss at 4.5 seconds falls within the protection and the train keeps moving; 0.6
            // later, at 5.1, a loss is final and no prompt appears.
            driver.Wait(4.5);
            LoseLocomotive(driver);
            Assert.True(Game is { carriages.TrainDefeated: false, run.currentSpeed: > 0 });
            driver.Wait(0.6);
            LoseLocomotive(driver);
            Assert.True(Game is { run.defeat.Active: true, ads.adRevivePrompt: false });
        }
    }

    [Fact]
    public void ByPadTheRevivePromptTakesTheFocusAndOpensOnTheReviveRatherThanTheEndOfTheRun()
    {
        phone.Boot(driver);
        StartWithTrain(driver, level: 0, carriages: 1);
        driver.PadOnly = true;
        LoseLocomotive(driver);

        // The first press wakes the focus, the second presses what it woke on.
        driver.PressPad(JoystickButton.A);
        driver.PressPad(JoystickButton.A);

        Assert.Equal(AdOffer.Revive, Game.ads.Rewarded.Offer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DecliningOrPlayingEndlessLeadsStraightToTheDefeat(bool endless)
    {
        phone.Boot(driver);
        driver.StartRun(endless: endless);
        LoseLocomotive(driver);
        // An endless run is defeated at once, while an ordinary one waits for the player's answer
        // to the prompt.
        Assert.Equal(endless, Game.run.defeat.Active);
        driver.Click(AdScreens.DeclineButton);
        Assert.True(Game.run.defeat.Active);
    }

    [Fact]
    public void ThreeQuickRefusalsEarnAHint()
    {
        var clicks = new InsufficientCoinClicks();
        // The clicks at 4, 5.9 and 7.8 are 1.9 apart and earn the hint on the third. The click at
        // 4 comes 2.1 after the one before and earns none, nor does the one straight after the
        // hint.
        double[] times = [0, 1.9, 4, 5.9, 7.8, 7.9];
        Assert.Equal([false, false, false, false, true, false], times.Select(clicks.Register));
    }

    /// <summary>
    /// Two paid refreshes would take 10 to 40, which the cap holds at 32. A zero price still costs
    /// 1, and the largest inputs must reach the cap without overflowing.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 20)]
    [InlineData(10, 2, 32)]
    [InlineData(0, 0, 1)]
    [InlineData(int.MaxValue, 64, 32)]
    public void RestocksDoubleUpToTheCap(int initial, int paid, int price) =>
        Assert.Equal(price, AdPlacementRules.RefreshPrice(initial, paid));

    private void Start()
    {
        phone.Boot(driver);
        driver.StartRun(level: LevelId.FrozenSnowfield);
    }

    private void Open(AdOffer offer)
    {
        if (offer == AdOffer.Revive)
            driver.Click(AdScreens.ReviveButton);
        else
            Game.ads.OpenAdOffer(offer);
        // Stops the test here if the request was not taken up, before a missing payout could be
        // misread.
        Assert.Equal(offer, Game.ads.Rewarded.Offer);
    }

    /// <summary>Sets the scene for an offer, and returns a measure of what it has paid since.</summary>
    private Func<int> Arrange(AdOffer offer)
    {
        switch (offer)
        {
            case AdOffer.ShopRefresh:
                Game.StationArrivals.EnterRoadsideShop(0);
                driver.FinishTransition();
                Game.shops.CapPaidRefreshes();
                return () => Game.shops.AdRefreshes;
            case AdOffer.Settlement:
                // The settlement itself banks these 12 wood, so the measure subtracts them and
                // counts only the ad's further 12.
                Game.AddResourceBalance(ResourceKind.Wood, 12);
                Game.run.ended = true;
                Game.BeginSettlement();
                return () => Game.research.wallet[0] - 12;
            case AdOffer.Airdrop:
                Game.researchScreen.Show();
                return () => Game.research.wallet.Sum();
            case AdOffer.RelicRefresh or AdOffer.TakeAll:
                Game.TrainChoice.OfferUpgrade();
                driver.Wait(2);
                // Copies the ids, so that a later deal can be told from this one: the measure is 1
                // once they differ.
                int[] dealt = [.. Game.cardChoice.Ids];
                return offer == AdOffer.TakeAll
                    ? () => Game.run.settlement.RunRelics.Sum()
                    : () => dealt.SequenceEqual(Game.cardChoice.Ids) ? 0 : 1;
            case AdOffer.Revive:
                LoseLocomotive(driver);
                // Taken after the loss, so the measure reads the wrecked engine's health as a
                // percentage: 0 before the revive and 40 after.
                CarState engine = Game.GetCarState(Game.carriages.Locomotive)!;
                return () => RoundToInt(100 * engine.health / engine.maxHealth);
            default:
                return () => Game.storedCoins;
        }
    }
}
