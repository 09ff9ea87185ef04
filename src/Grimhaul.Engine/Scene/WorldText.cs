using Grimhaul.Engine.Text;

namespace Grimhaul.Engine.Scene;

/// <summary>A sign in the world, centred on its object.</summary>
public sealed class WorldText(SceneObject owner, string text = "", int order = 0) : Renderer(owner, order)
{
    public string Text { get; set; } = text;
    public int FontSize { get; set; } = 40;
    public float CharacterSize { get; set; } = 0.15f;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// A plate behind the letters, a little larger than the text; transparent for none. Small letters come out thin
    /// in a low-resolution view, and without a plate rails and roofs show through them.
    /// </summary>
    public Colour Backing { get; set; }

    /// <summary>The height of the letters in local units.</summary>
    public float Height => FontSize * CharacterSize * 0.1f;

    /// <summary>From the text's own space, which is y down and measured in font points.</summary>
    private Matrix3x2 TextToWorld => Matrix3x2.CreateScale(Height / FontSize, -Height / FontSize) * Owner.ToWorld;

    internal override bool MayShowIn(in View view)
    {
        TextExtent extent = Font.Default.Measure(Text, new TextFormat(FontSize));
        return view.Touches(Rect.Around(default, extent.Width, extent.Height), TextToWorld);
    }

    /// <summary>Where its letters show in a camera's window, in window pixels from the top left.</summary>
    public Rect WindowArea(Camera camera)
    {
        TextExtent extent = Font.Default.Measure(Text, new TextFormat(FontSize));
        Matrix3x2 toWorld = TextToWorld;
        var box = Rect.Around(default, extent.Width, extent.Height);
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        foreach (
            Vector2 corner in (ReadOnlySpan<Vector2>)
                [
                    box.Position,
                    box.Position + new Vector2(box.Width, 0),
                    box.Position + new Vector2(0, box.Height),
                    box.Position + box.Size,
                ]
        )
        {
            Vector2 screen = camera.WorldToScreen(Vector2.Transform(corner, toWorld));
            Vector2 window = new(screen.X, camera.PixelSize.Y - screen.Y);
            low = Vector2.Min(low, window);
            high = Vector2.Max(high, window);
        }
        return new Rect(low, high - low);
    }

    internal override void Draw(DrawList list, in View view)
    {
        Matrix3x2 toWorld = TextToWorld;
        if (Backing.A > 0)
            DrawBacking(list, toWorld);
        // Mirrored, this matrix never counts as upright: a sign glides with the world instead of snapping to pixels.
        Matrix3x2 toPixels = toWorld * Matrix3x2.CreateScale(view.PixelsPerUnit);
        foreach (
            GlyphQuad glyph in GlyphQuads.Build(
                Font.Default,
                Text,
                new TextFormat(FontSize),
                default,
                Alignment.MiddleCentre,
                Colour,
                toPixels
            )
        )
            list.Image(glyph.Texture, glyph.Area, DrawList.WholeTexture, glyph.Colour, toWorld);
    }

    private void DrawBacking(DrawList list, in Matrix3x2 toWorld)
    {
        TextExtent extent = Font.Default.Measure(Text, new TextFormat(FontSize));
        float margin = 0.3f * FontSize;
        var plate = Rect.Around(default, extent.Width + 2 * margin, extent.Height + margin);
        list.Image(null, plate, DrawList.WholeTexture, Backing, toWorld);
    }
}
