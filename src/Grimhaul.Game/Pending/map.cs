namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Skills.

    // The minigames. Each begins with miniGameHub.Enter, pays with GrantMiniGameReward and ends with ReturnToMap.

    // Platform services: the leaderboard's Busy, Status and Open(endlessBest).
    internal bool LeaderboardBusy => false;
    internal string LeaderboardStatus => "";

    internal void OpenEndlessLeaderboard() { }
}
