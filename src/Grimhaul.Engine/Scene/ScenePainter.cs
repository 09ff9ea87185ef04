using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Grimhaul.Engine.Scene;

/// <summary>Culls, sorts and draws the scene for one camera at a time.</summary>
internal sealed class ScenePainter
{
    private const int KeyBits = 48;

    /// <summary>How many places ahead the cull asks for a renderer's object, and twice as far for the renderer.</summary>
    private const int FetchAhead = 6;

    private Entry[] entries = [];
    private Entry[] scratch = [];
    private SpritePicture[] pictures = [];
    private int culledBefore;

    public void Paint(Camera camera, RenderTarget? target, DrawList list)
    {
        var view = new View(camera, target?.Height ?? camera.PixelSize.Y);
        ReadOnlySpan<Renderer> renderers = SceneGraph.Renderers;
        int count = Cull(renderers, SceneGraph.Shown, view);
        Sort(count);
        list.BeginPass(target, camera.ToDevice, camera.Background.WithAlpha(1));
        foreach (ref Entry entry in entries.AsSpan(0, count))
        {
            ref SpritePicture picture = ref pictures[entry.Index];
            if (picture.Texture != null)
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
    private static ulong SortKey(Renderer renderer)
    {
        ulong order = (uint)(Clamp(renderer.Order, short.MinValue, short.MaxValue) - short.MinValue);
        int depth = BitConverter.SingleToInt32Bits(renderer.Owner.Depth);
        int nearness = depth < 0 ? depth & int.MaxValue : -depth;
        return order << 32 | (uint)(nearness ^ int.MinValue);
    }

    private int Cull(ReadOnlySpan<Renderer> renderers, ReadOnlySpan<bool> shown, in View view)
    {
        if (entries.Length < renderers.Length)
        {
            entries = new Entry[renderers.Length * 2];
            scratch = new Entry[entries.Length];
            pictures = new SpritePicture[entries.Length];
        }
        int count = 0;
        for (int index = 0; index < renderers.Length; index++)
        {
            FetchAheadOf(renderers, shown, index);
            if (!shown[index])
                continue;
            Renderer renderer = renderers[index];
            // A plain sprite's picture is taken down now, while the renderer and its object are in the cache: sorted,
            // they are visited at random. It is written straight into its slot, sparing a copy through the stack.
            if (renderer is SpriteRenderer sprite)
            {
                if (!sprite.MayShowIn(view, out pictures[count]))
                    continue;
            }
            else if (renderer.MayShowIn(view))
                pictures[count] = default;
            else
                continue;
            entries[count] = new Entry(SortKey(renderer), count, index);
            count++;
        }
        // Pictures left over from a busier frame would keep textures alive that may be gone by now.
        if (count < culledBefore)
            Array.Clear(pictures, count, culledBefore - count);
        culledBefore = count;
        return count;
    }

    // The renderers and their objects lie scattered over the heap, and the cull waits on memory far more than it
    // computes. One line of the renderer and two of its object, asked for this far ahead, were measured to serve best.
    private static void FetchAheadOf(ReadOnlySpan<Renderer> renderers, ReadOnlySpan<bool> shown, int index)
    {
        int far = index + 2 * FetchAhead;
        int near = index + FetchAhead;
        if (far < renderers.Length && shown[far])
            Prefetch(renderers[far], lines: 1);
        if (near < renderers.Length && shown[near])
            Prefetch(renderers[near].Owner, lines: 2);
    }

    /// <summary>Asks for an object's first cache lines: a hint, harmless when the collector has moved it since.</summary>
    private static unsafe void Prefetch(object target, int lines)
    {
        if (!Sse.IsSupported)
            return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref target);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + 64 * line);
    }

    // A radix sort is stable, which keeps equal keys in order of creation, and can skip the bytes all keys share.
    private void Sort(int count)
    {
        ulong differing = 0;
        foreach (ref Entry entry in entries.AsSpan(0, count))
            differing |= entry.Key ^ entries[0].Key;
        for (int shift = 0; shift < KeyBits; shift += 8)
            if ((byte)(differing >> shift) != 0)
                SortByByte(count, shift);
    }

    private void SortByByte(int count, int shift)
    {
        Span<Entry> unsorted = entries.AsSpan(0, count);
        Span<int> starts = stackalloc int[257];
        foreach (ref Entry entry in unsorted)
            starts[(byte)(entry.Key >> shift) + 1]++;
        for (int digit = 1; digit < starts.Length; digit++)
            starts[digit] += starts[digit - 1];
        foreach (ref Entry entry in unsorted)
            scratch[starts[(byte)(entry.Key >> shift)]++] = entry;
        (entries, scratch) = (scratch, entries);
    }

    /// <param name="Index">Into the culled renderers' pictures, which are in order of creation.</param>
    /// <param name="Renderer">Its index in the scene's renderers.</param>
    private readonly record struct Entry(ulong Key, int Index, int Renderer);
}
