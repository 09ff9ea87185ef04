using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>The street where Tony lost his wife, and then the carriage where he sits remembering it.</summary>
internal static class OutbreakMemoryScene
{
    private const int AttackLine = 2;
    private const int PushLine = 4;

    /// <summary>
    /// The y of each attacker's feet, matched by index to OutbreakAttackX. It needs an entry for
    /// each position there, or the loop in DrawAttack runs past its end.
    /// </summary>
    private static readonly float[] attackerGround = [380, 382, 399, 382, 410, 413];

    public static void DrawOutbreakMemoryScene(in StoryMoment now, GuiStyle signStyle)
    {
        // The silence line replaces the whole picture, so it returns before any of the street is
        // painted.
        if (now.Line == StoryMoment.OutbreakSilenceLine)
        {
            DrawPresent(now);
            return;
        }
        DrawScreenBackdrop(new(0.15f, 0.17f, 0.21f));
        BandSky(new(0.24f, 0.26f, 0.34f), new(0.56f, 0.43f, 0.35f));
        DrawHouses();
        DrawRestaurant(signStyle);
        Band(326, 118, new(0.2f, 0.21f, 0.23f));
        Band(344, 7, new(0.38f, 0.37f, 0.34f));
        foreach (int mark in Across(143))
            HudPixel(143 * mark, 417, 73, 4, new(0.66f, 0.6f, 0.43f));
        DrawBus();
        DrawCouple(now);
        if (now.Line >= AttackLine)
            DrawAttack(now);
    }

    private static void DrawCouple(in StoryMoment now)
    {
        (float tony, float wife) = (now.OutbreakTonyX, now.OutbreakWifeX);
        DrawNightmareFigure(now, tony, 379, reaching: now.Line is >= 7 and <= 11);
        DrawNightmareFigure(
            now,
            wife,
            379,
            wife: true,
            now.WifeInfected,
            reaching: now.Line == PushLine || now.WifeInfected
        );
        // An arm in the dress colour, from 18 right of him to 8 left of her. With the two at 500
        // and 560 it starts at 518 and is 34 wide, ending at 552. The minimum of 8 keeps the width
        // positive when they stand close.
        if (now.Line == PushLine)
            HudPixel(tony + 18, 318, Max(wife - tony - 26, 8), 9, WifeDress);
        // The wound stays for the lines after the push, and it is placed from her x so that it
        // moves with her.
        if (now.Line > PushLine)
            HudPixel(wife + 13, 322, 11, 7, new(0.45f, 0.16f, 0.13f));
    }

    private static void DrawAttack(in StoryMoment now)
    {
        // The first attacker is the one that bites her; it is gone once she has turned.
        ReadOnlySpan<float> attackers = now.OutbreakAttackX;
        // Starting at 1 instead of renumbering leaves the other attackers with their own ground
        // height and phase when the first one goes.
        for (int i = now.WifeInfected ? 1 : 0; i < attackers.Length; i++)
            DrawOutbreakAttacker(now, attackers[i], attackerGround[i], phase: i);
        // Painted after the figures, so the red tint and the drifting haze cover them as well as
        // the street.
        Band(116, 330, new(0.14f, 0.035f, 0.035f, 0.1f));
        Drift(new(-240, 168, 273, 19), 4, 337, 1550, 7 * now.Age, 42, 4, new(0.15f, 0.17f, 0.18f, 0.13f));
    }

    private static void DrawRestaurant(GuiStyle signStyle)
    {
        Colour frame = new(0.22f, 0.17f, 0.15f),
            lamp = new(0.8f, 0.59f, 0.34f);
        HudPixel(38, 128, 310, 200, new(0.35f, 0.28f, 0.24f));
        HudPixel(51, 143, 284, 40, new(0.51f, 0.31f, 0.23f));
        LocalizedLabel(new(111, 147, 204, 31), "街角餐厅", signStyle);
        HudPixel(69, 157, 22, 17, Bandage); // a cup on the sign
        HudPixel(91, 160, 6, 7, Bandage);
        HudPixel(70, 196, 119, 110, lamp);
        HudPixel(80, 276, 38, 5, frame); // a table for two behind the glass
        HudPixel(97, 281, 4, 25, frame);
        HudPixel(127, 196, 5, 110, frame);
        HudPixel(212, 195, 100, 133, frame);
        HudPixel(221, 202, 82, 68, lamp);
        HudPixel(296, 278, 5, 14, Brass);
    }

    private static void DrawHouses()
    {
        foreach (int i in Across(179))
        {
            // The street is numbered from the house after the restaurant, which takes two plots.
            int house = i - 2;
            // These two plots would start at x 26 and 205, on top of the restaurant, which spans
            // 38 to 348.
            if (house is -2 or -1)
                continue;
            float x = 384 + 179 * house;
            // House tops alternate between 154 and 127; the height is 328 less the top, so the
            // walls all end at the same y.
            float top = house % 2 == 0 ? 154 : 127;
            HudPixel(x, top, 148, 328 - top, new(0.27f, 0.28f, 0.28f));
            HudPixel(x - 3, top, 154, 6, new(0.33f, 0.33f, 0.32f));
            for (int window = 0; window < 3; window++)
                HudPixel(x + 16 + 42 * window, 180, 24, 41, new(0.49f, 0.43f, 0.32f));
        }
    }

    private static void DrawBus()
    {
        Colour paint = new(0.33f, 0.41f, 0.42f);
        HudPixel(951, 253, 137, 42, paint);
        HudPixel(916, 279, 223, 69, paint);
        // The two posts that follow are in body paint and split this glass into panes 37, 36 and
        // 36 wide.
        HudPixel(961, 260, 117, 28, DarkGlass);
        HudPixel(998, 260, 4, 28, paint);
        HudPixel(1038, 260, 4, 28, paint);
        HudPixel(916, 304, 223, 5, new(0.66f, 0.6f, 0.43f));
        HudPixel(916, 290, 7, 10, new(0.9f, 0.78f, 0.48f));
        HudPixel(1133, 290, 6, 10, new(0.62f, 0.22f, 0.17f));
        Wheel(961, 346, 17);
        Wheel(1106, 346, 17);
    }

    private static void DrawPresent(in StoryMoment now)
    {
        DrawScreenBackdrop(new(0.035f, 0.065f, 0.095f));
        RibbedWall(new(116, 133, 1048, 301), new(0.12f, 0.19f, 0.22f), 135, 157, 6, new(0.2f, 0.27f, 0.29f));
        HudPixel(751, 164, 277, 161, new(0.3f, 0.37f, 0.37f));
        HudPixel(760, 173, 259, 143, new(0.1f, 0.18f, 0.25f));
        // A snowbank built from columns 7 apart and 8 wide, so that neighbours overlap by a pixel
        // and show no gaps. Heights follow a sine between 21 and 57 and are measured up from 316,
        // the bottom of the glass.
        for (int i = 0; i < 37; i++)
        {
            float height = 39 + 18 * Sin(0.021f * 7 * i);
            HudPixel(760 + 7 * i, 316 - height, 8, height, new(0.47f, 0.58f, 0.62f));
        }
        // The flakes' area is inset from the glass, because a flake at its limit can reach 2
        // pixels beyond it.
        Snowfall(
            new(766, 178, 245, 126),
            16,
            new(41, 29),
            now.Age * new Vector2(4, 8),
            new(0.78f, 0.85f, 0.86f, 0.65f)
        );
        HudPixel(344, 389, 11, 45, DarkSteel);
        HudPixel(589, 389, 11, 45, DarkSteel);
        HudPixel(326, 371, 292, 18, Shade(Timber, 0.15f));
        DrawSunsetSeatedCrew(now, 448, 370, oldLei: false, talking: false);
        // Has to follow the seated figure, or his face would cover the arm.
        HudPixel(452, 313, 19, 26, new(0.29f, 0.23f, 0.2f)); // his arm, over his face
    }
}
