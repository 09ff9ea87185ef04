using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.Enemies.SiegeRules;

namespace Grimhaul;

// The standing hordes around the supply station and in front of the haven.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateSieges(float dt)
    {
        for (int site = StationSiege; site <= HavenSiege; site++)
        {
            if (!Active(site, supply.Docked, run.distance, SupplyDistance, FinishDistance, endlessMode, run.ended))
                run.sieges.Lift(site, enemies);
            else if (run.sieges.CountDown(site, dt))
                ReinforceSiege(site);
        }
    }

    private void ReinforceSiege(int site)
    {
        float crowd =
            Difficulty.ZombieLateCrowdScale * CurrentLevel.crowd * Difficulty.EncounterCrowdScale(EndlessCrowd);
        int batch = Batch(run.sieges.Started(site), crowd, room: Headcount(site, crowd) - Standing(enemies, site));
        for (int i = 0; i < batch && HordeHasRoom; i++)
            SpawnSiegeEnemy(site);
        run.sieges.Reinforced(site, ReinforcementInterval(site, CurrentLevel.interval));
    }

    private void SpawnSiegeEnemy(int site)
    {
        int serial = run.sieges.NextMember();
        Enemy enemy = SpawnEnemy(SiegeKind(selectedLevel, Difficulty.Progress, run.elapsed, serial));
        enemy.siegeSite = site;
        run.sieges.Enlist(site);
        enemy.hp = SpawnEnemyHealth(enemy.type, enemy.sourceType, siege: true);
        enemy.speed = Difficulty.EnemyMoveSpeed(enemy.type) * 1.08f;
        SceneObject landmark = (site == StationSiege ? supply.Building : havenGrounds.Destination)
            ?? carriages.Locomotive;
        PlaceEnemy(
            enemy,
            ViewportPlaces.VisibleEmergencePosition(this, landmark.LocalToWorld(SiegeApproach(site, serial)))
        );
        // So that they do not bite in unison.
        enemy.bite = Dice.Between(0.1f, 0.6f);
        SpawnEnemyCompanions(enemy);
    }
}
