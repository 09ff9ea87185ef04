using Grimhaul.Route;

namespace Grimhaul.Art.Landmarks;

/// <summary>
/// The pair of landmarks that flanks a station from the sixth stage on. They are baked into the station's picture,
/// where the last stage's would otherwise stay.
/// </summary>
internal static class StationLandmarks
{
    private const string StationDressingName = "Frontier station dressing";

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
