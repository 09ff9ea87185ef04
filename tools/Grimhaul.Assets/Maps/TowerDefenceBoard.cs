/*
 * Describes the tower defence board and has it painted. Paint hands MapPainter the regions,
 * landmarks, road and clearings, and DirtRoad colours the ground by its distance from the road.
 * The road and pads come from PaintedMaps in the game's coordinates, except that the first road
 * point is moved to the picture's left edge. Static fields are set in written order and build on
 * one another, so the ramps must stay above the biomes and the biomes above Regions.
 */
using Grimhaul.Art;
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Maps.Props.Buildings;
using static Grimhaul.Assets.Maps.Props.Industry;
using static Grimhaul.Assets.Maps.Props.Nature;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps;

/// <summary>
/// A dirt road through a forest clearing at dusk. The game draws no road of its own, so the road and the pads are
/// painted where its simulation has them.
/// </summary>
internal static class TowerDefenceBoard
{
    /// <summary>
    /// Half the road's width, converted to pixels because DirtRoad gets its distances in pixels.
    /// </summary>
    private const float RoadRadius = PaintedMaps.TowerDefenceRoadWidth / 2 / MapPlan.UnitsPerPixel;

    // The walkers appear at x = 0; the road runs on to the picture's edge for wide screens.
    private static readonly Vector2[] Road = [new(-360, 90), .. PaintedMaps.TowerDefenceRoad[1..]];
    private static readonly Vector2[] Pads = PaintedMaps.TowerDefencePads;
    /// <summary>
    /// Paint adds these points to the pads as clearings, which together keep the ground around the
    /// base free of pools.
    /// </summary>
    private static readonly Vector2[] BaseYard =
    [
        new(835, 390),
        new(870, 390),
        new(835, 430),
        new(870, 430),
        new(815, 470),
        new(860, 470),
    ];
    private static readonly Ramp Dirt = new(0x66553a, 0x756344, 0x83704d, 0x917e58, 0xa3916a);
    private static readonly Ramp Grass = new(0x223f2e, 0x284a32, 0x2f5536, 0x38613b, 0x487243);

    private static readonly Biome Clearing = new(Grass, Timber)
    {
        Cover = [Bush(Leaf), Bush(Needles)],
        CoverShare = 0.22f,
        Strays = [Rock(Stone), Bush(Leaf), Mushroom(Crimson).Scaled(0.6f)],
    };
    private static readonly Biome Forest = new(Grass, Timber)
    {
        Cover =
        [
            Tree(Leaf).Scaled(1.6f),
            Tree(Willow).Scaled(1.6f),
            Pine(Needles).Scaled(1.7f),
            Pine(Needles).Scaled(1.4f),
        ],
        CoverShare = 1,
        Strays = [Rock(Stone).Scaled(1.4f), Tree(Autumn).Scaled(1.6f) with { Abundance = 0.3f }],
    };
    /// <summary>
    /// Copies all of Forest and adds water. A share of 0.75 puts the threshold at 0.35, so most of
    /// the open ground around its single site is flooded.
    /// </summary>
    private static readonly Biome Pond = Forest with { Liquid = Water, Pools = 0.75f };
    /// <summary>
    /// Starts from Clearing and so keeps its grass; only the plants and their share are replaced.
    /// </summary>
    private static readonly Biome Graveyard = Clearing with
    {
        Cover = [Grave.Scaled(1.2f)],
        Strays = [DeadTree(Timber).Scaled(1.6f)],
        CoverShare = 0.9f,
    };

    /// <summary>
    /// A pixel takes the biome of its nearest site. The Forest sites ring the Clearing ones, so
    /// moving or adding either kind shifts the tree line.
    /// </summary>
    private static readonly Region[] Regions =
    [
        new(Clearing, (200, 150), (450, 130), (660, 130), (200, 340), (450, 250), (450, 420), (760, 400)),
        new(
            Forest,
            (200, -50),
            (450, -40),
            (700, -40),
            (-120, 400),
            (20, 480),
            (250, 600),
            (500, 600),
            (800, 600),
            (1080, 420),
            (-250, 0),
            (1180, 100)
        ),
        new(Pond, (890, 130)),
        new(Graveyard, (20, 220)),
    ];

    private static readonly Landmark[] Landmarks =
    [
        new(355, 180, Wreck.Scaled(1.5f)),
        new(515, 178, Rock(Stone).Scaled(1.4f)),
        new(195, 185, DeadTree(Timber).Scaled(1.5f)),
        new(372, 340, Barrels.Scaled(1.3f)),
        new(530, 338, Ribs),
        new(860, 340, Watchtower(Crimson).Scaled(1.3f)),
        new(810, 290, Tent.Scaled(1.5f)),
        new(745, 485, Container.Scaled(1.4f)),
        new(695, 480, Barrels.Scaled(1.3f)),
        new(945, 420, Tank(Verdigris).Scaled(1.5f)),
    ];

    /// <summary>
    /// The verge reaches 3 pixels beyond the road, so pools end before its edge.
    /// </summary>
    public static Canvas Paint() =>
        MapPainter.Paint(
            new(new(-360, -160), 810, 410)
            {
                Regions = Regions,
                Landmarks = Landmarks,
                Route = Road,
                Surface = DirtRoad,
                Verge = RoadRadius + 3,
                Clearings = [.. Pads, .. BaseYard],
            }
        );

    private static Colour DirtRoad(float distance, int x, int y)
    {
        float grit = Noise.Gradient(x * 0.43f, y * 0.47f);
        // Beyond the road only a half-transparent fringe is painted, up to about 3.5 pixels wide
        // as the grit varies, and the ground shows elsewhere.
        if (distance > RoadRadius)
            return distance < RoadRadius + 3.5f * grit ? Timber[0].WithAlpha(0.6f) : Colour.Clear;
        float wear = Terrain.Clouds(x, y, 20, 11);
        // Measured from the middle line, so there is a rut on either side of it. At wear 0.5 each
        // covers distances from 3.8 to 6.2, and where wear is 0 there is none.
        float rut = Abs(distance - 5) < 2.4f * wear ? -0.24f : 0;
        // The same grit that widens the fringe outside also widens this darker rim inside, up to
        // about 3 pixels.
        float edge = distance > RoadRadius - 3 * grit ? -0.35f : 0;
        float pebble = grit > 0.85f ? 0.4f : 0;
        // With wear 0.5 plain dirt is at 0.33 + 0.225 = 0.555; a rut lowers that to 0.315, and a
        // pebble raises it to 0.955.
        return Dirt.At(0.33f + 0.45f * wear + rut + edge + pebble, x, y);
    }
}
