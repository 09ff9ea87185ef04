using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Progression.Research;

/// <summary>Brings a record written by an older version, or a damaged one, up to date.</summary>
internal static class ResearchMigration
{
    private const int RowLength = Wallet.ResearchMaterialCount;
    public const int FirstVersionWithCore = 8;
    public const int LastVersionBeforeAdvancedRootMoved = 35;
    public const int LastVersionBeforeAdvancedBranchesMoved = 40;

    /// <summary>Which of its ring's three materials each branch used to cost.</summary>
    private static readonly int[] legacyBranchMaterial = [1, 2, 0, 2, 1, 0];
    private static readonly int[] legacyPositionScale = [1, 2, 2, 3, 3, 3, 3, 4];

    /// <summary>Returns whether the record changed shape, and so is worth writing back.</summary>
    public static bool Upgrade(ResearchSave save)
    {
        int version = save.version;
        bool rebuilt = Reshape(save);
        if (version < FirstVersionWithCore)
            save.coreUnlocked |= save.nodes.Contains(true);
        if (version <= LastVersionBeforeAdvancedRootMoved)
            RelockMovedAdvancedWeapons(save);
        save.EnsureResearchPayments();
        if (version <= LastVersionBeforeAdvancedBranchesMoved)
            ResetAdvancedWeaponBranches(save);
        save.NormalizeCarBans();
        return rebuilt;
    }

    /// <summary>Gives the payment table a row for every node; owned nodes that had none get their old price.</summary>
    public static void EnsureResearchPayments(this ResearchSave save)
    {
        int[] old = save.paidCosts;
        if (old.Length == ResearchSave.PaymentCount)
            return;
        // In every layout the core's row comes last.
        int oldCoreRow = old.Length % RowLength == 0 ? old.Length / RowLength - 1 : -1;
        save.paidCosts = new int[ResearchSave.PaymentCount];
        for (int id = 0; id <= ResearchNode.Core; id++)
        {
            int oldRow =
                id == ResearchNode.Core ? oldCoreRow
                : id < oldCoreRow ? id
                : -1;
            if (oldRow >= 0)
                old.AsSpan(oldRow * RowLength, RowLength).CopyTo(save.PaymentFor(id));
            else if (save.Owns(id))
                LegacyResearchCost(id).CopyTo(save.PaymentFor(id));
        }
    }

    private static bool Reshape(ResearchSave save)
    {
        WarnOfReplacedArrays(save);
        // A stored null overrides a field's fresh value.
        save.wallet ??= [];
        save.nodes ??= [];
        save.bannedCars ??= [];
        save.paidCosts ??= [];
        bool current =
            save is
            {
                version: ResearchSave.CurrentVersion,
                wallet.Length: RowLength,
                nodes.Length: ResearchNodeCount,
                bannedCars.Length: CarriageTypes.Count
            };

        // Entries past the materials that its version knew are not the player's.
        Array.Resize(ref save.wallet, Min(save.wallet.Length, StoredLayouts.Of(save.version).Wallet));
        Array.Resize(ref save.wallet, RowLength);
        Array.Resize(ref save.nodes, ResearchNodeCount);
        Array.Resize(ref save.bannedCars, CarriageTypes.Count);
        foreach (ref int amount in save.wallet.AsSpan())
            amount = Max(0, amount);
        save.version = ResearchSave.CurrentVersion;
        return !current;
    }

    /// <summary>
    /// An older version grows its arrays; a current record that lacks one or has one of another length than the
    /// version stores is damaged.
    /// </summary>
    private static void WarnOfReplacedArrays(ResearchSave save)
    {
        bool current = save.version == ResearchSave.CurrentVersion;
        List<string> replaced = [];
        if (save.wallet == null || current && save.wallet.Length != RowLength)
            replaced.Add(nameof(save.wallet));
        if (save.nodes == null || current && save.nodes.Length != ResearchSave.StoredNodes)
            replaced.Add(nameof(save.nodes));
        if (save.bannedCars == null || current && save.bannedCars.Length != ResearchSave.StoredCarriages)
            replaced.Add(nameof(save.bannedCars));
        if (save.paidCosts == null)
            replaced.Add(nameof(save.paidCosts));
        if (replaced.Count > 0)
            Log.Warning($"[Research] The stored record's {string.Join(", ", replaced)} are damaged and made anew.");
    }

    /// <summary>Runs on the old payment table, so that only a recorded payment comes back.</summary>
    private static void RelockMovedAdvancedWeapons(ResearchSave save)
    {
        if (!save.nodes[AdvancedWeapons])
            return;
        save.nodes[AdvancedWeapons] = false;
        int start = Min(AdvancedWeapons * RowLength, save.paidCosts.Length);
        save.Refund(save.paidCosts.AsSpan(start, Min(RowLength, save.paidCosts.Length - start)));
    }

    private static void ResetAdvancedWeaponBranches(ResearchSave save)
    {
        for (int id = AdvancedWeapons + 1; id <= AdvancedWeaponEnd; id++)
        {
            if (save.nodes[id])
                save.RefundResearchCost(id);
            save.nodes[id] = false;
        }
    }

    /// <summary>A node's price from before payments were recorded.</summary>
    private static int[] LegacyResearchCost(int id)
    {
        if (id > BasicWeaponEnd)
            return ResearchCost(id);
        var price = new int[RowLength];
        if (id >= BasicWeaponStart)
            price[Wallet.IndexOf(ResourceKind.Iron)] = 12;
        else if (id >= IntermediateWeapons)
            price[Wallet.IndexOf(id < AdvancedWeapons ? ResourceKind.Iron : ResourceKind.Crystal)] = IsWeaponTierRoot(
                id
            )
                ? 36
                : 18;
        else
            PriceLegacyRingNode(id, price);
        return price;
    }

    private static void PriceLegacyRingNode(int id, int[] price)
    {
        bool outer = id >= OuterRingStart;
        int ringMaterials = Wallet.IndexOf(outer ? ResourceKind.Crystal : ResourceKind.Wood);
        int material = legacyBranchMaterial[BranchOf(id)];
        int scale = legacyPositionScale[PositionOf(id)];
        price[ringMaterials + material] = scale * (outer ? 8 : 6);
        if (PositionOf(id) >= 6)
            price[ringMaterials + (material + 1) % 3] = scale * 3;
    }
}
