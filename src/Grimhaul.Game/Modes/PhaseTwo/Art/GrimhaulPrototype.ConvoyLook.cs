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
        if (convoyLook.SwitchIcons(enable, carIcons, type => BakeCarriageIcon(type, road: true)) is { } icons)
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
        worldSigns.Reletter(
            supply.Building.FindDescendant("Sign text"),
            enable ? ("荒漠加油汽修站", WastelandLooks.Flame) : ("中途补给站", mint)
        );
        StylizeStructure(supply.Building, SupplyProps.LiveParts);
    }

    private void ApplyPhase2ShopVisual(int index, bool enable)
    {
        ShopBuilding building = shops.Buildings[index];
        Redress(building.root, WastelandLooks.Shop, enable);
        worldSigns.Reletter(
            building.sign.Owner,
            (enable, IsWorkshop(index)) switch
            {
                (true, true) => ("荒漠改装厂", WastelandLooks.Flame),
                (true, false) => ("废土黑市", WastelandLooks.Flame),
                (false, true) => ("强化车厢", ShopBuilding.WorkshopBlue),
                (false, false) => ("路边商店", amber),
            }
        );
        StylizeStructure(building.root, ShopBuilding.LiveParts);
    }

    private void ApplyPhase2HavenVisual(bool enable)
    {
        if (destination == null)
            return;
        Redress(destination, WastelandLooks.Haven, enable);
        worldSigns.Reletter(
            destinationText,
            enable ? ("废土绿洲要塞", new Colour(1, 0.86f, 0.44f)) : ("避难基地", HavenProps.Lettering)
        );
        havenProps?.Restyle();
        UpdateHavenBoundary();
    }

    private void Redress(SceneObject building, WastelandLook look, bool enable)
    {
        UnstylizeStructure(building);
        convoyLook.Redress(building, look, enable);
    }
}
