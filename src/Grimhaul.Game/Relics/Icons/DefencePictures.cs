/*
 * Paints relic pictures of armour, repair and honours, one method to a picture, each into the
 * texture it is handed. The methods share only the palette and the drawing helpers, and none calls
 * another. Coordinates are fixed pixels from 1 to 31, with y growing downwards. Later shapes cover
 * earlier ones, so within a method the order of calls is part of the picture: backing first, then
 * body, then details and highlights.
 */
using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Relics.Icons;

/// <summary>Relic pictures of armour, repair and honours.</summary>
internal static class DefencePictures
{
    /// <summary>A wrench.</summary>
    public static void RepairKit(Texture icon)
    {
        icon.RelicIconLine(7, 21, 18, 10, iconSteel, 4);
        // Lies on the same diagonal as the handle (x + y = 28) but stops one pixel short at each
        // end, so steel shows all round it.
        icon.RelicIconLine(8, 20, 17, 11, iconLight, 1);
        // Points are a flat list of x, y pairs, so numbers must be added or removed in twos. The
        // run (25, 3), (20, 8), (24, 12), (29, 7) cuts the open jaw.
        icon.RelicIconPolygon(iconSteel, [21, 2, 25, 3, 20, 8, 24, 12, 29, 7, 30, 11, 26, 16, 20, 17, 15, 12, 16, 6]);
        icon.RelicIconOval(3, 20, 9, 9, iconSteel);
        icon.RelicIconOval(6, 23, 3, 3, iconInk);
        icon.RelicIconLine(17, 7, 20, 4, iconLight, 1);
    }

    /// <summary>A shield with a diamond boss.</summary>
    public static void BufferArmour(Texture icon)
    {
        icon.RelicIconPolygon(iconSteel, [16, 2, 28, 6, 27, 19, 16, 30, 5, 19, 4, 6]);
        // Follows the steel outline a few pixels further in, which leaves the steel showing as a
        // rim.
        icon.RelicIconPolygon(iconBlue, [16, 5, 25, 8, 24, 18, 16, 26, 8, 18, 7, 8]);
        icon.IconBlock(15, 5, 1, 20, iconLight);
        // Painted after the light ridge, so the ridge shows only above and below the boss.
        icon.RelicIconPolygon(iconShade, [16, 9, 22, 15, 16, 21, 10, 15]);
    }

    /// <summary>A lattice with a repair patch.</summary>
    public static void NanoRepair(Texture icon)
    {
        icon.IconBlock(6, 6, 20, 20, iconShade);
        // Each value places one upright and one level bar. Bars 2 wide at a spacing of 7 leave
        // gaps of 5 where the shade shows through.
        foreach (int at in (int[])[8, 15, 22])
        {
            icon.IconBlock(at, 3, 2, 26, iconSteel);
            icon.IconBlock(3, at, 26, 2, iconSteel);
        }
        icon.RelicIconMetal(10, 10, 12, 12, iconGreen);
        icon.RelicIconCross(16, 16, 4, 2, iconLight);
    }

    /// <summary>A broad tail plate.</summary>
    public static void TailArmour(Texture icon)
    {
        icon.RelicIconPolygon(iconSteel, [3, 7, 29, 7, 29, 19, 24, 25, 16, 28, 8, 25, 3, 19]);
        icon.RelicIconPolygon(iconBlue, [6, 10, 26, 10, 26, 18, 22, 23, 16, 25, 10, 23, 6, 18]);
        icon.IconBlock(3, 7, 26, 1, iconLight);
        icon.IconBlock(9, 14, 14, 3, iconLight);
        // Fills rows 3 to 6 and so sits right on top of the light edge in row 7 without covering
        // it.
        icon.RelicIconMetal(13, 3, 6, 4, iconShade);
    }

    /// <summary>A wreck turned into a wall.</summary>
    public static void WreckBulwark(Texture icon)
    {
        icon.RelicIconPolygon(iconShade, [9, 6, 20, 4, 23, 14, 7, 14]);
        icon.IconBlock(11, 8, 4, 4, iconInk);
        icon.IconBlock(17, 7, 3, 5, iconInk);
        // The wall comes after the wreck and hides its lowest edge, so the wreck seems to stand
        // behind it.
        icon.RelicIconMetal(3, 13, 26, 12, iconSteel);
        icon.RelicIconMetal(5, 16, 7, 6, iconGold);
        icon.RelicIconMetal(21, 17, 6, 6, iconGold);
        icon.RelicIconOval(6, 23, 6, 6, iconShade);
        icon.RelicIconOval(20, 23, 6, 6, iconShade);
        // The crack is one zigzag of three lines, each starting where the last one ended: (18,
        // 13), (14, 18), (18, 20), (15, 24). Move a joint in both lines that use it.
        icon.RelicIconLine(18, 13, 14, 18, iconInk, 1);
        icon.RelicIconLine(14, 18, 18, 20, iconInk, 1);
        icon.RelicIconLine(18, 20, 15, 24, iconInk, 1);
    }

    /// <summary>A badge of five colours.</summary>
    public static void FiveColourBadge(Texture icon)
    {
        icon.RelicIconPolygon(iconSteel, [16, 2, 30, 12, 25, 29, 7, 29, 2, 12]);
        icon.RelicIconOval(7, 8, 18, 18, iconInk);
        // The five blocks sit at the corners of a pentagon, clockwise from the top, over the dark
        // disc that sets them off.
        icon.IconBlock(14, 7, 5, 5, iconGold);
        icon.IconBlock(21, 12, 5, 5, iconBlue);
        icon.IconBlock(18, 21, 5, 5, iconLight);
        icon.IconBlock(9, 21, 5, 5, iconGreen);
        icon.IconBlock(6, 12, 5, 5, iconRed);
    }

    /// <summary>A shield between two pillars.</summary>
    public static void EscortProtocol(Texture icon)
    {
        icon.RelicIconMetal(2, 6, 5, 22, iconSteel);
        icon.RelicIconMetal(25, 6, 5, 22, iconSteel);
        icon.RelicIconPolygon(iconBlue, [16, 4, 24, 8, 24, 18, 16, 27, 8, 18, 8, 8]);
        // An arrow pointing up: the tip at (16, 9), the head 10 wide at row 15, and a shaft 4 wide
        // down to row 20.
        icon.RelicIconPolygon(iconLight, [16, 9, 21, 15, 18, 15, 18, 20, 14, 20, 14, 15, 11, 15]);
    }

    /// <summary>A last tower with its pennant.</summary>
    public static void LastLine(Texture icon)
    {
        icon.IconBlock(4, 25, 24, 4, iconShade);
        icon.RelicIconMetal(10, 14, 12, 11, iconSteel);
        icon.RelicIconMetal(8, 12, 16, 4, iconGold);
        icon.IconBlock(8, 10, 3, 2, iconGold);
        icon.IconBlock(21, 10, 3, 2, iconGold);
        icon.IconBlock(10, 18, 12, 2, iconRed);
        icon.IconBlock(14, 21, 4, 4, iconInk);
        // The pole fills rows 2 to 11 and ends right above the gold parapet at row 12; the pennant
        // starts at the pole's right edge.
        icon.IconBlock(15, 2, 1, 10, iconLight);
        icon.RelicIconPolygon(iconRed, [16, 2, 27, 5, 16, 9]);
    }

    /// <summary>A round-bottomed shield with a green cross.</summary>
    public static void RepairSurplus(Texture icon)
    {
        icon.IconBlock(4, 3, 24, 13, iconBlue);
        // The block gives the flat top and the oval the round foot. Both start at x 4 and are 24
        // wide, so the sides run on; the shade pair below repeats this 3 pixels further in.
        icon.RelicIconOval(4, 5, 24, 26, iconBlue);
        icon.IconBlock(7, 6, 18, 10, iconShade);
        icon.RelicIconOval(7, 8, 18, 20, iconShade);
        icon.RelicIconCross(16, 16, 6, 4, iconGreen);
        icon.IconBlock(4, 3, 24, 1, iconLight);
    }

    /// <summary>A shield standing apart from a wall.</summary>
    public static void IsolatedArmour(Texture icon)
    {
        icon.IconBlock(3, 4, 4, 24, iconShade);
        icon.IconBlock(3, 11, 4, 1, iconInk);
        icon.IconBlock(3, 19, 4, 1, iconInk);
        // Starts at x 11 while the wall ends at column 6, and the four empty columns between them
        // are what sets the shield apart.
        icon.RelicIconPolygon(iconSteel, [11, 4, 29, 4, 29, 19, 20, 29, 11, 19]);
        icon.RelicIconPolygon(iconBlue, [14, 7, 26, 7, 26, 18, 20, 25, 14, 18]);
        icon.RelicIconOval(17, 11, 6, 6, iconLight);
    }

    /// <summary>A cartridge walled in on a blue plate.</summary>
    public static void CruisingFortress(Texture icon)
    {
        icon.RelicIconMetal(6, 4, 20, 23, iconBlue);
        // One pixel wider than the cartridge on either side, so it stays visible as a dark edge
        // around the lower part.
        icon.IconBlock(11, 13, 10, 11, iconInk);
        icon.RelicIconBullet(12, 6, 8, 18, iconGold);
        icon.RelicIconMetal(2, 8, 5, 21, iconSteel);
        icon.RelicIconMetal(25, 8, 5, 21, iconSteel);
    }

    /// <summary>A riveted plate with a cross.</summary>
    public static void RepairAmplifier(Texture icon)
    {
        icon.RelicIconMetal(4, 5, 24, 22, iconSteel);
        // The same cross one pixel right and down, painted first, serves as a drop shadow.
        icon.RelicIconCross(17, 17, 7, 4, iconShade);
        icon.RelicIconCross(16, 16, 7, 4, iconLight);
        // Rivets of 2 by 2 pixels, each set 2 pixels in from the plate's edges; resizing the plate
        // means moving them.
        foreach (var (x, y) in ((int, int)[])[(6, 7), (24, 7), (6, 23), (24, 23)])
        {
            icon.IconBlock(x, y, 2, 2, iconShade);
        }
    }

    /// <summary>A tall kite shield with a cross.</summary>
    public static void ReactiveShield(Texture icon)
    {
        icon.RelicIconPolygon(iconBlue, [8, 3, 24, 3, 27, 9, 26, 14, 16, 30, 6, 14, 5, 9]);
        icon.RelicIconCross(17, 13, 6, 4, iconShade);
        icon.RelicIconCross(16, 12, 6, 4, iconLight);
        icon.IconBlock(8, 3, 16, 1, iconLight);
    }

    /// <summary>A gear with a drop of blood at its hub, which turns faster the more it has drunk.</summary>
    public static void BloodGear(Texture icon)
    {
        for (int tooth = 0; tooth < 6; tooth++)
        {
            // Six teeth 60 degrees apart on a circle of radius 10 around (13, 16), the middle of
            // the gear's disc.
            Vector2 place = new Vector2(13, 16) + Direction(tooth * 60 + 30) * 10;
            // Taking 2 from the rounded centre of a block of 5 leaves two pixels on every side of
            // it. The disc is painted afterwards and covers the inner part of each tooth.
            icon.IconBlock(RoundToInt(place.X) - 2, RoundToInt(place.Y) - 2, 5, 5, iconSteel);
        }
        icon.RelicIconOval(4, 7, 19, 19, iconSteel);
        icon.RelicIconOval(8, 11, 11, 11, iconShade);
        icon.IconBlock(7, 9, 5, 1, iconLight);
        icon.RelicIconPolygon(iconRed, [24, 2, 28, 9, 28, 12, 25, 15, 23, 15, 20, 12, 20, 9]);
        icon.IconBlock(22, 9, 1, 3, iconLight);
        icon.RelicIconOval(10, 13, 7, 7, iconRed);
    }

    /// <summary>A medal on its ribbon.</summary>
    public static void VeteranMedal(Texture icon)
    {
        icon.RelicIconLine(8, 2, 13, 11, iconGold, 3);
        icon.RelicIconLine(21, 2, 16, 11, iconGold, 3);
        icon.RelicIconMetal(7, 12, 18, 17, iconGreen);
        icon.RelicIconCross(16, 21, 5, 4, iconLight);
        // Covers the join between the ribbon's ends and the top of the medal.
        icon.IconBlock(10, 11, 12, 2, iconGoldLight);
    }

    /// <summary>A heart as bait.</summary>
    public static void LureHeart(Texture icon)
    {
        // Three discs on one centre, 28, 24 and 20 wide, leave two rings 2 pixels thick around a
        // dark middle.
        icon.RelicIconOval(2, 2, 28, 28, iconShade);
        icon.RelicIconOval(4, 4, 24, 24, iconSteel);
        icon.RelicIconOval(6, 6, 20, 20, iconInk);
        icon.RelicIconPolygon(iconRed, [16, 12, 19, 9, 23, 10, 24, 15, 16, 24, 8, 15, 9, 10, 13, 9]);
        icon.RelicIconPolygon(HotRed, [16, 15, 20, 12, 21, 15, 16, 20, 11, 15, 12, 12]);
        icon.IconBlock(10, 11, 2, 2, iconLight);
    }
}
