/*
 * Draws enemy pictures as 16-by-20 character maps, whose letters ZombiePainter turns into colours.
 * A shared figure is copied into a new map, then whole rows are stamped over it for the walk frame
 * and for the kind. The thirteenth stage's kinds start from the finished Clinger map, so a change
 * to the Clinger shows in each row they leave unstamped.
 */
namespace Grimhaul.Combat.Enemies.Art;

/// <summary>The compact figures of the tenth stage, and those of the thirteenth that grow out of them.</summary>
internal static class StalkerMaps
{
    /// <summary>
    /// Fourteen rows, each 16 letters wide. A dot in a patch erases what lies under it; only a
    /// space would keep it.
    /// </summary>
    private static readonly string[] Figure =
    [
        ".....oooo.......",
        "...ooHHHHoo.....",
        "...oHHhhhHo.....",
        "...oEEhhEEo.....",
        "...ohhhhhho.....",
        "....otEEto......",
        "..ooSCCCCSoo....",
        ".ohhSCcCCShho...",
        ".ohoSCCCCSoho...",
        "..ooSCCaCSoo....",
        "....oSCCSo......",
        "....oSSSSo......",
        "...oho..oho.....",
        "..ooo....ooo....",
    ];

    public static string[] TenthEnemyPixelRows(EnemyKind type, int frame)
    {
        // From row 2 the eyes fall on row 5 and the shoulders on row 8, the face and neck rows
        // ZombieMap assumes for a back view. The map is a new array, so stamping leaves Figure
        // unchanged.
        string[] rows = ZombieMap.Of(2, Figure);
        // Odd frames replace the feet in rows 14 and 15, so frames 0 and 2 match, as do 1 and 3.
        if (frame % 2 == 1)
            rows.Stamp(14, "....ohooho......", "....ooo.ooo.....");
        switch (type)
        {
            case EnemyKind.SickleHunter:
                rows.Stamp(1, "....t.t.t.......", ".....ttttt......");
                rows.Stamp(
                    8,
                    ".ttoSCCCCSott...",
                    "tthhSCcCCShhtt..",
                    "t.ooSCCCCSoo.t..",
                    "t...oCCaCo...t..",
                    ".t..oSCCSo..t..."
                );
                break;
            case EnemyKind.Clinger:
                rows.Stamp(
                    8,
                    "thooSCCCCSooht..",
                    ".ohhSCcCCShho...",
                    "..ooSCCCCSoo....",
                    ".ohhSCCaCShho...",
                    "th..oSCCSo..ht.."
                );
                break;
            case EnemyKind.MineSapper:
                rows.Stamp(1, ".....oooo.......", "...ooCaaCoo.....", "..oCcCaaCCCo....", "..otttttttto....");
                rows.Stamp(8, ".ooSSCCCCSSoo...", "ohhSaCcCCaShho..", "ohhSSCCCCSShho..", ".ooSSoEEoSSoo...");
                break;
        }
        return rows;
    }

    public static string[] ThirteenthEnemyPixelRows(EnemyKind type, int frame)
    {
        // A kind without a case below comes back as the plain Clinger.
        string[] rows = TenthEnemyPixelRows(EnemyKind.Clinger, frame);
        switch (type)
        {
            case EnemyKind.Bouncer:
                rows.Stamp(2, ".....tt..tt.....");
                rows.Stamp(10, "...ohHCCChHo....", "..ohhSCCShhho...");
                // These rows cover the Clinger's feet, so the stride is chosen again here, in row
                // 14 alone.
                rows.Stamp(
                    13,
                    "...oHH..HHo.....",
                    frame % 2 == 1 ? "....oHHHHo......" : "..oHH....HHo....",
                    ".ooo......ooo..."
                );
                break;
            case EnemyKind.Rammer:
                rows.Stamp(2, "...ooSSSSoo.....", "..oSSaaaSSSo....");
                rows.Stamp(8, ".ooSSCCCCSSoo...", "ohhSSCCCCSShhho.", "ohhSCCCCCCShhho.", ".ooSSCCCCSSoo...");
                break;
            case EnemyKind.VineElite:
                rows.Stamp(0, "..h...hh...h....", "...h.hhh.h......", "....hHHHh.......");
                rows.Stamp(8, "hhohhCCCCChhohh.", ".hhSChhhCSShh...", "hhSChEEhCSShh...");
                rows.Stamp(12, ".hhSSHHSSShh....");
                // Row 16 lies just below the feet, which end at row 15.
                rows.Stamp(16, "..hh..hh..hh....");
                break;
        }
        return rows;
    }
}
