using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Route.Obstacles;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Route.Levels;
using static Grimhaul.Route.Obstacles.ObstacleRules;

namespace Grimhaul;

// Rubble on the track: the train stands while its workers clear it, and the horde comes from all sides.
internal sealed partial class GrimhaulPrototype
{
    internal readonly List<RailObstacle> railObstacles = [];

    internal void ResetRailObstacles()
    {
        foreach (RailObstacle obstacle in railObstacles)
            obstacle.root.Destroy();
        railObstacles.Clear();
        run.obstacles.Lift();
        run.waves.Calm(0);
        int count = RailObstaclePlanner.RailObstacleCount(selectedLevel, endlessMode, phase2Mode);
        if (count == 0)
            return;
        float[] places =
            selectedLevel < LevelId.GlowingMarsh
                ? RailObstaclePlanner.PlanRailObstaclePositions(
                    run.obstacles,
                    StationGrounds.PlannedStops,
                    selectedLevel,
                    endlessMode,
                    count,
                    run.wagonSchedule.Concat(run.relicSchedule)
                )
                : run.obstacles.Reserved;
        foreach (float at in places.Order())
            railObstacles.Add(new RailObstacle(railObstacles.Count + 1, at, biomeAccent.Of(CurrentBiome), root));
        RailObstacle.UpdateRailObstaclePositions(railObstacles, this);
    }

    internal void TryStopAtRailObstacle(float previousDistance)
    {
        for (int i = 0; i < railObstacles.Count && !run.obstacles.Blocked; i++)
            if (
                railObstacles[i] is { cleared: false, distance: var at }
                && previousDistance <= at
                && at <= run.distance
            )
                StopAtRailObstacle(i);
        if (run.obstacles.Blocked)
            run.HaltTrain();
    }

    private void StopAtRailObstacle(int index)
    {
        run.distance = railObstacles[index].distance;
        run.obstacles.Block(index);
        balanceRecorder.ReachBuilding($"obstacle-{index}", "清障点");
        TriggerCameraShake(0.2f, 0.32f);
        gatherers.RecallWorkers();
        Notice("铁路受阻！工人下车清障，守住列车！");
        PlaySfx(Sfx.Wave);
    }

    internal void UpdateRailObstruction(float dt)
    {
        run.waves.Breathe(dt);
        if (!run.obstacles.Blocked)
            return;
        run.HaltTrain();
        RailObstacle obstacle = railObstacles[run.obstacles.Active];
        if (obstacle.cleared || obstacle.work >= 1)
        {
            FinishRailObstacle(obstacle);
            return;
        }
        obstacle.ShowProgress();
        if (!run.obstacles.AssaultDue(dt, out bool firstAssault))
            return;
        SpawnObstacleAssault(firstAssault);
        run.obstacles.Assaulted(endlessMode ? 1.25f : 3.5f);
    }

    private void FinishRailObstacle(RailObstacle obstacle)
    {
        obstacle.Remove();
        gatherers.RecallWorkers();
        if (endlessMode)
            run.waves.Calm(3);
        run.obstacles.Lift();
        run.moving = LocomotiveIntact;
        run.waves.Delay(5);
        Notice("清障完成，继续前进！");
    }

    private void SpawnObstacleAssault(bool first)
    {
        var (crowd, damage, health) = ObstacleEncounterScale(selectedLevel, run.obstacles.Active);
        int count = Min(
            RoundToInt(
                (first ? 24 : 14)
                    * ObstacleCrowdScale(Difficulty.ZombieLateCrowdScale, selectedLevel, CurrentLevel)
                    * crowd
                    * Difficulty.EncounterCrowdScale(EndlessCrowd)
                    * (endlessMode ? 1.25f : 1)
            ),
            EnemyLimit - enemies.Count
        );
        if (endlessMode)
            count = EndlessObstacleBatch(count, enemies.Count, first);
        for (int i = 0; i < count && HordeHasRoom; i++)
        {
            Enemy enemy = SpawnEnemy(EnemyRoster.Forced(selectedLevel, Difficulty.Progress, i));
            enemy.encounterAttackScale *= damage;
            enemy.hp *= health;
            // The ring turns with time, so that no two assaults come from the same angles.
            PlaceEnemy(
                enemy,
                ViewportPlaces.VisibleEmergencePosition(
                    this,
                    TrainCenter + Direction(360f * i / count + 17 * run.elapsed) * Dice.Between(10, 15)
                )
            );
            EnemyPacks.SpawnEnemyCompanions(this, this, selectedLevel, enemy);
        }
    }

    /// <summary>True when the worker spent this step on the obstacle.</summary>
    public bool UpdateObstacleWorker(Gatherer worker, float dt)
    {
        if (
            !run.obstacles.Blocked
            || railObstacles[run.obstacles.Active] is not { cleared: false } obstacle
            || GetCarState(worker.home) is not { wrecked: false }
        )
            return false;
        worker.ReleaseTarget();
        if (worker.task == WorkerTask.Boarded)
            worker.pos = worker.home.Position;
        worker.task = WorkerTask.Clearing;
        worker.root.Active = true;
        int place = gatherers.IndexOf(worker);
        Vector2 slot = obstacle.root.Position + cam.Right * ((1.45f + 0.25f * (place / 2)) * (place % 2 == 0 ? -1 : 1));
        bool working = worker.MoveTo(slot, 4.8f * Gathering.WorkerMoveMultiplier * dt, 0.2f);
        float seconds =
            ObstacleClearWork(selectedLevel, run.obstacles.Active)
            * LateObstacleWorkScale(selectedLevel, obstacle.distance / FinishDistance)
            * (endlessMode ? 1.75f : 1);
        if (working)
            obstacle.work += research.ResearchObstacleEfficiency * Max(ResearchHarvest, 0.5f) * dt / seconds;
        worker.animation += dt;
        worker.figure.AnimateWorkerSprite(worker, cam, !working, working, obstacle.root.Position);
        return true;
    }
}
