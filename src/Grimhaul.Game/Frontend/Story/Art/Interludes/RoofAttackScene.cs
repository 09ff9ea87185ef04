using static Grimhaul.Frontend.Story.Art.Actors.CrewFigures;
using static Grimhaul.Frontend.Story.Art.Actors.StandingFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>A zombie climbs onto the roof; Tony saves Mary, is bitten, and is carried inside.</summary>
internal static class RoofAttackScene
{
    public const int CabinLine = 12;

    private const int ClimbLine = 2;
    private const int ChargeLine = 3;
    private const int ShieldLine = 4;
    private const int BiteLine = 5;
    private const int StrikeLine = 6;
    private const int FaintLine = 10;
    private const int RescueLine = 11;
    private const float ActionSeconds = 0.9f;
    /// <summary>
    /// The y on which the figures stand. The hatch, crate, weapon and carrying hands use literal
    /// heights that suit 316, so they do not follow a change here.
    /// </summary>
    private const float Roof = 316;

    public static void DrawRoofAttackScene(in StoryMoment now)
    {
        if (now.Line >= CabinLine)
        {
            DrawRoofAttackCabin(now);
            return;
        }
        DrawSet();
        if (now.Line < ClimbLine)
        {
            DrawRepairingCrew(now, 565, Roof, oldLei: true);
            DrawRoofAttackMary(now, 738, Roof);
            DrawRepairingCrew(now, 403, Roof, oldLei: false);
            return;
        }
        if (now.Line == RescueLine)
            DrawRescue(now);
        else
            DrawFight(now);
        // The steps add up to 1050 after the climb, 818 after the charge, 708 at the shield, 656
        // at the bite and 768 once struck back. It is drawn last, in front of the others, and
        // outside the shift that DrawRescue applies.
        float zombieX =
            1135
            - 85 * Done(now, ClimbLine)
            - 232 * Done(now, ChargeLine)
            - 110 * Done(now, ShieldLine)
            - 52 * Done(now, BiteLine)
            + 112 * Done(now, StrikeLine);
        DrawRoofAttackZombie(now, zombieX, Roof, fall: Done(now, StrikeLine));
    }

    /// <summary>
    /// Progress of one line's action, from 0 to 1 over ActionSeconds. The sums built on it rely on
    /// it staying at 1 on later lines.
    /// </summary>
    private static float Done(in StoryMoment now, int line) => now.Eased(line, ActionSeconds);

    private static void DrawFight(in StoryMoment now)
    {
        // On the shield line he steps from 474 to 580 while Mary goes from 719 to 436, so they
        // change sides and he ends up between her and the zombie.
        float tonyX = 474 + 106 * Done(now, ShieldLine);
        DrawRepairingCrew(now, 358, Roof, oldLei: true, hold: true);
        DrawRoofAttackMary(now, 719 - 283 * Done(now, ShieldLine), Roof);
        DrawRoofAttackTony(
            now,
            tonyX,
            Roof,
            Done(now, FaintLine),
            reaching: now.Line is >= ShieldLine and <= StrikeLine
        );
        // The weapon shows on the strike line alone; it is placed from tonyX to stay by his hands.
        if (now.Line != StrikeLine)
            return;
        Colour bar = new(0.65f, 0.68f, 0.6f);
        HudPixel(tonyX + 54, 237, 13, 50, bar);
        HudPixel(tonyX + 48, 233, 26, 9, bar);
    }

    /// <summary>Lei and Mary run to Tony, then lift him and carry him left.</summary>
    private static void DrawRescue(in StoryMoment now)
    {
        // The first 35% of the progress is the run, and the rest is the carrying. At 0.675 the run
        // is complete and carry is 0.5: he is lifted 11 pixels and the group has moved 57.5 left.
        // The shift lasts to the end of the method, so the hands move too.
        float run = Clamp01(Done(now, RescueLine) / 0.35f);
        float carry = Clamp01((Done(now, RescueLine) - 0.35f) / 0.65f);
        float lift = 22 * carry;
        using GuiScope together = Gui.Translate(-115 * carry, 0);
        DrawRepairingCrew(now, 358 + 134 * run, Roof, oldLei: true, hold: true);
        DrawRoofAttackTony(now, 580, Roof - lift, fall: 1, reaching: false);
        DrawRoofAttackMary(now, 436 + 232 * run, Roof);
        if (run < 1)
            return;
        // Hands under him, drawn once both have arrived; they rise by the same lift as he does.
        HudPixel(507, 285 - lift, 32, 9, CrewSkin);
        HudPixel(629, 285 - lift, 30, 8, MarySkin);
    }

    private static void DrawSet()
    {
        DrawScreenBackdrop(new(0.055f, 0.085f, 0.11f));
        BandSky(new(0.13f, 0.2f, 0.27f), new(0.39f, 0.44f, 0.42f));
        foreach (int ruin in Across(144))
        {
            float top = 180 + 18 * Wrap(ruin, 3);
            HudPixel(144 * ruin, top, 107, 170, new(0.19f, 0.28f, 0.29f));
            HudPixel(144 * ruin + 14, top + 12, 7, 101, new(0.27f, 0.36f, 0.34f));
        }
        Band(348, 98, new(0.08f, 0.14f, 0.17f));
        HudPixel(69, 326, 1140, 112, CarriageTeal);
        HudPixel(61, Roof, 1156, 13, new(0.4f, 0.46f, 0.4f));
        // Roof seams share the windows' pitch of 113 and start 6 to the left of them, so each seam
        // falls just before a window.
        for (int i = 0; i < 10; i++)
            HudPixel(84 + 113 * i, Roof, 2, 12, DarkSteel);
        CarriageWindows(new(90, 353, 70, 41), 113, 10);
        HudPixel(283, 306, 102, 10, DarkSteel); // the hatch
        HudPixel(317, 293, 34, 15, CarriageRoof);
        Crate(new(712, 296, 84, 19), Timber);
        HudPixel(706, 291, 96, 7, Lit(Timber, 0.14f));
        Handle(755, 290, 32);
    }

    private static void DrawRoofAttackCabin(in StoryMoment now)
    {
        SickCarriage(glass: new(0.16f, 0.25f, 0.3f));
        // The view stays within the glass, which runs from 802 to 1045, and has to come before the
        // mullion that crosses it.
        for (int i = 0; i < 5; i++)
        {
            float top = 238 + 12 * (i % 2);
            HudPixel(814 + 49 * i, top, 31, 304 - top, new(0.1f, 0.18f, 0.22f));
        }
        SickCarriageMullion();
        SickBunk(463, farLeg: 648, legHeight: 60);
        HudPixel(300, 324, 55, 16, new(0.72f, 0.72f, 0.57f));
        DrawRoofAttackTony(now, 386, 340, fall: 1, reaching: false);
        HudPixel(349, 312, 108, 26, new(0.36f, 0.4f, 0.31f)); // a blanket, and his bandaged arm
        HudPixel(349, 331, 47, 10, new(0.7f, 0.51f, 0.37f));
        HudPixel(363, 331, 21, 10, Bandage);
        DrawRepairingCrew(now, 603, 399, oldLei: true, hold: true);
        DrawRoofAttackMary(now, 516, 405);
        HudPixel(902, 359, 144, 11, new(0.39f, 0.33f, 0.24f)); // a table with a cup and a cloth
        HudPixel(917, 370, 9, 61, new(0.26f, 0.26f, 0.21f));
        HudPixel(1020, 370, 9, 61, new(0.26f, 0.26f, 0.21f));
        HudPixel(937, 341, 17, 18, new(0.58f, 0.64f, 0.6f));
        HudPixel(975, 348, 44, 10, new(0.77f, 0.76f, 0.61f));
    }
}
