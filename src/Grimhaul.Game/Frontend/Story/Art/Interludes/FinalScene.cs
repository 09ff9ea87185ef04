/*
 * Splits the last interlude by line number: the carriage fight, then the shot, then the graveside,
 * which GravesideScene paints. In the carriage the figures go through a standoff, a grapple and an
 * aftermath, each chosen by comparing now.Line with the constants. Done turns a line into a
 * progress from 0 to 1, and the poses are blends over it.
 */
using static Grimhaul.Frontend.Story.Art.Actors.FinalFigures;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.Interludes.Props;

namespace Grimhaul.Frontend.Story.Art.Interludes;

/// <summary>Tony turns and attacks Lei, and Mary fires.</summary>
internal static class FinalScene
{
    private const int RiseLine = 2;
    private const int StepInLine = 4;
    private const int GrappleLine = 7;
    private const int BiteLine = 9;
    private const int FallLine = 11;
    private const int GunDroppedLine = 13;
    private const int ComfortLine = LeiTurnsLine;
    private const float ActionSeconds = 1.2f;
    private const float Floor = 417;
    private const float MaryX = 945;

    public static void DrawFinalInterludeScene(in StoryMoment now)
    {
        // The shot's own line paints nothing here, and InterludeStage.Title gives no title for the
        // same lines, so the two conditions have to agree.
        if (now.Line >= StoryMoment.GravesideLine)
            GravesideScene.DrawFinalGraveside(now);
        else if (now.Line != StoryMoment.FinalShotLine)
            DrawCarriage(now);
    }

    private static float Done(in StoryMoment now, int line) => now.Eased(line, ActionSeconds);

    private static void DrawCarriage(in StoryMoment now)
    {
        SickCarriage(glass: new(0.07f, 0.12f, 0.17f));
        SickCarriageMullion();
        HudPixel(108, Floor, 1064, 21, new(0.22f, 0.25f, 0.23f));
        for (int slat = 0; slat < 10; slat++)
            HudPixel(116 + 109 * slat, 419, 2, 19, ink);
        SickBunk(293, farLeg: 488, legHeight: 42);

        if (now.Line >= FallLine)
            DrawAftermath(now);
        else
        {
            if (now.Line < GrappleLine)
                DrawStandoff(now);
            else
                DrawFinalGrapple(now, Done(now, GrappleLine), Done(now, BiteLine));
            DrawFinalMary(now, MaryX, Floor, gun: false);
        }

        if (now.Line >= StepInLine)
            Shovel(new(707, 407, 99, 5), new(793, 398, 29, 18));
        else if (now.Line >= RiseLine)
            Shovel(new(625, 300, 6, 117), new(613, 283, 30, 29));
        // Uses the same line at which DrawAftermath takes the gun from Mary's hand, so it is not
        // seen in both places.
        if (now.Line >= GunDroppedLine)
        {
            HudPixel(957, 411, 28, 6, Gunmetal);
            HudPixel(957, 411, 28, 2, Steel);
            HudPixel(962, 415, 7, 9, GunGrip);
        }
    }

    private static void DrawStandoff(in StoryMoment now)
    {
        // Tony turns from -90 degrees to upright while moving from (386, 340) to (524, 417);
        // stepping in then adds another 55 to x.
        float risen = Done(now, RiseLine);
        DrawFinalFigure(
            now,
            386 + 138 * risen + 55 * Done(now, StepInLine),
            Lerp(340, Floor, risen),
            -90 * (1 - risen),
            new(Lei: false, Reaching: now.Line >= RiseLine)
        );
        DrawFinalFigure(now, 671, Floor, 0, new(Lei: true, Reaching: now.Line >= StepInLine));
    }

    private static void DrawAftermath(in StoryMoment now)
    {
        float fallen = Done(now, FallLine);
        float comfort = Done(now, ComfortLine);
        float lei = 760 - 26 * fallen + 95 * comfort;
        float mary = MaryX - 77 * comfort;
        DrawFinalFigure(now, 648 - 102 * fallen, Lerp(384, Floor, fallen), 90 - 180 * fallen, new(Lei: false));
        DrawFinalFigure(now, lei, Floor, -90 * (1 - fallen), new(Lei: true));
        DrawFinalMary(now, mary, Floor, gun: now.Line < GunDroppedLine);
        if (now.Line < ComfortLine)
            return;
        // The reach is the gap times the progress, but at least 7. With Lei's earlier move
        // finished, halfway gives (906.5 - 781.5) * 0.5 = 62.5, and the end gives 868 - 829 = 39.
        HudPixel(lei + 15, 344, Max((mary - lei) * comfort, 7), 10, LeiCoat);
        HudPixel(mary - 23, 354, 25 * comfort, 8, MarySkin);
    }
}
