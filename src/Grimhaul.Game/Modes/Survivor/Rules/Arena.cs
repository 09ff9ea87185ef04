/*
 * Builds the survivor field from a seed and answers where round bodies may stand in it. The
 * constructor scatters ponds, walls and rocks with one seeded generator, and Place rejects spots
 * too near the centre or another obstacle. Later queries go through Obstacle.PushOutOf, which
 * moves a body to the nearest free spot: PushOutOfTerrain applies it to correct a position, while
 * TerrainContact applies it to a copy to learn the obstacle and its outward normal. Keeping bodies
 * within the border is a separate step, Inside, which callers combine with these.
 */
namespace Grimhaul.Modes.Survivor.Rules;

internal enum TerrainKind
{
    Rock,
    Pond,
    Wall,
}

/// <summary>A round rock or pond, or an upright rectangle of wall.</summary>
/// <param name="Seed">Decides only its look.</param>
internal sealed record Obstacle(TerrainKind Kind, Vector2 Center, Vector2 HalfSize, int Seed)
{
    public float Radius => HalfSize.X;
    /// <summary>
    /// Radius of a circle that covers the whole shape, whichever way a wall lies; a wall with half
    /// sizes 100 and 20 gives about 102.
    /// </summary>
    public float BoundingRadius => Kind == TerrainKind.Wall ? HalfSize.Length() : Radius;
    public Rect Bounds => new(Center - HalfSize, 2 * HalfSize);

    /// <summary>Moves a round body clear of it; false if it was clear already.</summary>
    public bool PushOutOf(ref Vector2 point, float radius)
    {
        bool wall = Kind == TerrainKind.Wall;
        Vector2 nearest = wall ? Vector2.Clamp(point, Center - HalfSize, Center + HalfSize) : Center;
        float clearance = wall ? radius : Radius + radius;
        float squared = Vector2.DistanceSquared(point, nearest);
        // Touching exactly counts as clear, so a body just pushed out is not meant to be pushed
        // again.
        if (squared >= Square(clearance))
            return false;
        // Take a wall at (500, 500) with half sizes 100 and 20, and a body of radius 18 at (450,
        // 530). The nearest point is (450, 520), 10 away, so the body goes to (450, 538). With its
        // centre inside the wall, that nearest point is the body itself and gives no direction,
        // hence the other branch.
        point =
            wall && squared <= 0.0001f
                ? ThroughNearestSide(point, radius)
                : nearest + clearance * Arena.Towards(nearest, point);
        return true;
    }

    /// <summary>
    /// Leaves by the axis with the least depth. At offset (30, -15) in half sizes 100 and 20 the
    /// depths are 70 and 5, so the body goes out through the top.
    /// </summary>
    private Vector2 ThroughNearestSide(Vector2 point, float radius)
    {
        Vector2 offset = point - Center;
        Vector2 depth = HalfSize - Vector2.Abs(offset);
        return depth.X <= depth.Y
            ? point with
            {
                X = Center.X - Sign(-offset.X) * (HalfSize.X + radius),
            }
            : point with
            {
                Y = Center.Y - Sign(-offset.Y) * (HalfSize.Y + radius),
            };
    }
}

/// <summary>The walled field and what stands in it. One unit is one of the canvas, and y counts down.</summary>
internal sealed class Arena
{
    public const float ArenaWidth = 2400;
    public const float ArenaHeight = 1800;
    public const float UnitsPerMetre = 40;

    public static readonly Vector2 Size = new(ArenaWidth, ArenaHeight);
    /// <summary>
    /// Must stay below Size, because static fields are initialised in the order they are written.
    /// </summary>
    public static readonly Vector2 Centre = Size / 2;

    private const float ArenaObstacleMargin = 150;
    private const float StartClearRadius = 320;
    /// <summary>
    /// Measured between bounding circles, so a body of radius under 60 cannot touch two obstacles
    /// at once.
    /// </summary>
    private const float ObstacleGap = 120;
    private const int PlacingTries = 60;

    private static readonly (TerrainKind Kind, int Count)[] plan =
    [
        (TerrainKind.Pond, 4),
        (TerrainKind.Wall, 7),
        (TerrainKind.Rock, 14),
    ];

    public Arena(int seed)
    {
        TerrainSeed = seed;
        // The same seed gives the same field as long as the draws keep their number and order. One
        // more draw anywhere changes everything placed after it.
        var random = new Random(seed ^ 0x3C6EF35);
        foreach (var (kind, count) in plan)
            for (int i = 0; i < count; i++)
                Place(kind, random);
    }

    public int TerrainSeed { get; }
    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>The unit vector between two points; right when they are one.</summary>
    public static Vector2 Towards(Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(from, to) < 1e-8f ? Vector2.UnitX : Vector2.Normalize(to - from);

    public static Vector2 Inside(Vector2 point, float margin) =>
        Vector2.Clamp(point, new(margin), Size - new Vector2(margin));

    public Vector2 PushOutOfTerrain(Vector2 point, float radius)
    {
        // A second pass, because one obstacle may have pushed the body into another.
        if (PushOutOfAll(ref point, radius))
            PushOutOfAll(ref point, radius);
        return point;
    }

    /// <summary>The first obstacle that a round body would touch here, and the way out of it.</summary>
    public Obstacle? TerrainContact(Vector2 point, float radius, out Vector2 normal)
    {
        // A copy, so that the caller's point stays put and the difference between the two gives
        // the normal.
        Vector2 pushed = point;
        foreach (Obstacle obstacle in Obstacles)
            if (obstacle.PushOutOf(ref pushed, radius))
            {
                normal = Towards(point, pushed);
                return obstacle;
            }
        normal = Vector2.Zero;
        return null;
    }

    private static Vector2 RollHalfSize(TerrainKind kind, Random random)
    {
        // Walls take a second draw for their direction; rocks and ponds use this one alone.
        float roll = random.NextSingle();
        return kind switch
        {
            TerrainKind.Rock => new(30 + 30 * roll),
            TerrainKind.Pond => new(95 + 60 * roll),
            _ => random.Next(2) == 1 ? new(75 + 70 * roll, 20) : new(20, 75 + 70 * roll),
        };
    }

    private bool PushOutOfAll(ref Vector2 point, float radius)
    {
        bool pushed = false;
        // The operator does not short-circuit, so the remaining obstacles are still tested after a
        // hit, from the place the last push left.
        foreach (Obstacle obstacle in Obstacles)
            pushed |= obstacle.PushOutOf(ref point, radius);
        return pushed;
    }

    /// <summary>One that finds no room is left out.</summary>
    private void Place(TerrainKind kind, Random random)
    {
        for (int attempt = 0; attempt < PlacingTries; attempt++)
        {
            int look = random.Next(1 << 20);
            // Size and look are rolled anew for each attempt, so a smaller shape may fit where a
            // larger one failed.
            var shape = new Obstacle(kind, Vector2.Zero, RollHalfSize(kind, random), look);
            float bound = shape.BoundingRadius;
            // A pond of radius 95 gets a margin of 245, so its centre falls between 245 and 2155
            // across.
            var margin = new Vector2(bound + ArenaObstacleMargin);
            Vector2 place = margin + (Size - 2 * margin) * new Vector2(random.NextSingle(), random.NextSingle());
            if (
                Vector2.Distance(place, Centre) < bound + StartClearRadius
                || Obstacles.Exists(other =>
                    Vector2.Distance(place, other.Center) < bound + other.BoundingRadius + ObstacleGap
                )
            )
                continue;
            Obstacles.Add(shape with { Center = place });
            return;
        }
    }
}
