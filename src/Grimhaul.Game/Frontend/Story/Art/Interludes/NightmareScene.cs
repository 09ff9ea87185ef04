using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Tony dreams of his wife, she turns, and he wakes in the sleeper car.</summary>
internal static class NightmareScene
{
    /// <summary>
    /// The cut to the carriage, the fade from black and the shudder hang on this line, but the
    /// talking flag in DrawSleeperCar tests a literal 6, so moving the waking means moving that
    /// too.
    /// </summary>
    public const int WakingLine = 5;

    public static void DrawNightmareScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.025f, 0.035f, 0.055f));
        if (now.Line < WakingLine)
            DrawDream(now);
        else
            DrawSleeperCar(now);
    }

    /// <summary>The red of the bite and the dark of closed eyes, which cover the title too.</summary>
    public static void DrawVeil(in StoryMoment now)
    {
        if (Bite(now) > 0)
            DrawScreenBackdrop(new(0.35f, 0.025f, 0.025f, 0.25f * Bite(now)));
        else if (now.Line == WakingLine)
            DrawScreenBackdrop(Colour.Black.WithAlpha(Clamp01(1 - now.LineAge / 0.28f)));
    }

    /// <summary>
    /// Zero until 0.42 s into the bite line, then a linear rise to 1 at 0.62 s. At 0.52 s it is
    /// 0.5, which gives the veil an alpha of 0.125. On other lines it is 0, so veil and wound both
    /// vanish when the line ends.
    /// </summary>
    private static float Bite(in StoryMoment now) =>
        now.Line == StoryMoment.NightmareBiteLine ? Clamp01((now.LineAge - 0.42f) / 0.2f) : 0;

    private static void DrawDream(in StoryMoment now)
    {
        bool turned = now.WifeInfected;
        BandSky(turned ? new(0.13f, 0.17f, 0.18f) : new(0.59f, 0.47f, 0.36f), new(0.14f, 0.22f, 0.21f), 20, 23);
        foreach (int tree in Across(267))
        {
            HudPixel(80 + 267 * tree, 171, 12, 193, new(0.16f, 0.21f, 0.19f));
            HudPixel(56 + 267 * tree, 122, 61, 26, new(0.22f, 0.29f, 0.23f));
            HudPixel(27 + 267 * tree, 168, 52, 30, new(0.18f, 0.24f, 0.2f));
            HudPixel(96 + 267 * tree, 174, 50, 28, new(0.18f, 0.24f, 0.2f));
            HudPixel(39 + 267 * tree, 144, 95, 42, new(0.2f, 0.26f, 0.22f));
        }
        DrawHouse(lit: !turned);
        Band(353, 95, new(0.13f, 0.19f, 0.18f));
        DrawNightmareFigure(now, 527, 379);
        float wifeX = now.Line < 2 ? 735 : 690 - 135 * now.Eased(StoryMoment.NightmareBiteLine, 0.65f);
        DrawNightmareFigure(now, wifeX, 379, wife: true, turned, reaching: turned);
        Drift(new(-230, 211, 280, 16), 6, 251, 1510, 9 * now.Age, 34, 6, new(0.66f, 0.69f, 0.6f, 0.07f));
        HudPixel(522, 282, 15, 9, new(0.43f, 0.1f, 0.09f, Bite(now)));
    }

    private static void DrawHouse(bool lit)
    {
        Colour trim = new(0.35f, 0.31f, 0.25f);
        HudPixel(420, 143, 430, 212, new(0.24f, 0.25f, 0.22f));
        HudPixel(396, 130, 478, 17, trim);
        HudPixel(579, 204, 94, 151, new(0.085f, 0.12f, 0.12f));
        // Gives two windows, at 452 and 758; 850 is the right edge of the wall.
        for (int x = 452; x < 850; x += 306)
        {
            HudPixel(x, 184, 60, 56, lit ? new(0.62f, 0.5f, 0.32f) : new(0.085f, 0.12f, 0.12f));
            HudPixel(x + 28, 184, 4, 56, trim);
            HudPixel(x - 4, 240, 68, 5, trim);
        }
    }

    private static void DrawSleeperCar(in StoryMoment now)
    {
        RibbedWall(new(94, 121, 1092, 313), new(0.09f, 0.14f, 0.17f), 104, 177, 5, new(0.17f, 0.22f, 0.23f));
        DrawNightWindow();
        HudPixel(159, 385, 12, 49, DarkSteel);
        HudPixel(624, 385, 12, 49, DarkSteel);
        HudPixel(141, 362, 515, 23, DarkSteel);
        HudPixel(146, 345, 509, 18, new(0.4f, 0.41f, 0.35f));
        HudPixel(158, 326, 113, 18, new(0.58f, 0.59f, 0.5f));
        // A damped swing that starts from rest: about 7 pixels at 0.08 s, and under half a pixel
        // after one second.
        float shudder = now.Line == WakingLine ? 9 * Sin(19 * now.LineAge) * Exp(-3 * now.LineAge) : 0;
        DrawNightmareFigure(now, 360 + shudder, 333);
        HudPixel(343, 329, 253, 28, new(0.27f, 0.33f, 0.3f));
        Crate(new(800, 396, 84, 38), Shade(Timber, 0.45f));
        DrawSunsetSeatedCrew(now, 839, 393, oldLei: true, talking: now.Line == 6);
        HudPixel(846, 113, 27, 18, new(0.71f, 0.62f, 0.38f));
    }

    private static void DrawNightWindow()
    {
        Colour frame = new(0.29f, 0.35f, 0.32f),
            pole = new(0.1f, 0.18f, 0.19f);
        HudPixel(744, 145, 326, 172, frame);
        HudPixel(753, 154, 308, 153, new(0.045f, 0.1f, 0.12f));
        for (int i = 0; i < 7; i++)
        {
            float x = 762 + 46 * i;
            float top = 195 + 20 * (i % 2);
            // Both bars are clipped to the pane, which ends at x 1061 and y 307. The seventh
            // crossbar, at 1038, is cut from 37 to 23 pixels.
            HudPixel(x, 248 + 9 * (i % 3), Min(37, 1061 - x), 3, pole);
            HudPixel(x + 15, top, 4, Min(103, 307 - top), pole);
        }
        HudPixel(901, 152, 7, 158, frame);
    }
}
