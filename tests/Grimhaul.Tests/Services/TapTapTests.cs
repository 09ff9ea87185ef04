/*
 * Checks what the analytics and the leaderboard send to TapTap, using a fake client that records
 * each call as a line of text and can be set offline or signed in. The phone boots the game with
 * that client, and the tests then compare the recorded calls, the board's status, and the pending
 * and submitted scores.
 */
using Grimhaul.Playtest.Fakes;
using Grimhaul.Route;
using Grimhaul.Services.TapTap;
using static Grimhaul.Services.TapTap.GrimhaulTapTapLeaderboard;

namespace Grimhaul.Tests.Services;

public sealed class TapTapTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly FakePhone phone = new();

    private FakeTapTapClient Client => phone.TapTap;
    private GrimhaulTapTapLeaderboard Board => driver.Game.leaderboard;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARunReportsItsStartAndItsEnd()
    {
        phone.Boot(driver);
        Assert.Equal(["initialize", $$"""game_start {"game_version":"{{Platform.Version}}"}"""], Client.Calls);
        Client.Calls.Clear();
        // Levels count from 0 in code and from 1 in events. The 125.5 seconds below are reported
        // as 126, and the driver's own StartRun adds no event to the list.
        driver.Game.analytics.LevelStart(0, endless: true);
        GrimhaulPrototype game = driver.StartRun(level: LevelId.FrozenSnowfield);
        (game.run.victory, game.run.elapsed, game.run.kills) = (true, 125.5f, 40);
        game.BeginSettlement();
        Assert.Equal(
            [
                """level_start {"level":"1","mode":"endless"}""",
                """level_victory {"level":"3","mode":"story","duration_seconds":"126","kills":"40"}""",
                """level_end {"level":"3","result":"victory"}""",
            ],
            Client.Calls
        );
        Assert.Equal("""{"a":"\\\"\n"}""", GrimhaulTapTapAnalytics.ToJson(("a", "\\\"\n")));
    }

    [Fact]
    public void AFailedStartDropsEventsAndIsTriedAgainByTheLeaderboard()
    {
        // Going offline before the boot makes the first initialisation fail, so the level event
        // has nowhere to go and is dropped.
        Client.Offline = true;
        phone.Boot(driver);
        driver.Game.analytics.LevelStart(0, endless: false);
        Assert.Equal(["initialize"], Client.Calls);
        Client.Offline = false;
        Board.Open(0);
        Assert.Equal("TapTap 正在连接，请稍后重试", Board.Status);
        Assert.True(driver.Game.analytics.IsReady);
    }

    [Fact]
    public void AFailedScoreIsSentAgainWithTheNextEndlessRun()
    {
        Client.SignedIn = true;
        phone.Boot(driver);
        Client.Offline = true;
        Board.ReportBest(512.9);
        // The score is cut to a whole number and stays pending until a submission succeeds.
        Assert.Equal((512, 0), (Pending, Submitted));

        Client.Offline = false;
        driver.StartRun(endless: true);
        Assert.Equal((0, 512), (Pending, Submitted));
        Board.ReportBest(512);
        // The two calls are the failed one and its retry; reporting 512 once more sends nothing.
        Assert.Equal(2, Client.Calls.Count(call => call == "submit 512"));
    }

    [Fact]
    public void OnlyOpeningAsksForASignIn()
    {
        phone.Boot(driver);
        Client.Calls.Clear();
        Board.ReportBest(300);
        Assert.Equal(["account"], Client.Calls);

        App.Run(() => Board.Open(400));
        Client.SignInDialog.SetCanceled(TestContext.Current.CancellationToken);
        driver.Step();
        // The 400 from opening has replaced the pending 300, and it survives the cancelled
        // sign-in.
        Assert.Equal(("需要登录 TapTap", 400, false), (Board.Status, Pending, Board.Busy));
        driver.Wait(3.1);
        Assert.Empty(Board.Status);

        Client.Calls.Clear();
        // A completed dialog cannot be answered twice, so the second attempt needs a new one.
        Client.SignInDialog = new();
        App.Run(() => Board.Open(400));
        // Opening again while the board is busy adds no calls, as the list below shows.
        App.Run(() => Board.Open(400));
        Assert.True(Board.Busy);
        Client.SignInDialog.SetResult(true);
        driver.Step(2);
        Assert.Equal(["account", "sign-in public_profile", "submit 400", "open public"], Client.Calls);
    }
}
