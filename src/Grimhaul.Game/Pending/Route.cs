namespace Grimhaul;

// The route.
internal sealed partial class GrimhaulPrototype
{
    internal float FinishDistance => 1000;

    internal string RunTitle => "";

    internal LevelPacing CurrentPacing => levelPacing[selectedLevel];

    internal Vector2 ActiveForkWorldPoint(float station) => new(0, station);

    internal Vector2 RoutePosition(float station) =>
        ActiveForkWorldPoint(station) - ActiveForkWorldPoint(distance / MetresPerStation) + TrainAnchor;

    internal float RouteRotation(float station) => 0;

    internal float ServiceSlotDistance(int slot) => FinishDistance / 2;

    internal float NextScheduledPickup(bool wagon, float after) => FinishDistance + 1;

    internal bool SceneryClearOfRoute(float x, float y, float station, float clearance) => true;

    internal void PrepareRunLayout(bool seamless) { }

    internal void GenerateDirectionalRoute(int seed) { }

    internal void BuildRoute() { }

    internal void ScrollScenery() { }
}
