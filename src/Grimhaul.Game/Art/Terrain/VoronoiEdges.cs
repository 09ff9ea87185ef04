using static Grimhaul.Art.PixelNoise;

namespace Grimhaul.Art.Terrain;

/// <summary>A warped net of cell borders that wraps around the ground tile.</summary>
internal sealed class VoronoiEdges
{
    private const float Warp = 0.6f;

    // The warp can carry a point one cell out of the tile, and the search looks one cell further.
    private const int Margin = 2;

    private readonly int cells;
    private readonly int stride;
    private readonly Vector2[] sites;
    private readonly PeriodicNoise warpX;
    private readonly PeriodicNoise warpY;

    public VoronoiEdges(int cells, int seed)
    {
        this.cells = cells;
        warpX = new(6, seed + 40);
        warpY = new(6, seed + 41);
        stride = cells + 2 * Margin;
        sites = new Vector2[stride * stride];
        for (int i = 0; i < sites.Length; i++)
        {
            int column = i % stride - Margin;
            int row = i / stride - Margin;
            float Offset(int salt) => 0.1f + 0.8f * FlameHash(Wrap(column, cells), Wrap(row, cells), seed + salt);
            sites[i] = new Vector2(column + Offset(0), row + Offset(1));
        }
    }

    /// <summary>How much further the second nearest site is than the nearest, in cells: 0 on a border.</summary>
    public float StageVoronoiEdge(int x, int y)
    {
        Vector2 point =
            new Vector2(x, y) * cells / GroundTile.Size + Warp * new Vector2(warpX[x, y] - 0.5f, warpY[x, y] - 0.5f);
        int home = (FloorToInt(point.Y) + Margin) * stride + FloorToInt(point.X) + Margin;
        float nearest = float.MaxValue;
        float second = float.MaxValue;
        for (int row = -1; row <= 1; row++)
        for (int column = -1; column <= 1; column++)
        {
            float squared = Vector2.DistanceSquared(point, sites[home + row * stride + column]);
            second = Min(second, Max(nearest, squared));
            nearest = Min(nearest, squared);
        }
        return Sqrt(second) - Sqrt(nearest);
    }
}
