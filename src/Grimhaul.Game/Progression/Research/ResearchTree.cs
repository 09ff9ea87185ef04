using Grimhaul.Relics;
using Grimhaul.Train;
using static Grimhaul.Progression.Research.ResearchNode;

namespace Grimhaul.Progression.Research;

/// <summary>What can be told about a node from its id: its group, its price and what it unlocks.</summary>
internal static class ResearchTree
{
    public const int ExtraGatherKinds = 5;
    public const int StageCombatKinds = 3;
    public const int FinalCombatRanks = 3;
    private const int CoreWoodCost = 6;

    public static readonly int[] researchStageById = Array.ConvertAll(ResearchTable.Rows, row => row.Stage);
    public static readonly int[] researchSlotById = Array.ConvertAll(ResearchTable.Rows, row => row.Slot);

    /// <summary>By node: the carriages whose blueprint it holds, in type order. A tier's root holds three.</summary>
    private static readonly CarriageType[][] blueprintCars =
    [
        .. Enumerable
            .Range(0, ResearchNodeCount)
            .Select(node => CarriageTable.Rows.Where(row => row.Blueprint == node).Select(row => row.Type).ToArray()),
    ];

    /// <summary>The <see cref="ResearchColumn"/> a node is shown in.</summary>
    public static int ResearchCategory(int id) => ResearchTable.Rows[id].Column;

    /// <summary>The <see cref="ResearchBranch"/> of a ring node.</summary>
    public static int BranchOf(int id) => id % RingLength / BranchLength;

    public static int PositionOf(int id) => id % BranchLength;

    public static bool IsWeaponResearch(int id) =>
        BlueprintCars(id) is [var first, ..] && CarriageTable.Of(first).IsWeapon;

    public static bool IsWeaponTierRoot(int id) => id is IntermediateWeapons or AdvancedWeapons;

    public static bool IsBasicWeaponResearch(int id) => id is >= BasicWeaponStart and <= BasicWeaponEnd;

    /// <summary>A support carriage's node outside the rings.</summary>
    public static bool IsUtilityCarResearch(int id) =>
        id > OuterRingEnd && ResearchUnlocksCar(id) && !IsWeaponResearch(id);

    public static bool IsStationRepairResearch(int id) => IsHullBranch(id) && PositionOf(id) is 1 or 5;

    public static bool IsLocomotiveHullResearch(int id) => IsHullBranch(id) && PositionOf(id) is 2 or 6;

    public static bool IsExtraGatherResearch(int id) => id is >= ExtraGatherStart and <= ExtraGatherEnd;

    public static bool IsGrappleHookResearch(int id) => id is GrappleHookResearchFirst or GrappleHookResearchSecond;

    public static bool IsStageCombatResearch(int id) => id is >= StageCombatResearchStart and <= StageCombatResearchEnd;

    /// <summary>These are won in the minigames and cannot be bought.</summary>
    public static bool IsMiniGameRewardResearch(int id) =>
        id is DroneResearchId or SmelterResearchId or ReinforcementResearchId;

    /// <summary>0 hull, 1 damage, 2 fire rate.</summary>
    public static int StageCombatKind(int id) => (id - StageCombatResearchStart) % StageCombatKinds;

    /// <summary>0 damage, 1 fire rate, 2 hull, 3 shield.</summary>
    public static int FinalCombatGroup(int id) => (id - FinalCombatResearchStart) / FinalCombatRanks;

    public static int ExtraGatherKind(int id) => (id - ExtraGatherStart) % ExtraGatherKinds;

    public static bool ResearchUnlocksCar(int id) => BlueprintCars(id).Length > 0;

    /// <summary>The carriages whose blueprint a node holds, in type order; none for another node.</summary>
    public static ReadOnlySpan<CarriageType> BlueprintCars(int id) =>
        id is >= 0 and < ResearchNodeCount ? blueprintCars[id] : [];

    public static bool ResearchUnlocksRelic(int id) => id is >= RelicBlueprintStart and <= RelicBlueprintEnd;

    /// <summary>The relic of a node that unlocks one.</summary>
    public static RelicId ResearchRelic(int id) => RelicCatalog.BlueprintRelic(id);

    /// <summary>The carriage type of a node that unlocks one; for a tier's root, the first of its three.</summary>
    public static CarriageType ResearchCarType(int id) =>
        BlueprintCars(id) is [var first, ..] ? first : CarriageTypes.None;

    /// <summary>The node that holds a carriage type's blueprint, or -1 when it has none.</summary>
    public static int CarBlueprintNode(CarriageType type) => CarriageTable.Find(type)?.Blueprint ?? -1;

    /// <summary>The node that holds a weapon's blueprint, or -1 when it has none.</summary>
    public static int WeaponBlueprintNode(CarriageType type) =>
        CarriageTable.Find(type) is { IsWeapon: true, Blueprint: int node } ? node : -1;

    /// <summary>A node's price, by wallet index, in a new array.</summary>
    public static int[] ResearchCost(int id)
    {
        var price = new int[Wallet.ResearchMaterialCount];
        if (id == ResearchNode.Core)
        {
            price[Wallet.Wood] = CoreWoodCost;
            return price;
        }
        var row = ResearchTable.Rows[id];
        var (woodScale, materialScale) = row.Stage switch
        {
            11 => (4, 3),
            12 => (2, 1),
            13 => (4, 4),
            14 => (5, 5),
            _ => (1, 1),
        };
        // After wood, the wallet lists the materials in the pairs that two stages at a time yield.
        int firstMaterial = 1 + row.Stage / 2 * 2;
        price[Wallet.Wood] = row.Wood * woodScale;
        price[firstMaterial] = row.First * materialScale;
        price[firstMaterial + 1] = row.Second * materialScale;
        return price;
    }

    private static bool IsHullBranch(int id) => id is >= 0 and <= OuterRingEnd && BranchOf(id) == ResearchBranch.Hull;
}
