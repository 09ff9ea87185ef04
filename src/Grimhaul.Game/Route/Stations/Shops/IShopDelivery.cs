using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the shop's counter asks of the run to hand over a vehicle that was bought: where it is placed.
/// </summary>
internal interface IShopDelivery
{
    /// <summary>The convoy's view for choosing a vehicle's slot is open.</summary>
    bool PlacingVehicle { get; }

    void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop);
}
