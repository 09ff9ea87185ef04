namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>How an effect changes over its life.</summary>
internal enum FxLook
{
    /// <summary>A rectangle that shrinks and fades.</summary>
    Pixel,

    /// <summary>A rectangle that narrows and fades.</summary>
    Beam,

    /// <summary>Plays its frames once.</summary>
    Framed,

    /// <summary>Holds, and fades over its last third.</summary>
    Solid,

    /// <summary>Swells and fades.</summary>
    Soft,
}

/// <summary>One short-lived picture on the board. Its length lies along the y axis until <see cref="Angle"/> turns it.</summary>
internal record struct TdFx(FxLook Look, Vector2 Position, Vector2 Size, Colour Colour, float Duration)
{
    public Sprite[]? Frames;

    /// <summary>The outline of a solid or soft shape; none for a rectangle.</summary>
    public Sprite? Outline;
    public Vector2 Velocity;
    public float Angle;
    public float Spin;
    public float Drag;
    public float Age;

    /// <summary>A framed effect fades towards its end.</summary>
    public bool Fade;

    /// <summary>Lies under the pads and the zombies.</summary>
    public bool Ground;
}

/// <summary>The board's live effects. When it is full new ones are dropped, gore sooner than gunfire.</summary>
internal sealed class EffectPool
{
    /// <summary>Board units to one unit of the weapons' art.</summary>
    public const float TdArtUnit = 25;

    /// <summary>Board units to one unit of the art of deaths and impacts.</summary>
    public const float TdTrainUnit = 30;
    public const int TdFxLimit = 700;
    public const int TdTrainFxCap = 420;

    private readonly TdFx[] tdFx = new TdFx[TdFxLimit];

    public int Count { get; private set; }

    /// <summary>The rotation that turns art drawn pointing up into this direction.</summary>
    public static float TdDirAngle(Vector2 direction) => direction.Angle() + 90;

    public static Vector2 TdSpriteSize(Sprite sprite, float unit) => sprite.Bounds.Size * unit;

    public static TdFx Animation(Sprite[] frames, Vector2 position, Vector2 size, float life, float angle) =>
        new(FxLook.Framed, position, size, Colour.White, life) { Frames = frames, Angle = angle };

    public void TdSpawn(in TdFx effect)
    {
        if (Count < (effect.Look is FxLook.Solid or FxLook.Soft ? TdTrainFxCap : TdFxLimit))
            tdFx[Count++] = effect;
    }

    public void TdPixel(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity = default
    ) => TdSpawn(new(FxLook.Pixel, position, size, colour, life) { Angle = angle, Velocity = velocity });

    /// <summary>A solid rectangle.</summary>
    public void Chip(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        Vector2 velocity = default,
        float angle = 0
    ) => TdSpawn(new(FxLook.Solid, position, size, colour, life) { Angle = angle, Velocity = velocity });

    /// <summary>A soft disc.</summary>
    public void Puff(
        Vector2 position,
        float size,
        Colour colour,
        float life,
        Vector2 velocity = default,
        bool ground = false
    ) =>
        TdSpawn(
            new(FxLook.Soft, position, new(size), colour, life)
            {
                Outline = disc,
                Velocity = velocity,
                Ground = ground,
            }
        );

    public void TdSegment(
        Vector2 from,
        Vector2 to,
        float width,
        Colour colour,
        float life,
        Vector2 velocity = default
    ) =>
        TdSpawn(
            new(FxLook.Beam, (from + to) / 2, new(width, Vector2.Distance(from, to)), colour, life)
            {
                Angle = TdDirAngle(to - from),
                Velocity = velocity,
            }
        );

    /// <summary>An octagon whose sides fly apart.</summary>
    public void TdRing(Vector2 centre, float radius, Colour colour, float life)
    {
        for (int angle = 0; angle < 360; angle += 45)
            TdSegment(
                centre + radius * Direction(angle),
                centre + radius * Direction(angle + 45),
                1.5f,
                colour,
                life,
                Direction(angle + 22.5f) * 0.65f * TdArtUnit
            );
    }

    public void Update(float dt)
    {
        int kept = 0;
        foreach (ref TdFx effect in tdFx.AsSpan(0, Count))
        {
            if ((effect.Age += dt) >= effect.Duration)
                continue;
            effect.Velocity *= Max(0, 1 - effect.Drag * dt);
            effect.Position += effect.Velocity * dt;
            effect.Angle += effect.Spin * dt;
            tdFx[kept++] = effect;
        }
        Count = kept;
    }

    public void TdDrawFx(bool ground)
    {
        foreach (ref TdFx effect in tdFx.AsSpan(0, Count))
            if (effect.Ground == ground)
                Draw(effect);
    }

    private static void Draw(in TdFx effect)
    {
        float spent = Clamp01(effect.Age / effect.Duration);
        float left = 1 - spent;
        (float alpha, Vector2 scale) = effect.Look switch
        {
            FxLook.Solid => (Min(1, 3 * left), Vector2.One),
            FxLook.Soft => (0.65f * left, new Vector2(1 + 0.5f * spent)),
            FxLook.Framed => (effect.Fade ? 1 - Smooth(Progress(0.6f, 1, spent)) : 1, Vector2.One),
            FxLook.Beam => (effect.Colour.A * Smooth(left), new Vector2(0.45f + 0.55f * left, 1)),
            _ => (effect.Colour.A * Smooth(left), new Vector2(0.65f + 0.35f * left)),
        };
        Sprite? sprite = effect.Frames is { } frames
            ? frames[Min(frames.Length - 1, (int)(spent * frames.Length))]
            : effect.Outline;
        Vector2 pivot = effect.Frames?[0].Pivot ?? Sprite.Centred;
        Vector2 size = effect.Size * scale;
        var area = new Rect(effect.Position - size * new Vector2(pivot.X, 1 - pivot.Y), size);
        using var turn = Gui.RotateAround(effect.Position, effect.Angle);
        using var tint = Gui.Tint(effect.Colour.WithAlpha(alpha));
        Gui.DrawSprite(area, sprite ?? square);
    }
}
