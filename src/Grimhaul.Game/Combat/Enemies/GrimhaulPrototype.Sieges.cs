using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.Combat.Enemies.LateRoster;
using static Grimhaul.Combat.Enemies.SiegeRules;

namespace Grimhaul;

// The standing hordes around the supply station and in front of the haven.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The route's factor on sieges and on assaults at an obstacle.</summary>
    private float EncounterCrowdScale =>
        Difficulty.FifthLateCrowdMultiplier
        * (
            endlessMode ? EndlessDifficultyNow.EndlessCrowdScale
            : selectedLevel == LevelId.FinalFurnace ? FinalCrowdScale(Difficulty.Progress)
            : 1
        );

    internal void ResetSieges()
    {
        run.sieges = new SiegeState();
    }

    internal void UpdateSieges(float dt)
    {
        for (int site = StationSiege; site <= HavenSiege; site++)
        {
            if (!Active(site, supply.Docked, run.distance, SupplyDistance, FinishDistance, endlessMode, run.ended))
                LiftSiege(site);
            else if (run.sieges.CountDown(site, dt))
                ReinforceSiege(site);
        }
    }

    /// <remarks>Asked every step away from the site, so the horde is searched only while members may be left.</remarks>
    private void LiftSiege(int site)
    {
        if (!run.sieges.MayHoldMembers(site))
            return;
        foreach (Enemy enemy in enemies)
            if (enemy.siegeSite == site)
                enemy.dead = true;
        run.sieges.Lifted(site);
    }

    private void ReinforceSiege(int site)
    {
        int alive = 0;
        foreach (Enemy enemy in enemies)
            if (!enemy.dead && enemy.siegeSite == site)
                alive++;
        float crowd = Difficulty.ZombieLateCrowdScale * CurrentLevel.crowd * EncounterCrowdScale;
        int batch = Batch(run.sieges.Started(site), crowd, room: Headcount(site, crowd) - alive);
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
        enemy.speed = EnemyMoveSpeed(enemy.type) * 1.08f;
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
