namespace Grimhaul.Art;

/// <summary>
/// The places that the map pictures are painted around: the campaign's stations and the bends of the rails between
/// them, the endless entrance, and the tower-defence road and pads. The tool that paints the pictures compiles this
/// same file, so a place that moves here moves in the picture when it is painted again.
/// </summary>
internal static class PaintedMaps
{
    /// <summary>In map units: canvas units at zoom 1, y down.</summary>
    public static readonly Vector2[] StageStations =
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

    /// <summary>How far each stretch of rail between two stations bows aside.</summary>
    public static readonly float[] StageRailBends = [26, -30, 22, -20, 32, -26, 21, -33, 27, -22, 24, -28, 20, -27];

    public static readonly Vector2 EndlessEntrance = StageStations[^1] + new Vector2(-230, 0);

    /// <summary>In board units, x to the right and y down: from the entrance to the base.</summary>
    public static readonly Vector2[] TowerDefenceRoad =
    [
        new(0, 90),
        new(660, 90),
        new(660, 250),
        new(210, 250),
        new(210, 410),
        new(820, 410),
    ];

    public const float TowerDefenceRoadWidth = 48;

    public static readonly Vector2[] TowerDefencePads =
    [
        new(110, 166),
        new(275, 166),
        new(440, 166),
        new(585, 166),
        new(736, 166),
        new(134, 326),
        new(290, 326),
        new(450, 326),
        new(610, 326),
        new(750, 326),
        new(360, 470),
        new(580, 470),
    ];
}
