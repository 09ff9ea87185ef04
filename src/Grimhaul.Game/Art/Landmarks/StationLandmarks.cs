using Grimhaul.Art.Structures;
using Grimhaul.Route;
using Grimhaul.Route.Stations;

namespace Grimhaul.Art.Landmarks;

/// <summary>
/// The pair of landmarks that flanks a station from the sixth stage on. They are baked into the station's picture,
/// where the last stage's would otherwise stay.
/// </summary>
internal static class StationLandmarks
{
    private const string StationDressingName = "Frontier station dressing";

    /// <summary>
    /// Dresses the supply station, the haven and the shops for the stage. The supply station is painted here alone
    /// whenever it is dressed, as its gates have just been fitted to the new route.
    /// </summary>
    public static void RefreshFrontierStations(
        SupplyStation supply,
        HavenGrounds haven,
        RoadsideShops shops,
        StructureStylizer stylizer,
        LevelId biome
    )
    {
        if (FlankWithLandmarks(supply.Building, biome, new(10, 4), 2))
            stylizer.StylizeStructure(supply.Building, SupplyProps.LiveParts);
        if (FlankWithLandmarks(haven.Destination, biome, new(10, 4), 2))
            stylizer.Refresh(haven.Destination!);
        foreach (ShopBuilding shop in shops.Buildings)
            if (FlankWithLandmarks(shop.root, biome, new(4.5f, 4.5f), 0.8f))
                stylizer.Refresh(shop.root);
    }

    /// <returns>Whether the station was dressed anew, and so is to be painted again.</returns>
    public static bool FlankWithLandmarks(SceneObject? station, LevelId biome, Vector2 rightPlace, float scale)
    {
        if (station is not { Exists: true } || !Redressing(station, biome))
            return false;
        station.Find(StationDressingName)?.Destroy();
        if (Dressing.Applies(biome))
            BuildLandmarks(station, biome, rightPlace, scale);
        return true;
    }

    /// <summary>Whether the station gains this stage's landmarks or loses the last one's.</summary>
    public static bool Redressing(SceneObject station, LevelId biome) =>
        Dressing.Applies(biome) || station.Find(StationDressingName) != null;

    private static void BuildLandmarks(SceneObject station, LevelId biome, Vector2 rightPlace, float scale)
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
            LandmarkArt.BuildFrontierProp(landmark, biome, left: side < 0);
        }
        foreach (SpriteRenderer piece in dressing.SpriteRenderers())
            piece.Order += AboveTheYard;
    }
}
