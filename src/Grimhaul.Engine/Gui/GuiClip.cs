namespace Grimhaul.Engine.Gui;

/// <summary>A corner of a quad in window pixels, with its texture coordinate.</summary>
internal readonly record struct GuiCorner(Vector2 Position, Vector2 Uv);

/// <summary>
/// The open clips as a stack of edges in window pixels. Quads are cut on the processor, so clips follow any
/// transform and never end a batch.
/// </summary>
internal static class GuiClip
{
    private const int MaxEdges = 64;

    /// <summary>Every edge can add one corner to a quad.</summary>
    public const int MaxCorners = MaxEdges + 4;

    /// <summary>(x, y, 1) dotted with an edge is positive on its visible side.</summary>
    private static readonly Vector3[] edges = new Vector3[MaxEdges];
    private static readonly GuiCorner[] uncut = new GuiCorner[MaxCorners];

    /// <summary>Stacks an area's four edges on the first <paramref name="count"/>, and returns the new count.</summary>
    public static int Narrow(int count, Rect area, Matrix3x2 toWindow)
    {
        if (!Matrix3x2.Invert(toWindow, out Matrix3x2 inverse))
        {
            edges[count] = -Vector3.UnitZ;
            return count + 1;
        }
        var localX = new Vector3(inverse.M11, inverse.M21, inverse.M31);
        var localY = new Vector3(inverse.M12, inverse.M22, inverse.M32);
        edges[count] = localX - Vector3.UnitZ * area.X;
        edges[count + 1] = Vector3.UnitZ * area.Right - localX;
        edges[count + 2] = localY - Vector3.UnitZ * area.Y;
        edges[count + 3] = Vector3.UnitZ * area.Bottom - localY;
        return count + 4;
    }

    public static bool Shows(int count, Vector2 point)
    {
        foreach (Vector3 edge in edges.AsSpan(0, count))
        {
            if (Depth(edge, point) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Cuts the quad in the first four corners down to what shows, and returns how many corners that has.</summary>
    public static int Cut(int count, GuiCorner[] corners)
    {
        int cornerCount = 4;
        for (int edge = 0; edge < count && cornerCount > 0; edge++)
            cornerCount = CutAlong(edges[edge], corners, cornerCount);
        return cornerCount;
    }

    private static int CutAlong(Vector3 edge, GuiCorner[] corners, int cornerCount)
    {
        int inside = 0;
        for (int i = 0; i < cornerCount; i++)
            inside += Depth(edge, corners[i].Position) > 0 ? 1 : 0;
        if (inside == 0 || inside == cornerCount)
            return inside;

        Array.Copy(corners, uncut, cornerCount);
        int kept = 0;
        for (int i = 0; i < cornerCount; i++)
        {
            GuiCorner from = uncut[i];
            GuiCorner to = uncut[(i + 1) % cornerCount];
            float fromDepth = Depth(edge, from.Position);
            float toDepth = Depth(edge, to.Position);
            if (fromDepth > 0)
                corners[kept++] = from;
            if (fromDepth > 0 == toDepth > 0)
                continue;
            float share = fromDepth / (fromDepth - toDepth);
            corners[kept++] = new GuiCorner(Lerp(from.Position, to.Position, share), Lerp(from.Uv, to.Uv, share));
        }
        return kept;
    }

    private static float Depth(Vector3 edge, Vector2 point) => edge.X * point.X + edge.Y * point.Y + edge.Z;
}
