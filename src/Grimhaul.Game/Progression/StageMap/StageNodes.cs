/*
 * Draws the stations of the stage map and the entrance to the endless mode, and reports clicks on
 * them. DrawLevelMapStation reads progress, missions and liveries anew on each call, so a
 * station's look follows the campaign without any state kept here. Both draw methods share
 * DrawNode and DrawCaptions, and both return early through MapClearance.HoldPlace when they must
 * not be shown. The public bounds are built from the same constants and plates as the drawing, so
 * layout code can test for overlaps before deciding what to show.
 */
using Grimhaul.Progression.Missions;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train.Liveries;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Progression.Missions.MissionTable;
using static Grimhaul.Progression.StageMap.StageMapLayout;
using static Grimhaul.Route.Levels;

namespace Grimhaul.Progression.StageMap;

/// <summary>The stations and the endless entrance, drawn in map units. Each tells whether it was clicked.</summary>
internal sealed class StageNodes(
    CampaignProgress campaign,
    MapKit mapKit,
    MissionCards missionCards,
    MissionStars missionStars,
    LiveryWardrobe liveries
)
{
    /// <summary>
    /// Serves as the text of a locked node and also as the signal by which DrawNode recognises one.
    /// </summary>
    private const string LockedMark = "锁";
    private const float NodeSize = 54;
    private const float LabelWidth = 176;

    // Where the mission stars stand from a station's point, in map units.
    private const float StarsLeft = -24;
    /// <summary>
    /// The node ends 27 below the point and a star reaches 9.5 above its own centre, so 43 leaves a
    /// gap of 6.5.
    /// </summary>
    private const float StarsBelow = 43;
    private const float StarSize = 19;
    private const float StarSpacing = 24;

    /// <summary>What a station's lettering covers in map units: its node and its label.</summary>
    public static Rect StationBounds(int stage)
    {
        // Plate and node share their top and height, so only the sides need merging. With the
        // label on the right this spans -27 to 218 from the point, on the left -206 to 27.
        Rect plate = Plate(stage);
        Rect node = Rect.Around(levelStationPoints[stage], NodeSize, NodeSize);
        return Rect.FromEdges(Min(plate.X, node.X), node.Y, Max(plate.Right, node.Right), node.Bottom);
    }

    /// <summary>The mission stars below a station's node, in map units.</summary>
    public static Rect StarBounds(int stage)
    {
        // StarsLeft and StarsBelow mark the first star's centre, hence half a star is added on
        // each side. Three missions, for example, would span -33.5 to 33.5 across.
        // DrawLevelMapStation passes the same constants to the drawing, so both must change
        // together.
        Vector2 point = levelStationPoints[stage];
        float half = StarSize / 2;
        return Rect.FromEdges(
            point.X + StarsLeft - half,
            point.Y + StarsBelow - half,
            point.X + StarsLeft + (MissionsPerStage - 1) * StarSpacing + half,
            point.Y + StarsBelow + half
        );
    }

    /// <summary>
    /// The label hangs below the node here: 39 down from the point is 12 below the node's edge.
    /// </summary>
    private static Rect EndlessPlate =>
        new(EndlessMapPoint.X - LabelWidth / 2, EndlessMapPoint.Y + 39, LabelWidth, NodeSize);

    /// <summary>
    /// Covers node and label, from 27 above the point to 93 below. The 39 repeats the offset in
    /// EndlessPlate and must match it.
    /// </summary>
    public static Rect EndlessBounds =>
        Rect.FromEdges(
            EndlessMapPoint.X - LabelWidth / 2,
            EndlessMapPoint.Y - NodeSize / 2,
            EndlessMapPoint.X + LabelWidth / 2,
            EndlessMapPoint.Y + 39 + NodeSize
        );

    /// <summary>
    /// A label on the right starts 42 from the point, and one on the left ends 30 short of it (-206
    /// + 176), so both clear the node's half width of 27.
    /// </summary>
    private static Rect Plate(int stage)
    {
        Vector2 point = levelStationPoints[stage];
        return new Rect(point.X + (LabelOnLeft(stage) ? -206 : 42), point.Y - NodeSize / 2, LabelWidth, NodeSize);
    }

    /// <param name="shown">False while its node or name would lie under something that stands over the map.</param>
    /// <param name="starsShown">False while its mission stars would, which leaves the rest of it shown.</param>
    public bool DrawLevelMapStation(int stage, bool selected, bool shown, bool starsShown)
    {
        // HoldPlace gets the same two rectangles, in the same order, as the buttons at the end,
        // and its answer stands in for theirs.
        if (!shown)
            return MapClearance.HoldPlace(Rect.Around(levelStationPoints[stage], NodeSize, NodeSize), Plate(stage));
        Vector2 point = levelStationPoints[stage];
        bool open = campaign.Unlocked((LevelId)stage);
        // A locked stage is never drawn as selected, whatever the caller passes, so the choices
        // below may test selected first.
        selected &= open;
        Colour accent = biomeAccent[stage];
        var node = Rect.Around(point, NodeSize, NodeSize);
        Rect plate = Plate(stage);

        Colour frame =
            selected ? accent
            : open ? new(0.28f, 0.4f, 0.42f)
            : new(0.15f, 0.2f, 0.23f);
        DrawNode(node, frame, open ? StageNumber(stage) : LockedMark, selected);

        // Shadow, rim and face are painted in that order; shrinking the face by 1 is what leaves
        // the rim visible.
        CutCard(plate.Moved(3, 4), new Colour(0.01f, 0.025f, 0.035f, 0.6f), 6);
        CutCard(plate, selected ? Colour.Lerp(accent, new(0.06f, 0.13f, 0.16f), 0.7f) : new(0.105f, 0.17f, 0.2f), 6);
        CutCard(plate.Grown(-1), new Colour(0.04f, 0.08f, 0.105f, 0.96f), 5);
        HudPixel(plate.Inner(1, 9, 3, 36), open ? accent : new(0.26f, 0.32f, 0.34f));
        // The first match wins: the furthest stage reads as the front line only while it is not
        // the selected one.
        string status =
            !open ? "尚未抵达"
            : selected ? "当前选择"
            : stage == (int)campaign.HighestUnlocked ? "前线站点"
            : "已探索";
        // The tint dims just the captions of a locked station; the scope ends before the stars and
        // the badge are drawn.
        using (Gui.ContentTint(open ? Colour.White : new(0.54f, 0.63f, 0.66f)))
            DrawCaptions(plate, levels[stage].name, status);

        if (starsShown)
            missionCards.DrawMissionStars(
                point.X + StarsLeft,
                point.Y + StarsBelow,
                StarSize,
                StarSpacing,
                missionStars[(LevelId)stage]
            );
        if (open && liveries.LevelRewardClaimable(stage))
            LiveryMarks.DrawSkinRewardBadge(point);
        // The single | calls both buttons on each pass, where || would skip the label's once the
        // node's reported a click. A locked station's buttons are drawn disabled.
        using (Gui.EnabledIf(open))
            return SoundButton(node) | SoundButton(plate);
    }

    public bool DrawEndlessEntrance(bool selected, bool shown)
    {
        Vector2 point = EndlessMapPoint;
        if (!shown)
            return MapClearance.HoldPlace(Rect.Around(point, NodeSize, NodeSize), EndlessPlate);
        // Painted before the node because a selected node's glow reaches 34 from the point, over
        // the start of the rails at 30. The track stops 30 short of the last station's point.
        DrawSpur(point, levelStationPoints[^1].X - 30);
        var node = Rect.Around(point, NodeSize, NodeSize);
        DrawNode(node, MapKit.EndlessViolet, "∞", selected);
        Rect plate = EndlessPlate;
        CutCard(plate, selected ? MapKit.EndlessViolet : new(0.28f, 0.3f, 0.4f), 6);
        CutCard(plate.Grown(-2), new Colour(0.04f, 0.08f, 0.105f), 5);
        DrawCaptions(plate, "无尽模式", "挑战最远距离");
        return SoundButton(node) | SoundButton(plate);
    }

    /// <summary>
    /// Sleepers 16 apart lie under two rails 8 apart. The track runs rightwards, so endX must be
    /// more than 30 beyond the start for the rails to have a length.
    /// </summary>
    private static void DrawSpur(Vector2 start, float endX)
    {
        for (float x = start.X + 34; x < endX; x += 16)
            HudPixel(x, start.Y - 10, 5, 20, new Colour(0.21f, 0.24f, 0.31f));
        var rail = new Rect(start.X + 30, start.Y - 5, endX - start.X - 30, 3);
        HudPixel(rail, MapKit.EndlessViolet);
        HudPixel(rail.Moved(0, 8), MapKit.EndlessViolet);
    }

    private void DrawNode(Rect node, Colour frame, string mark, bool glowing)
    {
        // The glow's opacity swings between 0.35 and 0.75 about every two seconds.
        if (glowing)
            CutCard(node.Grown(7), frame.WithAlpha(0.55f + 0.2f * Sin(3 * Clock.UnscaledTime)), 12);
        CutCard(node, frame, 9);
        CutCard(node.Grown(-4), new Colour(0.055f, 0.1f, 0.13f), 7);
        // The word fits the node only as one Chinese character.
        if (mark == LockedMark && GrimhaulLocalization.IsTranslated)
            MapKit.DrawPadlock(node.Centre, 2, new Colour(0.54f, 0.63f, 0.66f));
        else
            Text(node, mark, mapKit.levelMapNumber);
    }

    /// <summary>
    /// The lines stack without overlap in a plate 54 high: the name ends at 3 + 27 = 30, where the
    /// status begins, and that ends at 49.
    /// </summary>
    private void DrawCaptions(Rect plate, string name, string status)
    {
        Text(plate.Inner(12, 3, 160, 27), name, mapKit.levelMapName);
        Text(plate.Inner(12, 30, 158, 19), status, mapKit.levelMapStatus);
    }
}
