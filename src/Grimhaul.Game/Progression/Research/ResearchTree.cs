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
    private const int WeaponsPerTier = 10;

    public static readonly int[] researchStageById = Array.ConvertAll(ResearchTable.Rows, row => row.Stage);
    public static readonly int[] researchSlotById = Array.ConvertAll(ResearchTable.Rows, row => row.Slot);

    private static readonly CarriageType[] BasicUnlockCars =
    [
        CarriageType.Shotgun,
        CarriageType.Arc,
        CarriageType.Hammer,
        CarriageType.Acid,
        CarriageType.Spore,
        CarriageType.Rocket,
        CarriageType.Mortar,
    ];

    /// <summary>The weapon family of each node of a tier. Families 2 and 4 come with the tier's root.</summary>
    private static readonly int[] WeaponResearchOffsets = [0, 1, 3, 5, 6, 7, 8, 9];

    private static readonly (int Node, CarriageType Car)[] singleBlueprints =
    [
        (DecoyResearchId, CarriageType.Decoy),
        (DroneResearchId, CarriageType.HarvestDrone),
        (FlameResearchId, CarriageType.Flamethrower),
        (IceResearchId, CarriageType.IceMaker),
        (SmelterResearchId, CarriageType.Smelter),
        (LureLauncherResearchId, CarriageType.LureLauncher),
        (RepulsorResearchId, CarriageType.Repulsor),
        (NitroResearchId, CarriageType.Nitro),
        (ReinforcementResearchId, CarriageType.Reinforcement),
        (StealthResearchId, CarriageType.Stealth),
        (FactoryResearchId, CarriageType.Factory),
        (TailBoosterResearchId, CarriageType.TailBooster),
    ];

    /// <summary>The <see cref="ResearchColumn"/> a node is shown in.</summary>
    public static int ResearchCategory(int id) => ResearchTable.Rows[id].Column;

    /// <summary>The <see cref="ResearchBranch"/> of a ring node.</summary>
    public static int BranchOf(int id) => id % RingLength / BranchLength;

    public static int PositionOf(int id) => id % BranchLength;

    public static bool IsWeaponResearch(int id) =>
        id is (>= IntermediateWeapons and <= BasicWeaponEnd) or FlameResearchId or IceResearchId;

    public static bool IsWeaponTierRoot(int id) => id is IntermediateWeapons or AdvancedWeapons;

    public static bool IsBasicWeaponResearch(int id) => id is >= BasicWeaponStart and <= BasicWeaponEnd;

    public static bool IsUtilityCarResearch(int id) => !IsWeaponResearch(id) && SingleBlueprintCar(id) >= 0;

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

    public static bool ResearchUnlocksCar(int id) =>
        id is >= SupportCarStart and <= SupportCarEnd || IsWeaponResearch(id) || IsUtilityCarResearch(id);

    public static bool ResearchUnlocksRelic(int id) => id is >= RelicBlueprintStart and <= RelicBlueprintEnd;

    /// <summary>The relic of a node that unlocks one.</summary>
    public static RelicId ResearchRelic(int id) => RelicId.EagleEye + id - RelicBlueprintStart;

    /// <summary>The carriage type of a node that unlocks one.</summary>
    public static CarriageType ResearchCarType(int id) =>
        id switch
        {
            <= SupportCarEnd => CarriageType.AuxiliaryEngine + id - SupportCarStart,
            <= BasicWeaponEnd => WeaponResearchCar(id),
            _ => SingleBlueprintCar(id),
        };

    /// <summary>The carriage type of a weapon node; for a tier's root, the first of its three.</summary>
    public static CarriageType WeaponResearchCar(int id)
    {
        if (id > BasicWeaponEnd)
            return SingleBlueprintCar(id);
        if (IsBasicWeaponResearch(id))
            return BasicUnlockCars[id - BasicWeaponStart];
        int tier = (id - IntermediateWeapons) / BranchLength;
        return CarriageType.TripleAutocannon + tier * WeaponsPerTier + WeaponResearchOffsets[PositionOf(id)];
    }

    /// <summary>The node that holds a carriage type's blueprint, or -1 when it has none.</summary>
    public static int CarBlueprintNode(CarriageType type)
    {
        if (type is >= CarriageType.AuxiliaryEngine and <= CarriageType.RapidFire)
            return SupportCarStart + type - CarriageType.AuxiliaryEngine;
        foreach (var (node, car) in singleBlueprints)
            if (car == type)
                return node;
        return WeaponBlueprintNode(type);
    }

    /// <summary>The node that holds a weapon's blueprint, or -1 when it has none.</summary>
    public static int WeaponBlueprintNode(CarriageType type)
    {
        if (type is CarriageType.Flamethrower or CarriageType.IceMaker)
            return type == CarriageType.Flamethrower ? FlameResearchId : IceResearchId;
        if (type is < CarriageType.TripleAutocannon or > CarriageType.CarpetBomber)
            return Array.IndexOf(BasicUnlockCars, type) is >= 0 and int index ? BasicWeaponStart + index : -1;
        var (tier, family) = Math.DivRem(type - CarriageType.TripleAutocannon, WeaponsPerTier);
        return IntermediateWeapons + tier * BranchLength + Max(0, Array.IndexOf(WeaponResearchOffsets, family));
    }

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

    private static CarriageType SingleBlueprintCar(int id)
    {
        foreach (var (node, car) in singleBlueprints)
            if (node == id)
                return car;
        return CarriageTypes.None;
    }
}
