using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The stop itself, as a station uses it: the run that halts there, giving a carriage up or taking one on, and setting
/// off.
/// </summary>
internal interface IStationStop : ITrainStop
{
    /// <summary>Takes a carriage off the train, with every shot that could refer to it.</summary>
    void GiveUpCarriage(WeaponCar car);

    /// <summary>Couples a new carriage of the type at the tail.</summary>
    void AttachWeaponCar(CarriageType type);

    /// <summary>Places the train again once its places have changed.</summary>
    void SettleTrainOrder();
}
