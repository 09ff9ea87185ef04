/*
 * Supplies the English for the boss fights: names of bosses and their attacks, warnings, and
 * labels such as the chase and the enraged state. A row pairs the Chinese text with its English.
 * Some rows are whole texts, while those that open with a space are tails that follow a boss's
 * name.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The placeholders must stay the same on both sides: {0:0.0} 秒 turns 12 into "12.0 s". The
    /// leading space of a tail belongs to the text, so a name followed by " 狂暴！技能强化。" reads
    /// "&lt;name&gt; is enraged! Its attacks grow stronger." The splitting-ground warning ends in a
    /// space that the Chinese lacks, because "！" is full-width and brings its own gap, while "!"
    /// would touch whatever follows.
    /// </summary>
    private static (string, string)[] BossTexts =>
        [
            ("沙海破阵者", "Dune Breaker"),
            ("沼泽疫母", "Plague Mother"),
            ("荒林唤群者", "Grove Caller"),
            ("冻土碎城者", "Frost Breaker"),
            ("焦土炮击者", "Cinder Bombard"),
            ("裂地重击", "Earthsplitter"),
            ("冰棱贯穿", "Ice Lance"),
            ("迫击炮齐射", "Mortar Barrage"),
            ("瘟疫齐射", "Plague Salvo"),
            ("酸液横扫", "Acid Sweep"),
            ("爆裂腐卵", "Bursting Eggs"),
            ("巢群包围", "Encircling Pack"),
            ("根刺封路", "Root Barricade"),
            ("尖啸猎令", "Hunting Howl"),
            ("地面正在开裂！", "The ground is splitting! "),
            (" 即将破土而出！", " is about to break out!"),
            (" 已爬出地面，正在追击！", " has risen and is giving chase!"),
            (" 狂暴！技能强化。", " is enraged! Its attacks grow stronger."),
            (
                " 已击败！大量资源已自动收入，修复存活车厢。",
                " defeated! Loot collected and surviving carriages repaired."
            ),
            (" 蓄力中 —— 注意地面攻击范围！", " is charging. Watch the marked ground!"),
            (" 蓄力 —— 注意地面攻击范围！", " is coming. Watch the marked ground!"),
            // Or the row above would cut this relic's name in two wherever it is listed.
            ("{0} · {1}  |  注意地面攻击范围", "{0} · {1}  |  Watch the marked ground"),
            ("{0} · 狂暴", "{0} · Enraged"),
            ("追逐战", "Chase"),
            ("近身挥击", "Close strike"),
            ("保持行驶", "Keep moving"),
            ("破土而出", "Breaking out"),
            ("{0:0.0} 秒", "{0:0.0} s"),
        ];
}
