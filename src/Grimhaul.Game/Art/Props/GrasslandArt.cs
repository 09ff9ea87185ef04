/*
 * Paints the roadside art of one stage texel by texel and decides which sprite dresses which scene
 * root. Construction passes a pixel function for each kind of prop to PropBaker, and BuildProp and
 * BuildPlant later index the sprite arrays that come back. A pixel function tests its layers from
 * front to back and returns at the first hit, so moving a test changes what covers what. The
 * variant counts given to Bake are tied to the tables and branches that at.Variant selects.
 */
using static Grimhaul.Art.PixelNoise;

namespace Grimhaul.Art.Props;

/// <summary>The bushes, rocks, trees and flowers of the first stage.</summary>
internal sealed class GrasslandArt : IBiomeProps
{
    private static readonly Colour GrassOutline = new(0.05f, 0.12f, 0.08f);
    private static readonly Colour GrassDark = new(0.1f, 0.24f, 0.14f);
    private static readonly Colour GrassMid = new(0.17f, 0.37f, 0.19f);
    private static readonly Colour GrassLight = new(0.29f, 0.51f, 0.24f);
    private static readonly Colour GrassTop = new(0.47f, 0.68f, 0.3f);
    private static readonly Colour BarkDark = new(0.21f, 0.14f, 0.1f);
    private static readonly Colour BarkMid = new(0.34f, 0.23f, 0.15f);
    private static readonly Colour BarkLight = new(0.46f, 0.33f, 0.21f);
    private static readonly Colour StoneDark = new(0.22f, 0.24f, 0.23f);
    private static readonly Colour StoneMid = new(0.39f, 0.41f, 0.38f);
    private static readonly Colour StoneLight = new(0.55f, 0.57f, 0.52f);
    private static readonly Colour StoneTop = new(0.68f, 0.7f, 0.64f);

    /// <summary>
    /// One row for each bush variant, indexed by at.Variant, so the row count must not fall below
    /// the 3 passed to Bake.
    /// </summary>
    private static readonly Lump[][] BushCrowns =
    [
        [new(-0.45f, 0.4f, 0.4f), new(0.38f, 0.42f, 0.42f), new(-0.02f, 0.62f, 0.42f)],
        [new(-0.55f, 0.36f, 0.34f), new(0, 0.5f, 0.46f), new(0.55f, 0.38f, 0.36f), new(0.1f, 0.74f, 0.28f)],
        [new(-0.3f, 0.4f, 0.4f), new(0.35f, 0.46f, 0.38f), new(0, 0.7f, 0.3f)],
    ];

    /// <summary>
    /// Heights and radii here are not ready to measure against: TreeCrown rescales them first,
    /// unlike the bush lumps, which are used as listed.
    /// </summary>
    private static readonly Lump[][] TreeCrowns =
    [
        [
            new(-0.42f, 0.58f, 0.36f),
            new(0.4f, 0.6f, 0.36f),
            new(0, 0.7f, 0.42f),
            new(-0.2f, 0.86f, 0.28f),
            new(0.22f, 0.85f, 0.28f),
        ],
        [
            new(0, 0.55f, 0.3f),
            new(0, 0.72f, 0.33f),
            new(0, 0.88f, 0.24f),
            new(-0.18f, 0.64f, 0.24f),
            new(0.18f, 0.66f, 0.24f),
        ],
        [
            new(-0.5f, 0.55f, 0.32f),
            new(0.5f, 0.55f, 0.32f),
            new(0, 0.62f, 0.42f),
            new(-0.25f, 0.8f, 0.32f),
            new(0.28f, 0.8f, 0.3f),
        ],
    ];

    /// <summary>
    /// Flower centres in texels of the 13 by 9 sprite. A petal reaches one texel out, so row 7 is
    /// the highest centre that keeps its top petal in row 8.
    /// </summary>
    private static readonly (int X, int Y, Colour Petal)[] Flowers =
    [
        (2, 5, new(0.98f, 0.86f, 0.35f)),
        (6, 7, new(0.96f, 0.95f, 0.9f)),
        (10, 4, new(0.95f, 0.55f, 0.7f)),
        (4, 2, new(0.98f, 0.86f, 0.35f)),
    ];

    private readonly Sprite[] grassBushSprites = PropBaker.Bake(3, 26, 18, 0.12f, BushPixel);
    private readonly Sprite[] grassRockSprites = PropBaker.Bake(2, 18, 12, 0.15f, RockPixel);
    private readonly Sprite[] grassTreeSprites = PropBaker.Bake(3, 36, 46, 0.04f, TreePixel);
    private readonly Sprite grassTuftSprite = PropBaker.Bake(1, 10, 9, 0.1f, TuftPixel)[0];
    private readonly Sprite grassFlowerSprite = PropBaker.Bake(1, 13, 9, 0.1f, FlowerPixel)[0];

    public IEnumerable<Sprite> Sprites =>
        [.. grassTreeSprites, .. grassBushSprites, .. grassRockSprites, grassTuftSprite, grassFlowerSprite];

    public void BuildProp(SceneObject root, int index)
    {
        // Numbers 2, 5, 8 and so on stay bare, so below this point index % 3 is 0 or 1 for a
        // non-negative index.
        if (index % 3 == 2)
            return;
        float size = 0.9f + PropPlacing.SizeBonus(index);
        bool flip = index % 2 == 0;
        switch (index % 5)
        {
            // Index 6 lands here through 6 % 5 = 1 and takes bush 0. Bush 2 can't come from this
            // case, because its remainder has already returned.
            case 0 or 1:
                PropPlacing.Prop(root, "Meadow bush", grassBushSprites[index % 3], 1.15f * size, flip);
                break;
            // The rock variant and the flip both follow the parity of index: rock 0 is placed
            // flipped and rock 1 unflipped, as for index 7.
            case 2:
                PropPlacing.Prop(root, "Meadow rock", grassRockSprites[index % 2], 1.1f * size, flip);
                break;
            case 3:
                PropPlacing.Prop(root, "Meadow flowers", grassFlowerSprite, 1.1f * size, flip);
                break;
            // Dividing by 6 first lets bush 2 appear too. Index 19 gives 19 / 6 = 3, hence bush 0
            // and rock 1, while index 34 gives 5, hence bush 2 and rock 1.
            default:
                PropPlacing.Prop(root, "Meadow bush", grassBushSprites[index / 6 % 3], 0.9f * size, flip);
                PropPlacing.Plant(
                    root,
                    "Meadow rock",
                    grassRockSprites[index / 6 % 2],
                    0.75f * size,
                    flip,
                    new(1.05f, -0.1f)
                );
                break;
        }
    }

    /// <summary>
    /// The tree shape comes from root.Id, so a given root gets the same tree each time; Id must not
    /// be negative, or the remainder would fall outside the array. The small plant borrows prop
    /// number 0, which is not a bare number and yields bush 0.
    /// </summary>
    public void BuildPlant(SceneObject root, bool harvestable)
    {
        if (harvestable)
            PropPlacing.Tree(root, "Meadow tree", grassTreeSprites[root.Id % 3], flip: root.Id % 3 == 1);
        else
            BuildProp(root, 0);
    }

    private static Colour BushPixel(PropTexel at)
    {
        // A flat ellipse at the foot, tested first so that the shadow covers the lowest leaves.
        if (at.Up < 0.18f && Abs(at.Across) < 0.92f && Square(at.Across) / 0.85f + Square(at.Up - 0.08f) / 0.012f < 1)
            return PropTexel.ShadowIf(true);
        var (depth, offset) = PropTexel.Deepest(BushCrowns[at.Variant], new(at.Across, at.Up));
        // A thin positive depth is the rim of the merged lumps and becomes the outline; zero or
        // less lies outside them.
        if (depth < 0.16f)
            return depth > 0 ? GrassOutline : Colour.Clear;
        if (at.Variant == 2 && at.Hash(43) > 0.92f)
            return at.Hash(44) > 0.5f ? new(0.97f, 0.95f, 0.85f) : new(0.98f, 0.82f, 0.3f);
        // Projects the offset on the unit vector (-0.6, 0.8), so the upper left of a lump is the
        // bright side.
        float light = 0.8f * offset.Y - 0.6f * offset.X;
        return Leaf(
            0.35f * (at.BlockHash(7 * at.Variant + 3) - 0.5f)
                + 0.55f * light
                + 0.35f * depth
                + 0.18f * at.Dither
                - 0.05f
        );
    }

    private static Colour TreePixel(PropTexel at)
    {
        if (at.Up < 0.08f && Square(at.Across) / 0.7f + Square(at.Up - 0.04f) / 0.004f < 1)
            return PropTexel.ShadowIf(true);
        // The crown goes before the trunk and hides it where they overlap; a null crown lets the
        // trunk tests below decide.
        if (TreeCrown(at) is { } crown)
            return crown;
        // The trunk flares at the root: half width is 0.23 at Up 0 and narrows to 0.11 from Up 0.1
        // upwards.
        float halfWidth = 0.11f + 1.2f * Max(0.1f - at.Up, 0);
        if (at.Up >= 0.5f || Abs(at.Across) >= halfWidth)
            return Colour.Clear;
        if (Abs(at.Across) > halfWidth - 0.05f)
            return BarkDark;
        if (at.Across < -0.02f)
            return BarkLight;
        // Halving the row gives two stacked texels the same hash, which draws the bark marks as
        // short upright strokes.
        return FlameHash(at.Column, at.Row / 2, at.Variant) > 0.75f ? BarkDark : BarkMid;
    }

    /// <summary>
    /// Returns null outside the lumps, where BushPixel returns Clear, because the trunk may still
    /// show there.
    /// </summary>
    private static Colour? TreeCrown(PropTexel at)
    {
        // A crown's lumps are round in texels, and twice their listed radius.
        float stretch = 2f * at.Height / at.Width;
        // Builds a scaled copy and leaves the shared table untouched. At 36 by 46 the stretch is
        // about 2.56, so the lump (0, 0.7, 0.42) becomes (0, 1.79, 0.84); the texel's own Up is
        // stretched to match.
        Lump[] lumps = Array.ConvertAll(TreeCrowns[at.Variant], lump => new Lump(
            lump.X,
            stretch * lump.Y,
            2 * lump.Radius
        ));
        var (depth, offset) = PropTexel.Deepest(lumps, new(at.Across, stretch * at.Up));
        if (depth < 0.12f)
            return depth > 0 ? GrassOutline : null;
        float light = 0.8f * offset.Y - 0.6f * offset.X;
        return Leaf(
            0.4f * (at.BlockHash(11 * at.Variant + 5) - 0.5f) + 0.6f * light + 0.3f * depth + 0.18f * at.Dither
        );
    }

    /// <summary>
    /// The bounds are exclusive and tested from the top: 0.2 exactly gives GrassMid, and -0.1
    /// exactly gives GrassDark.
    /// </summary>
    private static Colour Leaf(float brightness) =>
        brightness switch
        {
            > 0.5f => GrassTop,
            > 0.2f => GrassLight,
            > -0.1f => GrassMid,
            _ => GrassDark,
        };

    private static Colour RockPixel(PropTexel at)
    {
        var (across, up) = (at.Across, at.Up);
        if (up < 0.2f && Square(across) / 0.95f + Square(up - 0.1f) / 0.014f < 1)
            return PropTexel.ShadowIf(true);
        // Height of the stone's skyline. Variant 0 is a dome roughened in steps a quarter of
        // Across wide; variant 1 is a ridge peaking at 0.62 where Across is -0.1, falling to 0.24
        // at 0.9.
        float top =
            at.Variant == 0
                ? 0.78f - 0.42f * Square(across) + 0.12f * (FlameHash(FloorToInt(4 * (across + 1)), 0, 3) - 0.5f)
                : 0.62f - 0.38f * Abs(across + 0.1f);
        if (up < 0.12f || up > top || Abs(across) > 0.92f)
            return Colour.Clear;
        // The dark rim comes before the moss, which therefore starts 0.08 below the skyline and
        // ends at 0.24.
        if (up < 0.2f || Abs(across) > 0.82f || up > top - 0.08f)
            return StoneDark;
        if (up > top - 0.24f && FlameHash(at.Column / 2, at.Row, at.Variant + 9) > 0.35f)
            return at.Hash(at.Variant + 10) > 0.5f ? GrassLight : GrassMid;
        if (at.Hash(at.Variant + 20) > 0.94f)
            return StoneDark;
        return (1.2f * (up - 0.4f) - 0.6f * across + 0.25f * at.Dither) switch
        {
            > 0.35f => StoneTop,
            > -0.05f => StoneLight,
            > -0.4f => StoneMid,
            _ => StoneDark,
        };
    }

    private static Colour TuftPixel(PropTexel at)
    {
        for (int blade = 0; blade < 6; blade++)
        {
            int top = RoundToInt(at.Height * (0.45f + 0.5f * FlameHash(blade, 1, 3)));
            // Spreads the six feet evenly from 1 to Width - 1, then shifts each by its hash. The
            // lean grows with the row and points outwards, left for blades 0 to 2 and right for 3
            // to 5.
            float foot = blade * (at.Width - 2) / 5f + 1 + 1.2f * (FlameHash(blade, 1, 2) - 0.5f);
            float lean = (blade - 2.5f) * 0.75f * at.Row / at.Height;
            // The first blade that covers the texel wins. Its tip colour is tested before its foot
            // colour.
            if (at.Row <= top && Abs(at.Column - foot - lean) < 0.6f)
                return at.Row >= top - 1 ? GrassTop
                    : at.Row <= 1 ? GrassDark
                    : blade % 2 == 1 ? GrassMid
                    : GrassLight;
        }
        return Colour.Clear;
    }

    private static Colour FlowerPixel(PropTexel at)
    {
        foreach (var (x, y, petal) in Flowers)
        {
            // Counting steps along rows and columns makes a plus: one centre texel and four
            // petals.
            int steps = Abs(at.Column - x) + Abs(at.Row - y);
            if (steps <= 1)
                return steps == 0 ? new(0.92f, 0.62f, 0.18f) : petal;
            // The stem stops above row 0, which is left to the grass. For the flower at row 2 the
            // lower petal already fills row 1, so no stem shows.
            if (at.Column == x && at.Row > 0 && at.Row < y)
                return GrassMid;
        }
        return at.Row <= 1 && at.Hash(5) > 0.4f ? GrassLight : Colour.Clear;
    }
}
