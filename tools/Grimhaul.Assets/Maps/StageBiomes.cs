/*
 * Holds the settings from which the campaign's land is formed and planted, one shared biome per
 * stage. StageMap ties each biome to sites, and Terrain gives a pixel the biome of the nearest
 * site. Terrain then reads Elevation and Mesas for the level, and Liquid, Pools and Molten for the
 * pools. Neighbouring biomes with different elevations meet at a cliff or, near the route, a ramp,
 * so changing one Elevation also changes its borders.
 */
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Maps.Props.Buildings;
using static Grimhaul.Assets.Maps.Props.Industry;
using static Grimhaul.Assets.Maps.Props.Nature;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps;

/// <summary>The country around each of the fifteen stages, in their order.</summary>
internal static class StageBiomes
{
    /// <summary>
    /// Pools is a share of the land, not a size. Terrain.Threshold turns 0.1 into 0.74, and water
    /// lies where the cloud noise exceeds that, less often near the route, sites and shore.
    /// </summary>
    public static readonly Biome Meadow = new(new(0x35683a, 0x41793f, 0x4f8a44, 0x649c4c, 0x80b059), Timber)
    {
        Elevation = 1,
        Liquid = Water,
        Pools = 0.1f,
        Cover = [Tree(Leaf), Tree(Leaf), Pine(Needles), Bush(Leaf)],
        Strays = [Tree(Leaf), Bush(Leaf), Bush(Blossom), Rock(Stone), Rock(Stone), Bush(Straw), Zombies],
    };
    /// <summary>
    /// Without a Liquid, Terrain gives the land a fixed negative depth, so no pool can form here
    /// whatever Pools holds.
    /// </summary>
    public static readonly Biome Desert = new(new(0x9c6a3c, 0xb37f44, 0xc7954f, 0xd9ab60, 0xe8c478), Sandstone)
    {
        Elevation = 2,
        Dunes = true,
        Cover = [Cactus, Rock(Sandstone), Bush(Straw)],
        CoverShare = 0.06f,
        Strays = [Cactus, Cactus, Rock(Sandstone), Ribs],
    };
    public static readonly Biome Snowfield = new(new(0x8aa5bd, 0x9fb9cc, 0xb5ccd9, 0xcadde5, 0xe2eff2), Stone)
    {
        Elevation = 3,
        Liquid = Ice,
        Pools = 0.1f,
        Cover = [Pine(Needles, Snow)],
        Strays = [Mountain(Stone, Snow), Mountain(Stone, Snow), Pine(Needles, Snow), Rock(Snow)],
    };
    /// <summary>
    /// A share of 0.5 gives a threshold of 0.5, the middle of the noise, so open ground is about
    /// half liquid.
    /// </summary>
    public static readonly Biome Swamp = new(new(0x1f3638, 0x264240, 0x2f4f47, 0x3b5e4e, 0x4e7357), Timber)
    {
        Liquid = new(0x132b3d, 0x174450, 0x1f6b68, 0x52c9a5),
        Pools = 0.5f,
        Cover = [Tree(Willow), Tree(Willow), Mushroom(Amethyst), Mushroom(Mint)],
        CoverShare = 0.55f,
        Strays = [DeadTree(Stone), Mushroom(Amethyst).Scaled(1.6f)],
    };
    /// <summary>
    /// Molten makes Terrain follow the middle of the noise instead of its peaks, which gives
    /// winding streams. With Pools at 0.3 they lie where the noise is within 0.22 * 0.3 = 0.066 of
    /// 0.5, and are under 4 pixels deep.
    /// </summary>
    public static readonly Biome LavaRift = new(new(0x261d26, 0x30242c, 0x3b2c32, 0x4a3638, 0x5e4440), Basalt)
    {
        Elevation = 1,
        Liquid = Fire,
        Pools = 0.3f,
        Molten = true,
        Cover = [Rock(Basalt), Crystal(Basalt), DeadTree(Basalt)],
        CoverShare = 0.2f,
        Strays = [Mountain(Basalt), Rock(Basalt), Ribs],
    };
    public static readonly Biome OldForest = new(new(0x453426, 0x54402a, 0x634d2e, 0x755d35, 0x8c7340), Timber)
    {
        Elevation = 1,
        Cover = [Tree(Autumn), Tree(Autumn), Tree(Straw), Tree(Crimson), Pine(Needles)],
        CoverShare = 0.68f,
        Strays = [DeadTree(Timber), Rock(Stone), Bush(Autumn), Zombies],
    };
    /// <summary>
    /// Mesas at 0.55 gives a threshold of 0.47. Where the noise exceeds it the level is 3 instead
    /// of 2, and the step between them becomes a cliff.
    /// </summary>
    public static readonly Biome Canyon = new(new(0x7d4232, 0x8f4f38, 0xa35f40, 0xb8764e, 0xd19466), RedRock)
    {
        Elevation = 2,
        Mesas = 0.55f,
        Cover = [Hoodoo(RedRock), Rock(RedRock)],
        CoverShare = 0.12f,
        Strays = [Hoodoo(RedRock), Cactus, Rock(RedRock), Ribs],
    };
    /// <summary>
    /// Ice is a liquid like the others to Terrain, so the frozen patches are pools and keep clear
    /// of the route and the landmarks.
    /// </summary>
    public static readonly Biome Tundra = new(new(0x456476, 0x54778a, 0x698ea0, 0x8cafbd, 0xbcd6dc), Ice)
    {
        Elevation = 3,
        Liquid = Ice,
        Pools = 0.2f,
        Cover = [Pine(Willow, Snow), Pine(Willow), Rock(Snow)],
        CoverShare = 0.3f,
        Strays = [Crystal(Ice), Rock(Snow), Watchtower(Snow), Barrels],
    };
    /// <summary>
    /// No Liquid is set: the water beside this region is sea, cut into the island by
    /// StageMap.Offshore.
    /// </summary>
    public static readonly Biome Harbour = new(new(0x33474d, 0x3d5458, 0x486163, 0x56716f, 0x728d85), Stone)
    {
        Cover = [Container, Container, Barrels],
        CoverShare = 0.35f,
        Strays = [House(Verdigris, Stone), Container, Wreck, Zombies],
    };
    public static readonly Biome Works = new(new(0x2e2d32, 0x38363a, 0x444042, 0x524b49, 0x6b5f56), Rust)
    {
        Elevation = 1,
        Liquid = new(0x4a2c16, 0x754216, 0xa8651c, 0xe0a040),
        Pools = 0.1f,
        Cover = [Tank(Stone), Tank(Rust), Barrels, Container],
        CoverShare = 0.22f,
        Strays = [Factory, Factory, CoolingTower, DeadTree(Basalt), Wreck],
    };
    public static readonly Biome Thornland = new(new(0x22331e, 0x2b4021, 0x364e25, 0x445e2a, 0x5e7833), Timber)
    {
        Elevation = 2,
        Cover = [Thorn, Thorn, Bush(Bramble), Tree(Bramble)],
        CoverShare = 0.55f,
        Strays = [Thorn.Scaled(1.8f), Mushroom(Blossom), Bush(Blossom)],
    };
    public static readonly Biome MirrorSands = new(new(0x8f8050, 0xa3935a, 0xb5a566, 0xc7b876, 0xdbce8f), Sandstone)
    {
        Elevation = 2,
        Dunes = true,
        Cover = [Mirror],
        CoverShare = 0.3f,
        Strays = [Columns(Bone), Rock(Bone), Mirror],
    };
    /// <summary>
    /// Mesas here stand at level 4, above the level that any other biome's settings in this class
    /// ask for.
    /// </summary>
    public static readonly Biome Plateau = new(new(0x696396, 0x7d77a8, 0x938ebb, 0xaeaacf, 0xd3d0e8), Amethyst)
    {
        Elevation = 3,
        Mesas = 0.4f,
        Cover = [Crystal(Amethyst), Crystal(Amethyst), Crystal(Ice), Rock(Snow)],
        CoverShare = 0.22f,
        Strays = [Mountain(Amethyst, Snow), Crystal(Amethyst).Scaled(1.5f)],
    };
    /// <summary>
    /// Not molten, so the liquid forms broad pools, where the noise exceeds 0.8 - 0.6 * 0.42 =
    /// 0.548.
    /// </summary>
    public static readonly Biome Abyss = new(new(0x172646, 0x1c3054, 0x233c63, 0x2d4c73, 0x3f6688), Verdigris)
    {
        Liquid = new(0x08122b, 0x0d2247, 0x154273, 0x48a8d4),
        Pools = 0.42f,
        Cover = [Coral(Ice), Coral(Blossom), Coral(Mint), Rock(Verdigris)],
        Strays = [Columns(Verdigris), Idol, Coral(Ice)],
    };
    /// <summary>
    /// Molten with a smaller share than LavaRift: the streams keep within 0.22 * 0.16 = 0.035 of
    /// the noise's middle, about half as wide a band, and are little more than 2 pixels deep.
    /// </summary>
    public static readonly Biome Furnace = new(new(0x2b1622, 0x381b28, 0x46222e, 0x582b35, 0x753a40), Basalt)
    {
        Elevation = 2,
        Liquid = Plasma,
        Pools = 0.16f,
        Molten = true,
        Cover = [Rock(Basalt), Crystal(Basalt), Crystal(Crimson)],
        CoverShare = 0.16f,
        Strays = [Mountain(Basalt), Mountain(Basalt), Tank(Iron), Ribs, Zombies],
    };
}
