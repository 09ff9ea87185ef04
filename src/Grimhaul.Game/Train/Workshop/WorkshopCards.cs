namespace Grimhaul.Train.Workshop;

/// <summary>
/// The workshop's cards: the locomotive's first, then the carriages'. The locomotive has no equipment record, so the
/// workshop keeps one for it, which carries the parts that its retrofits added.
/// </summary>
internal sealed class WorkshopCards
{
    private WeaponCar? locomotiveCard;

    /// <param name="locomotiveRank">The locomotive's retrofit rank, which its state keeps.</param>
    public WeaponCar Card(int index, ListView<WeaponCar> carriages, SceneObject locomotive, int locomotiveRank)
    {
        if (index > 0)
            return carriages[index - 1];
        if (locomotiveCard == null || locomotiveCard.body != locomotive)
            locomotiveCard = new WeaponCar { type = CarriageType.Locomotive, body = locomotive };
        locomotiveCard.retrofitRank = locomotiveRank;
        return locomotiveCard;
    }

    /// <summary>Takes the locomotive's retrofit parts off and forgets its record, as a run ends.</summary>
    public void Clear()
    {
        locomotiveCard?.retrofitVisual?.Destroy();
        locomotiveCard = null;
    }
}
