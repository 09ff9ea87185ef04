/*
 * Compares shared characters across languages by drawing the same string once per language, one
 * row each. Show builds one label style per language code before it registers the draw callback,
 * and the callback pairs codes and styles by index. DrawRow then looks up the language's name,
 * prints its code and font family below, and repeats the string in a large regular and a smaller
 * bold size.
 */
using Grimhaul.Services.Localization;

namespace Grimhaul.Playtest.Scenes;

/// <summary>
/// Characters that Chinese, Japanese and Korean share but write in forms of their own, in the face of each language
/// that reads them, regular and bold.
/// </summary>
internal static class GlyphFormsSheet
{
    private const string Shared = "骨 直 角 今 令 冷 化 写 刃 器 述 海 次";

    /// <summary>
    /// The order here is the order of the rows from top to bottom. Rows are 160 high and 172 apart,
    /// so the fourth ends at 696; a fifth would start at 708.
    /// </summary>
    private static readonly string[] Languages =
    [
        GrimhaulLocalization.SourceCode,
        "ja",
        "ko",
        GrimhaulLocalization.TraditionalCode,
    ];

    [Scene("sheet-glyph-forms")]
    public static void Show(Driver driver)
    {
        driver.ChecksEnglish = false;
        // The styles are made once, outside the callback, so the fonts are not looked up again for
        // each row drawn.
        GuiStyle[] faces = [.. Languages.Select(code => label with { Font = KitStyles.FontFor(code) })];
        driver.Draw(() =>
        {
            DrawScreenBackdrop(new Colour(0.045f, 0.075f, 0.115f));
            for (int i = 0; i < Languages.Length; i++)
                DrawRow(new Rect(24, 20 + i * 172, 1232, 160), Languages[i], faces[i]);
        });
    }

    private static void DrawRow(Rect row, string code, GuiStyle face)
    {
        HudPixel(row, new Colour(0.1f, 0.16f, 0.23f));
        // Names and Codes are read as parallel arrays. A code missing from Codes gives index -1,
        // and the lookup throws.
        string name = GrimhaulLocalization.Names[Array.IndexOf(GrimhaulLocalization.Codes, code)];
        Gui.Label(row.Inner(20, 22, 240, 50), name, face with { FontSize = 34 });
        string family = code + "\n" + KitStyles.FamilyFor(code);
        Gui.Label(row.Inner(20, 78, 240, 60), family, small with { TextColour = new Colour(0.55f, 0.68f, 0.74f) });
        Gui.Label(row.Inner(270, 8, 950, 76), Shared, face with { FontSize = 52 });
        Gui.Label(row.Inner(270, 94, 950, 56), Shared, face with { FontSize = 36, Bold = true });
    }
}
