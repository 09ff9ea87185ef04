/*
 * Describes the campaign's island and has it painted. Paint gathers the regions, the landmarks and
 * a route wound through the stations into a plan for MapPainter, together with two callbacks.
 * Embankment colours the ground by its distance from the route, and Offshore tells land from sea.
 * Coordinates are the game's places, which the plan converts to pixels, while the distances given
 * to Embankment are already in pixels.
 */
using Grimhaul.Art;
using static Grimhaul.Assets.Maps.Palette;
using static Grimhaul.Assets.Maps.Props.Buildings;
using static Grimhaul.Assets.Maps.Props.Industry;
using static Grimhaul.Assets.Maps.Props.Nature;
using static Grimhaul.Assets.Maps.StageBiomes;
using static Grimhaul.Assets.Painting.Materials;

namespace Grimhaul.Assets.Maps;

/// <summary>The campaign's island. The game lays the rails and the stations over it at the places both read.</summary>
internal static class StageMap
{
    /// <summary>
    /// Read from the same source as the game, so the painted bed lies under its rails. The first
    /// sites in Regions are written out by hand, so a station that moves there must be moved here
    /// too.
    /// </summary>
    private static readonly Vector2[] Stations = PaintedMaps.StageStations;
    private static readonly float[] Bends = PaintedMaps.StageRailBends;
    private static readonly Vector2 EndlessEntrance = PaintedMaps.EndlessEntrance;
    /// <summary>
    /// Three shades, picked by the grit noise in Embankment.
    /// </summary>
    private static readonly Ramp Ballast = new(0x1d1b1e, 0x262224, 0x352e2c);

    // Each region's first site is its station.
    private static readonly Region[] Regions =
    [
        new(Meadow, (520, 620), (150, 640), (500, 900), (950, 850), (50, 900)),
        new(Desert, (700, 495), (1000, 500), (1300, 520)),
        new(Snowfield, (470, 375), (700, 270), (1050, 240)),
        new(Swamp, (190, 240), (-100, 330), (130, 400)),
        new(LavaRift, (330, 105), (120, -20), (-200, 40)),
        new(OldForest, (600, -30), (900, 20), (1250, -20)),
        new(Canyon, (470, -170), (780, -260), (1150, -260)),
        new(Tundra, (190, -290), (-100, -250)),
        new(Harbour, (360, -420), (280, -560), (0, -540)),
        new(Works, (690, -545), (1000, -500), (1300, -520)),
        new(Thornland, (560, -690), (850, -780), (1220, -780)),
        new(MirrorSands, (180, -820), (-120, -820)),
        new(Plateau, (300, -950), (30, -1060), (-200, -1150)),
        new(Abyss, (620, -1070), (930, -1060), (1250, -1120)),
        new(Furnace, (480, -1200), (200, -1400), (780, -1420), (500, -1700)),
    ];

    /// <summary>
    /// Terrain keeps a yard around each landmark in which pools can't form. It doesn't hold back
    /// the sea, so a landmark on land needs a place where Offshore is well below 0. The ships stand
    /// where it is positive: about 62 for the one at (90, -520).
    /// </summary>
    private static readonly Landmark[] Landmarks =
    [
        new(400, 640, House(Crimson, Bone)),
        new(345, 680, House(Straw, Bone)),
        new(430, 715, House(Verdigris, Bone)),
        new(300, 600, Windmill),
        new(545, 750, Field(Straw)),
        new(645, 765, Field(Leaf)),
        new(205, 665, Field(Straw)),
        new(730, 730, Windmill),
        new(600, 825, House(Crimson, Timber)),
        new(930, 510, Pyramid(Sandstone, Brass)),
        new(1030, 560, Pyramid(Sandstone, Brass).Scaled(0.7f)),
        new(830, 570, Ribs.Scaled(2)),
        new(650, 290, Mountain(Stone, Snow).Scaled(1.7f)),
        new(770, 270, Mountain(Stone, Snow).Scaled(2.1f)),
        new(560, 300, House(Snow, Timber)),
        new(70, 340, House(Willow, Timber)),
        new(190, 380, Mushroom(Amethyst).Scaled(3)),
        new(170, 20, Volcano),
        new(-70, 70, Volcano.Scaled(0.75f)),
        new(740, 70, House(Rust, Timber)),
        new(800, 60, Watchtower(Rust)),
        new(760, -230, Hoodoo(RedRock).Scaled(1.8f)),
        new(60, -250, Radar.Scaled(1.3f)),
        new(150, -185, House(Snow, Stone)),
        new(95, -180, Watchtower(Snow)),
        new(255, -500, Crane),
        new(265, -580, Crane),
        new(90, -520, Ship),
        new(-90, -555, Ship),
        new(-330, -450, Ship.Scaled(0.8f)),
        new(110, -630, Lighthouse),
        new(345, -520, House(Verdigris, Stone)),
        new(830, -520, Factory.Scaled(1.4f)),
        new(930, -470, CoolingTower.Scaled(1.3f)),
        new(750, -430, Factory),
        new(700, -770, Greenhouse.Scaled(1.3f)),
        new(900, -740, Greenhouse),
        new(20, -770, SunTower),
        new(-110, -800, Pyramid(Bone, Ice)),
        new(130, -1010, Crystal(Amethyst).Scaled(3)),
        new(20, -1070, Mountain(Amethyst, Snow).Scaled(1.8f)),
        new(930, -1060, Pyramid(Verdigris, Ice)),
        new(745, -975, Idol.Scaled(1.4f)),
        new(490, -1275, Fortress(Iron, Plasma, Crimson).Scaled(1.5f)),
        new(280, -1300, RingGate),
        new(700, -1300, RingGate),
        new(360, -1440, CoolingTower.Scaled(1.5f)),
        new(630, -1440, CoolingTower.Scaled(1.5f)),
        new(500, -1600, Volcano.Scaled(1.6f)),
    ];

    /// <summary>
    /// The stations and the endless entrance become clearings, which keeps pools out of a circle of
    /// 17 pixels around each. Offshore is handed over as a function because Terrain asks it about
    /// every pixel.
    /// </summary>
    public static Canvas Paint() =>
        MapPainter.Paint(
            new(new(-560, -2240), 1230, 1800)
            {
                Regions = Regions,
                Landmarks = Landmarks,
                Route = MapPlan.Winding(Stations, Bends),
                Surface = Embankment,
                Clearings = [.. Stations, EndlessEntrance],
                Offshore = Offshore,
            }
        );

    /// <summary>
    /// Called with the distance from the route in pixels; Clear leaves the ground as it is.
    /// </summary>
    private static Colour Embankment(float distance, int x, int y)
    {
        // One noise value roughens both edges and shades the ballast. At grit 0 the ballast ends
        // at 6.5 and the half-transparent fringe at 7.5; at grit 1 they end at 7.5 and 10.5, so
        // the fringe varies from 1 to 3 pixels.
        float grit = Noise.Gradient(x * 0.71f, y * 0.67f);
        return distance < 6.5f + grit ? Ballast.At(grit, x, y)
            : distance < 7.5f + 3 * grit ? Stone[0].WithAlpha(0.5f)
            : Colour.Clear;
    }

    /// <summary>
    /// Positive at sea and negative on land, in units of place; Terrain divides by UnitsPerPixel
    /// and adds finer noise to the shore.
    /// </summary>
    private static float Offshore(Vector2 place)
    {
        // Scaled so that 1 is the shore straight east or west of the centre at (560, -400); along
        // does the same north and south.
        float across = Abs(place.X - 560) / 860;
        float along = Abs(place.Y + 400) / 1450;
        // The power of 3.2 makes a shape between an ellipse and a rectangle. Before the noise it
        // is -860 at the centre, 0 where one axis is 1 and the other 0, and about 208 where both
        // are 1, so the corners are sea. The noise moves this by up to about 95 either way.
        float island =
            860 * (Pow(Pow(across, 3.2f) + Pow(along, 3.2f), 1 / 3.2f) - 1)
            + 190 * (Noise.Gradient(place.X / 370, place.Y / 310) - 0.5f);
        // A channel that widens westwards around the segment: its half-width is 70 at x = 140 and
        // about 159 at x = -600. It is positive inside the channel, like the island's value at
        // sea.
        float harbourBay = 70 + 0.12f * (140 - place.X) - DistanceToSegment(place, new(140, -535), new(-600, -520));
        // The larger value wins, so a place is sea if it lies outside the island or inside the
        // bay.
        return Max(island, harbourBay);
    }
}
