/*
 * Paints the freight car, then plays the discovery of Mary over it. The story line decides the
 * action: on RustleLine the men close in and the middle sack shakes, and from FoundLine Mary rises
 * behind the sacks. The men and Mary must be drawn before the sacks, which hide her lower body.
 * Positions come from the moment passed in, so nothing is remembered between frames.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>The freight car where a sack moves, and Mary is found behind it.</summary>
internal static class CargoScene
{
    /// <summary>
    /// Both numbers are compared with now.Line, so they have to move along with the script when
    /// lines are added or removed before them.
    /// </summary>
    private const int RustleLine = 1;
    private const int FoundLine = 2;

    public static void DrawMaryInterludeScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.055f, 0.075f, 0.085f));
        RibbedWall(new(62, 116, 1156, 315), new(0.17f, 0.23f, 0.23f), 72, 142, 7, new(0.11f, 0.17f, 0.18f));
        DrawWindow();
        Band(373, 73, new(0.21f, 0.19f, 0.16f));
        foreach (int seam in Across(97))
            HudPixel(97 * seam, 373, 2, StoryScreenBounds.Bottom - 373, new(0.14f, 0.13f, 0.12f));
        DrawStores();
        HudPixel(623, 116, 4, 42, ink);
        HudPixel(602, 158, 45, 9, DarkSteel);
        HudPixel(608, 167, 33, 12, new(0.96f, 0.81f, 0.47f));
        DrawClipboard();

        // As this goes from 0 to 1 Tony walks from x = 379 to 455 and Lei from 857 to 794, towards
        // the sacks between them.
        float closer = now.Eased(RustleLine, 0.8f);
        DrawSunsetSeatedCrew(now, 379 + 76 * closer, 373, oldLei: false, now.Speaks(Speaker.Tony));
        DrawSunsetSeatedCrew(now, 857 - 63 * closer, 373, oldLei: true, now.Speaks(Speaker.Lei));
        if (now.Line >= FoundLine)
            DrawMary(now, 362 - 56 * now.Eased(FoundLine, 0.7f));
        // A fast shake inside a slower swell. Both sines are zero when the line begins, so the
        // sack starts from rest and stays within 4 units of its place.
        float rustle = now.Line == RustleLine ? 4 * Sin(19 * now.LineAge) * Sin(4 * now.LineAge) : 0;
        DrawSack(542, 351);
        DrawSack(672, 351);
        // Drawn last because it touches both neighbours, at x = 607 and 672, and slides over their
        // edges as it shakes.
        DrawSack(607 + rustle, 362);
    }

    /// <summary>
    /// The caller lowers top from 362 to 306, which lifts her whole figure by 56. The clip lasts
    /// until the method returns, so the sacks drawn afterwards are not cut by it.
    /// </summary>
    private static void DrawMary(in StoryMoment now, float top)
    {
        // Nothing of her shows below the sacks she hides behind.
        using GuiScope hidden = Gui.ClipTo(new(560, 200, 140, 210));
        HudPixel(615, top + 31, 33, 39, MaryShirt);
        DrawMaryHead(now, 604, top - 15, 56);
        if (now.LineSpeaker == Speaker.Mary)
            HudPixel(649, top + 35 - 5 * Sin(5 * now.Age), 8, 19, MarySkin);
    }

    private static void DrawWindow()
    {
        Colour frame = new(0.33f, 0.38f, 0.34f);
        HudPixel(90, 154, 211, 117, frame);
        HudPixel(99, 163, 193, 99, new(0.39f, 0.31f, 0.24f));
        for (int i = 0; i < 6; i++)
        {
            float height = 43 + 17 * i % 51;
            // The width is cut to what is left of the 193 wide glass: the sixth building gets 193
            // - 165 = 28 instead of 33 and ends at the frame. Heights repeat as 43, 60, 77.
            HudPixel(99 + 33 * i, 262 - height, Min(33, 193 - 33 * i), height, new(0.23f, 0.23f, 0.2f));
        }
        HudPixel(190, 162, 6, 102, frame);
    }

    private static void DrawStores()
    {
        Crate(new(140, 342, 52, 34), Shade(Timber, 0.3f));
        Crate(new(284, 342, 52, 34), Shade(Timber, 0.3f));
        // Each plank sits 12 higher than the last but is 17 thick, so it covers the top 5 units of
        // the one below. The lowest ends at y = 342, on top of the two crates.
        for (int i = 0; i < 4; i++)
        {
            var plank = new Rect(127 + 13 * i, 325 - 12 * i, 218, 17);
            HudPixel(plank, Lit(Timber, 0.04f * i));
            HudPixel(plank.Inner(0, 15, 218, 2), Shade(Timber, 0.55f));
            HudPixel(plank.Inner(30 + 29 * i, 7, 56, 1), Shade(Timber, 0.3f));
        }
        for (int i = 0; i < 2; i++)
        {
            float y = 247 + 84 * i;
            HudPixel(966, y, 167, 79, Shade(Timber, 0.15f));
            HudPixel(973, y + 7, 153, 5, Lit(Timber, 0.12f));
            HudPixel(984, y, 9, 79, DarkSteel);
            HudPixel(1101, y, 9, 79, DarkSteel);
            HudPixel(1027, y + 26, 40, 20, new(0.68f, 0.65f, 0.49f)); // a label
            HudPixel(1033, y + 32, 28, 2, ink);
            HudPixel(1033, y + 38, 18, 2, ink);
        }
        // Bundles are 37 wide on a step of 19, so each covers about half of the one before it, and
        // the alternating 8 units of height keep them apart.
        for (int i = 0; i < 6; i++)
            HudPixel(
                987 + 19 * i,
                224 + 8 * (i % 2),
                37,
                13,
                i % 2 == 0 ? new(0.5f, 0.42f, 0.28f) : new(0.35f, 0.42f, 0.33f)
            );
    }

    private static void DrawClipboard()
    {
        HudPixel(326, 380, 94, 15, new(0.68f, 0.65f, 0.49f));
        HudPixel(324, 384, 6, 7, Steel);
        for (int i = 0; i < 4; i++)
            HudPixel(335, 383 + 3 * i, 49 - 7 * i, 1, ink);
        HudPixel(398, 379, 26, 3, new(0.5f, 0.24f, 0.17f));
    }

    private static void DrawSack(float x, float y)
    {
        Colour sacking = new(0.5f, 0.43f, 0.29f);
        HudPixel(x + 23, y - 17, 19, 8, Lit(sacking, 0.1f));
        HudPixel(x + 8, y - 8, 49, 17, sacking);
        HudPixel(x, y, 65, 52, sacking);
        HudPixel(x + 9, y - 2, 47, 4, sacking);
        HudPixel(x + 21, y - 11, 23, 4, Shade(sacking, 0.55f)); // the tie
        for (int stitch = 0; stitch < 5; stitch++)
            HudPixel(x + 13, y + 6 + 8 * stitch, 2, 5, Shade(sacking, 0.4f));
    }
}
