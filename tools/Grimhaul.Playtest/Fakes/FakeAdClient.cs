/*
 * Imitates a rewarded-ad network in memory: Load takes its readiness from HasFill, Show spends it,
 * and outcomes go out through Report, which raises Reported on a new thread.
 */
using Grimhaul.Services.Ads;

namespace Grimhaul.Playtest.Fakes;

/// <summary>An ad network that reports from other threads, and leaves the end of each video to its caller.</summary>
internal sealed class FakeAdClient : IRewardedAdClient
{
    public const string Placement = "rewarded";

    private bool ready;

    public bool Available => true;
    public bool HasFill { get; set; } = true;
    public bool ShowThrows { get; set; }
    public int Calls { get; private set; }
    public int Loads { get; private set; }
    public int Shows { get; private set; }
    /// <summary>
    /// Follows Shows, so after the first Show and until the second, reports carry impression-1 by
    /// default, even those of a Load.
    /// </summary>
    public string Impression => $"impression-{Shows}";

    public event Action<AdReport>? Reported;

    public void Initialize(string appId, string appKey, string channel, bool debugLogging)
    {
        Calls++;
        Report(AdEvent.Initialized);
    }

    public void Load(string placement)
    {
        Calls++;
        Loads++;
        ready = HasFill;
        Report(ready ? AdEvent.Loaded : AdEvent.LoadFailed);
    }

    public bool IsReady(string placement)
    {
        Calls++;
        return ready;
    }

    public void Show(string placement)
    {
        Calls++;
        Shows++;
        // Cleared before the throw, so a show that fails still counts in Shows and needs another
        // Load.
        ready = false;
        if (ShowThrows)
            throw new InvalidOperationException("No player.");
        Report(AdEvent.VideoStarted);
    }

    public void Report(AdEvent what, bool rewarded = false, string? impression = null, string placement = Placement)
    {
        var thread = new Thread(() => Reported?.Invoke(new(what, placement, impression ?? Impression, rewarded)));
        thread.Start();
        // Handlers have finished when the call returns; one that waits for the calling thread
        // would deadlock here.
        thread.Join();
    }
}
