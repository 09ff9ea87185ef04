namespace Grimhaul;

// How far the campaign has come, and the ways between the stage map and a run.
internal sealed partial class GrimhaulPrototype
{
    internal const string LevelProgressKey = "Grimhaul.LevelProgress.v1";
    internal const string LevelSelectionKey = "Grimhaul.LevelSelection.v1";
    internal const string EndlessUnlockedKey = "Grimhaul.EndlessUnlocked.v1";
    internal const string Phase2UnlockedKey = "Grimhaul.Phase2Unlocked.v1";

    /// <summary>Every stage up to this one is open.</summary>
    internal LevelId highestUnlockedLevel;

    /// <summary>The open stage that the map offers first: the last one started or newly opened.</summary>
    internal LevelId preferredLevel;
    internal bool endlessUnlocked;
    internal bool phase2Unlocked;

    // The stage map and what it has in focus. A minigame goes by the stage it follows; -1 is none.
    internal bool levelSelectionOpen;
    internal int previewLevel;
    internal bool endlessPreview;
    internal int miniGamePreview = -1;

    // The pop-ups that a won stage has earned, or -1, and which of them shows.
    internal int levelUnlockPopup = -1;
    internal int skillUnlockPopup = -1;
    internal int miniGameUnlockPopup = -1;
    internal int levelPopupPhase;

    internal bool LevelUnlocked(LevelId level) =>
        level is >= 0 and <= LevelId.FinalFurnace && level <= highestUnlockedLevel;

    internal void LoadLevelProgress()
    {
        missionStars.LoadLevelMissionStars();
        highestUnlockedLevel = (LevelId)Clamp(StoredSettings.GetInt(LevelProgressKey), 0, (int)LevelId.FinalFurnace);
        preferredLevel = (LevelId)Clamp(
            StoredSettings.GetInt(LevelSelectionKey, (int)highestUnlockedLevel),
            0,
            (int)highestUnlockedLevel
        );
        // Saves from before these two modes know only that the ending was seen.
        endlessUnlocked = StoredSettings.GetFlag(EndlessUnlockedKey) || PresentationSeen(PresentationId.FinalInterlude);
        phase2Unlocked = StoredSettings.GetFlag(Phase2UnlockedKey);
        if (endlessUnlocked && !phase2Unlocked)
            UnlockPhaseTwo();
        endlessPreview = false;
        LoadEndlessRecord();
    }

    internal void RememberLevelSelection(LevelId level)
    {
        if (!LevelUnlocked(level))
            return;
        preferredLevel = level;
        StoredSettings.SetInt(LevelSelectionKey, (int)level);
        StoredSettings.Save();
    }

    internal void RecordLevelVictory()
    {
        if (endlessMode || phase2Mode || !victory || selectedLevel != highestUnlockedLevel)
            return;
        if (selectedLevel < LevelId.FinalFurnace)
        {
            OpenNextLevel();
            return;
        }
        endlessUnlocked = true;
        StoredSettings.SetFlag(EndlessUnlockedKey, true);
        UnlockPhaseTwo();
    }

    /// <summary>Starts a campaign stage, after the story scene that leads to it if one is due.</summary>
    internal void SelectLevel(LevelId level)
    {
        if (!LevelUnlocked(level))
            return;
        if (interlude.ShouldPlaySunsetInterlude(level))
        {
            interlude.BeginSunsetInterlude();
            return;
        }
        if (QueueScreenTransition(() => SelectLevel(level)))
            return;
        SaveEndlessRecord();
        endlessMode = phase2Mode = false;
        EndBalanceRun("abandoned_level_change");
        selectedLevel = level;
        RememberLevelSelection(level);
        ResetRun();
        WarmBattleArt();
        started = true;
        talks.BeginDepartureConversation();
        BeginBalanceRun();
        analytics.LevelStart((int)level, endless: false);
    }

    internal void OpenLevelSelection()
    {
        if (QueueScreenTransition(OpenLevelSelection))
            return;
        if (ended)
        {
            ResetRun();
            started = false;
        }
        endlessPreview = false;
        miniGamePreview = -1;
        levelSelectionOpen = true;
        previewLevel = (int)preferredLevel;
        stageMap.FocusLevelStation((int)preferredLevel);
        stageMap.view.Settle();
    }

    internal void CloseLevelSelection()
    {
        if (!QueueScreenTransition(CloseLevelSelection))
            levelSelectionOpen = false;
    }

    private void UnlockPhaseTwo()
    {
        phase2Unlocked = true;
        StoredSettings.SetFlag(Phase2UnlockedKey, true);
        StoredSettings.Save();
    }

    private void OpenNextLevel()
    {
        LevelId won = highestUnlockedLevel++;
        StoredSettings.SetInt(LevelProgressKey, (int)highestUnlockedLevel);
        MarkResearchNewUnlock((int)highestUnlockedLevel);
        RememberLevelSelection(highestUnlockedLevel);

        levelUnlockPopup = (int)highestUnlockedLevel;
        skillUnlockPopup = Array.IndexOf(skillUnlockStage, (int)highestUnlockedLevel);
        miniGameUnlockPopup = HasMiniGameNode((int)won) ? (int)won : -1;
        levelPopupPhase = 0;
        if (skillUnlockPopup < 0)
            return;
        skillLoadout.SyncSkillUnlocks();
    }
}
