/*
 * Draws a walled fortress at night, with every part faded by one shared opacity. The masonry goes
 * down first, then windows and gate on its face, then the searchlights and the flag above, and the
 * sandbags last because they stand in front. Time moves just the two beams and the flag.
 */
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Opening;

/// <summary>The survivors' fortress at night.</summary>
internal static class OpeningFortress
{
    /// <summary>
    /// Spans 418 to 864 and ends at 438. The gate, windows and parapet use fixed coordinates that
    /// match it, so they do not follow if it is moved.
    /// </summary>
    private static readonly Rect wall = new(418, 276, 446, 162);

    public static void StoryFortress(float time, float alpha)
    {
        DrawWall(alpha);
        for (int i = 0; i < 7; i++)
            DrawWindow(new(442 + 59 * i, 300, 27, 19), alpha);
        DrawGate(alpha);
        DrawSearchlight(452, 40 * Sin(0.6f * time), alpha);
        // The phase of 2 keeps the two beams from sweeping in parallel.
        DrawSearchlight(826, 40 * Sin(0.6f * time + 2), alpha);
        SPx(639, 196, 3, 50, StoryInk, alpha);
        // The flag is eight strips of 4, each 0.8 behind its neighbour in phase, which sends the
        // ripple away from the pole.
        for (int i = 0; i < 8; i++)
            SPx(
                642 + 4 * i,
                198 + 2 * Sin(3 * time - 0.8f * i),
                4,
                18,
                i % 2 == 0 ? new(0.35f, 0.83f, 0.7f) : new(0.28f, 0.7f, 0.6f),
                alpha
            );
        for (int i = 0; i < 13; i++)
            DrawSandbags(354 + 45 * i, 406, alpha);
    }

    private static void DrawWall(float alpha)
    {
        Colour stone = new(0.2f, 0.27f, 0.28f),
            mortar = new(0.12f, 0.17f, 0.18f),
            foot = new(0.125f, 0.155f, 0.2f),
            parapet = new(0.248f, 0.3108f, 0.3124f);
        SBox(wall.X, wall.Y, wall.Width, wall.Height, stone, alpha, 2);
        for (int course = 0; course < 13; course++)
        {
            float y = 282 + 12 * course;
            SPx(wall.X, y, wall.Width, 1, mortar, alpha);
            // Odd courses start 12 further in, half a block. The thirteenth course begins at 426
            // and ends at the wall's foot, 438.
            for (float x = wall.X + 12 * (course % 2); x < wall.Right; x += 24)
                SPx(x, y, 1, 12, mortar, alpha);
        }
        SPx(wall.X, wall.Y, wall.Width, 3, Lit(stone, 0.2f), alpha);
        // The dithered strip softens the change to the darker foot, which then covers the mortar
        // lines below 410.
        DitherCover(new(wall.X, 380, wall.Width, 30), foot, 0.5f * alpha, 2);
        SPx(wall.X, 410, wall.Width, 28, foot, alpha);
        SBox(438, 258, 406, 18, parapet, alpha, 1);
        // The last merlon starts at 828 and ends at 844, flush with the parapet.
        for (int i = 0; i < 14; i++)
        {
            SBox(438 + 30 * i, 246, 16, 12, parapet, alpha, 1);
            SPx(438 + 30 * i, 246, 16, 2, Lit(parapet, 0.2f), alpha);
        }
    }

    private static void DrawWindow(Rect window, float alpha)
    {
        (float x, float y, float width, float height) = window;
        Colour lamp = new(0.92f, 0.72f, 0.36f);
        // Glow goes under the pane, so it shows only as a halo of 6 around it.
        DitherCover(window.Grown(6), lamp.WithAlpha(0.5f), 0.25f * alpha, 2);
        SBox(x, y, width, height, lamp, alpha, 2);
        SPx(x, y, width, 4, Lit(lamp, 0.6f), alpha);
        SPx(x + 12, y, 3, height, StoryInk, alpha);
    }

    private static void DrawGate(float alpha)
    {
        Colour iron = new(0.24f, 0.3f, 0.32f);
        SBox(596, 344, 92, 94, new(0.06f, 0.1f, 0.12f), alpha, 2);
        for (int x = 603; x < 688; x += 15)
            SPx(x, 344, 3, 94, iron, alpha);
        SPx(596, 370, 92, 3, iron, alpha);
        SPx(596, 404, 92, 3, iron, alpha);
    }

    private static void DrawSearchlight(float x, float sway, float alpha)
    {
        Colour lamp = new(0.85f, 0.85f, 0.75f);
        for (int step = 1; step <= 6; step++)
        {
            // The beam is six slabs stacked upwards, widening from 42 to 122 and fading from 0.37
            // to 0.12. Each shifts by its share of the sway, so with a sway of 40 slab 3 moves 20
            // and the beam seems to pivot at the lamp.
            float width = 26 + 16 * step;
            DitherCover(
                new(x + sway * step / 6 - width / 2, 234 - 14 * step, width, 14),
                lamp.WithAlpha(0.5f),
                (0.42f - 0.05f * step) * alpha,
                2
            );
        }
        SBox(x - 8, 238, 16, 8, new(0.24f, 0.3f, 0.32f), alpha, 1);
        SBox(x - 10, 233, 20, 5, lamp, alpha, 1);
    }

    private static void DrawSandbags(float x, float y, float alpha)
    {
        Colour sacking = new(0.47f, 0.44f, 0.33f);
        SBox(x, y, 34, 48, sacking, alpha, 1);
        SPx(x, y, 34, 3, new(0.6025f, 0.5675f, 0.4525f), alpha);
        for (int seam = 1; seam < 4; seam++)
        {
            SPx(x, y + 13 * seam - 1, 34, 2, Shade(sacking, 0.5f), alpha);
            // The upright joints alternate between 22 and 11, and each ends where the seam below
            // it begins.
            SPx(x + (seam % 2 == 0 ? 11 : 22), y + 13 * seam - 12, 1, 11, Shade(sacking, 0.35f), alpha);
        }
        DitherCover(new(x, y + 34, 34, 14), Shade(sacking, 0.55f), 0.5f * alpha, 2);
    }
}
