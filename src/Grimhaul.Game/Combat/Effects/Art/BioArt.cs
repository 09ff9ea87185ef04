/*
 * Bakes the organic effects when an instance is built: each field passes a baking helper a
 * function that returns the colour of one texel in one frame. Those functions test their shapes
 * from the top layer down and return at the first hit, or Colour.Clear outside them all, so the
 * order of the tests is the order of the layers. Hashes seeded with the variant shift the details
 * between variants, while the frame number drives growth and decay.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Effects.Art.ExplosionArt;
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Combat.Effects.Art.FxTexel;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>Acid and plague splashes, the mycelium burst, the spore fog and the acid glob.</summary>
internal sealed class BioArt
{
    private const int SporeFogFrames = 12;

    public readonly Sprite[][] acidSplashFrames = Variants(2, variant =>
        BakeSquare(48, 6, (texel, frame) => BioSplashPixel(texel, frame, variant, plague: false))
    );
    /// <summary>
    /// Variants 2 and 3 give the plague other droplet and bubble seeds than the acid's 0 and 1, so
    /// the two do not share shapes.
    /// </summary>
    public readonly Sprite[][] plagueFrames = Variants(2, variant =>
        BakeSquare(56, 6, (texel, frame) => BioSplashPixel(texel, frame, variant + 2, plague: true))
    );
    public readonly Sprite[][] myceliumFrames = Variants(2, variant =>
        BakeSquare(56, 7, (texel, frame) => MyceliumPixel(texel, frame, variant))
    );
    public readonly Sprite[] sporeFogFrames = BakeSquare(64, SporeFogFrames, SporeFogPixel);
    public readonly Sprite acidGlobSprite = BakeFrames(8, 12, 1, new Vector2(0.5f, 0.6f), 16, (_, column, row) =>
        AcidGlobPixel((column + 0.5f) / 4 - 1, (row + 0.5f) / 12)
    )[0];

    private static Colour BioSplashPixel(FxTexel texel, int frame, int variant, bool plague)
    {
        Colour[] palette = plague ? FxPlague : FxAcid;
        float noise = BlastNoise(texel.X, texel.Y, plague ? variant + 7 : variant);
        // The first frame is the spiky impact; the five after it are a spreading pool whose age
        // runs from 0 to 1 in quarters.
        if (frame == 0)
            return SplatPixel(texel, variant, noise, palette);
        float age = (frame - 1) * 0.25f;
        // Tested before the pool's edge, since droplets fly beyond it and would otherwise be cut
        // off.
        if (InDroplet(texel, variant, age))
            return FxPalette(palette, 0.75f - 0.3f * age + 0.1f * texel.Dither);
        // The square root makes the pool spread fast and then slow: before noise the radius is
        // 0.36 at age 0, 0.5 at a quarter past 0.46 and 0.56 at age 1.
        float edge = (0.36f + 0.2f * Sqrt(age)) * (0.8f + 0.36f * noise);
        if (
            texel.Radius > edge
            || texel.Clump(frame + 3 * variant) < 0.3f * texel.Radius + 0.8f * age + 0.3f * texel.Dither - 0.2f
        )
            return Colour.Clear;
        // Bubbles are drawn only on pool texels that survived the break-up above, whose threshold
        // rises with age and with distance from the centre.
        if (OnBubble(texel, variant, age, edge))
            return palette[0];
        // The outer 18 percent of the pool gets a fixed heat as its rim, while the inside cools as
        // it ages.
        float heat = texel.Radius / edge > 0.82f ? 0.62f : 0.12f * texel.Dither + 0.25f * noise + 0.3f - 0.1f * age;
        // Dividing by 3 makes flecks of three by three texels, and the frame in the seed moves
        // them from frame to frame.
        bool fleck = plague && FlameHash(texel.Column / 3, texel.Row / 3, frame + variant + 40) > 0.82f;
        return (fleck ? FxAcid[2] : FxPalette(palette, heat)).WithAlpha(1 - 0.45f * age);
    }

    private static Colour SplatPixel(FxTexel texel, int variant, float noise, Colour[] palette)
    {
        int ray = texel.Ray(9);
        float length = (ray % 2 == 1 ? 0.6f : 1) * (0.4f + 0.6f * FlameHash(ray, variant, 3));
        // The sine is zero at nine bearings, which become the spikes; odd ones are cut to 0.6.
        // Reach is 0.25 between spikes and up to 0.8 at the tip of a full-length one.
        float reach = length * Pow(1 - Abs(Sin(4.5f * texel.Bearing)), 2.5f) * 0.55f + 0.25f;
        float heat = (noise - 0.5f) * 0.3f + 1 - texel.Radius / reach;
        return heat > 0 ? FxPalette(palette, 1.2f * heat + 0.35f + 0.1f * texel.Dither) : Colour.Clear;
    }

    private static bool InDroplet(FxTexel texel, int variant, float age)
    {
        for (int i = 0; i < 9; i++)
        {
            // A droplet starts 0.3 from the centre and, for hashes from 0 to 1, ends between 0.68
            // and 0.93. Its radius meanwhile shrinks from 0.07 to 0.028.
            float flown = 0.3f + age * (0.38f + 0.25f * FlameHash(i, variant, 8));
            Vector2 centre = DirectionRadians((0.6f * FlameHash(i, variant, 5) + i) * Tau / 9) * flown;
            if (Vector2.Distance(texel.Point, centre) < 0.07f * (1 - 0.6f * age))
                return true;
        }
        return false;
    }

    private static bool OnBubble(FxTexel texel, int variant, float age, float poolRadius)
    {
        for (int i = 0; i < 5; i++)
        {
            // Scaling by the pool's radius carries the bubbles outward as the pool spreads.
            Vector2 centre =
                DirectionRadians(FlameHash(i, variant, 21) * 6.283f) * FlameHash(i, variant, 23) * poolRadius * 0.7f;
            // Each bubble's ring grows until swell reaches 0.85, is gone for the rest of the
            // cycle, then starts small again.
            float swell = Fraction(1.6f * age + FlameHash(i, variant, 25));
            if (swell < 0.85f && Abs(Vector2.Distance(texel.Point, centre) - (0.03f + 0.09f * swell)) < 0.022f)
                return true;
        }
        return false;
    }

    private static Colour MyceliumPixel(FxTexel texel, int frame, int variant)
    {
        float growth = (frame + 1) / 7f;
        // Full through frame 4, then 0.75 and 0.5 in the last two frames.
        float alpha = 1 - 0.25f * Max(0, frame - 4);
        // Threads come before the mat so that they lie over it; where threads cross, the lowest
        // index wins.
        for (int i = 0; i < 9; i++)
            if (HyphaPixel(texel, i, variant, growth) is { } hypha)
                return hypha.WithAlpha(alpha);
        float mat = growth * 0.45f * (0.8f + 0.4f * BlastNoise(texel.X, texel.Y, variant + 11));
        if (texel.Radius < mat && texel.Clump(frame + variant) > 0.3f * texel.Dither + 0.35f)
            return new Colour(0.2f, 0.3f, 0.12f, 0.55f * alpha);
        return texel.Radius < 0.6f * growth && texel.Grain(variant + 7 * frame) > 0.95f
            ? new Colour(0.85f, 0.65f, 1, 0.9f * alpha)
            : Colour.Clear;
    }

    private static Colour? HyphaPixel(FxTexel texel, int index, int variant, float growth)
    {
        float bearing = index * Tau / 9 + (FlameHash(index, variant, 5) - 0.5f) * 0.5f;
        float length = growth * (0.55f + 0.4f * FlameHash(index, variant, 9));
        var (along, across) = texel.OnAxis(bearing);
        // The extra 0.06 past the thread's end leaves room for the knob that caps it.
        if (along < 0 || along > length + 0.06f)
            return null;
        float wobble = 0.05f * Sin(1.7f * index + 11 * along);
        // The half-width tapers from 0.048 at the root to 0.028 at the tip, round a centre line
        // bent by the wobble.
        if (along <= length && Abs(across - wobble) < (1 - along / Max(length, 0.01f)) * 0.02f + 0.028f)
            return new Colour(0.62f, 0.8f, 0.36f);
        Vector2 knob = DirectionRadians(bearing) * length + new Vector2(0, wobble * Cos(bearing));
        float fromKnob = Vector2.Distance(texel.Point, knob);
        // Knobs appear from the third frame, where growth is 3/7, with another palette entry for
        // their middle.
        return growth > 0.4f && fromKnob < 0.075f ? FxPlague[fromKnob < 0.035f ? 0 : 2] : null;
    }

    // Motes and noise turn by whole circles over the frames, so the loop has no seam.
    private static Colour SporeFogPixel(FxTexel texel, int frame)
    {
        if (texel.Radius > 1)
            return Colour.Clear;
        float turn = frame * 360f / SporeFogFrames;
        for (int i = 0; i < 14; i++)
        {
            float orbit = 0.18f + 0.66f * FlameHash(i, 3, 5);
            // A mote cannot touch a texel this far from its orbit, so the costlier distance test
            // is skipped without changing the picture.
            if (Abs(texel.Radius - orbit) >= 0.045f)
                continue;
            // Odd motes turn backwards and every third at double speed: mote 3 moves -60 degrees a
            // frame, mote 2 moves 30.
            float degrees = (i % 2 == 1 ? -turn : turn) * (i % 3 == 0 ? 2 : 1) + FlameHash(i, 3, 7) * 360;
            if (Vector2.Distance(texel.Point, Direction(degrees) * orbit) < 0.045f)
                return i % 4 == 0 ? new Colour(0.78f, 0.96f, 0.48f, 0.95f) : new Colour(0.92f, 0.74f, 1, 0.95f);
        }
        // Two noise layers turn against each other, so the fog churns and does not merely spin.
        // Adding 40 keeps the sample coordinates positive.
        Vector2 broad = texel.Point.Rotated(turn) * 2.4f;
        Vector2 fine = texel.Point.Rotated(-2 * turn) * 4.4f;
        float noise =
            0.6f * FlameNoise(broad.X + 40, broad.Y + 40, 91) + 0.4f * FlameNoise(fine.X + 40, fine.Y + 40, 97);
        float density = 1 - texel.Radius / 0.92f + (noise - 0.5f) * 0.75f;
        // Dither speckles the thin edge: a density of 0.05 shows only where the dither is at least
        // 0.2.
        if (density <= 0 || 0.35f * texel.Dither + density < 0.12f)
            return Colour.Clear;
        Colour fog =
            density > 0.55f ? new(0.48f, 0.26f, 0.66f)
            : density > 0.3f ? new(0.6f, 0.36f, 0.8f)
            : new(0.7f, 0.48f, 0.88f);
        return fog.WithAlpha(Clamp01(0.38f * density + 0.18f));
    }

    // Here y runs from 0 at the tail's point to 1 at the top of the head.
    private static Colour AcidGlobPixel(float x, float y)
    {
        const float HeadCentre = 0.68f;
        // Stretches the head's height so that a plain circle test in x and above draws it; y = 1
        // maps to 0.9.
        float above = (y - HeadCentre) / 0.32f * 0.9f;
        float squared = x * x + above * above;
        if (squared < Square(0.72f))
            return x is > -0.55f and < -0.15f && above is > 0.05f and < 0.5f
                ? FxAcid[0]
                : FxAcid[squared < 0.2f ? 1 : 2];
        // The tail widens from nothing at its point to a half-width of 0.55 at the head's centre,
        // and its lowest quarter is translucent.
        return y < HeadCentre && Abs(x) < y / HeadCentre * 0.55f
            ? FxAcid[3].WithAlpha(y < 0.25f ? 0.7f : 1)
            : Colour.Clear;
    }
}
