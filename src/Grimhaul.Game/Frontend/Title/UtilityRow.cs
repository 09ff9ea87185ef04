/*
 * Draws the title screen's row of pixel-icon buttons and runs the action behind a clicked one. A
 * static table gives each button its caption, action, icon and act; DrawMainMenuUtilityButtons
 * walks it in order, so the array order is also the order on screen. One hover value per button,
 * read from the kit, drives the lift, the colours and the caption's fade. The actions take the
 * exits as an argument because the table is static and cannot reach the instance's constructor
 * parameters.
 */
using Grimhaul.Progression;

namespace Grimhaul.Frontend.Title;

/// <summary>The title screen's six small buttons, each with a pixel icon and a caption that fades in.</summary>
internal sealed class UtilityRow(TitleExits exits, MenuKit kit)
{
    /// <summary>
    /// The row takes the kit's hover slots 2 to 7, one per table entry, so another entry would also
    /// claim slot 8.
    /// </summary>
    private const int FirstHoverSlot = 2;
    private static readonly Colour Face = new(0.045f, 0.1f, 0.14f);

    /// <summary>
    /// Blocks are painted in array order, so a later one covers an earlier one. The story icon
    /// computes some of its parts: hole 3 falls in the right column, middle row, at (26, 14), and
    /// the arrow's rows are 4, 6, 8, 10, 8, 6 and 4 wide.
    /// </summary>
    private static readonly Utility[] Utilities =
    [
        new(
            "列车图鉴",
            exits => exits.Encyclopedia.OpenEncyclopedia(relics: false),
            [
                new(3, 8, 26, 16),
                new(0, 5, 32, 4, Paint.Accent),
                new(6, 11, 7, 7, Paint.Dark),
                new(19, 11, 7, 7, Paint.Dark),
                new(4, 25, 7, 5),
                new(21, 25, 7, 5),
            ]
        ),
        new(
            "遗物图鉴",
            exits => exits.Encyclopedia.OpenEncyclopedia(relics: true),
            [
                new(11, 1, 10, 4, Paint.GemTop),
                new(6, 5, 20, 17, Paint.Gem),
                new(10, 22, 12, 5, Paint.Gem),
                new(14, 27, 4, 4, Paint.Gem),
                new(10, 7, 4, 12, Paint.GemGlint),
            ]
        ),
        new(
            "剧情回放",
            exits => exits.Gallery.OpenStoryGallery(),
            [
                new(2, 3, 28, 26),
                new(7, 6, 18, 20, Paint.Dark),
                .. Enumerable
                    .Range(0, 6)
                    .Select(hole => new Block(3 + 23 * (hole % 2), 6 + 8 * (hole / 2), 3, 4, Paint.Dark)),
                .. Enumerable
                    .Range(0, 7)
                    .Select(row => new Block(13, 9 + 2 * row, 10 - 2 * Abs(row - 3), 2, Paint.Accent)),
            ]
        ),
        new(
            "设置",
            exits => exits.Settings.OpenSettings(),
            [
                new(6, 6, 20, 20),
                new(12, 0, 8, 32),
                new(0, 12, 32, 8),
                new(9, 9, 14, 14, Paint.Accent),
                new(12, 12, 8, 8, Paint.Face),
            ]
        ),
        new(
            "清除存档",
            exits => exits.Menu.OpenSaveConfirmation(SaveAction.WipeEverything),
            [
                new(8, 9, 16, 21),
                new(5, 5, 22, 4),
                new(12, 1, 8, 4),
                new(12, 12, 3, 15, Paint.Dark),
                new(18, 12, 3, 15, Paint.Dark),
            ],
            ButtonAct.Discards
        ),
        new(
            "退出游戏",
            _ => QuitGame(),
            [
                new(2, 2, 17, 4),
                new(2, 2, 4, 28),
                new(2, 26, 17, 4),
                new(15, 2, 4, 8),
                new(15, 22, 4, 8),
                new(11, 14, 20, 4, Paint.Accent),
                new(23, 10, 4, 4, Paint.Accent),
                new(23, 18, 4, 4, Paint.Accent),
                new(19, 6, 4, 4, Paint.Accent),
                new(19, 22, 4, 4, Paint.Accent),
            ],
            ButtonAct.Leaves
        ),
    ];

    private enum Paint
    {
        Light,
        Accent,
        Dark,
        Face,
        Gem,
        GemTop,
        GemGlint,
    }

    /// <summary>
    /// Built from the kit's style on first read and then kept, so replacing menuFine later does not
    /// change it.
    /// </summary>
    private GuiStyle CaptionStyle =>
        field ??= kit.menuFine with { Alignment = Alignment.MiddleCentre, Padding = default };

    public void DrawMainMenuUtilityButtons()
    {
        for (int i = 0; i < Utilities.Length; i++)
        {
            // A width of 56 at a pitch of 66 leaves gaps of 10; the first button starts at x 84
            // and the last at 414.
            var area = new Rect(84 + 66 * i, 632, 56, 56);
            float hover = kit.MainMenuHover(FirstHoverSlot + i, area);
            // Just the drawn face rises. Hover and clicks go on testing the unmoved area, so a
            // pointer on the lower edge does not lose the button as it lifts.
            Rect face = area.Moved(0, -4 * hover);
            CutCard(area.Moved(0, 4), MenuKit.Shadow, 7);
            CutCard(face, Colour.Lerp(new(0.13f, 0.25f, 0.29f), new(0.46f, 0.83f, 0.73f), 0.8f * hover), 7);
            CutCard(face.Grown(-2), Colour.Lerp(Face, new(0.09f, 0.19f, 0.23f), hover), 6);
            // The 32-unit icon grid is centred on the face: 12 + 32 + 12 = 56.
            foreach (Block block in Utilities[i].Icon)
                HudPixel(
                    face.Inner(12 + block.X, 12 + block.Y, block.Width, block.Height),
                    ColourOf(block.Paint, hover)
                );
            // SoundButton must be called inside this scope to be drawn under its act; the scope
            // ends before the next button.
            using (Acting(Utilities[i].Act))
                if (SoundButton(area))
                    Utilities[i].Open(exits);
            // Smooth's input is 0 at hover 0.25, 0.5 at 0.575 and 1 at 0.9, so the caption lags
            // behind the lift.
            DrawCaption(face, Utilities[i].Caption, Smooth((hover - 0.25f) / 0.65f));
        }
    }

    private static void QuitGame()
    {
        // Saving comes first, so the settings are written before the game is told to quit.
        StoredSettings.Save();
        App.Quit();
    }

    /// <summary>
    /// Light and Accent brighten with hover while the others stay fixed. Paint.Face takes the
    /// default arm.
    /// </summary>
    private static Colour ColourOf(Paint paint, float hover) =>
        paint switch
        {
            Paint.Light => Colour.Lerp(new(0.78f, 0.9f, 0.84f), Colour.White, 0.35f * hover),
            Paint.Accent => Colour.Lerp(new(0.46f, 0.83f, 0.73f), new(0.72f, 1, 0.87f), hover),
            Paint.Dark => new(0.07f, 0.17f, 0.21f),
            Paint.Gem => new(0.65f, 0.43f, 0.86f),
            Paint.GemTop => new(0.78f, 0.6f, 0.92f),
            Paint.GemGlint => new(0.87f, 0.76f, 1),
            _ => Face,
        };

    private void DrawCaption(Rect face, string caption, float alpha)
    {
        if (alpha <= 0)
            return;
        // The fade lasts until the method returns, so the plate and its text fade as one.
        using var fade = Gui.Fade(alpha);
        CutCard(face.Inner(-25, -38, 106, 29), new Colour(0.025f, 0.06f, 0.08f, 0.96f), 5);
        Text(face.Inner(-22, -37, 100, 27), caption, CaptionStyle);
    }

    /// <param name="Act">What the button does, as the pad's focus must know.</param>
    private sealed record Utility(
        string Caption,
        Action<TitleExits> Open,
        Block[] Icon,
        ButtonAct Act = ButtonAct.Plain
    );

    /// <summary>A rectangle on the icon's 32 x 32 grid.</summary>
    private readonly record struct Block(int X, int Y, int Width, int Height, Paint Paint = Paint.Light);
}
