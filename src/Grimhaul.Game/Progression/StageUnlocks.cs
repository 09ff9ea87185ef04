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
internal sealed class StageUnlocks(CampaignProgress campaign, ResearchUnlockNotice researchUnlockNotice)
{
    /// <summary>The cards that follow the settlement: the stage's, then a minigame's or a skill's.</summary>
    public readonly UnlockPopups unlockPopups = new();

    /// <param name="won">The campaign stage just won. Endless sectors and the convoy open nothing, so they never come here.</param>
    /// <param name="skillLoadout">Takes in a skill that the next stage brings.</param>
    public void RecordLevelVictory(LevelId won, SkillLoadout skillLoadout)
    {
        if (won != campaign.HighestUnlocked)
            return;
        if (won < LevelId.FinalFurnace)
        {
            OpenNextLevel(skillLoadout);
            return;
        }
        campaign.UnlockEndless();
    }

    private void OpenNextLevel(SkillLoadout skillLoadout)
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
