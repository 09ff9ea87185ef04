using Grimhaul.Route;
using Grimhaul.Route.Endless;

namespace Grimhaul.Combat.Enemies;

/// <summary>What the horde's spawners read of the stage beyond the battlefield, and the packs they ask for.</summary>
internal interface ISpawnGround
{
    /// <summary>The stage's crowd, health and pace, or the endless sector's or the convoy's.</summary>
    LevelDefinition CurrentLevel { get; }

    /// <summary>Endless mode's crowd factor where the train is; 1 elsewhere.</summary>
    float EndlessCrowd { get; }

    /// <summary>How hard endless mode is where the train is now.</summary>
    EndlessDifficulty EndlessDifficultyNow { get; }

    /// <summary>The health of a zombie that spawns now, of a wave or of a siege.</summary>
    /// <param name="sourceType">The kind it was rolled as, before the stage changed it.</param>
    float SpawnEnemyHealth(EnemyKind type, EnemyKind sourceType, bool siege);

    /// <summary>Hounds and dive birds come in packs, standing in pairs left and right of their leader.</summary>
    void SpawnEnemyCompanions(Enemy leader);
}
