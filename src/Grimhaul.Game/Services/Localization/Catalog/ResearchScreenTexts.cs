/*
 * Holds the English for the research screen and the dialogs around it: the tree, the details card,
 * bans, the black market, unlock announcements, save failures and resets. Entries come in three
 * shapes, which are edited differently. Whole sentences stand alone, fragments with a space at one
 * end are joined to a number or name, and templates have numbered slots. Several warnings state
 * what the game does with the player's progress, such as refunding spent materials on a research
 * reset but erasing banked ones on a full wipe, so they must change along with that behaviour.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Fragments must read properly once joined. "On the map, enter the castle beside stage " + 3 +
    /// "." needs that lone full stop, because the Chinese words after the number have moved to the
    /// front in English. Trades use four slots in the order amount, name, amount, name: 5, Wood, 1,
    /// Iron gives "5 Wood → 1 Iron" and "Paid 5 Wood, received 1 Iron". The arrow template is the
    /// same in both languages, since only the names inside it change. The click and touch hints for
    /// casting a skill differ in Chinese but share one English line, so edit both.
    /// </summary>
    private static (string, string)[] ResearchScreenTexts =>
        [
            // The tree
            ("列车\n核心", "Train\nCore"),
            ("刷新", "Reroll"),
            ("跳过", "Skip"),
            ("卸", "Drop"),
            ("重置该层", "Reset Tier"),
            ("本关完成", "Complete Tier"),
            ("已完成", "Completed"),
            ("进入本关  ›", "Play Stage  ›"),
            ("跳到下一层", "Jump to the next tier"),
            ("跳到上一层", "Jump to the previous tier"),
            ("新解锁内容！！！  第 ", "New! Stage "),
            (" 关科技树", " research"),
            ("禁用车厢 · ", "Banned Carriages · "),
            ("黑市 · 5 换 1", "Black Market · 5 for 1"),
            ("重置科技树", "Reset Research"),
            ("‹  返回结算", "‹  Back to Results"),
            ("‹  返回主界面", "‹  Main Menu"),
            // The details card
            ("核心", "Core"),
            ("列车核心", "Train Core"),
            ("核心装甲", "Core Armour"),
            ("初始车头最大耐久 +50", "Main engine max hull +50"),
            ("核心已升级", "Core upgraded"),
            ("已完成研究", "Researched"),
            ("所需资源", "Materials needed"),
            ("升级核心", "Upgrade Core"),
            ("木材不足", "Not enough wood"),
            ("通关第 1 个小游戏后解锁", "Clear the first minigame to unlock"),
            ("通关第 2 个小游戏后解锁", "Clear the second minigame to unlock"),
            ("通关第 3 个小游戏后解锁", "Clear the third minigame to unlock"),
            ("到达第 ", "Reach stage "),
            ("投入资源 · 研究", "Research"),
            ("资源不足", "Not enough materials"),
            // Bans and the black market
            ("车厢禁用 · 自定义获取池", "Ban Carriages from the Offers"),
            ("已禁用 ", "Banned: "),
            (
                " · 至少保留 3 种已解锁车厢 · 设置自动保存",
                " · At least 3 unlocked carriages must remain · Saved automatically"
            ),
            (
                "作用于选择、刷新、商店和工厂；禁用辅助车头也会取消开场赠送。",
                "Applies to choices, rerolls, shops and factories. Banning the auxiliary engine also cancels the free one at departure."
            ),
            ("全部", "All"),
            ("功能车厢", "Utility"),
            ("上一页", "Previous"),
            ("下一页", "Next"),
            ("返回科技树", "Back to Research"),
            ("尚未解锁", "Locked"),
            ("已禁用 · 恢复", "Banned · Restore"),
            ("允许出现", "Allowed"),
            ("黑市 · 概不还价", "Black Market · No Haggling"),
            (
                "五份进，一份出。木材换材料、材料换木材，都是 5 换 1。",
                "Five in, one out. Wood for materials or materials for wood, it is always 5 for 1."
            ),
            ("每次获得的数量", "Units received per trade"),
            ("持有 ", "Held: "),
            ("使用科技树仓库中的材料 · 兑换后立即保存", "Uses your banked materials · Every trade is saved at once"),
            ("{0} 木材", "{0} Wood"),
            ("{0} {1} → {2} {3}", "{0} {1} → {2} {3}"),
            ("已支付 {0} {1}，获得 {2} {3}", "Paid {0} {1}, received {2} {3}"),
            // Results and shows
            ("属性提升成功", "Upgrade Complete"),
            ("永久提升已保存", "Permanent upgrade saved"),
            ("确认 · 继续研究", "Continue Research"),
            ("新内容已解锁", "Unlocked!"),
            ("列车核心升级完成", "The train's core is upgraded"),
            ("确认后展开科技分支", "The branches of research lie ahead"),
            ("补给站前移、后移功能已开放", "Carriages can now be reordered at supply stations"),
            ("补给站卸下车厢功能已开放", "Carriages can now be unloaded at supply stations"),
            ("整包遗物已加入局内选择与商店", "The whole pack now appears in choices and shops"),
            ("已加入车厢选择与商店", "Now appears in carriage choices and shops"),
            ("已加入遗物选择与商店", "Now appears in relic choices and shops"),
            ("恭喜！新关卡已解锁", "New Stage Unlocked!"),
            ("新的旅程已开启，可在关卡地图中选择。", "A new journey awaits on the stage map."),
            ("恭喜！新小游戏已解锁", "New Minigame Unlocked!"),
            ("小游戏 ", "Minigame "),
            ("在关卡地图第 ", "On the map, enter the castle beside stage "),
            (" 关旁的城堡节点进入", "."),
            ("首通解锁冶炼车厢", "First clear unlocks the Smelter"),
            ("首通解锁加固车厢", "First clear unlocks the Reinforcement Car"),
            ("首通解锁无人机采集车厢", "First clear unlocks the Drone Car"),
            (" · 每次通关获得资源", " · Materials for every clear"),
            ("恭喜！解锁新技能", "New Skill Unlocked!"),
            ("已自动装备到槽位 ", "Equipped in slot "),
            (" · 游戏中在抓钩按钮上方点击释放", " · Cast it above the grapple button"),
            (" · 游戏中按 LB / LT / RT 释放", " · Cast it with LB / LT / RT"),
            (" · 游戏中在抓钩按钮上方轻触释放", " · Cast it above the grapple button"),
            ("可在关卡地图左下角「技能搭配」中更换", "Equip it under Skills, at the bottom left of the map"),
            ("继续  ›", "Next  ›"),
            ("确认 · 继续", "Continue"),
            // Saves that fail
            ("存档无法读取，游戏已从头开始", "The save could not be read, so the game started afresh"),
            ("存档已损坏，已载入上一次的存档", "The save was damaged, so the one before it was loaded"),
            ("原存档的副本：{0}", "A copy of the old save: {0}"),
            ("进度暂时无法保存", "Progress is not being saved"),
            ("游戏会继续尝试，请检查磁盘空间和权限", "The game keeps trying. Check the disk's space and permissions."),
            ("存档文件夹已被移走，进度无法保存", "Save folder moved: progress is not saved"),
            ("把它移回原处，游戏就会继续保存", "Put it back where it was and the game saves again"),
            // Resetting
            ("清除全部存档？", "Erase all progress?"),
            ("重置科技树？", "Reset all research?"),
            ("取消", "Cancel"),
            ("确认清除", "Erase"),
            ("确认重置", "Reset"),
            (
                "清空关卡、科技进度和仓库材料，回到初始状态。\n音乐、音效设置恢复默认。此操作无法撤销。",
                "Stages, research and banked materials are erased.\nMusic and sound volumes return to their defaults. This cannot be undone."
            ),
            (
                "重置核心与全部分支，返还已投入的研究材料。\n仓库现有材料保留，科技树恢复为仅有核心节点。",
                "The core and every branch are reset, and all that you spent is refunded.\nYour banked materials are kept."
            ),
        ];
}
