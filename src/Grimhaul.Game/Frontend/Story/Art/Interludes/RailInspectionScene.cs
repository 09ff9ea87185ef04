/*
 * Draws one frame of the rail inspection: ridge and poles, gravel, track, two coupled carriages,
 * then the two figures with their gear. The scene has no stages of its own; the rifle and the
 * drifting specks move with the running age. The track goes down before the carriages so that the
 * wheels cover it, and the specks go on last, in front of everything.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Lei checks a rail joint in a red dusk while Tony stands guard.</summary>
internal static class RailInspectionScene
{
    public static void DrawRailInspectionScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.075f, 0.065f, 0.07f));
        BandSky(new(0.22f, 0.14f, 0.16f), new(0.41f, 0.28f, 0.21f));
        DrawRidge();
        Band(302, 147, new(0.19f, 0.18f, 0.17f));
        Gravel(37, new(0, 325, 16, 4), 24, 4, new(0.27f, 0.24f, 0.21f));
        DrawTrack();
        DrawCarriage(80);
        // The first carriage ends at 371 and its coupling is 24 long, so this one has to start at
        // 395 to meet it.
        DrawCarriage(395);
        DrawRepairingCrew(now, 817, 391, oldLei: true);
        DrawNightmareFigure(now, 1026, 375);
        // Drawn after the figure so that it lies across him. One sway value moves all its pieces,
        // up to 1.4 pixels either way.
        DrawRifle(1.4f * Sin(2 * now.Age));
        Toolbox(new(909, 393, 40, 17));
        // Specks start 143 apart, the last at 1287, just inside the wrap at 1300. They share four
        // heights, and the index in the sine keeps them from bobbing in step.
        for (int i = 0; i < 10; i++)
            HudPixel(
                Wrap(13 * now.Age + 143 * i, 1300),
                148 + 42 * (i & 3) + 5 * Sin(now.Age + i),
                3,
                3,
                new(0.72f, 0.57f, 0.4f, 0.35f)
            );
    }

    private static void DrawRidge()
    {
        Colour pole = new(0.1f, 0.12f, 0.12f);
        foreach (int column in Across(12))
        {
            float x = 12 * column;
            // Two sines of different length put the top between 141 and 201. The uneven feet are
            // hidden by the ground band, and the extra pixel of width closes the gaps.
            HudPixel(x, 171 + 21 * Sin(0.01f * x) + 9 * Sin(0.024f * x), 13, 160, new(0.18f, 0.16f, 0.17f));
        }
        foreach (int i in Across(174))
        {
            float top = 170 + 19 * Wrap(i, 3);
            HudPixel(35 + 174 * i, top, 7, 120, pole);
            HudPixel(21 + 174 * i, top + 22, 20, 5, pole);
        }
    }

    private static void DrawTrack()
    {
        foreach (int i in Across(48))
            HudPixel(48 * i, 335, 16, 48, new(0.29f, 0.22f, 0.17f));
        Rail(0, 341, CanvasWidth, 6);
        Rail(0, 373, CanvasWidth, 6);
        // A joint plate over the nearer rail, which runs from 373 to 379, so it has to follow the
        // rails.
        HudPixel(838, 370, 41, 12, Steel);
        HudPixel(856, 374, 4, 4, ink);
        HudPixel(870, 374, 4, 4, ink);
    }

    private static void DrawCarriage(float x)
    {
        CarriageSide(new(x, 161, 291, 141), new(x - 5, 154, 301, 12), CarriageTeal);
        HudPixel(x + 10, 175, 271, 3, Brass);
        CarriageWindows(new(x + 26, 191, 61, 38), 89, 3);
        Skirt(new(x + 12, 266, 267, 20));
        Bogie(x + 24, 290);
        Bogie(x + 195, 290);
        HudPixel(x + 291, 274, 24, 9, DarkSteel);
    }

    private static void DrawRifle(float sway)
    {
        HudPixel(998, 326 + sway, 70, 8, new(0.12f, 0.15f, 0.16f));
        HudPixel(998, 326 + sway, 70, 2, Steel);
        HudPixel(1048, 332 + sway, 10, 18, new(0.22f, 0.19f, 0.16f));
        HudPixel(984, 325 + sway, 20, 5, new(0.36f, 0.39f, 0.37f));
    }
}
