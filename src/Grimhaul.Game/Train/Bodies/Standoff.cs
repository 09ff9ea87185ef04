using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Train.Bodies;

/// <summary>Where an attacker stops beside a carriage: just off its hull, or at its flank when it keeps one.</summary>
internal static class Standoff
{
    private const float CarAttackStandoff = 0.35f;

    /// <summary>The world point beside a carriage where an attacker stops; <paramref name="local"/> is where it is now.</summary>
    /// <param name="enemySize">The attacker's drawn size, of which it keeps a share as well.</param>
    public static Vector2 CarStandoffPoint(SceneObject car, Vector2 local, Enemy enemy, float enemySize)
    {
        float margin = CarAttackStandoff + 0.3f * enemySize;
        var hull = new Vector2(CarBaseHalfWidth, CarBaseHalfLength);
        Vector2 nearest = Vector2.Clamp(local, -hull, hull);
        Vector2 point;
        if (enemy.flankSide != 0)
            point = new(enemy.flankSide * (hull.X + margin), Clamp(local.Y, -0.75f * hull.Y, 0.75f * hull.Y));
        else if (Vector2.DistanceSquared(local, nearest) > 0.0001f)
            point = nearest + margin * (local - nearest).Normalized();
        else if (hull.X - Abs(local.X) < hull.Y - Abs(local.Y))
            point = local with { X = Sign(local.X) * (hull.X + margin) };
        else
            point = local with { Y = Sign(local.Y) * (hull.Y + margin) };
        return car.LocalToWorld(point);
    }
}
