/*
 * Draws one frame of the maintenance yard: sky, skyline, wall and ground, then rails with two
 * carriages, a floodlight, a workbench and two crew members at work. The scenery stands still, and
 * the moment is passed on to the crew figures alone. The order sets what the light falls on: its
 * beam is laid over the carriages, but the bench, tools and crew come later and keep their own
 * colours.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>The outpost's maintenance yard under its floodlight.</summary>
internal static class RepairScene
{
    public static void DrawRepairInterludeScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.065f, 0.09f, 0.13f));
        StorySkyGradient(0, 432, new(0.07f, 0.11f, 0.19f), new(0.27f, 0.26f, 0.24f), 6);
        // Skyline tops vary between 170 and 200; the wall band from 223 down hides where the
        // columns end.
        foreach (int i in Across(16))
            HudPixel(16 * i, 185 + 15 * Sin(0.008f * 16 * i), 17, 90, new(0.29f, 0.27f, 0.24f));
        Band(226, 100, new(0.16f, 0.2f, 0.22f));
        Band(223, 7, new(0.36f, 0.36f, 0.32f));
        Band(326, 200, new(0.13f, 0.16f, 0.18f));
        Gravel(39, new(0, 356, 18, 3), 23, 3, new(0.2f, 0.23f, 0.24f));
        Rail(175, 353, 942, 4);
        Rail(175, 370, 942, 3);
        DrawCarriage(210);
        // The first carriage's coupling runs from 612 to 638, and this body starts at 634,
        // covering its last 4 pixels.
        DrawCarriage(634);
        DrawFloodlight();
        DrawWorkbench();
        Toolbox(new(558, 391, 82, 27));
        for (int i = 0; i < 4; i++)
            Bolt(690 + 25 * i, 397 + 7 * (i % 2));
        DrawRepairingCrew(now, 359, 411, oldLei: false);
        DrawRepairingCrew(now, 849, 378, oldLei: true);
    }

    private static void DrawCarriage(float x)
    {
        CarriageSide(new(x, 166, 402, 146), new(x - 5, 160, 412, 12), new(0.13f, 0.25f, 0.27f));
        HudPixel(x + 10, 179, 381, 4, Brass);
        CarriageWindows(new(x + 28, 195, 61, 36), 94, 4);
        Skirt(new(x + 15, 275, 369, 22));
        // Puts the bottom of the wheels' outline at 357, the lower edge of the far rail, so the
        // carriage stands on it. Moving one means moving the other.
        Bogie(x + 48, 302);
        Bogie(x + 300, 302);
        HudPixel(x + 402, 281, 26, 9, DarkSteel);
    }

    private static void DrawFloodlight()
    {
        HudPixel(1004, 94, 7, 298, DarkSteel);
        HudPixel(995, 386, 25, 7, DarkSteel);
        HudPixel(899, 94, 112, 6, DarkSteel);
        Limb(new(1007, 132), new(972, 98), 4, DarkSteel);
        HudPixel(888, 94, 27, 14, new(1, 0.81f, 0.47f));
        // Seven faint slabs, each 20 wider than the last and shifted 10 left, so the beam widens
        // from 28 to 148 around x 904. They are 36 tall at steps of 35, which leaves no gaps.
        for (int i = 0; i < 7; i++)
            HudPixel(890 - 10 * i, 109 + 35 * i, 28 + 20 * i, 36, new(1, 0.78f, 0.42f, 0.025f));
    }

    private static void DrawWorkbench()
    {
        HudPixel(386, 382, 7, 32, Shade(Timber, 0.3f));
        HudPixel(478, 382, 7, 32, Shade(Timber, 0.3f));
        HudPixel(386, 400, 99, 4, Shade(Timber, 0.3f));
        HudPixel(376, 374, 118, 8, Timber);
        HudPixel(414, 366, 38, 8, DarkSteel); // the vice, with a gun barrel in its jaws
        HudPixel(418, 352, 10, 14, Steel);
        HudPixel(438, 352, 10, 14, Steel);
        HudPixel(448, 360, 14, 3, Steel);
        HudPixel(460, 354, 3, 15, Lit(Steel, 0.2f));
        // The barrel is drawn after the jaws and overlaps their tops by a pixel, so it looks
        // gripped and not floating.
        HudPixel(410, 347, 72, 6, new(0.3f, 0.35f, 0.36f));
        HudPixel(478, 345, 7, 10, Steel);
    }
}
