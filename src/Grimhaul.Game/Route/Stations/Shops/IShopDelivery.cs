using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the shop's counter asks of the run to hand over what was bought: a relic granted or a vehicle to place.
/// </summary>
internal interface IShopDelivery
{
    /// <summary>The convoy's view for choosing a vehicle's slot is open.</summary>
    bool PlacingVehicle { get; }

    void GrantRelic(RelicId type);

    void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop);
}
