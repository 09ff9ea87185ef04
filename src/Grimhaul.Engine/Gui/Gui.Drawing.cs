using Grimhaul.Engine.Text;

namespace Grimhaul.Engine.Gui;

/// <summary>How a texture fills a rectangle of another shape.</summary>
public enum ScaleMode
{
    Stretch,

    /// <summary>All of it shows, centred.</summary>
    Fit,

    /// <summary>It covers the rectangle and loses its overhang.</summary>
    Crop,
}

public static partial class Gui
{
    /// <summary>
    /// Hears every label whose text does not show whole in its rectangle, with the rectangle: for tools that check
    /// what shows. Text that is meant to be cut is drawn inside <see cref="MayOverflow"/>.
    /// </summary>
    public static Action<string, Rect>? Overflowing { get; set; }

    /// <summary>Hears every label that the repaint draws, with its rectangle in window pixels: for tools that name a control by its caption.</summary>
    public static Action<string, Rect>? Labelled { get; set; }

    /// <summary>A solid rectangle in the tint.</summary>
    public static void Fill(Rect area) => Quad(area, Texture.White, DrawList.WholeTexture, state.Tint);

    /// <summary>A solid rectangle in exactly this colour; the tint does not apply.</summary>
    public static void Fill(Rect area, Colour colour) => Quad(area, Texture.White, DrawList.WholeTexture, colour);

    /// <summary>A missing or destroyed texture draws nothing. A negative width or height mirrors it.</summary>
    public static void DrawTexture(Rect area, Texture? texture, ScaleMode mode = ScaleMode.Stretch)
    {
        if (texture != null)
            DrawScaled(area, texture, DrawList.WholeTexture, mode, state.Tint);
    }

    /// <param name="uv">The part to show, 0..1 from the texture's bottom left; it may repeat or run backwards.</param>
    public static void DrawTexture(Rect area, Texture? texture, Rect uv) => Quad(area, texture, uv, state.Tint);

    public static void DrawSprite(Rect area, Sprite? sprite, ScaleMode mode = ScaleMode.Stretch)
    {
        if (sprite == null)
            return;
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        DrawScaled(
            area,
            sprite.Texture,
            new Rect(sprite.Region.Position / size, sprite.Region.Size / size),
            mode,
            state.Tint
        );
    }

    public static void Label(Rect area, GuiContent content, GuiStyle? style = null) =>
        DrawControl(area, content, style ?? GuiSkin.label, hovered: false, pressed: false);

    private static void DrawControl(Rect area, GuiContent content, GuiStyle style, bool hovered, bool pressed)
    {
        if (!IsRepaint)
            return;
        GuiLook look = style.LookWhen(hovered, pressed);
        if (look.Background != null)
            DrawNineSlice(area, look.Background, style.Border);
        if (content.Image != null)
        {
            Rect inner = style.Padding.Inside(area);
            bool alone = string.IsNullOrEmpty(content.Text);
            Rect picture = alone ? inner : inner with { Width = inner.Height };
            DrawScaled(picture, content.Image, DrawList.WholeTexture, ScaleMode.Fit, state.Tint * state.ContentTint);
            area = area.Inner(picture.Width, 0, area.Width - picture.Width, area.Height);
        }
        if (!string.IsNullOrEmpty(content.Text))
            DrawText(area, content.Text, style, look.TextColour);
    }

    private static void DrawText(Rect area, string text, GuiStyle style, Colour colour)
    {
        Action<string, Rect>? overflowing = state.MayOverflow ? null : Overflowing;
        if (IsRepaint)
            Labelled?.Invoke(text, ToWindow(area));
        // Measuring costs a layout, which a label that neither clips nor is checked does without.
        TextExtent extent = style.Clip || overflowing != null ? style.MeasureText(text, area.Width) : default;
        if (overflowing != null && !style.ShowsWhole(extent, area))
            overflowing(text, area);
        using GuiScope clip = style.Clip ? ClipOverflow(area, extent, style) : default;
        Colour tint = state.Tint * state.ContentTint;
        // The ink is only a bounding box, so it is cheap to keep even over the thousands of glyphs of a frame.
        bool checking = Covered != null;
        var ink = new Ink(text, state.MayOverflow);
        ReadOnlySpan<GlyphQuad> glyphs = GlyphQuads.Build(
            style.Font ?? Font.Default,
            text,
            style.FormatAt(area.Width),
            style.Padding.Inside(area),
            style.Alignment,
            colour,
            state.Matrix
        );
        foreach (ref readonly GlyphQuad glyph in glyphs)
        {
            Colour shown = glyph.Colour * tint;
            if (!IsRepaint || glyph.Area.Width == 0 || glyph.Area.Height == 0)
                continue;
            target.Image(glyph.Texture, glyph.Area, DrawList.WholeTexture, shown, state.Matrix);
            // Each glyph's picture has a clear margin of one texel, which hides nothing.
            ink.Add(glyph.Area.Grown(-glyph.Area.Width / glyph.Texture.Width), shown.A);
        }
        if (IsRepaint && ink.Seen)
            Occupy(ink.Area, LeastCovering);
        if (IsRepaint && checking)
            NoteLabel(ink);
    }

    /// <summary>A lone line is cut at the sides only: a label a little too low for it should not behead its letters.</summary>
    private static GuiScope ClipOverflow(Rect area, TextExtent text, GuiStyle style)
    {
        bool tooWide = text.Width + style.Padding.Horizontal > area.Width;
        if (text.Lines > 1)
            return tooWide || text.Height + style.Padding.Vertical > area.Height ? ClipTo(area) : default;
        return tooWide ? ClipTo(area.Inner(0, -text.Height, area.Width, area.Height + 2 * text.Height)) : default;
    }

    private static void DrawScaled(Rect area, Texture texture, Rect uv, ScaleMode mode, Colour colour)
    {
        // Above 1 the picture is wider in shape than the area.
        float wider = Abs(uv.Width * texture.Width * area.Height / (uv.Height * texture.Height * area.Width));
        if (mode == ScaleMode.Fit)
            area = Rect.Around(area.Centre, area.Width * Min(1, wider), area.Height / Max(1, wider));
        else if (mode == ScaleMode.Crop)
            uv = Rect.Around(uv.Centre, uv.Width / Max(1, wider), uv.Height * Min(1, wider));
        Quad(area, texture, uv, colour);
    }

    private static void DrawNineSlice(Rect area, Texture texture, Insets border)
    {
        // Borders give way when the control is too small for them.
        float across = border.Horizontal > area.Width ? area.Width / border.Horizontal : 1;
        float down = border.Vertical > area.Height ? area.Height / border.Vertical : 1;
        ReadOnlySpan<float> x = [area.X, area.X + border.Left * across, area.Right - border.Right * across, area.Right];
        ReadOnlySpan<float> y = [area.Y, area.Y + border.Top * down, area.Bottom - border.Bottom * down, area.Bottom];
        ReadOnlySpan<float> u = [0, border.Left / texture.Width, 1 - border.Right / texture.Width, 1];
        ReadOnlySpan<float> v = [1, 1 - border.Top / texture.Height, border.Bottom / texture.Height, 0];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var slice = Rect.FromEdges(x[column], y[row], x[column + 1], y[row + 1]);
            Quad(slice, texture, Rect.FromEdges(u[column], v[row + 1], u[column + 1], v[row]), state.Tint);
        }
    }

    private static void Quad(Rect area, Texture? texture, Rect uv, Colour colour)
    {
        if (!IsRepaint || texture == null || area.Width == 0 || area.Height == 0)
            return;
        target.Image(texture, area, uv, colour, state.Matrix);
        Occupy(area, colour.A);
        if (Covered != null)
            NoteCover(area, texture, colour);
    }
}
