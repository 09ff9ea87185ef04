using Grimhaul.Combat.Enemies;

namespace Grimhaul.Route;

/// <summary>
/// A fenced yard as a box in its building's frame: sideways within a half width, lengthways from its front to its
/// back.
/// </summary>
internal static class FenceBox
{
    /// <summary>The supply yard's half width across the track.</summary>
    public const float SupplyFenceHalfWidth = 16;

    /// <summary>The supply yard's half length along the track.</summary>
    public const float SupplyFenceHalfLength = 22;

    /// <summary>Half the gap that each of the supply yard's gates leaves for the track.</summary>
    public const float SupplyGateHalfWidth = 2.5f;

    /// <summary>The haven's half width; its depth grows with the train.</summary>
    private const float HavenFenceHalfWidth = 27;

    /// <summary>The supply yard around its building, widened by the margin.</summary>
    public static FenceYard SupplyYard(SceneObject building, float margin) =>
        new(building, SupplyFenceHalfWidth + margin, -SupplyFenceHalfLength - margin, SupplyFenceHalfLength + margin);

    /// <summary>The haven from its gate back, widened by the margin.</summary>
    public static FenceYard HavenYard(SceneObject haven, float depth, float margin) =>
        new(haven, HavenFenceHalfWidth + margin, -margin, depth + margin);

    /// <summary>Whether a carriage stands wholly inside the supply yard, a little within its walls.</summary>
    public static bool InSupplyYard(SceneObject? car, SceneObject? building) =>
        Holds(car, building, SupplyFenceHalfWidth - 0.5f, 0.5f - SupplyFenceHalfLength, SupplyFenceHalfLength - 0.5f);

    /// <summary>Whether a carriage stands wholly inside the haven, clear of its walls.</summary>
    public static bool InHaven(SceneObject? car, SceneObject? haven, float depth) =>
        Holds(car, haven, HavenFenceHalfWidth - 1, 0.05f, depth - 1);

    /// <summary>Whether a point lies within the margin of the haven or inside it.</summary>
    public static bool OverlapsHaven(SceneObject haven, float depth, Vector2 position, float margin)
    {
        Vector2 local = haven.WorldToLocal(position);
        return local.Y > -margin && Abs(local.X) < HavenFenceHalfWidth + 1 + margin && local.Y < depth + 1 + margin;
    }

    /// <summary>Whether a point lies within the margin of the supply yard, while the yard is there to be seen.</summary>
    public static bool OverlapsSupplyYard(SceneObject? building, Vector2 position, float margin)
    {
        if (building is not { Exists: true, Active: true })
            return false;
        Vector2 local = building.WorldToLocal(position);
        return Abs(local.X) < SupplyFenceHalfWidth + margin && Abs(local.Y) < SupplyFenceHalfLength + margin;
    }

    /// <summary>How far from a fence a zombie of a kind keeps its centre, so that its body stays outside.</summary>
    public static float EnemyFenceMargin(EnemyKind type, LevelId level) =>
        SpawnRules.HavenMargin(EnemyStats.DrawnSize(type, level));

    /// <summary>Makes a wall of the yard run across its building's frame from one point to another.</summary>
    public static void StretchWall(SceneObject wall, float left, float right)
    {
        wall.LocalPosition = wall.LocalPosition with { X = (left + right) / 2 };
        wall.LocalScale = wall.LocalScale with { X = right - left };
    }

    /// <summary>A point inside the box leaves through its nearest side.</summary>
    public static Vector2 PushOut(SceneObject place, Vector2 position, float halfWidth, float front, float back)
    {
        Vector2 local = place.WorldToLocal(position);
        float toSide = halfWidth - Abs(local.X),
            toFront = local.Y - front,
            toBack = back - local.Y;
        if (toSide <= 0 || toFront <= 0 || toBack <= 0)
            return position;
        if (toSide < toFront && toSide < toBack)
            local.X = Sign(local.X) * halfWidth;
        else
            local.Y = toFront < toBack ? front : back;
        return place.LocalToWorld(local);
    }

    /// <summary>Whether all four corners of a carriage lie inside the box.</summary>
    public static bool Holds(SceneObject? car, SceneObject? place, float halfWidth, float front, float back)
    {
        const float Probe = 1.2f;
        if (car is not { Exists: true } || place is not { Exists: true })
            return false;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 local = place.WorldToLocal(
                car.LocalToWorld(new(corner < 2 ? -Probe : Probe, corner % 2 == 0 ? -Probe : Probe))
            );
            if (Abs(local.X) > halfWidth || local.Y < front || local.Y > back)
                return false;
        }
        return true;
    }
}

/// <summary>A fenced box with its place and sizes, as <see cref="FenceBox"/> takes them.</summary>
internal readonly record struct FenceYard(SceneObject Place, float HalfWidth, float Front, float Back)
{
    public Vector2 PushOut(Vector2 position) => FenceBox.PushOut(Place, position, HalfWidth, Front, Back);

    /// <summary>
    /// A box in the world around the yard, wider on every side by far more than any rounding of a position, so that
    /// <see cref="PushOut"/> leaves a point outside it where it is.
    /// </summary>
    public FenceBounds WorldBounds()
    {
        const float Slack = 1;
        Vector2 lowest = new(float.MaxValue);
        Vector2 highest = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 world = Place.LocalToWorld(
                new(corner < 2 ? -HalfWidth : HalfWidth, corner % 2 == 0 ? Front : Back)
            );
            lowest = Vector2.Min(lowest, world);
            highest = Vector2.Max(highest, world);
        }
        return new FenceBounds(lowest - new Vector2(Slack), highest + new Vector2(Slack));
    }
}

internal readonly record struct FenceBounds(Vector2 Lowest, Vector2 Highest)
{
    public static FenceBounds Empty => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    /// <summary>Also true of a point that is not a number, which only the exact test may judge.</summary>
    public bool Contains(Vector2 point) =>
        !(point.X < Lowest.X || point.Y < Lowest.Y || point.X > Highest.X || point.Y > Highest.Y);
}
