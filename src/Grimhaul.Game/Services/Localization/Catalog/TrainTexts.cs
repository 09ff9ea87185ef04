/*
 * Gives the English for what each carriage does and for the train's control panel with its start
 * button, grapple and track warnings. The carriage lines are templates with named placeholders,
 * while many panel texts are fragments that join up around a number.
 * `GrimhaulLocalization.Activate` loads these rows through `EnglishCatalog.Rows` first, then adds
 * the pairs from `CarriageTable.Translations`, where the numbers are written in after the template
 * has been translated. In Simplified Chinese `Translate` returns its source, so the English side
 * is not used there.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Placeholders go by name, so a translation may reorder them: with a period of 5 and an effect
    /// of 8, the repair line puts 5 first in Chinese but reads "Repairs the whole train by 8 every
    /// 5 s" in English. The percent sign stands outside the braces, so `{effect %}` must supply
    /// only the number. Neighbouring rows can share their meaning out differently: the nitro
    /// boost's "does not stack" is in its speed line in English but in its charging line in
    /// Chinese, so edit such lines together. In the panel, "Speed ", 12, " m/s   ·   Engines " and
    /// 2 join into one line, which is why the outer spaces matter.
    /// </summary>
    private static (string, string)[] TrainTexts =>
        [
            // What carriages do, line by line
            ("持续射击，远程压制", "Sustained fire at long range"),
            ("扇形霰弹，近距离清群", "A fan of shot that clears crowds up close"),
            ("电流连锁，攻击多个敌人", "Lightning that chains between enemies"),
            ("每 {period} 秒修复全列车 {effect} 耐久", "Repairs the whole train by {effect} every {period} s"),
            ("其他车厢 +{effect} 可恢复护盾", "+{effect} regenerating shield for other carriages"),
            ("其他武器射速 +{effect %}%", "+{effect %}% fire rate for other weapons"),
            ("额外动力 +{effect %}% · 二型 +{mark II %}%", "+{effect %}% power · Mk II +{mark II %}%"),
            ("自带一根抓钩，与主车头同时发射", "Throws its own grapple with the main engine"),
            ("基础耐久 {hull} · 吸引 {radius} 米内僵尸优先攻击", "{hull} hull · Draws zombies within {radius} m"),
            ("无武器及其他功能", "No weapon or other function"),
            ("派出 1 架无人机，采集 {radius} 米内资源", "Its drone gathers resources within {radius} m"),
            ("行驶时也可采集，每趟最多运回 {drone cargo} 份", "Works on the move, up to {drone cargo} units a trip"),
            ("每累计行驶 {period} 秒产出 1 份本关资源", "Makes 1 local resource per {period} s of travel"),
            ("轮流产出木材与两种矿物；停靠、报废暂停", "Wood and two minerals in turn; idle when stopped or wrecked"),
            (
                "行驶每 {period} 秒充能 1 个诱饵，满 {lure charges} 个齐抛",
                "Loads a lure per {period} s of travel, throws at {lure charges}"
            ),
            (
                "停靠时也会抛出；每个 {lure hull} 耐久，吸引 {radius} 米内僵尸",
                "Also throws on stopping; each has {lure hull} hull, draws zombies in {radius} m"
            ),
            ("每 {period} 秒释放半径 {radius} 米的圆形冲击波", "Sends out a {radius} m shockwave every {period} s"),
            ("伤害 {effect}，强力击退并解除僵尸攀附", "{effect} damage, strong knockback, shakes off clinging zombies"),
            ("获得时立即加速；之后行驶充能 {period} 秒", "Boosts at once, recharges in {period} s"),
            ("全列速度 +{effect %}%，持续 {lasting} 秒", "+{effect %}% train speed for {lasting} s, does not stack"),
            ("停靠暂停充能；加速期间不充能，倍率不叠加", "No charging while stopped or boosting"),
            (
                "每 {period} 秒为全列可用车厢增加 {effect} 点生命上限",
                "+{effect} max hull for every working carriage each {period} s"
            ),
            (
                "同时恢复 {effect} 点生命；本局持续累积，二型每次 {mark II effect} 点",
                "Also repairs {effect}; lasts the run; Mark II gives {mark II effect}"
            ),
            ("保护前后相邻车厢，免受怪物攻击", "Hides the carriages on either side from attack"),
            ("自身最后被攻击；报废后保护失效", "Is attacked last; protection ends when wrecked"),
            ("每 {period} 秒生产一次车厢三选一机会", "Offers a choice of three carriages every {period} s"),
            (
                "强化每级效率 +{retrofit %}%，二型效率 ×{support mark II}；报废暂停",
                "+{retrofit %}% per retrofit, Mark II ×{support mark II}; idle when wrecked"
            ),
            ("尾部动力 +{effect %}%，不带抓钩", "+{effect %}% power from the tail, no grapple"),
            ("新车厢插入其前方；报废后停止助推", "Stays at the tail; no thrust when wrecked"),
            (
                "每级强化 +{retrofit %}%；二型 ×{mark scale}、三型 ×{mark III scale}",
                "Retrofit +{retrofit %}%; Mark II ×{mark scale}, Mark III ×{mark III scale}"
            ),
            ("工厂生产完成！选择一节新车厢。", "The factory is done! Choose a new carriage."),
            ("本局车厢伤害", "Damage Dealt This Run"),
            // The control panel
            ("速度 ", "Speed "),
            (" 米/秒   ·   动力 ", " m/s   ·   Engines "),
            (" 米/秒", " m/s"),
            ("清障中", "Clearing"),
            ("等待工人完成清障", "Wait for the workers"),
            ("动力已损毁", "Engine Lost"),
            ("需要修复领航战车", "Repair the lead vehicle"),
            ("需要修复动力车厢", "Repair an engine"),
            ("发动车队", "Start Convoy"),
            ("启动列车", "Start Train"),
            ("点击出发  /  空格", "Click  /  Space"),
            ("出发  /  X", "Start  /  X"),
            ("轻触出发", "Tap to start"),
            ("抓钩", "Grapple"),
            ("抓钩回收中…", "Reeling in…"),
            ("抓取附近资源  /  空格", "Grab resources / Space"),
            ("抓取附近资源  /  X", "Grab resources / X"),
            ("轻触抓取附近资源", "Tap to grab resources"),
            ("射程内没有资源", "Nothing in range"),
            ("抓钩拉回资源中 · 车速 -", "Hauling · Speed -"),
            ("黏液覆盖 · 行驶速度降低 ", "Slimed · Speed -"),
            ("破败铁路 · 行驶速度降低 35%", "Damaged rail · Speed -35%"),
            ("障碍已清除 · 准备前进", "Track clear · Get ready"),
            ("坚守列车", "Hold the train"),
            ("坚守车队", "Hold the convoy"),
            (" · 清障 ", " · Cleared "),
        ];
}
