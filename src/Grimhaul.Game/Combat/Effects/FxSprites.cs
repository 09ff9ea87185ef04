/*
 * Plays short frame animations from reused scene objects. Play takes a spare record or makes one,
 * sets it up and adds it to the playing list; UpdateFxSprites ages the list, lets each sprite
 * advance itself, and moves finished ones to the spare stack. Reset destroys the bodies of both.
 */
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>One baked animation that plays once. Do not keep it: it is reused when its time is up.</summary>
internal sealed class FxSprite
{
    public SceneObject body = null!;
    public SpriteRenderer renderer = null!;
    public Sprite[] frames = [];
    public float age;
    public float duration;

    /// <summary>Degrees per second.</summary>
    public float spin;
    public float drag;
    public Vector2 velocity;

    /// <summary>Fades out over the last 40 % of its duration.</summary>
    public bool fade;
    /// <summary>
    /// The tint before fading. Each fade step starts from it, not from the renderer's colour, so
    /// that fading does not compound.
    /// </summary>
    public Colour color = Colour.White;

    public void Tint(Colour colour) => renderer.Colour = color = colour;

    public void Advance(float dt, Vector2 travel)
    {
        // Stays below 1, as the caller retires a sprite once its age reaches its duration. With 4
        // frames, a duration of 0.2 and an age of 0.11 it is 0.55, which shows frame 2.
        float played = age / duration;
        renderer.Sprite = frames[Min(frames.Length - 1, (int)(played * frames.Length))];
        // The floor of 0 stops a long step from reversing the motion when drag * dt exceeds 1.
        velocity *= Max(0, 1 - drag * dt);
        body.LocalPosition += velocity * dt - travel;
        if (spin != 0)
            body.LocalRotation += spin * dt;
        if (fade)
            renderer.Colour = color.Faded(1 - Smooth((played - 0.6f) / 0.4f));
    }
}

/// <summary>The pool of playing effect animations.</summary>
internal sealed class FxSprites
{
    private readonly List<FxSprite> fxSprites = [];
    private readonly Stack<FxSprite> fxSpritePool = [];

    public int Count => fxSprites.Count;

    /// <summary>Null when the pool is at its cap.</summary>
    public FxSprite? Play(
        Sprite[] frames,
        Vector2 position,
        float angle,
        Vector2 scale,
        float duration,
        int order,
        Vector2 velocity,
        bool fade,
        float spin,
        float drag
    )
    {
        if (fxSprites.Count >= FxCap(260, 40))
            return null;
        FxSprite sprite = fxSpritePool.TryPop(out FxSprite? spare) ? spare : new FxSprite();
        // True for a new record, and for a spare whose body was destroyed while it lay in the
        // pool.
        if (sprite.body is not { Exists: true })
        {
            sprite.body = new SceneObject("Bullet effect sprite", WorldRoot);
            sprite.renderer = sprite.body.AddSprite(null);
        }
        sprite.body.Active = true;
        sprite.body.LocalPosition = position;
        sprite.body.LocalRotation = angle;
        sprite.body.LocalScale = scale;
        sprite.renderer.Sprite = frames[0];
        sprite.renderer.Order = order;
        // A caller may have flipped or tinted the sprite in its previous use, so both are set back
        // here.
        sprite.renderer.FlipX = sprite.renderer.FlipY = false;
        sprite.Tint(Colour.White);
        sprite.frames = frames;
        sprite.age = 0;
        sprite.duration = duration;
        sprite.velocity = velocity;
        sprite.fade = fade;
        sprite.spin = spin;
        sprite.drag = drag;
        fxSprites.Add(sprite);
        return sprite;
    }

    public void UpdateFxSprites(float dt, Vector2 travel)
    {
        // Runs backwards because RemoveAt shifts only later entries, which have already been
        // visited.
        for (int i = fxSprites.Count - 1; i >= 0; i--)
        {
            FxSprite sprite = fxSprites[i];
            sprite.age += dt;
            if (sprite.age < sprite.duration && sprite.body.Exists)
            {
                sprite.Advance(dt, travel);
                continue;
            }
            sprite.body.Active = false;
            fxSpritePool.Push(sprite);
            fxSprites.RemoveAt(i);
        }
    }

    public void Reset()
    {
        foreach (FxSprite sprite in fxSprites.Concat(fxSpritePool))
            sprite.body.Destroy();
        fxSprites.Clear();
        fxSpritePool.Clear();
    }
}
