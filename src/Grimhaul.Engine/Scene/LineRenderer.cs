using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Scene;

/// <summary>A band of one colour through points in world space; the object's transform does not move it.</summary>
public sealed class LineRenderer(SceneObject owner, float width, int order = 0) : Renderer(owner, order)
{
    /// <summary>How far a sharp corner may stick out, in half widths.</summary>
    private const float MitreLimit = 2;
    private const int CapSteps = 4;

    public List<Vector2> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = width;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Rounds the two ends of a line that does not loop.</summary>
    public bool RoundCaps { get; set; }

    internal override bool MayShowIn(in View view) =>
        Points.Count > 1 && Colour.A > 0 && view.Touches(CollectionsMarshal.AsSpan(Points), Width, Matrix3x2.Identity);

    // Neighbouring segments share their corners, so a translucent line has no darker joints.
    internal override void Draw(DrawList list, in View view)
    {
        Texel colour = Colour;
        int segments = Loop ? Points.Count : Points.Count - 1;
        Vector2 fromSide = SideAt(0);
        for (int index = 0; index < segments; index++)
        {
            int next = (index + 1) % Points.Count;
            Vector2 toSide = SideAt(next);
            list.Quad(
                null,
                Corner(Points[index] - fromSide, colour),
                Corner(Points[next] - toSide, colour),
                Corner(Points[next] + toSide, colour),
                Corner(Points[index] + fromSide, colour)
            );
            fromSide = toSide;
        }
        if (RoundCaps && !Loop)
        {
            DrawCap(list, Points[0], SideAt(0), colour);
            DrawCap(list, Points[^1], -fromSide, colour);
        }
    }

    private static Vertex Corner(Vector2 position, Texel colour) => new(position, default, colour);

    private static void DrawCap(DrawList list, Vector2 centre, Vector2 side, Texel colour)
    {
        for (int step = 0; step < CapSteps; step++)
        {
            Vector2 next = side.Rotated(180f / CapSteps);
            list.Triangle(null, Corner(centre, colour), Corner(centre + side, colour), Corner(centre + next, colour));
            side = next;
        }
    }

    /// <summary>From a point to the band's left edge.</summary>
    private Vector2 SideAt(int index)
    {
        Vector2 arriving = (Points[index] - PointAt(index - 1)).Normalized();
        Vector2 leaving = (PointAt(index + 1) - Points[index]).Normalized();
        Vector2 along = (arriving + leaving).Normalized();
        float narrowing = Max(Vector2.Dot(along, arriving), Vector2.Dot(along, leaving));
        return along.Perpendicular() * (Width / 2 / Max(narrowing, 1 / MitreLimit));
    }

    private Vector2 PointAt(int index) => Points[Loop ? Wrap(index, Points.Count) : Clamp(index, 0, Points.Count - 1)];
}
