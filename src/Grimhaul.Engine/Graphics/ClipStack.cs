namespace Grimhaul.Engine.Graphics;

/// <summary>Nested clip rectangles, each under its own matrix. Shapes are cut on the CPU, so a clip never ends a batch.</summary>
internal sealed class ClipStack
{
    private const int EdgesPerClip = 4;

    /// <summary>A point p is inside an edge when X p.x + Y p.y + Z is not negative.</summary>
    private readonly List<Vector3> edges = [];
    private Vertex[] polygon = new Vertex[16];
    private Vertex[] scratch = new Vertex[16];

    public bool IsEmpty => edges.Count == 0;

    public int Depth => edges.Count / EdgesPerClip;

    public void PopTo(int depth)
    {
        while (Depth > depth)
            Pop();
    }

    /// <summary>Whether no clip hides the point.</summary>
    public bool Shows(Vector2 point)
    {
        foreach (Vector3 edge in edges)
            if (Vector3.Dot(edge, new Vector3(point, 1)) < 0)
                return false;
        return true;
    }

    public void Clear() => edges.Clear();

    public void Push(Rect area, in Matrix3x2 matrix)
    {
        // A flattened clip has no inside.
        if (!Matrix3x2.Invert(matrix, out Matrix3x2 inverse))
            (inverse, area) = (default, new Rect(1, 1, 0, 0));
        edges.Add(new Vector3(inverse.M11, inverse.M21, inverse.M31 - area.X));
        edges.Add(new Vector3(-inverse.M11, -inverse.M21, area.Right - inverse.M31));
        edges.Add(new Vector3(inverse.M12, inverse.M22, inverse.M32 - area.Y));
        edges.Add(new Vector3(-inverse.M12, -inverse.M22, area.Bottom - inverse.M32));
    }

    public void Pop() => edges.RemoveRange(edges.Count - EdgesPerClip, EdgesPerClip);

    /// <summary>The corners of what is left of a convex quad; valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Cut(ReadOnlySpan<Vertex> quad)
    {
        var xs = new Vector4(quad[0].Position.X, quad[1].Position.X, quad[2].Position.X, quad[3].Position.X);
        var ys = new Vector4(quad[0].Position.Y, quad[1].Position.Y, quad[2].Position.Y, quad[3].Position.Y);
        quad.CopyTo(polygon);
        int count = quad.Length;
        foreach (Vector3 edge in edges)
        {
            Vector4 distances = xs * edge.X + ys * edge.Y + new Vector4(edge.Z);
            if (Vector4.LessThanOrEqualAll(distances, Vector4.Zero))
                return [];
            if (Vector4.LessThanAny(distances, Vector4.Zero))
                count = CutAlong(edge, count);
        }
        return polygon.AsSpan(0, count);
    }

    private int CutAlong(Vector3 edge, int count)
    {
        if (scratch.Length < 2 * count)
            scratch = new Vertex[2 * count];
        int kept = 0;
        for (int index = 0; index < count; index++)
        {
            ref Vertex from = ref polygon[index];
            ref Vertex to = ref polygon[(index + 1) % count];
            float fromDistance = Vector3.Dot(edge, new Vector3(from.Position, 1));
            float toDistance = Vector3.Dot(edge, new Vector3(to.Position, 1));
            if (fromDistance >= 0)
                scratch[kept++] = from;
            if (fromDistance >= 0 != toDistance >= 0)
                scratch[kept++] = Vertex.Between(from, to, fromDistance / (fromDistance - toDistance));
        }
        (polygon, scratch) = (scratch, polygon);
        return kept;
    }
}
