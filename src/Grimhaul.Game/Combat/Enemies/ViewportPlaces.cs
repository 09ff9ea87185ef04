using Grimhaul.Core.Services;

namespace Grimhaul.Combat.Enemies;

/// <summary>Where in the view zombies come from, in viewport units, 0 to 1 across the view.</summary>
internal static class ViewportPlaces
{
    /// <summary>How far from every body of the train a zombie that rises in view must come up, in metres.</summary>
    public const float EmergenceTrainClearance = 4;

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

    /// <summary>
    /// A point pulled well into the view, where a zombie rising from the ground can be seen; one pulled in from an edge
    /// is spread along that edge.
    /// </summary>
    public static Vector2 WellInView(Vector2 asked)
    {
        float x = SoftClamp(asked.X, 0.23f, 0.77f);
        float y = SoftClamp(asked.Y, 0.24f, 0.76f);
        if (asked.X is < 0.23f or > 0.77f)
            y += Dice.Between(-0.07f, 0.07f);
        if (asked.Y is < 0.24f or > 0.76f)
            x += Dice.Between(-0.07f, 0.07f);
        return new(Clamp(x, 0.2f, 0.8f), Clamp(y, 0.21f, 0.79f));
    }

    /// <summary>A point near the given one that is well in view, clear of the train and outside the haven.</summary>
    public static Vector2 VisibleEmergencePosition(IBattlefield battle, Vector2 position)
    {
        Camera cam = battle.cam;
        Vector2 point = cam.ViewportToWorld(WellInView(cam.WorldToViewport(position)));
        foreach (SceneObject body in battle.trainOrder)
        {
            Vector2 away = point - body.Position;
            float gap = away.Length();
            if (gap < EmergenceTrainClearance)
                point = body.Position + (gap > 0.1f ? away / gap : cam.Right) * EmergenceTrainClearance;
        }
        return battle.ConfineOutsideHaven(point, 0.9f);
    }
}
