using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.Choices.ChoiceRolls;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Relics.Choices;

/// <summary>How the cards of the run's choice turn over: each card's look, how long it takes, and when a pick counts.</summary>
/// <param name="triggersFusion">Whether taking the carriage, of the second grade or not, completes a fusion.</param>
internal sealed class ChoiceReveal(CardChoice cardChoice, Func<CarriageType, bool, bool> triggersFusion)
{
    public float ChoiceRevealDuration
    {
        get
        {
            float duration = ShortestReveal;
            for (int card = 0; card < CardCount; card++)
                duration = Max(
                    duration,
                    ChoiceFlipStart(card, ChoiceRevealTier(card, cardChoice[card].Id)) + ChoiceFlipDuration
                );
            return duration;
        }
    }

    /// <summary>Stays false for the frame of a skip, so the tap that skips never also picks.</summary>
    public bool ChoiceRevealReady =>
        Clock.FrameNumber > cardChoice.SkipFrame && Clock.UnscaledTime - cardChoice.OpenedAt >= ChoiceRevealDuration;

    public bool ChoiceAcceptsInput =>
        cardChoice.Open && !cardChoice.Hidden && cardChoice.Pending < 0 && ChoiceRevealReady;

    /// <summary>How a card looks as it turns over, on the scale of relic rarities.</summary>
    public int ChoiceRevealTier(int index, int choice)
    {
        if (cardChoice.Crate != null && !cardChoice.OffersCrateRelic(index))
            return RelicRarity.Common;
        if (cardChoice.SideWeapons)
            return CarriageVisualRarity((CarriageType)choice, markII: false, fusion: false);
        if (cardChoice.Carriages)
        {
            bool markII = cardChoice[index].MarkII;
            return CarriageVisualRarity(
                (CarriageType)choice,
                markII,
                ChoiceTriggersFusion((CarriageType)choice, markII)
            );
        }
        return choice >= RelicIds.First ? Relic((RelicId)choice).rarity : RelicRarity.Common;
    }

    public bool ChoiceTriggersFusion(CarriageType type, bool incomingMarkII) => triggersFusion(type, incomingMarkII);
}
