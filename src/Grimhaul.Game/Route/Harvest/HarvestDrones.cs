/*
 * Runs each drone as a small state machine. UpdateHarvestDrones passes a docked drone to Wait,
 * which finds and reserves a node, and a flying one to Fly. Fly uses FlyOut and Work while the
 * target is still good, and otherwise steers home, where Unload books the cargo through
 * IHarvestField and docks the drone. A drone holds one reservation at a time, and it is released
 * on the way home, on docking and on reset.
 */
using Grimhaul.Route.Track;
using Grimhaul.Train;
using Grimhaul.Train.Utility;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest;

/// <summary>Flies the drones: out to a node, two units, and home again, whether the train moves or stands.</summary>
internal sealed class HarvestDrones(IBattlefield battle, IHarvestField harvest)
{
    public const int CargoCapacity = 2;

    public readonly List<HarvestDrone> harvestDrones = [];

    /// <summary>How far from its carrier a drone searches. It gives up at twice that distance.</summary>
    public float Reach(SceneObject home) =>
        SupportRows.FusionSupportScale(battle.FindWeaponCar(home)) > 1
            ? 14.4f
            : CarriageTable.Of(CarriageType.HarvestDrone).Radius;

    public void CreateHarvestDrone(SceneObject home) => harvestDrones.Add(new HarvestDrone(home, battle.root));

    /// <summary>Makes a docked drone search in the next step.</summary>
    public void Activate(SceneObject home)
    {
        // A timer of 0 is enough, since Wait subtracts the step and searches as soon as the result
        // is not above zero. Drones in flight are left alone.
        foreach (HarvestDrone drone in harvestDrones)
        {
            if (drone.home == home && drone.task == DroneTask.Docked)
                drone.timer = 0;
        }
    }

    /// <summary>For a carrier that leaves the train. Its drone's cargo is booked first.</summary>
    public void RemoveHarvestDrone(SceneObject home)
    {
        for (int i = harvestDrones.Count - 1; i >= 0; i--)
        {
            HarvestDrone drone = harvestDrones[i];
            if (drone.home != home)
                continue;
            Unload(drone);
            drone.root.Destroy();
            harvestDrones.RemoveAt(i);
        }
    }

    public void ResetHarvestDrones()
    {
        foreach (HarvestDrone drone in harvestDrones)
        {
            // Frees the node for others. Cargo on board is dropped here, not booked.
            drone.ReleaseDroneTarget();
            drone.root.Destroy();
        }
        harvestDrones.Clear();
    }

    public void UpdateHarvestDrones(float dt)
    {
        foreach (HarvestDrone drone in harvestDrones)
        {
            drone.root.Active = battle.EngineIntact(drone.home);
            if (!drone.root.Active)
            {
                // Repeated each step while the carrier is broken: the cargo is lost, the node is
                // freed, and the one-second wait only starts to run down once the carrier works
                // again.
                drone.Dock(wait: 1);
                continue;
            }
            if (drone.task == DroneTask.Docked)
                Wait(drone, dt);
            else
                Fly(drone, dt);
            drone.Show(battle.cam);
        }
    }

    private TimberPoint? FindDroneResource(SceneObject home) =>
        TimberPoint.NearestNode(
            harvest.ResourceNodes.timberPoints,
            home.Position,
            Reach(home),
            requireUnreserved: true
        );

    private void Wait(HarvestDrone drone, float dt)
    {
        drone.pos = drone.home.Position;
        if ((drone.timer -= dt) > 0)
            return;
        // Set before the search, so a failed one is retried after half a second rather than in
        // each step.
        drone.timer = 0.5f;
        if (FindDroneResource(drone.home) is not { } node)
            return;
        // Keeps the other drones' searches off this node, as they ask for unreserved ones.
        node.reserved = true;
        drone.target = node;
        drone.task = DroneTask.Outbound;
    }

    private void Fly(HarvestDrone drone, float dt)
    {
        // Nodes are placed relative to the train, so the drone must be moved back by the frame's
        // travel to keep its place over the ground.
        drone.pos -= battle.frameTravel;
        Vector2 carrier = drone.home.Position;
        float step = Speed(drone.home) * dt;
        // Fails when the node is destroyed, empty or out of range, for instance beyond 28.8 with a
        // reach of 14.4. It also fails for a returning drone, whose target is already null, so the
        // homeward code below runs until it arrives.
        if (
            drone.target is { root.Exists: true, remaining: > 0 } node
            && Vector2.Distance(drone.pos, carrier) <= 2 * Reach(drone.home)
        )
        {
            if (drone.task == DroneTask.Outbound)
                FlyOut(drone, node, step);
            else
                Work(drone, node, dt);
            return;
        }
        drone.ReturnHarvestDrone();
        drone.pos = Approach(drone.pos, carrier, step);
        if (Vector2.Distance(drone.pos, carrier) < 0.25f)
            Unload(drone);
    }

    private static void FlyOut(HarvestDrone drone, TimberPoint node, float step)
    {
        drone.pos = Approach(drone.pos, node.root.Position, step);
        if (Vector2.Distance(drone.pos, node.root.Position) >= 0.2f)
            return;
        drone.task = DroneTask.Harvesting;
        drone.timer = GatheringWorkTime(node.kind);
    }

    private void Work(HarvestDrone drone, TimberPoint node, float dt)
    {
        drone.pos = node.root.Position;
        // The timer counts work, not plain seconds: 3 units of work at a combined rate of 1.5 take
        // 2 seconds.
        drone.timer -= harvest.ResearchHarvest * dt * battle.LeadingEfficiency(drone.home);
        if (drone.timer > 0)
            return;
        node.TakeUnit();
        // One kind is enough for the whole load, because both units come from the same node.
        drone.cargoKind = node.kind;
        if (++drone.cargoCount >= CargoCapacity || node.remaining <= 0)
            drone.ReturnHarvestDrone();
        else
            drone.timer = GatheringWorkTime(node.kind);
    }

    private void Unload(HarvestDrone drone)
    {
        drone.pos = drone.home.Position;
        // With no cargo the loop books nothing, and the drone still docks.
        for (int i = 0; i < drone.cargoCount; i++)
            harvest.DepositHarvestResource(drone.pos, drone.cargoKind, drone.home);
        drone.Dock(wait: 0.8f);
    }

    private float Speed(SceneObject home)
    {
        // The train's speed in stations plus 10 keeps the drone ahead of it, and the floor of 12
        // applies up to 2 stations per second. A markII carrier of rank 2 at that floor gives 12 *
        // 1.2 * 1.4 = 20.16.
        float speed = Max(12, battle.currentSpeed / TrackScale.MetresPerStation + 10);
        foreach (WeaponCar car in battle.weaponCars)
        {
            if (car.body == home)
                return speed * (car.markII ? 1.2f : 1) * (1 + 0.2f * car.retrofitRank);
        }
        return speed;
    }
}
