/*
 * Carries out a confirmed research reset or full save wipe. OpenSaveConfirmation hands the action
 * to the dialog, which was built with ConfirmSaveAction as its callback. That method waits for a
 * screen transition, then refunds research or calls WipeSave, and on both paths refreshes the
 * research screen and closes the dialog.
 */
using Grimhaul.Audio;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul;

// Resetting the research tree and wiping the save, once the dialog that asks first has been answered.
internal sealed partial class GrimhaulPrototype
{
    internal SaveConfirmation SaveConfirmation => field ??= new(ConfirmSaveAction);

    public void OpenSaveConfirmation(SaveAction action)
    {
        SaveConfirmation.Ask(action);
        researchScreen.Deselect();
    }

    private void ConfirmSaveAction()
    {
        // A queued transition calls this method again, and the work is done in the call where
        // queueing returns false. Open is tested again there, so a dialog closed meanwhile changes
        // nothing.
        if (!SaveConfirmation.Open || QueueScreenTransition(ConfirmSaveAction, soft: true))
            return;
        balanceRecorder.End("abandoned_save_reset");
        // Range takes a count, so Core + 1 covers the ids 0 to Core inclusive.
        if (SaveConfirmation.Asked == SaveAction.ResetResearch)
            researchScreen.stages.RefundResearch(Enumerable.Range(0, ResearchNode.Core + 1));
        else
            WipeSave();
        researchScreen.tree.ResetResearchFire();
        researchScreen.FocusResearchProgress();
        SaveConfirmation.Close();
        PlaySfx(Sfx.Select);
    }

    private void WipeSave()
    {
        campaign.Stars.ClearLevelMissionStars();
        Array.ForEach(SaveWipe.WipedKeys, StoredSettings.Delete);
        // Both volumes are set before SettingsChanged and SaveSettings, which would otherwise work
        // from the old values.
        musicVolume = effectsVolume = 1;
        settingsScreen.SettingsChanged();
        settingsScreen.SaveSettings();
        (research, run.researchRunId) = (new ResearchSave(), "");
        campaign.Forget();
        selectedLevel = 0;
        levelSelection.previewLevel = 0;
        StageUnlocks.unlockPopups.Clear();
        levelSelection.endlessPreview = endlessMode = phase2Mode = levelSelection.levelMapPhase2Tab = false;
        run.endlessCompletedDistance = 0;
        endlessRecord.Forget();
        releaseNotes.Open = encyclopedia.Open = levelSelection.Open = false;
        researchScreen.Hide();
        ResetRun();
        started = false;
    }
}
