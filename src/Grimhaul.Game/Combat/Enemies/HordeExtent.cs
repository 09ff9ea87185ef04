namespace Grimhaul.Combat.Enemies;

/// <summary>The box around every zombie's position, dead or alive; around none, it runs from +∞ to −∞.</summary>
internal readonly record struct HordeExtent(Vector2 Min, Vector2 Max)
{
    public static HordeExtent Of(List<Enemy> enemies)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (Enemy enemy in enemies)
        {
            min = Vector2.Min(min, enemy.pos);
            max = Vector2.Max(max, enemy.pos);
        }
        return new HordeExtent(min, max);
    }

    /// <summary>False only when no zombie can be within reach of the point; a unit is spared for rounding.</summary>
    public bool MayReach(Vector2 point, float reach) =>
        !(Vector2.DistanceSquared(Vector2.Clamp(point, Min, Max), point) > Square(reach + 1));
}
