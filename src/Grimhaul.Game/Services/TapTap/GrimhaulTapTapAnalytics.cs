/*
 * Reports game events to the TapTap client as flat JSON. Initialize starts the client in the
 * background once it is configured and consent is given, and a successful start sends the first
 * event. The level methods all go through Send, which drops an event while the client is not ready
 * and logs failures instead of passing them on, so reporting never stops the game.
 */
using Grimhaul.Services.Privacy;

namespace Grimhaul.Services.TapTap;

/// <summary>Starts the platform and reports a few events to it. Events from before it is up are dropped.</summary>
/// <remarks>The privacy policy lists every event and value: change both together.</remarks>
internal sealed class GrimhaulTapTapAnalytics(ServiceClients services)
{
    /// <summary>
    /// Two flags, since start-up is asynchronous: initializing blocks a second start while one is
    /// running, and initialized is set only by success, so a failed start can be tried again.
    /// </summary>
    private bool initialized,
        initializing;

    public bool Configured => services.TapTap.Available && services.TapTapConfig.Complete;
    public bool IsReady => initialized && GrimhaulPrivacyGate.CanUseSdk;

    private static (string, object) GameVersion => ("game_version", Platform.Version);

    /// <summary>A flat JSON object in which every value is a string.</summary>
    public static string ToJson(params (string Key, object Value)[] values) =>
        "{" + string.Join(',', values.Select(pair => $"\"{Escape(pair.Key)}\":\"{Escape(pair.Value)}\"")) + "}";

    public void Initialize()
    {
        if (Configured && !initialized && !initializing && GrimhaulPrivacyGate.CanUseSdk)
            _ = InitializeAsync();
    }

    public void LevelStart(int level, bool endless) => Send("level_start", ("level", level + 1), Mode(endless));

    /// <summary>
    /// Sends two events for one finished level: level_victory or level_defeat with the details,
    /// then level_end with the result alone. Levels count from 0 in code and from 1 in reports, so
    /// level 0 is sent as "1"; negative durations and kills become 0.
    /// </summary>
    public void LevelEnd(int level, bool endless, bool victory, float seconds, int kills)
    {
        string result = victory ? "victory" : "defeat";
        Send(
            "level_" + result,
            ("level", level + 1),
            Mode(endless),
            ("duration_seconds", Max(0, RoundToInt(seconds))),
            ("kills", Max(0, kills))
        );
        Send("level_end", ("level", level + 1), ("result", result));
    }

    private static (string, object) Mode(bool endless) => ("mode", endless ? "endless" : "story");

    /// <summary>
    /// Backslashes are doubled first; done later, that step would also double the ones added before
    /// quotes and line breaks. The invariant culture keeps numbers the same on every machine.
    /// </summary>
    private static string Escape(object value) =>
        FormattableString
            .Invariant($"{value}")
            .Replace("\\", "\\\\")
            .Replace("\"", "\\\"")
            .Replace("\n", "\\n")
            .Replace("\r", "\\r");

    private async Task InitializeAsync()
    {
        initializing = true;
        try
        {
            TapTapRefusal? refusal = await services.TapTap.InitializeAsync(
                services.TapTapConfig,
                new(ToJson(GameVersion))
            );
            initialized = refusal == null;
            if (refusal != null)
                Log.Warning($"TapTap SDK initialization failed ({refusal.Code}): {refusal.Message}");
        }
        catch (Exception fault)
        {
            // The caller discards the task, so a fault not caught here would go unnoticed.
            Log.Warning("TapTap analytics initialization failed: " + fault.Message);
        }
        initializing = false;
        // Reached after a failure too, where initialized is still false and Send drops the event.
        Send("game_start", GameVersion);
    }

    private void Send(string name, params (string, object)[] properties)
    {
        if (!IsReady)
            return;
        try
        {
            services.TapTap.LogEvent(name, ToJson(properties));
        }
        catch (Exception fault)
        {
            Log.Warning("TapTap analytics event failed: " + fault.Message);
        }
    }
}
