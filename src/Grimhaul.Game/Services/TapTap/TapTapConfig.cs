namespace Grimhaul.Services.TapTap;

/// <summary>The platform's settings, supplied with a build. Not a record, whose text would spell out the token.</summary>
internal sealed class TapTapConfig
{
    public string clientId { get; init; } = "";
    public string clientToken { get; init; } = "";
    public string leaderboardId { get; init; } = "";

    public bool Complete => !string.IsNullOrWhiteSpace(clientId) && !string.IsNullOrWhiteSpace(clientToken);
}
