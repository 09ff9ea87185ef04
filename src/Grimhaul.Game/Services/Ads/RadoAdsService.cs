using System.Collections.Concurrent;
using Grimhaul.Services.Privacy;

namespace Grimhaul.Services.Ads;

/// <summary>
/// The only door to the ad network: it keeps one video loaded, and turns a request for it into exactly one close
/// callback on the main thread. This file gets the video ready; the other shows it. All times are real time.
/// </summary>
internal sealed partial class RadoAdsService : Component
{
    internal const string ConsentKey = "Grimhaul.Rado.PrivacyConsent.v2";

    private const float InitTimeout = 30;
    private const float LoadTimeout = 60;
    private const float RequestTimeout = 25;
    private const float UrgentRetryDelay = 3;
    private const float IdleRetryDelay = 30;
#if DEBUG
    private const bool DebugBuild = true;
#else
    private const bool DebugBuild = false;
#endif

    private readonly IRewardedAdClient client = ServiceClients.Current.Ads;
    private readonly RadoAdsConfig config = ServiceClients.Current.AdConfig;

    /// <summary>The network's threads only ever add to it, each report with the showing it arrived in.</summary>
    private readonly ConcurrentQueue<(AdReport Report, int Generation)> callbacks = new();

    private bool initializing,
        loading;
    private float initDeadline,
        loadDeadline;
    private float? retryAt;
    private Request? pending;

    /// <summary>False on the desktop, where every ad button and offer therefore stays hidden.</summary>
    public static bool Supported => ServiceClients.Current.Ads.Available;

    public static RadoAdsService Instance => App.Find<RadoAdsService>() ?? App.Add(new RadoAdsService());

    public bool Initialized { get; private set; }
    public bool HasPrivacyConsent { get; private set; }
    public string LastError { get; private set; } = "";
    public bool IsPending => pending != null;
    public bool IsShowing => session.Active;
    public bool IsBusy => IsPending || IsShowing;

    public bool IsRewardedReady
    {
        get
        {
            try
            {
                return CanLoad && client.IsReady(config.rewardedPlacementId);
            }
            catch (Exception fault)
            {
                Error("Readiness: " + fault.Message);
                return false;
            }
        }
    }

    private static float Now => Clock.RealTime;
    private bool Permitted => HasPrivacyConsent && GrimhaulPrivacyGate.CanUseSdk;
    private bool CanLoad => Permitted && Initialized && !IsShowing;

    public static void InitializeAfterGameConsent()
    {
        if (Supported && GrimhaulPrivacyGate.CanUseSdk)
            Instance.SetPrivacyConsent(true);
    }

    public void SetPrivacyConsent(bool accepted)
    {
        if (accepted && !GrimhaulPrivacyGate.CanUseSdk)
        {
            Error("Accept the game privacy policy before advertising consent.");
            return;
        }
        HasPrivacyConsent = accepted;
        StoredSettings.SetFlag(ConsentKey, accepted);
        StoredSettings.Save();
        if (accepted)
            Initialize();
        else
            retryAt = null;
    }

    /// <summary>Once accepted, <paramref name="closed"/> is called exactly once: with true if the reward ran first.</summary>
    /// <param name="valid">Asked while the video loads; false withdraws the request.</param>
    public bool RequestRewarded(Action reward, Action<bool> closed, Func<bool> valid)
    {
        if (IsBusy || !HasPrivacyConsent)
            return false;
        pending = new(reward, closed, valid, Now + RequestTimeout);
        LastError = "";
        Initialize();
        LoadRewarded();
        return true;
    }

    public void CancelPending()
    {
        Request? request = pending;
        pending = null;
        request?.Closed(false);
    }

    public override void SimulationStep()
    {
        while (callbacks.TryDequeue(out var callback))
            Handle(callback.Report, callback.Generation);
        RecoverAbandonedShow();
        ServePending();
        WatchDeadlines();
    }

    public override void Shutdown()
    {
        client.Reported -= Enqueue;
        if (IsShowing)
            ThawGame();
    }

    private void Initialize()
    {
        if (!Permitted || Initialized || initializing)
            return;
        if (!config.Complete)
        {
            Error("Missing RadoAdsConfig credentials or rewarded placement.");
            return;
        }
        initializing = true;
        initDeadline = Now + InitTimeout;
        try
        {
            client.Reported += Enqueue;
            client.Initialize(config.appId, config.appKey, config.channel, config.debugLogging && DebugBuild);
        }
        catch (Exception fault)
        {
            FailInitialization("Initialization: " + fault.Message);
        }
    }

    private void FailInitialization(string message)
    {
        initializing = false;
        client.Reported -= Enqueue;
        Error(message);
    }

    private void LoadRewarded()
    {
        if (!CanLoad || loading || IsRewardedReady)
            return;
        (loading, retryAt, loadDeadline) = (true, null, Now + LoadTimeout);
        try
        {
            client.Load(config.rewardedPlacementId);
        }
        catch (Exception fault)
        {
            FailLoad("Load: " + fault.Message);
        }
    }

    private void FailLoad(string message)
    {
        loading = false;
        retryAt = Now + (IsPending ? UrgentRetryDelay : IdleRetryDelay);
        Error(message);
    }

    /// <summary>Runs on the network's threads.</summary>
    private void Enqueue(AdReport report)
    {
        if (
            report.Event is AdEvent.Initialized or AdEvent.InitializationFailed
            || report.Placement == config.rewardedPlacementId
        )
            callbacks.Enqueue((report, Volatile.Read(ref showGeneration)));
    }

    private void Handle(AdReport report, int generation)
    {
        switch (report.Event)
        {
            case AdEvent.Initialized:
                (initializing, Initialized, LastError) = (false, true, "");
                LoadRewarded();
                break;
            case AdEvent.InitializationFailed:
                FailInitialization("Initialization failed: " + report.Message);
                break;
            case AdEvent.Loaded:
                (loading, retryAt, LastError) = (false, null, "");
                break;
            case AdEvent.LoadFailed:
                FailLoad($"Load {report.Code}: {report.Message}");
                break;
            default:
                HandleShowReport(report, generation);
                break;
        }
    }

    private void ServePending()
    {
        if (pending is not { } request)
            return;
        if (!request.Valid() || Now >= request.Deadline)
            CancelPending();
        else if (IsRewardedReady)
        {
            pending = null;
            ShowRewarded(request);
        }
    }

    private void WatchDeadlines()
    {
        // Only reported: a second initialisation must not start while the first may still answer.
        if (initializing && Now >= initDeadline)
        {
            initDeadline = float.PositiveInfinity;
            Error("Initialization has not responded in 30 seconds. Check native libraries and network.");
        }
        if (loading && Now >= loadDeadline)
            FailLoad("Rewarded load timed out.");
        if (Now >= retryAt && HasPrivacyConsent && !IsShowing)
        {
            retryAt = null;
            LoadRewarded();
        }
    }

    private void Error(string message)
    {
        LastError = message;
        Log.Warning("[Rado] " + message);
    }

    private sealed record Request(Action Reward, Action<bool> Closed, Func<bool> Valid, float Deadline);
}
