/*
 * Paints the nest at the right end of the lanes, computing each shape from the clock and its index
 * rather than from stored state. LpDrawNest lays the parts from back to front: tendrils, blobs
 * over their roots, mouths, eyes and then the flash of a hit. One heartbeat phase drives blobs and
 * mouths, and the battle supplies its rate, the lane warnings and the hit pulse.
 */
using Grimhaul.Modes.LanePush.Rules;
using static Grimhaul.Modes.LanePush.Rules.LaneField;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameShapes;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The zombie nest: a wall of pulsing flesh with a mouth on each rail.</summary>
internal static class NestView
{
    public static void LpDrawNest(GrimhaulLanePush battle)
    {
        float heartbeat = Now * (battle.Raging ? 5.5f : 2.2f);
        for (int i = 0; i < 9; i++)
            DrawTendril(i);
        // Centres lie 66 apart with a radius of at least 78, so the blobs overlap into one closed
        // wall. The 0.9 phase step makes the swelling travel down it.
        for (int i = 0; i < 8; i++)
            DrawBlob(new(1228 + 22 * Sin(2.3f * i), 118 + 66 * i), Throb(heartbeat + 0.9f * i));
        for (int lane = 0; lane < LaneCount; lane++)
            DrawMouth(new(1142, LaneY[lane]), Throb(1.4f * heartbeat + 1.7f * lane), battle.LaneWarning(lane) > 0);
        // Remainders scatter the eyes: i = 3 lands at x 1190 + 39 and y 130 + 291. A blink takes
        // 6% of a 2.5 second cycle, about 0.15 seconds.
        for (int i = 0; i < 10; i++)
            DrawEye(1190 + 53 * i % 120, 130 + 97 * i % 440, blinking: Fraction(0.4f * Now + 0.37f * i) < 0.06f);
        // Dividing by the full pulse time makes the flash strongest, at 0.18, when the pulse is
        // whole and weaker as it shrinks.
        if (battle.ZombieBaseHitPulse > 0)
            HudPixel(
                1110,
                96,
                180,
                500,
                new(1, 0.9f, 0.8f, 0.18f * battle.ZombieBaseHitPulse / GrimhaulLanePush.BaseHitPulseTime)
            );
    }

    private static void DrawTendril(int index)
    {
        var root = new Vector2(1150, 130 + 56 * index);
        Colour colour = Colour.Lerp(lpFleshDark, lpFlesh, 0.4f);
        Vector2 from = root;
        for (int joint = 1; joint <= 8; joint++)
        {
            float along = joint / 8f;
            // The offset is scaled by along, so the root stays still and the tip sways the full 10
            // pixels. Reach is 70, 95 or 120 pixels by index.
            Vector2 to =
                root + along * new Vector2(-70 - 25 * (index % 3), 10 * Sin(1.6f * Now + 1.3f * index + 4 * along));
            TdLine(from, to, 2 + 6 * (1 - along), colour);
            from = to;
        }
    }

    private static void DrawBlob(Vector2 centre, float swell)
    {
        TdCircleFill(centre, 78 + 5 * swell, lpFleshDark);
        TdCircleFill(
            centre - new Vector2(6, 4),
            62 + 5 * swell,
            Colour.Lerp(lpFlesh, new(0.45f, 0.14f, 0.18f), 0.5f * swell)
        );
        TdCircleFill(centre - new Vector2(14), 22, new(0.55f, 0.2f, 0.24f, 0.55f));
    }

    private static void DrawMouth(Vector2 centre, float gape, bool warned)
    {
        if (warned)
            TdCircleFill(centre, 40, lpAlarm.WithAlpha(0.25f + 0.2f * Sin(12 * Now)));
        TdCircleFill(centre, 30, new(0.09f, 0.02f, 0.03f));
        TdCircleFill(centre, 20 + 4 * gape, new(0.03f, 0, 0.01f));
        // The teeth follow the gape yet stay between the hole and the rim: radius 24 against 20
        // and 30 when shut, 27 against 24 and 30 when wide.
        for (int tooth = 0; tooth < 8; tooth++)
            HudPixel(
                Rect.Around(centre + (24 + 3 * gape) * DirectionRadians(Tau * tooth / 8 + 0.2f), 4, 6),
                new(0.86f, 0.8f, 0.66f)
            );
    }

    private static void DrawEye(float x, float y, bool blinking)
    {
        float open = blinking ? 0.15f : 1;
        TdCircleFill(new(x, y), 8, new(0.12f, 0.03f, 0.05f));
        // Offset and height shrink together, so the eye closes towards its middle: 8 pixels high
        // when open, 1.2 in a blink.
        HudPixel(x - 6, y - 4 * open, 12, 8 * open, new(0.96f, 0.84f, 0.36f));
        HudPixel(x - 1, y - 3 * open, 3, 6 * open, new(0.1f, 0.02f, 0.03f));
    }
}
