/*
 * Holds the research record's version, its stored sizes and the table of older layouts to what the
 * game has now. The first test compares the stored counts with the live ones, and its message says
 * which constants to raise. The others send records through the settings string that ResearchStore
 * loads and saves, or walk StoredLayouts against the blueprint nodes. A new node or carriage
 * therefore needs its count, the version and the layouts changed together.
 */
using System.Text.Json.Nodes;
using Grimhaul.Progression.Research;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>The research record's version moves with its shape, so that a player's save migrates.</summary>
public sealed class SaveVersionTests
{
    [Fact]
    public void TheVersionRisesWithEveryNewNodeOrCarriage()
    {
        // Both counts are checked before the assert, so adding a node and a carriage at once is
        // told in one run.
        string[] faults =
        [
            .. Fault("research nodes", ResearchSave.StoredNodes, ResearchNodeCount, nameof(ResearchSave.StoredNodes)),
            .. Fault(
                "carriage types",
                ResearchSave.StoredCarriages,
                CarriageTypes.Count,
                nameof(ResearchSave.StoredCarriages)
            ),
        ];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    [Fact]
    public void ARecordOfTheVersionBeforeMigratesWithEverythingItHeld()
    {
        using var driver = new Driver();
        const int Last = ResearchNodeCount - 1;
        // One node and one carriage fewer than now, with a wallet of full length. Last is both the
        // id of the newest node and the number of nodes held here, so the highest id owned is Last
        // - 1.
        var older = new JsonObject
        {
            ["version"] = ResearchSave.CurrentVersion - 1,
            ["wallet"] = new JsonArray([
                12,
                .. Enumerable.Range(1, Wallet.ResearchMaterialCount - 1).Select(_ => (JsonNode)0),
            ]),
            ["nodes"] = new JsonArray([
                .. Enumerable
                    .Range(0, Last)
                    .Select(id => (JsonNode)(id is Last - 1 or CarBanResearchId or FlameResearchId)),
            ]),
            ["coreUnlocked"] = false,
            ["bannedCars"] = new JsonArray([
                .. Enumerable.Range(0, CarriageTypes.Count - 1).Select(type => (JsonNode)(type == 8)),
            ]),
        };
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, older.ToJsonString());

        ResearchSave save = ResearchStore.Load();
        Assert.DoesNotContain(driver.Logged, line => line.Level >= LogLevel.Warning);
        Assert.Equal(
            (ResearchSave.CurrentVersion, ResearchNodeCount, CarriageTypes.Count),
            (save.version, save.nodes.Length, save.bannedCars.Length)
        );
        // Old entries keep their index, and the added node starts locked.
        Assert.Equal(
            (12, true, false, true),
            (save.wallet[0], save.nodes[Last - 1], save.nodes[Last], save.bannedCars[8])
        );
        // A copy under this prefix would mean that the record was taken for damaged, not merely
        // old.
        Assert.Empty(Directory.GetFiles(driver.DataFolder, ResearchStore.UnreadableFilePrefix + "*"));
    }

    /// <summary>The keys that the reader asks of a current record are those the game writes, in its order.</summary>
    [Fact]
    public void TheCurrentVersionHoldsEveryKeyTheGameWrites()
    {
        using var driver = new Driver();
        ResearchStore.Save(ResearchStore.Load());
        var written = JsonNode.Parse(StoredSettings.GetString(ResearchStore.ResearchSaveKey))!.AsObject();
        // Compared as sequences, so a key out of order fails as well as a missing one.
        Assert.Equal(written.Select(pair => pair.Key), StoredLayouts.Of(ResearchSave.CurrentVersion).Keys);
    }

    /// <summary>
    /// A version's ban list had a flag for every carriage that its nodes unlock, and no version stored fewer: walked
    /// over every carriage, for every version.
    /// </summary>
    [Fact]
    public void EveryVersionBannedEveryCarriageItsNodesUnlock()
    {
        foreach (StoredLayouts.Layout layout in StoredLayouts.Layouts)
        {
            // Bans are indexed by carriage type, so the list must reach the highest type unlocked:
            // if that is type 8, it takes 9 flags. Carriages with a negative blueprint node are
            // passed over, as are those whose node id lies beyond the version's nodes. Max throws
            // on an empty sequence, so each layout must unlock at least one carriage.
            int unlockedByItsNodes =
                Enumerable
                    .Range(0, CarriageTypes.Count)
                    .Where(type => CarBlueprintNode((CarriageType)type) is >= 0 and int node && node < layout.Nodes)
                    .Max() + 1;
            Assert.True(
                layout.Carriages == unlockedByItsNodes,
                $"Version {layout.FromVersion} unlocks {unlockedByItsNodes} carriages with its nodes, but bans {layout.Carriages}"
            );
        }
    }

    /// <summary>
    /// Yields one message when the counts differ in either direction and nothing when they agree,
    /// so the caller can spread several checks into one list.
    /// </summary>
    private static IEnumerable<string> Fault(string what, int stored, int now, string constant)
    {
        if (stored != now)
            yield return $"The game has {now} {what}, but version {ResearchSave.CurrentVersion} stores {stored}: raise "
                + $"ResearchSave.CurrentVersion by one and set ResearchSave.{constant} to {now}.";
    }
}
