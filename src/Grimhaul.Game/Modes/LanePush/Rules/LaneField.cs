namespace Grimhaul.Modes.LanePush.Rules;

/// <summary>The field's geometry, in canvas units: the camp on the left, the nest on the right, four rails between.</summary>
internal static class LaneField
{
    public const int LaneCount = 4;
    public const float Metre = 16;

    /// <summary>Field units to a metre of the campaign's weapon ranges.</summary>
    public const float TrainMetre = 500f / 19;
    public const float PlayerBaseX = 150;
    public const float ZombieBaseX = 1120;
    public const float CarLength = 60;
    public const float CarGap = 6;
    public const float ContactReach = 14;

    /// <summary>Where a new carriage's nose stands.</summary>
    public const float DeployX = 216;
    public const float RailEndX = 1080;
    public const float ZombieEntryX = 1110;

    public static readonly float[] LaneY = [178, 290, 402, 514];

    private static readonly float[] turretY = [346, 234, 458, 120];

    public static bool IsLane(int lane) => lane is >= 0 and < LaneCount;

    /// <summary>A tie goes to the upper lane.</summary>
    public static int NearestLane(float y)
    {
        int nearest = 0;
        for (int lane = 1; lane < LaneCount; lane++)
            if (Abs(LaneY[lane] - y) < Abs(LaneY[nearest] - y))
                nearest = lane;
        return nearest;
    }

    public static Vector2 TurretSpot(int index) => new(98, turretY[Min(index, turretY.Length - 1)]);
}
