/*
 * Paints relic pictures of power, optics and fire control, one method to a picture, each into the
 * texture it is handed. The methods keep no state and do not call one another; they share the
 * palette and the drawing helpers. Coordinates are fixed pixels from 1 to 31, with y growing
 * downwards. Shapes are laid from back to front, so a later call may be there to cover a join or
 * to leave a rim of the shape below, and moving it changes the picture.
 */
using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Relics.Icons;

/// <summary>Relic pictures of power, optics and fire control.</summary>
internal static class EnergyPictures
{
    /// <summary>A wire that forks.</summary>
    public static void ForkedWire(Texture icon)
    {
        // The stem and both branches share the point (15, 17), so the fork has no gap; move it in
        // all three lines.
        icon.RelicIconLine(15, 25, 15, 17, iconBlue, 3);
        icon.RelicIconLine(15, 17, 6, 11, iconBlue, 3);
        icon.RelicIconLine(15, 17, 24, 11, iconBlue, 3);
        icon.IconBlock(6, 7, 3, 5, iconBlue);
        icon.IconBlock(24, 7, 3, 5, iconBlue);
        // The terminals come after the wires and cover their ends.
        icon.RelicIconMetal(4, 3, 7, 5, iconGold);
        icon.RelicIconMetal(22, 3, 7, 5, iconGold);
        icon.RelicIconMetal(13, 24, 7, 5, iconGold);
        icon.IconBlock(16, 6, 1, 5, iconLight);
        icon.IconBlock(14, 8, 5, 1, iconLight);
    }

    /// <summary>A coil tower.</summary>
    public static void LongCoil(Texture icon)
    {
        icon.RelicIconMetal(14, 6, 4, 20, iconSteel);
        icon.IconBlock(11, 10, 10, 16, iconShade);
        // Windings 3 high at a spacing of 4 leave one row of the dark core showing between them,
        // in rows 13, 17, 21 and 25.
        foreach (int y in (int[])[10, 14, 18, 22])
        {
            icon.IconBlock(8, y, 16, 3, iconGold);
            icon.IconBlock(10, y, 5, 1, iconGoldLight);
        }
        icon.RelicIconMetal(7, 26, 18, 3, iconSteel);
        icon.RelicIconOval(12, 2, 8, 7, iconBlue);
        icon.IconBlock(14, 3, 2, 2, iconLight);
    }

    /// <summary>Two capacitors.</summary>
    public static void Capacitor(Texture icon)
    {
        // Everything is placed from x, the left edge of one capacitor, so both get the same legs,
        // body, cap and level bar.
        foreach (int x in (int[])[4, 17])
        {
            icon.IconBlock(x + 2, 23, 2, 6, iconGold);
            icon.IconBlock(x + 7, 23, 2, 6, iconGold);
            icon.RelicIconMetal(x, 7, 11, 16, iconBlue);
            icon.RelicIconMetal(x, 4, 11, 4, iconSteel);
            icon.IconBlock(x + 3, 14, 6, 2, iconLight);
        }
        // Crosses the left capacitor's bar at its middle, turning it into a plus while the right
        // one keeps a minus.
        icon.IconBlock(9, 12, 2, 6, iconLight);
    }

    /// <summary>Lightning in a gem.</summary>
    public static void StormCore(Texture icon)
    {
        icon.RelicIconPolygon(iconPurple, [16, 2, 28, 9, 28, 23, 16, 30, 4, 23, 4, 9]);
        icon.RelicIconPolygon(iconBlue, [16, 6, 24, 11, 24, 21, 16, 26, 8, 21, 8, 11]);
        // The bolt runs from row 6 to row 26, the full height of the blue gem beneath it.
        icon.RelicIconPolygon(iconLight, [19, 6, 17, 14, 22, 14, 13, 26, 15, 18, 10, 18]);
    }

    /// <summary>A stopwatch.</summary>
    public static void SalvoProtocol(Texture icon)
    {
        icon.RelicIconMetal(12, 2, 8, 4, iconGold);
        icon.RelicIconOval(4, 5, 24, 24, iconGold);
        icon.RelicIconOval(6, 7, 20, 20, iconSteel);
        icon.RelicIconOval(8, 9, 16, 16, iconInk);
        // Four marks at the top, bottom, left and right of the dark dial, which covers columns 8
        // to 23 and rows 9 to 24.
        icon.IconBlock(15, 9, 2, 2, iconLight);
        icon.IconBlock(15, 23, 2, 2, iconLight);
        icon.IconBlock(8, 16, 2, 2, iconLight);
        icon.IconBlock(22, 16, 2, 2, iconLight);
        icon.IconBlock(15, 12, 2, 6, iconBlue);
        icon.RelicIconLine(15, 16, 19, 19, iconBlue, 2);
    }

    /// <summary>A magnifying glass.</summary>
    public static void EagleEye(Texture icon)
    {
        // The handle goes first because it starts inside the lens, at (18, 18); the frame then
        // hides that end.
        icon.RelicIconLine(18, 18, 25, 25, iconSteel, 4);
        icon.RelicIconOval(3, 3, 20, 20, iconGold);
        icon.RelicIconOval(5, 5, 16, 16, iconShade);
        icon.RelicIconOval(6, 6, 14, 14, iconBlue);
        icon.RelicIconLine(8, 12, 12, 8, iconLight, 2);
        icon.IconBlock(15, 15, 2, 2, iconLight);
    }

    /// <summary>A canister with a glowing window.</summary>
    public static void WreckTurret(Texture icon)
    {
        icon.RelicIconMetal(12, 3, 8, 3, iconSteel);
        icon.RelicIconMetal(8, 7, 16, 20, iconSteel);
        icon.RelicIconMetal(6, 6, 20, 3, iconShade);
        icon.RelicIconMetal(6, 25, 20, 4, iconShade);
        icon.IconBlock(11, 11, 10, 12, iconGreen);
        icon.IconBlock(13, 13, 2, 8, iconLight);
        icon.IconBlock(17, 14, 4, 1, iconShade);
        icon.IconBlock(17, 19, 4, 1, iconShade);
    }

    /// <summary>A cut crystal.</summary>
    public static void FocusCrystal(Texture icon)
    {
        icon.RelicIconPolygon(iconBlue, [16, 2, 25, 11, 23, 22, 16, 30, 9, 22, 7, 11]);
        // The facets reuse corners of the blue outline, such as (16, 2), (7, 11) and (25, 11), so
        // they meet its edge exactly. A corner moved in the outline has to move in the facets too.
        icon.RelicIconPolygon(iconLight, [16, 2, 14, 12, 7, 11]);
        icon.RelicIconPolygon(iconSteel, [16, 2, 25, 11, 19, 12]);
        icon.RelicIconPolygon(iconShade, [25, 11, 23, 22, 16, 30, 19, 12]);
        icon.RelicIconLine(13, 14, 15, 24, iconLight, 1);
        icon.RelicIconLine(25, 5, 28, 2, iconBlue, 1);
    }

    /// <summary>A gem on a plinth.</summary>
    public static void UniqueTechnique(Texture icon)
    {
        icon.RelicIconMetal(12, 20, 8, 6, iconGold);
        icon.RelicIconMetal(6, 25, 20, 4, iconGold);
        // The gem's point at row 21 reaches past the top of the plinth at row 20, so it must be
        // painted after it to look set in place.
        icon.RelicIconPolygon(iconPurple, [10, 4, 22, 4, 28, 10, 16, 21, 4, 10]);
        icon.RelicIconPolygon(iconLight, [10, 4, 15, 4, 11, 10, 4, 10]);
        icon.RelicIconPolygon(iconBlue, [11, 10, 21, 10, 16, 20]);
    }

    /// <summary>A tall diamond core that pierces a small steel gear above and below.</summary>
    public static void SpecialistCore(Texture icon)
    {
        // One level bar and two crossing diagonals make the six teeth, each stroke sticking out at
        // both ends; the disc painted next hides where they cross.
        icon.IconBlock(4, 13, 24, 6, iconSteel);
        icon.RelicIconLine(6, 8, 23, 21, iconSteel, 3);
        icon.RelicIconLine(6, 21, 23, 8, iconSteel, 3);
        icon.RelicIconOval(6, 6, 20, 20, iconSteel);
        icon.RelicIconOval(9, 9, 14, 14, iconShade);
        icon.IconBlock(8, 7, 4, 1, iconLight);
        // The ink diamond is slightly larger than the gold one and leaves a dark outline. It spans
        // rows 1 to 31 against the gear disc's 6 to 25, so it stands out above and below.
        icon.RelicIconPolygon(iconInk, [16, 1, 24, 16, 16, 31, 8, 16]);
        icon.RelicIconPolygon(iconGold, [16, 3, 23, 16, 16, 29, 9, 16]);
        icon.RelicIconPolygon(iconGoldLight, [16, 5, 16, 16, 11, 16]);
        icon.RelicIconPolygon(iconLight, [16, 6, 16, 12, 13, 12]);
    }

    /// <summary>A sight on a stand.</summary>
    public static void CruisingSight(Texture icon)
    {
        icon.IconBlock(14, 22, 4, 4, iconGold);
        icon.RelicIconMetal(8, 25, 16, 4, iconGold);
        icon.RelicIconOval(5, 2, 22, 22, iconSteel);
        icon.RelicIconOval(8, 5, 16, 16, iconBlue);
        icon.IconBlock(15, 5, 2, 16, iconInk);
        icon.IconBlock(8, 12, 16, 2, iconInk);
        // Exactly the 2 by 2 square where the two dark hairs cross, so it has to follow them.
        icon.IconBlock(15, 12, 2, 2, iconRed);
        icon.IconBlock(11, 8, 2, 2, iconLight);
    }

    /// <summary>A spare battery lying on its side, its cable plugged in and sparking.</summary>
    public static void BackupPower(Texture icon)
    {
        icon.RelicIconMetal(2, 8, 22, 13, iconGreen);
        icon.RelicIconMetal(24, 11, 4, 7, iconSteel);
        icon.RelicIconPolygon(iconGoldLight, [14, 9, 10, 15, 14, 15, 11, 20, 18, 13, 14, 13]);
        // This bar and the next one cross at (5, 11) to make a plus; the single bar at the other
        // end is the minus.
        icon.IconBlock(4, 11, 3, 1, iconInk);
        icon.IconBlock(5, 10, 1, 3, iconInk);
        icon.IconBlock(19, 11, 3, 1, iconInk);
        // The cable starts right under the terminal and turns at (26, 25), a point both lines
        // share. The plug is painted last and covers the far end.
        icon.RelicIconLine(26, 18, 26, 25, iconShade, 2);
        icon.RelicIconLine(26, 25, 8, 25, iconShade, 2);
        icon.RelicIconMetal(4, 23, 5, 6, iconSteel);
    }

    /// <summary>Ever taller carriages under a rising line.</summary>
    public static void LongTrainFireControl(Texture icon)
    {
        icon.IconBlock(2, 27, 28, 2, iconSteel);
        foreach (var (x, y) in ((int, int)[])[(4, 19), (13, 15), (22, 11)])
        {
            // The height is 25 - y, so each carriage stands on the same row however tall it is: 6,
            // 10 and 14 pixels. Its wheels fill rows 25 and 26, down to the rail at row 27.
            icon.RelicIconMetal(x, y, 7, 25 - y, iconRed);
            icon.IconBlock(x, 25, 2, 2, iconInk);
            icon.IconBlock(x + 5, 25, 2, 2, iconInk);
        }
        icon.RelicIconLine(3, 13, 24, 4, iconGold, 2);
        // The line above ends at (24, 4), inside this arrowhead, which hides its blunt end.
        icon.RelicIconPolygon(iconGold, [20, 2, 29, 2, 25, 9]);
    }

    /// <summary>A cartridge speeding across a red plate.</summary>
    public static void CruisingFireControl(Texture icon)
    {
        icon.RelicIconMetal(7, 4, 21, 23, iconRed);
        icon.IconBlock(13, 13, 10, 11, iconInk);
        icon.RelicIconBullet(14, 6, 8, 18, iconGold);
        // The two streaks start at or near the left border, outside the plate, and stop short of
        // the cartridge at x 14, which makes it seem to move.
        icon.IconBlock(2, 18, 9, 2, iconGoldLight);
        icon.IconBlock(4, 23, 8, 2, iconGoldLight);
    }

    /// <summary>A crosshair on a red plate set on its corner, the sign at the end of the line.</summary>
    public static void TerminusFireControl(Texture icon)
    {
        icon.RelicIconPolygon(iconRed, [16, 1, 30, 15, 16, 29, 2, 15]);
        // A paler red along the upper left edge and shade along the lower right make the plate
        // look lit from the top left.
        icon.RelicIconLine(3, 14, 15, 2, Colour.Lerp(iconRed, iconLight, 0.5f), 1);
        icon.RelicIconLine(17, 27, 28, 16, iconShade, 1);
        icon.RelicIconOval(9, 8, 14, 14, iconGoldLight);
        icon.RelicIconOval(11, 10, 10, 10, iconShade);
        // Both bars are centred on (16, 15), the middle of the plate and the ring, and the light
        // block covers their crossing.
        icon.IconBlock(15, 4, 2, 22, iconGold);
        icon.IconBlock(5, 14, 22, 2, iconGold);
        icon.IconBlock(14, 13, 4, 4, iconLight);
    }

    /// <summary>Fire out of one side, frost out of the other.</summary>
    public static void RearJet(Texture icon)
    {
        icon.RelicIconPolygon(Orange, [20, 13, 30, 6, 27, 13, 30, 16, 27, 19, 30, 26, 20, 19]);
        // The fire's points mirrored about x 16: each x here is 32 minus its partner's, as 20
        // gives 12 and 30 gives 2. Change both lists together to keep the jets even.
        icon.RelicIconPolygon(PaleBlue, [12, 13, 2, 6, 5, 13, 2, 16, 5, 19, 2, 26, 12, 19]);
        // Comes after both jets and covers their roots, so that they seem to leave the body.
        icon.RelicIconMetal(11, 10, 10, 12, iconSteel);
        icon.RelicIconOval(22, 14, 4, 4, WarmYellow);
        icon.RelicIconOval(6, 14, 4, 4, White);
        icon.RelicIconOval(14, 14, 4, 4, iconInk);
    }

    /// <summary>A bolt in a target ring.</summary>
    public static void LightningMark(Texture icon)
    {
        icon.RelicIconOval(5, 5, 22, 22, iconBlue);
        icon.RelicIconOval(8, 8, 16, 16, iconShade);
        // Runs from row 2 to row 30, past the ring on both sides, so it must be painted over both
        // discs.
        icon.RelicIconPolygon(iconGoldLight, [21, 2, 18, 13, 24, 13, 11, 30, 14, 18, 8, 18]);
        // The level pair of sparks stays one column clear of the ring, which covers columns 5 to
        // 26.
        icon.IconBlock(1, 15, 3, 2, White);
        icon.IconBlock(28, 15, 3, 2, White);
        icon.IconBlock(3, 7, 2, 2, White);
        icon.IconBlock(27, 23, 2, 2, White);
    }
}
