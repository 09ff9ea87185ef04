using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Combat.Effects.Art;

internal static class JetStyle
{
    public const int Fire = 0;
    public const int Frost = 1;
    public const int Acid = 2;
    public const int Count = 3;
}

/// <summary>The looping plumes of fire, frost and acid. A frame stands on its nozzle and is one unit long.</summary>
internal sealed class FlameJetArt
{
    private const int Width = 80;
    private const int Length = 48;
    private const int FrameCount = 24;
    private const int EmberCount = 10;

    /// <summary>By <see cref="JetStyle"/>, hottest first.</summary>
    public static readonly Colour[][] JetPalettes =
    [
        [
            new(1, 0.99f, 0.86f),
            new(1, 0.92f, 0.47f),
            new(1, 0.73f, 0.2f),
            new(0.98f, 0.5f, 0.11f),
            new(0.86f, 0.29f, 0.07f),
            new(0.58f, 0.14f, 0.06f),
        ],
        [
            new(1, 1, 1),
            new(0.86f, 0.97f, 1),
            new(0.62f, 0.88f, 1),
            new(0.4f, 0.72f, 0.98f),
            new(0.26f, 0.52f, 0.86f),
            new(0.16f, 0.3f, 0.6f),
        ],
        [
            new(0.95f, 1, 0.8f),
            new(0.8f, 0.98f, 0.4f),
            new(0.6f, 0.9f, 0.25f),
            new(0.42f, 0.74f, 0.18f),
            new(0.28f, 0.55f, 0.14f),
            new(0.16f, 0.34f, 0.1f),
        ],
    ];

    private readonly Sprite[]?[] jetFrames = new Sprite[]?[JetStyle.Count];

    public Sprite[] flameJetFrames => EnsureFlameJetFrames(JetStyle.Fire);

    public Sprite[] EnsureFlameJetFrames(int style) =>
        jetFrames[style] ??= BakeFrames(Width, Length, FrameCount, new(0.5f, 0), Length, (frame, column, row) =>
            FlameJetPixel(
                new FxTexel(column, row, (column + 0.5f) / Width * 2 - 1, (row + 0.5f) / Length),
                (float)frame / FrameCount,
                style
            )
        );

    private static float FlameSmooth(float from, float to, float value) => Smooth(Progress(from, to, value));

    /// <param name="texel">X runs across the plume from -1 to 1, Y along it from 0 to 1.</param>
    private static Colour FlameJetPixel(FxTexel texel, float cycle, int style)
    {
        var (across, along, dither) = (texel.X, texel.Y, texel.Dither);
        // Each layer scrolls by exactly its period in one cycle, which closes the loop.
        float scroll = 4 * (along - cycle);
        float noise =
            0.55f * FlameNoise(3.2f * across + 7, scroll, 11, 4)
            + 0.3f * FlameNoise(6.4f * across + 3, 2 * scroll, 23, 8)
            + 0.15f * FlameNoise(12.8f * across, 4 * scroll, 37, 16);
        float gust = noise - 0.5f;
        float halfWidth = 0.6f * Pow(along, 0.8f) + 0.045f + 0.18f * FlameSmooth(0.45f, 0.85f, along);
        float offAxis = Abs(across - 0.05f * along * Sin(7 * along - Tau * cycle)) / halfWidth;
        float tip = FlameSmooth(0.66f, 0.96f, 0.38f * gust + along);
        float tongues =
            FlameSmooth(0.35f, 1, offAxis)
            * (0.45f + 0.6f * along)
            * (FlameNoise(9 * across + 1, 3 * scroll, 51, 12) - 0.5f);
        float body = tongues + 1 - offAxis + (0.3f + 1.05f * along) * gust - 1.15f * tip;
        if (body <= 0)
            return SmokePixel(texel, 0.35f * gust + body + 0.55f, 0.1f * noise, style)
                ?? EmberPixel(texel, cycle, JetPalettes[style]);
        if (along < 0.07f && offAxis < 0.55f)
            return style == JetStyle.Acid ? new(0.85f, 1, 0.7f) : new(0.86f, 0.95f, 1);

        float flicker =
            0.55f * (FlameNoise(5 * across + 9, 1.6f * scroll, 77, 7) - 0.5f) * FlameSmooth(0.15f, 0.6f, along);
        float heat = 0.12f * dither + 0.5f * (1 - along) + 0.7f * (1 - offAxis) + 0.3f * gust + flicker - 0.5f * tip;
        bool rim = body <= 0.035f + 0.04f * dither;
        return JetPalettes[style][HeatStep(rim ? 0 : heat)].WithAlpha(body > 0.1f + 0.08f * dither ? 1 : 0.85f);
    }

    private static int HeatStep(float heat) =>
        heat switch
        {
            > 1.02f => 0,
            > 0.82f => 1,
            > 0.62f => 2,
            > 0.44f => 3,
            > 0.26f => 4,
            _ => 5,
        };

    private static Colour? SmokePixel(FxTexel texel, float nearness, float shade, int style)
    {
        float density = FlameSmooth(0.35f, 0.8f, texel.Y) * Clamp01(nearness / 0.55f);
        if (density + 0.4f * texel.Dither <= 0.28f)
            return null;
        return style switch
        {
            JetStyle.Acid => new Colour(shade + 0.4f, shade + 0.52f, 0.2f, 0.34f + 0.28f * density),
            JetStyle.Frost => new Colour(shade + 0.8f, 0.92f, 1, 0.3f + 0.25f * density),
            _ => new Colour(1, 0.93f, 0.9f, 0.38f + 0.3f * density).Shaded(shade + 0.2f),
        };
    }

    private static Colour EmberPixel(FxTexel texel, float cycle, Colour[] palette)
    {
        for (int ember = 0; ember < EmberCount; ember++)
        {
            float flown = Fraction(0.137f * ember + cycle);
            if (
                Abs(texel.Y - (0.3f + 0.72f * flown)) < 0.022f
                && Abs(texel.X - Sin(7.31f * ember) * (0.18f + 0.55f * flown) - 0.04f * Sin(9 * flown + ember)) < 0.035f
            )
                return palette[
                    flown < 0.4f ? 1
                    : flown < 0.75f ? 3
                    : 4
                ]
                    .WithAlpha(1 - 0.6f * flown);
        }
        return Colour.Clear;
    }
}
