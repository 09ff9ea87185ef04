using Grimhaul.Progression.Research;
using Grimhaul.Relics.Skills;
using Grimhaul.Route;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Relics.Skills.SkillCatalog;

namespace Grimhaul.Progression;

/// <summary>
/// What winning the furthest stage of the campaign opens: the next stage, with the research it brings and the cards
/// that announce it, or after the last stage the endless road.
/// </summary>
internal sealed class StageUnlocks(
    CampaignProgress campaign,
    ResearchUnlockNotice researchUnlockNotice,
    UnlockPopups unlockPopups,
    SkillLoadout skillLoadout
)
{
    /// <param name="won">The campaign stage just won. Endless sectors and the convoy open nothing, so they never come here.</param>
    public void RecordLevelVictory(LevelId won)
    {
        if (won != campaign.HighestUnlocked)
            return;
        if (won < LevelId.FinalFurnace)
        {
            OpenNextLevel();
            return;
        }
        campaign.UnlockEndless();
    }

    private void OpenNextLevel()
    {
        LevelId won = campaign.HighestUnlocked;
        campaign.OpenUpTo(won + 1);
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, (int)campaign.HighestUnlocked);
        researchUnlockNotice.Mark((int)campaign.HighestUnlocked);
        campaign.RememberLevelSelection(campaign.HighestUnlocked);

        unlockPopups.Earn(
            (int)campaign.HighestUnlocked,
            miniGame: HasMiniGameNode((int)won) ? (int)won : -1,
            skill: Array.IndexOf(skillUnlockStage, (int)campaign.HighestUnlocked)
        );
        if (unlockPopups.Skill < 0)
            return;
        skillLoadout.SyncSkillUnlocks();
    }
}
