/*
 * Supplies the English text for carriage fusion, in which three matching carriages become one Mark
 * II and three matching Mark IIs become one Mark III. The text is fixed apart from the {0} slot
 * for a carriage number and the retrofit line, whose spaces at both ends leave room for text
 * around it.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The multipliers are typed into the text, not calculated, so a balance change must be copied
    /// into both strings of a pair. Mark III figures are the Mark II ones applied twice: 2.5 × 2.5
    /// = 6.25 firepower, 2 × 2 = 4 hull and 1.5 × 1.5 = 2.25 weight.
    /// </summary>
    private static (string, string)[] FusionTexts =>
        [
            ("即将合成 · 锁定三节车厢", "Fusion ready · Three carriages locked"),
            ("同款集结 · 自动合成", "Three of a kind · Fusing"),
            ("第 {0} 节", "No. {0}"),
            ("3 节同款普通车厢  →  1 节二型车厢", "3 matching carriages  →  1 Mark II"),
            ("3 节同款二型车厢  →  1 节三型车厢", "3 matching Mark IIs  →  1 Mark III"),
            ("合成成功 · 二型觉醒", "Fusion complete · Mark II awakened"),
            ("合成成功 · 三型觉醒", "Fusion complete · Mark III awakened"),
            ("火力约 ×2.5    耐久 ×2    重量 ×1.5", "Firepower about ×2.5    Hull ×2    Weight ×1.5"),
            ("火力约 ×6.25    耐久 ×4    重量 ×2.25", "Firepower about ×6.25    Hull ×4    Weight ×2.25"),
            ("二型觉醒", "Mark II awakened"),
            ("三型觉醒", "Mark III awakened"),
            ("选择即合成 · 二型", "Fuses into Mark II"),
            ("选择即合成 · 三型", "Fuses into Mark III"),
            (" 合成成功 · 保留改装等级 ", " fused · Keeps retrofit rank "),
        ];
}
