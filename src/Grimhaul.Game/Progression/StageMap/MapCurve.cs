namespace Grimhaul.Progression.StageMap;

/// <summary>A smooth line through a map's stations that swings to both sides between each two.</summary>
/// <param name="bends">How far each stretch swings, in map units.</param>
internal sealed class MapCurve(Vector2[] stations, float[] bends)
{
    private const float TangentStep = 0.0008f;
    private const float TooShort = 1e-6f;

    public int Stretches => stations.Length - 1;

    /// <param name="t">0 at the first station, 1 at the last.</param>
    public Vector2 Point(float t)
    {
        float travelled = Clamp01(t) * Stretches;
        int stretch = Clamp(FloorToInt(travelled), 0, Stretches - 1);
        float along = travelled - stretch;
        Vector2 before = Control(stretch - 1),
            from = Control(stretch),
            to = Control(stretch + 1),
            after = Control(stretch + 2);

        // A uniform Catmull-Rom spline.
        Vector2 linear = to - before;
        Vector2 quadratic = 2 * before - 5 * from + 4 * to - after;
        Vector2 cubic = -before + 3 * from - 3 * to + after;
        Vector2 point = from + 0.5f * along * (linear + along * (quadratic + along * cubic));
        Vector2 heading = 0.5f * (linear + along * (2 * quadratic + 3 * along * cubic));
        if (heading.LengthSquared() < TooShort)
            return point;
        float swing = bends[stretch] * Sin(Pi * along) * Sin(Tau * along + 0.6f);
        return point + swing * heading.Normalized().Perpendicular();
    }

    public Vector2 Tangent(float t)
    {
        Vector2 step = Point(t + TangentStep) - Point(t - TangentStep);
        return step.LengthSquared() <= TooShort ? Vector2.UnitY : step.Normalized();
    }

    /// <summary>Beyond its ends the line continues by reflection.</summary>
    private Vector2 Control(int index) =>
        index < 0 ? 2 * stations[0] - stations[1]
        : index > Stretches ? 2 * stations[^1] - stations[^2]
        : stations[index];
}
