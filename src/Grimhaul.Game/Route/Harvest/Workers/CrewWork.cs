using Grimhaul.Audio;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Relics;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;
using Grimhaul.Train;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest.Workers;

/// <summary>
/// The crews' work while the train stands: each worker walks out to a node in its engine's reach, cuts until it carries
/// a full load or the node is spent, and brings the load home, where it is booked. A worker of a train with the
/// engineering manual mends the most damaged carriage instead, and rubble on the track calls every crew to it.
/// </summary>
internal sealed class CrewWork(
    IBattleFeedback feedback,
    IBattlefield battle,
    IHarvestField harvest,
    ITrainRun runs,
    WorkerCrew gatherers,
    HarvestDrones drones,
    RailObstacles railObstacles,
    ProtectiveRelics protectiveRelics,
    DepartureTalks talks,
    RoadsideShops shops,
    SupplyStation supply,
    RecyclingYard recycling
)
{
    /// <summary>How far from its engine a crew gathers.</summary>
    public const float HarvestRadius = 8;

    private const float UnloadingTime = 0.16f;

    /// <summary>The train stands where its crews may gather: no rubble, station or shop holds it.</summary>
    public bool CanHarvest =>
        !runs.Run.obstacles.Blocked
        && shops.Active < 0
        && !supply.Docked
        && !recycling.Open
        && !battle.moving
        && battle.currentSpeed <= 0.01f
        && battle.LocomotiveIntact
        && !battle.ended;

    /// <summary>The train stands, every worker is aboard and nothing is left in reach.</summary>
    public bool harvestExhausted { get; private set; }

    public void UpdateWorkers(float dt)
    {
        for (int i = 0; i < gatherers.Count; i++)
            UpdateWorker(gatherers[i], i, dt);
        harvestExhausted = CanHarvest && gatherers.WorkersBoarded && !AnyNodeInReach();
    }

    /// <summary>The crews may find work again: the train set off, or a new stretch of route was laid.</summary>
    public void Resume() => harvestExhausted = false;

    /// <summary>For a carriage that leaves the train: its crew and its drone hand in their loads and go with it.</summary>
    public void DismissHarvesters(SceneObject home)
    {
        gatherers.DismissHarvesters(home, UnloadWorkerCargo);
        drones.RemoveHarvestDrone(home);
    }

    public float WorkerTravelSpeed(bool returning)
    {
        float speed =
            !returning ? 4.8f
            : battle.moving ? Max(10, battle.currentSpeed / TrackScale.MetresPerStation + 7)
            : 5.8f;
        return speed * harvest.Gathering.WorkerMoveMultiplier;
    }

    /// <summary>Books the worker's load at its engine.</summary>
    public void UnloadWorkerCargo(Gatherer worker)
    {
        if (!worker.carrying)
            return;
        Vector2 engine = worker.home.Position;
        feedback.PlaySfxVoice(Sfx.Deposit, engine, 0.7f);
        for (; worker.cargoCount > 0; worker.cargoCount--)
            harvest.DepositHarvestResource(engine, worker.cargoKind, worker.home);
        talks.QueueHarvestConversation();
    }

    public bool AnyNodeInReach()
    {
        foreach (Gatherer worker in gatherers)
        {
            if (battle.EngineIntact(worker.home) && FindResourceForHome(requireUnreserved: false, worker.home) != null)
                return true;
        }
        return false;
    }

    private TimberPoint? FindResourceForHome(bool requireUnreserved, SceneObject home) =>
        TimberPoint.NearestNode(harvest.ResourceNodes.timberPoints, home.Position, HarvestRadius, requireUnreserved);

    private void UpdateWorker(Gatherer worker, int index, float dt)
    {
        if (worker.task != WorkerTask.Boarded)
            worker.pos -= battle.frameTravel;
        if (railObstacles.UpdateObstacleWorker(worker, dt))
            return;
        if (!CanHarvest || !battle.EngineIntact(worker.home))
            worker.RecallWorker();
        else if (worker.task == WorkerTask.Boarded)
            SendWorker(worker);
        if (worker.task == WorkerTask.Repairing)
            protectiveRelics.UpdateRepairingWorker(worker, index, dt);
        StepWorkerTask(worker, dt);
        worker.animation += dt;
        if (worker.task != WorkerTask.Boarded)
            worker.ShowWorker(battle.cam);
    }

    private void SendWorker(Gatherer worker)
    {
        if (battle.HasRelic(RelicId.EngineeringManual) && protectiveRelics.MostDamagedCar() is { } damaged)
        {
            worker.repairTarget = damaged;
            worker.StepOut(WorkerTask.Repairing);
        }
        else if (FindResourceForHome(requireUnreserved: true, worker.home) is { } node)
        {
            worker.StepOut(WorkerTask.Walking);
            worker.WalkTo(node);
        }
    }

    private void StepWorkerTask(Gatherer worker, float dt)
    {
        switch (worker.task)
        {
            case WorkerTask.Walking when worker.target is { root.Exists: true } node:
                if (worker.MoveTo(node.root.Position, WorkerTravelSpeed(returning: false) * dt, arrivedWithin: 0.15f))
                    (worker.task, worker.timer) = (WorkerTask.Cutting, GatheringWorkTime(node.kind));
                break;
            case WorkerTask.Walking:
                worker.RecallWorker();
                break;
            case WorkerTask.Cutting:
                if ((worker.timer -= harvest.ResearchHarvest * dt * battle.LeadingEfficiency(worker.home)) <= 0)
                    GatherOneResource(worker);
                break;
            case WorkerTask.Returning:
                if (worker.MoveTo(worker.home.Position, WorkerTravelSpeed(returning: true) * dt, arrivedWithin: 0.2f))
                    (worker.task, worker.timer) = (WorkerTask.Unloading, UnloadingTime);
                break;
            case WorkerTask.Unloading:
                worker.pos = worker.home.Position;
                if ((worker.timer -= dt) > 0)
                    break;
                UnloadWorkerCargo(worker);
                worker.Board();
                break;
        }
    }

    private void GatherOneResource(Gatherer worker)
    {
        if (worker.target is not { remaining: > 0 } node)
        {
            worker.RecallWorker();
            return;
        }
        feedback.PlaySfxVoice(GatherSound(node.kind), worker.pos, 0.75f);
        node.TakeUnit();
        worker.cargoKind = node.kind;
        bool hasRoom = ++worker.cargoCount < harvest.Gathering.WorkerCarryCapacity;
        if (hasRoom && node.remaining > 0)
        {
            worker.timer = GatheringWorkTime(node.kind);
            return;
        }
        worker.RecallWorker();
        if (hasRoom && NextCargoPoint(worker) is { } next)
            worker.WalkTo(next);
    }

    /// <summary>The free node of the load's kind that is nearest to the worker, among those in its engine's reach.</summary>
    private TimberPoint? NextCargoPoint(Gatherer worker) =>
        harvest
            .ResourceNodes.timberPoints.Where(node =>
                node.Available
                && node.kind == worker.cargoKind
                && Vector2.Distance(node.root.Position, worker.home.Position) <= HarvestRadius
            )
            .MinBy(node => Vector2.DistanceSquared(node.root.Position, worker.pos));
}
