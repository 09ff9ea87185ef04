namespace Grimhaul.Combat.Enemies;

/// <summary>The train as a wall to the horde. It is measured once a step, as every zombie tests it four times.</summary>
internal sealed class TrainOutline
{
    private const float HalfWidth = 0.95f;
    private const float HalfLength = 1.05f;

    /// <summary>Just over half the carriage pitch, so that the bodies join into one corridor.</summary>
    private const float CoupledHalfLength = 1.13f;

    /// <summary>More than the reach of the largest zombie, sqrt(2) * (1.05 + 0.65 + 0.25) = 2.76.</summary>
    private const float FarthestReach = 3;

    private readonly record struct Body(Vector2 Centre, Matrix3x2 ToWorld, Matrix3x2 ToLocal, bool First, bool Last);

    private readonly List<Body> bodies = [];

    // The box around the bodies' centres.
    private Vector2 lowestCentre;
    private Vector2 highestCentre;

    public void Measure(ListView<SceneObject> trainOrder)
    {
        bodies.Clear();
        for (int i = 0; i < trainOrder.Count; i++)
        {
            SceneObject body = trainOrder[i];
            if (body.ActiveInHierarchy && Matrix3x2.Invert(body.ToWorld, out Matrix3x2 toLocal))
                bodies.Add(new Body(body.Position, body.ToWorld, toLocal, i == 0, i == trainOrder.Count - 1));
        }
        lowestCentre = new Vector2(float.MaxValue);
        highestCentre = new Vector2(float.MinValue);
        foreach (ref readonly Body body in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bodies))
        {
            lowestCentre = Vector2.Min(lowestCentre, body.Centre);
            highestCentre = Vector2.Max(highestCentre, body.Centre);
        }
    }

    /// <summary>Where feet at <paramref name="at"/> end up once out of every body; the zombie may change its flank.</summary>
    public Vector2 PushedOut(Vector2 at, float drawnSize, Enemy enemy)
    {
        float radius = Clamp(0.32f * drawnSize, 0.22f, 0.65f);
        float reachSquared = 2 * Square(HalfLength + radius + 0.25f);
        // Most of a horde stands well clear of the whole train, and one test of the box spares it a test of every
        // body. The margin is wider than any reach, so that rounding never skips a body the exact test would take.
        if (
            at.X < lowestCentre.X - FarthestReach
            || at.Y < lowestCentre.Y - FarthestReach
            || at.X > highestCentre.X + FarthestReach
            || at.Y > highestCentre.Y + FarthestReach
        )
            return at;
        foreach (ref readonly Body body in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bodies))
            if (Vector2.DistanceSquared(at, body.Centre) <= reachSquared)
                at = PushedOutOf(body, at, enemy, HalfWidth + radius, HalfLength + radius);
        return at;
    }

    private static Vector2 PushedOutOf(in Body body, Vector2 at, Enemy enemy, float side, float end)
    {
        Vector2 local = Vector2.Transform(at, body.ToLocal);
        if (
            Abs(local.X) >= side
            || local.Y >= (body.First ? end : CoupledHalfLength)
            || local.Y <= -(body.Last ? end : CoupledHalfLength)
        )
            return at;
        float toFront = body.First ? end - local.Y : float.MaxValue;
        float toBack = body.Last ? end + local.Y : float.MaxValue;
        if (side - Abs(local.X) <= Min(toFront, toBack))
        {
            int way = WayOut(enemy, local.X);
            local.X = side * way;
            if (enemy.flankSide != 0)
                enemy.flankSide = way;
        }
        else
            local.Y = toFront <= toBack ? end : -end;
        return Vector2.Transform(local, body.ToWorld);
    }

    private static int WayOut(Enemy enemy, float across) =>
        Abs(across) > 0.001f ? (int)Sign(across)
        : enemy.flankSide != 0 ? enemy.flankSide
        : enemy.body.Id % 2 == 0 ? 1
        : -1;
}
