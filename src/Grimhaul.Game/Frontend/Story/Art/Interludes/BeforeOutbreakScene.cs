/*
 * Paints the repair stop from back to front: sky, greenhouse, ground and rails, then the carriage,
 * the two men, their tools and Mary on her crate. Later shapes cover earlier ones, so the order of
 * the calls is also the depth of the picture. The scenery is fixed, while Mary's movement is
 * worked out afresh from the age in the moment passed in.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>The men work under a jacked-up carriage by a ruined greenhouse; Mary listens from a crate.</summary>
internal static class BeforeOutbreakScene
{
    public static void DrawBeforeOutbreakScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.07f, 0.1f, 0.1f));
        BandSky(new(0.18f, 0.25f, 0.23f), new(0.36f, 0.38f, 0.27f));
        // Comes before the ground because the girders and plants run down to y = 286 and the band
        // from 279 hides their feet.
        DrawGreenhouse();
        Band(279, 46, new(0.19f, 0.25f, 0.18f));
        Band(325, 120, new(0.17f, 0.19f, 0.16f));
        Gravel(43, new(0, 353, 16, 3), 22, 4, new(0.24f, 0.27f, 0.2f));
        Rail(91, 375, 839, 5);
        Rail(91, 391, 839, 4);
        DrawCarriage();
        DrawRepairingCrew(now, 369, 358, oldLei: false);
        DrawRepairingCrew(now, 637, 358, oldLei: true);
        Toolbox(new(474, 379, 94, 25));
        Wheel(596, 397, 11);
        Bolt(446, 401);
        Crate(new(994, 365, 109, 58), Timber);
        HudPixel(990, 361, 117, 7, Lit(Timber, 0.14f));
        HudPixel(1000, 423, 16, 6, Shade(Timber, 0.5f));
        HudPixel(1081, 423, 16, 6, Shade(Timber, 0.5f));
        DrawMary(now);
    }

    private static void DrawGreenhouse()
    {
        Colour girder = new(0.3f, 0.37f, 0.28f),
            leaves = new(0.14f, 0.24f, 0.16f);
        // Each roof strip is 145 wide on a step of 144, so neighbouring panes overlap by one unit
        // and leave no gap. Wrapping the index by 3 varies the height of the foliage from pane to
        // pane.
        foreach (int i in Across(144))
        {
            float x = 52 + 144 * i;
            HudPixel(x, 128, 5, 158, girder);
            HudPixel(x, 128, 145, 4, girder);
            HudPixel(x + 18, 186, 7, 100, leaves);
            HudPixel(x + 11, 161 + 17 * Wrap(i, 3), 44, 26, leaves);
            HudPixel(x + 17, 149 + 17 * Wrap(i, 3), 28, 14, leaves);
        }
    }

    private static void DrawCarriage()
    {
        CarriageSide(new(94, 168, 834, 99), new(86, 160, 850, 12), CarriageTeal);
        CarriageWindows(new(115, 186, 77, 41), 115, 7);
        Skirt(new(104, 244, 814, 15));
        HudPixel(124, 270, 772, 8, DarkSteel);
        HudPixel(256, 278, 447, 8, ink);
        // Runs twice, at x = 152 and 812. The jack goes in first, so that the dark block ending at
        // y = 327 and the wheel in front of it sit on top.
        for (int x = 152; x <= 812; x += 660)
        {
            HudPixel(x + 19, 327, 28, 38, Brass); // the jack
            HudPixel(x + 4, 362, 58, 8, DarkSteel);
            HudPixel(x, 269, 63, 58, ink);
            Wheel(x + 31, 299, 25);
        }
    }

    private static void DrawMary(in StoryMoment now)
    {
        bool talking = now.Speaks(Speaker.Mary);
        float bob = talking ? 1.5f * Sin(3 * now.Age) : 0.6f * Sin(1.5f * now.Age);
        float swing = 4 * Sin(2 * now.Age);
        HudPixel(1020, 332 + bob, 40, 33, MaryShirt);
        DrawMaryHead(now, 1007, 285 + bob, 66);
        // The legs hang from a fixed y and swing in opposition: at swing = 4 one is 30 long and
        // the other 22. Each shoe takes the same offset as its leg, which keeps them joined.
        HudPixel(1020, 364, 10, 26 + swing, MaryTrousers);
        HudPixel(1050, 364, 10, 26 - swing, MaryTrousers);
        HudPixel(1014, 388 + swing, 17, 7, ink);
        HudPixel(1044, 388 - swing, 17, 7, ink);
        HudPixel(1007, 342 - (talking ? 4 * Sin(4 * now.Age) : 0), 14, 8, MarySkin);
    }
}
