using System.Text.Json;
using Grimhaul.Services.Ads;
using Grimhaul.Services.TapTap;

namespace Grimhaul.Services;

/// <summary>
/// The connections to the outside services. A build that has any adds this component before it boots the game;
/// without it, as on the desktop, every client reports itself unavailable.
/// </summary>
internal sealed class ServiceClients : Component
{
    private static readonly ServiceClients Unconnected = new();

    public static ServiceClients Current { get; private set; } = Unconnected;

    public IRewardedAdClient Ads { get; init; } = new UnavailableAdClient();
    public ITapTapClient TapTap { get; init; } = new UnavailableTapTapClient();

    public RadoAdsConfig AdConfig
    {
        get => field ??= Load<RadoAdsConfig>("RadoAdsConfig");
        init;
    }
    public TapTapConfig TapTapConfig
    {
        get => field ??= Load<TapTapConfig>("TapTapConfig");
        init;
    }

    public override void Start() => Current = this;

    public override void Shutdown() => Current = Unconnected;

    private static T Load<T>(string resource)
        where T : new()
    {
        try
        {
            string json = GameResources.Text(resource, optional: true) ?? "{}";
            return JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web) ?? new();
        }
        catch (JsonException)
        {
            // The parser's own message may quote a key.
            Log.Warning($"[Services] {resource} is not valid JSON.");
            return new();
        }
    }
}
