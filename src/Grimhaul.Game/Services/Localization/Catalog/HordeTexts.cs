/*
 * Supplies the English for the blocked-track event, its all-clear, the colossal carcass warning
 * and the label of the blocked spot.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// These are whole messages without slots, so the Chinese side must match the displayed line
    /// character for character.
    /// </summary>
    private static (string, string)[] HordeTexts =>
        [
            ("铁路受阻！工人下车清障，守住列车！", "Track blocked! Defend the train while the workers clear it!"),
            ("清障完成，继续前进！", "Track cleared. Moving on!"),
            ("巨型残躯正在逼近！", "A colossal carcass is closing in!"),
            ("清障点", "Blocked track"),
        ];
}
