namespace Grimhaul.Engine.Gui;

public static partial class Gui
{
    /// <summary>A cover must hide at least this much of a label, in window pixels each way, to be reported.</summary>
    private const float LeastCovered = 2;

    /// <summary>A fainter label is fading in or out, not something read.</summary>
    private const float LeastSeen = 0.2f;

    /// <summary>A fainter cover is a tint that leaves the text beneath as it was.</summary>
    private const float LeastCovering = 0.1f;

    /// <summary>
    /// A shade at least this dense over the whole window puts everything drawn before it behind a modal screen; a
    /// lighter one tints it.
    /// </summary>
    private const float DenseShade = 0.3f;

    /// <summary>What the repaint drew, in order, while <see cref="Covered"/> listens.</summary>
    private static readonly List<Drawn> drawn = [];

    /// <summary>
    /// Hears, after the repaint, every label that something drawn later covers, with the part covered in window
    /// pixels and what covers it: for tools that check what shows. A shade over the whole window is no cover, and
    /// everything drawn before a dense one lies behind a modal screen and is not reported; a deliberate case is drawn inside
    /// <see cref="Overlay"/>, and a label that is cut or covered on purpose inside <see cref="MayOverflow"/>.
    /// </summary>
    public static Action<string, Rect, string>? Covered { get; set; }

    internal static void BeginRepaint() => drawn.Clear();

    /// <summary>Each label is reported once, for the first thing that covers it.</summary>
    internal static void ReportCovered()
    {
        Action<string, Rect, string>? covered = Covered;
        if (covered == null)
            return;
        for (int below = 0; below < drawn.Count; below++)
        {
            Drawn label = drawn[below];
            if (label.Text == null || !label.Checked)
                continue;
            for (int above = below + 1; above < drawn.Count; above++)
            {
                Drawn cover = drawn[above];
                if (Hides(cover, label, out Rect hidden))
                {
                    covered(label.Text, hidden, cover.Text != null ? $"the text \"{cover.Text}\"" : cover.Name);
                    break;
                }
            }
        }
        drawn.Clear();
    }

    /// <summary>
    /// Two shapes turned together are compared in their own space too, where their rectangles are exact, so that
    /// the corners of their upright bounds do not meet for them.
    /// </summary>
    private static bool Hides(in Drawn cover, in Drawn label, out Rect hidden)
    {
        hidden = label.Area.Intersection(cover.Area);
        // A text drawn again over itself is its shadow or outline.
        if (!cover.Covers || cover.Text == label.Text || hidden.Width < LeastCovered || hidden.Height < LeastCovered)
            return false;
        Rect local = label.Local.Intersection(cover.Local);
        return cover.Matrix != label.Matrix || local.Width > 0 && local.Height > 0;
    }

    private static void NoteLabel(in Ink ink)
    {
        if (Covered == null || !ink.Seen || state.World)
            return;
        Rect area = ToWindow(ink.Area).Intersection(state.Shown);
        if (area.Width > 0 && area.Height > 0)
            drawn.Add(new Drawn(area, ink.Area, state.Matrix, ink.Text, "", !ink.MayBeCovered, !state.Overlays));
    }

    private static void NoteCover(Rect area, Texture texture, Colour colour)
    {
        if (Covered == null || colour.A < LeastCovering)
            return;
        Rect shown = ToWindow(area).Intersection(state.Shown);
        // A shade over the whole window tints or hides all that lies beneath, on purpose.
        if (shown.Holds(new Rect(Vector2.Zero, Screen.Size)))
        {
            if (colour.A >= DenseShade)
                drawn.Clear();
            return;
        }
        if (state.Overlays || state.World || shown.Width <= 0 || shown.Height <= 0)
            return;
        string name = texture == Texture.White ? "a fill" : $"the picture \"{texture.Name}\"";
        string where = $"{name} at ({shown.X:0}, {shown.Y:0}, {shown.Width:0}x{shown.Height:0})";
        drawn.Add(new Drawn(shown, area, state.Matrix, null, where, Checked: false, Covers: true));
    }

    /// <param name="Area">What shows of it, in window pixels.</param>
    /// <param name="Local">Its rectangle in the space it was drawn in.</param>
    private readonly record struct Drawn(
        Rect Area,
        Rect Local,
        Matrix3x2 Matrix,
        string? Text,
        string Name,
        bool Checked,
        bool Covers
    );

    /// <summary>The rectangle that a label's glyphs cover in the space they are drawn in, and whether any shows.</summary>
    private struct Ink(string text, bool mayBeCovered)
    {
        private bool any;

        public readonly string Text => text;
        public readonly bool MayBeCovered => mayBeCovered;
        public Rect Area { get; private set; }
        public bool Seen { get; private set; }

        public void Add(Rect glyph, float alpha)
        {
            Area = any
                ? Rect.FromEdges(
                    Min(Area.X, glyph.X),
                    Min(Area.Y, glyph.Y),
                    Max(Area.Right, glyph.Right),
                    Max(Area.Bottom, glyph.Bottom)
                )
                : glyph;
            any = true;
            Seen |= alpha >= LeastSeen;
        }
    }
}
