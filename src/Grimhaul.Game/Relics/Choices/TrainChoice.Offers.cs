/*
 * Deals the train's choice and rerolls it, reading the run through IChoiceRun at each use because
 * a new run replaces its state. Dealing comes before grading, since a grade is rolled for the
 * carriage on the card. A reroll then restarts the reveal, so the new cards come in as the first
 * ones did.
 */
using Grimhaul.Audio;
using Grimhaul.Progression.Research;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Relics.Choices.ChoiceLayout;
using static Grimhaul.Relics.Choices.ChoiceRolls;

namespace Grimhaul.Relics.Choices;

// What the cards offer, and rolling them again.
internal sealed partial class TrainChoice
{
    /// <summary>Opens a choice of three different relics.</summary>
    public void OfferUpgrade()
    {
        BeginChoice(weapon: false);
        // When the roll gives null the choice is open but gets no relics from here.
        if (RollRelicOffers(desk.research, run.State.upgrades, avoided: []) is { } offers)
            cardChoice.DealIds(offers);
    }

    /// <summary>Rolls three different carriages to offer, and their grades.</summary>
    public void SetCarChoices()
    {
        // Also called on a choice that is already open, when a picked carriage turns out to be
        // withheld, so it must not open one itself.
        List<CarriageType> pool = desk.AvailableCarBlueprints();
        for (int slot = 0; slot < cardChoice.Count; slot++)
        {
            int index = RollCarPoolIndex(pool, run.State.encounterRandom.NextDouble());
            cardChoice.DealId(slot, (int)pool[index]);
            pool.RemoveAt(index);
        }
        RollChoiceGrades();
    }

    public void RerollChoices(bool fromAd)
    {
        if (
            !reveal.ChoiceAcceptsInput
            || !fromAd && (!cardChoice.RerollUnlocked(desk.research) || cardChoice.RerollUsed)
        )
            return;
        // Crate is tested first and SideWeapons before Carriages, so the more special kinds never
        // fall through to the ordinary carriage or relic roll.
        if (cardChoice.Crate != null)
            crates.RollOpenCrate();
        else if (cardChoice.SideWeapons)
            RerollSideWeapons();
        else if (
            (
                cardChoice.Carriages
                    ? RollCarriageOffers(desk.AvailableCarBlueprints(), cardChoice.Ids, run.State.encounterRandom)
                    : RollRelicOffers(desk.research, run.State.upgrades, [.. cardChoice.Ids.Select(id => (RelicId)id)])
            ) is
            { } offers
        )
        {
            // The shown ids went into the roll above, so they may only be overwritten now.
            cardChoice.DealIds(offers);
            if (cardChoice.Carriages)
                RollChoiceGrades();
            if (!fromAd)
                cardChoice.UseReroll();
            resetReveal();
            run.PlaySfx(Sfx.Refresh);
        }
    }

    /// <summary>
    /// Takes one number from encounterRandom per card, in card order; adding or moving a draw
    /// changes what later rolls get.
    /// </summary>
    private void RollChoiceGrades()
    {
        for (int i = 0; i < cardChoice.Count; i++)
            cardChoice.Grade(
                i,
                desk.research.RollOfferedMarkII(cardChoice[i].Carriage, (float)run.State.encounterRandom.NextDouble())
            );
    }

    private void RerollSideWeapons()
    {
        List<CarriageType> pool = SideWeaponSchedule.SideWeaponPool(desk.research);
        for (int card = 0; card < CardCount && pool.Count > 0; card++)
        {
            // Read back from the card just dealt, the type leaves the pool so that a later card
            // cannot draw it again.
            cardChoice.DealId(card, (int)pool[Dice.Whole(0, pool.Count)]);
            pool.Remove(cardChoice[card].Carriage);
        }
        cardChoice.ClearGrades();
        resetReveal();
    }
}
