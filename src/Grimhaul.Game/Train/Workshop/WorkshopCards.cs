namespace Grimhaul.Train.Workshop;

/// <summary>
/// The workshop's cards: the locomotive's first, then the carriages'. The locomotive has no equipment record, so the
/// workshop keeps one for it, which carries the parts that its retrofits added.
/// </summary>
internal sealed class WorkshopCards
{
    private WeaponCar? locomotiveCard;

    /// <summary>Card 0 is the locomotive, with the retrofit rank that its state keeps, and the carriages follow.</summary>
    public WeaponCar WorkshopCar(int index, TrainCarriages train)
    {
        if (index > 0)
            return train.Cars[index - 1];
        SceneObject locomotive = train.Locomotive;
        if (locomotiveCard == null || locomotiveCard.body != locomotive)
            locomotiveCard = new WeaponCar { type = CarriageType.Locomotive, body = locomotive };
        locomotiveCard.retrofitRank = train.StateOf(locomotive)?.retrofitArmor ?? 0;
        return locomotiveCard;
    }

    /// <summary>Takes the locomotive's retrofit parts off and forgets its record, as a run ends.</summary>
    public void Clear()
    {
        locomotiveCard?.retrofitVisual?.Destroy();
        locomotiveCard = null;
    }
}
