/*
 * Shades areas with tiled Bayer masks, clipping each tile to the area, so covers of equal cell
 * size share one grid. Building shading combines two such covers with a solid foot.
 */
namespace Grimhaul.Core.Interface;

internal static partial class InterfaceKit
{
    /// <summary>Covers a share of the area's cells. The pattern is anchored to the origin, so covers line up.</summary>
    public static void DitherCover(Rect area, Colour colour, float coverage, float cell)
    {
        // Coverage above 1 is held to the last mask; coverage that rounds to zero draws nothing.
        int lit = Min(RoundToInt(coverage * BayerMasks.Levels), BayerMasks.Levels);
        if (!Gui.IsRepaint || lit <= 0 || !(area.Width > 0 && area.Height > 0))
            return;
        Texture mask = Styles.bayerMasks[lit];
        float tile = BayerMasks.Size * cell;
        using GuiScope tint = Gui.Tint(colour.Faded(Gui.CurrentTint.A));
        // Starts at the tile boundary at or before the area's edge: with tile 32, an area at 40
        // starts at 32.
        for (float top = Floor(area.Y / tile) * tile; top < area.Bottom; top += tile)
        for (float left = Floor(area.X / tile) * tile; left < area.Right; left += tile)
        {
            Rect piece = Rect.FromEdges(
                Max(left, area.X),
                Max(top, area.Y),
                Min(left + tile, area.Right),
                Min(top + tile, area.Bottom)
            );
            // V counts up from the tile's bottom while y runs down, hence the subtraction from 1.
            var uv = new Rect(
                (piece.X - left) / tile,
                1 - (piece.Bottom - top) / tile,
                piece.Width / tile,
                piece.Height / tile
            );
            Gui.DrawTexture(piece, mask, uv);
        }
    }

    /// <summary>Darkens the foot of a building and lights its top edge.</summary>
    public static void DitherShadeBlock(float x, float y, float width, float height, Colour baseColour, Colour rim)
    {
        Colour dark = Colour.Lerp(baseColour, Colour.Black, 0.45f);
        // At height 100, dither spans 55 to 80 and the solid foot 80 to 100.
        DitherCover(new(x, y + 0.55f * height, width, 0.25f * height), dark, 0.5f, 4);
        HudPixel(x, y + 0.8f * height, width, 0.2f * height, dark);
        DitherCover(new(x, y, width, Min(0.2f * height, 8)), rim, 0.375f, 4);
    }
}
