using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Grimhaul.Engine.Scene;

/// <summary>Culls, sorts and draws the scene for one camera at a time.</summary>
internal sealed class ScenePainter
{
    private const int KeyBytes = 6;
    private const int Digits = 256;

    /// <summary>How many places ahead the cull asks for an object's parent, and twice as far for the object and its sprite.</summary>
    private const int FetchAhead = 6;

    /// <summary>How many places ahead drawing asks for a culled sprite's picture.</summary>
    private const int PictureAhead = 8;

    /// <summary>How much of a sprite the cull reads, from its type to its texture coordinates.</summary>
    private const int SpriteBytes = 96;

    private Entry[] entries = [];
    private Entry[] scratch = [];
    private SpritePicture[] pictures = [];
    private int culledBefore;

    /// <summary>For each byte of the sort keys, how many culled renderers have each of its values.</summary>
    private readonly int[] digitCounts = new int[KeyBytes * Digits];

    public void Paint(Camera camera, RenderTarget? target, DrawList list)
    {
        var view = new View(camera, target?.Height ?? camera.PixelSize.Y);
        ReadOnlySpan<Renderer> renderers = SceneGraph.Renderers;
        int count = Cull(renderers, SceneGraph.Records, SceneGraph.Shown, view);
        Sort(count);
        list.BeginPass(target, camera.ToDevice, camera.Background.WithAlpha(1));
        ReadOnlySpan<Entry> sorted = entries.AsSpan(0, count);
        for (int index = 0; index < sorted.Length; index++)
        {
            if (index + PictureAhead < sorted.Length)
                PrefetchPicture(sorted[index + PictureAhead].Index);
            ref readonly Entry entry = ref sorted[index];
            ref SpritePicture picture = ref pictures[entry.Index];
            if (picture.texture != null)
            {
                list.UseMaterial(null);
                picture.Draw(list);
                continue;
            }
            Renderer renderer = renderers[entry.Renderer];
            list.UseMaterial(renderer.Material);
            renderer.Draw(list, view);
        }
    }

    /// <summary>The order in the high 16 bits, then the depth's bits arranged so that deeper is smaller.</summary>
    private static ulong SortKey(int sortingOrder, float depth)
    {
        ulong order = (uint)(Clamp(sortingOrder, short.MinValue, short.MaxValue) - short.MinValue);
        int bits = BitConverter.SingleToInt32Bits(depth);
        int nearness = bits < 0 ? bits & int.MaxValue : -bits;
        return order << 32 | (uint)(nearness ^ int.MinValue);
    }

    private int Cull(
        ReadOnlySpan<Renderer> renderers,
        ReadOnlySpan<CullRecord> records,
        ReadOnlySpan<bool> shown,
        in View view
    )
    {
        if (entries.Length < renderers.Length)
        {
            entries = new Entry[renderers.Length * 2];
            scratch = new Entry[entries.Length];
            pictures = new SpritePicture[entries.Length];
        }
        Array.Clear(digitCounts);
        int count = 0;
        for (int index = 0; index < records.Length; index++)
        {
            FetchAheadOf(records, shown, index);
            if (!shown[index])
                continue;
            ref readonly CullRecord record = ref records[index];
            // A plain sprite's picture is taken down now, while its object is in the cache: sorted, they are visited
            // at random. It is written straight into its slot, sparing a copy through the stack.
            float depth;
            if (record.isSprite)
            {
                if (!record.SpriteMayShowIn(view, ref pictures[count], out depth))
                    continue;
            }
            else if (renderers[index].MayShowIn(view))
            {
                pictures[count].texture = null;
                depth = record.owner.Depth;
            }
            else
                continue;
            ulong key = SortKey(record.order, depth);
            entries[count] = new Entry(key, count, index);
            CountDigits(key);
            count++;
        }
        // Pictures left over from a busier frame would keep textures alive that may be gone by now.
        if (count < culledBefore)
            Array.Clear(pictures, count, culledBefore - count);
        culledBefore = count;
        return count;
    }

    // The objects lie scattered over the heap, and the cull waits on memory far more than it computes. A renderer's
    // object and sprite are asked for well ahead, and once the object is at hand, the parent that refreshing its world
    // values reads: these distances were measured to serve best.
    private static void FetchAheadOf(ReadOnlySpan<CullRecord> records, ReadOnlySpan<bool> shown, int index)
    {
        int far = index + 2 * FetchAhead;
        int near = index + FetchAhead;
        // Each is tested for null here, so that the call on it need not read it to test it: that read would wait for
        // the very lines it asks for.
        if (far < records.Length && shown[far])
        {
            ref readonly CullRecord record = ref records[far];
            if (record.owner is { } owner)
                owner.PrefetchWorld();
            if (record.sprite is { } sprite)
                CacheHints.Fetch(sprite, SpriteBytes);
        }
        if (near < records.Length && shown[near] && records[near].owner.Parent is { } parent)
            parent.PrefetchWorld();
    }

    // Sorted, the pictures are read at random, and each spans two cache lines.
    private unsafe void PrefetchPicture(int index)
    {
        if (!Sse.IsSupported)
            return;
        byte* start = (byte*)Unsafe.AsPointer(ref pictures[index]);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + Unsafe.SizeOf<SpritePicture>() - 1);
    }

    // Counted while the cull computes the keys, since it waits on memory; reordering keeps the counts.
    private void CountDigits(ulong key)
    {
        Span<int> counts = digitCounts.AsSpan(0, KeyBytes * Digits);
        counts[(byte)key]++;
        counts[Digits + (byte)(key >> 8)]++;
        counts[2 * Digits + (byte)(key >> 16)]++;
        counts[3 * Digits + (byte)(key >> 24)]++;
        counts[4 * Digits + (byte)(key >> 32)]++;
        counts[5 * Digits + (byte)(key >> 40)]++;
    }

    // A radix sort is stable, which keeps equal keys in order of creation, and can skip the bytes all keys share.
    private void Sort(int count)
    {
        if (count == 0)
            return;
        ulong first = entries[0].Key;
        for (int place = 0; place < KeyBytes; place++)
        {
            Span<int> digits = digitCounts.AsSpan(place * Digits, Digits);
            if (digits[(byte)(first >> 8 * place)] != count)
                SortByByte(count, 8 * place, digits);
        }
    }

    /// <param name="starts">Counted, and turned here into where each value's run begins.</param>
    private void SortByByte(int count, int shift, Span<int> starts)
    {
        int start = 0;
        foreach (ref int digit in starts)
            (digit, start) = (start, start + digit);
        foreach (ref Entry entry in entries.AsSpan(0, count))
            scratch[starts[(byte)(entry.Key >> shift)]++] = entry;
        (entries, scratch) = (scratch, entries);
    }

    /// <param name="Index">Into the culled renderers' pictures, which are in order of creation.</param>
    /// <param name="Renderer">Its index in the scene's renderers.</param>
    private readonly record struct Entry(ulong Key, int Index, int Renderer);
}
