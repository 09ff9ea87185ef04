/*
 * Places stations on a straight line and converts them to world positions relative to the train,
 * which stays at its anchor while the route moves past.
 */
namespace Grimhaul;

// The route.
internal sealed partial class GrimhaulPrototype
{
    internal readonly List<float> wagonSchedule = [];

    internal readonly List<float> relicSchedule = [];

    internal float[] reservedRailObstaclePositions = [];

    internal float recyclingDistance = -1;

    internal string RunTitle => "";

    internal Vector2 ActiveForkWorldPoint(float station) => new(0, station);

    /// <summary>
    /// Subtracting the train's own station puts it on TrainAnchor: after 3 stations' worth of
    /// metres, station 5 lies at the anchor plus (0, 2).
    /// </summary>
    internal Vector2 RoutePosition(float station) =>
        ActiveForkWorldPoint(station) - ActiveForkWorldPoint(distance / MetresPerStation) + TrainAnchor;

    internal float RouteRotation(float station) => 0;

    /// <summary>
    /// One past the finish, so no pickup falls within the run.
    /// </summary>
    internal float NextScheduledPickup(bool wagon, float after) => FinishDistance + 1;

    internal bool SceneryClearOfRoute(float x, float y, float station, float clearance) => true;

    internal void PrepareRunLayout(bool seamless) { }

    internal void GenerateDirectionalRoute(int seed) { }

    internal void BuildRoute() { }

    internal void ScrollScenery() { }
}
