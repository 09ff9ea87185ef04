namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Skills.
    internal bool skillPanelOpen;
    internal int skillPanelSlot;

    internal bool SkillPanelBlocks(Vector2 point) => PaintShopBlocks(point);

    internal void DrawSkillMapButton() { }

    internal void DrawSkillPanel() => skillPanelOpen = false;

    // The minigames. Each begins with miniGameHub.Enter, pays with GrantMiniGameReward and ends with ReturnToMap.
    internal void ResetTowerDefenseSession() { }

    internal void BeginSurvivor() { }

    // Convoy mode.
    internal void StartPhase2Stage1() { }

    // Platform services: the leaderboard's Busy, Status and Open(endlessBest).
    internal bool LeaderboardBusy => false;
    internal string LeaderboardStatus => "";

    internal void OpenEndlessLeaderboard() { }
}

// The unlock show's reveal pages.
internal sealed partial class GrimhaulPrototype
{
    internal PendingPages revealPages => new();
}

internal sealed class PendingPages
{
    public void DrawLevelUnlockReveal() { }

    public void DrawMiniGameUnlockReveal(int stage) { }

    public void DrawSkillUnlockReveal(int skill) { }
}
