/*
 * Paints the moving decoration of the battlefield's ground from the clock alone, with no state
 * kept between frames. LanePushScreen calls it twice in one repaint: shadows and lane marks go
 * down before the depot, nest and units, and the ambient specks go over them. Only the lane marks
 * read the session, for its warnings, drag and selected lane.
 */
using static Grimhaul.Modes.LanePush.Rules.LaneField;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameShapes;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>What lies on the ground or drifts above it: cloud shadows, lane marks, dust and spores.</summary>
internal static class FieldView
{
    public static void LpDrawCloudShadows()
    {
        for (int i = 0; i < 3; i++)
        {
            // The centre runs from x -260 to 1540 and jumps back; at -260 both circles still end
            // left of 0, at -110 and -60, so the jump stays hidden there.
            var centre = new Vector2(
                Wrap(Now * (9 + 3 * i) + 520 * i, 1800) - 260,
                170 + 160 * i + 30 * Sin(0.07f * Now + i)
            );
            TdCircleFill(centre, 150 - 20 * i, new(0, 0, 0, 0.05f));
            TdCircleFill(centre + new Vector2(90, 20), 110 - 12 * i, new(0, 0, 0, 0.04f));
        }
    }

    public static void LpDrawLaneMarks(LanePushSession session)
    {
        for (int lane = 0; lane < LaneCount; lane++)
        {
            float y = LaneY[lane];
            if (session.Battle.LaneWarning(lane) > 0)
                DrawWarning(y);
            // A moving drag replaces the selection's arrows: each lane gets a strip, and the strip
            // of the drag's lane shows by colour whether the tier can be deployed.
            if (session.Drag.Moved)
                HudPixel(140, y - 30, 980, 60, DropColour(session, lane));
            else if (lane == session.SelectedLane)
                for (int i = 0; i < 3; i++)
                    LpChevron(
                        170 + 24 * i + Wrap(30 * Now, 24),
                        y,
                        new(0.55f, 1, 0.85f, 0.75f - 0.2f * i),
                        direction: 1
                    );
        }
    }

    public static void LpDrawAmbient()
    {
        for (int mote = 0; mote < 26; mote++)
        {
            float x = Wrap(Now * (10 + 5 * (mote % 4)) + 173 * mote, CanvasWidth);
            // The remainder scatters the heights without stored positions: mote 5 gives 485 % 466
            // = 19 and floats about y 137.
            HudPixel(x, 118 + 97 * mote % 466 + 6 * Sin(0.8f * Now + mote), 2, 2, new(1, 0.95f, 0.8f, 0.12f));
        }
        for (int spore = 0; spore < 14; spore++)
        {
            // One rise takes 4 seconds, and the alpha reaches 0 at the top, so the return to the
            // bottom does not show.
            float risen = Fraction(0.25f * Now + 0.071f * spore);
            float x = 1080 + 41 * spore % 190 + 8 * Sin(2 * Now + spore);
            HudPixel(x, 580 - 460 * risen, 3, 3, new(0.75f, 0.95f, 0.45f, 0.5f * (1 - risen)));
        }
    }

    private static Colour DropColour(LanePushSession session, int lane) =>
        lane != session.Drag.Lane ? new(1, 1, 1, 0.04f)
        : session.Battle.CanDeploy(session.Drag.Tier, lane) ? new(0.5f, 1, 0.75f, 0.22f)
        : new(1, 0.35f, 0.3f, 0.22f);

    private static void DrawWarning(float y)
    {
        float blink = Throb(12 * Now);
        HudPixel(560, y - 28, 560, 56, new(1, 0.2f, 0.15f, 0.1f + 0.1f * blink));
        for (int i = 0; i < 3; i++)
            LpChevron(1080 - 26 * i - Wrap(60 * Now, 26), y, new(1, 0.4f, 0.3f, 0.55f + 0.35f * blink), direction: -1);
    }

    private static void LpChevron(float x, float y, Colour colour, int direction)
    {
        for (int step = 0; step <= 10; step += 2)
        {
            // The two arms close in as step grows; at 10 they stand at y - 2 and y and form the
            // tip.
            HudPixel(x + step * direction - 1, y - 12 + step, 3, 2, colour);
            HudPixel(x + step * direction - 1, y + 10 - step, 3, 2, colour);
        }
    }
}
