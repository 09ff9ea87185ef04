using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Endless;
using static Grimhaul.Frontend.Settings.PlayerSettings;
using static Grimhaul.Modes.Hub.MiniGames;

namespace Grimhaul;

// Resetting the research tree and wiping the save, with the dialog that asks first.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Liveries, the skill loadout, the language, consent and most settings outlive a wipe.</summary>
    private static readonly string[] WipedKeys =
    [
        ResearchStore.ResearchSaveKey,
        BalanceRecorder.BalanceTestProgressKey,
        LevelProgressKey,
        LevelSelectionKey,
        EndlessUnlockedKey,
        Phase2UnlockedKey,
        EndlessRecord.EndlessBestKey,
        TowerDefenseGame.ClearKey,
        Blueprints.StormArrayKey,
        Blueprints.SurvivorClearKey,
        LanePushGame.ClearKey,
        LanePushHost.LanePushBestKey,
        TowerDefenceSession.LastTimeKey,
        TowerDefenceSession.BestTimeKey,
        TowerGuide.TdTutorialSeenKey,
        ResearchIntroSeenKey,
        ResearchGuideDoneKey,
        Presentations.OpeningStorySeenKey,
        Presentations.PresentationSeenKey,
    ];

    internal SaveAction saveConfirmation;

    internal void OpenSaveConfirmation(SaveAction action)
    {
        saveConfirmation = action;
        researchScreen.Deselect();
    }

    private void DrawSaveConfirmation()
    {
        bool wipe = saveConfirmation == SaveAction.WipeEverything;
        DrawScreenBackdrop(new Colour(0.025f, 0.045f, 0.075f));
        CutCard(370, 196, 540, 328, new Colour(0.08f, 0.14f, 0.2f), 12);
        Text(402, 223, 476, 48, wipe ? "清除全部存档？" : "重置科技树？", serviceTitle);
        Text(
            402,
            294,
            476,
            112,
            wipe
                ? "清空关卡、科技进度和仓库材料，回到初始状态。\n音乐、音效设置恢复默认。此操作无法撤销。"
                : "重置核心与全部分支，返还已投入的研究材料。\n仓库现有材料保留，科技树恢复为仅有核心节点。",
            serviceNote
        );
        if (SoundButton(new Rect(402, 432, 222, 66), "取消", serviceButton))
            saveConfirmation = SaveAction.None;
        using var tint = Gui.Tint(wipe ? new Colour(1, 0.5f, 0.4f) : new Colour(0.68f, 0.88f, 0.79f));
        if (SoundButton(new Rect(656, 432, 222, 66), wipe ? "确认清除" : "确认重置", serviceButton))
            ConfirmSaveAction();
    }

    private void ConfirmSaveAction()
    {
        if (saveConfirmation == SaveAction.None || QueueScreenTransition(ConfirmSaveAction, soft: true))
            return;
        balanceRecorder.End("abandoned_save_reset");
        if (saveConfirmation == SaveAction.ResetResearch)
            RefundAndResetResearch();
        else
            WipeSave();
        ResetResearchFire();
        researchScreen.FocusResearchProgress();
        saveConfirmation = SaveAction.None;
        PlaySfx(Sfx.Select);
    }

    private void RefundAndResetResearch() => RefundResearch(Enumerable.Range(0, ResearchNode.Core + 1));

    private void WipeSave()
    {
        campaign.Stars.ClearLevelMissionStars();
        Array.ForEach(WipedKeys, StoredSettings.Delete);
        musicVolume = effectsVolume = 1;
        SettingsChanged();
        SaveSettings();
        (research, researchRunId) = (new ResearchSave(), "");
        campaign.Forget();
        selectedLevel = 0;
        previewLevel = 0;
        unlockPopups.Clear();
        endlessPreview = endlessMode = phase2Mode = levelMapPhase2Tab = false;
        run.endlessCompletedDistance = 0;
        endlessRecord.Forget();
        releaseNotesOpen = encyclopediaOpen = levelSelectionOpen = researchOpen = false;
        ResetRun();
        started = false;
    }
}
