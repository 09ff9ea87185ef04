/*
 * Colours single texels of bushes, reeds, mushrooms, brambles, coral and logs from a stage's
 * recipe. Shapes made of several pieces loop over them and return at the first one that covers the
 * texel, so earlier pieces lie in front. A texel that nothing covers gets a ground shadow.
 * Randomness comes from hashes of the texel, blade or variant, and optional recipe colours are
 * skipped when null.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.Ramps;

namespace Grimhaul.Art.Props;

/// <summary>The pixel functions of the stages' undergrowth.</summary>
internal static class PlantShapes
{
    public static Colour Bush(PropTexel at, StageArtSpec look)
    {
        // Side is in texels from the middle, while up and radius are fractions of the height.
        Lump Mass(float side, float up, float radius) => new(at.Middle + side, up * at.Height, radius * at.Height);
        ReadOnlySpan<Lump> lumps =
            at.Variant == 0
                ? [Mass(-4, 0.42f, 0.36f), Mass(4, 0.45f, 0.38f), Mass(0, 0.62f, 0.34f)]
                : [Mass(-5, 0.38f, 0.32f), Mass(1, 0.55f, 0.4f), Mass(6, 0.4f, 0.3f)];
        if (at.Foliage(lumps, look.Ramp, at.Variant + 5) is not { } leaf)
            return at.Shadow(0.45f);
        // Flowers are tested before snow, so they stay visible on a snowy crown.
        if (look.Flower is { } flower && at.Hash(17) > 0.93f)
            return flower;
        return look.Snow && at.Up > 0.62f && at.Hash(3) > 0.3f ? StageArt.StageSnow : leaf;
    }

    public static Colour Reeds(PropTexel at, StageArtSpec look)
    {
        for (int blade = 0; blade < 7; blade++)
        {
            float top = (0.45f + 0.5f * FlameHash(blade, at.Variant, 3)) * at.Height;
            float foot = 2 + blade * (at.Width - 4) / 6f + 1.5f * (FlameHash(blade, at.Variant, 2) - 0.5f);
            // Blade 3 stands upright and the others lean outwards in proportion to Up, by up to
            // 2.25 texels for blades 0 and 6.
            if (at.Y > top || Abs(at.X - foot - 0.75f * (blade - 3) * at.Up) >= 0.7f)
                continue;
            return look.Tip is { } tip && blade % 2 == 0 && at.Y > top - 2.5f
                ? tip
                : Tone(look.Ramp, 0.6f * at.Up + 0.3f + 0.2f * at.Dither);
        }
        return at.Shadow(0.45f, 1.2f);
    }

    public static Colour Mushrooms(PropTexel at, StageArtSpec look)
    {
        ReadOnlySpan<Lump> caps = [new(0.3f, 0.55f, 3.6f), new(0.65f, 0.8f, 4.4f), new(0.82f, 0.4f, 2.8f)];
        foreach (Lump cap in caps)
        {
            var offset = new Vector2(at.X - cap.X * at.Width, at.Y - cap.Y * at.Height);
            // Dividing by the two radii turns the flattened cap into a unit circle. The test on
            // offset.Y cuts it off just below its centre, leaving a flat underside.
            Vector2 inCap = offset / new Vector2(cap.Radius, 0.6f * cap.Radius);
            if (offset.Y >= -1 && inCap.LengthSquared() < 1)
                return look.Glow is { } spot && at.Hash(9) > 0.82f
                    ? spot
                    : Tone(look.Ramp, 0.4f * inCap.Y - 0.3f * inCap.X + 0.5f + 0.2f * at.Dither);
            // The stem is tested after its own cap but before the next one, so it can stand in
            // front of a later mushroom.
            if (Abs(offset.X) < 1 && offset.Y < 0)
                return Tone(look.Stem, 0.6f);
        }
        return at.Shadow(0.45f, 1.2f);
    }

    public static Colour Bramble(PropTexel at, StageArtSpec look)
    {
        for (int cane = 0; cane < 5; cane++)
        for (int joint = 0; joint < 10; joint++)
        {
            float grown = joint / 10f;
            Vector2 from = CanePoint(at, cane, grown);
            Vector2 to = CanePoint(at, cane, grown + 0.1f);
            float distance = DistanceToSegment(new(at.X, at.Y), from, to);
            // The cane thins from 1.1 texels at the root to 0.74 at the last joint.
            if (distance < 1.1f - 0.4f * grown)
                return Tone(look.Ramp, 0.4f * grown + 0.4f + 0.2f * at.Dither);
            // Buds sit in a ring around joints 2, 5 and 8, and cover canes that come later in the
            // loop.
            if (look.Bud is { } bud && joint % 3 == 2 && distance < 2 && at.Hash(cane) > 0.6f)
                return bud;
        }
        return at.Shadow(0.45f, 1.2f);
    }

    public static Colour CoralFan(PropTexel at, StageArtSpec look)
    {
        // Scales the fan to a half ellipse with radius 1 at its rim.
        float radius = Hypot(at.Side / (0.48f * at.Width), (at.Y - 1) / (0.95f * at.Height));
        if (at.Y <= 1 || radius >= 1)
            return at.Shadow(0.4f, 1.2f);
        // The sine peaks 14 times in size over the half circle, giving 14 ribs that spread from a
        // solid core. The gaps between them are clear, not shadowed.
        if (radius < 0.25f || Abs(Sin(14 * Atan2(at.Y - 1, at.Side))) > 0.75f)
            return Tone(look.Ramp, 0.7f * radius + 0.3f + 0.2f * at.Dither);
        return look.Tip is { } tip && radius > 0.85f && at.Hash(3) > 0.5f ? tip : Colour.Clear;
    }

    public static Colour FallenLog(PropTexel at, StageArtSpec look)
    {
        var log = new Limb(3, 0.42f * at.Height, at.Width - 4, 0.48f * at.Height, 0.32f * at.Height);
        if (at.Measure(log).Distance >= log.Radius)
            return at.Shadow(0.55f, 1.6f, 1.2f);
        bool cutEnd = at.X > at.Width - 5.5f;
        // Taking the remainder of the squared distance draws rings that grow narrower towards the
        // bark.
        if (cutEnd)
            return Tone(look.Ramp, at.SquaredDistance(log.ToX, log.ToY) % 3 < 1.5f ? 0.75f : 0.55f);
        if (look.Growth is { } moss && at.Up > 0.55f && at.Hash(3) > 0.35f)
            return Tone(moss, 0.5f + 0.3f * at.Dither);
        bool furrow = (at.Row + 2 * at.Column) % 5 == 0;
        return Tone(look.Ramp, 0.9f * (at.Up - 0.45f) + 0.35f + 0.25f * at.Dither - (furrow ? 0.15f : 0));
    }

    /// <summary>
    /// Canes start together at (Middle, 1) and fan out at 30, 60, 90, 120 and 150 degrees. The
    /// wobble enters only the sideways part, so a cane bends but climbs steadily.
    /// </summary>
    private static Vector2 CanePoint(PropTexel at, int cane, float grown)
    {
        float angle = (30 + 30 * cane) * RadiansPerDegree;
        float reach = at.Height * grown;
        return new(
            at.Middle + 0.54f * reach * Cos(angle + 0.4f * Sin(5 * grown + cane)),
            1 + 0.81f * reach * Sin(angle)
        );
    }
}
