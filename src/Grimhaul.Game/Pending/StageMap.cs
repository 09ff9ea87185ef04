namespace Grimhaul;

// Stage progress, the stage map and missions.
internal sealed partial class GrimhaulPrototype
{
    internal bool levelSelectionOpen;

    internal int levelUnlockPopup = -1;

    internal int skillUnlockPopup = -1;

    internal int miniGameUnlockPopup = -1;

    internal int levelPopupPhase;

    internal void LoadLevelProgress() { }

    internal void RememberLevelSelection(int level) { }

    internal void OpenLevelSelection() { }

    internal void UpdateLevelSelectionInput() { }

    internal void DrawLevelSelection() { }

    internal void UpdateMissionNotifications() { }

    internal void DrawMissionCompletionToast() { }
}
