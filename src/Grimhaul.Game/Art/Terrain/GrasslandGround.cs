/*
 * Paints a meadow over the whole ground tile. PaintGrasslandGround seeds an instance from the
 * caller's generator and fills the tile with Pixel, which chooses between earth, its border and
 * four greens by noise. The scatter steps then draw single texels on top, sharing that generator,
 * so changing a count or the order of steps moves everything drawn later. Blades must follow the
 * fill, because they mix their colour from the ground beneath them.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Terrain;

/// <summary>The first stage's meadow: mottled grass, bare earth, blades, flowers and pebbles.</summary>
internal sealed class GrasslandGround(int seed)
{
    private static readonly Colour[] Grass =
    [
        new(0.105f, 0.215f, 0.15f),
        new(0.13f, 0.255f, 0.17f),
        new(0.155f, 0.29f, 0.185f),
        new(0.185f, 0.325f, 0.2f),
    ];
    private static readonly Colour[] Petals =
    [
        new(0.98f, 0.86f, 0.35f),
        new(0.95f, 0.95f, 0.9f),
        new(0.95f, 0.55f, 0.7f),
        new(0.62f, 0.7f, 1),
    ];

    private readonly PeriodicNoise broad = new(6, seed);
    private readonly PeriodicNoise medium = new(14, seed + 1);
    private readonly PeriodicNoise fine = new(32, seed + 2);
    private readonly PeriodicNoise dirtPatches = new(5, seed + 7);
    private readonly PeriodicNoise dirtEdges = new(20, seed + 8);
    private readonly PeriodicNoise clods = new(40, seed + 9);

    public static void PaintGrasslandGround(GroundTile tile, Random random)
    {
        tile.Fill(new GrasslandGround(random.Next(1000)).Pixel);
        ScatterBlades(tile, random);
        ScatterFlowers(tile, random);
        ScatterPebbles(tile, random);
    }

    private Colour Pixel(int x, int y)
    {
        float dither = FxBayer(x, y);
        float dirt = 0.7f * dirtPatches[x, y] + 0.3f * dirtEdges[x, y];
        // Tested from the middle of a patch outwards: without dither, 0.8 is bare earth, 0.72
        // falls through to the dull green border below, and 0.6 stays grass.
        if (dirt + 0.06f * dither > 0.75f)
            return clods[x, y] > 0.5f ? new(0.31f, 0.26f, 0.18f) : new(0.25f, 0.21f, 0.15f);
        if (dirt + 0.05f * dither > 0.7f)
            return new(0.19f, 0.23f, 0.14f);
        // The noise weights add up to 1. Without dither, noise of 0.5 gives 0.28, times 6.5 is
        // 1.82, so the second green; noise of 0.2 gives a negative index, which the clamp turns
        // into the darkest.
        float lushness = 0.6f * broad[x, y] + 0.3f * medium[x, y] + 0.1f * fine[x, y] + 0.09f * dither - 0.22f;
        return Grass[Clamp(FloorToInt(6.5f * lushness), 0, Grass.Length - 1)];
    }

    private static void ScatterBlades(GroundTile tile, Random random)
    {
        for (int blade = 0; blade < 700; blade++)
        {
            var (x, y) = GroundTile.AnyTexel(random);
            // The tip is either the root itself or the texel above, so a blade is one or two
            // texels tall.
            int tip = y + random.Next(2);
            Colour colour =
                blade % 2 == 0
                    ? Colour.Lerp(tile[x, y], new(0.06f, 0.14f, 0.09f), 0.45f)
                    : Colour.Lerp(tile[x, y], new(0.3f, 0.5f, 0.26f), 0.35f);
            tile[x, y] = tile[x, tip] = colour;
            if (blade % 3 == 0)
                tile[x + 1, tip] = colour;
        }
    }

    private static void ScatterFlowers(GroundTile tile, Random random)
    {
        for (int flower = 0; flower < 60; flower++)
        {
            var (x, y) = GroundTile.AnyTexel(random);
            Colour petal = Petals[random.Next(Petals.Length)];
            tile[x, y] = petal;
            // Every third flower grows to a square of two by two texels, three of them petal and
            // the far corner yellow; the others stay single dots.
            if (flower % 3 != 0)
                continue;
            tile[x + 1, y] = tile[x, y + 1] = petal;
            tile[x + 1, y + 1] = new(0.95f, 0.75f, 0.25f);
        }
    }

    private static void ScatterPebbles(GroundTile tile, Random random)
    {
        for (int pebble = 0; pebble < 35; pebble++)
        {
            var (x, y) = GroundTile.AnyTexel(random);
            tile[x, y] = new(0.42f, 0.43f, 0.4f);
            tile[x + 1, y] = new(0.33f, 0.34f, 0.32f);
            tile[x, y - 1] = new(0.08f, 0.15f, 0.1f);
        }
    }
}
