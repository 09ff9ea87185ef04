using Grimhaul.Art;

namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>The road and the building pads, in board units: x to the right, y downwards.</summary>
internal static class Board
{
    public const float BoardWidth = 900;
    public const float BoardHeight = 500;
    public const float RoadWidth = PaintedMaps.TowerDefenceRoadWidth;
    public const float BoardUnitsPerMetre = 16;

    /// <summary>From the entrance to the base. The board's picture has this road painted in.</summary>
    public static readonly Vector2[] Path = PaintedMaps.TowerDefenceRoad;

    public static readonly Vector2[] Pads = PaintedMaps.TowerDefencePads;

    private static readonly float[] segmentLengths = [.. Path.Zip(Path.Skip(1), Vector2.Distance)];

    public static readonly float PathLength = segmentLengths.Sum();

    public static bool IsPad(int pad) => pad >= 0 && pad < Pads.Length;

    public static Vector2 PointOnPath(float progress)
    {
        if (!(progress > 0))
            return Path[0];
        for (int i = 0; i < segmentLengths.Length; i++)
        {
            if (progress <= segmentLengths[i])
                return Lerp(Path[i], Path[i + 1], progress / segmentLengths[i]);
            progress -= segmentLengths[i];
        }
        return Path[^1];
    }

    public static bool TdNearRoad(Vector2 point, float distance)
    {
        for (int i = 1; i < Path.Length; i++)
            if (DistanceToSegment(point, Path[i - 1], Path[i]) < distance)
                return true;
        return false;
    }
}
