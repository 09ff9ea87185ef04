using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Text;

/// <summary>A glyph's whole texture and the rectangle it covers, y down.</summary>
public readonly record struct GlyphQuad(Texture Texture, Rect Area, Colour Colour);

/// <summary>Turns a text into the rectangles that show it, rasterised for the size it has on screen.</summary>
public static class GlyphQuads
{
    /// <summary>A glyph this near to the wanted size is shown texel for pixel instead of being scaled.</summary>
    private const float SharpSizeError = 0.5f;

    private static readonly List<GlyphQuad> quads = [];

    /// <summary>Hears every text that is drawn, in the interface or in the world: for tools that check what shows.</summary>
    public static Action<string>? Drawing { get; set; }

    /// <summary>The result is valid until the next call.</summary>
    /// <param name="area">What the text is aligned in; an empty rectangle anchors it at a point.</param>
    /// <param name="toPixels">From the area's space to the pixels of the target.</param>
    public static ReadOnlySpan<GlyphQuad> Build(
        Font font,
        string text,
        TextFormat format,
        Rect area,
        Alignment alignment,
        Colour colour,
        Matrix3x2 toPixels
    )
    {
        quads.Clear();
        Drawing?.Invoke(text);
        TextLayout layout = TextLayout.Arrange(font, text, format);
        var grid = new PixelGrid(toPixels);
        Vector2 share = alignment.Share();
        float top = area.Y + (area.Height - layout.Extent.Height) * share.Y;
        foreach (TextLayout.Line line in layout.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width) * share.X, top + line.Baseline);
            foreach (ref readonly TextLayout.Letter letter in layout.Letters[line.Start..line.End])
            {
                Colour shown = letter.Colour?.Faded(colour.A) ?? colour;
                if (letter.Glyph != null && shown.A > 0)
                    Add(letter.Glyph, letter.Size, pen, shown, grid);
                pen.X += letter.Advance;
            }
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    private static void Add(Glyph glyph, float size, Vector2 pen, Colour colour, in PixelGrid grid)
    {
        float wanted = size * grid.Zoom;
        if (!(wanted > 0))
            return;
        float pixelSize = GlyphCache.NearestSize(wanted);
        bool sharp = grid.Upright && Abs(pixelSize - wanted) <= SharpSizeError;
        float unitsPerTexel = sharp ? 1 / grid.Zoom : size / pixelSize;
        int phase = 0;
        if (sharp)
        {
            Vector2 pixel = pen * grid.Zoom + grid.Origin;
            int steps = RoundToInt(pixel.X * GlyphCache.Phases);
            // Full-width characters are evenly spaced as they are, and there are thousands of them.
            bool wholePixels = glyph.FullWidth || pixelSize > 32;
            phase = wholePixels ? 0 : Wrap(steps, GlyphCache.Phases);
            float x = wholePixels ? Floor(pixel.X + 0.5f) : (steps - phase) / GlyphCache.Phases;
            pen = (new Vector2(x, Floor(pixel.Y + 0.5f)) - grid.Origin) / grid.Zoom;
        }
        GlyphImage image = GlyphCache.ImageOf(
            glyph,
            pixelSize,
            phase,
            sharp ? TextureFilter.Point : TextureFilter.Bilinear
        );
        if (image.Texture != null)
            quads.Add(
                new GlyphQuad(
                    image.Texture,
                    new Rect(pen + image.Box.Position * unitsPerTexel, image.Box.Size * unitsPerTexel),
                    colour
                )
            );
    }

    private readonly struct PixelGrid(Matrix3x2 matrix)
    {
        private const float Tolerance = 1e-4f;

        public float Zoom { get; } = Max(Hypot(matrix.M11, matrix.M12), Hypot(matrix.M21, matrix.M22));
        public Vector2 Origin { get; } = matrix.Translation;

        /// <summary>Neither turned, mirrored nor squeezed.</summary>
        public bool Upright { get; } =
            matrix.M11 > 0 && Abs(matrix.M11 - matrix.M22) + Abs(matrix.M12) + Abs(matrix.M21) < Tolerance;
    }
}
