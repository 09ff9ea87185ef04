using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the shop's counter asks of the run to hand over what was bought: a relic granted or a vehicle to place, and the
/// shelves filled.
/// </summary>
internal interface IShopDelivery
{
    /// <summary>The convoy's view for choosing a vehicle's slot is open.</summary>
    bool PlacingVehicle { get; }

    void GrantRelic(RelicId type);

    void OpenPhase2Placement(CarriageType type, bool markII, bool fromShop);

    void RestockShop();

    /// <summary>The first stock of a visit, which leads with two common relics.</summary>
    void StockAffordableRelics();
}
