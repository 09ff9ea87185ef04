/*
 * Paints relic icons of weapons, charges and chemicals, one picture to a method, on the texture
 * the caller passes in. Each picture is layered from back to front: a burst, glow or base first,
 * then the main body, then outlines, cracks and highlights, so moving a call up or down changes
 * what is hidden. Polygons are flat lists of x, y pairs, and most of the round or spiked shapes
 * are centred near 16, 16, which is why their numbers must be changed together. Nothing is stored
 * between calls, and no method relies on another.
 */
using static Grimhaul.Relics.Icons.IconPalette;

namespace Grimhaul.Relics.Icons;

/// <summary>Relic pictures of explosives, blades and chemicals.</summary>
internal static class ArsenalPictures
{
    /// <summary>A skull in a burst.</summary>
    public static void CorpseBlast(Texture icon)
    {
        // Fourteen points, tip and notch by turns, make a burst of seven spikes; the first tip is
        // (16, 2) and its notch (20, 8).
        icon.RelicIconPolygon(
            iconRed,
            [16, 2, 20, 8, 28, 5, 25, 13, 30, 20, 23, 22, 22, 30, 16, 25, 9, 30, 9, 22, 2, 20, 7, 13, 4, 5, 12, 8]
        );
        icon.RelicIconOval(8, 8, 16, 14, iconSteel);
        // One column narrower on each side and two rows shorter, but level at the top, so the
        // steel oval shows only as shading along the sides and below.
        icon.RelicIconOval(9, 8, 14, 12, iconLight);
        icon.IconBlock(12, 19, 9, 5, iconLight);
        icon.RelicIconOval(10, 13, 5, 4, iconInk);
        icon.RelicIconOval(17, 13, 5, 4, iconInk);
        icon.IconBlock(15, 17, 2, 2, iconShade);
        // The three gaps between the teeth run from row 21 to 23, the last row of the jaw block.
        foreach (int x in (int[])[13, 16, 19])
        {
            icon.IconBlock(x, 21, 1, 3, iconShade);
        }
    }

    /// <summary>A saw blade.</summary>
    public static void SerratedAlloy(Texture icon)
    {
        // Eight teeth, each a tip followed by a notch. The outline repeats every quarter turn
        // about (16, 16): the tip (14, 2) becomes (30, 14), (18, 30) and (2, 18). Moving one point
        // means moving its three partners, or the blade looks bent.
        icon.RelicIconPolygon(
            iconSteel,
            [
                14,
                2,
                19,
                7,
                26,
                5,
                25,
                12,
                30,
                14,
                25,
                19,
                27,
                26,
                20,
                25,
                18,
                30,
                13,
                25,
                6,
                27,
                7,
                20,
                2,
                18,
                7,
                13,
                5,
                6,
                12,
                7,
            ]
        );
        // The discs and the square hole share the centre 16, 16: each start plus half its size
        // gives 16, as in 9 + 7, 11 + 5, 13 + 3 and 15 + 1.
        icon.RelicIconOval(9, 9, 14, 14, iconLight);
        icon.RelicIconOval(11, 11, 10, 10, iconShade);
        icon.RelicIconOval(13, 13, 6, 6, iconGold);
        icon.IconBlock(15, 15, 2, 2, iconInk);
    }

    /// <summary>A hydraulic ram.</summary>
    public static void HydraulicBooster(Texture icon)
    {
        icon.RelicIconMetal(14, 5, 4, 10, iconSteel);
        icon.RelicIconMetal(6, 3, 20, 4, iconSteel);
        icon.RelicIconMetal(10, 14, 12, 11, iconGold);
        // The collar comes last of the metal parts, to cover the place where the rod, ending at
        // row 14, meets the cylinder that starts there.
        icon.RelicIconMetal(9, 12, 14, 3, iconSteel);
        icon.IconBlock(12, 17, 2, 6, iconGoldLight);
        icon.IconBlock(6, 25, 20, 4, iconShade);
        icon.IconBlock(6, 25, 20, 1, iconSteel);
    }

    /// <summary>A bubbling flask.</summary>
    public static void CorrosionCatalyst(Texture icon)
    {
        icon.RelicIconPolygon(iconSteel, [13, 6, 19, 6, 19, 13, 28, 26, 26, 29, 6, 29, 4, 26, 13, 13]);
        icon.RelicIconMetal(11, 3, 10, 4, iconSteel);
        // The liquid is drawn inside the glass outline and leaves a steel edge showing at the
        // sides. Its surface is row 17, so the bubbles below start at row 18 or lower.
        icon.RelicIconPolygon(iconGreen, [12, 17, 20, 17, 26, 26, 25, 27, 7, 27, 6, 26]);
        icon.IconBlock(14, 8, 1, 6, iconLight);
        icon.RelicIconOval(11, 21, 4, 4, iconGoldLight);
        icon.IconBlock(18, 23, 2, 2, iconGoldLight);
        icon.IconBlock(16, 18, 2, 2, iconGoldLight);
    }

    /// <summary>A culture swelling out of its dish.</summary>
    public static void CultureDish(Texture icon)
    {
        icon.RelicIconOval(2, 16, 28, 12, iconSteel);
        icon.RelicIconOval(4, 17, 24, 7, iconShade);
        icon.RelicIconOval(6, 6, 20, 17, iconGreen);
        icon.RelicIconOval(10, 9, 5, 3, iconLight);
        icon.RelicIconOval(19, 13, 4, 4, iconGoldLight);
        icon.IconBlock(11, 16, 2, 2, iconGoldLight);
        icon.IconBlock(17, 9, 2, 2, iconShade);
        // The front lip is painted over the culture's two lowest rows, 21 and 22, which makes it
        // sit in the dish and not in front of it.
        icon.IconBlock(5, 21, 22, 2, iconShade);
        icon.IconBlock(7, 24, 8, 1, iconLight);
    }

    /// <summary>A fuse in a burst.</summary>
    public static void ShockFuse(Texture icon)
    {
        // Eight spikes, mirrored both left to right and top to bottom about 16: the notch (20, 8)
        // answers to (12, 8) and (20, 24). A changed point needs its mirror images changed too.
        icon.RelicIconPolygon(
            iconRed,
            [
                16,
                2,
                20,
                8,
                28,
                4,
                25,
                12,
                30,
                16,
                25,
                20,
                28,
                28,
                20,
                24,
                16,
                30,
                12,
                24,
                4,
                28,
                7,
                20,
                2,
                16,
                7,
                12,
                4,
                4,
                12,
                8,
            ]
        );
        // One pixel larger than the casing on all four sides, so what stays visible is a dark
        // outline against the burst.
        icon.IconBlock(11, 10, 10, 16, iconInk);
        icon.RelicIconMetal(12, 11, 8, 14, iconSteel);
        icon.IconBlock(12, 17, 8, 3, iconRed);
        icon.RelicIconPolygon(iconGoldLight, [16, 4, 20, 11, 12, 11]);
    }

    /// <summary>Three strapped sticks of explosive.</summary>
    public static void ClusterCharge(Texture icon)
    {
        // The step equals the width of 7, so the sticks touch without overlapping and cover
        // columns 5 to 25. The straps run one column past them at both ends.
        foreach (int x in (int[])[5, 12, 19])
        {
            icon.RelicIconMetal(x, 10, 7, 18, iconRed);
        }
        icon.IconBlock(4, 13, 23, 2, iconShade);
        icon.IconBlock(4, 22, 23, 2, iconShade);
        icon.RelicIconMetal(13, 20, 5, 5, iconGold);
        // The fuse bends at (16, 5) and ends at column 22, where the crossed blocks of the spark
        // begin.
        icon.RelicIconLine(15, 9, 16, 5, iconGold, 1);
        icon.RelicIconLine(16, 5, 22, 5, iconGold, 1);
        icon.IconBlock(22, 4, 5, 2, iconGoldLight);
        icon.IconBlock(24, 2, 2, 6, iconGoldLight);
    }

    /// <summary>Ice bursting into a star.</summary>
    public static void IceBurst(Texture icon)
    {
        icon.RelicIconPolygon(PaleBlue, [16, 2, 20, 12, 30, 16, 20, 20, 16, 30, 12, 20, 2, 16, 12, 12]);
        // The same four-pointed star about (16, 16), with its tips 8 from the centre in place of
        // 14 and its notches drawn in from 4 to 2 on each axis.
        icon.RelicIconPolygon(White, [16, 8, 18, 14, 24, 16, 18, 18, 16, 24, 14, 18, 8, 16, 14, 14]);
        icon.RelicIconOval(4, 4, 5, 5, Orange);
        icon.RelicIconOval(23, 23, 5, 5, Orange);
        icon.RelicIconOval(24, 5, 4, 4, PaleBlue);
        icon.RelicIconOval(5, 24, 4, 4, PaleBlue);
    }

    /// <summary>Ground that is half embers, half frost.</summary>
    public static void EmberTundra(Texture icon)
    {
        icon.RelicIconOval(2, 18, 28, 11, iconShade);
        // The ember and frost halves share the edge from (16, 20) to (16, 27). Both polygons must
        // keep those two points, or the shaded ground shows through the seam.
        icon.RelicIconPolygon(Orange, [16, 20, 16, 27, 8, 26, 4, 23, 8, 20]);
        icon.RelicIconPolygon(PaleBlue, [16, 20, 24, 20, 28, 23, 24, 26, 16, 27]);
        icon.RelicIconPolygon(WarmYellow, [10, 9, 12, 15, 15, 19, 13, 24, 8, 24, 6, 19]);
        icon.RelicIconPolygon(White, [22, 10, 26, 19, 24, 24, 19, 24, 18, 19]);
        icon.RelicIconOval(13, 4, 7, 5, White);
        icon.RelicIconOval(17, 2, 7, 5, MistWhite);
    }

    /// <summary>A whirling blade.</summary>
    public static void SawStorm(Texture icon)
    {
        icon.RelicIconOval(4, 4, 25, 25, iconSteel);
        for (int tooth = 0; tooth < 8; tooth++)
        {
            // Eight teeth at 45 degree steps. The position is a block's corner, so 15 puts a tooth
            // 3 wide around 16.5, the centre of the disc. At 13 from there the teeth stand out
            // past the disc's radius of 12.5; a diagonal one is offset by about 9.19 on each axis,
            // giving 24 or 6 after rounding.
            Vector2 place = new Vector2(15) + Direction(tooth * 45) * 13;
            icon.IconBlock(RoundToInt(place.X), RoundToInt(place.Y), 3, 3, iconLight);
        }
        icon.RelicIconOval(8, 8, 17, 17, iconShade);
        icon.RelicIconOval(9, 9, 15, 15, iconSteel);
        icon.IconBlock(6, 15, 21, 2, iconGoldLight);
        icon.IconBlock(15, 6, 2, 21, iconGoldLight);
        // The hub covers the middle of the two crossed bars, so they read as four spokes.
        icon.RelicIconOval(11, 11, 11, 11, iconRed);
        icon.RelicIconOval(14, 14, 5, 5, iconInk);
    }

    /// <summary>A shell scattering bomblets.</summary>
    public static void ClusterShells(Texture icon)
    {
        // The trails go first: the shell then hides their upper ends, and each lower end falls
        // inside one of the bomblets, as (5, 22) does in the one at (2, 20). A bomblet that moves
        // needs its trail moved with it.
        icon.RelicIconLine(13, 16, 5, 22, WarmYellow, 1);
        icon.RelicIconLine(14, 16, 12, 25, WarmYellow, 1);
        icon.RelicIconLine(17, 16, 19, 25, WarmYellow, 1);
        icon.RelicIconLine(18, 16, 26, 22, WarmYellow, 1);
        icon.RelicIconMetal(11, 8, 10, 9, iconRed);
        icon.RelicIconPolygon(iconSteel, [16, 2, 21, 8, 11, 8]);
        foreach (var (x, y) in ((int, int)[])[(2, 20), (9, 24), (18, 24), (25, 20)])
        {
            icon.RelicIconOval(x, y, 5, 5, iconGold);
            icon.IconBlock(x + 1, y + 1, 2, 1, iconGoldLight);
        }
    }

    /// <summary>A spiked ball on a chain.</summary>
    public static void FlailGrapple(Texture icon)
    {
        // Links 5 wide at steps of 3 overlap by 2, which makes a chain. One number serves for x
        // and y, as the chain runs down the diagonal; the ball covers the end of the last link.
        foreach (int at in (int[])[2, 5, 8, 11])
        {
            icon.RelicIconOval(at, at, 5, 5, iconSteel);
            icon.IconBlock(at + 2, at + 2, 1, 1, iconInk);
        }
        // These bars pass behind the ball, so only their ends show, as four spikes.
        icon.IconBlock(20, 11, 2, 19, iconSteel);
        icon.IconBlock(11, 20, 19, 2, iconSteel);
        icon.RelicIconOval(13, 13, 16, 16, iconShade);
        icon.RelicIconOval(17, 17, 8, 8, iconSteel);
        foreach (var (x, y) in ((int, int)[])[(16, 16), (24, 16), (16, 24), (24, 24)])
        {
            icon.IconBlock(x, y, 2, 2, iconLight);
        }
    }

    /// <summary>A ploughshare.</summary>
    public static void RamPlough(Texture icon)
    {
        icon.RelicIconMetal(9, 4, 14, 11, iconSteel);
        icon.IconBlock(12, 8, 8, 2, iconInk);
        // The blade's top edge dips from row 12 at the sides to 16 in the middle and overlaps the
        // housing, which therefore has to be painted before it.
        icon.RelicIconPolygon(iconGold, [3, 12, 16, 16, 29, 12, 28, 21, 16, 29, 4, 21]);
        icon.IconBlock(15, 16, 2, 12, iconGoldLight);
        icon.RelicIconLine(9, 17, 10, 22, iconShade, 1);
        icon.RelicIconLine(22, 17, 21, 22, iconShade, 1);
        icon.RelicIconLine(4, 13, 12, 15, iconLight, 1);
        icon.RelicIconLine(19, 15, 27, 13, iconLight, 1);
    }

    /// <summary>A canister dripping fire.</summary>
    public static void FleshFuel(Texture icon)
    {
        icon.RelicIconMetal(18, 2, 5, 3, iconSteel);
        icon.RelicIconMetal(8, 4, 16, 14, iconRed);
        icon.IconBlock(11, 8, 10, 6, iconLight);
        icon.RelicIconLine(13, 9, 18, 12, iconRed, 1);
        icon.RelicIconLine(13, 12, 18, 9, iconRed, 1);
        // The flame starts two rows above the canister's lower edge, so the fire seems to come out
        // of it. The yellow one inside keeps the same axis, column 16.
        icon.RelicIconPolygon(Orange, [16, 16, 22, 23, 16, 30, 10, 23]);
        icon.RelicIconPolygon(WarmYellow, [16, 20, 19, 24, 16, 28, 13, 24]);
        icon.RelicIconOval(4, 20, 3, 5, Orange);
        icon.RelicIconOval(25, 20, 3, 5, Orange);
    }

    /// <summary>A red-hot, cracked core that bleeds: double damage that drains the train.</summary>
    public static void BerserkCore(Texture icon)
    {
        // The drop is painted before the core, which covers its pointed top and leaves the rounded
        // end hanging below.
        icon.RelicIconPolygon(iconRed, [16, 21, 20, 26, 20, 28, 18, 30, 14, 30, 12, 28, 12, 26]);
        icon.RelicIconOval(4, 2, 24, 24, iconRed);
        // The three discs share the centre 16, 14 and grow brighter inwards.
        icon.RelicIconOval(7, 5, 18, 18, HotRed);
        icon.RelicIconOval(11, 9, 10, 10, WarmYellow);
        // The crack is one broken line through all three discs; its strokes meet at (14, 10) and
        // (18, 15).
        icon.RelicIconLine(18, 2, 14, 10, iconInk, 2);
        icon.RelicIconLine(14, 10, 18, 15, iconInk, 2);
        icon.RelicIconLine(18, 15, 15, 23, iconInk, 2);
        icon.RelicIconLine(8, 9, 11, 6, White, 1);
        // Row 26 is the first below the core, so this glint lies on the drop alone.
        icon.IconBlock(15, 26, 1, 2, iconLight);
    }
}
