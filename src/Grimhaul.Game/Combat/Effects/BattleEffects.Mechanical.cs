/*
 * Draws the cuts, sweeps, discs, shock rings and slams of saws and hammers, and builds and
 * animates the flying saw. While Capturing is set, the sweep, the slam and the saw body are made
 * of plain segments, pixels and shapes, whereas the shock ring is simply left out. Sprite variants
 * come from NextMechanicalVariant, which steps the same fxVisualSerial as the energy effects.
 * BuildSawProjectile sets up a body once, and AnimateSawDisc then changes its frame by age,
 * provided the body carries the disc sprite.
 */
using static Grimhaul.Combat.Effects.Art.MechanicalArt;

namespace Grimhaul.Combat.Effects;

// Saws and hammers.
internal sealed partial class BattleEffects
{
    /// <param name="tangent">The way the blade moves where it cuts.</param>
    public void MechanicalCut(Vector2 position, Vector2 tangent)
    {
        // Only the impact sprite depends on Capturing; the chips below are drawn either way.
        // Arguments are evaluated left to right, so the serial has already advanced when
        // SerialAngle is called.
        if (!Capturing)
            PlayFxSprite(
                Art.Bullets.impactFrames[NextMechanicalVariant()],
                position,
                SerialAngle(37),
                new(0.55f),
                0.13f,
                SortingOrder.Muzzle
            );
        for (int i = 0; i < 4; i++)
        {
            // The random part, scaled by 1.4, is smaller than the slowest tangent speed of 2.5, so
            // with a unit tangent the chips fan out but still follow the blade.
            Vector2 velocity = tangent * Dice.Between(2.5f, 5) + 1.4f * Dice.InDisc;
            EnergyPixel(
                position,
                new(0.045f, 0.17f),
                i == 0 ? MechHot : MechSpark,
                Dice.Between(0.15f, 0.23f),
                velocity.Heading(),
                velocity,
                order: SortingOrder.EnergyCore
            );
        }
        EnergyPixel(
            position + 0.15f * Dice.InDisc,
            new(0.09f),
            new(0.55f, 0.12f, 0.1f, 0.8f),
            0.3f,
            90 * Dice.Value,
            1.2f * Dice.InDisc,
            order: SortingOrder.Spark
        );
    }

    /// <summary>
    /// Takes degrees, as PlayFxSprite does, and converts them only for DrawSawSweep, which works in
    /// radians.
    /// </summary>
    public void MechSawArc(Vector2 centre, float radius, float degrees)
    {
        if (Capturing)
            DrawSawSweep(centre, radius, degrees * RadiansPerDegree);
        else
            PlayFxSprite(
                Art.Mechanical.mechArcFrames[NextMechanicalVariant()],
                centre,
                degrees,
                new(2 * radius / BladeRadius),
                0.18f,
                SortingOrder.FlashCore
            );
    }

    /// <summary>
    /// Takes its angle in radians, unlike MechSawArc, and converts it for the sprite.
    /// </summary>
    public void MechSawDisc(Vector2 centre, float radians) =>
        PlayFxSprite(
            Art.Mechanical.mechDiscFrames,
            centre,
            radians * DegreesPerRadian,
            new(1.15f),
            0.18f,
            SortingOrder.Muzzle,
            fade: true,
            spin: -1100
        );

    public void BuildSawProjectile(SceneObject body)
    {
        // Once the sprite is in place the shapes must not be added, or both looks would show on
        // one body.
        if (UseSawDiscSprite(body))
            return;
        Shape("Saw steel hub", default, new(0.4f), ink, SortingOrder.Energy, disc, body);
        Shape("Saw hot bearing", default, new(0.17f), amber, SortingOrder.EnergyCore, disc, body);
        // Eight teeth, 45 degrees apart, each turned 25 degrees back from its own bearing so that
        // it slants like a saw's.
        for (int angle = 0; angle < 360; angle += 45)
            Shape(
                "Rotating saw tooth",
                0.48f * Direction(angle),
                new(0.2f, 0.3f),
                new(0.86f, 0.91f, 0.93f),
                StrandOrder,
                rounded,
                body
            ).LocalRotation = angle - 25;
    }

    public void AnimateSawDisc(SceneObject body, float age)
    {
        Sprite[] frames = Art.Mechanical.mechDiscFrames;
        // The texture test leaves alone a saw built from shapes or a body showing another picture.
        // It relies on the disc frames sharing one texture; otherwise the first swap would make
        // the test fail from then on.
        if (!Capturing && body.SpriteRenderer is { } picture && picture.Sprite?.Texture == frames[0].Texture)
            picture.Sprite = frames[FloorToInt(40 * age) % frames.Length];
    }

    public void MechShockRing(Vector2 centre, float radius, float duration)
    {
        if (!Capturing)
            PlayFxSprite(
                Art.Mechanical.mechShockFrames[NextMechanicalVariant()],
                centre,
                SerialAngle(41),
                new(2 * radius / ShockRadius),
                duration,
                SortingOrder.Flash
            );
    }

    /// <summary>
    /// The direction only pushes the debris to one side; cracks and slam are centred. The shake
    /// applies only to the sprite version, because the plain one returns first.
    /// </summary>
    public void MechanicalSlam(Vector2 centre, float radius, Vector2 direction, float shake)
    {
        if (Capturing)
        {
            DrawGroundImpact(centre, radius, direction);
            EnergyRing(centre, 0.55f * radius, new(1, 0.9f, 0.6f, 0.7f), 0.16f);
            return;
        }
        // Drawn once and used for both crack and slam. A second call would step the serial, and
        // the two sprites could then differ in variant as well as angle.
        int variant = NextMechanicalVariant();
        var size = new Vector2(2.3f * radius);
        PlayFxSprite(
            Art.Mechanical.mechCrackFrames[variant],
            centre,
            SerialAngle(47),
            size,
            1.1f,
            SortingOrder.GroundWarning,
            fade: true
        );
        PlayFxSprite(
            Art.Mechanical.mechSlamFrames[variant],
            centre,
            SerialAngle(47),
            size,
            0.42f,
            SortingOrder.FlashCore
        );
        // The debris grows with the radius within limits: radius 1 gives 3, raised to 5; radius 2
        // gives 6; radius 4 gives 12, cut to 10.
        for (int i = 0; i < Clamp(RoundToInt(3 * radius), 5, 10); i++)
        {
            Vector2 outward = Direction(360 * Dice.Value);
            EnergyPixel(
                centre + 0.25f * radius * outward,
                new(Dice.Between(0.09f, 0.17f)),
                i % 3 == 0 ? MechSteel : MechDirt,
                Dice.Between(0.32f, 0.47f),
                90 * Dice.Value,
                0.8f * direction + Dice.Between(2.2f, 4.8f) * outward,
                order: SortingOrder.Gore
            );
        }
        if (shake > 0)
            Shake.Trigger(shake, 0.15f);
    }

    /// <param name="phase">Radians.</param>
    public void DrawSawSweep(Vector2 centre, float radius, float phase)
    {
        for (int i = 0; i < 12; i++)
        {
            // Twelve strokes start 30 degrees apart, and each spans 0.34 radians, about 19
            // degrees, which leaves gaps that read as motion. Every third one is hot: thicker,
            // amber and with a spark.
            float bearing = i * Pi / 6 + phase;
            Vector2 outward = DirectionRadians(bearing);
            Vector2 start = centre + radius * outward;
            bool hot = i % 3 == 0;
            EnergySegment(
                start,
                centre + radius * DirectionRadians(bearing + 0.34f),
                hot ? 0.075f : 0.035f,
                hot ? amber : new(0.85f, 0.91f, 0.93f, 0.65f),
                0.17f
            );
            if (hot)
                EnergyPixel(start, new(0.045f, 0.18f), amber, 0.2f, bearing * DegreesPerRadian, 1.1f * outward);
        }
    }

    public void DrawGroundImpact(Vector2 centre, float radius, Vector2 direction)
    {
        EnergyRing(centre, radius, new(0.84f, 0.68f, 0.43f, 0.5f), 0.3f);
        EnergyPixel(centre, new(0.35f), new(1, 0.91f, 0.65f, 0.8f), 0.1f, 45);
        for (int i = 0; i < 6; i++)
        {
            Vector2 outward = DirectionRadians(i * Pi / 3 + 0.2f);
            // The knee sits halfway out and 0.14 to the side, so the two segments meet at a bend
            // instead of forming a straight spoke. The dark inner half lasts 0.4 and the bright
            // outer half 0.24.
            Vector2 knee = centre + 0.5f * radius * outward + 0.14f * outward.Perpendicular();
            EnergySegment(
                centre + 0.2f * outward,
                knee,
                0.055f,
                new(0.28f, 0.22f, 0.16f, 0.65f),
                0.4f,
                SortingOrder.GroundWarning
            );
            EnergySegment(
                knee,
                centre + 0.85f * radius * outward,
                0.035f,
                new(0.9f, 0.65f, 0.3f, 0.65f),
                0.24f,
                SortingOrder.Enemy
            );
            EnergyPixel(
                centre + 0.4f * radius * outward,
                new(0.12f, 0.09f),
                new(0.66f, 0.57f, 0.43f, 0.7f),
                0.3f,
                47 * i,
                0.3f * direction + 2 * outward
            );
        }
    }

    private bool UseSawDiscSprite(SceneObject body)
    {
        // A false result leaves the body unchanged, which BuildSawProjectile needs in order to
        // fall back on shapes.
        if (Capturing || body.SpriteRenderer is not { } picture)
            return false;
        picture.Sprite = Art.Mechanical.mechDiscFrames[0];
        picture.Colour = Colour.White;
        picture.Order = SortingOrder.Energy;
        return true;
    }

    /// <summary>
    /// Steps the shared serial on each call, so call it once per effect and keep the result if
    /// several sprites have to match.
    /// </summary>
    private int NextMechanicalVariant() => ++fxVisualSerial % VariantCount;
}
