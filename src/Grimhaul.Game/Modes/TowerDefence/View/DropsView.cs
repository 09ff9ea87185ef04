/*
 * Draws a bar with one slot for each tally and, over it, the pieces that lie on the board or fly
 * to their slots. Pieces have board positions but are painted on the canvas, so DrawPickup
 * converts both place and size.
 */
using Grimhaul.Modes.TowerDefence.Effects;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Route.Materials.ResourceIcons;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The bar of dropped materials and the pieces on their way to it, on the canvas.</summary>
internal static class DropsView
{
    public static void Draw(Drops drops)
    {
        if (drops.Tallies.Count == 0)
            return;
        TdDrawDropHud(drops.Tallies);
        // The ratio makes pieces shrink with the board, but never below 0.3, so they can still be
        // seen.
        foreach (TdPickup pickup in drops.Pickups)
            DrawPickup(pickup, scale: Max(BoardScale / CanvasScale, 0.3f));
    }

    private static void TdDrawDropHud(List<DropTally> tallies)
    {
        CutCard(22, 66, 12 + 70 * tallies.Count, 36, tdPanel, 6);
        foreach (DropTally tally in tallies)
        {
            Vector2 centre = TdDropSlotCenter(tally.Slot);
            DrawPixelResourceIcon(centre, 22 * (1 + 1.2f * tally.Pulse), tally.Kind);
            TranslatedText(new(centre.X + 13, 70, 46, 28), Phrase.Of("{0}", tally.Shown), tdSmall);
        }
    }

    private static void DrawPickup(TdPickup pickup, float scale)
    {
        float size = 24 * scale;
        Vector2 ground = BoardToCanvas(pickup.Ground);
        Vector2 centre = ground - new Vector2(0, pickup.Height * scale);
        // A negative Flown means the piece is still falling or lying on the board. In flight, the
        // squared progress makes it start slowly: at 0.5 it has gone a quarter of the way and is
        // lifted by 70, and at 1 it sits in its slot at size 20.
        if (pickup.Flown >= 0)
        {
            float eased = Square(pickup.Flown);
            centre =
                Lerp(centre, TdDropSlotCenter(pickup.Tally.Slot), eased) - new Vector2(0, 70 * Sin(Pi * pickup.Flown));
            size = Lerp(size, 20, eased);
        }
        else
        {
            // The shadow shrinks with height, from 18 units on the ground to 9 at a height of 40,
            // before scaling.
            float shadow = 18 * scale * Lerp(1, 0.5f, pickup.Height / 40);
            CutCard(ground.X - shadow / 2, ground.Y - 2 * scale, shadow, 5 * scale, Colour.Black.WithAlpha(0.35f), 2);
            if (pickup.Landed)
                CutCard(
                    Rect.Around(centre, 1.2f * size, 1.2f * size),
                    new(1, 0.9f, 0.45f, 0.25f + 0.07f * Sin(18 * pickup.SinceLanding)),
                    6
                );
        }
        DrawPixelResourceIcon(centre, size, pickup.Tally.Kind);
    }
}
