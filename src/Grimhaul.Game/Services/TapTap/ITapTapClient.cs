using Grimhaul.Services.Localization;

namespace Grimhaul.Services.TapTap;

/// <summary>What the game needs of the TapTap platform. It is called on the main thread, and any method may throw.</summary>
internal interface ITapTapClient
{
    /// <summary>Whether this build has the platform at all. Asking must not contact it.</summary>
    bool Available { get; }

    /// <summary>Yields null once the platform is up, or why it is not.</summary>
    Task<TapTapRefusal?> InitializeAsync(TapTapConfig config, TapTapOptions options);

    void LogEvent(string name, string json);

    Task<bool> IsSignedInAsync();

    /// <summary>Shows the sign-in dialog. Yields whether the player signed in.</summary>
    Task<bool> SignInAsync(string scope);

    Task SubmitScoreAsync(string leaderboard, long score);

    void OpenLeaderboard(string leaderboard, string collection);
}

internal sealed record TapTapRefusal(int Code, string Message);

/// <summary>How the platform is to behave. The privacy policy promises several of these.</summary>
/// <param name="CommonProperties">A JSON object that is sent with every event.</param>
internal sealed record TapTapOptions(string CommonProperties)
{
    public string Region => "CN";
    public string Language => GrimhaulLocalization.SourceCode;
    public string Channel => "TapTap";
    public bool Logging => true;
    public bool OverrideBuiltInParameters => false;
    public bool ReportPurchases => false;
    public bool ReportDeviceLogin => true;
    public bool ReadAdvertisingId => false;
}

internal sealed class UnavailableTapTapClient : ITapTapClient
{
    public bool Available => false;

    public Task<TapTapRefusal?> InitializeAsync(TapTapConfig config, TapTapOptions options) => throw Missing();

    public void LogEvent(string name, string json) => throw Missing();

    public Task<bool> IsSignedInAsync() => throw Missing();

    public Task<bool> SignInAsync(string scope) => throw Missing();

    public Task SubmitScoreAsync(string leaderboard, long score) => throw Missing();

    public void OpenLeaderboard(string leaderboard, string collection) => throw Missing();

    private static NotSupportedException Missing() => new("This build has no TapTap connection.");
}
