/*
 * Paints the part of a card's glow that lies over it: a twinkling border with running lights,
 * corner stars, a crown star and shards that fly out as the card is revealed. The sweeping sheen
 * has its own entry point because it belongs between the card's surface and its texts, while the
 * rest goes on top. Both entry points choose a row by rarity, build a Glow and pass it to one
 * method per effect. Motion comes from the seed and the unscaled clock, and the shards follow the
 * caller's reveal flash.
 */
using static Grimhaul.Relics.Choices.CardOrnaments;
using static Grimhaul.Relics.Icons.CardFaces;

namespace Grimhaul.Relics.Choices;

internal static partial class CardAuras
{
    /// <summary>
    /// Indexed by rarity minus one, like the back rows, so the two tables must keep the same order
    /// and length. The first row has no border or shards.
    /// </summary>
    private static readonly FrontAura[] frontAuras =
    [
        new(Light: 0.38f, Sweep: new(3.1f, 0.1f, 0.16f), Stars: new(3.6f, 0.62f, 5.5f, AllCorners: false)),
        new(
            Light: 0.48f,
            Sweep: new(2.4f, 0.15f, 0.24f),
            Stars: new(3.6f, 0.8f, 8, AllCorners: true),
            Border: new(3.2f, 2, Light: new(0.25f, 0.45f), Alpha: new(0.18f, 0.52f), 2, 150, 4),
            Shards: new(6, 58, 4.5f)
        ),
        new(
            Light: 0.65f,
            Sweep: new(1.9f, 0.22f, 0.36f),
            Stars: new(5.2f, 0.95f, 11, AllCorners: true),
            Border: new(4.4f, 2.5f, Light: new(0.45f, 0.8f), Alpha: new(0.3f, 0.92f), 4, 240, 6),
            Shards: new(10, 95, 6)
        ),
    ];

    /// <param name="revealFlash">1 as the card turns over, falling to 0.</param>
    public static void DrawCardRarityAuraFront(
        Rect card,
        Colour accent,
        int rarity,
        int seed,
        float revealFlash = 0,
        bool compact = false
    )
    {
        if (!Gui.IsRepaint || rarity < RelicRarity.Rare)
            return;
        FrontAura aura = frontAuras[Min(rarity, RelicRarity.Legendary) - 1];
        // Burst carries the reveal flash here, not a value worked out from an age. Pulse is 0
        // because no front effect reads it.
        var glow = new Glow(card, accent, Lightened(accent, aura.Light), revealFlash, Pulse: 0, seed, compact);
        if (aura.Border != null)
            DrawBorder(glow, aura.Border);
        DrawCornerStars(glow, aura.Stars);
        if (rarity >= RelicRarity.Legendary)
            DrawCrown(glow);
        // The cut-off drops the last traces of the flash, when the shards have all but shrunk
        // away.
        if (aura.Shards != null && revealFlash > 0.02f)
            DrawRevealShards(glow, aura.Shards);
    }

    /// <summary>
    /// The light that sweeps down a card above common rarity. Draw it over the card's surface and under its texts,
    /// which it would otherwise run through.
    /// </summary>
    public static void DrawCardSheen(Rect card, Colour accent, int rarity, int seed)
    {
        if (!Gui.IsRepaint || rarity < RelicRarity.Rare)
            return;
        FrontAura aura = frontAuras[Min(rarity, RelicRarity.Legendary) - 1];
        var glow = new Glow(card, accent, Lightened(accent, aura.Light), Burst: 0, Pulse: 0, seed, Compact: false);
        DrawSweep(glow, aura.Sweep, returning: rarity >= RelicRarity.Legendary);
    }

    /// <summary>
    /// The downward pass takes the first 42% of each period and the rest is a pause: with a period
    /// of 1.9 seconds, about 0.8 of sweep and 1.1 of rest. The return pass starts half a period
    /// later and lasts 38%, from 0.5 to 0.88 of the cycle, so the two never overlap.
    /// </summary>
    private static void DrawSweep(in Glow glow, Sweep sweep, bool returning)
    {
        float phase = 0.31f * glow.Seed + Now / sweep.Period;
        float down = Fraction(phase) / 0.42f;
        if (down < 1)
        {
            // A tall faint band with a thin brighter one on the same line reads as a beam with a
            // core.
            DrawBand(glow.Card, down, 8, 20, glow.Light.WithAlpha(sweep.BandAlpha));
            DrawBand(glow.Card, down, 10, 6, glow.Light.WithAlpha(sweep.CoreAlpha));
        }
        float up = Fraction(phase + 0.5f) / 0.38f;
        // Counting down from 1 makes the band climb from the card's bottom to its top.
        if (returning && up < 1)
            DrawBand(glow.Card, 1 - up, 10, 8, new(1, 0.96f, 0.72f, 0.18f));
    }

    /// <summary>A band part of the way down the card, brightest in the middle.</summary>
    private static void DrawBand(Rect card, float way, float inset, float height, Colour colour) =>
        RelicPixel(
            card.X + inset,
            Lerp(card.Y + 10, card.Bottom - 10, way) - height / 2,
            card.Width - 2 * inset,
            height,
            colour.Faded(Sin(Pi * way))
        );

    private static void DrawBorder(in Glow glow, Border border)
    {
        Rect card = glow.Card;
        // One value from 0 to 1 drives both swings, so the border is lightest when it is most
        // opaque.
        float twinkle = 0.5f + 0.5f * Sin(1.3f * glow.Seed + border.TwinkleSpeed * Now);
        DrawEdges(
            card.Grown(-1),
            border.Thickness,
            7,
            Lightened(glow.Accent, border.Light.At(twinkle)).WithAlpha(border.Alpha.At(twinkle))
        );
        float perimeter = 2 * (card.Width + card.Height);
        for (int i = 0; i < border.Runners; i++)
        {
            // Runners are spaced evenly round the edge, and each seed shifts them by 0.17 of a
            // lap. Speed is a length per second, so a larger card takes longer to circle.
            float run = border.RunnerSpeed * Now + perimeter * (0.17f * glow.Seed + (float)i / border.Runners);
            Vector2 centre = AlongPerimeter(card, Wrap(run, perimeter));
            RelicPixel(Rect.Around(centre, border.RunnerSize, border.RunnerSize), glow.Light);
            RelicPixel(Rect.Around(centre, border.RunnerSize / 2, border.RunnerSize / 2), Colour.White);
        }
    }

    /// <summary>Clockwise from the top left corner.</summary>
    private static Vector2 AlongPerimeter(Rect card, float run)
    {
        // The second half of the lap mirrors the first, measured back from the bottom right
        // corner. On a card of 100 by 150, a run of 120 gives the offset (100, 20), on the right
        // edge 20 down; a run of 370 gives the same offset subtracted, on the left edge 20 above
        // the bottom. The run must already be wrapped to one perimeter.
        float half = card.Width + card.Height;
        float side = run < half ? run : run - half;
        var offset = new Vector2(Min(side, card.Width), Max(0, side - card.Width));
        return run < half ? card.Position + offset : card.Position + card.Size - offset;
    }

    private static void DrawCornerStars(in Glow glow, Stars stars)
    {
        Rect inner = glow.Card.Grown(-10);
        // Corners count top left, top right, bottom left, bottom right. A step of 3 visits 0 and
        // 3, so the lesser aura lights two opposite corners.
        for (int corner = 0; corner < 4; corner += stars.AllCorners ? 1 : 3)
        {
            // Stays between 0.35 and 1, so a star dims but does not vanish. The 1.57, about a
            // quarter turn, puts neighbouring corners out of step.
            float twinkle = 0.35f + 0.65f * Square(0.5f + 0.5f * Sin(stars.Speed * Now + 1.57f * corner + glow.Seed));
            float arm = stars.Arm * (glow.Compact ? 0.75f : 1) * (0.6f + 0.4f * twinkle);
            var centre = new Vector2(corner % 2 == 0 ? inner.X : inner.Right, corner < 2 ? inner.Y : inner.Bottom);
            DrawPixelCrossStar(
                centre,
                arm,
                glow.Light.WithAlpha(twinkle * stars.Alpha),
                Colour.White.WithAlpha(twinkle * stars.Alpha)
            );
        }
    }

    /// <summary>
    /// One star on the middle of the top edge, its arm beating between 0.825 and 1.05 of the base
    /// length.
    /// </summary>
    private static void DrawCrown(in Glow glow)
    {
        float arm = (glow.Compact ? 10 : 14) * (0.8f + 0.25f * (0.55f + 0.45f * Sin(6.2f * Now + glow.Seed)));
        DrawPixelCrossStar(new(glow.Card.Centre.X, glow.Card.Y + 1), arm, new(1, 0.92f, 0.55f, 0.95f), Colour.White);
    }

    /// <summary>
    /// As the flash falls from 1 to 0 the shards move out by Reach while they shrink and fade. With
    /// a reach of 95 and size 6, a flash of 0.5 puts them 47.5 further out at size 3, before the
    /// compact factor on the distance.
    /// </summary>
    private static void DrawRevealShards(in Glow glow, Shards shards)
    {
        Rect card = glow.Card;
        float radius = (glow.Compact ? 0.7f : 1) * (0.34f * card.Width + shards.Reach * (1 - glow.Burst));
        float size = shards.Size * glow.Burst;
        for (int i = 0; i < shards.Count; i++)
        {
            // Stretching the direction by the card's proportions turns the circle into an ellipse
            // of the card's shape, so shards clear the long sides and the ends alike.
            Vector2 outward =
                DirectionRadians(0.7f * glow.Seed + Tau * i / shards.Count) * new Vector2(1, card.Height / card.Width);
            RelicPixel(
                Rect.Around(card.Centre + radius * outward, size, size),
                (i % 2 == 1 ? glow.Light : Colour.White).WithAlpha(glow.Burst)
            );
        }
    }

    private sealed record FrontAura(
        float Light,
        Sweep Sweep,
        Stars Stars,
        Border? Border = null,
        Shards? Shards = null
    );

    /// <summary>
    /// Period is in seconds for a whole cycle, pause included.
    /// </summary>
    private sealed record Sweep(float Period, float BandAlpha, float CoreAlpha);

    private sealed record Stars(float Speed, float Alpha, float Arm, bool AllCorners);

    /// <summary>
    /// Light and Alpha are ranges that the twinkle moves through, unlike the fixed amounts in the
    /// other records.
    /// </summary>
    private sealed record Border(
        float TwinkleSpeed,
        float Thickness,
        Swing Light,
        Swing Alpha,
        int Runners,
        float RunnerSpeed,
        float RunnerSize
    );

    private sealed record Shards(int Count, float Reach, float Size);

    private readonly record struct Swing(float Low, float High)
    {
        /// <summary>
        /// Phase 0 gives Low and 1 gives High.
        /// </summary>
        public float At(float phase) => Lerp(Low, High, phase);
    }
}
