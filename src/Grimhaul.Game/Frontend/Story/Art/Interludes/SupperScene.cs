/*
 * Paints a supper in one of two layouts, chosen by whether the interlude is the shelter's. That
 * one flag sets the guests and their places, the bowls, the jars on the shelf and whether the two
 * diners in front eat. Depth comes from call order: the table's underside, the guests, the table
 * top that hides their laps, the food, the near diners and last the lamp, whose translucent glow
 * tints all that lies under it.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Supper with survivors: in the haven's canteen, or with Mary at the frozen outpost's leaner table.</summary>
internal static class SupperScene
{
    public static void DrawSupperInterludeScene(in StoryMoment now)
    {
        bool shelter = now.Interlude == InterludeId.ShelterSupper;
        DrawScreenBackdrop(new(0.1f, 0.09f, 0.085f));
        DrawRoom();
        DrawWindow(now.Age);
        // Five jars fill the shelf: the last lid ends at 346, and a sixth would reach 390, past
        // the shelf's end at 375.
        DrawShelf(jars: shelter ? 1 : 5);
        DrawTable();
        if (shelter)
        {
            DrawSupperGuest(now, 412, 280, Speaker.Tony);
            DrawSupperGuest(now, 567, 280, Speaker.Lei);
            DrawSupperGuest(now, 716, 294, Speaker.Mary);
            DrawSupperGuest(now, 881, 280, Speaker.Survivor);
        }
        else
        {
            DrawSupperGuest(now, 460, 280, Speaker.Tony, now.Silent);
            DrawSupperGuest(now, 638, 280, Speaker.Lei);
            DrawSupperGuest(now, 825, 280, Speaker.Survivor);
        }
        DrawTableTop();
        // Bowls are 44 wide and sit roughly in front of the guests: in the shelter their centres
        // are 411, 567, 723 and 879. A change to the guests' places needs a matching change here.
        for (int i = 0; i < (shelter ? 4 : 3); i++)
            DrawBowl(shelter ? 389 + 156 * i : 429 + 183 * i);
        // The pot follows the bowls because it overlaps one of them in either layout and stands in
        // front of it.
        DrawPot(now.Age);
        DrawBread();
        // Null leaves the diner still. The 2 added to the other phase keeps the two spoons out of
        // step.
        DrawNearDiner(519, new(0.27f, 0.3f, 0.27f), shelter ? 3.8f * now.Age : null);
        DrawNearDiner(780, new(0.31f, 0.25f, 0.23f), shelter ? 3.8f * now.Age + 2 : null);
        DrawLamp(now.Age);
    }

    private static void DrawRoom()
    {
        Colour mortar = new(0.17f, 0.15f, 0.125f);
        Band(0, 319, new(0.23f, 0.2f, 0.16f));
        // Integer division numbers the courses 1 to 6, so joints shift by 73, half a block, on
        // every other course. The last joints run from 314 to 360, and the floor drawn afterwards
        // covers what passes 319.
        for (int y = 74; y <= 314; y += 48)
        {
            Band(y, 3, mortar);
            foreach (int i in Across(146))
                HudPixel(146 * i + 73 * (y / 48 % 2), y, 3, 46, mortar);
        }
        Band(319, 207, new(0.14f, 0.13f, 0.12f));
        foreach (int i in Across(92))
            HudPixel(92 * i, 319, 3, StoryScreenBounds.Bottom - 319, new(0.1f, 0.095f, 0.09f));
    }

    private static void DrawWindow(float age)
    {
        Colour frame = new(0.37f, 0.31f, 0.22f);
        HudPixel(856, 93, 237, 146, frame);
        // The pane covers the middle of the frame box and leaves a border of 9 on each side.
        HudPixel(865, 102, 219, 128, new(0.09f, 0.16f, 0.24f));
        HudPixel(865, 193, 219, 37, new(0.57f, 0.65f, 0.67f));
        HudPixel(881, 168, 175, 36, new(0.17f, 0.22f, 0.26f));
        HudPixel(877, 164, 183, 6, new(0.78f, 0.84f, 0.85f));
        for (int i = 0; i < 4; i++)
            HudPixel(892 + 42 * i, 176, 21, 12, new(0.86f, 0.66f, 0.36f));
        // Snow comes before the two glazing bars, so that it falls behind them.
        Snowfall(new(871, 107, 207, 112), 14, new(37, 19), age * new Vector2(4, 9), new(0.85f, 0.9f, 0.9f, 0.6f));
        HudPixel(970, 101, 7, 130, frame);
        HudPixel(865, 152, 219, 5, frame);
    }

    private static void DrawShelf(int jars)
    {
        HudPixel(129, 131, 246, 12, Timber);
        HudPixel(149, 143, 7, 14, Shade(Timber, 0.35f));
        HudPixel(348, 143, 7, 14, Shade(Timber, 0.35f));
        for (int i = 0; i < jars; i++)
        {
            float x = 141 + 44 * i;
            // Jars stand on the shelf top at 131, each slightly redder than the last.
            HudPixel(x + 2, 98, 25, 33, new(0.36f + 0.025f * i, 0.36f, 0.23f));
            HudPixel(x + 7, 111, 15, 7, new(0.74f, 0.68f, 0.5f)); // label
            HudPixel(x, 97, 29, 5, Steel);
        }
    }

    private static void DrawTable()
    {
        // Only the legs and the underside, which belong behind the guests; the top is a separate
        // method so that the guests can be drawn in between.
        HudPixel(346, 355, 14, 70, Shade(Timber, 0.4f));
        HudPixel(937, 355, 14, 70, Shade(Timber, 0.4f));
        HudPixel(316, 343, 650, 12, Shade(Timber, 0.3f));
    }

    private static void DrawTableTop()
    {
        // The table is wide enough to pass for a band of scenery, whose fade would veil the guests.
        using var plain = StoryPixelRules.Apply(autoDither: false);
        Colour wood = new(0.42f, 0.29f, 0.18f);
        // The plain rules above hold for the whole method, so the seams and the lip get them too.
        SBox(324, 307, 650, 58, wood, 1, 1);
        HudPixel(324, 327, 650, 1, Shade(wood, 0.3f));
        HudPixel(324, 346, 650, 1, Shade(wood, 0.3f));
        DitherCover(new(324, 353, 650, 12), Shade(wood, 0.42f), 0.5f, 2);
        HudPixel(321, 303, 656, 8, Lit(wood, 0.14f));
    }

    private static void DrawBowl(float x)
    {
        HudPixel(x + 5, 320, 34, 12, new(0.55f, 0.57f, 0.5f));
        HudPixel(x, 313, 44, 7, new(0.74f, 0.74f, 0.62f));
        HudPixel(x + 7, 313, 30, 3, new(0.7f, 0.43f, 0.2f));
    }

    private static void DrawPot(float age)
    {
        HudPixel(559, 327, 9, 5, ink);
        HudPixel(628, 327, 9, 5, ink);
        HudPixel(568, 320, 60, 29, DarkSteel);
        HudPixel(564, 317, 68, 6, Steel);
        HudPixel(572, 318, 52, 3, new(0.62f, 0.37f, 0.17f));
        for (int i = 0; i < 4; i++)
        {
            // Runs from 0 to 1 about every 4.2 seconds, with the four wisps a quarter apart.
            // Opacity reaches zero as rise nears 1, so the jump back to the pot is not seen.
            // Halfway up, a wisp is at 287.5, 6.5 wide and at 0.15 opacity.
            float rise = Fraction(0.25f * i + 0.24f * age);
            HudPixel(
                578 + 9 * i + 5 * Sin(5 * rise),
                310 - 45 * rise,
                4 + 5 * rise,
                10,
                new(0.83f, 0.81f, 0.71f, 0.3f * (1 - rise))
            );
        }
    }

    private static void DrawBread()
    {
        Colour crust = new(0.72f, 0.5f, 0.26f);
        HudPixel(700, 338, 42, 13, crust);
        HudPixel(705, 335, 32, 4, crust);
        for (int cut = 0; cut < 3; cut++)
            HudPixel(709 + 10 * cut, 336, 3, 7, Lit(crust, 0.5f));
    }

    /// <summary>Someone on a stool with their back to us; given a phase, they spoon up their food.</summary>
    private static void DrawNearDiner(float x, Colour coat, float? eating)
    {
        if (eating is { } phase)
        {
            // Clipping the sine at zero rests the arm for half of each cycle; the other half lifts
            // it from 378 to 365.
            float y = 378 - 13 * Max(Sin(phase), 0);
            // The height makes up for the lift, so the sleeve always ends at 410, beside the coat
            // drawn below.
            HudPixel(x + 28, y + 12, 12, 398 - y, coat);
            HudPixel(x + 33, y - 16, 3, 16, new(0.68f, 0.69f, 0.58f));
            HudPixel(x + 30, y, 10, 18, new(0.65f, 0.49f, 0.34f));
        }
        // Drawn before the head, which covers all but 3 units on each side.
        HudPixel(x - 20, 377, 43, 7, new(0.6f, 0.45f, 0.31f)); // ears
        HudPixel(x - 17, 365, 37, 31, new(0.2f, 0.16f, 0.13f));
        HudPixel(x - 27, 391, 58, 38, coat);
        HudPixel(x - 31, 414, 67, 8, Timber);
        HudPixel(x - 31, 414, 6, 34, Timber);
        HudPixel(x + 30, 414, 6, 34, Timber);
    }

    private static void DrawLamp(float age)
    {
        HudPixel(376, 85, 403, 248, new(1, 0.67f, 0.3f, 0.09f + 0.015f * Sin(2 * age)));
        // The visible area can start above the canvas, at a negative y. With a top of -40 the cord
        // is 150 long instead of 110 and still meets the edge of the screen.
        float ceiling = Min(0, StoryScreenBounds.Y);
        HudPixel(590, ceiling, 4, 110 - ceiling, ink);
        HudPixel(568, 110, 49, 8, DarkSteel);
        HudPixel(575, 118, 35, 13, new(1, 0.79f, 0.4f));
    }
}
