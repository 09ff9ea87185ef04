using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>Shows flat effects and energy pixels as pooled world shapes that scroll with the route.</summary>
/// <param name="effects">The run's list; other topics add effects of their own making to it.</param>
internal sealed class WorldEffectSink(List<Effect> effects) : IEffectSink
{
    // A heavy battle's salvos light and put out well over a thousand effects within a few frames, and the medics of a
    // crowded horde thousands of healing lines; a smaller pool threw most of them to the collector.
    private const int SpareEffectLimit = 4096;

    /// <summary>How many places apart asking for an effect's record and then for its parts are.</summary>
    private const int FetchStage = 4;

    /// <summary>An effect's or an energy pixel's record, all of it.</summary>
    private const int EffectBytes = 64;

    private readonly Stack<Effect> spareEffects = [];
    private readonly Stack<EnergyVisual> energyVisualPool = [];

    public readonly List<EnergyVisual> energyVisuals = [];

    public int FlatCount => effects.Count;

    public void Flat(
        Vector2 position,
        Vector2 size,
        Colour colour,
        int order,
        float angle,
        Vector2 velocity,
        float life,
        bool solid,
        Sprite sprite
    )
    {
        SceneObject body = Shape("Effect", position, size, colour, order, sprite);
        body.LocalRotation = angle;
        AddEffect(body, life, solid, velocity);
    }

    /// <summary>Lets a loose shape fade out as an effect; it is recycled afterwards.</summary>
    public Effect AddEffect(SceneObject body, float life, bool solid = false, Vector2 velocity = default)
    {
        Effect effect = spareEffects.TryPop(out Effect? spare) ? spare : new Effect();
        effect.body = body;
        effect.sr = body.SpriteRenderer;
        effect.life = effect.total = life;
        effect.scale = body.LocalScale;
        effect.velocity = velocity;
        effect.solid = solid;
        effects.Add(effect);
        return effect;
    }

    public void Energy(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity,
        bool beam,
        int order
    )
    {
        if (energyVisuals.Count >= FxCap(900, 260))
            return;
        EnergyVisual visual = energyVisualPool.TryPop(out EnergyVisual? spare) ? spare : new EnergyVisual();
        if (visual.body is not { Exists: true })
        {
            visual.body = Shape("Energy pulse", position, size, colour, order);
            visual.renderer = visual.body.SpriteRenderer!;
        }
        visual.body.LocalPosition = position;
        visual.body.LocalScale = visual.scale = size;
        visual.body.LocalRotation = angle;
        visual.body.Active = true;
        visual.renderer.Colour = visual.color = colour;
        visual.renderer.Order = order;
        visual.beam = beam;
        visual.age = 0;
        visual.velocity = velocity;
        visual.duration = life;
        energyVisuals.Add(visual);
    }

    public void UpdateEffects(float dt, Vector2 travel)
    {
        // Loose shapes hang from the world's root, which stays where it was made: there their place in the world is
        // their place in their parent, and moving one needs no walk up the tree and back.
        SceneObject? unmoved = WorldRoot is { } root && root.Parent == null && root.ToWorld.IsIdentity ? root : null;
        int kept = 0;
        for (int i = 0; i < effects.Count; i++)
        {
            FetchAhead(i);
            Effect effect = effects[i];
            effect.life -= dt;
            if (effect.life > 0 && effect.body is { Exists: true })
            {
                Age(effect, effect.velocity * dt - travel, unmoved);
                effects[kept++] = effect;
                continue;
            }
            RecycleShape(effect.body);
            if (spareEffects.Count < SpareEffectLimit)
                spareEffects.Push(effect);
        }
        effects.RemoveRange(kept, effects.Count - kept);
    }

    /// <summary>For aging every effect.</summary>
    private void FetchAhead(int index)
    {
        Effect? next = index + FetchStage < effects.Count ? effects[index + FetchStage] : null;
        Effect? farther = index + 2 * FetchStage < effects.Count ? effects[index + 2 * FetchStage] : null;
        FetchAhead(farther, next?.body, next?.sr);
    }

    private static void Age(Effect effect, Vector2 motion, SceneObject? unmoved)
    {
        float left = effect.life / effect.total;
        SceneObject body = effect.body;
        if (unmoved != null && body.Parent == unmoved)
            body.LocalPosition += motion;
        else
            body.Position += motion;
        body.LocalScale = effect.solid ? effect.scale : effect.scale * (1 + 0.5f * (1 - left));
        if ((effect.sr ??= body.SpriteRenderer) is { } picture)
            picture.Alpha = effect.solid ? Min(1, 3 * left) : 0.65f * left;
    }

    public void UpdateEnergyVisuals(float dt, Vector2 travel)
    {
        int kept = 0;
        for (int i = 0; i < energyVisuals.Count; i++)
        {
            FetchEnergyAhead(i);
            EnergyVisual visual = energyVisuals[i];
            visual.age += dt;
            if (!visual.body.Exists)
                continue;
            if (visual.age >= visual.duration)
            {
                visual.body.Active = false;
                energyVisualPool.Push(visual);
                continue;
            }
            float left = 1 - visual.age / visual.duration;
            visual.body.LocalPosition += visual.velocity * dt - travel;
            visual.renderer.Alpha = visual.color.A * Smooth(left);
            visual.body.LocalScale =
                visual.scale * (visual.beam ? new Vector2(0.45f + 0.55f * left, 1) : new Vector2(0.65f + 0.35f * left));
            energyVisuals[kept++] = visual;
        }
        energyVisuals.RemoveRange(kept, energyVisuals.Count - kept);
    }

    /// <summary>For aging every energy pixel.</summary>
    private void FetchEnergyAhead(int index)
    {
        EnergyVisual? next = index + FetchStage < energyVisuals.Count ? energyVisuals[index + FetchStage] : null;
        EnergyVisual? farther =
            index + 2 * FetchStage < energyVisuals.Count ? energyVisuals[index + 2 * FetchStage] : null;
        FetchAhead(farther, next?.body, next?.renderer);
    }

    /// <summary>
    /// Asks for the record two stages ahead, then for the body and picture of the one a stage ahead, whose record was
    /// asked for a stage earlier: a battle's effects lie scattered over the heap, and aging them waited on memory.
    /// </summary>
    private static void FetchAhead(object? farther, SceneObject? body, Renderer? picture)
    {
        CacheHints.Fetch(farther, EffectBytes);
        CacheHints.Fetch(body, FetchSizes.SceneObject);
        CacheHints.Fetch(picture, FetchSizes.Renderer);
    }

    public void ResetEnergyVisuals()
    {
        foreach (EnergyVisual visual in energyVisuals.Concat(energyVisualPool))
            visual.body.Destroy();
        energyVisuals.Clear();
        energyVisualPool.Clear();
    }
}

/// <summary>One energy pixel, with the colour and scale it was spawned with.</summary>
internal sealed class EnergyVisual
{
    public SceneObject body = null!;
    public SpriteRenderer renderer = null!;
    public Colour color;
    public Vector2 scale;
    public Vector2 velocity;
    public float age;
    public float duration;
    public bool beam;
}
