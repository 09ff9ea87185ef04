using Grimhaul.Progression.Missions;
using Grimhaul.Route;

namespace Grimhaul;

// The stage's missions, and when their toast may show.
internal sealed partial class GrimhaulPrototype : IMissionRun
{
    internal readonly MissionCards missionCards = new();

    internal StageMissions Missions => field ??= new(this, this, campaign, carriages, () => CanShowMissionToast);

    /// <summary>No menu, sequence, unlock or stop screen is in front of the run.</summary>
    private bool CanShowMissionToast
    {
        get
        {
            bool inMenu =
                pauseMenu.paused
                || researchScreen.Open
                || levelSelection.Open
                || encyclopedia.Open
                || releaseNotes.Open
                || testPanel.Open
                || SaveConfirmation.Open;
            bool inSequence =
                fusion.Running
                || retrofitMotion.Running
                || run.defeat.Active
                || ScreenTransitionBusy
                || harvestGuide.harvestGuideStep != 0;
            bool unlockShowing = run.settlement.Confirmed && StageUnlocks.unlockPopups.Stage >= 0;
            return started
                && !inMenu
                && !inSequence
                && !unlockShowing
                && !rangeActive
                && !cardChoice.Open
                && !ScreenTable.StopScreenOpen(this);
        }
    }

    LevelId IMissionRun.Stage => selectedLevel;

    bool IMissionRun.Endless => endlessMode;

    bool IMissionRun.Measured => started && !rangeActive;
}
