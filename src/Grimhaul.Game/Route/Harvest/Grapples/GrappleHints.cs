/*
 * Marks the nodes that it is given with pulsing corner brackets and an arrow above them. Each call
 * to Draw first forgets nodes that have left the list, then adds new ones with their start time
 * and sprite renderers. For each node the visible sprites' world bounds are projected to the
 * canvas and shrunk into a frame, which is animated by unscaled time. Passing an empty list clears
 * the remembered hints.
 */
namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>Breathing brackets and a bouncing arrow on each node that the next throw would hook.</summary>
internal sealed class GrappleHints
{
    private const float GrappleHintPopTime = 0.22f;
    private const float Thickness = 3;
    private static readonly Colour GrappleHintNextColor = new(1, 0.86f, 0.28f);

    /// <summary>
    /// Since is when the node was first hinted and drives the pop-in. The renderers are looked up
    /// once at that moment and reused while the hint lasts.
    /// </summary>
    private readonly Dictionary<TimberPoint, (float Since, SpriteRenderer[] Renderers)> hinted = [];

    public void Draw(List<TimberPoint> nodes, Camera camera)
    {
        // Removing keys during this loop is allowed, because Dictionary.Remove does not invalidate
        // its enumerators. A node that returns later pops in afresh.
        foreach (TimberPoint node in hinted.Keys)
        {
            if (!nodes.Contains(node))
                hinted.Remove(node);
        }
        foreach (TimberPoint node in nodes)
        {
            if (!hinted.TryGetValue(node, out var hint))
                hinted[node] = hint = (Clock.UnscaledTime, node.root.SpriteRenderers());
            // Eases out: halfway through the 0.22 s the pop is already 0.75.
            float pop = 1 - Square(1 - Clamp01((Clock.UnscaledTime - hint.Since) / GrappleHintPopTime));
            DrawGrappleHintFrame(GrappleHintRect(WorldBounds(node, hint.Renderers), camera), pop, Clock.UnscaledTime);
        }
    }

    private static Rect WorldBounds(TimberPoint node, SpriteRenderer[] renderers)
    {
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        foreach (SpriteRenderer renderer in renderers)
        {
            // Hidden or nearly transparent sprites would stretch the frame around something the
            // player can't see.
            if (!renderer.Shown || renderer.Alpha < 0.05f)
                continue;
            Rect bounds = renderer.Bounds;
            low = Vector2.Min(low, bounds.Position);
            high = Vector2.Max(high, bounds.Position + bounds.Size);
        }
        // With no visible sprite, low stays above high, and a 1 by 1 box at the node's position is
        // used.
        return low.X > high.X ? Rect.Around(node.root.Position, 1, 1) : new Rect(low, high - low);
    }

    private static Rect GrappleHintRect(Rect world, Camera camera)
    {
        Vector2 centre = ToCanvas(world.Centre);
        // The corners lie at 80% of the half size, and the later 0.82 tightens the frame further.
        // A side never drops below 34, so distant nodes keep a readable mark.
        Vector2 corner = 0.4f * world.Size;
        // The camera is rolled, so either diagonal may be the wider one on the canvas.
        Vector2 half = Vector2.Max(
            Vector2.Abs(ToCanvas(world.Centre + corner) - centre),
            Vector2.Abs(ToCanvas(world.Centre + corner with { X = -corner.X }) - centre)
        );
        return Rect.Around(centre, Max(2 * 0.82f * half.X, 34), Max(2 * 0.82f * half.Y, 34));

        Vector2 ToCanvas(Vector2 point) => ScreenToCanvas(camera.WorldToScreen(point));
    }

    private static void DrawGrappleHintFrame(Rect box, float pop, float now)
    {
        float breath = 0.5f + 0.5f * Sin(6.5f * now);
        // A new frame starts larger by 45% of its longer side and closes in. Once settled it
        // breathes between 3 and 7 beyond the box.
        box = box.Grown(Round(Max(box.Width, box.Height) * (1 - pop) * 0.45f + 4 * breath + 3));
        box = new Rect(Round(box.X), Round(box.Y), Round(box.Width), Round(box.Height));
        Colour colour = GrappleHintNextColor.WithAlpha((0.3f + 0.7f * pop) * (0.75f + 0.25f * breath));
        var shadow = new Colour(0, 0, 0, 0.55f * colour.A);
        DrawBrackets(box.Moved(2, 2), shadow);
        DrawBrackets(box, colour);
        HudPixel(box.Grown(-Thickness), colour.WithAlpha(0.06f + 0.06f * breath));
        // The arrow is four bars, 10, 7, 4 and 1 wide, stacked into a downward point. At its
        // lowest the tip stays 2 above the box, and the bounce lifts it by up to 5.
        float top = box.Y - 14 - Round(Abs(Sin(5 * now)) * 5);
        for (int row = 0; row < 4; row++)
        {
            float width = 10 - 3 * row;
            var bar = new Rect(Round(box.Centre.X) - width / 2, top + 3 * row, width, 3);
            HudPixel(bar.Moved(1, 1), shadow);
            HudPixel(bar, colour);
        }
    }

    private static void DrawBrackets(Rect box, Colour colour)
    {
        // An arm is 28% of the shorter side within 8 to 22; a side of 34 gives 10.
        float arm = Round(Clamp(0.28f * Min(box.Width, box.Height), 8, 22));
        for (int corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 run top left, top right, bottom left, bottom right; corner 2 gives
            // right 0 and bottom 1.
            var (right, bottom) = (corner % 2, corner / 2);
            HudPixel(box.Inner(right * (box.Width - arm), bottom * (box.Height - Thickness), arm, Thickness), colour);
            HudPixel(box.Inner(right * (box.Width - Thickness), bottom * (box.Height - arm), Thickness, arm), colour);
        }
    }
}
