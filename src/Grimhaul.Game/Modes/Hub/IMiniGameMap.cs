using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;

namespace Grimhaul.Modes.Hub;

/// <summary>
/// The stage map as the minigames leave through it: the way back, the stage that seeds the survivor arena, and the
/// run's range marks that a minigame leaves hidden behind it.
/// </summary>
internal interface IMiniGameMap
{
    /// <summary>The stage last set off for, which seeds the survivor arena.</summary>
    LevelId selectedLevel { get; }

    StageMapScreen StageMap { get; }
    HarvestRange HarvestRange { get; }
}
