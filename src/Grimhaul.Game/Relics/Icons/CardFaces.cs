/*
 * Draws the card behind an offer, along with a pixel star, a pixel disc and a tinted relic name.
 * The carriage and relic entry points only choose an accent and a rarity; DrawRankedSurface then
 * paints from back to front: glow, shadow, three nested cards, lighting, brackets and glint.
 * Nothing is stored between calls, because the glow and the glint take their motion from the
 * unscaled clock. Rarities are compared by size, so their values must rise with rank.
 */
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Icons;

/// <summary>The ranked card that every offer is drawn on, and the small ornaments of a choice.</summary>
internal static class CardFaces
{
    private const float BracketArm = 12;
    private const float BracketThickness = 2;
    private const float DiscRowHeight = 4;

    /// <summary>
    /// Swings between 0 and 1, one full cycle taking about 2.6 seconds (2π / 2.4).
    /// </summary>
    private static float Pulse => 0.5f + 0.5f * Sin(2.4f * Clock.UnscaledTime);

    public static void DrawCarriageSurface(Rect area, CarriageType type, bool active, bool sold = false)
    {
        // Max lifts a tier below Common up to Common, while ThunderstormArray skips the tier
        // lookup altogether.
        int rarity =
            type == CarriageType.ThunderstormArray
                ? RelicRarity.Legendary
                : Max((int)GetWeaponTier(type), RelicRarity.Common);
        DrawRankedSurface(area, CarriageTierColor(type), rarity, active, sold);
    }

    public static void DrawRelicSurface(Rect area, RelicId relic, bool active, bool sold = false) =>
        DrawRankedSurface(area, RelicColor(relic), Relic(relic).rarity, active, sold);

    /// <param name="active">The card is focused or under the pointer.</param>
    /// <param name="sold">The offer can no longer be taken.</param>
    public static void DrawRankedSurface(Rect area, Colour accent, int rarity, bool active, bool sold = false)
    {
        if (!Gui.IsRepaint)
            return;
        // Sold outranks both rarity and focus: the accent goes 65% of the way to grey (a channel
        // of 1 becomes 0.675) and the else leaves the glow out.
        if (sold)
            accent = Colour.Lerp(accent, new Colour(0.5f, 0.5f, 0.5f), 0.65f);
        else if (rarity >= RelicRarity.Advanced || active)
            DrawGlow(area, accent);
        var (rim, face, sheen) =
            sold ? (0.25f, 0.04f, 0.14f)
            : active ? (0.85f, 0.16f, 0.4f)
            : (0.55f, 0.1f, 0.28f);
        Rect inner = area.Grown(-4);

        // Each layer covers the middle of the one before, so the ink and then the tinted rim stay
        // visible as thin borders; reordering these calls would hide them.
        CutCard(area.Moved(4, 7), new Colour(0.01f, 0.01f, 0.03f, 0.75f), 8);
        PlainCard(area, UiInk, 9);
        PlainCard(area.Grown(-2), Colour.Lerp(UiInk, accent, rim), 8);
        PlainCard(inner, Colour.Lerp(UiIndigo, accent, face), 7);
        DrawLighting(inner, accent, sheen);
        DrawBrackets(inner.Grown(-6), Colour.Lerp(accent, Colour.White, active ? 0.35f : 0.15f));
        if (rarity >= RelicRarity.Legendary && !sold)
            DrawGlint(area);
    }

    public static void DrawPixelCrossStar(Vector2 centre, float arm, Colour colour, Colour core)
    {
        if (arm < 2 || colour.A <= 0.01f)
            return;
        float thickness = arm >= 10 ? 3 : 2;
        RelicPixel(Rect.Around(centre, 2 * arm, thickness), colour);
        RelicPixel(Rect.Around(centre, thickness, 2 * arm), colour);
        // The halo needs an arm of about 4.8 or more: an arm of 10 gives 4.2 and a square 8.4
        // wide, an arm of 4 gives 1.68 and none.
        float halo = 0.42f * arm;
        if (halo >= 2)
            RelicPixel(Rect.Around(centre, 2 * halo, 2 * halo), colour.Faded(0.55f));
        RelicPixel(Rect.Around(centre, 1.2f * thickness, 1.2f * thickness), core);
    }

    /// <summary>A disc of coarse rows, each an even number of units to either side.</summary>
    public static void DrawPixelDisc(Vector2 centre, float radius, Colour colour)
    {
        for (float top = -radius; top < radius; top += DiscRowHeight)
        {
            // The circle is measured at the row's middle and rounded down to an even number:
            // radius 8 gives half widths 4, 6, 6, 4. Max keeps the root real when the last row's
            // middle falls outside the circle, as with radius 4.5.
            float halfWidth = 2 * Floor(Sqrt(Max(0, Square(radius) - Square(top + DiscRowHeight / 2))) / 2);
            if (halfWidth > 0)
                RelicPixel(centre.X - halfWidth, centre.Y + top, 2 * halfWidth, DiscRowHeight, colour);
        }
    }

    /// <summary>A relic's name in the colour of its rarity.</summary>
    public static void DrawRelicTitle(float x, float y, float width, float height, RelicId type, GuiStyle style)
    {
        using (Gui.ContentTint(RelicColor(type)))
            Text(x, y, width, height, RelicName(type), style);
    }

    private static void DrawGlow(Rect area, Colour accent)
    {
        CutCard(area.Grown(9), accent.WithAlpha(0.05f + 0.03f * Pulse), 16);
        CutCard(area.Grown(5), accent.WithAlpha(0.1f + 0.06f * Pulse), 12);
    }

    private static void DrawLighting(Rect inner, Colour accent, float sheen)
    {
        Rect lit = inner.Grown(-3);
        DrawUiStepRamp(
            lit with
            {
                Height = Min(0.4f * inner.Height, 128),
            },
            Colour.Lerp(accent, Colour.White, 0.1f),
            sheen,
            fromTop: true,
            4
        );
        // The shade stops growing at 60 units, reached at an inner height of 300; the light above
        // stops at 128, reached at 320.
        float shadeHeight = Min(0.2f * inner.Height, 60);
        DrawUiStepRamp(
            lit with
            {
                Y = lit.Bottom - shadeHeight,
                Height = shadeHeight,
            },
            new Colour(0.01f, 0.01f, 0.05f),
            0.6f,
            fromTop: false,
            3
        );
        RelicPixel(inner.Inner(10, 1, inner.Width - 20, 1), Colour.Lerp(accent, Colour.White, 0.45f).WithAlpha(0.8f));
    }

    private static void DrawBrackets(Rect frame, Colour colour)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            DrawCornerBar(frame, corner, BracketArm, BracketThickness, colour);
            DrawCornerBar(frame, corner, BracketThickness, BracketArm, colour);
        }
    }

    /// <summary>
    /// Corners run top left, top right, bottom left, bottom right: an even number means left, and
    /// below 2 means top. The bar's own size is subtracted at the right and bottom so that it stays
    /// inside the frame.
    /// </summary>
    private static void DrawCornerBar(Rect frame, int corner, float width, float height, Colour colour) =>
        RelicPixel(
            corner % 2 == 0 ? frame.X : frame.Right - width,
            corner < 2 ? frame.Y : frame.Bottom - height,
            width,
            height,
            colour
        );

    /// <summary>A spark that creeps along the top edge of a legendary card.</summary>
    private static void DrawGlint(Rect area)
    {
        // One crossing takes 6.25 seconds, then the spark starts again at the left. Cards 44 wide
        // or less keep a range of 4, which the rounding below turns into a spark that stands
        // still.
        float travelled = Max(area.Width - 40, 4) * Fraction(0.16f * Clock.UnscaledTime);
        // Rounding down to steps of 4 makes it creep: on a card 240 wide, 2.1 seconds gives 67.2,
        // drawn at 64.
        float x = area.X + 18 + 4 * Floor(travelled / 4);
        var spark = new Colour(1, 0.94f, 0.7f, 0.65f + 0.35f * Pulse);
        RelicPixel(x, area.Y - 2, 4, 8, spark);
        RelicPixel(x - 2, area.Y, 8, 4, spark);
    }
}
