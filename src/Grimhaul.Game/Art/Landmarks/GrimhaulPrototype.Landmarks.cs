using Grimhaul.Art.Landmarks;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// From the sixth stage on, stations, resource nodes and zombies are dressed in the stage's style.
internal sealed partial class GrimhaulPrototype
{
    /// <param name="seamless">An endless sector begins: the last one's nodes, now behind the train, keep their look.</param>
    private void RefreshFrontierResources(bool seamless)
    {
        RefreshFrontierStations();
        if (!Dressing.Applies(CurrentBiome))
            return;
        foreach (TimberPoint node in timberPoints)
            if (
                node is { kind: not ResourceKind.Wood, root.Exists: true, canopy.Exists: true }
                && !(seamless && node.station < 0)
            )
                SalvageArt.Redress(node, CurrentBiome);
    }

    // The supply station is painted here alone whenever it is dressed, as its gates have just been fitted to the new
    // route.
    private void RefreshFrontierStations()
    {
        if (StationLandmarks.FlankWithLandmarks(supply.Building, CurrentBiome, new(10, 4), 2))
            stylizer.StylizeStructure(supply.Building, SupplyProps.LiveParts);
        if (StationLandmarks.FlankWithLandmarks(havenGrounds.Destination, CurrentBiome, new(10, 4), 2))
            stylizer.Refresh(havenGrounds.Destination!);
        foreach (ShopBuilding shop in shops.Buildings)
            if (StationLandmarks.FlankWithLandmarks(shop.root, CurrentBiome, new(4.5f, 4.5f), 0.8f))
                stylizer.Refresh(shop.root);
    }
}
