using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route.Stations;
using Grimhaul.Train;

namespace Grimhaul;

// Switches what outlives a run (the lead, the pickup, buildings, names and icons) between railway and road.
internal sealed partial class GrimhaulPrototype
{
    internal readonly ConvoyLook convoyLook = new();

    private void SyncPhase2Look(bool enable)
    {
        VehicleArt.ApplyPhase2LocomotiveMode(carriages.Locomotive, enable);
        VehicleArt.ApplyPhase2WagonPickupMode(wagonPickup, enable);
        ApplyPhase2NeutralBuildings(enable);
        convoyLook.Rename(enable);
        if (convoyLook.SwitchIcons(enable, carIcons, type => IconBaker.BakeCarriageIcon(type, road: true)) is { } icons)
            offerIcons.ShowCarriages(icons);
    }

    private void ApplyPhase2NeutralBuildings(bool enable)
    {
        if (!convoyLook.SwitchBuildings(enable))
            return;
        convoyLook.ApplyPhase2SupplyStationVisual(supply.Building, enable, worldSigns, stylizer);
        for (int shop = 0; shop < shops.Buildings.Length; shop++)
            convoyLook.ApplyPhase2ShopVisual(
                shops.Buildings[shop],
                enable,
                RoadsideShops.IsWorkshop(selectedLevel, shop),
                worldSigns,
                stylizer
            );
        if (
            !convoyLook.ApplyPhase2HavenVisual(
                havenGrounds.Destination,
                havenGrounds.DestinationText,
                enable,
                worldSigns,
                stylizer
            )
        )
            return;
        havenGrounds.Props?.Restyle();
        UpdateHavenBoundary();
    }
}
