namespace Grimhaul.Combat.Enemies.Art;

/// <summary>Editing of a zombie's character map: rows of palette letters, row 0 at the top.</summary>
internal static class ZombieMap
{
    public const int Width = 16;
    public const int Height = 20;

    private const int FaceRow = 5;
    private const int NeckRow = 8;
    private const int BodyRow = 10;

    private static readonly (int Y, int X, char Letter)[] HairStrands =
    [
        (3, 5, 'o'),
        (3, 8, 'o'),
        (3, 10, 'o'),
        (4, 6, 'o'),
        (4, 9, 'o'),
        (5, 7, 's'),
    ];

    /// <summary>An empty map with a figure drawn from the given row down.</summary>
    public static string[] Of(int top, string[] figure)
    {
        var rows = new string[Height];
        Array.Fill(rows, new string('.', Width));
        rows.Stamp(top, figure);
        return rows;
    }

    /// <summary>Draws a patch from the given row down. A space keeps what is there, so arms still swing beside it.</summary>
    public static void Stamp(this string[] rows, int top, params ReadOnlySpan<string> patch)
    {
        for (int y = 0; y < patch.Length; y++)
        for (int x = 0; x < patch[y].Length; x++)
            if (patch[y][x] != ' ')
                rows.Plot(top + y, x, patch[y][x]);
    }

    public static void Plot(this string[] rows, int y, int x, char letter) =>
        rows[y] = rows[y][..x] + letter + rows[y][(x + 1)..];

    /// <summary>Marks a pixel, but only one inside the map that shows skin.</summary>
    public static void SetPixelChar(string[] rows, int y, int x, char letter)
    {
        if ((uint)y < rows.Length && (uint)x < rows[y].Length && rows[y][x] is 'H' or 'h')
            rows.Plot(y, x, letter);
    }

    /// <summary>A new map of the figure seen from behind: no face, a plain shirt and a few strands of hair.</summary>
    public static string[] ZombieBackRows(string[] front)
    {
        var rows = new string[front.Length];
        for (int y = 0; y < rows.Length; y++)
        {
            string row = front[y].PadRight(Width, '.');
            rows[y] =
                y < BodyRow
                    ? BackOfHead(row, y)
                    : string.Concat(row.Select(letter => letter is 'E' or 'a' or 'c' or 't' ? 'C' : letter));
        }
        foreach (var (y, x, letter) in HairStrands)
            SetPixelChar(rows, y, x, letter);
        return rows;
    }

    private static string BackOfHead(string row, int y)
    {
        int leftEdge = row.IndexOf('o');
        int rightEdge = row.LastIndexOf('o');
        char[] letters = row.ToCharArray();
        for (int x = 0; x < letters.Length; x++)
        {
            bool innerOutline = row[x] == 'o' && x > leftEdge && x < rightEdge;
            if (row[x] is 'E' or 'O' or 't' or 'h' || y >= FaceRow && (row[x] == 'H' || innerOutline))
                letters[x] = y >= NeckRow ? 's' : 'h';
        }
        return new string(letters);
    }
}
