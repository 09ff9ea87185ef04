using SkiaSharp;

namespace Grimhaul.Engine.Text;

/// <summary>One character of one typeface. Index 0 is the typeface's "missing" box.</summary>
/// <param name="Advance">How far the pen moves, as a fraction of the font size.</param>
internal sealed record Glyph(int Id, Typeface Face, ushort Index, float Advance)
{
    public bool FullWidth => Advance > 0.9f;
}

/// <summary>A rasterised glyph: white, with the coverage in its alpha. Blank glyphs have no texture.</summary>
/// <param name="Box">In pixels from the pen on the baseline, y down.</param>
internal readonly record struct GlyphImage(Texture? Texture, Rect Box);

/// <summary>One weight of one font file, and the only place that rasterises.</summary>
internal sealed class Typeface(SKTypeface face, bool bold)
{
    /// <summary>Advances are measured unhinted at this size, so a layout is the same at every zoom.</summary>
    private const float MeasuringSize = 256;

    private static readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private static int glyphCount;

    private readonly SKFont font = new(face)
    {
        Embolden = bold && !face.IsBold,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        LinearMetrics = true,
        Subpixel = true,
    };

    public bool Has(int codePoint) => font.GetGlyph(codePoint) != 0;

    public Glyph GlyphOf(int codePoint)
    {
        ushort index = font.GetGlyph(codePoint);
        font.Size = MeasuringSize;
        return new Glyph(glyphCount++, this, index, font.MeasureText([index]) / MeasuringSize);
    }

    /// <param name="shift">A fraction of a pixel to the right, which keeps small letters evenly spaced.</param>
    public GlyphImage Rasterise(ushort index, float pixelSize, float shift, TextureFilter filter)
    {
        font.Size = pixelSize;
        font.MeasureText([index], out SKRect bounds);
        if (bounds.IsEmpty)
            return default;

        // The clear margin lets a turned or scaled glyph fade out at its edge.
        int left = FloorToInt(bounds.Left) - 1;
        int top = FloorToInt(bounds.Top) - 1;
        int width = CeilToInt(bounds.Right + shift) + 1 - left;
        int height = CeilToInt(bounds.Bottom) + 1 - top;
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([index], font);
        using SKTextBlob? blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, shift - left, -top, ink);

        var texture = new Texture(width, height, new Texel[width * height], counted: false)
        {
            Name = "Glyph",
            Filter = filter,
        };
        ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
        Span<Texel> texels = texture.Texels;
        int stride = bitmap.RowBytes;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texels[(height - 1 - y) * width + x] = new Texel(255, 255, 255, coverage[y * stride + x]);
        return new GlyphImage(texture, new Rect(left, top, width, height));
    }
}
