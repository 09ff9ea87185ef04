/*
 * Paints the cab from the wall inwards: window frame, moving view, console, seat, Lei, the
 * steering wheel and last Mary. The view, dials and wheel get their motion from now.Age through
 * sines and wrapped offsets, and keep no state between frames. DrawView works in the coordinates
 * of the window group, while the other methods use those of the whole scene.
 */
using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>The driver's cab from inside, with the line rushing up to the windscreen.</summary>
internal static class CabScene
{
    /// <summary>
    /// Half the 1062 width of the window group, in the group's own coordinates; it must follow if
    /// that width changes.
    /// </summary>
    private const float TrackCentre = 531;

    private static readonly Colour frame = new(0.36f, 0.41f, 0.36f);
    /// <summary>
    /// DrawConsole reads one entry for each of its three dials, so a shorter array would throw. The
    /// first entry also colours the throttle knob.
    /// </summary>
    private static readonly Colour[] indicators =
    [
        new(0.75f, 0.24f, 0.18f),
        new(0.79f, 0.69f, 0.35f),
        new(0.31f, 0.62f, 0.48f),
    ];

    public static void DrawCabQuestionsScene(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.045f, 0.07f, 0.09f));
        HudPixel(64, 116, 1152, 328, new(0.17f, 0.24f, 0.25f));
        HudPixel(99, 126, 1082, 173, frame);
        using (Gui.Group(new(109, 136, 1062, 153)))
            DrawView(now.Age);
        HudPixel(619, 131, 12, 165, frame);
        HudPixel(112, 273, 1062, 7, DarkSteel);
        DrawConsole(now.Age);
        HudPixel(346, 358, 56, 12, Shade(Timber, 0.2f)); // the driver's seat
        HudPixel(346, 312, 10, 48, Shade(Timber, 0.2f));
        HudPixel(370, 370, 8, 62, DarkSteel);
        DrawSunsetSeatedCrew(now, 377, 356, oldLei: true, now.Speaks(Speaker.Lei));
        // Follows the seated figure so that Lei's arm and hand lie over the rim.
        DrawWheel(2 * Sin(1.4f * now.Age));
        DrawMary(now);
    }

    private static void DrawView(float age)
    {
        Colour ruin = new(0.11f, 0.18f, 0.21f),
            track = new(0.42f, 0.47f, 0.45f);
        HudPixel(0, 0, 1062, 153, new(0.18f, 0.27f, 0.31f));
        HudPixel(0, 88, 1062, 65, new(0.13f, 0.21f, 0.24f));
        for (int i = 0; i < 8; i++)
        {
            // Ruins drift left and wrap from x = -160 to 1180. A ruin with its sign is 142 wide,
            // so at -160 it ends at -18 and the jump happens outside the 1062 wide view.
            float x = Wrap(173 * i - 19 * age, 1340) - 160;
            // The remainder is taken before the addition, so heights stay between 23 and 57: for i
            // = 3, 39 % 35 = 4 gives 27. Subtracting the height from 90 stands each ruin on the
            // same line.
            float height = 23 + 13 * i % 35;
            HudPixel(x, 90 - height, 99, height, ruin);
            for (int window = 0; window < 4; window++)
                HudPixel(x + 12 + 21 * window, 97 - height, 7, 7, new(0.17f, 0.26f, 0.29f));
            HudPixel(x + 112, 26, 4, 64, ruin);
            HudPixel(x + 100, 24, 42, 17, ruin);
            HudPixel(x + 104, 29, 34, 7, new(0.22f, 0.3f, 0.31f));
        }
        Drift(new(-250, 37, 340, 9), 4, 313, 1380, -8 * age, 19, 4, new(0.52f, 0.62f, 0.62f, 0.1f));
        for (int i = 0; i < 7; i++)
        {
            // Squaring the fraction crowds the sleepers near the horizon and speeds them up as
            // they approach. A fraction of 0.5 gives y = 96 + 57 * 0.25 = 110.25, and 1 would be
            // the bottom edge, 153, where the sleeper starts again at 96.
            float y = 96 + 57 * Square(Fraction(i / 7f + 0.32f * age));
            float half = 20 + 1.6f * (y - 94);
            HudPixel(TrackCentre - half, y, 2 * half, 2, new(0.27f, 0.27f, 0.24f));
        }
        // Steps by the height of a block, so each rail is unbroken. The slope of 1.6 has to match
        // that of the sleepers above, or the rails would drift off their ends.
        for (int y = 94; y <= 151; y += 3)
        {
            float half = 18 + 1.6f * (y - 94);
            HudPixel(TrackCentre - half, y, 3, 3, track);
            HudPixel(TrackCentre + half, y, 3, 3, track);
        }
    }

    private static void DrawConsole(float age)
    {
        HudPixel(157, 298, 965, 135, new(0.11f, 0.17f, 0.19f));
        HudPixel(150, 295, 979, 6, frame);
        HudPixel(157, 423, 965, 4, DarkSteel);
        for (int i = 0; i < 3; i++)
        {
            float x = 527 + 66 * i;
            float reading = 3 * Sin(1.5f * age + i);
            HudPixel(x, 306, 49, 39, Steel);
            HudPixel(x + 5, 311, 39, 29, DarkGlass);
            for (int tick = 0; tick < 5; tick++)
                HudPixel(x + 9 + 7 * tick, 314 + 2 * Abs(tick - 2), 2, 3, Steel);
            // The reading is added to the top and taken from the height, so the needle's foot
            // stays at y = 336 while its tip moves between 316 and 322.
            HudPixel(x + 23, 319 + reading, 3, 17 - reading, new(0.79f, 0.79f, 0.54f));
            HudPixel(550 + 57 * i, 364, 20, 14, indicators[i]);
        }
        for (int slot = 0; slot < 6; slot++)
            HudPixel(190, 326 + 12 * slot, 104, 4, ink);
        HudPixel(903, 362, 79, 24, DarkSteel); // the throttle
        HudPixel(911, 368, 63, 5, ink);
        Limb(new(936, 371), new(954, 324), 6, Steel);
        HudPixel(942, 314, 27, 13, indicators[0]);
    }

    private static void DrawWheel(float grip)
    {
        HudPixel(456, 349, 7, 76, DarkSteel);
        HudPixel(430, 350, 64, 4, Shade(Steel, 0.25f));
        HudPixel(460, 327, 4, 50, Shade(Steel, 0.25f));
        // Sets 24 blocks at steps of 15 degrees on an ellipse. Blocks are placed by their top left
        // corner, so the rim's middle lies half a block further on, near the hub at (462, 352).
        for (int i = 0; i < 24; i++)
            HudPixel(459 + 33 * Cos(Pi * i / 12), 349 + 26 * Sin(Pi * i / 12), 7, 7, Steel);
        Disc(462, 352, 8, Brass);
        // The shoulder stays put while the sleeve's end and the hand share the grip offset, so the
        // arm follows without coming apart.
        Limb(new(394, 322), new(429, 319 + grip), 9, LeiCoat);
        HudPixel(427, 313 + grip, 13, 11, CrewSkin);
    }

    private static void DrawMary(in StoryMoment now)
    {
        Colour shirt = new(0.66f, 0.45f, 0.23f);
        // The sleeve, hand and finger all add this one offset, and it is zero unless the current
        // line is Mary's.
        float pointing = now.LineSpeaker == Speaker.Mary ? 3 * Sin(4 * now.Age) : 0;
        for (int leg = 788; leg <= 826; leg += 38)
        {
            HudPixel(leg, 404, 14, 28, MaryTrousers);
            HudPixel(leg - 6, 428, 21, 7, ink);
        }
        HudPixel(783, 346, 62, 60, shirt);
        DrawMaryHead(now, 774, 291 + 1.2f * Sin(2.5f * now.Age), 80);
        HudPixel(750, 359 + pointing, 40, 10, shirt);
        HudPixel(734, 360 + pointing, 18, 8, MarySkin);
        HudPixel(725, 361 + pointing, 13, 3, MarySkin);
    }
}
