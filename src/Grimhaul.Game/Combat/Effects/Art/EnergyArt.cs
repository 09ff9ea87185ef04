using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Effects.Art.FxPalettes;
using static Grimhaul.Combat.Effects.Art.FxTexel;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>Lightning and beam tiles, spark bursts and plasma. The outer index is an <see cref="EnergyPalette"/>.</summary>
internal sealed class EnergyArt
{
    public const int BoltVariants = 4;
    private const int BoltTileW = 64;
    private const int BoltTileH = 24;
    private const int BeamTileW = 32;
    private const int BeamTileH = 16;
    private const float EnergyPpu = 32;

    private static readonly int[] BoltTones = [EnergyPalette.Arc, EnergyPalette.Storm, EnergyPalette.Neutral];
    private static readonly int[] BeamTones =
    [
        EnergyPalette.Laser,
        EnergyPalette.Lance,
        EnergyPalette.Prism,
        EnergyPalette.Neutral,
    ];

    /// <summary>By palette, variant and frame; null for a palette that has no bolts.</summary>
    public readonly Sprite[][]?[] boltFrames = Variants(EnergyPalette.Count, tone =>
        BoltTones.Contains(tone) ? Variants(BoltVariants, variant => BakeBolt(tone, variant)) : null
    );
    public readonly Sprite[]?[] beamFrames = Variants(EnergyPalette.Count, tone =>
        BeamTones.Contains(tone) ? BakeBeam(EnergyPalettes[tone]) : null
    );
    public readonly Sprite[][] sparkFrames = Variants(EnergyPalette.Count, tone =>
        BakeSquare(24, 4, (texel, frame) => SparkPixel(texel, frame, EnergyPalettes[tone]))
    );
    public readonly Sprite[] stormBurstFrames = BakeSquare(56, 5, (texel, frame) =>
        StormBurstPixel(texel, frame, EnergyPalettes[EnergyPalette.Storm])
    );
    public readonly Sprite[] plasmaFrames = BakeSquare(32, 8, (texel, frame) =>
        PlasmaPixel(texel, frame, EnergyPalettes[EnergyPalette.Arc])
    );

    /// <summary>The bolt's centre row in each column. Both ends are level, so that tiles join.</summary>
    public static int[] BoltPath(int variant, int salt)
    {
        var heights = new float[BoltTileW + 1];
        heights[0] = heights[BoltTileW] = BoltTileH / 2;
        for (int step = BoltTileW / 2; step >= 1; step /= 2)
        for (int i = step; i < BoltTileW; i += 2 * step)
        {
            float kink = (FlameHash(i, salt + 31 * variant, step) - 0.5f) * step * 0.9f;
            heights[i] = Clamp((heights[i - step] + heights[i + step]) / 2 + kink, 3, 20);
        }
        return [.. heights.Take(BoltTileW).Select(RoundToInt)];
    }

    private static Sprite[] BakeBolt(int tone, int variant)
    {
        int[] path = BoltPath(variant, tone);
        Colour[] palette = EnergyPalettes[tone];
        return BakeFrames(BoltTileW, BoltTileH, 3, Sprite.Centred, EnergyPpu, (frame, x, y) =>
            BranchPixel(x, y, frame, variant, path, palette) ?? BoltPixel(x, y, frame, variant, path, palette)
        );
    }

    private static Sprite[] BakeBeam(Colour[] palette) =>
        BakeFrames(BeamTileW, BeamTileH, 4, Sprite.Centred, EnergyPpu, (frame, x, y) =>
            BeamPixel(x, y, frame, palette)
        );

    private static Colour? BranchPixel(int x, int y, int frame, int variant, int[] path, Colour[] palette)
    {
        int start = FloorToInt(FlameHash(variant, 7, 3) * 40) + 8;
        int length = FloorToInt(FlameHash(variant, 9, 5) * 8) + 8;
        int along = x - start;
        if (frame == 2 || along < 0 || along >= length)
            return null;
        int rise = RoundToInt((FlameHash(x, variant, 13) - 0.5f) * 1.5f) + 2 * along / 3;
        int gap = Abs(y - path[start] - (FlameHash(variant, 11, 7) > 0.5f ? rise : -rise));
        if (gap == 0)
            return palette[along < length / 2 ? 1 : 2];
        return frame == 0 && gap == 1 && FlameHash(x, y, variant) > 0.4f ? palette[3].WithAlpha(0.6f) : null;
    }

    private static Colour BoltPixel(int x, int y, int frame, int variant, int[] path, Colour[] palette)
    {
        int before = path[Max(0, x - 1)];
        int gap = Abs(y - Clamp(y, Min(before, path[x]), Max(before, path[x])));
        float dither = FxBayer(x, y);
        if (frame == 2)
        {
            if (gap < 2 && FlameHash(x, y, variant + 40) > 0.45f)
                return palette[2];
            return gap <= 4 && FlameHash(x / 2, y / 2, variant + 41) > dither * 0.2f + 0.8f
                ? palette[3].WithAlpha(0.5f)
                : Colour.Clear;
        }
        if (gap == 0)
            return palette[frame == 1 && FlameHash(x, variant, 17) > 0.7f ? 1 : 0];
        if (gap <= 2)
            return palette[gap];
        if (gap <= frame + 4 && dither + 0.5f > (gap - 2) * 0.22f)
            return palette[3].WithAlpha(0.75f);
        return gap <= 7 && FlameHash(x, y, frame + 3 * variant) > dither * 0.1f + 0.86f
            ? palette[4].WithAlpha(0.45f)
            : Colour.Clear;
    }

    private static Colour BeamPixel(int x, int y, int frame, Colour[] palette)
    {
        for (int sparkle = 0; sparkle < 3; sparkle++)
            if (x == (3 * frame + 11 * sparkle) % BeamTileW && y == (sparkle == 1 ? 5 : 11))
                return palette[0];
        int fromCore = Abs(2 * y - 15) / 2;
        return fromCore switch
        {
            <= 1 => palette[0],
            2 => palette[1],
            <= 4 => palette[FlameHash(x, frame, fromCore) > 0.85f ? 1 : 2],
            <= 6 when FxBayer(x, y) + 0.5f > (fromCore - 4) * 0.3f + FlameHash(x, y, frame) * 0.3f => palette[3]
                .WithAlpha(0.7f),
            _ => FlameHash(x, y, frame + 9) > 0.8f ? palette[4].WithAlpha(0.4f) : Colour.Clear,
        };
    }

    private static Colour SparkPixel(FxTexel texel, int frame, Colour[] palette)
    {
        if (frame < 2)
            return SparkStarPixel(texel, frame, palette);
        float ring = frame == 2 ? 0.68f : 0.85f;
        if (Abs(texel.Radius - ring) < 0.06f && texel.Grain(frame) > texel.Dither * 0.3f + 0.45f)
            return palette[frame].WithAlpha(frame == 2 ? 0.9f : 0.6f);
        return texel.Radius < ring && texel.Grain(frame + 20) > 0.93f ? palette[1] : Colour.Clear;
    }

    private static Colour SparkStarPixel(FxTexel texel, int frame, Colour[] palette)
    {
        if (
            frame == 1
            && Abs(texel.Radius - 0.5f) < 0.07f
            && FlameHash(FloorToInt((texel.Bearing + 3.2f) * 6), 1, 3) > 0.3f
        )
            return palette[2];
        float scale = frame == 0 ? 1 : 0.8f;
        float heat = 1 - texel.Radius / (0.28f * scale);
        for (int ray = 0; ray < 8; ray++)
        {
            var (along, across) = texel.OnAxis(ray * Pi / 4);
            var (length, width) = ray % 2 == 0 ? (0.95f, 0.09f) : (0.45f, 0.06f);
            float taper = 1 - along / (scale * length);
            if (along >= 0 && Abs(across) <= width * taper)
                heat = Max(heat, taper);
        }
        return heat > 0 ? FxPalette(palette, heat * 1.25f + 0.2f + texel.Dither * 0.1f) : Colour.Clear;
    }

    private static Colour StormBurstPixel(FxTexel texel, int frame, Colour[] palette)
    {
        float radius = texel.Radius;
        float dither = texel.Dither;
        if (frame == 0)
        {
            if (radius < 0.42f)
                return FxPalette(palette, 1.1f - 1.4f * radius + dither * 0.1f);
            return radius < 0.6f && texel.Clump(1) > dither * 0.3f + 0.55f ? palette[2] : Colour.Clear;
        }
        float growth = frame * 0.25f;
        float beyondRing = radius - (0.25f + 0.7f * growth);
        float around = (texel.Bearing + 3.2f) * 7;
        int sector = FloorToInt(around);
        float spike = FlameHash(sector, frame, 5) > 0.6f ? FlameHash(sector, frame, 6) * 0.1f + 0.08f : 0;
        if (beyondRing > -0.05f && beyondRing < (1 - 2 * Abs(around - sector - 0.5f)) * spike + 0.03f)
            return frame >= 3 && texel.Grain(frame) < dither * 0.3f + 0.35f
                ? Colour.Clear
                : FxPalette(palette, 0.9f - 0.4f * growth + 0.1f * dither).WithAlpha(1 - 0.4f * growth);
        if (beyondRing is > -0.3f and < -0.08f && texel.Clump(frame + 5) > 0.72f + 0.2f * growth + 0.2f * dither)
            return palette[3].WithAlpha(0.55f - 0.3f * growth);
        return beyondRing < 0 && texel.Grain(frame + 30) > 0.95f ? palette[1] : Colour.Clear;
    }

    private static Colour PlasmaPixel(FxTexel texel, int frame, Colour[] palette)
    {
        for (int filament = 0; filament < 3; filament++)
        {
            var (along, across) = texel.OnAxis(FlameHash(filament, frame, 3) * 6.283f);
            float wobble = (FlameHash(FloorToInt(along * 10), 3 * frame + filament, 5) - 0.5f) * -0.16f;
            if (along > 0.1f && along < FlameHash(filament, frame, 4) * 0.4f + 0.55f && Abs(across + wobble) < 0.06f)
                return palette[along > 0.5f ? 2 : 1];
        }
        float radius = texel.Radius;
        float boil = FlameNoise(texel.X * 4 + 40 + 0.7f * frame, texel.Y * 4 + 40, 73) - 0.5f;
        return radius switch
        {
            < 0.17f => palette[0],
            < 0.48f => FxPalette(palette, 0.95f - 0.9f * radius + boil * 0.5f + 0.12f * texel.Dither),
            < 0.56f => palette[FlameHash(FloorToInt((texel.Bearing + 3.2f) * 8), frame, 9) > 0.25f ? 2 : 3],
            < 0.95f when texel.Clump(frame + 11) > (radius - 0.56f) * 1.2f + 0.55f + 0.25f * texel.Dither => palette[4]
                .WithAlpha(0.45f),
            _ => Colour.Clear,
        };
    }
}
