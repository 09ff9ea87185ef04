/*
 * Turns a research node's id into the title text shown for it, using name tables and the id
 * arithmetic of ResearchTree. ResearchTitle is the way in: it handles the two rings first, then
 * the groups that a predicate recognises, then numbered ranges and single ids, and it throws for
 * an id that nothing matches. Switch arms are tried from the top, so a new arm must stand above
 * any broader one that would also accept its id. The tables are read by computed index, so the
 * order of their entries carries meaning and must follow the matching index method.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicPacks;

namespace Grimhaul.Progression.Research;

/// <summary>The names of the research nodes, as source texts.</summary>
internal static class ResearchTitles
{
    /// <summary>By <see cref="ResearchBranch"/>.</summary>
    public static readonly string[] researchBranches =
    [
        "列车工程",
        "武器工程",
        "资源工业",
        "动力系统",
        "车厢蓝图",
        "遗物研究",
    ];

    /// <summary>By <see cref="ResearchColumn"/>.</summary>
    public static readonly string[] researchColumnNames = ["火力", "采集", "列车", "解锁"];

    /// <summary>The inner ring, by branch and position.</summary>
    private static readonly string[][] researchTitles =
    [
        ["加固底盘", "进站养护 Ⅰ", "车头装甲 Ⅰ", "复合装甲", "防裂框架", "进站养护 Ⅱ", "车头装甲 Ⅱ", "坚城列车"],
        ["弹药校准", "火力增幅", "供弹优化", "精密膛线", "循环供弹", "高能弹药", "快速装填", "火力统制"],
        ["锋利钩爪", "装卸工班", "强化绞盘", "货钩扩容", "液压钩爪", "双速绞盘", "加固货钩", "扩编工班"],
        ["动力调校", "远距瞄具", "高效传动", "光学阵列", "牵引优化", "火控雷达", "极速传动", "全域火控"],
        ["辅助车头", "维修车厢", "护盾车厢", "提速车厢", "支援装甲Ⅰ", "支援装甲Ⅱ", "支援装甲Ⅲ", "支援装甲Ⅳ"],
        ["鹰眼镜片", "超燃弹药", "工程手册", "生命电池", "共振研究Ⅰ", "共振研究Ⅱ", "共振研究Ⅲ", "共振研究Ⅳ"],
    ];
    /// <summary>
    /// By branch. OuterRingTitle appends the position plus one, so position 2 under the second
    /// entry reads "磁轨火控 3".
    /// </summary>
    private static readonly string[] outerResearchNames =
    [
        "量子装甲",
        "磁轨火控",
        "精密采掘",
        "聚变动力",
        "舰级支援",
        "遗物共鸣",
    ];
    /// <summary>
    /// By position, for the gathering branch of the outer ring. It needs one entry for each
    /// position that PositionOf can return, since no number is appended to tell two nodes apart.
    /// </summary>
    private static readonly string[] outerGatherTitles =
    [
        "合金钩爪",
        "专业装卸班",
        "电动绞盘",
        "合金货钩",
        "等离子钩爪",
        "涡轮绞盘",
        "模块货钩",
        "远征装卸团",
    ];
    /// <summary>
    /// By ExtraGatherKind, a remainder modulo ExtraGatherKinds, so the number of names must equal
    /// that constant.
    /// </summary>
    private static readonly string[] extraGatherNames = ["战场回收", "精细分拣", "绞盘润滑", "钩爪打磨", "货钩加固"];
    /// <summary>
    /// By FinalCombatGroup: damage, fire rate, hull, shield. Ids run through the ranks of one group
    /// before the next group starts, so an offset of 4 gives group 1, rank 2: "终途速射 2".
    /// </summary>
    private static readonly string[] finalCombatNames = ["终途火力", "终途速射", "终途装甲", "终途护盾"];
    /// <summary>
    /// By StageCombatKind: hull, damage, fire rate. The order differs from finalCombatNames, so
    /// entries cannot be copied across by position.
    /// </summary>
    private static readonly string[] stageCombatNames = ["加固装甲", "火力强化", "供弹提速"];

    /// <summary>The title of an ordinary node; the core has its own card.</summary>
    public static string ResearchTitle(int id) =>
        id switch
        {
            < OuterRingStart => researchTitles[BranchOf(id)][PositionOf(id)],
            <= OuterRingEnd => OuterRingTitle(id),
            _ when IsWeaponResearch(id) => WeaponResearchTitle(id),
            _ when IsUtilityCarResearch(id) => wagonNames.Of(ResearchCarType(id)),
            _ when IsRelicPackResearch(id) => relicPackNames[RelicPackIndex(id)],
            _ when IsExtraGatherResearch(id) => ExtraGatherResearchTitle(id),
            _ when IsStageCombatResearch(id) => StageCombatResearchTitle(id),
            >= BanExpansionStart and <= BanExpansionEnd => $"禁用扩容 {id - BanExpansionStart + 1}",
            >= FinalBanResearchStart and <= FinalBanResearchEnd => $"终途禁用扩容 {id - FinalBanResearchStart + 1}",
            >= FinalCombatResearchStart and <= FinalCombatResearchEnd =>
                $"{finalCombatNames[FinalCombatGroup(id)]} {(id - FinalCombatResearchStart) % FinalCombatRanks + 1}",
            StationReorderResearchId => "补给站编组",
            GlobalDamageResearchId => "全体伤害强化",
            CarRerollResearchId => "车厢选择刷新",
            RelicRerollResearchId => "遗物选择刷新",
            ThirdHullResearchId => "全列加固",
            ThirdSpeedResearchId => "动力强化",
            CarExplosionResearchId => "车厢爆炸",
            CarRevivalResearchId => "车厢重组",
            FifthHullResearchId => "全车耐久强化",
            ObstacleEfficiencyResearchId => "障碍清理效率",
            AcquisitionShieldResearchId => "初始护盾",
            SixthHullResearchId => "全车耐久强化Ⅱ",
            FusionResearchId => "核心功能 · 车厢合成",
            SeventhExplosionResearchId => "殉爆强化",
            SeventhSpeedResearchId => "峡谷动力强化",
            SeventhClearResearchId => "高效清障",
            SlimeImpactResearchId => "黏液冲击",
            SeventhDamageResearchId => "全车火力强化",
            MarkIIDamageResearchId => "二型火力强化",
            BlackMarketResearchId => "黑市",
            InitialAuxiliaryResearchId => "初始车头",
            CarBanResearchId => "禁用",
            ExtraBanResearchId => "更多禁用上限",
            LuckyMarkIIResearchId => "二型武器优选",
            ThirteenthExplosionResearchId => "强化殉爆",
            ThirteenthLuckyResearchId => "初级二星优选",
            ThirteenthShieldResearchId => "初始护盾强化",
            ThirteenthDamageResearchId => "武器伤害强化",
            ThirteenthHullResearchId => "列车耐久强化",
            FinalBasicLuckyResearchId => "初级二星优选Ⅱ",
            FinalIntermediateLuckyResearchId => "中级二星优选",
            CarSkipResearchId => "跳过车厢",
            StationUnloadResearchId => "卸下车厢",
            GrappleHookResearchFirst => "第二根抓钩",
            GrappleHookResearchSecond => "第三根抓钩",
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };

    /// <summary>
    /// Expects an id of the outer ring. BranchOf and PositionOf take remainders, so they give the
    /// same branch and position as for the matching inner node.
    /// </summary>
    private static string OuterRingTitle(int id)
    {
        // The inner ring holds ranks one and two of these.
        string rank = PositionOf(id) < BranchLength / 2 ? "Ⅲ" : "Ⅳ";
        // Station repair sits at positions 1 and 5 of the hull branch: 1 falls in the first half
        // and gets Ⅲ, 5 in the second and gets Ⅳ. This test and the next must precede the general
        // naming, which would otherwise number these nodes like their neighbours.
        if (IsStationRepairResearch(id))
            return "进站养护 " + rank;
        // The same split for positions 2 and 6, which continue the locomotive armour series of the
        // inner ring.
        if (IsLocomotiveHullResearch(id))
            return "车头装甲 " + rank;
        // The number comes from the position, not from a count of the nodes named this way. The
        // hull branch therefore shows 1, 4, 5 and 8, because positions 1, 2, 5 and 6 have returned
        // above.
        return BranchOf(id) == ResearchBranch.Gathering
            ? outerGatherTitles[PositionOf(id)]
            : $"{outerResearchNames[BranchOf(id)]} {PositionOf(id) + 1}";
    }

    /// <summary>
    /// The two tier roots are matched first because each holds several blueprints, and
    /// ResearchCarType would name the node after the first carriage alone.
    /// </summary>
    private static string WeaponResearchTitle(int id) =>
        id switch
        {
            IntermediateWeapons => "中级武器",
            AdvancedWeapons => "高级武器",
            _ => wagonNames.Of(ResearchCarType(id)),
        };

    /// <summary>
    /// Ids run through the five kinds before the rank rises. An offset of 7 gives kind 2 and 7 / 5
    /// + 1 = 2, hence "绞盘润滑 2".
    /// </summary>
    private static string ExtraGatherResearchTitle(int id) =>
        $"{extraGatherNames[ExtraGatherKind(id)]} {(id - ExtraGatherStart) / ExtraGatherKinds + 1}";

    /// <summary>
    /// The number is the node's zero-based stage from the research table plus one, not a rank
    /// worked out from the id: a row of stage 6 ends in 7.
    /// </summary>
    private static string StageCombatResearchTitle(int id) =>
        $"{stageCombatNames[StageCombatKind(id)]} · {researchStageById[id] + 1}";
}
