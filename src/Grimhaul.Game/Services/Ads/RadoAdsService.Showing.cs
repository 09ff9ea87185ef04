namespace Grimhaul.Services.Ads;

// Showing a video over the frozen game, and getting the game back even when the network never reports the end.
internal sealed partial class RadoAdsService
{
    /// <summary>How long the network is given to report the end once the player is back in the game.</summary>
    private const float ReturnGrace = 3;
    private const float LongestShow = 180;

    private readonly RewardedAdSession session = new();
    private readonly HashSet<string> completedImpressions = [];

    /// <summary>Raised as a showing begins and as it ends, which dates every report.</summary>
    private int showGeneration;
    private string impressionId = "";
    private float showStartedAt;

    /// <summary>When the grace after the player's return runs out; 0 until they return.</summary>
    private float resumedAt;
    private bool lostFocus;
    private float previousTimeScale;
    private bool previousAudioPause;

    public static bool ShouldRecoverShow(float now, float started, float resumed, bool focused) =>
        focused && (resumed > 0 && now >= resumed || now - started > LongestShow);

    /// <summary>For the cancel button: a player who can press it is evidently no longer watching.</summary>
    public void RecoverIfReturned()
    {
        if (App.Focused && Now - showStartedAt >= ReturnGrace)
            FinishShow();
    }

    public override void OnSuspend(bool suspended)
    {
        if (suspended && !IsShowing)
            CancelPending();
        OnFocus(!suspended);
    }

    public override void OnFocus(bool focused)
    {
        if (!IsShowing)
            return;
        if (!focused)
            lostFocus = true;
        else if (lostFocus)
            resumedAt = Now + ReturnGrace;
    }

    private void ShowRewarded(Request request)
    {
        session.Begin(request.Reward, request.Closed);
        Interlocked.Increment(ref showGeneration);
        (impressionId, lostFocus, resumedAt, showStartedAt) = ("", false, 0, Now);
        FreezeGame();
        try
        {
            client.Show(config.rewardedPlacementId);
        }
        catch (Exception fault)
        {
            FinishShow();
            Error("Show: " + fault.Message);
        }
    }

    private void HandleShowReport(AdReport report, int generation)
    {
        if (generation != showGeneration || !IsShowing || !ClaimImpression(report.Impression))
            return;
        if (report is { Event: AdEvent.Rewarded } or { Event: AdEvent.Closed, Rewarded: true })
            session.Grant();
        if (report.Event is AdEvent.Closed or AdEvent.VideoFailed)
            FinishShow();
        if (report.Event == AdEvent.VideoFailed)
            Error($"Show {report.Code}: {report.Message}");
    }

    /// <summary>The first new impression that a showing hears of is its own. False for any other.</summary>
    private bool ClaimImpression(string impression)
    {
        if (impression.Length == 0)
            return true;
        if (impressionId.Length == 0 && !completedImpressions.Contains(impression))
            impressionId = impression;
        return impressionId == impression;
    }

    private void RecoverAbandonedShow()
    {
        if (IsShowing && ShouldRecoverShow(Now, showStartedAt, resumedAt, App.Focused))
            FinishShow();
    }

    private void FinishShow()
    {
        if (!IsShowing)
            return;
        ThawGame();
        Interlocked.Increment(ref showGeneration);
        if (impressionId.Length > 0)
            completedImpressions.Add(impressionId);
        try
        {
            session.End();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
        LoadRewarded();
    }

    private void FreezeGame()
    {
        (previousTimeScale, previousAudioPause) = (Clock.TimeScale, Mixer.Paused);
        (Clock.TimeScale, Mixer.Paused) = (0, true);
    }

    private void ThawGame() => (Clock.TimeScale, Mixer.Paused) = (previousTimeScale, previousAudioPause);
}
