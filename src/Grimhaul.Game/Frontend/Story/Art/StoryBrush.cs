namespace Grimhaul.Frontend.Story.Art;

/// <summary>The strokes that all the story's pictures share, in canvas units.</summary>
internal static class StoryBrush
{
    /// <summary>The whole window under the current transform.</summary>
    public static Rect StoryScreenBounds
    {
        get
        {
            Vector2 corner = Gui.FromWindow(Vector2.Zero);
            return new(corner, Gui.FromWindow(Screen.Size) - corner);
        }
    }

    public static Colour Shade(Colour colour, float amount) => Colour.Lerp(colour, new(0.05f, 0.04f, 0.12f), amount);

    public static Colour Lit(Colour colour, float amount) => Colour.Lerp(colour, new(1, 0.95f, 0.82f), amount);

    /// <summary>A faded fill; nothing if it has no size.</summary>
    public static void SPx(float x, float y, float width, float height, Colour colour, float alpha)
    {
        if (width > 0 && height > 0)
            HudPixel(x, y, width, height, colour.Faded(alpha));
    }

    /// <summary>A faded fill inside an ink outline.</summary>
    public static void SBox(float x, float y, float width, float height, Colour colour, float alpha, float outline)
    {
        SPx(x - outline, y - outline, width + 2 * outline, height + 2 * outline, StoryInk, alpha);
        SPx(x, y, width, height, colour, alpha);
    }

    /// <summary>A band across the canvas, which the scenery stretch carries to the window's edges.</summary>
    public static void Band(float y, float height, Colour colour) => HudPixel(0, y, CanvasWidth, height, colour);

    /// <summary>A disc in rows, which are too thin to be outlined.</summary>
    public static void Disc(float x, float y, float radius, Colour colour, float rowHeight = 2)
    {
        int rows = CeilToInt(radius / rowHeight);
        for (int i = -rows; i < rows; i++)
        {
            float half = Round(Sqrt(Max(Square(radius) - Square((i + 0.5f) * rowHeight), 0)));
            SPx(x - half, y + i * rowHeight, 2 * half, rowHeight, colour, 1);
        }
    }

    /// <summary>A bar between two points.</summary>
    public static void Limb(Vector2 start, Vector2 end, float width, Colour colour)
    {
        using (Gui.RotateAround(start, (end - start).Angle()))
            SPx(start.X, start.Y - width / 2, Vector2.Distance(start, end), width, colour, 1);
    }

    /// <summary>Draws from now on in the cells of a grid laid over the area.</summary>
    public static GuiScope OnGrid(Rect area, float columns, float rows) =>
        Gui.Transform(
            Matrix3x2.CreateScale(area.Width / columns, area.Height / rows) * Matrix3x2.CreateTranslation(area.Position)
        );

    /// <summary>The numbers of the tiles, <paramref name="step"/> apart, that fill the window from edge to edge.</summary>
    public static Tiles Across(float step)
    {
        Rect screen = StoryScreenBounds;
        return new(FloorToInt(Min(screen.X, 0) / step) - 1, CeilToInt(Max(screen.Right, CanvasWidth) / step));
    }

    /// <summary>A sky of flat steps, each dithered into the next.</summary>
    public static void StorySkyGradient(float top, float bottom, Colour high, Colour low, int steps)
    {
        using var plain = StoryPixelRules.Apply(autoDither: false);
        Rect screen = StoryScreenBounds;
        float left = Min(0, screen.X) - 4;
        float width = Max(CanvasWidth, screen.Right) + 4 - left;
        float height = (bottom - top) / steps;
        float lastStep = Max(steps - 1, 1);
        for (int i = 0; i < steps; i++)
        {
            float y = top + height * i;
            HudPixel(left, y, width, height + 1, Colour.Lerp(high, low, i / lastStep));
            if (i == steps - 1)
                break;
            Colour next = Colour.Lerp(high, low, (i + 1) / lastStep);
            DitherCover(new(left, y + 0.5f * height, width, 0.17f * height), next, 0.25f, 2);
            DitherCover(new(left, y + 0.67f * height, width, 0.16f * height), next, 0.5f, 2);
            DitherCover(new(left, y + 0.83f * height, width, 0.17f * height + 1), next, 0.75f, 2);
        }
    }

    /// <summary>A sky of many thin bands from the top of the canvas.</summary>
    public static void BandSky(Colour high, Colour low, int bands = 18, float height = 25)
    {
        for (int i = 0; i < bands; i++)
            Band(height * i, height + 1, Colour.Lerp(high, low, i / (bands - 1f)));
    }

    /// <summary>Counts through a row of tiles without allocating.</summary>
    public struct Tiles(int first, int end)
    {
        public int Current { get; private set; } = first - 1;

        public readonly Tiles GetEnumerator() => this;

        public bool MoveNext() => ++Current < end;
    }
}
