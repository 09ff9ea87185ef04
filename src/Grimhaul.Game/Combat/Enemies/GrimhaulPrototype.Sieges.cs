using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.Combat.Enemies.LateRoster;

namespace Grimhaul;

// The standing hordes around the supply station and in front of the haven.
internal sealed partial class GrimhaulPrototype
{
    internal const int StationSiege = 1;
    internal const int HavenSiege = 2;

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

    internal bool SiegeActive(int site) =>
        site == StationSiege
            ? supply.Docked || run.distance - SupplyDistance is >= -170 and <= 190
            : !endlessMode && !run.ended && run.distance >= FinishDistance - 160;

    internal void UpdateSieges(float dt)
    {
        for (int site = StationSiege; site <= HavenSiege; site++)
        {
            if (!SiegeActive(site))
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
        int headcount = RoundToInt((site == StationSiege ? 52 : 64) * crowd);
        int batch = Min(RoundToInt((run.sieges.Started(site) ? 10 : 24) * crowd), headcount - alive);
        for (int i = 0; i < batch && HordeHasRoom; i++)
            SpawnSiegeEnemy(site);
        run.sieges.Reinforced(site, (site == StationSiege ? 2.8f : 2.4f) * CurrentLevel.interval);
    }

    private void SpawnSiegeEnemy(int site)
    {
        int serial = run.sieges.NextMember();
        Enemy enemy = SpawnEnemy(SiegeKind(serial));
        enemy.siegeSite = site;
        run.sieges.Enlist(site);
        enemy.hp = SpawnEnemyHealth(enemy.type, enemy.sourceType, siege: true);
        enemy.speed = EnemyMoveSpeed(enemy.type) * 1.08f;
        SceneObject landmark = (site == StationSiege ? supply.Building : destination) ?? carriages.Locomotive;
        PlaceEnemy(enemy, VisibleEmergencePosition(landmark.LocalToWorld(SiegeApproach(site, serial))));
        // So that they do not bite in unison.
        enemy.bite = Dice.Between(0.1f, 0.6f);
        SpawnEnemyCompanions(enemy);
    }

    private EnemyKind SiegeKind(int serial) =>
        selectedLevel switch
        {
            LevelId.FrozenOutpost when serial % 16 is 7 or 13 => PackEnemyType(serial),
            >= LevelId.FrozenOutpost => RollEnemyType(),
            >= LevelId.WindsweptCanyon when serial % 14 is 5 or 11 => PackEnemyType(serial),
            >= LevelId.OldForestTrail when serial % 12 is 6 or 10 => PackEnemyType(serial),
            >= LevelId.EmberTerminus when serial % 10 <= 3 => EnemyKind.Hound,
            >= LevelId.EmberTerminus when serial % 10 == 4 => EnemyKind.Howler,
            _ when serial % 6 == 0 => EnemyKind.Heavy,
            _ when serial % 3 == 0 => EnemyKind.Runner,
            _ => EnemyKind.Walker,
        };

    /// <summary>In the landmark's frame: the station is beset from four sides in turn, the haven from its approach.</summary>
    private static Vector2 SiegeApproach(int site, int serial)
    {
        if (site == HavenSiege)
            return new(Dice.Between(-21, 21), Dice.Between(-17, -8));
        int way = serial % 2 == 0 ? -1 : 1;
        return serial % 4 < 2
            ? new(way * Dice.Between(20, 25), Dice.Between(-19, 19))
            : new(Dice.Between(-13, 13), way * Dice.Between(26, 32));
    }
}
