/*
 * Gives the English for the workshop where a carriage or vehicle is retrofitted: choosing one,
 * paying, the gains and the closing messages. Texts that name the thing being improved come in
 * pairs, one for a carriage (车厢) and one for a vehicle (载具), and a change to one usually concerns
 * the other. `EnglishCatalog.Entries` picks the array up by its exact type, `(string, string)[]`.
 * If the property returned a list instead, it would still compile, but its rows would silently
 * drop out of `Rows` and so out of every language.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The bonuses are plain text, so a changed bonus needs new wording on both sides. That also
    /// changes the key, and a locale file still using the old key falls back to English for that
    /// row. The two completion messages begin with a space because a name goes before them, as in
    /// "Laser Car retrofitted! Damage +25%…". Multiplier labels end in five spaces that set off the
    /// value after them. "+15 points" means percentage points: a 30% boost becomes 45%, not 34.5%.
    /// "−10%" is written with a true minus sign, and a hyphen in its place would make a different
    /// key.
    /// </summary>
    private static (string, string)[] WorkshopTexts =>
        [
            ("强化车厢", "Retrofit Workshop"),
            ("荒漠改装厂", "Desert Chop Shop"),
            (
                "所有车厢均可强化 · 每站强化一次 · 最高三级 · 本局持续生效",
                "Any carriage · One retrofit per stop · Up to rank 3 · Lasts for this run"
            ),
            (
                "所有载具均可强化 · 每站强化一次 · 最高三级 · 本局持续生效",
                "Any vehicle · One retrofit per stop · Up to rank 3 · Lasts for this run"
            ),
            ("继续出发", "Move on"),
            ("报废 · 请先维修", "Wrecked · Repair first"),
            ("已达最高等级", "Highest rank"),
            ("已选择 · 待强化", "Selected"),
            ("选择载具", "Select"),
            ("选择任意车厢", "Choose any carriage"),
            ("选择任意载具", "Choose any vehicle"),
            ("强化专属功能", "Improves its speciality"),
            ("本站强化已完成", "This stop's retrofit is done"),
            ("请先选择车厢", "Choose a carriage first"),
            ("请先选择载具", "Choose a vehicle first"),
            ("确认强化 · ", "Retrofit · "),
            ("金币不足 · 需要 ", "Not enough coins · Needs "),
            ("确认提升", "Confirm"),
            ("强化完成！", "Retrofit complete!"),
            ("强化等级  ", "Retrofit rank  "),
            (" · 强化等级 ", " · Retrofit rank "),
            ("本局持续生效 · 仅强化这节车厢", "Lasts for this run · This carriage only"),
            ("本局持续生效 · 仅强化这辆载具", "Lasts for this run · This vehicle only"),
            (" 强化完成！牵引 +20% · 耐久 +20% · 减伤 +10%", " retrofitted! Traction +20% · Hull +20% · Armour +10%"),
            (
                " 强化完成！伤害 +25% · 攻速 +15% · 减伤 +10%",
                " retrofitted! Damage +25% · Fire rate +15% · Armour +10%"
            ),
            ("受到伤害 −10%", "Damage taken −10%"),
            ("立即激活专属功能", "Activates at once"),
            ("牵引力 +20%", "Traction +20%"),
            ("耐久上限 +20%", "Max hull +20%"),
            ("攻击速度 +15%", "Fire rate +15%"),
            ("治疗量 +20%", "Repairs +20%"),
            ("护盾容量 +20%", "Shield capacity +20%"),
            ("射速支援 +20%", "Fire-rate support +20%"),
            ("吸引范围 +10%", "Lure range +10%"),
            ("采集效率 +20%", "Gathering +20%"),
            ("生产效率 +20%", "Production +20%"),
            ("诱饵耐久 +20%", "Lure hull +20%"),
            ("冲击伤害 +20%", "Shockwave damage +20%"),
            ("范围 +10%", "Range +10%"),
            ("增幅 +15个百分点", "Boost +15 points"),
            ("加速持续 +1秒", "Boost lasts +1 s"),
            ("加固量 +20%", "Reinforcement +20%"),
            ("保护自身的生存力", "Better at staying alive"),
            ("助推动力 +20%", "Booster thrust +20%"),
            ("伤害倍率     ", "Damage     "),
            ("攻速倍率     ", "Fire rate     "),
            ("牵引倍率     ", "Traction     "),
            ("耐久倍率     ", "Hull     "),
            ("强化减伤     ", "Damage reduction     "),
            ("车厢出列 · 开始改装", "Carriage uncoupled · Work begins"),
            ("载具出列 · 开始改装", "Vehicle pulled out · Work begins"),
            ("新车厢就位", "New carriage incoming"),
            ("新载具就位", "New vehicle incoming"),
            ("改装完成 · 原位接入", "Work done · Back in its place"),
        ];
}
