/*
 * Gives the colour of a palm's fronds or trunk at one texel, for three variants that differ in
 * lean. Grow lays every frond out as a chain of tapering limbs once, when the class is
 * initialised, and Fronds only measures against that table. Crown is the joint between both
 * halves: fronds start there and the trunk ends there, so moving it moves both.
 */
using static Grimhaul.Art.Ramps;

namespace Grimhaul.Art.Props;

/// <summary>The palm that both deserts grow: upright, leaning right or leaning left.</summary>
internal static class PalmShape
{
    public const int Variants = 3;
    public const int Width = 48;
    public const int Height = 58;
    public const float TexelsPerUnit = 18;
    private const int Joints = 8;

    private static readonly float[] Leans = [0, 5, -5];
    private static readonly (float Degrees, float Length)[] Sprays =
    [
        (12, 17),
        (40, 16),
        (72, 13),
        (104, 13),
        (136, 16),
        (168, 17),
        (-14, 14),
        (194, 14),
    ];
    /// <summary>
    /// Must stay below Leans and Sprays: static fields are initialised in textual order, and Grow
    /// reads both.
    /// </summary>
    private static readonly FrondPiece[][] Pieces =
    [
        .. Enumerable.Range(0, Variants).Select(variant => Grow(variant).ToArray()),
    ];

    public static Vector2 Crown(int variant) => new(Width / 2f + Leans[variant], 0.78f * Height);

    /// <summary>Clear in the notches between leaflets, null away from the fronds.</summary>
    public static Colour? Fronds(PropTexel at, Colour[] leaf)
    {
        foreach (var (limb, frond, outwards, rise) in Pieces[at.Variant])
        {
            float offRib = at.Measure(limb).Distance / limb.Radius;
            if (offRib >= 1)
                continue;
            // Cuts a checkered fringe into the outer part of a frond. Returning here, not
            // continuing, keeps later pieces from filling the notch.
            if (outwards > 0.3f && offRib > 0.55f && (at.Column + at.Row + frond) % 2 == 0)
                return Colour.Clear;
            return Tone(
                leaf,
                0.7f * (0.35f * rise + 0.55f * (1 - outwards) + (offRib < 0.4f ? 0.25f : 0) + 0.3f * at.Dither) + 0.2f
            );
        }
        return null;
    }

    public static Colour? Trunk(PropTexel at, Colour[] bark)
    {
        float climbed = at.Y / Crown(at.Variant).Y;
        // Runs from 1 at the left edge to -1 at the right. The centre line bends with the square
        // of the climb, so a lean of 5 has moved 1.25 texels halfway up; the half width shrinks
        // from 2.3 to 1.5.
        float leftness = (Leans[at.Variant] * Square(climbed) - at.Side) / (2.3f - 0.8f * climbed);
        if (at.Y <= 1 || climbed >= 1 || Abs(leftness) >= 1)
            return null;
        return Tone(bark, 0.5f * (0.45f * leftness + 0.3f * at.Dither) + 0.45f - (at.Row % 3 == 0 ? 0.22f : 0));
    }

    private static IEnumerable<FrondPiece> Grow(int variant)
    {
        for (int frond = 0; frond < Sprays.Length; frond++)
        {
            Vector2 heading = Direction(Sprays[frond].Degrees + 6 * variant);
            Vector2 from = Crown(variant);
            for (int joint = 1; joint <= Joints; joint++)
            {
                float outwards = (float)joint / Joints;
                Vector2 reach = heading * Sprays[frond].Length * outwards;
                // The squared term makes the frond droop. Spray 0 of variant 0, at 12 degrees and
                // length 17, ends about 16.6 texels right of the crown and 4 below it.
                Vector2 to = Crown(variant) + new Vector2(reach.X, 0.85f * reach.Y - 7 * Square(outwards));
                yield return new(
                    new Limb(from.X, from.Y, to.X, to.Y, 2.4f * (1 - 0.5f * outwards)),
                    frond,
                    outwards,
                    heading.Y
                );
                // Starting the next limb at this one's end keeps the frond unbroken.
                from = to;
            }
        }
    }

    private readonly record struct FrondPiece(Limb Limb, int Frond, float Outwards, float Rise);
}
