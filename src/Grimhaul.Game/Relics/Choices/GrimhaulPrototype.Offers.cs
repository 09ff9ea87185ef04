/*
 * Deals the three cards of a relic or carriage choice and replaces them on a reroll. A relic offer
 * opens the choice itself, while carriages are dealt into a choice that is already open.
 * RerollChoices sends crates and side weapons to their own rollers, and handles carriages and
 * relics here, where a roll can come back null and then leaves the cards as they are.
 */
using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.Choices.ChoiceRolls;

namespace Grimhaul;

// What the cards offer, rolling them again, and what the train already has of it.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Made in the constructor, once the train it counts exists.</summary>
    internal readonly CarriageUsage carriageUsage;

    /// <summary>Opens a choice of three different relics.</summary>
    internal void OfferUpgrade()
    {
        BeginChoice(weapon: false);
        if (RollRelicOffers(research, run.upgrades, avoided: []) is { } offers)
            cardChoice.DealIds(offers);
    }

    /// <summary>Rolls three different carriages to offer, and their grades.</summary>
    internal void SetCarChoices()
    {
        List<CarriageType> pool = AvailableCarBlueprints();
        // Taking the dealt type out of the pool keeps the next slots from repeating it, so the
        // pool must hold at least as many types as there are cards.
        for (int slot = 0; slot < cardChoice.Count; slot++)
        {
            int index = RollCarPoolIndex(pool, run.encounterRandom.NextDouble());
            cardChoice.DealId(slot, (int)pool[index]);
            pool.RemoveAt(index);
        }
        RollChoiceGrades();
    }

    public void RerollChoices(bool fromAd)
    {
        // An ad skips the research and once-only checks, but not the wait for the reveal to accept
        // input.
        if (
            !ChoiceReveal.ChoiceAcceptsInput
            || !fromAd && (!cardChoice.RerollUnlocked(research) || cardChoice.RerollUsed)
        )
            return;
        if (cardChoice.Crate != null)
            crateOpening.RollOpenCrate();
        else if (cardChoice.SideWeapons)
            RerollSideWeapons();
        else if (
            (
                cardChoice.Carriages
                    ? RollCarriageOffers(AvailableCarBlueprints(), cardChoice.Ids, run.encounterRandom)
                    : RollRelicOffers(research, run.upgrades, [.. cardChoice.Ids.Select(id => (RelicId)id)])
            ) is
            { } offers
        )
        {
            cardChoice.DealIds(offers);
            if (cardChoice.Carriages)
                RollChoiceGrades();
            // Reached only once new cards are dealt, so a roll that finds no offers does not cost
            // the free reroll.
            if (!fromAd)
                cardChoice.UseReroll();
            choiceCards.ResetChoiceReveal();
            PlaySfx(Sfx.Refresh);
        }
    }

    private void RerollSideWeapons()
    {
        List<CarriageType> pool = SideWeaponSchedule.SideWeaponPool(research);
        // With a pool of two, cards 0 and 1 are redealt and card 2 keeps what it had.
        for (int card = 0; card < CardCount && pool.Count > 0; card++)
        {
            cardChoice.DealId(card, (int)pool[Dice.Whole(0, pool.Count)]);
            pool.Remove(cardChoice[card].Carriage);
        }
        cardChoice.ClearGrades();
        choiceCards.ResetChoiceReveal();
    }
}
