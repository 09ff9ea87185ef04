using Grimhaul.Progression.Research;
using Grimhaul.Train;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// A research record of any version whose arrays are shorter than that version wrote them, or null, has lost progress:
/// the backup's record takes its place, and without one the player is told.
/// </summary>
public sealed class ShortRecordTests
{
    // Below the nodes that older versions hand back.
    private const int Owned = 100;

    [Theory]
    [InlineData("""{"version":41,"nodes":[true]}""", true)]
    [InlineData("""{"version":41,"wallet":[9],"nodes":NODES}""", true)]
    [InlineData("""{"version":1,"wallet":[9,9],"nodes":NODES}""", true)]
    [InlineData("""{"version":30,"wallet":WALLET,"nodes":[true,true,true]}""", true)]
    [InlineData("""{"version":41,"wallet":WALLET,"nodes":NODES,"bannedCars":null}""", true)]
    [InlineData("""{"version":42,"wallet":WALLET,"nodes":NODES,"bannedCars":null}""", true)]
    // As long as the version wrote them, or a version that stored fewer.
    [InlineData("""{"version":1,"wallet":[9,0,0],"nodes":NODES}""", false)]
    [InlineData("""{"version":40,"wallet":WALLET,"nodes":NODES}""", false)]
    [InlineData("""{"version":41,"wallet":WALLET,"nodes":NODES,"bannedCars":[false]}""", false)]
    public void AShortOrMissingArrayIsDamageInEveryVersion(string stored, bool damaged)
    {
        using var driver = new Driver();
        var good = new ResearchSave();
        good.wallet[Wallet.Wood] = 77;
        good.nodes.AsSpan(0, Owned).Fill(true);
        ResearchStore.Save(good);
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, Record(stored));
        StoredSettings.Save();

        driver.Restart();
        ResearchSave loaded = ResearchStore.Load(out string? lostAt, out string? damagedAt);
        Assert.Equal(
            (damaged ? 77 : 9, Owned, damaged, (string?)null),
            (loaded.wallet[Wallet.Wood], loaded.nodes.Count(true), damagedAt != null, lostAt)
        );
    }

    /// <summary>
    /// Every version, with arrays as short as it ever wrote them, loads as it is; one entry fewer, or null, is damage.
    /// </summary>
    [Fact]
    public void EveryVersionKeepsWhatItWroteAndNoLess()
    {
        using var driver = new Driver();
        List<string> faults = [];
        for (int version = 1; version <= ResearchSave.CurrentVersion; version++)
        {
            var (wallet, nodes, carriages) = Shortest(version);
            Expect(version, false, Amounts(wallet), Flags(nodes), Flags(carriages));
            Expect(version, true, Amounts(wallet - 1), Flags(nodes), Flags(carriages));
            Expect(version, true, Amounts(wallet), Flags(nodes - 1), Flags(carriages));
            if (carriages > 0)
                Expect(version, true, Amounts(wallet), Flags(nodes), Flags(carriages - 1));
            Expect(version, true, "null", Flags(nodes), Flags(carriages));
            Expect(version, true, Amounts(wallet), "null", Flags(carriages));
            Expect(version, true, Amounts(wallet), Flags(nodes), "null");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Expect(int version, bool damaged, string wallet, string nodes, string carriages)
        {
            string stored =
                $$"""{"version":{{version}},"bannedCars":{{carriages}},"wallet":{{wallet}},"nodes":{{nodes}}}""";
            StoredSettings.SetString(ResearchStore.ResearchSaveKey, stored);
            ResearchStore.Load(out string? lostAt, out _);
            if (lostAt != null != damaged)
                faults.Add(
                    $"Version {version} with a wallet of {Entries(wallet)}, {Entries(nodes)} nodes and "
                        + $"{Entries(carriages)} carriage bans is {(damaged ? "whole" : "damaged")} to the game"
                );
        }

        static string Entries(string array) =>
            array == "null" ? "null"
            : array == "[]" ? "0"
            : $"{array.Count(c => c == ',') + 1}";
    }

    /// <summary>
    /// The first version knew three materials and priced the inner ring in them; version 35 still had the advanced
    /// weapons' root and 40 its branches, which the versions after them moved; only the current one stores the bans
    /// of every carriage, and every material, node and carriage of today's tables.
    /// </summary>
    private static (int Wallet, int Nodes, int Carriages) Shortest(int version) =>
        version switch
        {
            1 => (3, 48, 0),
            < 35 => (17, 48, 0),
            < 40 => (17, 105, 0),
            < ResearchSave.CurrentVersion => (17, 112, 0),
            _ => (Wallet.ResearchMaterialCount, ResearchNode.ResearchNodeCount, CarriageTypes.Count),
        };

    private static string Amounts(int length) => $"[{string.Join(',', Enumerable.Repeat("0", length))}]";

    private static string Flags(int length) => $"[{string.Join(',', Enumerable.Repeat("false", length))}]";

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
