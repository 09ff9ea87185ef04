/*
 * Supplies the English text for the rail battle between the camp and the nest: field labels, wave
 * banners, the command bar, relic chests, and the pause and result screens. Entries are pairs with
 * the Chinese line first and the English second, and the Chinese line doubles as the identifier.
 * Many are templates, so the slots are part of that identifier: it is the text with {0} still in
 * it that has to match, not the finished sentence with a number filled in. Hints that depend on
 * the input device have an entry per wording, as with the relic chest's Click, Y and Tap.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Both strings of a pair must use the same slots, since the same values fill either one.
    /// {0:00}:{1:00} pads to two digits, so 3 and 7 give 03:07. {effect %} is a named slot, not a
    /// numbered one, and string.Format throws a FormatException on it, so that pair has to be
    /// filled in another way. The best-time line starts with a line break because it follows other
    /// text. The upgrade hint's +5, +400 and +1 are typed in and must be changed by hand along with
    /// the real values. Similar keys differ in meaning: 升级营地 is the command, while 营地升级 Lv{0}
    /// announces the new level.
    /// </summary>
    private static (string, string)[] LanePushTexts =>
        [
            // The field
            ("营地 Lv{0}", "Camp Lv{0}"),
            ("首领", "Leader"),
            ("遗物宝箱 · 点击", "Relic chest · Click"),
            ("遗物宝箱 · Y", "Relic chest · Y"),
            ("遗物宝箱 · 轻触", "Relic chest · Tap"),
            // The top bar and the banners
            ("营地  {0}%", "Camp  {0}%"),
            ("尸巢  {0}%", "Nest  {0}%"),
            ("暂停", "Pause"),
            ("继续", "Resume"),
            ("已暂停", "Paused"),
            ("返回地图", "To Map"),
            ("尸潮狂暴", "The horde is enraged"),
            ("第 {0} 波即将来袭", "Wave {0} incoming"),
            ("第 {0} 波 · 下一波 {1} 秒", "Wave {0} · Next in {1} s"),
            ("第 {0} 波尸潮 · {1}", "Wave {0} in {1}"),
            ("红色铁轨即将遭到冲击", "The red rails are about to be hit"),
            ("第 {0} 波来袭！", "Wave {0} is here!"),
            ("击杀首领可获得遗物宝箱", "Kill the leader for a relic chest"),
            ("营地升级 Lv{0}", "Camp Level {0}"),
            ("产量 {0} / 秒 · 金币上限 {1}", "Income {0} / s · Coin limit {1}"),
            ("营地耐久 +{0} · 新增 1 座防御机枪", "Camp health +{0} · One more turret"),
            // The command bar
            ("便宜 · 清理小怪", "Cheap · Clears small fry"),
            ("近距 · 打成群", "Close range · Hits groups"),
            ("前排 · 高耐久", "Front line · Tough"),
            ("远程 · 范围 · 怕近身", "Long range · Splash · Weak up close"),
            ("穿透本轨 · 拆基地", "Pierces its rail · Wrecks the nest"),
            (
                "拖动车厢到铁轨上派出 · 点击卡片派往选中铁轨",
                "Drag a carriage onto a rail · Click its card to send it down the selected rail"
            ),
            (
                "拖动车厢到铁轨上派出 · 轻触卡片派往选中铁轨",
                "Drag a carriage onto a rail · Tap its card to send it down the selected rail"
            ),
            ("十字键 铁轨/车厢", "D-pad Rail/Carriage"),
            ("派出", "Send"),
            ("宝箱", "Chest"),
            ("升级营地", "Upgrade camp"),
            ("速度", "Speed"),
            ("松开派往第 {0} 条铁轨", "Release to send on rail {0}"),
            ("金币不足", "Not enough coins"),
            ("冷却中", "Cooling down"),
            ("出口被占用", "The exit is blocked"),
            ("上限 {0}", "Limit {0}"),
            ("+{0} / 秒", "+{0} / s"),
            ("营地 Lv{0} · 满级", "Camp Lv{0} · Max"),
            ("升级营地  Lv{0} → {1}", "Upgrade Camp  Lv{0} → {1}"),
            ("{0} 座防御机枪", "{0} defence turrets"),
            ("产量 +5 · 耐久 +400 · +1 机枪", "Income +5 · Health +400 · +1 turret"),
            // Relics
            ("打开遗物宝箱", "Opening the relic chest"),
            (
                "第 {0} 波首领的宝箱 · 三选一 · 本局持续生效",
                "Wave {0} leader's chest · Pick one of three · Lasts for this battle"
            ),
            (" · 已有 {0} 份", " · Own {0}"),
            (" · {0} 份", " · ×{0}"),
            ("驻车堡垒", "Parked Fortress"),
            ("停车时车厢持续获得护盾", "Carriages build up a shield while standing"),
            ("霰弹伤害 +{effect %}%", "Shotgun damage +{effect %}%"),
            ("防御 · 驻车", "Defence · Parked"),
            // Pause and result
            ("对推已暂停", "Battle Paused"),
            ("尸巢已摧毁", "Nest Destroyed"),
            ("营地失守", "The Camp Has Fallen"),
            ("空格或 Esc 继续", "Space or Esc to resume"),
            (
                "用时 {0:00}:{1:00}  ·  抵挡 {2} 波  ·  击杀 {3}  ·  遗物 {4}",
                "Time {0:00}:{1:00}  ·  Waves {2}  ·  Kills {3}  ·  Relics {4}"
            ),
            ("\n最佳用时 {0:00}:{1:00}", "\nBest time {0:00}:{1:00}"),
            ("奖励：", "Reward: "),
            ("奖励：解锁 {0}\n{1}", "Reward: {0} unlocked\n{1}"),
            ("奖励：解锁 {0} 与 {1}\n{2}", "Reward: {0} and {1} unlocked\n{2}"),
            ("重新挑战", "Play Again"),
            ("继续对推", "Resume Battle"),
            ("返回关卡地图", "Back to Stage Map"),
        ];
}
