/*
 * Paints natural scenery as props, each holding a routine that strokes its shapes when it is
 * drawn. A routine's origin is the prop's foot: y is about 0 at the ground and negative upwards.
 * Later strokes go over earlier ones, so parts are ordered from back to front. Props whose colours
 * vary are methods that build a new prop on every call, while those with fixed colours are shared
 * static fields. Biomes and landmarks list them, often through Scaled, and the random argument
 * varies some shapes.
 */
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps.Props;

/// <summary>Plants, rocks and what wanders among them.</summary>
internal static class Nature
{
    public static Prop Tree(Ramp crown) => new(6, (pen, random) =>
        {
            pen.Box(-1, -5, 2, 5, Timber[1]);
            // The upper bound of Next is exclusive, so the top of the crown shifts by -1, 0 or 1.
            // It goes over the trunk and under the two lower balls.
            pen.Ball(random.Next(-1, 2), -12, 5, 4.5f, crown);
            pen.Ball(3, -7.5f, 4.5f, 3.5f, crown);
            pen.Ball(-3, -8, 4.5f, 4, crown);
        });

    public static Prop Pine(Ramp needles, Ramp? tips = null) => new(5, (pen, _) =>
        {
            pen.Box(-1, -3, 2, 3, Timber[0]);
            for (int tier = 0; tier < 3; tier++)
            {
                // Tiers rise by 4 and narrow by 1.3, giving feet at -2, -6 and -10 with widths 6,
                // 4.7 and 3.4. Going upwards lets each tier overlap the one below.
                pen.Cone(0, -2 - 4 * tier, 6 - 1.3f * tier, 8, needles);
                // The tips share their tier's peak: a foot at -5 and height 5 end at -10, as do a
                // foot at -2 and height 8. Change both cones together or the tips slide off.
                if (tips is not null)
                    pen.Cone(0, -5 - 4 * tier, 3.6f - 0.7f * tier, 5, tips);
            }
        });

    public static Prop Bush(Ramp leaves) => new(3.5f, (pen, _) =>
        {
            pen.Ball(-1, -3, 3.5f, 3, leaves);
            pen.Ball(2, -2, 3, 2, leaves);
        });

    public static Prop DeadTree(Ramp bark) => new(5, (pen, random) =>
        {
            // The branches below start from lean too, so they stay joined to the trunk's end at
            // (lean, -9) for each value from -2 to 2.
            int lean = random.Next(-2, 3);
            pen.Line(bark[2], 2, 0, -1, 0, -6, lean, -9);
            pen.Line(bark[3], 1, 0, -5, -4, -8, -5, -12);
            pen.Line(bark[2], 1, lean, -8, lean + 4, -11, lean + 4, -14);
            pen.Line(bark[3], 1, lean, -9, lean - 1, -14);
        });

    public static Prop Mushroom(Ramp cap) => new(4.5f, (pen, _) =>
        {
            pen.Cylinder(-1.5f, -6, 3, 6, Bone);
            pen.Ball(0, -7, 5.5f, 3, cap);
            pen.Box(-3, -8, 1, 1, Colour.White);
            pen.Box(1, -7, 2, 1, cap.Top);
        });

    public static Prop Rock(Ramp stone) => new(4.5f, (pen, random) =>
        {
            pen.Cone(0, 0, 5, random.Next(4, 8), stone, 0.4f);
            pen.Cone(random.Next(-4, 5), 2, 3, 3, stone, 0.4f);
        });

    public static Prop Mountain(Ramp stone, Ramp? cap = null) => new(17, (pen, random) =>
        {
            // Height runs from 26 to 34. The cap and its teeth are placed from it, so they follow
            // the peak.
            int height = random.Next(26, 35);
            // Gives -1 or 1, which puts the rear shoulder on one side and the front one on the
            // other.
            int side = random.Next(2) * 2 - 1;
            // The three cones stand at y -2, 1 and 3, from far to near. The front shoulder comes
            // after the cap so that snow doesn't cover it.
            pen.Cone(11 * side, -2, 12, 19, stone);
            pen.Cone(0, 1, 19, height, stone);
            if (cap is not null)
            {
                // The cap ends at the mountain's own peak, as 14 - height - 13 equals 1 - height.
                // Its width follows by similar triangles: at height 26 it is 19 * 13 / 26 = 9.5,
                // so its sides lie along the slope.
                pen.Cone(0, 14 - height, 19f * 13 / height, 13, cap);
                // The teeth start 2 above the cap's foot and reach up to 5 below it, which breaks
                // its straight lower edge.
                pen.Polygon(cap[2], -6, 12 - height, 0, 12 - height, -5, 19 - height);
                pen.Polygon(cap[1], 1, 12 - height, 6, 12 - height, 4, 17 - height);
            }
            pen.Cone(-10 * side, 3, 9, 12, stone);
        });

    public static Prop Hoodoo(Ramp stone) => new(7, (pen, random) =>
        {
            int height = random.Next(12, 20);
            pen.Cone(0, 1, 8, 6, stone, 0.5f);
            // Layers of 3 are stacked until they reach at least the height, so the block on top
            // never floats: height 12 ends at -12 where the block starts, and 13 ends at -15,
            // inside it.
            for (int y = 3; y < height; y += 3)
                pen.Cylinder(-4 + random.Next(2), -y - 3, 6 + random.Next(2), 3, stone);
            pen.Block(-5, -height - 3, 10, 3, stone);
        });

    public static Prop Crystal(Ramp gem) => new(6, (pen, random) =>
        {
            // The upright shard comes last so that it stands before the two leaning ones. It is
            // also 1.6 times as tall, reaching 12.8 to 17.6 against 8 to 11.
            foreach (int lean in (int[])[-1, 1, 0])
            {
                float tipX = 7 * lean;
                float tipY = -random.Next(8, 12) * (lean == 0 ? 1.6f : 1);
                pen.Polygon(
                    gem[1],
                    2 * lean - 2,
                    0,
                    tipX - 3,
                    tipY + 4,
                    tipX,
                    tipY,
                    tipX + 3,
                    tipY + 4,
                    2 * lean + 2,
                    0
                );
                // Covers the left half of the shard in another shade, so it must follow the full
                // outline and repeat its left corners exactly.
                pen.Polygon(gem[2], 2 * lean - 2, 0, tipX - 3, tipY + 4, tipX, tipY, 2 * lean, 0);
                pen.Line(gem[3], 1, tipX - 0.5f, tipY + 1, tipX - 2, tipY + 5);
            }
        });

    public static Prop Coral(Ramp polyps) => new(5, (pen, random) =>
        {
            for (int branch = -2; branch <= 2; branch++)
            {
                // Outer branches are shorter: the middle one tops out at -12 to -10, the outermost
                // at -8 to -6.
                int top = -12 + 2 * Abs(branch) + random.Next(3);
                // The bit test gives 0 or 1 for negative branches too, so the shade index stays 1
                // or 2. A remainder would give -1 for branch -1.
                pen.Line(polyps[1 + (branch & 1)], 1.6f, 0, -1, 2.6f * branch, top / 2f, 3 * branch, top);
                pen.Box(3 * branch - 1, top - 1, 2, 2, polyps.Top);
            }
        });

    public static readonly Prop Thorn = new(7, (pen, random) =>
    {
        // Every x that shapes the bramble is multiplied by side, so the whole plant is mirrored at
        // random.
        int side = random.Next(2) * 2 - 1;
        pen.Line(Bramble[1], 3, -5 * side, -1, -6 * side, -8, -2 * side, -14);
        pen.Line(Bramble[2], 2, -6 * side, -9, -2 * side, -15, 4 * side, -14, 6 * side, -9, 2 * side, -7);
        pen.Line(Bramble[3], 1, -7 * side, -7, -10 * side, -9);
        pen.Line(Bramble[3], 1, -3 * side, -15, -5 * side, -18);
        pen.Line(Bramble[3], 1, 4 * side, -15, 7 * side, -17);
        pen.Ball(-2 * side, -2, 5, 3, Bramble);
        if (random.Next(3) == 0)
            pen.Ball(side, -7, 3, 3, Blossom);
    });

    public static readonly Prop Cactus = new(4, (pen, _) =>
    {
        pen.Line(Leaf[2], 2, -4, -9, -4, -5, 0, -5);
        pen.Line(Leaf[1], 2, 4, -10, 4, -7, 0, -7);
        pen.Cylinder(-1.5f, -13, 3, 13, Leaf);
    });

    public static readonly Prop Palm = new(6, (pen, _) =>
    {
        pen.Line(Timber[3], 2, 0, -1, 0, -7, 2, -13);
        for (int frond = 0; frond < 5; frond++)
        {
            Vector2 bend = Direction(-180 + 45 * frond) * 4;
            // Whole-number division gives the shades 3, 3, 2, 2 and 1 from the first frond to the
            // last. The tip hangs from -10 rather than -13, so each frond arches and then droops.
            pen.Line(Leaf[3 - frond / 2], 2, 2, -13, 2 + bend.X, bend.Y - 13, 2 + 1.9f * bend.X, 1.3f * bend.Y - 10);
        }
    });

    public static readonly Prop Ribs = new(9, (pen, _) =>
    {
        pen.Line(Bone[1], 1, -11, -2, -7, -6, 6, -6);
        for (int rib = 0; rib < 4; rib++)
            pen.Line(Bone[3], 1, 3 * rib - 6, -7, 3 * rib - 8, -4, 3 * rib - 7, 0);
        pen.Line(Bone[2], 1, 3, -9, 4, -6, 12, -6, 13, -9);
        pen.Cylinder(5, -6, 6, 4, Bone);
        pen.Cylinder(6, -2, 4, 3, Bone);
        pen.Box(6, -4, 1, 1, Ink);
        pen.Box(9, -4, 1, 1, Ink);
    }) { Abundance = 0.2f };

    public static readonly Prop Zombies = new(8, (pen, random) =>
    {
        for (int walker = -1; walker <= 1; walker++)
        {
            // Each walker gets its own pen, so the boxes below keep the same coordinates for all
            // three while the feet vary from -3 to 2.
            Pen body = pen.At(6 * walker, random.Next(-3, 3));
            body.Box(-1, -2, 1, 2, Iron[1]);
            body.Box(1, -2, 1, 2, Iron[1]);
            body.Box(-1, -5, 3, 3, walker == 0 ? Crimson[1] : Amethyst[1]);
            body.Box(0, -8, 3, 3, Bramble[3]);
            body.Box(1, -4, 3, 1, Bramble[3]);
            body.Box(2, -7, 1, 1, Crimson[1]);
        }
    });

    public static readonly Prop Volcano = new(40, (pen, _) =>
    {
        // The foot at 4 less the height of 46 puts the top at -42, where the crater's ovals are
        // centred.
        pen.Cone(0, 4, 44, 46, Basalt, 0.22f);
        pen.Oval(0, -42, 10, 3.5f, Fire[1]);
        pen.Oval(0, -42, 6, 2, Fire[3]);
        float[] flow = [2, -40, 4, -31, 0, -23, 6, -14, 3, -6, 9, 3];
        // Both strokes take the same points, with the narrow one second, so it runs as a core
        // inside the wide one.
        pen.Line(Fire[0], 5, flow);
        pen.Line(Fire[2], 2, flow);
        pen.Line(Fire[1], 2, -6, -40, -11, -30, -12, -22, -20, -13);
        Smoke(pen.At(0, -47, 2));
    });

    /// <summary>
    /// The pen's origin is the mouth the smoke leaves, so callers move the pen there first.
    /// </summary>
    public static void Smoke(Pen pen)
    {
        // Counts down so that the small near puffs cover the large far ones. Puff 3 lies at (7.2,
        // -10) with radii 4.4 and 3.1, puff 0 at (0, -1) with 2 and 1.6; the square makes the
        // plume bend sideways.
        for (int puff = 3; puff >= 0; puff--)
            pen.Ball(0.8f * puff * puff, -1 - 3 * puff, 2 + 0.8f * puff, 1.6f + 0.5f * puff, Stone);
    }
}
