/*
 * Builds the two title logos, which differ only in canvas size, words and measures. Paint writes
 * the two words as flat shapes on separate canvases, Forge turns each into shaded metal with a
 * raised side, and the railway is painted over them. The train's painters each get a pen moved to
 * their own origin, with the rail's top at 0 and whatever stands on it at negative y.
 */
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Interface;

/// <summary>
/// Forged letters above a thorn-grown railway. The sizes and margins are those that the title screen's
/// crop turns into square pixels, two canvas units wide.
/// </summary>
internal static class TitleLogos
{
    private const int Depth = 3;

    /// <summary>
    /// The word has to fit the width: its letters advance 57, 59, 57 and 56 from a start of 6,
    /// ending at 235 of 242.
    /// </summary>
    public static Canvas Chinese() => Paint(new(242, 103), "铁棘", "远征", new(6, 17), letterHeight: 53, railTop: 92);

    public static Canvas English() => Paint(new(241, 82), "GRIM", "HAUL", new(12, 12), letterHeight: 37, railTop: 72);

    private static Canvas Paint(
        Canvas logo,
        string steelWord,
        string brassWord,
        Vector2 start,
        int letterHeight,
        int railTop
    )
    {
        var steelShape = new Canvas(logo.Width, logo.Height);
        var brassShape = new Canvas(logo.Width, logo.Height);
        Pen next = Lettering.Write(new Pen(steelShape, start.X, start.Y), steelWord);
        // Same position, other canvas: the second word continues the line but can be forged in its
        // own metal.
        Lettering.Write(next with { Canvas = brassShape }, brassWord);
        Forge(logo, steelShape, Steel, Iron, start.Y, letterHeight);
        Forge(logo, brassShape, Brass, Rust, start.Y, letterHeight);
        // Outlined once before the railway, so that the railway lies over the letters' ink, and
        // again afterwards to ring the whole.
        logo = logo.Outlined(Ink);
        PaintRailway(new Pen(logo, 0, railTop));
        return logo.Outlined(Ink).Enlarged(4);
    }

    private static void Forge(Canvas logo, Canvas shape, Ramp face, Ramp side, float top, int height)
    {
        var points = shape.Points().Where(point => shape.Painted(point.X, point.Y)).ToList();
        // Deepest layer first, at offsets (1, 3), (1, 2) and (0, 1), so nearer ones cover it and
        // the face, painted last, covers them.
        for (int depth = Depth; depth > 0; depth--)
            foreach (var (x, y) in points)
                logo[x + depth / 2, y + depth] = side[depth == 1 ? 0 : 1];
        foreach (var (x, y) in points)
        {
            float down = (y - top) / height;
            // Pits grow likelier downwards: the noise must pass 0.92 at the top but only 0.76 at
            // the foot. Edges are tested before pits below, so the rust stays inside the strokes.
            bool pitted = Noise.Gradient(x * 0.37f, y * 0.43f) + 0.16f * down > 0.92f;
            logo[x, y] =
                !shape.Painted(x, y - 1) ? face.Top
                : !shape.Painted(x, y + 1) || !shape.Painted(x + 1, y) ? face[down < 0.5f ? 1 : 0]
                : !shape.Painted(x - 1, y) ? face[down < 0.5f ? 3 : 2]
                : pitted ? Rust[2]
                : face.At(0.84f - 0.46f * down, x, y);
        }
    }

    private static void PaintRailway(Pen pen)
    {
        for (int x = 7; x < 230; x += 8)
            pen.Block(x, 2, 5, 3, Timber);
        pen.Box(5, 0, 228, 1, Steel[2]);
        pen.Box(5, 1, 228, 1, Steel[0]);
        PaintThorns(pen.At(6, -5), 84);
        // Carriages stand 26 apart, and the 27-wide bar at the foot of each reaches one pixel into
        // the next, the last into the engine at 174.
        for (int carriage = 0; carriage < 3; carriage++)
            PaintCarriage(pen.At(96 + 26 * carriage, 0));
        PaintEngine(pen.At(174, 0));
    }

    private static void PaintThorns(Pen pen, int length)
    {
        for (int strand = 0; strand < 2; strand++)
        for (int x = 0; x < length; x++)
        {
            float y = Sin(x * 0.16f + strand * 2.6f) * Lerp(5, 2, x / (float)length) + 3f * x / length;
            pen.Box(x, y, 1, 2, Mint[strand]);
            pen.Box(x, y - 1, 1, 1, Mint[strand + 1]);
            // A thorn comes every ninth step, from 2 on the first strand, pointing down, and from
            // 6 on the second, pointing up.
            if (x % 9 == 2 + 4 * strand)
                pen.Polygon(Mint[strand + 1], x - 1.5f, y, x + 2, y, x - 1, y + (strand == 0 ? 6 : -6));
        }
    }

    private static void PaintCarriage(Pen pen)
    {
        pen.Box(0, -5, 27, 1, Iron[3]);
        pen.Box(7, -13, 8, 4, Steel[1]);
        pen.Line(Steel[2], 1, 15, -12, 21, -13);
        pen.Block(0, -10, 23, 6, Steel);
        pen.Box(0, -7, 23, 1, Mint[0]);
        PaintWheels(pen, 2, 3, 8, 15, 20);
    }

    private static void PaintEngine(Pen pen)
    {
        pen.Box(23, -15, 4, 5, Steel[1]);
        pen.Box(22, -15, 6, 1, Brass[2]);
        pen.Ball(16, -11, 2, 2, Brass);
        pen.Block(9, -11, 22, 7, Steel);
        pen.Block(0, -14, 10, 10, Steel);
        pen.Box(-1, -15, 12, 2, Crimson[2]);
        pen.Box(3, -12, 4, 3, Fire[2]);
        pen.Box(0, -6, 31, 1, Crimson[2]);
        pen.Polygon(Crimson[2], 29, -7, 38, -1, 29, -1);
        pen.Box(31, -11, 2, 3, Fire.Top);
        pen.Line(Brass[3], 1, 36, -10, 54, -10);
        pen.Line(Brass[2], 1, 37, -12, 48, -14);
        pen.Line(Brass[2], 1, 37, -8, 48, -6);
        PaintWheels(pen, 3, 5, 12, 19, 26);
    }

    private static void PaintWheels(Pen pen, float radius, params float[] axles)
    {
        foreach (float axle in axles)
        {
            // Centred one radius up, so the wheel's foot rests on the rail.
            pen.Oval(axle, -radius, radius, radius, Iron[3]);
            pen.Box(axle - 1, -radius - 1, 2, 2, Iron[0]);
        }
    }
}
