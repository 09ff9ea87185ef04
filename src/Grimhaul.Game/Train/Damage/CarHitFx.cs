/*
 * Draws the burst of flash, sparks, embers and debris on a struck carriage, and the flash and
 * sparks of a struck shield. An attacker may call HintCarHit just before it deals damage; the
 * point counts only within that same frame, and without it SpawnCarHitFx picks a random spot near
 * the carriage's centre. SpawnCarHitFx limits how often one carriage may burst, then builds the
 * pieces through Glow and Chip, which both end in Add. The cap on running effects is tested before
 * each piece except the opening flash.
 */
using System.Runtime.CompilerServices;
using Grimhaul.Audio;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Train.Damage;

/// <summary>The flash, sparks and debris at the point where a carriage is struck.</summary>
internal sealed class CarHitFx(IBattleFeedback feedback, IBattlefield battle)
{
    /// <summary>
    /// Seconds before the same carriage may burst again, so rapid fire does not stack a full burst
    /// on every hit.
    /// </summary>
    private const float CarHitFxInterval = 0.05f;
    private const int CarHitSparks = 14;
    private const int CarHitSparkDots = 6;
    private const int CarHitDebris = 2;
    private const int CarHitFxEffectCap = 420;
    private const float HeavyHit = 10;
    public static readonly Colour CarHitSparkA = new(1, 0.82f, 0.32f),
        CarHitSparkB = new(1, 0.5f, 0.16f),
        CarHitDebrisColor = new(0.62f, 0.66f, 0.7f),
        CarHitSmoke = new(0.32f, 0.33f, 0.36f, 0.55f);

    // Weak, so that the bodies of past runs are not kept alive.
    private readonly ConditionalWeakTable<SceneObject, StrongBox<float>> carHitFxReadyAt = [];
    private Vector2 carHitHint;
    /// <summary>
    /// Frame in which carHitHint was given; -1 marks that there is no hint to use.
    /// </summary>
    private int carHitHintFrame = -1;

    /// <summary>Where the hit that is about to be dealt lands, if the attacker said so this frame.</summary>
    public Vector2? HitPoint => carHitHintFrame == Clock.FrameNumber ? carHitHint : null;

    private bool HasRoom => feedback.effects.Count < CarHitFxEffectCap;

    public void HintCarHit(Vector2 point) => (carHitHint, carHitHintFrame) = (point, Clock.FrameNumber);

    /// <summary>A shield's flash, and its sparks on the side the hit came from.</summary>
    public void ShowShieldHit(CarState state, bool broken)
    {
        Vector2 centre = state.car.Position;
        // The hint is read here but not cleared, so a hull hit later in the same frame can still
        // land at the same point. Without a hint the sparks leave from the front of the carriage.
        Vector2 direction = HitPoint is { } hit ? (hit - centre).Normalized() : state.car.Up;
        state.shieldFlash = broken ? 0.32f : 0.19f;
        feedback.PlaySfxVoice(Sfx.Shield, centre, 1);
        feedback.HitSparks(centre + 1.12f * direction, direction, new Colour(0.65f, 0.98f, 1), broken ? 7 : 4);
    }

    public void SpawnCarHitFx(SceneObject car, float amount, bool wrecked)
    {
        // A carriage met for the first time gets a box holding 0, and each later hit finds the
        // same box again.
        StrongBox<float> readyAt = carHitFxReadyAt.GetOrCreateValue(car);
        // A wrecking hit skips only the interval; capturing or a carriage that no longer exists
        // still stops it. The hint is left untouched on this early return.
        if (feedback.fx.Capturing || !car.Exists || !wrecked && Clock.Time < readyAt.Value)
            return;
        readyAt.Value = Clock.Time + CarHitFxInterval;
        Vector2 hit = HitPoint ?? car.Position + Dice.InDisc * 0.8f;
        // The hint is spent once a burst uses it, so another burst in this frame falls back to a
        // random point.
        carHitHintFrame = -1;
        // Within 0.1 units of the centre (squared distance 0.01) the offset is too short to give a
        // useful direction, so a random one is taken.
        Vector2 outward = (
            Vector2.DistanceSquared(hit, car.Position) > 0.01f ? hit - car.Position : Dice.InDisc
        ).Normalized();
        var hull = new Vector2(CarBaseHalfWidth, CarBaseHalfLength);
        // The clamp is done in the carriage's own axes, so it follows the heading: a hit beyond
        // the hull is drawn on its edge, and one inside stays where it is.
        Vector2 point = car.LocalToWorld(Vector2.Clamp(car.WorldToLocal(hit), -hull, hull));
        // With room to spare, a light hit makes 24 pieces: flash, 14 sparks, 6 embers, glow and 2
        // debris. A heavy one makes 37: 21 sparks, 9 embers and 4 debris, plus flash, glow and
        // smoke.
        bool heavy = wrecked || amount >= HeavyHit;
        float force = heavy ? 1.5f : 1;

        Glow("Car hit flash", point, 0.75f * force, new(1, 0.95f, 0.8f, 0.95f), 17, life: 0.12f);
        ThrowSparks(point, outward, force);
        if (HasRoom)
            Glow("Car hit glow", point, 0.4f * force, new(1, 0.62f, 0.2f, 0.9f), 18, life: 0.16f);
        ThrowDebris(point, outward, heavy ? 2 * CarHitDebris : CarHitDebris);
        if (!heavy)
            return;
        if (HasRoom)
            Glow("Car hit smoke", point + 0.2f * outward, 0.9f, CarHitSmoke, 15, life: 0.4f, 0.8f * outward);
        feedback.TriggerCameraShake(0.05f, 0.1f);
    }

    private void ThrowSparks(Vector2 point, Vector2 outward, float force)
    {
        for (int i = 0; i < RoundToInt(CarHitSparks * force) && HasRoom; i++)
        {
            Vector2 velocity = outward.Rotated(Dice.Between(-55, 55)) * Dice.Between(4.5f, 10);
            Vector2 size = Dice.Between(0.05f, 0.085f) * new Vector2(Dice.Between(3, 5.5f), 1);
            // The first two sparks are white, so even a burst cut short by the cap keeps its
            // brightest pieces; the others are an even draw between two oranges.
            Colour colour =
                i < 2 ? Colour.White
                : Dice.Value < 0.5f ? CarHitSparkA
                : CarHitSparkB;
            // The spark is 3 to 5.5 times as long as it is wide, and turning it to the angle of
            // its velocity makes it a streak along its flight.
            Chip(
                Shape("Car hit spark", point, size, colour, 17, square),
                velocity.Angle(),
                Dice.Between(0.16f, 0.32f),
                velocity
            );
        }
        for (int i = 0; i < RoundToInt(CarHitSparkDots * force) && HasRoom; i++)
        {
            Vector2 velocity = outward * Dice.Between(2, 5) + Dice.InDisc * 4.5f;
            SceneObject ember = Shape(
                "Car hit ember",
                point,
                new(Dice.Between(0.06f, 0.1f)),
                Dice.Value < 0.6f ? CarHitSparkA : Colour.White,
                17,
                square
            );
            // Embers take the camera's rotation, so the small squares stand straight on the screen
            // whatever way the carriage points.
            Chip(ember, battle.cam.Rotation, Dice.Between(0.3f, 0.45f), velocity);
        }
    }

    private void ThrowDebris(Vector2 point, Vector2 outward, int count)
    {
        for (int i = 0; i < count && HasRoom; i++)
        {
            Vector2 velocity = outward * Dice.Between(1.5f, 3.5f) + Dice.InDisc * 2;
            Vector2 size = Dice.Between(0.12f, 0.2f) * new Vector2(1, Dice.Between(0.6f, 1));
            Chip(
                Shape("Car hit debris", point, size, CarHitDebrisColor, 16, square),
                battle.cam.Rotation + Dice.Between(0, 90),
                Dice.Between(0.35f, 0.5f),
                velocity
            );
        }
    }

    private void Glow(
        string name,
        Vector2 point,
        float size,
        Colour colour,
        int order,
        float life,
        Vector2 velocity = default
    ) => Add(Shape(name, point, new(size), colour, order, round: true), life, velocity, solid: false);

    private void Chip(SceneObject shape, float rotation, float life, Vector2 velocity)
    {
        shape.Rotation = rotation;
        Add(shape, life, velocity, solid: true);
    }

    private void Add(SceneObject shape, float life, Vector2 velocity, bool solid) =>
        feedback.fx.World.AddEffect(shape, life, solid, velocity);
}
