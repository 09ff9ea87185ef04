namespace Grimhaul.Train.Docking;

/// <summary>What a flown carriage hands over when it reaches the train: the card it came from, or the bought carriage.</summary>
internal interface ICarriageDelivery
{
    /// <summary>Applies the picked card, which couples its carriage on.</summary>
    void ApplyChoice(int card);

    /// <summary>Couples a bought carriage of the type at the tail.</summary>
    void AttachOfferedCar(CarriageType type, bool markII);

    void UpdateRouteTransforms();
}
