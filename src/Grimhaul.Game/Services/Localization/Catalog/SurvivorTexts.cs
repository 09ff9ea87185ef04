/*
 * Supplies English for the survivor mode, where a tank carries train weapons: weapon names and
 * descriptions, relic effects, the arena display, upgrade cards, the attachment board, and the
 * pause and result screens. Two kinds of template live side by side. Display lines use numbered
 * slots such as {0}, while relic effects use worded ones such as {effect %}, which string.Format
 * cannot parse and which therefore need replacing by name. A few more relic effects stand at the
 * very end, after the result texts, so look in both places when changing how relics are worded.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Worded slots must be spelt alike on both sides, including the space and percent sign inside
    /// the braces. They may change order: with 10 for {amount} and 5 for {seconds}, the timed
    /// repair ends "by 10 every 5 s" although Chinese names the seconds first. The percent sign
    /// after {effect %} is literal, so 20 gives "+20%". Seconds have their unit in the text, but
    /// {metres} has none on either side, so its value must bring one. Each \n breaks the card text
    /// into lines. The attachment hint has mouse, gamepad and touch versions that state the same
    /// adjacency rule.
    /// </summary>
    private static (string, string)[] SurvivorTexts =>
        [
            // Weapons
            ("霰弹", "Shotgun"),
            ("电弧", "Arc"),
            ("激光", "Laser"),
            ("圆锯", "Saw"),
            ("重锤", "Hammer"),
            ("酸液", "Acid"),
            ("孢子", "Spores"),
            ("火箭", "Rocket"),
            ("跳弹霰弹", "Ricochet Shotgun"),
            ("连续射击，自动瞄准最近的僵尸。", "Keeps firing at the nearest zombie."),
            ("六枚弹丸扇形散射，适合近距离迎击。", "Fans out 6 pellets. Best at close range."),
            ("迫击炮延时落点轰炸，可越过前排僵尸。", "Lobs shells over the front rank to burst where they land."),
            ("前方扇形喷出冷气，伤害并减速尸群。", "Sprays a cone of frost that hurts and slows the horde."),
            ("电弧在三只相邻僵尸之间连锁。", "Lightning leaps between 3 nearby zombies."),
            ("直线激光，贯穿射线上的全部僵尸。", "A straight beam that pierces every zombie in its path."),
            ("圆锯扫击模块周围的近身僵尸。", "Cuts every zombie close around it."),
            ("重锤震击前方扇形区域，并击退僵尸。", "Slams the ground ahead and knocks zombies back."),
            ("酸液弹范围溅射，附加持续腐蚀伤害。", "Splashes an area with acid that keeps on corroding."),
            ("目标脚下形成孢子云，持续侵蚀区域内敌人。", "Grows a cloud under its target that eats at all inside."),
            ("直射火箭命中爆炸，清理聚集尸群。", "Flies straight and explodes, clearing packed crowds."),
            ("三连机炮短促三发点射，集中火力。", "Focuses its fire in quick bursts of 3 rounds."),
            ("霰弹命中后弹跳至附近另一只僵尸。", "Each pellet ricochets on to another zombie nearby."),
            ("导弹持续追踪目标，命中后范围爆炸。", "Chases its target and explodes on impact."),
            ("前方扇形喷火，灼烧造成持续伤害。", "Sprays a cone of fire that leaves zombies burning."),
            (
                "立即修复坦克和存活武器 {amount} 耐久\n坦克和存活武器持续维修 +{per second} / 秒",
                "Repairs the tank and working weapons by {amount}\nthen keeps repairing +{per second}/s"
            ),
            // Relics
            (
                "每 {seconds} 秒修复坦克和存活武器 {amount} 耐久",
                "Repairs tank and working weapons by {amount} every {seconds} s"
            ),
            ("坦克和存活武器持续维修 +{per second} / 秒", "Repairs tank and working weapons by +{per second}/s"),
            ("最先安装的武器射速 ×{factor}", "Your first weapon has ×{factor} fire rate"),
            (
                "最后安装的武器最大耐久 ×{factor}\n吸引 {metres} 范围内僵尸优先攻击",
                "Your newest weapon has ×{factor} durability\nand draws zombies within {metres}"
            ),
            (
                "同型号武器只安装一件时\n该武器伤害 ×{factor}",
                "A weapon deals ×{factor} damage\nif it is the only one of its kind"
            ),
            (
                "全部已安装武器属于同一类别时\n全体武器伤害 +{effect %}%",
                "+{effect %}% damage while all weapons\nshare one category"
            ),
            (
                "上下左右相邻的不同类别存活武器\n射速各 +{effect %}%，每件最多享受一次",
                "Adjacent working weapons of different categories\ngain +{effect %}% fire rate, once each"
            ),
            (
                "坦克移动时所有武器射速 +{effect %}%\n停下后加成消失",
                "+{effect %}% fire rate while moving\nLost when you stop"
            ),
            (
                "连续停下 {seconds} 秒后，所有武器射程 +{effect %}%\n移动后立即失效",
                "+{effect %}% range after {seconds} s at a standstill\nLost when you move"
            ),
            (
                "武器总数为奇数时\n按安装顺序居中的武器射速 ×{factor}",
                "With an odd number of weapons,\nthe middle one installed has ×{factor} fire rate"
            ),
            (
                "最先与最后安装的武器型号相同时\n两者伤害各 +{effect %}%，至少需要两件",
                "If your first and newest weapons match,\nboth deal +{effect %}% damage"
            ),
            ("坦克停下时所有武器伤害 +{effect %}%", "+{effect %}% damage while standing still"),
            ("坦克移动时所有武器伤害 +{effect %}%", "+{effect %}% damage while moving"),
            ("坦克移动速度 +{effect %}%", "The tank drives +{effect %}% faster"),
            // The arena and its HUD
            ("遗物宝箱", "Relic chest"),
            ("维修 {0}%", "Fix {0}%"),
            ("幸存者 · Lv.{0}", "Survivor · Lv.{0}"),
            ("击杀 {0}    武器 {1} / {2}", "Kills {0}    Weapons {1} / {2}"),
            ("击杀 {0}    武器 {1} / {2} · 维修 {3}件 {4}%", "Kills {0}    Weapons {1} / {2} · Repairing {3}: {4}%"),
            ("坚持生存 · 尸群持续逼近", "Hold out · The horde is closing in"),
            ("经验 {0} / {1}", "XP {0} / {1}"),
            ("遗物只从宝箱中获得", "Relics come only from chests"),
            ("左下拖动移动 · 自动攻击", "Drag here to move · Auto-fire"),
            ("WASD / 方向键移动", "Move with WASD / arrows"),
            ("左摇杆移动 · 自动攻击", "Left stick to move · Auto-fire"),
            ("绿色经验升级 · 金色宝箱获遗物", "Green gems: XP · Gold chests: relics"),
            ("击杀僵尸有机会掉落遗物宝箱", "Zombies may drop relic chests"),
            ("场上宝箱 {0} · 靠近自动开启", "Chests: {0} · Drive up to open"),
            ("遗物 {0} 件", "Relics: {0}"),
            ("遗物 {0} 件 · 显示最近 {1} 种", "Relics: {0} · Latest {1} shown"),
            ("继续战斗", "Resume"),
            // Cards and the board
            ("选择强化", "Upgrade"),
            ("获取并拼装", "Take and Attach"),
            ("新遗物", "New relic"),
            ("持有 {0} 件 → {1} 件", "Owned: {0} → {1}"),
            ("叠加升级", "Stack"),
            ("获取遗物", "Take Relic"),
            ("获得 ", "Gained "),
            ("拼装武器", "Attach the Weapon"),
            (
                "点击亮起的空格安装 · 必须与角色或已装武器相连",
                "Pick a lit cell · It must touch the tank or another weapon"
            ),
            (
                "十字键选中亮起的空格，按 A 安装 · 必须与角色或已装武器相连",
                "D-pad to a lit cell, A to attach · It must touch the tank or another weapon"
            ),
            (
                "轻触亮起的空格安装 · 必须与角色或已装武器相连",
                "Tap a lit cell · It must touch the tank or another weapon"
            ),
            ("安装后自动恢复战斗", "The battle resumes once it is attached"),
            (
                "选择武器强化 · 已达到装载上限，将强化已有武器",
                "The tank is full · Your pick upgrades a weapon you carry"
            ),
            (
                "选择火车武器，拼装到坦克基座上 · 战斗已暂停",
                "Choose a train weapon to bolt onto the tank · Battle paused"
            ),
            ("等级提升 · Lv.{0}", "Level Up · Lv.{0}"),
            (
                "不同火车武器有各自的攻击方式，可与宝箱遗物搭配强化",
                "Each weapon fights in its own way; match them with relics from chests"
            ),
            ("宝箱开启 · 选择遗物", "Chest Opened · Choose a Relic"),
            (
                "从火车遗物中选择一种强化当前坦克 · 战斗已暂停",
                "Choose a train relic to strengthen the tank · Battle paused"
            ),
            (
                "武器模块被摧毁后会自动维修，完成后恢复 50% 耐久",
                "A wrecked weapon repairs itself and returns with 50% durability"
            ),
            // Pause and result
            ("成功突围", "You Broke Out"),
            ("生存结束", "Overrun"),
            ("战斗已暂停", "Battle Paused"),
            (
                "生存 {0} 秒    ·    击杀 {1}\n等级 {2}    ·    武器 {3}    ·    遗物 {4}",
                "Survived {0} s    ·    Kills {1}\nLevel {2}    ·    Weapons {3}    ·    Relics {4}"
            ),
            (
                "上下左右相邻的同型号存活武器\n射速各 +{effect %}%，每件最多享受一次",
                "Adjacent working weapons of one kind\ngain +{effect %}% fire rate, once each"
            ),
            ("武器受到伤害降低 {effect %}%\n最多降低 {cap %}%", "Weapons take {effect %}% less damage\nUp to {cap %}%"),
            (
                "武器耐久低于 {threshold %}% 时\n该武器射速 ×{factor}",
                "A weapon below {threshold %}% durability\nhas ×{factor} fire rate"
            ),
            ("报废武器继续吸引\n{metres} 范围内的僵尸攻击", "Wrecked weapons keep drawing\nzombies within {metres}"),
            (
                "每拥有一种武器类别，全体武器伤害 +{effect %}%\n最多 +{cap %}%",
                "+{effect %}% damage per weapon category\nUp to +{cap %}%"
            ),
            ("只剩一件未报废武器时\n该武器伤害 ×{factor}", "Your last working weapon\ndeals ×{factor} damage"),
            (
                "每安装一件武器，全体武器伤害 +{effect %}%\n最多 +{cap %}%",
                "+{effect %}% damage per weapon installed\nUp to +{cap %}%"
            ),
            (
                "武器连续 {seconds} 秒未受击，射速 +{effect %}%\n再次受击时失效",
                "+{effect %}% fire rate after {seconds} s unharmed\nLost when that weapon is hit"
            ),
        ];
}
