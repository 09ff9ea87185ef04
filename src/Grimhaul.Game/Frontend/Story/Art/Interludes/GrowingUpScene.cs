/*
 * Paints the practice yard and plays one shot that misses. Mary aims from AimLine, fires at
 * ShotTime within ShotLine, then recoils and steps back. AfterShot is the shared clock for recoil,
 * flash and dust, each with its own duration, while the bullet hole stays once the shot has been
 * fired. The pistol is drawn either beside the waiting figure or in Mary's hands, depending on the
 * aiming flag.
 */
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Mary's one shot at the practice yard.</summary>
internal static class GrowingUpScene
{
    private const int AimLine = 4;
    private const int ShotLine = StoryMoment.PracticeShotLine;
    private const float ShotTime = StoryMoment.PracticeShotTime;

    public static void DrawGrowingUpScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.13f, 0.14f, 0.14f));
        BandSky(new(0.31f, 0.35f, 0.35f), new(0.7f, 0.57f, 0.36f));
        foreach (int i in Across(184))
            DrawFarBoard(52 + 184 * i);
        Band(276, CanvasHeight - 276, new(0.4f, 0.36f, 0.27f));
        Gravel(39, new(0, 312, 18, 3), 23, 5, new(0.48f, 0.42f, 0.3f));
        DrawBarracks();
        DrawSandbags();
        DrawTarget();
        HudPixel(799, 404, 100, 4, new(0.74f, 0.67f, 0.47f));

        // Ends 0.45 seconds into the shot line, part of the way through her step back. The same
        // flag hides and shows the other pistol, so just one is seen at a time.
        bool aiming = now.Line >= AimLine && !now.Reached(ShotLine, 0.45f);
        DrawNightmareFigure(now, 574, 363);
        if (!aiming)
            DrawPistol(new(546, 313, 30, 7), new(566, 318, 8, 13));
        DrawMary(now, aiming);
        DrawMiss(now);
    }

    /// <summary>Runs from 0 to 1 over a time after the shot; it is outside that range at every other moment.</summary>
    private static float AfterShot(in StoryMoment now, float duration) =>
        now.Line == ShotLine ? (now.LineAge - ShotTime) / duration : -1;

    private static void DrawMary(in StoryMoment now, bool aiming)
    {
        // The flinch moves all of her, up to 72 to the left between 0.3 and 0.85 seconds, and adds
        // a fast tremble when she is scared.
        bool scared = now.GrowingUpMaryScared;
        using GuiScope flinch = Gui.Translate(
            -72 * now.Eased(ShotLine, 0.55f, delay: 0.3f),
            scared ? 0.7f * Sin(16 * now.Age) : 0
        );
        // Head and shirt add the bob themselves and the legs ignore it, so the feet stay on the
        // ground. The arms get it later from the second translation, which nests inside the
        // flinch.
        float bob = Sin(2 * now.Age);
        HudPixel(692, 331 + bob, 34, 41, MaryShirt);
        DrawMaryHead(now, 680, 285 + bob, 58, scared);
        HudPixel(691, 370, 11, 28, MaryTrousers);
        HudPixel(718, 370, 11, 28, MaryTrousers);
        HudPixel(688, 395, 19, 7, ink);
        HudPixel(716, 395, 20, 7, ink);

        using GuiScope breath = Gui.Translate(0, bob);
        if (aiming)
            DrawAim(now);
        else if (scared)
        {
            HudPixel(722, 309, 8, 26, MarySkin);
            HudPixel(683, 310, 8, 23, MarySkin);
        }
        else
            HudPixel(722, 338, 8, 26, MarySkin);
    }

    private static void DrawAim(in StoryMoment now)
    {
        // The range test must pass before the value is used, since AfterShot is -1 on other lines.
        // The kick rises to 3 units halfway through 0.17 seconds and falls back to zero.
        float kick = AfterShot(now, 0.17f) is >= 0 and < 1 and var recoil ? 3 * Sin(Pi * recoil) : 0;
        // Shortening the sleeve by the kick keeps the shoulder at x = 721 while the hand and
        // pistol slide back.
        HudPixel(721, 337, 29 - kick, 10, MaryShirt);
        HudPixel(743 - kick, 336, 14, 9, MarySkin);
        DrawPistol(new(750 - kick, 330, 33, 7), new(752 - kick, 336, 8, 13));
        if (AfterShot(now, 0.09f) is >= 0 and < 1)
        {
            HudPixel(784, 329, 13, 9, new(1, 0.85f, 0.44f));
            HudPixel(795, 332, 8, 3, new(1, 0.96f, 0.71f));
        }
    }

    private static void DrawMiss(in StoryMoment now)
    {
        // The puff drifts up and left as it grows and fades: halfway it is at (1145, 271), 26 by
        // 12.5, with an alpha of 0.375.
        if (AfterShot(now, 0.4f) is >= 0 and < 1 and var dust)
            HudPixel(
                1150 - 10 * dust,
                277 - 12 * dust,
                16 + 20 * dust,
                9 + 7 * dust,
                new(0.72f, 0.64f, 0.45f, 0.75f * (1 - dust))
            );
        // Sits to the right of the target, whose board ends at x = 1118, and on a sandbag of the
        // second row.
        if (now.Reached(ShotLine, ShotTime))
            HudPixel(1156, 282, 5, 5, ink);
    }

    /// <summary>
    /// The grip goes first so that the barrel covers its top; the last strip lights the barrel's
    /// upper 2 units.
    /// </summary>
    private static void DrawPistol(Rect barrel, Rect grip)
    {
        HudPixel(grip, GunGrip);
        HudPixel(barrel, Gunmetal);
        HudPixel(barrel with { Height = 2 }, Steel);
    }

    private static void DrawFarBoard(float x)
    {
        HudPixel(x + 31, 232, 7, 42, Shade(Timber, 0.2f));
        HudPixel(x, 197, 73, 35, Shade(Timber, 0.1f));
        HudPixel(x + 5, 201, 63, 24, new(0.58f, 0.54f, 0.42f));
        Disc(x + 36, 213, 8, new(0.44f, 0.3f, 0.24f));
        // A smaller disc in the colour of the board leaves only a ring of the larger one.
        Disc(x + 36, 213, 4, new(0.58f, 0.54f, 0.42f));
    }

    private static void DrawBarracks()
    {
        Colour wall = new(0.25f, 0.3f, 0.26f);
        HudPixel(41, 173, 391, 159, wall);
        HudPixel(33, 165, 407, 11, CarriageRoof);
        CarriageWindows(new(62, 193, 60, 44), 91, 4);
        HudPixel(55, 300, 362, 15, Shade(wall, 0.35f));
        for (int x = 94; x <= 322; x += 228)
        {
            HudPixel(x, 254, 50, 78, Shade(Timber, 0.3f));
            HudPixel(x + 39, 292, 5, 5, Brass);
        }
    }

    private static void DrawSandbags()
    {
        for (int row = 0; row < 4; row++)
        for (int i = 0; i < 3; i++)
        {
            // Odd rows shift by 10, like bonded brickwork. Rows are 38 apart and bags 34 high, and
            // the shadow, painted first, fills 3 of the 4 units between them.
            var bag = new Rect(969 + 10 * (row % 2) + 74 * i, 220 + 38 * row, 70, 34);
            var sacking = new Colour(0.49f + 0.015f * row, 0.43f, 0.3f);
            HudPixel(bag.Inner(2, 30, 66, 7), Shade(sacking, 0.6f));
            HudPixel(bag, sacking);
            HudPixel(bag.Inner(6, 5, 56, 3), Lit(sacking, 0.2f));
        }
    }

    private static void DrawTarget()
    {
        HudPixel(1078, 298, 9, 100, Shade(Timber, 0.3f));
        // The rings are nested rectangles, so they must be painted from the largest to the
        // smallest.
        HudPixel(1049, 267, 69, 62, new(0.74f, 0.67f, 0.47f));
        HudPixel(1060, 278, 47, 40, new(0.42f, 0.34f, 0.25f));
        HudPixel(1071, 287, 25, 23, new(0.72f, 0.58f, 0.35f));
        HudPixel(1078, 295, 11, 9, new(0.6f, 0.2f, 0.15f));
    }
}
