/*
 * Draws the icon at 32 by 32 pixels on two canvases, the sun on one and the engine with its skull
 * on the other. The engine is outlined before it is stamped, so ink parts it from the sun; the
 * joined picture is then outlined again and enlarged last.
 */
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Interface;

/// <summary>The engine head on, with a skull on its smokebox, against a burning sun.</summary>
internal static class WindowIcon
{
    public static Canvas Paint()
    {
        var icon = new Canvas(32, 32);
        new Pen(icon).Ball(16, 15, 15, 14, Fire);
        var engine = new Canvas(32, 32);
        var pen = new Pen(engine, 16, 0);
        pen.Box(-10, 10, 20, 15, Iron[1]);
        pen.Box(-11, 9, 22, 2, Iron[2]);
        pen.Cylinder(-3, 3, 6, 6, Iron);
        pen.Box(-4, 2, 8, 2, Iron[3]);
        pen.Ball(0, 16, 9, 9, Iron);
        PaintSkull(pen.At(0, 15));
        pen.Polygon(Crimson[2], -10, 24, 10, 24, 14, 29, 0, 31.5f, -14, 29);
        pen.Box(-11, 23, 22, 2, Crimson[3]);
        for (int slat = -2; slat <= 2; slat++)
            pen.Line(Crimson[0], slat == 0 ? 2 : 1, slat * 4, 26.5f, slat * 5, 28.5f);
        icon.Stamp(engine.Outlined(Ink));
        return icon.Outlined(Ink).Enlarged(8);
    }

    private static void PaintSkull(Pen pen)
    {
        pen.Oval(0, 0, 6, 5, Steel.Top);
        pen.Box(-4, 4, 8, 3, Steel[2]);
        pen.Box(-1, 2, 2, 2, Ink);
        foreach (int side in (int[])[-1, 1])
        {
            // Mirrors the boxes about x = 0: this one spans -5 to -1 for side -1 and 1 to 5 for
            // side 1.
            pen.Box(3 * side - 2, -1, 4, 3, Ink);
            pen.Box(3 * side - 1, 0, 2, 1, Mint[2]);
            pen.Box(1.5f * side - 0.5f, 5, 1, 2, Ink);
        }
    }
}
