/*
 * Builds one piece of flesh from many small shapes and poses them from a beat count. The
 * constructor records each part's resting position and scale, and Throb works from those values,
 * so repeated calls do not drift and beats may jump. The stain hangs on Root outside the parts
 * list and stays still.
 */
namespace Grimhaul.Art.Props;

/// <summary>A tentacle or a heap of viscera that sways and throbs to the last stage's music.</summary>
internal sealed class LivingGround
{
    /// <summary>In radians; its multiples never line up.</summary>
    public const float GoldenAngle = 2.39996f;
    private const int StainOrder = -7;
    private const int FleshOrder = -6;
    private const int DetailOrder = -5;

    private readonly (SceneObject Body, Vector2 Position, Vector2 Scale)[] parts;
    private readonly float phase;
    private readonly bool tentacle;

    public LivingGround(SceneObject colony, int index)
    {
        // Has to be set before the parts are built, because BuildPart reads it to choose their
        // shape.
        tentacle = index % 4 == 0;
        phase = index * GoldenAngle;
        Root = new SceneObject(tentacle ? "Writhing roadside tentacles" : "Pulsating roadside viscera", colony);
        Shape(
            "Organic ground stain",
            default,
            new(3.9f, 2.1f),
            new(0.105f, 0.025f, 0.055f, 0.85f),
            StainOrder,
            true,
            Root
        );
        parts = new (SceneObject, Vector2, Vector2)[tentacle ? 16 : 7];
        for (int part = 0; part < parts.Length; part++)
        {
            // Runs from 0 at the first part to 1 at the last; the float divisor prevents integer
            // division.
            SceneObject body = BuildPart(part, part / (parts.Length - 1f));
            parts[part] = (body, body.LocalPosition, body.LocalScale);
        }
    }

    public SceneObject Root { get; }

    /// <summary>Leaps up at the start of each beat and dies away before the next.</summary>
    public static float LivingGroundPulse(float beats) => Smooth(Fraction(beats) / 0.035f) * Exp(-18 * Fraction(beats));

    public void Throb(float beats)
    {
        float pulse = LivingGroundPulse(beats);
        // Four shakes to a beat, scaled by the pulse, so they fade with it.
        float shudder = pulse * Sin(beats * Pi * 8 + phase);
        for (int part = 0; part < parts.Length; part++)
        {
            var (body, position, scale) = parts[part];
            // One swing takes eight beats. Each part lags the one before by 0.62 radians, which
            // sends a wave down the tentacle.
            float sway = Sin(beats * Pi * 0.25f + phase - 0.62f * part);
            float along = part / (parts.Length - 1f);
            body.LocalPosition =
                position
                + (
                    tentacle
                        ? new Vector2(0.08f * sway, 0.09f * shudder + 0.32f * along * sway)
                        : new Vector2(0.07f * sway, 0.06f * shudder)
                );
            // A beat widens and flattens the part: with no sway, a pulse of 0.5 gives 1.065 by
            // 0.95 of its resting size.
            body.LocalScale = scale * new Vector2(1 + 0.07f * sway + 0.13f * pulse, 1 - 0.05f * sway - 0.1f * pulse);
            body.LocalRotation = 3 * shudder + sway * (tentacle ? 14 : 7);
        }
    }

    private SceneObject BuildPart(int part, float along)
    {
        var flesh = new Colour(0.36f + 0.29f * along, 0.065f + 0.135f * along, 0.15f + 0.13f * along);
        // A tentacle is a curved row of segments from x -1.4 to 1.4, shrinking from 0.62 to 0.32.
        // Viscera are folds turned 2.4 radians apart around the centre.
        var (name, position, size) = tentacle
            ? (
                "Fleshy tentacle segment",
                new Vector2(2.8f * along - 1.4f, 0.65f * Sin(5.5f * along)),
                new Vector2(0.62f - 0.3f * along)
            )
            : (
                "Visceral fold",
                DirectionRadians(2.4f * part) * new Vector2(0.8f * along + 0.3f, 0.55f),
                new Vector2(0.85f, 0.55f) * (1 - 0.25f * along)
            );
        SceneObject body = Shape(name, position, size, flesh, FleshOrder, true, Root);
        // Highlight and sucker are children of the body, not of Root, so they follow its movement
        // without entries in the parts list.
        Shape(
            "Wet tissue highlight",
            new(-0.1f, 0.12f),
            new(0.35f, 0.1f),
            new(0.85f, 0.35f, 0.39f, 0.65f),
            DetailOrder,
            false,
            body
        );
        if (tentacle && part % 2 == 0)
            Shape(
                "Pale sucker",
                new(0.05f, -0.25f),
                new(0.28f, 0.24f),
                new(0.7f, 0.38f, 0.4f),
                DetailOrder,
                true,
                body
            );
        return body;
    }
}
