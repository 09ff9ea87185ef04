/*
 * Spawns the ring of enemies that attacks a train halted at rubble. The batch size comes from the
 * stage, the difficulty and the mode, then is cut to the room left in the horde. Each enemy is
 * scaled by the obstacle's own factors, placed around the train and given its companions.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Obstacles;
using static Grimhaul.Route.Levels;
using static Grimhaul.Route.Obstacles.ObstacleRules;

namespace Grimhaul;

// The horde that comes for the train while it stands at rubble on the track.
internal sealed partial class GrimhaulPrototype : IObstacleStop
{
    internal RailObstacles railObstacles => field ??= new(this, this, this, this, gatherers, balanceRecorder);

    RunState ITrainStop.Run => run;

    ResearchSave IObstacleStop.Research => research;

    public void SpawnObstacleAssault(bool first)
    {
        var (crowd, damage, health) = ObstacleEncounterScale(selectedLevel, run.obstacles.Active);
        // A full horde can make this zero or negative, and then the loop spawns nothing.
        int count = Min(
            RoundToInt(
                (first ? 24 : 14)
                    * ObstacleCrowdScale(Difficulty.ZombieLateCrowdScale, selectedLevel, Stage.CurrentLevel)
                    * crowd
                    * Difficulty.EncounterCrowdScale(EndlessCrowd)
                    * (endlessMode ? 1.25f : 1)
            ),
            EnemyLimit - enemies.Count
        );
        // Endless mode caps the batch again, at 18 for the first assault and 14 later, and at 180
        // alive: with 170 alive, at most 10 come.
        if (endlessMode)
            count = EndlessObstacleBatch(count, enemies.Count, first);
        // Room is checked again for each enemy, since companions spawned in the loop also take
        // places.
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
}
