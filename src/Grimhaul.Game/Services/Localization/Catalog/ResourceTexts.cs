/*
 * Gives the English names of the materials and coins, plus the title line of the first stage.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Names are bare nouns without a number or a trailing space, so they fit into templates such
    /// as "{0} {1} → {2} {3}". Keep them distinct: "Crystal" and "Dark Crystal" are separate
    /// resources.
    /// </summary>
    private static (string, string)[] ResourceTexts =>
        [
            ("木材", "Wood"),
            ("石头", "Stone"),
            ("铁", "Iron"),
            ("金币", "Coins"),
            ("晶体", "Crystal"),
            ("钛矿", "Titanium"),
            ("能源核心", "Energy Core"),
            ("铜矿", "Copper"),
            ("硅砂", "Silicon"),
            ("硫磺", "Sulfur"),
            ("铀矿", "Uranium"),
            ("钴矿", "Cobalt"),
            ("复合合金", "Alloy"),
            ("生物凝胶", "Bio Gel"),
            ("暗晶", "Dark Crystal"),
            ("等离子体", "Plasma"),
            ("虚空矿", "Void Ore"),
            ("星尘", "Stardust"),
            ("第一关 · 出发！", "Stage 1 · All aboard!"),
        ];
}
