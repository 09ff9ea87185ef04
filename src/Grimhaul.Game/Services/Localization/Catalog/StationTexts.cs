/*
 * Supplies English for the stops along the line and for the end of a run: repair stations, arrival
 * and results, shops, the toll gate, carriage conversion and the recycling yard. The entries
 * follow those scenes in that order, which helps in finding a text but carries no meaning for the
 * data. Whole sentences, joinable fragments and templates with numbered slots are mixed in one
 * list. A template's slots must keep the same numbers on both sides, because the number, not the
 * position in the sentence, says which value goes in.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] StationTexts =>
        [
            ("中途补给站", "Supply Station"),
            ("荒漠加油汽修站", "Desert Fuel & Repair"),
            (
                "每100缺失耐久15金 · 最低5金 · 重建另加40金 · 随里程涨价 · ",
                "15 coins per 100 hull, at least 5 · Rebuild +40 · Dearer with distance · "
            ),
            ("本关维修及报废重建费用 ×4 · ", "Repairs and rebuilds cost ×4 on this stage · "),
            ("本关维修及报废重建费用 ×3 · ", "Repairs and rebuilds cost ×3 on this stage · "),
            ("按缺失耐久计费 · 报废重建另收费 · ", "Priced by missing hull · Rebuilding a wreck costs extra · "),
            ("调整顺序免费", "Reordering is free"),
            ("编组需科技解锁", "Reordering needs research"),
            (
                "请在科技树研究「补给站编组」，解锁车厢前移、后移。",
                "Research \"Marshalling\" to move carriages forward and back."
            ),
            (
                "左侧车尾 · 右侧车头 · 耐久条使用统一比例尺 · 横向滚动查看。",
                "Tail on the left, engine on the right · Hull bars share one scale · Scroll sideways for more."
            ),
            ("正在召回工人，上车后可调整车厢顺序。", "Recalling the workers. You can reorder once they are aboard."),
            ("继续出发", "Set off"),
            ("修复领航战车即可出发", "Repair the lead vehicle to leave"),
            ("修复一个车头即可出发", "Repair the locomotive to leave"),
            ("全部修复 · {0} 金", "Repair all · {0} coins"),
            ("全车队已修复", "Convoy fully repaired"),
            ("全列车已修复", "Train fully repaired"),
            ("全修还差 {0} 金，可单辆维修", "{0} coins short; repair vehicles singly"),
            ("全修还差 {0} 金，可单节维修", "{0} coins short; repair carriages singly"),
            ("原车头", "Locomotive"),
            ("报废 · {0}/{1}", "Wrecked · {0}/{1}"),
            ("重建 {0} 金", "Rebuild · {0}"),
            ("维修 {0} 金", "Repair · {0}"),
            ("完好", "Intact"),
            ("前移", "Ahead"),
            ("后移", "Back"),
            ("确认", "Confirm"),
            ("卸下", "Drop"),
            ("已卸下：", "Dropped: "),
            ("避难基地", "Haven"),
            ("欢迎回家！", "Welcome home!"),
            ("车队抵达绿洲要塞 · 逐辆领取补给", "Oasis Fortress reached · Unloading"),
            ("安全抵达 · 逐节领取补给", "Safe at last · Unloading supplies"),
            ("抵达补给 +{0} · 欢迎仪式结束后结算", "Arrival supplies +{0} · Results follow the welcome"),
            ("欢呼！", "Hooray!"),
            ("成功抵达", "Haven Reached"),
            ("远征结束", "Expedition Over"),
            ("列车失守", "Train Overrun"),
            ("  ·  用时 {0}:{1:00}  ·  击杀 {2}", "  ·  Time {0}:{1:00}  ·  Kills {2}"),
            (
                "本局累计获取 · 采集材料已入库 · 金币仅限本局",
                "Gathered this run · Materials are banked · Coins last one run only"
            ),
            ("跳过结算动画", "Skip"),
            ("科技树 · 新内容解锁", "Research · New unlocks"),
            ("科技树 · 研究升级", "Research upgrades"),
            ("选择关卡", "Stage map"),
            ("下一关", "Next stage"),
            ("关后剧情", "Epilogue"),
            ("再来一局  [R]", "Play Again  [R]"),
            ("再来一局", "Play Again"),
            ("本局列车  ·  {0} 节车厢", "Your train  ·  Carriages: {0}"),
            ("本局尚未获得车厢", "No carriages this run"),
            ("遗物", "Relics"),
            ("本局尚未获得遗物", "No relics this run"),
            ("新内容解锁", "New unlocks"),
            ("新科技树内容已解锁，点击查看并研究升级", "New research is available. Take a look!"),
            ("新科技树内容已解锁，打开查看并研究升级", "New research is available. Take a look!"),
            ("材料已入库，点击科技树进行研究升级", "Materials banked. Spend them on research!"),
            ("材料已入库，打开科技树进行研究升级", "Materials banked. Spend them on research!"),
            ("路边商店", "Roadside Shop"),
            ("废土黑市", "Wasteland Black Market"),
            (
                "无尽商路 · 物价随里程递增 · 为列车挑选装备",
                "Endless trade route · Prices rise with distance · Gear up your train"
            ),
            ("启程优惠 · 为列车挑选装备", "Departure deals · Gear up your train"),
            ("后程补给 · 为最后一程做好准备", "Late supplies · Get ready for the last stretch"),
            ("刷新商品 · 免费", "Restock · Free"),
            ("刷新商品 · {0} 金币", "Restock · {0} coins"),
            ("侧身武器", "Side Weapon"),
            ("已购入收藏", "Purchased"),
            ("已安装侧身", "Mounted"),
            ("已编入车队", "Joined the convoy"),
            ("已接入列车", "Attached"),
            ("{0} 金 · 余额不足", "{0} coins · Not enough"),
            ("购买  {0} 金币{1}", "Buy for {0} coins{1}"),
            ("墙道 · 交出车厢后放行", "Toll Gate · One carriage to pass"),
            (
                "选择一节附加车厢作为通行费用。车头保留，交出的车厢及其改装将离开本局列车。",
                "Choose a carriage to pay the toll. You keep the locomotive; the carriage and its retrofits are gone for this run."
            ),
            ("即将失去：{0}（含全部改装）", "You will lose: {0} (with all its retrofits)"),
            (
                "请选择要交出的车厢；最后一节可用动力车厢不可交出。",
                "Choose a carriage to give up. Your last working engine must stay."
            ),
            ("确认交出所选车厢并放行", "Give up this carriage and pass"),
            ("没有可交出的车厢 · 返回关卡选择", "No carriage to give up · Back to the stage map"),
            ("强化等级 {0}", "Retrofit level {0}"),
            ("报废车厢", "Wrecked"),
            ("已选择", "Selected"),
            ("选择交出", "Give up"),
            ("已交出：", "Given up: "),
            ("，墙道放行。", ". The gate is open."),
            ("车厢转换完成", "Conversion Complete"),
            ("完成 · 继续旅程", "Done · Travel on"),
            ("跳过转换 · 继续旅程", "Skip the conversion · Travel on"),
            (
                "已保留强化等级与耐久比例，模板车厢保留。",
                "It keeps its retrofit level and its share of hull. The template is unchanged."
            ),
            (
                "先选择要改装的车厢，再选择另一节作为模板。每站免费转换一次，保留改装与耐久比例。",
                "Choose a carriage to convert, then another as its template. One free conversion per station; the carriage keeps its retrofits and its share of hull."
            ),
            ("确认转换为模板车厢", "Convert to the template's type"),
            ("待改装", "To be converted"),
            ("选择待改装", "Convert this"),
            ("模板已选择", "Template"),
            ("用作模板", "Use as template"),
            ("回收场 · 碾碎车厢强化列车", "Recycling Yard · Crush to strengthen"),
            ("回收场 · 碾碎车厢，强化其余车厢", "Recycling Yard · Crush one, strengthen the rest"),
            (
                "每次伤害 +10% · 攻速 +10%，可叠加并随车厢保留。每座回收场最多使用两次。",
                "Each crush gives +10% damage and +10% fire rate. It stacks and stays with the carriage. Two crushes per yard."
            ),
            (
                "本场已回收：{0} / {1}    新加入的车厢从下一次回收开始获得加成。",
                "Crushed here: {0} / {1}    Carriages that join later gain only from later crushes."
            ),
            (
                "回收完成：其余车厢伤害 +10% · 攻速 +10%",
                "Recycled: the other carriages gain +10% damage · +10% fire rate"
            ),
            ("本场回收次数已用完，后续路段可再次回收。", "This yard is used up. There will be others down the line."),
            (
                "请选择材料车厢；主车头和最后一节可用动力车厢不可回收。",
                "Choose a carriage to crush. The locomotive and your last working engine must stay."
            ),
            (
                "至少需要两节附加车厢，才能回收一节并强化另一节。",
                "You need at least two carriages: one to crush and one to strengthen."
            ),
            ("将永久失去：{0} · {1}", "You will lose for good: {0} · {1}"),
            ("{0} · 强化 Lv.{1}", "{0} · Retrofit Lv.{1}"),
            ("一型", "Mk I"),
            ("二型", "Mk\u00a0II"),
            ("三型", "Mk\u00a0III"),
            ("完成回收 · 继续行驶", "Done · Drive on"),
            ("跳过回收 · 继续行驶", "Skip recycling · Drive on"),
            (
                "确认碾碎所选车厢 · 其余车厢伤害 / 攻速 +10%",
                "Crush this carriage · The rest gain +10% damage and fire rate"
            ),
            ("稀有度：{0}", "Rarity: {0}"),
            ("伤害 / 攻速 +{0}%", "Damage / rate +{0}%"),
            ("列车第 {0} 节", "No. {0} in the train"),
            ("报废车厢 · 可作材料", "Wrecked · Good for scrap"),
            ("选择回收", "Recycle"),
            ("正在碾碎：{0}", "Crushing: {0}"),
            ("材料已用于强化其余车厢", "The scrap has strengthened the other carriages"),
            ("其余车厢：伤害 +10%    攻速 +10%", "Other carriages: damage +10%    fire rate +10%"),
            ("本次移除的车厢", "Carriages Removed"),
            ("车厢已回收 · 材料强化完成", "Recycled · Train Strengthened"),
            (
                "本次回收 {0} 节 · 其余车厢已获得对应伤害和攻速加成",
                "Carriages recycled: {0} · The rest have gained damage and fire rate"
            ),
            ("移除记录正在结算…", "Sorting the scrap…"),
            ("强化已生效，即将继续行驶", "Upgrades fitted. Setting off"),
            ("第 {0} 节 · 移除", "No. {0} · Removed"),
        ];
}
