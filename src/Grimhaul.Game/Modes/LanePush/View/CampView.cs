/*
 * Draws the camp at the left edge from the session's current state, back to front: wall, gates and
 * barriers, lamps, flags, searchlights, name plate and then the flashes over them. The camp's
 * level decides which parts appear and how they look. Movement is worked out from Now at each
 * draw, so the view keeps no animation state of its own.
 */
using Grimhaul.Modes.LanePush.Rules;
using static Grimhaul.Modes.LanePush.Rules.LaneField;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The player's camp, which gains something to see with every level.</summary>
internal static class CampView
{
    /// <summary>
    /// From this level the gates get a lighter frame and the barriers change from bags to striped
    /// plates.
    /// </summary>
    private const int SteelLevel = 3;
    private const int FlagLevel = 4;
    /// <summary>
    /// Taken from the rules, so that the gold look follows the top level if that changes.
    /// </summary>
    private const int TopLevel = GrimhaulLanePush.MaxEconomyLevel;

    private static readonly Rect flashArea = new(0, 96, 170, 500);

    /// <summary>The part of the locomotive's picture that shows in a gate.</summary>
    private static readonly Rect locomotiveNose = new(0.52f, 0.18f, 0.30f, 0.64f);

    public static void LpDrawDepot(LanePushSession session, Texture locomotive)
    {
        int level = session.Battle.EconomyLevel;
        DrawWall(level);
        for (int lane = 0; lane < LaneCount; lane++)
        {
            DrawGate(lane, level, lane == session.SelectedLane, locomotive);
            // Barriers stand between neighbouring lanes, so the last lane adds none. The first is
            // at (178 + 290) / 2 = 234.
            if (lane + 1 < LaneCount)
                DrawBarrier((LaneY[lane] + LaneY[lane + 1]) / 2, level);
        }
        DrawLamps(level);
        for (int side = 0; side < 2; side++)
        {
            if (level >= FlagLevel)
                DrawFlag(side);
            if (level == TopLevel)
                DrawSearchlight(side);
        }
        var plate = new Rect(14, 566, 96, 24);
        CutCard(plate, lpTag.WithAlpha(0.9f), 4);
        TintedText(plate, Filled("营地 Lv{0}", level), tdCenter, level == TopLevel ? lpGold : mint);
        // The time since the upgrade as a share of 0.9 seconds; from 1 on nothing is drawn.
        DrawUpgradeFlash((Now - session.UpgradeAt) / 0.9f);
        // Dividing by the full pulse time makes a fresh hit start at an alpha of 0.28 and fade
        // evenly to 0.
        if (session.Battle.PlayerBaseHitPulse > 0)
            HudPixel(
                flashArea,
                lpAlarm.WithAlpha(0.28f * session.Battle.PlayerBaseHitPulse / GrimhaulLanePush.BaseHitPulseTime)
            );
    }

    private static Colour Hazard(int level) => level == TopLevel ? lpGold : new(0.86f, 0.68f, 0.18f);

    private static void DrawWall(int level)
    {
        HudPixel(0, 96, 132, 500, level < FlagLevel ? new(0.11f, 0.14f, 0.16f) : new(0.13f, 0.16f, 0.19f));
        for (int y = 104; y <= 584; y += 16)
            HudPixel(0, y, 132, 2, new(0.16f, 0.2f, 0.22f));
        for (int x = 20; x <= 122; x += 34)
            HudPixel(x, 96, 2, 500, new(0.08f, 0.1f, 0.11f));
        // 25 pairs of 10-unit stripes fill 96 to 596, the same height as the wall, so a change to
        // one needs the other.
        for (int y = 96; y <= 576; y += 20)
        {
            HudPixel(132, y, 12, 10, Hazard(level));
            HudPixel(132, y + 10, 12, 10, Grey(0.1f));
        }
        HudPixel(144, 96, 3, 500, new(0.05f, 0.06f, 0.07f));
        if (level < TopLevel)
            return;
        HudPixel(0, 94, 144, 3, lpGold);
        HudPixel(0, 595, 144, 3, lpGold);
    }

    private static void DrawGate(int lane, int level, bool selected, Texture locomotive)
    {
        float y = LaneY[lane];
        var opening = new Rect(96, y - 30, 56, 60);
        CutCard(92, y - 34, 62, 68, level < SteelLevel ? new(0.30f, 0.33f, 0.34f) : new(0.42f, 0.45f, 0.46f), 4);
        HudPixel(opening, new(0.04f, 0.05f, 0.06f));
        // Two sines of different speed keep the flicker from looking regular. It stays within 0.7
        // and 1, and the lane shifts the phase so that the gates do not flicker in step.
        float flicker = 0.85f + 0.15f * Sin(7 * Now + 2.1f * lane) * Sin(3.3f * Now + lane);
        // An unselected gate reaches 0.14 + 0.125 = 0.265 at level 5, still below the 0.3 of the
        // selected one before flicker. Raising the step per level would blur that difference.
        var glow = new Colour(1, 0.78f, 0.4f, flicker * (selected ? 0.3f : 0.14f + 0.025f * level));
        // Three patches, each fainter and smaller than the last, make the light spill out along
        // the rail.
        HudPixel(100, y - 26, 52, 52, glow);
        HudPixel(154, y - 22, 36, 44, glow.Faded(0.45f));
        HudPixel(190, y - 18, 30, 36, glow.Faded(0.2f));
        using (Gui.Tint(Grey(0.75f)))
            Gui.DrawTexture(opening, locomotive, locomotiveNose);
    }

    private static void DrawBarrier(float y, int level)
    {
        if (level < SteelLevel)
        {
            for (int i = 0; i < 5; i++)
            {
                // Every second bag is shifted by 6, and each overlaps the one before it by a unit,
                // so that they look stacked.
                var bag = new Rect(146 + 6 * (i % 2), y - 26 + 11 * i, 22, 12);
                CutCard(bag, new(0.3f, 0.25f, 0.16f), 3);
                CutCard(bag.Inner(1, 1, 20, 9), new(0.55f, 0.48f, 0.32f), 3);
            }
            return;
        }
        CutCard(146, y - 30, 26, 60, new(0.25f, 0.26f, 0.27f), 3);
        CutCard(148, y - 28, 22, 56, new(0.55f, 0.56f, 0.55f), 3);
        for (int stripe = 0; stripe < 3; stripe++)
            HudPixel(150, y - 20 + 16 * stripe, 18, 6, stripe == 1 ? Grey(0.12f) : Hazard(level));
    }

    private static void DrawLamps(int level)
    {
        // One lamp more than the level, three to a row: two at level 1, and two full rows at level
        // 5.
        for (int i = 0; i <= level; i++)
        {
            var lamp = new Vector2(22 + 42 * (i % 3), 112 + 450 * (i / 3));
            TdCircleFill(lamp, level + 10, new(1, 0.85f, 0.45f, 0.12f + 0.05f * Sin(2 * Now + i)));
            HudPixel(Rect.Around(lamp, 4, 4), new(1, 0.92f, 0.6f));
        }
    }

    private static void DrawFlag(int side)
    {
        var (x, y) = side == 0 ? (30, 120) : (90, 510);
        HudPixel(x, y, 2, 32, Grey(0.7f));
        // Each strip lags the one before in phase, which makes the cloth ripple. The side keeps
        // the two flags out of step.
        for (int strip = 0; strip < 6; strip++)
            HudPixel(x + 2 + 3 * strip, y + 2 * Sin(6 * Now + 0.8f * strip + side), 3, 12, new(0.85f, 0.22f, 0.18f));
    }

    private static void DrawSearchlight(int side)
    {
        var (y, slope) = side == 0 ? (120, 0.35f) : (572, -0.35f);
        // The angle swings half a radian either way, while the slope tilts the upper beam down and
        // the lower one up, into the field.
        Vector2 beam = 420 * (DirectionRadians(0.5f * Sin(0.6f * Now + 2.4f * side)) + new Vector2(0, slope));
        // The circles widen from 4 to 35.5 along the beam. Each is nearly clear, and their overlap
        // builds up the light.
        for (int i = 0; i < 10; i++)
            TdCircleFill(new Vector2(120, y) + beam * i / 10, 4 + 3.5f * i, new(1, 0.95f, 0.75f, 0.018f));
    }

    private static void DrawUpgradeFlash(float progress)
    {
        if (progress >= 1)
            return;
        // 346 is the middle of flashArea's height and of the four lanes.
        var centre = new Vector2(75, 346);
        float fade = 1 - progress;
        HudPixel(flashArea, new(1, 0.95f, 0.75f, 0.45f * fade));
        TdCircle(centre, 60 + 260 * progress, new(1, 0.9f, 0.5f, fade), 4, dashed: false);
        TdCircle(centre, 30 + 180 * progress, new(1, 1, 1, 0.7f * fade), 2, dashed: false);
    }
}
