/*
 * Holds the data of the desert map and hands it to MapPainter as one MapPlan. Stations and Bends
 * become the route through MapPlan.Winding, the biomes colour and furnish the regions, and Road
 * paints the route's surface. The plan starts at (-560, -1220) and covers 1230 by 1300 pixels, so
 * it ends at (1900, 1380) in map units. Static fields are initialised from top to bottom, so the
 * biomes have to stay above Regions, and RustSands above FarDunes.
 */
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Maps.Props.Buildings;
using static Grimhaul.Assets.Maps.Props.Industry;
using static Grimhaul.Assets.Maps.Props.Nature;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps;

/// <summary>The convoy's desert: six regions along a road that must match the one the game dots in.</summary>
internal static class ConvoyMap
{
    private static readonly Vector2[] Stations =
    [
        new(480, 620),
        new(710, 410),
        new(430, 195),
        new(690, -25),
        new(410, -255),
        new(610, -485),
    ];
    /// <summary>
    /// One sideways swing for each leg between two stations, with the sign choosing the side.
    /// Winding loops over this array, so six stations need five entries: a sixth would index past
    /// its control points, and a missing one would leave the last leg straight.
    /// </summary>
    private static readonly float[] Bends = [28, -34, 26, -28, 24];
    private static readonly Ramp Asphalt = new(0x2b2422, 0x362d29, 0x423730);

    private static readonly Biome RustSands = new(new(0x9c5f2e, 0xb37336, 0xc78841, 0xd99e50, 0xe8b868), Sandstone)
    {
        Dunes = true,
        Cover = [Cactus, Rock(Sandstone), Bush(Straw)],
        CoverShare = 0.04f,
        Strays = [Cactus, Cactus, Rock(Sandstone), Rock(Rust), Bush(Straw), Wreck, Ribs],
    };
    private static readonly Biome TarRift = new(new(0x5c3220, 0x6e3d24, 0x804a2a, 0x965b33, 0xb37545), RedRock)
    {
        Elevation = 1,
        Mesas = 0.4f,
        Liquid = Tar,
        Pools = 0.33f,
        Strays = [Hoodoo(RedRock), Hoodoo(RedRock), DeadTree(Basalt), Barrels, Ribs],
    };
    /// <summary>
    /// A prop listed twice is picked twice as often: half the picks from Cover are wrecks, before
    /// Abundance thins them out.
    /// </summary>
    private static readonly Biome Scrapyard = new(new(0x5e482e, 0x6e5535, 0x7f643d, 0x917548, 0xab8e5a), Rust)
    {
        Elevation = 2,
        Cover = [ScrapHeap, Wreck, Wreck, Container],
        CoverShare = 0.36f,
        Strays = [ScrapHeap, Wreck, Barrels, Rock(Rust), Zombies],
    };
    private static readonly Biome Oilfield = new(new(0x8a6428, 0x9e762e, 0xb38a38, 0xc49e47, 0xd9b85e), Sandstone)
    {
        Elevation = 3,
        Dunes = true,
        Liquid = Tar,
        Pools = 0.07f,
        Cover = [Tank(Bone), Tank(Rust), Barrels],
        CoverShare = 0.1f,
        Strays = [Derrick, PumpJack, PumpJack, Rock(Sandstone)],
    };
    private static readonly Biome Motorway = new(new(0x592c24, 0x6b3529, 0x7d402f, 0x914f38, 0xad6848), RedRock)
    {
        Elevation = 4,
        Mesas = 0.2f,
        Cover = [Rock(RedRock), Rock(Stone), Wreck],
        CoverShare = 0.08f,
        Strays = [Wreck, Barrels, DeadTree(Timber), Rock(RedRock), Zombies],
    };
    private static readonly Biome Oasis = new(new(0x4a6b38, 0x5c7a3c, 0x758a44, 0x949c52, 0xb8b068), Sandstone)
    {
        Elevation = 5,
        Liquid = new(0x176170, 0x1f8587, 0x38ad9e, 0xa3e6cc),
        Pools = 0.33f,
        Cover = [Palm, Palm, Bush(Leaf)],
        CoverShare = 0.5f,
        Strays = [Palm, Tent, Columns(Sandstone)],
    };
    /// <summary>
    /// Keeps the dunes, cover and colours of RustSands. It shares Elevation 5 with the Oasis, so
    /// neither is the higher one where they meet.
    /// </summary>
    private static readonly Biome FarDunes = RustSands with
    {
        Elevation = 5,
        Mesas = 0.2f,
        Strays = [Mountain(Sandstone), Rock(Sandstone), Cactus],
    };

    /// <summary>
    /// The first site of each of the first six regions repeats a station, which keeps every station
    /// in its own country. Move both together.
    /// </summary>
    private static readonly Region[] Regions =
    [
        new(RustSands, (480, 620), (50, 620), (900, 780), (1500, 760), (-400, 620)),
        new(TarRift, (710, 410), (1050, 370), (1500, 330)),
        new(Scrapyard, (430, 195), (100, 220), (-350, 150)),
        new(Oilfield, (690, -25), (1050, -20), (1500, -100)),
        new(Motorway, (410, -255), (50, -210), (-350, -300)),
        new(Oasis, (610, -485), (900, -500), (560, -690)),
        new(FarDunes, (0, -720), (1400, -600), (600, -1050)),
    ];

    /// <summary>
    /// A viaduct reaches 14 pixels, or 28 units, to each side per span. The one with five spans
    /// covers about x 75 to 355 and the one with four about -182 to 42, which leaves a gap between
    /// them.
    /// </summary>
    private static readonly Landmark[] Landmarks =
    [
        new(350, 610, House(Rust, Sandstone)),
        new(290, 620, Tank(Rust)),
        new(375, 560, Watchtower(Rust)),
        new(320, 665, Wreck),
        new(640, 750, Ribs.Scaled(2)),
        new(140, 720, Ship.Scaled(1.5f)),
        new(850, 420, Hoodoo(RedRock).Scaled(1.8f)),
        new(310, 200, Crane.Scaled(1.3f)),
        new(210, 270, ScrapHeap.Scaled(1.4f)),
        new(330, 300, ScrapHeap),
        new(810, -20, Derrick.Scaled(1.4f)),
        new(930, 50, Factory.Scaled(1.3f)),
        new(880, -110, Derrick.Scaled(1.2f)),
        new(215, -230, Viaduct(5)),
        new(-70, -230, Viaduct(4)),
        new(400, -100, Viaduct(3)),
        new(620, -550, Fortress(Sandstone, Brass, Verdigris).Scaled(1.4f)),
        new(450, -510, Watchtower(Rust)),
        new(790, -550, Watchtower(Rust)),
    ];

    public static Canvas Paint() =>
        MapPainter.Paint(
            new(new(-560, -1220), 1230, 1300)
            {
                Regions = Regions,
                Landmarks = Landmarks,
                Route = MapPlan.Winding(Stations, Bends),
                Surface = Road,
                Verge = 13,
                Clearings = Stations,
            }
        );

    private static Colour Road(float distance, int x, int y)
    {
        float drift = Terrain.Clouds(x, y, 12, 10);
        // The tests run from the outside in, and drift frays each border. At drift 0.5 the road
        // ends at 10.5 pixels and its sandy shoulder starts at 8; below about 0.19 the shoulder
        // would start beyond the end, so asphalt reaches the edge. The worn line at 6 needs drift
        // under 0.55, where the shoulder has not yet reached it.
        return distance > 9 + 3 * drift ? Colour.Clear
            : distance > 10.5f - 5 * drift ? Sandstone[distance > 9.5f ? 1 : 2]
            : Abs(distance - 6) < 0.5f && drift < 0.55f ? Bone[0]
            : Asphalt.At(drift, x, y);
    }
}
