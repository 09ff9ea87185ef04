/*
 * Turns shapes given in local units into canvas pixels, at origin plus position times scale. Most
 * shapes hand Shade a colour function; Block goes through Box and Line through Dab, while Polygon
 * tests pixel centres and writes the canvas itself. Pixels are overwritten, not blended, so
 * callers must draw from back to front.
 */
namespace Grimhaul.Assets.Painting;

/// <summary>
/// Draws hard-edged shapes around an origin. Shapes that take a ramp are lit from the upper left.
/// Point lists are x, y pairs.
/// </summary>
internal readonly record struct Pen(Canvas Canvas, float OriginX = 0, float OriginY = 0, float Scale = 1)
{
    /// <summary>
    /// Offsets are in this pen's units and scales multiply: from origin 10 and scale 2, At(3, 0,
    /// 0.5) gives origin 16 and scale 1. Both pens draw on the same canvas.
    /// </summary>
    public Pen At(float x, float y, float scale = 1) =>
        new(Canvas, OriginX + x * Scale, OriginY + y * Scale, Scale * scale);

    /// <summary>Paints a rectangle from a function of the position across and down it (both 0..1) and the pixel.</summary>
    public void Shade(float left, float top, float width, float height, Func<float, float, int, int, Colour> colourAt)
    {
        // Edges are rounded, not sizes, so neighbours meet: at scale 1 a box from 0 to 2.4 ends at
        // pixel 2, where one starting at 2.4 begins. The minimum of one keeps thin shapes visible.
        int x0 = FloorToInt(OriginX + left * Scale + 0.5f);
        int y0 = FloorToInt(OriginY + top * Scale + 0.5f);
        int columns = Max(1, FloorToInt(OriginX + (left + width) * Scale + 0.5f) - x0);
        int rows = Max(1, FloorToInt(OriginY + (top + height) * Scale + 0.5f) - y0);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            // Sampling pixel centres keeps both shares strictly between 0 and 1; four columns give
            // 0.125, 0.375, 0.625 and 0.875. Canvas coordinates go along so that dithering lines
            // up between shapes.
            Colour colour = colourAt((column + 0.5f) / columns, (row + 0.5f) / rows, x0 + column, y0 + row);
            if (colour.A > 0)
                Canvas[x0 + column, y0 + row] = colour;
        }
    }

    public void Box(float left, float top, float width, float height, Colour colour) =>
        Shade(left, top, width, height, (_, _, _, _) => colour);

    /// <summary>
    /// The order matters: the lit 70% and then the top edge cover parts of the base tone.
    /// </summary>
    public void Block(float left, float top, float width, float height, Ramp ramp)
    {
        Box(left, top, width, height, ramp[1]);
        Box(left, top, width * 0.7f, height, ramp[2]);
        Box(left, top, width, 1, ramp[3]);
    }

    /// <summary>
    /// Brightness peaks at 0.92, 28% of the way across, and falls to about 0.09 at the right edge;
    /// on a four-tone ramp that runs from tone 3 to tone 0.
    /// </summary>
    public void Cylinder(float left, float top, float width, float height, Ramp ramp) =>
        Shade(left, top, width, height, (across, _, x, y) => ramp.At(0.92f - 1.15f * Abs(across - 0.28f), x, y));

    public void Oval(float centreX, float centreY, float radiusX, float radiusY, Colour colour) =>
        Shade(centreX - radiusX, centreY - radiusY, 2 * radiusX, 2 * radiusY, (across, down, _, _) =>
            Hypot(across - 0.5f, down - 0.5f) <= 0.5f ? colour : Colour.Clear
        );

    public void Ball(float centreX, float centreY, float radiusX, float radiusY, Ramp ramp) =>
        Shade(centreX - radiusX, centreY - radiusY, 2 * radiusX, 2 * radiusY, (across, down, x, y) =>
            Hypot(across - 0.5f, down - 0.5f) <= 0.5f
                ? ramp.At(1 - 1.2f * Hypot(across - 0.34f, down - 0.24f), x, y)
                : Colour.Clear
        );

    /// <summary>A peak standing on a point, with a ragged ridge between its lit and its shaded side.</summary>
    public void Cone(float centreX, float foot, float radius, float height, Ramp ramp, float topShare = 0) =>
        Shade(centreX - radius, foot - height, 2 * radius, height, (across, down, x, y) =>
        {
            // Rescales the distance from the axis so that ±1 is the slope at this height. Since
            // down is above 0, a topShare of 0 does not divide by zero.
            float side = (2 * across - 1) / Lerp(topShare, 1, down);
            float crags = Noise.Gradient(x * 0.31f, y * 0.17f) - 0.5f;
            // Rounds the foot: the axis reaches the bottom, but the slopes stop at 88% of the
            // height.
            bool inside = Abs(side) <= 1 && down < 1.02f - 0.14f * side * side;
            return inside
                ? ramp.At((side + crags < 0.1f ? 0.78f : 0.3f) + 0.45f * crags - 0.12f * down, x, y)
                : Colour.Clear;
        });

    public void Line(Colour colour, float thickness, params float[] points)
    {
        for (int i = 2; i < points.Length; i += 2)
        {
            Vector2 from = new(points[i - 2], points[i - 1]);
            Vector2 to = new(points[i], points[i + 1]);
            // Dabs sit at most a pixel apart along the longer axis: (0,0) to (3,1) at scale 2
            // takes 6 steps. The minimum of one avoids 0/0 when both ends coincide.
            int steps = Max(1, CeilToInt(Max(Abs(to.X - from.X), Abs(to.Y - from.Y)) * Scale));
            for (int step = 0; step <= steps; step++)
                Dab(Lerp(from, to, step / (float)steps), thickness, colour);
        }
    }

    public void Polygon(Colour colour, params float[] points)
    {
        // Copied to locals because a lambda inside a struct cannot capture its instance members.
        Vector2 origin = new(OriginX, OriginY);
        float scale = Scale;
        Vector2[] corners = [.. points.Chunk(2).Select(pair => origin + new Vector2(pair[0], pair[1]) * scale)];
        for (int y = FloorToInt(corners.Min(corner => corner.Y)); y <= corners.Max(corner => corner.Y); y++)
        for (int x = FloorToInt(corners.Min(corner => corner.X)); x <= corners.Max(corner => corner.X); x++)
            if (Encloses(corners, new(x + 0.5f, y + 0.5f)))
                Canvas[x, y] = colour;
    }

    // A square nib with clipped corners gives lettering its chamfers.
    private void Dab(Vector2 centre, float thickness, Colour colour) =>
        Shade(centre.X - thickness / 2, centre.Y - thickness / 2, thickness, thickness, (across, down, _, _) =>
            Abs(across - 0.5f) + Abs(down - 0.5f) < 0.82f ? colour : Colour.Clear
        );

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool inside = false;
        Vector2 previous = corners[^1];
        foreach (Vector2 corner in corners)
        {
            // Counts edges crossed to the right of the point; an odd count means inside. Comparing
            // both ends with the same ">" counts a shared corner once and skips level edges, which
            // would divide by zero.
            if (
                corner.Y > point.Y != previous.Y > point.Y
                && point.X < corner.X + (point.Y - corner.Y) / (previous.Y - corner.Y) * (previous.X - corner.X)
            )
                inside = !inside;
            previous = corner;
        }
        return inside;
    }
}
