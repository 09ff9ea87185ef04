using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhaul.Progression.Research;

/// <summary>The research record in the stored settings.</summary>
internal static class ResearchStore
{
    public const string ResearchSaveKey = "Grimhaul.Research.v1";
    public const string ResearchNewUnlockStageKey = "Grimhaul.ResearchNewUnlockStage.v1";
    public const string UnreadableFilePrefix = "research-unreadable-";

    /// <summary>The copies of damaged records looked through for this one or a free place, each found by one look.</summary>
    private const int MostCopies = 1000;

    public static ResearchSave Load() => Load(out _, out _);

    /// <summary>
    /// A damaged record is copied to a file of its own, and replaced by the backup's record, one save older. Only when
    /// that is damaged too does research start afresh, from what could be read of it, and the player is told.
    /// </summary>
    /// <param name="lostAt">
    /// Where the copy of a record that research started afresh from is, or "" when none could be kept; else null.
    /// </param>
    /// <param name="damagedAt">Where the copy of a damaged record that the backup's replaced is, or ""; else null.</param>
    public static ResearchSave Load(out string? lostAt, out string? damagedAt)
    {
        lostAt = damagedAt = null;
        if (!StoredSettings.Has(ResearchSaveKey))
            return Upgraded(new(), rewrite: false) ?? new();
        string text = StoredSettings.GetString(ResearchSaveKey);
        ResearchSave? save = Parse(text, out string? damage);
        if (damage == null && Upgraded(save!, rewrite: false) is { } whole)
            return whole;

        Log.Warning($"[Research] The stored record is damaged: {damage ?? "it could not be brought up to date"}");
        string copy = KeepUnreadable(text) ?? "";
        ResearchSave? older = Parse(StoredSettings.GetBackupString(ResearchSaveKey), out string? olderDamage);
        // Saved at once, so that the damaged record never reaches the backup in its place.
        if (older != null && olderDamage == null && Upgraded(older, rewrite: true) is { } backup)
        {
            Log.Warning("[Research] The record of the backup takes its place.");
            damagedAt = copy;
            return backup;
        }
        Log.Warning("[Research] Starting afresh from what could be read of it.");
        lostAt = copy;
        // A record that failed to come up to date may be half changed.
        return (damage != null && save != null ? Upgraded(save, rewrite: false) : null)
            ?? Upgraded(new(), rewrite: false)
            ?? new();
    }

    /// <returns>The record brought up to date and saved when that changed its shape; null when that fails.</returns>
    private static ResearchSave? Upgraded(ResearchSave save, bool rewrite)
    {
        try
        {
            if (ResearchMigration.Upgrade(save) || rewrite)
                Save(save);
            return save;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // A fault in bringing one record up to date must not cost the player the other.
            Log.Error($"[Research] The record could not be brought up to date: {fault}");
            return null;
        }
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

    /// <returns>Null when nothing could be read from it.</returns>
    /// <param name="damage">What is wrong with it, or null when it is whole.</param>
    private static ResearchSave? Parse(string text, out string? damage)
    {
        ResearchSave? save;
        try
        {
            save = JsonSerializer.Deserialize(text, ResearchJson.Default.ResearchSave);
        }
        catch (JsonException fault)
        {
            damage = fault.Message;
            return null;
        }
        damage = save switch
        {
            null => "it is empty",
            { version: < 1 or > ResearchSave.CurrentVersion } => $"its version {save.version} is unknown",
            _ => StoredLayouts.Misshapen(save) ?? StoredLayouts.Lacking(text, save.version),
        };
        return save is { version: >= 1 and <= ResearchSave.CurrentVersion } ? save : null;
    }

    /// <summary>
    /// The next save overwrites the stored text, which may be all of a player's progress. Never throws: the backup's
    /// record is loaded all the same.
    /// </summary>
    /// <returns>The copy, or null when it could not be written.</returns>
    private static string? KeepUnreadable(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            for (int number = 1; number <= MostCopies; number++)
            {
                string file = Path.Combine(Platform.DataFolder, $"{UnreadableFilePrefix}{number}.json");
                if (DataFiles.Free(file))
                {
                    using var stream = DataFiles.CreateNew(file);
                    stream.Write(bytes);
                }
                // Whatever else is there is passed by unread, unless it is a plain file that may hold this very copy.
                else if (DataFiles.ReadText(file, bytes.Length) != text)
                    continue;
                Log.Info($"[Research] A copy of the record is in {file}");
                return file;
            }
            Log.Warning($"[Research] The record could not be copied: {MostCopies} copies are in the way.");
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            if (DiskFaults.Covers(fault))
                Log.Warning($"[Research] The record could not be copied: {fault.Message}");
            else
                Log.Error($"[Research] The record could not be copied: {fault}");
        }
        return null;
    }
}

/// <summary>Generated serialisation, which spares start-up the cost of reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ResearchSave))]
internal sealed partial class ResearchJson : JsonSerializerContext;
