/*
 * Composes the pixel rows of the final stage's enemies in layers. FinalEnemyPixelRows puts a body
 * at the top of the map and stamps a shared belt and one of two leg poses beneath it.
 * FinalElitePixelRows picks one of three methods, each of which calls FinalEnemyPixelRows for a
 * base figure, legs included, and stamps new parts over it. Stamps overwrite the rows in place, so
 * the base has to come first; a dot clears a pixel, while a space leaves what is beneath.
 */
namespace Grimhaul.Combat.Enemies.Art;

/// <summary>The final stage's horrors: five bodies on shared legs, and three elites grown from them.</summary>
internal static class HorrorMaps
{
    /// <summary>
    /// The bodies are 15 rows high and fill rows 0 to 14. A taller one would lose its last rows to
    /// the belt, a shorter one would leave a gap above it.
    /// </summary>
    private const int BeltRow = 15;

    private static readonly string[] Rusher =
    [
        "................",
        "......oooo......",
        ".....oHHHHo.....",
        ".....oEhhEo.....",
        ".....ohhhho.....",
        "....otottoto....",
        "....otoEEoto....",
        "...otooEEooto...",
        "...ohtohhotho...",
        "..ohoohHHhooho..",
        ".ohoohtHHthooho.",
        ".oho.ohttho.oho.",
        ".oto.othhto.oto.",
        "..t..ohhhho..t..",
        ".....oshhso.....",
    ];

    private static readonly string[] Executioner =
    [
        "t......oo......t",
        "t.....oSSo.....t",
        "tt...oSCSSo...tt",
        "tt..oSCSSSSo..tt",
        "tt..oSESSESo..tt",
        "tt..oSSSSSSo..tt",
        "ttt..ohttho..ttt",
        ".ttooohhhhooott.",
        ".ttohHHhhHHhott.",
        "..thhHSHHHHhht..",
        "..ohhoHSHHohho..",
        "...oooHhSHooo...",
        "....ohhhhSho....",
        "....oSEEEESo....",
        "....oSSEESSo....",
    ];

    private static readonly string[] SporeMother =
    [
        "................",
        "...oo......oo...",
        "..oaao.oo.oaao..",
        "..oaaooHHooaao..",
        "...ooHHHHHHoo...",
        "..oHHoEHHEoHHo..",
        ".oHaHHHooHHHHHo.",
        "oHaaHHHHHHHaaHHo",
        "oHHHHHaaHHHaaHho",
        "oHHHHHaaHHHHHHho",
        "ohHaHHHHHHaHHhho",
        "ohHHHHHHHaaHhaho",
        ".ohhHaaHHHHhhho.",
        "..ohhhhhhhhhso..",
        "...oosssssssoo..",
    ];

    private static readonly string[] StitchedGiant =
    [
        "..t..........t..",
        "t.t...oooo...t.t",
        "totooohHtHoootot",
        "oHHHHohEhEoHHHHo",
        "oHtHHohhhhoHHaHo",
        "otttHotottoHaHHo",
        "oHtHHHooooHaHHho",
        "ohhoHHHHtHHHohho",
        "ohhoHaHtttHHotto",
        "ohaoHHaHtHHHohho",
        "ohhohHHtttHhohho",
        "HHHohhhhthhhoHHH",
        "hhhohhhtttahohhh",
        "tot.ohhhthho.tot",
        "....osssssso....",
    ];

    private static readonly string[] Parasite =
    [
        "................",
        ".....oooooo.....",
        "h...oHHHHHHo...h",
        "h...oooHHooo...h",
        "oh..oEoHHoEo..ho",
        ".h..oEHHHHEo..h.",
        ".oh.oEHooHEo.ho.",
        "..h..oHooHo..h..",
        "..ohh.ohho.hho..",
        "....hhhHHhhh....",
        "..hh.othhto.hh..",
        ".h..hohHHhoh..h.",
        "h..h.othhto.h..h",
        "h.h...ohho...h.h",
        "t.t..oshhso..t.t",
    ];

    public static string[] FinalEnemyPixelRows(EnemyKind type, int frame)
    {
        // A kind without a case of its own gets the parasite body, which is how Latcher comes by
        // it when it asks for WeepingParasite.
        string[] body = type switch
        {
            EnemyKind.Rusher => Rusher,
            EnemyKind.BoneBlade => Executioner,
            EnemyKind.SporeMother => SporeMother,
            EnemyKind.StitchedGiant => StitchedGiant,
            _ => Parasite,
        };
        string[] rows = ZombieMap.Of(0, body);
        rows.Stamp(BeltRow, "....oSSaaSSo....", "....oSSooSSo....");
        // Only even or odd matters, so frames 0 and 2 share the narrow stance and frames 1 and 3
        // the wide one.
        if (frame % 2 == 0)
            rows.Stamp(BeltRow + 2, "....ohhoohho....", "...oooo..oooo...");
        else
            rows.Stamp(BeltRow + 2, "..ohho....ohho..", ".oooo......oooo.");
        return rows;
    }

    /// <summary>
    /// A kind other than EliteLatcher and EliteSlammer ends up as ThroatMother, so a further elite
    /// needs its own case here.
    /// </summary>
    public static string[] FinalElitePixelRows(EnemyKind type, int frame) =>
        type switch
        {
            EnemyKind.EliteLatcher => Latcher(frame),
            EnemyKind.EliteSlammer => BoneCageGuard(frame),
            _ => ThroatMother(frame),
        };

    private static string[] Latcher(int frame)
    {
        string[] rows = FinalEnemyPixelRows(EnemyKind.WeepingParasite, frame);
        // Rows 3 and 4 lie between the two stamps and stay the parasite's own. The spaces at the
        // ends of some rows keep its outer limbs visible.
        rows.Stamp(0, "..t..........t..", "..tt.oooooo.tt..", "   ttHHHHHHtt   ");
        rows.Stamp(
            5,
            " ooooHttttHoooo ",
            "oHHHotooootoHHHo",
            "oHhhtooEEoothhHo",
            ".ohhtooEEoothho.",
            "..ohotooootoho..",
            "    ohttttho    "
        );
        return rows;
    }

    private static string[] BoneCageGuard(int frame)
    {
        string[] rows = FinalEnemyPixelRows(EnemyKind.StitchedGiant, frame);
        rows.Stamp(0, "....t..tt..t....", "..t.toooooot.t..");
        // These eight rows have no spaces and replace rows 6 to 13 across the full width. The
        // giant's head on rows 2 to 5 and its row 14 remain.
        rows.Stamp(
            6,
            "ooottttttttttooo",
            "hotSotooootoStoh",
            "hotSoEEooEEoStoh",
            "hotSoEEEEEEoStoh",
            "hotSotEEEEtoStoh",
            "HotSotoEEotoStoH",
            "hoottttttttttooh",
            "t..oSotSStoSo..t"
        );
        return rows;
    }

    private static string[] ThroatMother(int frame)
    {
        string[] rows = FinalEnemyPixelRows(EnemyKind.SporeMother, frame);
        // The base has its E pixels in columns 6 and 9 of row 5. The last row here covers them
        // with H, and larger patches, two by two, take their place on rows 4 and 5 from columns 4
        // and 10.
        rows.Stamp(
            0,
            "...a...aa...a...",
            "...aa.aaaa.aa...",
            "...aaaaEEaaaa...",
            "...ooHHHHHHoo...",
            "..oHEEoHHoEEHo..",
            "  HHEEHHHHEEHH  "
        );
        // Carries straight on from the stamp above, over rows 6 to 12. The spaces on both sides
        // keep the spore mother's flanks, while the E pixels in the middle widen from two to four
        // on row 9 and narrow again.
        rows.Stamp(
            6,
            "    HottttoH    ",
            "    otooooto    ",
            "   otooEEooto   ",
            "   otoEEEEoto   ",
            "   otooEEooto   ",
            "    otooooto    ",
            "    hottttoh    "
        );
        return rows;
    }
}
