namespace Grimhaul.Engine.Graphics;

/// <summary>A rectangle's corners, in order around it from its (X, Y) corner.</summary>
internal readonly record struct QuadCorners(Vector2 NearLeft, Vector2 NearRight, Vector2 FarRight, Vector2 FarLeft)
{
    public static QuadCorners Of(Rect area, in Matrix3x2 matrix)
    {
        // Each corner comes from its own edges, so that rectangles that share an edge leave no crack.
        var xAxis = new Vector2(matrix.M11, matrix.M12);
        var yAxis = new Vector2(matrix.M21, matrix.M22);
        var origin = new Vector2(matrix.M31, matrix.M32);
        Vector2 left = origin + xAxis * area.X;
        Vector2 right = origin + xAxis * area.Right;
        Vector2 near = yAxis * area.Y;
        Vector2 far = yAxis * area.Bottom;
        return new QuadCorners(left + near, right + near, right + far, left + far);
    }
}
