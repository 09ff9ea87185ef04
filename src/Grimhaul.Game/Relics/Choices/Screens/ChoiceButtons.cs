using Grimhaul.Progression.Research;
using Grimhaul.Services.Ads;
using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul.Relics.Choices.Screens;

/// <summary>
/// The buttons under a choice: letting a carriage offer go, new offers, free or for an ad, and taking all three for an
/// ad. The minigames' choices show the ad buttons too.
/// </summary>
internal sealed class ChoiceButtons(
    CardChoice cardChoice,
    ChoiceReveal reveal,
    IResearchDesk desk,
    IAdOffers ads,
    IChoiceExtras choice,
    ChoiceAds choiceAds
)
{
    /// <param name="train">The choice is the run's own, which may have a free reroll.</param>
    public void DrawChoiceAdButtons(float y, bool ready, bool train)
    {
        using var enabled = Gui.EnabledIf(ready && !ads.AdDialogOpen);
        var reroll = new Rect(245, y, 380, 52);
        // New offers throw the shown ones away.
        using (Acting(ButtonAct.Discards))
        {
            if (train && cardChoice.RerollUnlocked(desk.research) && !cardChoice.RerollUsed)
            {
                if (SoundButton(reroll, "免费刷新 · 1 次", serviceButton))
                    choice.RerollChoices(fromAd: false);
            }
            else if (RadoAdsService.Supported && SoundButton(reroll, "观看广告 · 刷新候选", serviceButton))
                ads.OpenAdOffer(AdOffer.RelicRefresh);
        }
        if (!RadoAdsService.Supported)
            return;
        bool possible = choiceAds.CanTakeAllChoices;
        using (Gui.EnabledIf(possible))
            if (
                SoundButton(
                    new Rect(650, y, 350, 52),
                    possible ? "观看广告 · 全都要" : "全都要 · 需要3个空位",
                    serviceButton
                )
            )
                ads.OpenAdOffer(AdOffer.TakeAll);
    }

    /// <summary>The run's choice: its skip, while it offers carriages, and its reroll and ad buttons.</summary>
    public void DrawChoiceReroll()
    {
        if (cardChoice.Pending >= 0)
            return;
        if (cardChoice.OffersCarriages && desk.research.CarSkipUnlocked)
            using (Gui.EnabledIf(reveal.ChoiceRevealReady))
            using (Acting(ButtonAct.Discards))
                if (SoundButton(ChoiceSkipRect, "跳过", serviceButton))
                    choice.SkipCarChoice();
        // A little lower than the minigames' rows, so a card that springs up under the pointer stays clear of it.
        if (cardChoice.Open && !cardChoice.PlacingAll)
            DrawChoiceAdButtons(656, reveal.ChoiceRevealReady, train: true);
    }
}
