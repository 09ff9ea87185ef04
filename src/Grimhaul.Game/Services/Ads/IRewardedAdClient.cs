namespace Grimhaul.Services.Ads;

/// <summary>What the game needs of an ad network. It is called on the main thread, and any method may throw.</summary>
internal interface IRewardedAdClient
{
    /// <summary>Whether this build has a network at all. Asking must not contact it.</summary>
    bool Available { get; }

    /// <summary>Raised on any thread, and possibly late, twice or never.</summary>
    event Action<AdReport>? Reported;

    void Initialize(string appId, string appKey, string channel, bool debugLogging);

    void Load(string placement);

    bool IsReady(string placement);

    void Show(string placement);
}

internal enum AdEvent
{
    Initialized,
    InitializationFailed,
    Loaded,
    LoadFailed,
    VideoStarted,
    VideoFailed,
    Rewarded,
    Closed,
}

/// <param name="Impression">Tells one showing from another; empty when the network does not say.</param>
/// <param name="Rewarded">For <see cref="AdEvent.Closed"/>: the video was watched far enough.</param>
internal sealed record AdReport(
    AdEvent Event,
    string Placement = "",
    string Impression = "",
    bool Rewarded = false,
    string Code = "",
    string Message = ""
);

internal sealed class UnavailableAdClient : IRewardedAdClient
{
    public bool Available => false;

    public event Action<AdReport>? Reported
    {
        add { }
        remove { }
    }

    public void Initialize(string appId, string appKey, string channel, bool debugLogging) => throw Missing();

    public void Load(string placement) => throw Missing();

    public bool IsReady(string placement) => false;

    public void Show(string placement) => throw Missing();

    private static NotSupportedException Missing() => new("This build has no ad network.");
}
