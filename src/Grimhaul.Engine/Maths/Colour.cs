namespace Grimhaul.Engine.Maths;

/// <summary>A colour with straight alpha; components are 0..1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value are all 0..1; the hue wraps.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            float sector = Wrap(offset + hue * 6, 6f);
            return value * (1 - saturation * Clamp01(Min(sector, 4 - sector)));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float high = Max(R, Max(G, B));
        float spread = high - Min(R, Min(G, B));
        if (spread <= 0)
            return (0, 0, high);
        float sector =
            high == R ? (G - B) / spread
            : high == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        return (Fraction(sector / 6), spread / high, high);
    }

    /// <summary>Blends all four components, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float t) => from + (to - from) * Clamp01(t);

    public readonly Colour WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The alpha multiplied by a factor.</summary>
    public readonly Colour Faded(float factor) => new(R, G, B, A * factor);

    /// <summary>Red, green and blue multiplied by a factor; the alpha is kept.</summary>
    public readonly Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Moved a share of the way to opaque white.</summary>
    public readonly Colour Lightened(float share) => Lerp(this, White, share);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator -(Colour a, Colour b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
