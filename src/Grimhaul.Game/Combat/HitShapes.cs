namespace Grimhaul.Combat;

/// <summary>The geometry of area hits. Offsets are from the weapon to the zombie.</summary>
internal static class HitShapes
{
    public const float ThermalConeCosine = 0.8660254f;

    public static bool InThermalCone(Vector2 offset, Vector2 forward, float range) =>
        offset.Length() <= range && (offset.Length() < 0.001f || InCone(offset, forward, ThermalConeCosine));

    public static bool InCone(Vector2 offset, Vector2 forward, float cosine) =>
        Vector2.Dot(offset.Normalized(), forward) >= cosine;

    public static bool OnBeam(Vector2 offset, Vector2 forward, float range, float halfWidth)
    {
        float along = Vector2.Dot(offset, forward);
        return along >= 0 && along <= range && Abs(Vector2.Dot(offset, forward.Perpendicular())) < halfWidth;
    }

    /// <summary>The way a blast pushes what stands at a point: up, when that is its very centre.</summary>
    public static Vector2 AwayFrom(Vector2 centre, Vector2 point) =>
        Vector2.Distance(centre, point) > 0.01f ? (point - centre).Normalized() : Vector2.UnitY;
}
