/*
 * Draws short-lived strips by tiling an animated sprite along a line, and keeps their scene
 * objects for reuse. PlayTiledFx takes a strip from the pool or makes one and adds it to the live
 * list; UpdateTiledFx ages and scrolls the live strips and returns finished ones to the pool. Both
 * call Show, which works out frame, fade and width from the strip's age and duration. ResetTiledFx
 * destroys live and pooled bodies alike.
 */
namespace Grimhaul.Combat.Effects;

/// <summary>Bolts and beams: a baked tile repeated between two points, because stretching would smear the pixels.</summary>
internal sealed class TiledStrips
{
    private const int TiledFxLimit = 140;

    private readonly List<TiledFx> tiledFx = [];
    private readonly Stack<TiledFx> tiledFxPool = [];

    public int Count => tiledFx.Count;

    public void PlayTiledFx(
        Sprite[] frames,
        Vector2 start,
        Vector2 end,
        float width,
        float duration,
        int order,
        Colour tint
    )
    {
        float length = Vector2.Distance(start, end);
        if (tiledFx.Count >= TiledFxLimit || length < 0.05f)
            return;
        // A pooled strip can outlive its scene object, so one whose body is gone is dropped and a
        // new one made.
        TiledFx strip = tiledFxPool.TryPop(out TiledFx? spare) && spare.body.Exists ? spare : new TiledFx();
        float tileHeight = frames[0].Bounds.Height;
        strip.frames = frames;
        strip.age = 0;
        strip.duration = duration;
        // The strip is tiled one tile high and then scaled: a width of 0.5 with tiles 0.25 high
        // gives 2.
        strip.thickness = width / tileHeight;
        strip.tint = tint;
        strip.body.Active = true;
        strip.body.LocalPosition = (start + end) / 2;
        strip.body.LocalRotation = (end - start).Angle();
        strip.renderer.Order = order;
        strip.renderer.TiledSize = new Vector2(length, tileHeight);
        strip.Show();
        tiledFx.Add(strip);
    }

    public void UpdateTiledFx(float dt, Vector2 travel)
    {
        // Runs backwards because RemoveAt shifts down only the later strips, which have been
        // handled already.
        for (int i = tiledFx.Count - 1; i >= 0; i--)
        {
            TiledFx strip = tiledFx[i];
            strip.age += dt;
            if (strip.age < strip.duration && strip.body.Exists)
            {
                strip.body.LocalPosition -= travel;
                strip.Show();
                continue;
            }
            strip.body.Active = false;
            tiledFxPool.Push(strip);
            tiledFx.RemoveAt(i);
        }
    }

    public void ResetTiledFx()
    {
        foreach (TiledFx strip in tiledFx.Concat(tiledFxPool))
            strip.body.Destroy();
        tiledFx.Clear();
        tiledFxPool.Clear();
    }

    private sealed class TiledFx
    {
        public readonly SceneObject body = new("Energy strip", WorldRoot);
        public readonly SpriteRenderer renderer;
        public Sprite[] frames = [];
        public float age;
        public float duration;

        /// <summary>The strip's starting width, in tile heights.</summary>
        public float thickness;
        public Colour tint;

        public TiledFx() => renderer = body.AddSprite(null);

        public void Show()
        {
            float played = Progress(0, duration, age);
            // The cap matters when played reaches 1: of four frames, 0.5 picks frame 2, but 1
            // would pick 4, one past the end.
            renderer.Sprite = frames[Min(frames.Length - 1, (int)(played * frames.Length))];
            renderer.Colour = tint.Faded(1 - Smooth((played - 0.55f) / 0.45f));
            body.LocalScale = new Vector2(1, thickness * (1 - 0.45f * played));
        }
    }
}
