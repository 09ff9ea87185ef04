using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Stations;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Modes.Hub.MiniGames;

namespace Grimhaul;

// Resetting the research tree and wiping the save, once the dialog that asks first has been answered.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Liveries, the skill loadout, the language, consent and most settings outlive a wipe.</summary>
    private static readonly string[] WipedKeys =
    [
        ResearchStore.ResearchSaveKey,
        BalanceRecorder.BalanceTestProgressKey,
        CampaignProgress.LevelProgressKey,
        CampaignProgress.LevelSelectionKey,
        CampaignProgress.EndlessUnlockedKey,
        CampaignProgress.Phase2UnlockedKey,
        EndlessRecord.EndlessBestKey,
        TowerDefenseGame.ClearKey,
        Blueprints.StormArrayKey,
        Blueprints.SurvivorClearKey,
        LanePushGame.ClearKey,
        LanePushHost.LanePushBestKey,
        TowerDefenceSession.LastTimeKey,
        TowerDefenceSession.BestTimeKey,
        TowerGuide.TdTutorialSeenKey,
        Settlement.ResearchIntroSeenKey,
        Settlement.ResearchGuideDoneKey,
        Presentations.OpeningStorySeenKey,
        Presentations.PresentationSeenKey,
    ];

    internal SaveConfirmation SaveConfirmation => field ??= new(ConfirmSaveAction);

    public void OpenSaveConfirmation(SaveAction action)
    {
        SaveConfirmation.Ask(action);
        researchScreen.Deselect();
    }

    private void ConfirmSaveAction()
    {
        if (!SaveConfirmation.Open || QueueScreenTransition(ConfirmSaveAction, soft: true))
            return;
        balanceRecorder.End("abandoned_save_reset");
        if (SaveConfirmation.Asked == SaveAction.ResetResearch)
            RefundAndResetResearch();
        else
            WipeSave();
        researchScreen.tree.ResetResearchFire();
        researchScreen.FocusResearchProgress();
        SaveConfirmation.Close();
        PlaySfx(Sfx.Select);
    }

    private void RefundAndResetResearch() => RefundResearch(Enumerable.Range(0, ResearchNode.Core + 1));

    private void WipeSave()
    {
        campaign.Stars.ClearLevelMissionStars();
        Array.ForEach(WipedKeys, StoredSettings.Delete);
        musicVolume = effectsVolume = 1;
        settingsScreen.SettingsChanged();
        settingsScreen.SaveSettings();
        (research, run.researchRunId) = (new ResearchSave(), "");
        campaign.Forget();
        selectedLevel = 0;
        levelSelection.previewLevel = 0;
        unlockPopups.Clear();
        levelSelection.endlessPreview = endlessMode = phase2Mode = levelSelection.levelMapPhase2Tab = false;
        run.endlessCompletedDistance = 0;
        endlessRecord.Forget();
        releaseNotes.Open = encyclopedia.Open = levelSelection.Open = false;
        researchScreen.Hide();
        ResetRun();
        started = false;
    }
}
