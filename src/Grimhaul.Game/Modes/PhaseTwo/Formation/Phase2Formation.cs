using Grimhaul.Route.Track;
using Grimhaul.Train;

namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>Which vehicle drives in which slot and who drives it, where another may join, and how gaps are closed.</summary>
/// <param name="vehicles">All bodies of the convoy. One that is hidden has been destroyed.</param>
internal sealed class Phase2Formation(SceneObject lead, ListView<SceneObject> vehicles)
{
    private static readonly int[] DefaultLanes = [-1, 1, 0];

    /// <summary>Shared by all that no longer fit on the road.</summary>
    private static readonly Phase2Slot Overflow = new(4, 0);

    private readonly Dictionary<SceneObject, Phase2Slot> phase2CarSlots = [];

    // As of the last refresh.
    public readonly List<Phase2Slot> phase2OccupiedCache = [];
    public readonly List<Phase2Slot> phase2AdjacentCache = [];

    /// <summary>The drivers of the vehicles on the road, new for each run.</summary>
    public ConvoyDrivers Drivers { get; private set; } = new();

    public void Clear()
    {
        Drivers = new();
        phase2CarSlots.Clear();
    }

    public void Assign(SceneObject car, Phase2Slot slot) => phase2CarSlots[car] = slot;

    /// <summary>Drives a vehicle towards its slot on the road. A hidden lead waits where the train stands.</summary>
    public void UpdatePhase2ConvoyVehicle(SceneObject car, IBattlefield battle, TrainCarriages carriages, float dt)
    {
        if (!car.ActiveInHierarchy)
        {
            if (car == carriages.Locomotive)
                car.Position = TrackScale.TrainAnchor;
            return;
        }
        Phase2Slot slot = AssignDefaultPhase2Slot(car);
        Phase2DriveState driver = Drivers.DriverOf(car, slot.LaneOffset);
        VehicleClass vehicle = Phase2Vehicles.VehicleClassOf(carriages, car);
        driver.Drive(ConvoyRoad.At(battle, slot), slot.LaneOffset, Handling.Of(vehicle), dt);
        (car.Position, car.Rotation) = (driver.pos, driver.heading);
    }

    /// <summary>The vehicle leaves its slot, and its driver the road.</summary>
    public void Forget(SceneObject car)
    {
        phase2CarSlots.Remove(car);
        Drivers.Forget(car);
    }

    public SceneObject? FindCarInPhase2Slot(Phase2Slot slot)
    {
        if (slot == Phase2Slot.Lead)
            return lead;
        foreach (var (car, held) in phase2CarSlots)
            if (held == slot && car.Exists)
                return car;
        return null;
    }

    /// <summary>The vehicle's slot. One that was never placed takes the first that is free.</summary>
    public Phase2Slot AssignDefaultPhase2Slot(SceneObject car) =>
        car == lead ? Phase2Slot.Lead
        : phase2CarSlots.TryGetValue(car, out Phase2Slot slot) ? slot
        : phase2CarSlots[car] = DefaultSlot();

    /// <summary>Fills the flanks before the middle, and reaches one row past the grid.</summary>
    public Phase2Slot DefaultSlot()
    {
        for (int row = 0; row <= Phase2Slot.Phase2MaxRow + 1; row++)
            foreach (int lane in DefaultLanes)
                if (FindCarInPhase2Slot(new(row, lane)) == null)
                    return new(row, lane);
        return Overflow;
    }

    public void RefreshPhase2PlacementSlots()
    {
        RefreshOccupied();
        phase2AdjacentCache.Clear();
        foreach (Phase2Slot occupied in phase2OccupiedCache)
        foreach (Phase2Slot step in Phase2Slot.Steps)
        {
            Phase2Slot next = occupied + step;
            if (next.OnGrid && !phase2AdjacentCache.Contains(next) && FindCarInPhase2Slot(next) == null)
                phase2AdjacentCache.Add(next);
        }
        phase2AdjacentCache.Sort();
    }

    /// <summary>Moves every vehicle that has lost touch with the lead back beside the rest, steering into the new lane.</summary>
    public void Compact()
    {
        RefreshOccupied();
        if (phase2OccupiedCache.Count == 0)
            return;
        List<Phase2Slot> joined = ConnectedTo(phase2OccupiedCache.MinBy(slot => slot.StepsFromLead));
        List<SceneObject> detached =
        [
            .. from car in vehicles
            where car.ActiveInHierarchy
            let slot = AssignDefaultPhase2Slot(car)
            where !joined.Contains(slot)
            orderby slot.StepsFromLead, slot.Row
            select car,
        ];
        foreach (SceneObject car in detached)
            joined.Add(phase2CarSlots[car] = NearestOpening(joined, phase2CarSlots[car]));
        foreach (SceneObject moved in detached)
            Drivers.Driving(moved)?.ChangeLane(phase2CarSlots[moved].LaneOffset);
    }

    private void RefreshOccupied()
    {
        phase2OccupiedCache.Clear();
        foreach (SceneObject car in vehicles)
            if (
                car.ActiveInHierarchy
                && AssignDefaultPhase2Slot(car) is var slot
                && !phase2OccupiedCache.Contains(slot)
            )
                phase2OccupiedCache.Add(slot);
    }

    /// <summary>Breadth first.</summary>
    private List<Phase2Slot> ConnectedTo(Phase2Slot seed)
    {
        List<Phase2Slot> group = [seed];
        for (int i = 0; i < group.Count; i++)
            foreach (Phase2Slot step in Phase2Slot.Steps)
                if (group[i] + step is var next && phase2OccupiedCache.Contains(next) && !group.Contains(next))
                    group.Add(next);
        return group;
    }

    /// <summary>A driver would rather catch up three rows than change lane, and leans towards the lead.</summary>
    private static Phase2Slot NearestOpening(List<Phase2Slot> group, Phase2Slot current) =>
        group
            .SelectMany(member => Phase2Slot.Steps, (member, step) => member + step)
            .Where(slot => slot.OnGrid && !group.Contains(slot))
            .DefaultIfEmpty(current)
            .MinBy(slot =>
                3 * Abs(slot.Lane - current.Lane) + Abs(slot.Row - current.Row) + 0.15f * slot.StepsFromLead
            );
}
