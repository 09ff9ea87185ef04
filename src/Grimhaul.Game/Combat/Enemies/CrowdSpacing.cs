using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>Works out the pushes that keep zombies from stacking: a grid of linked lists in flat, reused arrays.</summary>
internal sealed class CrowdSpacing
{
    public const float EnemySpacingCellSize = 2;

    /// <summary>The grid wraps around. Zombies that far apart share a cell harmlessly: the distance test parts them.</summary>
    private const int GridSide = 64;
    private const int End = -1;

    /// <summary>Above this a body is one of a horde's few giants, which are looked for apart from the rest.</summary>
    private const float GiantRadius = 1;

    /// <summary>Far wider than any rounding of a position, so that a narrower search never misses an overlap.</summary>
    private const float ReachMargin = 0.25f;

    private readonly int[] enemySpacingCells = new int[GridSide * GridSide];

    /// <summary>Where the members of each listed cell stand; the slot of an empty list keeps older bounds.</summary>
    private readonly CellBounds[] cellBounds = new CellBounds[GridSide * GridSide];
    private int[] enemySpacingNext = [];
    private float[] enemySpacingRadii = [];
    private float[] enemySpacingWeights = [];
    private Vector2[] enemySpacingPush = [];
    private Vector2[] positions = [];
    private float largestRadius;
    private float largestOrdinaryRadius;
    private readonly List<int> giants = [];

    public static bool HasGroundCrowdBody(Enemy e) =>
        e
            is {
                dead: false,
                body.Exists: true,
                emergence: <= 0,
                burrowLeft: <= 0,
                hopHeight: <= 0.1f,
                dashTime: <= 0,
                type: not EnemyKind.DiveBird,
                latchedCar: not { Exists: true }
            };

    public static (int X, int Y) EnemySpacingCell(Vector2 position) =>
        (FloorToInt(position.X / EnemySpacingCellSize), FloorToInt(position.Y / EnemySpacingCellSize));

    public Vector2 PushOf(int index) => enemySpacingPush[index];

    /// <summary>Gives each enemy its radius and its readiness to yield; small bodies yield more.</summary>
    public void Weigh(List<Enemy> enemies, Enemy? boss, LevelId level)
    {
        Reserve(enemies.Count);
        largestRadius = largestOrdinaryRadius = 0;
        giants.Clear();
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            float radius = HasGroundCrowdBody(enemy) ? 0.45f * EnemyStats.DrawnSize(enemy.type, level) : 0;
            bool rooted = radius == 0 || enemy == boss || enemy.windup > 0 || enemy.vineCar is { Exists: true };
            enemySpacingRadii[i] = radius;
            enemySpacingWeights[i] = rooted ? 0 : 1 / Square(radius);
            largestRadius = Max(largestRadius, radius);
            if (radius > GiantRadius)
                giants.Add(i);
            else
                largestOrdinaryRadius = Max(largestOrdinaryRadius, radius);
        }
    }

    /// <summary>One pass over every overlapping pair; <see cref="PushOf"/> has the results.</summary>
    public void Solve(List<Enemy> enemies, float stiffness)
    {
        FillGrid(enemies);
        for (int i = 0; i < enemies.Count; i++)
            if (enemySpacingRadii[i] > 0)
                PushFromNeighbours(i, stiffness);
    }

    private void Reserve(int count)
    {
        if (positions.Length >= count)
            return;
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Max(64, count));
        enemySpacingNext = new int[size];
        enemySpacingRadii = new float[size];
        enemySpacingWeights = new float[size];
        enemySpacingPush = new Vector2[size];
        positions = new Vector2[size];
    }

    private void FillGrid(List<Enemy> enemies)
    {
        Array.Fill(enemySpacingCells, End);
        Array.Clear(enemySpacingPush);
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemySpacingRadii[i] == 0)
                continue;
            Vector2 at = positions[i] = enemies[i].pos;
            var (x, y) = EnemySpacingCell(at);
            int slot = Slot(x, y);
            ref CellBounds bounds = ref cellBounds[slot];
            if (enemySpacingCells[slot] == End)
                bounds = new CellBounds(at, at, enemySpacingRadii[i]);
            else
                bounds = bounds.Including(at, enemySpacingRadii[i]);
            enemySpacingNext[i] = enemySpacingCells[slot];
            enemySpacingCells[slot] = i;
        }
    }

    private void PushFromNeighbours(int i, float stiffness)
    {
        Vector2 at = positions[i];
        float radius = enemySpacingRadii[i];
        // Only a giant nearby needs the reach of the largest body. The narrower reach takes the same cells in the same
        // order, less those where no one can touch this body, so the pushes add up exactly as they would.
        float farthest = GiantMayTouch(i, at, radius)
            ? largestRadius
            : Min(largestOrdinaryRadius + ReachMargin, largestRadius);
        var reach = new Vector2(radius + farthest);
        var (left, bottom) = EnemySpacingCell(at - reach);
        var (right, top) = EnemySpacingCell(at + reach);
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x++)
        {
            // A cell lists its members from the last to the first, so stopping at i visits each pair once.
            int slot = Slot(x, y);
            int first = enemySpacingCells[slot];
            // Most cells in reach hold no one near enough to touch this body.
            if (first <= i || !cellBounds[slot].MayTouch(at, radius))
                continue;
            for (int j = first; j > i; j = enemySpacingNext[j])
                if (Vector2.DistanceSquared(at, positions[j]) < Square(radius + enemySpacingRadii[j]))
                    PushApart(i, j, stiffness);
        }
    }

    /// <summary>Whether a giant later in the list may overlap the body; an earlier one finds the pair itself.</summary>
    private bool GiantMayTouch(int i, Vector2 at, float radius)
    {
        foreach (int j in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(giants))
            if (
                j > i
                && !(Vector2.DistanceSquared(at, positions[j]) >= Square(radius + enemySpacingRadii[j] + ReachMargin))
            )
                return true;
        return false;
    }

    private void PushApart(int i, int j, float stiffness)
    {
        float weights = enemySpacingWeights[i] + enemySpacingWeights[j];
        if (weights == 0)
            return;
        Vector2 apart = positions[i] - positions[j];
        float gap = apart.Length();
        Vector2 direction = gap > 0.0001f ? apart / gap : Direction((73 * i + 151 * j) % 360);
        Vector2 push = direction * (stiffness * (enemySpacingRadii[i] + enemySpacingRadii[j] - gap) / weights);
        enemySpacingPush[i] += push * enemySpacingWeights[i];
        enemySpacingPush[j] -= push * enemySpacingWeights[j];
    }

    /// <summary>The box around the feet of a cell's members, and the largest of their radii.</summary>
    private readonly record struct CellBounds(Vector2 Lowest, Vector2 Highest, float LargestRadius)
    {
        public CellBounds Including(Vector2 at, float radius) =>
            new(Vector2.Min(Lowest, at), Vector2.Max(Highest, at), Max(LargestRadius, radius));

        /// <summary>
        /// False only when no member can overlap a body there. The nearest point of the box is never farther than a
        /// member, also after rounding, so this never turns away a pair that the exact test takes; and a position that
        /// is not a number makes it look.
        /// </summary>
        public bool MayTouch(Vector2 at, float radius) =>
            !(Vector2.DistanceSquared(at, Vector2.Clamp(at, Lowest, Highest)) >= Square(radius + LargestRadius));
    }

    private static int Slot(int x, int y) => (y & (GridSide - 1)) * GridSide + (x & (GridSide - 1));
}
