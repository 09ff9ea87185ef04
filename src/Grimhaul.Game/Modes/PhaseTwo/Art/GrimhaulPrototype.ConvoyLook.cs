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
        ApplyPhase2SupplyStationVisual(enable);
        for (int shop = 0; shop < shops.Buildings.Length; shop++)
            ApplyPhase2ShopVisual(shop, enable);
        ApplyPhase2HavenVisual(enable);
    }

    private void ApplyPhase2SupplyStationVisual(bool enable)
    {
        if (supply.Building == null)
            return;
        Redress(supply.Building, WastelandLooks.Supply, enable);
        // The convoy's boss bar lies over the far end of the docked yard, so its board stands two units nearer.
        supply.Building.Find("Supply station sign")?.LocalPosition = new Vector2(7, enable ? 7 : 9);
        worldSigns.Reletter(supply.Building.FindDescendant("Sign text"), StationBoards.Supply(enable));
        stylizer.StylizeStructure(supply.Building, SupplyProps.LiveParts);
    }

    private void ApplyPhase2ShopVisual(int index, bool enable)
    {
        ShopBuilding building = shops.Buildings[index];
        Redress(building.root, WastelandLooks.Shop, enable);
        worldSigns.Reletter(
            building.sign.Owner,
            StationBoards.Shop(enable, RoadsideShops.IsWorkshop(selectedLevel, index))
        );
        stylizer.StylizeStructure(building.root, ShopBuilding.LiveParts);
    }

    private void ApplyPhase2HavenVisual(bool enable)
    {
        if (destination == null)
            return;
        Redress(destination, WastelandLooks.Haven, enable);
        worldSigns.Reletter(destinationText, StationBoards.Haven(enable));
        havenProps?.Restyle();
        UpdateHavenBoundary();
    }

    private void Redress(SceneObject building, WastelandLook look, bool enable)
    {
        stylizer.UnstylizeStructure(building);
        convoyLook.Redress(building, look, enable);
    }
}
