using Grimhaul.Route;

namespace Grimhaul.Progression.Research;

/// <summary>
/// The stage whose research the research screen and the settlement announce as new: set when a won stage opens the
/// next, kept in the settings until the research screen has been closed, shown once the campaign has reached it.
/// </summary>
internal sealed class ResearchUnlockNotice(CampaignProgress campaign)
{
    /// <summary>The stage announced, or -1.</summary>
    public int Stage { get; private set; } = -1;

    public bool Showing => Stage is >= 0 and < LevelIds.Count && campaign.Unlocked((LevelId)Stage);

    public void Load()
    {
        int stage = StoredSettings.GetInt(ResearchStore.ResearchNewUnlockStageKey, -1);
        Stage = stage is >= 0 and < LevelIds.Count ? stage : -1;
    }

    public void Mark(int stage)
    {
        if (stage is < 0 or >= LevelIds.Count)
            return;
        Stage = stage;
        StoredSettings.SetInt(ResearchStore.ResearchNewUnlockStageKey, stage);
        StoredSettings.Save();
    }

    public void Clear()
    {
        Stage = -1;
        StoredSettings.Delete(ResearchStore.ResearchNewUnlockStageKey);
        StoredSettings.Save();
    }
}
