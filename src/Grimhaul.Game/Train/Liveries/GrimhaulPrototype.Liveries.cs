/*
 * Builds the livery objects on first use and keeps them, so that the shop, the reward window and
 * the reveal all act on one wardrobe.
 */
using Grimhaul.Progression.StageMap;
using Grimhaul.Train;
using Grimhaul.Train.Liveries;

namespace Grimhaul;

// Liveries on the train, and their screens on the stage map.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// The callback looks up the locomotive at each call, so it paints whichever one the train has
    /// then.
    /// </summary>
    internal LiveryWardrobe liveries =>
        field ??= new(this, campaign.Stars, theme => Fitter.ApplyLocomotiveSkin(carriages.Locomotive, theme));
    internal LiveryFitter Fitter => field ??= new(this);
    internal SkinPreviews skinPreviews => field ??= new(this);
    internal PaintShop paintShop => field ??= new(liveries, skinPreviews, skillPanel);
    internal RewardWindow rewardWindow => field ??= new(liveries, skinPreviews, missionCards);
    internal ClaimReveal claimReveal => field ??= new(liveries, skinPreviews);

    /// <summary>
    /// Null while the reward window is hidden, so its area blocks nothing.
    /// </summary>
    bool ICampaignMap.PaintShopBlocks(Vector2 point) =>
        paintShop.PaintShopBlocks(
            point,
            RewardWindow.LevelRewardWindowVisible(levelSelection)
                ? RewardWindow.LevelRewardWindowRect(stageMap.LevelDetailsRect)
                : null
        );
}
