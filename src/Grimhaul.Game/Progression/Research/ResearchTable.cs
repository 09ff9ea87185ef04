/*
 * Holds the research tree's layout and prices as fixed data, without logic of its own. A row's
 * place in the array is its node id and nothing in the row repeats it, so an inserted or dropped
 * row would hand each later id its neighbour's stage and price, while saves still went by the old
 * ids. The 252 rows therefore follow the runs of ids in ResearchNode, and a new node goes at the
 * end as ResearchNodeCount rises. ResearchColumn supplies the column numbers, which the static
 * import lets the rows name bare. Stages count from 0 to 14: node 154, ThirdHull, has stage 2.
 */
using static Grimhaul.Progression.Research.ResearchColumn;

namespace Grimhaul.Progression.Research;

/// <summary>The columns of a stage on the research screen.</summary>
internal static class ResearchColumn
{
    /// <summary>
    /// Takes the two Weapons branches, the weapon blueprints 96 to 118, and damage and fire rate
    /// nodes. A branch does not settle the column: in both Drive branches odd ids stand here and
    /// even ones under Consist, so 25 is here and 24 is not. Stage combat is split too. Its ids
    /// start at 210 + (stage - 3) * 3 for stages 3 to 14, hull first under Consist, then damage and
    /// fire rate here: stage 7 has 222 there, and 223 and 224 here. Slots may be negative, as the
    /// tier roots 96 and 104 have -1 where 97 and 109 have 0.
    /// </summary>
    public const int Firepower = 0;
    /// <summary>
    /// Takes both Gathering branches, the extra gathering run, both grapple hooks, and the single
    /// nodes 163 and 172. A node's stage must be read from its row, not worked out from its id. The
    /// inner branch does rise by one stage a node, 16 at stage 0 to 23 at stage 7, but in the outer
    /// one 67 and 68 share stage 11, so 69 is at stage 12 and 71 at 14. The extra run doubles up at
    /// its start instead: 119 and 120 are both at stage 1, and from there to 133 the stage is the
    /// id less 119.
    /// </summary>
    public const int Gathering = 1;
    /// <summary>
    /// Takes the Hull branches, the even ids of the Drive branches, the outer Support branch, the
    /// ban nodes and the hull nodes of stage combat. Some runs are divided: the inner Support
    /// branch has 32 to 35 under Unlocks and 36 to 39 here, and final combat has 196 to 201 under
    /// Firepower and 202 to 207 here. Names are no guide either, since 186, ThirteenthLucky, is
    /// here while 184, LuckyMarkII, is under Firepower. A slot counts only within its stage and
    /// column, so 160 here and 44 under Unlocks can both have stage 4 and slot 6.
    /// </summary>
    public const int Consist = 2;
    /// <summary>
    /// Takes the Resonance branches, support carriages, relic packs and single nodes such as
    /// Smelter and Factory; weapon blueprints go under Firepower instead. Ids need not rise with
    /// the stage, because a saved id has to keep its meaning wherever its node stands: relic pack
    /// 141 is at stage 13, and 142 is back at stage 6. Finding the nodes of a stage thus means
    /// looking at every id, as ResearchSave.StageHasProgress does. Slots leave gaps, as they give
    /// an order and not a count: stage 7 has 7, 24, 27 and 99 here, for nodes 88, 158, 169 and 248.
    /// </summary>
    public const int Unlocks = 3;
}

/// <summary>Where every node stands and what it costs.</summary>
internal static class ResearchTable
{
    /// <param name="Slot">Orders the nodes of one stage and column.</param>
    /// <param name="First">The price in the stage's first material. Late stages multiply all three prices.</param>
    public readonly record struct Row(int Stage, int Slot, int Column, int Wood, int First, int Second);

    /// <summary>By node id.</summary>
    public static readonly Row[] Rows =
    [
        // Inner ring, branch Hull
        new(0, 4, Consist, 0, 14, 0),
        new(1, 4, Consist, 28, 6, 0),
        new(1, 5, Consist, 0, 24, 0),
        new(2, 5, Consist, 24, 8, 0),
        new(3, 4, Consist, 0, 4, 0),
        new(4, 5, Consist, 24, 6, 0),
        new(5, 5, Consist, 0, 12, 0),
        new(6, 5, Consist, 29, 7, 0),
        // Inner ring, branch Weapons
        new(2, 11, Firepower, 0, 0, 4),
        new(4, 10, Firepower, 65, 0, 8),
        new(2, 1, Firepower, 0, 0, 4),
        new(2, 2, Firepower, 36, 0, 5),
        new(3, 2, Firepower, 0, 0, 7),
        new(4, 1, Firepower, 24, 0, 3),
        new(5, 1, Firepower, 0, 0, 6),
        new(5, 2, Firepower, 46, 0, 24),
        // Inner ring, branch Gathering
        new(0, 3, Gathering, 12, 0, 4),
        new(1, 3, Gathering, 14, 0, 0),
        new(2, 3, Gathering, 10, 0, 1),
        new(3, 3, Gathering, 16, 0, 0),
        new(4, 3, Gathering, 12, 0, 2),
        new(5, 3, Gathering, 20, 0, 0),
        new(6, 3, Gathering, 22, 0, 0),
        new(7, 3, Gathering, 24, 0, 0),
        // Inner ring, branch Drive
        new(4, 11, Consist, 129, 0, 15),
        new(3, 10, Firepower, 0, 0, 11),
        new(2, 4, Consist, 6, 3, 0),
        new(3, 1, Firepower, 0, 0, 4),
        new(3, 5, Consist, 21, 0, 3),
        new(4, 2, Firepower, 0, 0, 7),
        new(5, 6, Consist, 46, 0, 24),
        new(6, 1, Firepower, 0, 0, 6),
        // Inner ring, branch Support
        new(0, 6, Unlocks, 8, 0, 0),
        new(1, 6, Unlocks, 18, 0, 0),
        new(2, 6, Unlocks, 14, 0, 0),
        new(3, 6, Unlocks, 16, 0, 0),
        new(4, 4, Consist, 0, 4, 0),
        new(5, 4, Consist, 0, 6, 0),
        new(6, 4, Consist, 0, 5, 0),
        new(6, 6, Consist, 0, 18, 0),
        // Inner ring, branch Resonance
        new(3, 9, Unlocks, 0, 10, 5),
        new(5, 10, Unlocks, 0, 63, 0),
        new(2, 7, Unlocks, 0, 8, 3),
        new(3, 7, Unlocks, 0, 8, 0),
        new(4, 6, Unlocks, 0, 3, 2),
        new(4, 7, Unlocks, 0, 8, 0),
        new(5, 7, Unlocks, 0, 5, 3),
        new(6, 7, Unlocks, 0, 5, 0),
        // Outer ring, branch Hull
        new(7, 4, Consist, 0, 5, 0),
        new(8, 4, Consist, 17, 4, 0),
        new(8, 7, Consist, 0, 18, 0),
        new(9, 6, Consist, 64, 42, 0),
        new(10, 6, Consist, 0, 12, 0),
        new(11, 6, Consist, 42, 8, 0),
        new(12, 5, Consist, 0, 14, 0),
        new(14, 5, Consist, 25, 5, 0),
        // Outer ring, branch Weapons
        new(6, 2, Firepower, 0, 0, 11),
        new(7, 2, Firepower, 55, 0, 7),
        new(9, 1, Firepower, 0, 0, 24),
        new(9, 2, Firepower, 64, 0, 30),
        new(10, 3, Firepower, 0, 0, 22),
        new(11, 1, Firepower, 42, 0, 6),
        new(12, 2, Firepower, 0, 0, 18),
        new(13, 2, Firepower, 82, 0, 12),
        // Outer ring, branch Gathering
        new(8, 3, Gathering, 17, 0, 2),
        new(9, 3, Gathering, 28, 0, 0),
        new(10, 4, Gathering, 20, 0, 3),
        new(11, 3, Gathering, 32, 0, 0),
        new(11, 4, Gathering, 42, 0, 6),
        new(12, 3, Gathering, 34, 0, 0),
        new(13, 3, Gathering, 36, 0, 0),
        new(14, 4, Gathering, 38, 0, 0),
        // Outer ring, branch Drive
        new(7, 5, Consist, 32, 0, 4),
        new(8, 2, Firepower, 0, 0, 11),
        new(9, 4, Consist, 19, 0, 9),
        new(10, 2, Firepower, 0, 0, 14),
        new(10, 7, Consist, 69, 0, 10),
        new(11, 2, Firepower, 0, 0, 14),
        new(13, 4, Consist, 24, 0, 4),
        new(14, 3, Firepower, 0, 0, 28),
        // Outer ring, branch Support
        new(7, 6, Consist, 84, 0, 0),
        new(8, 6, Consist, 52, 0, 0),
        new(9, 5, Consist, 56, 0, 0),
        new(10, 5, Consist, 30, 0, 0),
        new(11, 5, Consist, 0, 6, 0),
        new(12, 4, Consist, 0, 7, 0),
        new(13, 5, Consist, 0, 14, 0),
        new(14, 6, Consist, 0, 14, 0),
        // Outer ring, branch Resonance
        new(7, 7, Unlocks, 0, 4, 2),
        new(8, 7, Unlocks, 0, 5, 0),
        new(9, 7, Unlocks, 0, 12, 9),
        new(10, 8, Unlocks, 0, 6, 0),
        new(11, 7, Unlocks, 0, 4, 3),
        new(12, 6, Unlocks, 0, 7, 0),
        new(13, 6, Unlocks, 0, 5, 4),
        new(14, 7, Unlocks, 0, 7, 0),
        // Intermediate weapons, from IntermediateWeapons
        new(7, -1, Firepower, 0, 4, 2),
        new(7, 0, Firepower, 0, 0, 3),
        new(7, 1, Firepower, 0, 0, 6), // PrismCannon
        new(8, 0, Firepower, 0, 4, 2),
        new(8, 1, Firepower, 0, 0, 6),
        new(9, 0, Firepower, 0, 0, 12),
        new(10, 0, Firepower, 0, 4, 3),
        new(10, 1, Firepower, 0, 0, 8),
        // Advanced weapons, from AdvancedWeapons
        new(14, -1, Firepower, 0, 4, 3),
        new(12, 0, Firepower, 0, 5, 4),
        new(12, 1, Firepower, 0, 0, 10),
        new(13, 0, Firepower, 0, 0, 5),
        new(13, 1, Firepower, 0, 10, 7),
        new(14, 0, Firepower, 0, 0, 5),
        new(14, 1, Firepower, 0, 0, 10),
        new(14, 2, Firepower, 0, 16, 12),
        // Basic weapons, from BasicWeaponStart
        new(1, 12, Firepower, 0, 0, 22),
        new(1, 0, Firepower, 0, 0, 3),
        new(2, 12, Firepower, 0, 9, 7),
        new(2, 0, Firepower, 0, 0, 1),
        new(3, 0, Firepower, 0, 0, 2),
        new(4, 0, Firepower, 0, 3, 2),
        new(5, 0, Firepower, 0, 0, 3),
        // Extra gathering, from ExtraGatherStart
        new(1, 17, Gathering, 0, 0, 8),
        new(1, 8, Gathering, 0, 9, 0),
        new(2, 8, Gathering, 32, 0, 0),
        new(3, 8, Gathering, 21, 0, 3),
        new(4, 8, Gathering, 63, 0, 0),
        new(5, 8, Gathering, 0, 0, 6),
        new(6, 8, Gathering, 0, 10, 0),
        new(7, 8, Gathering, 48, 0, 0),
        new(8, 8, Gathering, 34, 0, 4),
        new(9, 8, Gathering, 56, 0, 0),
        new(10, 9, Gathering, 0, 0, 8),
        new(11, 8, Gathering, 0, 21, 0),
        new(12, 7, Gathering, 68, 0, 0),
        new(13, 7, Gathering, 47, 0, 7),
        new(14, 8, Gathering, 76, 0, 0),
        // Support carriages, from SupportBlueprintStart
        new(2, 9, Unlocks, 48, 0, 0), // Decoy
        new(4, 9, Unlocks, 41, 0, 5), // Drone
        // Relic packs, from RelicPackStart
        new(2, 10, Unlocks, 0, 29, 10),
        new(5, 9, Unlocks, 0, 12, 0),
        new(8, 9, Unlocks, 0, 7, 4),
        new(10, 10, Unlocks, 0, 12, 0),
        new(11, 9, Unlocks, 0, 8, 6),
        new(13, 8, Unlocks, 0, 14, 0),
        new(6, 9, Unlocks, 0, 7, 4),
        new(9, 9, Unlocks, 0, 36, 0),
        new(14, 9, Unlocks, 0, 10, 7),
        // Single nodes, from SingleNodesStart
        new(0, 0, Firepower, 0, 0, 9), // Flame
        new(1, 11, Firepower, 0, 5, 5), // Ice
        new(1, 0, Consist, 10, 0, 0), // StationReorder
        new(1, 13, Firepower, 0, 0, 10), // GlobalDamage
        new(4, 20, Unlocks, 65, 15, 0), // Smelter
        new(5, 20, Unlocks, 72, 0, 36), // LureLauncher
        new(4, 21, Unlocks, 0, 21, 11), // Repulsor
        new(2, 20, Consist, 32, 0, 4), // CarReroll
        new(2, 21, Consist, 0, 8, 0), // RelicReroll
        new(2, 22, Consist, 0, 6, 0), // ThirdHull
        new(2, 23, Consist, 16, 0, 2), // ThirdSpeed
        // More relic packs, from ExtraRelicPackStart
        new(3, 24, Unlocks, 0, 15, 8),
        new(4, 24, Unlocks, 0, 29, 15),
        new(7, 24, Unlocks, 0, 7, 4),
        new(12, 24, Unlocks, 0, 10, 7),
        // Single nodes, from LaterSingleNodesStart
        new(4, 6, Consist, 0, 14, 0), // CarExplosion
        new(4, 7, Consist, 65, 0, 8), // CarRevival
        new(4, 8, Consist, 94, 0, 11), // FifthHull
        new(4, 5, Gathering, 36, 0, 0), // ObstacleEfficiency
        new(5, 7, Consist, 0, 99, 0), // AcquisitionShield
        new(5, 8, Consist, 104, 0, 51), // SixthHull
        new(5, 25, Unlocks, 0, 96, 51), // Nitro
        new(6, -1, Consist, 0, 4, 2), // Fusion
        new(6, 26, Unlocks, 35, 12, 8), // Reinforcement
        new(7, 27, Unlocks, 85, 15, 10), // Stealth
        new(6, 28, Consist, 30, 14, 10), // SeventhExplosion
        new(6, 29, Consist, 33, 10, 8), // SeventhSpeed
        new(6, 30, Gathering, 23, 12, 6), // SeventhClear
        new(6, 31, Consist, 0, 12, 8), // SlimeImpact
        new(6, 32, Firepower, 0, 14, 8), // SeventhDamage
        new(6, 33, Firepower, 0, 16, 12), // MarkIIDamage
        new(4, 34, Unlocks, 40, 8, 4), // BlackMarket
        new(8, 35, Unlocks, 90, 20, 12), // Factory
        new(8, 5, Consist, 30, 6, 3), // InitialAuxiliary
        new(9, 37, Consist, 60, 24, 12), // CarBan
        // Ban expansions, from BanExpansionStart
        new(10, 38, Consist, 65, 12, 6),
        new(12, 39, Consist, 80, 14, 8),
        new(14, 40, Consist, 100, 18, 10),
        // Single nodes, from BanSingleNodesStart
        new(10, 41, Consist, 70, 14, 8), // ExtraBan
        new(10, 42, Firepower, 90, 20, 12), // LuckyMarkII
        new(12, 43, Consist, 120, 30, 0), // ThirteenthExplosion
        new(12, 44, Consist, 0, 34, 18), // ThirteenthLucky
        new(12, 45, Consist, 160, 0, 20), // ThirteenthShield
        new(13, 46, Unlocks, 180, 0, 35), // TailBooster
        new(12, 47, Firepower, 0, 40, 24), // ThirteenthDamage
        new(12, 48, Consist, 150, 36, 0), // ThirteenthHull
        new(14, 49, Firepower, 160, 0, 24), // FinalBasicLucky
        new(14, 50, Firepower, 180, 0, 30), // FinalIntermediateLucky
        // Final ban expansions, from FinalBanResearchStart
        new(14, 51, Consist, 90, 20, 0),
        new(14, 52, Consist, 120, 26, 0),
        new(14, 53, Consist, 150, 32, 0),
        // Final combat, from FinalCombatResearchStart
        new(14, 54, Firepower, 40, 0, 8),
        new(14, 55, Firepower, 60, 0, 12),
        new(14, 56, Firepower, 85, 0, 17),
        new(14, 57, Firepower, 40, 0, 8),
        new(14, 58, Firepower, 60, 0, 12),
        new(14, 59, Firepower, 85, 0, 17),
        new(14, 60, Consist, 40, 8, 0),
        new(14, 61, Consist, 60, 12, 0),
        new(14, 62, Consist, 85, 17, 0),
        new(14, 63, Consist, 40, 8, 0),
        new(14, 64, Consist, 60, 12, 0),
        new(14, 65, Consist, 85, 17, 0),
        // Single nodes, from LastSingleNodesStart
        new(1, 14, Consist, 0, 5, 5), // CarSkip
        new(3, 11, Consist, 0, 8, 6), // StationUnload
        // Stage combat: hull, damage and fire rate for each stage, from StageCombatResearchStart
        new(3, 90, Consist, 20, 4, 0),
        new(3, 91, Firepower, 20, 0, 3),
        new(3, 92, Firepower, 0, 4, 3),
        new(4, 90, Consist, 22, 4, 0),
        new(4, 91, Firepower, 22, 0, 3),
        new(4, 92, Firepower, 0, 4, 3),
        new(5, 90, Consist, 24, 5, 0),
        new(5, 91, Firepower, 24, 0, 3),
        new(5, 92, Firepower, 0, 5, 3),
        new(6, 90, Consist, 26, 5, 0),
        new(6, 91, Firepower, 26, 0, 4),
        new(6, 92, Firepower, 0, 5, 4),
        new(7, 90, Consist, 28, 6, 0),
        new(7, 91, Firepower, 28, 0, 4),
        new(7, 92, Firepower, 0, 6, 4),
        new(8, 90, Consist, 30, 6, 0),
        new(8, 91, Firepower, 30, 0, 4),
        new(8, 92, Firepower, 0, 6, 4),
        new(9, 90, Consist, 32, 7, 0),
        new(9, 91, Firepower, 32, 0, 5),
        new(9, 92, Firepower, 0, 7, 5),
        new(10, 90, Consist, 34, 7, 0),
        new(10, 91, Firepower, 34, 0, 5),
        new(10, 92, Firepower, 0, 7, 5),
        new(11, 90, Consist, 36, 8, 0),
        new(11, 91, Firepower, 36, 0, 5),
        new(11, 92, Firepower, 0, 8, 5),
        new(12, 90, Consist, 38, 8, 0),
        new(12, 91, Firepower, 38, 0, 6),
        new(12, 92, Firepower, 0, 8, 6),
        new(13, 90, Consist, 40, 9, 0),
        new(13, 91, Firepower, 40, 0, 6),
        new(13, 92, Firepower, 0, 9, 6),
        new(14, 90, Consist, 42, 9, 0),
        new(14, 91, Firepower, 42, 0, 6),
        new(14, 92, Firepower, 0, 9, 6),
        // Grapple hooks, from GrappleHookResearchFirst
        new(4, 99, Gathering, 120, 15, 10),
        new(9, 99, Gathering, 180, 40, 24),
        // Power relic packs, from PowerRelicPackStart
        new(7, 99, Unlocks, 48, 12, 8),
        new(9, 99, Unlocks, 64, 16, 10),
        new(11, 99, Unlocks, 28, 5, 4),
        new(13, 99, Unlocks, 30, 5, 4),
    ];
}
