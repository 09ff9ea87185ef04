/*
 * Paints what lies beneath the stage map's nodes. Each pass fills the screen; a repaint then draws
 * the land, either the picture with cloud shadows, motes and fog or the plain fallback, and the
 * railway on top. The railway is made of many small squares, so it is built once into a cached
 * layer and rebuilt only when the furthest open stage changes.
 */
using Grimhaul.Route;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Progression.StageMap;

/// <summary>The land and the railway under the stage map's nodes.</summary>
internal sealed class StageMapArt(MapView view)
{
    public static readonly Colour Backdrop = new(0.045f, 0.085f, 0.1f);
    private const int Clouds = 7;
    private const int SamplesPerStretch = 150;
    private const float SleeperSpacing = 18;

    private readonly MapScenery scenery = new("Map/LevelMap", new Vector2(-560, -2240));
    private readonly CachedMapLayer rail = new();
    /// <summary>
    /// The frontier the cached track was coloured for; -1 matches no stage.
    /// </summary>
    private int levelMapRailProgress = -1;

    /// <param name="frontier">The furthest open stage: the track shines up to it, and fog lies beyond.</param>
    public void Draw(int frontier)
    {
        DrawScreenBackdrop(Backdrop);
        if (!Gui.IsRepaint)
            return;
        using GuiScope map = view.OnMap();
        DrawLevelMapTerrain(frontier);
        if (!rail.Exists || levelMapRailProgress != frontier)
            BuildLevelMapRailCache(frontier);
        rail.DrawCachedMapLayer();
    }

    private void DrawLevelMapTerrain(int frontier)
    {
        if (!scenery.HasPicture)
        {
            PlainTerrain.DrawLevelMapTerrainFallback(view.ToMap(WindowOnCanvas));
            return;
        }
        scenery.DrawPicture();
        DrawLevelMapCloudShadows();
        for (int stage = 0; stage < LevelIds.Count; stage++)
            if (view.ToCanvas(levelStationPoints[stage]).Y is >= -260 and <= 980)
                StageMotes.DrawZone(stage);
        // The last stage has no station after it, so this test also keeps the index frontier + 1
        // in range.
        if (frontier < (int)LevelId.FinalFurnace)
            MapScenery.DrawFog(
                levelStationPoints[frontier],
                levelStationPoints[frontier + 1],
                10,
                0.06f,
                new Colour(0.02f, 0.04f, 0.05f, 0.5f)
            );
    }

    private void DrawLevelMapCloudShadows()
    {
        for (int cloud = 0; cloud < Clouds; cloud++)
        {
            // The second argument gives each property its own hash. The same cloud gets the same
            // values in each pass, so only the clock moves it.
            float speed = 9 * (1 + 0.15f * MapScenery.MapHash(cloud, 90));
            // Wrapping at 2700 and then shifting by 760 keeps x between -760 and 1940: a raw 2750
            // becomes 50, then -710. Unscaled time keeps the clouds drifting when game time is
            // slowed or stopped.
            float x = Wrap(MapScenery.MapHash(cloud, 91) * 2700 + Clock.UnscaledTime * speed, 2700) - 760;
            scenery.DrawCloudShadow(
                x,
                MapScenery.MapHash(cloud, 92) * 2300 - 1500,
                0.8f + 0.6f * MapScenery.MapHash(cloud, 93)
            );
        }
    }

    private void BuildLevelMapRailCache(int frontier)
    {
        // One more sample than this is taken, so that both ends of the line are included.
        int last = SamplesPerStretch * LevelRail.Stretches;
        (Vector2 Point, Vector2 Across)[] track =
        [
            .. Enumerable
                .Range(0, last + 1)
                .Select(sample => sample / (float)last)
                .Select(t => (LevelRail.Point(t), LevelRail.Tangent(t).Perpendicular())),
        ];
        var layer = new MapPixelLayer();
        // The picture has the bed painted in.
        if (!scenery.HasPicture)
            foreach (var (point, _) in track)
                layer.Add(SquareAt(point, 24), new Colour(0.025f, 0.045f, 0.055f));
        // Later squares cover earlier ones, so the order must stay bed, sleepers, rails.
        LaySleepers(layer, track);
        for (int sample = 0; sample <= last; sample++)
        {
            var (point, across) = track[sample];
            // Assumes that each stretch takes an equal share of the curve's parameter. With
            // frontier 3, samples 0 to 450 shine, which ends the bright track at station 3.
            Colour steel = sample <= frontier * SamplesPerStretch ? new(0.54f, 0.73f, 0.71f) : new(0.22f, 0.29f, 0.32f);
            layer.Add(SquareAt(point - 6 * across, 3), steel);
            layer.Add(SquareAt(point + 6 * across, 3), steel);
        }
        rail.ReplaceMapLayer(layer);
        levelMapRailProgress = frontier;
    }

    private static void LaySleepers(MapPixelLayer layer, (Vector2 Point, Vector2 Across)[] track)
    {
        // Starting with a full spacing lays the first sleeper at the very start of the track.
        float sinceSleeper = SleeperSpacing;
        Vector2 previous = track[0].Point;
        foreach (var (point, across) in track)
        {
            // Samples are even in the curve's parameter, not in length, so the distance walked is
            // added up instead of counting samples. With samples 5 units apart a sleeper falls at
            // each 20, the first sum to reach 18.
            sinceSleeper += Vector2.Distance(previous, point);
            previous = point;
            if (sinceSleeper < SleeperSpacing)
                continue;
            sinceSleeper = 0;
            // Squares of 4 at steps of 2 overlap, so a slanted sleeper shows no gaps.
            for (int reach = -12; reach <= 12; reach += 2)
                layer.Add(SquareAt(point + reach * across, 4), new Colour(0.19f, 0.25f, 0.26f));
        }
    }

    /// <summary>
    /// Snaps to whole units. The halving is integer division, so a 3-unit square starts 1 before
    /// the rounded point and a 4-unit one starts 2 before it.
    /// </summary>
    private static Rect SquareAt(Vector2 point, int size) =>
        new(Round(point.X) - size / 2, Round(point.Y) - size / 2, size, size);
}
