using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// Works out the pushes that keep zombies from stacking. Each pass sorts the bodies by the cell they stand in, into flat,
/// reused arrays, so that a row of cells is one run of memory that is read a few bodies at a time.
/// </summary>
internal sealed class CrowdSpacing
{
    public const float EnemySpacingCellSize = 2;

    /// <summary>The grid wraps around. Zombies that far apart share a cell harmlessly: the distance test parts them.</summary>
    private const int GridSide = 64;
    private const int CellCount = GridSide * GridSide;

    /// <summary>Above this a body is one of a horde's few giants, which are looked for apart from the rest.</summary>
    private const float GiantRadius = 1;

    /// <summary>Far wider than any rounding of a position, so that a narrower search never misses an overlap.</summary>
    private const float ReachMargin = 0.25f;

    private static int Lanes => Vector128<float>.Count;

    /// <summary>By cell: where its members begin among the sorted bodies; the next cell's start is where they end.</summary>
    private readonly int[] cellStarts = new int[CellCount];
    private int lowestSlot;
    private int highestSlot;
    private int sorted;
    private int[] cellOf = [];

    // The bodies sorted by cell and, within a cell, from the last index to the first: each one's index, feet and
    // radius. A few slots more than bodies, so that a read of a whole vector never leaves the array.
    private int[] members = [];
    private float[] memberX = [];
    private float[] memberY = [];
    private float[] memberRadii = [];

    private float[] enemySpacingRadii = [];
    private float[] enemySpacingWeights = [];
    private Vector2[] enemySpacingPush = [];
    private Vector2[] positions = [];
    private int count;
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

    /// <summary>Where the passes have taken a weighed body so far: its feet as weighed, then as <see cref="MoveTo"/> put them.</summary>
    public Vector2 PositionOf(int index) => positions[index];

    /// <summary>Where a pushed body now stands, for the next pass to sort it by.</summary>
    public void MoveTo(int index, Vector2 at) => positions[index] = at;

    /// <summary>Makes room for a step over this many enemies, each then weighed in the order of their indices.</summary>
    public void BeginStep(int enemyCount)
    {
        count = enemyCount;
        Reserve(count);
        largestRadius = largestOrdinaryRadius = 0;
        giants.Clear();
    }

    /// <summary>
    /// Gives an enemy its radius, zero when it is not in the crowd, and its readiness to yield; small bodies yield more.
    /// Its caller may look at the zombie further while it is at hand.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Weigh(int index, Enemy enemy, Enemy? boss, LevelId level)
    {
        float radius = HasGroundCrowdBody(enemy) ? 0.45f * EnemyStats.DrawnSize(enemy.type, level) : 0;
        bool rooted = radius == 0 || enemy == boss || enemy.windup > 0 || enemy.vineCar is { Exists: true };
        enemySpacingRadii[index] = radius;
        enemySpacingWeights[index] = rooted ? 0 : 1 / Square(radius);
        if (radius > 0)
            positions[index] = enemy.pos;
        largestRadius = Max(largestRadius, radius);
        if (radius > GiantRadius)
            giants.Add(index);
        else
            largestOrdinaryRadius = Max(largestOrdinaryRadius, radius);
        return radius;
    }

    /// <summary>One pass over every overlapping pair; <see cref="PushOf"/> has the results.</summary>
    // Run a few times a frame, it is compiled optimised at once rather than after a big battle has waited for it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Solve(float stiffness)
    {
        SortIntoCells();
        for (int i = 0; i < count; i++)
            if (enemySpacingRadii[i] > 0)
                PushFromNeighbours(i, stiffness);
    }

    private void Reserve(int needed)
    {
        if (positions.Length >= needed)
            return;
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Max(64, needed));
        cellOf = new int[size];
        members = new int[size + Lanes];
        memberX = new float[size + Lanes];
        memberY = new float[size + Lanes];
        memberRadii = new float[size + Lanes];
        enemySpacingRadii = new float[size];
        enemySpacingWeights = new float[size];
        enemySpacingPush = new Vector2[size];
        positions = new Vector2[size];
    }

    /// <summary>
    /// A counting sort over the cells from the lowest slot taken to the highest, which a horde keeps to a part of the
    /// grid: each cell's size, their running total, then every body into its cell's place.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortIntoCells()
    {
        Array.Clear(enemySpacingPush, 0, count);
        lowestSlot = CellCount;
        highestSlot = -1;
        sorted = 0;
        for (int i = 0; i < count; i++)
        {
            if (enemySpacingRadii[i] == 0)
                continue;
            Vector2 at = positions[i];
            var (x, y) = EnemySpacingCell(at);
            int slot = cellOf[i] = Slot(x, y);
            lowestSlot = Min(lowestSlot, slot);
            highestSlot = Max(highestSlot, slot);
            sorted++;
        }
        if (sorted == 0)
            return;
        Array.Clear(cellStarts, lowestSlot, highestSlot - lowestSlot + 1);
        for (int i = 0; i < count; i++)
            if (enemySpacingRadii[i] > 0)
                cellStarts[cellOf[i]]++;
        // Each cell's entry becomes where it ends; placing the bodies from the first index on walks it back to where
        // the cell begins, and leaves each cell's members from the last index to the first.
        for (int slot = lowestSlot + 1; slot <= highestSlot; slot++)
            cellStarts[slot] += cellStarts[slot - 1];
        for (int i = 0; i < count; i++)
        {
            if (enemySpacingRadii[i] == 0)
                continue;
            int place = --cellStarts[cellOf[i]];
            members[place] = i;
            memberX[place] = positions[i].X;
            memberY[place] = positions[i].Y;
            memberRadii[place] = enemySpacingRadii[i];
        }
    }

    /// <summary>Where a cell's members begin among the sorted bodies, also for the empty cells outside the sort.</summary>
    private int CellStart(int slot) =>
        slot < lowestSlot ? 0
        : slot > highestSlot ? sorted
        : cellStarts[slot];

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
        // Only this body's own pairs add to its push while it is searched, so the sum can wait in a local.
        var own = new Searcher(i, at, radius, enemySpacingWeights[i], stiffness, enemySpacingPush[i]);
        var (left, bottom) = EnemySpacingCell(at - reach);
        var (right, top) = EnemySpacingCell(at + reach);
        // The cells of a row lie side by side in memory, except where the grid wraps.
        for (int y = bottom; y <= top; y++)
        {
            int row = (y & (GridSide - 1)) * GridSide;
            for (int x = left; x <= right; )
            {
                int first = x & (GridSide - 1);
                int last = Min(GridSide - 1, first + right - x);
                PushFromRun(ref own, CellStart(row + first), CellStart(row + last + 1));
                x += last - first + 1;
            }
        }
        enemySpacingPush[i] = own.Push;
    }

    /// <summary>
    /// Tests a run of sorted bodies a vector at a time and pushes apart, in the run's order, each later one that
    /// overlaps. Its sums and products are the distance test's own, so it takes exactly the pairs that test takes.
    /// </summary>
    private void PushFromRun(ref Searcher own, int start, int end)
    {
        var atX = Vector128.Create(own.At.X);
        var atY = Vector128.Create(own.At.Y);
        var ownRadius = Vector128.Create(own.Radius);
        var ownIndex = Vector128.Create(own.Index);
        ref float xs = ref MemoryMarshal.GetArrayDataReference(memberX);
        ref float ys = ref MemoryMarshal.GetArrayDataReference(memberY);
        ref float radii = ref MemoryMarshal.GetArrayDataReference(memberRadii);
        ref int indices = ref MemoryMarshal.GetArrayDataReference(members);
        for (int k = start; k < end; k += Lanes)
        {
            Vector128<float> dx = atX - Vector128.LoadUnsafe(ref xs, (nuint)k);
            Vector128<float> dy = atY - Vector128.LoadUnsafe(ref ys, (nuint)k);
            Vector128<float> touching = ownRadius + Vector128.LoadUnsafe(ref radii, (nuint)k);
            Vector128<int> overlaps =
                Vector128.LessThan(dx * dx + dy * dy, touching * touching).AsInt32()
                & Vector128.GreaterThan(Vector128.LoadUnsafe(ref indices, (nuint)k), ownIndex);
            uint lanes = overlaps.ExtractMostSignificantBits();
            if (end - k < Lanes)
                lanes &= (1u << (end - k)) - 1;
            for (; lanes != 0; lanes &= lanes - 1)
                PushApart(ref own, members[k + BitOperations.TrailingZeroCount(lanes)]);
        }
    }

    /// <summary>Whether a giant later in the list may overlap the body; an earlier one finds the pair itself.</summary>
    private bool GiantMayTouch(int i, Vector2 at, float radius)
    {
        foreach (int j in CollectionsMarshal.AsSpan(giants))
            if (
                j > i
                && !(Vector2.DistanceSquared(at, positions[j]) >= Square(radius + enemySpacingRadii[j] + ReachMargin))
            )
                return true;
        return false;
    }

    private void PushApart(ref Searcher own, int j)
    {
        float weights = own.Weight + enemySpacingWeights[j];
        if (weights == 0)
            return;
        Vector2 apart = own.At - positions[j];
        float gap = apart.Length();
        Vector2 direction = gap > 0.0001f ? apart / gap : Direction((73 * own.Index + 151 * j) % 360);
        Vector2 push = direction * (own.Stiffness * (own.Radius + enemySpacingRadii[j] - gap) / weights);
        own.Push += push * own.Weight;
        enemySpacingPush[j] -= push * enemySpacingWeights[j];
    }

    /// <summary>The body whose neighbours are being searched, and its push so far.</summary>
    private record struct Searcher(int Index, Vector2 At, float Radius, float Weight, float Stiffness, Vector2 Push);

    private static int Slot(int x, int y) => (y & (GridSide - 1)) * GridSide + (x & (GridSide - 1));
}
