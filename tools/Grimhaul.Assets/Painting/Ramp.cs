namespace Grimhaul.Assets.Painting;

/// <summary>The tones of one material, darkest first.</summary>
internal sealed class Ramp(params int[] hexTones)
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
    private readonly Colour[] tones = [.. hexTones.Select(Colour.Hex)];

    public Colour this[int tone] => tones[Clamp(tone, 0, tones.Length - 1)];

    public Colour Top => tones[^1];

    /// <summary>The ordered-dither offset of a pixel, in -0.5..0.5.</summary>
    public static float Dither(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16 - 0.5f;

    /// <summary>The tone for a brightness of 0..1; neighbouring tones meet in a narrow dithered seam.</summary>
    public Colour At(float brightness, int x, int y) =>
        this[FloorToInt(brightness * tones.Length + 0.45f * Dither(x, y))];
}
