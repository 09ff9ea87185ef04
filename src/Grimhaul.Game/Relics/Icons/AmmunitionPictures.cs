/*
 * Paints relic icons built around ammunition. Each method fills the texture it is handed with one
 * picture, through a fixed run of small shape calls in whole icon coordinates, x before y, with y
 * growing downwards. Later shapes cover earlier ones, so the order of the calls is what puts a
 * highlight on metal or a belt behind its cartridges. The methods share only the palette and the
 * drawing helpers, keep no state and do not call one another, so one picture can change without
 * touching the rest.
 */
using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Relics.Icons;

/// <summary>Relic pictures of cartridges, shells and the things that feed them.</summary>
internal static class AmmunitionPictures
{
    /// <summary>One large cartridge with a bright core.</summary>
    public static void PiercingCore(Texture icon)
    {
        icon.RelicIconBullet(11, 3, 10, 26, iconGold);
        // The core sits in the middle: the cartridge covers columns 11 to 20, and a block two wide
        // at 15 leaves four columns on either side. It ends at row 20, so the shaded band starts
        // right below it.
        icon.IconBlock(15, 6, 2, 15, iconLight);
        icon.IconBlock(11, 21, 10, 2, iconShade);
        icon.RelicIconLine(7, 5, 5, 3, iconGoldLight, 1);
        icon.RelicIconLine(24, 5, 26, 3, iconGoldLight, 1);
    }

    /// <summary>Three cartridges, the middle one red and taller.</summary>
    public static void SecondCharge(Texture icon)
    {
        icon.RelicIconBullet(5, 8, 5, 19, iconGold);
        // Four rows higher and four rows taller than its neighbours, so the three bases stay
        // level: 4 + 23 and 8 + 19 both give 27.
        icon.RelicIconBullet(13, 4, 6, 23, iconRed);
        icon.RelicIconBullet(22, 8, 5, 19, iconGold);
    }

    /// <summary>A gear with a cartridge over its hub.</summary>
    public static void FeedGear(Texture icon)
    {
        icon.RelicIconGear(iconGold);
        // The gear call takes only a colour, so this cartridge has to be fitted to wherever the
        // helper puts the hub.
        icon.RelicIconBullet(14, 10, 4, 14, iconSteel);
    }

    /// <summary>One broad, banded slug.</summary>
    public static void HeavySlug(Texture icon)
    {
        icon.RelicIconBullet(9, 7, 14, 22, iconGold);
        icon.RelicIconOval(9, 3, 14, 20, iconSteel);
        // Hides the oval from row 14 down, which leaves its upper rows, 3 to 13, showing as the
        // rounded nose.
        icon.RelicIconMetal(9, 14, 14, 12, iconGold);
        icon.IconBlock(9, 16, 14, 3, iconShade);
        icon.IconBlock(15, 19, 3, 6, iconSteel);
        icon.RelicIconLine(11, 10, 13, 6, iconLight, 2);
    }

    /// <summary>Three cartridges on a slanting belt.</summary>
    public static void TungstenBelt(Texture icon)
    {
        icon.RelicIconLine(2, 21, 26, 13, iconShade, 4);
        icon.RelicIconBullet(5, 11, 5, 17, iconGold);
        icon.RelicIconBullet(14, 7, 5, 17, iconGold);
        icon.RelicIconBullet(23, 3, 5, 17, iconGold);
        // The links fill the four-column gaps between cartridges. They rise 3 rows over 9 columns,
        // the slope of the belt line, while the cartridges themselves climb 4.
        icon.RelicIconMetal(10, 18, 4, 3, iconSteel);
        icon.RelicIconMetal(19, 15, 4, 3, iconSteel);
    }

    /// <summary>Twin barrels on one breech.</summary>
    public static void TwinBolt(Texture icon)
    {
        icon.RelicIconMetal(8, 4, 6, 18, iconSteel);
        icon.RelicIconMetal(18, 4, 6, 18, iconSteel);
        icon.RelicIconMetal(7, 3, 8, 3, iconSteel);
        icon.RelicIconMetal(17, 3, 8, 3, iconSteel);
        foreach (int y in (int[])[8, 12, 16])
        {
            icon.IconBlock(10, y, 2, 3, iconInk);
            icon.IconBlock(20, y, 2, 3, iconInk);
        }
        // Painted after the barrels and starting one row above their lower end, so the breech
        // hides the joint.
        icon.RelicIconMetal(4, 21, 24, 7, iconGold);
        icon.IconBlock(12, 23, 8, 2, iconShade);
    }

    /// <summary>A shotgun shell lying on its side, its pellets spilling from the open end.</summary>
    public static void ExtendedShell(Texture icon)
    {
        icon.RelicIconMetal(3, 11, 6, 12, iconGold);
        icon.RelicIconMetal(8, 12, 14, 10, iconRed);
        icon.IconBlock(10, 14, 10, 2, Colour.Lerp(iconRed, iconLight, 0.4f));
        icon.IconBlock(5, 15, 2, 4, iconShade);
        // The shell ends at column 21, so pellets placed from column 22 onwards lie clear of its
        // open end.
        foreach (var (x, y) in ((int, int)[])[(23, 9), (25, 16), (22, 22), (27, 24)])
        {
            icon.RelicIconOval(x, y, 5, 5, iconSteel);
            icon.IconBlock(x + 1, y + 1, 2, 1, iconLight);
        }
    }

    /// <summary>A drum magazine, turned so that its deep side shows, with its feed tab on top.</summary>
    public static void DrumFire(Texture icon)
    {
        icon.RelicIconOval(9, 8, 21, 21, iconShade);
        // Joins the two equal discs, which stand 7 columns apart: it spans their centres at full
        // height and fills the notches between their rims, so the pair reads as one thick drum.
        icon.IconBlock(13, 8, 8, 21, iconShade);
        icon.RelicIconMetal(13, 2, 8, 7, iconSteel);
        icon.RelicIconOval(2, 8, 21, 21, iconSteel);
        // The face is concentric: a ring moved in by d must lose 2d in size. Here 2 becomes 4 and
        // 21 becomes 17, which keeps the centre at 12.5, 18.5.
        icon.RelicIconOval(4, 10, 17, 17, iconShade);
        icon.RelicIconOval(5, 11, 15, 15, iconGold);
        icon.RelicIconOval(9, 15, 7, 7, iconInk);
        // Column 24 lies just past the front disc, which ends at 22, so these two marks fall on
        // the drum's visible side.
        icon.IconBlock(24, 13, 2, 2, iconGoldLight);
        icon.IconBlock(24, 22, 2, 2, iconGoldLight);
        icon.RelicIconLine(5, 14, 8, 10, iconLight, 1);
    }

    /// <summary>Six pellets over a bar.</summary>
    public static void RicochetAlloy(Texture icon)
    {
        icon.RelicIconMetal(5, 23, 22, 5, iconGold);
        foreach (int y in (int[])[5, 14])
        {
            foreach (int x in (int[])[7, 14, 21])
            {
                icon.RelicIconOval(x, y, 6, 6, iconSteel);
                icon.IconBlock(x + 1, y + 1, 2, 2, iconLight);
            }
        }
    }

    /// <summary>Six honeycomb cells.</summary>
    public static void HiveMagazine(Texture icon)
    {
        // Cells in a row stand 11 columns apart. Rows are 9 apart, one less than a cell's height,
        // and the middle row is shifted by 5, so the points interlock.
        foreach (var (x, y) in ((int, int)[])[(3, 2), (14, 2), (8, 11), (19, 11), (3, 20), (14, 20)])
        {
            // The points are a flat list of x, y pairs running round the cell from its top. For
            // the cell at (3, 2) they are (8, 2), (13, 5), (13, 9), (8, 12), (3, 9) and (3, 5).
            icon.RelicIconPolygon(
                iconGold,
                [x + 5, y, x + 10, y + 3, x + 10, y + 7, x + 5, y + 10, x, y + 7, x, y + 3]
            );
            icon.RelicIconOval(x + 3, y + 3, 4, 4, iconInk);
            icon.IconBlock(x + 2, y + 2, 3, 1, iconGoldLight);
        }
    }

    /// <summary>A cartridge beside a flame.</summary>
    public static void IncendiaryAmmo(Texture icon)
    {
        icon.RelicIconBullet(5, 6, 7, 21, iconGold);
        icon.RelicIconPolygon(iconRed, [21, 3, 25, 10, 27, 8, 29, 18, 27, 25, 22, 28, 17, 26, 14, 20, 16, 12, 18, 14]);
        icon.RelicIconPolygon(iconGoldLight, [21, 14, 25, 21, 24, 25, 21, 27, 18, 23]);
    }

    /// <summary>Two cartridges clipped together.</summary>
    public static void PairedCars(Texture icon)
    {
        icon.RelicIconBullet(5, 5, 7, 22, iconGold);
        icon.RelicIconBullet(20, 5, 7, 22, iconGold);
        // Runs one column past both cartridges, so that it reads as a clip round them.
        icon.RelicIconMetal(4, 16, 24, 5, iconSteel);
        icon.RelicIconOval(13, 15, 6, 6, iconBlue);
        icon.IconBlock(14, 16, 2, 2, iconLight);
    }

    /// <summary>A cracked cartridge, on fire.</summary>
    public static void PainForFire(Texture icon)
    {
        icon.RelicIconPolygon(iconRed, [22, 3, 25, 10, 27, 7, 29, 17, 27, 25, 21, 28, 14, 25, 14, 12, 18, 14]);
        icon.RelicIconPolygon(iconGoldLight, [22, 14, 26, 21, 24, 26, 19, 25]);
        icon.RelicIconBullet(6, 4, 10, 24, iconSteel);
        // Three strokes make one crack because each starts where the last ended, at (9, 15) and
        // then (13, 18). Move a shared point in both calls.
        icon.RelicIconLine(12, 9, 9, 15, iconInk, 1);
        icon.RelicIconLine(9, 15, 13, 18, iconInk, 1);
        icon.RelicIconLine(13, 18, 10, 24, iconInk, 1);
    }

    /// <summary>Two kinds of cartridge on crossed belts.</summary>
    public static void AlternatingBelt(Texture icon)
    {
        icon.RelicIconLine(3, 10, 27, 24, iconSteel, 3);
        icon.RelicIconLine(3, 25, 27, 11, iconLight, 2);
        // The cartridges go over the belts, but the gap between them, columns 13 to 18, leaves the
        // crossing near column 16 in view.
        icon.RelicIconBullet(7, 3, 6, 22, iconGold);
        icon.RelicIconBullet(19, 7, 6, 22, iconBlue);
    }

    /// <summary>A cartridge with even speed lines.</summary>
    public static void SteadyFeed(Texture icon)
    {
        icon.RelicIconBullet(18, 4, 8, 24, iconGold);
        icon.IconBlock(3, 9, 12, 2, iconBlue);
        icon.IconBlock(6, 14, 9, 2, iconLight);
        icon.IconBlock(3, 19, 12, 2, iconBlue);
        icon.IconBlock(6, 24, 8, 2, iconLight);
    }

    /// <summary>A cartridge and a ticked orb.</summary>
    public static void FlawlessReload(Texture icon)
    {
        icon.RelicIconBullet(4, 5, 7, 23, iconGold);
        icon.RelicIconOval(13, 9, 17, 17, iconSteel);
        icon.RelicIconOval(15, 11, 13, 13, iconBlue);
        icon.RelicIconLine(17, 17, 20, 20, iconLight, 2);
        icon.RelicIconLine(20, 20, 25, 13, iconLight, 2);
    }

    /// <summary>A cannon of cracked glass on its wheel: twice the bite from a barrel that will not take a knock.</summary>
    public static void GlassCannon(Texture icon)
    {
        // Three strokes on nearly the same diagonal, 8, 6 and 1 wide, give a dark rim, the glass
        // and a glint. Painted in another order, the widest would bury the others.
        icon.RelicIconLine(5, 22, 22, 5, iconShade, 8);
        icon.RelicIconLine(6, 21, 22, 5, PaleBlue, 6);
        icon.RelicIconLine(7, 19, 21, 5, iconLight, 1);
        icon.RelicIconOval(23, 3, 6, 6, iconShade);
        icon.RelicIconOval(24, 4, 4, 4, iconInk);
        icon.RelicIconLine(12, 12, 15, 14, iconInk, 1);
        icon.RelicIconLine(15, 14, 17, 11, iconInk, 1);
        // The wheel follows the barrel to cover its lower end, and the hub shares its centre at
        // 8.5, 24.5.
        icon.RelicIconOval(3, 19, 11, 11, iconSteel);
        icon.RelicIconOval(6, 22, 5, 5, iconShade);
    }

    /// <summary>A cartridge over an arrow that turns back.</summary>
    public static void BoomerangBarrage(Texture icon)
    {
        icon.RelicIconBullet(12, 2, 7, 17, iconGold);
        icon.IconBlock(6, 23, 20, 3, iconSteel);
        icon.RelicIconLine(3, 23, 8, 18, iconSteel, 3);
        icon.RelicIconLine(3, 23, 7, 27, iconSteel, 3);
        // The returning tail is three strokes joined end to end, from the bar's right end up to
        // (23, 10).
        icon.RelicIconLine(25, 23, 27, 21, iconLight, 3);
        icon.RelicIconLine(27, 21, 27, 14, iconLight, 3);
        icon.RelicIconLine(27, 14, 23, 10, iconLight, 3);
    }
}
