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

    private void RefreshFrontierStations()
    {
        FlankWithLandmarks(supplyStation, new(10, 4), 2);
        FlankWithLandmarks(destination, new(10, 4), 2);
        foreach (ShopBuilding shop in roadsideShops)
            FlankWithLandmarks(shop.root, new(4.5f, 4.5f), 0.8f);
    }

    private void FlankWithLandmarks(SceneObject? station, Vector2 rightPlace, float scale)
    {
        if (station is not { Exists: true })
            return;
        SceneObject? earlier = station.Find(StationDressingName);
        earlier?.Destroy();
        if (Dressing.Applies(CurrentBiome))
            BuildLandmarks(station, rightPlace, scale);
        else if (earlier == null)
            return;
        // Landmarks are baked into the station's picture, where the last stage's would otherwise stay.
        stylizer.Refresh(station);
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
