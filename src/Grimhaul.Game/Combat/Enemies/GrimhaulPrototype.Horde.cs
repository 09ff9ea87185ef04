using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using static Grimhaul.Combat.Enemies.LateRoster;

namespace Grimhaul;

// How many zombies the run gets right now, of which kinds, and how strong.
internal sealed partial class GrimhaulPrototype
{
    public StageDifficulty Difficulty => new(selectedLevel, run.distance / FinishDistance, endlessMode, phase2Mode);

    /// <summary>The cap on live zombies before the stage's crowd factor.</summary>
    internal int BaseEnemyLimit =>
        endlessMode
            ? StageDifficulty.EndlessEnemyLimit(run.endlessCompletedDistance + run.distance)
            : Difficulty.StageEnemyLimit;

    /// <summary>It also shortens the gap between a wave's members, so a larger crowd arrives faster.</summary>
    internal float LateCrowdMultiplier =>
        phase2Mode ? 1
        : endlessMode ? EndlessDifficultyNow.EndlessCrowdScale
        : selectedLevel == LevelId.FinalFurnace ? FinalCrowdScale(Difficulty.Progress)
        : StageDifficulty.LateFirstLevelCrowd(selectedLevel, Difficulty.Progress);

    internal float ForkCrowdScale => FindForkAtMetres(run.distance)?.ChosenInfo?.crowdScale ?? 1;

    internal int LevelWaveSize(float pressure)
    {
        var stage = Difficulty;
        if (phase2Mode)
            return stage.ConvoyWaveSize(
                ForkCrowdScale * CurrentLevel.crowd,
                run.waves.Number,
                carriages.Cars.Count,
                pressure
            );
        int size = stage.BaseWaveSize(CurrentLevel.crowd, run.waves.Number, carriages.Cars.Count, pressure);
        return RoundToInt(
            size
                * LateCrowdMultiplier
                * stage.FifthLateCrowdMultiplier
                * stage.SecondStageOpeningCrowd
                * stage.ZombieLateCrowdScale
                * ForkCrowdScale
        );
    }

    internal EnemyKind PackEnemyType(int serial) => EnemyRoster.Forced(selectedLevel, Difficulty.Progress, serial);

    internal EnemyKind RollEnemyType() => EnemyRoster.Roll(selectedLevel, Difficulty.Progress, run.elapsed);

    /// <summary>The health of a zombie that spawns now.</summary>
    public float EnemyHealth(EnemyKind type, bool siege)
    {
        float health = GrimhaulSharedCombat.EnemyHealth(type) * CurrentLevel.health;
        if (phase2Mode)
            return health
                * (1 + 0.0009f * run.elapsed)
                * (1 + 0.35f * Clamp01(Difficulty.Progress))
                * (siege ? 1.25f : 1);
        float growth = endlessMode ? EndlessDifficultyNow.EndlessHealthScale : 1 + 0.0015f * run.elapsed;
        return health * growth * (siege ? 1.45f : 1) * Difficulty.HealthScale(type);
    }

    internal float EnemyMoveSpeed(EnemyKind type) =>
        GrimhaulSharedCombat.EnemySpeed(type) * Difficulty.ZombieLateSpeedScale;

    internal float BaseEnemySize(EnemyKind type) => EnemyStats.BodySize(type, selectedLevel);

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
