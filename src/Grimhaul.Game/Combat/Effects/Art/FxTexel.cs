using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>One texel of an effect frame: its column and row, and its centre in -1..1 with y up.</summary>
internal readonly record struct FxTexel(int Column, int Row, float X, float Y)
{
    public Vector2 Point => new(X, Y);
    public float Radius => Hypot(X, Y);

    /// <summary>Radians.</summary>
    public float Bearing => Atan2(Y, X);
    public float Dither => FxBayer(Column, Row);

    /// <summary>Noise that changes with every texel.</summary>
    public float Grain(int seed) => FlameHash(Column, Row, seed);

    /// <summary>Noise in clumps of two by two texels.</summary>
    public float Clump(int seed) => FlameHash(Column / 2, Row / 2, seed);

    /// <summary>Which of a star's rays the texel is nearest to.</summary>
    public int Ray(int rays) => Wrap(RoundToInt((Bearing + 3.2f) * rays / 6.283f), rays);

    /// <summary>The texel's place along a line from the centre, and to the left of that line.</summary>
    public (float Along, float Across) OnAxis(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return (cos * X + sin * Y, cos * Y - sin * X);
    }

    /// <summary>A centred, square animation one world unit across.</summary>
    public static Sprite[] BakeSquare(int size, int frames, Func<FxTexel, int, Colour> pixel) =>
        BakeFrames(size, size, frames, Sprite.Centred, size, (frame, column, row) =>
            pixel(new FxTexel(column, row, (column + 0.5f) / size * 2 - 1, (row + 0.5f) / size * 2 - 1), frame)
        );

    public static T[] Variants<T>(int count, Func<int, T> bake) => [.. Enumerable.Range(0, count).Select(bake)];
}
