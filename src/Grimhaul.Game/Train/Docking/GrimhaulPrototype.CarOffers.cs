/*
 * Deals a carriage type to each card from a pool that shrinks with each pick, then rolls the
 * grades.
 */
using Grimhaul.Train;
using static Grimhaul.Relics.Choices.ChoiceRolls;

namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    /// <summary>Rolls three different carriages to offer, and their grades.</summary>
    internal void SetCarChoices()
    {
        List<CarriageType> pool = AvailableCarBlueprints();
        for (int slot = 0; slot < cardChoice.Count; slot++)
        {
            int index = RollCarPoolIndex(pool, run.encounterRandom.NextDouble());
            cardChoice.DealId(slot, (int)pool[index]);
            // Removal keeps the offers distinct, so the pool needs at least one type per card.
            pool.RemoveAt(index);
        }
        RollChoiceGrades();
    }
}
