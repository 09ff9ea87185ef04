/*
 * Paints two pieces of desert scenery pixel by pixel: a ground tile and a strip of highway to lie
 * over it. The ground is built in layers on the caller's tile, with dunes first and then streaks
 * and oil stains blended in, drawing on the caller's Random. The highway uses no Random, as its
 * gravel comes from the pixel's coordinates.
 */
using Grimhaul.Art.Terrain;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>The sand, and the highway that is worn into it.</summary>
internal static class HighwayArt
{
    private const int Size = GroundTile.Size;
    private const int Streaks = 1100;
    private const int OilStains = 42;
    private const int RoadWidth = 192;

    private static readonly Colour DarkSand = new(0.46f, 0.29f, 0.14f);
    private static readonly Colour LightSand = new(0.78f, 0.56f, 0.28f);
    private static readonly Colour Oil = new(0.14f, 0.11f, 0.09f);

    /// <summary>Returns the colour for the camera's background.</summary>
    public static Colour PaintPhase2DesertGround(GroundTile tile, Random random)
    {
        // Has to come first: streaks and stains mix with the colour already there, and Fill would
        // wipe them out.
        tile.Fill(Dunes);
        for (int streak = 0; streak < Streaks; streak++)
            AddStreak(tile, random, streak % 3 == 0 ? LightSand : DarkSand);
        for (int stain = 0; stain < OilStains; stain++)
            AddOilStain(tile, random);
        return new Colour(0.58f, 0.38f, 0.18f);
    }

    public static Sprite Phase2HighwaySprite() => new(BakeTexture(RoadWidth, 12, RoadPixel), 16);

    private static Colour Dunes(int x, int y)
    {
        // Whole numbers of waves to the tile, so that the ripples run on across its edges.
        const float Wave = Tau / Size;
        float ripple = Sin(2.2f * Sin(2 * Wave * y) + 4 * Wave * y + 7 * Wave * x);
        Colour sand = ripple switch
        {
            > 0.55f => new(0.703f, 0.4885f, 0.2415f),
            < -0.6f => new(0.5716f, 0.3768f, 0.1834f),
            _ => new(0.64f, 0.43f, 0.21f),
        };
        bool grit = x % 17 <= 8 && (x + 2 * y) % 61 == 0;
        return grit ? Colour.Lerp(sand, DarkSand, 0.3f) : sand;
    }

    private static void AddStreak(GroundTile tile, Random random, Colour colour)
    {
        // The margins keep the streak inside the tile: x starts at Size - 25 at most and runs on
        // by up to 20, while y drops one row every 5 steps, by 4 at most.
        var (x, y, length) = (random.Next(4, Size - 24), random.Next(4, Size - 8), random.Next(8, 22));
        for (int step = 0; step < length; step++)
            Blend(tile, x + step, y + step / 5, colour, 0.48f);
    }

    private static void AddOilStain(GroundTile tile, Random random)
    {
        // The radius is at most 8 and the centre at least 14 from the edge, so a stain cannot
        // cross it.
        var (x, y, radius) = (random.Next(14, Size - 14), random.Next(14, Size - 14), random.Next(3, 9));
        for (int up = -radius; up <= radius; up++)
        for (int across = -radius; across <= radius; across++)
            if (across * across + up * up <= radius * radius)
                Blend(tile, x + across, y + up, Oil, 0.42f);
    }

    private static void Blend(GroundTile tile, int x, int y, Colour colour, float share) =>
        tile[x, y] = Colour.Lerp(tile[x, y], colour, share);

    private static Colour RoadPixel(int x, int y)
    {
        // Along a row, 32 neighbouring pixels take each remainder once, which gives 6 light, 21
        // middle and 5 dark ones in scattered order.
        Colour gravel = ((17 + 131 * y + 73 * x) % 32) switch
        {
            < 6 => new(0.541f, 0.3575f, 0.177f),
            < 27 => new(0.52f, 0.34f, 0.17f),
            _ => new(0.505f, 0.328f, 0.164f),
        };
        // Counts from the nearer side, so both verges fade alike: clear up to 2 pixels in, and at
        // the full 0.88 from 24.
        int fromEdge = Min(x, RoadWidth - 1 - x);
        return gravel.WithAlpha(0.88f * Smooth(Progress(2, 24, fromEdge)));
    }
}
