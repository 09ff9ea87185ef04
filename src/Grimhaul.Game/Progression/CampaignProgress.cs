using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Research.Screens;
using Grimhaul.Route;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Progression;

/// <summary>
/// How far the campaign has come: the stages open, the one the map offers first, the missions' stars, and the two
/// modes that the last stage opens. It reads itself from the settings and keeps itself there.
/// </summary>
internal sealed class CampaignProgress
{
    public const string LevelProgressKey = "Grimhaul.LevelProgress.v1";
    public const string LevelSelectionKey = "Grimhaul.LevelSelection.v1";
    public const string EndlessUnlockedKey = "Grimhaul.EndlessUnlocked.v1";
    public const string Phase2UnlockedKey = "Grimhaul.Phase2Unlocked.v1";

    /// <summary>Every stage up to this one is open.</summary>
    public LevelId HighestUnlocked { get; private set; }

    /// <summary>The open stage that the map offers first: the last one started or newly opened.</summary>
    public LevelId Preferred { get; private set; }
    public bool EndlessUnlocked { get; private set; }
    public bool Phase2Unlocked { get; private set; }

    /// <summary>The convoy may be started: it was opened, or the endless mode was, which opens it as well.</summary>
    public bool ConvoyOpen => Phase2Unlocked || EndlessUnlocked;

    public MissionStars Stars { get; } = new();

    public bool Unlocked(LevelId level) => level is >= 0 and <= LevelId.FinalFurnace && level <= HighestUnlocked;

    /// <summary>A research node is on offer once the campaign has opened the stage it belongs to.</summary>
    public bool ResearchStageUnlocked(int id) =>
        id is >= 0 and < ResearchNode.ResearchNodeCount && Unlocked((LevelId)ResearchTree.researchStageById[id]);

    /// <summary>The node is on offer, not owned yet, and the record's wallet covers its price.</summary>
    public bool CanResearch(ResearchSave research, int id)
    {
        bool onSale =
            id == ResearchNode.Core || ResearchStageUnlocked(id) && !ResearchTree.IsMiniGameRewardResearch(id);
        return onSale && !research.Owns(id) && Wallet.Covers(research.wallet, ResearchTree.ResearchCost(id));
    }

    /// <summary>The record owns all of the stage's research, and the stage after it is open.</summary>
    public bool ResearchStageCompleted(ResearchSave research, int stage) =>
        (stage > 0 || research.coreUnlocked)
        && ResearchLayout.NodesOf(stage).All(research.Owns)
        && Unlocked((LevelId)Min(stage + 1, LevelIds.Count - 1));

    public void Restore(LevelId highest, LevelId preferred, bool endless, bool phase2)
    {
        (HighestUnlocked, Preferred) = (highest, preferred);
        (EndlessUnlocked, Phase2Unlocked) = (endless, phase2);
    }

    /// <summary>Reads the stars and the stages opened back from the store.</summary>
    public void LoadLevelProgress()
    {
        Stars.LoadLevelMissionStars();
        int highest = Clamp(StoredSettings.GetInt(LevelProgressKey), 0, (int)LevelId.FinalFurnace);
        Restore(
            (LevelId)highest,
            (LevelId)Clamp(StoredSettings.GetInt(LevelSelectionKey, highest), 0, highest),
            // Saves from before these two modes know only that the ending was seen.
            endless: StoredSettings.GetFlag(EndlessUnlockedKey) || PresentationSeen(PresentationId.FinalInterlude),
            phase2: StoredSettings.GetFlag(Phase2UnlockedKey)
        );
        if (EndlessUnlocked && !Phase2Unlocked)
            UnlockPhaseTwo();
    }

    public void Prefer(LevelId level) => Preferred = level;

    /// <summary>Opens every stage up to <paramref name="level"/>; none closes.</summary>
    public void OpenUpTo(LevelId level) => HighestUnlocked = level > HighestUnlocked ? level : HighestUnlocked;

    public void OpenEndless() => EndlessUnlocked = true;

    public void OpenPhaseTwo() => Phase2Unlocked = true;

    /// <summary>Offers an open stage first from now on, and stores the choice.</summary>
    public void RememberLevelSelection(LevelId level)
    {
        if (!Unlocked(level))
            return;
        Prefer(level);
        StoredSettings.SetInt(LevelSelectionKey, (int)level);
        StoredSettings.Save();
    }

    /// <summary>Opens the endless mode and the convoy after the last stage is won, and stores both.</summary>
    public void UnlockEndless()
    {
        OpenEndless();
        StoredSettings.SetFlag(EndlessUnlockedKey, true);
        UnlockPhaseTwo();
    }

    public void UnlockPhaseTwo()
    {
        OpenPhaseTwo();
        StoredSettings.SetFlag(Phase2UnlockedKey, true);
        StoredSettings.Save();
    }

    /// <summary>For developers: every stage up to this one, stored at once.</summary>
    public void UnlockLevelForTesting(int level)
    {
        OpenUpTo((LevelId)level);
        StoredSettings.SetInt(LevelProgressKey, (int)HighestUnlocked);
        StoredSettings.Save();
    }

    /// <summary>Back to a new save: the first stage alone. The stars are wiped with their keys.</summary>
    public void Forget() => Restore(0, 0, false, false);
}
