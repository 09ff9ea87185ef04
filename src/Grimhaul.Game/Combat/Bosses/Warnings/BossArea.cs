namespace Grimhaul.Combat.Bosses.Warnings;

/// <summary>
/// Everything within a radius of a segment: a lane, or a circle when the ends meet. The same value draws a warning
/// and decides the hit, so the two cannot disagree.
/// </summary>
internal readonly record struct BossArea(Vector2 Start, Vector2 End, float Radius)
{
    public Vector2 Centre => (Start + End) / 2;
    public bool IsCircle => Vector2.DistanceSquared(Start, End) < 0.0001f;

    public static BossArea Circle(Vector2 centre, float radius) => new(centre, centre, radius);

    /// <summary>A lane that runs through a point and some way beyond it.</summary>
    public static BossArea Lane(Vector2 start, Vector2 through, float beyond, float halfWidth) =>
        new(start, through + (through - start).Normalized() * beyond, halfWidth);

    public bool Contains(Vector2 point) =>
        (IsCircle ? Vector2.Distance(point, Start) : DistanceToSegment(point, Start, End)) < Radius;

    public BossArea Moved(Vector2 offset) => new(Start + offset, End + offset, Radius);

    /// <summary>One of <paramref name="count"/> points round the edge; a lane gives half of them to each cap.</summary>
    public Vector2 EdgePoint(int index, int count)
    {
        if (IsCircle)
            return Start + DirectionRadians(Tau * index / count) * Radius;
        int perCap = count / 2;
        Vector2 side = (End - Start).Normalized().Perpendicular() * Radius;
        Vector2 spoke = side.Rotated(-180f * (index % perCap) / (perCap - 1));
        return index < perCap ? End + spoke : Start - spoke;
    }
}
