/*
 * Bakes the sprites of gunfire when an instance is built. The baking methods turn a column and row
 * into coordinates that suit the shape, and the pixel methods work out a heat there and look it up
 * in a palette, so one routine serves several colours. Muzzle flashes combine SpikeHeat's flame
 * tongues with a round core and shrink by FlashScales, while impacts change shape with each frame.
 */
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Combat.Effects.Art.FxTexel;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>Muzzle flashes, slugs, casings and hit sparks of the bullet weapons.</summary>
internal sealed class BulletArt
{
    /// <summary>
    /// The style numbers index MuzzleSpikes and the first level of muzzleFlashFrames, so they must
    /// keep the order of that table.
    /// </summary>
    public const int GunFlash = 0;
    public const int ShotgunFlash = 1;
    public const int RailFlash = 2;
    public const int FlashVariants = 3;

    /// <summary>The tongues of flame of each flash style; degrees are from the barrel.</summary>
    private static readonly (float Degrees, float Length, float Width)[][] MuzzleSpikes =
    [
        [(0, 1, 0.16f), (32, 0.5f, 0.1f), (-32, 0.5f, 0.1f), (88, 0.34f, 0.08f), (-88, 0.34f, 0.08f)],
        [
            (0, 0.62f, 0.18f),
            (22, 0.66f, 0.14f),
            (-22, 0.66f, 0.14f),
            (44, 0.48f, 0.11f),
            (-44, 0.48f, 0.11f),
            (90, 0.26f, 0.07f),
            (-90, 0.26f, 0.07f),
        ],
        [(0, 1, 0.1f), (90, 0.55f, 0.06f), (-90, 0.55f, 0.06f), (45, 0.24f, 0.05f), (-45, 0.24f, 0.05f)],
    ];
    /// <summary>
    /// One entry per frame, shrinking both tongues and core; its length also sets how many frames
    /// are baked.
    /// </summary>
    private static readonly float[] FlashScales = [1, 0.66f, 0.38f];

    /// <summary>By style, variant and frame.</summary>
    public readonly Sprite[][][] muzzleFlashFrames = Variants(MuzzleSpikes.Length, style =>
        Variants(FlashVariants, variant => BakeFlash(style, variant))
    );

    /// <summary>Two warm sets, then two teal ones for ricochets.</summary>
    public readonly Sprite[][] impactFrames = Variants(4, set =>
        BakeSquare(14, 3, (texel, frame) => ImpactPixel(texel, frame, set % 2, set < 2 ? FxWarm : FxTeal))
    );
    /// <summary>
    /// Seeds 2 and 3 keep the flak shapes apart from the impacts, which use 0 and 1.
    /// </summary>
    public readonly Sprite[][] flakFrames = Variants(2, set =>
        BakeSquare(24, 3, (texel, frame) => ImpactPixel(texel, frame, 2 + set, FxWarm))
    );
    /// <summary>
    /// The pivot near the nose puts the sprite's position at the bullet's head, with the tail
    /// behind it.
    /// </summary>
    public readonly Sprite tracerSprite = BakeSlug(8, 24, 0.82f, FxWarm, 0.33f);
    public readonly Sprite pelletSprite = BakeSlug(7, 12, 0.75f, FxWarm, 0.5f);
    public readonly Sprite ricochetPelletSprite = BakeSlug(7, 12, 0.75f, FxTeal, 0.5f);
    public readonly Sprite[] casingFrames = BakeFrames(2, 3, 1, Sprite.Centred, 16, (_, _, row) =>
        row == 2 ? new(1, 0.86f, 0.5f) : new(0.86f, 0.62f, 0.24f)
    );
    /// <summary>
    /// The first matching arm wins: the bottom row is the base, one texel in the top row is a
    /// highlight, and the rest is the hull.
    /// </summary>
    public readonly Sprite[] shellFrames = BakeFrames(3, 4, 1, Sprite.Centred, 16, (_, column, row) =>
        (column, row) switch
        {
            (_, 0) => new(0.95f, 0.78f, 0.36f),
            (1, 3) => new(1, 0.55f, 0.5f),
            _ => new(0.8f, 0.2f, 0.18f),
        }
    );

    /// <summary>
    /// The pivot at the bottom middle lets the flash grow out of the muzzle. Twenty-four columns at
    /// 20 to the unit span 1.2, so scaling x to within 0.6 either side gives both axes the same
    /// scale and keeps angles true.
    /// </summary>
    private static Sprite[] BakeFlash(int style, int variant) =>
        BakeFrames(24, 20, FlashScales.Length, new Vector2(0.5f, 0), 20, (frame, column, row) =>
            MuzzlePixel(
                new FxTexel(column, row, ((column + 0.5f) / 12 - 1) * 0.6f, (row + 0.5f) / 20),
                frame,
                variant,
                style
            )
        );

    private static Sprite BakeSlug(int width, int height, float pivot, Colour[] palette, float headShare) =>
        BakeFrames(width, height, 1, new Vector2(0.5f, pivot), 16, (_, column, row) =>
            SlugPixel(
                new FxTexel(column, row, (column + 0.5f) / width * 2 - 1, (row + 0.5f) / height),
                palette,
                headShare
            )
        )[0];

    // Here y runs from 0 at the muzzle to 1 at the tip.
    private static Colour MuzzlePixel(FxTexel texel, int frame, int variant, int style)
    {
        // The core's heat falls from 1.4 at the muzzle to 0 at an ellipse that shrinks with the
        // frame; in the first it ends 0.24 up the barrel line.
        float core = (1 - Hypot(1.4f * texel.X, 1.6f * texel.Y) / (0.32f * FlashScales[frame] + 0.06f)) * 1.4f;
        // The larger value is taken, not the sum, so the overlap of core and tongues does not
        // overheat.
        float heat = Max(SpikeHeat(texel, frame, variant, style), core);
        // Only the last frame loses clumps of flame, and smoke may show through those holes.
        bool brokenUp = frame == 2 && texel.Clump(variant + 9) > 0.55f;
        if (heat > 0 && !brokenUp)
            return FxPalette(style == RailFlash ? FxRail : FxWarm, 0.12f * texel.Dither + heat - 0.12f * frame);
        // Smoke starts in the second frame and widens from a radius of 0.3 to 0.42 while its alpha
        // drops from 0.35 to 0.2.
        bool inSmoke = frame > 0 && texel.Y > 0.04f && Hypot(1.2f * texel.X, texel.Y - 0.12f) < 0.12f * frame + 0.18f;
        if (!inSmoke || texel.Clump(frame + variant + 40) <= 0.3f * texel.Dither + 0.6f)
            return Colour.Clear;
        return new Colour(1, 0.96f, 0.92f, 0.5f - 0.15f * frame).Shaded(texel.Grain(3) * 0.1f + 0.5f);
    }

    private static float SpikeHeat(FxTexel texel, int frame, int variant, int style)
    {
        float heat = 0;
        for (int i = 0; i < MuzzleSpikes[style].Length; i++)
        {
            var spike = MuzzleSpikes[style][i];
            float degrees = spike.Degrees + (FlameHash(i, variant, 11) - 0.5f) * 10;
            // OnAxis gets its angle from the x axis, but the table counts from the barrel, which
            // points up y: 0 becomes 90 degrees, and 32 becomes 58, leaning right. The hash adds
            // up to 5 degrees either way.
            var (along, across) = texel.OnAxis((90 - degrees) * RadiansPerDegree);
            float length = (FlameHash(i, variant, 13) * 0.3f + 0.85f) * FlashScales[frame] * spike.Length;
            if (along < 0 || along > length)
                continue;
            float taper = 1 - along / length;
            // The tongue narrows to nothing at its tip, and the factor thins it from 1.15 to 0.9
            // to 0.65 over the frames.
            float width = Pow(taper, 0.9f) * (1.15f - 0.25f * frame) * spike.Width;
            // Heat peaks at 1.2 on the axis at the root. The lower bound on the divisor covers the
            // very tip, where the width is zero.
            if (Abs(across) <= width)
                heat = Max(heat, taper * 0.6f + (1 - Abs(across) / Max(width, 0.0001f)) * 0.6f);
        }
        return heat;
    }

    // A star, then a broken ring, then smoke.
    private static Colour ImpactPixel(FxTexel texel, int frame, int variant, Colour[] palette)
    {
        float radius = texel.Radius;
        float bearing = texel.Bearing;
        if (frame == 0)
        {
            int ray = texel.Ray(8);
            // Eight rays alternate between long and short. The cubed term below makes them thin,
            // and the 0.35 added to the reach is the solid middle between them.
            float length = (ray % 2 == 0 ? 0.95f : 0.55f) * (FlameHash(ray, variant, 3) * 0.65f + 0.35f);
            float heat = 1 - radius / (length * Pow(1 - Abs(Sin(4 * bearing)), 3) * 0.65f + 0.35f);
            return heat > 0 ? FxPalette(palette, 1.3f * heat + 0.1f) : Colour.Clear;
        }
        if (frame == 1)
        {
            // The floor cuts the ring into arcs of a ninth of a radian, about 6 degrees, and those
            // with a low hash are the gaps.
            if (Abs(radius - 0.62f) < 0.12f && FlameHash(FloorToInt(9 * bearing), variant, 1) > 0.35f)
                return FxPalette(palette, 0.2f * texel.Dither + 0.5f);
            return radius < 0.22f ? FxPalette(palette, 0.7f) : Colour.Clear;
        }
        // Wider arcs of a fifth of a radian give the smoke a ragged edge between 0.55 and 0.75.
        float edge = FlameHash(FloorToInt(5 * bearing), variant, 4) * 0.2f + 0.55f;
        return radius < edge && texel.Clump(frame + variant) > 0.3f * texel.Dither + 0.45f
            ? new Colour(1, 0.95f, 0.88f, 0.5f).Shaded(texel.Grain(1) * 0.1f + 0.48f)
            : Colour.Clear;
    }

    // Here y runs from 0 at the tail to 1 at the nose.
    private static Colour SlugPixel(FxTexel texel, Colour[] palette, float headShare)
    {
        // Splits the slug in two: a tracer with a head share of 0.33 has its tail below 0.67 and
        // its head above.
        float neck = 1 - headShare;
        if (texel.Y >= neck)
        {
            // The head is an ellipse centred at 45 percent of its own length. It is still wide
            // where it meets the tail, so no gap opens, and it closes just short of the sprite's
            // top.
            float fromCentre = Hypot(texel.X, 2 * ((texel.Y - neck) / headShare - 0.45f));
            return fromCentre > 1
                ? Colour.Clear
                : FxPalette(palette, 1.25f - 0.95f * fromCentre + 0.12f * texel.Dither);
        }
        // The tail's half-width grows from 0.1 at its end to 0.7 at the neck.
        float along = texel.Y / neck;
        float across = Abs(texel.X) / (0.1f + 0.6f * Pow(along, 1.2f));
        if (across > 1)
            return Colour.Clear;
        // The tail fades in from 0.15 at its end and is full from about three quarters of the way
        // to the neck; its outer sides stay at 0.55 of that.
        float alpha = Min(1, 1.1f * along + 0.15f) * (across > 0.7f ? 0.55f : 1);
        return FxPalette(palette, 0.5f * along + (1 - across) * 0.22f + 0.15f * texel.Dither).WithAlpha(alpha);
    }
}
