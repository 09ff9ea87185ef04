/*
 * Draws a fixed text sheet that exercises the label renderer through one callback handed to the
 * driver. Show turns off the English check and registers Draw, which fills the backdrop first and
 * then paints the sample lines, the boxed paragraphs, an alignment grid, a ladder of font sizes
 * and two transformed labels. Positions are computed from loop indices and fixed offsets, so a
 * longer list or a larger size pushes its block into the one below.
 */
namespace Grimhaul.Playtest.Scenes;

/// <summary>Every script and symbol the game shows, with sizes, rich text, line breaking and alignment.</summary>
internal static class EngineTextScene
{
    /// <summary>
    /// The last sample nests a size tag inside a colour tag and ends in bare angle brackets, so
    /// markup and literal "&lt;" meet in one string.
    /// </summary>
    private static readonly string[] Samples =
    [
        "简体中文 繁體中文 日本語のひらがなとカタカナ 한국어 Русский язык",
        "Polski: zażółć gęślą jaźń ŁŚŻ · Français: cœur, déjà · Größe · ¿Español? · Português · “it’s ×2”",
        "✓ ▼ ◆ ★ ✦ ∞ Ⅳ ‹ › ↔ × − … ① → ▲ ● ♥",
        "<b>Bold 粗体 żółć</b>, <color=#FFE382>gold <size=30>large</size></color>, <color=#59E6E666>faint</color>, a < b > c",
    ];

    private static readonly string[] Paragraphs =
    [
        "The armoured train rolls through zombie-infested country, and its crew never sleeps for long.",
        "装甲列车穿过僵尸横行的土地，「车组」从不久睡。前方还有补给站、工坊和收费关卡！",
        "Shots <color=#FFE382><b><size=24>pierce 2</size></b></color> zombies and gain <color=#FFE382><b><size=24>+35%</size></b></color> damage.\nA new line.",
        "This one is far too long for its box, so that it is clipped at the lower edge instead of running over everything that is drawn beneath it on the screen.",
    ];

    [Scene("engine-text")]
    public static void Show(Driver driver)
    {
        // The sheet mixes scripts on purpose, so the check goes off before anything is drawn.
        driver.ChecksEnglish = false;
        driver.Draw(Draw);
    }

    private static void Draw()
    {
        DrawScreenBackdrop(new Colour(0.045f, 0.075f, 0.115f));
        // Lines are 38 apart, so the fourth starts at 140 and its 48-high box ends at 188, just
        // above the paragraphs at 200. A fifth would overlap them.
        for (int i = 0; i < Samples.Length; i++)
            Gui.Label(new Rect(24, 26 + i * 38, 1230, 48), Samples[i], label);
        for (int i = 0; i < Paragraphs.Length; i++)
        {
            // The last paragraph is too long for its box, to show that it is cut at the box's lower edge.
            using (i == Paragraphs.Length - 1 ? Gui.MayOverflow() : default)
                Boxed(new Rect(24 + i * 312, 200, 296, 122), Paragraphs[i], label);
        }
        // The index is both grid cell and alignment value: i = 5 is column 2, row 1, so its box
        // starts at (304, 460). The cast needs the alignments to be numbered 0 to 8.
        for (int i = 0; i < 9; i++)
            Boxed(
                new Rect(24 + i % 3 * 140, 350 + i / 3 * 110, 132, 102),
                $"{(Alignment)i}\n对齐",
                small with
                {
                    Alignment = (Alignment)i,
                }
            );

        // The step grows with the font size. The six sizes add up to 125, so y ends at 344 + 125 *
        // 1.4 = 519, clear of the zoomed label at 530.
        float y = 344;
        foreach (int size in new[] { 12, 13, 15, 18, 25, 42 })
        {
            Gui.Label(
                new Rect(470, y, 790, 70),
                $"{size} Illuminated railway 铁棘远征",
                label with
                {
                    FontSize = size,
                }
            );
            y += size * 1.4f;
        }
        // The pivot is the label's own top left corner, so the text grows only right and down: 150
        // by 30 becomes 795 by 159, ending at x = 1265.
        using (Gui.ScaleAround(new Vector2(470, 530), 5.3f))
            Gui.Label(new Rect(470, 530, 150, 30), "Zoom 远征", small);
        using (Gui.RotateAround(new Vector2(1100, 600), -20))
            Gui.Label(new Rect(1000, 570, 260, 60), "Turned 旋转", serviceTitle);
    }

    private static void Boxed(Rect area, string text, GuiStyle style)
    {
        // The fill goes first, or it would cover the text.
        HudPixel(area, new Colour(0.13f, 0.2f, 0.28f));
        Gui.Label(area, text, style);
    }
}
