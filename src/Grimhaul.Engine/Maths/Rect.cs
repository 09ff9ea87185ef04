namespace Grimhaul.Engine.Maths;

/// <summary>An axis-aligned rectangle. The edge names assume y grows downwards, as on the interface.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly float Right => X + Width;
    public readonly float Bottom => Y + Height;
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static Rect FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, right - left, bottom - top);

    public static Rect Around(Vector2 centre, float width, float height) =>
        new(centre.X - width / 2, centre.Y - height / 2, width, height);

    /// <summary>The left and top edges are inside, the right and bottom ones are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public readonly bool Overlaps(Rect other) =>
        other.Right > X && other.X < Right && other.Bottom > Y && other.Y < Bottom;

    /// <summary>The part both share; empty (with no positive size) when they do not meet.</summary>
    public readonly Rect Intersection(Rect other) =>
        FromEdges(Max(X, other.X), Max(Y, other.Y), Min(Right, other.Right), Min(Bottom, other.Bottom));

    /// <summary>Whether the other lies wholly inside this one.</summary>
    public readonly bool Holds(Rect other) =>
        other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    /// <summary>Grown on every side; a negative margin shrinks it.</summary>
    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public readonly Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    public readonly Rect Moved(Vector2 offset) => Moved(offset.X, offset.Y);

    /// <summary>A rectangle placed relative to this one's corner.</summary>
    public readonly Rect Inner(float x, float y, float width, float height) => new(X + x, Y + y, width, height);
}
