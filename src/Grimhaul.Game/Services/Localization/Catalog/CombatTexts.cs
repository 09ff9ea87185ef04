/*
 * Supplies the English for the steam blast's combat message.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    private static (string, string)[] CombatTexts =>
        [("蒸汽冲击！击退近处尸群。", "Steam shock! Nearby zombies are thrown back.")];
}
