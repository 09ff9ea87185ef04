/*
 * Joins the stage selection to the game: the screen and its controls are each built on first read,
 * then kept, and both call back through this object.
 */
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Train.Liveries;

namespace Grimhaul;

// The stage selection under its controls, and the campaign as it sees it.
internal sealed partial class GrimhaulPrototype : ICampaignMap
{
    internal readonly MapKit mapKit = new();

    /// <summary>
    /// The first read also builds mapControls; a constructor there that read stageMap back would
    /// recurse, since the field is still null.
    /// </summary>
    internal StageMapScreen stageMap =>
        field ??= new(
            this,
            MiniGameHosts,
            this,
            this,
            campaign,
            levelSelection,
            mapKit,
            missionCards,
            liveries,
            miniGameHub,
            mapControls,
            claimReveal,
            rewardWindow,
            endlessRecord,
            leaderboard
        );
    internal MapControls mapControls =>
        field ??= new(this, campaign, levelSelection, this, skillPanel, paintShop, liveries);
}
