namespace Grimhaul.Core.Interface;

internal static partial class InterfaceKit
{
    private const int RampSteps = 3;

    /// <summary>While set, <see cref="CutCard"/> draws no bevel. Set only within <see cref="PlainCards"/>.</summary>
    private static bool plainCards;

    /// <summary>The story scenes' drawing modes; they act through <see cref="StoryFills"/>.</summary>
    public static bool storyAutoDither,
        extendStoryScenery;

    private static readonly Colour shadeIndigo = new(0.06f, 0.05f, 0.16f);

    public static void HudPixel(float x, float y, float width, float height, Colour colour) =>
        HudPixel(new Rect(x, y, width, height), colour);

    /// <summary>A solid fill in exactly this colour, whatever the tint.</summary>
    public static void HudPixel(Rect area, Colour colour)
    {
        if (!Gui.IsRepaint)
            return;
        if (extendStoryScenery && StoryFills != null)
            area = StoryFills.ExtendStorySceneryRect(area);
        IStoryFills? story = storyAutoDither && colour.A >= 0.95f ? StoryFills : null;
        if (story?.StoryOutlineQualifies(area) == true)
            GrimhaulFocusFx.Fill(area.Grown(1), Colour.Lerp(StoryInk, colour, 0.12f));
        GrimhaulFocusFx.Fill(area, colour);
        story?.StoryAutoDither(area, colour);
    }

    public static void RelicPixel(float x, float y, float width, float height, Colour colour) =>
        RelicPixel(new Rect(x, y, width, height), colour);

    /// <summary>A solid fill that fades with the tint's alpha.</summary>
    public static void RelicPixel(Rect area, Colour colour) => HudPixel(area, colour.Faded(Gui.CurrentTint.A));

    public static void CutCard(float x, float y, float width, float height, Colour colour, int cut) =>
        CutCard(new Rect(x, y, width, height), colour, cut);

    /// <summary>A card whose corners are cut in two steps; large opaque ones are bevelled.</summary>
    public static void CutCard(Rect area, Colour colour, int cut)
    {
        if (!Gui.IsRepaint)
            return;
        PlainCard(area, colour, cut);
        if (cut >= 3 && area.Height >= 30 && area.Width >= 44 && colour.A >= 0.8f && !plainCards)
            DrawBevel(area, colour, cut);
    }

    /// <summary>Until the scope is disposed, <see cref="CutCard"/> draws no bevel.</summary>
    public static PlainCardScope PlainCards()
    {
        var scope = new PlainCardScope(plainCards);
        plainCards = true;
        return scope;
    }

    public readonly struct PlainCardScope(bool previous) : IDisposable
    {
        public void Dispose() => plainCards = previous;
    }

    /// <summary>The flat shape of <see cref="CutCard"/>, never bevelled.</summary>
    public static void PlainCard(Rect area, Colour colour, int cut)
    {
        (float x, float y, float width, float height) = area;
        int step = cut / 2;
        RelicPixel(x + cut, y, width - 2 * cut, height, colour);
        RelicPixel(x, y + cut, width, height - 2 * cut, colour);
        RelicPixel(x + step, y + step, width - cut, height - cut, colour);
    }

    public static void Panel(Rect area, Colour colour)
    {
        if (!Gui.IsRepaint)
            return;
        (float x, float y, float width, float height) = area;
        float alpha = colour.A * Gui.CurrentTint.A;
        GrimhaulFocusFx.Fill(area.Moved(3, 4), new Colour(0.01f, 0.012f, 0.035f, 0.85f * alpha));
        GrimhaulFocusFx.Fill(area.Grown(1), UiInk.WithAlpha(alpha));
        GrimhaulFocusFx.Fill(area, colour.WithAlpha(alpha));
        Colour highlight = Colour.Lerp(colour, new Colour(1, 0.92f, 0.74f), 0.42f);
        GrimhaulFocusFx.Fill(new Rect(x + 2, y + 1, Max(width - 4, 0), 1), highlight.WithAlpha(0.85f * alpha));
        if (height >= 24)
            GrimhaulFocusFx.Fill(
                new Rect(x, area.Bottom - 2, width, 2),
                Colour.Lerp(colour, shadeIndigo, 0.55f).WithAlpha(alpha)
            );
        if (height >= 48 && width >= 80 && alpha > 0.8f)
            DrawPanelTrim(area, colour.WithAlpha(alpha));
    }

    /// <summary>A progress bar on a dark panel.</summary>
    public static void Bar(Rect area, float fraction, Colour colour)
    {
        Panel(area, new Colour(0.12f, 0.17f, 0.23f));
        Rect filled = area with { Width = area.Width * Clamp01(fraction) };
        if (!(filled.Width > 0))
            return;
        float alpha = colour.A * Gui.CurrentTint.A;
        GrimhaulFocusFx.Fill(filled, colour.WithAlpha(alpha));
        Colour shine = Colour.Lerp(colour, new Colour(1, 0.95f, 0.8f), 0.4f);
        GrimhaulFocusFx.Fill(filled with { Height = Min(0.3f * area.Height, 2) }, shine.WithAlpha(alpha));
    }

    /// <summary>Bands that fade away from one edge, each ending in a dotted line. The colour's own alpha is not used.</summary>
    public static void DrawUiStepRamp(Rect area, Colour colour, float alpha, bool fromTop, int steps)
    {
        if (!Gui.IsRepaint || area.Width < 4 || area.Height < 4)
            return;
        float stepHeight = Max(2, 2 * Floor(area.Height / steps * 0.5f));
        for (int i = 0; i < steps; i++)
        {
            Colour band = colour.WithAlpha(0.5f * alpha * (1 - i / (float)steps));
            float top = fromTop ? area.Y + stepHeight * i : area.Bottom - stepHeight * (i + 1);
            RelicPixel(area.X, top, area.Width, stepHeight, band);
            var dots = new Rect(area.X, fromTop ? top + stepHeight : top - 2, area.Width, 2);
            using (Gui.Tint(band.Faded(Gui.CurrentTint.A)))
                GrimhaulFocusFx.DrawTextureWithTexCoords(dots, Styles.uiChecker, new Rect(0, 0, area.Width / 4, 0.5f));
        }
    }

    /// <summary>
    /// The shade under a panel opened over a screen that stays in place, as the skill panel and the paint shop over
    /// the stage map: dense enough that the texts beneath no longer read around the panel's edges.
    /// </summary>
    public static void DrawPanelBackdrop() => DrawScreenBackdrop(new Colour(0.015f, 0.025f, 0.035f, 0.94f));

    /// <summary>Shades the whole window behind a modal screen. A dense shade also takes the gamepad focus from what it covers.</summary>
    public static void DrawScreenBackdrop(Colour colour)
    {
        if (colour.A >= 0.3f)
            padLayer++;
        float fade = Gui.CurrentTint.A;
        using GuiScope window = OnWindow();
        Gui.Fill(new Rect(Vector2.Zero, Screen.Size), colour.Faded(fade));
        if (colour.A < 0.85f)
            return;
        float bandHeight = Max(4, Round(0.018f * Screen.Height));
        for (int i = 0; i < 4; i++)
        {
            var shade = new Colour(0.015f, 0.012f, 0.04f, fade * (0.32f - 0.075f * i));
            Gui.Fill(new Rect(0, bandHeight * i, Screen.Width, bandHeight), shade);
            Gui.Fill(new Rect(0, Screen.Height - bandHeight * (i + 1), Screen.Width, bandHeight), shade);
        }
    }

    private static void DrawBevel(Rect area, Colour colour, int cut)
    {
        (float x, float y, float width, float height) = area;
        int step = cut / 2;
        bool dark = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B < 0.3f;
        RelicPixel(x + cut, y, width - 2 * cut, 1, Colour.Lerp(colour, Colour.White, dark ? 0.16f : 0.22f));
        RelicPixel(x + step, y + step, 1, height - cut, Colour.Lerp(colour, Colour.White, 0.07f));
        RelicPixel(x + cut, area.Bottom - 2, width - 2 * cut, 2, Colour.Lerp(colour, Colour.Black, 0.38f));
        RelicPixel(area.Right - step - 1, y + step, 1, height - cut, Colour.Lerp(colour, Colour.Black, 0.18f));
        float rampHeight = Min(0.42f * height, 26);
        var ramp = new Rect(x + step + 1, area.Bottom - 2 - rampHeight, width - cut - 2, rampHeight);
        DrawUiStepRamp(ramp, Colour.Lerp(colour, shadeIndigo, 0.65f), 0.32f, fromTop: false, RampSteps);
    }

    private static void DrawPanelTrim(Rect area, Colour colour)
    {
        Rect inner = area.Grown(-2);
        DrawUiStepRamp(
            inner with
            {
                Height = Min(0.3f * area.Height, 48),
            },
            Colour.Lerp(colour, Colour.White, 0.35f),
            0.22f,
            fromTop: true,
            RampSteps
        );
        float shadeHeight = Min(0.25f * area.Height, 36);
        Rect shade = inner with { Y = inner.Bottom - shadeHeight, Height = shadeHeight };
        DrawUiStepRamp(shade, new Colour(0.02f, 0.02f, 0.07f), 0.45f, fromTop: false, RampSteps);

        Colour mark = Colour.Lerp(colour, Colour.White, 0.38f);
        RelicPixel(area.X + 5, area.Y + 5, 9, 2, mark);
        RelicPixel(area.X + 5, area.Y + 5, 2, 9, mark);
        RelicPixel(area.Right - 14, area.Bottom - 7, 9, 2, mark);
        RelicPixel(area.Right - 7, area.Bottom - 14, 2, 9, mark);
    }

    /// <summary>A border just inside the area. Its four bars do not overlap, so it may be translucent.</summary>
    public static void HudOutline(Rect area, float thickness, Colour colour)
    {
        for (int far = 0; far < 2; far++)
        {
            HudPixel(area.Inner(0, far * (area.Height - thickness), area.Width, thickness), colour);
            HudPixel(
                area.Inner(far * (area.Width - thickness), thickness, thickness, area.Height - 2 * thickness),
                colour
            );
        }
    }
}
