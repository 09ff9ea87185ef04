/*
 * Loads campaign progress and moves the player between the stage map and a run. SelectLevel
 * replaces the current run with a fresh one on the chosen stage, while OpenLevelSelection lays the
 * map over whatever run exists. The screen-changing methods pass themselves to
 * QueueScreenTransition and return if it accepts, so their state changes happen in the second
 * call.
 */
using Grimhaul.Progression;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using static Grimhaul.Progression.CampaignProgress;

namespace Grimhaul;

// How far the campaign has come, and the ways between the stage map and a run.
internal sealed partial class GrimhaulPrototype
{
    internal readonly CampaignProgress campaign = new();

    internal readonly LevelSelection levelSelection = new();

    /// <summary>
    /// Created on first use, because a field initializer could not refer to the instance's campaign
    /// and notice.
    /// </summary>
    internal StageUnlocks StageUnlocks => field ??= new(campaign, researchUnlockNotice);

    internal void LoadLevelProgress()
    {
        campaign.LoadLevelProgress();
        levelSelection.endlessPreview = false;
        endlessRecord.LoadEndlessRecord(leaderboard);
    }

    /// <summary>Starts a campaign stage, after the story scene that leads to it if one is due.</summary>
    public void SelectLevel(LevelId level)
    {
        // The repeated call from the transition passes this check and the interlude check again.
        if (!campaign.Unlocked(level))
            return;
        if (interlude.ShouldPlaySunsetInterlude(level))
        {
            interlude.BeginSunsetInterlude();
            return;
        }
        if (QueueScreenTransition(() => SelectLevel(level)))
            return;
        endlessRecord.SaveEndlessRecord(leaderboard);
        endlessMode = phase2Mode = false;
        // The old run's record ends while selectedLevel and the run still describe it; Begin
        // follows once the new stage is set up.
        balanceRecorder.End("abandoned_level_change");
        selectedLevel = level;
        campaign.RememberLevelSelection(level);
        ResetRun();
        WarmBattleArt();
        started = true;
        talks.BeginDepartureConversation();
        balanceRecorder.Begin();
        analytics.LevelStart((int)level, endless: false);
    }

    public void OpenLevelSelection()
    {
        if (QueueScreenTransition(OpenLevelSelection))
            return;
        // Only an ended run is discarded here. An unfinished one keeps its state and started stays
        // true, so closing the map returns to it.
        if (run.ended)
        {
            ResetRun();
            started = false;
        }
        levelSelection.endlessPreview = false;
        levelSelection.miniGamePreview = -1;
        levelSelection.Open = true;
        levelSelection.previewLevel = (int)campaign.Preferred;
        stageMap.FocusLevelStation((int)campaign.Preferred);
        stageMap.view.Settle();
    }

    public void CloseLevelSelection()
    {
        if (!QueueScreenTransition(CloseLevelSelection))
            levelSelection.Open = false;
    }
}
