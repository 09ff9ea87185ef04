using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Combat.Effects.Art.FxTexel;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>The steel and dust of saws and hammers.</summary>
internal sealed class MechanicalArt
{
    public const int VariantCount = 2;

    /// <summary>Where the blade runs and where the shock ring ends, as shares of half a frame.</summary>
    public const float BladeRadius = 0.8f;
    public const float ShockRadius = 0.98f;

    public static readonly Colour MechSpark = new(1, 0.86f, 0.45f);
    public static readonly Colour MechHot = new(1, 0.97f, 0.82f);
    public static readonly Colour MechSteel = new(0.8f, 0.86f, 0.88f);
    public static readonly Colour MechDirt = new(0.5f, 0.42f, 0.32f);

    private static readonly Colour[] FxSteel =
    [
        new(1, 1, 1),
        new(0.9f, 0.95f, 1),
        new(0.7f, 0.79f, 0.85f),
        new(0.49f, 0.57f, 0.63f),
        new(0.3f, 0.35f, 0.41f),
    ];
    private static readonly Colour[] FxDust =
    [
        new(1, 0.95f, 0.8f),
        new(0.87f, 0.77f, 0.58f),
        new(0.69f, 0.58f, 0.42f),
        new(0.5f, 0.4f, 0.29f),
        new(0.33f, 0.25f, 0.19f),
    ];

    /// <summary>The radians that the blade covers in each frame.</summary>
    private static readonly float[] BladeSpans = [1.1f, 1.7f, 1.9f, 1.5f];

    public readonly Sprite[][] mechArcFrames = Variants(VariantCount, variant =>
        BakeSquare(64, BladeSpans.Length, (texel, frame) => SawArcPixel(texel, frame, variant))
    );
    public readonly Sprite[][] mechSlamFrames = Variants(VariantCount, variant =>
        BakeSquare(56, 6, (texel, frame) =>
            frame == 0 ? SlamFlashPixel(texel, variant) : SlamPixel(texel, frame, variant)
        )
    );
    public readonly Sprite[][] mechCrackFrames = Variants(VariantCount, variant =>
        BakeSquare(56, 1, (texel, _) => CrackDecalPixel(texel, variant))
    );
    public readonly Sprite[][] mechShockFrames = Variants(VariantCount, variant =>
        BakeSquare(96, 6, (texel, frame) => ShockRingPixel(texel, frame, variant))
    );
    public readonly Sprite[] mechDiscFrames = BakeSquare(16, 4, SawDiscPixel);

    private static float WrapAngle(float radians) => Wrap(radians, Tau);

    private static Colour SawArcPixel(FxTexel texel, int frame, int variant)
    {
        float behindEdge = WrapAngle(0.4f + 0.55f * frame + 0.3f * variant - texel.Bearing);
        if (
            texel.Radius is > BladeRadius and < 0.99f
            && frame > 0
            && behindEdge > Tau - 0.55f
            && texel.Grain(frame + 7 * variant) > 0.88f
        )
            return MechSpark;
        bool fading = frame == BladeSpans.Length - 1;
        float tail = behindEdge / BladeSpans[frame];
        float outward = texel.Radius - BladeRadius;
        float halfWidth = 0.13f * (1 - 0.7f * tail) * (fading ? 0.75f : 1);
        bool frayed = tail > 0.45f && texel.Grain(frame + 13 * variant) < 1.5f * (tail - 0.45f) + (fading ? 0.3f : 0);
        if (tail > 1 || Abs(outward) > halfWidth || frayed)
            return Colour.Clear;
        float heat = 0.22f * texel.Dither + 1.05f * (1 - tail) + 0.25f * outward / halfWidth - 0.1f * frame;
        return heat > 0.92f ? MechHot : FxPalette(FxSteel, heat).WithAlpha(tail > 0.6f ? 0.75f : 1);
    }

    private static Colour SawDiscPixel(FxTexel texel, int frame)
    {
        const float Plate = 0.64f;
        float radius = texel.Radius;
        if (radius <= Plate)
            return radius switch
            {
                > 0.55f => new(0.14f, 0.17f, 0.2f),
                < 0.17f => new(1, 0.68f, 0.24f),
                < 0.3f => new(0.12f, 0.14f, 0.17f),
                > 0.385f and < 0.475f => FxSteel[4],
                _ => FxPalette(FxSteel, 0.25f * (texel.Y - texel.X) + 0.55f + 0.1f * texel.Dither),
            };
        float tooth = Fraction(WrapAngle(texel.Bearing + frame * Pi / 16) / (Pi / 4));
        if (radius <= Plate + (1 - Plate) * (1 - tooth))
            return radius > 0.84f
                ? MechHot
                : FxPalette(FxSteel, 0.12f * (texel.X - texel.Y) + 0.66f - 0.5f * (radius - Plate));
        return radius < 0.95f && texel.Grain(frame + 3) > 0.7f + 0.2f * texel.Dither
            ? new(0.85f, 0.9f, 0.95f, 0.35f)
            : Colour.Clear;
    }

    /// <summary>How deep a crack runs through the texel, or 0.</summary>
    private static float CrackLine(FxTexel texel, int variant, float reach)
    {
        const int Cracks = 7;
        for (int crack = 0; crack < Cracks; crack++)
        {
            float bearing = Tau * crack / Cracks + 0.6f * (FlameHash(crack, variant, 5) - 0.5f);
            float length = reach * (0.55f + 0.45f * FlameHash(crack, variant, 9));
            var (along, across) = texel.OnAxis(bearing);
            if (along < 0.06f || along > length)
                continue;
            float depth = 1 - along / length;
            if (Abs(across - 0.035f * Sin(2.1f * crack + 14 * along)) < 0.045f * depth + 0.014f)
                return depth;
            Vector2 onBranch = new Vector2(along - 0.45f * length, across).Rotated(
                (crack % 2 == 0 ? -0.65f : 0.65f) * DegreesPerRadian
            );
            if (onBranch.X > 0 && onBranch.X < 0.3f * length && Abs(onBranch.Y) < 0.022f)
                return 0.3f;
        }
        return 0;
    }

    private static Colour CrackDecalPixel(FxTexel texel, int variant)
    {
        if (CrackLine(texel, variant, 0.8f) is > 0 and var depth)
            return new(0.2f, 0.15f, 0.11f, 0.55f + 0.35f * depth);
        return texel.Radius < 0.2f && texel.Grain(variant + 30) > 0.55f ? new(0.26f, 0.2f, 0.15f, 0.45f) : Colour.Clear;
    }

    private static Colour SlamFlashPixel(FxTexel texel, int variant)
    {
        int ray = texel.Ray(8);
        float spike = Pow(1 - Abs(Sin(4 * texel.Bearing)), 3);
        float length = (ray % 2 == 1 ? 0.6f : 1) * (0.4f + 0.6f * FlameHash(ray, variant, 3)) * spike * 0.55f + 0.22f;
        float heat = 1 - texel.Radius / length;
        if (heat > 0)
            return FxPalette(FxWarm, 0.1f * texel.Dither + 1.4f * heat + 0.15f);
        return texel.Radius < 0.42f && texel.Clump(variant) > 0.5f + 0.3f * texel.Dither
            ? FxDust[0].WithAlpha(0.8f)
            : Colour.Clear;
    }

    private static Colour SlamPixel(FxTexel texel, int frame, int variant)
    {
        float age = 0.25f * (frame - 1);
        float ring = 0.32f + 0.58f * Sqrt(age);
        float halfWidth = 0.1f + 0.12f * age;
        float outward = texel.Radius - ring;
        float raggedEdge =
            0.4f * halfWidth + 0.12f * FlameHash(FloorToInt(6 * (texel.Bearing + 3.2f)), variant, frame) - 0.06f;
        float gaps = 0.55f * age + 0.25f * texel.Dither + (outward < -0.5f * halfWidth ? 0.25f : 0);
        if (outward > -halfWidth && outward < raggedEdge && texel.Clump(frame + 5 * variant) > gaps)
            return FxPalette(FxDust, 0.78f - 0.45f * age + 0.3f * outward / halfWidth + 0.1f * texel.Dither)
                .WithAlpha(1 - 0.55f * age);
        if (outward is > 0 and < 0.14f && texel.Grain(variant + 3 * frame) > 0.93f)
            return FxDust[3].WithAlpha(1 - 0.4f * age);
        if (CrackLine(texel, variant, 0.55f + 0.25f * Min(2 * age, 1)) is > 0 and var depth)
            return (depth > 0.55f && frame == 1 ? FxWarm[2] : FxDust[4]).WithAlpha(0.9f - 0.3f * age);
        bool haze =
            frame <= 2
            && texel.Radius < 0.55f * ring
            && texel.Clump(frame + variant + 20) > 0.55f + 0.3f * texel.Dither;
        return haze ? FxDust[1].WithAlpha(0.55f) : Colour.Clear;
    }

    private static Colour ShockRingPixel(FxTexel texel, int frame, int variant)
    {
        const float HalfLine = 0.035f;
        float age = (frame + 1) / 6f;
        float outward = texel.Radius - (0.15f + 0.83f * age);
        if (outward > HalfLine)
            return outward < 0.09f && texel.Grain(frame + variant) > 0.92f ? FxDust[2] : Colour.Clear;
        if (outward > -HalfLine)
            return FxPalette(FxDust, 0.95f - 0.3f * age + 0.1f * texel.Dither).WithAlpha(1 - 0.35f * age);
        float wake = -outward / (0.1f + 0.18f * age);
        if (
            wake > 1
            || texel.Clump(frame + 3 * variant)
                < 0.9f * wake
                    + 0.3f * texel.Dither
                    + 0.15f * FlameHash(FloorToInt(10 * (texel.Bearing + 3.2f)), variant, frame)
        )
            return Colour.Clear;
        return FxPalette(FxDust, 0.62f - 0.35f * wake - 0.15f * age).WithAlpha(0.9f * (1 - 0.5f * age) * (1 - wake));
    }
}
