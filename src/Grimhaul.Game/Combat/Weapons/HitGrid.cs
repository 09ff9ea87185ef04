using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Weapons;

/// <summary>
/// Tells which zombies lie near a bullet's path, so that 250 bullets need not each test 1,200 of them. The cells wrap
/// around, so the grid has no bounds; a far zombie in a shared cell only costs a test.
/// </summary>
internal sealed class HitGrid
{
    private const int Side = 64;
    private const float CellSize = 2;
    private const int None = -1;

    private readonly int[] firstInCell = new int[Side * Side];
    private readonly List<int> nextInCell = [];
    private readonly List<int> found = [];
    private float widestRadius;

    public static float HitRadius(EnemyKind type) => EnemyStats.Of(type).HitRadius;

    public void Rebuild(ListView<Enemy> enemies)
    {
        Array.Fill(firstInCell, None);
        nextInCell.Clear();
        widestRadius = 0;
        foreach (Enemy enemy in enemies)
        {
            ref int first = ref firstInCell[Cell(Coordinate(enemy.pos.X), Coordinate(enemy.pos.Y))];
            nextInCell.Add(first);
            first = nextInCell.Count - 1;
            widestRadius = Max(widestRadius, HitRadius(enemy.type));
        }
    }

    /// <summary>Indices of the zombies that the path may touch, in list order. The list is reused by the next call.</summary>
    public List<int> Near(Vector2 start, Vector2 end)
    {
        Vector2 low = Vector2.Min(start, end) - new Vector2(widestRadius);
        Vector2 high = Vector2.Max(start, end) + new Vector2(widestRadius);
        int left = Coordinate(low.X);
        int bottom = Coordinate(low.Y);
        int right = Min(Coordinate(high.X), left + Side - 1);
        int top = Min(Coordinate(high.Y), bottom + Side - 1);
        found.Clear();
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x++)
        for (int index = firstInCell[Cell(x, y)]; index != None; index = nextInCell[index])
            found.Add(index);
        found.Sort();
        return found;
    }

    private static int Coordinate(float position) => FloorToInt(position / CellSize);

    private static int Cell(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);
}
