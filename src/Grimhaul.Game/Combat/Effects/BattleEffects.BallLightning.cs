/*
 * The look of a ball is settled once, in BuildBallLightningVisual: either the baked plasma, or
 * shapes hung on the body. UpdateBallLightningVisual then has to run every step and follows the
 * same choice by testing ball.plasma. Poses are worked out afresh from the age, while flash and
 * trailAt are kept in the BallLightningVisual between steps. FlashBallLightning only raises flash,
 * and the next updates show it and let it decay. EndBallLightningVisual draws the parting burst
 * and leaves the body to its caller.
 */
using static Grimhaul.Combat.Effects.WeaponColours;

namespace Grimhaul.Combat.Effects;

// Ball lightning: baked plasma, or else a glowing core in two orbits of filaments.
internal sealed partial class BattleEffects
{
    private const int OrbitChords = 8;
    private static readonly Colour FilamentGlow = new(0.17f, 0.47f, 1);

    /// <summary>A corner of one of the two crackling ellipses, relative to the ball.</summary>
    public static Vector2 BallLightningOrbit(float age, int orbit, int vertex)
    {
        // Chord 7 ends at corner 8, which must be corner 0 again: the radius below depends on the
        // number, so without the wrap the ellipse would not close.
        vertex %= OrbitChords;
        var (spin, tilt) = orbit == 0 ? (2.2f, 0.65f) : (-2.8f, -0.8f);
        // Floor holds the radius for 1/18 of a second and then lets it jump, between 0.415 and
        // 0.585. That is the crackle, while the spin stays smooth.
        float radius = 0.5f + 0.085f * Sin(Floor(18 * age) * 7.7f + 19.3f * vertex + 4 * orbit);
        Vector2 point = DirectionRadians(spin * age + vertex * Tau / OrbitChords) * new Vector2(radius, 0.6f * radius);
        // The tilt comes after the squash to 0.6, so it turns the whole ellipse. Rotated takes
        // degrees, hence the conversion from radians.
        return point.Rotated((tilt + 0.16f * Sin(3 * age)) * DegreesPerRadian);
    }

    public BallLightningVisual BuildBallLightningVisual(SceneObject body)
    {
        if (UsePlasmaSprite(body) is { } baked)
            return baked;
        // The shapes replace the body's own picture, and its scale goes back to one because their
        // sizes and places are meant relative to an unscaled ball.
        body.SpriteRenderer?.Enabled = false;
        body.LocalScale = Vector2.One;
        var ball = new BallLightningVisual
        {
            halo = Shape(
                "Electric atmosphere",
                default,
                new(1.45f),
                new(0.14f, 0.4f, 1, 0.12f),
                SortingOrder.ProjectileGlow,
                disc,
                body
            ),
            shell = Shape("Ionized blue shell", default, new(0.7f), new(0.22f, 0.69f, 1, 0.6f), HazeOrder, disc, body),
            core = Shape("White hot lightning core", default, new(0.3f), energyWhite, SortingOrder.Flash, disc, body),
            filaments = new SceneObject[4 * OrbitChords],
        };
        // Two orbits of eight chords with two filaments each make 32. Even ones are the glow and
        // odd ones the thread, and PoseFilaments relies on the same order.
        for (int i = 0; i < ball.filaments.Length; i++)
            ball.filaments[i] = Shape(
                "Orbiting lightning filament",
                default,
                Vector2.One,
                FilamentGlow,
                i % 2 == 0 ? StrandOrder : SortingOrder.EnergyCore,
                rounded,
                body
            );
        // Poses the filaments at once, as they were all made at the same spot with unit size.
        UpdateBallLightningVisual(ball, body.Position, age: 0, dt: 0);
        return ball;
    }

    public void UpdateBallLightningVisual(BallLightningVisual ball, Vector2 position, float age, float dt)
    {
        if (ball.plasma != null)
        {
            AnimatePlasma(ball, position, age, dt);
            return;
        }
        // A full flash dies away in a sixth of a second, and Max keeps a long step from taking it
        // below zero.
        ball.flash = Max(0, ball.flash - 6 * dt);
        float pulse = 1 + 0.055f * Sin(11 * age);
        ball.halo?.LocalScale = new(1.45f * pulse + 0.3f * ball.flash);
        ball.shell?.LocalScale = new(0.7f * pulse + 0.12f * ball.flash);
        ball.core?.LocalScale = new(0.3f + 0.09f * ball.flash + 0.025f * Sin(25 * age));
        PoseFilaments(ball, age);
        if (age < ball.trailAt)
            return;
        // Counted from the present age and not from the last due time, so a long step leaves one
        // trail spark and not a burst to catch up.
        ball.trailAt = age + 0.075f;
        Vector2 root = BallLightningOrbit(age, 0, 2);
        EnergyPixel(position, new(0.21f), new(0.26f, 0.65f, 1, 0.36f), 0.23f, 45);
        EnergySegment(
            position + root,
            position + 1.25f * root + 0.3f * BallLightningOrbit(age, 1, 5),
            0.035f,
            new(0.4f, 0.8f, 1, 0.65f),
            0.1f
        );
    }

    public void FlashBallLightning(BallLightningVisual? ball, Vector2 position)
    {
        // Without a ball the ring is still drawn.
        ball?.flash = 1;
        EnergyRing(position, 0.48f, new(0.32f, 0.77f, 1, 0.72f), 0.22f);
    }

    public void EndBallLightningVisual(Vector2 position, float age)
    {
        EnergyRing(position, 0.43f, new(0.42f, 0.85f, 1, 0.75f), 0.28f);
        EnergyPixel(position, new(0.32f), energyWhite, 0.12f, 45);
        // Six shards 60 degrees apart, the whole star turned by the ball's age. Their lives run
        // from 0.18 to 0.255, so they go out one after another.
        for (int i = 0; i < 6; i++)
        {
            Vector2 outward = DirectionRadians(i * Pi / 3 + age);
            EnergyPixel(
                position + 0.3f * outward,
                new(0.055f, 0.18f),
                energyCyan,
                0.18f + 0.015f * i,
                outward.Heading(),
                1.8f * outward
            );
        }
    }

    // Every chord has two filaments: a wide glow and a thin bright thread.
    private static void PoseFilaments(BallLightningVisual ball, float age)
    {
        for (int i = 0; i < ball.filaments.Length; i++)
        {
            // Index 19 is pair 9, thus orbit 1 and vertex 1, and being odd it is the thread of
            // that chord.
            var (orbit, vertex) = Math.DivRem(i / 2, OrbitChords);
            Vector2 from = BallLightningOrbit(age, orbit, vertex);
            Vector2 to = BallLightningOrbit(age, orbit, vertex + 1);
            bool glow = i % 2 == 0;
            SceneObject filament = ball.filaments[i];
            // The filament is centred on the chord's midpoint and stretched along its heading by
            // the chord's length, so neighbours meet at the corners.
            filament.LocalPosition = (from + to) / 2;
            filament.LocalRotation = (to - from).Heading();
            filament.LocalScale = new(glow ? 0.105f : 0.032f, Vector2.Distance(from, to));
            filament.SpriteRenderer!.Colour = glow
                ? FilamentGlow.WithAlpha(0.32f + 0.14f * ball.flash)
                : Colour.Lerp(energyCyan, energyWhite, ball.flash);
        }
    }
}
