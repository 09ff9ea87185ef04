/*
 * Supplies the English for the journey codex: its titles and page line, the cards of engines and
 * carriages, how an entry is unlocked, and how it stands in the current run. Whole sentences sit
 * beside fragments such as " · 未解锁", which is added to the end of another text. Names of stages,
 * research and weapon kinds come in through placeholders, so these rows hold only the wording
 * around them.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Placeholders are numbered, so the English may move them but must keep their meaning: page 2
    /// of 5 with 37 entries reads "2 / 5 pages · 37 entries". In the blueprint row {0} stands
    /// before "Weapon Blueprints", so it has to be a word that can qualify a weapon. Figures such
    /// as 14 m/s, 30% and 10% are typed into both columns, not filled in, so a change of balance
    /// has to be made here too. The line breaks are part of the texts; the fire-rate note starts
    /// with one, to stand on its own line below what precedes it.
    /// </summary>
    private static (string, string)[] CodexTexts =>
        [
            ("旅途图鉴", "Journey Codex"),
            ("全档", "All Tiers"),
            ("列车图鉴 · {0}", "Carriage Codex · {0}"),
            ("遗物图鉴 · {0}", "Relic Codex · {0}"),
            ("没有符合筛选条件的条目", "No entries match the filters."),
            ("{0} / {1} 页 · 共 {2} 项", "{0} / {1} pages · {2} entries"),
            (" · 未解锁", " · Locked"),
            ("基础动力 · 初始车头", "Base Power · Starting Engine"),
            ("动力 · 抓钩", "Power · Grapple"),
            (
                "单车头基础速度 14 米/秒\n自带一根抓钩\n可释放蒸汽冲击",
                "Base speed 14 m/s on its own\nComes with one grapple\nCan let off a steam blast"
            ),
            ("尚未解锁，解锁后揭晓详情。", "Locked. Details will be revealed when unlocked."),
            ("唯一遗物 · 每局最多获得 1 件", "Unique relic · At most 1 per run"),
            ("同类效果可叠加", "Matching effects stack"),
            (
                "额外有效车头提供 30% 动力；报废后失效。",
                "Each additional active engine provides 30% power; disabled when wrecked."
            ),
            ("每节增加 10% 负载；报废后仍有重量。", "Each car adds 10% load; wrecks still have weight."),
            ("\n此车厢提高武器射速，不提高行进速度。", "\nThis car improves weapon fire rate, not travel speed."),
            ("初始自带 · 每次旅程从主车头出发", "Available at Start · Every journey begins with the main engine"),
            ("已解锁 · 可在旅程中获得", "Unlocked · Available during journeys"),
            ("高级武器已解锁 · 可在旅程中获得", "Advanced Weapons unlocked · Available during journeys"),
            ("研究「高级武器」解锁", "Research Advanced Weapons to unlock"),
            (
                "科技未解锁 · 前往科技树研究{0}武器蓝图",
                "Research locked · Unlock in the research tree: {0} Weapon Blueprints"
            ),
            ("永久科技 → 第 {0} 关 → {1}", "Permanent Research → Stage {0} → {1}"),
            ("永久科技 → {0} → {1}", "Permanent Research → {0} → {1}"),
            ("第 {0} 关 · {1}，整包解锁", "Stage {0} · {1}, unlocked as a pack"),
            ("解锁任意{0}武器后，加入遗物选择与商店", "Unlock any {0} weapon to add this to relic choices and shops."),
            (
                "解锁喷火器或制冰机后，加入遗物选择与商店",
                "Unlock the Flamethrower or Ice Maker to add this to relic choices and shops."
            ),
            (
                "同时解锁喷火器和制冰机后，加入遗物选择与商店",
                "Unlock both the Flamethrower and Ice Maker to add this to relic choices and shops."
            ),
            (
                "解锁任意子弹类武器后，加入遗物选择与商店",
                "Unlock any Ballistic weapon to add this to relic choices and shops."
            ),
            (
                "解锁任意能量类武器后，加入遗物选择与商店",
                "Unlock any Energy weapon to add this to relic choices and shops."
            ),
            (
                "解锁圆锯、回旋锯刃或卫星锯阵后，加入遗物选择与商店",
                "Unlock any saw weapon to add this to relic choices and shops."
            ),
            (
                "解锁火箭、迫击炮、追踪导弹或集束轰炸后，加入遗物选择与商店",
                "Unlock the Rocket, Mortar, Homing Missile or Cluster Bomber to add this to relic choices and shops."
            ),
            ("强力遗物 · 旅程中随机出现", "Power relic · Found at random during journeys"),
            ("本局已获得：{0} 件", "Acquired this run: {0}"),
            ("本局状态：已报废", "Run Status: Wrecked"),
            ("本局状态：运行正常", "Run Status: Working"),
        ];
}
