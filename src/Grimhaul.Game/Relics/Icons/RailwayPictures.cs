/*
 * Paints train relics as short lists of strokes on a 32 x 32 icon, with y counting down from the
 * top. RelicIconPainter picks one of these methods by relic id, calls it, then adds the outline
 * and shadow itself, so none is drawn here. Strokes overwrite rather than blend, which makes their
 * order matter: what lies behind comes first, and a clear stroke cuts a hole in whatever is
 * already there. The methods share no state and rely only on the brush and the palette.
 */
using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Relics.Icons;

/// <summary>Relic pictures of the train, its engine and its trade.</summary>
internal static class RailwayPictures
{
    /// <summary>A war engine.</summary>
    public static void WarEngine(Texture icon)
    {
        icon.RelicIconMetal(7, 4, 6, 9, iconGold);
        icon.RelicIconMetal(19, 4, 6, 9, iconGold);
        icon.IconBlock(6, 7, 8, 1, iconShade);
        icon.IconBlock(18, 7, 8, 1, iconShade);
        icon.RelicIconMetal(3, 11, 26, 14, iconSteel);
        // This oval, the red one and the gold diamond share the centre (16, 18), so they must be
        // moved together.
        icon.RelicIconOval(9, 12, 14, 12, iconInk);
        icon.RelicIconOval(11, 13, 10, 10, iconRed);
        icon.RelicIconPolygon(iconGoldLight, [16, 14, 20, 18, 16, 22, 12, 18]);
        // The feet start at row 25, where the plate ends (11 + 14), and stop at row 28, which
        // leaves rows 29 and 30 for outline and shadow.
        icon.IconBlock(5, 25, 6, 4, iconShade);
        icon.IconBlock(21, 25, 6, 4, iconShade);
    }

    /// <summary>A handbook.</summary>
    public static void EngineeringManual(Texture icon)
    {
        icon.RelicIconMetal(7, 6, 20, 23, iconSteel);
        icon.IconBlock(9, 25, 17, 2, iconLight);
        // The front cover ends at row 24, so the page edge on rows 25 and 26 and the back cover
        // still show below it.
        icon.RelicIconMetal(5, 3, 21, 22, iconBlue);
        // The spine runs to row 27, past the front cover, and joins it to the back one.
        icon.IconBlock(5, 3, 4, 25, iconShade);
        icon.IconBlock(12, 8, 11, 2, iconLight);
        icon.IconBlock(12, 12, 8, 1, iconLight);
        icon.IconBlock(12, 15, 10, 1, iconLight);
        icon.RelicIconLine(15, 21, 22, 18, iconGoldLight, 2);
    }

    /// <summary>A small gear pushed along by a broad chevron that points forward, beyond its rim.</summary>
    public static void VanguardGear(Texture icon)
    {
        // Bars, rims and hub are all centred on (12, 16). The bars go first, so that the ovals
        // leave just their ends showing as teeth.
        icon.IconBlock(9, 3, 6, 26, iconGold);
        icon.IconBlock(1, 13, 22, 6, iconGold);
        icon.RelicIconLine(3, 5, 11, 15, iconGold, 4);
        icon.RelicIconLine(3, 24, 11, 14, iconGold, 4);
        icon.RelicIconOval(3, 7, 18, 18, iconGold);
        icon.RelicIconOval(5, 9, 14, 14, iconGoldLight);
        icon.RelicIconOval(7, 11, 10, 10, iconShade);
        icon.RelicIconOval(9, 13, 6, 6, iconInk);
        icon.IconBlock(5, 9, 4, 1, iconLight);
        // A larger ink chevron goes under the light one as its border, because the finishing
        // outline fills only unpainted pixels and would not part the chevron from the gear.
        icon.RelicIconPolygon(iconInk, [13, 4, 21, 4, 30, 16, 21, 28, 13, 28, 21, 16]);
        icon.RelicIconPolygon(iconLight, [15, 6, 20, 6, 28, 16, 20, 26, 15, 26, 23, 16]);
        icon.RelicIconLine(21, 21, 25, 16, iconSteel, 1);
    }

    /// <summary>Power passed between two carriages.</summary>
    public static void CompartmentPower(Texture icon)
    {
        // Both carriages overlap the ends of this coupling, so only columns 12 to 19 stay visible.
        icon.IconBlock(10, 19, 12, 2, iconBlue);
        icon.RelicIconCarriage(2, 14, 10, iconSteel);
        icon.RelicIconCarriage(20, 14, 10, iconSteel);
        icon.RelicIconPolygon(iconGoldLight, [19, 2, 17, 8, 21, 8, 13, 18, 15, 11, 11, 11]);
    }

    /// <summary>A workshop.</summary>
    public static void CruisingWorkshop(Texture icon)
    {
        // The chimney reaches down to row 11, behind the slope of the roof painted later, so no
        // gap opens between them.
        icon.RelicIconMetal(21, 4, 4, 8, iconShade);
        icon.RelicIconMetal(6, 14, 20, 14, iconSteel);
        icon.RelicIconPolygon(iconGold, [16, 3, 30, 15, 2, 15]);
        icon.RelicIconLine(15, 4, 4, 13, iconGoldLight, 1);
        icon.IconBlock(12, 18, 9, 10, iconShade);
        icon.IconBlock(14, 20, 5, 4, iconGreen);
        icon.IconBlock(8, 18, 2, 4, iconInk);
    }

    /// <summary>A light pack.</summary>
    public static void TravelLight(Texture icon)
    {
        icon.RelicIconOval(13, 3, 10, 9, iconLight);
        // Hollows the handle into a ring. The hole spans rows 5 to 10 and the pack begins at row
        // 7, so erasing after the pack was painted would bite into it.
        icon.RelicIconOval(15, 5, 6, 6, Colour.Clear);
        icon.RelicIconMetal(9, 8, 18, 20, iconGreen);
        icon.RelicIconMetal(8, 7, 20, 8, iconSteel);
        icon.IconBlock(12, 20, 12, 6, iconShade);
        icon.IconBlock(17, 10, 2, 6, iconLight);
        icon.RelicIconMetal(15, 14, 6, 4, iconGold);
        icon.IconBlock(2, 16, 5, 1, iconSteel);
        icon.IconBlock(3, 21, 4, 1, iconSteel);
    }

    /// <summary>A ramming nose.</summary>
    public static void RammingEngine(Texture icon)
    {
        icon.RelicIconOval(5, 3, 22, 24, iconRed);
        icon.IconBlock(9, 9, 14, 3, iconInk);
        // Cuts a notch in columns 11 to 20 for the gold diamond, which must therefore come later.
        icon.IconBlock(11, 17, 10, 10, Colour.Clear);
        icon.RelicIconMetal(3, 15, 7, 12, iconSteel);
        icon.RelicIconMetal(22, 15, 7, 12, iconSteel);
        icon.RelicIconPolygon(iconGold, [16, 17, 21, 23, 16, 30, 11, 23]);
        icon.IconBlock(12, 5, 5, 1, iconGoldLight);
    }

    /// <summary>An engine with a turret.</summary>
    public static void EngineTurret(Texture icon)
    {
        // The barrel starts at column 17, two columns under the turret, so the two join without a
        // seam.
        icon.RelicIconMetal(17, 6, 12, 3, iconGold);
        icon.RelicIconMetal(8, 4, 11, 9, iconGold);
        icon.RelicIconMetal(3, 12, 25, 12, iconSteel);
        icon.IconBlock(23, 13, 5, 11, iconShade);
        icon.IconBlock(6, 14, 9, 5, iconBlue);
        icon.IconBlock(5, 19, 11, 1, iconGoldLight);
        // Wheels are 7 wide and 8 apart, which leaves one column between them for the outline.
        // Each hub sits 2 in from its wheel's edge: for x = 13 the wheel covers columns 13 to 19
        // and the hub 15 to 17.
        foreach (int x in (int[])[5, 13, 21])
        {
            icon.RelicIconOval(x, 22, 7, 7, iconShade);
            icon.IconBlock(x + 2, 24, 3, 3, iconSteel);
        }
    }

    /// <summary>A supply crate.</summary>
    public static void WaysideSupply(Texture icon)
    {
        icon.RelicIconMetal(2, 13, 4, 8, iconSteel);
        icon.RelicIconMetal(26, 13, 4, 8, iconSteel);
        icon.RelicIconMetal(5, 7, 22, 20, iconGold);
        icon.IconBlock(5, 11, 22, 1, iconShade);
        // The strap is one row longer than the crate at top and bottom, so it seems to wrap round
        // it.
        icon.RelicIconMetal(13, 6, 6, 22, iconSteel);
        icon.RelicIconOval(9, 12, 14, 14, iconShade);
        // Centred on (16, 19) like the disc behind it; an arm of 5 covers columns 11 to 20.
        icon.RelicIconCross(16, 19, 5, 4, iconLight);
    }

    /// <summary>The carriage in the middle.</summary>
    public static void CentralHub(Texture icon)
    {
        icon.RelicIconMetal(2, 25, 28, 3, iconSteel);
        icon.IconBlock(4, 19, 24, 2, iconSteel);
        icon.RelicIconCarriage(2, 14, 7, iconShade);
        icon.RelicIconCarriage(23, 14, 7, iconShade);
        icon.RelicIconMetal(11, 7, 10, 8, iconPurple);
        // One row higher than its neighbours, so its wheels end at row 24, just above the rail,
        // while theirs overlap the rail's top row.
        icon.RelicIconCarriage(10, 13, 12, iconPurple);
        icon.IconBlock(14, 3, 4, 3, iconGoldLight);
    }

    /// <summary>Two carriages mirrored on one axle.</summary>
    public static void MirrorAxle(Texture icon)
    {
        icon.RelicIconMetal(10, 18, 12, 3, iconGold);
        icon.RelicIconMetal(5, 9, 6, 5, iconRed);
        icon.RelicIconMetal(21, 9, 6, 5, iconRed);
        icon.RelicIconLine(6, 9, 3, 5, iconRed, 2);
        // Thick lines grow to the right, so a stroke 2 wide mirrors from x to 30 - x: 6 becomes 24
        // and 3 becomes 27.
        icon.RelicIconLine(24, 9, 27, 5, iconRed, 2);
        icon.RelicIconCarriage(3, 14, 10, iconSteel);
        icon.RelicIconCarriage(19, 14, 10, iconSteel);
        // The dashes are 5 rows apart but skip 19, where one would cut across the axle on rows 18
        // to 20.
        foreach (int y in (int[])[4, 9, 14, 24])
        {
            icon.IconBlock(15, y, 2, 3, iconGoldLight);
        }
    }

    /// <summary>A coin rolling along the ground.</summary>
    public static void RollingSalvage(Texture icon)
    {
        icon.IconBlock(2, 26, 28, 2, iconSteel);
        icon.RelicIconOval(7, 3, 22, 22, iconGold);
        icon.RelicIconOval(10, 6, 16, 16, iconGoldLight);
        // This and the next five blocks build one sign: five trace an S, and the last is the
        // upright through it.
        icon.IconBlock(15, 9, 7, 2, iconShade);
        icon.IconBlock(14, 10, 2, 4, iconShade);
        icon.IconBlock(15, 13, 6, 2, iconShade);
        icon.IconBlock(20, 14, 2, 4, iconShade);
        icon.IconBlock(14, 17, 7, 2, iconShade);
        icon.IconBlock(17, 7, 2, 14, iconShade);
        icon.IconBlock(2, 12, 3, 1, iconLight);
        icon.IconBlock(2, 17, 4, 1, iconLight);
    }

    /// <summary>A tow hook.</summary>
    public static void EmergencyTow(Texture icon)
    {
        icon.RelicIconMetal(7, 3, 18, 6, iconSteel);
        icon.IconBlock(12, 9, 8, 4, iconShade);
        icon.IconBlock(15, 13, 4, 4, iconGold);
        icon.RelicIconOval(8, 15, 15, 14, iconGold);
        icon.RelicIconOval(12, 19, 7, 6, Colour.Clear);
        // Opens the ring at its upper left to make a hook. It stops at column 14, so the shank
        // from column 15 survives, and the barb comes afterwards because it reaches into the
        // erased area.
        icon.IconBlock(8, 15, 7, 5, Colour.Clear);
        icon.RelicIconPolygon(iconGold, [7, 17, 12, 22, 8, 24]);
        icon.RelicIconLine(20, 19, 20, 23, iconGoldLight, 1);
    }

    /// <summary>A harvest crate and a pick.</summary>
    public static void GuardedHarvest(Texture icon)
    {
        icon.RelicIconMetal(5, 10, 7, 7, iconGold);
        icon.RelicIconMetal(12, 12, 6, 5, iconSteel);
        icon.RelicIconLine(20, 17, 24, 6, iconLight, 2);
        icon.RelicIconPolygon(iconShade, [15, 4, 23, 2, 28, 5, 30, 12, 25, 7, 21, 6]);
        // Painted over the lower ends of the goods and the pick's handle, so they seem to stand
        // inside the crate.
        icon.RelicIconMetal(3, 16, 24, 12, iconGreen);
        icon.IconBlock(5, 21, 20, 1, iconShade);
        icon.IconBlock(8, 17, 2, 10, iconShade);
        icon.IconBlock(20, 17, 2, 10, iconShade);
    }

    /// <summary>Two dice.</summary>
    public static void GamblersDice(Texture icon)
    {
        icon.RelicIconPolygon(iconGold, [7, 3, 22, 3, 18, 8, 3, 8]);
        icon.RelicIconPolygon(iconShade, [18, 8, 22, 3, 22, 17, 18, 22]);
        icon.RelicIconMetal(3, 8, 15, 15, iconSteel);
        // Five pips, 3 pixels square and 4 apart, with the middle one at (9, 14) in the centre of
        // the front face.
        foreach (var (x, y) in ((int, int)[])[(5, 10), (9, 14), (13, 18), (13, 10), (5, 18)])
        {
            icon.IconBlock(x, y, 3, 3, iconInk);
        }
        // The second die overlaps the first at columns 16 and 17, so it is painted later. Its
        // three lines meet at (23, 22) and split the hexagon into three faces.
        icon.RelicIconPolygon(iconBlue, [23, 15, 30, 19, 30, 26, 23, 30, 16, 26, 16, 19]);
        icon.RelicIconLine(18, 20, 23, 22, iconLight, 1);
        icon.RelicIconLine(23, 22, 28, 20, iconLight, 1);
        icon.IconBlock(23, 22, 1, 6, iconLight);
    }
}
