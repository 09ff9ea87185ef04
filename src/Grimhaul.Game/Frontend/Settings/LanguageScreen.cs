/*
 * Draws the button that names the current language and the grid that changes it. A choice goes to
 * the world's signs, which set the language, and then closes the list through the settings screen.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.GrimhaulLocalization;

namespace Grimhaul.Frontend.Settings;

/// <summary>The list of languages, each under its own name.</summary>
internal static class LanguageScreen
{
    /// <summary>
    /// An unlisted language gives an index of -1, which is raised to 0 so that the first name is
    /// shown.
    /// </summary>
    public static bool DrawLanguageButton(Rect area) =>
        TranslatedButton(area, Names[Max(0, Array.IndexOf(Codes, Language))] + "  ▼", serviceButton);

    public static void DrawLanguageSelection(WorldSigns signs, SettingsScreen settings)
    {
        DrawScreenBackdrop(new Colour(0.023f, 0.045f, 0.072f));
        Text(180, 85, 920, 60, "选择语言", serviceTitle);
        // Three buttons to a row: index 4 falls in column 1 of row 1, at 490 by 263.
        for (int i = 0; i < Codes.Length; i++)
        {
            bool current = Codes[i] == Language;
            string caption = current ? "✓  " + Names[i] : Names[i];
            // The focus opens on the language in use, so that a first press changes nothing.
            using (Acting(current ? ButtonAct.First : ButtonAct.Plain))
                if (
                    !TranslatedButton(
                        new Rect(180 + 310 * (i % 3), 178 + 85 * (i / 3), 290, 64),
                        caption,
                        serviceButton
                    )
                )
                    continue;
            signs.SetLanguage(Codes[i]);
            settings.CloseLanguageSelection();
        }
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new Rect(480, 566, 320, 54), "返回", serviceButton))
                settings.CloseLanguageSelection();
    }
}
