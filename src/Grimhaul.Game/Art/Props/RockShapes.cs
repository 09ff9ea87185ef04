/*
 * Computes the colour of one texel at a time for boulders, shards, mesas, pillars and ribs.
 * StageArt lists the drawing functions by shape, and PropBaker calls them for every texel of each
 * variant, so they keep no state and depend only on their arguments. Each tests its solid parts
 * from front to back and ends in a ground shadow or a clear texel. Facet is the shared test for a
 * crystal, used by Shards here and by TreeShapes.Crystal.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.Ramps;

namespace Grimhaul.Art.Props;

/// <summary>The pixel functions of stone, crystal and bone.</summary>
internal static class RockShapes
{
    public static Colour Boulder(PropTexel at, StageArtSpec look)
    {
        // On the canvas of 24 x 16, Mass(-3, 0.38f, 0.36f) is centred at (9, 6.08) with a radius
        // of 5.76; the squash below cuts its half-height to about 4.6.
        Lump Mass(float side, float up, float radius) => new(at.Middle + side, up * at.Height, radius * at.Height);
        ReadOnlySpan<Lump> lumps =
            at.Variant == 0
                ? [Mass(-3, 0.38f, 0.36f), Mass(4, 0.34f, 0.3f), Mass(0, 0.52f, 0.28f)]
                : [Mass(0, 0.4f, 0.38f), Mass(5, 0.3f, 0.24f)];
        var (depth, offset) = PropTexel.Deepest(lumps, new(at.X, at.Y), squash: 1.25f);
        // The two bottom rows (Y of 0.5 and 1.5) are kept for the shadow, so the rock is cut flat
        // where it meets the ground.
        if (at.Y <= 1.5f || depth <= 0)
            return at.Shadow(0.48f, shift: 1);
        float light = 0.9f * offset.Y - 0.6f * offset.X;
        // The offset counts in radii, so the cap takes the upper left of a lump, well inside its
        // rim. It is tested before the vein, which therefore never crosses it.
        if (look.Cap is { } cap && depth > 0.25f && light > 0.35f)
            return at.Hash(3) > 0.15f ? cap : Tone(look.Ramp, 0.9f);
        if (look.Vein is { } vein && depth > 0.2f && Abs(Sin(0.7f * at.X + 0.45f * at.Y + at.Variant)) < 0.12f)
            return vein;
        int band = (int)((0.7f * at.X + 0.4f * at.Y) / 3) % 2;
        return Tone(look.Ramp, 0.55f * light + 0.35f + 0.08f * band + 0.25f * at.Dither);
    }

    public static Colour Shards(PropTexel at, StageArtSpec look)
    {
        ReadOnlySpan<(float Side, float Degrees, float Length, float HalfWidth)> shards =
        [
            (0, 92, 0.92f, 3),
            (-4, 118, 0.62f, 2.3f),
            (4, 64, 0.7f, 2.3f),
            (-7, 140, 0.4f, 1.8f),
            (7, 40, 0.42f, 1.8f),
        ];
        foreach (var (side, degrees, length, halfWidth) in shards)
        {
            // The second variant turns the outer shards by 6 degrees, such as 64 to 70, while the
            // middle one stays at 92.
            float tilt = side == 0 ? 0 : 6 * at.Variant;
            // The pattern matches only a result that is not null, so a texel off this shard goes
            // on to the next. The order of the list thus puts the tall middle shard in front.
            if (
                Facet(at, new(at.Middle + side, 1.5f), degrees + tilt, length, halfWidth, taper: 0.8f)
                is var (lit, along)
            )
                return Tone(look.Ramp, (lit ? 0.8f : 0.35f) + 0.15f * along + 0.2f * at.Dither);
        }
        return at.Shadow(0.45f);
    }

    /// <summary>Where a texel lies on a tapering shard, whose left facet is lit; null off it.</summary>
    /// <param name="length">A share of the canvas's height.</param>
    public static (bool Lit, float Along)? Facet(
        PropTexel at,
        Vector2 foot,
        float degrees,
        float length,
        float halfWidth,
        float taper
    )
    {
        Vector2 heading = Direction(degrees);
        Vector2 tip = foot + heading * length * at.Height;
        // Measure does not read the limb's radius, so the taper is applied below: a half-width of
        // 3 with a taper of 0.8 narrows from 3 texels at the foot to 0.6 at the tip.
        var (distance, along) = at.Measure(new Limb(foot.X, foot.Y, tip.X, tip.Y, halfWidth));
        bool lit = Vector2.Dot(new Vector2(at.X, at.Y) - foot, heading.Perpendicular()) > 0;
        return distance < (1 - taper * along) * halfWidth ? (lit, along) : null;
    }

    public static Colour Mesa(PropTexel at, Colour[] ramp)
    {
        var (across, up) = (at.Across, at.Up);
        // The skyline as a share of the height. Variant 1 is a ridge that peaks at 0.65 where
        // across is -0.2 and falls to 0.23 at the right edge; the other is a rippled dome.
        float top =
            at.Variant == 1
                ? 0.65f - 0.35f * Abs(across + 0.2f)
                : 0.82f - 0.25f * Square(across) + 0.08f * Sin(7 * across);
        if (up < 0.12f || up > top || Abs(across) > 0.95f - 0.1f * up)
            return PropTexel.ShadowIf(Square(across + 0.05f) + Square((up - 0.08f) / 0.07f) < 1);
        float grain = 0.2f * (FlameHash(at.Column / 2, at.Row, at.Variant) - 0.5f) + 0.3f * at.Dither;
        float light = (up > top - 0.07f ? 0.35f : 0) + 0.5f * up / top - 0.45f * across + grain;
        // Up is at least 0.12 here and the sine takes off at most 0.03, so the stratum is never
        // negative. Each third one is darker: at a light of 0.5 it gets a tone of 0.4 against
        // 0.55.
        int stratum = (int)(9 * (up + 0.03f * Sin(9 * across + at.Variant)));
        return Tone(ramp, stratum % 3 == 0 ? 0.6f * light + 0.1f : 0.7f * light + 0.2f);
    }

    public static Colour Pillar(PropTexel at, StageArtSpec look)
    {
        bool whole = at.Variant == 0;
        // The hash depends on the column alone, so each column ends at its own height and the top
        // edge is uneven. It shifts a base of 23.4 texels for the whole pillar and 16.1 for the
        // broken one.
        float top = (whole ? 0.9f : 0.62f) * at.Height + 3 * (FlameHash(at.Column, 0, 3) - 0.5f);
        if (Abs(at.Across) >= 0.6f || at.Y >= top)
            return at.Y < 3 && Abs(at.Across) < 0.84f ? Tone(look.Ramp, 0.4f) : at.Shadow(0.5f, 1.3f, 1);
        if (look.Glow is { } rune && at.Hash(4) > 0.96f)
            return rune;
        if (at.Y < 3 || whole && at.Up > 0.85f)
            return Tone(look.Ramp, 0.6f);
        return Tone(look.Ramp, 0.45f - 0.4f * at.Across - (at.Column % 3 == 0 ? 0.15f : 0) + 0.2f * at.Dither);
    }

    /// <summary>
    /// The variant plays no part, so both sprites are alike until one is flipped.
    /// </summary>
    public static Colour Ribs(PropTexel at, Colour[] bone)
    {
        const float Spine = 0.3f;
        if (Abs(at.Up - Spine) < 0.07f && Abs(at.Across) < 0.9f)
            return Tone(bone, 0.55f + 0.3f * at.Dither);
        // The arches are centred from -0.65 to 0.65, 0.26 apart and 0.13 to either side, so
        // neighbours meet without overlapping. Each peaks 0.55 above the spine, at 0.85 of the
        // height.
        for (int rib = 0; rib < 6; rib++)
        {
            float offCentre = Abs(at.Across - (0.26f * rib - 0.65f)) / 0.13f;
            if (offCentre < 1 && at.Up > Spine && Abs(at.Up - Spine - 0.55f * Sqrt(1 - Square(offCentre))) < 0.09f)
                return Tone(bone, 0.9f - 0.5f * offCentre);
        }
        bool skull = at.Up is > 0.2f and < 0.5f && Abs(at.Across + 0.85f) < 0.12f;
        return skull ? Tone(bone, 0.7f) : at.Shadow(0.475f, 0.08f * at.Height, 0.1f * at.Height);
    }
}
