using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grimhaul.Combat.Enemies;

// The lists of near bodies that spare the later passes a search of the grid.
internal sealed partial class CrowdSpacing
{
    /// <summary>
    /// How much further than their caller's stray a body may have gone and its list still hold, and the further room the
    /// lists keep for that and for rounding.
    /// </summary>
    private const float StrayTolerance = 1 / 64f;
    private const float ListMargin = 1 / 32f;

    // By index: where each body's list of near, later bodies begins in the shared run of indices, and where it stood
    // when the lists were made. The lists hold for as long as no body has strayed further than listedStray from there.
    private int[] candidateStarts = [0];
    private int[] candidates = [];
    private int candidateCount;
    private Vector2[] listedAt = [];
    private long[] cellKeys = [];
    private long[] listedKeys = [];

    /// <summary>By index, 1 for a body that has changed cells since the lists were made, 0 for one that has not.</summary>
    private int[] recelled = [];
    private bool listed;
    private float listedStray;

    /// <summary>A pass that tests each body against its list alone.</summary>
    // Run a few times a frame, it is compiled optimised at once rather than after a big battle has waited for it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SolveFromLists(float stiffness)
    {
        KeyCells(cellKeys);
        for (int i = 0; i < count; i++)
            recelled[i] = cellKeys[i] != listedKeys[i] ? 1 : 0;
        ReservePairs(candidateCount);
        for (int i = 0; i < count; i++)
            if (enemySpacingRadii[i] > 0)
                PushFromListed(i);
        PushPairsApart(stiffness);
    }

    /// <summary>The farthest any body in the crowd now stands from where it stood when the lists were made.</summary>
    private float FarthestStray()
    {
        float farthest = 0;
        for (int i = 0; i < count; i++)
            if (enemySpacingRadii[i] > 0)
                farthest = Max(farthest, Vector2.DistanceSquared(positions[i], listedAt[i]));
        return Sqrt(farthest);
    }

    /// <summary>
    /// A pass for one body over its list alone. Every later body that may overlap it is on the list, and the test is the
    /// grid's, so it takes the same pairs; it puts them in the grid's order (row, cell, the later index first) as they
    /// stand now, so the pushes add up exactly as a search of the grid would add them.
    /// </summary>
    private void PushFromListed(int i)
    {
        Vector2 at = positions[i];
        float radius = enemySpacingRadii[i];
        // Straight into the pass's pairs, which have room for every candidate.
        ref int found = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(pairPartners), pairCount);
        ref int bodies = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(pairBodies), pairCount);
        int taken = 0;
        int recelledTaken = 0;
        // Each candidate is written down and kept only if it overlaps: a branch on the test would guess wrong for about
        // one candidate in three.
        for (int c = candidateStarts[i], end = candidateStarts[i + 1]; c < end; c++)
        {
            int j = candidates[c];
            Vector2 apart = at - positions[j];
            float touching = radius + enemySpacingRadii[j];
            int overlaps = apart.X * apart.X + apart.Y * apart.Y < touching * touching ? 1 : 0;
            Unsafe.Add(ref found, taken) = j;
            Unsafe.Add(ref bodies, taken) = i;
            taken += overlaps;
            recelledTaken |= overlaps & recelled[j];
        }
        pairCount += taken;
        // The lists keep the order of the last search, which holds unless one of the partners has changed cells.
        for (int k = 1; recelledTaken != 0 && k < taken; k++)
        {
            int j = Unsafe.Add(ref found, k);
            int place = k;
            for (; place > 0 && MetBefore(j, Unsafe.Add(ref found, place - 1)); place--)
                Unsafe.Add(ref found, place) = Unsafe.Add(ref found, place - 1);
            Unsafe.Add(ref found, place) = j;
        }
    }

    /// <summary>
    /// Puts each body's cell in one number for <see cref="MetBefore"/>: its row in the high half, its column, offset to
    /// order as an unsigned number, in the low half.
    /// </summary>
    private void KeyCells(long[] keys)
    {
        for (int i = 0; i < count; i++)
        {
            var (x, y) = EnemySpacingCell(positions[i]);
            keys[i] = ((long)y << 32) | (uint)(x ^ int.MinValue);
        }
    }

    /// <summary>Whether a search of the grid meets body <paramref name="a"/> before body <paramref name="b"/>.</summary>
    private bool MetBefore(int a, int b) => cellKeys[a] != cellKeys[b] ? cellKeys[a] < cellKeys[b] : a > b;
}
