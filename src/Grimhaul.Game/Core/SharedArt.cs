using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Core;

/// <summary>Paints the small pictures that the world is built from. Row 0 is the bottom row.</summary>
internal static class SharedArt
{
    public const int TileSize = 16;

    /// <summary>A disc or a square with clipped corners, shaded along its bottom and right edges.</summary>
    public static Texture PixelTile(Colour colour, bool circular) => BakeTexture(TileSize, TileSize, (x, y) =>
        {
            bool outside = circular ? Square(x - 7.5f) + Square(y - 7.5f) > 58 : x is < 2 or > 13 && y is < 2 or > 13;
            return outside
                ? Colour.Clear
                : colour.Shaded(
                    y <= 2 ? 0.76f
                    : x >= 14 ? 0.88f
                    : 1
                );
        });

    public static Texture RoundedTexture(Colour colour) => PixelTile(colour, circular: false);

    /// <summary>The 16 x 20 relic crystal: a rimmed diamond, lit from the left.</summary>
    public static Colour CrystalPixel(int x, int y)
    {
        float fromCentre = Abs(y - 9.5f) / 9 + Abs(x - 7.5f) / 7;
        if (fromCentre > 1)
            return Colour.Clear;
        if (fromCentre > 0.84f)
            return new Colour(0.34f, 0.2f, 0.53f);
        if (y > 9 && x is 5 or 6 && fromCentre < 0.7f)
            return new Colour(1, 0.91f, 1);
        return x <= 6 ? new Colour(0.87f, 0.7f, 1) : new Colour(0.56f, 0.37f, 0.84f);
    }
}
