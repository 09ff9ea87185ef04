/*
 * Builds the pixel rows of a hound, a bird and a crawling colossus for one animation frame. Each
 * method lays a fixed body into a map at its own top row, then changes the rows in place: the
 * hound gets other legs stamped on, while wings and arms are plotted pixel by pixel. Bird and
 * colossus look the frame up in four-entry tables, so it must be 0 to 3; the hound keeps its
 * standing legs for any frame but 1 and 3.
 */
namespace Grimhaul.Combat.Enemies.Art;

/// <summary>The kinds that do not walk upright.</summary>
internal static class BeastMaps
{
    private const int WingLength = 6;
    private const int BirdShoulderRow = 10;

    private static readonly string[] Hound =
    [
        "..........o..o..",
        ".........oHooHo.",
        "o........oHHHHo.",
        "ho.o.o.o.ohEhEho",
        "ohoHoHoHoohhhhHH",
        ".ohHHHHHHhhototo",
        ".ohhtEtEthhoEEo.",
        ".ohhtEtEhhhhtoto",
        ".ohhsssshhhoooo.",
        "ohhsoooosshho...",
        "ohoso..osoho....",
        "otooo..oootto...",
    ];

    private static readonly string[] Bird =
    [
        "......oooo......",
        ".....ohEhho.....",
        ".....ohhhttt....",
        "....oHHHHHHo....",
        ".....ohHHho.....",
        ".....ohhhho.....",
        "......oSSo......",
        "......a..a......",
    ];

    private static readonly string[] Colossus =
    [
        "......oooo......",
        ".....ohHHho.....",
        ".....ohHtho.....",
        ".....ohhhho.....",
        "...ooohhhoooo...",
        "..ohHHHtHHHHho..",
        "..ohHHhtHHHHho..",
        "..ohHhhtHhhHho..",
        "..ohhShtHShhho..",
        "...ohShtHShho...",
        "....oHhtHHho....",
        "....ohhtHhho....",
        ".....ohthho.....",
        ".....oEEEo......",
        ".....EoEoE......",
        "......E.E.......",
        ".....E..........",
    ];

    // By frame: the wings beat from high through level to low, the colossus's arms reach forward in turn.
    private static readonly int[] WingRows = [5, 8, 12, 8];
    /// <summary>
    /// Each pair adds up to 9, so one arm sinks as far as the other rises; frames 2 and 3 are
    /// frames 0 and 1 with the arms swapped.
    /// </summary>
    private static readonly (int Left, int Right)[] ColossusArmTops = [(6, 3), (5, 4), (3, 6), (4, 5)];

    public static string[] HoundPixelRows(int frame)
    {
        string[] rows = ZombieMap.Of(6, Hound);
        if (frame == 1)
            rows.Stamp(16, "ho.oso.oso.oho..", "to..oo.oo...otto");
        else if (frame == 3)
            rows.Stamp(16, ".oohso.oshoo....", "...ottootto.....");
        return rows;
    }

    public static string[] BirdPixelRows(int frame)
    {
        string[] rows = ZombieMap.Of(7, Bird);
        for (int fromTip = 0; fromTip < WingLength; fromTip++)
        {
            // The edge bends down a row at both ends of the wing: from the tip, frame 0 gives 6,
            // 6, 5, 5, 5, 6.
            int edge = WingRows[frame] + Abs(fromTip - 3) / 2;
            // Feathers fill the wing towards the shoulder, so that a raised wing stays joined to the body.
            int depth = Min(Abs(BirdShoulderRow - edge), (fromTip + 2) / 2 + fromTip / 4);
            // A raised wing fills downwards and a lowered one upwards. In frame 0 the innermost
            // column starts at row 6, and its four feathers end on row 10, the widest row of the
            // body.
            int towardsShoulder = edge < BirdShoulderRow ? 1 : -1;
            foreach (int x in (int[])[fromTip, ZombieMap.Width - 1 - fromTip])
            {
                rows.Plot(edge, x, fromTip % 2 == 0 ? 'H' : 'S');
                // Feathers fill only empty pixels and so spare the body, whereas the edge is
                // plotted whatever is there.
                for (int feather = 1; feather <= depth; feather++)
                    if (rows[edge + feather * towardsShoulder][x] == '.')
                        rows.Plot(edge + feather * towardsShoulder, x, fromTip % 2 == 0 ? 'h' : 'C');
            }
        }
        return rows;
    }

    public static string[] CrawlingColossusRows(int frame)
    {
        string[] rows = ZombieMap.Of(1, Colossus);
        RaiseArm(rows, 1, 0, ColossusArmTops[frame].Left);
        RaiseArm(rows, 13, 13, ColossusArmTops[frame].Right);
        return rows;
    }

    /// <summary>
    /// Draws an arm two pixels wide from top down to the elbow, over the body's outline, and a claw
    /// in the row above, so top must be at least 1. A top of 6 fills rows 6 to 10 and puts the claw
    /// on row 5.
    /// </summary>
    private static void RaiseArm(string[] rows, int column, int clawColumn, int top)
    {
        const int ElbowRow = 10;
        for (int y = top; y <= ElbowRow; y++)
        {
            rows.Plot(y, column, 'h');
            rows.Plot(y, column + 1, y == top ? 't' : 'H');
        }
        for (int x = clawColumn; x < clawColumn + 3; x++)
            rows.Plot(top - 1, x, 't');
    }
}
