namespace Grimhaul.Combat.Enemies;

/// <summary>Where in the view zombies come from, in viewport units, 0 to 1 across the view.</summary>
internal static class ViewportPlaces
{
    /// <summary>A point just outside one of the view's four edges, in viewport units.</summary>
    public static Vector2 RollEdge() =>
        Dice.Whole(0, 4) switch
        {
            0 => new(-0.04f, Dice.Value),
            1 => new(1.04f, Dice.Value),
            2 => new(Dice.Value, -0.04f),
            _ => new(Dice.Value, 1.04f),
        };

    /// <summary>A value outside the range is pulled back inside it, by a little more than its edge.</summary>
    public static float SoftClamp(float value, float min, float max) =>
        value < min ? min + Dice.Between(0, 0.15f)
        : value > max ? max - Dice.Between(0, 0.15f)
        : value;
}
