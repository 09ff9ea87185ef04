/*
 * Translates what each research node does, from damage and hull bonuses to bans, the black market,
 * grapples and loaders. Most entries are finished sentences with their figures written in, so they
 * describe the game's balance without controlling it. The last group differs: several of its
 * entries are openings that end in "+" or a colon and need a value or a name added by the caller.
 * Some effects come in steps, and the later text quotes the combined total, so entries for one
 * effect have to be changed together.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Totals quoted here follow from other entries. Starting shields are 26% + 19.5% = 45.5%; the
    /// Mk II chance is 25% + 15 = 40%, then + 15 = 55%; three nodes of 6.5% make 19.5%, and three
    /// of 5.2% make 15.6%. In slime the train loses 25% of its speed, and 80% less of that is 5%,
    /// hence 95% kept. Change one figure and its totals go stale in both languages. Keep the line
    /// breaks paired too, and keep titles quoted in the English, such as Train Firepower, equal to
    /// the names the nodes are shown under.
    /// </summary>
    private static (string, string)[] ResearchEffectTexts =>
        [
            (
                "解锁补给站内的车厢前移、后移\n工人全部上车后，可免费调整编组",
                "Move carriages forward or back at supply stations\nFree, once all workers are aboard"
            ),
            ("所有武器伤害 +6.5%\n适用于全部武器类别", "All weapon damage +6.5%\nApplies to every weapon category"),
            ("每次车厢三选一时，可免费刷新一次候选", "Reroll each carriage choice once for free"),
            ("每次遗物三选一时，可免费刷新一次候选", "Reroll each relic choice once for free"),
            (
                "所有车厢最大耐久 +13%\n包含主车头、武器车厢和辅助车厢",
                "Max hull of all carriages +13%\nIncludes the main engine, weapons and support"
            ),
            ("列车行驶速度 +5%\n不影响工人移动速度", "Train speed +5%\nDoes not affect worker speed"),
            (
                "车厢报废时，半径 3 内敌人受到 180 伤害\n包含主车头；不会伤害其他车厢",
                "Wrecks deal 180 damage to enemies within 3 m\nIncludes the main engine; never hurts the train"
            ),
            (
                "报废 18 秒后重组，恢复 20% 最大耐久\n全车摧毁则失败，不再重组",
                "Wrecks reassemble after 18 s with 20% hull\nLosing the whole train still ends the run"
            ),
            (
                "所有车厢最大耐久 +19.5%\n包含主车头、武器车厢和辅助车厢",
                "Max hull of all carriages +19.5%\nIncludes the main engine, weapons and support"
            ),
            (
                "工人处理铁路障碍的效率 +25%\n不影响移动速度和资源采集速度",
                "Workers clear track obstacles 25% faster\nDoes not affect walking or gathering speed"
            ),
            (
                "获得车厢时附带最大耐久 26% 的护盾\n包含初始车头；耗尽后不会自行恢复",
                "Carriages start with a shield of 26% of max hull\nIncludes the main engine; does not recharge"
            ),
            (
                "同款普通3节合二型，同款二型3节合三型\n合成满血；三型火力约6.25倍、耐久4倍\n射程+20%，减伤10%，重量1.5倍",
                "3 alike fuse into Mk II, 3 Mk II into Mk III\nFull repair; Mk III: about 6.25x damage, 4x hull\nRange +20%, 10% less damage taken, 1.5x weight"
            ),
            (
                "车厢报废爆炸半径 3 → 4 米，伤害 180 → 270\n包含主车头；研究后即具备报废爆炸能力",
                "Wreck blast radius 3 → 4 m, damage 180 → 270\nIncludes the main engine; enables wreck blasts"
            ),
            ("全列行驶速度 +5%", "Train speed +5%"),
            (
                "工人清障速度 +25%\n与已有清障科技相乘叠加",
                "Workers clear obstacles 25% faster\nMultiplies with other clearing research"
            ),
            (
                "黏液减速影响降低 80%\n陷入黏液时保留 95% 车速（原为 75%）",
                "Slime slows the train 80% less\nKeep 95% speed in slime, up from 75%"
            ),
            (
                "所有车厢武器伤害 +13%\n适用于普通与二型车厢，全部武器类别",
                "All carriage weapon damage +13%\nAny weapon category, standard or Mk II"
            ),
            (
                "所有二型车厢伤害额外 +26%\n与全车火力强化相乘叠加",
                "Mk II carriages deal an extra +26% damage\nMultiplies with Train Firepower"
            ),
            (
                "解锁科技树底部的黑市入口\n木材与全部科研材料双向兑换，均为 5 换 1",
                "Opens the black market below the research tree\nTrade wood and any material both ways, 5 for 1"
            ),
            (
                "每局开场额外获得 1 节普通辅助车头\n保留主车头，自带动力和一根抓钩\n不消耗沿途车厢选择机会",
                "Start each run with 1 extra auxiliary engine\nIt adds power and a grapple of its own\nDoes not use up a carriage choice"
            ),
            (
                "解锁科技树底部的禁用管理\n最多禁用 3 种车厢，不再出现在获取池中",
                "Opens the ban list below the research tree\nBan up to 3 carriage types from all offers"
            ),
            (
                "禁用上限 +1\n需先解锁禁用功能，与更多禁用上限叠加，全部扩容后最多 10 种",
                "Ban limit +1\nNeeds Bans; stacks with More Bans, up to 10 in all"
            ),
            ("禁用车厢上限额外 +1\n与已有禁用扩容叠加", "Ban limit +1 more\nStacks with other ban slots"),
            (
                "仅初级武器车厢有 25% 概率以二星（二型）出现\n适用于沿途选择、工厂生产与商店",
                "Basic weapons have a 25% chance to be Mk II\nApplies to route choices, the factory and shops"
            ),
            (
                "报废爆炸半径提升至 6 米，伤害提升至 540\n包含主车头；不会伤害其他车厢",
                "Wreck blast radius 6 m, damage 540\nIncludes the main engine; never hurts the train"
            ),
            (
                "初级武器二星出现概率额外 +15 个百分点\n与二型武器优选叠加后为 40%，适用于选择、工厂和商店",
                "Mk II chance of basic weapons +15 points\n40% with Mk II Stock; choices, factory and shops"
            ),
            (
                "全车初始护盾额外增加最大耐久的 19.5%\n与初始护盾叠加后为 45.5%，包含主车头和新获得车厢",
                "Starting shields gain another 19.5% of max hull\n45.5% with Starting Shield; covers the whole train"
            ),
            (
                "所有武器攻击伤害 +19.5%\n适用于全部武器和星级，与已有伤害加成相乘",
                "All weapon damage +19.5%\nEvery weapon and mark; multiplies other bonuses"
            ),
            (
                "全列最大耐久 +26%\n包含主车头和所有车厢，与已有耐久加成相乘",
                "Max hull of the whole train +26%\nIncludes the main engine; multiplies other bonuses"
            ),
            (
                "初级武器二星出现概率额外 +15 个百分点\n与已有优选叠加最高 55%，适用于选择、工厂和商店",
                "Mk II chance of basic weapons +15 points\nStacks up to 55%; choices, factory and shops"
            ),
            (
                "中级武器车厢有 20% 概率以二星（二型）出现\n适用于沿途选择、工厂生产和商店",
                "Intermediate weapons have a 20% chance to be Mk II\nApplies to route choices, the factory and shops"
            ),
            (
                "禁用车厢上限额外 +1\n需解锁禁用功能；全部扩容后最多禁用 10 种，至少保留 3 种",
                "Ban limit +1 more\nNeeds Bans; up to 10 in all, and 3 types always stay"
            ),
            (
                "车厢三选一时可以选择跳过\n本次不获得车厢，避免打乱编组",
                "You may skip a carriage choice\nTake no carriage and keep your formation"
            ),
            (
                "解锁补给站内的卸下车厢\n工人全部上车后，可移除不需要的车厢",
                "Uncouple carriages at supply stations\nRemove unwanted ones once all workers are aboard"
            ),
            (
                "关键升级 · 每个车头 +1 根抓钩\n一次按键每个车头同时发射 2 根",
                "Key upgrade · +1 grapple per engine\nEach engine fires 2 with one press"
            ),
            (
                "关键升级 · 每个车头再 +1 根抓钩\n一次按键每个车头同时发射 3 根",
                "Key upgrade · +1 more grapple per engine\nEach engine fires 3 with one press"
            ),
            // Series.
            (
                "所有武器伤害 +6.5%\n同类三项累计 +19.5%，与已有伤害科技相乘",
                "All weapon damage +6.5%\n+19.5% for all three; multiplies other research"
            ),
            (
                "所有武器攻速 +5.2%\n同类三项累计 +15.6%，与已有攻速科技相乘",
                "All weapon fire rate +5.2%\n+15.6% for all three; multiplies other research"
            ),
            (
                "全车最大耐久 +6.5%\n同类三项累计 +19.5%，包含主车头及所有车厢",
                "Max hull of the whole train +6.5%\n+19.5% for all three; includes the main engine"
            ),
            (
                "初始护盾增加最大耐久的 6.5%\n同类三项累计 +19.5%，包含主车头及新获得车厢",
                "Starting shields gain 6.5% of max hull\n+19.5% for all three; covers the whole train"
            ),
            (
                "全车最大耐久 +3.9%\n包含主车头及所有车厢，与已有耐久科技相乘",
                "Max hull of the whole train +3.9%\nIncludes the main engine; multiplies other research"
            ),
            (
                "所有武器伤害 +3.9%\n同类节点累加，与已有伤害科技相乘",
                "All weapon damage +3.9%\nAdds to like nodes; multiplies other research"
            ),
            (
                "所有武器攻速 +2.6%\n同类节点累加，与已有攻速科技相乘",
                "All weapon fire rate +2.6%\nAdds to like nodes; multiplies other research"
            ),
            (
                "进入中立建筑时，全车各维修 +4 耐久\n每处建筑触发一次，不重建已摧毁车厢",
                "Entering a building repairs each carriage by 4\nOnce per building; does not rebuild wrecks"
            ),
            (
                "击杀怪物掉落资源概率 +2%\n随机获得 1 份木材或本关材料，自动入库",
                "+2% chance that a kill drops a resource\n1 wood or stage material, collected for you"
            ),
            (
                "抓钩或无人机带回的每份资源\n有 +3% 概率额外多得 1 份",
                "Each resource a grapple or drone brings back\nhas a +3% chance to yield 1 more"
            ),
            (
                "每个车头 +1 名装卸工\n每钩额外多得 1 份资源，清障更快",
                "+1 loader per engine\n+1 resource per haul, and faster clearing"
            ),
            (
                "每个车头 +2 名装卸工\n每钩额外多得 2 份资源，清障更快",
                "+2 loaders per engine\n+2 resources per haul, and faster clearing"
            ),
            ("每钩额外多得 1 份资源", "+1 resource per haul"),
            // Lines that the code completes with a number or a name.
            ("所有武器伤害 +", "All weapon damage +"),
            ("所有武器射速 +", "All weapon fire rate +"),
            ("所有武器射程 +", "All weapon range +"),
            ("列车行驶速度 +", "Train speed +"),
            ("所有车厢最大耐久 +", "Max hull of all carriages +"),
            ("功能车厢最大耐久 +", "Max hull of support carriages +"),
            ("仅主车头最大耐久 +", "Max hull of the main engine +"),
            ("不影响其他车厢", "Does not affect other carriages"),
            ("抓钩拖拽速度 +", "Grapple pull speed +"),
            ("工人清障速度 +", "Obstacle clearing speed +"),
            ("工人赶到清障点更快", "Workers reach obstacles sooner"),
            ("解锁遗物：", "Unlocks relic: "),
            ("解锁三把蓝图：", "Unlocks three blueprints:"),
            ("加入车厢选择与商店", "Joins carriage choices and shops"),
        ];
}
