namespace Grimhaul.Combat.Enemies;

/// <summary>Works out the pushes that keep zombies from stacking: a grid of linked lists in flat, reused arrays.</summary>
internal sealed class CrowdSpacing
{
    public const float EnemySpacingCellSize = 2;

    /// <summary>The grid wraps around. Zombies that far apart share a cell harmlessly: the distance test parts them.</summary>
    private const int GridSide = 64;
    private const int End = -1;

    private readonly int[] enemySpacingCells = new int[GridSide * GridSide];
    private int[] enemySpacingNext = [];
    private float[] enemySpacingRadii = [];
    private float[] enemySpacingWeights = [];
    private Vector2[] enemySpacingPush = [];
    private Vector2[] positions = [];
    private float largestRadius;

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
    public void Weigh(List<Enemy> enemies, Enemy? boss, int level)
    {
        Reserve(enemies.Count);
        largestRadius = 0;
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            float radius = HasGroundCrowdBody(enemy) ? 0.45f * EnemyStats.DrawnSize(enemy.type, level) : 0;
            bool rooted = radius == 0 || enemy == boss || enemy.windup > 0 || enemy.vineCar is { Exists: true };
            enemySpacingRadii[i] = radius;
            enemySpacingWeights[i] = rooted ? 0 : 1 / Square(radius);
            largestRadius = Max(largestRadius, radius);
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
            var (x, y) = EnemySpacingCell(positions[i] = enemies[i].pos);
            enemySpacingNext[i] = enemySpacingCells[Slot(x, y)];
            enemySpacingCells[Slot(x, y)] = i;
        }
    }

    private void PushFromNeighbours(int i, float stiffness)
    {
        Vector2 at = positions[i];
        float radius = enemySpacingRadii[i];
        var reach = new Vector2(radius + largestRadius);
        var (left, bottom) = EnemySpacingCell(at - reach);
        var (right, top) = EnemySpacingCell(at + reach);
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x++)
        // A cell lists its members from the last to the first, so stopping at i visits each pair once.
        for (int j = enemySpacingCells[Slot(x, y)]; j > i; j = enemySpacingNext[j])
            if (Vector2.DistanceSquared(at, positions[j]) < Square(radius + enemySpacingRadii[j]))
                PushApart(i, j, stiffness);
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

    private static int Slot(int x, int y) => (y & (GridSide - 1)) * GridSide + (x & (GridSide - 1));
}
