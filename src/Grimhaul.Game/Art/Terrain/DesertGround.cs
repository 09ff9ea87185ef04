/*
 * Paints a desert over the whole ground tile in two passes. PaintDesertGround draws a seed from
 * the caller's generator, builds an instance whose noise fields depend on it, and fills the tile
 * with Pixel, which layers sand, ripples, slope shading and hard pan. Decals are then stamped at
 * random places, after the fill because their shadows darken the sand already there. The same
 * generator state repeats the same ground only while the draws keep their number and order.
 */
using static Grimhaul.Art.Ramps;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Terrain;

/// <summary>The second stage's dunes: rippled sand, cracked hard pan, shrubs and bones.</summary>
internal sealed class DesertGround(int seed)
{
    private static readonly Colour[] DesertSand =
    [
        new(0.35f, 0.22f, 0.2f),
        new(0.47f, 0.3f, 0.22f),
        new(0.58f, 0.38f, 0.25f),
        new(0.66f, 0.45f, 0.28f),
        new(0.74f, 0.53f, 0.32f),
        new(0.82f, 0.62f, 0.38f),
        new(0.9f, 0.72f, 0.46f),
    ];
    private static readonly Colour DesertInk = new(0.16f, 0.1f, 0.12f);

    // Cells listed later are painted over earlier ones.
    private static readonly Decal[] Decals =
    [
        new(
            "Pebble",
            70,
            1,
            [
                new(0, 0, new(0.62f, 0.52f, 0.42f)),
                new(1, 0, new(0.5f, 0.41f, 0.34f)),
                new(0, 1, new(0.78f, 0.68f, 0.55f)),
            ]
        ),
        new(
            "Dry shrub",
            40,
            2,
            [
                .. Cells(new(0.55f, 0.5f, 0.26f), (-2, 1), (-1, 2), (1, 2), (2, 1), (0, 1), (-1, 0), (1, 0), (0, 0)),
                .. Cells(new(0.72f, 0.66f, 0.34f), (0, 3), (0, 2)),
            ]
        ),
        new(
            "Bone",
            9,
            3,
            [
                .. Block(new(0.9f, 0.86f, 0.74f), 7, 1),
                .. Cells(new(0.7f, 0.66f, 0.58f), (-3, 1), (3, 1), (-3, -1), (3, -1)),
            ]
        ),
        new(
            "Skull",
            4,
            3,
            [
                .. Block(new(0.92f, 0.88f, 0.78f), 5, 4),
                .. Cells(new(0.18f, 0.12f, 0.12f), (-1, 2), (1, 2)),
                new(0, 0, new(0.75f, 0.7f, 0.62f)),
            ]
        ),
    ];

    /// <summary>
    /// Hills takes this seed and the two after it, so the pan's noises start at seed + 5 to get
    /// lattices of their own.
    /// </summary>
    private readonly Hills dunes = new(seed);
    private readonly PeriodicNoise panPatches = new(5, seed + 5);
    private readonly PeriodicNoise panEdges = new(16, seed + 6);
    private readonly PeriodicNoise panCracks = new(24, seed + 7);

    public static Colour Background => DesertSand[2];

    public static void PaintDesertGround(GroundTile tile, Random random)
    {
        tile.Fill(new DesertGround(random.Next(1000)).Pixel);
        foreach (Decal decal in Decals)
            for (int i = 0; i < decal.Count; i++)
            {
                var (x, y) = GroundTile.AnyTexel(random);
                // The shadow lies one row below the stamp's place and is centred one texel to its
                // right: with x = 10 and a reach of 2 it darkens 9 to 13. It comes before the
                // stamp, whose own cells may cover that row and must stay unshaded.
                for (int shadowX = x + 1 - decal.ShadowReach; shadowX <= x + 1 + decal.ShadowReach; shadowX++)
                    tile[shadowX, y - 1] = tile[shadowX, y - 1] * 0.65f + new Colour(0.024f, 0.018f, 0.036f, 0.12f);
                tile.Stamp(x, y, decal.Cells, DesertInk, outlineStrength: 1);
            }
    }

    private Colour Pixel(int x, int y)
    {
        float dither = FxBayer(x, y);
        float height = dunes.Height(x, y);
        float slope = dunes.Slope(x, y, height);
        float ripple = dunes.Ripple(x, y, height, 9, 5);
        // A flat spot of middle height without ripple sits at 0.42 before dither. Slope moves that
        // by up to 0.28, height by 0.075 and ripple by 0.06, so the light's direction dominates.
        Colour sand = Tone(
            DesertSand,
            0.42f + 0.15f * (height - 0.5f) + 0.28f * slope + 0.06f * ripple + 0.14f * dither
        );
        sand = Hills.TintRipple(sand, ripple, slope, new(0.93f, 0.76f, 0.5f), new(0.3f, 0.2f, 0.24f));
        sand = Hills.ShadeSlope(
            sand,
            slope,
            sand * new Colour(0.7f, 0.68f, 0.92f) * 0.8f,
            sand * 1.08f + new Colour(0.04f, 0.03f, 0)
        );

        // The first two weights add up to 1, so only the dither can push the sum outside 0 to 1;
        // it also roughens the patches' borders.
        float pan = 0.7f * panPatches[x, y] + 0.3f * panEdges[x, y] + 0.05f * dither;
        if (pan <= 0.7f)
            return sand;
        // Smooth noise passes through 0.5 along winding lines, so a narrow band around that value
        // draws thin cracks.
        if (Abs(panCracks[x, y] - 0.5f) < 0.012f)
            return new(0.28f, 0.18f, 0.17f);
        // The pan covers the sand by only 45 percent, so the dunes show through; its outermost
        // band, from 0.7 to 0.73, is darkened into a rim.
        return Colour.Lerp(sand, new(0.55f, 0.4f, 0.3f), 0.45f).Shaded(pan < 0.73f ? 0.9f : 1);
    }

    private static IEnumerable<StampCell> Cells(Colour colour, params (int X, int Y)[] offsets) =>
        offsets.Select(offset => new StampCell(offset.X, offset.Y, colour));

    /// <summary>A filled rectangle that stands centred on the stamp's place.</summary>
    private static IEnumerable<StampCell> Block(Colour colour, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => new StampCell(i % width - width / 2, i / width, colour));

    private sealed record Decal(string Name, int Count, int ShadowReach, StampCell[] Cells);
}
