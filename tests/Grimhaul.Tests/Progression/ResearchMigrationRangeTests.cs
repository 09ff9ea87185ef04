using System.Text.Json;
using System.Text.Json.Nodes;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Tests.Progression;

/// <summary>
/// Every run of nodes, wallet entries and payment rows that bringing an old record up to date resets, refunds or keeps,
/// tried at its first and last member and one step outside, from a record of every version.
/// </summary>
public sealed class ResearchMigrationRangeTests
{
    private const int Row = Wallet.ResearchMaterialCount;
    private const int OldWalletLength = Row + 1;

    /// <summary>The ends of the advanced tier's two moves, and their neighbours on either side.</summary>
    private static readonly int[] owned =
    [
        0,
        AdvancedWeapons - 1,
        AdvancedWeapons,
        AdvancedWeapons + 1,
        AdvancedWeaponEnd,
        AdvancedWeaponEnd + 1,
    ];

    public static TheoryData<int> Versions => [.. Enumerable.Range(1, ResearchSave.CurrentVersion)];

    [Theory]
    [MemberData(nameof(Versions))]
    public void ARecordOfEachVersionResetsRefundsAndKeepsExactlyItsRanges(int version)
    {
        using var driver = new Driver();
        // Row r of the payments holds r of wallet entry r mod 17, so that every refund shows whose it is.
        int[] payments = new int[ResearchSave.PaymentCount];
        for (int id = 0; id <= ResearchNode.Core; id++)
            payments[id * Row + id % Row] = id;
        // An old wallet may be longer than today's; one of today's version is damaged if it is.
        int walletLength = version < ResearchSave.CurrentVersion ? OldWalletLength : Row;
        Store(version, Banked(index => 1000 + index, walletLength), Nodes(owned), payments);

        ResearchSave save = ResearchStore.Load(out string? lostAt, out string? damagedAt);
        Assert.Equal((null, null), (lostAt, damagedAt));

        // The first version banked wood, stone and iron only.
        int kept = version == 1 ? Wallet.IndexOf(ResourceKind.Iron) + 1 : Row;
        bool relocked = version <= 35,
            branchesReset = version <= 40;
        int[] wallet = [.. Enumerable.Range(0, Row).Select(index => index < kept ? 1000 + index : 0)];
        int[] refunded =
        [
            .. branchesReset ? (int[])[AdvancedWeapons + 1, AdvancedWeaponEnd] : [],
            .. relocked ? (int[])[AdvancedWeapons] : [],
        ];
        foreach (int id in refunded)
            wallet[id % Row] += id;
        Assert.Equal(wallet, save.wallet);
        Assert.Equal(
            [true, true, !relocked, !branchesReset, !branchesReset, true],
            owned.Select(id => save.nodes[id]).ToArray()
        );
        Assert.All(refunded, id => Assert.Equal(0, save.PaymentFor(id).ToArray().Sum()));
        Assert.All(owned.Except(refunded), id => Assert.Equal(id, save.PaymentFor(id)[id % Row]));
        // The core came with the first version that knew it; an older record that owned anything is given it.
        Assert.Equal(version < 8, save.coreUnlocked);
    }

    /// <summary>The relocked node gets back only the part of its row that the old table held.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(Row - 1, Row - 1)]
    [InlineData(Row, Row)]
    public void ARelockRefundsWhatTheTableHolds(int entriesOfTheRow, int refunded)
    {
        using var driver = new Driver();
        int[] payments = [.. new int[AdvancedWeapons * Row], .. Enumerable.Repeat(7, entriesOfTheRow)];
        Store(35, Banked(_ => 0), Nodes([AdvancedWeapons]), payments);

        ResearchSave save = ResearchStore.Load();

        Assert.False(save.nodes[AdvancedWeapons]);
        Assert.Equal([.. Enumerable.Repeat(7, refunded), .. new int[Row - refunded]], save.wallet);
    }

    /// <summary>
    /// A table of fewer rows keeps the rows of the nodes it had and moves its last row, the core's, to the core's place;
    /// an owned node past its end, and every owned node of a table that is no whole number of rows, gets its old price.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(IntermediateWeapons)]
    [InlineData(ResearchNodeCount - 1)]
    [InlineData(-1)]
    public void ShorterPaymentTablesKeepTheirRowsUpToTheCoresRow(int oldCoreRow)
    {
        using var driver = new Driver();
        bool whole = oldCoreRow >= 0;
        int[] payments = new int[whole ? (oldCoreRow + 1) * Row : 5 * Row + 3];
        for (int entry = 0; entry < payments.Length; entry++)
            payments[entry] = entry / Row + 1;
        int last = Math.Max(oldCoreRow, 1);
        int[] ids = [0, last - 1, last, ResearchNode.Core];
        ResearchSave Loaded(int[]? table)
        {
            JsonObject record = Record(ResearchSave.CurrentVersion, Banked(_ => 0, Row), Nodes(ids), table);
            record["coreUnlocked"] = true;
            Save(record);
            return ResearchStore.Load();
        }
        ResearchSave unpaid = Loaded(null),
            save = Loaded(payments);

        int[] OldRow(int row) => [.. Enumerable.Repeat(row + 1, Row)];
        int[] OldPrice(int id) => unpaid.PaymentFor(id).ToArray();
        int[] Paid(int id) => save.PaymentFor(id).ToArray();
        int[][] expected =
        [
            .. ids[..^1].Select(id => whole && id < oldCoreRow ? OldRow(id) : OldPrice(id)),
            whole ? OldRow(oldCoreRow) : OldPrice(ResearchNode.Core),
        ];
        Assert.Equal(expected, ids.Select(Paid));
        Assert.All(ids, id => Assert.True(OldPrice(id).Sum() > 0));
    }

    /// <summary>What an owned node of a record without payments is taken to have cost, at the ends of each price rule.</summary>
    [Theory]
    [InlineData(0, ResourceKind.Stone, 6, ResourceKind.Stone, 0)]
    [InlineData(5, ResourceKind.Stone, 18, ResourceKind.Stone, 0)]
    [InlineData(6, ResourceKind.Stone, 18, ResourceKind.Iron, 9)]
    [InlineData(BranchLength - 1, ResourceKind.Stone, 24, ResourceKind.Iron, 12)]
    [InlineData(RingLength - 1, ResourceKind.Wood, 24, ResourceKind.Stone, 12)]
    [InlineData(OuterRingStart, ResourceKind.Titanium, 8, ResourceKind.Titanium, 0)]
    [InlineData(OuterRingEnd, ResourceKind.Crystal, 32, ResourceKind.Titanium, 12)]
    [InlineData(IntermediateWeapons, ResourceKind.Iron, 36, ResourceKind.Iron, 0)]
    [InlineData(AdvancedWeapons - 1, ResourceKind.Iron, 18, ResourceKind.Iron, 0)]
    [InlineData(AdvancedWeapons, ResourceKind.Crystal, 36, ResourceKind.Crystal, 0)]
    [InlineData(AdvancedWeaponEnd, ResourceKind.Crystal, 18, ResourceKind.Crystal, 0)]
    [InlineData(BasicWeaponStart, ResourceKind.Iron, 12, ResourceKind.Iron, 0)]
    [InlineData(BasicWeaponEnd, ResourceKind.Iron, 12, ResourceKind.Iron, 0)]
    [InlineData(ResearchNode.Core, ResourceKind.Wood, 6, ResourceKind.Wood, 0)]
    internal void AnOwnedNodeWithoutAPaymentGetsItsOldPrice(
        int id,
        ResourceKind material,
        int amount,
        ResourceKind extra,
        int extraAmount
    )
    {
        int[] price = new int[Row];
        price[Wallet.IndexOf(material)] += amount;
        price[Wallet.IndexOf(extra)] += extraAmount;
        Assert.Equal(price, OldPrice(id));
    }

    [Theory]
    [InlineData(BasicWeaponEnd + 1)]
    [InlineData(ResearchNodeCount - 1)]
    public void LaterNodesWithoutAPaymentGetTodaysPrice(int id) => Assert.Equal(ResearchCost(id), OldPrice(id));

    private static int[] OldPrice(int id)
    {
        using var driver = new Driver();
        JsonObject record = Record(
            ResearchSave.CurrentVersion,
            Banked(_ => 0, Row),
            Nodes(id == ResearchNode.Core ? [] : [id]),
            null
        );
        record["coreUnlocked"] = id == ResearchNode.Core;
        Save(record);
        ResearchSave save = ResearchStore.Load();
        save.RefundResearchCost(id);
        return save.wallet;
    }

    private static int[] Banked(Func<int, int> amount, int length = OldWalletLength) =>
        [.. Enumerable.Range(0, length).Select(amount)];

    private static bool[] Nodes(int[] ids) => [.. Enumerable.Range(0, ResearchNodeCount).Select(ids.Contains)];

    private static void Store(int version, int[] wallet, bool[] nodes, int[] payments) =>
        Save(Record(version, wallet, nodes, payments));

    private static JsonObject Record(int version, int[] wallet, bool[] nodes, int[]? payments)
    {
        var record = new JsonObject
        {
            ["version"] = version,
            ["wallet"] = new JsonArray([.. wallet.Select(amount => (JsonNode)amount)]),
            ["nodes"] = new JsonArray([.. nodes.Select(flag => (JsonNode)flag)]),
        };
        if (payments != null)
            record["paidCosts"] = new JsonArray([.. payments.Select(amount => (JsonNode)amount)]);
        // The rest as a fresh record holds them: an old one's ban list was never shorter than today's.
        JsonObject fresh = JsonNode
            .Parse(JsonSerializer.Serialize(new ResearchSave(), ResearchJson.Default.ResearchSave))!
            .AsObject();
        foreach (string key in StoredLayouts.Of(version).Keys)
            record[key] ??= fresh[key]!.DeepClone();
        return record;
    }

    private static void Save(JsonObject record) =>
        StoredSettings.SetString(ResearchStore.ResearchSaveKey, record.ToJsonString());
}
