using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Scene;

/// <summary>All scene objects of the process. Main thread only.</summary>
public static class SceneGraph
{
    private static readonly List<Renderer> renderers = [];

    // Beside each renderer, whether it is shown at all, so that the cull passes over the hidden ones without
    // reading them: each renderer keeps its own entry up to date.
    private static bool[] shown = new bool[1024];
    private static CullRecord[] records = new CullRecord[1024];
    private static int destroyedRenderers;

    /// <summary>How much of a renderer a sweep reads and writes, its number among them.</summary>
    private const int RendererBytes = 40;

    /// <summary>How many objects exist, active or not.</summary>
    public static int ObjectCount { get; internal set; }

    /// <summary>The size in pixels of the screen that cameras without a target fill.</summary>
    public static Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The objects without a parent.</summary>
    public static SceneObject.ChildList Roots => Origin.Children;

    /// <summary>The hidden parent of the roots.</summary>
    internal static SceneObject Origin { get; } = SceneObject.MakeOrigin();

    /// <summary>The hidden, inactive parent of the objects stowed for reuse.</summary>
    internal static SceneObject Store { get; } = SceneObject.MakeStore();

    internal static List<Camera> Cameras { get; } = [];
    internal static List<SpriteMask> Masks { get; } = [];

    /// <summary>In order of creation; some may be destroyed.</summary>
    internal static ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    /// <summary>Beside <see cref="Renderers"/>, each one's <see cref="Renderer.Shown"/>.</summary>
    internal static ReadOnlySpan<bool> Shown => shown.AsSpan(0, renderers.Count);

    /// <summary>Beside <see cref="Renderers"/>, what the cull reads of each; only a shown one's is current.</summary>
    internal static ReadOnlySpan<CullRecord> Records => records.AsSpan(0, renderers.Count);

    /// <summary>The first object of that name anywhere, in hierarchy order.</summary>
    public static SceneObject? Find(string name) => Origin.FindDescendant(name);

    /// <summary>Destroys every object and starts the ids afresh, so that a new game replays exactly.</summary>
    public static void Clear()
    {
        Origin.DestroyChildren();
        Store.DestroyChildren();
        renderers.Clear();
        Array.Clear(shown);
        Array.Clear(records);
        destroyedRenderers = 0;
        SceneObject.RestartIds();
    }

    internal static void Add(Renderer renderer)
    {
        // Swept in bulk: removing each on its own would shift the whole list. Every painted frame passes over the
        // destroyed ones too, but only over their entry beside the list, which costs far less than a sweep that
        // renumbers the renderers behind the first gap.
        if (destroyedRenderers > 64 + renderers.Count / 8)
            SweepDestroyed();
        if (renderers.Count == shown.Length)
        {
            Array.Resize(ref shown, shown.Length * 2);
            Array.Resize(ref records, shown.Length);
        }
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        shown[renderer.Slot] = renderer.Shown;
        records[renderer.Slot] = renderer.Describe();
    }

    internal static void Restate(Renderer renderer) => records[renderer.Slot] = renderer.Describe();

    internal static ref CullRecord RecordOf(Renderer renderer) => ref records[renderer.Slot];

    /// <summary>Leaves its entry empty: a record without an owner marks a gap that the next sweep closes.</summary>
    internal static void NoteDestroyedRenderer(Renderer renderer)
    {
        shown[renderer.Slot] = false;
        records[renderer.Slot] = default;
        destroyedRenderers++;
    }

    internal static void NoteShown(Renderer renderer) => shown[renderer.Slot] = renderer.Shown;

    // The gaps are found beside the list, so that a renderer is visited only when it has to be renumbered, and those
    // are asked for a few places ahead: they lie scattered over the heap.
    private static void SweepDestroyed()
    {
        const int Ahead = 8;
        int before = renderers.Count;
        Span<Renderer> list = CollectionsMarshal.AsSpan(renderers);
        int kept = 0;
        for (int index = 0; index < list.Length; index++)
        {
            if (records[index].owner == null)
                continue;
            if (kept != index)
            {
                if (index + Ahead < list.Length)
                    CacheHints.Fetch(list[index + Ahead], RendererBytes);
                list[index].Slot = kept;
                list[kept] = list[index];
                shown[kept] = shown[index];
                records[kept] = records[index];
            }
            kept++;
        }
        renderers.RemoveRange(kept, renderers.Count - kept);
        Array.Clear(shown, kept, shown.Length - kept);
        Array.Clear(records, kept, before - kept);
        destroyedRenderers = 0;
    }
}
