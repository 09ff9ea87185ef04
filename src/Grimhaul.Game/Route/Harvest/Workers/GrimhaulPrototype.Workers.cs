using Grimhaul.Audio;
using Grimhaul.Frontend.Story.Guides;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Train;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

// The engines' crews, who gather while the train stands, and the control that starts the train and calls them back.
internal sealed partial class GrimhaulPrototype
{
    private const float HarvestRadius = 8;
    private const float UnloadingTime = 0.16f;

    internal readonly WorkerCrew gatherers = new();

    internal bool CanHarvest =>
        !run.obstacles.Blocked
        && shops.Active < 0
        && !supply.Docked
        && !recycling.Open
        && !run.moving
        && run.currentSpeed <= 0.01f
        && LocomotiveIntact
        && !run.ended;

    /// <summary>Whether the control button starts the train rather than throwing the hooks.</summary>
    public bool TrainControlStarts => talks.DeparturePending || !run.moving;

    public bool EngineIntact(SceneObject engine) => engine.Exists && GetCarState(engine) is { wrecked: false };

    internal float WorkerTravelSpeed(bool returning)
    {
        float speed =
            !returning ? 4.8f
            : run.moving ? Max(10, run.currentSpeed / MetresPerStation + 7)
            : 5.8f;
        return speed * Gathering.WorkerMoveMultiplier;
    }

    internal void CreateGatherers(SceneObject home)
    {
        gatherers.CreateGatherers(
            home,
            home == carriages.Locomotive ? Gathering.InitialWorkerCount : Gathering.WorkersPerEngine,
            root
        );
    }

    /// <summary>For a carriage that leaves the train: its crew and its drone hand in their loads and go with it.</summary>
    internal void DismissHarvesters(SceneObject home)
    {
        gatherers.DismissHarvesters(home, UnloadWorkerCargo);
        drones.RemoveHarvestDrone(home);
    }

    internal void UnloadWorkerCargo(Gatherer worker)
    {
        if (!worker.carrying)
            return;
        Vector2 engine = worker.home.Position;
        PlaySfxVoice(Sfx.Deposit, engine, 0.7f);
        for (; worker.cargoCount > 0; worker.cargoCount--)
            DepositHarvestResource(engine, worker.cargoKind, worker.home);
        talks.QueueHarvestConversation();
    }

    /// <summary>Starts a standing train, or throws the hooks of a moving one. It never stops the train.</summary>
    public void ToggleTrainMovement()
    {
        if (harvestGuide.harvestGuideStep != 0)
        {
            harvestGuide.FireGrappleForHarvestGuide();
            return;
        }
        if (
            !LocomotiveIntact
            || run.ended
            || run.obstacles.Blocked
            || toll.Open
            || conversion.Open
            || recycling.Open
            || talks.DepartureDialogueActive
        )
            return;
        if (!TrainControlStarts)
        {
            if (CanUseGrapple)
                hooks.FireGrapple(null);
            return;
        }
        if (talks.DeparturePending)
        {
            if (talks.departureButtonAge < Spotlight.DepartureGuideReadyTime)
                return;
            talks.End();
            Notice("第一关 · 出发！");
        }
        run.moving = true;
        harvestExhausted = false;
        gatherers.RecallWorkers();
    }

    private TimberPoint? FindResourceForHome(bool requireUnreserved, SceneObject home) =>
        TimberPoint.NearestNode(timberPoints, home.Position, HarvestRadius, requireUnreserved);

    private bool AnyNodeInReach()
    {
        foreach (Gatherer worker in gatherers)
        {
            if (EngineIntact(worker.home) && FindResourceForHome(requireUnreserved: false, worker.home) != null)
                return true;
        }
        return false;
    }

    private void UpdateWorker(Gatherer worker, int index, float dt)
    {
        if (worker.task != WorkerTask.Boarded)
            worker.pos -= run.frameTravel;
        if (UpdateObstacleWorker(worker, dt))
            return;
        if (!CanHarvest || !EngineIntact(worker.home))
            worker.RecallWorker();
        else if (worker.task == WorkerTask.Boarded)
            SendWorker(worker);
        if (worker.task == WorkerTask.Repairing)
            protectiveRelics.UpdateRepairingWorker(worker, index, dt);
        StepWorkerTask(worker, dt);
        worker.animation += dt;
        if (worker.task != WorkerTask.Boarded)
            worker.ShowWorker(cam);
    }

    private void SendWorker(Gatherer worker)
    {
        if (run.upgrades.Of(RelicId.EngineeringManual) > 0 && protectiveRelics.MostDamagedCar() is { } damaged)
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
                if ((worker.timer -= ResearchHarvest * dt * LeadingEfficiency(worker.home)) <= 0)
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
        PlaySfxVoice(GatherSound(node.kind), worker.pos, 0.75f);
        node.TakeUnit();
        worker.cargoKind = node.kind;
        bool hasRoom = ++worker.cargoCount < Gathering.WorkerCarryCapacity;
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
        timberPoints
            .Where(node =>
                node.Available
                && node.kind == worker.cargoKind
                && Vector2.Distance(node.root.Position, worker.home.Position) <= HarvestRadius
            )
            .MinBy(node => Vector2.DistanceSquared(node.root.Position, worker.pos));
}
