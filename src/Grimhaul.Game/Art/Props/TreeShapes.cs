/*
 * Computes the colour of a tree's texel from its place on the canvas and the stage's spec, without
 * any stored state. StageArt lists the public functions by shape, and PropBaker calls them once
 * per texel and variant. Helpers return null where their part does not cover the texel, and the
 * caller then tries the part behind it, down to the ground shadow. Reordering the tests therefore
 * changes what stands in front. Fir, Fungal, Coral and Crystal never read the variant, so their
 * two sprites differ only by the flip given when they are placed.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.Ramps;

namespace Grimhaul.Art.Props;

/// <summary>The pixel functions of the stages' trees. The first part that covers a texel gives its colour.</summary>
internal static class TreeShapes
{
    public static Colour Leafy(PropTexel at, StageArtSpec look)
    {
        // The order of the clumps does not decide which one shows, since Foliage shades by the
        // lump in which the texel lies deepest.
        ReadOnlySpan<Lump> crown =
            at.Variant == 0
                ?
                [
                    Clump(at, -7, 0.58f, 7),
                    Clump(at, 7, 0.6f, 7),
                    Clump(at, 0, 0.7f, 9),
                    Clump(at, -4, 0.84f, 6),
                    Clump(at, 4, 0.83f, 6),
                ]
                :
                [
                    Clump(at, 0, 0.55f, 7),
                    Clump(at, 0, 0.72f, 8),
                    Clump(at, -6, 0.64f, 6),
                    Clump(at, 6, 0.66f, 6),
                    Clump(at, 0, 0.86f, 5),
                ];
        if (at.Foliage(crown, look.Ramp, 7 * at.Variant + 3) is { } leaf)
            return leaf;
        // The trunk ends at 25.3 of 46 texels, behind the crown, so no gap opens between them. It
        // is 4 texels wide, and 8 in the three bottom rows, where the roots spread.
        bool trunk = at.Up < 0.55f && Abs(at.Side) < (at.Y < 3 ? 3.6f : 1.6f);
        return trunk ? Tone(look.Stem, 0.5f - 0.18f * at.Side + 0.3f * at.Dither) : at.Shadow(0.38f);
    }

    public static Colour Fir(PropTexel at, StageArtSpec look)
    {
        // The tiers start 0.2 of the height apart but are 0.34 high, so they overlap, and the
        // lowest is tested first and stands in front. The top one would end at 1.06, so the canvas
        // cuts off its tip.
        for (int tier = 0; tier < 4; tier++)
        {
            float climbed = (at.Up - 0.12f - 0.2f * tier) / 0.34f;
            // Above a tier's tip, climbed passes 1 and the half-width turns negative, so the test
            // below skips the texel without a check of its own. At the base, the lowest tier
            // reaches 13.8 texels to each side and the top one 5.52.
            float halfWidth = 0.46f * at.Width * (1 - 0.2f * tier) * (1 - climbed);
            if (climbed < 0 || Abs(at.Side) >= halfWidth)
                continue;
            // Snow lies on each tier's tip and along its lower fringe, where it covers the lit
            // left side and stops a little past the middle.
            if (look.Snow && (climbed > 0.86f || climbed < 0.2f && at.Side < 0.35f * halfWidth))
                return StageArt.StageSnow;
            return Tone(look.Ramp, 0.4f - 0.5f * at.Side / Max(halfWidth, 1) - 0.15f * climbed + 0.25f * at.Dither);
        }
        return at.Y < 0.12f * at.Height + 1 && Abs(at.Side) < 1.6f ? Tone(look.Stem, 0.5f) : at.Shadow(0.36f);
    }

    /// <summary>
    /// Leaves or buds are tried only where no branch covers the texel, so they lie behind the wood.
    /// Without Growth, or without Bud on a thorny tree, the chain falls through to the shadow.
    /// </summary>
    public static Colour Bare(PropTexel at, StageArtSpec look) =>
        BareBranches(at, look) ?? (look.Thorn ? Buds(at, look) : RaggedLeaves(at, look)) ?? at.Shadow(0.34f);

    public static Colour Fungal(PropTexel at, StageArtSpec look)
    {
        // An ellipse around 0.68 of the height, measured so that its rim is at length 1. The cut
        // at 0.62 flattens the underside, and the row just above it gets a dark tone of 0.2.
        var inCap = new Vector2(at.Side / (0.46f * at.Width), (at.Up - 0.68f) / 0.2f);
        if (inCap.LengthSquared() < 1 && at.Up > 0.62f)
        {
            if (look.Glow is { } spot && at.BlockHash(4) > 0.86f)
                return spot;
            return Tone(look.Ramp, at.Up < 0.66f ? 0.2f : 0.5f * inCap.Y - 0.4f * inCap.X + 0.45f + 0.25f * at.Dither);
        }
        // The stalk sways with the sine of the height and thins as it rises, from a half-width of
        // about 2.4 texels at the ground to 1.7 under the cap.
        if (at.Up < 0.68f && Abs(at.Side - 1.2f * Sin(0.25f * at.Y)) < 2.4f - at.Up)
            return Tone(look.Stem, 0.5f - 0.2f * at.Side + 0.3f * at.Dither);
        return look.Glow is { } spore && at.Y < 4 && Abs(at.Side) < 6 && at.Hash(6) > 0.55f ? spore : at.Shadow(0.36f);
    }

    public static Colour Coral(PropTexel at, StageArtSpec look)
    {
        ReadOnlySpan<Limb> arms =
        [
            Branch(at, 0, 1f / at.Height, 0, 0.45f, 2.4f),
            Branch(at, 0, 0.45f, -8, 0.7f, 1.7f),
            Branch(at, -8, 0.7f, -9, 0.92f, 1.3f),
            Branch(at, 0, 0.45f, 7, 0.66f, 1.7f),
            Branch(at, 7, 0.66f, 11, 0.86f, 1.3f),
            Branch(at, 0, 0.45f, 1, 0.82f, 1.6f),
            Branch(at, -8, 0.7f, -13, 0.8f, 1.1f),
            Branch(at, 7, 0.66f, 4, 0.9f, 1.1f),
        ];
        foreach (Limb arm in arms)
        {
            var (distance, along) = at.Measure(arm);
            if (distance >= arm.Radius)
                continue;
            // The height test keeps tips off the arms that end in a fork, at 0.45, 0.66 and 0.7 of
            // the canvas; those that end freely reach 0.8 or more.
            if (look.Tip is { } tip && along > 0.85f && arm.ToY > 0.75f * at.Height)
                return tip;
            // The shade counts from the arm's foot and not from its axis, so an arm that leans
            // left grows lighter along its length and one that leans right grows darker.
            return Tone(
                look.Ramp,
                0.2f * along + 0.4f - 0.3f * (at.X - arm.FromX) / Max(arm.Radius, 1) + 0.3f * at.Dither
            );
        }
        return at.Shadow(0.34f);
    }

    public static Colour Crystal(PropTexel at, StageArtSpec look)
    {
        ReadOnlySpan<(float Foot, float Degrees, float Length, float HalfWidth)> shards =
        [
            (0.4f, 90, 0.5f, 3.2f),
            (0.45f, 125, 0.32f, 2.2f),
            (0.5f, 55, 0.34f, 2.2f),
            (0.62f, 150, 0.2f, 1.6f),
            (0.6f, 30, 0.22f, 1.6f),
        ];
        foreach (var (foot, degrees, length, halfWidth) in shards)
            if (
                RockShapes.Facet(at, new(at.Middle, foot * at.Height), degrees, length, halfWidth, taper: 0.85f)
                is var (lit, along)
            )
                return Tone(look.Ramp, (lit ? 0.75f : 0.35f) + 0.2f * along + 0.2f * at.Dither);
        // The trunk reaches 0.42 of the height, past the middle crystal's foot at 0.4, so the two
        // join without a gap.
        bool trunk = at.Up < 0.42f && Abs(at.Side) < (at.Y < 3 ? 3.5f : 2);
        return trunk ? Tone(look.Stem, 0.5f - 0.2f * at.Side + 0.3f * at.Dither) : at.Shadow(0.34f);
    }

    public static Colour Palm(PropTexel at, StageArtSpec look) =>
        PalmShape.Fronds(at, look.Ramp) ?? PalmShape.Trunk(at, look.Stem) ?? at.Shadow(0.28f);

    private static Colour? BareBranches(PropTexel at, StageArtSpec look)
    {
        // The trunk's upper end and the foot of the branch that continues it both use the lean, so
        // they stay joined in either variant.
        int lean = at.Variant == 1 ? 1 : -1;
        ReadOnlySpan<Limb> branches =
        [
            Branch(at, 0, 1f / at.Height, lean, 0.55f, 2.2f),
            Branch(at, 0, 0.42f, -7, 0.72f, 1.3f),
            Branch(at, -7, 0.72f, -10, 0.86f, 0.9f),
            Branch(at, 0, 0.5f, 8, 0.76f, 1.3f),
            Branch(at, 8, 0.76f, 6, 0.93f, 0.9f),
            Branch(at, lean, 0.55f, 1, 0.9f, 1.2f),
            Branch(at, -4, 0.6f, -2, 0.78f, 0.8f),
            Branch(at, 4, 0.64f, 11, 0.66f, 0.8f),
        ];
        foreach (Limb branch in branches)
        {
            float offCore = at.Measure(branch).Distance / branch.Radius;
            if (offCore >= 1)
                continue;
            // Thorns take scattered texels of a branch's outer 40 percent, and need both Thorn and
            // Growth.
            if (look is { Thorn: true, Growth: { } thorns } && offCore > 0.6f && at.Hash(8) > 0.55f)
                return Tone(thorns, 0.8f);
            // The glow fills the two middle columns of the lower trunk. Halving the row gives
            // pairs of rows the same hash, so it appears in dashes two texels high.
            if (look.Glow is { } ember && at.Up < 0.5f && Abs(at.Side) < 0.7f && FlameHash(0, at.Row / 2, 9) > 0.4f)
                return ember;
            return Tone(look.Ramp, 0.55f - 0.25f * (at.X - branch.FromX) / Max(branch.Radius, 1) + 0.3f * at.Dither);
        }
        return null;
    }

    /// <summary>
    /// The hash punches holes before the foliage is shaded. The clumps sit near the branch ends at
    /// -10, 6 and 11 in BareBranches, as do those in Buds, so move them along with the branches.
    /// </summary>
    private static Colour? RaggedLeaves(PropTexel at, StageArtSpec look) =>
        look.Growth is { } leaves && at.Hash(13) > 0.35f
            ? at.Foliage([Clump(at, -9, 0.86f, 4), Clump(at, 7, 0.93f, 4), Clump(at, 11, 0.68f, 3)], leaves, 11)
            : null;

    private static Colour? Buds(PropTexel at, StageArtSpec look) =>
        PropTexel
            .Deepest([Clump(at, -10, 0.88f, 2), Clump(at, 6, 0.95f, 2), Clump(at, 11, 0.67f, 2)], new(at.X, at.Y))
            .Depth > 0
            ? look.Bud
            : null;

    // Places are texels from the centre line, and shares of the canvas's height.
    private static Lump Clump(PropTexel at, float side, float up, float radius) =>
        new(at.Middle + side, up * at.Height, radius);

    /// <summary>
    /// On the bare tree's canvas of 34 x 44, Branch(at, 0, 0.42f, -7, 0.72f, 1.3f) runs from (17,
    /// 18.48) to (10, 31.68).
    /// </summary>
    private static Limb Branch(PropTexel at, float fromSide, float fromUp, float toSide, float toUp, float radius) =>
        new(at.Middle + fromSide, fromUp * at.Height, at.Middle + toSide, toUp * at.Height, radius);
}
