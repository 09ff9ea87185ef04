/*
 * Supplies the English shared across screens: the game's title, common buttons, and the small
 * pieces from which longer texts are composed, such as units, stage numbers and punctuation.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Spaces carry the joins: "第 ", 3 and " 关 · " give "Stage 3 · ", and "通关第 ", 3 and " 关后解锁"
    /// give "Clear stage 3 to unlock." Some pieces contain others: taking " 关" before " 关后解锁" would
    /// leave "后解锁" untranslated. Full-width marks bring their own gap, so "，" becomes a comma and a
    /// space.
    /// </summary>
    private static (string, string)[] Common =>
        [
            ("铁棘远征", "Grimhaul"),
            ("玩家qq交流群 ", "Player QQ group "),
            ("主车头", "Main Engine"),
            ("领航战车", "Lead Vehicle"),
            ("选择语言", "Select Language"),
            ("玩法", "How to Play"),
            ("返回  [Esc]", "Back  [Esc]"),
            ("解锁", "Unlock"),
            // Fragments of composed texts. English has no counter words.
            ("第 ", "Stage "),
            (" 关", " "),
            (" 关 · ", " · "),
            ("通关第 ", "Clear stage "),
            (" 关后解锁", " to unlock."),
            (" 个", " "),
            (" 节", " carriages"),
            (" 米", " m"),
            (" 金币", " coins"),
            (" 秒", " s"),
            ("%", "%"),
            ("」（", " ("),
            (" / 3）", " / 3)"),
            ("，", ", "),
            ("、", ", "),
            ("：", ": "),
            ("；", "; "),
            ("。", "."),
            ("！", "!"),
            ("（", " ("),
            ("）", ")"),
        ];
}
