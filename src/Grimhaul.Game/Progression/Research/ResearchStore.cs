using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhaul.Progression.Research;

/// <summary>The research record in the stored settings.</summary>
internal static class ResearchStore
{
    public const string ResearchSaveKey = "Grimhaul.Research.v1";
    public const string ResearchNewUnlockStageKey = "Grimhaul.ResearchNewUnlockStage.v1";
    public const string UnreadableFilePrefix = "research-unreadable-";

    public static ResearchSave Load()
    {
        ResearchSave save = StoredSettings.Has(ResearchSaveKey)
            ? Parse(StoredSettings.GetString(ResearchSaveKey))
            : new();
        if (ResearchMigration.Upgrade(save))
            Save(save);
        return save;
    }

    public static ResearchSave Copy(ResearchSave save) =>
        JsonSerializer.Deserialize(
            JsonSerializer.Serialize(save, ResearchJson.Default.ResearchSave),
            ResearchJson.Default.ResearchSave
        )!;

    public static void Save(ResearchSave save)
    {
        StoredSettings.SetString(ResearchSaveKey, JsonSerializer.Serialize(save, ResearchJson.Default.ResearchSave));
        StoredSettings.Save();
    }

    private static ResearchSave Parse(string text)
    {
        string reason = "its version is unknown";
        try
        {
            if (
                JsonSerializer.Deserialize(text, ResearchJson.Default.ResearchSave) is
                { version: >= 1 and <= ResearchSave.CurrentVersion } save
            )
                return save;
        }
        catch (JsonException fault)
        {
            reason = fault.Message;
        }
        Log.Warning($"[Research] Starting afresh, as the stored record cannot be read: {reason}");
        KeepUnreadable(text);
        return new();
    }

    /// <summary>The next save overwrites the stored text, which may be all of a player's progress.</summary>
    private static void KeepUnreadable(string text)
    {
        try
        {
            for (int number = 1; ; number++)
            {
                string file = Path.Combine(Platform.DataFolder, $"{UnreadableFilePrefix}{number}.json");
                if (!File.Exists(file))
                    File.WriteAllText(file, text);
                else if (File.ReadAllText(file) != text)
                    continue;
                Log.Info($"[Research] A copy of the record is in {file}");
                return;
            }
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Warning($"[Research] The record could not be copied: {fault.Message}");
        }
    }
}

/// <summary>Generated serialisation, which spares start-up the cost of reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ResearchSave))]
internal sealed partial class ResearchJson : JsonSerializerContext;
