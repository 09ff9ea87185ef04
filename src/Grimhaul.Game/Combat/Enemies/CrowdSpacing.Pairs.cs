using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Grimhaul.Combat.Enemies;

// The pushes of a pass's overlapping pairs. A pass first finds every pair, then works out all their pushes eight at a
// time, then adds them up in the order found. Worked out body by body, a few pairs at a time, each body's two or three
// pairs filled half a vector and waited on their own roots and quotients: the passes that read the lists took about a
// sixth longer.
internal sealed partial class CrowdSpacing
{
    private const int PairBatch = 8;

    // By pair, in the order the pass found them (each body's own in the grid's order): the body, its later partner, and
    // the push between them. A few slots more than pairs, so that a read of a whole vector never leaves the arrays.
    private int[] pairBodies = new int[PairBatch];
    private int[] pairPartners = new int[PairBatch];
    private float[] pairPushX = new float[PairBatch];
    private float[] pairPushY = new float[PairBatch];
    private int pairCount;

    /// <summary>Makes room for this many more pairs, and a vector's more.</summary>
    private void ReservePairs(int more)
    {
        int needed = pairCount + more + PairBatch;
        if (needed <= pairBodies.Length)
            return;
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)needed);
        Array.Resize(ref pairBodies, size);
        Array.Resize(ref pairPartners, size);
        pairPushX = new float[size];
        pairPushY = new float[size];
    }

    /// <summary>Notes the searched body's partners, as found, for <see cref="PushPairsApart"/>.</summary>
    private void NotePartners(int i)
    {
        ReservePairs(partnerCount);
        // Element by element: a body has only two or three partners, fewer than a bulk copy pays for.
        for (int k = 0; k < partnerCount; k++)
            (pairBodies[pairCount + k], pairPartners[pairCount + k]) = (i, partners[k]);
        pairCount += partnerCount;
    }

    /// <summary>
    /// Works out every noted pair's push, then adds each to both bodies in the order the pairs were noted, which is the
    /// order one body after another would add them. Each lane does its own pair's operations, so every push comes out to
    /// the bit as it would one pair at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PushPairsApart(float stiffness)
    {
        if (pairCount == 0)
            return;
        WorkOutPairPushes(stiffness);
        ref int bodies = ref MemoryMarshal.GetArrayDataReference(pairBodies);
        ref int others = ref MemoryMarshal.GetArrayDataReference(pairPartners);
        // A body's own pairs come together, and its push is kept in hand over them.
        for (int p = 0; p < pairCount; )
        {
            int i = Unsafe.Add(ref bodies, p);
            float weight = enemySpacingWeights[i];
            Vector2 push = enemySpacingPush[i];
            for (; p < pairCount && Unsafe.Add(ref bodies, p) == i; p++)
            {
                int j = Unsafe.Add(ref others, p);
                float theirWeight = enemySpacingWeights[j];
                if (weight + theirWeight == 0)
                    continue;
                var pair = new Vector2(pairPushX[p], pairPushY[p]);
                push += pair * weight;
                enemySpacingPush[j] -= pair * theirWeight;
            }
            enemySpacingPush[i] = push;
        }
        pairCount = 0;
    }

    private void WorkOutPairPushes(float stiffness)
    {
        // Spare lanes past the last pair repeat it, and their results are never read.
        for (int spare = pairCount; spare < pairCount + PairBatch - 1; spare++)
            (pairBodies[spare], pairPartners[spare]) = (pairBodies[pairCount - 1], pairPartners[pairCount - 1]);
        ReadOnlySpan<float> feet = MemoryMarshal.Cast<Vector2, float>(positions.AsSpan());
        var stiff = Vector256.Create(stiffness);
        for (int p = 0; p < pairCount; p += PairBatch)
        {
            ReadOnlySpan<int> bodies = pairBodies.AsSpan(p, PairBatch);
            ReadOnlySpan<int> others = pairPartners.AsSpan(p, PairBatch);
            Vector256<float> dx = Gather(feet, bodies, 2, 0) - Gather(feet, others, 2, 0);
            Vector256<float> dy = Gather(feet, bodies, 2, 1) - Gather(feet, others, 2, 1);
            Vector256<float> gap = Vector256.Sqrt(dx * dx + dy * dy);
            Vector256<float> weights = Gather(enemySpacingWeights, bodies) + Gather(enemySpacingWeights, others);
            Vector256<float> touching = Gather(enemySpacingRadii, bodies) + Gather(enemySpacingRadii, others);
            Vector256<float> depth = stiff * (touching - gap) / weights;
            (dx / gap * depth).StoreUnsafe(ref MemoryMarshal.GetArrayDataReference(pairPushX), (nuint)p);
            (dy / gap * depth).StoreUnsafe(ref MemoryMarshal.GetArrayDataReference(pairPushY), (nuint)p);
            // Bodies standing on one another part in a direction of their own.
            uint stacked = (~Vector256.GreaterThan(gap, Vector256.Create(0.0001f))).ExtractMostSignificantBits();
            for (; stacked != 0; stacked &= stacked - 1)
            {
                int lane = BitOperations.TrailingZeroCount(stacked);
                if (p + lane >= pairCount)
                    break;
                Vector2 apart = Direction((73 * bodies[lane] + 151 * others[lane]) % 360) * depth.GetElement(lane);
                (pairPushX[p + lane], pairPushY[p + lane]) = (apart.X, apart.Y);
            }
        }
    }

    /// <summary>One value of each of eight indices: the value at <c>stride * index + offset</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Gather(
        ReadOnlySpan<float> values,
        ReadOnlySpan<int> indices,
        int stride = 1,
        int offset = 0
    ) =>
        Vector256.Create(
            values[stride * indices[0] + offset],
            values[stride * indices[1] + offset],
            values[stride * indices[2] + offset],
            values[stride * indices[3] + offset],
            values[stride * indices[4] + offset],
            values[stride * indices[5] + offset],
            values[stride * indices[6] + offset],
            values[stride * indices[7] + offset]
        );
}
