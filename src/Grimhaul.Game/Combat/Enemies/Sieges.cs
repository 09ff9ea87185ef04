/*
 * Checks both siege sites each step: an inactive one has its members sent away, an active one
 * counts down to its next batch. A batch is bounded by the headcount less those still standing,
 * and by the horde's room. The SiegeState passed in carries timers, serials and membership from
 * step to step, so the same one must be given throughout a run or sector.
 */
using Grimhaul.Route.Map;
using Grimhaul.Route.Stations;
using static Grimhaul.Combat.Enemies.SiegeRules;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// The standing hordes around the supply station and in front of the haven: when each site is held, and the
/// reinforcements that keep it full. The run's <see cref="SiegeState"/> keeps the timers and the count.
/// </summary>
internal sealed class Sieges(
    IBattlefield battle,
    ICombat combat,
    ISpawnGround ground,
    IRouteMarkers markers,
    IEndlessProgress progress,
    SupplyStation supply,
    HavenGrounds havenGrounds,
    List<Enemy> enemies
)
{
    public void UpdateSieges(SiegeState sieges, float dt)
    {
        for (int site = StationSiege; site <= HavenSiege; site++)
        {
            bool active = Active(
                site,
                supply.Docked,
                battle.distance,
                markers.Stage.SupplyDistance,
                battle.Stage.FinishDistance,
                progress.endlessMode,
                battle.ended
            );
            // A site's timer runs only while it is active and resumes where it stopped. Timers
            // start at zero, so the first active step brings a batch at once.
            if (!active)
                sieges.Lift(site, enemies);
            else if (sieges.CountDown(site, dt))
                ReinforceSiege(sieges, site);
        }
    }

    private void ReinforceSiege(SiegeState sieges, int site)
    {
        StageDifficulty difficulty = battle.Difficulty;
        float crowd =
            difficulty.ZombieLateCrowdScale
            * battle.Stage.CurrentLevel.crowd
            * difficulty.EncounterCrowdScale(ground.EndlessCrowd);
        // At the station with a crowd factor of 1, the first batch is 24 of 52 and later ones 10,
        // or 5 when 47 stand. A headcount already exceeded gives a negative batch, and the loop
        // does not run.
        int batch = Batch(sieges.Started(site), crowd, room: Headcount(site, crowd) - Standing(enemies, site));
        for (int i = 0; i < batch && battle.HordeHasRoom; i++)
            SpawnSiegeEnemy(sieges, site);
        // Set even if a full horde cut the batch short, so the site then counts as started and
        // waits a whole interval.
        sieges.Reinforced(site, ReinforcementInterval(site, battle.Stage.CurrentLevel.interval));
    }

    private void SpawnSiegeEnemy(SiegeState sieges, int site)
    {
        // Both sites draw on one run of serials.
        int serial = sieges.NextMember();
        Enemy enemy = combat.SpawnEnemy(
            SiegeKind(markers.Stage.Level, battle.Difficulty.Progress, battle.elapsed, serial)
        );
        // SpawnEnemy is told only the kind, so the site and the siege's health and speed are set
        // on the zombie it returns.
        enemy.siegeSite = site;
        // Without this, a site lifted before would skip its search at the next lift and leave the
        // new member standing.
        sieges.Enlist(site);
        enemy.hp = SpawnRules.SpawnEnemyHealth(battle, markers.Stage.Level, enemy.type, enemy.sourceType, siege: true);
        enemy.speed = battle.Difficulty.EnemyMoveSpeed(enemy.type) * 1.08f;
        // The locomotive stands in when the site's landmark is null.
        SceneObject landmark = (site == StationSiege ? supply.Building : havenGrounds.Destination) ?? battle.locomotive;
        combat.PlaceEnemy(
            enemy,
            ViewportPlaces.VisibleEmergencePosition(battle, landmark.LocalToWorld(SiegeApproach(site, serial)))
        );
        // So that they do not bite in unison.
        enemy.bite = Dice.Between(0.1f, 0.6f);
        EnemyPacks.SpawnEnemyCompanions(battle, combat, markers.Stage.Level, enemy);
    }
}
