using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using static Grimhaul.Combat.Enemies.LateRoster;

namespace Grimhaul;

// How many zombies the run gets right now, of which kinds, and how strong.
internal sealed partial class GrimhaulPrototype
{
    public StageDifficulty Difficulty => new(selectedLevel, run.distance / FinishDistance, endlessMode, phase2Mode);

    /// <summary>It also shortens the gap between a wave's members, so a larger crowd arrives faster.</summary>
    internal float LateCrowdMultiplier =>
        phase2Mode ? 1
        : endlessMode ? EndlessDifficultyNow.EndlessCrowdScale
        : selectedLevel == LevelId.FinalFurnace ? FinalCrowdScale(Difficulty.Progress)
        : StageDifficulty.LateFirstLevelCrowd(selectedLevel, Difficulty.Progress);

    internal float ForkCrowdScale => RouteFork.FindForkAtMetres(routeForks, run.distance)?.ChosenInfo?.crowdScale ?? 1;

    /// <summary>The health of a zombie that spawns now.</summary>
    public float EnemyHealth(EnemyKind type, bool siege) =>
        Difficulty.SpawnHealth(
            type,
            GrimhaulSharedCombat.EnemyHealth(type) * CurrentLevel.health,
            run.elapsed,
            endlessMode ? EndlessDifficultyNow.EndlessHealthScale : 1,
            siege
        );

    internal float EnemyMoveSpeed(EnemyKind type) =>
        GrimhaulSharedCombat.EnemySpeed(type) * Difficulty.ZombieLateSpeedScale;

    public float BaseEnemySize(EnemyKind type) => EnemyStats.BodySize(type, selectedLevel);

    internal float EnemySize(EnemyKind type) => EnemyStats.DrawnSize(type, selectedLevel);

    /// <summary>When the train crosses a health step, the living horde follows at once.</summary>
    internal void ApplyLateEnemyHealth(float previousDistance)
    {
        if (!Difficulty.Campaign)
            return;
        float before = StageDifficulty.LateEnemyHealthScale(selectedLevel, previousDistance / FinishDistance);
        float now = StageDifficulty.LateEnemyHealthScale(selectedLevel, Difficulty.Progress);
        if (now == before || (now > before && selectedLevel < LevelId.FrostPlateau))
            return;
        foreach (var enemy in enemies)
        {
            if (!enemy.dead)
                enemy.hp *= now / before;
        }
    }
}
