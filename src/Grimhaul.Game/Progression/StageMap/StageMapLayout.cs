using Grimhaul.Art;
using Grimhaul.Route;

namespace Grimhaul.Progression.StageMap;

/// <summary>Where things lie on the railway map, in map units: canvas units at zoom 1, y down.</summary>
internal static class StageMapLayout
{
    public static readonly Rect LevelBackRect = new(32, 28, 94, 42);

    /// <summary>The map's picture is painted around these points and bends: repaint it if they move.</summary>
    public static readonly Vector2[] levelStationPoints = PaintedMaps.StageStations;

    public static readonly MapCurve LevelRail = new(levelStationPoints, PaintedMaps.StageRailBends);

    /// <summary>The map points that can be brought to the middle of the canvas.</summary>
    public static readonly Rect LevelMapLimits = Rect.FromEdges(280, 130 - 130 * LevelIds.Count, 1000, 720);

    private static readonly string[] stageNumbers =
    [
        .. Enumerable.Range(1, LevelIds.Count).Select(number => $"{number:00}"),
    ];

    public static Vector2 EndlessMapPoint => PaintedMaps.EndlessEntrance;

    public static Vector2 MiniGameMapPoint(int stage) => levelStationPoints[stage] + new Vector2(-110, -78);

    public static bool LabelOnLeft(int stage) => levelStationPoints[stage].X > 650;

    /// <summary>How far right of a station its node and label reach.</summary>
    public static float LevelLabelRightOffset(int stage) => LabelOnLeft(stage) ? 27 : 218;

    /// <summary>A stage's number as players see it: "01" for index 0.</summary>
    public static string StageNumber(int stage) => stageNumbers[stage];
}
