using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;

namespace Grimhaul.Modes.Hub;

/// <summary>
/// The stage map as the minigames come and go through it: the node in focus, the way in, the way back, and the
/// run's range marks that a minigame leaves hidden behind it.
/// </summary>
internal interface IMiniGameMap
{
    bool levelSelectionOpen { get; set; }
    bool levelDetailsOpen { get; set; }

    /// <summary>The stage of the minigame whose node has the focus, or -1.</summary>
    int miniGamePreview { get; }

    /// <summary>The stage last set off for, which seeds the survivor arena.</summary>
    LevelId selectedLevel { get; }

    StageMapScreen StageMap { get; }
    HarvestRange HarvestRange { get; }

    void BeginMiniGame(int stage);
}
