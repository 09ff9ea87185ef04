/*
 * Paints the part of a card's glow that lies behind it: light columns, turning rays, a halo, burst
 * rings and rising sparks. DrawCardRarityAuraBack picks a row of settings by rarity, packs the
 * card, colours and current strengths into a Glow, and hands that to one method per effect.
 * Everything is worked out from the age, the seed and the unscaled clock, so no state survives a
 * call and the glow keeps moving while game time is paused or slowed. Glow, Now and DrawEdges also
 * serve the front aura in the other half of the class.
 */
using static Grimhaul.Relics.Choices.CardOrnaments;

namespace Grimhaul.Relics.Choices;

/// <summary>
/// The glow of a card above common rarity. Draw the back aura, then the card, then the front aura. The seed, such as
/// the card's index, keeps neighbours out of step; compact auras suit the shop's small cards.
/// </summary>
internal static partial class CardAuras
{
    /// <summary>
    /// The row is rarity minus one, from rare up to legendary. An effect left out of a row stays
    /// null and is skipped.
    /// </summary>
    private static readonly BackAura[] backAuras =
    [
        new(
            BurstTime: 0.46f,
            PulseSpeed: 2.4f,
            Light: 0.22f,
            Halo: new(2, 5.5f, 0.075f, 0.05f),
            Rings: new(1, 24, 2, 0.4f)
        ),
        new(
            BurstTime: 0.62f,
            PulseSpeed: 3.1f,
            Light: 0.32f,
            Halo: new(3, 6.5f, 0.105f, 0.05f),
            Rings: new(1, 36, 2, 0.56f),
            Columns: new(0.62f, 115, 0.45f, 0.09f, 0.14f),
            Sparks: new(8, 5, 0.34f, 44, 0.72f, 3.5f)
        ),
        new(
            BurstTime: 0.78f,
            PulseSpeed: 3.8f,
            Light: 0.52f,
            Halo: new(4, 8, 0.14f, 0.09f),
            Rings: new(2, 52, 3, 0.78f),
            Columns: new(0.84f, 220, 0.65f, 0.16f, 0.24f),
            Sparks: new(14, 8, 0.48f, 80, 0.92f, 5)
        ),
    ];

    private static float Now => Clock.UnscaledTime;

    /// <param name="age">Seconds since the aura began, with a burst; negative before.</param>
    public static void DrawCardRarityAuraBack(
        Rect card,
        Colour accent,
        int rarity,
        float age,
        int seed,
        bool compact = false
    )
    {
        // Nothing here takes input, so passes other than repaint are left at once. The rarity test
        // also keeps the index below from going negative.
        if (!Gui.IsRepaint || rarity < RelicRarity.Rare)
            return;
        // A rarity above legendary falls back to the last row.
        BackAura aura = backAuras[Min(rarity, RelicRarity.Legendary) - 1];
        // Burst falls in a straight line from 1 at age 0 to 0 at BurstTime: with 0.78 seconds, an
        // age of 0.39 gives 0.5. A negative age gives 0, which leaves the steady glow without a
        // burst. Pulse swings between 0 and 1, shifted by the seed.
        var glow = new Glow(
            card,
            accent,
            Lightened(accent, aura.Light),
            Burst: age < 0 ? 0 : Clamp01(1 - age / aura.BurstTime),
            Pulse: 0.5f + 0.5f * Sin(1.7f * seed + aura.PulseSpeed * Now),
            seed,
            compact
        );
        // Later effects cover earlier ones, so the order from here down sets what lies on top:
        // columns at the bottom, sparks uppermost.
        if (aura.Columns != null)
            DrawColumns(glow, aura.Columns);
        if (rarity >= RelicRarity.Legendary)
            DrawRays(glow);
        DrawHalo(glow, aura.Halo);
        if (glow.Burst > 0.01f)
            DrawBurstRings(glow, aura.Rings);
        if (aura.Sparks != null)
            DrawRisingSparks(glow, aura.Sparks);
    }

    /// <summary>
    /// Three nested columns, each narrower, shorter and more opaque than the one before, build a
    /// soft edge around a bright core. Reach is added to the card's height about its centre, so
    /// half of it shows above and half below: 220 at rest puts the widest 110 past each end.
    /// </summary>
    private static void DrawColumns(in Glow glow, Columns columns)
    {
        float alpha = columns.Alpha + 0.04f * glow.Pulse + columns.BurstAlpha * glow.Burst;
        float reach = columns.Reach * glow.Growth * (1 + columns.BurstReach * glow.Burst);
        for (int i = 0; i < 3; i++)
        {
            Rect column = Rect.Around(
                glow.Card.Centre,
                glow.Card.Width * columns.Width * (1 - 0.26f * i),
                glow.Card.Height + reach * (1 - 0.2f * i)
            );
            RelicPixel(column, (i == 2 ? glow.Light : glow.Accent).WithAlpha(alpha * (0.45f + 0.2f * i)));
        }
    }

    /// <summary>
    /// Each ray is an upright bar from the card's centre, turned into place. The fan turns 18
    /// degrees a second, a full round in 20 seconds, and each seed starts it 23 degrees further on.
    /// </summary>
    private static void DrawRays(in Glow glow)
    {
        var (count, width, length, strength) = glow.Compact ? (6, 14f, 150f, 0.75f) : (10, 22f, 255f, 1f);
        length *= 1 + 0.32f * glow.Burst;
        Vector2 centre = glow.Card.Centre;
        for (int ray = 0; ray < count; ray++)
        {
            float shimmer = 0.65f + 0.35f * Sin(4.2f * Now + 1.9f * ray);
            Colour colour = Lightened(glow.Accent, ray % 2 == 0 ? 0.18f : 0.45f)
                .WithAlpha(strength * (0.14f * glow.Burst + 0.075f + 0.035f * shimmer));
            // Disposed at the end of each pass of the loop, so one ray's turn does not add to the
            // next.
            using var turn = Gui.RotateAround(centre, 23 * glow.Seed + 18 * Now + ray * 360f / count);
            RelicPixel(centre.X - width / 2, centre.Y - length, width, length, colour);
            // A thinner, fainter and slightly longer bar on the same axis gives the ray a bright
            // middle and a tapered tip.
            RelicPixel(
                centre.X - 0.22f * width,
                centre.Y - 1.12f * length,
                0.44f * width,
                1.12f * length,
                colour.Faded(0.65f)
            );
        }
    }

    private static void DrawHalo(in Glow glow, Halo halo)
    {
        // Goes from the outermost layer inwards so that smaller cards land on larger ones. Opacity
        // rises inwards: with 4 layers and Alpha 0.14, the outermost gets 0.035 and the innermost
        // the full 0.14, before the burst's share.
        for (int layer = halo.Layers; layer >= 1; layer--)
        {
            float margin = glow.Growth * (6 * glow.Burst + 2.5f * glow.Pulse + halo.Step * layer);
            float alpha = glow.Burst * halo.BurstAlpha + halo.Alpha * (halo.Layers - layer + 1) / halo.Layers;
            PlainCard(
                glow.Card.Grown(margin),
                (layer == 1 ? glow.Light : glow.Accent).WithAlpha(alpha),
                RoundToInt(0.35f * margin + 10)
            );
        }
    }

    private static void DrawBurstRings(in Glow glow, Rings rings)
    {
        for (int ring = 0; ring < rings.Count; ring++)
        {
            // Each ring starts 0.22 of the burst after the one before, so ring 1 appears once
            // Burst drops below 0.78. It is still on its way out when the burst ends, but by then
            // the squared fade has left it very faint.
            float phase = 1 - glow.Burst - 0.22f * ring;
            if (phase is > 0 and < 1)
                DrawEdges(
                    glow.Card.Grown(glow.Growth * phase * rings.Reach),
                    rings.Thickness,
                    0,
                    glow.Light.WithAlpha(Square(1 - phase) * rings.Alpha)
                );
        }
    }

    private static void DrawRisingSparks(in Glow glow, Sparks sparks)
    {
        Rect card = glow.Card;
        int count = glow.Compact ? sparks.CompactCount : sparks.Count;
        for (int i = 0; i < count; i++)
        {
            // The cast matters: whole-number division would make every share 0 and bunch the
            // sparks together instead of spacing them evenly over the climb.
            float phase = Fraction(0.19f * glow.Seed + sparks.Rate * Now + (float)i / count);
            // The remainder scatters the sparks without random numbers: i = 0, 1, 2, 3 give 0, 13,
            // 4, 17. Since 6.28 is about a full turn, the sway ends a climb where it began.
            float aside = 0.52f * card.Width + glow.Growth * (13 * i % 22 + 7 * Sin(6.28f * phase + i));
            var centre = new Vector2(
                card.Centre.X + (i % 2 == 0 ? -aside : aside),
                card.Bottom - phase * (card.Height + sparks.Overshoot * glow.Growth)
            );
            bool white = i % 3 == 0;
            float size = (white ? sparks.WhiteSize : 3.5f) * (1 - 0.45f * phase);
            // The sine is 0 at both ends of the climb, which hides the jump from above the card
            // back to its bottom edge.
            RelicPixel(
                Rect.Around(centre, size, size),
                (white ? Colour.White : glow.Light).WithAlpha(sparks.Alpha * Sin(Pi * phase))
            );
        }
    }

    /// <summary>Four lines along the inside of a rectangle, each stopping short of the corners by the gap.</summary>
    private static void DrawEdges(Rect area, float thickness, float gap, Colour colour)
    {
        // Both ends give up the gap, so the area must be wider and taller than twice the gap.
        // Burst rings pass 0, the front border 7.
        RelicPixel(area.X + gap, area.Y, area.Width - 2 * gap, thickness, colour);
        RelicPixel(area.X + gap, area.Bottom - thickness, area.Width - 2 * gap, thickness, colour);
        RelicPixel(area.X, area.Y + gap, thickness, area.Height - 2 * gap, colour);
        RelicPixel(area.Right - thickness, area.Y + gap, thickness, area.Height - 2 * gap, colour);
    }

    private readonly record struct Glow(
        Rect Card,
        Colour Accent,
        Colour Light,
        float Burst,
        float Pulse,
        int Seed,
        bool Compact
    )
    {
        /// <summary>
        /// Scales how far effects reach beyond the card, so a compact halo margin of 32 becomes
        /// 17.6.
        /// </summary>
        public float Growth => Compact ? 0.55f : 1;
    }

    private sealed record BackAura(
        float BurstTime,
        float PulseSpeed,
        float Light,
        Halo Halo,
        Rings Rings,
        Columns? Columns = null,
        Sparks? Sparks = null
    );

    /// <summary>
    /// Step is the margin added per layer, Alpha the innermost layer's steady opacity, and
    /// BurstAlpha what a full burst adds to each layer.
    /// </summary>
    private sealed record Halo(int Layers, float Step, float Alpha, float BurstAlpha);

    private sealed record Rings(int Count, float Reach, float Thickness, float Alpha);

    /// <summary>
    /// Width is a share of the card's width, while Reach is a length. BurstReach is the share by
    /// which a full burst lengthens it.
    /// </summary>
    private sealed record Columns(float Width, float Reach, float BurstReach, float Alpha, float BurstAlpha);

    /// <summary>
    /// Rate is climbs per second, so 0.48 takes about two seconds. Overshoot is how far above the
    /// card a climb ends, before compact scaling.
    /// </summary>
    private sealed record Sparks(
        int Count,
        int CompactCount,
        float Rate,
        float Overshoot,
        float Alpha,
        float WhiteSize
    );
}
