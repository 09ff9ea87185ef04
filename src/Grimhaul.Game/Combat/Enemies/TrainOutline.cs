using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    // The bodies' centres again, for testing a few at a time; the slots past the last lie out of every reach.
    private float[] centreX = [];
    private float[] centreY = [];

    private static int Lanes => Vector128<float>.Count;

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
        if (centreX.Length < bodies.Count + Lanes)
        {
            centreX = new float[bodies.Count + Lanes];
            centreY = new float[bodies.Count + Lanes];
        }
        Array.Fill(centreX, float.PositiveInfinity);
        Array.Fill(centreY, float.PositiveInfinity);
        for (int i = 0; i < bodies.Count; i++)
        {
            Vector2 centre = bodies[i].Centre;
            lowestCentre = Vector2.Min(lowestCentre, centre);
            highestCentre = Vector2.Max(highestCentre, centre);
            (centreX[i], centreY[i]) = (centre.X, centre.Y);
        }
    }

    /// <summary>Whether the train is a wall to this enemy: not to the boss, nor to one that flies, burrows, hops or clings.</summary>
    public static bool KeepsOut(Enemy enemy, Enemy? boss) =>
        enemy != boss
        && enemy is { dead: false, burrowLeft: <= 0, hopHeight: <= 0.15f, latchedCar: not { Exists: true } }
        && !EnemyStats.Of(enemy.type).Flies;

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
        // Each body in reach may move the feet, and the search goes on from the next body with them where it left them.
        for (
            int next = FirstInReach(at, reachSquared, 0);
            next < bodies.Count;
            next = FirstInReach(at, reachSquared, next + 1)
        )
            at = PushedOutOf(bodies[next], at, enemy, HalfWidth + radius, HalfLength + radius);
        return at;
    }

    /// <summary>
    /// The first body from <paramref name="from"/> on whose centre is within reach, or the count when there is none.
    /// Its sums and products are the distance test's own, so it finds exactly the bodies that test finds.
    /// </summary>
    private int FirstInReach(Vector2 at, float reachSquared, int from)
    {
        var atX = Vector128.Create(at.X);
        var atY = Vector128.Create(at.Y);
        var reach = Vector128.Create(reachSquared);
        ref float xs = ref MemoryMarshal.GetArrayDataReference(centreX);
        ref float ys = ref MemoryMarshal.GetArrayDataReference(centreY);
        for (int k = from; k < bodies.Count; k += Lanes)
        {
            Vector128<float> dx = atX - Vector128.LoadUnsafe(ref xs, (nuint)k);
            Vector128<float> dy = atY - Vector128.LoadUnsafe(ref ys, (nuint)k);
            uint lanes = Vector128.LessThanOrEqual(dx * dx + dy * dy, reach).ExtractMostSignificantBits();
            if (lanes != 0)
                return k + BitOperations.TrailingZeroCount(lanes);
        }
        return bodies.Count;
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
