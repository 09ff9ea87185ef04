/*
 * Exercises the interface layer on one crowded screen, so that a change in its drawing shows. Draw
 * paints the backdrop first and then each group of controls in its own area. The scroll offsets
 * and the slider's value live in fields, because the controls hand back their new state on each
 * call. Show adds a focus target and a pointer over one button, and Crowded measures the same
 * screen together with ten thousand small rectangles.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Playtest.Scenes;

/// <summary>The interface layer's controls, transforms and clips above, the game's kit below.</summary>
internal sealed class EngineGuiScene
{
    private static readonly Colour Slate = new(0.13f, 0.2f, 0.28f);
    private static readonly Rect HoveredButton = new(200, 430, 160, 52);

    /// <summary>
    /// An L shape on a texture that is not square, so that mirroring, turning and stretching can
    /// all be told apart. Repeat wrap is needed by the tiled copy in DrawTextures.
    /// </summary>
    private readonly Texture arrow = BakeTexture(
        12,
        8,
        (x, y) => y >= 6 || x < 2 ? amber : Slate,
        wrap: TextureWrap.Repeat
    );
    /// <summary>
    /// Both lists start part of the way along, so their clips cut through items. At 50 the first
    /// list opens a quarter of the way into its second row.
    /// </summary>
    private Vector2 listScroll = new(0, 50);
    private Vector2 stripScroll = new(60, 0);
    private float volume = 0.65f;

    [Scene("engine-gui")]
    public static void Show(Driver driver)
    {
        driver.Draw(new EngineGuiScene().Draw);
        // The focus target is given in window coordinates: the position is converted as a point,
        // and the size is merely scaled.
        GrimhaulFocusFx.SetTarget(
            "hovered",
            new Rect(CanvasToWindow(HoveredButton.Position), HoveredButton.Size * CanvasScale)
        );
        driver.MoveMouse(HoveredButton.Centre.X, HoveredButton.Centre.Y);
        driver.Wait(0.2);
    }

    [Bench("interface")]
    public static BenchResult Crowded(Driver driver)
    {
        var scene = new EngineGuiScene();
        driver.Draw(scene.Draw);
        driver.Draw(() =>
        {
            // Fills a grid of 125 columns and 80 rows. The last rectangle, i = 9,999, lands at
            // 1240, 711.
            for (int i = 0; i < 10_000; i++)
                RelicPixel(i % 125 * 10, i / 125 * 9, 6, 6, mint);
        });
        return driver.Measure();
    }

    private void Draw()
    {
        DrawScreenBackdrop(new Colour(0.045f, 0.075f, 0.115f));
        DrawControls();
        DrawTextures();
        DrawTransforms();
        DrawButtons();
        DrawCards();
    }

    private void DrawControls()
    {
        Gui.Button(new Rect(24, 36, 160, 40), "Default button");
        // The slider returns the value to keep. Without storing it a drag would have no effect.
        volume = Gui.Slider(new Rect(24, 100, 305, 22), volume, 0, 1);
        // Ten rows of 40 fill the 400 of content behind a window 150 high. Leaving the using block
        // ends the clip.
        using (Gui.ScrollView(new Rect(360, 36, 220, 150), ref listScroll, 200, 400))
            for (int row = 0; row < 10; row++)
                SoundButton(new Rect(0, row * 40, 200, 38), "主车头", serviceButton);
        using (Gui.ScrollView(new Rect(610, 36, 400, 150), ref stripScroll, 900, 130))
            for (int card = 0; card < 6; card++)
                CutCard(card * 150, 0, 140, 130, Colour.FromHsv(card / 6f, 0.5f, 0.5f), 8);
    }

    private void DrawTextures()
    {
        Gui.DrawTexture(new Rect(1040, 36, 64, 64), arrow);
        Gui.DrawTexture(new Rect(1114, 36, 64, 64), arrow, ScaleMode.Fit);
        // A source that starts at 1 with width -1 reads the texture from right to left, which
        // mirrors it.
        Gui.DrawTexture(new Rect(1188, 36, 64, 64), arrow, new Rect(1, 0, -1, 1));
        // Six repeats across and three down, starting half a tile early to show that coordinates
        // below zero wrap as well.
        Gui.DrawTexture(new Rect(1040, 116, 212, 70), arrow, new Rect(-0.5f, 0, 6, 3));
    }

    private static void DrawTransforms()
    {
        // Each transform ends with its using block, so none carries over to the next sample. The
        // pivots lie at or near the middle of their cards, which keeps the cards in place: 280 +
        // 110 = 390 for the mirrored one.
        using (Gui.RotateAround(new Vector2(140, 300), -12))
            DrawSample(24, "Turned, and clipped to its card as well");
        using (Gui.ScaleAround(new Vector2(390, 300), -1, 1))
            DrawSample(280, "Mirrored");
        using (Gui.TiltAround(new Vector2(640, 300), new Vector3(-25, 30, 4)))
            DrawSample(530, "Tilted");
        using (Gui.Fade(0.45f))
            DrawSample(780, "Faded");
        using (Gui.ContentTint(amber))
            DrawSample(1030, "Content tint");
    }

    private static void DrawSample(float x, string caption)
    {
        var card = new Rect(x, 240, 220, 120);
        CutCard(card, Slate, 8);
        // Inside the group, coordinates start at the card's corner. The label's box and the square
        // both reach past the 220 by 120 card, so a failing clip would show.
        using (Gui.Group(card))
        {
            Gui.Label(new Rect(14, 10, 600, 36), caption, serviceName);
            RelicPixel(150, 70, 200, 200, mint);
        }
    }

    private static void DrawButtons()
    {
        SoundButton(new Rect(24, 430, 160, 52), "玩法", serviceButton);
        SoundButton(HoveredButton, "解锁", serviceButton);
        SoundButton(new Rect(376, 430, 160, 52), "◆ 主车头", serviceButton);
        // Shows the purchase button in its disabled look; the buttons after the block are enabled
        // again.
        using (Gui.EnabledIf(false))
            ShopPurchaseButton(new Rect(552, 430, 160, 52), "120");
        SettlementActionButton(new Rect(736, 424, 250, 64), "选择语言", primary: true);
        SettlementActionButton(new Rect(1004, 424, 250, 64), "返回", primary: false);
    }

    private static void DrawCards()
    {
        Panel(new Rect(24, 530, 300, 150), Slate);
        Text(44, 545, 260, 60, "铁棘远征", title);
        Bar(new Rect(44, 630, 260, 18), 0.7f, mint);
        CutCard(360, 530, 300, 150, Slate, 10);
        TranslatedBonusText(
            new Rect(376, 545, 268, 120),
            "Shots pierce 2 zombies and deal +35% damage; kills explode.",
            routeLabel
        );
        CutCard(690, 530, 300, 150, amber.Shaded(0.7f), 10);
        Gui.Button(new Rect(1020, 570, 230, 64), "Base button", button);
    }
}
