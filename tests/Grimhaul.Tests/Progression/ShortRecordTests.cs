using System.Text.Json;
using System.Text.Json.Nodes;
using Grimhaul.Progression.Research;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// A research record of any version that lacks a key its version wrote, holds one as null or of another type, or
/// holds an array shorter than that version wrote it, has lost progress: the backup's record takes its place and a
/// copy is kept, and without a backup the player is told.
/// </summary>
public sealed class ShortRecordTests
{
    private const int Owned = 155;

    private static readonly int[] OwnedNodes =
    [
        .. Enumerable.Range(0, OuterRingStart),
        CarBanResearchId,
        TailBoosterResearchId,
    ];
    private static readonly CarriageType[] Banned = [CarriageType.AuxiliaryEngine, CarriageType.TailBooster];

    /// <summary>The reader fills in a key that is not there, so a record without its nodes seemed a new player's.</summary>
    [Fact]
    public void ARecordWithoutItsNodesTakesTheBackupsAndBothFilesKeepThemAfterAStart()
    {
        using var driver = Driver.StartGame();
        ResearchSave research = driver.Game.research;
        research.coreUnlocked = true;
        research.nodes.AsSpan(0, Owned).Fill(true);
        driver.Game.SaveResearch();
        JsonObject lacking = Stored(StoredSettings.GetString(ResearchStore.ResearchSaveKey));
        lacking.Remove(nameof(ResearchSave.nodes));
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, lacking.ToJsonString());
        StoredSettings.Save();

        driver.Restart();
        Assert.Equal(Owned, driver.Game.research.nodes.Count(true));
        Assert.True(driver.Game.saveNotice.Showing);
        string copy = Path.Combine(driver.DataFolder, ResearchStore.UnreadableFilePrefix + "1.json");
        Assert.Equal(lacking.ToJsonString(), File.ReadAllText(copy));
        driver.Restart(() =>
            Assert.Equal(
                (Owned, Owned),
                (NodesIn(driver, SettingsFile.FileName), NodesIn(driver, SettingsFile.BackupName))
            )
        );
    }

    /// <summary>The versions before the current one stored a ban for each carriage that their nodes unlock.</summary>
    [Theory]
    [InlineData(41, "[]")]
    [InlineData(41, "[false,false,false,true]")]
    [InlineData(35, "[]")]
    [InlineData(35, "[false,false,false,true,false,false,false,false]")]
    public void AShortBanListOfAnOlderVersionTakesTheBackupsBans(int version, string bans)
    {
        using var driver = new Driver();
        ResearchStore.Save(Whole(new ResearchSave()));
        string backup = StoredSettings.GetString(ResearchStore.ResearchSaveKey);
        JsonObject shortened = Stored(backup);
        (shortened[nameof(ResearchSave.version)], shortened[nameof(ResearchSave.bannedCars)]) = (
            version,
            JsonNode.Parse(bans)
        );

        ResearchSave loaded = LoadBeside(driver, backup, shortened.ToJsonString(), out _, out string? copied);
        Assert.Equal(Banned, Banned.Where(type => loaded.bannedCars[(int)type]));
        Assert.Equal(shortened.ToJsonString(), copied);
    }

    /// <summary>
    /// Every version's record, whole and with its arrays as short as the version wrote them, loads as it is. Beside a
    /// whole backup, the same record without any one key its version writes, with that key null or of another type,
    /// or with an array empty or one entry shorter than the version wrote it, loads the backup's record, and the copy
    /// kept of it holds it to the letter. A key that a version is not held to changes nothing that it loads.
    /// </summary>
    [Fact]
    public void EveryVersionKeepsWhatItWroteAndTakesTheBackupForAnythingLess()
    {
        using var driver = new Driver();
        List<string> faults = [];
        int tried = 0,
            lost = 0;
        for (int version = 1; version <= ResearchSave.CurrentVersion; version++)
        {
            StoredLayouts.Layout layout = StoredLayouts.Of(version);
            JsonObject every = Stored(
                JsonSerializer.Serialize(Whole(new ResearchSave()), ResearchJson.Default.ResearchSave)
            );
            every[nameof(ResearchSave.version)] = version;
            JsonObject whole = Stored(every.ToJsonString());
            string[] unasked = [.. every.Select(pair => pair.Key).Except(layout.Keys)];
            foreach (string key in unasked)
                whole.Remove(key);
            ResearchSave kept = LoadAlone(version, whole, faults);
            // A key the version is not held to is one whose loss changes nothing of what it loads.
            foreach (string key in unasked)
                if (Progress(LoadAlone(version, With(whole, key, every[key]!.DeepClone()), faults)) != Progress(kept))
                    faults.Add($"Version {version} is not held to its {key}, which it keeps progress in");
            LoadAlone(version, Cut(whole, layout, 0), faults);
            string backup = JsonSerializer.Serialize(kept, ResearchJson.Default.ResearchSave);
            foreach (var (damage, stored) in Damaged(whole, layout))
            {
                tried++;
                string text = stored.ToJsonString();
                ResearchSave loaded = LoadBeside(driver, backup, text, out string? lostAt, out string? copied);
                bool costs = Progress(loaded) != Progress(kept);
                lost += costs ? 1 : 0;
                if (costs || lostAt != null || copied != text)
                    faults.Add(
                        $"Version {version} {damage}: {(costs ? "not the backup's progress" : "not kept aside")}"
                    );
            }
        }
        Assert.True(faults.Count == 0, $"{lost} of {tried} damaged records lost progress\n{string.Join('\n', faults)}");
    }

    /// <summary>What can be read is kept, and the card tells the player where the copy of the rest is.</summary>
    [Theory]
    [InlineData("""{"version":42,"wallet":WALLET,"nodes":[true]}""", 1)]
    [InlineData("""{"version":41,"wallet":WALLET,"nodes":NODES,"bannedCars":null}""", Owned)]
    [InlineData("""{"version":42,"nodes":null}""", 0)]
    public void WithNoBackupADamagedRecordIsToldAtTheStart(string stored, int nodesKept)
    {
        using var driver = Driver.StartGame();
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Record(stored));
        StoredSettings.Save();
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Record(stored));
        StoredSettings.Save();

        driver.Restart(() => File.Delete(Path.Combine(driver.DataFolder, SettingsFile.BackupName)));
        Assert.Equal(nodesKept, driver.Game.research.nodes.Count(true));
        Assert.True(driver.Game.saveNotice.Showing);
        Assert.Contains(ResearchStore.UnreadableFilePrefix, driver.Game.saveNotice.LostLines().Copy);
        Assert.Contains("The save could not be read, so the game started afresh", Drawn(driver));
    }

    /// <summary>Owns and bans what every version keeps through its migrations.</summary>
    private static ResearchSave Whole(ResearchSave save)
    {
        save.coreUnlocked = true;
        (save.wallet[Wallet.Wood], save.wallet[Wallet.Wood + 1], save.wallet[^1]) = (77, 5, 4);
        foreach (int id in OwnedNodes)
            save.nodes[id] = true;
        foreach (CarriageType type in Banned)
            save.bannedCars[(int)type] = true;
        (save.creditedRun, save.adDoubledRun) = ("credited", "doubled");
        save.EnsureResearchPayments();
        return save;
    }

    private static ResearchSave LoadAlone(int version, JsonObject whole, List<string> faults)
    {
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, whole.ToJsonString());
        ResearchSave loaded = ResearchStore.Load(out string? lostAt, out string? damagedAt);
        if (lostAt != null || damagedAt != null)
            faults.Add($"Version {version} as it wrote it, {whole.ToJsonString()[..80]}..., is damaged to the game");
        return loaded;
    }

    /// <summary>The settings' backup holds one record and the main file another.</summary>
    /// <param name="copied">What the copy kept of the main file's record holds, or null when none was kept.</param>
    private static ResearchSave LoadBeside(
        Driver driver,
        string backup,
        string stored,
        out string? lostAt,
        out string? copied
    )
    {
        foreach (string text in (ReadOnlySpan<string>)[backup, stored])
        {
            StoredSettings.SetString(ResearchStore.ResearchSaveKey, text);
            StoredSettings.Save();
        }
        StoredSettings.Load(driver.DataFolder);
        ResearchSave loaded = ResearchStore.Load(out lostAt, out string? damagedAt);
        copied = damagedAt is { Length: > 0 } ? File.ReadAllText(damagedAt) : null;
        // Out of the way of the next record's copy.
        foreach (string copy in Directory.GetFiles(driver.DataFolder, ResearchStore.UnreadableFilePrefix + "*"))
            File.Delete(copy);
        return loaded;
    }

    /// <summary>Each key its version writes taken out, made null or another type, and each array made short.</summary>
    private static IEnumerable<(string Damage, JsonObject Stored)> Damaged(
        JsonObject whole,
        StoredLayouts.Layout layout
    )
    {
        foreach (string key in layout.Keys)
        {
            JsonObject without = Stored(whole.ToJsonString());
            without.Remove(key);
            yield return ($"without {key}", without);
            yield return ($"with {key} null", With(whole, key, null));
            yield return ($"with {key} of another type", With(whole, key, OtherType(whole[key]!)));
            int shortest = Shortest(layout, key);
            if (shortest > 0)
                yield return ($"with {key} empty", With(whole, key, new JsonArray()));
            if (shortest > 1)
                yield return ($"with {key} one short", Cut(whole, layout, 1, key));
        }
    }

    /// <summary>The arrays as long as the version wrote them, less <paramref name="fewer"/> entries.</summary>
    private static JsonObject Cut(JsonObject whole, StoredLayouts.Layout layout, int fewer, string? only = null)
    {
        JsonObject cut = Stored(whole.ToJsonString());
        foreach (string key in layout.Keys)
            if (Shortest(layout, key) > 0 && (only ?? key) == key)
                cut[key] = new JsonArray([
                    .. cut[key]!.AsArray().Take(Shortest(layout, key) - fewer).Select(entry => entry!.DeepClone()),
                ]);
        return cut;
    }

    private static int Shortest(StoredLayouts.Layout layout, string key) =>
        key switch
        {
            nameof(ResearchSave.wallet) => layout.Wallet,
            nameof(ResearchSave.nodes) => layout.Nodes,
            nameof(ResearchSave.bannedCars) => layout.Carriages,
            _ => 0,
        };

    private static JsonNode OtherType(JsonNode value) =>
        value.GetValueKind() switch
        {
            JsonValueKind.String => JsonValue.Create(5),
            JsonValueKind.True or JsonValueKind.False => JsonValue.Create(1),
            _ => JsonValue.Create("5"),
        };

    private static JsonObject With(JsonObject whole, string key, JsonNode? value)
    {
        JsonObject changed = Stored(whole.ToJsonString());
        changed[key] = value;
        return changed;
    }

    private static (string, string, string, bool) Progress(ResearchSave save) =>
        (
            string.Join(',', save.wallet),
            string.Join(',', save.nodes),
            string.Join(',', save.bannedCars),
            save.coreUnlocked
        );

    private static JsonObject Stored(string text) => JsonNode.Parse(text)!.AsObject();

    private static int NodesIn(Driver driver, string file)
    {
        var settings = SettingsJson.Read(File.ReadAllBytes(Path.Combine(driver.DataFolder, file)));
        string text = (string)settings[ResearchStore.ResearchSaveKey];
        return JsonSerializer.Deserialize(text, ResearchJson.Default.ResearchSave)!.nodes.Count(true);
    }

    private static List<string> Drawn(Driver driver)
    {
        List<string> drawn = [];
        Action<string>? seeing = GlyphQuads.Drawing;
        GlyphQuads.Drawing = text =>
        {
            drawn.Add(text);
            seeing?.Invoke(text);
        };
        try
        {
            driver.Step(2);
        }
        finally
        {
            GlyphQuads.Drawing = seeing;
        }
        return drawn;
    }

    private static string Record(string stored) =>
        stored
            .Replace("WALLET", $"[9{string.Concat(Enumerable.Repeat(",0", Wallet.ResearchMaterialCount - 1))}]")
            .Replace(
                "NODES",
                $"[{string.Join(',', Enumerable.Range(0, ResearchSave.StoredNodes).Select(id => id < Owned ? "true" : "false"))}]"
            );
}
