using Grimhaul.Combat.Effects.Art;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>
/// Plays the battle's effects. This file holds the primitives; each weapon family adds its players beside it.
/// While a recorder captures, primitives go to it and every player of baked art declines by returning false, so that
/// its caller draws the procedural picture instead.
/// </summary>
internal sealed partial class BattleEffects(IEffectStage stage, List<Effect> effects)
{
    private const int SparkLimit = 220;

    public readonly EffectArt Art = new();
    public readonly WorldEffectSink World = new(effects);
    public readonly FxSprites Sprites = new();
    public readonly TiledStrips Strips = new();
    public readonly CameraShake Shake = new();

    /// <summary>Counts baked effects; variants and rotations are derived from it.</summary>
    public int fxVisualSerial;

    /// <summary>Counts procedural energy effects, to vary their shape.</summary>
    public int energyVisualSerial;

    private IEffectSink? recorder;

    public bool Capturing => recorder != null;

    /// <summary>The roll that makes a picture face the viewer. A recorder's layer is upright.</summary>
    public float ViewRotation => Capturing ? 0 : stage.Camera.Rotation;
    public Vector2 ViewUp => Direction(ViewRotation + 90);

    private IEffectSink Sink => recorder ?? World;

    /// <summary>Diverts all effects to the sink until the scope is disposed.</summary>
    public CaptureScope Capture(IEffectSink sink)
    {
        var scope = new CaptureScope(this, recorder);
        recorder = sink;
        return scope;
    }

    public void Update(float dt, Vector2 travel)
    {
        World.UpdateEnergyVisuals(dt, travel);
        Sprites.UpdateFxSprites(dt, travel);
        Strips.UpdateTiledFx(dt, travel);
        World.UpdateEffects(dt, travel);
    }

    public void ResetFxSprites()
    {
        Sprites.Reset();
        Strips.ResetTiledFx();
    }

    public void ResetEnergyVisuals()
    {
        World.ResetEnergyVisuals();
        energyVisualSerial = 0;
    }

    public void Line(Vector2 from, Vector2 to, Colour colour, float width) =>
        Sink.Flat(
            (from + to) / 2,
            new(width, Vector2.Distance(from, to)),
            colour,
            SortingOrder.Impact,
            (to - from).Heading(),
            default,
            0.2f,
            solid: false,
            rounded
        );

    public void Burst(Vector2 position, float size, Colour colour)
    {
        if (HasRoom(FxCap(180, 50)))
            Sink.Flat(position, new(size), colour, SortingOrder.Impact, 0, default, 0.3f, solid: false, disc);
    }

    public void HitSparks(Vector2 position, Vector2 direction, Colour colour, int count)
    {
        if (!Capturing && count > 0)
            count = Max(effectsDetail == 1 ? 1 : 0, RoundToInt(count * FxDensity));
        for (int i = 0; i < count && HasRoom(SparkLimit); i++)
        {
            Vector2 velocity = direction * Dice.Between(0.5f, 1.7f) + Dice.InDisc * 2.4f;
            var (size, tint) = i == 0 ? (0.14f, Colour.White) : (0.08f, colour);
            Sink.Flat(
                position,
                new(size),
                tint,
                SortingOrder.Spark,
                ViewRotation,
                velocity,
                0.22f,
                solid: true,
                square
            );
        }
    }

    public void EnergyPixel(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity = default,
        bool beam = false,
        int order = SortingOrder.Energy
    ) => Sink.Energy(position, size, colour, life, angle, velocity, beam, order);

    public void EnergySegment(
        Vector2 from,
        Vector2 to,
        float width,
        Colour colour,
        float life,
        int order = SortingOrder.Energy
    )
    {
        Vector2 span = to - from;
        if (span.LengthSquared() >= 0.00001f)
            EnergyPixel(
                (from + to) / 2,
                new(width, span.Length()),
                colour,
                life,
                span.Heading(),
                default,
                beam: true,
                order
            );
    }

    /// <summary>An octagon whose sides drift outward.</summary>
    public void EnergyRing(Vector2 centre, float radius, Colour colour, float life)
    {
        var corner = new Vector2(radius, 0);
        for (int i = 1; i <= 8; i++)
        {
            Vector2 next = Direction(45 * i) * radius;
            Vector2 side = next - corner;
            Vector2 middle = (corner + next) / 2;
            EnergyPixel(
                centre + middle,
                new(0.045f, side.Length()),
                colour,
                life,
                side.Heading(),
                middle.Normalized() * 0.65f,
                beam: true
            );
            corner = next;
        }
    }

    /// <summary>Plays baked frames once. Null while capturing and when the pool is full.</summary>
    public FxSprite? PlayFxSprite(
        Sprite[] frames,
        Vector2 position,
        float angle,
        Vector2 scale,
        float duration,
        int order,
        Vector2 velocity = default,
        bool fade = false,
        float spin = 0,
        float drag = 0
    ) => Capturing ? null : Sprites.Play(frames, position, angle, scale, duration, order, velocity, fade, spin, drag);

    // A recorder keeps a limit of its own.
    private bool HasRoom(int limit) => Capturing || World.FlatCount < limit;

    /// <summary>A rotation that differs from one effect to the next.</summary>
    private float SerialAngle(int stride) => fxVisualSerial % 360 * stride % 360;

    internal readonly struct CaptureScope(BattleEffects owner, IEffectSink? previous) : IDisposable
    {
        public void Dispose() => owner.recorder = previous;
    }
}
