namespace Grimhaul.Train;

/// <summary>Canvas geometry shared by the shows in which a carriage's card leaves the train and returns.</summary>
internal static class CardShapes
{
    public static Rect SquareAt(Vector2 centre, float side) => Rect.Around(centre, side, side);

    /// <summary>A point on the way between two others, lifted by <paramref name="rise"/> at the middle.</summary>
    public static Vector2 CardArc(Vector2 from, Vector2 to, float progress, float rise) =>
        Lerp(from, to, progress) - new Vector2(0, rise * Sin(Pi * progress));

    /// <summary>Four strokes just inside a rectangle.</summary>
    public static void DrawFrame(Rect area, float stroke, Colour colour)
    {
        HudPixel(area.X, area.Y, area.Width, stroke, colour);
        HudPixel(area.X, area.Bottom - stroke, area.Width, stroke, colour);
        HudPixel(area.X, area.Y + stroke, stroke, area.Height - 2 * stroke, colour);
        HudPixel(area.Right - stroke, area.Y + stroke, stroke, area.Height - 2 * stroke, colour);
    }
}
