/*
 * Paints a chest from flat shapes laid back to front: ring, shadow, body, lid, shine, straps and
 * lock. Places and lengths follow the size, but the corner cuts and the ring's thickness do not.
 */
using static Grimhaul.Modes.Shared.MiniGameShapes;

namespace Grimhaul.Modes.Shared;

/// <summary>The relic chest of the survivor arena and the lane push.</summary>
internal static class ChestIcon
{
    public static readonly Colour LidColour = new(0.72f, 0.46f, 0.17f);

    private static readonly Colour strap = new(0.9f, 0.66f, 0.25f);

    /// <param name="glow">The alpha of the ring around it; 0 for none.</param>
    public static void DrawSurvivorChestIcon(Vector2 centre, float size, float glow)
    {
        // The unit of the small parts is a 36th of the size: at size 72 it is 2, and the lock is
        // 20 by 24.
        var (x, y, pixel) = (centre.X, centre.Y, size / 36);
        if (glow > 0)
            TdCircle(centre, 0.8f * size, new(1, 0.8f, 0.29f, glow), 2, dashed: false);
        CutCard(x - 0.53f * size, y + 0.28f * size, 1.06f * size, 0.22f * size, new(0, 0, 0, 0.28f), 3);
        CutCard(x - 0.5f * size, y - 0.3f * size, size, 0.7f * size, new(0.27f, 0.16f, 0.07f), 4);
        // Reaches from -0.43 to -0.09 of the size and so covers the body's top edge at -0.3; it
        // has to be drawn after the body.
        CutCard(x - 0.5f * size, y - 0.43f * size, size, 0.34f * size, LidColour, 4);
        HudPixel(x - 0.43f * size, y - 0.36f * size, 0.86f * size, 3 * pixel, new(1, 0.82f, 0.38f));
        HudPixel(x - 0.28f * size, y - 0.37f * size, 4 * pixel, 0.72f * size, strap);
        HudPixel(x + 0.17f * size, y - 0.37f * size, 4 * pixel, 0.72f * size, strap);
        CutCard(x - 5 * pixel, y - 4 * pixel, 10 * pixel, 12 * pixel, new(1, 0.84f, 0.36f), 2);
        HudPixel(x - pixel, y, 2 * pixel, 4 * pixel, new(0.32f, 0.22f, 0.09f));
    }
}
