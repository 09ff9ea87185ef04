/*
 * Stores a picture as one array of colours that Pen draws into and SavePng writes out. Reads and
 * writes go through the bounds-checked indexer, so shapes may hang over an edge. Outlined and
 * Enlarged build new canvases through Generate and leave their source as it was.
 */
using SkiaSharp;

namespace Grimhaul.Assets.Painting;

/// <summary>A grid of pixels with y running down. Whatever falls outside it is dropped.</summary>
internal sealed class Canvas(int width, int height)
{
    /// <summary>
    /// Rows lie end to end: on a canvas 10 wide, (3, 2) is index 23. SavePng relies on this order.
    /// </summary>
    private readonly Colour[] pixels = new Colour[width * height];

    public int Width => width;
    public int Height => height;

    public Colour this[int x, int y]
    {
        // Without the check, x = width would read the next row's first pixel. Clear lets Outlined
        // probe neighbours beyond the border.
        get => Contains(x, y) ? pixels[y * width + x] : Colour.Clear;
        set
        {
            if (Contains(x, y))
                pixels[y * width + x] = value;
        }
    }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    public bool Painted(int x, int y) => this[x, y].A > 0;

    public IEnumerable<(int X, int Y)> Points()
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            yield return (x, y);
    }

    /// <summary>Moves a pixel's colour towards another and keeps its alpha.</summary>
    public void Tint(int x, int y, Colour colour, float amount) =>
        this[x, y] = Colour.Lerp(this[x, y], colour.WithAlpha(this[x, y].A), amount);

    /// <summary>
    /// Painted pixels replace what is there, alpha included, with no blending.
    /// </summary>
    public void Stamp(Canvas picture, int left = 0, int top = 0)
    {
        foreach (var (x, y) in picture.Points())
            if (picture.Painted(x, y))
                this[left + x, top + y] = picture[x, y];
    }

    /// <summary>A copy with a one-pixel line around everything painted.</summary>
    public Canvas Outlined(Colour ink) =>
        Generate(width, height, (x, y) =>
            !Painted(x, y) && (Painted(x - 1, y) || Painted(x + 1, y) || Painted(x, y - 1) || Painted(x, y + 1))
                ? ink
                : this[x, y]
        );

    /// <summary>A copy in fat pixels, which stay crisp under any texture filter.</summary>
    public Canvas Enlarged(int factor) =>
        Generate(width * factor, height * factor, (x, y) => this[x / factor, y / factor]);

    public static Canvas Generate(int width, int height, Func<int, int, Colour> colourAt)
    {
        var canvas = new Canvas(width, height);
        foreach (var (x, y) in canvas.Points())
            canvas[x, y] = colourAt(x, y);
        return canvas;
    }

    public void SavePng(string file)
    {
        // Clamping comes first because the cast would wrap values outside 0..255; 0.25 becomes
        // 63.75, then 64.
        static byte Byte(float channel) => (byte)RoundToInt(Clamp01(channel) * 255);
        byte[] bytes =
        [
            .. pixels.SelectMany(pixel => new[] { Byte(pixel.R), Byte(pixel.G), Byte(pixel.B), Byte(pixel.A) }),
        ];
        // The format must match the R, G, B, A order above, and Unpremul the colours, which are
        // not multiplied by alpha.
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            bytes
        );
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
