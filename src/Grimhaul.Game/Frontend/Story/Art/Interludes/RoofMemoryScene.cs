/*
 * Paints a forest, a fence and the side of a carriage, then two crew members at work on its roof.
 * Only the crew are handed the story moment, so nothing else here moves with time. The layers go
 * from far to near, and the crew come last so that they stand in front of the kit around them.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Repairs on the roof in an old forest. The work stops while Lei tells the worst of his story.</summary>
internal static class RoofMemoryScene
{
    public static void DrawRoofMemoryInterludeScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.07f, 0.1f, 0.12f));
        BandSky(new(0.14f, 0.2f, 0.24f), new(0.35f, 0.37f, 0.31f));
        DrawTrees(0, 257, new(0.15f, 0.22f, 0.21f));
        // The nearer row is darker, 25 lower and shifted by 31, so its trunks fall between those
        // behind.
        DrawTrees(31, 282, new(0.1f, 0.17f, 0.16f));
        DrawFence();
        CarriageSide(new(138, 327, 997, 118), new(123, 316, 1027, 16), CarriageTeal);
        HudPixel(133, 312, 1007, 5, Lit(CarriageRoof, 0.18f));
        CarriageWindows(new(168, 361, 81, 54), 119, 8);
        DrawRoofKit();
        HudPixel(1044, 322, 5, 123, Steel);
        HudPixel(1086, 322, 5, 123, Steel);
        // Rungs fill the 37 units between the two rails, from 1049 to 1086.
        for (int rung = 333; rung < 445; rung += 21)
            HudPixel(1049, rung, 37, 4, Shade(Steel, 0.15f));
        // Both figures get the same flag, so they pause and resume together.
        bool hold = now.Line is >= 6 and <= 8;
        DrawRepairingCrew(now, 462, 312, oldLei: false, hold);
        DrawRepairingCrew(now, 755, 312, oldLei: true, hold);
    }

    private static void DrawTrees(float offset, float foot, Colour colour)
    {
        foreach (int tree in Across(109))
        {
            float x = offset + 109 * tree;
            // Varies by index alone, so the trees keep their shape between frames: trees 0 to 3
            // are 60, 79, 98 and 63 high.
            float height = 60 + Wrap(19 * tree, 54);
            float top = foot - height;
            // The trunk runs down to 291, where the ground band begins, whatever the row's foot
            // is.
            HudPixel(x + 17, top, 7, 291 - top, colour);
            HudPixel(x - 6, top - 15, 51, 37, colour);
            HudPixel(x + 2, top - 28, 34, 18, colour);
        }
    }

    private static void DrawFence()
    {
        Colour wood = new(0.24f, 0.26f, 0.21f);
        // The ground goes down before the rails and posts, which it would otherwise cover below
        // 291.
        Band(291, 137, new(0.11f, 0.16f, 0.15f));
        Band(428, 98, new(0.08f, 0.12f, 0.12f));
        Band(289, 2, wood);
        Band(303, 2, wood);
        foreach (int post in Across(93))
            HudPixel(93 * post, 282, 6, 38, wood);
    }

    private static void DrawRoofKit()
    {
        // The kit rests on y 312, the same level that is passed for the crew; move them together.
        HudPixel(301, 294, 163, 18, DarkSteel); // the vent housing and its stack
        HudPixel(330, 266, 34, 28, new(0.3f, 0.35f, 0.33f));
        HudPixel(322, 259, 50, 8, CarriageRoof);
        for (int i = 0; i < 5; i++)
            HudPixel(378 + 11 * i, 298, 5, 10, ink);
        HudPixel(800, 291, 113, 21, DarkSteel); // the grille and its pipe
        for (int slot = 0; slot < 8; slot++)
            HudPixel(807 + 13 * slot, 295, 6, 13, ink);
        HudPixel(919, 296, 49, 6, Steel);
        HudPixel(913, 294, 6, 10, Brass);
        HudPixel(962, 296, 6, 16, Steel);
        Toolbox(new(582, 294, 71, 18));
        HudPixel(675, 308, 37, 4, Lit(Steel, 0.2f)); // a spanner
        HudPixel(670, 304, 7, 7, Lit(Steel, 0.2f));
        for (int i = 0; i < 4; i++)
            Bolt(517 + 14 * i, 307);
    }
}
