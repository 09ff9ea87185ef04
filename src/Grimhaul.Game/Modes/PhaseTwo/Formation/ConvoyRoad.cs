using Grimhaul.Route.Track;

namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>The road behind the convoy's lead, and where each slot of the formation lies on it.</summary>
internal static class ConvoyRoad
{
    /// <summary>The road at a number of stations behind the lead.</summary>
    public static RoadSample BehindLead(IBattlefield battle, float stations)
    {
        float station = battle.distance / TrackScale.MetresPerStation - stations;
        return new(
            battle.RoutePosition(station),
            battle.RouteDirection(station),
            battle.IsTrainMoving ? battle.currentSpeed / TrackScale.MetresPerStation : 0,
            battle.frameTravel
        );
    }

    /// <summary>The road at a slot's row.</summary>
    public static RoadSample At(IBattlefield battle, Phase2Slot slot) =>
        BehindLead(battle, Phase2Slot.Phase2RowSpacing * slot.Row);

    public static Vector2 SlotPosition(IBattlefield battle, Phase2Slot slot)
    {
        RoadSample road = At(battle, slot);
        return road.Centre + slot.LaneOffset * road.Right;
    }
}
