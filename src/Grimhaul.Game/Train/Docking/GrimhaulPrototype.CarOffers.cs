namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    /// <summary>Rolls three different carriages to offer, and their grades.</summary>
    internal void SetCarChoices()
    {
        List<int> pool = AvailableCarBlueprints();
        for (int slot = 0; slot < choices.Length; slot++)
        {
            int index = RollCarPoolIndex(pool, encounterRandom.NextDouble());
            choices[slot] = pool[index];
            pool.RemoveAt(index);
        }
        RollChoiceGrades();
    }
}
