/*
 * Draws the decorative layers of a choice card from plain rectangles and discs, holding no state
 * between calls. DrawChoiceCardBack assembles the face-down side by calling the frame, emblem and
 * pip methods in paint order, later shapes covering earlier ones. The caller passes the tier,
 * accent and age on each call, so the animation depends on the arguments alone. Lightened supplies
 * the paler accents here and in other card drawing.
 */
using static Grimhaul.Relics.Icons.CardFaces;

namespace Grimhaul.Relics.Choices;

/// <summary>The back, emblem, pips and flash of an offer card.</summary>
internal static class CardOrnaments
{
    /// <summary>
    /// Indexed directly by tier, so a visible flash needs a tier from 0 to 3.
    /// </summary>
    private static readonly float[] flashAlphaByTier = [0.22f, 0.36f, 0.5f, 0.72f];

    public static Colour Lightened(Colour colour, float amount) => Colour.Lerp(colour, Colour.White, amount);

    /// <summary>The back promises a little more than the card's tier, to build suspense.</summary>
    public static void DrawChoiceCardBack(Rect card, int index, Colour accent, int tier, float age)
    {
        bool precious = tier >= RelicRarity.Advanced;
        // Tier 0 keeps an inactive rank 0 surface, while tier 1 is drawn as rank 2. The emblem and
        // pips below get tier + 1 even for tier 0.
        DrawRankedSurface(card, accent, tier == 0 ? 0 : Min(tier + 1, RelicRarity.Legendary), active: tier > 0);
        PlainCard(card.Inner(16, 18, card.Width - 32, card.Height - 36), new(0.04f, 0.075f, 0.115f, 0.86f), 7);
        DrawBackFrame(
            card,
            precious ? Lightened(accent, 0.45f).WithAlpha(0.85f) : Lightened(accent, 0.22f).WithAlpha(0.55f)
        );
        // Runs between 0 and 1; the index shifts the phase by 2 radians, so neighbouring cards do
        // not throb together.
        float pulse = 0.5f + 0.5f * Sin(2 * index + 14 * age);
        Vector2 centre = card.Centre - new Vector2(0, 12);
        DrawChoiceEmblem(centre, accent, tier + 1, precious ? 66 + 4 * pulse : 58);
        Colour stripe = Lightened(accent, 0.55f + 0.3f * pulse);
        // Eleven rows, 48 wide in the middle and 8 at either end, stack into a striped diamond.
        for (int row = -5; row <= 5; row++)
            RelicPixel(
                Rect.Around(centre + new Vector2(0, 4 * row), 8 * (6 - Abs(row)), 4),
                row % 2 != 0 ? accent : stripe
            );
        RelicPixel(Rect.Around(centre, 10, 10), Colour.White);
        DrawTierPips(new(card.Centre.X, card.Bottom - 43), tier + 1, accent);
    }

    public static void DrawChoiceEmblem(Vector2 centre, Colour accent, int tier, float radius)
    {
        for (int halo = 1; halo <= 3; halo++)
            DrawPixelDisc(centre, radius + 20 - 5 * halo, accent.WithAlpha(0.05f * halo));
        DrawPixelDisc(centre, radius + 2, UiInk);
        DrawPixelDisc(centre, radius, Colour.Lerp(UiIndigo, accent, 0.3f));
        DrawPixelDisc(centre, radius - 3, Colour.Lerp(UiIndigo, Colour.Black, 0.35f));
        DrawPixelDisc(centre + new Vector2(0, 6), radius - 14, accent.WithAlpha(0.1f));
        // The bound is inclusive, so tier 2 gives three marks on each side; the clamp keeps tier +
        // 1 from going past Legendary.
        for (int pip = 0; pip <= Clamp(tier, 0, RelicRarity.Legendary); pip++)
        {
            float y = centre.Y - 8 + 6 * pip;
            RelicPixel(centre.X - radius - 1, y, 3, 3, Lightened(accent, 0.3f));
            RelicPixel(centre.X + radius - 2, y, 3, 3, Lightened(accent, 0.3f));
        }
    }

    public static void DrawTierPips(Vector2 centre, int count, Colour accent)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the row on the given point: three pips sit at -18, 0 and 18.
            Vector2 pip = centre + new Vector2(18 * i - 9 * (count - 1), 0);
            RelicPixel(Rect.Around(pip, 6, 6), accent);
            RelicPixel(Rect.Around(pip, 2, 10), accent);
        }
    }

    public static void DrawRevealFlash(Rect card, Colour accent, float flash, int tier)
    {
        // Squaring makes the flash fade quickly: at tier 1, a flash of 0.5 has an alpha of 0.25 ×
        // 0.36 = 0.09.
        if (flash > 0.001f)
            PlainCard(
                card,
                Lightened(accent, tier == RelicRarity.Legendary ? 0.82f : 0.68f)
                    .WithAlpha(Square(flash) * flashAlphaByTier[tier]),
                8
            );
    }

    private static void DrawBackFrame(Rect card, Colour colour)
    {
        RelicPixel(card.X + 28, card.Y + 30, card.Width - 56, 2, colour);
        RelicPixel(card.X + 28, card.Bottom - 32, card.Width - 56, 2, colour);
        // Bit 0 of the corner picks left or right and the half picks top or bottom; the strokes
        // end flush with the bars.
        for (int corner = 0; corner < 4; corner++)
            RelicPixel(
                corner % 2 == 0 ? card.X + 28 : card.Right - 30,
                corner < 2 ? card.Y + 30 : card.Bottom - 58,
                2,
                28,
                colour
            );
    }
}
