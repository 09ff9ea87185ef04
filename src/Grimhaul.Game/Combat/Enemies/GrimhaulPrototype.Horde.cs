using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;

namespace Grimhaul;

// How many zombies the run gets right now, of which kinds, and how strong.
internal sealed partial class GrimhaulPrototype : ISpawnGround
{
    public StageDifficulty Difficulty =>
        new(selectedLevel, run.distance / Stage.FinishDistance, endlessMode, phase2Mode);

    /// <summary>Endless mode's crowd factor where the train is; 1 elsewhere, where the stage's factors read none.</summary>
    public float EndlessCrowd => endlessMode ? EndlessDifficultyNow.EndlessCrowdScale : 1;

    /// <summary>The health of a zombie that spawns now.</summary>
    public float EnemyHealth(EnemyKind type, bool siege) =>
        Difficulty.SpawnHealth(
            type,
            GrimhaulSharedCombat.EnemyHealth(type) * Stage.CurrentLevel.health,
            run.elapsed,
            endlessMode ? EndlessDifficultyNow.EndlessHealthScale : 1,
            siege
        );
}
