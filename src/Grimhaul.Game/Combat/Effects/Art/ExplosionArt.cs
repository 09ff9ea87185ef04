using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Combat.Effects.Art.FxTexel;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>The fireball, its shock ring and the scorch mark it leaves.</summary>
internal sealed class ExplosionArt
{
    public const int BlastVariants = 3;
    private const int BlastSize = 72;
    private const int BlastFrameCount = 8;

    public readonly Sprite[][] blastFrames = Variants(BlastVariants, variant =>
        BakeSquare(BlastSize, BlastFrameCount, (texel, frame) =>
            frame == 0 ? FlashPixel(texel, variant) : BlastPixel(texel, frame, variant)
        )
    );
    public readonly Sprite[][] scorchFrames = Variants(BlastVariants, variant =>
        BakeSquare(48, 1, (texel, _) => ScorchPixel(texel, variant))
    );
    public readonly Sprite[] blastRingFrames = BakeSquare(64, 4, BlastRingPixel);

    public static float BlastNoise(float x, float y, int variant) =>
        0.6f * FlameNoise(2.6f * x + 5.3f * variant + 40, 2.6f * y + 40, variant + 61)
        + 0.4f * FlameNoise(5.4f * x + 2.1f * variant + 40, 5.4f * y + 40, variant + 83);

    private static Colour FlashPixel(FxTexel texel, int variant)
    {
        int ray = texel.Ray(10);
        float length = (ray % 2 == 1 ? 0.55f : 1) * (0.45f + 0.55f * FlameHash(ray, variant, 3));
        float heat = 1 - texel.Radius / (length * Pow(1 - Abs(Sin(5 * texel.Bearing)), 3) * 0.62f + 0.26f);
        return heat > 0 ? FxPalette(FxFire, 1.5f * heat + 0.25f + 0.1f * texel.Dither) : Colour.Clear;
    }

    private static Colour BlastPixel(FxTexel texel, int frame, int variant)
    {
        float age = frame / (BlastFrameCount - 1f);
        float noise = BlastNoise(texel.X + 0.25f * age, texel.Y - 0.35f * age, variant);
        float edge = (0.28f + 0.55f * Sqrt(age)) * (0.78f + 0.38f * noise);
        if (texel.Radius > edge)
        {
            bool ember = frame <= 4 && texel.Radius <= edge + 0.16f && texel.Grain(variant + 5 * frame) > 0.95f;
            return ember ? FxFire[frame <= 2 ? 1 : 2] : Colour.Clear;
        }
        float outward = texel.Radius / edge;
        float heat = (noise - 0.5f) * 0.55f + (1.3f - 1.45f * age) * (1 - 0.7f * outward) + 0.16f * texel.Dither;
        if (heat >= 0.26f)
            return FxPalette(FxFire, heat);
        if (texel.Clump(frame + 3 * variant) < 0.75f * age + 0.3f * texel.Dither - 0.15f + 0.25f * outward)
            return Colour.Clear;
        if (age < 0.6f && heat > 0.18f)
            return new Colour(0.55f, 0.24f, 0.1f, 0.95f);
        float grey = 0.16f * noise + 0.17f + 0.07f * (1 - outward);
        return new Colour(1.08f, 0.96f, 0.86f, 0.95f - 0.55f * age).Shaded(grey);
    }

    private static Colour BlastRingPixel(FxTexel texel, int frame)
    {
        float age = frame / 3f;
        float across = Abs(texel.Radius - (0.35f + 0.6f * age)) / (0.06f - 0.015f * age);
        if (across > 1 || frame >= 2 && texel.Grain(frame) < 0.3f * texel.Dither + 0.35f)
            return Colour.Clear;
        return FxPalette(FxFire, 0.95f - 0.5f * age - 0.3f * across).WithAlpha(1 - 0.45f * age);
    }

    private static Colour ScorchPixel(FxTexel texel, int variant)
    {
        float outward = texel.Radius / ((0.75f + 0.45f * BlastNoise(texel.X, texel.Y, variant + 4)) * 0.62f);
        bool frayed = outward > 0.65f && texel.Clump(variant + 50) < 0.3f * texel.Dither + (outward - 0.65f) * 2.4f;
        if (outward > 1 || frayed)
            return Colour.Clear;
        return outward < 0.5f && texel.Grain(variant + 70) > 0.96f
            ? new Colour(1, 0.55f, 0.18f, 0.9f)
            : new Colour(0.09f, 0.075f, 0.065f, 0.62f - 0.25f * outward);
    }
}
