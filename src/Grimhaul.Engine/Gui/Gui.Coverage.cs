namespace Grimhaul.Engine.Gui;

public static partial class Gui
{
    /// <summary>A cover must hide at least this much of a label, in window pixels each way, to be reported.</summary>
    private const float LeastCovered = 2;

    /// <summary>
    /// A text drawn again at most this far from itself, in the units it is drawn in, is its shadow or outline; a copy
    /// further off is another label.
    /// </summary>
    private const float ShadowReach = 4;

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

    /// <summary>The signs one camera shows, gathered to be put in the order they are drawn.</summary>
    private static readonly List<WorldText> signs = [];

    /// <summary>
    /// Hears, after the repaint, every label that something drawn later covers, with the part covered in window
    /// pixels and what covers it: for tools that check what shows. The texts of a world and the signs that stand in it
    /// are labels too. A shade over the whole window is no cover, and
    /// everything drawn before a dense one lies behind a modal screen and is not reported; a deliberate case is drawn inside
    /// <see cref="Overlay"/>, and a label that is cut or covered on purpose inside <see cref="MayOverflow"/>.
    /// </summary>
    public static Action<string, Rect, string>? Covered { get; set; }

    internal static void BeginRepaint()
    {
        BeginOccupancy();
        drawn.Clear();
        if (Covered != null)
            NoteWorldSigns();
    }

    /// <summary>
    /// The signs that stand in the world are read like labels, and lie beneath everything the interface draws. Among
    /// themselves they are drawn by their order, then oldest first, so a later sign covers an earlier one; a sign has
    /// no shadow, so even its own copy covers it.
    /// </summary>
    private static void NoteWorldSigns()
    {
        foreach (Camera camera in SceneGraph.Cameras)
        {
            if (!camera.ActiveInHierarchy || camera.Target != null)
                continue;
            signs.Clear();
            foreach (Renderer renderer in SceneGraph.Renderers)
                if (renderer is WorldText { Shown: true } sign && sign.Colour.A >= LeastSeen && sign.Text.Length > 0)
                    signs.Add(sign);
            // A stable sort, as the painter's is.
            foreach (WorldText sign in signs.OrderBy(sign => sign.Order))
                NoteSign(sign.Text, sign.WindowArea(camera));
        }
        signs.Clear();
    }

    private static void NoteSign(string text, Rect whole)
    {
        Rect window = new(Vector2.Zero, Screen.Size);
        Rect area = whole.Intersection(window);
        if (area.Width > 0 && area.Height > 0)
            drawn.Add(
                new Drawn(area, whole, Matrix3x2.Identity, text, "", Checked: true, Covers: true)
                {
                    Whole = whole,
                    PastEdge = PastWindowEdge(whole, window),
                    Sign = true,
                }
            );
    }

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
            if (label.PastEdge.Width > 0)
            {
                covered(label.Text, label.PastEdge, "the window's edge");
                continue;
            }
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
        if (!cover.Covers || Echoes(cover, label) || hidden.Width < LeastCovered || hidden.Height < LeastCovered)
            return false;
        Rect local = label.Local.Intersection(cover.Local);
        return cover.Matrix != label.Matrix || local.Width > 0 && local.Height > 0;
    }

    /// <summary>The same text drawn again about where it lies: its shadow or outline.</summary>
    private static bool Echoes(in Drawn cover, in Drawn label)
    {
        if (cover.Text != label.Text || label.Sign)
            return false;
        float reach = ShadowReach * Sqrt(Abs(label.Matrix.GetDeterminant()));
        Rect a = cover.Whole,
            b = label.Whole;
        return Abs(a.X - b.X) <= reach
            && Abs(a.Y - b.Y) <= reach
            && Abs(a.Right - b.Right) <= reach
            && Abs(a.Bottom - b.Bottom) <= reach;
    }

    private static void NoteLabel(in Ink ink)
    {
        // A world's own texts, as the lines over the carriages, are read as well: only its pictures are no cover.
        if (Covered == null || !ink.Seen)
            return;
        Rect whole = ToWindow(ink.Area);
        Rect area = whole.Intersection(state.Shown);
        if (area.Width > 0 && area.Height > 0)
            drawn.Add(
                new Drawn(area, ink.Area, state.Matrix, ink.Text, "", !ink.MayBeCovered, !state.Overlays)
                {
                    Whole = whole,
                    PastEdge = PastWindowEdge(whole, state.Shown),
                }
            );
    }

    /// <summary>
    /// The part of a label that the window's own edge cuts off, or an empty rectangle. A clip inside the window hides
    /// on purpose, so only the sides where nothing but the window clips are measured.
    /// </summary>
    /// <param name="shown">The part of the window the label may show in.</param>
    private static Rect PastWindowEdge(Rect whole, Rect shown)
    {
        Rect window = new(Vector2.Zero, Screen.Size);
        Rect meant = Rect.FromEdges(
            shown.X <= window.X ? whole.X : Max(whole.X, shown.X),
            shown.Y <= window.Y ? whole.Y : Max(whole.Y, shown.Y),
            shown.Right >= window.Right ? whole.Right : Min(whole.Right, shown.Right),
            shown.Bottom >= window.Bottom ? whole.Bottom : Min(whole.Bottom, shown.Bottom)
        );
        if (meant.Width <= 0 || meant.Height <= 0)
            return default;
        (float edge, Rect strip)[] sides =
        [
            (window.X - meant.X, Rect.FromEdges(meant.X, meant.Y, window.X, meant.Bottom)),
            (meant.Right - window.Right, Rect.FromEdges(window.Right, meant.Y, meant.Right, meant.Bottom)),
            (window.Y - meant.Y, Rect.FromEdges(meant.X, meant.Y, meant.Right, window.Y)),
            (meant.Bottom - window.Bottom, Rect.FromEdges(meant.X, window.Bottom, meant.Right, meant.Bottom)),
        ];
        foreach ((float edge, Rect strip) in sides)
            if (edge >= LeastCovered)
                return strip;
        return default;
    }

    private static void NoteCover(Rect area, Texture texture, Colour colour)
    {
        if (Covered == null || colour.A < LeastCovering)
            return;
        Rect shown = ToWindow(area).Intersection(state.Shown);
        // A shade over the whole window tints or hides all that lies beneath, on purpose. A picture laid over it on
        // purpose, as a vignette that darkens the edges, is clear where it matters and hides nothing.
        if (shown.Holds(new Rect(Vector2.Zero, Screen.Size)))
        {
            bool vignette = state.Overlays && texture != Texture.White;
            if (colour.A >= DenseShade && !vignette)
                drawn.Clear();
            return;
        }
        if (state.Overlays || state.World || shown.Width <= 0 || shown.Height <= 0)
            return;
        string name = texture == Texture.White ? "a fill" : $"the picture \"{texture.Name}\"";
        string where = $"{name} at ({shown.X:0}, {shown.Y:0}, {shown.Width:0}x{shown.Height:0})";
        drawn.Add(new Drawn(shown, area, state.Matrix, null, where, Checked: false, Covers: true) { Whole = shown });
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
    )
    {
        /// <summary>All of it in window pixels, before any clip.</summary>
        public Rect Whole { get; init; }

        /// <summary>What the window's edge cuts off a label, or an empty rectangle.</summary>
        public Rect PastEdge { get; init; }

        /// <summary>A sign that stands in the world, which has no shadow or outline.</summary>
        public bool Sign { get; init; }
    }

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
