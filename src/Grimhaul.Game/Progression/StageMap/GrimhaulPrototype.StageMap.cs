using Grimhaul.Modes.PhaseTwo.Map;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Train.Liveries;

namespace Grimhaul;

// The stage selection: two maps under one set of controls, and the campaign as they see it.
internal sealed partial class GrimhaulPrototype : ICampaignMap, IMapHandovers
{
    internal readonly MapKit mapKit = new();

    internal StageMapScreen stageMap =>
        field ??= new(
            this,
            this,
            this,
            this,
            campaign,
            levelSelection,
            mapKit,
            missionCards,
            liveries,
            miniGameHub,
            mapControls,
            this,
            rewardWindow,
            endlessRecord,
            leaderboard
        );
    internal Phase2MapScreen phase2Map => field ??= new(this, this, mapKit, missionCards, mapControls, liveries);
    internal MapControls mapControls =>
        field ??= new(this, campaign, levelSelection, this, skillPanel, paintShop, liveries);

    void ICampaignMap.CloseLevelSelection() => CloseLevelSelection();

    void ICampaignMap.StartEndlessJourney() => StartEndlessJourney();

    void ICampaignMap.StartPhase2Stage1() => StartPhase2Stage1();

    Phase2MapScreen IMapHandovers.Phase2Map => phase2Map;

    ClaimReveal IMapHandovers.ClaimReveal => claimReveal;
}
