/*
 * Keeps the best distance in the stored settings, under one key while it waits and another once it
 * is submitted, and sends it to the platform's leaderboard. ReportBest and RetryPending start a
 * submission that never shows a dialog, while Open may ask the player to sign in and then shows
 * the board. All three lead to SubmitPendingAsync, which gives up the pending score only after the
 * platform's call has completed, so a failed attempt can be repeated.
 */
using System.Globalization;
using Grimhaul.Services.Privacy;

namespace Grimhaul.Services.TapTap;

/// <summary>The best endless distance, in whole metres. It stays stored as pending until the platform has taken it.</summary>
internal sealed class GrimhaulTapTapLeaderboard(ServiceClients services, GrimhaulTapTapAnalytics analytics)
{
    /// <summary>
    /// Scores already stored are found only by these exact names, so changing either key loses
    /// sight of them.
    /// </summary>
    internal const string PendingKey = "Grimhaul.EndlessLeaderboardPending.v1";
    internal const string SubmittedKey = "Grimhaul.EndlessLeaderboardSubmitted.v1";

    private const float StatusSeconds = 3;

    private string status = "";
    private float statusUntil;

    public static long Pending => Stored(PendingKey);
    public static long Submitted => Stored(SubmittedKey);

    /// <summary>This build has the platform, so that its leaderboard is worth a button.</summary>
    public bool Offered => Client.Available;

    /// <summary>The player has asked for the leaderboard and is waiting.</summary>
    public bool Busy { get; private set; }
    /// <summary>
    /// No timer clears the text: it reads as empty once unscaled time passes the limit that
    /// SetStatus set.
    /// </summary>
    public string Status => Clock.UnscaledTime < statusUntil ? status : "";

    private ITapTapClient Client => services.TapTap;
    private string LeaderboardId => services.TapTapConfig.leaderboardId;

    public void ReportBest(double metres)
    {
        if (ReportBestSilently(metres))
            _ = SubmitPendingAsync(alreadySignedIn: false);
    }

    public void RetryPending()
    {
        if (!Busy)
            _ = SubmitPendingAsync(alreadySignedIn: false);
    }

    public void Open(double localBest)
    {
        // The first failing condition picks the message. A connection that is not ready is only
        // started here, so the player has to ask again.
        if (!GrimhaulPrivacyGate.CanUseSdk)
            SetStatus("仅手机版可用");
        else if (!analytics.Configured)
            SetStatus("排行榜连接配置尚未完成");
        else if (!analytics.IsReady)
        {
            analytics.Initialize();
            SetStatus("TapTap 正在连接，请稍后重试");
        }
        else if (!Busy)
            _ = OpenAsync(localBest);
    }

    private static long Stored(string key) =>
        long.TryParse(StoredSettings.GetString(key), CultureInfo.InvariantCulture, out long score) ? score : 0;

    private static void Store(string key, long score) =>
        StoredSettings.SetString(key, score.ToString(CultureInfo.InvariantCulture));

    /// <summary>True when the distance is a new best, which is then pending.</summary>
    private static bool ReportBestSilently(double metres)
    {
        // The cast drops the fraction, so 1234.9 metres count as 1234. Zero and less are never
        // stored, as an absent score also reads as 0.
        long score = (long)Math.Max(0, metres);
        // Both keys are checked because the pending one is deleted after a submission, and then
        // only the submitted one remembers the best.
        if (score <= Pending || score <= Submitted)
            return false;
        Store(PendingKey, score);
        StoredSettings.Save();
        return true;
    }

    private void SetStatus(string text) => (status, statusUntil) = (text, Clock.UnscaledTime + StatusSeconds);

    private async Task OpenAsync(double localBest)
    {
        // Set before the first await, so a second request already finds it true.
        Busy = true;
        try
        {
            // The result is ignored, since an older score may still be pending even when this one
            // is no new best.
            ReportBestSilently(localBest);
            if (!await EnsureLoginAsync(interactive: true))
            {
                SetStatus("需要登录 TapTap");
                return;
            }
            await SubmitPendingAsync(alreadySignedIn: true);
            Client.OpenLeaderboard(LeaderboardId, "public");
        }
        catch (Exception fault)
        {
            Log.Warning("TapTap leaderboard failed: " + fault.Message);
            SetStatus("排行榜暂时无法打开");
        }
        finally
        {
            Busy = false;
        }
    }

    private async Task<bool> EnsureLoginAsync(bool interactive)
    {
        try
        {
            // The dialog appears only when the player is not yet signed in and the caller is
            // interactive.
            return await Client.IsSignedInAsync() || interactive && await Client.SignInAsync("public_profile");
        }
        catch (Exception fault)
        {
            if (fault is not OperationCanceledException)
                Log.Warning("TapTap login failed: " + fault.Message);
            return false;
        }
    }

    private async Task SubmitPendingAsync(bool alreadySignedIn)
    {
        long score = Pending;
        if (!analytics.IsReady || score <= Math.Max(0, Submitted))
            return;
        if (!alreadySignedIn && !await EnsureLoginAsync(interactive: false))
            return;
        try
        {
            await Client.SubmitScoreAsync(LeaderboardId, score);
            // Submissions may overlap, and a better distance may have been driven meanwhile.
            Store(SubmittedKey, Math.Max(score, Submitted));
            // If 500 was sent while 620 became pending, the 620 stays stored for the next
            // submission.
            if (score >= Pending)
                StoredSettings.Delete(PendingKey);
            StoredSettings.Save();
        }
        catch (Exception fault)
        {
            Log.Warning("TapTap leaderboard submit failed: " + fault.Message);
        }
    }
}
