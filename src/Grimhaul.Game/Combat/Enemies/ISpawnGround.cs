using Grimhaul.Route;
using Grimhaul.Route.Endless;

namespace Grimhaul.Combat.Enemies;

/// <summary>What the horde's spawners read of the stage beyond the battlefield.</summary>
internal interface ISpawnGround
{
    /// <summary>Endless mode's crowd factor where the train is; 1 elsewhere.</summary>
    float EndlessCrowd { get; }

    /// <summary>How hard endless mode is where the train is now.</summary>
    EndlessDifficulty EndlessDifficultyNow { get; }
}
