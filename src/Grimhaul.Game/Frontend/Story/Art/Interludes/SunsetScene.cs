/*
 * Paints a sunset behind a fortified wall, with three coupled carriages in front of it and two
 * people seated on the middle roof. Everything is worked out afresh from the story moment: its age
 * moves the sun, the clouds and the distant infected, and its speaker is passed on to the seated
 * pair. The infected are drawn between the hills and the wall, so the wall covers whatever of them
 * reaches below its top.
 */
using Grimhaul.Frontend.Story.Art.Opening;
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Tony and Lei on a carriage roof inside the outpost's wall, while the sun goes down.</summary>
internal static class SunsetScene
{
    public static void DrawSunsetScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.08f, 0.07f, 0.1f));
        StorySkyGradient(0, 506, new(0.19f, 0.17f, 0.28f), new(0.91f, 0.49f, 0.26f), 7);
        // Sinks by 0.25 a second and stops 20 lower, after 80 seconds.
        Sun(886, 174 + Min(0.25f * now.Age, 20), 16, 3, new(1, 0.77f, 0.42f));
        DrawHills();
        Drift(new(-100, 110, 95, 4), 6, 239, 1420, 2 * now.Age, 29, 3, new(0.85f, 0.56f, 0.44f, 0.25f), growth: 8);
        // The index shifts the phase of the sway, so the five do not move in step.
        for (int i = 0; i < 5; i++)
            StoryFigures.StoryFigure(
                70 + 248 * i + 15 * Sin(0.12f * now.Age + i),
                268,
                infected: true,
                now.Age,
                0.45f,
                0.35f,
                facing: -1
            );
        DrawWall();
        Band(391, 133, new(0.1f, 0.13f, 0.16f));
        HudPixel(155, 468, 990, 4, new(0.32f, 0.35f, 0.34f));
        // Carriages stand 283 apart and are 266 wide; the 18-wide coupling bridges the gap of 17
        // and overlaps the next body by one.
        for (int i = 0; i < 3; i++)
            DrawCarriage(220 + 283 * i);
        // 355 is the top of the carriage roof, and both x positions lie on the second one, which
        // spans 498 to 774.
        DrawSunsetSeatedCrew(now, 534, 355, oldLei: false, now.Speaks(Speaker.Tony));
        DrawSunsetSeatedCrew(now, 658, 355, oldLei: true, now.Speaks(Speaker.Lei));
    }

    private static void DrawHills()
    {
        for (int ridge = 0; ridge < 3; ridge++)
        {
            Colour colour = Colour.Lerp(new(0.39f, 0.31f, 0.34f), new(0.21f, 0.27f, 0.25f), 0.5f * ridge);
            foreach (int column in Across(12))
            {
                float x = 12 * column;
                // The two waves add at most 22, so the lowest possible top is 272 + 22 = 294 and
                // the strips down to 300 keep a positive height.
                float top = 228 + 22 * ridge + 17 * Sin(1.8f * ridge + 0.006f * x) + 5 * Sin(0.014f * x + ridge);
                // Two strips, because a column lower than it is wide would be outlined.
                HudPixel(x, top, 7, 300 - top, colour);
                // Starts one unit inside the first strip and ends one unit inside the next column,
                // which leaves no gaps.
                HudPixel(x + 6, top, 7, 300 - top, colour);
            }
        }
        foreach (int tree in Across(117))
        {
            float x = 26 + 117 * tree;
            // Multiplication binds before the mask, so tree 3 gives 21 & 15 = 5 and a height of
            // 18. The mask also keeps negative indices in range: tree -1 gives 9, so 22.
            float height = (7 * tree & 15) + 13;
            HudPixel(x + 5, 284 - height, 3, height, new(0.2f, 0.23f, 0.21f));
            HudPixel(x - 3, 276 - height, 19, 13, new(0.23f, 0.29f, 0.25f));
            HudPixel(x, 270 - height, 13, 9, new(0.26f, 0.31f, 0.25f));
        }
    }

    private static void DrawWall()
    {
        Band(299, 92, new(0.17f, 0.2f, 0.22f));
        Band(294, 9, new(0.44f, 0.35f, 0.28f));
        foreach (int i in Across(40))
        {
            // Blocks 25 wide on a pitch of 40 leave gaps of 15, and their feet overlap the coping
            // at 294.
            HudPixel(40 * i, 278, 25, 18, new(0.23f, 0.24f, 0.24f));
            HudPixel(40 * i + 3, 304, 2, 77, new(0.11f, 0.15f, 0.17f));
        }
        foreach (int lamp in Across(376))
        {
            HudPixel(62 + 376 * lamp, 247, 8, 149, new(0.13f, 0.17f, 0.19f));
            HudPixel(56 + 376 * lamp, 244, 20, 9, new(0.98f, 0.71f, 0.37f));
        }
    }

    private static void DrawCarriage(float x)
    {
        HudPixel(x, 365, 266, 96, CarriageTeal);
        HudPixel(x - 5, 355, 276, 13, CarriageRoof);
        HudPixel(x, 369, 266, 3, Brass);
        for (int i = 0; i < 3; i++)
        {
            HudPixel(x + 24 + 76 * i, 386, 47, 31, DarkGlass);
            HudPixel(x + 27 + 76 * i, 389, 41, 3, new(0.46f, 0.5f, 0.39f));
        }
        // The wheels come after the body and reach from 453 to 473, across its lower edge and over
        // the rail at 468.
        HudPixel(x + 25, 453, 36, 20, ink);
        HudPixel(x + 208, 453, 36, 20, ink);
        HudPixel(x + 266, 439, 18, 5, DarkSteel);
    }
}
