using Grimhaul.DevTools.Balance;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Stations;
using static Grimhaul.Modes.Hub.MiniGames;

namespace Grimhaul.Progression;

/// <summary>The stored keys that wiping the save deletes.</summary>
internal static class SaveWipe
{
    /// <summary>Liveries, the skill loadout, the language, consent and most settings outlive a wipe.</summary>
    public static readonly string[] WipedKeys =
    [
        ResearchStore.ResearchSaveKey,
        BalanceRecorder.BalanceTestProgressKey,
        CampaignProgress.LevelProgressKey,
        CampaignProgress.LevelSelectionKey,
        CampaignProgress.EndlessUnlockedKey,
        CampaignProgress.Phase2UnlockedKey,
        EndlessRecord.EndlessBestKey,
        TowerDefenseGame.ClearKey,
        Blueprints.StormArrayKey,
        Blueprints.SurvivorClearKey,
        LanePushGame.ClearKey,
        LanePushHost.LanePushBestKey,
        TowerDefenceSession.LastTimeKey,
        TowerDefenceSession.BestTimeKey,
        TowerGuide.TdTutorialSeenKey,
        Settlement.ResearchIntroSeenKey,
        Settlement.ResearchGuideDoneKey,
        Presentations.OpeningStorySeenKey,
        Presentations.PresentationSeenKey,
    ];
}
