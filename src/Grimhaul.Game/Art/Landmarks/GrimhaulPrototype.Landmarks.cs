using Grimhaul.Art.Landmarks;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// From the sixth stage on, stations, resource nodes and zombies are dressed in the stage's style.
internal sealed partial class GrimhaulPrototype
{
    private const string StationDressingName = "Frontier station dressing";

    internal void BuildFrontierEnemyVisual(SceneObject body) => Costumes.Dress(body, CurrentBiome);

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

    // Landmarks are baked into a station's picture, where the last stage's would otherwise stay. The supply station is
    // painted here alone whenever it is dressed, as its gates have just been fitted to the new route.
    private void RefreshFrontierStations()
    {
        if (FlankWithLandmarks(supplyStation, new(10, 4), 2))
            StylizeStructure(supplyStation, SupplyProps.LiveParts);
        if (FlankWithLandmarks(destination, new(10, 4), 2))
            stylizer.Refresh(destination!);
        foreach (ShopBuilding shop in roadsideShops)
            if (FlankWithLandmarks(shop.root, new(4.5f, 4.5f), 0.8f))
                stylizer.Refresh(shop.root);
    }

    /// <summary>Whether the station gains this stage's landmarks or loses the last one's.</summary>
    private bool Redressing(SceneObject station) =>
        Dressing.Applies(CurrentBiome) || station.Find(StationDressingName) != null;

    /// <returns>Whether the station was dressed anew, and so is to be painted again.</returns>
    private bool FlankWithLandmarks(SceneObject? station, Vector2 rightPlace, float scale)
    {
        if (station is not { Exists: true } || !Redressing(station))
            return false;
        station.Find(StationDressingName)?.Destroy();
        if (Dressing.Applies(CurrentBiome))
            BuildLandmarks(station, rightPlace, scale);
        return true;
    }

    private void BuildLandmarks(SceneObject station, Vector2 rightPlace, float scale)
    {
        const int AboveTheYard = 9;
        var dressing = new SceneObject(StationDressingName, station);
        for (int side = -1; side <= 1; side += 2)
        {
            var landmark = new SceneObject(
                "Regional station landmark",
                dressing,
                rightPlace * new Vector2(side, 1),
                new(scale)
            );
            LandmarkArt.BuildFrontierProp(landmark, CurrentBiome, left: side < 0);
        }
        foreach (SpriteRenderer piece in dressing.SpriteRenderers())
            piece.Order += AboveTheYard;
    }
}
