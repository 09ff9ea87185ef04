using Grimhaul.Engine.Text;

namespace Grimhaul.Engine.Gui;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public Rect Inside(Rect area) => area.Inner(Left, Top, area.Width - Horizontal, area.Height - Vertical);
}

/// <summary>How a control looks in one state.</summary>
public readonly record struct GuiLook(Texture? Background, Colour TextColour);

/// <summary>
/// How a label or button is drawn. Derive one with <c>label with { FontSize = 24, Bold = true }</c> and keep it in
/// a field; styles are mutable and are compared by identity.
/// </summary>
public sealed record GuiStyle
{
    /// <summary>Rounding in the measures, in canvas units, that no reader could see.</summary>
    private const float FitTolerance = 0.5f;

    /// <summary>Draws nothing: a button in this style is an invisible hit area.</summary>
    public static GuiStyle None { get; } = new();

    /// <summary>Null stands for <see cref="Text.Font.Default"/>.</summary>
    public Font? Font { get; set; }
    public int FontSize { get; set; } = 16;
    public bool Bold { get; set; }
    public bool RichText { get; set; } = true;
    public bool WordWrap { get; set; }

    /// <summary>Cuts off text that does not fit the rectangle, instead of letting it overflow.</summary>
    public bool Clip { get; set; }
    public Alignment Alignment { get; set; }

    /// <summary>The content insets.</summary>
    public Insets Padding { get; set; }

    /// <summary>The nine-slice border of the backgrounds, in texels.</summary>
    public Insets Border { get; set; }

    /// <summary>The size of a slider's thumb, or the thickness of its track; 0 takes the control's own.</summary>
    public float FixedWidth { get; set; }
    public float FixedHeight { get; set; }

    /// <summary>The text colour of the normal state, and of every state without a look of its own.</summary>
    public Colour TextColour { get; set; } = Colour.Black;
    public Texture? Background { get; set; }
    public GuiLook? Hover { get; set; }
    public GuiLook? Pressed { get; set; }

    /// <summary>The size of the content on unwrapped lines, with the padding.</summary>
    public Vector2 Measure(GuiContent content)
    {
        TextExtent text = MeasureText(content.Text, float.PositiveInfinity);
        return new Vector2(text.Width + Padding.Horizontal, text.Height + Padding.Vertical);
    }

    public float MeasureWidth(GuiContent content) => Measure(content).X;

    /// <summary>The height of the content in a control of this width, with the padding.</summary>
    public float MeasureHeight(GuiContent content, float width) =>
        MeasureText(content.Text, width).Height + Padding.Vertical;

    /// <summary>Whether the content shows whole in a control of this size, with no word cut in two.</summary>
    public bool Fits(GuiContent content, Vector2 size)
    {
        TextExtent text = MeasureText(content.Text, size.X);
        return text.Height + Padding.Vertical <= size.Y
            && (WordWrap ? !text.SplitsWord : text.Width + Padding.Horizontal <= size.X);
    }

    /// <summary>
    /// Whether a text of this extent, placed as a label places it, shows whole in the area: no line runs into the
    /// side padding, no word is cut in two, and no letter lies above or below the area. A lone line is judged by
    /// its letters, one font size high, rather than by the spacing that lines keep between them.
    /// </summary>
    internal bool ShowsWhole(TextExtent text, Rect area)
    {
        Rect inner = Padding.Inside(area);
        float letters = text.Lines > 1 ? text.Height : text.Height / TextLayout.LineHeight;
        float top = inner.Y + (inner.Height - text.Height) * Alignment.Share().Y + (text.Height - letters) / 2;
        return text.Width <= inner.Width + FitTolerance
            && !text.SplitsWord
            && top >= area.Y - FitTolerance
            && top + letters <= area.Bottom + FitTolerance;
    }

    public bool Equals(GuiStyle? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    internal TextFormat FormatAt(float width) =>
        new(FontSize, Bold, RichText, WordWrap ? width - Padding.Horizontal : float.PositiveInfinity);

    internal TextExtent MeasureText(string? text, float width) =>
        (Font ?? Font.Default).Measure(text ?? "", FormatAt(width));

    internal GuiLook LookWhen(bool hovered, bool pressed) =>
        (
            pressed ? Pressed ?? Hover
            : hovered ? Hover
            : null
        ) ?? new GuiLook(Background, TextColour);
}
