/*
 * Builds the pixel rows of the common zombie and of the kinds made by stamping parts on it.
 * ShamblerPixelRows copies the standing figure, lets Stride change arms and feet for the frame,
 * then has DecorateEnemyPixels stamp the kind's parts on top. The order matters: many parts reach
 * the arm rows 11 and 12, and striding afterwards would cut through them. No part goes below row
 * 15, so the feet on rows 17 to 19 step alike for every kind.
 */
namespace Grimhaul.Combat.Enemies.Art;

/// <summary>The common big-headed zombie, and the kinds that are that figure with something added.</summary>
internal static class ShamblerMaps
{
    /// <summary>
    /// The last row is empty so that a stride can set one foot down a row lower.
    /// </summary>
    private static readonly string[] Standing =
    [
        "................",
        ".....ooo........",
        "...ooHHHoooo....",
        "..oHHHHHHHHHo...",
        "..oHhhhhhhHHo...",
        "..ohOOhhOOhho...",
        "..ohEEhhEEhho...",
        "..ohEohhEohho...",
        "..ohhhhhhhhso...",
        "...ohotothso....",
        "...oSSStSSo.....",
        ".oooSCCCCSooo...",
        ".ohhSCcCCShho...",
        ".ohhSCCCCShho...",
        "..ooSCaCCSoo....",
        "...oSSSSSSo.....",
        "....oSSSSo......",
        "....oo..oo......",
        "...ooo..ooo.....",
        "................",
    ];

    public static string[] ShamblerPixelRows(EnemyKind type, int frame)
    {
        // Stamps change the array they are given, so the shared figure is copied first; otherwise
        // each call would draw over the results of earlier ones.
        string[] rows = [.. Standing];
        Stride(rows, frame);
        DecorateEnemyPixels(rows, type);
        return rows;
    }

    /// <summary>The odd frames each swing one arm and lift one foot.</summary>
    private static void Stride(string[] rows, int frame)
    {
        if (frame == 1)
        {
            // The left arm begins a row higher than when standing and the right a row lower; the
            // left foot stays on row 18 while the right reaches row 19. Frame 3 is the reverse.
            rows.Stamp(11, ".ohhSCCCCSooo...", ".ohhSCcCCSooo...");
            rows.Stamp(17, "....oo...oo.....", "...ooo..........", ".........ooo....");
        }
        else if (frame == 3)
        {
            rows.Stamp(11, ".oooSCCCCShhh...", ".oooSCcCCShhh...");
            rows.Stamp(17, "...oo...oo......", "........ooo.....", "..ooo...........");
        }
    }

    private static void DecorateEnemyPixels(string[] rows, EnemyKind type)
    {
        // A kind without a case keeps the plain figure. Spaces in a stamp let that figure show
        // through, so a part can be narrower than its row.
        switch (type)
        {
            case EnemyKind.Spitter:
                rows.Stamp(8, ".oHhEEEEEEhHso..", "..ohEtEEtEhso...");
                rows.Stamp(14, "    SSaaSS      ");
                break;
            case EnemyKind.Charger:
                rows.Stamp(1, "tt...ooo.....tt.", ".ttooHHHoooott..");
                rows.Stamp(13, "    aaaaaa      ");
                break;
            case EnemyKind.BroodMother:
                rows.Stamp(
                    11,
                    "   oCCCCCCo     ",
                    "   CCcCCcCC     ",
                    "oCCaaCCCCaaCCo..",
                    "oCCaaCCCCaaCCo..",
                    ".ooSSSSSSSSoo..."
                );
                break;
            case EnemyKind.Armoured:
                rows.Stamp(2, "...ooCCCCCoo....", "..oCccCCCCCCo...", ".oSSSSSSSSSSSo..");
                // Only columns 0 to 5 are drawn, which hides the left arm from row 12 down while
                // the right one keeps swinging.
                rows.Stamp(12, "occcCo          ", "octcCo          ", "oCCCSo          ", ".oooo           ");
                break;
            case EnemyKind.Howler:
                rows.Stamp(7, ".oohotEtEtohoo..", "ohhhoEEEEEohhho.", ".oohoEtEtEohoo..");
                break;
            case EnemyKind.Bombardier:
                // Full-width rows cover both arms, so rows 11 to 13 look the same in every frame
                // and only the feet move.
                rows.Stamp(11, "oaaoaaoaaoaao...", "oEEoEEoEEoEEoho.", "oEEoEEoEEoEEoho.");
                break;
            case EnemyKind.Burrower:
                // The last of these rows is blank from column 3 to 11, which leaves the upper row
                // of the eyes showing.
                rows.Stamp(
                    1,
                    "................",
                    "..ooooooooooo...",
                    ".oHHHHHHHHHHHo..",
                    "oHHhhhhhhhhhHHo.",
                    ".oh         ho.."
                );
                rows.Stamp(11, "tt          ttt ", "t t        t t t", "t t        t t t");
                break;
            case EnemyKind.SlimeCarrier:
                rows.Stamp(
                    10,
                    ".oooSSStSSooo...",
                    "ohhHHHCCHHhhho..",
                    "hhHHaHHHHHHhhho.",
                    "hhHHHHHHaHhhhho.",
                    "oshhhhhhhhhsso.."
                );
                break;
            case EnemyKind.Jammer:
                rows.Stamp(0, "..Ec.......cE...", "...c.ooo...c....");
                rows.Stamp(11, "    oEEEEo      ", "    oEtaEo      ");
                break;
            case EnemyKind.Medic:
                // A white cross, and a satchel on the hip.
                rows.Stamp(
                    11,
                    "      tt        ",
                    "    tttttt      ",
                    "      tt   oooo ",
                    "      C   otEto ",
                    "          ottto "
                );
                break;
            case EnemyKind.Giant:
                rows.Stamp(1, "....ooooooo.....", "..ooSCCSSSSSo...", ".oSSSSSSSSSSSSo.");
                rows.Stamp(11, "oooSSCCCCCSSooo.", "hHhSCcCCCCCShHho", "hhhSCCCaaCCShhho", "ooooSSSaaSSooooo");
                break;
            case EnemyKind.BoulderThrower:
                // Row 0 is empty in the standing figure, which leaves room for this head to rise a
                // row higher than the giant's.
                rows.Stamp(0, "......ooo.......", "....ooSCSoo.....", "..ooSSSSSSSoo...");
                rows.Stamp(11, "ohhSSCCECCSShho.", "oHhSCCEEECCShHo.", ".ooSCCCECCCSoo..");
                break;
        }
    }
}
