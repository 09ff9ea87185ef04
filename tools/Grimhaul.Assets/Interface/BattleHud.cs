/*
 * Paints the battle interface's small images in code and enlarges them as the last step. Images
 * pairs each name with a function, so a canvas is made only when that function is called. Framed
 * plates come from Panel and ReadyFrame, which colour each pixel by its Inset from the edge; the
 * drawn symbols go through Icon and the two strips through Bar.
 */
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Interface;

/// <summary>The plates, icons and bars of the skill buttons and the train control panel.</summary>
internal static class BattleHud
{
    private static readonly Ramp Plate = new(0x0b161d, 0x10202a, 0x162b35, 0x1d3741);

    public static readonly (string Name, Func<Canvas> Paint)[] Images =
    [
        // A skill button is 80 to 256 units wide, so its panel and frame carry nothing that minds stretching.
        ("bg1", () => Panel(80, 37, Iron).Enlarged(4)),
        ("bg1_1", () => ReadyFrame(81, 38).Enlarged(4)),
        ("bg2", () => ControlPanel().Enlarged(4)),
        ("icon1", () => Panel(26, 26, Mint).Enlarged(4)),
        ("icon2", () => Panel(26, 26, Iron).Enlarged(4)),
        ("icon3", () => Icon(26, PaintRepair)),
        ("icon4", () => Icon(26, PaintHook)),
        ("icon5", () => Icon(10, pen => pen.Polygon(Crimson.Top, 3, 1, 7, 1, 7, 4, 10, 4, 5, 9.4f, 0, 4, 3, 4))),
        ("jindu1", () => Bar((_, y) => y == 6 ? Iron[2] : Ink)),
        ("jindu2", () => Bar(
                (x, y) =>
                    y is 0 or 6
                        ? Colour.Clear
                        : Mint[
                            y == 1 ? 3
                            : y == 5 || x % 12 == 11 ? 1
                            : 2
                        ]
            )),
    ];

    /// <summary>How many pixels a point lies inside a rectangle with cut corners; negative outside.</summary>
    private static int Inset(int x, int y, int width, int height, int cut)
    {
        int fromSide = Min(x, width - 1 - x);
        int fromEnd = Min(y, height - 1 - y);
        // The last term slants the corners. With a cut of 2, (0, 0) gives -2 and (1, 0) gives -1,
        // both outside, while (2, 0) and (1, 1) give 0 and lie on the border.
        return Min(Min(fromSide, fromEnd), fromSide + fromEnd - cut);
    }

    /// <summary>
    /// The rim steps down the ramp from the top rows to the bottom ones, and the plate's shade
    /// falls from about 0.85 towards 0.25 on the way.
    /// </summary>
    private static Canvas Panel(int width, int height, Ramp rim) =>
        Canvas.Generate(width, height, (x, y) => Inset(x, y, width, height, 2) switch
            {
                < 0 => Colour.Clear,
                0 => Ink,
                1 => rim[
                    y < 3 ? 3
                    : y < height - 3 ? 2
                    : 1
                ],
                2 => Plate[0],
                _ => Plate.At(0.85f - 0.6f * y / height, x, y),
            });

    /// <summary>
    /// The last arm takes both the outside and everything deeper than 3, so only a ring is drawn
    /// and the middle stays clear.
    /// </summary>
    private static Canvas ReadyFrame(int width, int height) =>
        Canvas.Generate(width, height, (x, y) => Inset(x, y, width, height, 3) switch
            {
                0 => Mint[1],
                1 => Min(x, width - 1 - x) < 9 && Min(y, height - 1 - y) < 7 ? Mint[3] : Mint[2],
                2 => Mint[2].WithAlpha(0.25f),
                3 => Mint[2].WithAlpha(0.1f),
                _ => Colour.Clear,
            });

    private static Canvas ControlPanel()
    {
        Canvas panel = Panel(128, 58, Iron);
        var pen = new Pen(panel);
        pen.Box(7, 4, 114, 11, Plate[0]);
        pen.Box(7, 15, 114, 1, Iron[2]);
        // The studs keep 3 pixels from either side of the 128: they cover 3 to 4 and 123 to 124.
        foreach (int x in (int[])[3, 123])
        foreach (int y in (int[])[4, 13, 52])
        {
            pen.Box(x, y, 2, 2, Brass[0]);
            pen.Box(x, y, 1, 1, Brass[3]);
        }
        return panel;
    }

    private static Canvas Icon(int size, Action<Pen> paint)
    {
        var icon = new Canvas(size, size);
        paint(new Pen(icon));
        // Outlined before enlarging, so the ink line scales with the drawing.
        return icon.Outlined(Ink).Enlarged(4);
    }

    private static void PaintRepair(Pen pen)
    {
        pen.Line(Steel[1], 4, 7, 19, 15, 11);
        pen.Line(Steel[3], 1, 6, 18, 14, 10);
        pen.Ball(16, 10, 5, 5, Steel);
        // Ink over the ball cuts the open jaw, so this has to follow the ball.
        pen.Line(Ink, 3, 16.5f, 9.5f, 19.5f, 6.5f);
        pen.Box(17, 16, 3, 7, Mint[2]);
        pen.Box(15, 18, 7, 3, Mint[2]);
        pen.Box(18, 19, 1, 1, Mint[3]);
    }

    private static void PaintHook(Pen pen)
    {
        Pen centre = pen.At(13, 0);
        foreach (int side in (int[])[-1, 1])
        {
            centre.Line(Steel[side < 0 ? 3 : 2], 2, 0, 20, 4 * side, 20, 7 * side, 17, 7 * side, 14);
            centre.Polygon(Steel[3], 8 * side, 10, 8 * side, 15, 3.5f * side, 15);
        }
        // Drawn after the arms to cover where they meet at (0, 20).
        centre.Box(-1, 8, 2, 14, Steel[2]);
        centre.Oval(0, 6, 3, 3, Brass[2]);
        centre.Box(-1, 5, 2, 2, Ink);
        centre.Box(-2, 18, 4, 3, Brass[2]);
    }

    /// <summary>
    /// Of the strips made here, jindu2 leaves rows 0 and 6 clear and changes shade at every twelfth
    /// column, ten segments over the 120; its row 1 is tested first and so runs unbroken.
    /// </summary>
    private static Canvas Bar(Func<int, int, Colour> colourAt) => Canvas.Generate(120, 7, colourAt).Enlarged(2);
}
