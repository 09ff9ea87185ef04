namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>How a class of vehicle drives. Drift and sway are in world units, the rates per second.</summary>
internal readonly record struct Handling(
    float LaneDrift,
    float LaneRate,
    float SwayRate,
    float Sway,
    float FollowRate,
    float TurnRate,
    float Steering
)
{
    public static Handling Of(VehicleClass vehicle) =>
        vehicle switch
        {
            VehicleClass.Lead => new(0.2f, 1.5f, 1, 0.04f, 12, 10, 1),
            VehicleClass.Motorbike => new(0.36f, 2, 1.3f, 0.28f, 6.5f, 9, 1.4f),
            VehicleClass.HeavyTruck => new(0.18f, 1.1f, 0.7f, 0.1f, 4.5f, 5.5f, 1),
            _ => new(0.26f, 1.5f, 1, 0.18f, 5.5f, 7.5f, 1),
        };
}

/// <summary>The road at a vehicle's row, in one frame.</summary>
/// <param name="Speed">World units per second; 0 while the convoy stands.</param>
/// <param name="Travel">How far the ground moved under the convoy.</param>
internal readonly record struct RoadSample(Vector2 Centre, Vector2 Forward, float Speed, Vector2 Travel)
{
    public Vector2 Right => -Forward.Perpendicular();
}

/// <summary>One driver, who chases a slot: drifting in the lane, surging with the throttle, lagging in bends.</summary>
internal sealed class Phase2DriveState(float startLane)
{
    public const float MaxLag = 4.2f;

    private float laneOffset = startLane;
    private float laneTarget = startLane;
    private float laneTimer = Dice.Between(2, 4);
    private float throttlePhase = Dice.Between(0, Tau);
    private bool initialized;

    public Vector2 pos { get; private set; }
    public float heading { get; private set; }

    public void ChangeLane(float lane) => (laneTarget, laneTimer) = (lane, 1.5f);

    /// <param name="lane">The slot's offset to the right of the centre line.</param>
    public void Drive(in RoadSample road, float lane, in Handling handling, float dt)
    {
        bool moving = road.Speed > 0 && dt > 0;
        float sway = moving ? Wander(lane, handling, dt) : 0;
        Vector2 target = road.Centre + laneOffset * road.Right + sway * road.Forward;
        if (dt <= 0 || !initialized)
        {
            (pos, heading, initialized) = (target, road.Forward.Heading(), true);
            return;
        }
        Vector2 gap = target - (pos - road.Travel);
        pos = target - (gap * Exp(-handling.FollowRate * dt)).Limited(MaxLag);
        if (!moving)
            return;
        Vector2 aim = road.Forward * Max(road.Speed, 3) + handling.Steering * gap;
        heading += (1 - Exp(-handling.TurnRate * dt)) * AngleDifference(heading, aim.Heading());
    }

    /// <summary>Drifts within the lane, and returns how far the throttle has carried it along the road.</summary>
    private float Wander(float lane, in Handling handling, float dt)
    {
        if ((laneTimer -= dt) <= 0)
            (laneTarget, laneTimer) = (
                lane + Dice.Between(-handling.LaneDrift, handling.LaneDrift),
                Dice.Between(2.8f, 5)
            );
        laneOffset = Lerp(laneOffset, laneTarget, 1 - Exp(-handling.LaneRate * dt));
        throttlePhase += handling.SwayRate * dt;
        return handling.Sway * Sin(throttlePhase);
    }
}
