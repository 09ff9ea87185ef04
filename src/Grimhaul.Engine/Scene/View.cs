using System.Runtime.CompilerServices;

namespace Grimhaul.Engine.Scene;

/// <summary>The rolled rectangle of the world that a camera sees in one frame.</summary>
internal readonly struct View(Camera camera, float pixelHeight)
{
    private readonly Vector2 centre = camera.Position;
    private readonly Vector2 right = camera.Right;
    private readonly Vector2 halfSize = camera.HalfExtent;

    public float PixelsPerUnit { get; } = pixelHeight / (2 * camera.Size);

    /// <summary>Whether a rectangle under a matrix reaches into the view, judged along the view's own axes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(Rect area, in Matrix3x2 matrix)
    {
        var xAxis = new Vector2(matrix.M11, matrix.M12);
        var yAxis = new Vector2(matrix.M21, matrix.M22);
        Vector2 halfWidth = xAxis * (area.Width / 2);
        Vector2 halfHeight = yAxis * (area.Height / 2);
        Vector2 middle =
            new Vector2(matrix.M31, matrix.M32) - centre + xAxis * area.X + yAxis * area.Y + halfWidth + halfHeight;
        return Vector2.LessThanOrEqualAll(Extent(middle), halfSize + Extent(halfWidth) + Extent(halfHeight));
    }

    /// <summary>Whether the box around some points, grown by a margin, reaches into the view.</summary>
    public bool Touches(ReadOnlySpan<Vector2> points, float margin, in Matrix3x2 matrix)
    {
        if (points.IsEmpty)
            return false;
        Vector2 low = points[0];
        Vector2 high = low;
        foreach (Vector2 point in points)
        {
            low = Vector2.MinNative(low, point);
            high = Vector2.MaxNative(high, point);
        }
        return Touches(new Rect(low, high - low).Grown(margin), matrix);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Extent(Vector2 offset) =>
        Vector2.Abs(new Vector2(offset.X * right.X + offset.Y * right.Y, offset.Y * right.X - offset.X * right.Y));
}
