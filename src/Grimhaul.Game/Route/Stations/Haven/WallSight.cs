using Grimhaul.Combat.Enemies;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The walls that the turrets guard: the haven's, which run back along the track as deep as the train is long, and the
/// supply station's fence, each in its own building's frame.
/// </summary>
internal readonly record struct GuardedWalls(
    SceneObject? Haven,
    float HavenDepth,
    SceneObject? Yard,
    Vector2 YardHalfSize
);

/// <summary>Where a wall gun looks: only at zombies near the walls it guards, never out into the open country.</summary>
internal static class WallSight
{
    /// <summary>How far beyond its walls a gun still defends them.</summary>
    private const float WallGunReach = 8;

    /// <summary>The nearest live zombie within the gun's range that stands near its walls.</summary>
    public static Enemy? NearestWallThreat(HavenGun gun, List<Enemy> enemies, in GuardedWalls walls)
    {
        Vector2 from = gun.mount.Position;
        float best = Square(gun.range);
        Enemy? nearest = null;
        foreach (Enemy enemy in enemies)
        {
            float gap = Vector2.DistanceSquared(enemy.pos, from);
            if (
                gap < best
                && !enemy.dead
                && (gun.guardsHaven ? NearHavenWalls(in walls, enemy.pos) : NearSupplyWalls(in walls, enemy.pos))
            )
                (best, nearest) = (gap, enemy);
        }
        return nearest;
    }

    private static bool NearHavenWalls(in GuardedWalls walls, Vector2 point)
    {
        Vector2 local = walls.Haven!.WorldToLocal(point);
        return local.Y >= -WallGunReach && local.Y <= walls.HavenDepth + WallGunReach && Abs(local.X) <= 36;
    }

    private static bool NearSupplyWalls(in GuardedWalls walls, Vector2 point)
    {
        Vector2 beyond = Vector2.Abs(walls.Yard!.WorldToLocal(point)) - walls.YardHalfSize;
        return Vector2.Max(beyond, Vector2.Zero).LengthSquared() <= Square(WallGunReach);
    }
}
