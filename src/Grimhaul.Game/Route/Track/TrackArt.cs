/*
 * Computes a small track texture pixel by pixel from a ballast and a sleeper colour. Pixel settles
 * each point by priority: cut edge, rail, then sleeper or ballast. TrackPieces caches the baked
 * sprites and uses TrackSpriteLength, 12 / 16 = 0.75 units, to stretch one over a span.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Route.Track;

/// <summary>Paints one segment of track: a sleeper on ballast, crossed by two rails.</summary>
internal static class TrackArt
{
    public const float TrackSpriteLength = (float)TrackSpriteHeight / TrackSpritePpu;

    private const int TrackSpriteWidth = 56;
    private const int TrackSpriteHeight = 12;
    private const int TrackSpritePpu = 16;
    private const int LeftRail = 10;
    private const int RightRail = 42;

    private static readonly Colour TiePlate = new(0.1f, 0.11f, 0.13f);
    private static readonly Colour[] RailProfile =
    [
        new(0.12f, 0.14f, 0.17f),
        new(0.8f, 0.86f, 0.88f),
        new(0.46f, 0.54f, 0.6f),
        new(0.2f, 0.24f, 0.3f),
    ];

    public static Sprite Bake(Colour bed, Colour sleeper) =>
        new(BakeTexture(TrackSpriteWidth, TrackSpriteHeight, (x, y) => Pixel(x, y, bed, sleeper)), TrackSpritePpu);

    private static Colour Pixel(int x, int y, Colour bed, Colour sleeper)
    {
        const float Middle = TrackSpriteWidth / 2f;
        float edge = Abs(x + 0.5f - Middle) / Middle;
        // The noise frays the outline: column 0 has an edge value of 0.98 and column 1 of 0.95,
        // while column 2, at 0.91, stays below the threshold.
        if (edge > 0.93f + 0.08f * FxBayer(x, y))
            return Colour.Clear;
        int onRail = x - (x < Middle ? LeftRail : RightRail);
        // The plate replaces only the rail's outer columns, so the bright middle runs on unbroken.
        if (onRail is >= 0 and <= 3)
            return y is >= 3 and <= 8 && onRail is 0 or 3 ? TiePlate : RailProfile[onRail];
        bool sleeperRow = y is >= 4 and <= 7;
        Colour colour = sleeperRow && x is >= 5 and <= 50 ? Sleeper(x, y, sleeper) : Ballast(x, y, edge, bed);
        // Ballast touching a rail is darkened as its shadow. Full alpha matches the cache key,
        // which ignores the alpha of both colours.
        return colour.Shaded(!sleeperRow && onRail is -1 or 4 ? 0.65f : 1).WithAlpha(1);
    }

    private static Colour Ballast(int x, int y, float edge, Colour bed)
    {
        // Stones are two pixels square, and every other column of them shifts by one row, like
        // bricks.
        float stone = 0.85f + 0.3f * FlameHash(x / 2, (y + x / 2 % 2) / 2, 5);
        float facet = (x % 2, y % 2) switch
        {
            (0, 1) => 1.15f,
            (1, 0) => 0.8f,
            _ => 1,
        };
        float slope = edge > 0.8f ? 0.75f + 1.2f * (1 - edge) : 1;
        return bed.Shaded(stone * facet * slope);
    }

    private static Colour Sleeper(int x, int y, Colour wood)
    {
        if (x is 5 or 50)
            return wood.Shaded(0.6f);
        if (y == 4)
            return wood.Shaded(0.55f);
        if (y == 7)
            return wood.Shaded(1.25f) + new Colour(0.04f, 0.03f, 0, 0);
        // Only rows 5 and 6 get this far, with nails at columns 8, 15, 22 and so on.
        float nail = (x - 5) % 7 == 3 ? 0.85f : 1;
        return wood.Shaded((0.9f + 0.2f * FlameHash(x / 3, y, 9)) * nail);
    }
}
