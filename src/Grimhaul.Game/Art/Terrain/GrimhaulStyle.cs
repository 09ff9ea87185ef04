using static Grimhaul.Art.PixelNoise;

namespace Grimhaul.Art.Terrain;

/// <summary>Lays a soft relief over the flat playing field of a minigame, so that it reads as terrain.</summary>
internal static class GrimhaulStyle
{
    private static readonly Colour Cool = new(0.62f, 0.68f, 1);
    private static readonly Colour Warm = new(1, 0.93f, 0.75f);
    private static readonly Colour Indigo = new(0.05f, 0.04f, 0.1f);

    /// <summary>Value noise, 0 to 1, on a lattice that does not repeat.</summary>
    public static float Noise(float x, float y, int seed) => FlameNoise(x, y, seed, NoRepeat);

    public static float Relief(float x, float y, int seed) =>
        0.7f * Noise(x / 160, y / 160, seed) + 0.3f * Noise(x / 60, y / 60, seed + 1);

    /// <summary>Changes the picture in place and keeps its alpha.</summary>
    /// <param name="texel">The size of one texel on the field.</param>
    /// <param name="strength">Scales every effect; 0 changes nothing.</param>
    public static void StylizeGround(Span<Texel> pixels, int width, int height, float texel, int seed, float strength)
    {
        var relief = new float[width * height];
        Parallel.For(0, height, row =>
        {
            for (int column = 0; column < width; column++)
                relief[row * width + column] = Relief((column + 0.5f) * texel, (height - row - 0.5f) * texel, seed);
        });
        for (int row = 0; row < height; row++)
        for (int column = 0; column < width; column++)
        {
            int index = row * width + column;
            float fall =
                2 * relief[index]
                - relief[row * width + Min(column + 2, width - 1)]
                - relief[Max(row - 2, 0) * width + column];
            pixels[index] = Styled(pixels[index], MathF.Tanh(70 * fall / (2 * texel)), strength);
        }
    }

    private static Colour Styled(Colour flat, float slope, float strength)
    {
        Colour shaded =
            slope < 0
                ? Colour.Lerp(flat, Cool * flat * 0.76f, -0.6f * strength * slope)
                : Colour.Lerp(flat, Warm * 0.04f + flat * 1.12f, 0.55f * strength * slope);
        Colour grey = Colour.White * shaded.Luminance;
        Colour lift = Indigo * (0.3f * strength * (1 - shaded.Luminance));
        return (grey + (shaded - grey) * (1 + 0.06f * strength) + lift).WithAlpha(flat.A);
    }
}
