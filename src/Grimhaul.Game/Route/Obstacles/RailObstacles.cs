/*
 * Runs the life of the rubble on a route, from laying the heaps to setting the train off again.
 * ResetRailObstacles must run first, as it fills the list and records the stage and mode used
 * later. When the train's movement crosses a heap, TryStopAtRailObstacle blocks the run there;
 * workers then add to the heap's work through UpdateObstacleWorker, while UpdateRailObstruction
 * sends assaults and finishes the heap once the work is full. Which heap is active lives in the
 * run's obstacle state, as an index into this list.
 */
using System.Collections;
using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Stations;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Route.Obstacles.ObstacleRules;

namespace Grimhaul.Route.Obstacles;

/// <summary>
/// Rubble on the track: the heaps laid along the route, the stop at each, and the workers who clear it while the horde
/// comes from all sides. Read as the list of heaps, in the order of the route.
/// </summary>
internal sealed class RailObstacles(
    IObstacleStop stop,
    IBattlefield battle,
    IBattleFeedback feedback,
    IHarvestField harvest,
    WorkerCrew gatherers,
    BalanceRecorder balanceRecorder
) : IEnumerable<RailObstacle>
{
    /// <summary>
    /// Cleared heaps stay in the list until the next reset, since the active obstacle is an index
    /// into it.
    /// </summary>
    private readonly List<RailObstacle> heaps = [];

    /// <summary>The stage and mode the heaps were laid for.</summary>
    private LevelId level;
    private bool endless;

    public int Count => heaps.Count;

    /// <summary>The heap the train stands at; -1 when the road is open.</summary>
    public int Active => stop.Run.obstacles.Active;

    public RailObstacle this[int index] => heaps[index];

    public static implicit operator ListView<RailObstacle>(RailObstacles obstacles) => obstacles.heaps;

    public List<RailObstacle>.Enumerator GetEnumerator() => heaps.GetEnumerator();

    IEnumerator<RailObstacle> IEnumerable<RailObstacle>.GetEnumerator() => heaps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => heaps.GetEnumerator();

    /// <summary>Clears the last route's heaps and lays this one's.</summary>
    /// <param name="stops">The stops already on the route, which the first stages' rubble keeps clear of.</param>
    internal void ResetRailObstacles(RouteStops stops, LevelId selectedLevel, bool endlessMode)
    {
        RunState run = stop.Run;
        (level, endless) = (selectedLevel, endlessMode);
        foreach (RailObstacle obstacle in heaps)
            obstacle.root.Destroy();
        heaps.Clear();
        // Drops any block from the last route, whose index would point into the emptied list.
        run.obstacles.Lift();
        run.waves.Calm(0);
        int count = RailObstaclePlanner.RailObstacleCount(level, endless, battle.phase2Mode);
        if (count == 0)
            return;
        // Stages before the glowing marsh plan their places here, around the wagon and relic
        // pickups, so both schedules must be filled by now. Later stages use the places reserved
        // earlier, along with the pickups.
        float[] places =
            level < LevelId.GlowingMarsh
                ? RailObstaclePlanner.PlanRailObstaclePositions(
                    run.obstacles,
                    stops,
                    level,
                    endless,
                    count,
                    run.wagonSchedule.Concat(run.relicSchedule)
                )
                : run.obstacles.Reserved;
        // Sorted so that index and number follow the route, and the stop test meets the nearest
        // heap first.
        foreach (float at in places.Order())
            heaps.Add(new RailObstacle(heaps.Count + 1, at, biomeAccent.Of(battle.Stage.CurrentBiome), battle.root));
        RailObstacle.UpdateRailObstaclePositions(heaps, battle);
    }

    /// <summary>
    /// Tests the whole stretch moved in this step, so a fast train can't jump over a heap: going
    /// from 398 to 403 with a heap at 400 stops it. The loop ends at the first block, so one step
    /// stops at one heap at most.
    /// </summary>
    internal void TryStopAtRailObstacle(float previousDistance)
    {
        RunState run = stop.Run;
        for (int i = 0; i < heaps.Count && !run.obstacles.Blocked; i++)
            if (heaps[i] is { cleared: false, distance: var at } && previousDistance <= at && at <= run.distance)
                StopAtRailObstacle(run, i);
        if (run.obstacles.Blocked)
            stop.Run.HaltTrain();
    }

    private void StopAtRailObstacle(RunState run, int index)
    {
        // Puts the train back on the heap's exact distance, undoing any overshoot.
        run.distance = heaps[index].distance;
        run.obstacles.Block(index);
        balanceRecorder.ReachBuilding($"obstacle-{index}", "清障点");
        feedback.TriggerCameraShake(0.2f, 0.32f);
        gatherers.RecallWorkers();
        Notice("铁路受阻！工人下车清障，守住列车！");
        feedback.PlaySfx(Sfx.Wave);
    }

    /// <summary>
    /// The wave timing is advanced on an open road too; the rest applies only to a blocked train,
    /// which is halted again on every update.
    /// </summary>
    internal void UpdateRailObstruction(float dt)
    {
        RunState run = stop.Run;
        run.waves.Breathe(dt);
        if (!run.obstacles.Blocked)
            return;
        stop.Run.HaltTrain();
        RailObstacle obstacle = heaps[run.obstacles.Active];
        // Work is added by the workers and checked here, so a heap is finished on the first update
        // after it reaches 1.
        if (obstacle.cleared || obstacle.work >= 1)
        {
            FinishRailObstacle(run, obstacle);
            return;
        }
        obstacle.ShowProgress();
        if (!run.obstacles.AssaultDue(dt, out bool firstAssault))
            return;
        stop.SpawnObstacleAssault(firstAssault);
        // Sets the wait for the next assault. Without it the timer would stay at or below zero and
        // an assault would come on every update.
        run.obstacles.Assaulted(endless ? 1.25f : 3.5f);
    }

    private void FinishRailObstacle(RunState run, RailObstacle obstacle)
    {
        // The cleared mark has to be set: the train still stands at the heap's distance, which
        // would pass the stop test again.
        obstacle.Remove();
        gatherers.RecallWorkers();
        if (endless)
            run.waves.Calm(3);
        // The block is lifted before the train sets off, as a blocked run is halted on every
        // update.
        run.obstacles.Lift();
        stop.SetOff();
        Notice("清障完成，继续前进！");
    }

    /// <summary>Sends a worker to the rubble that blocks the track; true when it spent this step there.</summary>
    public bool UpdateObstacleWorker(Gatherer worker, float dt)
    {
        ObstacleState state = stop.Run.obstacles;
        // A false result leaves the worker to the caller: the road is open, the heap is done, or
        // the worker's home carriage is missing or wrecked.
        if (
            !state.Blocked
            || heaps[state.Active] is not { cleared: false } obstacle
            || battle.GetCarState(worker.home) is not { wrecked: false }
        )
            return false;
        worker.ReleaseTarget();
        // A boarded worker steps out from its home carriage; one already outside walks from where
        // it is.
        if (worker.task == WorkerTask.Boarded)
            worker.pos = worker.home.Position;
        worker.task = WorkerTask.Clearing;
        worker.root.Active = true;
        int place = gatherers.IndexOf(worker);
        Camera cam = battle.cam;
        // Workers line up on alternate sides, further out in pairs: places 0 to 3 stand at -1.45,
        // 1.45, -1.7 and 1.7 along the camera's right.
        Vector2 slot = obstacle.root.Position + cam.Right * ((1.45f + 0.25f * (place / 2)) * (place % 2 == 0 ? -1 : 1));
        bool working = worker.MoveTo(slot, 4.8f * harvest.Gathering.WorkerMoveMultiplier * dt, 0.2f);
        // The time one worker needs at full rate; a job of 84 seconds becomes 147 in endless mode.
        float seconds =
            ObstacleClearWork(level, state.Active)
            * LateObstacleWorkScale(level, obstacle.distance / battle.Stage.FinishDistance)
            * (endless ? 1.75f : 1);
        // Every worker at its slot adds its own share, so two halve the time. The harvest rate
        // counts as at least 0.5, so a low one can at most double it. Work may pass 1 here, as the
        // display clamps it.
        if (working)
            obstacle.work +=
                stop.Research.ResearchObstacleEfficiency * Max(harvest.ResearchHarvest, 0.5f) * dt / seconds;
        worker.animation += dt;
        worker.figure.AnimateWorkerSprite(worker, cam, !working, working, obstacle.root.Position);
        return true;
    }
}
