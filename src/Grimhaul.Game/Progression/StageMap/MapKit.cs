using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression.StageMap;

/// <summary>The lettering and the panel parts that the maps' nodes and details share.</summary>
internal sealed class MapKit
{
    public static readonly Colour EndlessViolet = new(0.67f, 0.56f, 0.96f);
    public static readonly Colour ChipColour = new(0.09f, 0.15f, 0.2f);
    public static readonly Colour PanelBody = new(0.035f, 0.065f, 0.095f, 0.99f);

    private static readonly Rect[] padlock =
    [
        new(-4.5f, -1.5f, 9, 8),
        new(-3.5f, -6.5f, 7, 2),
        new(-3.5f, -6.5f, 2, 5),
        new(1.5f, -6.5f, 2, 5),
    ];

    public GuiStyle levelHeading => field ??= serviceTitle with { FontSize = 36 };
    public GuiStyle levelMapNumber => field ??= serviceName with { FontSize = 23, Alignment = Alignment.MiddleCentre };
    public GuiStyle levelMapName => field ??= serviceName with { FontSize = 18 };
    public GuiStyle levelMapLaunch =>
        field ??= levelMapNumber with { FontSize = 22, TextColour = new Colour(0.025f, 0.13f, 0.12f) };

    /// <summary>The single small line under a node's name.</summary>
    public GuiStyle levelMapStatus =>
        field ??= small with { FontSize = 14, WordWrap = false, Alignment = Alignment.MiddleLeft, Padding = default };

    public static void DrawPadlock(Vector2 centre, float scale, Colour colour)
    {
        foreach (Rect piece in padlock)
            HudPixel(new Rect(centre + scale * piece.Position, scale * piece.Size), colour);
    }

    public static void DrawPanelFrame(Rect panel, Colour border)
    {
        CutCard(panel.Moved(5, 7), new Colour(0.015f, 0.025f, 0.04f, 0.7f), 12);
        CutCard(panel, border, 12);
        CutCard(panel.Grown(-2), PanelBody, 10);
    }

    /// <summary>
    /// Twelve blocks standing on a line that starts at the point; the seed shifts their heights. They are lowered to
    /// stay beneath a header's story, which ends at <paramref name="storyBottom"/>, and left out when it fills the band.
    /// </summary>
    public static void DrawSkyline(
        Vector2 foot,
        float rise,
        float frequency,
        int seed,
        Colour colour,
        float storyBottom
    )
    {
        const float Lowest = 12;
        const float Gap = 4;
        float scale = Min(1, (foot.Y - storyBottom - Gap) / (Lowest + rise));
        if (scale * Lowest < 3)
            return;
        for (int block = 0; block < 12; block++)
        {
            float height = scale * (Lowest + rise * Abs(Sin(frequency * block + seed)));
            HudPixel(foot.X + 14 * block, foot.Y - height, 14, height, colour);
        }
    }

    /// <summary>Where the last line of a story ends, in a box that centres it and shrinks it to fit.</summary>
    public static float StoryBottom(Rect box, string story, GuiStyle style) =>
        box.Centre.Y + Min(box.Height, style.MeasureHeight(L(story), box.Width)) / 2;

    public static void DrawRule(Rect panel) =>
        HudPixel(panel.Inner(24, 210, panel.Width - 48, 1), new Colour(0.18f, 0.27f, 0.33f));

    public static Rect CloseArea(Rect panel) => panel.Inner(panel.Width - 58, 16, 40, 40);

    public static bool CloseButton(Rect panel) =>
        CloseButton(panel, new(0.1f, 0.18f, 0.24f), new(0.24f, 0.36f, 0.43f), new(0.72f, 0.84f, 0.9f));

    public static bool CloseButton(Rect panel, Colour face, Colour hoveredFace, Colour cross)
    {
        Rect area = CloseArea(panel);
        if (Hovered(area))
            (face, cross) = (hoveredFace, Colour.White);
        CutCard(area, face, 5);
        for (int step = 0; step <= 12; step += 2)
        {
            HudPixel(area.Inner(12 + step, 12 + step, 3, 3), cross);
            HudPixel(area.Inner(24 - step, 12 + step, 3, 3), cross);
        }
        return SoundButton(area);
    }

    public static bool Hovered(Rect area) => Gui.Enabled && Gui.PointerIn(area);

    public static Rect LaunchArea(Rect panel) => panel.Inner(22, 450, panel.Width - 44, 42);

    public bool LaunchButton(Rect panel, string caption, bool available)
    {
        Rect area = LaunchArea(panel);
        Colour face =
            !available ? new(0.23f, 0.29f, 0.31f)
            : Hovered(area) ? new(0.6f, 0.96f, 0.82f)
            : new(0.35f, 0.81f, 0.66f);
        CutCard(area.Moved(0, 3), new Colour(0.015f, 0.045f, 0.05f), 6);
        CutCard(area, face, 6);
        HudPixel(area.Inner(8, 2, area.Width - 16, 2), new Colour(0.72f, 1, 0.86f));
        Text(area, caption, levelMapLaunch);
        using (Gui.EnabledIf(available))
            return SoundButton(area);
    }

    /// <summary>The elbow line from a node to the panel on its right. It ends between two depths below the panel's top.</summary>
    /// <param name="nearPanel">Bend just short of the panel rather than halfway, clear of captions beside the start.</param>
    public static void DrawConnector(
        Vector2 start,
        Rect panel,
        float highest,
        float lowest,
        Colour colour,
        bool nearPanel = false
    )
    {
        if (panel.X < start.X + 8)
            return;
        var end = new Vector2(panel.X, Clamp(start.Y, panel.Y + highest, panel.Y + lowest));
        float bend = nearPanel ? Max(start.X, end.X - 10) : Round((start.X + end.X) / 2);
        var shadowOffset = new Vector2(2);
        DrawElbow(start + shadowOffset, end + shadowOffset, bend + shadowOffset.X, Colour.Black.WithAlpha(0.55f));
        DrawElbow(start, end, bend, colour);
        HudPixel(start.X - 3, start.Y - 4, 8, 8, colour);
        HudPixel(end.X - 8, end.Y - 4, 6, 9, colour);
    }

    private static void DrawElbow(Vector2 start, Vector2 end, float bend, Colour colour)
    {
        HudPixel(start.X, start.Y - 1, bend - start.X + 3, 3, colour);
        HudPixel(bend, Min(start.Y, end.Y) - 1, 3, Abs(end.Y - start.Y) + 3, colour);
        HudPixel(bend, end.Y - 1, end.X - bend, 3, colour);
    }
}
