using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// Works out the pushes that keep zombies from stacking. A pass that searches the grid sorts the bodies by the cell they
/// stand in, into flat, reused arrays, so that a row of cells is one run of memory that is read a few bodies at a time.
/// It also lists, for each body, the later ones near enough to touch it after both have strayed a little; while no body
/// has strayed further, the next passes test only those, three or four a body where the grid's cells hold some thirty.
/// </summary>
internal sealed partial class CrowdSpacing
{
    public const float EnemySpacingCellSize = 2;

    /// <summary>The grid wraps around. Zombies that far apart share a cell harmlessly: the distance test parts them.</summary>
    private const int GridSide = 64;
    private const int CellCount = GridSide * GridSide;

    /// <summary>Above this a body is one of a horde's few giants, which are looked for apart from the rest.</summary>
    private const float GiantRadius = 1;

    /// <summary>Far wider than any rounding of a position, so that a narrower search never misses an overlap.</summary>
    private const float ReachMargin = 0.25f;

    private const int Lanes = 8;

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

    /// <summary>The indices of the searched body's later neighbours that overlap it, in the grid's order.</summary>
    private int[] partners = [];
    private int partnerCount;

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
                latchedCar: not { Exists: true }
            }
        && !EnemyStats.Of(e.type).Flies;

    public static (int X, int Y) EnemySpacingCell(Vector2 position) =>
        (FloorToInt(position.X / EnemySpacingCellSize), FloorToInt(position.Y / EnemySpacingCellSize));

    public Vector2 PushOf(int index) => enemySpacingPush[index];

    /// <summary>Where the passes have taken a weighed body so far: its feet as weighed, then as <see cref="MoveTo"/> put them.</summary>
    public Vector2 PositionOf(int index) => positions[index];

    /// <summary>Where a pushed body now stands, for the next pass to sort it by.</summary>
    public void MoveTo(int index, Vector2 at) => positions[index] = at;

    /// <summary>Makes room for a step over this many enemies, each then weighed once, in any order.</summary>
    public void BeginStep(int enemyCount)
    {
        count = enemyCount;
        Reserve(count);
        largestRadius = largestOrdinaryRadius = 0;
        giants.Clear();
        listed = false;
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

    /// <summary>
    /// One pass over every overlapping pair; <see cref="PushOf"/> has the results. <paramref name="stray"/> is how far a
    /// body usually moves over the passes still to come this step: the lists made by a search of the grid reach that
    /// much further, and serve the next passes for as long as every body keeps within it.
    /// </summary>
    // Run a few times a frame, it is compiled optimised at once rather than after a big battle has waited for it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Solve(float stiffness, float stray = 0)
    {
        Array.Clear(enemySpacingPush, 0, count);
        if (listed && FarthestStray() <= listedStray)
        {
            SolveFromLists(stiffness);
            return;
        }
        SortIntoCells();
        listedStray = stray + StrayTolerance;
        float slack = 2 * listedStray + ListMargin;
        candidateCount = 0;
        for (int i = 0; i < count; i++)
        {
            candidateStarts[i] = candidateCount;
            if (enemySpacingRadii[i] > 0)
                PushFromNeighbours(i, slack);
        }
        candidateStarts[count] = candidateCount;
        PushPairsApart(stiffness);
        Array.Copy(positions, listedAt, count);
        KeyCells(listedKeys);
        listed = true;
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
        partners = new int[size + Lanes];
        candidateStarts = new int[size + 1];
        candidates = new int[Max(candidates.Length, 4 * size)];
        listedAt = new Vector2[size];
        cellKeys = new long[size];
        listedKeys = new long[size];
        recelled = new int[size];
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
        // The running total stays in a register: read back from memory, each cell would wait for the last one's store.
        for (int slot = lowestSlot, total = 0; slot <= highestSlot; slot++)
            cellStarts[slot] = total += cellStarts[slot];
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

    private void PushFromNeighbours(int i, float slack)
    {
        Vector2 at = positions[i];
        float radius = enemySpacingRadii[i];
        // Only a giant nearby needs the reach of the largest body. The narrower reach takes the same cells in the same
        // order, less those where no one can touch this body, so the pushes add up exactly as they would.
        float farthest = GiantMayTouch(i, at, radius, slack)
            ? largestRadius
            : Min(largestOrdinaryRadius + ReachMargin, largestRadius);
        var reach = new Vector2(radius + farthest + slack);
        var (left, bottom) = EnemySpacingCell(at - reach);
        var (right, top) = EnemySpacingCell(at + reach);
        partnerCount = 0;
        // The cells of a row lie side by side in memory, except where the grid wraps.
        for (int y = bottom; y <= top; y++)
        {
            int row = (y & (GridSide - 1)) * GridSide;
            for (int x = left; x <= right; )
            {
                int first = x & (GridSide - 1);
                int last = Min(GridSide - 1, first + right - x);
                FindPartners(i, at, radius, slack, CellStart(row + first), CellStart(row + last + 1));
                x += last - first + 1;
            }
        }
        NotePartners(i);
    }

    /// <summary>
    /// Tests a run of sorted bodies a vector at a time and notes, in the run's order, each later one that overlaps, and
    /// lists each later one within the slack of touching. Its sums and products are the distance test's own, so it takes
    /// exactly the pairs that test takes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void FindPartners(int i, Vector2 at, float radius, float slack, int start, int end)
    {
        // Room for a whole vector of candidates; the list only grows while a horde gathers, then stays.
        int most = candidateCount + (end - start) + Lanes;
        if (most > candidates.Length)
            Array.Resize(ref candidates, (int)BitOperations.RoundUpToPowerOf2((uint)most));
        var atX = Vector256.Create(at.X);
        var atY = Vector256.Create(at.Y);
        var ownRadius = Vector256.Create(radius);
        var widened = Vector256.Create(slack);
        var ownIndex = Vector256.Create(i);
        var past = Vector256.Create(end);
        ref float xs = ref MemoryMarshal.GetArrayDataReference(memberX);
        ref float ys = ref MemoryMarshal.GetArrayDataReference(memberY);
        ref float radii = ref MemoryMarshal.GetArrayDataReference(memberRadii);
        ref int indices = ref MemoryMarshal.GetArrayDataReference(members);
        ref int found = ref MemoryMarshal.GetArrayDataReference(partners);
        ref int near = ref MemoryMarshal.GetArrayDataReference(candidates);
        ref int orders = ref MemoryMarshal.GetArrayDataReference(PackOrders);
        for (int k = start; k < end; k += Lanes)
        {
            Vector256<int> slots = Vector256.Create(k) + Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            Vector256<int> them = Vector256.LoadUnsafe(ref indices, (nuint)k);
            Vector256<float> dx = atX - Vector256.LoadUnsafe(ref xs, (nuint)k);
            Vector256<float> dy = atY - Vector256.LoadUnsafe(ref ys, (nuint)k);
            Vector256<float> distances = dx * dx + dy * dy;
            Vector256<float> touching = ownRadius + Vector256.LoadUnsafe(ref radii, (nuint)k);
            Vector256<float> within = touching + widened;
            Vector256<int> later = Vector256.GreaterThan(them, ownIndex) & Vector256.LessThan(slots, past);
            uint lanes = (
                Vector256.LessThan(distances, touching * touching).AsInt32() & later
            ).ExtractMostSignificantBits();
            uint nearLanes = (
                Vector256.LessThan(distances, within * within).AsInt32() & later
            ).ExtractMostSignificantBits();
            if (Avx2.IsSupported)
            {
                // The chosen lanes' indices, packed to the front in their order, without a branch for each.
                Vector256<int> order = Vector256.LoadUnsafe(ref orders, (nuint)(lanes * Lanes));
                Avx2.PermuteVar8x32(them, order).StoreUnsafe(ref found, (nuint)partnerCount);
                partnerCount += BitOperations.PopCount(lanes);
                Vector256<int> nearOrder = Vector256.LoadUnsafe(ref orders, (nuint)(nearLanes * Lanes));
                Avx2.PermuteVar8x32(them, nearOrder).StoreUnsafe(ref near, (nuint)candidateCount);
                candidateCount += BitOperations.PopCount(nearLanes);
            }
            else
            {
                for (; lanes != 0; lanes &= lanes - 1)
                    Unsafe.Add(ref found, partnerCount++) = them.GetElement(BitOperations.TrailingZeroCount(lanes));
                for (; nearLanes != 0; nearLanes &= nearLanes - 1)
                    Unsafe.Add(ref near, candidateCount++) = them.GetElement(
                        BitOperations.TrailingZeroCount(nearLanes)
                    );
            }
        }
    }

    /// <summary>For each set of lanes, the lanes that move to the front, the lowest first.</summary>
    private static readonly int[] PackOrders = Enumerable
        .Range(0, 1 << Lanes)
        .SelectMany(lanes =>
            Enumerable
                .Range(0, Lanes)
                .Where(lane => (lanes & (1 << lane)) != 0)
                .Concat(Enumerable.Repeat(0, Lanes))
                .Take(Lanes)
        )
        .ToArray();

    /// <summary>
    /// Whether a giant later in the list may come within the slack of the body; an earlier one finds the pair itself.
    /// </summary>
    private bool GiantMayTouch(int i, Vector2 at, float radius, float slack)
    {
        foreach (int j in CollectionsMarshal.AsSpan(giants))
            if (
                j > i
                && !(
                    Vector2.DistanceSquared(at, positions[j])
                    >= Square(radius + enemySpacingRadii[j] + slack + ReachMargin)
                )
            )
                return true;
        return false;
    }

    private static int Slot(int x, int y) => (y & (GridSide - 1)) * GridSide + (x & (GridSide - 1));
}
