/*
 * Draws the explosion around the icons in two layers: ShowReveal calls DrawBackground before it
 * draws the icons and DrawForeground after them. No particle is stored. Each position, size and
 * alpha is worked out again from the seconds since the burst and from RevealHash with a fixed
 * salt, so a repaint at the same time gives the same picture. The private helpers end themselves
 * by testing their own progress or fade, which lets the callers pass any time without a check.
 */
using static Grimhaul.Progression.Shows.ShowKit;

namespace Grimhaul.Progression.Shows;

/// <summary>Everything that flies out of the burst box. Times are seconds since the burst.</summary>
internal static class ShowBurst
{
    /// <summary>
    /// The colours repeat those ShowCharge gives the box's steel, its face, its dark steel and the
    /// padlock, so the shards look like pieces of that box. With 44 shards taken in turn, each kind
    /// appears 11 times.
    /// </summary>
    private static readonly (Colour Colour, float Size)[] ShardKinds =
    [
        (new(0.62f, 0.64f, 0.7f), 8),
        (new(0.06f, 0.14f, 0.24f), 14),
        (new(0.42f, 0.45f, 0.52f), 8),
        (new(1, 0.78f, 0.3f), 8),
    ];

    public static void DrawBackground(float burst, Colour accent, Colour hot)
    {
        float reach = Clamp01(burst / 0.2f);
        // The exponential term spins the rays fast at first, about 1050 degrees per second, and
        // dies away until only the steady 12 degrees per second is left.
        float turn = 12 * burst + 260 * (1 - Exp(-4 * burst));
        for (int i = 0; i < 16; i++)
            DrawRay(
                turn + 22.5f * i,
                from: 0,
                width: i % 2 == 0 ? 52 : 28,
                760 * reach,
                accent.WithAlpha((i % 2 == 0 ? 0.16f : 0.07f) * reach)
            );
        // Four squares with half sizes 202, 170, 138 and 106 lie over each other, so their faint
        // alphas add up towards the centre and make a stepped glow.
        for (int half = 202; half >= 106; half -= 32)
            HudPixel(
                new Rect(CarShowCenter, Vector2.Zero).Grown(half + 3 + 3 * Sin(3.4f * (burst + CarShowBurst))),
                accent.WithAlpha(0.045f)
            );
        DrawCarShowRing(burst / 0.5f, 70, 620, thickness: 6, hot);
        // The second ring starts 0.08 s late: until then its progress is negative and
        // DrawCarShowRing draws nothing.
        DrawCarShowRing((burst - 0.08f) / 0.6f, 50, 420, thickness: 10, new(1, 0.85f, 0.45f));
        DrawShards(burst);
        DrawSparks(burst, hot);
        DrawEmbers(burst);
    }

    /// <summary>The dust of the icons' landing, and the ring that then keeps pulsing around them.</summary>
    public static void DrawForeground(float burst, float iconSize, Colour accent)
    {
        // The 0.24 must equal ShowReveal.SlamTime, or the dust would rise before or after the
        // first icon lands.
        float landed = burst - 0.24f;
        for (int i = 0; landed is > 0 and < 0.7f && i < 14; i++)
        {
            float size = Round((1 + 1.5f * landed) * (10 + 16 * RevealHash(i, 82)));
            // This is the distance covered by a speed that decays at rate 6, so a puff slides out
            // quickly and stops 27 to 70 units beyond its start.
            float outward = 0.3f * iconSize + (1 - Exp(-6 * landed)) * (160 + 260 * RevealHash(i, 81)) / 6;
            var offset = new Vector2(i % 2 == 0 ? -outward : outward, iconSize / 2 - 40 * landed * RevealHash(i, 83));
            HudPixel(
                Snapped(CarShowCenter + offset, size, size),
                new Colour(0.55f, 0.5f, 0.48f, 0.5f * (1 - landed / 0.7f))
            );
        }
        // A pulse starts every 1.3 s but lasts only 0.8 s. For the remaining 0.5 s the progress is
        // 1 or more and the ring is skipped.
        if (burst > 1)
            DrawCarShowRing(
                (burst - 1) % 1.3f / 0.8f,
                0.55f * iconSize,
                1.6f * iconSize,
                thickness: 3,
                accent.Lightened(0.3f)
            );
    }

    private static void DrawCarShowRing(float progress, float from, float to, float thickness, Colour colour)
    {
        if (progress is < 0 or >= 1)
            return;
        // Squaring what is left slows the ring as it grows: at progress 0.5 it has covered 0.75 of
        // the way. The thickness shrinks too, but not below 2 units.
        float left = 1 - progress;
        HudOutline(
            new Rect(CarShowCenter, Vector2.Zero).Grown(Round(Lerp(from, to, 1 - left * left))),
            Max(Round(left * thickness), 2),
            colour.WithAlpha(left)
        );
    }

    private static void DrawShards(float burst)
    {
        float fade = 1 - burst / 1.4f;
        for (int i = 0; fade > 0 && i < 44; i++)
        {
            var (colour, size) = ShardKinds[i % ShardKinds.Length];
            // Swapping between a tall and a wide rectangle 14 times a second passes for tumbling.
            // Adding i keeps neighbouring shards out of step.
            bool upright = (FloorToInt(14 * burst) + i) % 2 == 0;
            // Y grows downwards, so taking 0.35 off it throws the shards mostly up before the 900
            // t² term pulls them down.
            Vector2 velocity = (380 + 520 * RevealHash(i, 22)) * (HashDirection(i, 21) - new Vector2(0, 0.35f));
            Rect shard = Snapped(
                CarShowCenter + burst * velocity + new Vector2(0, 900 * burst * burst),
                size * (upright ? 0.6f : 1.2f),
                size * (upright ? 1.3f : 0.6f)
            );
            HudPixel(shard.Grown(1), new Colour(0.02f, 0.02f, 0.03f, fade));
            HudPixel(shard, colour.WithAlpha(fade));
        }
    }

    private static void DrawSparks(float burst, Colour hot)
    {
        float size = burst < 0.15f ? 5 : 3;
        for (int i = 0; i < 36; i++)
        {
            // Each spark has its own lifetime of 0.45 to 0.95 s, and is skipped once this falls to
            // zero.
            float left = 1 - burst / (0.45f + 0.5f * RevealHash(i, 33));
            Colour colour = (i % 3) switch
            {
                0 => Colour.White,
                1 => new(1, 0.82f, 0.35f),
                _ => hot,
            };
            if (left > 0)
                HudPixel(
                    Snapped(
                        CarShowCenter
                            + HashDirection(i, 31) * (600 + 700 * RevealHash(i, 32)) * (1 - Exp(-5 * burst)) / 5,
                        size,
                        size
                    ),
                    colour.WithAlpha(left)
                );
        }
    }

    private static void DrawEmbers(float burst)
    {
        for (int i = 0; i < 26; i++)
        {
            // The remainder sends an ember that has climbed 760 units back to the bottom edge, so
            // 26 embers last however long the show stays open.
            float height = (760 * RevealHash(i, 43) + burst * (40 + 70 * RevealHash(i, 42))) % 760;
            float twinkle = 0.4f + 0.6f * Abs(Sin((burst + CarShowBurst) * (3 + 5 * RevealHash(i, 44)) + i));
            var colour = new Colour(1, 0.5f + 0.35f * RevealHash(i, 45), 0.3f, Clamp01(burst / 0.3f) * 0.6f * twinkle);
            HudPixel(
                Round(CarShowCenter.X + 980 * (RevealHash(i, 41) - 0.5f)),
                Round(CanvasHeight - height),
                3,
                3,
                colour
            );
        }
    }
}
