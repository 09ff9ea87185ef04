using Grimhaul.Progression;
using Grimhaul.Route;

namespace Grimhaul.Playtest.Driving;

internal sealed partial class Driver
{
    /// <summary>Opens the stage map with the campaign won up to this stage, and past its end for the stage count.</summary>
    public GrimhaulPrototype OpenStageMap(int stagesWon = 0)
    {
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, stagesWon);
        StoredSettings.SetFlag(CampaignProgress.EndlessUnlockedKey, stagesWon >= LevelIds.Count);
        BootGame();
        Game.OpenLevelSelection();
        FinishTransition();
        return Game;
    }
}
