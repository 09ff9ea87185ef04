/*
 * Draws two bosses' walk frames into new colour arrays, with no state kept between calls.
 * Everything is built from Oval, and Limb is a row of ovals. Later shapes cover earlier ones, so
 * the order of calls is the depth order: a dark shape goes down first and a smaller coloured one
 * on top leaves its rim as the outline.
 */
namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>Paints one walk frame of a boss from ovals and limbs. Pixels are [x, y], with row 0 at the bottom.</summary>
internal static class BossPainter
{
    /// <summary>
    /// Many coordinates below are plain numbers laid out for this size, so changing it alone would
    /// not rescale the figures.
    /// </summary>
    public const int Size = 32;

    private static readonly Colour Outline = new(0.055f, 0.075f, 0.035f);
    private static readonly Colour Hide = new(0.28f, 0.36f, 0.08f);
    private static readonly Colour Bark = new(0.31f, 0.16f, 0.12f);
    private static readonly Colour Wood = new(0.58f, 0.39f, 0.22f);
    private static readonly Colour Heart = new(0.9f, 0.29f, 0.95f);

    /// <summary>A broad, six-legged body under a row of pustules, facing right.</summary>
    public static Colour[,] PaintPlagueMother(int frame)
    {
        var art = new Colour[Size, Size];
        for (int pair = 0; pair < 3; pair++)
        for (int side = -1; side <= 1; side += 2)
        {
            int hip = 7 * pair + 7;
            // A quarter cycle per frame, so the gait repeats every four; neighbouring pairs swing
            // in opposite directions. In frame 0 the first pair's hip is at 7 and its knees at 6
            // and 8.
            int knee = hip + RoundToInt(2 * Sin(frame * Pi / 2 + pair * Pi + 0.7f * side));
            int kneeY = side < 0 ? 5 : 22;
            Limb(art, (hip, 12), (knee, kneeY), 1, Outline);
            Limb(art, (knee, kneeY), (knee + 3 * side, kneeY + 2 * side), 1, Hide);
        }
        // Painted after the legs so that the body hides the hips.
        Oval(art, 14, 13, 13, 8, Outline);
        Oval(art, 14, 14, 12, 7, Hide);
        for (int i = 0; i < 5; i++)
            PaintPustule(art, 6 + 4 * i, (i % 2 == 0 ? 16 : 19) + (frame == 2 ? 1 : 0));
        PaintPlagueHead(art, jawOpen: frame == 1);
        return art;
    }

    /// <summary>An upright trunk that walks on its roots, with a glowing heart.</summary>
    public static Colour[,] PaintGroveCaller(int frame)
    {
        var art = new Colour[Size, Size];
        // The sides always step in opposition: -2 and 2 in frame 0, both 0 in frame 1, 2 and -2 in
        // frame 2.
        for (int side = -1; side <= 1; side += 2)
            PaintBoughs(art, side, RoundToInt(2 * Sin((frame + side) * Pi / 2)));
        Oval(art, 16, 17, 6, 11, Outline);
        Oval(art, 16, 17, 5, 10, Bark);
        for (int rib = 12; rib <= 24; rib += 4)
            Limb(art, (12, rib - 2), (20, rib), 1, Wood);
        // The hollow covers the middle of the ribs, so it has to come after them.
        Oval(art, 16, 17, 4, 6, Outline);
        Oval(art, 16, 17, 3, 4, Heart);
        Oval(art, 16, 17 + frame % 2, 1, 2, new(1, 0.8f, 1));
        Oval(art, 16, 26, 4, 3, Wood);
        art[14, 27] = art[18, 27] = Heart;
        return art;
    }

    private static void PaintPustule(Colour[,] art, int x, int y)
    {
        Oval(art, x, y, 4, 4, Outline);
        Oval(art, x, y + 1, 3, 3, new(0.65f, 0.94f, 0.17f));
        Oval(art, x - 1, y + 2, 1, 1, new(0.9f, 1, 0.55f));
    }

    private static void PaintPlagueHead(Colour[,] art, bool jawOpen)
    {
        Oval(art, 26, 12, 5, 5, Outline);
        Oval(art, 27, 13, 4, 3, new(0.45f, 0.53f, 0.12f));
        Limb(art, (28, 10), (31, jawOpen ? 7 : 9), 1, Outline);
        art[28, 15] = new(1, 0, 0);
        art[29, 15] = Colour.Bytes(255, 235, 4);
        art[27, 10] = art[28, 10] = art[29, 10] = Colour.White;
    }

    /// <summary>One side's root, arm and forked antler.</summary>
    private static void PaintBoughs(Colour[,] art, int side, int step)
    {
        Limb(art, At(0, 10), At(7, 5 + step), 2, Outline);
        // The foot lifts on a positive step but never sinks below row 1: step 2 puts it at row 3,
        // step -2 at row 1. The arm below moves against the root.
        Limb(art, At(7, 5 + step), At(13, Max(step, 0) + 1), 1, Wood);
        Limb(art, At(0, 16), At(9, 12 - step), 2, Bark);
        Limb(art, At(9, 12 - step), At(14, 7 - step), 1, Wood);
        Limb(art, At(0, 23), At(8, 28), 1, Wood);
        Limb(art, At(8, 28), At(11, 31), 1, Wood);
        Limb(art, At(8, 28), At(13, 25), 1, Bark);

        (int, int) At(int fromTrunk, int y) => (Size / 2 + side * fromTrunk, y);
    }

    private static void Oval(Colour[,] art, int centreX, int centreY, int radiusX, int radiusY, Colour colour)
    {
        // Bounds are clipped to the canvas, so shapes may run over its edge. Both radii must be at
        // least 1, since their squares are divisors.
        for (int y = Max(0, centreY - radiusY); y <= Min(Size - 1, centreY + radiusY); y++)
        for (int x = Max(0, centreX - radiusX); x <= Min(Size - 1, centreX + radiusX); x++)
            if (Square(y - centreY) / Square(radiusY) + Square(x - centreX) / Square(radiusX) <= 1)
                art[x, y] = colour;
    }

    private static void Limb(Colour[,] art, (int X, int Y) from, (int X, int Y) to, int width, Colour colour)
    {
        // One oval per pixel along the longer axis leaves no gaps: from (14, 12) to (16, 22) takes
        // 10 steps and 11 ovals. If both ends coincide, the divisor of 1 below avoids 0/0 and one
        // oval is drawn.
        int steps = Max(Abs(to.X - from.X), Abs(to.Y - from.Y));
        for (int step = 0; step <= steps; step++)
        {
            float along = step / (float)Max(steps, 1);
            Oval(
                art,
                RoundToInt(Lerp(from.X, to.X, along)),
                RoundToInt(Lerp(from.Y, to.Y, along)),
                width,
                width,
                colour
            );
        }
    }
}
