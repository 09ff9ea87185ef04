using Grimhaul.Progression;
using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using static Grimhaul.Progression.Research.ResearchTree;

namespace Grimhaul.Playtest.Pilots;

/// <summary>A run to be played, and the save of a player who has come that far.</summary>
/// <param name="StagesWon">Also the stage to play, unless the campaign is over.</param>
internal sealed record Journey(int StagesWon, bool Endless = false, bool Convoy = false)
{
    public const int UsualSectors = 10;

    /// <summary>An endless run is retired after this many.</summary>
    public int Sectors { get; init; } = UsualSectors;

    /// <summary>The convoy is placed one vehicle behind another, which makes it longer than the haven's gate allows for.</summary>
    public bool SingleFile { get; init; }

    public static IEnumerable<(string Name, Journey Journey)> All =>
        [
            .. Enumerable.Range(0, LevelIds.Count).Select(level => ($"stage-{level + 1}", new Journey(level))),
            ("endless", new Journey(LevelIds.Count, Endless: true)),
            ("convoy", new Journey(LevelIds.Count, Convoy: true)),
        ];

    /// <summary>Call before the game boots. The first stage is played from no save at all.</summary>
    public void LayOutSave()
    {
        if (StagesWon == 0)
            return;
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, Min(StagesWon, (int)LevelId.FinalFurnace));
        StoredSettings.SetFlag(CampaignProgress.EndlessUnlockedKey, StagesWon == LevelIds.Count);
        StoredSettings.SetFlag(Settlement.ResearchIntroSeenKey, true);
        var research = new ResearchSave { coreUnlocked = true };
        for (int node = 0; node < ResearchNode.ResearchNodeCount; node++)
            research.SetOwned(node, CouldOwn(node));
        ResearchStore.Save(research);
    }

    /// <summary>Stages yield materials in pairs, so the second of a pair can be researched for before it is played.</summary>
    private bool CouldOwn(int node) => researchStageById[node] < StagesWon + StagesWon % 2;
}
