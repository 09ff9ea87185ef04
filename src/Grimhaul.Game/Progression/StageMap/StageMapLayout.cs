using Grimhaul.Route;

namespace Grimhaul.Progression.StageMap;

/// <summary>Where things lie on the railway map, in map units: canvas units at zoom 1, y down.</summary>
internal static class StageMapLayout
{
    public static readonly Rect LevelBackRect = new(32, 28, 94, 42);

    /// <summary>The map's picture is painted around these points and bends: repaint it if they move.</summary>
    public static readonly Vector2[] levelStationPoints =
    [
        new(520, 620),
        new(700, 495),
        new(470, 375),
        new(190, 240),
        new(330, 105),
        new(600, -30),
        new(470, -170),
        new(190, -290),
        new(360, -420),
        new(690, -545),
        new(560, -690),
        new(180, -820),
        new(300, -950),
        new(620, -1070),
        new(480, -1200),
    ];

    private static readonly float[] levelRailBend = [26, -30, 22, -20, 32, -26, 21, -33, 27, -22, 24, -28, 20, -27];

    public static readonly MapCurve LevelRail = new(levelStationPoints, levelRailBend);

    /// <summary>The map points that can be brought to the middle of the canvas.</summary>
    public static readonly Rect LevelMapLimits = Rect.FromEdges(280, 130 - 130 * LevelIds.Count, 1000, 720);

    private static readonly string[] stageNumbers =
    [
        .. Enumerable.Range(1, LevelIds.Count).Select(number => $"{number:00}"),
    ];

    public static Vector2 EndlessMapPoint => levelStationPoints[^1] + new Vector2(-230, 0);

    public static Vector2 MiniGameMapPoint(int stage) => levelStationPoints[stage] + new Vector2(-110, -78);

    public static bool LabelOnLeft(int stage) => levelStationPoints[stage].X > 650;

    /// <summary>How far right of a station its node and label reach.</summary>
    public static float LevelLabelRightOffset(int stage) => LabelOnLeft(stage) ? 27 : 218;

    /// <summary>A stage's number as players see it: "01" for index 0.</summary>
    public static string StageNumber(int stage) => stageNumbers[stage];
}
