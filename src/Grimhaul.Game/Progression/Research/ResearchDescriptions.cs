/*
 * Picks the text for a research node by its id. The public ResearchEffect sends both rings to
 * RingEffect, groups of similar nodes to a helper or a table, and leaves single nodes their own
 * literal; an id that nothing claims throws. Names and effects of carriages and relics are fetched
 * from their catalogues, but the percentages are typed in by hand. They repeat the shares in
 * ResearchBonuses, multiplied by 1.3 where the weight applies, so a change to a bonus has to be
 * made here as well.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicPacks;

namespace Grimhaul.Progression.Research;

/// <summary>What each research node says it does, as source texts. The percentages include the node's weight.</summary>
internal static class ResearchDescriptions
{
    /// <summary>
    /// Starts with the line break, so it is appended straight to an Unlocks line. Utility carriages
    /// show their own effect on the second line instead.
    /// </summary>
    private const string JoinsOffers = "\n加入车厢选择与商店";
    /// <summary>
    /// Shared by the plain positions of the gathering branches and by the last of the extra
    /// gathering effects.
    /// </summary>
    private const string OneMorePerHaul = "每钩额外多得 1 份资源";

    /// <summary>The core's effect: 50 is the share it adds to the locomotive's hull, in hull points.</summary>
    public const string CoreEffect = "初始车头最大耐久 +50";

    /// <summary>
    /// Indexed by ExtraGatherKind, so the order is part of the meaning: a moved entry would
    /// describe another node's effect.
    /// </summary>
    private static readonly string[] extraGatherEffects =
    [
        "击杀怪物掉落资源概率 +2%\n随机获得 1 份木材或本关材料，自动入库",
        "抓钩或无人机带回的每份资源\n有 +3% 概率额外多得 1 份",
        "抓钩拖拽速度 +5%",
        "抓钩拖拽速度 +5%\n工人清障速度 +5%",
        OneMorePerHaul,
    ];

    /// <summary>
    /// Indexed by FinalCombatGroup, in the order of the FinalCombat enum: damage, fire rate, hull,
    /// shield. Each figure is the share times 1.3, and the total is for three ranks: 0.04 gives
    /// 5.2% and 15.6%.
    /// </summary>
    private static readonly string[] finalCombatEffects =
    [
        "所有武器伤害 +6.5%\n同类三项累计 +19.5%，与已有伤害科技相乘",
        "所有武器攻速 +5.2%\n同类三项累计 +15.6%，与已有攻速科技相乘",
        "全车最大耐久 +6.5%\n同类三项累计 +19.5%，包含主车头及所有车厢",
        "初始护盾增加最大耐久的 6.5%\n同类三项累计 +19.5%，包含主车头及新获得车厢",
    ];

    /// <summary>
    /// Indexed by StageCombatKind, in the order of the StageCombat enum: hull, damage, fire rate.
    /// The figures are 0.03 and 0.02 times 1.3.
    /// </summary>
    private static readonly string[] stageCombatEffects =
    [
        "全车最大耐久 +3.9%\n包含主车头及所有车厢，与已有耐久科技相乘",
        "所有武器伤害 +3.9%\n同类节点累加，与已有伤害科技相乘",
        "所有武器攻速 +2.6%\n同类节点累加，与已有攻速科技相乘",
    ];

    /// <summary>The description of an ordinary node, with carriage cards worded for the road in a convoy's run.</summary>
    public static string ResearchEffect(int id, bool convoy) =>
        ResearchEffect(id, type => CarriageTags.CarEffect(type, convoy));

    /// <summary>The description of a node.</summary>
    /// <param name="carEffect">The effect text of a carriage type.</param>
    public static string ResearchEffect(int id, Func<CarriageType, string> carEffect) =>
        id switch
        {
            <= OuterRingEnd => RingEffect(id),
            _ when IsWeaponResearch(id) => WeaponResearchEffect(id),
            _ when IsUtilityCarResearch(id) => $"{Unlocks(ResearchCarType(id))}\n{carEffect(ResearchCarType(id))}",
            _ when IsRelicPackResearch(id) => RelicPackDescription(id),
            _ when IsExtraGatherResearch(id) => ExtraGatherResearchEffect(id),
            _ when IsStageCombatResearch(id) => StageCombatResearchEffect(id),
            >= FinalCombatResearchStart and <= FinalCombatResearchEnd => finalCombatEffects[FinalCombatGroup(id)],
            StationReorderResearchId => "解锁补给站内的车厢前移、后移\n工人全部上车后，可免费调整编组",
            GlobalDamageResearchId => "所有武器伤害 +6.5%\n适用于全部武器类别",
            CarRerollResearchId => "每次车厢三选一时，可免费刷新一次候选",
            RelicRerollResearchId => "每次遗物三选一时，可免费刷新一次候选",
            ThirdHullResearchId or SixthHullResearchId => "所有车厢最大耐久 +13%\n包含主车头、武器车厢和辅助车厢",
            ThirdSpeedResearchId => "列车行驶速度 +5%\n不影响工人移动速度",
            CarExplosionResearchId => "车厢报废时，半径 3 内敌人受到 180 伤害\n包含主车头；不会伤害其他车厢",
            CarRevivalResearchId => "报废 18 秒后重组，恢复 20% 最大耐久\n全车摧毁则失败，不再重组",
            FifthHullResearchId => "所有车厢最大耐久 +19.5%\n包含主车头、武器车厢和辅助车厢",
            ObstacleEfficiencyResearchId => "工人处理铁路障碍的效率 +25%\n不影响移动速度和资源采集速度",
            AcquisitionShieldResearchId => "获得车厢时附带最大耐久 26% 的护盾\n包含初始车头；耗尽后不会自行恢复",
            FusionResearchId =>
                "同款普通3节合二型，同款二型3节合三型\n合成满血；三型火力约6.25倍、耐久4倍\n射程+20%，减伤10%，重量1.5倍",
            SeventhExplosionResearchId =>
                "车厢报废爆炸半径 3 → 4 米，伤害 180 → 270\n包含主车头；研究后即具备报废爆炸能力",
            SeventhSpeedResearchId => "全列行驶速度 +5%",
            SeventhClearResearchId => "工人清障速度 +25%\n与已有清障科技相乘叠加",
            SlimeImpactResearchId => "黏液减速影响降低 80%\n陷入黏液时保留 95% 车速（原为 75%）",
            SeventhDamageResearchId => "所有车厢武器伤害 +13%\n适用于普通与二型车厢，全部武器类别",
            MarkIIDamageResearchId => "所有二型车厢伤害额外 +26%\n与全车火力强化相乘叠加",
            BlackMarketResearchId => "解锁科技树底部的黑市入口\n木材与全部科研材料双向兑换，均为 5 换 1",
            InitialAuxiliaryResearchId =>
                "每局开场额外获得 1 节普通辅助车头\n保留主车头，自带动力和一根抓钩\n不消耗沿途车厢选择机会",
            CarBanResearchId => "解锁科技树底部的禁用管理\n最多禁用 3 种车厢，不再出现在获取池中",
            >= BanExpansionStart and <= BanExpansionEnd =>
                "禁用上限 +1\n需先解锁禁用功能，与更多禁用上限叠加，全部扩容后最多 10 种",
            ExtraBanResearchId => "禁用车厢上限额外 +1\n与已有禁用扩容叠加",
            LuckyMarkIIResearchId => "仅初级武器车厢有 25% 概率以二星（二型）出现\n适用于沿途选择、工厂生产与商店",
            ThirteenthExplosionResearchId => "报废爆炸半径提升至 6 米，伤害提升至 540\n包含主车头；不会伤害其他车厢",
            ThirteenthLuckyResearchId =>
                "初级武器二星出现概率额外 +15 个百分点\n与二型武器优选叠加后为 40%，适用于选择、工厂和商店",
            ThirteenthShieldResearchId =>
                "全车初始护盾额外增加最大耐久的 19.5%\n与初始护盾叠加后为 45.5%，包含主车头和新获得车厢",
            ThirteenthDamageResearchId => "所有武器攻击伤害 +19.5%\n适用于全部武器和星级，与已有伤害加成相乘",
            ThirteenthHullResearchId => "全列最大耐久 +26%\n包含主车头和所有车厢，与已有耐久加成相乘",
            FinalBasicLuckyResearchId =>
                "初级武器二星出现概率额外 +15 个百分点\n与已有优选叠加最高 55%，适用于选择、工厂和商店",
            FinalIntermediateLuckyResearchId =>
                "中级武器车厢有 20% 概率以二星（二型）出现\n适用于沿途选择、工厂生产和商店",
            >= FinalBanResearchStart and <= FinalBanResearchEnd =>
                "禁用车厢上限额外 +1\n需解锁禁用功能；全部扩容后最多禁用 10 种，至少保留 3 种",
            CarSkipResearchId => "车厢三选一时可以选择跳过\n本次不获得车厢，避免打乱编组",
            StationUnloadResearchId => "解锁补给站内的卸下车厢\n工人全部上车后，可移除不需要的车厢",
            GrappleHookResearchFirst => "关键升级 · 每个车头 +1 根抓钩\n一次按键每个车头同时发射 2 根",
            GrappleHookResearchSecond => "关键升级 · 每个车头再 +1 根抓钩\n一次按键每个车头同时发射 3 根",
            ResearchNode.Core => CoreEffect,
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };

    /// <summary>
    /// Covers the ids up to OuterRingEnd. Weapons, hull and resonance figures include the 1.3
    /// weight, so 0.04 reads as 5.2%, while speed and range carry none and read as they are.
    /// </summary>
    private static string RingEffect(int id)
    {
        bool outer = id >= OuterRingStart;
        // Takes the parity of the id, while ResearchBonuses goes by the position in the branch.
        // The two agree only as long as every branch starts at an even id, so BranchLength and
        // OuterRingStart must stay even.
        bool even = id % 2 == 0;
        // Within a branch the special case comes first: a Support node that unlocks a carriage, or
        // a relic node, must be caught before the percentage texts. The last two arms are left to
        // Resonance, as the other five branches are matched above them.
        return BranchOf(id) switch
        {
            ResearchBranch.Hull => HullEffect(id, outer),
            ResearchBranch.Weapons when even => outer ? "所有武器伤害 +7.8%" : "所有武器伤害 +5.2%",
            ResearchBranch.Weapons => outer ? "所有武器射速 +6.5%" : "所有武器射速 +3.9%",
            ResearchBranch.Gathering => GatherResearchEffect(id, outer),
            ResearchBranch.Drive when even => outer ? "列车行驶速度 +3%" : "列车行驶速度 +2%",
            ResearchBranch.Drive => outer ? "所有武器射程 +7%" : "所有武器射程 +5%",
            ResearchBranch.Support when ResearchUnlocksCar(id) => Unlocks(ResearchCarType(id)) + JoinsOffers,
            ResearchBranch.Support => outer ? "功能车厢最大耐久 +15.6%" : "功能车厢最大耐久 +13%",
            _ when ResearchUnlocksRelic(id) => RelicBlueprintEffect(id),
            _ => outer ? "所有武器伤害 +5.2%" : "所有武器伤害 +3.9%",
        };
    }

    /// <summary>
    /// Tests station repair before the locomotive, as HullKindOf does, so the text follows the
    /// group in which the node is counted.
    /// </summary>
    private static string HullEffect(int id, bool outer)
    {
        if (IsStationRepairResearch(id))
            return "进入中立建筑时，全车各维修 +4 耐久\n每处建筑触发一次，不重建已摧毁车厢";
        // The shares 0.14 and 0.1 of ResearchHull times 1.3.
        if (IsLocomotiveHullResearch(id))
            return $"仅主车头最大耐久 +{(outer ? "18.2" : "13")}%\n不影响其他车厢";
        // The sum of the node's own 7% and the 5% it adds as an inner hull node, both without the
        // boost. It must come before the general text, which would show 6.5%.
        if (id == ReinforcedChassis)
            return "所有车厢最大耐久 +12%";
        // The whole-train shares 0.07 and 0.05 times 1.3.
        return outer ? "所有车厢最大耐久 +9.1%" : "所有车厢最大耐久 +6.5%";
    }

    /// <summary>
    /// The position in the branch chooses the effect and the ring its size, so the same position
    /// can read differently in the two rings.
    /// </summary>
    private static string GatherResearchEffect(int id, bool outer)
    {
        int percent = outer ? 20 : 15;
        // The outer position 7 has to stand above the arm for 1 or 7, which would otherwise
        // promise one loader and one resource instead of two of each. The inner 7 and position 1
        // of both rings fall to that arm; positions such as 3 and 6 reach the last one.
        return PositionOf(id) switch
        {
            0 or 4 => $"抓钩拖拽速度 +{percent}%\n工人清障速度 +{percent}%",
            2 or 5 => $"抓钩拖拽速度 +{percent}%\n工人赶到清障点更快",
            7 when outer => "每个车头 +2 名装卸工\n每钩额外多得 2 份资源，清障更快",
            1 or 7 => "每个车头 +1 名装卸工\n每钩额外多得 1 份资源，清障更快",
            _ => OneMorePerHaul,
        };
    }

    /// <summary>
    /// RingEffect calls this only for nodes that unlock a relic. Name and effect come from the
    /// catalogue, so rewording a relic changes this text too.
    /// </summary>
    private static string RelicBlueprintEffect(int id)
    {
        var relic = Relic(ResearchRelic(id));
        return $"解锁遗物：{relic.name}\n{relic.effect}";
    }

    /// <summary>
    /// A tier root opens several weapons at once and lists them; any other weapon node names its
    /// single carriage.
    /// </summary>
    private static string WeaponResearchEffect(int id)
    {
        if (!IsWeaponTierRoot(id))
            return Unlocks(ResearchCarType(id)) + JoinsOffers;
        // Drops the word for carriage from each name, so that the list stays short enough to read
        // as one line.
        static string ShortName(CarriageType car) => wagonNames.Of(car).Replace("车厢", "");
        string[] names = [.. BlueprintCars(id).ToArray().Select(ShortName)];
        // The number three is fixed in the text while the names come from BlueprintCars, so a root
        // with another number of weapons needs new wording.
        return $"解锁三把蓝图：\n{string.Join(" · ", names)}";
    }

    /// <summary>
    /// The id must already have passed IsExtraGatherResearch, as in ResearchEffect, for the kind to
    /// be a valid index.
    /// </summary>
    private static string ExtraGatherResearchEffect(int id) => extraGatherEffects[ExtraGatherKind(id)];

    private static string StageCombatResearchEffect(int id) => stageCombatEffects[StageCombatKind(id)];

    /// <summary>
    /// Gives only the first line, without a break at its end; the callers add the second.
    /// </summary>
    private static string Unlocks(CarriageType type) => "解锁 " + wagonNames.Of(type);
}
