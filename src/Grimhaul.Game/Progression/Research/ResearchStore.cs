using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhaul.Progression.Research;

/// <summary>The research record in the stored settings.</summary>
internal static class ResearchStore
{
    public const string ResearchSaveKey = "Grimhaul.Research.v1";
    public const string ResearchNewUnlockStageKey = "Grimhaul.ResearchNewUnlockStage.v1";
    public const string UnreadableFilePrefix = "research-unreadable-";

    public static ResearchSave Load() => Load(out _, out _);

    /// <summary>
    /// A damaged record is copied to a file of its own, and replaced by the backup's record, one save older. Only when
    /// that is damaged too does research start afresh.
    /// </summary>
    /// <param name="lostAt">Where the copy of a record that research started afresh from is; else null.</param>
    /// <param name="damagedAt">Where the copy of a damaged record that the backup's replaced is; else null.</param>
    public static ResearchSave Load(out string? lostAt, out string? damagedAt)
    {
        lostAt = damagedAt = null;
        if (!StoredSettings.Has(ResearchSaveKey))
            return Upgraded(new(), rewrite: false);
        string text = StoredSettings.GetString(ResearchSaveKey);
        ResearchSave? save = Parse(text, out string? damage);
        if (damage == null)
            return Upgraded(save!, rewrite: false);

        Log.Warning($"[Research] The stored record is damaged: {damage}");
        string? copy = KeepUnreadable(text);
        ResearchSave? older = Parse(StoredSettings.GetBackupString(ResearchSaveKey), out string? olderDamage);
        if (older != null && olderDamage == null)
        {
            Log.Warning("[Research] The record of the backup takes its place.");
            damagedAt = copy;
            return Upgraded(older, rewrite: true);
        }
        if (save == null)
        {
            Log.Warning("[Research] Starting afresh.");
            lostAt = copy;
        }
        return Upgraded(save ?? new(), rewrite: false);
    }

    private static ResearchSave Upgraded(ResearchSave save, bool rewrite)
    {
        if (ResearchMigration.Upgrade(save) || rewrite)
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
            // A progress of its own that it has lost, unlike the bans and payments, which are found again.
            { wallet: null } or { nodes: null } => "it has lost its wallet or its nodes",
            // Made to the length of today's, it would lose what lies past its end, or take what it holds for another.
            _ when Misshapen(save) => "its arrays are not as long as its version keeps them",
            _ => null,
        };
        return save is { version: >= 1 and <= ResearchSave.CurrentVersion } ? save : null;
    }

    /// <summary>
    /// A record of the version written today whose arrays have other lengths than that version stores. An older one
    /// grows its arrays as it is brought up to date; the payments are rebuilt from older layouts in any version.
    /// </summary>
    private static bool Misshapen(ResearchSave save) =>
        save.version == ResearchSave.CurrentVersion
        && (
            save.wallet.Length != Wallet.ResearchMaterialCount
            || save.nodes.Length != ResearchSave.StoredNodes
            || save.bannedCars is { Length: not ResearchSave.StoredCarriages }
        );

    /// <summary>The next save overwrites the stored text, which may be all of a player's progress.</summary>
    /// <returns>The copy, or null when it could not be written.</returns>
    private static string? KeepUnreadable(string text)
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
                return file;
            }
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Warning($"[Research] The record could not be copied: {fault.Message}");
            return null;
        }
    }
}

/// <summary>Generated serialisation, which spares start-up the cost of reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ResearchSave))]
internal sealed partial class ResearchJson : JsonSerializerContext;
