/*
 * Supplies the English wording for the test panel, the carriage and boss pickers, the weapon range
 * and the promo siege. An entry is a pair of strings, Chinese first and English second, with no
 * separate id, so the Chinese text is the only thing that ties a translation to the line it
 * replaces. A change to the Chinese wording therefore has to be made here and where that line is
 * written, down to spaces and full-width punctuation. The table is private to the static
 * EnglishCatalog class, so only that class can read it, and it holds data with no logic of its
 * own.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The getter builds a new array on each read, so edits to a returned array are lost. Spaces at
    /// the ends of fragments belong to the text: with 5 and 3 between them, the three boss train
    /// pieces read "Boss test train: 5 carriages, 3 relics (fusion done)". Slots such as {3:0.0}
    /// must keep their numbers on both sides; 12.34 there shows as 12.3. Amounts such as +10000,
    /// 40% and 15 s are plain text and don't follow the game's values. Two Chinese lines can share
    /// one English line, as the 点击 and 选中 hints do, so English can't serve as the key.
    /// </summary>
    private static (string, string)[] DevToolTexts =>
        [
            ("测试功能", "Test Tools"),
            ("测试功能 [T/F9]", "Test Tools [T/F9]"),
            ("关闭 [T/F9]", "Close [T/F9]"),
            ("关闭 [U/Esc]", "Close [U/Esc]"),
            (
                "解锁与科技仓库资源会保存；金币、维修、无敌和添加车厢仅用于当前旅程。",
                "Unlocks and research materials are saved. Coins, repairs, invincibility and added carriages last for this run."
            ),
            ("解锁全部关卡（含无尽模式）", "Unlock all stages and Endless"),
            ("解锁全部科技与武器", "Unlock all research and weapons"),
            ("免费修复并重建全列车", "Repair and rebuild the train"),
            ("列车无敌：开", "Invincible: on"),
            ("列车无敌：关", "Invincible: off"),
            ("打开平衡记录文件夹", "Open the balance records folder"),
            ("选择 / 切换 Boss 关卡", "Choose a boss stage"),
            ("一键完成本局关卡", "Win this stage now"),
            ("所有资源 +10000", "All resources +10000"),
            ("金币 +10000", "Coins +10000"),
            ("清空当前敌人", "Clear all enemies"),
            ("添加所选测试车厢", "Add this carriage"),
            ("重测当前 Boss [B]", "Retest this boss [B]"),
            ("重测当前 Boss", "Retest this boss"),
            ("武器靶场", "Weapon Range"),
            ("全部科技材料各 +10000，当前旅程资源同步增加", "+10000 of every research material and run resource"),
            ("当前旅程金币 +10000", "+10000 coins for this run"),
            ("本局列车无敌已开启", "The train is invincible for this run"),
            ("列车无敌已关闭", "Invincibility is off"),
            ("请先进入一局可完成的普通关卡", "Start a stage that can be won first"),
            ("全部关卡与无尽模式入口已解锁并保存", "All stages and Endless unlocked and saved"),
            ("全部科技、武器蓝图与遗物获取资格已解锁并保存", "All research, blueprints and relics unlocked and saved"),
            ("列车已免费修复，报废车厢已重建", "Train repaired and wrecks rebuilt"),
            ("当前敌人已清空，下一波至少延后 15 秒", "Enemies cleared; the next wave is at least 15 s away"),
            ("已添加 ", "Added "),
            (" · 可继续添加", " · add more if you like"),
            ("全部材料各 +10000 · 已存入科技仓库", "All materials +10000 · stored for research"),
            ("全部资源 +10000 · 材料已存入科技仓库", "All resources +10000 · materials stored for research"),
            (
                "T / F9 打开或关闭 · Esc 关闭 · 面板打开时暂停战斗",
                "T / F9 opens or closes · Esc closes · The battle waits while this is open"
            ),
            ("面板打开时暂停战斗", "The battle waits while this is open"),
            (
                "点击任意车厢添加 · U 或 Esc 关闭 · 面板打开时暂停战斗",
                "Click a carriage to add it · U or Esc closes · The battle waits while this is open"
            ),
            (
                "选择任意车厢添加 · 面板打开时暂停战斗",
                "Choose a carriage to add it · The battle waits while this is open"
            ),
            ("自由添加车厢 · 全部 ", "Add any carriage · all "),
            (" 种", " types"),
            ("+ 添加", "+ Add"),
            (
                "点击即可免费添加，可重复添加；无需解锁蓝图。添加后本局标记为测试局。",
                "Free, as often as you like, no blueprint needed. Adding one marks this run as a test."
            ),
            (
                "选中即可免费添加，可重复添加；无需解锁蓝图。添加后本局标记为测试局。",
                "Free, as often as you like, no blueprint needed. Adding one marks this run as a test."
            ),
            (
                "请先关闭面板，完成当前选择或车厢入场，再按 U 添加。",
                "Close the panel, finish the current choice or let the carriage dock, then press U again."
            ),
            (
                "请先关闭面板，完成当前选择或车厢入场，再回来添加。",
                "Close the panel, finish the current choice or let the carriage dock, then come back to add one."
            ),
            ("选择 Boss 测试关卡", "Choose a boss to test"),
            (
                "选择下方关卡将新开测试局，自动补齐 Boss 前的车厢和遗物。\n无需先解锁关卡；不会修改已解锁的关卡进度。",
                "Each starts a new test run with the carriages and relics found before that boss.\nThe stage need not be unlocked, and your progress stays as it is."
            ),
            ("  · 至少 ", " · at least "),
            (" 节车厢 → 测试", " carriages → Test"),
            (
                "可随时切换到其他 Boss；若要保留当前配置重测，请返回后点击“重测当前 Boss”。",
                "Switch bosses at any time. To try again with the same train, go back and choose “Retest this boss”."
            ),
            (
                "可随时切换到其他 Boss；若要保留当前配置重测，请返回后选择“重测当前 Boss”。",
                "Switch bosses at any time. To try again with the same train, go back and choose “Retest this boss”."
            ),
            ("Boss 测试配置：现有 ", "Boss test train: "),
            (" 节车厢、", " carriages, "),
            (" 件遗物（已完成合成）", " relics (fusion done)"),
            ("全武器开放 · 靶子自动复原 · 不产生关卡收益", "Every weapon · Targets refill · Nothing is earned"),
            ("技能测试", "Skills"),
            ("子弹", "Bullet"),
            ("能量", "Energy"),
            ("机械", "Mech"),
            ("生化", "Bio"),
            ("爆炸", "Blast"),
            ("当前：", "Current: "),
            ("使用当前科技加成", "With your research"),
            ("基础数值（无科技 / 遗物）", "Base values (no research or relics)"),
            ("单靶", "Single"),
            ("直线多靶", "Line"),
            ("密集靶群", "Cluster"),
            ("装甲靶（减伤40%）", "Armoured (−40%)"),
            ("无甲靶", "Unarmoured"),
            ("耐久 ", "HP "),
            ("重置测试 [R]", "Reset [R]"),
            ("重置测试", "Reset"),
            ("首靶距离：", "Distance: "),
            ("自动开火：开", "Auto-fire: on"),
            ("自动开火：关", "Auto-fire: off"),
            ("发射一次", "Fire once"),
            ("继续模拟 [空格]", "Resume [Space]"),
            ("继续模拟", "Resume"),
            ("暂停模拟 [空格]", "Pause [Space]"),
            ("暂停模拟", "Pause"),
            (
                "单次 {0:0.0}   最高 {1:0.0}   累计 {2:0.0}   DPS {3:0.0}   命中 {4}   击破 {5}",
                "Last {0:0.0}   Best {1:0.0}   Total {2:0.0}   DPS {3:0.0}   Hits {4}   Breaks {5}"
            ),
            (
                "DPS = 累计命中伤害 / 本轮模拟时间（含溢出伤害）；修改配置会重置测试。",
                "DPS = total damage, overkill included / time simulated. Changing a setting restarts the test."
            ),
            ("冷却中的靶子：", "Chilled targets: "),
            (" · 移速降低 45% · 停喷后 1.5 秒恢复", " · 45% slower · they thaw 1.5 s after the spray stops"),
            ("首靶超出射程，请缩短距离。", "The first target is out of range. Bring it closer."),
            ("宣传围攻已关闭", "Promo siege off"),
            (
                "宣传围攻 · {0}（{1} 节）· F12 录屏 · F11 关闭",
                "Promo siege · {0} ({1} carriages) · F12 records · F11 ends"
            ),
            ("爆炸火海", "Sea of Fire"),
            ("能量雷暴", "Energy Storm"),
            ("锯阵近战", "Saws Up Close"),
            ("生化冰火", "Plague, Ice and Fire"),
            ("超长列车", "The Long Train"),
            ("经典混搭", "Classic Mix"),
        ];
}
