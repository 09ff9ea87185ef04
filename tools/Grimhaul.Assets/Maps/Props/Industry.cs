/*
 * Builds industrial props in the same way as Buildings: each painter runs when a copy is drawn,
 * works around the middle of the foot and layers its parts from back to front. Paints supplies the
 * colours of cars, containers, barrels and cargo. PaintCar is the shared wreck, used alone, piled
 * into scrap heaps and left on viaducts. The painters that vary take their choices from the map's
 * one random source, so changing how often they draw also alters props painted after them.
 */
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps.Props;

/// <summary>Works, machines and their wrecks.</summary>
internal static class Industry
{
    /// <summary>
    /// The order matters: barrels choose among the first three, and the ship's cargo uses the
    /// second to the fourth.
    /// </summary>
    private static readonly Ramp[] Paints = [Rust, RedRock, Verdigris, Sandstone, Stone];

    public static Prop Tank(Ramp metal) => new(9, (pen, _) =>
        {
            pen.Ball(0, -1, 8, 3, metal);
            pen.Cylinder(-8, -11, 16, 10, metal);
            pen.Oval(0, -11, 8, 3, metal[3]);
            pen.Oval(0, -11, 3, 1, metal[1]);
            pen.Box(-8, -5, 16, 1, Brass[1]);
        });

    public static readonly Prop Factory = new(22, (pen, _) =>
    {
        // The chimneys come first and reach down to -10, so the hall, whose top is at -13, hides
        // their feet.
        foreach (int x in (int[])[-14, 9])
        {
            pen.Cylinder(x, -34, 5, 24, Rust);
            pen.Box(x, -31, 5, 2, Bone[2]);
            Nature.Smoke(pen.At(x + 2.5f, -35));
        }
        pen.Block(-20, -13, 40, 13, Rust);
        for (int x = -20; x < 20; x += 10)
        {
            pen.Polygon(Iron[3], x, -13, x + 10, -21, x + 10, -13);
            pen.Box(x + 8, -19, 2, 6, Iron[1]);
            pen.Box(x + 2, -9, 6, 4, Fire[2]);
            pen.Box(x + 4, -9, 1, 4, Rust[0]);
        }
    });

    public static readonly Prop CoolingTower = new(14, (pen, _) =>
    {
        for (int y = 0; y < 26; y++)
        {
            // A parabola stacked in rows one pixel high: the radius is about 12 at the foot,
            // narrows to 7 at row 18 and widens to nearly 8 at the top, where the rim's oval of 8
            // closes it.
            float radius = 7 + Square(y - 18) / 60;
            pen.Cylinder(-radius, -y - 1, 2 * radius, 1, y is 19 or 20 ? Crimson : Stone);
        }
        pen.Oval(0, -26, 8, 2.5f, Stone[3]);
        pen.Oval(0, -26, 6, 1.5f, Iron[0]);
        Nature.Smoke(pen.At(0, -28, 1.2f));
    });

    public static readonly Prop Container = new(8, (pen, random) =>
    {
        // Holds one or two tiers. The count is drawn once in the initialiser; in the condition it
        // would be drawn again on every pass. The upper box sits 6 higher and 2 to the right, and
        // leaves a strip of the lower lid in view.
        for (int tier = 0, tiers = random.Next(1, 3); tier < tiers; tier++)
        {
            Ramp paint = Paints[random.Next(Paints.Length)];
            Pen box = pen.At(2 * tier, -6 * tier);
            box.Box(-8, -8, 15, 3, paint[2]);
            box.Shade(-8, -5, 15, 5, (_, _, x, _) => paint[x & 1]);
        }
    });

    public static readonly Prop Crane = new(15, (pen, _) =>
    {
        Buildings.Lattice(pen, 4, 2, 30, Brass);
        pen.Block(-21, -29, 31, 2, Brass);
        pen.Line(Steel[1], 1, -19, -17, -19, -29, 0, -35, 9, -29);
        pen.Block(5, -27, 5, 4, Stone);
        pen.Block(-24, -17, 10, 5, Crimson);
    });

    public static readonly Prop Ship = new(24, (pen, _) =>
    {
        pen.Cylinder(-15, -22, 4, 8, Crimson);
        pen.Block(-19, -16, 12, 9, Bone);
        pen.Box(-17, -14, 9, 2, Iron[0]);
        // The middle stack stands 3 higher than its neighbours. All three reach below -7, so the
        // hull, painted next, hides their bottoms.
        for (int bay = 0; bay < 3; bay++)
            pen.Block(-5 + 7 * bay, -11 - bay % 2 * 3, 6, 8, Paints[bay + 1]);
        pen.Polygon(Iron[2], -23, -7, 15, -7, 26, -10, 19, 0, -20, 0);
        pen.Box(-21, -2, 41, 2, Rust[2]);
    });

    public static readonly Prop Radar = new(14, (pen, _) =>
    {
        pen.Block(-13, -8, 26, 8, Stone);
        pen.Box(-13, -10, 26, 3, Snow.Top);
        pen.Box(-9, -5, 12, 2, Ice[2]);
        pen.Box(-1, -17, 3, 8, Iron[2]);
        pen.Ball(0, -22, 9, 7, Steel);
        pen.Oval(1, -23, 6, 4, Steel[1]);
        pen.Line(Crimson[3], 1, 1, -23, 7, -31);
    });

    public static readonly Prop Mirror = new(7, (pen, _) =>
    {
        pen.Box(-1, -3, 2, 3, Iron[1]);
        pen.Polygon(Ice[0], -5, -10, 7, -10, 5, -3, -7, -3);
        pen.Line(Ice[2], 1, -1, -9, -3, -4);
        pen.Line(Ice[1], 1, 3, -9, 1, -4);
        pen.Line(Steel[2], 1, -5, -10, 6, -10);
    });

    public static readonly Prop SunTower = new(17, (pen, _) =>
    {
        pen.Block(-13, -5, 26, 6, Bone);
        pen.Cone(0, -4, 8, 36, Bone, 0.4f);
        pen.Box(-1, -32, 2, 24, Ice[0]);
        pen.Ball(0, -43, 6, 6, Brass);
    });

    public static readonly Prop RingGate = new(19, (pen, _) =>
    {
        pen.Ball(0, -19, 17, 18, Iron);
        // Fills an ellipse inside the iron disc and stays clear outside it, so the disc's edge is
        // left as a ring 4 wide.
        pen.Shade(-13, -33, 26, 28, (across, down, x, y) =>
        {
            float radius = Hypot(across - 0.5f, down - 0.5f);
            // The doubled angle gives the swirl two arms. The factor has to be a whole number, or
            // a seam would show where Atan2 jumps from pi to -pi. Brightness centres on 0.85 in
            // the middle and 0.35 at the edge, and the waves move it by up to 0.3.
            return radius > 0.5f
                ? Colour.Clear
                : Plasma.At(0.85f - radius + 0.3f * Sin(22 * radius + 2 * Atan2(down - 0.5f, across - 0.5f)), x, y);
        });
        pen.Block(-18, -5, 36, 6, Iron);
    });

    public static readonly Prop Derrick = new(12, (pen, _) =>
    {
        Buildings.Lattice(pen, 8, 2, 30, Iron);
        pen.Block(-10, -3, 20, 4, Rust);
        pen.Cone(0, -32, 4, 11, Fire);
        pen.Ball(0, -33, 4, 3, Fire);
    });

    public static readonly Prop PumpJack = new(11, (pen, _) =>
    {
        pen.Block(-11, -2, 22, 3, Iron);
        pen.Line(Iron[2], 2, -4, -2, 0, -12, 4, -2);
        pen.Line(Brass[1], 2, -9, -9, 9, -15);
        pen.Ball(9, -14, 2.5f, 4, Crimson);
        pen.Line(Iron[3], 1, 10, -10, 10, -2);
        pen.Ball(-8, -5, 3, 3, Rust);
    });

    public static readonly Prop Barrels = new(5, (pen, random) =>
    {
        // The barrel that reaches lowest comes last, so it stands in front of the other two.
        foreach (var (x, y) in ((int, int)[])[(-5, -7), (1, -8), (-2, -5)])
        {
            pen.Cylinder(x, y, 5, 6, Paints[random.Next(3)]);
            pen.Box(x, y, 5, 1, Iron[3]);
        }
    });

    public static readonly Prop Wreck = new(8, (pen, random) => PaintCar(pen, random)) { Abundance = 0.45f };

    public static readonly Prop ScrapHeap = new(15, (pen, random) =>
    {
        pen.Cone(0, 1, 18, 17, Rust, 0.25f);
        // Listed from the top of the heap down, so that lower cars overlap those behind them. Each
        // shifts by -1, 0 or 1 to keep the heaps from looking alike.
        foreach (var (x, y) in ((int, int)[])[(0, -13), (-6, -7), (7, -6), (-9, 1), (8, 2)])
            PaintCar(pen.At(x + random.Next(-1, 2), y), random);
    });

    /// <summary>A stretch of elevated motorway whose ends have fallen.</summary>
    public static Prop Viaduct(int spans) => new(14 * spans, (pen, random) =>
        {
            int half = 14 * spans;
            // Sets one pier per span: five spans give a half width of 70 and piers at -60, -32,
            // -4, 24 and 52. They are painted before the deck, which covers their tops.
            for (int x = 10 - half; x < half; x += 28)
            {
                pen.Cylinder(x, -16, 6, 17, Stone);
                pen.Block(x - 3, -16, 12, 3, Stone);
            }
            // The uneven points at both ends make the broken edges of the deck.
            pen.Polygon(
                Iron[1],
                3 - half,
                -31,
                half,
                -31,
                half - 6,
                -26,
                half + 2,
                -23,
                half - 3,
                -18,
                -half,
                -18,
                5 - half,
                -23,
                -2 - half,
                -26
            );
            pen.Block(3 - half, -32, 2 * half - 3, 2, Stone);
            pen.Block(-half, -19, 2 * half - 3, 4, Stone);
            for (int x = 8 - half; x < half - 10; x += 10)
                pen.Box(x, -25, 5, 1, Brass[2]);
            // Leaves a car about every 44 pixels, moved by 0 to 9: one on three spans, three on
            // five. The limit keeps x below half - 14, so a car that reaches 8 to the right stays
            // on the deck.
            for (int x = 18 - half; x < half - 24; x += 44)
                PaintCar(pen.At(x + random.Next(10), -random.Next(21, 27)), random);
        });

    private static void PaintCar(Pen pen, Random random)
    {
        Ramp paint = Paints[random.Next(Paints.Length)];
        // From -6 to -2, so the cabin, 9 wide, always stays within the body, which spans -8 to 8.
        // The body is painted over its lower row, and the wheels go on last.
        int cabin = random.Next(-6, -1);
        pen.Block(cabin, -8, 9, 4, paint);
        pen.Box(cabin + 1, -7, 3, 2, Iron[0]);
        pen.Box(cabin + 5, -7, 3, 2, Iron[0]);
        pen.Block(-8, -5, 16, 4, paint);
        pen.Box(random.Next(-7, 4), -4, 3, 2, Rust[1]);
        pen.Oval(-4, -1, 2, 2, Iron[0]);
        pen.Oval(5, -1, 2, 2, Iron[0]);
    }
}
