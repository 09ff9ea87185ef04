namespace Grimhaul.Engine.Maths;

/// <summary>What <see cref="Vector2"/> lacks. Angles are degrees, anticlockwise from +x.</summary>
public static class Vectors
{
    public static Vector2 Direction(float degrees) => DirectionRadians(degrees * RadiansPerDegree);

    public static Vector2 DirectionRadians(float radians) => new(Cos(radians), Sin(radians));

    public static float Angle(this Vector2 vector) => Atan2(vector.Y, vector.X) * DegreesPerRadian;

    /// <summary>The rotation that turns an upward-pointing sprite along the vector.</summary>
    public static float Heading(this Vector2 vector) => vector.Angle() - 90;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * RadiansPerDegree);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The vector turned a quarter turn anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Approach(Vector2 point, Vector2 target, float maxStep)
    {
        float gap = Vector2.Distance(point, target);
        return gap <= maxStep || gap == 0 ? target : point + (target - point) / gap * maxStep;
    }

    /// <summary>The unsigned angle between two vectors; 0 when either is zero.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) => Abs(SignedAngleBetween(a, b));

    public static float SignedAngleBetween(Vector2 from, Vector2 to) =>
        Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to) + 0f) * DegreesPerRadian;

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        Vector2 span = end - start;
        float lengthSquared = span.LengthSquared();
        return lengthSquared < 1e-10f
            ? start
            : start + span * Clamp01(Vector2.Dot(point - start, span) / lengthSquared);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end) =>
        Vector2.Distance(point, NearestOnSegment(point, start, end));
}
