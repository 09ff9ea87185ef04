/*
 * Builds props whose painters draw around the pen's origin, the middle of the foot, with negative
 * y going up. Nothing is drawn when a prop is created: MapPainter runs the painter later, once per
 * placed copy, and passes its shared random source. Parts are painted from back to front, so the
 * order of calls decides what covers what. Lattice and Battlement are shared pieces, and Lattice
 * also serves the cranes and derricks of Industry.
 */
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps.Props;

/// <summary>Homes, ruins and strongholds.</summary>
internal static class Buildings
{
    public static Prop House(Ramp roof, Ramp walls) => new(11, (pen, _) =>
        {
            pen.Block(-9, -8, 18, 8, walls);
            pen.Polygon(roof[2], -11, -7, -8, -16, 8, -16, 11, -7);
            pen.Box(-8, -16, 16, 1, roof[3]);
            pen.Box(-9, -12, 18, 1, roof[1]);
            pen.Box(-11, -8, 22, 1, roof[0]);
            pen.Block(4, -19, 3, 5, Stone);
            pen.Box(-2, -5, 3, 5, Timber[0]);
            pen.Box(-7, -5, 3, 2, Fire.Top);
            pen.Box(4, -5, 3, 2, Fire[2]);
        });

    public static Prop Field(Ramp crop) => new(22, (pen, _) =>
        {
            pen.Box(-20, -18, 40, 20, Timber[1]);
            // Five strips of three rows, each four below the last, leave one row of the dark bed
            // showing as a furrow. Each strip darkens downwards, and every other column is a
            // little darker.
            for (int row = -18; row < 0; row += 4)
                pen.Shade(-19, row, 38, 3, (_, down, x, y) => crop.At(0.95f - 0.6f * down - 0.2f * (x & 1), x, y));
            pen.Box(-21, 1, 42, 1, Timber[3]);
            for (int post = -21; post <= 21; post += 6)
                pen.Box(post, 0, 1, 4, Timber[3]);
        });

    public static Prop Watchtower(Ramp roof) => new(10, (pen, _) =>
        {
            Lattice(pen, 6, 4, 18, Timber);
            pen.Block(-6, -23, 12, 6, Timber);
            pen.Box(-4, -26, 8, 3, Fire[2]);
            pen.Cone(0, -25, 8, 7, roof);
        });

    public static Prop Columns(Ramp stone) => new(11, (pen, random) =>
        {
            pen.Block(-12, -2, 24, 3, stone);
            pen.Cylinder(-10, -15, 4, 13, stone);
            pen.Cylinder(-2, -15, 4, 13, stone);
            pen.Block(-12, -18, 15, 3, stone);
            // Drawn anew for each copy, from 4 to 9, since the upper bound is excluded; the broken
            // column therefore differs between ruins.
            int stump = random.Next(4, 10);
            pen.Cylinder(6, -2 - stump, 4, stump, stone);
        }) { Abundance = 0.5f };

    public static Prop Pyramid(Ramp stone, Ramp light) => new(28, (pen, _) =>
        {
            // Each step is 4 narrower on both sides and 5 higher than the one below: the first
            // spans -27 to 27, the sixth -7 to 7 with its top at -30. The stair covers the steps,
            // and the doorway then covers the foot of the stair.
            for (int step = 0; step < 6; step++)
                pen.Block(-27 + 4 * step, -5 - 5 * step, 54 - 8 * step, 5, stone);
            for (int stair = 0; stair < 30; stair += 2)
                pen.Box(-3, -2 - stair, 6, 1, stone[0]);
            pen.Box(-3, -7, 6, 7, Ink);
            pen.Ball(0, -34, 4, 4, light);
        });

    public static Prop Fortress(Ramp walls, Ramp light, Ramp dome) => new(44, (pen, _) =>
        {
            pen.Ball(0, -36, 19, 18, dome);
            pen.Cylinder(-20, -37, 40, 20, walls);
            for (int x = -16; x < 16; x += 6)
                pen.Box(x, -33, 2, 7, light[2]);
            pen.Ball(0, -55, 4, 4, light);
            Battlement(pen, 76, 19, walls);
            // The test of bit 2 alternates as x grows by 6, so the marks lie in turn at -8 and
            // -12, staggered like masonry.
            for (int x = -34; x < 34; x += 6)
                pen.Box(x, -12 + (x & 2) * 2, 4, 1, walls[1]);
            foreach (int x in (int[])[-38, -15, 15, 38])
            {
                // The outer towers, at -38 and 38, rise to 34 and the pair beside the gate to 24.
                // They stand 2 in front of the wall, so their top is at 2 - height and the window
                // at 7 - height sits 5 below it on both kinds.
                int height = Abs(x) > 20 ? 34 : 24;
                Battlement(pen.At(x, 2), 12, height, walls);
                pen.Box(x - 1, 7 - height, 2, 5, light.Top);
            }
            pen.Oval(0, -9, 6, 6, light[1]);
            pen.Shade(-6, -9, 12, 9, (_, down, x, y) => x % 3 == 0 ? walls[0] : light.At(0.3f + down, x, y));
        });

    public static readonly Prop Windmill = new(14, (pen, _) =>
    {
        pen.Cone(0, 1, 8, 22, Bone, 0.55f);
        pen.Cone(0, -19, 6, 8, Crimson);
        pen.Box(-1, -4, 3, 5, Timber[0]);
        for (int sail = 0; sail < 4; sail++)
        {
            Vector2 arm = Direction(35 + 90 * sail);
            // The cloth runs from 6 to 14 along the arm. Adding (arm.Y, -arm.X) moves it one pixel
            // sideways, so it lies beside the spar instead of under it. The hub is at (0, -20).
            pen.Line(
                Bone[3],
                3,
                6 * arm.X + arm.Y,
                6 * arm.Y - arm.X - 20,
                14 * arm.X + arm.Y,
                14 * arm.Y - arm.X - 20
            );
            pen.Line(Timber[0], 1, 0, -20, 15 * arm.X, 15 * arm.Y - 20);
        }
    });

    public static readonly Prop Lighthouse = new(13, (pen, _) =>
    {
        pen.Cone(0, 3, 11, 7, Stone, 0.6f);
        // The width shrinks by twice the shift of the left edge, which keeps the bands centred:
        // the lowest is 11 wide and the fifth 7.8, with its top at -28, where the lamp room
        // begins.
        for (int band = 0; band < 5; band++)
            pen.Cylinder(-5.5f + 0.4f * band, -8 - 5 * band, 11 - 0.8f * band, 5, band % 2 == 0 ? Bone : Crimson);
        pen.Box(-3, -33, 6, 5, Fire.Top);
        pen.Box(-5, -29, 10, 1, Iron[1]);
        pen.Cone(0, -32, 5, 5, Crimson);
    });

    public static readonly Prop Greenhouse = new(20, (pen, _) =>
    {
        pen.Ball(0, -11, 18, 14, Verdigris);
        for (int rib = -2; rib <= 2; rib++)
            pen.Line(Steel[2], 1, 0, -25, 5 * rib, -20, 7.5f * rib, -13, 8 * rib, -4);
        pen.Line(Steel[2], 1, -17, -13, 0, -11, 17, -13);
        // Comes after the dome and its ribs to hide their lower ends; the vine is painted later so
        // that it breaks out over the glass.
        pen.Block(-19, -4, 38, 7, Stone);
        pen.Line(Bramble[2], 3, 4, -14, 8, -24, 15, -28, 20, -25);
        pen.Ball(20, -23, 4, 4, Blossom);
        pen.Box(-3, -3, 6, 6, Bramble[0]);
    });

    public static readonly Prop Idol = new(10, (pen, _) =>
    {
        pen.Block(-9, -4, 18, 5, Verdigris);
        pen.Cylinder(-6, -23, 12, 19, Verdigris);
        pen.Block(-7, -21, 14, 3, Verdigris);
        pen.Box(-4, -17, 3, 2, Ice.Top);
        pen.Box(1, -17, 3, 2, Ice.Top);
        pen.Box(-1, -16, 2, 5, Verdigris[3]);
        pen.Box(-3, -9, 6, 2, Verdigris[0]);
    });

    public static readonly Prop Grave = new(8, (pen, _) =>
    {
        pen.Ball(0, -6, 3, 2, Stone);
        pen.Cylinder(-3, -6, 6, 6, Stone);
        pen.Box(-1, -5, 3, 1, Stone[0]);
    });

    public static readonly Prop Tent = new(9, (pen, _) =>
    {
        pen.Polygon(Bone[1], -4, -10, 5, -10, 10, 0, -4, 0);
        pen.Polygon(Bone[2], -4, -10, 2, 0, -10, 0);
        pen.Polygon(Timber[0], -4, -6, -1, 0, -7, 0);
    });

    /// <summary>A tapering tower of braced girders.</summary>
    public static void Lattice(Pen pen, float footRadius, float topRadius, float height, Ramp girders)
    {
        // Each panel of 6 draws one diagonal from the left leg to the right and then a bar back
        // across. A height that is no multiple of 6 would put the last bar above the legs; 18 and
        // 30 fit.
        for (float y = 0; y < height; y += 6)
        {
            float lower = Lerp(footRadius, topRadius, y / height);
            float upper = Lerp(footRadius, topRadius, (y + 6) / height);
            pen.Line(girders[2], 1, -lower, -y, upper, -y - 6, -upper, -y - 6);
        }
        pen.Line(girders[3], 1, -footRadius, 0, -topRadius, -height);
        pen.Line(girders[1], 1, footRadius, 0, topRadius, -height);
    }

    private static void Battlement(Pen pen, float width, float height, Ramp walls)
    {
        pen.Block(-width / 2, -height, width, height, walls);
        // The teeth are 2 wide and start every 5, so a width of 12 ends flush with one. On the
        // fortress wall of 76 the last tooth sticks out by 1, and the corner tower painted later
        // covers it.
        for (float x = -width / 2; x < width / 2; x += 5)
            pen.Block(x, -height - 3, 2, 3, walls);
        pen.Box(-width / 2, 3 - height, width, 1, walls[0]);
    }
}
